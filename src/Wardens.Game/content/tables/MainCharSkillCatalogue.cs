namespace Wardens.Game.Content.Tables;

/// <summary>One of Alice's skills: its shown name, its element group, its operation, whether the player aims it, and her cast clip.</summary>
public sealed record MainCharSkillRow(int ID, string Name, string Operation, bool Aimed, int Clip)
{
    public int Group => ID / MainCharSkillCatalogue.SkillsPerGroup;

    /// <summary>Place in the group: 0 the first skill, learnt first.</summary>
    public int Variant => ID % MainCharSkillCatalogue.SkillsPerGroup;

    /// <summary>Alice's animation trigger (and state) that casts it.</summary>
    public string CastTrigger => MainCharSkillCatalogue.CastTriggerPrefix + Clip;
}

/// <summary>
/// Alice's eighteen skills in six element groups of three; group g is skill button g and holds skills
/// 3g, 3g + 1 and 3g + 2.
/// </summary>
public static class MainCharSkillCatalogue
{
    public const int Groups = 6;
    public const int SkillsPerGroup = 3;
    public const int Skills = Groups * SkillsPerGroup;
    public const string CastTriggerPrefix = "Skill";
    /// <summary>Alice's cast clips are numbered 1 to 5.</summary>
    public const int FirstClip = 1;
    public const int LastClip = 5;
    /// <summary>Interface picture of a skill, on its battle button and on the skill board.</summary>
    public const string IconFolder = "icon/skill";

    public static IReadOnlyList<string> GroupNames { get; } = ["Fire", "Ice", "Lightning", "Storm", "Poison", "Darkness"];

    public static IReadOnlyList<MainCharSkillRow> Rows { get; } =
    [
        new(0, "Fire Wall", "FireWall", false, 3),
        new(1, "Frantic Fire", "FranticFlame", false, 5),
        new(2, "Meteorite", "FlameMeteorite", true, 1),
        new(3, "Ice Strike", "IceStrike", false, 3),
        new(4, "Frostbite", "Frostbite", true, 2),
        new(5, "Frozen Wall", "FrozenWall", false, 2),
        new(6, "Lightning Rain", "LightningRain", true, 1),
        new(7, "Spread Lightning", "SpreadLightning", false, 5),
        new(8, "Angel Blessing", "AngelBlessing", false, 4),
        new(9, "Fast Storm", "FastStorm", false, 3),
        new(10, "Aerial Tornado", "AerialTornado", true, 2),
        new(11, "Summon Golem", "GolemMeteorite", true, 1),
        new(12, "Poison Ball", "PoisonBall", false, 2),
        new(13, "Poison Field", "PoisonField", true, 2),
        new(14, "Spreading Dead", "SpreadingDead", false, 5),
        new(15, "Banish", "Banish", false, 2),
        new(16, "Black Hole", "BlackHole", true, 5),
        new(17, "Vacuum", "Vacuum", true, 4),
    ];

    public static bool IsSkill(int id) => id is >= 0 and < Skills;

    public static MainCharSkillRow Of(int id) => Rows[id];

    /// <summary>The first skill of button (group) g.</summary>
    public static int FirstOf(int group) => group * SkillsPerGroup;

    public static string IconKey(int id) => IconFolder + "/" + id;

    /// <summary>Which skills wait for the player to choose a place, by skill ID.</summary>
    public static bool[] ChooseAreaFlags() => Rows.Select(r => r.Aimed).ToArray();

    /// <summary>Alice's cast clip number, by skill ID.</summary>
    public static int[] CastClips() => Rows.Select(r => r.Clip).ToArray();
}

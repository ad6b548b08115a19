namespace Wardens.Game.Content.Tables;

/// <summary>How the skill board describes one skill: the effect text around its value and the value's unit.</summary>
/// <param name="ValueScale">Turns the battle's level factor into the figure shown: 100 for a share, 3 for seconds of three-second pulls.</param>
/// <param name="ValueFirst">The value leads the text instead of closing it.</param>
public sealed record SkillEffectText(string Text, string Unit, float ValueScale, bool ValueFirst = false);

/// <summary>
/// The skill board's numbers: what learning and raising a skill costs in elemental jewels, when the next
/// skill of a group opens, how each skill's effect reads, and what a pure pearl turns into.
/// </summary>
public static class MainCharSkillUpgrades
{
    public const int LockedLevel = -1;
    /// <summary>The first elemental jewel kind; group g pays with kind g + this.</summary>
    public const int FirstJewelKind = ResourceKind.FireJewels;
    public const int PurePearlKind = ResourceKind.PurePearl;
    /// <summary>Jewels per cost step of the first, second and third skill of a group.</summary>
    public static IReadOnlyList<int> listRateJewelByLevel { get; } = [10, 12, 14];
    /// <summary>Each level already reached adds half a step to the next cost.</summary>
    public const float CostStepPerLevel = 0.5f;
    /// <summary>A skill at this level opens the next skill of its group.</summary>
    public const int LevelOpeningNext = 2;
    public const int SkillLevelAchievement = 5;

    // The pure pearl.
    /// <summary>Groups whose first skill a pearl helps the player learn, in the order they are looked at: Ice, Lightning, Storm.</summary>
    public static IReadOnlyList<int> HelpedGroups { get; } = [1, 2, 3];
    /// <summary>A group is helped while it holds fewer jewels than this; it then receives this many.</summary>
    public const int HelpJewels = 10;
    /// <summary>Jewels of a random element that come with the help.</summary>
    public const int HelpExtraJewels = 2;
    public const int DrawGroupsFrom = 2, DrawGroupsTo = 4;
    public const int DrawBaseFrom = 10, DrawBaseTo = 14;
    /// <summary>Every this many campaigns adds one jewel to a draw's base.</summary>
    public const int CampaignsPerDrawJewel = 5;
    public const float DrawShareFrom = 0.4f, DrawShareTo = 1.6f;

    // The upgrade's show.
    public const float UpgradeEffectDelay = 0.5f;
    public const float UpgradeEffectHold = 1f;
    public const float UnlockEffectLifetime = 2f;
    public const int TapSound = SoundId.Button;
    public const int ResourceSound = SoundId.Resource;
    public const int UpgradeSound = SoundId.LevelUp;

    public const string NotEnoughPurePearl = "Not enough pure pearl";
    public const string NotReady = "This skill is not available yet";
    public const string Locked = "This skill is locked";

    public static string NotEnoughJewels(int group) => "Not enough " + MainCharSkillCatalogue.GroupNames[group] + " jewels";

    public static string OpensAfter(int skill) => "Raise " + MainCharSkillCatalogue.Of(skill - 1).Name + " to level " + LevelOpeningNext + " first";

    /// <summary>By skill ID; the values come from the battle's own level scaling, so the board says what a cast does.</summary>
    public static IReadOnlyList<SkillEffectText> Effects { get; } =
    [
        new("30% flame effect & damage ground ", "%", 100),
        new("10% flame effect & damage AOE ", "%", 100),
        new("Call 5 meteorites with damage ", "%", 100),
        new("3 sharp ice push away 15 & damage ", "%", 100),
        new("Freeze 6s with dmg per second ", "%", 100),
        new("Preventing remote attacks in ", "s", 1),
        new("10 lightnings stun 1s & damage ", "%", 100),
        new("Spread 15 targets stun 1s & damage ", "%", 100),
        new("Protect & heal castle 1 HP / 4s in ", "s", 1),
        new("Blow enemies & damage ", "%", 100),
        new("Slow 30% in 16s & damage aerial ", "%", 100),
        new("Summon golem & damage ", "%", 100),
        new("8 balls with poison 10% & damage ", "%", 100),
        new(" explosions poison 1% & dmg 50%", "", 1, ValueFirst: true),
        new("10 random targets - 50% armor & dmg ", "%", 100),
        new("Kill 1 random target (non boss) & heal ", "%", 100),
        new("Suck enemies into the blackhole in ", "s", 3),
        new("Teleports enemies to 1 point & damage", "%", 100),
    ];

    /// <summary>Elemental jewel kind that pays for the skill.</summary>
    public static int JewelKind(int skill) => skill / MainCharSkillCatalogue.SkillsPerGroup + FirstJewelKind;

    /// <summary>Jewels to raise the skill from this level: 10, 15, 20 … for a group's first skill, 12, 18 … and 14, 21 … for the others.</summary>
    public static int UpgradeCost(int skill, int level) =>
        (int)((Math.Max(0, level) * CostStepPerLevel + 1) * listRateJewelByLevel[skill % MainCharSkillCatalogue.SkillsPerGroup]);

    /// <summary>The figure the board shows for the skill at this level: the battle's factor in the board's unit.</summary>
    public static int Value(int skill, int level) => (int)MathF.Round(MainCharSkillLevels.Factor(skill, level) * Effects[skill].ValueScale);

    /// <summary>The effect line at a level: text, value, unit; or value first, then the text.</summary>
    public static string EffectLine(int skill, int level)
    {
        var e = Effects[skill];
        var value = Value(skill, level).ToString(System.Globalization.CultureInfo.InvariantCulture);
        return e.ValueFirst ? value + e.Text : e.Text + value + e.Unit;
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.MainChar;
using static Wardens.Game.Content.SkillFieldParts;

namespace Wardens.Game.Content;

/// <summary>The darkness group's field objects: the banishing column and its dark wisp, the black hole, the vacuum.</summary>
public static class DarknessSkillTemplates
{
    public const string BanishKey = "fx/skill/banish";
    public const string DarkWispKey = "fx/skill/dark-wisp";
    public const string HoleKey = "fx/skill/black-hole";
    public const string VacuumKey = "fx/skill/vacuum";

    public static readonly Vector2 BanishSize = new(2.4f, 4.4f);
    public const float BanishLifetime = 1f;
    public static readonly Vector2 DarkWispSize = new(1.1f, 1.1f);
    public static readonly Color DarkMotes = new(0.45f, 0.2f, 0.7f, 0.85f);

    public static readonly Vector2 HoleSize = new(3.4f, 3.4f);
    /// <summary>Wide enough, from six units up, to reach the walkers within four units either side of it.</summary>
    public const float HoleCatchRadius = 6f;
    public const float HoleTurn = 2f;
    public static readonly Color HoleMotes = new(0.6f, 0.3f, 0.95f, 0.8f);

    public static readonly Vector2 VacuumSize = new(8f, 8f);
    /// <summary>From three units up it reaches enemies ten units away on the ground.</summary>
    public const float VacuumRadius = 10.5f;
    public const float VacuumPulse = 0.5f;

    public static void RegisterSprites(SpriteCatalog s)
    {
        s.Register(new Sprite(BanishKey, BanishSize, new Vector2(0.5f, 0f)));
        s.Register(new Sprite(DarkWispKey, DarkWispSize, new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(HoleKey, HoleSize, new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(VacuumKey, VacuumSize, new Vector2(0.5f, 0.5f)));
    }

    public static void Equip(World world, MainCharSkill skill)
    {
        skill.banish = Banish(world);
        skill.blackTrail = PoisonSkillTemplates.Wisp(world, "BlackTrail", DarkWispKey, DarkMotes);
        skill.blackhole = BlackHole(world);
        skill.vacuum = Vacuum(world);
    }

    /// <summary>A column of darkness that swallows the banished enemy and closes.</summary>
    public static GameObject Banish(World world)
    {
        var column = new GameObject("Banish");
        Picture(world, column, BanishKey);
        Looks(column, "Close", BanishLifetime, false,
            ("Picture", "scale.x", [new(0, 1.2f), new(BanishLifetime, 0.1f)]),
            ("Picture", "color.a", [new(0, 1f), new(BanishLifetime, 0.2f)]));
        return column;
    }

    /// <summary>A turning hole in the air; its catching circle is off until a pull opens it.</summary>
    public static GameObject BlackHole(World world)
    {
        var hole = Root(world, "BlackHole");
        Picture(world, hole, HoleKey);
        var cc = Circle(hole, HoleCatchRadius);
        cc.Enabled = false;
        var ps = Motes(world, hole, HoleMotes, 40, 0.6f, 2.5f, 0.8f);
        var pull = hole.AddComponent<BlackHoleAlice>();
        (pull.cc, pull.ps) = (cc, ps);
        pull.Enabled = false;
        Looks(hole, "Turn", HoleTurn, true, ("Picture", "rotation", [new(0, 0f), new(HoleTurn, -360f)]));
        return hole;
    }

    /// <summary>A ring of suction that collapses on its centre twice a second.</summary>
    public static GameObject Vacuum(World world)
    {
        var vacuum = Root(world, "Vacuum");
        Picture(world, vacuum, VacuumKey);
        Circle(vacuum, VacuumRadius);
        vacuum.AddComponent<Game.MainChar.Vacuum>();
        Looks(vacuum, "Suck", VacuumPulse, true,
            ("Picture", "scale.x", [new(0, 2.4f), new(VacuumPulse, 0.2f)]),
            ("Picture", "scale.y", [new(0, 2.4f), new(VacuumPulse, 0.2f)]),
            ("Picture", "color.a", [new(0, 0.2f), new(VacuumPulse * 0.6f, 1f), new(VacuumPulse, 0.4f)]));
        return vacuum;
    }
}

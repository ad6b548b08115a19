using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Content.Templates.Soldiers;
using Wardens.Game.MainChar;
using static Wardens.Game.Content.SkillFieldParts;

namespace Wardens.Game.Content;

/// <summary>The storm group's field objects: the racing storm, the standing tornado, the meteor that brings a golem, and the golem.</summary>
public static class StormSkillTemplates
{
    public const string StormKey = "fx/skill/storm";
    public const string TornadoKey = "fx/skill/tornado";
    public const string MeteorKey = "fx/skill/golem-meteor";
    public const string GolemKey = "unit/golem";

    public static readonly Vector2 StormSize = new(3.6f, 6.4f);
    public static readonly Vector2 StormHitBox = new(3f, 6f);
    public static readonly Color StormMotes = new(0.85f, 1f, 0.95f, 0.7f);

    public static readonly Vector2 TornadoSize = new(3.6f, 8f);
    /// <summary>Child 0: the outer winds, wide, that slow what comes near without hurting.</summary>
    public static readonly Vector2 TornadoWindsBox = new(7f, 7f);
    public const int TornadoWindsTime = 2;
    public const float TornadoWindsSlow = -0.3f;
    /// <summary>Child 1: the funnel itself, which hurts, slows harder and throws back what it catches, so it catches it again.</summary>
    public static readonly Vector2 TornadoFunnelBox = new(2.2f, 7f);
    public const int TornadoFunnelTime = 3;
    public const float TornadoFunnelSlow = -0.5f;
    public const int TornadoKnock = 4;
    public const float TornadoSpin = 0.45f;

    public static readonly Vector2 MeteorSize = new(2.4f, 2.4f);
    public const float MeteorRadius = 0.9f;
    public const int MeteorKnock = 3;

    /// <summary>
    /// Alice's golem: slow, armoured, a stunning slam and a plain blow. Its health and blow are written
    /// from her damage at each cast; it crumbles when its time is up.
    /// </summary>
    public static SoldierRow GolemRow { get; } = new(-1, "Golem", 1, 1, 9, 2.4f, 0.25f, 1f, 3f, [SoldierStrike.Stun, SoldierStrike.Slash]);
    public const float GolemHealthPerDamage = 4f;
    public const float GolemBlowPerDamage = 1f;
    public const int GolemLifetime = 25;
    public static readonly Vector2 GolemSize = new(2.4f, 2.8f);

    public static void RegisterSprites(SpriteCatalog s)
    {
        s.Register(new Sprite(StormKey, StormSize, new Vector2(0.5f, 0f)));
        s.Register(new Sprite(TornadoKey, TornadoSize, new Vector2(0.5f, 0f)));
        s.Register(new Sprite(MeteorKey, MeteorSize, new Vector2(0.5f, 0.5f)));
        SummonRigTable.Register(s, UnitPicture.Framed(GolemKey, GolemSize, HeroTemplates.FigurePivot));
    }

    public static void Equip(World world, MainCharSkill skill)
    {
        skill.fastStorm = FastStorm(world);
        skill.aerialTornado = AerialTornado(world);
        skill.golemMeteorite = GolemMeteorite(world);
    }

    /// <summary>A wall of wind that races along the ground and blows away each enemy it meets.</summary>
    public static GameObject FastStorm(World world)
    {
        var storm = Root(world, "FastStorm");
        Picture(world, storm, StormKey);
        Body(storm);
        StandingBox(storm, StormHitBox);
        storm.AddComponent<ExplosiveBlowPlayerTrigger>();
        Motes(world, storm, StormMotes, 24, 0.5f, 3f, 0.6f);
        Looks(storm, "Gust", 0.3f, true, ("Picture", "scale.y", [new(0, 1f), new(0.15f, 1.06f), new(0.3f, 1f)]));
        return storm;
    }

    /// <summary>A tornado standing at the aim: child 0 its slowing winds, child 1 its funnel, then its picture.</summary>
    public static GameObject AerialTornado(World world)
    {
        var tornado = new GameObject("AerialTornado");
        var winds = tornado.AddChild("Winds");
        winds.Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot);
        StandingBox(winds, TornadoWindsBox);
        var slow = winds.AddComponent<ExplosiveSlowNoDamagePlayerTrigger>();
        (slow.time, slow.slowRate) = (TornadoWindsTime, TornadoWindsSlow);
        var funnel = tornado.AddChild("Funnel");
        funnel.Layer = winds.Layer;
        StandingBox(funnel, TornadoFunnelBox);
        var hurt = funnel.AddComponent<ExplosiveSlowPlayerTrigger>();
        (hurt.time, hurt.slowRate, hurt.lvKnock) = (TornadoFunnelTime, TornadoFunnelSlow, TornadoKnock);
        Picture(world, tornado, TornadoKey);
        Looks(tornado, "Spin", TornadoSpin, true,
            ("Picture", "scale.x", [new(0, 1f), new(TornadoSpin / 2, 0.82f), new(TornadoSpin, 1f)]),
            ("Picture", "rotation", [new(0, -3f), new(TornadoSpin / 2, 3f), new(TornadoSpin, -3f)]));
        return tornado;
    }

    /// <summary>A glowing boulder falling at a slant; on the ground it breaks and the golem stands up.</summary>
    public static GameObject GolemMeteorite(World world)
    {
        var meteor = Root(world, "GolemMeteorite");
        Picture(world, meteor, MeteorKey);
        Body(meteor);
        Circle(meteor, MeteorRadius);
        var hit = meteor.AddComponent<MeteoriteGolemPlayerTrigger>();
        hit.lvKnock = MeteorKnock;
        hit.golemTemplate = Golem(world);
        Motes(world, meteor, new Color(0.75f, 0.95f, 0.85f, 0.8f), 40, 0.7f, 1.5f, 0.5f);
        return meteor;
    }

    private static GameObject Golem(World world)
    {
        var golem = SoldierTemplates.Summoned(world, GolemRow, GolemKey);
        golem.AddComponent<SummonTime>().time = GolemLifetime;
        return golem;
    }
}

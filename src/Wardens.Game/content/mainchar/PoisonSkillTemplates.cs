using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.MainChar;
using static Wardens.Game.Content.SkillFieldParts;

namespace Wardens.Game.Content;

/// <summary>The poison group's field objects: the poison balls, the poison cloud, the death wisp and the skull of its strikes.</summary>
public static class PoisonSkillTemplates
{
    public const string BallKey = "fx/skill/poison-ball";
    public const string CloudKey = "fx/skill/poison-cloud";
    public const string SkullKey = "fx/skill/skull";
    public const string WispKey = "fx/skill/death-wisp";

    public static readonly Vector2 BallSize = new(0.9f, 0.9f);
    public const float BallRadius = 0.35f;
    public const float BallGravity = 1f;
    /// <summary>Each ball poisons for 2 % of the enemy's health every tick.</summary>
    public const float BallPoison = 0.02f;
    public const int BallKnock = 1;
    /// <summary>A ball that somehow meets neither ground nor enemy is gone after this long.</summary>
    public const float BallLifetime = 4f;

    public static readonly Vector2 CloudSize = new(3.8f, 3.8f);
    public const float CloudRadius = 1.7f;
    public const float CloudPoison = 0.02f;
    public const float CloudLifetime = 3f;

    public static readonly Vector2 SkullSize = new(1.3f, 1.3f);
    public const float SkullLifetime = 1f;
    public static readonly Vector2 WispSize = new(1.1f, 1.1f);
    public static readonly Color DeathMotes = new(0.55f, 1f, 0.45f, 0.8f);

    public static void RegisterSprites(SpriteCatalog s)
    {
        s.Register(new Sprite(BallKey, BallSize, new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(CloudKey, CloudSize, new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(SkullKey, SkullSize, new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(WispKey, WispSize, new Vector2(0.5f, 0.5f)));
    }

    public static void Equip(World world, MainCharSkill skill)
    {
        skill.poisonBall = PoisonBall(world);
        skill.poisonField = PoisonField(world);
        skill.skullTemplate = Skull(world);
        skill.trail = Wisp(world, "Trail", WispKey, DeathMotes);
    }

    /// <summary>A single-hit ball of poison that arcs down onto the field.</summary>
    public static GameObject PoisonBall(World world)
    {
        var ball = Root(world, "PoisonBall");
        Picture(world, ball, BallKey);
        Body(ball, BallGravity);
        Circle(ball, BallRadius);
        var hit = ball.AddComponent<FireBallPoisonPlayerTrigger>();
        (hit.lvPoison, hit.lvKnock) = (BallPoison, BallKnock);
        return ball;
    }

    /// <summary>A bursting cloud of poison: it swells and thins out over its three seconds, poisoning everything inside.</summary>
    public static GameObject PoisonField(World world)
    {
        var cloud = Root(world, "PoisonField");
        Picture(world, cloud, CloudKey);
        Circle(cloud, CloudRadius);
        cloud.AddComponent<ExplosivePoisonPlayerTrigger>().lvPoison = CloudPoison;
        Looks(cloud, "Swell", CloudLifetime, false,
            ("Picture", "scale.x", [new(0, 0.5f), new(0.3f, 1f), new(CloudLifetime, 1.15f)]),
            ("Picture", "scale.y", [new(0, 0.5f), new(0.3f, 1f), new(CloudLifetime, 1.15f)]),
            ("Picture", "color.a", [new(0, 0.8f), new(CloudLifetime * 0.6f, 0.6f), new(CloudLifetime, 0f)]));
        return cloud;
    }

    /// <summary>The skull that flashes over a struck enemy, rising and fading.</summary>
    public static GameObject Skull(World world)
    {
        var skull = new GameObject("Skull");
        Picture(world, skull, SkullKey);
        Looks(skull, "Rise", SkullLifetime, false,
            ("Picture", "position.y", [new(0, 0.6f), new(SkullLifetime, 1.6f)]),
            ("Picture", "color.a", [new(0, 1f), new(SkullLifetime * 0.5f, 1f), new(SkullLifetime, 0f)]));
        return skull;
    }

    /// <summary>A wisp that jumps from target to target, leaving its motes where it was.</summary>
    internal static GameObject Wisp(World world, string name, string key, Color motes)
    {
        var wisp = new GameObject(name);
        Picture(world, wisp, key);
        Motes(world, wisp, motes, 30, 0.45f, 0.8f, 0.7f);
        return wisp;
    }
}

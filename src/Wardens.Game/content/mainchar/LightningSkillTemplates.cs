using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.MainChar;
using Wardens.Game.MainChar.Skills;
using static Wardens.Game.Content.SkillFieldPieces;

namespace Wardens.Game.Content;

/// <summary>Lightning Rain's falling bolt (also the chain bolt thrown forward when no enemy is in sight), the chain bolt, and the angel over the castle.</summary>
public static class LightningSkillTemplates
{
    public const string BoltKey = "fx/skill/lightning/bolt";
    public const string CloudKey = "fx/skill/lightning/cloud";
    public const string BeamKey = "fx/skill/lightning/beam";
    public const string SparkKey = "fx/skill/lightning/spark";
    public const string AngelKey = "fx/skill/lightning/angel";
    /// <summary>The falling bolt: a jagged streak drawn along its flight, its tip leading.</summary>
    public static readonly Vector2 BoltSize = new(7f, 1.3f);
    public const float BoltTipRadius = 0.55f;
    public const int RainStun = 1;
    public static readonly Vector2 CloudSize = new(3.4f, 1.7f);
    public const float CloudBelowStart = 1.2f;
    /// <summary>The chain bolt: how far it reaches for the next enemy, and fifteen enemies struck in all.</summary>
    public const float SpreadReach = 4.5f;
    public const int SpreadHops = 14;
    public static readonly Vector2 BeamSize = new(4f, 0.7f);
    public static readonly Vector2 SparkSize = new(1.4f, 1.4f);
    public const float FlickerTime = 0.12f;
    /// <summary>The angel hovers over the gate, in front of the castle's upper floors.</summary>
    public static readonly Vector2 AngelSize = new(4.6f, 4.2f);
    public static readonly Vector2 AngelPlace = new(Layout.Door.X - 2.5f, 11f);
    public const float AngelBob = 0.3f;
    public const float AngelBobTime = 2f;

    public static void RegisterSprites(SpriteCatalog s)
    {
        s.Register(new Sprite(BoltKey, BoltSize, new Vector2(0.93f, 0.5f)));
        s.Register(new Sprite(CloudKey, CloudSize, new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(BeamKey, BeamSize, new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(SparkKey, SparkSize, new Vector2(0.5f, 0.5f)));
        s.Register(new Sprite(AngelKey, AngelSize, new Vector2(0.5f, 0.5f)));
    }

    public static void Equip(World world, MainCharSkill skill)
    {
        skill.lightningRain = LightningRain(world);
        skill.spreadLightning = SpreadLightning(world);
    }

    /// <summary>Child 0 the storm cloud it leaves, child 1 the tip that falls, stuns what it strikes and stops in the ground.</summary>
    public static GameObject LightningRain(World world)
    {
        var root = Root(world, "LightningRain");
        Picture(world, Part(root, "Cloud", new Vector2(0, -CloudBelowStart)), CloudKey);
        var tip = Part(root, "Tip");
        Picture(world, tip, BoltKey);
        var body = Body(tip);
        tip.AddComponent<BulletRotate>().r = body;
        tip.AddComponent(new LightningStunPlayerTrigger { timeStun = RainStun, circle = Circle(tip, BoltTipRadius), rg = body });
        return root;
    }

    /// <summary>Child 0 where the bolt leaves, child 1 its striking end with the spread reach (off until it strikes), child 2 the bolt between them.</summary>
    public static GameObject SpreadLightning(World world)
    {
        var root = Root(world, "SpreadLightning");
        var start = Part(root, "Start");
        var strike = Part(root, "Strike");
        Picture(world, strike, SparkKey);
        strike.AddComponent(new SpreadLightningTrigger { circle = Circle(strike, SpreadReach, enabled: false), startPoint = start, maxCount = SpreadHops });
        var beam = Picture(world, Part(root, "Beam"), BeamKey);
        root.AddComponent(new BoltBeam { from = start, to = strike, beam = beam, width = BeamSize.Y });
        Plays(root, new AnimationClip("Flicker", FlickerTime, true).Add(Keys("Beam", "color.a", (0, 1f), (FlickerTime / 2, 0.55f), (FlickerTime, 1f))));
        return root;
    }

    /// <summary>The angel guard over the castle, hidden until a blessing calls it.</summary>
    public static GameObject AngelGuard(World world)
    {
        var angel = world.CreateObject("AngelProtect");
        angel.Position = AngelPlace;
        Picture(world, Part(angel, "Angel"), AngelKey);
        Plays(angel, new AnimationClip("Hover", AngelBobTime, true).Add(Keys("Angel", "position.y", (0, 0), (AngelBobTime / 2, AngelBob), (AngelBobTime, 0))));
        angel.SetActive(false);
        return angel;
    }
}

/*
 * Makes the arrows, sparks and flashes that the hero templates hand out, and registers their
 * pictures. Build turns each row of ArcherRows into a unit and calls Arrow once per slot; Arrow
 * assembles picture, body and tip, then AddArrowHit picks the component that decides what a hit
 * does. Damage is missing from a fresh arrow until ShotTemplates.Write runs on the finished list.
 * Pictures are looked up by key, so the keys and sizes used here have to agree with those
 * RegisterShotSprites enters in the catalogue.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>The arrows an archer slot looses.</summary>
public enum ArrowKind { Plain, Critical, StrongCritical, ReduceArmor, Poison, Piercing, Volley, Freeze }

/// <summary>An archer hero: his arrow per skill slot and, for a volley, the count its animation passes.</summary>
public sealed record ArcherRow(int ID, ArrowKind[] Slots, int RainCount = 0);

public static partial class HeroTemplates
{
    /// <summary>
    /// A slot's position in Slots is also its index in the bow's bulletTemplate and listEffect, so
    /// reordering slots changes which arrow an index yields. Only a RainCount above zero makes
    /// ArcherRig add the skill state; here that is hero 13, whose Volley sits at index 3.
    /// </summary>
    public static IReadOnlyList<ArcherRow> ArcherRows { get; } =
    [
        new(1, [ArrowKind.Plain]),
        new(2, [ArrowKind.Plain, ArrowKind.Critical, ArrowKind.ReduceArmor, ArrowKind.Poison]),
        new(13, [ArrowKind.Critical, ArrowKind.StrongCritical, ArrowKind.Piercing, ArrowKind.Volley], HeroStats.BaneRainCount),
    ];

    /// <summary>
    /// Must stay above ExplosiveArrowSize: static fields initialise in textual order, and a later
    /// ArrowSize would still be zero when multiplied. The product is taken per component, giving
    /// 0.96 by 0.128.
    /// </summary>
    public static readonly Vector2 ArrowSize = new(0.8f, 0.08f);
    /// <summary>The arrow's picture: as long as the arrow, tall enough for its head and fletching to read.</summary>
    public static readonly Vector2 ArrowPictureSize = new(0.8f, 0.18f);
    /// <summary>Carter's explosive arrow: its size is also its hit circle.</summary>
    internal static readonly Vector2 ExplosiveArrowSize = ArrowSize * new Vector2(1.2f, 1.6f);
    /// <summary>
    /// Stretches the picture only, to 1.04 by 0.252; the piercing arrow keeps the same tip circle
    /// as the others.
    /// </summary>
    private static readonly Vector2 PiercingGrowth = new(1.3f, 1.4f);
    public const float ArrowTipRadius = 0.12f;
    /// <summary>
    /// Measured from the arrow's middle: 0.32 plus the 0.12 radius ends at 0.44, just past the 0.4
    /// half length of an ordinary arrow's picture.
    /// </summary>
    public const float ArrowTip = 0.32f;
    public const float SparkSize = 0.7f;
    public const float SparkLength = 0.45f;
    public const float FlashSize = 1f;

    /// <summary>Spark pictures in list order: a hit on an enemy, a hit on ground or shield, an icy hit.</summary>
    private static readonly (string Key, Color Tint)[] SparkLooks =
    [
        ("fx/spark/hit", new Color(1f, 0.85f, 0.45f)),
        ("fx/spark/ground", new Color(0.85f, 0.75f, 0.6f)),
        ("fx/spark/ice", new Color(0.6f, 0.95f, 1f)),
    ];

    /// <summary>Each arrow kind has its own picture, coloured in its fletching, head and glow.</summary>
    internal static string ArrowKey(ArrowKind kind) => "fx/shot/arrow/" + kind.ToString().ToLowerInvariant();
    /// <summary>
    /// Shares ArrowKey's prefix, so an ArrowKind named Explosive would produce this same key.
    /// </summary>
    internal const string ExplosiveArrowKey = "fx/shot/arrow/explosive";
    private const string FlashKey = "fx/ring/cast";

    /// <summary>
    /// Both the renderer and the sprite registration take their size from here, which keeps the two
    /// equal.
    /// </summary>
    private static Vector2 ArrowPicture(ArrowKind kind) => kind == ArrowKind.Piercing ? ArrowPictureSize * PiercingGrowth : ArrowPictureSize;

    /// <summary>One arrow template of one hero's slot; its damage is written by the hero's set-up.</summary>
    internal static GameObject Arrow(World world, int heroID, ArrowKind kind)
    {
        var arrow = new GameObject($"Arrow {heroID} {kind}") { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        var sp = arrow.AddComponent<SpriteRenderer>();
        sp.sprite = world.Sprites.Find(ArrowKey(kind));
        sp.size = ArrowPicture(kind);
        sp.sortingLayerName = SortingLayerNames.Effect;
        var body = arrow.AddComponent<Rigidbody>();
        body.gravityScale = kind == ArrowKind.Volley ? HeroStats.VolleyGravity : HeroStats.ArrowGravity;
        var tip = arrow.AddComponent<CircleCollider>();
        tip.isTrigger = true;
        tip.radius = ArrowTipRadius;
        tip.offset = new Vector2(ArrowTip, 0);
        var rotate = arrow.AddComponent<BulletRotate>();
        rotate.r = body;
        // Comes last because the hit component is given the body, tip, rotation and renderer
        // created above.
        AddArrowHit(arrow, kind, body, tip, rotate, sp);
        return arrow;
    }

    private static void AddArrowHit(GameObject arrow, ArrowKind kind, Rigidbody body, Collider tip, BulletRotate rotate, SpriteRenderer sp)
    {
        if (kind == ArrowKind.Piercing)
        {
            var through = arrow.AddComponent<BulletPlayerThrough>();
            (through.r, through.cc, through.br, through.sp, through.lvKnock) = (body, tip, rotate, sp, HeroStats.PiercingKnock);
            // Without this return the default arm below would add a second hit component to the
            // piercing arrow.
            return;
        }
        // Plain and Volley take the default arm, as would any new kind without an arm of its own;
        // a volley differs in its gravity, set in Arrow.
        PlayerArrow hit = kind switch
        {
            ArrowKind.Critical => arrow.AddComponent(new BulletCriticalPlayerTrigger { lvCritical = HeroStats.BaneCritical }),
            ArrowKind.StrongCritical => arrow.AddComponent(new BulletCriticalPlayerTrigger { lvCritical = HeroStats.BaneStrongCritical }),
            ArrowKind.ReduceArmor => arrow.AddComponent(new BulletReduceArmorPlayerTrigger { armorRate = HeroStats.BoroArmorRate, time = HeroStats.BoroArmorTime }),
            ArrowKind.Poison => arrow.AddComponent(new BulletPoisonPlayerTrigger { ratePoison = HeroStats.BoroPoison }),
            ArrowKind.Freeze => arrow.AddComponent(new BulletFreezePlayerTrigger { time = DefenderStats.CarterFreezeTime }),
            _ => arrow.AddComponent<BulletPlayerTrigger>(),
        };
        (hit.r, hit.cc, hit.br, hit.sp, hit.lvKnock) = (body, tip, rotate, sp, HeroStats.ArrowKnock);
    }

    /// <summary>
    /// The array keeps the order of SparkLooks and becomes global.listBroken, so reordering the
    /// looks changes the spark behind each index.
    /// </summary>
    private static GameObject[] Sparks(World world) => SparkLooks.Select(look => Flash(world, "Spark", look.Key, look.Tint, SparkSize, SparkLength)).ToArray();

    internal static GameObject CastFlash(World world) => Flash(world, "CastFlash", FlashKey, new Color(1f, 0.95f, 0.6f), FlashSize, 0.6f);

    /// <summary>A picture that pops open and fades; its owner removes it.</summary>
    internal static GameObject Flash(World world, string name, string key, Color tint, float size, float length)
    {
        var flash = new GameObject(name);
        var sr = flash.AddComponent<SpriteRenderer>();
        sr.sprite = world.Sprites.Find(key);
        sr.size = new Vector2(size);
        sr.color = tint;
        sr.sortingLayerName = SortingLayerNames.Effect;
        var player = flash.AddComponent<Animation>();
        // Key times scale with the length: a 0.45 spark starts at scale 0.4, peaks at 1.15 at
        // 0.18, and begins to fade at 0.225.
        player.clips.Add(new AnimationClip("Pop", length)
            .Add(new Track("", "scale", [new(0, 0.4f), new(length * 0.4f, 1.15f), new(length, 1f)]))
            .Add(new Track("", "color.a", [new(0, 1), new(length * 0.5f, 1), new(length, 0)])));
        // Has to match the clip's name above.
        player.playAutomatically = "Pop";
        return flash;
    }

    private static void RegisterShotSprites(SpriteCatalog sprites)
    {
        foreach (var (key, _) in SparkLooks) sprites.Register(new Sprite(key, new Vector2(SparkSize), new Vector2(0.5f)));
        sprites.Register(new Sprite(FlashKey, new Vector2(FlashSize), new Vector2(0.5f)));
        // Walks the whole enum, so a new kind gets its sprite registered without a change here.
        foreach (var kind in Enum.GetValues<ArrowKind>()) sprites.Register(new Sprite(ArrowKey(kind), ArrowPicture(kind), new Vector2(0.5f)));
        sprites.Register(new Sprite(ExplosiveArrowKey, ExplosiveArrowSize, new Vector2(0.5f)));
        sprites.Register(new Sprite(RocketKey, RocketSize, new Vector2(0.5f)));
        sprites.Register(new Sprite(MiniRocketKey, MiniRocketSize, new Vector2(0.5f)));
    }
}

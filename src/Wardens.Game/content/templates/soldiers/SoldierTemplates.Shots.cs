using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Content.Templates.Soldiers;

/// <summary>What soldiers throw: the spearman's spear, the hammer guard's powder keg, the dragon rider's lightning wave.</summary>
public static partial class SoldierTemplates
{
    public static readonly Vector2 SpearSize = new(1.1f, 0.09f);
    /// <summary>The spear's picture: as long as the spear, tall enough for its head to read.</summary>
    public static readonly Vector2 SpearPictureSize = new(1.1f, 0.18f);
    public const float SpearTip = 0.45f;
    public const float SpearTipRadius = 0.14f;
    public const float KegSize = 0.42f;
    public const float BlastSize = 3f;
    public const float BlastLength = 0.5f;
    public static readonly Vector2 WaveBodySize = new(LightingWave.BodyUnitLength, 0.22f);
    public const float WaveHeadSize = 0.7f;
    public const float WaveHeadRadius = 0.25f;
    /// <summary>The wave's head segment trails this far behind its tip.</summary>
    public const float WaveHeadLength = 0.6f;

    private const string PlainKey = "ui/white";
    private const string SpearKey = "fx/shot/spear";
    private const string KegKey = "icon/dot";
    private const string BlastKey = "fx/ring/blast";
    private const string BoltKey = "fx/spark/bolt";
    private static readonly Color KegTint = new(0.22f, 0.2f, 0.24f);
    private static readonly Color BlastTint = new(1f, 0.62f, 0.25f);
    private static readonly Color BoltTint = new(0.7f, 0.9f, 1f);

    private static GameObject? ShotOf(World world, SoldierRow row)
    {
        if (row.Strikes.Contains(SoldierStrike.ThrowSpear)) return Spear(world, row);
        if (row.Strikes.Contains(SoldierStrike.ShootBomb)) return Keg(world, row);
        if (row.Strikes.Contains(SoldierStrike.Lightning)) return Wave(world, row);
        return null;
    }

    /// <summary>A single-hit spear that sticks where it falls; it carries the thrower's damage.</summary>
    private static GameObject Spear(World world, SoldierRow row)
    {
        var spear = ShotRoot(world, row.Name + " Spear");
        var sp = Picture(world, spear, SpearKey, SpearPictureSize, Color.White);
        var body = spear.AddComponent<Rigidbody>();
        body.gravityScale = SoldierTable.SpearGravity;
        var tip = spear.AddComponent<CircleCollider>();
        tip.isTrigger = true;
        tip.radius = SpearTipRadius;
        tip.offset = new Vector2(SpearTip, 0);
        var rotate = spear.AddComponent<BulletRotate>();
        rotate.r = body;
        var hit = spear.AddComponent<BulletPlayerTrigger>();
        (hit.r, hit.cc, hit.br, hit.sp, hit.lvKnock) = (body, tip, rotate, sp, SoldierTable.StrikeKnock);
        return spear;
    }

    /// <summary>A keg that bursts where it lands, hitting every enemy in its blast once.</summary>
    private static GameObject Keg(World world, SoldierRow row)
    {
        var keg = ShotRoot(world, row.Name + " Keg");
        var bomb = keg.AddComponent<BombTrigger>();
        bomb.sp = Picture(world, keg, KegKey, new Vector2(KegSize), KegTint);
        bomb.rg = keg.AddComponent<Rigidbody>();
        bomb.rg.gravityScale = SoldierTable.BombGravity;
        bomb.box = keg.AddComponent<BoxCollider>();
        bomb.box.isTrigger = true;
        bomb.box.size = new Vector2(KegSize * 0.8f);
        bomb.exp = Blast(world);
        return keg;
    }

    /// <summary>The burst a keg leaves: a ring that opens and fades; the keg removes it.</summary>
    private static GameObject Blast(World world)
    {
        var blast = new GameObject("Blast");
        Picture(world, blast, BlastKey, new Vector2(BlastSize), BlastTint);
        var player = blast.AddComponent<Animation>();
        player.clips.Add(new AnimationClip("Burst", BlastLength)
            .Add(new Track("", "scale", [new(0, 0.3f), new(BlastLength * 0.4f, 1.05f), new(BlastLength, 1f)]))
            .Add(new Track("", "color.a", [new(0, 1), new(BlastLength * 0.5f, 1), new(BlastLength, 0)])));
        player.playAutomatically = "Burst";
        return blast;
    }

    /// <summary>
    /// A lightning wave: its body stretches from where it was cast to its head, which flies, pierces the
    /// enemies on its way and ends the wave in the ground.
    /// </summary>
    private static GameObject Wave(World world, SoldierRow row) =>
        Wave(world, row.Name + " Lightning", new LightingWaveTrigger { lvKnock = SoldierTable.LightningKnock }, BoltTint);

    /// <summary>A lightning wave of any kind and colour, its head striking as the head component says.</summary>
    public static GameObject Wave(World world, string name, LightingWaveHead strike, Color tint)
    {
        var root = new GameObject(name);
        var wave = root.AddComponent<LightingWave>();
        wave.posStart = root.AddChild("PosStart");
        var head = root.AddChild("Head");
        head.Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot);
        wave.rg = head.AddComponent<Rigidbody>();
        wave.rg.gravityScale = 0;
        head.AddComponent<BulletRotate>().r = wave.rg;
        wave.posMid = Point(head, "PosMid", new Vector2(-WaveHeadLength, 0));
        wave.posEnd = Point(head, "PosEnd", Vector2.Zero);
        var circle = head.AddComponent<CircleCollider>();
        circle.isTrigger = true;
        circle.radius = WaveHeadRadius;
        head.AddComponent(strike);
        (strike.lt, strike.circle, strike.rg) = (wave, circle, wave.rg);
        wave.spriteBody = Picture(world, root.AddChild("Body"), PlainKey, WaveBodySize, tint);
        wave.spriteHead = Picture(world, root.AddChild("HeadSprite"), BoltKey, new Vector2(WaveHeadSize), tint);
        return root;
    }

    private static GameObject ShotRoot(World world, string name) => new(name) { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };

    private static SpriteRenderer Picture(World world, GameObject obj, string key, Vector2 size, Color tint)
    {
        var sr = obj.AddComponent<SpriteRenderer>();
        sr.sprite = world.Sprites.Find(key);
        sr.size = size;
        sr.color = tint;
        sr.sortingLayerName = SortingLayerNames.Effect;
        return sr;
    }

    private static void RegisterShotSprites(SpriteCatalog sprites)
    {
        sprites.Register(new Sprite(SpearKey, SpearPictureSize, new Vector2(0.5f)));
        sprites.Register(new Sprite(BlastKey, new Vector2(BlastSize), new Vector2(0.5f)));
        sprites.Register(new Sprite(BoltKey, new Vector2(WaveHeadSize), new Vector2(0.5f)));
    }
}

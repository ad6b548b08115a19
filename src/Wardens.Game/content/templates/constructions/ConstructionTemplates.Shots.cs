/*
 * Builds the projectiles that the construction attacks launch, and registers the construction
 * pictures. Attack picks a builder by role and stores the result as the tower's template. Most
 * shots start from Shot, which supplies layer, picture and trigger circle, and then gain a
 * Rigidbody and a hit behaviour. The net, bomb and shell also carry a second template made by
 * Area, for what appears when they go off. RegisterSprites has to run before any builder, since
 * they find their pictures by key.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Constructions;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates.Heroes;

namespace Wardens.Game.Content.Templates.Constructions;

/// <summary>The constructions' shots: the ballista's bolt, the net, the bomb, the mortar's shell, the sky arrows and the sound wave.</summary>
public static partial class ConstructionTemplates
{
    public const string BoltKey = "fx/construct/bolt";
    public const string NetKey = "fx/construct/net";
    public const string BombKey = "fx/construct/bomb";
    public const string ShellKey = "fx/construct/shell";
    public const string SkyArrowKey = "fx/construct/arrow";
    public const string WaveKey = "fx/construct/wave";
    /// <summary>
    /// Shared by the bomb's flash and the shell's blast. RegisterSprites below does not add this
    /// key, so the catalog must get it by another route.
    /// </summary>
    public const string BlastKey = "fx/ring/blast";
    public const string HeldKey = "fx/construct/held";

    public static readonly Vector2 BoltSize = new(1f, 0.16f);
    public static readonly Vector2 WaveSize = new(0.5f, 1.8f);
    public const float BombSize = 0.45f;
    public const float ShellSize = 0.6f;
    public const float NetSize = 0.7f;
    /// <summary>
    /// Knock level of the ballista's bolt; the sky arrow uses 1.
    /// </summary>
    public const int BoltKnock = 3;
    private static readonly Color BlastTint = new(1f, 0.6f, 0.25f);

    private static GameObject Bolt(World world)
    {
        // Only the tip hits: the circle's centre is 0.4 ahead of the middle with radius 0.14, so
        // it spans x = 0.26 to 0.54 on a bolt that ends at 0.5.
        var bolt = Shot(world, "Bolt", BoltKey, BoltSize, 0.14f, new Vector2(BoltSize.X * 0.4f, 0));
        var body = bolt.AddComponent<Rigidbody>();
        body.gravityScale = HeroStats.ArrowGravity;
        var hit = bolt.AddComponent<BulletPlayerTrigger>();
        (hit.r, hit.cc, hit.sp, hit.lvKnock) = (body, bolt.GetComponent<CircleCollider>(), bolt.GetComponent<SpriteRenderer>(), BoltKnock);
        // The rotation behaviour and the hit behaviour are given the same body, and the hit
        // behaviour also keeps a reference to the rotation.
        hit.br = bolt.AddComponent<BulletRotate>();
        hit.br.r = body;
        return bolt;
    }

    /// <summary>The net opens on the first enemy (or the ground) it meets and holds all it covers for 4 s.</summary>
    private static GameObject Net(World world)
    {
        var net = Shot(world, "Net", NetKey, new Vector2(NetSize), NetSize / 2, Vector2.Zero);
        net.AddComponent<Rigidbody>().gravityScale = HeroStats.ArrowGravity;
        // The opened net reuses the flying net's picture at 2.8 across, and its trigger circle has
        // the matching radius of 1.4.
        var hold = Area(world, "NetSpread", NetKey, 1.4f, Color.White);
        var prevent = hold.AddComponent<PreventPlayerTrigger>();
        // The hold time belongs to the spread area, not to the flying net, which only carries the
        // area as its template.
        prevent.timePinion = ConstructionTable.NetHold;
        prevent.preventTemplate = Held(world);
        net.AddComponent<ExplosiveBulletPlayerTrigger>().explosiveTemplate = hold;
        return net;
    }

    private static GameObject Bomb(World world)
    {
        var bomb = Shot(world, "Bomb", BombKey, new Vector2(BombSize), BombSize / 2, Vector2.Zero);
        var body = bomb.AddComponent<Rigidbody>();
        body.gravityScale = ConstructionTable.BombGravity;
        var box = bomb.AddComponent<BoxCollider>();
        (box.isTrigger, box.size) = (true, new Vector2(BombSize));
        // Shot always adds a circle. It is disabled here so that the box, which BombTrigger is
        // handed, is the bomb's only active collider.
        bomb.GetComponent<CircleCollider>()!.Enabled = false;
        var trigger = bomb.AddComponent<BombTrigger>();
        (trigger.rg, trigger.box, trigger.sp) = (body, box, bomb.GetComponent<SpriteRenderer>());
        // The flash is picture only: without hits it gets no collider and cannot touch anything.
        // Half of BlastSize.X is passed as radius, and Area doubles it again, so the flash is
        // drawn exactly as wide as the blast.
        trigger.exp = Area(world, "BombFlash", BlastKey, BombTrigger.BlastSize.X / 2, BlastTint, hits: false);
        return bomb;
    }

    /// <summary>The mortar's shell bursts wide where it lands.</summary>
    private static GameObject Shell(World world)
    {
        var shell = Shot(world, "Shell", ShellKey, new Vector2(ShellSize), ShellSize / 2, Vector2.Zero);
        shell.AddComponent<Rigidbody>().gravityScale = ConstructionTable.BombGravity;
        // Unlike the bomb's flash, this area keeps its trigger. The knock level is set on the
        // blast, so the shell itself carries none.
        var blast = Area(world, "ShellBlast", BlastKey, ConstructionTable.MortarBlastRadius, BlastTint);
        blast.AddComponent<ExplosivePlayerTrigger>().lvKnock = ConstructionTable.MortarKnock;
        shell.AddComponent<ExplosiveBulletPlayerTrigger>().explosiveTemplate = blast;
        return shell;
    }

    private static GameObject SkyArrow(World world)
    {
        // The picture is 1.2 times the heroes' arrow, while the hit circle keeps that arrow's own
        // tip radius and offset.
        var arrow = Shot(world, "SkyArrow", SkyArrowKey, HeroTemplates.ArrowSize * 1.2f, HeroTemplates.ArrowTipRadius, new Vector2(HeroTemplates.ArrowTip, 0));
        var body = arrow.AddComponent<Rigidbody>();
        body.gravityScale = HeroStats.ArrowGravity;
        var hit = arrow.AddComponent<BulletPlayerTrigger>();
        (hit.r, hit.cc, hit.sp, hit.lvKnock) = (body, arrow.GetComponent<CircleCollider>(), arrow.GetComponent<SpriteRenderer>(), 1);
        hit.br = arrow.AddComponent<BulletRotate>();
        hit.br.r = body;
        return arrow;
    }

    /// <summary>The wave's picture is its child, so its growth widens the picture and not the wave's reach.</summary>
    private static GameObject Wave(World world)
    {
        // Put together by hand because Shot would place the renderer on the root, where scaling
        // the picture would scale the collider as well.
        var wave = new GameObject("SoundWave") { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        var picture = wave.AddChild("Sprite").AddComponent<SpriteRenderer>();
        (picture.sprite, picture.size, picture.sortingLayerName) = (world.Sprites.Find(WaveKey), WaveSize, SortingLayerNames.Effect);
        var box = wave.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.offset) = (true, WaveSize, new Vector2(0, 0));
        // SoundWave receives the child's renderer, and through it the object it can widen, while
        // the 0.5 by 1.8 box stays on the root.
        wave.AddComponent<SoundWave>().sprite = picture;
        return wave;
    }

    /// <summary>The netting drawn over a held enemy.</summary>
    private static GameObject Held(World world)
    {
        var held = new GameObject("Held");
        var sr = held.AddChild("Sprite").AddComponent<SpriteRenderer>();
        (sr.sprite, sr.size, sr.sortingLayerName) = (world.Sprites.Find(HeldKey), new Vector2(1.2f), SortingLayerNames.Effect);
        // Raised by half its 1.2 height; with the centred pivot its lower edge lies at the origin
        // of the held object.
        sr.Transform.LocalPosition = new Vector2(0, 0.6f);
        return held;
    }

    /// <summary>
    /// The common base of the flying shots. Renderer and circle go on the root, where the builders
    /// fetch them with GetComponent. No Rigidbody is added, so each builder must add one and choose
    /// its gravity.
    /// </summary>
    private static GameObject Shot(World world, string name, string key, Vector2 size, float radius, Vector2 tip)
    {
        var shot = new GameObject(name) { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        var sr = shot.AddComponent<SpriteRenderer>();
        (sr.sprite, sr.size, sr.sortingLayerName) = (world.Sprites.Find(key), size, SortingLayerNames.Effect);
        var circle = shot.AddComponent<CircleCollider>();
        (circle.isTrigger, circle.radius, circle.offset) = (true, radius, tip);
        return shot;
    }

    /// <summary>A round area that flashes open; with <paramref name="hits"/> its trigger touches what it covers.</summary>
    private static GameObject Area(World world, string name, string key, float radius, Color tint, bool hits = true)
    {
        var area = new GameObject(name) { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        var sr = area.AddComponent<SpriteRenderer>();
        (sr.sprite, sr.size, sr.color, sr.sortingLayerName) = (world.Sprites.Find(key), new Vector2(radius * 2), tint, SortingLayerNames.Effect);
        if (hits) area.AddComponent<CircleCollider>().isTrigger = true;
        // Looked up again because the circle exists only when hits is set. The radius equals half
        // the picture's width, so what is drawn and what is touched have the same extent.
        if (area.GetComponent<CircleCollider>() is { } circle) circle.radius = radius;
        return area;
    }

    /// <summary>
    /// Registers under the same keys, sizes and rig parts that Unit and the shot builders use
    /// later. A change to a size or pivot here has to match the one there.
    /// </summary>
    public static void RegisterSprites(SpriteCatalog sprites)
    {
        foreach (var row in ConstructionTable.Rows)
        {
            var size = SizeOf(row.Role);
            // The pivot is the bottom centre, so a construction placed at ground level stands on
            // it.
            var whole = sprites.Register(new Sprite(Key(row.Kind), size, new Vector2(0.5f, 0f)));
            // A construction that does not turn is cut into rig parts from its whole picture, and
            // needs no stand or bow.
            if (!Turns(row.Role))
            {
                FigureRig.Register(sprites, whole, RigParts(row));
                continue;
            }
            sprites.Register(new Sprite(StandKey(row.Kind), new Vector2(size.X, size.Y * 0.7f), new Vector2(0.5f, 0f)));
            // Only the bow is cut into parts, since the stand stays still. For a 1.8 by 1.8
            // ballista the stand is 1.8 by 1.26 and the bow 1.98 by 0.9, with a centred pivot to
            // turn about.
            FigureRig.Register(sprites, sprites.Register(new Sprite(BowKey(row.Kind), new Vector2(size.X * 1.1f, size.Y * 0.5f), PicturePivot(row.Role))), RigParts(row));
        }
        // These repeat the sizes the builders set on their renderers; sharing the constants keeps
        // both in step.
        sprites.Register(new Sprite(BoltKey, BoltSize, new Vector2(0.5f)));
        sprites.Register(new Sprite(SkyArrowKey, HeroTemplates.ArrowSize * 1.2f, new Vector2(0.5f)));
        sprites.Register(new Sprite(NetKey, new Vector2(NetSize), new Vector2(0.5f)));
        sprites.Register(new Sprite(HeldKey, new Vector2(1.2f), new Vector2(0.5f)));
        sprites.Register(new Sprite(BombKey, new Vector2(BombSize), new Vector2(0.5f)));
        sprites.Register(new Sprite(ShellKey, new Vector2(ShellSize), new Vector2(0.5f)));
        sprites.Register(new Sprite(WaveKey, WaveSize, new Vector2(0.5f)));
    }
}

/*
 * Builds the template objects that enemies launch. Shot picks a builder by kind, and the builder
 * assembles a root on the enemy-shot layer, a picture, a trigger area, a body if the shot flies,
 * and the attack component. Mover and AddOns call Shot separately for each slot of a unit, so
 * every unit has templates with its own damage, doubled in the boss slots. RegisterShotSprites
 * must run before any builder, since pictures are looked up by key; Build keeps that order. The
 * unit's shield borrows its sprite key and draw order from here.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Enemies.Attacks;
using Wardens.Game.Profile;

namespace Wardens.Game.Content.Templates.Enemies;

/// <summary>The enemies' projectiles and explosions, one template per kind that launches them, carrying its damage.</summary>
public static partial class EnemyTemplates
{
    /// <summary>
    /// Given to the shots that arc: spears, fireballs, worm spit, rocks and bombs. Darts, sure
    /// bolts and homing fireballs pass 0 and do not fall.
    /// </summary>
    public const float ShotGravity = 1f;
    public const int ShotKnock = 1;
    public const int ExplosionKnock = 2;
    /// <summary>
    /// Radius before scaling. The blast clip scales the whole object from 0.4 to 1.2, so the area
    /// reaches 0.4 at the start and 1.2 when fully grown.
    /// </summary>
    public const float ExplosionRadius = 1f;
    public const float ExplosionStartScale = 0.4f;
    public const float ExplosionGrowTime = 0.25f;
    public static readonly Vector2 BoltSize = new(0.9f, 0.08f);
    /// <summary>A long shot's picture: as long as the shot, tall enough for its head to read.</summary>
    public static readonly Vector2 BoltPictureSize = new(0.9f, 0.18f);
    /// <summary>Long enough to reach the ground from the highest a flyer goes.</summary>
    public static readonly Vector2 BeamSize = new(0.9f, 8f);
    public const float BoltTipRadius = 0.12f;
    /// <summary>
    /// Radius of the hit circle. The orb and rock pictures are multiples of it, so a change here
    /// alters look and hit together.
    /// </summary>
    public const float OrbRadius = 0.22f;
    /// <summary>The debris material a thrown rock breaks into.</summary>
    public const int StoneDebris = 2;

    /// <summary>The long shots' pictures, each in its own colours.</summary>
    private static readonly IReadOnlyDictionary<EnemyShot, string> BoltKeys = new Dictionary<EnemyShot, string>
    {
        [EnemyShot.Spear] = "fx/shot/spear/enemy",
        [EnemyShot.Dart] = "fx/shot/dart",
        [EnemyShot.PiercingDart] = "fx/shot/dart/piercing",
        [EnemyShot.SureBolt] = "fx/shot/hexbolt",
    };
    private const string FireKey = "fx/soft/enemy-fire";
    private const string FireCoreKey = "fx/spark/enemy-fire";
    private const string RockKey = "fx/unit/debris/stone/rock";
    private const string BlastKey = "fx/ring/enemy-blast";
    private const string BlastFlashKey = "fx/soft/enemy-blast";
    private const string BeamKey = "fx/unit/beam/enemy";
    /// <summary>
    /// Used by Shield rather than by a projectile, but registered with the shots' sprites below.
    /// </summary>
    private const string ShieldKey = "fx/ring/enemy-shield";

    private static readonly Color Fire = new(1f, 0.55f, 0.15f);
    private static readonly Color Bile = new(0.55f, 0.8f, 0.2f);
    private static readonly Color Iron = new(0.18f, 0.17f, 0.2f);
    private static readonly Color BeamTint = new(0.85f, 0.6f, 1f);
    private static readonly Color BlastTint = new(1f, 0.7f, 0.3f);

    /// <summary>The template a kind launches, or none.</summary>
    private static GameObject? Shot(World world, Global global, EnemyShot kind, int damage, string owner) => kind switch
    {
        EnemyShot.Spear => Bolt<BulletEnemyTriggerAll>(world, owner, kind, ShotGravity, damage),
        EnemyShot.Dart => Bolt<BulletEnemyTriggerAll>(world, owner, kind, 0, damage),
        EnemyShot.PiercingDart => Bolt<BulletEnemyThrough>(world, owner, kind, 0, damage),
        EnemyShot.SureBolt => Bolt<BulletEnemyTrigger1Target>(world, owner, kind, 0, damage),
        EnemyShot.Fireball => FireBall(world, owner, kind, Fire, damage),
        EnemyShot.WormSpit => FireBall(world, owner, kind, Bile, damage),
        EnemyShot.HomingFireball => HomingFireBall(world, owner, damage),
        EnemyShot.Rock => Rock(world, global, owner, damage),
        EnemyShot.Bomb => Bomb(world, owner, damage),
        EnemyShot.Beam => LightBeam(world, owner, damage),
        _ => null,
    };

    /// <summary>A long thin shot that turns along its flight and hits with its tip.</summary>
    private static GameObject Bolt<T>(World world, string owner, EnemyShot kind, float gravity, int damage) where T : EnemyAttackTrigger, new()
    {
        var bolt = ShotRoot(world, $"{owner} {kind}");
        // The kind needs an entry in BoltKeys, or the lookup throws. The call must also precede
        // the switch below, which fetches the renderer it adds.
        Picture(world, bolt, BoltKeys[kind], BoltPictureSize, Color.White);
        var body = Body(bolt, gravity);
        // Centred at 0.9 / 2 - 0.12 = 0.33, so the circle's front edge ends at 0.45, just where
        // the picture ends. The shot's nose is therefore its positive x side, and the shaft behind
        // the circle has no collider.
        var tip = Trigger(bolt, BoltTipRadius, new Vector2(BoltSize.X / 2 - BoltTipRadius, 0));
        var rotate = bolt.AddComponent<BulletRotate>();
        rotate.r = body;
        var hit = bolt.AddComponent<T>();
        // Each trigger type is filled by its own arm; a new T without one would keep its class
        // defaults, with no damage passed on. The single-target bolt is given no knock level.
        switch (hit)
        {
            case BulletEnemyTriggerAll all: (all.damage, all.lvKnock, all.cc, all.r, all.br) = (damage, ShotKnock, tip, body, rotate); break;
            case BulletEnemyThrough through: (through.damage, through.lvKnock, through.cc, through.r, through.br, through.sp) = (damage, ShotKnock, tip, body, rotate, bolt.GetComponent<SpriteRenderer>()); break;
            case BulletEnemyTrigger1Target sure: (sure.damage, sure.cc, sure.r, sure.br) = (damage, tip, body, rotate); break;
        }
        return bolt;
    }

    /// <summary>
    /// Serves Fireball and WormSpit, which differ only in name and tint. Unlike the homing ball,
    /// this one carries the damage itself.
    /// </summary>
    private static GameObject FireBall(World world, string owner, EnemyShot kind, Color tint, int damage)
    {
        var ball = Orb(world, $"{owner} {kind}", tint, ShotGravity);
        var hit = ball.AddComponent<FireBallEnemyTriggerAll>();
        (hit.damage, hit.lvKnock) = (damage, ShotKnock);
        return ball;
    }

    /// <summary>Flies straight at its target (no fall) and bursts into an explosion that carries the damage.</summary>
    private static GameObject HomingFireBall(World world, string owner, int damage)
    {
        var ball = Orb(world, owner + " HomingFireball", Fire, 0);
        var hit = ball.AddComponent<FireBallEnemyExplosiveTrigger1Target>();
        // Orb has already added the body; looked up any earlier, there would be none to find.
        hit.r = ball.GetComponent<Rigidbody>();
        // The damage goes into the explosion and not onto the ball, so the target also takes
        // ExplosionKnock in place of ShotKnock.
        hit.explosionTemplate = Explosion(world, owner, damage);
        return ball;
    }

    private static GameObject Rock(World world, Global global, string owner, int damage)
    {
        var rock = ShotRoot(world, owner + " Rock");
        // Comes to 0.484 across against a hit circle of 0.44, so the picture slightly overhangs
        // what hits.
        Picture(world, rock, RockKey, new Vector2(OrbRadius * 2.2f), Color.White);
        Body(rock, ShotGravity);
        Trigger(rock, OrbRadius, Vector2.Zero);
        var hit = rock.AddComponent<RockEnemyTrigger>();
        hit.damage = damage;
        // Index 2 is the third entry; a shorter list yields the default value instead of throwing.
        hit.broken = global.listMaterialBroken.ElementAtOrDefault(StoneDebris);
        return rock;
    }

    /// <summary>Passes through units and blows where it lands; the explosion carries the damage.</summary>
    private static GameObject Bomb(World world, string owner, int damage)
    {
        var bomb = Orb(world, owner + " Bomb", Iron, ShotGravity);
        // As with the homing ball, the bomb's own component gets no damage value, only the
        // explosion template.
        bomb.AddComponent<BombEnemyTrigger>().explosionTemplate = Explosion(world, owner, damage);
        return bomb;
    }

    /// <summary>A column of light straight down from the shooting point; it hurts what stands in it.</summary>
    private static GameObject LightBeam(World world, string owner, int damage)
    {
        var beam = ShotRoot(world, owner + " Beam");
        Picture(world, beam, BeamKey, BeamSize, BeamTint);
        var area = beam.AddComponent<BoxCollider>();
        area.isTrigger = true;
        // Hurts over 0.63 of the 0.9 shown, so the outer edges of the light do no harm.
        area.size = new Vector2(BeamSize.X * 0.7f, BeamSize.Y);
        // Centres the box 4 below the root, so it spans from the shooting point down to 8, the
        // same stretch the picture covers.
        area.offset = new Vector2(0, -BeamSize.Y / 2);
        var hit = beam.AddComponent<ExplosiveEnemyTrigger>();
        (hit.damage, hit.lvKnock) = (damage, ShotKnock);
        return beam;
    }

    /// <summary>An expanding ring with a flash; its area grows with it and hurts every unit it reaches once.</summary>
    private static GameObject Explosion(World world, string owner, int damage)
    {
        var blast = ShotRoot(world, owner + " Explosion");
        // Equals the first key of the scale track, so the blast does not stand at full size before
        // its clip takes hold.
        blast.Transform.LocalScale = new Vector2(ExplosionStartScale);
        Picture(world, blast, BlastKey, new Vector2(ExplosionRadius * 2), BlastTint);
        var flash = blast.AddChild("Flash").AddComponent<SpriteRenderer>();
        (flash.sprite, flash.size, flash.color, flash.sortingLayerName, flash.sortingOrder) =
            (world.Sprites.Find(BlastFlashKey), new Vector2(ExplosionRadius * 1.6f), BlastTint, SortingLayerNames.Effect, ShotOrder + 1);
        Trigger(blast, ExplosionRadius, Vector2.Zero);
        var hit = blast.AddComponent<ExplosiveEnemyTrigger>();
        (hit.damage, hit.lvKnock) = (damage, ExplosionKnock);
        var grow = blast.AddComponent<Animation>();
        // The path "" means the root and "Flash" the child added above, so renaming that child
        // breaks its fade. Scaling the root carries the trigger and the flash along. Growth ends
        // at 0.25, the flash is gone at 0.3 and the ring fades until 1.
        grow.clips.Add(new AnimationClip("Blast", 1f)
            .Add(new Track("", "scale", [new(0, ExplosionStartScale), new(ExplosionGrowTime, 1.2f)]))
            .Add(new Track("", "color.a", [new(0, 1), new(0.5f, 0.8f), new(1f, 0)]))
            .Add(new Track("Flash", "color.a", [new(0, 1), new(0.3f, 0)])));
        // Must match the name of the clip added above.
        grow.playAutomatically = "Blast";
        return blast;
    }

    /// <summary>
    /// Common base of fireballs and bombs. The core is 0.44 wide, exactly the diameter of the hit
    /// circle, inside a glow of 0.66; the tint colours the glow only, while the core stays white.
    /// </summary>
    private static GameObject Orb(World world, string name, Color tint, float gravity)
    {
        var orb = ShotRoot(world, name);
        Picture(world, orb, FireKey, new Vector2(OrbRadius * 3f), tint);
        var core = orb.AddChild("Core").AddComponent<SpriteRenderer>();
        (core.sprite, core.size, core.color, core.sortingLayerName, core.sortingOrder) =
            (world.Sprites.Find(FireCoreKey), new Vector2(OrbRadius * 2f), Color.White, SortingLayerNames.Effect, ShotOrder + 1);
        Body(orb, gravity);
        Trigger(orb, OrbRadius, Vector2.Zero);
        return orb;
    }

    /// <summary>
    /// The shield is drawn at this order too; Core and Flash sit one higher so they show over their
    /// own glow or ring.
    /// </summary>
    private const int ShotOrder = 50;

    /// <summary>
    /// The melee hit areas use this same layer, so a change to what it collides with affects blows
    /// as well as shots.
    /// </summary>
    private static GameObject ShotRoot(World world, string name) => new(name) { Layer = world.Layers.Register(PhysicsLayerNames.EnemyShot) };

    /// <summary>
    /// The size set here is independent of the registered one: the orb's glow is registered at 0.7
    /// but drawn at 0.66.
    /// </summary>
    private static void Picture(World world, GameObject shot, string key, Vector2 size, Color tint)
    {
        var sr = shot.AddComponent<SpriteRenderer>();
        (sr.sprite, sr.size, sr.color, sr.sortingLayerName, sr.sortingOrder) = (world.Sprites.Find(key), size, tint, SortingLayerNames.Effect, ShotOrder);
    }

    /// <summary>
    /// Returned because the bolts hand it to their hit and rotation components; other builders
    /// ignore the result or look the body up later.
    /// </summary>
    private static Rigidbody Body(GameObject shot, float gravity)
    {
        var body = shot.AddComponent<Rigidbody>();
        body.gravityScale = gravity;
        return body;
    }

    /// <summary>
    /// The offset is in the shot's own space, so a bolt's tip circle turns with the bolt.
    /// </summary>
    private static CircleCollider Trigger(GameObject shot, float radius, Vector2 offset)
    {
        var cc = shot.AddComponent<CircleCollider>();
        (cc.isTrigger, cc.radius, cc.offset) = (true, radius, offset);
        return cc;
    }

    /// <summary>
    /// Runs at the end of RegisterSprites. A new key used by a builder needs a line here, except
    /// for bolts, which come in through BoltKeys.
    /// </summary>
    private static void RegisterShotSprites(SpriteCatalog s)
    {
        foreach (var key in BoltKeys.Values) s.Register(new Sprite(key, BoltPictureSize, new Vector2(0.5f)));
        s.Register(new Sprite(FireKey, new Vector2(0.7f), new Vector2(0.5f)));
        s.Register(new Sprite(FireCoreKey, new Vector2(0.45f), new Vector2(0.5f)));
        s.Register(new Sprite(RockKey, new Vector2(0.5f), new Vector2(0.5f)));
        // Equal to ExplosionRadius * 2 but written out, so it does not follow a change of the
        // radius; the flash below is the same.
        s.Register(new Sprite(BlastKey, new Vector2(2f), new Vector2(0.5f)));
        s.Register(new Sprite(BlastFlashKey, new Vector2(1.6f), new Vector2(0.5f)));
        // The pivot is at the top edge, unlike the centred ones around it, so the beam hangs down
        // from the shooting point. A centred pivot would put half of it above, out of step with
        // its hit box.
        s.Register(new Sprite(BeamKey, BeamSize, new Vector2(0.5f, 1f)));
        s.Register(new Sprite(ShieldKey, new Vector2(2f), new Vector2(0.5f)));
    }
}

/*
 * Builds the mages' shots out of a few shared parts: Shot or Standing makes an object on the
 * player's shot layer, Picture gives it a look, Circle a trigger collider, and the trigger
 * component handed in decides what a hit does. MageShots picks the set by hero id; the position in
 * the returned array is the entry, so the order matters and a null keeps a place empty. Explosions
 * hang on their ball or rocket as its explosiveTemplate. Melissa's burst and Emily's wave are
 * instead added as children of the unit passed in. Sprites are looked up by key during building,
 * so their registration has to come first.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>The shots of the mages: magic balls, bolts, rockets, explosions, tornados, light and meteorites.</summary>
public static partial class HeroTemplates
{
    /// <summary>
    /// Hit radius of the magic balls and also of Cyrax's large rockets, so a change here alters
    /// both.
    /// </summary>
    public const float BallRadius = 0.22f;
    public const float BoltTipRadius = 0.25f;
    /// <summary>
    /// Default for Blast, which draws the ring at twice this, 3.2 across, so the picture and the
    /// hit circle cover the same ground.
    /// </summary>
    public const float BlastRadius = 1.6f;
    /// <summary>
    /// Seconds from the start of a gust until its collider goes dark. Keep it below the pulse
    /// passed to Tornado, or the switch-off key falls past the end of the clip.
    /// </summary>
    public const float TornadoPulseOn = 0.2f;
    public const float MiniTornadoSpeed = 10f;
    /// <summary>
    /// Seconds, not distance: the distance is this times MiniTornadoSpeed, 4 × 10 = 40 units.
    /// </summary>
    public const float MiniTornadoTravel = 4f;

    /// <summary>The colours of the mages' magic: fire, ice, bolts, rockets, dark, light, wind, meteorites.</summary>
    private static readonly Color AliceBallTint = new(1f, 0.55f, 0.2f);
    private static readonly Color IceTint = new(0.55f, 0.85f, 1f);
    private static readonly Color BoltTint = new(0.75f, 0.85f, 1f);
    private static readonly Color RocketTint = new(0.85f, 0.45f, 0.25f);
    /// <summary>Cyrax's rockets are drawn in their own colours; the tint stays for their blast.</summary>
    private const string RocketKey = "fx/shot/missile";
    private const string MiniRocketKey = "fx/shot/missile/mini";
    /// <summary>
    /// Size of the picture alone; the hit area is a circle of BallRadius, 0.44 across, and so
    /// taller than the drawn rocket.
    /// </summary>
    private static readonly Vector2 RocketSize = new(0.88f, 0.2f);
    private static readonly Vector2 MiniRocketSize = new(0.64f, 0.16f);
    private static readonly Color DarkTint = new(0.6f, 0.3f, 0.85f);
    private static readonly Color LightTint = new(1f, 0.95f, 0.6f);
    private static readonly Color WindTint = new(0.7f, 1f, 0.85f);
    private static readonly Color MeteorTint = new(1f, 0.45f, 0.15f);

    /// <summary>
    /// Shared look of the balls, of a bolt's spark and tip, and of the meteor; the tint and size
    /// tell them apart.
    /// </summary>
    internal const string BallKey = "fx/soft/mage";
    internal const string BlastKey = "fx/ring/blast";
    private const string WindKey = "fx/unit/wind/tornado";
    private const string BeamKey = "fx/unit/beam/column";
    private const string GlowKey = "fx/unit/glow/charge";
    private const string DebrisKey = "fx/unit/debris/meteor";
    private const string BreakFlashKey = "fx/unit/armor-down/break";

    /// <summary>Entry by entry, the shots of one mage hero.</summary>
    private static GameObject?[] MageShots(World world, GameObject unit, int id) => id switch
    {
        3 => HeroStats.MonicaSlows.Select((s, i) => IceBall(world, i, s.Rate, s.Time)).ToArray<GameObject?>(),
        4 => [MaxBolt(world, HeroStats.BoltKnock), MaxBolt(world, HeroStats.MaxPushKnock), StunBolt(world)],
        7 => [CyraxRocket(world, new ExplosivePlayerTrigger { lvKnock = HeroStats.BlastKnock }), CyraxRocket(world, new ExplosiveCriticalPlayerTrigger { lvCritical = HeroStats.CyraxCritical, lvKnock = HeroStats.BlastKnock }), MiniRocket(world)],
        11 => [FireBall(world, "Emily", DarkTint, HeroStats.BallKnock), EmilyBlastBall(world), null, EmilyWave(world, unit)],
        19 => [FireBall(world, "Melissa", LightTint, HeroStats.MelissaKnock), MelissaBlastBall(world), LightBurst(world, unit), LightColumn(world)],
        20 => [EmmaBolt(world), Bolt(world, "Emma", WindTint, new LightningBlowPlayerTrigger()), Tornado(world, 1f, HeroStats.EmmaPulse), Tornado(world, 1.5f, HeroStats.EmmaPulse)],
        26 => [MiniTornado(world), Tornado(world, 1.2f, HeroStats.DriftPulse), Meteor(world)],
        _ => [],
    };

    private static GameObject FireBall(World world, string owner, Color tint, int knock) =>
        MagicBall(world, $"Ball {owner}", tint, new FireBallPlayerTrigger { lvKnock = knock });

    /// <summary>
    /// The slot goes into the name only; which entry a ball fills follows from the order of
    /// HeroStats.MonicaSlows.
    /// </summary>
    private static GameObject IceBall(World world, int slot, float rate, int time) =>
        MagicBall(world, $"IceBall {slot}", IceTint, new BallSlowPlayerTrigger { rateSlow = rate, time = time });

    /// <summary>
    /// The armour loss and the knock sit on the blast, not on the ball, which merely carries the
    /// blast as its template.
    /// </summary>
    private static GameObject EmilyBlastBall(World world) => MagicBall(world, "BlastBall Emily", DarkTint, new ExplosiveBulletPlayerTrigger
    {
        explosiveTemplate = Blast(world, "Blast Emily", DarkTint, new ExplosiveReduceArmorPlayerTrigger { armorRate = HeroStats.EmilyArmorRate, time = HeroStats.EmilyArmorTime, lvKnock = HeroStats.BlastKnock }),
    });

    private static GameObject MelissaBlastBall(World world) => MagicBall(world, "BlastBall Melissa", LightTint, new ExplosiveBulletPlayerTrigger
    {
        explosiveTemplate = Blast(world, "Blast Melissa", LightTint, new ExplosivePlayerTrigger { lvKnock = HeroStats.MelissaBlastKnock }),
    });

    /// <summary>A glowing ball that flies straight, on a body without gravity.</summary>
    internal static GameObject MagicBall(World world, string name, Color tint, Behaviour hit)
    {
        // The soft glow is 4.5 radii wide, 0.99 units, and reaches well past the hit circle.
        var ball = Shot(world, name, BallKey, tint, new Vector2(BallRadius * 4.5f));
        // The pale core is two radii wide, 0.44 units, so it shows the true size of the hit
        // circle.
        Picture(ball.AddChild("Core"), world, BallKey, new Color(1f, 1f, 0.9f), new Vector2(BallRadius * 2));
        ball.AddComponent<Rigidbody>().gravityScale = 0;
        Circle(ball, BallRadius);
        ball.AddComponent(hit);
        return ball;
    }

    /// <summary>An explosion: a ring that flashes open over everything in its radius.</summary>
    internal static GameObject Blast(World world, string name, Color tint, PlayerExplosion hit, float radius = BlastRadius)
    {
        // Drawn at the full diameter so that the ring's edge matches the collider added next; a
        // radius passed by the caller scales both together.
        var blast = Shot(world, name, BlastKey, tint, new Vector2(radius * 2));
        Circle(blast, radius);
        blast.AddComponent(hit);
        return blast;
    }

    /// <summary>
    /// Max's first two entries differ only in the knock given here.
    /// </summary>
    private static GameObject MaxBolt(World world, int knock) => Bolt(world, "Max", BoltTint, new LightningPlayerTrigger { lvKnock = knock });

    private static GameObject StunBolt(World world) => Bolt(world, "Max Stun", BoltTint, new LightningStunPlayerTrigger { timeStun = HeroStats.MaxStunTime });

    /// <summary>
    /// Emma's second bolt passes the same owner, so both objects are named "Bolt Emma" and the
    /// trigger is what tells them apart.
    /// </summary>
    private static GameObject EmmaBolt(World world) =>
        Bolt(world, "Emma", WindTint, new LightningSlowPlayerTrigger { slowRate = HeroStats.EmmaSlowRate, time = HeroStats.EmmaSlowTime });

    /// <summary>A bolt: a flash where it leaves and, as second child, the tip that flies and strikes.</summary>
    private static GameObject Bolt(World world, string owner, Color tint, PlayerLightningTip hit)
    {
        // The root has neither body nor collider; it holds the two children together, and the tip
        // does the flying and striking.
        var bolt = new GameObject($"Bolt {owner}") { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        // Add the spark before the tip: the tip has to stay the second child.
        Picture(bolt.AddChild("Spark"), world, BallKey, tint, new Vector2(0.6f));
        var tip = bolt.AddChild("Tip");
        // The collider sits on the tip, so the tip itself needs the shot layer.
        tip.Layer = bolt.Layer;
        Picture(tip, world, BallKey, tint, new Vector2(BoltTipRadius * 3, BoltTipRadius * 2));
        // One body serves three users: it moves the tip, BulletRotate reads it as r, and the
        // trigger gets it as rg.
        var body = tip.AddComponent<Rigidbody>();
        body.gravityScale = 0;
        tip.AddComponent<BulletRotate>().r = body;
        (hit.circle, hit.rg) = (Circle(tip, BoltTipRadius), body);
        // The trigger joins the tip after its circle and body are set, so it has both from the
        // start.
        tip.AddComponent(hit);
        return bolt;
    }

    private static GameObject CyraxRocket(World world, PlayerExplosion blast)
    {
        // The trigger's type name keeps the two rockets apart, as in "Rocket Cyrax
        // ExplosiveCriticalPlayerTrigger".
        var rocket = Shot(world, $"Rocket Cyrax {blast.GetType().Name}", RocketKey, Color.White, RocketSize);
        var body = rocket.AddComponent<Rigidbody>();
        body.gravityScale = 0;
        rocket.AddComponent<BulletRotate>().r = body;
        Circle(rocket, BallRadius);
        // The rocket's own trigger holds just the template; knock and critical values travel on
        // the blast passed in.
        rocket.AddComponent(new ExplosiveBulletPlayerTrigger { explosiveTemplate = Blast(world, "Blast Cyrax", RocketTint, blast) });
        return rocket;
    }

    /// <summary>A mini rocket hits like an arrow.</summary>
    private static GameObject MiniRocket(World world)
    {
        var rocket = Shot(world, "MiniRocket Cyrax", MiniRocketKey, Color.White, MiniRocketSize);
        var body = rocket.AddComponent<Rigidbody>();
        // Arrow gravity bends its path, unlike the large rockets, which have a gravity scale of 0.
        body.gravityScale = HeroStats.ArrowGravity;
        var rotate = rocket.AddComponent<BulletRotate>();
        rotate.r = body;
        // Here the trigger is added first and its references are filled in afterwards, since it
        // also needs the renderer that Shot put on the rocket.
        var hit = rocket.AddComponent(new BulletPlayerTrigger { lvKnock = HeroStats.ArrowKnock });
        (hit.r, hit.cc, hit.br, hit.sp) = (body, Circle(rocket, ArrowTipRadius), rotate, rocket.GetComponent<SpriteRenderer>());
        return rocket;
    }

    /// <summary>A tornado standing where it is put (or drifting with its body); it strikes everything in it once per gust.</summary>
    private static GameObject Tornado(World world, float scale, float pulse)
    {
        // Scale stretches picture and box alike: at 1.5 the picture is 2.4 by 4.5, and the box is
        // 2.1 by 4.5 with its centre 2.25 above the foot.
        var tornado = Standing(world, $"Tornado {scale}", WindKey, WindTint, new Vector2(1.6f, 3f) * scale);
        // Without gravity the tornado stays at the height where it is put, while the body still
        // lets it drift.
        tornado.AddComponent<Rigidbody>().gravityScale = 0;
        // The strike has a child of its own so that the clip can switch it on and off while the
        // picture stays lit. The track below finds it by the name "Gust", so rename both together.
        var gust = tornado.AddChild("Gust");
        gust.Layer = tornado.Layer;
        var box = gust.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.offset) = (true, new Vector2(1.4f, 3f) * scale, new Vector2(0, 1.5f * scale));
        gust.AddComponent<ExplosiveBlowPlayerTrigger>();
        var gusts = tornado.AddComponent<Animation>();
        // The gust is on at 0 and off at 0.2 s, then dark until the clip repeats after pulse
        // seconds; the next switch-on makes a new strike.
        gusts.clips.Add(new AnimationClip("Gusts", pulse, true).Add(new Track("Gust", "enabled", [new(0, 1), new(TornadoPulseOn, 0)])));
        gusts.playAutomatically = "Gusts";
        return tornado;
    }

    /// <summary>EmmaSP's mini tornado: its second child runs along the up axis, which the hero turns to the aim.</summary>
    private static GameObject MiniTornado(World world)
    {
        var root = new GameObject("MiniTornado EmmaSP") { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        // The swirl comes first because the runner must be the second child; it stays at the root
        // while the runner leaves.
        Picture(root.AddChild("Swirl"), world, BlastKey, WindTint, new Vector2(0.8f));
        var runner = root.AddChild("Runner");
        runner.Layer = root.Layer;
        Picture(runner, world, WindKey, WindTint, new Vector2(0.8f, 1.4f));
        Circle(runner, 0.5f);
        runner.AddComponent(new ExplosiveStunPlayerTrigger { timeStun = HeroStats.MiniTornadoStun });
        var run = root.AddComponent<Animation>();
        var travel = MiniTornadoSpeed * MiniTornadoTravel;
        // The track moves the runner's local y from 0 to 40 in 4 s at an even pace. Being local,
        // the path turns with the root, and no body is needed; the path "Runner" must match the
        // child's name.
        run.clips.Add(new AnimationClip("Run", MiniTornadoTravel).Add(new Track("Runner", "position.y", [new(0, 0), new(MiniTornadoTravel, travel)])));
        run.playAutomatically = "Run";
        return root;
    }

    private static GameObject Meteor(World world)
    {
        var meteor = Shot(world, "Meteor EmmaSP", BallKey, MeteorTint, new Vector2(0.9f));
        // Gravity does not pull the meteor, so its motion has to be given to it after it is made.
        meteor.AddComponent<Rigidbody>().gravityScale = 0;
        // Slightly inside the picture, whose half width is 0.45.
        Circle(meteor, 0.4f);
        meteor.AddComponent(new RockStunPlayerTrigger { timeStun = HeroStats.MeteorStun, broken = MeteorPiece(world) });
        return meteor;
    }

    /// <summary>
    /// Debris for show: it gets no collider and no shot layer, and its body keeps the default
    /// gravity scale, unlike the meteor's.
    /// </summary>
    private static GameObject MeteorPiece(World world)
    {
        var piece = new GameObject("MeteorPiece");
        var sr = Picture(piece, world, DebrisKey, MeteorTint, new Vector2(0.3f));
        var body = piece.AddComponent<Rigidbody>();
        piece.AddComponent(new BrokenMaterial { rg = body, spriteRenderer = sr });
        return piece;
    }

    /// <summary>Melissa's light around her: a part of the hero that her "Skill2" animation lights for a moment.</summary>
    private static GameObject LightBurst(World world, GameObject unit) =>
        HeroArea(world, unit, LightBurstChild, LightTint, new ExplosivePlayerAttackHealTrigger { healRate = HeroStats.MelissaHealRate, lvKnock = HeroStats.BlastKnock });

    /// <summary>Emily's wave of light: a part of the hero that her "Skill" animation sweeps out.</summary>
    private static GameObject EmilyWave(World world, GameObject unit) =>
        HeroArea(world, unit, LightWaveChild, DarkTint, new ExplosiveReduceArmorPlayerTrigger { armorRate = HeroStats.EmilyWaveArmorRate, time = HeroStats.EmilyWaveArmorTime, lvKnock = HeroStats.BlastKnock });

    /// <summary>
    /// Adds the area to the hero's unit and returns that same child, so the shot entry points into
    /// the unit rather than at a separate object, and the area moves with the hero.
    /// </summary>
    private static GameObject HeroArea(World world, GameObject unit, string name, Color tint, PlayerExplosion hit)
    {
        var area = unit.AddChild(name);
        area.Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot);
        // Shifted half a radius along x, so the circle reaches from half a radius behind the
        // hero's origin to one and a half radii ahead.
        area.Transform.LocalPosition = new Vector2(HeroStats.HeroAreaRadius * 0.5f, 1);
        Picture(area, world, BlastKey, tint, new Vector2(HeroStats.HeroAreaRadius * 2));
        Circle(area, HeroStats.HeroAreaRadius);
        area.AddComponent(hit);
        // Starts inactive, so that it neither shows nor strikes until it is switched on.
        area.SetActive(false);
        return area;
    }

    /// <summary>A light column of Melissa's rain, standing on the ground in front of the castle.</summary>
    private static GameObject LightColumn(World world)
    {
        // Standing lifts the picture by half its height; the box below repeats the size and uses
        // an offset of 5, half of 10, so both start at the ground. Change the three together.
        var column = Standing(world, "LightColumn Melissa", BeamKey, LightTint, new Vector2(1.2f, 10f));
        var box = column.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.offset) = (true, new Vector2(1.2f, 10f), new Vector2(0, 5f));
        column.AddComponent(new ExplosivePlayerAttackHealTrigger { healRate = HeroStats.MelissaHealRate, lvKnock = HeroStats.BlastKnock });
        return column;
    }

    private static GameObject ArmourBreakFlash(World world) => Flash(world, "ArmourBreak", BreakFlashKey, new Color(0.8f, 0.5f, 1f), 1.6f, 0.8f);

    /// <summary>Max's charge glow is the object at his casting point, hidden until he charges.</summary>
    private static void ChargeGlow(World world, GameObject posShoot)
    {
        Picture(posShoot, world, GlowKey, BoltTint, new Vector2(0.9f));
        // The picture sits on the casting point itself, so hiding the glow deactivates that whole
        // object.
        posShoot.SetActive(false);
    }

    /// <summary>A shot that stands on the ground where it is put: its picture rises from its foot.</summary>
    internal static GameObject Standing(World world, string name, string key, Color tint, Vector2 size)
    {
        // The picture goes on a child so that the root's position is the foot, which lets callers
        // place the shot at ground level.
        var shot = new GameObject(name) { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        var look = shot.AddChild("Look");
        // Sprites registered here have a central pivot, so a picture 3 high is centred at 1.5 and
        // spans 0 to 3.
        look.Transform.LocalPosition = new Vector2(0, size.Y / 2);
        Picture(look, world, key, tint, size);
        return shot;
    }

    /// <summary>A shot object of the player's side with its picture.</summary>
    internal static GameObject Shot(World world, string name, string key, Color tint, Vector2 size)
    {
        // Adds no collider or body; the caller chooses those, as a blast needs a circle but no
        // body.
        var shot = new GameObject(name) { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        Picture(shot, world, key, tint, size);
        return shot;
    }

    /// <summary>
    /// Returns the renderer for callers that must hand it on, as MeteorPiece does. The size given
    /// here is set on the renderer, apart from the size the sprite was registered with.
    /// </summary>
    internal static SpriteRenderer Picture(GameObject on, World world, string key, Color tint, Vector2 size)
    {
        var sr = on.AddComponent<SpriteRenderer>();
        (sr.sprite, sr.size, sr.color, sr.sortingLayerName) = (world.Sprites.Find(key), size, tint, SortingLayerNames.Effect);
        return sr;
    }

    /// <summary>
    /// The collider is a trigger, so it reports overlaps without pushing bodies about.
    /// </summary>
    internal static CircleCollider Circle(GameObject on, float radius)
    {
        var circle = on.AddComponent<CircleCollider>();
        (circle.isTrigger, circle.radius) = (true, radius);
        return circle;
    }

    private static void RegisterMageSprites(SpriteCatalog sprites)
    {
        // Each size is the side of a square sprite. A new key used by Picture needs an entry here
        // or another registration; the two rocket keys are not in this list.
        foreach (var (key, size) in new[] { (BallKey, 0.6f), (BlastKey, 2f), (WindKey, 2f), (BeamKey, 2f), (GlowKey, 1f), (DebrisKey, 0.4f), (BreakFlashKey, 1.6f) })
            sprites.Register(new Sprite(key, new Vector2(size), new Vector2(0.5f)));
    }
}

/*
 * Builds the shot templates of heroes 15, 23, 24 and 31: one array method per hero returns them in
 * slot order, and Shots picks the method by hero id. A builder starts from a HeroTemplates helper
 * or a bare GameObject, then adds child parts, trigger colliders and a component that carries out
 * the strike. The small helpers at the end do the shared work: Part and Box shape an object, while
 * Pulses, Grows and Shimmers give it an animation that plays by itself. Those animations find
 * their target by child name, so a path such as "Hit" or "Shield/Look" must match the name the
 * part was created with.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>The protectors' shots: ice spears and field, the god spear, slash and shields, torrent, healing burst and waterfall, thunder, pillar and bolts.</summary>
public static partial class DefenderTemplates
{
    public const string IceSpearKey = "fx/protector/ice-spear";
    public const string IceFieldKey = "fx/protector/ice-field";
    public const string GodSpearKey = "fx/protector/god-spear";
    public const string GuardSlashKey = "fx/protector/slash";
    public const string CastleShieldKey = "fx/protector/castle-shield";
    public const string GateShieldKey = "fx/protector/gate-shield";
    public const string TorrentKey = "fx/protector/torrent";
    public const string HealBurstKey = "fx/protector/heal-burst";
    public const string WaterfallKey = "fx/protector/waterfall";
    public const string SkyThunderKey = "fx/protector/thunder";
    public const string PillarKey = "fx/protector/pillar";
    public const string BoltKey = "fx/protector/bolt";
    /// <summary>
    /// Seconds for which Pulses leaves a part enabled. It must stay shorter than the periods passed
    /// there, or the key that switches the part off would fall at or past the end of the clip.
    /// </summary>
    public const float PulseOn = 0.2f;

    private static readonly Color HolyTint = new(1f, 0.92f, 0.55f);
    private static readonly Color HealTint = new(0.55f, 1f, 0.6f);
    private static readonly Color StormTint = new(0.8f, 0.85f, 1f);

    /// <summary>
    /// One spear is built per rate in SharonSlows and the field comes last, so its index equals the
    /// number of rates. Adding a rate adds a spear and moves the field one entry further.
    /// </summary>
    private static GameObject?[] SharonShots(World world) =>
    [
        .. ProtectorStats.SharonSlows.Select((slow, slot) => IceSpear(world, slot, slow)),
        IceField(world),
    ];

    private static GameObject IceSpear(World world, int slot, float slow)
    {
        // The picture grows by 15% of its base size per slot: slot 0 is 2.6 by 2.2, slot 2 is 3.38
        // by 2.86. The striking circle below keeps the same radius for all slots, so a higher slot
        // differs in looks and slow rate, not in reach.
        var spear = HeroTemplates.Standing(world, $"IceSpear Sharon {slot}", IceSpearKey, IceTint, new Vector2(2.6f, 2.2f) * (1 + 0.15f * slot));
        var area = HeroTemplates.Circle(spear, ProtectorStats.SpearRadius);
        area.offset = new Vector2(0, 0.8f);
        spear.AddComponent(new ExplosiveSlowPlayerTrigger { time = ProtectorStats.SharonSlowTime, slowRate = slow, lvKnock = 1 });
        // Scales the child "Look" alone; the circle sits on the root and has its full radius from
        // the start.
        Grows(spear, "Look", "scale.y", 0.15f);
        return spear;
    }

    /// <summary>A sheet of ice whose chill strikes everything on it once a second; slows add up while they last.</summary>
    private static GameObject IceField(World world)
    {
        var field = HeroTemplates.Standing(world, "IceField Sharon", IceFieldKey, IceTint, new Vector2(ProtectorStats.FieldSize.X, 1.2f));
        // The chill gets a child of its own so that the pulse can switch it by name and leave the
        // picture alone.
        var chill = Part(field, "Chill");
        // Raising the centre by half the height puts the lower edge of the box on the field's own
        // ground line.
        Box(chill, ProtectorStats.FieldSize, new Vector2(0, ProtectorStats.FieldSize.Y / 2));
        chill.AddComponent(new ExplosiveSlowNoDamagePlayerTrigger { time = ProtectorStats.FieldChillTime, slowRate = ProtectorStats.FieldChill });
        Pulses(field, "Chill", ProtectorStats.FieldChillEvery);
        return field;
    }

    /// <summary>
    /// The entries are spear, slash, castle shield and gate shield, in that order. Building them
    /// also changes the hero, because the slash is added to the unit passed in; the other three are
    /// objects of their own.
    /// </summary>
    private static GameObject?[] JenkenShots(World world, GameObject unit) => [GodSpear(world), Slash(world, unit), CastleShield(world), GateShield(world)];

    /// <summary>The spear flies point first; where it stands in the ground the earth quakes around it.</summary>
    private static GameObject GodSpear(World world)
    {
        var spear = HeroTemplates.Shot(world, "GodSpear Jenken", GodSpearKey, HolyTint, new Vector2(2.6f, 0.55f));
        var body = spear.AddComponent<Rigidbody>();
        (body.gravityScale, body.velocity) = (ProtectorStats.GodSpearGravity, ProtectorStats.GodSpearThrow);
        // The picture is 2.6 long about its middle, so its point lies at x 1.3. A circle of 0.4
        // centred at x 1 covers 0.6 to 1.4, which makes the point and not the shaft the part that
        // touches.
        var tip = HeroTemplates.Circle(spear, 0.4f);
        tip.offset = new Vector2(1f, 0);
        var quake = Part(spear, "EarthQuake");
        quake.Transform.LocalPosition = new Vector2(1f, 0);
        HeroTemplates.Picture(quake, world, HeroTemplates.BlastKey, HolyTint, new Vector2(3.2f, 1.2f));
        // Starts inactive so that no quake shows while the spear flies; SpearJenken holds it as
        // earthQuake.
        quake.SetActive(false);
        // The inner AddComponent is evaluated first, so BulletRotate is already on the spear when
        // SpearJenken receives it along with the body and the tip.
        spear.AddComponent(new SpearJenken { r = body, cc = tip, br = spear.AddComponent(new BulletRotate { r = body }), earthQuake = quake });
        return spear;
    }

    /// <summary>His wide slash: a part of the hero, dark until his "Skill1" animation lights it at the strike.</summary>
    private static GameObject Slash(World world, GameObject unit)
    {
        // Added straight to the hero, so it moves with that one unit. What is returned is this
        // child, not a free-standing template.
        var slash = unit.AddChild(CloseSlashChild);
        slash.Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot);
        var size = ProtectorStats.SlashSize;
        // Moving the centre forward by half the width puts the rear edge at the hero's own x, so
        // the slash covers 0 to SlashSize.X along the local axis.
        slash.Transform.LocalPosition = new Vector2(size.X / 2, 1);
        // The renderer and the box are disabled one by one while the object itself stays active,
        // so lighting the slash means enabling both.
        HeroTemplates.Picture(slash, world, GuardSlashKey, HolyTint, size).Enabled = false;
        Box(slash, size, Vector2.Zero).Enabled = false;
        slash.AddComponent(new ExplosiveCriticalPlayerTrigger { lvCritical = ProtectorStats.SlashCritical, lvKnock = DefenderStats.BombKnock });
        return slash;
    }

    /// <summary>A wall of light before the castle, tagged as the player's shield: the enemies' shots end on it.</summary>
    private static GameObject CastleShield(World world)
    {
        // The rise lifts the picture and the box together inside the shield, while its root stays
        // at the level where it is placed.
        var shield = ShieldPart(world, new GameObject("CastleShield Jenken"), CastleShieldKey, ProtectorStats.CastleShieldSize, ProtectorStats.CastleShieldRise);
        Shimmers(shield, "Look");
        return shield;
    }

    /// <summary>The gate shield: its shield part stops shots; the push area in front of it (the root) is off between pulses.</summary>
    private static GameObject GateShield(World world)
    {
        var root = new GameObject("GateShield Jenken") { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        var push = Box(root, ProtectorStats.GatePushSize, Vector2.Zero);
        // Off from the start; ReflectShield holds this box as its push area.
        push.Enabled = false;
        root.AddComponent(new ReflectShield { box = push, lvKnock = ProtectorStats.GateKnock });
        // Part first copies the root's PlayerShot layer, then ShieldPart replaces it with
        // PlayerUnit. The push area and the wall thus end up on different layers although they
        // share one root.
        ShieldPart(world, Part(root, "Shield"), GateShieldKey, ProtectorStats.GateShieldSize, 0);
        Shimmers(root, "Shield/Look");
        return root;
    }

    /// <summary>
    /// Dresses the object it is given as a shield and returns that same object, which lets the
    /// castle shield be a root and the gate shield a child.
    /// </summary>
    private static GameObject ShieldPart(World world, GameObject shield, string key, Vector2 size, float rise)
    {
        shield.Tag = Tags.PlayerShield;
        // Must come before the look is made, because Part copies the parent's layer at that
        // moment.
        shield.Layer = world.Layers.Register(PhysicsLayerNames.PlayerUnit);
        var look = Part(shield, "Look");
        look.Transform.LocalPosition = new Vector2(0, rise);
        // The picture is 0.6 wider and 0.4 taller than the box on the same centre, so the light
        // reaches 0.3 past the wall at either side and 0.2 above and below.
        HeroTemplates.Picture(look, world, key, HolyTint, size + new Vector2(0.6f, 0.4f));
        Box(shield, size, new Vector2(0, rise));
        return shield;
    }

    private static GameObject?[] FaithShots(World world) => [Torrent(world), HealBurst(world), Waterfall(world)];

    private static GameObject Torrent(World world)
    {
        var torrent = HeroTemplates.Standing(world, "Torrent Faith", TorrentKey, WaterTint, ProtectorStats.TorrentSize);
        Box(torrent, ProtectorStats.TorrentSize, new Vector2(0, ProtectorStats.TorrentSize.Y / 2));
        torrent.AddComponent(new TorrentTrigger { time = ProtectorStats.TorrentSlowTime, speedRate = ProtectorStats.TorrentSlow });
        // The picture takes 0.2 s to rise, but the box on the root covers the whole torrent at
        // once.
        Grows(torrent, "Look", "scale.y", 0.2f);
        return torrent;
    }

    /// <summary>A ring of healing light around her that opens once over her floor and the ones beside it.</summary>
    private static GameObject HealBurst(World world)
    {
        var burst = HeroTemplates.Shot(world, "HealBurst Faith", HealBurstKey, HealTint, new Vector2(ProtectorStats.HealBurstRadius * 2));
        HeroTemplates.Circle(burst, ProtectorStats.HealBurstRadius);
        burst.AddComponent(new ExplosivePlayerSlowHealTrigger { time = ProtectorStats.HealBurstSlowTime, speedRate = ProtectorStats.HealBurstSlow });
        // The empty path means the root itself, so the scale applies to the object that also
        // carries the circle, unlike the torrent, where the child "Look" grows alone.
        Grows(burst, "", "scale", 0.3f);
        return burst;
    }

    /// <summary>
    /// The waterfall's root stands high and behind; child 0 the stream and child 1 its pool fall forward onto
    /// the place below, and child 2, the water that strikes and heals there, does so every 3 s.
    /// </summary>
    private static GameObject Waterfall(World world)
    {
        var fall = new GameObject("Waterfall Faith") { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        // The step from the high root to the place below: forward by WaterfallBehind, down by
        // WaterfallHeight. The root has to be placed by the same two constants for the water to
        // land on its target.
        var foot = new Vector2(FaithProtector.WaterfallBehind, -FaithProtector.WaterfallHeight);
        var size = ProtectorStats.WaterfallSize;
        // Stream, pool and hit are created in this order because their child indexes follow from
        // it; a new part belongs after them.
        var stream = Part(fall, "Stream");
        // The picture is centred on its position, so half the height above the foot brings its
        // lower end down to the foot.
        stream.Transform.LocalPosition = foot + new Vector2(0, size.Y / 2);
        HeroTemplates.Picture(stream, world, WaterfallKey, WaterTint, size);
        var pool = Part(fall, "Pool");
        pool.Transform.LocalPosition = foot + new Vector2(0, 0.3f);
        HeroTemplates.Picture(pool, world, HeroTemplates.BlastKey, WaterTint, new Vector2(size.X * 1.8f, 0.9f));
        var hit = Part(fall, "Hit");
        hit.Transform.LocalPosition = foot;
        // Covers the same area as the stream picture: the part sits at the foot and the box is
        // raised by half its height.
        Box(hit, size, new Vector2(0, size.Y / 2));
        hit.AddComponent(new ExplosivePlayerAttackSlowHealTrigger { time = ProtectorStats.WaterfallSlowTime, speedRate = ProtectorStats.WaterfallSlow });
        Pulses(fall, "Hit", ProtectorStats.WaterfallEvery);
        return fall;
    }

    /// <summary>
    /// Blast, pillar, thunder and healing bolt, in that order. The pillar's own bolt has no entry,
    /// since the pillar carries it as lightningTemplate.
    /// </summary>
    private static GameObject?[] SilvaShots(World world) =>
    [
        HeroTemplates.Blast(world, "Blast Silva", StormTint, new ExplosivePlayerTrigger { lvKnock = ProtectorStats.SilvaKnock }, ProtectorStats.SilvaBlastRadius),
        Pillar(world),
        Thunder(world),
        HealBolt(world),
    ];

    /// <summary>The pillar: its sensing ring (off until it searches) sweeps out with "CharSeek"; bolts leave from its top.</summary>
    private static GameObject Pillar(World world)
    {
        var pillar = HeroTemplates.Standing(world, "LightningPillar Silva", PillarKey, StormTint, new Vector2(1.2f, ProtectorStats.PillarHeight));
        // The circle on this object searches, so it goes on the sensor layer; the striking is left
        // to the bolt, which Beam puts on the player's shot layer.
        pillar.Layer = world.Layers.Register(PhysicsLayerNames.PlayerSensor);
        var sense = HeroTemplates.Circle(pillar, ProtectorStats.PillarSearch);
        sense.Enabled = false;
        var seek = pillar.AddComponent<Animation>();
        // The empty path reaches the circle on the pillar itself, whose radius runs from 0.5 to
        // PillarSearch in 0.8 s. Nothing here sets the clip to play automatically:
        // LightningPillarOfSilva gets the animation as animSeek.
        seek.clips.Add(new AnimationClip(Character.SeekClip, 0.8f).Add(new Track("", "collider.radius", [new(0, 0.5f), new(0.8f, ProtectorStats.PillarSearch)])));
        var top = Part(pillar, "PosShoot");
        top.Transform.LocalPosition = new Vector2(0, ProtectorStats.PillarHeight);
        var flash = HeroTemplates.Flash(world, "PillarFlash", HeroTemplates.BlastKey, StormTint, 3f, 0.8f);
        pillar.AddComponent(new LightningPillarOfSilva { lightningTemplate = PillarBolt(world), effectLight = flash, posShoot = top, animSeek = seek, cc = sense });
        return pillar;
    }

    /// <summary>
    /// Beam hands back the end point it created, and the strike component must hold that same
    /// object, because the beam is drawn to it.
    /// </summary>
    private static GameObject PillarBolt(World world)
    {
        var bolt = Beam(world, "PillarBolt Silva", StormTint, out var end);
        bolt.AddComponent(new LightningPlayer1Target { lvKnock = ProtectorStats.SilvaKnock, posEnd = end });
        return bolt;
    }

    /// <summary>
    /// Same beam as the pillar's bolt, but in the healing tint and with a healing component in
    /// place of the strike.
    /// </summary>
    private static GameObject HealBolt(World world)
    {
        var bolt = Beam(world, "HealBolt Silva", HealTint, out var end);
        bolt.AddComponent(new LightningHealOfSilva { posEnd = end });
        return bolt;
    }

    /// <summary>A bolt stretched from where it leaves (the root) to its end point, which its owner keeps on the one it strikes.</summary>
    private static GameObject Beam(World world, string name, Color tint, out GameObject end)
    {
        var bolt = new GameObject(name) { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        end = Part(bolt, "PosEnd");
        // The 0.7 here and the width given to BoltBeam below are the same thickness and have to
        // change together.
        var beam = HeroTemplates.Picture(Part(bolt, "Beam"), world, BoltKey, tint, new Vector2(1f, 0.7f));
        bolt.AddComponent(new BoltBeam { from = bolt, to = end, beam = beam, width = 0.7f });
        return bolt;
    }

    /// <summary>Thunder from the sky: child 0 strikes the ground around where it falls, child 1 is the bolt coming down.</summary>
    private static GameObject Thunder(World world)
    {
        var thunder = new GameObject("Thunder Silva") { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        var strike = Part(thunder, "Strike");
        HeroTemplates.Circle(strike, ProtectorStats.ThunderRadius);
        HeroTemplates.Picture(strike, world, HeroTemplates.BlastKey, StormTint, new Vector2(ProtectorStats.ThunderRadius * 2, 1.2f));
        strike.AddComponent(new ExplosiveSilvaPlayerTrigger { lvKnock = ProtectorStats.SilvaKnock });
        var look = Part(thunder, "Look");
        // The picture is 12 tall and centred on its position, so a height of 6 makes it reach from
        // the ground at 0 up to 12.
        look.Transform.LocalPosition = new Vector2(0, 6f);
        HeroTemplates.Picture(look, world, SkyThunderKey, StormTint, new Vector2(2f, 12f));
        return thunder;
    }

    /// <summary>
    /// The layer is copied once, at creation. Giving the parent another layer afterwards leaves the
    /// part on the old one, so set the parent's layer first.
    /// </summary>
    private static GameObject Part(GameObject parent, string name)
    {
        var part = parent.AddChild(name);
        part.Layer = parent.Layer;
        return part;
    }

    /// <summary>
    /// Makes a trigger box, which reports what overlaps it instead of blocking it. The offset is
    /// measured from the object's own position.
    /// </summary>
    private static BoxCollider Box(GameObject on, Vector2 size, Vector2 offset)
    {
        var box = on.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.offset) = (true, size, offset);
        return box;
    }

    /// <summary>The part's area strikes for a moment at the start of every period.</summary>
    private static void Pulses(GameObject root, string part, float period)
    {
        var pulse = root.AddComponent<Animation>();
        // With a period of 3 s the part is on from 0 to 0.2, off until 3, and then the clip starts
        // over, so the first strike comes at once and not after a full period.
        pulse.clips.Add(new AnimationClip("Pulse", period, true).Add(new Track(part, "enabled", [new(0, 1), new(PulseOn, 0)])));
        pulse.playAutomatically = "Pulse";
    }

    /// <summary>The picture rises out of the ground as it appears.</summary>
    private static void Grows(GameObject root, string part, string property, float time)
    {
        var grow = root.AddComponent<Animation>();
        // Starts at a tenth of the size and ends at exactly 1, the size the picture was given. The
        // clip is not looped, so it plays once.
        grow.clips.Add(new AnimationClip("Grow", time).Add(new Track(part, property, [new(0, 0.1f), new(time, 1f)])));
        grow.playAutomatically = "Grow";
    }

    private static void Shimmers(GameObject shield, string look)
    {
        var shimmer = shield.AddComponent<Animation>();
        // The first and last keys are both 0.85, so the loop closes without a jump; the light is
        // faintest, 0.55, halfway through.
        shimmer.clips.Add(new AnimationClip("Shimmer", 1.2f, true).Add(new Track(look, "color.a", [new(0, 0.85f), new(0.6f, 0.55f), new(1.2f, 0.85f)])));
        shimmer.playAutomatically = "Shimmer";
    }

    /// <summary>
    /// Registers the pictures at 1 by 1 with the pivot in the middle, which the half-height offsets
    /// above rely on. A new key in this half of the class has to be added to the list too.
    /// </summary>
    private static void RegisterProtectorSprites(SpriteCatalog sprites)
    {
        foreach (var key in new[] { IceSpearKey, IceFieldKey, GodSpearKey, GuardSlashKey, CastleShieldKey, GateShieldKey, TorrentKey, HealBurstKey, WaterfallKey, SkyThunderKey, PillarKey, BoltKey })
            sprites.Register(new Sprite(key, new Vector2(1f), new Vector2(0.5f)));
    }
}

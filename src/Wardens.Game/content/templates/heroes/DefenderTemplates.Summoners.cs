/*
 * Builds the shots, summoned monsters, attack rows and pictures of heroes 5, 9, 10, 22 and 27.
 * SummonerShots chooses the array by hero id, and an entry's place in it is its slot. Waves,
 * monsters and the ice meteor start from soldier and storm-skill templates and are adjusted here,
 * while rocks, orb, bursts and the ice spike are put together part by part. Some templates carry
 * the next stage inside them: the pinion holds roots, the ice burst holds a spike, and the ice
 * meteor holds the golem. AddPassive stands apart, since it adds a component to the hero instead
 * of building a shot.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Templates.Soldiers;
using Wardens.Game.Heroes;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>
/// The summoners' shots and what they call onto the field: Hannah's blast and roots, Karen's and Kalisa's
/// waves and monsters, Gloria's rocks and meteorites, MonicaSP's freezing bursts, ice spikes and the meteor
/// that brings her ice golem, and her icy weather.
/// </summary>
public static partial class DefenderTemplates
{
    public const string RootsKey = "fx/summon/roots";
    public const string RockKey = "fx/summon/rock";
    public const string OrbKey = "fx/summon/orb";
    public const string IceSpikeKey = "unit/summon/ice-spike";
    public const string IceMeteorKey = "fx/summon/ice-meteor";
    public const string WeatherKey = "fx/summon/icy-weather";
    public const string FlameMonsterKey = "unit/summon/flame-monster";
    public const string WaterMonsterKey = "unit/summon/water-monster";
    public const string IceGolemKey = "unit/summon/ice-golem";
    public static readonly Vector2 RootsSize = new(1.4f, 0.9f);
    /// <summary>
    /// The spike's picture, its box and the height of its head are all derived from this, so they
    /// change together.
    /// </summary>
    public static readonly Vector2 IceSpikeSize = new(0.9f, 1.6f);
    /// <summary>Wide enough for the widest window the field is shown in.</summary>
    public static readonly Vector2 WeatherSize = new(70f, 30f);
    /// <summary>
    /// One size for the frames of the three monsters, golem included.
    /// </summary>
    public static readonly Vector2 MonsterSize = new(1.9f, 2.3f);

    private static readonly Color NatureTint = new(0.45f, 0.9f, 0.35f);
    private static readonly Color LightTint = new(1f, 0.95f, 0.65f);
    private static readonly Color WaterTint = new(0.45f, 0.8f, 1f);
    private static readonly Color IceTint = new(0.7f, 0.93f, 1f);
    private static readonly Color StoneTint = new(0.75f, 0.7f, 0.62f);

    /// <summary>Hannah raises her staff, Karen thrusts her book, Gloria hurls overhand, Kalisa's light swells, MonicaSP sweeps her sceptre.</summary>
    private static DefenderRow[] SummonerRows =>
    [
        new(5, new AttackPose("rotation", 0, -8f, 16f), true),
        new(9, new AttackPose("position.x", 0, -0.06f, 0.22f), true),
        new(10, new AttackPose("rotation", 0, 24f, -26f), false,
            [new(DefenderPlayerAttack.SkillTrigger, SkillLength, 1.6f, nameof(DefenderPlayerAttack.RockRain))]),
        new(22, new AttackPose("scale.y", 1, 0.93f, 1.1f), true, [new(DefenderPlayerAttack.Skill1Trigger, SkillLength, 2.2f)]),
        new(27, new AttackPose("rotation", 0, -12f, 18f), false, [new(DefenderPlayerAttack.Skill1Trigger, SkillLength, 2.2f)]),
    ];

    /// <summary>A monster's blow, hit boxes and walk come from the soldiers'; its health and blow are written from its summoner's damage.</summary>
    private static readonly SoldierRow FlameMonster = new(-1, "Flame Monster", 1, 1, 12, 2.2f, 0.1f, 1f, 2.6f, [SoldierStrike.Slash, SoldierStrike.Critical]);
    /// <summary>
    /// Has the flame monster's numbers; what differs is the name and the second blow, which stuns
    /// instead of landing a critical.
    /// </summary>
    private static readonly SoldierRow WaterMonster = new(-1, "Water Monster", 1, 1, 12, 2.2f, 0.1f, 1f, 2.6f, [SoldierStrike.Slash, SoldierStrike.Stun]);
    /// <summary>
    /// Its blows are listed with the stun first and the slash second, the reverse of the water
    /// monster's.
    /// </summary>
    private static readonly SoldierRow IceGolem = new(-1, "Ice Golem", 1, 1, 9, 2.4f, 0.25f, 1f, 3f, [SoldierStrike.Stun, SoldierStrike.Slash]);

    /// <summary>
    /// Hannah's third entry is null and holds its place so that the pinion stays at index 3; code
    /// that reads the array has to allow for an empty slot. Gloria gets one rock per entry of
    /// RockHealthRates, with the meteorite after the last.
    /// </summary>
    private static GameObject?[] SummonerShots(World world, int id) => id switch
    {
        5 => [Blast(world, "Blast Hannah", new ExplosivePlayerTrigger { lvKnock = DefenderStats.BombKnock }), Roots(world), null, Pinion(world)],
        9 => [FireWave(world, 0, new LightingWaveTrigger()), FireWave(world, 1, new LightingWaveFlameTrigger { flameRate = SummonerStats.KarenFlame }),
              FireWave(world, 2, new LightingWaveFlameTrigger { flameRate = SummonerStats.KarenStrongFlame }), SummonBlast(world, "Karen", FireTint),
              Monster(world, FlameMonster, FlameMonsterKey, SummonerStats.MonsterLifetime)],
        10 => [.. SummonerStats.RockHealthRates.Select((_, slot) => Rock(world, slot)), Meteorite(world)],
        22 => KalisaShots(world),
        27 => [FreezeBursts(world), IceBurst(world), IceMeteor(world)],
        _ => [],
    };

    /// <summary>
    /// The summoning blast and the monster sit at indexes 3 and 4, as they do for Karen. The
    /// healing blast and the last wave share KalisaHalfHeal, so changing that rate affects both.
    /// </summary>
    private static GameObject?[] KalisaShots(World world) =>
    [
        SoldierTemplates.Wave(world, "Wave Kalisa", new LightingWaveHealTrigger { healRate = SummonerStats.KalisaWaveHeal }, LightTint),
        Orb(world),
        HeroTemplates.Blast(world, "HealBlast Kalisa", LightTint, new ExplosivePlayerAttackHealTrigger { healRate = SummonerStats.KalisaHalfHeal, lvKnock = DefenderStats.BombKnock }),
        SummonBlast(world, "Kalisa", WaterTint),
        Monster(world, WaterMonster, WaterMonsterKey, SummonerStats.MonsterLifetime),
        SoldierTemplates.Wave(world, "GatherWave Kalisa", new LightingWaveHealTrigger { healRate = SummonerStats.KalisaHalfHeal }, LightTint),
    ];

    /// <summary>
    /// Gets no collider or strike here. It is used twice: as Hannah's second entry and, built
    /// afresh, as the roots the pinion carries.
    /// </summary>
    private static GameObject Roots(World world) => HeroTemplates.Standing(world, "Roots Hannah", RootsKey, Plain, RootsSize);

    /// <summary>A ring of roots bursting from the ground round the target: whatever it catches is held 8 s.</summary>
    private static GameObject Pinion(World world)
    {
        // The picture is as wide as the circle's diameter, so the ring shows the area that
        // catches.
        var trap = HeroTemplates.Shot(world, "Pinion Hannah", HeroTemplates.BlastKey, NatureTint, new Vector2(SummonerStats.PinionRadius * 2));
        HeroTemplates.Circle(trap, SummonerStats.PinionRadius);
        trap.AddComponent(new PreventPlayerTrigger { timePinion = SummonerStats.HannahPinion, preventTemplate = Roots(world) });
        return trap;
    }

    /// <summary>
    /// The effect lies wholly in the strike the caller passes in: a plain one for slot 0, flames
    /// for 1 and 2. The slot itself is used just for the name.
    /// </summary>
    private static GameObject FireWave(World world, int slot, LightingWaveHead strike) => SoldierTemplates.Wave(world, $"Wave Karen {slot}", strike, FireTint);

    private static GameObject SummonBlast(World world, string hero, Color tint) =>
        HeroTemplates.Blast(world, $"SummonBlast {hero}", tint, new ExplosivePlayerTrigger { lvKnock = SummonerStats.SummonKnock });

    /// <summary>
    /// Turns a soldier template into a creature with limited time on the field: SummonTime is given
    /// the lifetime. Karen's and Kalisa's monsters share one lifetime and the ice golem has its
    /// own.
    /// </summary>
    private static GameObject Monster(World world, SoldierRow row, string key, int lifetime)
    {
        var monster = SoldierTemplates.Summoned(world, row, key);
        monster.AddComponent<SummonTime>().time = lifetime;
        return monster;
    }

    /// <summary>A rock that flies at a slant, hits the first enemy, and stays where it lands as a wall of the player's side.</summary>
    private static GameObject Rock(World world, int slot)
    {
        // The picture is 2.6 radii wide and the circle below 2, so the drawing overhangs the
        // touching area by 0.3 of a radius at either side.
        var rock = HeroTemplates.Shot(world, $"Rock Gloria {slot}", RockKey, Plain, new Vector2(SummonerStats.RockRadius * 2.6f));
        var body = rock.AddComponent<Rigidbody>();
        body.gravityScale = SummonerStats.RockGravity;
        var rotate = rock.AddComponent(new BulletRotate { r = body });
        HeroTemplates.Circle(rock, SummonerStats.RockRadius);
        var foot = rock.AddChild("GroundCheck");
        // The lowest point of the circle, where the rock meets the ground.
        foot.Transform.LocalPosition = new Vector2(0, -SummonerStats.RockRadius);
        var wall = rock.AddComponent(new Character { groundCheck = foot, isGrounded = true, playerTroop = true, render = rock, head = rock });
        // The Character is filled in but switched off, so the rock flies as a shot and not as a
        // unit. The trigger holds it as c, ready for when the rock has become a wall.
        wall.Enabled = false;
        // Both tables are read with the same slot, and the slots are counted from RockHealthRates.
        // RockKnocks must therefore be at least as long, or building the templates fails with an
        // index out of range.
        rock.AddComponent(new BulletRockPlayerTrigger
        {
            HPRate = SummonerStats.RockHealthRates[slot], lvKnock = SummonerStats.RockKnocks[slot], r = body, br = rotate, c = wall,
        });
        return rock;
    }

    private static GameObject Meteorite(World world)
    {
        // Reuses the rock's picture in a glowing tint, so it needs no key of its own.
        var meteor = HeroTemplates.Shot(world, "Meteorite Gloria", RockKey, new Color(1f, 0.6f, 0.35f), new Vector2(1.1f));
        // Gravity 0 leaves the path to the velocity it is launched with, unlike the rocks, which
        // fall by RockGravity.
        meteor.AddComponent<Rigidbody>().gravityScale = 0;
        HeroTemplates.Circle(meteor, 0.45f);
        meteor.AddComponent(new RockPlayerTrigger { lvKnock = DefenderStats.BombKnock });
        return meteor;
    }

    /// <summary>An orb of light that floats up from Kalisa's head and waits to burst.</summary>
    private static GameObject Orb(World world)
    {
        // Gets a body but no circle or strike here; the gravity scale alone drives its drift.
        var orb = HeroTemplates.Shot(world, "Orb Kalisa", OrbKey, LightTint, new Vector2(0.55f));
        orb.AddComponent<Rigidbody>().gravityScale = SummonerStats.OrbGravity;
        return orb;
    }

    /// <summary>Three freezing bursts side by side over the target and its neighbours.</summary>
    private static GameObject FreezeBursts(World world)
    {
        // The root is just a holder: the strikes belong to the bursts under it, one for each
        // offset in FreezeBurstOffsets.
        var root = new GameObject("FreezeBlast MonicaSP") { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        foreach (var x in SummonerStats.FreezeBurstOffsets)
        {
            var burst = HeroTemplates.Blast(world, "Burst", IceTint, new ExplosiveFreezePlayerTrigger { time = SummonerStats.MonicaFreeze }, SummonerStats.FreezeRadius);
            // Parent first, then place: the local position counts from the root, so the bursts
            // spread to its sides wherever the root is put.
            burst.SetParent(root, false);
            burst.Transform.LocalPosition = new Vector2(x, 0);
        }
        return root;
    }

    private static GameObject IceBurst(World world)
    {
        var burst = HeroTemplates.Shot(world, "IceBurst MonicaSP", HeroTemplates.BlastKey, IceTint, new Vector2(SummonerStats.IceBurstRadius * 2));
        HeroTemplates.Circle(burst, SummonerStats.IceBurstRadius);
        // The burst carries a complete spike as a template, so the spike's health parts, box and
        // lifetime are set up in IceSpike and not here.
        burst.AddComponent(new ExplosiveSummonIcePlayerTrigger { lvKnock = SummonerStats.IceKnock, iceTemplate = IceSpike(world) });
        return burst;
    }

    /// <summary>A sharp ice spike standing where it was raised: enemies must break it; it melts in time.</summary>
    private static GameObject IceSpike(World world)
    {
        // The player's tag and unit layer make the spike count as one of the player's units, which
        // is what lets enemies turn on it.
        var spike = new GameObject("IceSpike MonicaSP") { Tag = Tags.Player, Layer = world.Layers.Register(PhysicsLayerNames.PlayerUnit) };
        var render = spike.AddChild(HeroTemplates.RenderChild);
        var look = render.AddChild(HeroTemplates.BodyChild).AddComponent<SpriteRenderer>();
        (look.sprite, look.sortingLayerName) = (world.Sprites.Find(IceSpikeKey), SortingLayerNames.Character(0));
        // Set up by hand and not through Box, which would make it a trigger. It is 0.63 wide, 0.7
        // of the picture, and 1.6 high, with its centre at 0.8 so that it stands on the ground
        // line.
        var box = spike.AddComponent<BoxCollider>();
        (box.size, box.offset) = (new Vector2(IceSpikeSize.X * 0.7f, IceSpikeSize.Y), new Vector2(0, IceSpikeSize.Y / 2));
        var c = spike.AddComponent<Character>();
        (c.render, c.head, c.groundCheck, c.box, c.listSprite) = (render, spike.AddChild("Head"), spike.AddChild("GroundCheck"), box, [look]);
        // Puts the head at the top of the picture; the ground check keeps the spike's own
        // position, its foot.
        c.head.Transform.LocalPosition = new Vector2(0, IceSpikeSize.Y);
        (c.ground, c.isGrounded, c.isLookingRight, c.playerTroop) = (world.Layers.Mask(PhysicsLayerNames.Ground), true, true, true);
        spike.AddComponent<IceOfMonicaSP>();
        // Reads the mask from the Character, so c.ground must be filled in before this line.
        spike.AddComponent<GroundCheck>().whatIsGround = c.ground;
        spike.AddComponent<SummonTime>().time = SummonerStats.IceSpikeLifetime;
        return spike;
    }

    /// <summary>The golem meteor restyled in ice; on the ground it breaks and her ice golem stands up.</summary>
    private static GameObject IceMeteor(World world)
    {
        // The lines below change the returned object in place, keeping the flight and landing
        // behaviour it came with.
        var meteor = StormSkillTemplates.GolemMeteorite(world);
        meteor.Name = "IceMeteorite MonicaSP";
        // Passing true takes in inactive children as well, so a part that is still hidden gets the
        // ice picture too.
        foreach (var look in meteor.GetComponentsInChildren<SpriteRenderer>(true)) look.sprite = world.Sprites.Find(IceMeteorKey);
        // Swaps the creature that stands up for the ice golem. This relies on the meteor having
        // the trigger component on its root; without it the assignment would throw.
        meteor.GetComponent<MeteoriteGolemPlayerTrigger>()!.golemTemplate = Monster(world, IceGolem, IceGolemKey, SummonerStats.IceGolemLifetime);
        return meteor;
    }

    /// <summary>MonicaSP carries her icy weather: a sky of falling snow over the field while it is on.</summary>
    private static void AddPassive(World world, GameObject unit, int id)
    {
        // Hero 27 is the one with a passive here; for other ids the unit is left untouched.
        if (id != 27) return;
        var weather = new GameObject("IcyWeather");
        var sky = weather.AddComponent<SpriteRenderer>();
        (sky.sprite, sky.size, sky.color, sky.sortingLayerName) = (world.Sprites.Find(WeatherKey), WeatherSize, new Color(0.8f, 0.93f, 1f, 0.5f), SortingLayerNames.Effect);
        SkillFieldParts.Motes(world, weather, new Color(0.92f, 0.97f, 1f, 0.9f), 30, 0.25f, 1.2f, 6f);
        // The weather is handed over as a template and not made a child of the hero, so it does
        // not move with her by itself.
        unit.AddComponent(new PassiveSkill { name = PassiveSkill.MonicaSP, effectTemplate = weather });
    }

    private static void RegisterSummonerSprites(SpriteCatalog sprites)
    {
        foreach (var key in new[] { RootsKey, RockKey, OrbKey, IceMeteorKey }) sprites.Register(new Sprite(key, new Vector2(1f), new Vector2(0.5f)));
        // Registered at its full 70 by 30, unlike the 1 by 1 shots, and centred, so it spreads
        // equally to both sides of its position.
        sprites.Register(new Sprite(WeatherKey, WeatherSize, new Vector2(0.5f)));
        sprites.Register(new Sprite(IceSpikeKey, IceSpikeSize, HeroTemplates.FigurePivot));
        // The monsters are framed figures and go through SummonRigTable instead of being
        // registered as single sprites. A new monster key has to be added here as well as to its
        // SoldierRow.
        foreach (var key in new[] { FlameMonsterKey, WaterMonsterKey, IceGolemKey }) SummonRigTable.Register(sprites, UnitPicture.Framed(key, MonsterSize, HeroTemplates.FigurePivot));
    }
}

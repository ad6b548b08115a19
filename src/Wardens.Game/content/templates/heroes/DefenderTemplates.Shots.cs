/*
 * Builds the shots of the bombers and marksmen, and holds the switch that returns the shot array
 * for a hero id, handing other heroes on to their own builders. Lobbed and Falling both pass
 * through Thrown, which joins a body, a contact circle and the blast to leave on impact. Timed
 * rockets, fireworks and markers are assembled separately and get components of their own in place
 * of that contact trigger. A blast is built before the shot that carries it, so a chain such as
 * marker, rocket and blast is put together from its end. RegisterSprites supplies the pictures and
 * must cover the keys used here.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>The shots of the bombers and marksmen: barrels, bombs, rockets, fireworks, markers, arrows, explosions and meteors.</summary>
public static partial class DefenderTemplates
{
    public const string BarrelKey = "fx/shot/barrel";
    public const string BombKey = "fx/shot/bomb";
    public const string RocketKey = "fx/shot/rocket";
    public const string FireworkKey = "fx/shot/firework";
    public const string MarkerKey = "fx/shot/marker";
    public const float BombSize = 0.55f;
    /// <summary>
    /// Length in seconds of one blink from red back to white.
    /// </summary>
    public const float BlinkLength = 0.12f;
    /// <summary>
    /// Seconds for one full swell and shrink of the marker.
    /// </summary>
    public const float MarkerPulse = 0.5f;

    private static readonly Color FireTint = new(1f, 0.55f, 0.15f);
    private static readonly Color PoisonTint = new(0.5f, 0.95f, 0.3f);
    private static readonly Color SmokeTint = new(1f, 0.85f, 0.5f);
    private static readonly Color StunTint = new(1f, 0.95f, 0.45f);
    private static readonly Color FireworkTint = new(1f, 0.45f, 0.85f);
    private static readonly Color BlinkRed = new(1f, 0.15f, 0.1f);
    private static readonly Color Plain = new(1f, 1f, 1f);

    /// <summary>Entry by entry, the shots of one hero.</summary>
    private static GameObject?[] Shots(World world, GameObject unit, int id) => id switch
    {
        8 => [Barrel(world, 0), Barrel(world, 1), Barrel(world, 2), PoisonBomb(world)],
        12 => [Blast(world, "Blast Chloe", new ExplosivePlayerTrigger { lvKnock = DefenderStats.BombKnock }),
               Blast(world, "FlameBlast Chloe", new ExplosiveFlamePlayerTrigger { flameRate = DefenderStats.ChloeBlastFlame, lvKnock = DefenderStats.BombKnock }),
               Meteor(world, 2), Meteor(world, 3)],
        14 => [Bomb(world, "Bomb Scott 0"), SlowRocket(world), Bomb(world, "Bomb Scott 2"), TimedRocket(world, "TimedRocket Scott", 0, TimedBlast(world))],
        17 => [HeroTemplates.Arrow(world, 17, ArrowKind.Volley), HeroTemplates.Arrow(world, 17, ArrowKind.Volley), ExplosiveArrow(world), HeroTemplates.Arrow(world, 17, ArrowKind.Freeze)],
        18 => [Bomb(world, "Bomb Gudin"), Firework(world, DefenderStats.SmallFirework), TimedRocket(world, "TimedBomb Gudin", DefenderStats.LobGravity, StunBlast(world)), Firework(world, DefenderStats.BigFirework)],
        21 => LeahShots(world),
        6 => LambShots(world),
        16 => JokiShots(world),
        25 => CrusShots(world),
        5 or 9 or 10 or 22 or 27 => SummonerShots(world, id),
        28 => KatieShots(world),
        29 => GorgonShots(world),
        30 => RegasShots(world),
        15 => SharonShots(world),
        23 => JenkenShots(world, unit),
        24 => FaithShots(world),
        31 => SilvaShots(world),
        _ => [],
    };

    /// <summary>A bomb, three markers, and the blast of the rockets the markers call down.</summary>
    private static GameObject?[] LeahShots(World world)
    {
        // One blast and one rocket are built and shared by the three markers, so a change to
        // either shows in all of them. The blast is also returned as the last entry, index 4.
        var blast = BombBlast(world, "Blast Leah", DefenderStats.SkyRocketRadius);
        var rocket = Falling(world, "SkyRocket Leah", RocketKey, new Vector2(0.5f, 1.3f), blast);
        return [Bomb(world, "Bomb Leah"), Marker(world, 1, rocket), Marker(world, 2, rocket), Marker(world, 3, rocket), blast];
    }

    /// <summary>
    /// The slot goes into the name alone; the three barrels are otherwise alike, with a blast built
    /// for each.
    /// </summary>
    private static GameObject Barrel(World world, int slot) =>
        Lobbed(world, $"Barrel Tom {slot}", BarrelKey, new Vector2(0.6f, 0.7f), BombBlast(world, "Blast Tom", DefenderStats.BombRadius));

    private static GameObject PoisonBomb(World world)
    {
        var cloud = HeroTemplates.Blast(world, "PoisonCloud Tom", PoisonTint, new ExplosivePoisonPlayerTrigger { lvPoison = DefenderStats.TomPoison, lvKnock = 1 }, DefenderStats.BombRadius);
        // With gravity 0 the bomb is not pulled down as the barrels are; its path comes from the
        // velocity it is launched with.
        var bomb = Thrown(world, "PoisonBomb Tom", BombKey, PoisonTint, new Vector2(BombSize), 0, cloud);
        return bomb;
    }

    /// <summary>
    /// The blast takes its name from the bomb, so "Bomb Gudin" leaves a "Blast Bomb Gudin".
    /// </summary>
    private static GameObject Bomb(World world, string name) =>
        Lobbed(world, name, BombKey, new Vector2(BombSize), BombBlast(world, "Blast " + name, DefenderStats.BombRadius));

    private static GameObject SlowRocket(World world)
    {
        var blast = HeroTemplates.Blast(world, "CriticalBlast Scott", FireTint, new ExplosiveCriticalPlayerTrigger { lvCritical = DefenderStats.ScottCritical, lvKnock = DefenderStats.BombKnock });
        var rocket = Thrown(world, "Rocket Scott", RocketKey, Plain, new Vector2(1.1f, 0.45f), 0, blast);
        // Thrown has already added the Rigidbody, which is why it can be fetched here; adding the
        // rotation before that call would leave it nothing to follow.
        rocket.AddComponent<BulletRotate>().r = rocket.GetComponent<Rigidbody>();
        return rocket;
    }

    /// <summary>
    /// Shares TimedRadius with the stun blast below, so the two timed shots reach equally far.
    /// </summary>
    private static GameObject TimedBlast(World world) =>
        HeroTemplates.Blast(world, "TimedBlast Scott", FireTint, new ExplosivePlayerTrigger { lvKnock = DefenderStats.TimedKnock }, DefenderStats.TimedRadius);

    /// <summary>
    /// Sets a stun time and no knock level, unlike the other blasts built here.
    /// </summary>
    private static GameObject StunBlast(World world) =>
        HeroTemplates.Blast(world, "StunBlast Gudin", StunTint, new ExplosiveStunPlayerTrigger { timeStun = DefenderStats.GudinStun }, DefenderStats.TimedRadius);

    /// <summary>A rocket or bomb that lies where it lands and blinks red faster and faster until it blows.</summary>
    private static GameObject TimedRocket(World world, string name, float gravity, GameObject explosion)
    {
        // Built without Thrown, so it has no ExplosiveBulletPlayerTrigger to burst it on contact;
        // the explosion goes to ScheduleRocket instead. Scott's rocket passes gravity 0, Gudin's
        // bomb the lob gravity.
        var rocket = HeroTemplates.Shot(world, name, RocketKey, Plain, new Vector2(1.1f, 0.45f));
        var body = rocket.AddComponent<Rigidbody>();
        body.gravityScale = gravity;
        var blink = rocket.AddComponent<Animation>();
        // The rocket's tint is white, with red already at 1, so moving green and blue is enough:
        // 0.15 and 0.1 give red at the start, 1 and 1 give white again after 0.12 s.
        blink.clips.Add(new AnimationClip(ScheduleRocket.BlinkClip, BlinkLength)
            .Add(new Track("", "color.g", [new(0, BlinkRed.G), new(BlinkLength, 1)]))
            .Add(new Track("", "color.b", [new(0, BlinkRed.B), new(BlinkLength, 1)])));
        // The circle and BulletRotate are added while this initializer is evaluated, so they are
        // on the rocket before ScheduleRocket is.
        rocket.AddComponent(new ScheduleRocket
        {
            explosion = explosion, anim = blink, rg = body, cc = HeroTemplates.Circle(rocket, 0.25f), br = rocket.AddComponent(new BulletRotate { r = body }),
        });
        return rocket;
    }

    /// <summary>A firework bomb: it bursts in the air or where it rests into bomblets that blow where they fall.</summary>
    private static GameObject Firework(World world, int count)
    {
        var shell = HeroTemplates.Shot(world, $"Firework Gudin {count}", FireworkKey, Plain, new Vector2(BombSize));
        var body = shell.AddComponent<Rigidbody>();
        body.gravityScale = DefenderStats.LobGravity;
        HeroTemplates.Circle(shell, BombSize / 2);
        // Bomblets are ordinary lobbed bombs at 0.6 of the size: 0.33 across with a contact radius
        // of 0.165. They have their own, separately set blast radius.
        var bomblet = Lobbed(world, "Bomblet Gudin", BombKey, new Vector2(BombSize * 0.6f), BombBlast(world, "BombletBlast Gudin", DefenderStats.BombletRadius));
        // Lobbed paints its shots white, so the firework colour is put on the template afterwards.
        bomblet.GetComponent<SpriteRenderer>()!.color = FireworkTint;
        var burst = HeroTemplates.Flash(world, "FireworkBurst", HeroTemplates.BlastKey, FireworkTint, 2.6f, Fireworks.BurstLifetime);
        shell.AddComponent(new Fireworks { bulletTemplate = bomblet, explosionTemplate = burst, count = count, rg = body });
        return shell;
    }

    /// <summary>A target marker on the ground that calls its rocket down four seconds later.</summary>
    private static GameObject Marker(World world, int slot, GameObject rocket)
    {
        var marker = HeroTemplates.Standing(world, $"Marker Leah {slot}", MarkerKey, Plain, new Vector2(1.4f, 0.7f));
        var pulse = marker.AddComponent<Animation>();
        // The scale goes from 0.8 to 1.1 at 0.25 s and back to 0.8 at 0.5 s; equal ends keep the
        // loop smooth.
        pulse.clips.Add(new AnimationClip("Pulse", MarkerPulse, true).Add(new Track("Look", "scale", [new(0, 0.8f), new(MarkerPulse / 2, 1.1f), new(MarkerPulse, 0.8f)])));
        pulse.playAutomatically = "Pulse";
        marker.AddComponent(new TargetLeah { rocketTemplate = rocket });
        return marker;
    }

    private static GameObject ExplosiveArrow(World world)
    {
        // Uses the arrows' gravity and not LobGravity, so it falls at the rate set for arrows
        // although it ends in a bomb's blast.
        var arrow = Thrown(world, "ExplosiveArrow Carter", HeroTemplates.ExplosiveArrowKey, Color.White, HeroTemplates.ExplosiveArrowSize, HeroStats.ArrowGravity,
            BombBlast(world, "Blast Carter", DefenderStats.BombRadius));
        arrow.AddComponent<BulletRotate>().r = arrow.GetComponent<Rigidbody>();
        return arrow;
    }

    /// <summary>
    /// The slot shows up in the name alone; both meteors burn and knock alike.
    /// </summary>
    private static GameObject Meteor(World world, int slot) =>
        HeroTemplates.MagicBall(world, $"Meteor Chloe {slot}", FireTint, new FireBallFlamePlayerTrigger { flameRate = DefenderStats.ChloeMeteorFlame, lvKnock = DefenderStats.BombKnock });

    /// <summary>
    /// Passes no radius, so the size is the default of HeroTemplates.Blast; BombBlast is the one to
    /// use when the reach must be set.
    /// </summary>
    private static GameObject Blast(World world, string name, PlayerExplosion hit) => HeroTemplates.Blast(world, name, FireTint, hit);

    private static GameObject BombBlast(World world, string name, float radius) =>
        HeroTemplates.Blast(world, name, SmokeTint, new ExplosivePlayerTrigger { lvKnock = DefenderStats.BombKnock }, radius);

    /// <summary>A shot that falls as it flies and bursts on an enemy, a shield or the ground.</summary>
    private static GameObject Lobbed(World world, string name, string key, Vector2 size, GameObject blast) =>
        Thrown(world, name, key, Plain, size, DefenderStats.LobGravity, blast);

    /// <summary>A shot dropped from the sky, nose down.</summary>
    private static GameObject Falling(World world, string name, string key, Vector2 size, GameObject blast)
    {
        var shot = Thrown(world, name, key, Plain, size, DefenderStats.LobGravity, blast);
        shot.Transform.LocalRotation = -90;
        return shot;
    }

    /// <summary>
    /// The common base of the shots that burst on contact. It sets the gravity scale but no
    /// velocity, so whoever launches the shot has to supply the speed.
    /// </summary>
    private static GameObject Thrown(World world, string name, string key, Color tint, Vector2 size, float gravity, GameObject blast)
    {
        var shot = HeroTemplates.Shot(world, name, key, tint, size);
        shot.AddComponent<Rigidbody>().gravityScale = gravity;
        // Half the shorter side keeps the circle inside a long picture: a rocket of 1.1 by 0.45
        // gets a radius of 0.225.
        HeroTemplates.Circle(shot, MathF.Min(size.X, size.Y) / 2);
        shot.AddComponent(new ExplosiveBulletPlayerTrigger { explosiveTemplate = blast });
        return shot;
    }

    /// <summary>
    /// The entry point for the pictures of these templates: it registers the shots' and blades'
    /// keys, then calls the summoners' and the protectors' own methods. A key missing from these
    /// lists is not registered by this call.
    /// </summary>
    public static void RegisterSprites(SpriteCatalog sprites)
    {
        foreach (var key in new[] { BarrelKey, BombKey, RocketKey, FireworkKey, MarkerKey }.Concat(BladeKeys).Concat(KatieGorgonRegasKeys))
            sprites.Register(new Sprite(key, new Vector2(1f), new Vector2(0.5f)));
        RegisterSummonerSprites(sprites);
        RegisterProtectorSprites(sprites);
    }
}

/*
 * Builds the shot templates and carried effects for hero ids 28, 29 and 30. KatieShots,
 * GorgonShots and RegasShots each return an array whose positions matter, so a null keeps an index
 * free, while Equip hangs extra children and flashes on the unit itself. The blows are put
 * together from shared helpers such as Root, Hit, Drawn and Blade, with pictures and strike areas
 * as children. Most of the timing lies in one automatic clip per blow, which reaches those
 * children by name, so a child and its track must be renamed together.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.MainChar;
using Wardens.Game.Heroes;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>
/// Katie's, Gorgon's and Regas's blows: dark balls, slashes, the scythe, the spear, thunders, rushing images,
/// darts and marks. Their slashes and darts are the blades Lamb, Joki and Crus throw, in colours of their own.
/// </summary>
public static partial class DefenderTemplates
{
    public const string ScytheKey = "fx/assassin/scythe";
    public const string SpearKey = "fx/assassin/spear";
    public const string ThunderKey = "fx/assassin/thunder";
    public const string MarkKey = "fx/assassin/mark";
    public const string SmokeKey = "fx/assassin/smoke";
    public const string CloseSlashChild = "Slash";
    public const float HideLength = 1.5f;
    public const float LongSlashDelay = 0.3f;
    /// <summary>
    /// Seconds into the scythe's clip between which its strike circle is on; both have to lie
    /// within KatieAssassin.ScytheLifetime.
    /// </summary>
    public const float ScytheStrike = 0.75f, ScytheStrikeEnd = 0.95f;
    public const float BackAttackStrike = 0.7f, BackAttackStrikeEnd = 0.8f;
    /// <summary>An image stands this far behind the enemy it strikes, facing it.</summary>
    public const float ImageBehind = 1.2f;
    /// <summary>
    /// How long the strike circle and streak stay on at each blow of a Rush. It must stay shorter
    /// than the gap between two blows, whose smallest value in RushBlows is 0.2, or the off key of
    /// one blow would fall after the on key of the next.
    /// </summary>
    public const float StrikePulse = 0.05f;

    private static readonly Color DarkTint = new(0.55f, 0.25f, 0.85f);
    private static readonly Color ReapTint = new(0.75f, 0.35f, 1f);
    private static readonly Color ThunderTint = new(0.75f, 0.85f, 1f);
    private static readonly Color DartTint = new(0.55f, 1f, 0.45f);
    private static readonly Color MarkTint = new(1f, 0.2f, 0.2f);

    /// <summary>
    /// The picture keys declared above; the slash and dart pictures that these blows also use are
    /// listed in BladeKeys.
    /// </summary>
    private static readonly string[] KatieGorgonRegasKeys = [ScytheKey, SpearKey, ThunderKey, MarkKey, SmokeKey];

    /// <summary>What the assassins carry besides their shots: Katie's slash and reaping flashes, Regas's dart hands and smoke.</summary>
    private static void Equip(World world, GameObject unit, DefenderPlayerAttack df, int id)
    {
        // An id without a case leaves both the unit and df.listEffect as they were.
        switch (id)
        {
            case 28:
                CloseSlash(world, unit);
                // The two leading nulls keep the burst at index 2 and the soul at index 3.
                df.listEffect = [null, null, HeroTemplates.Flash(world, "ReapBurst Katie", HeroTemplates.BlastKey, ReapTint, 2.6f, 0.6f),
                    HeroTemplates.Flash(world, "Soul Katie", PoisonSkillTemplates.WispKey, new Color(0.85f, 0.8f, 1f), 1.4f, 1f)];
                break;
            case 29:
                // Nothing to show, but the array still has an entry for each index up to
                // SkillSlot.Last, so reading one gives null instead of running out of range.
                df.listEffect = new GameObject?[SkillSlot.Last + 1];
                break;
            case 30:
                // Indexes 0 to 2 hold bare positions on the unit and index 3 holds the smoke
                // flash, so code reading this list must not treat the entries alike.
                df.listEffect = [DartHand(unit, 0, new Vector2(0.45f, 1.25f)), DartHand(unit, 1, new Vector2(0.3f, 1.5f)), DartHand(unit, 2, new Vector2(0.55f, 1f)),
                    HeroTemplates.Flash(world, "Smoke Regas", SmokeKey, new Color(0.35f, 0.3f, 0.4f), 1.8f, 0.8f)];
                break;
        }
    }

    /// <summary>
    /// Makes an empty child that only marks a point. It is parented to the unit, so the point
    /// follows the unit's movement and facing.
    /// </summary>
    private static GameObject DartHand(GameObject unit, int i, Vector2 at)
    {
        var hand = unit.AddChild($"DartHand {i}");
        hand.Transform.LocalPosition = at;
        return hand;
    }

    /// <summary>Katie's close-range slash: a wide arc in front of her that her "Skill" animation lights at the strike.</summary>
    private static void CloseSlash(World world, GameObject unit)
    {
        var slash = unit.AddChild(CloseSlashChild);
        slash.Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot);
        // With the radius of 2.4 set below, the circle runs from x = -1 to x = 3.8, so it also
        // reaches a little behind her.
        slash.Transform.LocalPosition = new Vector2(1.4f, 0.8f);
        var look = Drawn(world, slash, SlashKey, ReapTint, new Vector2(4.4f, 3.2f));
        // The object stays active while its picture and circle start disabled, so the slash
        // neither shows nor touches anything until both are enabled.
        look.Enabled = false;
        HeroTemplates.Circle(slash, 2.4f).Enabled = false;
        slash.AddComponent(new MeleeCriticalPlayerAttackTrigger { lvCritical = AssassinStats.CloseSlashCritical, lvKnock = DefenderStats.BombKnock });
    }

    /// <summary>
    /// Index 1 is deliberately null: removing it would shift the long slash from 2 and the scythe
    /// from 3.
    /// </summary>
    private static GameObject?[] KatieShots(World world) =>
    [
        HeroTemplates.MagicBall(world, "DarkBall Katie", DarkTint, new FireBallReduceArmorPlayerTrigger
        {
            armorRate = AssassinStats.KatieArmorRate, time = AssassinStats.KatieArmorTime, lvKnock = HeroStats.BallKnock,
        }),
        null, LongSlash(world), Scythe(world),
    ];

    /// <summary>Seven streaks and, after them under the same child, six strips that strike side by side.</summary>
    private static GameObject LongSlash(World world)
    {
        var root = Root(world, "LongSlash Katie");
        var slash = root.AddChild("Slash");
        slash.Layer = root.Layer;
        for (var i = 0; i < 7; i++)
        {
            var streak = slash.AddChild($"Streak {i}");
            // The streaks run from x = -2 to x = 4 one unit apart, their heights cycle through
            // 1.2, 1.45 and 1.7, and their tilt goes from -25 to 23 degrees.
            streak.Transform.LocalPosition = new Vector2(-2f + i, 1.2f + 0.25f * (i % 3));
            streak.Transform.LocalRotation = -25 + 8 * i;
            Drawn(world, streak, SlashKey, ReapTint, new Vector2(2.2f, 1.2f));
        }
        var criticals = AssassinStats.LongSlashCriticals;
        var strip = AssassinStats.LongSlashStrip;
        // The number of strips follows the list of criticals, one strip for each entry, so a
        // longer list also widens the slash.
        for (var i = 0; i < criticals.Count; i++)
        {
            var hit = slash.AddChild($"Hit {i}");
            hit.Layer = root.Layer;
            // The strip whose index equals LongSlashHeart is centred on the root, and the next one
            // sits one strip width to its right. Step and box width are the same value, so
            // neighbours meet without gap or overlap.
            hit.Transform.LocalPosition = new Vector2((i - AssassinStats.LongSlashHeart) * strip, 0);
            // The offset of half the height lifts the box so that its lower edge lies at the
            // root's own height.
            var box = hit.AddComponent<BoxCollider>();
            (box.isTrigger, box.size, box.offset) = (true, new Vector2(strip, AssassinStats.LongSlashHeight), new Vector2(0, AssassinStats.LongSlashHeight / 2));
            hit.AddComponent(new ExplosiveCriticalPlayerTrigger { lvCritical = criticals[i], lvKnock = DefenderStats.BombKnock });
        }
        // Switched off here and on by the clip at LongSlashDelay, so streaks and strips start
        // together. The clip has no key that switches them off again.
        slash.SetActive(false);
        Play(root, new AnimationClip("Strike", DefenderPlayerAttack.ExplosionLifetime).Add(new Track("Slash", "active", [new(0, 0), new(LongSlashDelay, 1)])));
        return root;
    }

    /// <summary>The scythe rises over the enemy and swings down through it; it reaps only at the swing.</summary>
    private static GameObject Scythe(World world)
    {
        var scythe = HeroTemplates.Standing(world, "Scythe Katie", ScytheKey, ReapTint, new Vector2(2.6f, 3.2f));
        var reap = scythe.AddChild("Reap");
        reap.Layer = scythe.Layer;
        reap.Transform.LocalPosition = new Vector2(0, 1);
        // The trigger is attached from the start, but with its circle disabled it has nothing to
        // strike with until the clip's "enabled" track turns it on.
        HeroTemplates.Circle(reap, AssassinStats.ScytheRadius).Enabled = false;
        reap.AddComponent(new ExplosiveScythePlayerTrigger { lvKnock = AssassinStats.ScytheKnock });
        // The blade is drawn back to 45 degrees by 0.65 and swings to -70 by 0.85. The circle is
        // on from 0.75 to 0.95, so it starts halfway through the swing and outlasts it by 0.1.
        Play(scythe, new AnimationClip("Reap", KatieAssassin.ScytheLifetime)
            .Add(new Track("Look", "rotation", [new(0, 35f), new(ScytheStrike - 0.1f, 45f), new(ScytheStrike + 0.1f, -70f), new(KatieAssassin.ScytheLifetime, -80f)]))
            .Add(new Track("Look", "color.a", [new(0, 0), new(0.2f, 1), new(1.5f, 1), new(KatieAssassin.ScytheLifetime, 0)]))
            .Add(new Track("Reap", "enabled", [new(0, 0), new(ScytheStrike, 1), new(ScytheStrikeEnd, 0)])));
        return scythe;
    }

    /// <summary>
    /// The blink passes no hit and is therefore a picture only, yet it keeps the default blows and
    /// so lasts as long as the rush.
    /// </summary>
    private static GameObject?[] GorgonShots(World world) =>
    [
        Spear(world),
        Thunder(world, "Thunder Gorgon", new ExplosiveStunPlayerTrigger { timeStun = AssassinStats.ThunderStun }, AssassinStats.ThunderRadius),
        Rush(world, "Rush Gorgon", 29, new ExplosivePlayerTrigger { lvKnock = AssassinStats.RushKnock }),
        Rush(world, "Blink Gorgon", 29, null),
        Thunder(world, "BlinkThunder Gorgon", new ExplosiveStunPlayerTrigger { timeStun = AssassinStats.BlinkThunderStun }, AssassinStats.BlinkThunderRadius),
    ];

    /// <summary>The spear flies point first and sticks in the ground; its thunder comes down at the point.</summary>
    private static GameObject Spear(World world)
    {
        var spear = HeroTemplates.Shot(world, "Spear Gorgon", SpearKey, Plain, new Vector2(1.8f, 0.32f));
        var body = spear.AddComponent<Rigidbody>();
        body.gravityScale = AssassinStats.SpearGravity;
        var point = spear.AddChild("Point");
        // The spear is 1.8 long, so its front end is at 0.85 + 0.05; the collision circle is moved
        // to this same point so that contact happens at the tip and not at the middle.
        point.Transform.LocalPosition = new Vector2(0.85f, 0);
        var tip = HeroTemplates.Circle(spear, 0.15f);
        tip.offset = point.Transform.LocalPosition;
        var thunder = Thunder(world, "SpearThunder Gorgon", new ExplosivePlayerTrigger { lvKnock = AssassinStats.SpearKnock }, AssassinStats.ThunderRadius);
        // The rotation and the trigger share one body and must be given the same one. The thunder
        // is handed over as a template for the trigger to use.
        spear.AddComponent(new SpearGorgonTrigger { r = body, cc = tip, br = spear.AddComponent(new BulletRotate { r = body }), thunderTemplate = thunder, posTerrain = point });
        return spear;
    }

    /// <summary>Thunder: its strike area first, then the bolt standing on the ground and the flash at its foot.</summary>
    private static GameObject Thunder(World world, string name, PlayerExplosion hit, float radius)
    {
        var thunder = Root(world, name);
        // Replaces the height of 1 that Hit sets. With a radius of 2 the centre is at 1 and the
        // circle spans -1 to 3. The strike object is left active, so thunder can strike as soon as
        // it appears. The hit is attached here, so each call needs an instance of its own.
        Hit(world, thunder, radius, hit).Transform.LocalPosition = new Vector2(0, radius * 0.5f);
        var bolt = thunder.AddChild("Bolt");
        // Half of the bolt's height of 9, which puts its foot at the root.
        bolt.Transform.LocalPosition = new Vector2(0, 4.5f);
        Drawn(world, bolt, ThunderKey, ThunderTint, new Vector2(1.6f, 9f));
        var flash = thunder.AddChild("Flash");
        // Drawn as wide as the strike circle, so at scale 1 the flash shows the true reach.
        Drawn(world, flash, HeroTemplates.BlastKey, ThunderTint, new Vector2(radius * 2));
        Play(thunder, new AnimationClip("Strike", DefenderPlayerAttack.ThunderLifetime)
            .Add(new Track("Bolt", "color.a", [new(0, 1), new(0.35f, 1), new(DefenderPlayerAttack.ThunderLifetime, 0)]))
            .Add(new Track("Flash", "scale", [new(0, 0.4f), new(0.2f, 1.1f), new(DefenderPlayerAttack.ThunderLifetime, 1f)])));
        return thunder;
    }

    /// <summary>Gorgon's five blows, at the times of the rush's five hit sounds.</summary>
    private static readonly float[] RushBlows = [0.4f, 0.6f, 0.8f, 1.2f, 1.5f];

    /// <summary>
    /// The hero's own picture standing behind the enemy and facing it, fading in and out; with a hit, its
    /// child under the picture strikes at each of the blows.
    /// </summary>
    private static GameObject Rush(World world, string name, int heroID, PlayerExplosion? hit, float[]? blows = null, float radius = AssassinStats.RushRadius)
    {
        // The array must not be empty, since its last entry sets the clip's length, and its times
        // must rise from above zero. The default ends at 1.5 and gives a clip of 1.9 seconds; a
        // single blow at 0.7 gives 1.1.
        blows ??= RushBlows;
        var root = Root(world, name);
        var image = root.AddChild("Image");
        image.Layer = root.Layer;
        image.Transform.LocalPosition = new Vector2(ImageBehind, 0);
        // Mirrors the picture and everything under it, so a positive x on a child points back
        // towards the enemy.
        image.Transform.LocalScale = new Vector2(-1, 1);
        var sr = Drawn(world, image, HeroTemplates.HeroKey(heroID), Plain, UnitPicture.SizeOf(HeroTemplates.FigureSize));
        // Drawn puts pictures among the effects; this moves the image to a character layer.
        sr.sortingLayerName = SortingLayerNames.Character(1);
        var clip = new AnimationClip("Rush", blows[^1] + 0.4f).Add(new Track("Image", "color.a", [new(0, 0), new(0.15f, 1), new(blows[^1] + 0.1f, 1), new(blows[^1] + 0.4f, 0)]));
        if (hit != null)
        {
            var strike = image.AddChild("Hit");
            strike.Layer = root.Layer;
            // The mirrored parent turns this offset around: 1.2 - 1.2 = 0, so the strike lands on
            // the root's position, where the enemy stands, and not on the image.
            strike.Transform.LocalPosition = new Vector2(ImageBehind, 1);
            HeroTemplates.Circle(strike, radius).Enabled = false;
            strike.AddComponent(hit);
            var streak = image.AddChild("Streak");
            streak.Transform.LocalPosition = new Vector2(ImageBehind, 1);
            Drawn(world, streak, SlashKey, Plain, new Vector2(2f, 1.2f)).Enabled = false;
            // The first key holds the strike off until the first blow. A blow at 0.7 then adds on
            // at 0.7 and off at 0.75, and both tracks get the same keys so that streak and strike
            // coincide.
            var keys = new List<Keyframe> { new(0, 0) };
            foreach (var t in blows) keys.AddRange([new(t, 1), new(t + StrikePulse, 0)]);
            clip.Add(new Track("Image/Hit", "enabled", [.. keys])).Add(new Track("Image/Streak", "enabled", [.. keys]));
        }
        Play(root, clip);
        return root;
    }

    /// <summary>
    /// The two marks differ only in countdown and boss factor. The dart's knock comes from Blade,
    /// which overwrites lvKnock on the trigger it is given, so setting it in the initializer would
    /// have no effect.
    /// </summary>
    private static GameObject?[] RegasShots(World world) =>
    [
        Dart(world),
        Rush(world, "BackAttack Regas", 30, new ExplosiveBackAttackPlayerTrigger { lvKnock = AssassinStats.BackAttackKnock }, [BackAttackStrike], AssassinStats.BackAttackRadius),
        Mark(world, AssassinStats.LongMarkTime, AssassinStats.LongMarkBossFactor),
        Mark(world, AssassinStats.ShortMarkTime, AssassinStats.ShortMarkBossFactor),
    ];

    /// <summary>A poison dart: one of the blades, flying straight, point first, and sticking where it misses.</summary>
    private static GameObject Dart(World world) =>
        Blade(world, "Dart Regas", DartKey, DartTint, DartSize, new BulletPoisonPlayerTrigger { ratePoison = AssassinStats.DartPoison });

    /// <summary>The countdown mark: a red sign over the enemy's head with the seconds left on it.</summary>
    private static GameObject Mark(World world, int time, int bossFactor)
    {
        // Made without Root and without a collider, so the mark itself touches nothing; its
        // behaviour lies in AssassinateOfRegas.
        var mark = new GameObject($"Mark Regas {time}");
        var sign = mark.AddChild("Sign");
        Drawn(world, sign, MarkKey, MarkTint, new Vector2(0.9f));
        // The text hangs under the sign, so moving or hiding the sign takes the seconds with it.
        var seconds = sign.AddChild("Time").AddComponent<TextMesh>();
        (seconds.characterSize, seconds.bold, seconds.color, seconds.outline, seconds.sortingLayerName, seconds.sortingOrder) =
            (0.45f, true, new Color(1f, 1f, 1f), new Color(0.2f, 0f, 0f), SortingLayerNames.Effect, 1);
        var skull = HeroTemplates.Flash(world, "Skull Regas", PoisonSkillTemplates.SkullKey, MarkTint, 1.4f, AssassinateOfRegas.SkullLifetime);
        // The component gets direct references to the text, the sign and the skull flash, so it
        // does not look them up by name.
        mark.AddComponent(new AssassinateOfRegas { time = time, xDamage = bossFactor, text = seconds, sign = sign, skull = skull });
        return mark;
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.MainChar;
using Wardens.Game.Heroes;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>
/// A skill animation of a skill hero beyond "Shoot": its trigger and length, how wide it swings the attack
/// pose, the hero's own hit area it switches on at the strike, and whether the hero vanishes meanwhile.
/// </summary>
public sealed record DefenderMove(string Trigger, float Length, float Swing, string? Area = null, bool Hides = false);

/// <summary>Katie's, Gorgon's and Regas's blows: dark balls, slashes, the scythe, the spear, thunders, rushing images, darts and marks.</summary>
public static partial class DefenderTemplates
{
    public const string SlashKey = "fx/assassin/slash";
    public const string ScytheKey = "fx/assassin/scythe";
    public const string SpearKey = "fx/assassin/spear";
    public const string ThunderKey = "fx/assassin/thunder";
    public const string DartKey = "fx/assassin/dart";
    public const string MarkKey = "fx/assassin/mark";
    public const string SmokeKey = "fx/assassin/smoke";
    public const string CloseSlashChild = "Slash";
    /// <summary>The share of a move's length at which its hit area strikes and goes dark again.</summary>
    public const float MoveAreaOn = 0.5f, MoveAreaOff = 0.7f;
    public const float HideFade = 0.15f;
    public const float HideLength = 1.5f;
    public const float LongSlashDelay = 0.3f;
    public const float ScytheStrike = 0.75f, ScytheStrikeEnd = 0.95f;
    public const float BackAttackStrike = 0.7f, BackAttackStrikeEnd = 0.8f;
    /// <summary>An image stands this far behind the enemy it strikes, facing it.</summary>
    public const float ImageBehind = 1.2f;
    public const float StrikePulse = 0.05f;

    private static readonly Color DarkTint = new(0.55f, 0.25f, 0.85f);
    private static readonly Color ReapTint = new(0.75f, 0.35f, 1f);
    private static readonly Color ThunderTint = new(0.75f, 0.85f, 1f);
    private static readonly Color DartTint = new(0.55f, 1f, 0.45f);
    private static readonly Color MarkTint = new(1f, 0.2f, 0.2f);

    /// <summary>Katie's scythe swing, Gorgon's spear thrust, Regas's flick of the wrist.</summary>
    private static readonly AttackPose ScytheSwing = new("rotation", 0, 24f, -32f);
    private static readonly AttackPose SpearThrust = new("position.x", 0, -0.12f, 0.28f);
    private static readonly AttackPose DartFlick = new("rotation", 0, -14f, 18f);

    private static DefenderRow Katie => new(28, ScytheSwing, false,
        new DefenderMove(DefenderPlayerAttack.SkillTrigger, SkillLength, 1.6f, CloseSlashChild),
        new DefenderMove(AssassinHero.Skill1Trigger, SkillLength, 2f));

    private static DefenderRow Gorgon => new(29, SpearThrust, false,
        new DefenderMove(DefenderPlayerAttack.SkillTrigger, SkillLength, 1.6f),
        new DefenderMove(AssassinHero.HideTrigger, HideLength, 0, Hides: true));

    private static DefenderRow Regas => new(30, DartFlick, false, new DefenderMove(AssassinHero.HideTrigger, HideLength, 0, Hides: true));

    /// <summary>The skill animations of a row: each entered by its trigger; an area stays dark and the hero shown outside them.</summary>
    private static void Moves(AnimatorController rig, DefenderRow row)
    {
        foreach (var move in row.Moves)
        {
            rig.State(move.Trigger, MoveClip(move, row.Pose));
            RigClips.Returns(rig, move.Trigger);
        }
        foreach (var area in row.Moves.Select(m => m.Area).OfType<string>()) HoldOutside(rig, area, "enabled", 0);
        if (row.Moves.Any(m => m.Hides)) HoldOutside(rig, HeroTemplates.BodyPath, "color.a", 1);
    }

    private static AnimationClip MoveClip(DefenderMove move, AttackPose pose)
    {
        var clip = Clip(move.Trigger, move.Length, pose, move.Swing);
        if (move.Area != null) clip.Add(new Track(move.Area, "enabled", [new(0, 0), new(move.Length * MoveAreaOn, 1), new(move.Length * MoveAreaOff, 0)]));
        if (move.Hides)
            clip.Add(new Track(HeroTemplates.BodyPath, "color.a", [new(0, 1), new(HideFade, 0), new(move.Length - HideFade, 0), new(move.Length, 1)]));
        return clip;
    }

    /// <summary>Every state that does not animate the property holds it, so a move cut short leaves nothing behind.</summary>
    private static void HoldOutside(AnimatorController rig, string path, string property, float value)
    {
        foreach (var state in rig.States.Values.Where(s => !s.Clip.Tracks.Any(t => t.Path == path && t.Property == property)))
            state.Clip.Add(new Track(path, property, [new(0, value)]));
    }

    /// <summary>What the assassins carry besides their shots: Katie's slash and reaping flashes, Regas's dart hands and smoke.</summary>
    private static void Equip(World world, GameObject unit, DefenderPlayerAttack df, int id)
    {
        switch (id)
        {
            case 28:
                CloseSlash(world, unit);
                df.listEffect = [null, null, HeroTemplates.Flash(world, "ReapBurst Katie", HeroTemplates.BlastKey, ReapTint, 2.6f, 0.6f),
                    HeroTemplates.Flash(world, "Soul Katie", PoisonSkillTemplates.WispKey, new Color(0.85f, 0.8f, 1f), 1.4f, 1f)];
                break;
            case 29:
                df.listEffect = new GameObject?[SkillSlot.Last + 1];
                break;
            case 30:
                df.listEffect = [DartHand(unit, 0, new Vector2(0.45f, 1.25f)), DartHand(unit, 1, new Vector2(0.3f, 1.5f)), DartHand(unit, 2, new Vector2(0.55f, 1f)),
                    HeroTemplates.Flash(world, "Smoke Regas", SmokeKey, new Color(0.35f, 0.3f, 0.4f), 1.8f, 0.8f)];
                break;
        }
    }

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
        slash.Transform.LocalPosition = new Vector2(1.4f, 0.8f);
        var look = Picture(world, slash, SlashKey, ReapTint, new Vector2(4.4f, 3.2f));
        look.Enabled = false;
        HeroTemplates.Circle(slash, 2.4f).Enabled = false;
        slash.AddComponent(new MeleeCriticalPlayerAttackTrigger { lvCritical = AssassinStats.CloseSlashCritical, lvKnock = DefenderStats.BombKnock });
    }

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
        var root = new GameObject("LongSlash Katie") { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        var slash = root.AddChild("Slash");
        slash.Layer = root.Layer;
        for (var i = 0; i < 7; i++)
        {
            var streak = slash.AddChild($"Streak {i}");
            streak.Transform.LocalPosition = new Vector2(-2f + i, 1.2f + 0.25f * (i % 3));
            streak.Transform.LocalRotation = -25 + 8 * i;
            Picture(world, streak, SlashKey, ReapTint, new Vector2(2.2f, 1.2f));
        }
        var criticals = AssassinStats.LongSlashCriticals;
        var strip = AssassinStats.LongSlashStrip;
        for (var i = 0; i < criticals.Count; i++)
        {
            var hit = slash.AddChild($"Hit {i}");
            hit.Layer = root.Layer;
            hit.Transform.LocalPosition = new Vector2((i - AssassinStats.LongSlashHeart) * strip, 0);
            var box = hit.AddComponent<BoxCollider>();
            (box.isTrigger, box.size, box.offset) = (true, new Vector2(strip, AssassinStats.LongSlashHeight), new Vector2(0, AssassinStats.LongSlashHeight / 2));
            hit.AddComponent(new ExplosiveCriticalPlayerTrigger { lvCritical = criticals[i], lvKnock = DefenderStats.BombKnock });
        }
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
        HeroTemplates.Circle(reap, AssassinStats.ScytheRadius).Enabled = false;
        reap.AddComponent(new ExplosiveScythePlayerTrigger { lvKnock = AssassinStats.ScytheKnock });
        Play(scythe, new AnimationClip("Reap", KatieAssassin.ScytheLifetime)
            .Add(new Track("Look", "rotation", [new(0, 35f), new(ScytheStrike - 0.1f, 45f), new(ScytheStrike + 0.1f, -70f), new(KatieAssassin.ScytheLifetime, -80f)]))
            .Add(new Track("Look", "color.a", [new(0, 0), new(0.2f, 1), new(1.5f, 1), new(KatieAssassin.ScytheLifetime, 0)]))
            .Add(new Track("Reap", "enabled", [new(0, 0), new(ScytheStrike, 1), new(ScytheStrikeEnd, 0)])));
        return scythe;
    }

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
        point.Transform.LocalPosition = new Vector2(0.85f, 0);
        var tip = HeroTemplates.Circle(spear, 0.15f);
        tip.offset = point.Transform.LocalPosition;
        var thunder = Thunder(world, "SpearThunder Gorgon", new ExplosivePlayerTrigger { lvKnock = AssassinStats.SpearKnock }, AssassinStats.ThunderRadius);
        spear.AddComponent(new SpearGorgonTrigger { r = body, cc = tip, br = spear.AddComponent(new BulletRotate { r = body }), thunderTemplate = thunder, posTerrain = point });
        return spear;
    }

    /// <summary>Thunder: its strike area first, then the bolt standing on the ground and the flash at its foot.</summary>
    private static GameObject Thunder(World world, string name, PlayerExplosion hit, float radius)
    {
        var thunder = new GameObject(name) { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        var strike = thunder.AddChild("Hit");
        strike.Layer = thunder.Layer;
        strike.Transform.LocalPosition = new Vector2(0, radius * 0.5f);
        HeroTemplates.Circle(strike, radius);
        strike.AddComponent(hit);
        var bolt = thunder.AddChild("Bolt");
        bolt.Transform.LocalPosition = new Vector2(0, 4.5f);
        Picture(world, bolt, ThunderKey, ThunderTint, new Vector2(1.6f, 9f));
        var flash = thunder.AddChild("Flash");
        Picture(world, flash, HeroTemplates.BlastKey, ThunderTint, new Vector2(radius * 2));
        Play(thunder, new AnimationClip("Strike", GorgonAssassin.ThunderLifetime)
            .Add(new Track("Bolt", "color.a", [new(0, 1), new(0.35f, 1), new(GorgonAssassin.ThunderLifetime, 0)]))
            .Add(new Track("Flash", "scale", [new(0, 0.4f), new(0.2f, 1.1f), new(GorgonAssassin.ThunderLifetime, 1f)])));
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
        blows ??= RushBlows;
        var root = new GameObject(name) { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };
        var image = root.AddChild("Image");
        image.Layer = root.Layer;
        image.Transform.LocalPosition = new Vector2(ImageBehind, 0);
        image.Transform.LocalScale = new Vector2(-1, 1);
        var sr = Picture(world, image, HeroTemplates.HeroKey(heroID), Plain, HeroTemplates.FigureSize);
        sr.sortingLayerName = SortingLayerNames.Character(1);
        var clip = new AnimationClip("Rush", blows[^1] + 0.4f).Add(new Track("Image", "color.a", [new(0, 0), new(0.15f, 1), new(blows[^1] + 0.1f, 1), new(blows[^1] + 0.4f, 0)]));
        if (hit != null)
        {
            var strike = image.AddChild("Hit");
            strike.Layer = root.Layer;
            strike.Transform.LocalPosition = new Vector2(ImageBehind, 1);
            HeroTemplates.Circle(strike, radius).Enabled = false;
            strike.AddComponent(hit);
            var streak = image.AddChild("Streak");
            streak.Transform.LocalPosition = new Vector2(ImageBehind, 1);
            Picture(world, streak, SlashKey, Plain, new Vector2(2f, 1.2f)).Enabled = false;
            var keys = new List<Keyframe> { new(0, 0) };
            foreach (var t in blows) keys.AddRange([new(t, 1), new(t + StrikePulse, 0)]);
            clip.Add(new Track("Image/Hit", "enabled", [.. keys])).Add(new Track("Image/Streak", "enabled", [.. keys]));
        }
        Play(root, clip);
        return root;
    }

    private static GameObject?[] RegasShots(World world) =>
    [
        Dart(world),
        Rush(world, "BackAttack Regas", 30, new ExplosiveBackAttackPlayerTrigger { lvKnock = AssassinStats.BackAttackKnock }, [BackAttackStrike], AssassinStats.BackAttackRadius),
        Mark(world, AssassinStats.LongMarkTime, AssassinStats.LongMarkBossFactor),
        Mark(world, AssassinStats.ShortMarkTime, AssassinStats.ShortMarkBossFactor),
    ];

    /// <summary>A poison dart that flies straight, point first, and sticks where it misses.</summary>
    private static GameObject Dart(World world)
    {
        var dart = HeroTemplates.Shot(world, "Dart Regas", DartKey, DartTint, new Vector2(0.55f, 0.16f));
        var body = dart.AddComponent<Rigidbody>();
        body.gravityScale = 0;
        var rotate = dart.AddComponent(new BulletRotate { r = body });
        var tip = HeroTemplates.Circle(dart, HeroTemplates.ArrowTipRadius);
        var hit = dart.AddComponent(new BulletPoisonPlayerTrigger { ratePoison = AssassinStats.DartPoison, lvKnock = HeroStats.ArrowKnock });
        (hit.r, hit.cc, hit.br, hit.sp) = (body, tip, rotate, dart.GetComponent<SpriteRenderer>());
        return dart;
    }

    /// <summary>The countdown mark: a red sign over the enemy's head with the seconds left on it.</summary>
    private static GameObject Mark(World world, int time, int bossFactor)
    {
        var mark = new GameObject($"Mark Regas {time}");
        var sign = mark.AddChild("Sign");
        Picture(world, sign, MarkKey, MarkTint, new Vector2(0.9f));
        var seconds = sign.AddChild("Time").AddComponent<TextMesh>();
        (seconds.characterSize, seconds.bold, seconds.color, seconds.outline, seconds.sortingLayerName, seconds.sortingOrder) =
            (0.45f, true, new Color(1f, 1f, 1f), new Color(0.2f, 0f, 0f), SortingLayerNames.Effect, 1);
        var skull = HeroTemplates.Flash(world, "Skull Regas", PoisonSkillTemplates.SkullKey, MarkTint, 1.4f, AssassinateOfRegas.SkullLifetime);
        mark.AddComponent(new AssassinateOfRegas { time = time, xDamage = bossFactor, text = seconds, sign = sign, skull = skull });
        return mark;
    }

    private static void Play(GameObject on, AnimationClip clip)
    {
        var player = on.AddComponent<Animation>();
        player.clips.Add(clip);
        player.playAutomatically = clip.Name;
    }

    private static SpriteRenderer Picture(World world, GameObject on, string key, Color tint, Vector2 size)
    {
        var sr = on.AddComponent<SpriteRenderer>();
        (sr.sprite, sr.size, sr.color, sr.sortingLayerName) = (world.Sprites.Find(key), size, tint, SortingLayerNames.Effect);
        return sr;
    }

    private static void RegisterAssassinSprites(SpriteCatalog sprites)
    {
        foreach (var key in new[] { SlashKey, ScytheKey, SpearKey, ThunderKey, DartKey, MarkKey, SmokeKey })
            sprites.Register(new Sprite(key, new Vector2(1f), new Vector2(0.5f)));
    }
}

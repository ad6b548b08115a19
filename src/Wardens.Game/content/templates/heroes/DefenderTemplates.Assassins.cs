using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Heroes;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>
/// The blades of Lamb, Joki and Crus: darts, cards and their big piercing kin, Joki's blinking images,
/// and Crus's falling swords, assassination mark, sword soul, illusions and rushing image.
/// </summary>
public static partial class DefenderTemplates
{
    public const string DartKey = "fx/blade/dart";
    public const string CardKey = "fx/blade/card";
    public const string SwordKey = "fx/blade/sword";
    public const string SoulKey = "fx/blade/soul";
    public const string SlashKey = "fx/blade/slash";
    public const string CrossKey = "fx/blade/cross";
    public const string HitChild = "Hit";
    public const string LookChild = "Look";
    public const string CutChild = "Cut";
    private static readonly string[] BladeKeys = [DartKey, CardKey, SwordKey, SoulKey, SlashKey, CrossKey];

    public static readonly Vector2 DartSize = new(0.55f, 0.16f);
    public static readonly Vector2 BigDartSize = new(1.3f, 0.38f);
    public static readonly Vector2 CardSize = new(0.42f, 0.3f);
    public static readonly Vector2 BigCardSize = new(1f, 0.7f);
    public static readonly Vector2 SwordSize = new(0.7f, 2.6f);
    public static readonly Vector2 SoulSize = new(2.2f, 0.8f);
    public const float SlashSize = 2.6f;
    public const float CrossSize = 1.7f;
    public const float BladeTip = 0.12f;

    /// <summary>The images and their clips: a blink in, the act, and gone as the image's lifetime ends.</summary>
    public const float ImageFadeIn = 0.15f;
    public const float CardThrowTime = 0.35f;
    public const float SlashTime = 0.3f, SlashHold = 0.1f;
    public const float SwordFallHeight = 7f, SwordRest = 1.2f, SwordFall = 0.25f, SwordHold = 0.15f;
    public const float AssassinateCut = 0.9f;
    public const float IllusionHold = 0.15f;
    public const float RushStart = 0.6f, RushEnd = 1.4f;

    /// <summary>The four slash clips' cuts, by clip: the angle of the sweep and the sound at the cut.</summary>
    private static readonly (float Angle, int Sound)[] SlashCuts = [(25f, SoundId.Mark), (-25f, SoundId.HeavyShot), (70f, SoundId.Mark), (-70f, SoundId.HeavyShot)];

    private static readonly Color Steel = new(0.85f, 0.88f, 0.95f);
    private static readonly Color Crimson = new(1f, 0.45f, 0.5f);
    private static readonly Color CardWhite = new(1f, 1f, 1f);
    private static readonly Color JokiImageTint = new(0.85f, 0.6f, 1f, 0.85f);
    private static readonly Color DivineGold = new(1f, 0.92f, 0.6f);
    private static readonly Color SoulTint = new(0.7f, 0.95f, 1f, 0.9f);
    private static readonly Color CrusImageTint = new(0.75f, 0.9f, 1f, 0.75f);
    private static readonly Color ShadowTint = new(0.25f, 0.15f, 0.3f, 0.8f);
    private static readonly Color CutRed = new(1f, 0.25f, 0.25f);

    /// <summary>One dart for each throwing slot (all carry her damage), and the big piercing dart.</summary>
    private static GameObject?[] LambShots(World world) =>
    [
        Blade(world, "Dart Lamb 0", DartKey, Steel, DartSize, new BulletPlayerTrigger()),
        Blade(world, "Dart Lamb 1", DartKey, Steel, DartSize, new BulletPlayerTrigger()),
        Blade(world, "Dart Lamb 2", DartKey, Steel, DartSize, new BulletPlayerTrigger()),
        Piercing(world, "BigDart Lamb", DartKey, Crimson, BigDartSize),
    ];

    /// <summary>The critical card, the throwing image, the big piercing card and the slashing image.</summary>
    private static GameObject?[] JokiShots(World world) =>
    [
        Blade(world, "Card Joki 0", CardKey, new Color(1f, 0.85f, 0.3f), CardSize, new BulletCriticalPlayerTrigger { lvCritical = AssassinStats.JokiCritical }),
        ThrowImage(world),
        Piercing(world, "BigCard Joki", CardKey, CardWhite, BigCardSize),
        SlashImage(world),
    ];

    /// <summary>The falling sword, the assassination mark, the sword soul, an illusion and the rushing image.</summary>
    private static GameObject?[] CrusShots(World world) =>
        [FallingSword(world), AssassinationMark(world), SwordSoul(world), Illusion(world), RushImage(world)];

    /// <summary>A single-hit blade that flies straight and turns along its flight.</summary>
    private static GameObject Blade(World world, string name, string key, Color tint, Vector2 size, PlayerArrow hit)
    {
        var shot = HeroTemplates.Shot(world, name, key, tint, size);
        var body = shot.AddComponent<Rigidbody>();
        body.gravityScale = 0;
        var tip = HeroTemplates.Circle(shot, BladeTip);
        var rotate = shot.AddComponent(new BulletRotate { r = body });
        shot.AddComponent(hit);
        (hit.r, hit.cc, hit.br, hit.sp, hit.lvKnock) = (body, tip, rotate, shot.GetComponent<SpriteRenderer>(), AssassinStats.BladeKnock);
        return shot;
    }

    /// <summary>A big blade that goes through every enemy on its way; a shield stops it, the ground holds it.</summary>
    private static GameObject Piercing(World world, string name, string key, Color tint, Vector2 size)
    {
        var shot = HeroTemplates.Shot(world, name, key, tint, size);
        var body = shot.AddComponent<Rigidbody>();
        body.gravityScale = 0;
        var tip = HeroTemplates.Circle(shot, size.Y / 2);
        var rotate = shot.AddComponent(new BulletRotate { r = body });
        shot.AddComponent(new BulletPlayerThrough { r = body, cc = tip, br = rotate, sp = shot.GetComponent<SpriteRenderer>(), lvKnock = AssassinStats.PiercingKnock });
        return shot;
    }

    /// <summary>Joki leaps up behind the target and fans three cards down onto it.</summary>
    private static GameObject ThrowImage(World world)
    {
        var image = Root(world, "ThrowImage Joki");
        HeroLook(world, image, 16, JokiImageTint, AssassinStats.JokiImageHand - HeroTemplates.ShootPoint);
        var hand = image.AddChild(HeroTemplates.PosShootChild);
        hand.Transform.LocalPosition = AssassinStats.JokiImageHand;
        var card = Blade(world, "ThrownCard Joki", CardKey, CardWhite, CardSize, new BulletPlayerTrigger());
        image.AddComponent(new JokiBlinkThrowCard { posShoot = hand, cardTemplate = card });
        Play(image, Blink("Throw", JokiAssassin.ImageLifetime).On(CardThrowTime, nameof(JokiBlinkThrowCard.ThrowCard)));
        return image;
    }

    /// <summary>Joki appears beside the target and cuts through it once; the four clips differ in the cut's sweep and sound.</summary>
    private static GameObject SlashImage(World world)
    {
        var image = Root(world, "SlashImage Joki");
        Hit(world, image, AssassinStats.JokiSlashRadius, AssassinStats.BladeKnock, active: false);
        HeroLook(world, image, 16, JokiImageTint, new Vector2(-0.9f, 0));
        Cut(world, image, SlashKey, SlashSize);
        var anim = image.AddComponent<Animation>();
        for (var i = 1; i <= JokiBlinkSlash.Clips; i++)
        {
            var (angle, sound) = SlashCuts[i - 1];
            var clip = Blink(JokiBlinkSlash.ClipName(i), JokiAssassin.ImageLifetime)
                .Add(new Track(LookChild, "position.x", [new(SlashTime, -0.9f), new(SlashTime + SlashHold, 0.9f)]))
                .Add(Flag(HitChild, SlashTime, SlashTime + SlashHold))
                .Add(Flag(CutChild, SlashTime, SlashTime + 3 * SlashHold))
                .Add(new Track(CutChild, "rotation", [new(SlashTime, angle + 60), new(SlashTime + 2 * SlashHold, angle - 60)]))
                .On(SlashTime, nameof(JokiBlinkSlash.Sound), sound);
            anim.clips.Add(clip);
        }
        image.AddComponent(new JokiBlinkSlash { anim = anim });
        return image;
    }

    /// <summary>A sword drops out of the sky onto the target's feet and strikes as it lands.</summary>
    private static GameObject FallingSword(World world)
    {
        var sword = Root(world, "Sword Crus");
        Hit(world, sword, AssassinStats.SwordRadius, AssassinStats.BladeKnock, active: false);
        Picture(world, sword, LookChild, SwordKey, DivineGold, SwordSize, new Vector2(0, SwordFallHeight));
        Play(sword, new AnimationClip("Fall", CrusAssassin.SwordLifetime)
            .Add(new Track(LookChild, "position.y", [new(0, SwordFallHeight), new(SwordFall, SwordRest)]))
            .Add(new Track(LookChild, "color.a", [new(0, 0.6f), new(SwordFall, 1), new(0.7f, 1), new(CrusAssassin.SwordLifetime, 0)]))
            .Add(Flag(HitChild, SwordFall, SwordFall + SwordHold)));
        return sword;
    }

    /// <summary>Crus's shadow closes in on the victim, and the red cross of the cut opens as the blow lands.</summary>
    private static GameObject AssassinationMark(World world)
    {
        var mark = Root(world, "Assassinate Crus");
        HeroLook(world, mark, 25, ShadowTint, new Vector2(-0.8f, 0));
        Cut(world, mark, CrossKey, CrossSize).GetComponent<SpriteRenderer>()!.color = CutRed;
        Play(mark, new AnimationClip("Strike", CrusAssassin.AssassinateLifetime)
            .Add(new Track(LookChild, "color.a", [new(0, 0), new(0.3f, ShadowTint.A), new(AssassinateCut, ShadowTint.A), new(1.2f, 0)]))
            .Add(new Track(LookChild, "position.x", [new(AssassinateCut - 0.05f, -0.8f), new(AssassinateCut + 0.05f, 0.8f)]))
            .Add(Flag(CutChild, AssassinateCut, CrusAssassin.AssassinateLifetime))
            .Add(new Track(CutChild, "scale", [new(AssassinateCut, 0.2f), new(AssassinateCut + 0.08f, 1.3f), new(AssassinateCut + 0.16f, 1f)]))
            .Add(new Track(CutChild, "color.a", [new(1.2f, 1), new(CrusAssassin.AssassinateLifetime, 0)])));
        return mark;
    }

    /// <summary>A glowing sword that drifts through the enemies, cutting each it passes once.</summary>
    private static GameObject SwordSoul(World world)
    {
        var soul = Root(world, "SwordSoul Crus");
        var body = soul.AddComponent<Rigidbody>();
        body.gravityScale = 0;
        soul.AddComponent(new BulletRotate { r = body });
        var blade = Picture(world, soul, "Soul", SoulKey, SoulTint, SoulSize, Vector2.Zero);
        Hit(world, blade, AssassinStats.SoulRadius, AssassinStats.BladeKnock, active: true).Transform.LocalPosition = Vector2.Zero;
        Play(soul, new AnimationClip("Pulse", 0.8f, true).Add(new Track("Soul", "color.a", [new(0, 0.7f), new(0.4f, 1f), new(0.8f, 0.7f)])));
        return soul;
    }

    /// <summary>A pale Crus with a sweeping cut that strikes the moment it appears, then fades.</summary>
    private static GameObject Illusion(World world)
    {
        var illusion = Root(world, "Illusion Crus");
        Hit(world, illusion, AssassinStats.IllusionRadius, AssassinStats.PiercingKnock, active: true);
        HeroLook(world, illusion, 25, CrusImageTint, Vector2.Zero);
        Cut(world, illusion, SlashKey, SlashSize).SetActive(true);
        Play(illusion, new AnimationClip("Strike", CrusAssassin.IllusionLifetime)
            .Add(Flag(HitChild, 0, IllusionHold))
            .Add(new Track(LookChild, "color.a", [new(0.3f, CrusImageTint.A), new(CrusAssassin.IllusionLifetime, 0)]))
            .Add(new Track(CutChild, "rotation", [new(0, 70), new(0.2f, -60)]))
            .Add(new Track(CutChild, "color.a", [new(0.2f, 1), new(0.5f, 0)])));
        return illusion;
    }

    /// <summary>Crus crouches at the gate's height and dashes out along the row his illusions take.</summary>
    private static GameObject RushImage(World world)
    {
        var image = Root(world, "RushImage Crus");
        HeroLook(world, image, 25, CrusImageTint, Vector2.Zero);
        var reach = CrusAssassin.IllusionStep * CrusAssassin.Illusions;
        Play(image, new AnimationClip("Rush", CrusAssassin.RushLifetime)
            .Add(new Track(LookChild, "position.x", [new(0, 0), new(RushStart, -0.3f), new(RushEnd, reach)]))
            .Add(new Track(LookChild, "color.a", [new(0, CrusImageTint.A), new(RushEnd, CrusImageTint.A), new(RushEnd + 0.4f, 0)])));
        return image;
    }

    /// <summary>An image's blink: in quickly, held, out as its lifetime ends.</summary>
    private static AnimationClip Blink(string name, float length) => new AnimationClip(name, length)
        .Add(new Track(LookChild, "color.a", [new(0, 0), new(ImageFadeIn, JokiImageTint.A), new(length - 0.2f, JokiImageTint.A), new(length, 0)]));

    /// <summary>A child switched on from one time to another and off otherwise.</summary>
    private static Track Flag(string path, float on, float off) => new(path, "active", [new(0, on <= 0 ? 1 : 0), new(on, 1), new(off, 0)]);

    private static GameObject Root(World world, string name) => new(name) { Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot) };

    /// <summary>The hit object, first child of the blade, striking every enemy in its circle once.</summary>
    private static GameObject Hit(World world, GameObject parent, float radius, int knock, bool active)
    {
        var hit = Hit(world, parent, radius, new ExplosivePlayerTrigger { lvKnock = knock });
        hit.SetActive(active);
        return hit;
    }

    /// <summary>A hit object at an enemy's middle that deals the given blow to every enemy in its circle once.</summary>
    private static GameObject Hit(World world, GameObject parent, float radius, PlayerExplosion blow)
    {
        var hit = parent.AddChild(HitChild);
        hit.Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot);
        hit.Transform.LocalPosition = new Vector2(0, 1);
        HeroTemplates.Circle(hit, radius);
        hit.AddComponent(blow);
        return hit;
    }

    /// <summary>The hero's own picture, tinted, as an image standing at an offset from the object.</summary>
    private static GameObject HeroLook(World world, GameObject parent, int id, Color tint, Vector2 at) =>
        Picture(world, parent, LookChild, HeroTemplates.HeroKey(id), tint, UnitPicture.SizeOf(HeroTemplates.FigureSize), at);

    /// <summary>The cut's picture at an enemy's middle, hidden until a clip shows it.</summary>
    private static GameObject Cut(World world, GameObject parent, string key, float size)
    {
        var cut = Picture(world, parent, CutChild, key, CardWhite, new Vector2(size), new Vector2(0, 1));
        cut.SetActive(false);
        return cut;
    }

    private static GameObject Picture(World world, GameObject parent, string name, string key, Color tint, Vector2 size, Vector2 at)
    {
        var part = parent.AddChild(name);
        part.Transform.LocalPosition = at;
        Drawn(world, part, key, tint, size);
        return part;
    }

    /// <summary>A picture drawn on the object itself, among the effects.</summary>
    private static SpriteRenderer Drawn(World world, GameObject on, string key, Color tint, Vector2 size)
    {
        var sr = on.AddComponent<SpriteRenderer>();
        (sr.sprite, sr.size, sr.color, sr.sortingLayerName) = (world.Sprites.Find(key), size, tint, SortingLayerNames.Effect);
        return sr;
    }

    /// <summary>An animation of one clip that plays as the object appears.</summary>
    private static void Play(GameObject on, AnimationClip clip)
    {
        var player = on.AddComponent<Animation>();
        player.clips.Add(clip);
        player.playAutomatically = clip.Name;
    }
}

/*
 * Turns an enemy's number into a picture on a sprite canvas. Paint splits the number into a family
 * row and a variant column of a table of painters, and the chosen painter builds a look and hands
 * it on. Standing figures start from the shared Enemy look, change it, and go to FigurePainter;
 * wolves, boars, bats and wyverns go to CreaturePainters instead. Goblins, orcs and skeletons also
 * take gear from small per-variant tables, while other painters test the variant number directly.
 * The tables are never changed after start-up; the random source on the canvas is what varies the
 * tint.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// Enemy looks by ID: six per family (goblins and imps, orcs and wolves, skeletons and ghouls,
/// flyers and beasts, demons golems and brutes), later IDs a shade darker and better armed.
/// </summary>
public static class EnemyBestiary
{
    /// <summary>
    /// The variant is the column in the family row, not a count within one creature: a painter
    /// placed in columns 4 and 5 receives 4 and 5, never 0 and 1.
    /// </summary>
    private delegate void Painter(SpriteCanvas c, int variant, SKColor? aura);

    /// <summary>
    /// Each row needs six entries, because Paint indexes it by the remainder of a division by six.
    /// Moving a painter to another column changes the variant it gets, so its own tests on that
    /// number must move too.
    /// </summary>
    private static readonly Painter[][] Families =
    {
        new Painter[] { Goblin, Goblin, Goblin, Goblin, Imp, Imp },
        new Painter[] { Orc, Orc, Orc, Orc, Wolf, Wolf },
        new Painter[] { Skeleton, Skeleton, Skeleton, Skeleton, Ghoul, Ghoul },
        new Painter[] { Bat, Bat, Harpy, Wyvern, Boar, Harpy },
        new Painter[] { Demon, Demon, Golem, Golem, Brute, Brute },
    };

    /// <summary>What tells one member of a family from the next: gear, headgear and outline pieces.</summary>
    private sealed record Kin(WeaponKind Weapon, HatKind Hat = HatKind.None, float Bulk = 1, bool Horns = false, params Extra[] Extras)
    {
        /// <summary>A family member is the family's look in its own gear.</summary>
        public FigureLook Dress(FigureLook look) => look with { Weapon = Weapon, Hat = Hat, Extras = Extras };
    }

    /// <summary>
    /// Indexed by variant, so its four entries match columns 0 to 3 of the goblin row. Giving
    /// Goblin a further column needs another entry here, or the lookup runs past the end; the orc
    /// and skeleton tables follow the same rule.
    /// </summary>
    private static readonly Kin[] Goblins =
    {
        new(WeaponKind.Club), new(WeaponKind.Sword, HatKind.Hood), new(WeaponKind.Spear, HatKind.Helmet), new(WeaponKind.Rock, Extras: [Extra.RockSack, Extra.Headband]),
    };

    private static readonly Kin[] Orcs =
    {
        new(WeaponKind.Axe, Extras: [Extra.ShoulderSpikes]), new(WeaponKind.Club, HatKind.Helmet, 1.3f), new(WeaponKind.Shield, Bulk: 1.1f, Horns: true),
        new(WeaponKind.Rock, HatKind.Hood, Extras: [Extra.RockSack]),
    };

    private static readonly Kin[] Skeletons =
    {
        new(WeaponKind.Sword, Extras: [Extra.Quiver]), new(WeaponKind.Bow, HatKind.Hood), new(WeaponKind.Shield, HatKind.Helmet),
        new(WeaponKind.Spear, Extras: [Extra.ShoulderSpikes]),
    };

    public static void Paint(SpriteCanvas c, int id, SKColor? aura)
    {
        // Numbers beyond the table stay in the last family: 15 gives row 2, column 3, the skeleton
        // with the spear, while 31 would give row 5, is held at 4, and with column 1 paints the
        // second demon. The number must not be negative, since only the upper end is capped.
        var family = Families[Math.Min(id / 6, Families.Length - 1)];
        family[id % 6](c, id % 6, aura);
    }

    /// <summary>
    /// FigurePainter draws figures facing right, and FacesLeft has it mirror them. The tunic and
    /// dark eyes are only a base that a painter's own settings replace.
    /// </summary>
    private static FigureLook Enemy(SKColor? aura) => new()
    {
        FacesLeft = true, Aura = aura, Body = BodyKind.Tunic, Eyes = new SKColor(0x20, 0x10, 0x10),
    };

    /// <summary>
    /// Takes two draws from the canvas's random source, left to right, so an extra or reordered
    /// call changes what later draws on that source receive.
    /// </summary>
    private static SKColor Vary(SpriteCanvas c, SKColor colour) => Colours.Shift(colour, c.Random.Range(-10, 10), c.Random.Range(-0.06f, 0.04f));

    /// <summary>
    /// The colours are set first and Dress then puts weapon, hat and extras on top, so any of those
    /// three set in this block would be overwritten.
    /// </summary>
    private static void Goblin(SpriteCanvas c, int v, SKColor? aura) => FigurePainter.Paint(c, Goblins[v].Dress(Enemy(aura) with
    {
        Skin = Vary(c, new SKColor(0x7C, 0xB0, 0x3C)),
        Cloth = new SKColor(0x8A, 0x5E, 0x34),
        Trim = new SKColor(0x5E, 0x42, 0x2A),
        HeadShare = 0.44f,
        PointyEars = true,
    }));

    /// <summary>
    /// The hat also resizes the figure: FigureFrame starts a horned, hatless imp at 13 and one in a
    /// pointed hat at 24, so the head radius falls from 18.7 to about 16.3 at the same HeadShare.
    /// </summary>
    private static void Imp(SpriteCanvas c, int v, SKColor? aura) => FigurePainter.Paint(c, Enemy(aura) with
    {
        Skin = Vary(c, new SKColor(0xD0, 0x4A, 0x3A)),
        Cloth = new SKColor(0x4A, 0x2A, 0x3A),
        Trim = new SKColor(0x30, 0x1E, 0x28),
        HeadShare = 0.44f,
        Horns = true,
        Tail = true,
        PointyEars = true,
        GlowingEyes = true,
        Eyes = new SKColor(0xFF, 0xE0, 0x40),
        Weapon = v == 5 ? WeaponKind.Wand : WeaponKind.None,
        Hat = v == 5 ? HatKind.Pointed : HatKind.None,
        Accent = new SKColor(0xFF, 0x80, 0x20),
    });

    /// <summary>
    /// Dress does not copy Bulk or Horns, so they are read from the table here. Variant 1 gets 1.15
    /// × 1.3 = 1.495, which puts its front hand at about 61.4 in a box 64 wide; much more bulk
    /// would push it over the edge.
    /// </summary>
    private static void Orc(SpriteCanvas c, int v, SKColor? aura) => FigurePainter.Paint(c, Orcs[v].Dress(Enemy(aura) with
    {
        Skin = Vary(c, new SKColor(0x6E, 0x8A, 0x4A)),
        Cloth = new SKColor(0x6A, 0x4A, 0x3A),
        Trim = new SKColor(0x8A, 0x7A, 0x6A),
        HeadShare = 0.32f,
        Bulk = 1.15f * Orcs[v].Bulk,
        Body = BodyKind.Bulky,
        Tusks = true,
        Horns = Orcs[v].Horns,
        Accent = new SKColor(0xA0, 0x30, 0x20),
    }));

    /// <summary>
    /// No skin is set because a body of bones takes the fixed bone colour for its arms and legs.
    /// </summary>
    private static void Skeleton(SpriteCanvas c, int v, SKColor? aura) => FigurePainter.Paint(c, Skeletons[v].Dress(Enemy(aura) with
    {
        Cloth = new SKColor(0x4A, 0x46, 0x5A),
        Trim = new SKColor(0x6A, 0x64, 0x78),
        HeadShare = 0.36f,
        Body = BodyKind.Bones,
        Skull = true,
        GlowingEyes = true,
        Eyes = new SKColor(0x60, 0xE8, 0xFF),
    }));

    /// <summary>
    /// Variant 5 is the robed caster and variant 4 the bulky one. Body kind matters more than Bulk
    /// here: the shoulder measure is 9.5 for the robe against 15 × 1.1 = 16.5.
    /// </summary>
    private static void Ghoul(SpriteCanvas c, int v, SKColor? aura) => FigurePainter.Paint(c, Enemy(aura) with
    {
        Skin = Vary(c, new SKColor(0xA8, 0xC0, 0x98)),
        Cloth = new SKColor(0x4E, 0x4A, 0x40),
        Trim = new SKColor(0x3A, 0x36, 0x30),
        HeadShare = v == 5 ? 0.36f : 0.42f,
        Body = v == 5 ? BodyKind.Robe : BodyKind.Bulky,
        Bulk = v == 5 ? 1f : 1.1f,
        Hat = v == 5 ? HatKind.Hood : HatKind.None,
        Cape = v == 5,
        Extras = v == 5 ? [Extra.DarkOrbs] : [],
        PointyEars = true,
        GlowingEyes = true,
        Eyes = new SKColor(0xE8, 0xF0, 0x40),
        Weapon = v == 5 ? WeaponKind.Wand : WeaponKind.None,
        Accent = new SKColor(0x80, 0xFF, 0x60),
    });

    /// <summary>
    /// The tint varies the cloth, and the feather wings keep their own fixed pale colour. Having
    /// wings also widens the design box from 64 to 96.
    /// </summary>
    private static void Harpy(SpriteCanvas c, int v, SKColor? aura) => FigurePainter.Paint(c, Enemy(aura) with
    {
        Skin = new SKColor(0xE0, 0xB8, 0x98),
        Cloth = Vary(c, new SKColor(0x8A, 0x5A, 0x8A)),
        Trim = new SKColor(0x5A, 0x3A, 0x5A),
        Hair = new SKColor(0x4A, 0x2A, 0x4A),
        HeadShare = 0.36f,
        Wings = WingKind.Feather,
        GlowingEyes = true,
        Eyes = new SKColor(0xFF, 0xD0, 0x40),
        Weapon = v == 5 ? WeaponKind.Spear : WeaponKind.None,
        Hat = v == 5 ? HatKind.Helmet : HatKind.None,
        Extras = v == 5 ? [] : [Extra.LongHair],
    });

    /// <summary>
    /// Cloth colours the bat wings, darkened, and Trim fills the cape of variant 1, so both matter
    /// beyond the clothes. The hood does not move the head, as FigureFrame still goes by the horns.
    /// </summary>
    private static void Demon(SpriteCanvas c, int v, SKColor? aura) => FigurePainter.Paint(c, Enemy(aura) with
    {
        Skin = Vary(c, new SKColor(0xB8, 0x2A, 0x2A)),
        Cloth = new SKColor(0x3A, 0x1A, 0x22),
        Trim = new SKColor(0x2A, 0x14, 0x1A),
        HeadShare = 0.3f,
        Bulk = 1.2f,
        Body = BodyKind.Bulky,
        Horns = true,
        Tail = true,
        Wings = WingKind.Bat,
        GlowingEyes = true,
        Eyes = new SKColor(0xFF, 0xE0, 0x40),
        Weapon = v == 0 ? WeaponKind.Spear : WeaponKind.Wand,
        Hat = v == 0 ? HatKind.None : HatKind.Hood,
        Cape = v == 1,
        Extras = v == 0 ? [Extra.ShoulderSpikes] : [],
        Accent = new SKColor(0xFF, 0x70, 0x20),
    });

    /// <summary>
    /// Stone bodies take their arm and leg colours from Cloth, so that is what gets varied and no
    /// skin is set.
    /// </summary>
    private static void Golem(SpriteCanvas c, int v, SKColor? aura) => FigurePainter.Paint(c, Enemy(aura) with
    {
        Cloth = Vary(c, v == 2 ? new SKColor(0x8A, 0x86, 0x80) : new SKColor(0x7A, 0x6A, 0x5A)),
        HeadShare = 0.26f,
        Body = BodyKind.Stone,
        GlowingEyes = true,
        Eyes = new SKColor(0x60, 0xF0, 0xFF),
        Accent = new SKColor(0x60, 0xF0, 0xFF),
        Bulk = v == 3 ? 1.45f : 1.3f,
        Weapon = v == 2 ? WeaponKind.Rock : WeaponKind.Shield,
        Extras = v == 2 ? [Extra.FloatingRocks] : [Extra.StonePauldrons],
    });

    /// <summary>
    /// Fills columns 4 and 5 of the last row, so the test for 4 picks the first brute and leaves
    /// the hammer to the second.
    /// </summary>
    private static void Brute(SpriteCanvas c, int v, SKColor? aura) => FigurePainter.Paint(c, Enemy(aura) with
    {
        Skin = Vary(c, new SKColor(0x8A, 0x7A, 0xA0)),
        Cloth = new SKColor(0x5A, 0x3E, 0x2E),
        Trim = new SKColor(0x3E, 0x2A, 0x20),
        HeadShare = 0.26f,
        Bulk = 1.35f,
        Body = BodyKind.Bulky,
        Tusks = true,
        Weapon = v == 4 ? WeaponKind.Club : WeaponKind.Hammer,
        Extras = v == 4 ? [Extra.ShoulderSpikes] : [],
    });

    /// <summary>
    /// Beasts skip the Enemy look, so the aura has to be passed on by hand; without it the look
    /// would not carry the caller's glow.
    /// </summary>
    private static void Wolf(SpriteCanvas c, int v, SKColor? aura) =>
        CreaturePainters.Beast(c, new CreaturePainters.BeastLook(Vary(c, v == 4 ? new SKColor(0x7A, 0x74, 0x70) : new SKColor(0x4A, 0x44, 0x4A)), false, true, true)
        { Mane = v == 5, Bristles = v == 5, Aura = aura });

    private static void Boar(SpriteCanvas c, int v, SKColor? aura) =>
        CreaturePainters.Beast(c, new CreaturePainters.BeastLook(Vary(c, new SKColor(0x7A, 0x4E, 0x34)), true, false, true) { Bristles = true, Aura = aura });

    /// <summary>
    /// Variant 0 has its span set to 0.7, while the other keeps the default span and is ragged
    /// instead.
    /// </summary>
    private static void Bat(SpriteCanvas c, int v, SKColor? aura) =>
        CreaturePainters.Flyer(c, v == 0
            ? new CreaturePainters.FlyerLook(Vary(c, new SKColor(0x7A, 0x5A, 0x4A)), false, false, true) { Span = 0.7f, Aura = aura }
            : new CreaturePainters.FlyerLook(Vary(c, new SKColor(0x4A, 0x32, 0x6A)), false, true, true) { Ragged = true, Aura = aura });

    private static void Wyvern(SpriteCanvas c, int v, SKColor? aura) =>
        CreaturePainters.Flyer(c, new CreaturePainters.FlyerLook(Vary(c, new SKColor(0x4A, 0x8A, 0x4A)), true, true, true) { Aura = aura });
}

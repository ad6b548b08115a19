/*
 * Paints six heroes and offers them through ByKey, which maps a sprite key to the method that
 * draws it. A painter hands FigurePainter a fixed FigureLook and one or two callbacks that add the
 * personal props. The props find their places from the FigureFrame passed to them, as offsets from
 * the neck, hip, head or front hand, with y growing downward. No state is kept between calls, and
 * within a prop the later shapes cover the earlier ones.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The bombers and marksmen, each drawn by hand rather than from the class's random looks, with a
/// personal prop so they are told apart at a glance: Tom's beard and poison flask, Scott's helmet and
/// shell belt, Gudin's red dwarf beard and cannon, Leah's rocket on her back, Carter's royal cape and
/// full sheaf for his arrows from the sky, Chloe's burning staff.
/// </summary>
public static class DefenderPainters
{
    /// <summary>
    /// The bombers' shared base colour: Scott wears it as it is, Tom's is mixed 35% towards green
    /// and Gudin's is darkened, so a change here shifts all three.
    /// </summary>
    private static readonly SKColor BomberCloth = new(0xF0, 0x88, 0x22);
    private static readonly SKColor BomberBrown = new(0x7A, 0x4A, 0x2A);
    private static readonly SKColor Silver = new(0xD8, 0xDE, 0xE8);
    private static readonly SKColor PoisonGreen = new(0x7C, 0xE8, 0x4A);
    private static readonly SKColor Fire = new(0xFF, 0x7A, 0x22);
    private static readonly SKColor Brass = new(0xD8, 0xA8, 0x3A);
    private static readonly SKColor Steel = new(0x9A, 0xA4, 0xB4);

    /// <summary>
    /// Keys are compared ordinally, so they must match to the letter, case included. A key written
    /// twice here would not fail: the later painter would silently replace the earlier one.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<SpriteCanvas>> ByKey { get; } = new Dictionary<string, Action<SpriteCanvas>>(StringComparer.Ordinal)
    {
        ["unit/hero/4/8"] = Tom,
        ["unit/hero/4/14"] = Scott,
        ["unit/hero/4/18"] = Gudin,
        ["unit/hero/4/21"] = Leah,
        ["unit/hero/0/17"] = Carter,
        ["unit/hero/1/12"] = Chloe,
    };

    private static void Tom(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = Colours.Mix(BomberCloth, PoisonGreen, 0.35f), Trim = Silver, Hair = new SKColor(0xE4, 0xE4, 0xE8),
        Accent = PoisonGreen, Weapon = WeaponKind.Bomb, Bulk = 1.15f,
    }, null, (f, look) =>
    {
        // Beard needs a real colour, so Hair must stay set in the look above; reading Value from a
        // null would throw.
        SignaturePainters.Beard(c, f, look.Hair!.Value, 1f);
        Flask(c, new SKPoint(f.CentreX - f.Hem * 0.5f, f.Hip - 6), PoisonGreen);
    });

    private static void Scott(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = BomberCloth, Trim = Silver, Hair = new SKColor(0x2A, 0x24, 0x2A), Accent = new SKColor(0xE8, 0x3A, 0x3A),
        Weapon = WeaponKind.Cannon, Hat = HatKind.Helmet, Body = BodyKind.Tunic, Bulk = 1.2f, Extras = [Extra.AmmoCrate],
    }, null, (f, _) => ShellBelt(c, f));

    /// <summary>
    /// The beard goes on before the goggles, so where the two meet the goggles stay on top.
    /// </summary>
    private static void Gudin(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = Colours.Darker(BomberCloth, 0.15f), Trim = Colours.Gold, Hair = new SKColor(0xD8, 0x4A, 0x1A), Accent = Brass,
        Weapon = WeaponKind.Cannon, Bulk = 1.35f, HeadShare = 0.44f, Body = BodyKind.Bulky,
    }, null, (f, look) =>
    {
        SignaturePainters.Beard(c, f, look.Hair!.Value, 1.5f);
        Goggles(c, f);
    });

    /// <summary>
    /// The one painter here that fills the first callback as well as the second. Weapon is None
    /// because Flare draws what she holds at the front hand.
    /// </summary>
    private static void Leah(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = new SKColor(0xF2, 0x6A, 0x3A), Trim = Colours.Gold, Hair = new SKColor(0xF0, 0x8A, 0xB8), Accent = new SKColor(0xFF, 0xE0, 0x50),
        Weapon = WeaponKind.None, Body = BodyKind.Tunic, Extras = [Extra.Pigtails],
    }, f => BackRocket(c, f), (f, _) => Flare(c, f));

    private static void Carter(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = new SKColor(0x2E, 0x8A, 0x3E), Trim = new SKColor(0xB8, 0x22, 0x30), Hair = new SKColor(0xF0, 0xD0, 0x6A), Accent = Colours.Gold,
        Weapon = WeaponKind.Bow, Cape = true, Body = BodyKind.Tunic, Extras = [Extra.ArrowSheaf, Extra.LongHair],
    }, null, (f, _) => Circlet(c, f));

    private static void Chloe(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = new SKColor(0x7A, 0x3A, 0xC8), Trim = new SKColor(0xFF, 0xB0, 0x40), Hair = new SKColor(0xE8, 0x4A, 0x1A), Accent = Fire,
        Weapon = WeaponKind.Staff, Hat = HatKind.Pointed,
    }, null, (f, _) => StaffFire(c, f));

    /// <summary>
    /// The point is the centre of the round body, not the top of the flask. The neck starts 9 above
    /// it and ends 3.5 above, while the body reaches up 4.5, so the two overlap by 1 and show no
    /// gap.
    /// </summary>
    private static void Flask(SpriteCanvas c, SKPoint at, SKColor liquid)
    {
        using var body = Shapes.Circle(at.X, at.Y, 4.5f);
        c.Fill(body, liquid);
        using var neck = Shapes.Round(new SKRect(at.X - 1.6f, at.Y - 9, at.X + 1.6f, at.Y - 3.5f), 1);
        c.Fill(neck, Silver);
        // Drawn last so that the glow tints the glass and the silver neck too.
        c.Glow(at, 8, liquid.WithAlpha(110));
    }

    /// <summary>
    /// The belt runs slantwise from near one shoulder to the other side of the hip, and the shells
    /// are laid over it.
    /// </summary>
    private static void ShellBelt(SpriteCanvas c, FigureFrame f)
    {
        var from = new SKPoint(f.CentreX - f.Shoulder * 0.8f, f.Neck + 2);
        var to = new SKPoint(f.CentreX + f.Hem * 0.6f, f.Hip - 2);
        c.Rod(from, to, 3.5f, BomberBrown);
        // Counting from 1 to 4 in fifths puts shells at 0.2, 0.4, 0.6 and 0.8 of the way, which
        // leaves both ends of the belt bare.
        for (var i = 1; i < 5; i++)
        {
            var t = i / 5f;
            // The shell's box is built around the point at t on the belt, reaching 3 above and 2
            // below. It is not turned with the belt, so the shells stand upright.
            using var shell = Shapes.Round(new SKRect(from.X + (to.X - from.X) * t - 1.4f, from.Y + (to.Y - from.Y) * t - 3, from.X + (to.X - from.X) * t + 1.4f, from.Y + (to.Y - from.Y) * t + 2), 1);
            c.Fill(shell, Brass, 0.6f);
        }
    }

    /// <summary>
    /// Both lenses sit right of the head's centre, as on a face turned that way. With a head radius
    /// of 20 they lie at +3 and +13 with a radius of 4.4, leaving a gap of 1.2 between them.
    /// </summary>
    private static void Goggles(SpriteCanvas c, FigureFrame f)
    {
        var r = f.HeadRadius;
        c.Rod(new SKPoint(f.Head.X - r, f.Head.Y - r * 0.35f), new SKPoint(f.Head.X + r, f.Head.Y - r * 0.35f), 2.5f, BomberBrown);
        foreach (var x in new[] { f.Head.X + r * 0.15f, f.Head.X + r * 0.65f })
        {
            using var lens = Shapes.Circle(x, f.Head.Y - r * 0.4f, r * 0.22f);
            c.Fill(lens, new SKColor(0x8A, 0xD8, 0xF0));
        }
    }

    private static void BackRocket(SpriteCanvas c, FigureFrame f)
    {
        // Puts the tube's right edge 2 inside the line at CentreX - Shoulder, since half its width
        // is 5, so the rocket touches the body instead of floating beside it.
        var x = f.CentreX - f.Shoulder - 3;
        using var tube = Shapes.Round(new SKRect(x - 5, f.Neck - 16, x + 5, f.Hip), 4);
        c.Fill(tube, new SKColor(0xE8, 0x3A, 0x3A));
        // The base of the nose lies 1 below the top of the tube, which hides the tube's rounded
        // corners behind it.
        using var nose = Shapes.Polygon(new SKPoint(x - 5, f.Neck - 15), new SKPoint(x + 5, f.Neck - 15), new SKPoint(x, f.Neck - 26));
        c.Fill(nose, Silver);
        using var fin = Shapes.Polygon(new SKPoint(x - 5, f.Hip - 8), new SKPoint(x - 10, f.Hip + 2), new SKPoint(x - 5, f.Hip));
        c.Fill(fin, Steel);
    }

    /// <summary>Leah holds up a signal flare that calls her rockets.</summary>
    private static void Flare(SpriteCanvas c, FigureFrame f)
    {
        var h = f.FrontHand;
        var top = new SKPoint(h.X + 3, h.Y - 18);
        c.Rod(h, top, 3f, new SKColor(0xE8, 0x3A, 0x3A));
        // The glow comes before the spark, which would otherwise be washed out by it.
        c.Glow(top, 10, new SKColor(0xFF, 0x50, 0x40, 170));
        using var spark = Shapes.Star(top.X, top.Y, 5, 2, 5);
        c.Fill(spark, new SKColor(0xFF, 0xE0, 0x50), 0.6f);
    }

    private static void Circlet(SpriteCanvas c, FigureFrame f)
    {
        var r = f.HeadRadius;
        // At half a radius above the centre a round head is about 0.87 of its radius wide to
        // either side, so 0.9 lets the band just reach the edges.
        c.Rod(new SKPoint(f.Head.X - r * 0.9f, f.Head.Y - r * 0.5f), new SKPoint(f.Head.X + r * 0.9f, f.Head.Y - r * 0.5f), 2.2f, Colours.Gold);
        using var gem = Shapes.Circle(f.Head.X + r * 0.3f, f.Head.Y - r * 0.55f, 2f);
        c.Fill(gem, new SKColor(0x40, 0x90, 0xFF), 0.5f);
    }

    /// <summary>Flames lick up from the top of Chloe's staff.</summary>
    private static void StaffFire(SpriteCanvas c, FigureFrame f)
    {
        // The tip is worked out here and not read from the drawn staff: x from the hand, y from
        // the head. With the head at 40 and a radius of 15 it lies at 40 - 9 - 6 = 25. If the
        // staff's length changes, this must follow.
        var top = new SKPoint(f.FrontHand.X + 2, f.Head.Y - f.HeadRadius * 0.6f - 6);
        c.Glow(top, 14, Fire.WithAlpha(170));
        // Two tongues of unequal height, 8 and 13 above the tip, with a notch between them; the
        // base dips 4 below the tip so the flames wrap round it.
        using var outer = Shapes.Polygon(new SKPoint(top.X - 6, top.Y + 4), new SKPoint(top.X - 3, top.Y - 8), new SKPoint(top.X, top.Y - 3),
            new SKPoint(top.X + 2, top.Y - 13), new SKPoint(top.X + 6, top.Y + 4));
        c.Fill(outer, Fire, 0.6f);
        using var inner = Shapes.Polygon(new SKPoint(top.X - 3, top.Y + 3), new SKPoint(top.X, top.Y - 6), new SKPoint(top.X + 3, top.Y + 3));
        c.Flat(inner, new SKColor(0xFF, 0xE0, 0x50));
    }
}

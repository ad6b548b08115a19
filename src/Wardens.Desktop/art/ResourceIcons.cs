/*
 * Holds the list of currency icons, each a drawing method paired with a tint, in resource kind
 * order. BuildTable assembles it once when the class is initialised, and a reader takes the entry
 * at the kind's index and calls its painter with its tint. Medal and Crystal serve several kinds
 * that differ just in tint. The painters use coordinates within a square of about 100 units and
 * set no frame themselves, so one of that size must be in place before they run.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>The currency icons, "icon/resource/{kind}", by resource kind 0 to 19.</summary>
public static class ResourceIcons
{
    internal static readonly SKColor Coin = new(0xF6, 0xC2, 0x30);

    // Medal colours follow the class colours, then melee troops (steel) and constructions (bronze).
    private static readonly SKColor[] MedalColours =
    {
        new(0x3E, 0xA8, 0x4A), new(0x6A, 0x52, 0xD8), new(0x1C, 0xA8, 0x9E), new(0xC4, 0x22, 0x3A),
        new(0xF0, 0x88, 0x22), new(0xF2, 0xF2, 0xF6), new(0x9A, 0xA6, 0xB8), new(0xB8, 0x7A, 0x44),
    };

    // Fire, Ice, Lightning, Storm, Poison, Darkness.
    private static readonly SKColor[] ElementColours =
    {
        new(0xF8, 0x5A, 0x22), new(0x5A, 0xD8, 0xF8), new(0xF8, 0xE0, 0x3A), new(0xA8, 0xE8, 0xD0),
        new(0x6A, 0xD0, 0x3A), new(0x7A, 0x3A, 0xB8),
    };

    /// <summary>
    /// Must stay below the colour fields: static initialisers run in textual order, and BuildTable
    /// would otherwise find the arrays still null and throw.
    /// </summary>
    public static IReadOnlyList<(TintedPainter Paint, SKColor Tint)> Table { get; } = BuildTable();

    /// <summary>
    /// Position is the resource kind, so the order here is fixed: 0 to 3 are the four entries of
    /// the initialiser, 4 to 11 medals, 12 the pearl, 13 to 18 crystals and 19 the scroll. Adding a
    /// colour to either array shifts the kinds after it.
    /// </summary>
    private static (TintedPainter, SKColor)[] BuildTable()
    {
        var list = new List<(TintedPainter, SKColor)>
        {
            (Coins, Coin),
            (Gem, new SKColor(0xF0, 0x3A, 0x8A)),
            (Jewel, new SKColor(0x3A, 0x9A, 0xF8)),
            (Book, new SKColor(0xC8, 0x3A, 0x30)),
        };
        // The cast gives the tuple the TintedPainter type that the list holds; a bare method group
        // would not settle it.
        list.AddRange(MedalColours.Select(colour => ((TintedPainter)Medal, colour)));
        list.Add((Pearl, new SKColor(0xF8, 0xF0, 0xF4)));
        list.AddRange(ElementColours.Select(colour => ((TintedPainter)Crystal, colour)));
        list.Add((Scroll, new SKColor(0xF0, 0xDC, 0xA8)));
        return list.ToArray();
    }

    private static void Coins(SpriteCanvas c, SKColor tint)
    {
        // The upper coin comes last, so it lies over the two lower ones.
        foreach (var (x, y) in new[] { (36f, 62f), (64f, 64f), (50f, 40f) })
        {
            using var coin = Shapes.Circle(x, y, 24);
            c.Fill(coin, tint, 2);
            using var inner = Shapes.Circle(x, y, 16);
            c.Outline(inner, Colours.Darker(tint, 0.25f), 3);
            using var mark = Shapes.Star(x, y, 8, 3.5f, 4);
            c.Flat(mark, Colours.Lighter(tint, 0.5f));
            c.Highlight(new SKRect(x - 16, y - 18, x - 4, y - 10), 0.5f);
        }
    }

    private static void Gem(SpriteCanvas c, SKColor tint)
    {
        using var gem = Shapes.Polygon(new SKPoint(28, 22), new SKPoint(72, 22), new SKPoint(90, 42), new SKPoint(50, 90), new SKPoint(10, 42));
        c.Fill(gem, tint, 2);
        using var facets = new SKPath();
        facets.MoveTo(10, 42);
        facets.LineTo(90, 42);
        // MoveTo starts a new stroke within the same path: first the line across, then the lower
        // V, then the upper zigzag. Their ends lie on the gem's outline or on the line at y = 42.
        facets.MoveTo(36, 42);
        facets.LinesTo((50, 90), (64, 42));
        facets.MoveTo(28, 22);
        facets.LinesTo((36, 42), (50, 22), (64, 42), (72, 22));
        c.Outline(facets, Colours.Lighter(tint, 0.45f), 2);
        c.Highlight(new SKRect(28, 26, 44, 38), 0.65f);
    }

    private static void Jewel(SpriteCanvas c, SKColor tint)
    {
        using var jewel = Shapes.Polygon(new SKPoint(50, 8), new SKPoint(84, 34), new SKPoint(72, 84), new SKPoint(28, 84), new SKPoint(16, 34));
        c.Fill(jewel, tint, 2);
        using var table = Shapes.Polygon(new SKPoint(50, 28), new SKPoint(66, 40), new SKPoint(60, 64), new SKPoint(40, 64), new SKPoint(34, 40));
        c.Flat(table, Colours.Lighter(tint, 0.3f));
        c.Highlight(new SKRect(36, 30, 48, 42), 0.7f);
    }

    internal static void Book(SpriteCanvas c, SKColor tint)
    {
        // The pages go first and reach 10 units further right and 4 further down than the cover,
        // so a pale edge stays visible.
        using (var pages = Shapes.Round(new SKRect(24, 18, 84, 84), 4))
            c.Fill(pages, new SKColor(0xF8, 0xF2, 0xE0), 2);
        using (var cover = Shapes.Round(new SKRect(16, 14, 74, 80), 5))
            c.Fill(cover, tint, 2);
        using (var spine = Shapes.Round(new SKRect(16, 14, 28, 80), 4))
            c.Flat(spine, Colours.Darker(tint, 0.25f));
        using (var label = Shapes.Round(new SKRect(36, 28, 64, 42), 2))
            c.Fill(label, Colours.Gold, 1);
        c.Highlight(new SKRect(32, 18, 60, 24), 0.4f);
    }

    internal static void Medal(SpriteCanvas c, SKColor tint)
    {
        // side mirrors the ribbon about x = 50: -1 gives the red half from x = 24, 1 the blue half
        // up to x = 76. The disc drawn afterwards hides their lower ends.
        foreach (var side in new[] { -1f, 1f })
        {
            using var ribbon = Shapes.Polygon(new SKPoint(50, 50), new SKPoint(50 + side * 26, 8), new SKPoint(50 + side * 10, 8),
                new SKPoint(50 + side * 2, 40));
            c.Fill(ribbon, side < 0 ? new SKColor(0xD8, 0x34, 0x3C) : new SKColor(0x2E, 0x5C, 0xC8), 2);
        }
        using var disc = Shapes.Circle(50, 62, 28);
        c.Fill(disc, tint, 2);
        using var rim = Shapes.Circle(50, 62, 20);
        c.Outline(rim, Colours.Gold, 4);
        using var star = Shapes.Star(50, 63, 12, 5, 5);
        c.Fill(star, Colours.Gold, 1);
        c.Highlight(new SKRect(32, 42, 48, 52), 0.5f);
    }

    private static void Pearl(SpriteCanvas c, SKColor tint)
    {
        c.Glow(new SKPoint(50, 52), 46, new SKColor(0xFF, 0xD8, 0xF0, 140));
        using var pearl = Shapes.Circle(50, 52, 32);
        // The gradient's centre lies up and left of the pearl's, which makes the ball look lit
        // from there. The far rim is about 47.6 from that centre, beyond the radius of 44, and
        // Clamp continues the last colour there.
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(40, 40), 44, new[] { SKColors.White, tint, new SKColor(0xD0, 0xB8, 0xD8) },
            null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.Canvas.DrawPath(pearl, paint);
        c.Outline(pearl, new SKColor(0x8A, 0x70, 0x90), c.Stroke * 2);
        c.Highlight(new SKRect(32, 30, 50, 44), 0.8f);
    }

    private static void Crystal(SpriteCanvas c, SKColor tint)
    {
        c.Glow(new SKPoint(50, 52), 46, tint.WithAlpha(110));
        using var crystal = Shapes.Polygon(new SKPoint(50, 6), new SKPoint(76, 40), new SKPoint(50, 94), new SKPoint(24, 40));
        c.Fill(crystal, tint, 2);
        // Covers the right half from the centre line; being translucent, it shades the fill
        // beneath without replacing it.
        using var facet = Shapes.Polygon(new SKPoint(50, 6), new SKPoint(76, 40), new SKPoint(50, 94));
        c.Flat(facet, Colours.Darker(tint, 0.2f).WithAlpha(140));
        c.Highlight(new SKRect(36, 30, 46, 50), 0.7f);
    }

    private static void Scroll(SpriteCanvas c, SKColor tint)
    {
        Sheet(c, tint);
        using var arrow = new SKPath();
        // Skia measures angles clockwise from the right, so the arc starts at the left, slightly
        // above the middle, and sweeps 280 degrees, leaving a gap of 80. The arrow head sits at
        // that starting end.
        arrow.AddArc(new SKRect(36, 34, 64, 64), 200, 280);
        c.Outline(arrow, new SKColor(0x2E, 0x8A, 0xD8), 5);
        using var head = Shapes.Polygon(new SKPoint(30, 40), new SKPoint(42, 38), new SKPoint(36, 28));
        c.Flat(head, new SKColor(0x2E, 0x8A, 0xD8));
    }

    internal static void Sheet(SpriteCanvas c, SKColor tint)
    {
        using (var sheet = Shapes.Round(new SKRect(22, 20, 78, 80), 3))
            c.Fill(sheet, tint, 2);
        // The rolls are centred on the sheet's top and bottom edges and are wider than it, so they
        // must follow it to cover those edges.
        foreach (var y in new[] { 20f, 80f })
        {
            using var roll = Shapes.Capsule(new SKPoint(16, y), new SKPoint(84, y), 14);
            c.Fill(roll, Colours.Darker(tint, 0.12f), 2);
        }
    }
}

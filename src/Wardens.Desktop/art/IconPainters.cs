using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>Draws an icon in its 100 × 100 box, tinted by its table entry.</summary>
public delegate void TintedPainter(SpriteCanvas c, SKColor tint);

/// <summary>
/// Icons in a 100 × 100 box: "icon/resource/{kind}" for the currencies, "icon/board/{n}" for the home
/// screen's board buttons, "icon/amulet/{kind}", "icon/lock", "icon/dot", "icon/star", "icon/heart",
/// "icon/pause", "icon/resume".
/// </summary>
public static class IconPainters
{
    public static void Resource(SpriteCanvas c) => FromTable(c, ResourceIcons.Table);

    private static void FromTable(SpriteCanvas c, IReadOnlyList<(TintedPainter Paint, SKColor Tint)> table)
    {
        c.Fit(100, 100);
        var kind = c.Key.Number(2, -1);
        if (kind >= 0 && kind < table.Count)
            table[kind].Paint(c, table[kind].Tint);
        else
            GenericPainter.Badge(c);
    }

    public static void Board(SpriteCanvas c) => FromTable(c, BoardIcons.Table);

    /// <summary>An amulet: a pendant whose gem takes a colour of its own for each of the ten kinds.</summary>
    public static void Amulet(SpriteCanvas c)
    {
        c.Fit(100, 100);
        var kind = Math.Max(0, c.Key.Number(2));
        var gem = Colours.Hsv(kind * 36 + 10, 0.7f, 0.95f);
        using (var chain = new SKPath())
        {
            chain.AddArc(new SKRect(22, 6, 78, 62), 180, 180);
            c.Outline(chain, Colours.Darker(Colours.Gold, 0.3f), 5);
            c.Outline(chain, Colours.Gold, 2.5f);
        }
        using (var setting = Shapes.Circle(50, 60, 28))
            c.Fill(setting, Colours.Gold, 2);
        c.Glow(new SKPoint(50, 60), 26, gem.WithAlpha(150));
        using (var stone = Shapes.Polygon(new SKPoint(50, 40), new SKPoint(68, 60), new SKPoint(50, 80), new SKPoint(32, 60)))
            c.Fill(stone, gem, 1.5f);
        c.Highlight(new SKRect(40, 46, 50, 56), 0.7f);
    }

    public static void Lock(SpriteCanvas c)
    {
        c.Fit(100, 100);
        using (var shackle = new SKPath())
        {
            shackle.AddArc(new SKRect(28, 12, 72, 58), 180, 180);
            shackle.LineTo(72, 48);
            shackle.MoveTo(28, 48);
            shackle.LineTo(28, 35);
            c.Outline(shackle, Colours.Ink, 14);
            c.Outline(shackle, new SKColor(0xB8, 0xC0, 0xCC), 9);
        }
        using (var body = Shapes.Round(new SKRect(18, 44, 82, 92), 8))
            c.Fill(body, ResourceIcons.Coin);
        using (var hole = Shapes.Circle(50, 64, 6))
            c.Flat(hole, Colours.Ink);
        using (var slot = Shapes.Round(new SKRect(47, 66, 53, 80), 2))
            c.Flat(slot, Colours.Ink);
        c.Highlight(new SKRect(24, 48, 50, 56), 0.45f);
    }

    /// <summary>The red hint dot shown at the top right of a button.</summary>
    public static void Dot(SpriteCanvas c)
    {
        c.Fit(100, 100);
        using var dot = Shapes.Circle(50, 50, 40);
        c.Fill(dot, new SKColor(0xF0, 0x30, 0x30), 2);
        c.Highlight(new SKRect(28, 22, 52, 38), 0.55f);
    }

    public static void Star(SpriteCanvas c)
    {
        c.Fit(100, 100);
        StarShape(c, Colours.Gold);
    }

    internal static void StarShape(SpriteCanvas c, SKColor tint)
    {
        using var star = Shapes.Star(50, 54, 44, 19, 5);
        c.Fill(star, tint, 2);
        c.Highlight(new SKRect(38, 26, 52, 40), 0.5f);
    }

    public static void Heart(SpriteCanvas c)
    {
        c.Fit(100, 100);
        using var heart = new SKPath();
        heart.MoveTo(50, 88);
        heart.CubicTo(8, 60, 6, 30, 28, 20);
        heart.CubicTo(40, 15, 48, 24, 50, 32);
        heart.CubicTo(52, 24, 60, 15, 72, 20);
        heart.CubicTo(94, 30, 92, 60, 50, 88);
        heart.Close();
        c.Fill(heart, new SKColor(0xE8, 0x30, 0x48), 2);
        c.Highlight(new SKRect(22, 28, 40, 42), 0.5f);
    }

    /// <summary>The pause button's sign while the game runs: two upright bars.</summary>
    public static void Pause(SpriteCanvas c)
    {
        c.Fit(100, 100);
        foreach (var x in new[] { 24f, 58f })
        {
            using var bar = Shapes.Round(new SKRect(x, 18, x + 18, 82), 5);
            c.Fill(bar, Colours.Gold, 2);
        }
    }

    /// <summary>The pause button's sign while the game stands still: a triangle pointing on.</summary>
    public static void Resume(SpriteCanvas c)
    {
        c.Fit(100, 100);
        using var play = Shapes.Polygon(new SKPoint(28, 16), new SKPoint(84, 50), new SKPoint(28, 84));
        c.Fill(play, Colours.Gold, 2);
    }
}

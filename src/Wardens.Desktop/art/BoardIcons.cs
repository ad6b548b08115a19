/*
 * Draws the home screen's board button icons as painters that take a canvas and a tint. Table
 * pairs each painter with its colour, and an entry's position is its button's place, so inserting
 * or reordering entries shifts the icons. The painters use fixed coordinates on a field of roughly
 * 100 by 100 units and layer from back to front, so the order of the calls decides what covers
 * what. Some entries borrow shapes from ResourceIcons and IconPainters, while Sack, Chest and Gift
 * are internal so that other classes can use them too.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>The icons of the home screen's board buttons, "icon/board/{n}".</summary>
public static class BoardIcons
{
    // Board buttons in their order on the home screen: Shop, Quests, Medals, Heroes, (unused), Skills, Items, Daily, Collect.
    public static IReadOnlyList<(TintedPainter Paint, SKColor Tint)> Table { get; } = new (TintedPainter, SKColor)[]
    {
        (Sack, new SKColor(0xB8, 0x84, 0x4A)), (QuestScroll, new SKColor(0xF0, 0xDC, 0xA8)), (ResourceIcons.Medal, Colours.Gold),
        (Swords, new SKColor(0xC8, 0xD0, 0xDA)), (IconPainters.StarShape, Colours.Gold), (Orb, new SKColor(0x5A, 0x7A, 0xF8)),
        (Chest, new SKColor(0xA8, 0x6A, 0x34)), (Gift, new SKColor(0xE8, 0x3A, 0x5A)), (Pickaxe, new SKColor(0x9A, 0x62, 0x34)),
    };

    private static void QuestScroll(SpriteCanvas c, SKColor tint)
    {
        ResourceIcons.Sheet(c, tint);
        // One path holds three separate strokes, because each MoveTo starts a new one; a single
        // Outline call then draws them all.
        using var lines = new SKPath();
        foreach (var y in new[] { 38f, 50f, 62f })
        {
            lines.MoveTo(30, y);
            lines.LineTo(54, y);
        }
        c.Outline(lines, Colours.Darker(tint, 0.45f), 3);
        using var tick = new SKPath();
        tick.MoveTo(56, 52);
        tick.LineTo(64, 62);
        tick.LineTo(80, 34);
        // The same tick is stroked twice, and the 11 wide ink under the 6 wide green leaves a
        // border of 2.5 on either side.
        c.Outline(tick, Colours.Ink, 11);
        c.Outline(tick, new SKColor(0x4C, 0xC2, 0x4A), 6);
    }

    internal static void Sack(SpriteCanvas c, SKColor tint)
    {
        using (var sack = new SKPath())
        {
            sack.MoveTo(38, 26);
            // The two curves mirror each other about x = 50. Their control points pull the belly
            // out without being reached: the left side bulges to about x = 18, not 8.
            sack.CubicTo(8, 44, 10, 90, 50, 90);
            sack.CubicTo(90, 90, 92, 44, 62, 26);
            sack.Close();
            c.Fill(sack, tint, 2);
        }
        using (var neck = Shapes.Polygon(new SKPoint(36, 12), new SKPoint(64, 12), new SKPoint(58, 28), new SKPoint(42, 28)))
            c.Fill(neck, Colours.Darker(tint, 0.1f), 2);
        // The red tie hides the joint where the neck, ending at 28, overlaps the sack's opening at
        // 26.
        c.Rod(new SKPoint(38, 27), new SKPoint(62, 27), 4, new SKColor(0xD8, 0x34, 0x3C));
        using (var coin = Shapes.Circle(50, 62, 15))
            c.Fill(coin, ResourceIcons.Coin, 1.5f);
        using (var mark = Shapes.Star(50, 62, 7, 3, 4))
            c.Flat(mark, Colours.Lighter(ResourceIcons.Coin, 0.5f));
        c.Highlight(new SKRect(26, 44, 40, 60), 0.35f);
    }

    private static void Swords(SpriteCanvas c, SKColor tint)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Both swords are the same upright drawing turned 40 degrees either way about (50,
            // 54). Save and Restore keep the turns from adding up; without them the second sword
            // would stand at -40 + 40 = 0 degrees.
            c.Canvas.Save();
            c.Canvas.RotateDegrees(side * 40, 50, 54);
            using var blade = Shapes.Polygon(new SKPoint(45, 70), new SKPoint(45, 16), new SKPoint(50, 6), new SKPoint(55, 16), new SKPoint(55, 70));
            c.Fill(blade, tint, 1.5f);
            c.Rod(new SKPoint(36, 70), new SKPoint(64, 70), 6, Colours.Gold);
            c.Rod(new SKPoint(50, 74), new SKPoint(50, 90), 7, new SKColor(0x7A, 0x4A, 0x2A));
            c.Canvas.Restore();
        }
    }

    private static void Orb(SpriteCanvas c, SKColor tint)
    {
        // The glow reaches 46 against the orb's 30, so a halo remains visible once the orb is
        // painted over it.
        c.Glow(new SKPoint(50, 48), 46, tint.WithAlpha(130));
        using (var orb = Shapes.Circle(50, 46, 30))
            c.Fill(orb, tint, 2);
        using (var star = Shapes.Star(50, 46, 14, 6, 4))
            c.Flat(star, SKColors.White.WithAlpha(220));
        // The stand's top edge at 74 overlaps the orb's bottom at 76, so the orb appears to rest
        // in it.
        using (var stand = Shapes.Polygon(new SKPoint(30, 90), new SKPoint(70, 90), new SKPoint(60, 74), new SKPoint(40, 74)))
            c.Fill(stand, Colours.Gold, 2);
        c.Highlight(new SKRect(32, 24, 48, 36), 0.6f);
    }

    internal static void Chest(SpriteCanvas c, SKColor tint)
    {
        using (var lid = Shapes.Round(new SKRect(14, 22, 86, 50), 14))
            c.Fill(lid, tint, 2);
        // Starts at 46, above the lid's lower edge at 50, and covers the last 4 units so no gap
        // shows at the seam.
        using (var body = Shapes.Round(new SKRect(14, 46, 86, 88), 4))
            c.Fill(body, Colours.Darker(tint, 0.08f), 2);
        // The bands run the full height from lid to base, so they must follow both.
        foreach (var x in new[] { 26f, 74f })
        {
            using var band = Shapes.Round(new SKRect(x - 4, 22, x + 4, 88), 1);
            c.Fill(band, Colours.Gold, 1);
        }
        // Spans 42 to 60, across the seam, to look as though it locks the lid to the body.
        using (var clasp = Shapes.Round(new SKRect(42, 42, 58, 60), 3))
            c.Fill(clasp, Colours.Gold, 1.5f);
        c.Highlight(new SKRect(30, 26, 52, 34), 0.4f);
    }

    internal static void Gift(SpriteCanvas c, SKColor tint)
    {
        using (var box = Shapes.Round(new SKRect(18, 44, 82, 90), 4))
            c.Fill(box, tint, 2);
        using (var lid = Shapes.Round(new SKRect(12, 32, 88, 48), 4))
            c.Fill(lid, Colours.Lighter(tint, 0.1f), 2);
        using (var ribbon = Shapes.Round(new SKRect(44, 32, 56, 90), 1))
            c.Fill(ribbon, Colours.Gold, 1);
        foreach (var side in new[] { -1f, 1f })
        {
            // Min and Max keep left below right for either side: side -1 gives 26 to 50, side 1
            // gives 50 to 74.
            using var loop = Shapes.Oval(new SKRect(50 + Math.Min(0, side * 24), 14, 50 + Math.Max(0, side * 24), 34));
            c.Fill(loop, Colours.Gold, 1.5f);
        }
        c.Highlight(new SKRect(22, 50, 38, 60), 0.35f);
    }

    private static void Pickaxe(SpriteCanvas c, SKColor tint)
    {
        // The tint colours just the handle; the head and gem have fixed colours. The handle comes
        // first so that the head covers its upper end.
        c.Rod(new SKPoint(28, 88), new SKPoint(66, 28), 9, tint);
        using var head = new SKPath();
        head.MoveTo(28, 18);
        head.QuadTo(62, 8, 90, 40);
        head.QuadTo(64, 26, 52, 30);
        head.QuadTo(40, 22, 28, 18);
        head.Close();
        c.Fill(head, new SKColor(0xB8, 0xC0, 0xCC), 2);
        using (var gem = Shapes.Polygon(new SKPoint(70, 62), new SKPoint(82, 72), new SKPoint(74, 90), new SKPoint(62, 78)))
            c.Fill(gem, new SKColor(0x3A, 0xD0, 0xE0), 1.5f);
    }
}

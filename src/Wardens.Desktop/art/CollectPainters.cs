/*
 * Draws a workplace and its worker in fixed coordinates: each public method first calls Fit with
 * the size its numbers are written for, 110 by 90 or 60 by 90, and has to do so before it paints.
 * Place takes the job from the sprite key, colours the roof and the sign from Roofs by it, and
 * hands it on to Emblem, which paints the job's symbol on the sign. Later shapes cover earlier
 * ones.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The collection area: "scene/collect/{job}", a timber workplace whose roof colour and sign tell the job
/// (a mine's gold, a library's books, a forge's gem, a workshop's amulet, a map room's scroll), and
/// "scene/collect/worker", the worker in an apron with a hammer.
/// </summary>
public static class CollectPainters
{
    private static readonly SKColor Wood = new(0x8A, 0x56, 0x2E);
    private static readonly SKColor Plaster = new(0xE8, 0xD9, 0xB8);
    private static readonly SKColor Iron = new(0x4A, 0x4C, 0x56);
    private static readonly SKColor[] Roofs =
    [
        new(0xC8, 0x8A, 0x22), new(0x3A, 0x6E, 0xC8), new(0xB0, 0x3A, 0xB8), new(0x6A, 0x8A, 0x3A), new(0x2E, 0x8E, 0x8A),
    ];

    public static void Place(SpriteCanvas c)
    {
        c.Fit(110, 90);
        // Clamping keeps the index inside Roofs: a key ending in 7 gives job 4, the last roof. A
        // colour added to Roofs also needs its own case in Emblem, or the new job is shown with
        // the scroll.
        var job = Math.Clamp(c.Key.Number(2), 0, Roofs.Length - 1);
        using (var wall = Shapes.Round(new SKRect(14, 40, 96, 89), 2))
            c.Fill(wall, Plaster);
        foreach (var x in new[] { 16f, 53f, 90f }) c.Rod(new SKPoint(x, 42), new SKPoint(x, 88), 4, Wood);
        // The roof comes after the posts because its lower edge at 44 has to hide their upper ends
        // at 42.
        using (var roof = Shapes.Polygon(new SKPoint(4, 44), new SKPoint(55, 6), new SKPoint(106, 44)))
            c.Fill(roof, Roofs[job]);
        c.Highlight(new SKRect(30, 18, 56, 34), 0.3f);
        using (var door = Shapes.Round(new SKRect(62, 60, 84, 89), 3))
            c.Fill(door, Colours.Darker(Wood, 0.25f));
        using (var sign = Shapes.Circle(34, 64, 15))
            c.Fill(sign, Colours.Lighter(Roofs[job], 0.55f));
        Emblem(c, job, new SKPoint(34, 64));
    }

    private static void Emblem(SpriteCanvas c, int job, SKPoint at)
    {
        switch (job)
        {
            case 0:
                // The two lower coins are painted first and the third overlaps them from above.
                // They reach about 11.4 from the centre at most, so they fit on the sign of radius
                // 15.
                foreach (var (dx, dy) in new[] { (-5f, 4f), (5f, 4f), (0f, -4f) })
                    using (var coin = Shapes.Circle(at.X + dx, at.Y + dy, 5))
                        c.Fill(coin, Colours.Gold);
                break;
            case 1:
                // Each book lies 5 higher and is 2 narrower than the one below it: at i = 2 it is
                // 14 wide, sits between 6 and 2 above the centre and has hue 330.
                for (var i = 0; i < 3; i++)
                    using (var book = Shapes.Round(new SKRect(at.X - 9 + i, at.Y + 4 - i * 5, at.X + 9 - i, at.Y + 8 - i * 5), 1))
                        c.Fill(book, Colours.Hsv(210 + i * 60, 0.6f, 0.85f));
                break;
            case 2:
                using (var gem = Shapes.Polygon(new SKPoint(at.X, at.Y - 10), new SKPoint(at.X + 8, at.Y), new SKPoint(at.X, at.Y + 10), new SKPoint(at.X - 8, at.Y)))
                    c.Fill(gem, new SKColor(0xE0, 0x4A, 0xE8));
                break;
            case 3:
                c.Rod(new SKPoint(at.X - 6, at.Y - 9), new SKPoint(at.X + 6, at.Y - 9), 2, Colours.Gold);
                using (var pendant = Shapes.Circle(at.X, at.Y + 2, 7))
                    c.Fill(pendant, new SKColor(0x4A, 0xC0, 0x6A));
                break;
            default:
                using (var scroll = Shapes.Round(new SKRect(at.X - 10, at.Y - 7, at.X + 10, at.Y + 7), 3))
                    c.Fill(scroll, new SKColor(0xF0, 0xE0, 0xA8));
                c.Rod(new SKPoint(at.X - 5, at.Y - 2), new SKPoint(at.X + 5, at.Y + 3), 1.5f, new SKColor(0xC0, 0x30, 0x30));
                break;
        }
    }

    /// <summary>A worker with a big head, an apron and a raised hammer.</summary>
    public static void Worker(SpriteCanvas c)
    {
        c.Fit(60, 90);
        using (var legs = Shapes.Round(new SKRect(20, 62, 40, 89), 3))
            c.Fill(legs, new SKColor(0x4A, 0x3A, 0x2E));
        using (var body = Shapes.Round(new SKRect(15, 36, 45, 70), 6))
            c.Fill(body, new SKColor(0x3A, 0x8E, 0x5A));
        using (var apron = Shapes.Round(new SKRect(21, 44, 39, 70), 3))
            c.Fill(apron, new SKColor(0xC8, 0x9A, 0x5A));
        using (var head = Shapes.Circle(30, 22, 15))
            c.Fill(head, Colours.Skin);
        using (var cap = Shapes.Round(new SKRect(15, 6, 45, 18), 6))
            c.Fill(cap, new SKColor(0xD8, 0x8A, 0x2A));
        c.Highlight(new SKRect(20, 12, 30, 20), 0.3f);
        c.Rod(new SKPoint(46, 58), new SKPoint(54, 30), 4, Wood);
        // The hammer's head is painted over the handle, whose upper end at (54, 30) lies inside
        // it, and it just touches the right edge of the 60 wide picture.
        using (var hammer = Shapes.Round(new SKRect(46, 22, 60, 32), 2))
            c.Fill(hammer, Iron);
    }
}

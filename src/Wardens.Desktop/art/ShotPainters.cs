/*
 * Draws a projectile in a fixed 32 by 32 box, which Paint sets up with Fit before it picks a
 * method by the key's third part. The methods use plain coordinates in that box and layer their
 * pieces from back to front. Barrel and Bomb finish with the same lit Spark, while Rocket has its
 * own glow at the tail.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>The bombers' and marksmen's shots, by the key's last part: barrel, bomb, rocket, firework, marker. Rockets point right.</summary>
public static class ShotPainters
{
    private static readonly SKColor Wood = new(0x9A, 0x62, 0x34);
    private static readonly SKColor Iron = new(0x3A, 0x3E, 0x48);
    private static readonly SKColor Fuse = new(0xFF, 0xC8, 0x40);

    public static void Paint(SpriteCanvas c)
    {
        c.Fit(32, 32);
        switch (c.Key.Part(2))
        {
            case "barrel": Barrel(c); break;
            case "rocket": Rocket(c); break;
            // A firework is the bomb's shape with a pink shell.
            case "firework": Bomb(c, new SKColor(0xE0, 0x50, 0xC0)); break;
            case "marker": Marker(c); break;
            // Takes "bomb" and any name not listed above, so an unknown shot still gets a picture.
            default: Bomb(c, Iron); break;
        }
    }

    private static void Barrel(SpriteCanvas c)
    {
        using var body = Shapes.Round(new SKRect(6, 4, 26, 30), 7);
        c.Fill(body, Wood);
        foreach (var y in new[] { 9f, 25f })
            c.Rod(new SKPoint(7, y), new SKPoint(25, y), 2.2f, Iron);
        Spark(c, new SKPoint(16, 3));
    }

    private static void Bomb(SpriteCanvas c, SKColor shell)
    {
        using var body = Shapes.Circle(16, 19, 11);
        c.Fill(body, shell);
        c.Highlight(new SKRect(9, 11, 15, 16), 0.5f);
        // The fuse starts just inside the shell, about 10.4 from its centre against a radius of
        // 11, so no gap shows.
        c.Rod(new SKPoint(19, 9), new SKPoint(22, 5), 2, Wood);
        Spark(c, new SKPoint(22, 4));
    }

    private static void Rocket(SpriteCanvas c)
    {
        using var body = Shapes.Round(new SKRect(4, 11, 24, 21), 4);
        c.Fill(body, new SKColor(0xE8, 0x3A, 0x3A));
        // The nose starts at x = 23, one unit inside the body, to hide the join. The two fins
        // mirror each other about the middle line y = 16.
        using var nose = Shapes.Polygon(new SKPoint(23, 11), new SKPoint(31, 16), new SKPoint(23, 21));
        c.Fill(nose, new SKColor(0xD8, 0xDE, 0xE8));
        using var fin = Shapes.Polygon(new SKPoint(4, 11), new SKPoint(0, 6), new SKPoint(9, 11));
        c.Fill(fin, Iron);
        using var fin2 = Shapes.Polygon(new SKPoint(4, 21), new SKPoint(0, 26), new SKPoint(9, 21));
        c.Fill(fin2, Iron);
        c.Glow(new SKPoint(2, 16), 6, Fuse.WithAlpha(180));
    }

    /// <summary>A red target ring lying on the ground.</summary>
    private static void Marker(SpriteCanvas c)
    {
        var red = new SKColor(0xFF, 0x30, 0x30);
        // Both ovals and the upright line share the centre (16, 16), so they must move together.
        using var ring = Shapes.Oval(new SKRect(2, 10, 30, 22));
        c.Outline(ring, red, 2.5f);
        using var inner = Shapes.Oval(new SKRect(10, 13.5f, 22, 18.5f));
        c.Flat(inner, red.WithAlpha(200));
        c.Rod(new SKPoint(16, 6), new SKPoint(16, 26), 1.2f, red);
    }

    private static void Spark(SpriteCanvas c, SKPoint at)
    {
        // The glow goes first so that the star stays crisp on top of it.
        c.Glow(at, 5, Fuse.WithAlpha(200));
        using var star = Shapes.Star(at.X, at.Y, 3.2f, 1.3f, 5);
        c.Flat(star, Fuse);
    }
}

using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The tutorial's pictures: "ui/tutorial/hand" a gloved hand pointing down with its fingertip at the bottom
/// middle ("ui/tutorial/hand/up" the same pointing up), "ui/slot/tutorial" the gold frame around the control
/// a lesson asks for, "ui/tutorial/guide" the old castle warden who gives the lessons.
/// </summary>
public static class TutorialPainters
{
    private static readonly SKColor Glove = new(0xFA, 0xF4, 0xE8);
    private static readonly SKColor Cuff = new(0x3E, 0x6F, 0xC8);
    private static readonly SKColor Robe = new(0x4B, 0x3A, 0x8C);
    private static readonly SKColor Beard = new(0xEE, 0xEC, 0xF2);
    private static readonly SKColor Wood = new(0x8A, 0x5A, 0x32);

    public static void Hand(SpriteCanvas c)
    {
        c.Fit(100, 100);
        if (c.Key.Part(3) == "up") c.Canvas.Scale(1, -1, 50, 50);
        using (var cuff = Shapes.Round(new SKRect(30, 2, 76, 20), 5))
            c.Fill(cuff, Cuff);
        using (var palm = Shapes.Round(new SKRect(30, 18, 76, 58), 14))
            c.Fill(palm, Glove);
        // Three curled fingers along the palm's lower edge, the thumb on the right.
        for (var i = 0; i < 3; i++)
            using (var knuckle = Shapes.Circle(55 + i * 8, 58, 6))
                c.Fill(knuckle, Glove);
        using (var thumb = Shapes.Capsule(new SKPoint(74, 30), new SKPoint(82, 48), 11))
            c.Fill(thumb, Glove);
        using (var finger = Shapes.Capsule(new SKPoint(42, 50), new SKPoint(47, 95), 13))
            c.Fill(finger, Glove);
        c.Highlight(new SKRect(36, 24, 52, 36));
    }

    /// <summary>A gold ring with rounded corners, bright enough to find at a glance.</summary>
    public static void Frame(SpriteCanvas c)
    {
        var inset = c.Width * 0.08f;
        var box = new SKRect(inset, inset, c.Width - inset, c.Height - inset);
        var radius = c.Width * 0.14f;
        using var ring = Shapes.Round(box, radius);
        c.Outline(ring, Colours.Gold.WithAlpha(90), c.Width * 0.1f);
        c.Outline(ring, Colours.Darker(Colours.Gold, 0.35f), c.Width * 0.06f);
        c.Outline(ring, Colours.Lighter(Colours.Gold, 0.3f), c.Width * 0.035f);
    }

    public static void Guide(SpriteCanvas c)
    {
        c.Fit(96, 128);
        c.Rod(new SKPoint(80, 22), new SKPoint(80, 126), 5, Wood);
        c.Glow(new SKPoint(80, 18), 12, new SKColor(0x9F, 0xD8, 0xFF, 200));
        using (var orb = Shapes.Circle(80, 18, 6))
            c.Fill(orb, new SKColor(0x8C, 0xCF, 0xFF));
        using (var robe = Shapes.Polygon(new SKPoint(26, 126), new SKPoint(34, 60), new SKPoint(62, 60), new SKPoint(72, 126)))
            c.Fill(robe, Robe);
        using (var hand = Shapes.Circle(76, 78, 6))
            c.Fill(hand, Colours.Skin);
        using (var face = Shapes.Circle(48, 46, 15))
            c.Fill(face, Colours.Skin);
        using (var beard = Shapes.Polygon(new SKPoint(34, 50), new SKPoint(62, 50), new SKPoint(48, 92)))
            c.Fill(beard, Beard);
        using (var hat = Shapes.Polygon(new SKPoint(26, 38), new SKPoint(70, 38), new SKPoint(52, 2)))
            c.Fill(hat, Robe);
        using (var brim = Shapes.Round(new SKRect(24, 34, 72, 41), 3))
            c.Fill(brim, Colours.Darker(Robe, 0.2f));
        foreach (var x in new[] { 43f, 53f })
            using (var eye = Shapes.Circle(x, 46, 2))
                c.Flat(eye, Colours.Ink);
        using (var star = Shapes.Star(50, 22, 5, 2, 5))
            c.Flat(star, Colours.Gold);
    }
}

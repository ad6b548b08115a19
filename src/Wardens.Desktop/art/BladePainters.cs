using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The assassins' blades, by the key's last part: dart, card, sword, sword soul, slash arc and the
/// assassination's cross. Drawn white or pale so each template's tint colours them; thrown ones point right.
/// </summary>
public static class BladePainters
{
    private static readonly SKColor Pale = new(0xF4, 0xF6, 0xFA);
    private static readonly SKColor Grip = new(0x6A, 0x5A, 0x66);

    public static void Paint(SpriteCanvas c)
    {
        c.Fit(32, 32);
        switch (c.Key.Part(2))
        {
            case "dart": Dart(c); break;
            case "card": Card(c); break;
            case "sword": Sword(c); break;
            case "soul": Soul(c); break;
            case "slash": Slash(c); break;
            default: Cross(c); break;
        }
    }

    /// <summary>A slim throwing dart with a ringed tail.</summary>
    private static void Dart(SpriteCanvas c)
    {
        using var blade = Shapes.Polygon(new SKPoint(31, 16), new SKPoint(14, 11), new SKPoint(10, 16), new SKPoint(14, 21));
        c.Fill(blade, Pale, 0.6f);
        c.Rod(new SKPoint(2, 16), new SKPoint(11, 16), 3, Grip);
        using var ring = Shapes.Circle(3, 16, 3);
        c.Outline(ring, Grip, 1.6f);
    }

    /// <summary>A playing card seen flat, a red heart in its middle.</summary>
    private static void Card(SpriteCanvas c)
    {
        using var card = Shapes.Round(new SKRect(4, 6, 28, 26), 3);
        c.Fill(card, Pale, 0.6f);
        using var heart = Shapes.Polygon(new SKPoint(16, 22), new SKPoint(10, 15), new SKPoint(12, 11), new SKPoint(16, 13), new SKPoint(20, 11), new SKPoint(22, 15));
        c.Flat(heart, new SKColor(0xE0, 0x2A, 0x3A));
    }

    /// <summary>A great sword, point down, for dropping out of the sky.</summary>
    private static void Sword(SpriteCanvas c)
    {
        using var blade = Shapes.Polygon(new SKPoint(13, 9), new SKPoint(19, 9), new SKPoint(19, 26), new SKPoint(16, 31), new SKPoint(13, 26));
        c.Fill(blade, Pale, 0.6f);
        c.Highlight(new SKRect(14, 10, 15.5f, 25), 0.6f);
        c.Rod(new SKPoint(8, 8), new SKPoint(24, 8), 3, Colours.Gold);
        c.Rod(new SKPoint(16, 1), new SKPoint(16, 7), 3, Grip);
        c.Glow(new SKPoint(16, 9), 6, Colours.Gold.WithAlpha(140));
    }

    /// <summary>A ghostly sword trailing a glow, pointing the way it flies.</summary>
    private static void Soul(SpriteCanvas c)
    {
        c.Glow(new SKPoint(16, 16), 15, Pale.WithAlpha(120));
        using var trail = Shapes.Polygon(new SKPoint(2, 12), new SKPoint(10, 14), new SKPoint(10, 18), new SKPoint(2, 20));
        c.Flat(trail, Pale.WithAlpha(110));
        using var blade = Shapes.Polygon(new SKPoint(31, 16), new SKPoint(26, 13), new SKPoint(12, 13), new SKPoint(12, 19), new SKPoint(26, 19));
        c.Fill(blade, Pale, 0.5f);
        c.Rod(new SKPoint(11, 9), new SKPoint(11, 23), 2.4f, Colours.Gold);
    }

    /// <summary>A crescent cut, bright at its leading edge.</summary>
    private static void Slash(SpriteCanvas c)
    {
        using var arc = new SKPath();
        arc.MoveTo(4, 26);
        arc.QuadTo(14, 2, 30, 4);
        arc.QuadTo(17, 8, 4, 26);
        arc.Close();
        c.Glow(new SKPoint(18, 12), 12, Pale.WithAlpha(90));
        c.Flat(arc, Pale);
    }

    /// <summary>Two crossed cuts.</summary>
    private static void Cross(SpriteCanvas c)
    {
        c.Glow(new SKPoint(16, 16), 14, Pale.WithAlpha(110));
        c.Rod(new SKPoint(5, 5), new SKPoint(27, 27), 3.2f, Pale);
        c.Rod(new SKPoint(27, 5), new SKPoint(5, 27), 3.2f, Pale);
    }
}

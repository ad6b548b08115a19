using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// "icon/skill/{id}": a round badge in the colour of the skill's element (fire, ice, lightning, storm,
/// poison, darkness, three skills each) with a bright star whose points tell the three skills apart.
/// </summary>
public static class SkillIconPainter
{
    private static readonly SKColor[] ElementColours =
    [
        new(0xE8, 0x5A, 0x1E), new(0x5C, 0xC0, 0xF0), new(0xF2, 0xD0, 0x3A),
        new(0x6E, 0xD8, 0xA8), new(0x7C, 0xC8, 0x3C), new(0x7A, 0x44, 0xB8),
    ];

    public static void Paint(SpriteCanvas c)
    {
        c.Fit(100, 100);
        var id = Math.Clamp(c.Key.Number(2), 0, ElementColours.Length * 3 - 1);
        var colour = ElementColours[id / 3];
        using (var disc = Shapes.Circle(50, 50, 44))
            c.Fill(disc, Colours.Darker(colour, 0.25f), 2);
        c.Glow(new SKPoint(50, 50), 36, colour.WithAlpha(200));
        using (var star = Shapes.Star(50, 52, 30, 13, 4 + id % 3))
            c.Fill(star, Colours.Lighter(colour, 0.55f), 1.2f);
        c.Highlight(new SKRect(24, 14, 56, 34), 0.5f);
    }
}

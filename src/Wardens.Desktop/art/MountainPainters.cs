/*
 * Draws one sprite as two jagged outlines, one behind the other, from settings picked by a number
 * in the sprite key. Paint picks the Range and calls Ridge twice, back outline first. Ridge
 * collects the corner points, has Smooth turn them into a closed path, fills it, then lays bands
 * or caps on top. Peak places and heights come from the canvas's Random, so adding, dropping or
 * reordering a draw shifts the numbers that later steps receive.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The far mountains ("Mountain/{n}"), one range per season, standing on their bottom edge: hazy blue peaks
/// with snow caps over the meadow, rounded russet ridges in autumn, flat-topped mesas in the desert and sharp
/// white peaks in the snow.
/// </summary>
public static class MountainPainters
{
    /// <summary>
    /// Sharpness works twice: it narrows the peaks in Ridge and, from 0.6 up, makes Smooth use
    /// straight lines. A null Cap means no caps, and FlatTops also skips them.
    /// </summary>
    private sealed record Range(SKColor Rock, SKColor Far, SKColor? Cap, int Peaks, float Sharpness, bool FlatTops);

    private static readonly Range[] Ranges =
    [
        new(new(0x7A, 0x90, 0xB8), new(0x9E, 0xB4, 0xD4), new(0xF4, 0xF8, 0xFF), 2, 0.7f, false),
        new(new(0x8A, 0x5A, 0x4A), new(0xB0, 0x7A, 0x60), new(0xE8, 0xA8, 0x50), 3, 0.35f, false),
        new(new(0xC0, 0x6A, 0x3E), new(0xD8, 0x96, 0x66), null, 2, 0.9f, true),
        new(new(0xC8, 0xD8, 0xEC), new(0xA8, 0xBC, 0xD8), new(0xFF, 0xFF, 0xFF), 3, 1f, false),
    ];

    public static void Paint(SpriteCanvas c)
    {
        // The index is clamped, so a number past the table gives the last range and a negative one
        // the first.
        var range = Ranges[Math.Clamp(c.Key.Number(1), 0, Ranges.Length - 1)];
        Ridge(c, range, range.Far, 0.25f);
        Ridge(c, range, range.Rock, 0.04f);
    }

    /// <summary>One ridge line of the range, its top <paramref name="top"/> of the height from the picture's top.</summary>
    private static void Ridge(SpriteCanvas c, Range range, SKColor colour, float top)
    {
        float w = c.Width, h = c.Height;
        var points = new List<SKPoint> { new(0, h) };
        var caps = new List<SKPoint[]>();
        for (var i = 0; i < range.Peaks; i++)
        {
            var centre = w * (i + c.Random.Range(0.35f, 0.65f)) / range.Peaks;
            var peakY = h * (top + c.Random.Range(0, 0.3f));
            // Half a peak's share of the width, narrowed by sharpness: three peaks at sharpness 1
            // give w / 3 * 0.5 * 0.7, about 0.117 of the width.
            var half = w / range.Peaks * 0.5f * (1.2f - range.Sharpness * 0.5f);
            var valley = new SKPoint(centre - half, h * c.Random.Range(0.55f, 0.8f));
            points.Add(valley);
            if (range.FlatTops)
            {
                points.Add(new SKPoint(centre - half * 0.55f, peakY));
                points.Add(new SKPoint(centre + half * 0.55f, peakY));
            }
            else
            {
                points.Add(new SKPoint(centre, peakY));
                if (range.Cap != null) caps.Add(Cap(centre, peakY, half, h));
            }
        }
        points.Add(new SKPoint(w, h * 0.7f));
        points.Add(new SKPoint(w, h));
        using var body = Smooth(points, range.Sharpness);
        c.Fill(body, colour, 0.5f);
        if (range.FlatTops) Bands(c, body, colour);
        // Caps wait until the body is filled, or the fill would cover them. The list stays empty
        // when Cap is null, which is why the forced Value below holds.
        foreach (var cap in caps)
        {
            using var snow = Shapes.Polygon(cap);
            c.Flat(snow, range.Cap!.Value);
        }
    }

    private static SKPoint[] Cap(float x, float y, float half, float h)
    {
        var drop = h * 0.14f;
        return [new(x - half * 0.32f, y + drop), new(x, y), new(x + half * 0.32f, y + drop), new(x + half * 0.12f, y + drop * 0.75f), new(x, y + drop * 1.1f), new(x - half * 0.14f, y + drop * 0.8f)];
    }

    /// <summary>Peaks joined straight for sharp ranges, rounded off for soft ones.</summary>
    private static SKPath Smooth(List<SKPoint> points, float sharpness)
    {
        var path = new SKPath();
        path.MoveTo(points[0]);
        for (var i = 1; i < points.Count; i++)
        {
            if (sharpness >= 0.6f || i == points.Count - 1) path.LineTo(points[i]);
            else
            {
                // Corners act as control points and the curve ends halfway to the next one, so
                // neighbouring curves join without a kink.
                var mid = new SKPoint((points[i - 1].X + points[i].X) / 2, (points[i - 1].Y + points[i].Y) / 2);
                path.QuadTo(points[i - 1], mid);
            }
        }
        path.Close();
        return path;
    }

    /// <summary>The mesas' pale rock layers.</summary>
    private static void Bands(SpriteCanvas c, SKPath body, SKColor colour)
    {
        // The clip keeps the full-width bands inside the mesa outline; Restore must follow, or
        // later drawing would be clipped too.
        c.Canvas.Save();
        c.Canvas.ClipPath(body, antialias: true);
        using var paint = new SKPaint { IsAntialias = true, Color = Colours.Lighter(colour, 0.25f).WithAlpha(140) };
        for (var y = c.Height * 0.3f; y < c.Height; y += c.Height * 0.14f)
            c.Canvas.DrawRect(0, y, c.Width, c.Height * 0.035f, paint);
        c.Canvas.Restore();
    }
}

/*
 * Paints a rectangular strip of ground in layers, with colours from a SeasonPalette and shapes
 * chosen by season number. Both public entry points lead to Paint, which fills the strip with a
 * soil gradient, adds cracks, layers or stones, and finishes with Surface. That order matters,
 * because the surface band has to cover whatever reaches into the top of the soil. Details draw on
 * the canvas's Random in sequence, so an extra draw in one step changes the steps after it.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The ground strips of the seasons ("Platform/{season}", and the plain "scene/ground" in the meadow's
/// colours): a surface band on top (grass, leaf litter, sand, snow, basalt) over soil down to the view's
/// bottom. Strips are laid mirrored in turn, so they meet edge to edge.
/// </summary>
public static class PlatformPainters
{
    public static void Platform(SpriteCanvas c) => Paint(c, c.Key.Number(1));

    public static void Meadow(SpriteCanvas c) => Paint(c, 0);

    private static void Paint(SpriteCanvas c, int season)
    {
        var look = SeasonPalette.Of(season);
        float w = c.Width, h = c.Height;
        using (var soil = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [look.SoilTop, look.SoilBottom], null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = soil })
            c.Canvas.DrawRect(0, 0, w, h, paint);
        // Seasons other than 4 and 2 get stones, so a new season number needs a branch here if
        // stones do not suit it.
        if (season == 4) LavaCracks(c, look);
        else if (season == 2) Strata(c, look);
        else Stones(c, look);
        Surface(c, look, season);
    }

    private static void Stones(SpriteCanvas c, SeasonPalette look)
    {
        float w = c.Width, h = c.Height;
        for (var i = 0; i < 26; i++)
        {
            var r = c.Random.Range(w * 0.01f, w * 0.023f);
            // The margin of 1.6 r exceeds the stone's half width of 1.4 r, so no stone is cut at a
            // side edge. With r = 2 and w = 100, x runs from 3.2 to 96.8 and the stone reaches at
            // most 99.6.
            var x = c.Random.Range(r * 1.6f, w - r * 1.6f);
            var y = c.Random.Range(w * 0.12f, h * 0.92f);
            using var stone = Shapes.Oval(new SKRect(x - r * 1.4f, y - r, x + r * 1.4f, y + r));
            c.Fill(stone, Colours.Shift(look.Stone, c.Random.Range(-10, 10)), 0.6f);
        }
    }

    /// <summary>Sandstone: pale wavy layers across the whole strip.</summary>
    private static void Strata(SpriteCanvas c, SeasonPalette look)
    {
        float w = c.Width, h = c.Height;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.02f, Color = Colours.Lighter(look.SoilTop, 0.3f).WithAlpha(150) };
        // The step is drawn afresh after each layer, which gives five to eight uneven layers.
        for (var y = h * 0.25f; y < h; y += h * c.Random.Range(0.1f, 0.16f))
        {
            using var line = new SKPath();
            line.MoveTo(0, y);
            // Each layer leaves and enters at the same y, so it meets its mirrored neighbour at
            // the seam.
            line.CubicTo(w * 0.3f, y - h * 0.03f, w * 0.7f, y + h * 0.03f, w, y);
            c.Canvas.DrawPath(line, paint);
        }
    }

    /// <summary>Basalt split by glowing cracks.</summary>
    private static void LavaCracks(SpriteCanvas c, SeasonPalette look)
    {
        float w = c.Width, h = c.Height;
        using var glow = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.03f, Color = look.SurfaceEdge.WithAlpha(110), StrokeCap = SKStrokeCap.Round };
        using var core = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = h * 0.01f, Color = look.Accents[1], StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < 6; i++)
        {
            using var crack = new SKPath();
            var at = new SKPoint(c.Random.Range(w * 0.05f, w * 0.95f), c.Random.Range(h * 0.2f, h * 0.4f));
            crack.MoveTo(at);
            for (var step = 0; step < 5; step++)
            {
                // Each step drifts sideways by up to 5% of the width, clamped to the strip, and
                // goes down by 5 to 13% of the height.
                at = new SKPoint(Math.Clamp(at.X + c.Random.Range(-w, w) * 0.05f, 0, w), at.Y + c.Random.Range(h * 0.05f, h * 0.13f));
                crack.LineTo(at);
            }
            // The wide translucent stroke goes first so that the thin bright one stays visible on
            // top.
            c.Canvas.DrawPath(crack, glow);
            c.Canvas.DrawPath(crack, core);
        }
    }

    /// <summary>The top band: its lower edge is tufted (grass, leaves), wavy (sand), dripping (snow) or jagged (basalt).</summary>
    private static void Surface(SpriteCanvas c, SeasonPalette look, int season)
    {
        float w = c.Width, h = c.Height;
        var depth = h * (season == 3 ? 0.16f : 0.12f);
        // Bumps are about 0.8 of the depth wide, but never fewer than four. With w = h = 100 in
        // the meadow, depth is 12 and 100 / 9.6 gives 10 bumps.
        var bumps = Math.Max(4, (int)(w / (depth * 0.8f)));
        using var band = new SKPath();
        band.MoveTo(0, 0);
        band.LineTo(w, 0);
        band.LineTo(w, depth);
        // Runs from right to left, since the outline has just come down the right side. Each bump
        // starts and ends at depth, which keeps both side edges at the same height for the
        // neighbouring strips.
        for (var i = bumps; i > 0; i--)
        {
            float x0 = w * i / bumps, x1 = w * (i - 1) / bumps, mid = (x0 + x1) / 2;
            switch (season)
            {
                case 2: band.QuadTo(mid, depth * 1.2f, x1, depth); break;
                case 3: band.CubicTo(x0, depth * c.Random.Range(1.2f, 1.9f), x1, depth * c.Random.Range(1.2f, 1.9f), x1, depth); break;
                case 4: band.LineTo(mid, depth * c.Random.Range(1.3f, 1.8f)); band.LineTo(x1, depth); break;
                // A quadratic curve reaches halfway to its control point, so 1.4 gives tufts down
                // to 1.2 of the depth.
                default: band.QuadTo(mid, depth * 1.4f, x1, depth); break;
            }
        }
        band.Close();
        c.Fill(band, look.Surface, 0);
        if (season == 1) Leaves(c, look, depth);
        using var edge = new SKPaint { IsAntialias = true, Color = look.SurfaceEdge, Style = SKPaintStyle.Stroke, StrokeWidth = depth * 0.12f };
        c.Canvas.DrawLine(0, depth * 0.09f, w, depth * 0.09f, edge);
    }

    private static void Leaves(SpriteCanvas c, SeasonPalette look, float depth)
    {
        for (var i = 0; i < 40; i++)
        {
            // Leaf centres may lie up to a tenth of the depth below the band, so some leaves spill
            // onto the soil.
            var x = c.Random.Range(0, c.Width);
            var y = c.Random.Range(depth * 0.2f, depth * 1.1f);
            using var leaf = Shapes.Oval(new SKRect(x - depth * 0.16f, y - depth * 0.08f, x + depth * 0.16f, y + depth * 0.08f));
            c.Flat(leaf, look.PickAccent(c.Random));
        }
    }
}

/*
 * Paints the scenery straight in the canvas's own width and height, with sizes given as fractions
 * of them, so the pictures scale with whatever size is asked for. Portal builds up layers from
 * back to front: glow, dark heart, spiral arms, rim and sparks, the arms and sparks taking their
 * centre and oval from it. Cloud merges circles into one shape and cuts it flat, and Hills fills
 * two bands of curves, the far one first. Random draws vary the sparks, puffs and hill heights.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>The battlefield around the castle: "scene/portal", "sky/cloud/{n}", "scene/hills".</summary>
public static class ScenePainters
{
    // Where each gradient's colours sit, from the top (or centre) outwards.
    private static readonly float[] PortalHeartStops = [0f, 0.7f, 1f];

    /// <summary>The enemy portal: a swirling violet ring with sparks around a dark heart.</summary>
    public static void Portal(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        var centre = new SKPoint(w / 2, h / 2);
        var ring = new SKRect(w * 0.12f, h * 0.06f, w * 0.88f, h * 0.94f);
        c.Canvas.Save();
        // Squeezes the round glow into the portal's proportions about its centre: at 100 by 200 a
        // radius of 100 becomes 50 across and stays 100 high. Restore must follow, or the later
        // layers would be squeezed too.
        c.Canvas.Scale(w / h, 1, centre.X, centre.Y);
        c.Glow(centre, h * 0.5f, new SKColor(0xA0, 0x50, 0xFF, 110));
        c.Canvas.Restore();
        // The gradient is round but the oval is not. At 100 by 200 it ends 42 from the centre
        // while the oval reaches 88 up and down, and Clamp fills the rest with the last colour.
        using (var heart = SKShader.CreateRadialGradient(centre, Math.Min(w, h) * 0.42f,
            new[] { new SKColor(0x10, 0x04, 0x20), new SKColor(0x40, 0x10, 0x70), new SKColor(0x9A, 0x40, 0xE0) }, PortalHeartStops, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = heart })
            c.Canvas.DrawOval(ring, paint);
        Swirls(c, centre, ring);
        using (var rim = Shapes.Oval(ring))
        {
            // This dark stroke is wider than the bright one drawn over it (0.09 against 0.06 of
            // the shorter side), so a dark edge stays visible around the rim.
            c.Outline(rim, new SKColor(0x3A, 0x10, 0x60), Math.Min(w, h) * 0.09f);
            // The first and last colours match, so no seam shows where the sweep closes on itself.
            using var sweep = SKShader.CreateSweepGradient(centre, new[] { new SKColor(0xD8, 0x90, 0xFF), new SKColor(0x7A, 0x2A, 0xD0),
                new SKColor(0xF0, 0xB0, 0xFF), new SKColor(0x7A, 0x2A, 0xD0), new SKColor(0xD8, 0x90, 0xFF) });
            using var paint = new SKPaint { IsAntialias = true, Shader = sweep, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Min(w, h) * 0.06f };
            c.Canvas.DrawOval(ring, paint);
        }
        Sparks(c, centre, ring);
    }

    private static void Swirls(SpriteCanvas c, SKPoint centre, SKRect ring)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round, StrokeWidth = ring.Width * 0.03f };
        for (var arm = 0; arm < 4; arm++)
        {
            using var spiral = new SKPath();
            for (var i = 0; i <= 40; i++)
            {
                var t = i / 40f;
                // Each arm starts a quarter turn after the one before and winds through 288
                // degrees. Halfway, at i = 20, arm 0 has turned 144 degrees and reached 0.225 of
                // the ring's width and height; at the end it stops at 0.45, just inside the rim at
                // 0.5.
                var angle = arm * MathF.PI / 2 + t * MathF.PI * 1.6f;
                var x = centre.X + MathF.Cos(angle) * ring.Width * 0.45f * t;
                var y = centre.Y + MathF.Sin(angle) * ring.Height * 0.45f * t;
                if (i == 0)
                    spiral.MoveTo(x, y);
                else
                    spiral.LineTo(x, y);
            }
            paint.Color = new SKColor(0xC8, 0x80, 0xFF, 150);
            c.Canvas.DrawPath(spiral, paint);
        }
    }

    private static void Sparks(SpriteCanvas c, SKPoint centre, SKRect ring)
    {
        for (var i = 0; i < 14; i++)
        {
            var angle = c.Random.Range(0, MathF.Tau);
            // A reach of 0.5 lies exactly on the ring, so sparks scatter from slightly inside it
            // to slightly outside.
            var reach = c.Random.Range(0.48f, 0.56f);
            var at = new SKPoint(centre.X + MathF.Cos(angle) * ring.Width * reach, centre.Y + MathF.Sin(angle) * ring.Height * reach);
            var size = c.Random.Range(0.015f, 0.035f) * ring.Height;
            c.Glow(at, size * 2.2f, new SKColor(0xE0, 0xB0, 0xFF, 160));
            using var star = Shapes.Star(at.X, at.Y, size, size * 0.35f, 4);
            c.Flat(star, SKColors.White);
        }
    }

    public static void Cloud(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        var count = 4 + c.Random.Below(3);
        var puffs = Enumerable.Range(0, count).Select(i =>
        {
            var t = (i + 0.5f) / count;
            // Puffs shrink towards the ends: with four, the first has t = 0.125 and keeps about
            // 0.74 of its drawn radius.
            var r = h * c.Random.Range(0.26f, 0.36f) * (1 - MathF.Abs(t - 0.5f) * 0.7f);
            // The list fixes the random radii in one pass and allows one more puff to be added.
            return (w * 0.2f + t * w * 0.6f, h * 0.62f - r * 0.5f, r);
        }).ToList();
        // A filler puff closes the underside. It reaches down to 0.9 of the height, so the cut at
        // 0.8 gives it a flat base.
        puffs.Add((w * 0.5f, h * 0.68f, h * 0.22f));
        using var cloud = Shapes.Puffs(puffs);
        using var flat = new SKPath();
        flat.AddRect(new SKRect(0, 0, w, h * 0.8f));
        using var shape = cloud.Op(flat, SKPathOp.Intersect);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, h * 0.1f), new SKPoint(0, h * 0.8f),
            new[] { SKColors.White, new SKColor(0xDC, 0xE6, 0xF4) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.Canvas.DrawPath(shape, paint);
        c.Outline(shape, new SKColor(0xA8, 0xBC, 0xD8), c.Stroke * 0.8f);
    }

    /// <summary>Rolling hills for the back layer, tiling sideways.</summary>
    public static void Hills(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        foreach (var (depth, colour) in new[] { (0.15f, new SKColor(0x8C, 0xC8, 0x9A)), (0.45f, new SKColor(0x6A, 0xB0, 0x70)) })
        {
            using var hills = new SKPath();
            hills.MoveTo(0, h);
            var bumps = 3;
            hills.LineTo(0, h * (depth + 0.2f));
            for (var i = 0; i < bumps; i++)
            {
                var x0 = w * i / bumps;
                var x1 = w * (i + 1) / bumps;
                // Each bump starts and ends at the same height, so the left and right edges meet
                // when the picture repeats. The curve rises only halfway to its control point: for
                // the far band a control at -0.1 of the height peaks at 0.125, still inside the
                // picture.
                hills.QuadTo((x0 + x1) / 2, h * (depth - 0.25f + c.Random.Range(0, 0.2f)), x1, h * (depth + 0.2f));
            }
            hills.LineTo(w, h);
            hills.Close();
            c.Fill(hills, colour, 0);
        }
    }
}

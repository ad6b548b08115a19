using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>The battlefield around the castle: "scene/portal", "scene/ground", "scene/sky", "sky/cloud/{n}", "scene/hills", "scene/mountain".</summary>
public static class ScenePainters
{
    // Where each gradient's colours sit, from the top (or centre) outwards.
    private static readonly float[] PortalHeartStops = [0f, 0.7f, 1f];
    private static readonly float[] SkyStops = [0f, 0.6f, 1f];

    /// <summary>The enemy portal: a swirling violet ring with sparks around a dark heart.</summary>
    public static void Portal(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        var centre = new SKPoint(w / 2, h / 2);
        var ring = new SKRect(w * 0.12f, h * 0.06f, w * 0.88f, h * 0.94f);
        c.Canvas.Save();
        c.Canvas.Scale(w / h, 1, centre.X, centre.Y);
        c.Glow(centre, h * 0.5f, new SKColor(0xA0, 0x50, 0xFF, 110));
        c.Canvas.Restore();
        using (var heart = SKShader.CreateRadialGradient(centre, Math.Min(w, h) * 0.42f,
            new[] { new SKColor(0x10, 0x04, 0x20), new SKColor(0x40, 0x10, 0x70), new SKColor(0x9A, 0x40, 0xE0) }, PortalHeartStops, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = heart })
            c.Canvas.DrawOval(ring, paint);
        Swirls(c, centre, ring);
        using (var rim = Shapes.Oval(ring))
        {
            c.Outline(rim, new SKColor(0x3A, 0x10, 0x60), Math.Min(w, h) * 0.09f);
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
            var reach = c.Random.Range(0.48f, 0.56f);
            var at = new SKPoint(centre.X + MathF.Cos(angle) * ring.Width * reach, centre.Y + MathF.Sin(angle) * ring.Height * reach);
            var size = c.Random.Range(0.015f, 0.035f) * ring.Height;
            c.Glow(at, size * 2.2f, new SKColor(0xE0, 0xB0, 0xFF, 160));
            using var star = Shapes.Star(at.X, at.Y, size, size * 0.35f, 4);
            c.Flat(star, SKColors.White);
        }
    }

    /// <summary>A strip of ground that tiles sideways: grass on top, soil with stones below.</summary>
    public static void Ground(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        using (var soil = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h),
            new[] { new SKColor(0x9A, 0x6A, 0x3E), new SKColor(0x6A, 0x44, 0x28) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = soil })
            c.Canvas.DrawRect(0, 0, w, h, paint);
        for (var i = 0; i < 30; i++)
        {
            var r = c.Random.Range(w * 0.01f, w * 0.023f);
            var x = c.Random.Range(r * 1.6f, w - r * 1.6f);
            var y = c.Random.Range(w * 0.12f, h * 0.92f);
            using var stone = Shapes.Oval(new SKRect(x - r * 1.4f, y - r, x + r * 1.4f, y + r));
            c.Fill(stone, Colours.Shift(new SKColor(0x8A, 0x7A, 0x6A), c.Random.Range(-10, 10)), 0.6f);
        }
        // The grass keeps its thickness however deep the dirt under it goes.
        var grassDepth = w * 0.075f;
        using var grass = new SKPath();
        grass.MoveTo(0, 0);
        grass.LineTo(w, 0);
        grass.LineTo(w, grassDepth);
        var tufts = Math.Max(4, (int)(w / (grassDepth * 0.55f)));
        for (var i = tufts; i > 0; i--)
        {
            var x0 = w * i / tufts;
            var x1 = w * (i - 1) / tufts;
            grass.QuadTo((x0 + x1) / 2, grassDepth * 1.36f, x1, grassDepth);
        }
        grass.Close();
        c.Fill(grass, new SKColor(0x5C, 0xB8, 0x3C), 0);
        using var edge = new SKPaint { IsAntialias = true, Color = new SKColor(0xA8, 0xE8, 0x6A), Style = SKPaintStyle.Stroke, StrokeWidth = grassDepth * 0.11f };
        c.Canvas.DrawLine(0, grassDepth * 0.09f, w, grassDepth * 0.09f, edge);
    }

    /// <summary>The sky behind everything: deep blue overhead fading to a warm haze at the horizon.</summary>
    public static void Sky(SpriteCanvas c)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, c.Height),
            new[] { new SKColor(0x3A, 0x7A, 0xD8), new SKColor(0x7E, 0xB8, 0xF0), new SKColor(0xD8, 0xEC, 0xF8) },
            SkyStops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        c.Canvas.DrawRect(0, 0, c.Width, c.Height, paint);
    }

    public static void Cloud(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        var count = 4 + c.Random.Below(3);
        var puffs = Enumerable.Range(0, count).Select(i =>
        {
            var t = (i + 0.5f) / count;
            var r = h * c.Random.Range(0.26f, 0.36f) * (1 - MathF.Abs(t - 0.5f) * 0.7f);
            return (w * 0.2f + t * w * 0.6f, h * 0.62f - r * 0.5f, r);
        }).ToList();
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
                hills.QuadTo((x0 + x1) / 2, h * (depth - 0.25f + c.Random.Range(0, 0.2f)), x1, h * (depth + 0.2f));
            }
            hills.LineTo(w, h);
            hills.Close();
            c.Fill(hills, colour, 0);
        }
    }

    /// <summary>A far mountain for the back layer: hazy blue rock with a snow cap, standing on its bottom edge.</summary>
    public static void Mountain(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        var peak = new SKPoint(w * c.Random.Range(0.42f, 0.58f), h * 0.04f);
        var shoulder = new SKPoint(w * (peak.X / w > 0.5f ? 0.2f : 0.8f), h * 0.4f);
        using (var side = Shapes.Polygon(new SKPoint(w * 0.02f, h), new SKPoint(Math.Max(w * 0.06f, shoulder.X - w * 0.16f), shoulder.Y + h * 0.1f),
            shoulder, new SKPoint(Math.Min(w * 0.94f, shoulder.X + w * 0.14f), shoulder.Y + h * 0.2f), new SKPoint(w * 0.98f, h)))
            c.Fill(side, new SKColor(0x8E, 0xA6, 0xC8), 0.5f);
        using var rock = Shapes.Polygon(new SKPoint(w * 0.04f, h), new SKPoint(peak.X - w * 0.12f, h * 0.22f), peak,
            new SKPoint(peak.X + w * 0.14f, h * 0.26f), new SKPoint(w * 0.96f, h));
        c.Fill(rock, new SKColor(0x7A, 0x90, 0xB8), 0.5f);
        using var snow = Shapes.Polygon(new SKPoint(peak.X - w * 0.12f, h * 0.22f), peak, new SKPoint(peak.X + w * 0.14f, h * 0.26f),
            new SKPoint(peak.X + w * 0.06f, h * 0.3f), new SKPoint(peak.X, h * 0.24f), new SKPoint(peak.X - w * 0.06f, h * 0.3f));
        c.Fill(snow, new SKColor(0xF4, 0xF8, 0xFF), 0.4f);
        using var shade = Shapes.Polygon(peak, new SKPoint(peak.X + w * 0.14f, h * 0.26f), new SKPoint(w * 0.96f, h), new SKPoint(peak.X + w * 0.05f, h));
        c.Flat(shade, new SKColor(0x30, 0x40, 0x70, 50));
    }
}

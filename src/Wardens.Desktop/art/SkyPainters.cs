using SkiaSharp;
using Wardens.Game.Content.Tables;

namespace Wardens.Desktop.Art;

/// <summary>
/// The sixteen skies ("sky/{n}"), each a gradient in the mood of the tint its clouds take (clear day, haze,
/// dusk, sunset, night), the cloud bank along the horizon ("scene/cloudbank") and the haze over the far
/// mountains ("scene/haze"). The skies are narrow strips stretched over the world: they only change upwards.
/// </summary>
public static class SkyPainters
{
    private static readonly float[] Stops = [0f, 0.55f, 1f];
    private static readonly SKColor DayTop = new(0x3A, 0x7A, 0xD8), DayMid = new(0x7E, 0xB8, 0xF0), DayHorizon = new(0xE0, 0xF0, 0xFA);

    public static void Sky(SpriteCanvas c)
    {
        var index = c.Key.Number(1);
        var tint = SeasonTable.SkyTints[Math.Clamp(index, 0, SeasonTable.SkyTints.Count - 1)];
        // Clear skies differ a little in hue; tinted ones darken overhead more than at the horizon, as at dusk.
        var hue = (index * 37 % 24) - 12f;
        var top = Times(Colours.Shift(DayTop, hue), tint.R, tint.G, tint.B);
        var mid = Times(Colours.Shift(DayMid, hue), tint.R, tint.G, tint.B);
        var horizon = Times(DayHorizon, MathF.Sqrt(tint.R), MathF.Sqrt(tint.G), MathF.Sqrt(tint.B));
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, c.Height), [top, mid, horizon], Stops, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        c.Canvas.DrawRect(0, 0, c.Width, c.Height, paint);
    }

    private static SKColor Times(SKColor colour, float r, float g, float b) =>
        new((byte)(colour.Red * r), (byte)(colour.Green * g), (byte)(colour.Blue * b));

    /// <summary>A low bank of puffs, flat along its foot; neighbours are mirrored, so any two meet edge to edge.</summary>
    public static void Bank(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        var puffs = Enumerable.Range(0, 7).Select(i =>
        {
            var r = h * c.Random.Range(0.3f, 0.5f);
            return (w * (i + 0.5f) / 7, h - r * 0.7f, r);
        }).Append((0f, h * 0.72f, h * 0.3f)).Append((w, h * 0.72f, h * 0.3f)).ToList();
        using var bank = Shapes.Puffs(puffs);
        using var clip = new SKPath();
        clip.AddRect(new SKRect(0, 0, w, h));
        using var shape = bank.Op(clip, SKPathOp.Intersect);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [SKColors.White, new SKColor(0xD0, 0xDC, 0xEC)], null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.Canvas.DrawPath(shape, paint);
    }

    /// <summary>Clear at the top, whitest at the ground: tinted faintly, it sets the far mountains back.</summary>
    public static void Haze(SpriteCanvas c)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, c.Height),
            [SKColors.White.WithAlpha(0), SKColors.White], null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        c.Canvas.DrawRect(0, 0, c.Width, c.Height, paint);
    }
}

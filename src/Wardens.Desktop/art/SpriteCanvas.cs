using SkiaSharp;
using Wardens.Engine;

namespace Wardens.Desktop.Art;

/// <summary>
/// What a painter draws with: the canvas of one sprite, its key and seeded variations, and the house
/// style (soft top-to-bottom gradient, dark outline, one highlight) as single calls.
/// </summary>
public sealed class SpriteCanvas
{
    /// <summary>Where the house style's light, base and dark shades sit, top to bottom.</summary>
    private static readonly float[] ShadeStops = [0f, 0.45f, 1f];

    private readonly SKTypeface? labelFace;
    private readonly SKRect frame;
    private float scale = 1;

    public SpriteCanvas(SKCanvas canvas, int pixelWidth, int pixelHeight, SpriteKey key, SKTypeface? labelFace, SpriteMargin margin = default)
    {
        frame = new SKRect(pixelWidth * margin.Left, pixelHeight * margin.Top, pixelWidth * (1 - margin.Right), pixelHeight * (1 - margin.Bottom));
        Canvas = canvas;
        PixelWidth = pixelWidth;
        PixelHeight = pixelHeight;
        Width = pixelWidth;
        Height = pixelHeight;
        Key = key;
        Random = key.Random();
        this.labelFace = labelFace;
        Stroke = OutlineWidth(frame.Width, frame.Height);
    }

    public SKCanvas Canvas { get; }
    public SpriteKey Key { get; }
    public KeyRandom Random { get; }
    public int PixelWidth { get; }
    public int PixelHeight { get; }

    /// <summary>Size of the drawing area in the current design units.</summary>
    public float Width { get; private set; }
    public float Height { get; private set; }

    /// <summary>Outline width in the current design units.</summary>
    public float Stroke { get; private set; }

    /// <summary>
    /// Switches to a design box of the given size, scaled uniformly to fit the drawing's frame (the
    /// sprite less its margin), centred sideways and standing on the frame's bottom, so figures keep
    /// their proportions in any box and what reaches past the frame still lands in the picture.
    /// </summary>
    public void Fit(float designWidth, float designHeight)
    {
        scale = Math.Min(frame.Width / designWidth, frame.Height / designHeight);
        Canvas.ResetMatrix();
        Canvas.Translate(frame.Left + (frame.Width - designWidth * scale) / 2, frame.Bottom - designHeight * scale);
        Canvas.Scale(scale);
        Width = designWidth;
        Height = designHeight;
        Stroke = OutlineWidth(frame.Width, frame.Height) / scale;
    }

    /// <summary>
    /// Makes the drawing's frame its design box, one unit a pixel: a picture without margin draws in its own pixels as
    /// before, and a rig part of it draws in its whole picture's pixels, shifted to where its window lies.
    /// </summary>
    public void FitFrame()
    {
        scale = 1;
        Canvas.ResetMatrix();
        Canvas.Translate(frame.Left, frame.Top);
        Width = frame.Width;
        Height = frame.Height;
        Stroke = OutlineWidth(frame.Width, frame.Height);
    }

    /// <summary>Mirrors the design box so a figure drawn facing right faces left.</summary>
    public void FaceLeft() => Canvas.Scale(-1, 1, Width / 2, 0);

    /// <summary>A shape in the house style: gradient fill, dark outline.</summary>
    public void Fill(SKPath path, SKColor colour, float outlineScale = 1)
    {
        var bounds = path.Bounds;
        using (var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom),
            new[] { Colours.Lighter(colour, 0.28f), colour, Colours.Darker(colour, 0.25f) },
            ShadeStops, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            Canvas.DrawPath(path, paint);
        if (outlineScale > 0)
            Outline(path, Colours.OutlineOf(colour), Stroke * outlineScale);
    }

    /// <summary>A flat fill without outline, for details drawn on top of a filled shape.</summary>
    public void Flat(SKPath path, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        Canvas.DrawPath(path, paint);
    }

    public void Outline(SKPath path, SKColor colour, float width)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true, Style = SKPaintStyle.Stroke, Color = colour, StrokeWidth = width,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        };
        Canvas.DrawPath(path, paint);
    }

    /// <summary>A straight stroked line with its own dark edge, for staffs, bow strings, spear shafts.</summary>
    public void Rod(SKPoint from, SKPoint to, float width, SKColor colour)
    {
        using var path = new SKPath();
        path.MoveTo(from);
        path.LineTo(to);
        Edged(path, colour, width);
    }

    /// <summary>A stroked path with its own dark edge: tails, limbs, streaks and trails.</summary>
    public void Edged(SKPath path, SKColor colour, float width)
    {
        Outline(path, Colours.OutlineOf(colour), width + Stroke * 2);
        Outline(path, colour, width);
    }

    /// <summary>The one soft highlight of a shape.</summary>
    public void Highlight(SKRect oval, float alpha = 0.38f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha((byte)(alpha * 255)) };
        Canvas.DrawOval(oval, paint);
    }

    /// <summary>A soft round glow, brightest in the middle.</summary>
    public void Glow(SKPoint centre, float radius, SKColor colour)
    {
        using var shader = SKShader.CreateRadialGradient(centre, radius,
            new[] { colour, colour.WithAlpha(0) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        Canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>Text centred in a box, shrunk to fit; silently nothing when no font was found.</summary>
    public void Label(string text, SKRect box, SKColor colour)
    {
        if (labelFace == null || text.Length == 0)
            return;
        using var font = new SKFont(labelFace, box.Height * 0.6f);
        var width = font.MeasureText(text);
        if (width > box.Width)
            font.Size *= box.Width / width;
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        var baseline = box.MidY + font.Size * 0.35f;
        Canvas.DrawText(text, box.MidX, baseline, SKTextAlign.Center, font, paint);
    }

    private static float OutlineWidth(float width, float height) => Math.Clamp(Math.Min(width, height) / 36f, 1.25f, 5f);
}

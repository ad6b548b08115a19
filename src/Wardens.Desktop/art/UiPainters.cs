using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// Interface pieces drawn at their pixel size: "ui/panel[/board]", "ui/button[/colour]", "ui/bar/back",
/// "ui/bar/fill[/colour]" (white unless a colour is named, so it can be tinted), "ui/slot", "ui/loading", "ui/white".
/// Panels and buttons keep their corners within <see cref="CornerOf"/> pixels of each edge, so they
/// stretch as nine-patches.
/// </summary>
public static class UiPainters
{
    // Where each gradient's colours sit, top to bottom.
    private static readonly float[] BarFillStops = [0f, 0.5f, 1f];
    private static readonly float[] DuskStops = [0f, 0.6f, 1f];

    private static readonly SKColor ButtonColour = new(0xF0, 0xA8, 0x2A);

    public static float CornerOf(int width, int height) => Math.Clamp(Math.Min(width, height) * 0.18f, 4, 24);

    /// <summary>
    /// Pixels from each edge of a panel, button or slot picture that must not stretch: draw them as
    /// nine-patches with this margin and the rounded corners and border keep their shape at any size.
    /// </summary>
    public static int NinePatchMargin(int width, int height) => (int)MathF.Ceiling(CornerOf(width, height) * 1.25f) + 2;

    /// <summary>A panel lets a little of the scene through; "ui/panel/board", a board's, lets nothing through.</summary>
    public static void Panel(SpriteCanvas c)
    {
        var corner = CornerOf(c.PixelWidth, c.PixelHeight);
        var border = Math.Max(1.5f, corner / 8);
        var box = new SKRect(border, border, c.Width - border, c.Height - border);
        var opaque = c.Key.Part(2) == "board";
        byte top = opaque ? (byte)255 : (byte)225, bottom = opaque ? (byte)255 : (byte)235;
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, c.Height),
            new[] { new SKColor(0x2A, 0x2E, 0x44, top), new SKColor(0x14, 0x16, 0x24, bottom) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.Canvas.DrawRoundRect(box, corner, corner, paint);
        using var frame = Shapes.Round(box, corner);
        c.Outline(frame, Colours.Gold, border);
        var inner = box;
        inner.Inflate(-border * 1.8f, -border * 1.8f);
        using var line = Shapes.Round(inner, Math.Max(1, corner - border * 1.8f));
        c.Outline(line, Colours.Gold.WithAlpha(70), Math.Max(1, border / 2));
    }

    public static void Button(SpriteCanvas c)
    {
        var colour = Colours.ByName(c.Key.Part(2), ButtonColour);
        var corner = CornerOf(c.PixelWidth, c.PixelHeight);
        var box = new SKRect(c.Stroke, c.Stroke, c.Width - c.Stroke, c.Height - c.Stroke);
        using (var shadow = Shapes.Round(new SKRect(box.Left, box.Top + c.Stroke * 1.5f, box.Right, box.Bottom), corner))
            c.Flat(shadow, Colours.Darker(colour, 0.55f));
        var face = new SKRect(box.Left, box.Top, box.Right, box.Bottom - c.Stroke * 1.5f);
        using (var body = Shapes.Round(face, corner))
            c.Fill(body, colour);
        using var shine = Shapes.Round(new SKRect(face.Left + corner * 0.6f, face.Top + c.Stroke, face.Right - corner * 0.6f,
            face.Top + face.Height * 0.42f), corner * 0.6f);
        c.Flat(shine, SKColors.White.WithAlpha(70));
    }

    public static void BarBack(SpriteCanvas c)
    {
        var radius = c.Height / 2;
        using var back = Shapes.Round(new SKRect(0.5f, 0.5f, c.Width - 0.5f, c.Height - 0.5f), radius);
        c.Flat(back, new SKColor(0x14, 0x10, 0x18, 220));
        using var inset = Shapes.Round(new SKRect(1.5f, 1.5f, c.Width - 1.5f, c.Height * 0.55f), radius);
        c.Flat(inset, new SKColor(0, 0, 0, 90));
    }

    public static void BarFill(SpriteCanvas c)
    {
        var colour = Colours.ByName(c.Key.Part(3), SKColors.White);
        var radius = c.Height / 2;
        using var fill = Shapes.Round(new SKRect(0, 0, c.Width, c.Height), radius);
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, c.Height),
            new[] { Colours.Lighter(colour, 0.35f), colour, Colours.Darker(colour, 0.2f) }, BarFillStops, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.Canvas.DrawPath(fill, paint);
        using var shine = Shapes.Round(new SKRect(radius * 0.5f, c.Height * 0.12f, c.Width - radius * 0.5f, c.Height * 0.4f), radius * 0.4f);
        c.Flat(shine, SKColors.White.WithAlpha(110));
    }

    /// <summary>An item slot: a dark inset square with a soft rim.</summary>
    public static void Slot(SpriteCanvas c)
    {
        var corner = CornerOf(c.PixelWidth, c.PixelHeight);
        var box = new SKRect(c.Stroke, c.Stroke, c.Width - c.Stroke, c.Height - c.Stroke);
        using var slot = Shapes.Round(box, corner);
        c.Fill(slot, new SKColor(0x3A, 0x3E, 0x58, 235));
        var inner = box;
        inner.Inflate(-c.Stroke * 2, -c.Stroke * 2);
        using var well = Shapes.Round(inner, corner * 0.7f);
        c.Flat(well, new SKColor(0x16, 0x18, 0x26, 200));
        c.Outline(slot, Colours.Gold.WithAlpha(120), c.Stroke * 0.6f);
    }

    /// <summary>The loading screen's backdrop: dusk over the hills, a few stars.</summary>
    public static void Loading(SpriteCanvas c)
    {
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, c.Height),
            new[] { new SKColor(0x14, 0x1A, 0x3A), new SKColor(0x3A, 0x3A, 0x7A), new SKColor(0xE0, 0x8A, 0x6A) },
            DuskStops, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { Shader = shader })
            c.Canvas.DrawRect(0, 0, c.Width, c.Height, paint);
        for (var i = 0; i < 40; i++)
        {
            var at = new SKPoint(c.Random.Range(0, c.Width), c.Random.Range(0, c.Height * 0.55f));
            c.Glow(at, c.Random.Range(1, 3) * c.Stroke, SKColors.White.WithAlpha(200));
        }
        using var hills = new SKPath();
        hills.MoveTo(0, c.Height);
        hills.LineTo(0, c.Height * 0.8f);
        hills.QuadTo(c.Width * 0.25f, c.Height * 0.68f, c.Width * 0.5f, c.Height * 0.8f);
        hills.QuadTo(c.Width * 0.75f, c.Height * 0.9f, c.Width, c.Height * 0.76f);
        hills.LineTo(c.Width, c.Height);
        hills.Close();
        c.Flat(hills, new SKColor(0x1E, 0x22, 0x3A));
    }

    /// <summary>Plain opaque white: lines, rectangles and cover fills draw from it without leaving the atlas.</summary>
    public static void White(SpriteCanvas c) => c.Canvas.Clear(SKColors.White);
}

/// <summary>Effect pieces, white so they can be tinted: "fx/soft" (or "fx/particle"), "fx/spark", "fx/ring", "fx/smoke".</summary>
public static class EffectPainters
{
    public static void Particle(SpriteCanvas c) =>
        c.Glow(new SKPoint(c.Width / 2, c.Height / 2), Math.Min(c.Width, c.Height) / 2, SKColors.White);

    public static void Spark(SpriteCanvas c)
    {
        var r = Math.Min(c.Width, c.Height) / 2;
        c.Glow(new SKPoint(c.Width / 2, c.Height / 2), r, SKColors.White.WithAlpha(150));
        using var star = Shapes.Star(c.Width / 2, c.Height / 2, r * 0.95f, r * 0.22f, 4);
        c.Flat(star, SKColors.White);
    }

    public static void Ring(SpriteCanvas c)
    {
        var r = Math.Min(c.Width, c.Height) / 2;
        using var ring = Shapes.Circle(c.Width / 2, c.Height / 2, r * 0.84f);
        c.Outline(ring, SKColors.White.WithAlpha(90), r * 0.3f);
        c.Outline(ring, SKColors.White, r * 0.12f);
    }

    public static void Smoke(SpriteCanvas c)
    {
        var r = Math.Min(c.Width, c.Height) / 2;
        for (var i = 0; i < 5; i++)
        {
            var angle = i * MathF.Tau / 5 + c.Random.Range(0, 0.6f);
            var at = new SKPoint(c.Width / 2 + MathF.Cos(angle) * r * 0.35f, c.Height / 2 + MathF.Sin(angle) * r * 0.35f);
            c.Glow(at, r * 0.62f, SKColors.White.WithAlpha(120));
        }
    }
}

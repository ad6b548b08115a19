/*
 * Places text first and draws it second: DrawAnchored and DrawInBox turn the anchor into
 * fractions, offset by the measured size, and hand Draw a top-left point in screen pixels. Draw
 * then chooses how to outline from the outline's colour and the fonts supplied. It keeps no state
 * between calls.
 */
using System.Numerics;
using Raylib_cs;
using Wardens.Engine;

namespace Wardens.Desktop.Render;

/// <summary>Draws text with the loaded font: anchored to a point or aligned in a box, with outline and bold.</summary>
public sealed class TextDrawer(TextFonts fonts)
{
    /// <summary>
    /// Measuring and every drawing pass must share this value, or aligned text shifts and outlines
    /// drift from their letters.
    /// </summary>
    private const float Spacing = 0.5f;

    public Font Font { get; } = fonts.Fill;

    public Vector2 Measure(string text, float size) => Raylib.MeasureTextEx(Font, text, size, Spacing);

    /// <summary>
    /// Text with line breaks is placed as one block, its lines sharing a left edge; DrawInBox
    /// aligns each line separately.
    /// </summary>
    public void DrawAnchored(string text, Vector2 point, float size, TextAnchor anchor, Engine.Color color, Engine.Color outline, bool bold)
    {
        var m = Measure(text, size);
        var (fx, fy) = Fractions(anchor);
        Draw(text, point - new Vector2(m.X * fx, m.Y * fy), size, color, outline, bold);
    }

    /// <summary>Aligns each line inside a screen box (top-left origin).</summary>
    public void DrawInBox(string text, Rectangle box, float size, TextAnchor anchor, Engine.Color color, Engine.Color outline, bool bold)
    {
        var lines = text.Split('\n');
        var lineHeight = size * 1.1f;
        var (fx, fy) = Fractions(anchor);
        var blockHeight = lineHeight * lines.Length;
        // Two lines of size 20 make a 44-pixel block; middled in a box 100 high it starts 28 down.
        // A block taller than the box spills out, since nothing clips it.
        var y = box.Y + (box.Height - blockHeight) * fy;
        foreach (var line in lines)
        {
            var w = Measure(line, size).X;
            Draw(line, new Vector2(box.X + (box.Width - w) * fx, y), size, color, outline, bold);
            y += lineHeight;
        }
    }

    private void Draw(string text, Vector2 pos, float size, Engine.Color color, Engine.Color outline, bool bold)
    {
        // Centring can give half pixels, which would blur the glyphs.
        pos = new Vector2(MathF.Round(pos.X), MathF.Round(pos.Y));
        var c = Paint.Tint(color);
        if (outline.A > 0 && IsDark(outline) && fonts.Outlined is { } outlined)
            Raylib.DrawTextEx(outlined, text, pos, size, Spacing, c);
        else
        {
            if (outline.A > 0) DrawOutline(text, pos, size, Paint.Tint(outline));
            Raylib.DrawTextEx(Font, text, pos, size, Spacing, c);
        }
        // Bold is the fill drawn again one pixel to the right, over any outline.
        if (bold) Raylib.DrawTextEx(Font, text, pos + new Vector2(1, 0), size, Spacing, c);
    }

    /// <summary>Near-black outlines, the ones the one-pass sheet bakes in.</summary>
    private static bool IsDark(Engine.Color c) => MathF.Max(c.R, MathF.Max(c.G, c.B)) <= 0.15f;

    /// <summary>The baked outline glyphs in one pass; the built-in font has none and is drawn at four offsets.</summary>
    private void DrawOutline(string text, Vector2 pos, float size, Raylib_cs.Color color)
    {
        if (fonts.Outline is { } outlined)
        {
            Raylib.DrawTextEx(outlined, text, pos, size, Spacing, color);
            return;
        }
        // Size 48 gives an offset of 3 pixels; sizes up to 16 keep 1.
        var d = MathF.Max(1, size / 16);
        foreach (var off in new[] { new Vector2(-d, 0), new Vector2(d, 0), new Vector2(0, -d), new Vector2(0, d) })
            Raylib.DrawTextEx(Font, text, pos + off, size, Spacing, color);
    }

    /// <summary>
    /// The fraction is the share of the text's size, or of a box's free space, that lies before the
    /// text.
    /// </summary>
    private static (float, float) Fractions(TextAnchor a) => a switch
    {
        TextAnchor.UpperLeft => (0, 0),
        TextAnchor.UpperCenter => (0.5f, 0),
        TextAnchor.UpperRight => (1, 0),
        TextAnchor.MiddleLeft => (0, 0.5f),
        TextAnchor.MiddleCenter => (0.5f, 0.5f),
        TextAnchor.MiddleRight => (1, 0.5f),
        TextAnchor.LowerLeft => (0, 1),
        TextAnchor.LowerCenter => (0.5f, 1),
        _ => (1, 1),
    };
}

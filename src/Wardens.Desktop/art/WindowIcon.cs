/*
 * Paints the window's icon in layers from back to front: sky, grass, battlements, keep, gate,
 * banner and star. The order matters because each layer covers part of an earlier one. AppIcon
 * asks the art generator for this key at Side by Side pixels and passes the result to the window.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>The window's icon, "icon/window": the keep with its banner on a patch of sky and grass, in a 100 × 100 box.</summary>
public static class WindowIcon
{
    public const string Key = "icon/window";
    public const int Side = 64;

    public static void Paint(SpriteCanvas c)
    {
        // Coordinates below are in this 100-unit box, not in the icon's 64 pixels.
        c.Fit(100, 100);
        var tile = new SKRect(2, 2, 98, 98);
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 2), new SKPoint(0, 98),
            [new SKColor(0x3A, 0x7A, 0xD8), new SKColor(0xA8, 0xD4, 0xF4)], null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = sky })
            c.Canvas.DrawRoundRect(tile, 18, 18, paint);
        using (var grass = Shapes.Round(new SKRect(2, 80, 98, 98), 10))
            c.Flat(grass, new SKColor(0x5C, 0xB8, 0x3C));
        var stone = new SKColor(0x9A, 0x9C, 0xA6);
        for (var i = 0; i < 3; i++)
        {
            // The merlons span 28–38, 45–55 and 62–72, so the outer two line up with the keep's
            // sides. They reach down to 28, and the keep, starting at 24, covers their feet.
            using var merlon = Shapes.Round(new SKRect(28 + i * 17, 16, 38 + i * 17, 28), 1.5f);
            c.Fill(merlon, stone);
        }
        using (var keep = Shapes.Round(new SKRect(28, 24, 72, 86), 2))
            c.Fill(keep, stone);
        using (var gate = new SKPath())
        {
            gate.AddRect(new SKRect(42, 66, 58, 86));
            // The oval's centre lies at 66, the rectangle's top edge, so its upper half forms the
            // arch and its lower half disappears into the gate.
            gate.AddOval(new SKRect(42, 58, 58, 74));
            c.Fill(gate, new SKColor(0x8A, 0x56, 0x2E));
        }
        using (var banner = Shapes.Polygon(new SKPoint(44, 32), new SKPoint(56, 32), new SKPoint(56, 54), new SKPoint(50, 49), new SKPoint(44, 54)))
            c.Fill(banner, new SKColor(0xD8, 0x34, 0x3C));
        using var star = Shapes.Star(50, 40, 4.5f, 2f, 5);
        c.Flat(star, Colours.Gold);
    }
}

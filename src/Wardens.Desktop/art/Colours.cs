using System.Collections.Frozen;
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>Colour arithmetic shared by the painters: shades for gradients, the outline ink, named tints.</summary>
public static class Colours
{
    public static readonly SKColor Ink = new(0x22, 0x18, 0x24);
    public static readonly SKColor Gold = new(0xF2, 0xC1, 0x4E);
    public static readonly SKColor Skin = new(0xF6, 0xCF, 0xA8);

    private static readonly FrozenDictionary<string, SKColor> Named = new Dictionary<string, SKColor>
    {
        ["red"] = new(0xE0, 0x3A, 0x3A),
        ["green"] = new(0x4C, 0xC2, 0x4A),
        ["blue"] = new(0x3A, 0x8E, 0xE6),
        ["yellow"] = new(0xF4, 0xCE, 0x3A),
        ["orange"] = new(0xF0, 0x8A, 0x24),
        ["violet"] = new(0x9A, 0x5C, 0xE0),
        ["cyan"] = new(0x3C, 0xD0, 0xE0),
        ["grey"] = new(0x8C, 0x90, 0x98),
        ["gold"] = Gold,
        ["white"] = new(0xF4, 0xF4, 0xF4),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>A colour named by a key part ("ui/button/green"), or the fallback.</summary>
    public static SKColor ByName(string name, SKColor fallback) => Named.TryGetValue(name, out var c) ? c : fallback;

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        Lerp(a.Red, b.Red, t), Lerp(a.Green, b.Green, t), Lerp(a.Blue, b.Blue, t), Lerp(a.Alpha, b.Alpha, t));

    public static SKColor Lighter(SKColor c, float t) => Mix(c, new SKColor(255, 255, 255, c.Alpha), t);

    public static SKColor Darker(SKColor c, float t) => Mix(c, new SKColor(0, 0, 0, c.Alpha), t);

    public static SKColor OutlineOf(SKColor c) => Mix(c, Ink, 0.78f).WithAlpha(255);

    /// <summary>Hue in degrees, saturation and value 0..1.</summary>
    public static SKColor Hsv(float hue, float saturation, float value) =>
        SKColor.FromHsv(((hue % 360) + 360) % 360, Math.Clamp(saturation, 0, 1) * 100, Math.Clamp(value, 0, 1) * 100);

    /// <summary>The same colour with its hue turned a little, for family members that differ slightly.</summary>
    public static SKColor Shift(SKColor c, float degrees, float valueChange = 0)
    {
        c.ToHsv(out var h, out var s, out var v);
        return Hsv(h + degrees, s / 100, v / 100 + valueChange).WithAlpha(c.Alpha);
    }

    private static byte Lerp(byte a, byte b, float t) => (byte)Math.Clamp(MathF.Round(a + (b - a) * t), 0, 255);
}

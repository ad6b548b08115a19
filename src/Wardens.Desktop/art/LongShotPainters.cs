/*
 * Draws projectiles lying along the x axis with the point at the right end. ByKey maps a sprite
 * key to its painter, and each painter first calls Length, which fits the design box and returns
 * its length l. Positions along the shot are mostly fractions of l, while thickness is in fixed
 * units around Mid, so a longer sprite stretches the shot without making it fatter. Shapes are
 * laid from back to front, with a trail, where there is one, at the bottom.
 */
using System.Collections.Frozen;
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The long shots that fly point first and turn along their flight: arrows by kind, spears, darts, the
/// hex bolt and Cyrax's rockets. All point right and fill their box's length, drawn on a design box 20
/// high and as long as the sprite's shape, so a thin arrow keeps a head and fletching that read in battle.
/// </summary>
public static class LongShotPainters
{
    /// <summary>
    /// The box height. Shapes are placed as offsets from Mid, so an offset must stay below 10 to
    /// remain inside; the widest is the rocket's fin at 9.
    /// </summary>
    private const float Thick = 20;
    private const float Mid = Thick / 2;
    private static readonly SKColor Wood = new(0xB0, 0x7A, 0x44);
    private static readonly SKColor DarkWood = new(0x7A, 0x50, 0x2C);
    private static readonly SKColor Steel = new(0xD4, 0xDC, 0xE6);
    private static readonly SKColor Iron = new(0x6A, 0x6E, 0x78);
    private static readonly SKColor Bone = new(0xF0, 0xE8, 0xD0);
    private static readonly SKColor Flame = new(0xFF, 0xB0, 0x30);

    /// <summary>An arrow's fletching, head and glow (none for plain shots), by the key's last part.</summary>
    private sealed record ArrowLook(SKColor Fletch, SKColor Head, SKColor? Glow);

    /// <summary>
    /// Static fields are set in the order they are written, and this table reads Steel and Iron, so
    /// it has to stay below them or those heads would get an empty colour. Lookup is ordinal, so
    /// the kind in a key must match in letter case too.
    /// </summary>
    private static readonly FrozenDictionary<string, ArrowLook> Arrows = new Dictionary<string, ArrowLook>
    {
        ["plain"] = new(new(0xF4, 0xF0, 0xE4), Steel, null),
        ["volley"] = new(new(0x4C, 0xC2, 0x4A), Steel, null),
        ["critical"] = new(new(0xFF, 0xD8, 0x40), Colours.Gold, new(0xFF, 0xD8, 0x40, 170)),
        ["strongcritical"] = new(new(0xFF, 0x8A, 0x20), new(0xFF, 0xC0, 0x50), new(0xFF, 0x70, 0x20, 200)),
        ["reducearmor"] = new(new(0xA8, 0x80, 0xE0), new(0x8A, 0x70, 0xB8), new(0xB0, 0x80, 0xFF, 150)),
        ["poison"] = new(new(0x70, 0xE0, 0x40), new(0x60, 0xD0, 0x30), new(0x80, 0xFF, 0x40, 170)),
        ["piercing"] = new(new(0x80, 0xD8, 0xFF), new(0xE8, 0xF8, 0xFF), new(0x80, 0xD8, 0xFF, 190)),
        ["freeze"] = new(new(0xC8, 0xF4, 0xFF), new(0x90, 0xE8, 0xFF), new(0xA0, 0xF0, 0xFF, 190)),
        ["explosive"] = new(new(0xE8, 0x3A, 0x2A), Iron, new(0xFF, 0x90, 0x20, 200)),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>
    /// Arrow reads its kind from the key by itself, so it needs one entry here. Spears and darts
    /// take their colours as arguments, so each variant has an entry of its own.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<SpriteCanvas>> ByKey { get; } = new Dictionary<string, Action<SpriteCanvas>>
    {
        ["fx/shot/arrow"] = Arrow,
        ["fx/shot/spear"] = c => Spear(c, Wood, Steel, null),
        ["fx/shot/spear/enemy"] = c => Spear(c, DarkWood, Iron, new SKColor(0xC8, 0x30, 0x28)),
        ["fx/shot/dart"] = c => Dart(c, Bone, new SKColor(0xA0, 0x5A, 0x3A), null),
        ["fx/shot/dart/piercing"] = c => Dart(c, Steel, new SKColor(0x3A, 0x6A, 0xC8), new SKColor(0x80, 0xC8, 0xFF, 200)),
        ["fx/shot/hexbolt"] = HexBolt,
        ["fx/shot/missile"] = Missile,
    };

    private static float Length(SpriteCanvas c)
    {
        // The length follows the sprite's proportions: 96 by 16 pixels gives 20 * 96 / 16 = 120
        // units. The cast keeps the fraction, and the lower limit of 1 prevents a division by
        // zero.
        var length = Thick * c.PixelWidth / (float)Math.Max(1, c.PixelHeight);
        c.Fit(length, Thick);
        return length;
    }

    private static void Arrow(SpriteCanvas c)
    {
        // Parts count from 0, so in fx/shot/arrow/poison the kind is part 3. A kind that is not in
        // the table is drawn as a plain arrow, so the "plain" entry must exist.
        var look = Arrows.TryGetValue(c.Key.Part(3), out var known) ? known : Arrows["plain"];
        var l = Length(c);
        if (look.Glow is { } glow)
            Trail(c, l, glow);
        foreach (var side in new[] { -1f, 1f })
        {
            // The fins begin 1.2 units from the middle, which is half the shaft's thickness of
            // 2.4, so they sit right against its edge. side mirrors them above and below.
            using var fin = Shapes.Polygon(new SKPoint(l * 0.02f, Mid + side * 7.5f), new SKPoint(l * 0.12f, Mid + side * 7.5f),
                new SKPoint(l * 0.24f, Mid + side * 1.2f), new SKPoint(l * 0.08f, Mid + side * 1.2f));
            c.Fill(fin, look.Fletch, 0.5f);
        }
        c.Rod(new SKPoint(l * 0.03f, Mid), new SKPoint(l * 0.8f, Mid), 2.4f, Wood);
        // The head begins at 0.74 of the length while the shaft runs on to 0.8, so the two
        // overlap. At length 120 that is 88.8 and 96.
        Head(c, l, l * 0.74f, 6, look.Head);
    }

    /// <summary>A long shaft, a leaf-shaped head bound on with a band, and an optional rag tied behind it.</summary>
    private static void Spear(SpriteCanvas c, SKColor shaft, SKColor head, SKColor? rag)
    {
        var l = Length(c);
        c.Rod(new SKPoint(1.5f, Mid), new SKPoint(l * 0.8f, Mid), 3, shaft);
        if (rag is { } cloth)
        {
            using var tuft = Shapes.Polygon(new SKPoint(l * 0.7f, Mid - 1), new SKPoint(l * 0.6f, Mid + 8), new SKPoint(l * 0.66f, Mid + 2.5f), new SKPoint(l * 0.72f, Mid + 1));
            c.Fill(tuft, cloth, 0.5f);
        }
        using var leaf = new SKPath();
        leaf.MoveTo(l * 0.76f, Mid);
        // A quadratic curve reaches only halfway to its control point here, so the offset of 7
        // makes a blade 3.5 units to each side at its widest.
        leaf.QuadTo(l * 0.86f, Mid - 7, l - 1, Mid);
        leaf.QuadTo(l * 0.86f, Mid + 7, l * 0.76f, Mid);
        leaf.Close();
        c.Fill(leaf, head, 0.6f);
        // The binding goes on last, across the place where the head meets the shaft, and hides the
        // join.
        c.Rod(new SKPoint(l * 0.75f, Mid - 2.5f), new SKPoint(l * 0.75f, Mid + 2.5f), 2, Colours.Darker(shaft, 0.2f));
    }

    /// <summary>A slim needle with a tufted tail; a steel one trails a cold glow.</summary>
    private static void Dart(SpriteCanvas c, SKColor needle, SKColor tuft, SKColor? glow)
    {
        var l = Length(c);
        if (glow is { } g)
            Trail(c, l, g);
        using var tail = Shapes.Polygon(new SKPoint(l * 0.04f, Mid - 6), new SKPoint(l * 0.26f, Mid - 1.5f), new SKPoint(l * 0.26f, Mid + 1.5f), new SKPoint(l * 0.04f, Mid + 6), new SKPoint(l * 0.1f, Mid));
        c.Fill(tail, tuft, 0.5f);
        // The body starts at 0.22, before the tail tuft ends at 0.26, and is painted over it, so
        // no gap opens between them.
        using var body = Shapes.Polygon(new SKPoint(l * 0.22f, Mid - 2.2f), new SKPoint(l * 0.7f, Mid - 2.6f), new SKPoint(l - 1, Mid), new SKPoint(l * 0.7f, Mid + 2.6f), new SKPoint(l * 0.22f, Mid + 2.2f));
        c.Fill(body, needle, 0.6f);
        c.Highlight(new SKRect(l * 0.3f, Mid - 2, l * 0.75f, Mid - 0.6f), 0.6f);
    }

    /// <summary>A violet spell bolt: a glowing trail behind a bright crystal point.</summary>
    private static void HexBolt(SpriteCanvas c)
    {
        var l = Length(c);
        var hex = new SKColor(0xB0, 0x50, 0xFF);
        Trail(c, l, hex.WithAlpha(220));
        c.Rod(new SKPoint(l * 0.15f, Mid), new SKPoint(l * 0.8f, Mid), 3, new SKColor(0xE8, 0xC8, 0xFF));
        using var crystal = Shapes.Polygon(new SKPoint(l * 0.7f, Mid), new SKPoint(l * 0.84f, Mid - 6), new SKPoint(l - 1, Mid), new SKPoint(l * 0.84f, Mid + 6));
        c.Fill(crystal, hex, 0.6f);
        // Here the glow comes after the crystal, so it whitens the point instead of shining from
        // behind it.
        c.Glow(new SKPoint(l * 0.86f, Mid), 8, SKColors.White.WithAlpha(170));
    }

    /// <summary>A red rocket with a steel nose, dark fins and a flame at its tail.</summary>
    private static void Missile(SpriteCanvas c)
    {
        var l = Length(c);
        c.Glow(new SKPoint(l * 0.1f, Mid), 9, Flame.WithAlpha(230));
        using var flame = Shapes.Polygon(new SKPoint(l * 0.2f, Mid - 3.5f), new SKPoint(1, Mid), new SKPoint(l * 0.2f, Mid + 3.5f));
        c.Flat(flame, new SKColor(0xFF, 0xE0, 0x70));
        foreach (var side in new[] { -1f, 1f })
        {
            // The fins start 4 units from the middle and the body, painted later, is 4.5 to each
            // side, so it covers their roots. The outer corner lies further back than the root,
            // which sweeps the fin backwards.
            using var fin = Shapes.Polygon(new SKPoint(l * 0.2f, Mid + side * 4), new SKPoint(l * 0.16f, Mid + side * 9), new SKPoint(l * 0.36f, Mid + side * 4));
            c.Fill(fin, Iron, 0.5f);
        }
        using var body = Shapes.Round(new SKRect(l * 0.2f, Mid - 4.5f, l * 0.8f, Mid + 4.5f), 2.5f);
        c.Fill(body, new SKColor(0xE8, 0x3A, 0x3A), 0.6f);
        c.Rod(new SKPoint(l * 0.6f, Mid - 4), new SKPoint(l * 0.6f, Mid + 4), 1.6f, Colours.Gold);
        // The nose starts at 0.79 and the body ends at 0.8; the small overlap hides the body's
        // rounded corners.
        using var nose = Shapes.Polygon(new SKPoint(l * 0.79f, Mid - 4.5f), new SKPoint(l - 1, Mid), new SKPoint(l * 0.79f, Mid + 4.5f));
        c.Fill(nose, Steel, 0.6f);
    }

    /// <summary>
    /// from is where the barbs are and half is their distance from the middle. The last point, 2.5
    /// units ahead of the barbs, cuts the notch at the back. The tip stops one unit short of the
    /// box's end.
    /// </summary>
    private static void Head(SpriteCanvas c, float l, float from, float half, SKColor colour)
    {
        using var head = Shapes.Polygon(new SKPoint(from, Mid - half), new SKPoint(l - 1, Mid), new SKPoint(from, Mid + half), new SKPoint(from + 2.5f, Mid));
        c.Fill(head, colour, 0.6f);
    }

    /// <summary>A soft streak along the shot, brightest at its head.</summary>
    private static void Trail(SpriteCanvas c, float l, SKColor colour)
    {
        // The colour's own alpha is reached only at the right end. With alpha 170 the streak has
        // about 85 halfway along and nearly nothing at the tail. It is drawn straight on the
        // canvas because it needs a paint with a shader.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(l, 0),
            new[] { colour.WithAlpha(0), colour }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        using var streak = Shapes.Round(new SKRect(l * 0.05f, Mid - 6, l - 1, Mid + 6), 6);
        c.Canvas.DrawPath(streak, paint);
    }
}

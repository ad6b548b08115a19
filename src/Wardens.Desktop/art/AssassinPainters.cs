/*
 * Maps three hero sprite keys to painters, each of which hands FigurePainter a FigureLook plus
 * callbacks for what the look cannot express. The callbacks receive the FigureFrame of the figure
 * being painted, and the helpers place their props from its neck, hip, hand and head measures. No
 * state changes between calls: the colours are fixed and the drawing goes to the SpriteCanvas
 * passed in. Keys are compared ordinally, so a lookup must match their case exactly.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// Lamb, Joki and Crus, drawn by hand in the assassins' crimson and black, each with a prop of their own:
/// Lamb's ninja mask, trailing scarf and fan of darts; Joki's jester cap with bells and diamond-patterned
/// coat; Crus's divine swords fanned behind him in a golden glow, white hair and a gem.
/// </summary>
public static class AssassinPainters
{
    private static readonly SKColor Crimson = new(0xC4, 0x22, 0x3A);
    private static readonly SKColor Night = new(0x2A, 0x22, 0x30);
    private static readonly SKColor Bronze = new(0xC8, 0x84, 0x4A);
    private static readonly SKColor Steel = new(0xD0, 0xD8, 0xE4);
    private static readonly SKColor Violet = new(0x8A, 0x3A, 0xC8);
    private static readonly SKColor Ruby = new(0xFF, 0x3A, 0x5A);

    public static IReadOnlyDictionary<string, Action<SpriteCanvas>> ByKey { get; } = new Dictionary<string, Action<SpriteCanvas>>(StringComparer.Ordinal)
    {
        ["unit/hero/3/6"] = Lamb,
        ["unit/hero/3/16"] = Joki,
        ["unit/hero/3/25"] = Crus,
    };

    private static void Lamb(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = Colours.Darker(Crimson, 0.15f), Trim = Bronze, Hair = Night, Accent = Crimson,
        Hat = HatKind.Mask, Body = BodyKind.Tunic, Bulk = 0.9f, HeadShare = 0.42f,
    }, f => Scarf(c, f), (f, _) => Darts(c, f));

    /// <summary>
    /// The first callback is null because Joki has nothing for that stage; both of his props are
    /// drawn in the second.
    /// </summary>
    private static void Joki(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = Colours.Mix(Crimson, Violet, 0.35f), Trim = Colours.Gold, Hair = new SKColor(0x3A, 0x2A, 0x5A), Accent = Colours.Gold,
        Skin = new SKColor(0xFA, 0xEE, 0xE6), Weapon = WeaponKind.Cards, Body = BodyKind.Tunic,
    }, null, (f, _) =>
    {
        Diamonds(c, f);
        JesterCap(c, f);
    });

    /// <summary>
    /// The sword fan is requested through Extras, which leaves just the gem to draw by hand here.
    /// </summary>
    private static void Crus(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = Crimson, Trim = Colours.Gold, Hair = new SKColor(0xF2, 0xF2, 0xF8), Accent = Ruby,
        Weapon = WeaponKind.Sword, Cape = true, Body = BodyKind.Armour, Extras = [Extra.SwordFan],
    }, null, (f, _) => ChestGem(c, f));

    /// <summary>A long red scarf streaming back from Lamb's neck.</summary>
    private static void Scarf(SpriteCanvas c, FigureFrame f)
    {
        var neck = new SKPoint(f.CentreX - 2, f.Neck);
        // Runs out along the upper edge to 24 left of the neck and returns along the lower one.
        // The offsets are fixed units, so the scarf does not widen with the figure's Bulk.
        using var tail = Shapes.Polygon(neck, new SKPoint(neck.X - 14, neck.Y + 2), new SKPoint(neck.X - 24, neck.Y + 10),
            new SKPoint(neck.X - 20, neck.Y + 13), new SKPoint(neck.X - 11, neck.Y + 7), new SKPoint(neck.X + 2, neck.Y + 5));
        c.Fill(tail, Crimson, 0.7f);
    }

    /// <summary>Three darts fanned between her fingers, points out.</summary>
    private static void Darts(SpriteCanvas c, FigureFrame f)
    {
        var h = f.FrontHand;
        // Degrees on a canvas whose y grows downward, so negative angles point up: at -35 the tip
        // lies about 12.3 right of the hand and 8.6 above it.
        foreach (var angle in new[] { -35f, -10f, 15f })
        {
            var rad = angle * MathF.PI / 180;
            var tip = new SKPoint(h.X + 15 * MathF.Cos(rad), h.Y + 15 * MathF.Sin(rad));
            c.Rod(h, tip, 1.4f, Steel);
            // The head's two rear corners lie 4 back along the shaft and 2 to either side, using
            // (-sin, cos) as the perpendicular.
            using var point = Shapes.Polygon(tip, new SKPoint(tip.X - 4 * MathF.Cos(rad) - 2 * MathF.Sin(rad), tip.Y - 4 * MathF.Sin(rad) + 2 * MathF.Cos(rad)),
                new SKPoint(tip.X - 4 * MathF.Cos(rad) + 2 * MathF.Sin(rad), tip.Y - 4 * MathF.Sin(rad) - 2 * MathF.Cos(rad)));
            c.Fill(point, Steel, 0.5f);
        }
        // Drawn after the darts so that it covers the spot where the three shafts meet.
        using var ring = Shapes.Circle(h.X, h.Y, 2.2f);
        c.Fill(ring, Crimson, 0.5f);
    }

    /// <summary>Black and gold diamonds down the front of Joki's coat.</summary>
    private static void Diamonds(SpriteCanvas c, FigureFrame f)
    {
        var top = f.Neck + 6;
        for (var i = 0; i < 3; i++)
        {
            // Splits the stretch from top to hip into thirds: with neck 40 and hip 70 the diamonds
            // start at 46, 54 and 62. Each is 9 tall, so here neighbours overlap by 1 and the
            // later one lies on top.
            var y = top + i * (f.Hip - top) / 3;
            using var diamond = Shapes.Polygon(new SKPoint(f.CentreX, y), new SKPoint(f.CentreX + 3.5f, y + 4.5f), new SKPoint(f.CentreX, y + 9), new SKPoint(f.CentreX - 3.5f, y + 4.5f));
            c.Flat(diamond, i % 2 == 0 ? Night : Colours.Gold);
        }
    }

    /// <summary>A two-pointed jester cap, one point red and one black, each with a gold bell.</summary>
    private static void JesterCap(SpriteCanvas c, FigureFrame f)
    {
        var r = f.HeadRadius;
        var brim = f.Head.Y - r * 0.45f;
        foreach (var (side, colour) in new[] { (-1f, Night), (1f, Crimson) })
        {
            var bell = new SKPoint(f.Head.X + side * r * 1.25f, brim - r * 0.2f);
            // The base reaches 0.8 r on the point's own side and 0.08 r past the centre on the
            // other. With r = 10 the left point spans -8 to 0.8 and the right one -0.8 to 8, so no
            // gap opens between them.
            using var point = Shapes.Polygon(new SKPoint(f.Head.X - r * 0.8f * (side < 0 ? 1 : 0.1f), brim), new SKPoint(f.Head.X, f.Head.Y - r * 1.35f),
                bell, new SKPoint(f.Head.X + r * 0.8f * (side > 0 ? 1 : 0.1f), brim));
            c.Fill(point, colour, 0.7f);
            using var ball = Shapes.Circle(bell.X, bell.Y, r * 0.18f);
            c.Fill(ball, Colours.Gold, 0.5f);
        }
        // Comes last to cover the lower edges of both points.
        c.Rod(new SKPoint(f.Head.X - r * 0.9f, brim), new SKPoint(f.Head.X + r * 0.9f, brim), 2.4f, Colours.Gold);
    }

    private static void ChestGem(SpriteCanvas c, FigureFrame f)
    {
        var at = new SKPoint(f.CentreX + 1, f.Neck + 7);
        // The glow goes down first so the gem's edges stay crisp above it.
        c.Glow(at, 6, Ruby.WithAlpha(150));
        using var gem = Shapes.Polygon(new SKPoint(at.X, at.Y - 3.5f), new SKPoint(at.X + 3, at.Y), new SKPoint(at.X, at.Y + 3.5f), new SKPoint(at.X - 3, at.Y));
        c.Fill(gem, Ruby, 0.5f);
    }
}

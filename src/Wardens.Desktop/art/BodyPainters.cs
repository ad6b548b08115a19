/*
 * Draws a figure's torso by looking up its body kind and running the matching painter on the
 * shared canvas. Positions derive from the FigureFrame's centre, neck, hip, shoulder and hem, and
 * colours mostly from the FigureLook. Robe, tunic and armour all go through Clothed, while bulky
 * and bone bodies reuse the Torso outline with their own layers, and stone is built from blocks.
 * Layers go from back to front, so reordering the calls changes what is hidden.
 */
using System.Collections.Frozen;
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>The torso of a figure, one drawing per body kind.</summary>
public static class BodyPainters
{
    /// <summary>
    /// Robe and tunic differ in where the cloth ends: just above the feet or just below the hip.
    /// Every BodyKind in use needs an entry, since the lookup in Paint throws for a missing one.
    /// </summary>
    private static readonly FrozenDictionary<BodyKind, Action<SpriteCanvas, FigureFrame, FigureLook>> ByKind =
        new Dictionary<BodyKind, Action<SpriteCanvas, FigureFrame, FigureLook>>
        {
            [BodyKind.Robe] = (c, f, look) => Clothed(c, f, look, FigureFrame.Feet - 6),
            [BodyKind.Tunic] = (c, f, look) => Clothed(c, f, look, f.Hip + 5),
            [BodyKind.Armour] = Armour,
            [BodyKind.Bulky] = Bulky,
            [BodyKind.Bones] = Bones,
            [BodyKind.Stone] = Stone,
        }.ToFrozenDictionary();

    public static void Paint(SpriteCanvas c, FigureFrame f, FigureLook look) => ByKind[look.Body](c, f, look);

    /// <summary>
    /// Shoulder and hem are half-widths. The caller owns the returned path and must dispose it.
    /// </summary>
    private static SKPath Torso(FigureFrame f, float shoulder, float hem, float bottom)
    {
        var path = new SKPath();
        path.MoveTo(f.CentreX - shoulder, f.Neck + 3);
        // A quadratic curve goes halfway to its control point, so with ends at Neck + 3 and
        // control at Neck - 3 the collar peaks exactly at Neck. The hem likewise sags 1.5 below
        // bottom.
        path.QuadTo(f.CentreX, f.Neck - 3, f.CentreX + shoulder, f.Neck + 3);
        path.QuadTo(f.CentreX + hem * 0.95f, (f.Neck + bottom) / 2, f.CentreX + hem, bottom);
        path.QuadTo(f.CentreX, bottom + 3, f.CentreX - hem, bottom);
        path.QuadTo(f.CentreX - hem * 0.95f, (f.Neck + bottom) / 2, f.CentreX - shoulder, f.Neck + 3);
        path.Close();
        return path;
    }

    private static void Clothed(SpriteCanvas c, FigureFrame f, FigureLook look, float bottom)
    {
        using var torso = Torso(f, f.Shoulder, f.Hem, bottom);
        c.Fill(torso, look.Cloth);
        using (var band = new SKPath())
        {
            // The band spans the whole canvas width and is cut to the torso, so the trim follows
            // the side curves. Its lower edge at bottom + 6 clears the sagging hem.
            band.AddRect(new SKRect(0, bottom - 5, c.Width, bottom + 6));
            using var trim = torso.Op(band, SKPathOp.Intersect);
            c.Flat(trim, look.Trim);
        }
        Belt(c, f, look, f.Neck + (f.Hip - f.Neck) * 0.55f);
        c.Highlight(new SKRect(f.CentreX - f.Shoulder * 0.6f, f.Neck + 3, f.CentreX - f.Shoulder * 0.1f, f.Neck + 14), 0.25f);
    }

    private static void Belt(SpriteCanvas c, FigureFrame f, FigureLook look, float y)
    {
        using var belt = Shapes.Round(new SKRect(f.CentreX - f.Hem * 0.8f, y - 2, f.CentreX + f.Hem * 0.8f, y + 2.5f), 1);
        c.Fill(belt, Colours.Darker(look.Trim, 0.45f), 0.6f);
        using var buckle = Shapes.Round(new SKRect(f.CentreX + 1, y - 2.5f, f.CentreX + 6, y + 3), 1);
        c.Fill(buckle, look.Accent, 0.6f);
    }

    private static void Armour(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        // Swaps cloth and trim on a copy, leaving the caller's look unchanged. A crimson look with
        // gold trim thus gets a gold tunic with a crimson hem, under a plate of fixed steel
        // colour.
        Clothed(c, f, look with { Cloth = look.Trim, Trim = look.Cloth }, f.Hip + 5);
        // Stops at 48% of the way to the hip, above the belt line at 55%: with neck 40 and hip 70
        // the plate ends at 54.4 and the belt begins at 54.5.
        using var plate = Shapes.Round(new SKRect(f.CentreX - f.Shoulder * 0.8f, f.Neck + 4, f.CentreX + f.Shoulder * 0.9f,
            f.Neck + (f.Hip - f.Neck) * 0.48f), 4);
        c.Fill(plate, new SKColor(0xB8, 0xC0, 0xCC));
        c.Highlight(new SKRect(f.CentreX - 2, f.Neck + 6, f.CentreX + f.Shoulder * 0.6f, f.Neck + 11), 0.5f);
    }

    private static void Bulky(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        using var torso = Torso(f, f.Shoulder, f.Hem, f.Hip + 2);
        c.Fill(torso, look.Skin);
        using var belly = Shapes.Oval(new SKRect(f.CentreX - f.Hem * 0.7f, f.Neck + (f.Hip - f.Neck) * 0.35f,
            f.CentreX + f.Hem * 0.9f, f.Hip + 1));
        c.Flat(belly, Colours.Lighter(look.Skin, 0.15f));
        // Covers the torso's lower edge and the bottom of the belly, so it has to come after both;
        // the belt then hides its straight top at Hip - 4.
        using var loin = Shapes.Polygon(new SKPoint(f.CentreX - f.Hem, f.Hip - 4), new SKPoint(f.CentreX + f.Hem, f.Hip - 4),
            new SKPoint(f.CentreX + f.Hem * 0.7f, f.Hip + 9), new SKPoint(f.CentreX, f.Hip + 6),
            new SKPoint(f.CentreX - f.Hem * 0.7f, f.Hip + 9));
        c.Fill(loin, look.Cloth);
        Belt(c, f, look, f.Hip - 4);
    }

    private static void Bones(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var bone = FigurePainter.SkinOf(look);
        using (var rag = Torso(f, f.Shoulder * 0.9f, f.Hem * 0.8f, f.Hip + 6))
            c.Fill(rag, Colours.Darker(look.Cloth, 0.2f));
        c.Rod(new SKPoint(f.CentreX, f.Neck), new SKPoint(f.CentreX, f.Hip), 3, bone);
        var ribs = 3;
        for (var i = 0; i < ribs; i++)
        {
            // Spreads three ribs over the trunk less 12 units: neck 40 and hip 70 give 46, 52 and
            // 58. Each arch peaks at y, with its ends 3 lower.
            var y = f.Neck + 6 + i * (f.Hip - f.Neck - 12) / ribs;
            using var rib = new SKPath();
            rib.MoveTo(f.CentreX - f.Shoulder * 0.8f, y + 3);
            rib.QuadTo(f.CentreX, y - 3, f.CentreX + f.Shoulder * 0.8f, y + 3);
            c.Edged(rib, bone, 2.4f);
        }
        using var pelvis = Shapes.Oval(new SKRect(f.CentreX - 7, f.Hip - 5, f.CentreX + 7, f.Hip + 2));
        c.Fill(pelvis, bone);
    }

    private static void Stone(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        // Each row is a top edge and a half-width. Whatever the trunk's height, the blocks overlap
        // by 6 and the lower one ends at Hip + 1: neck 40 and hip 70 give 41 to 59 and 53 to 71.
        var rows = new[] { (f.Neck + 1, f.Shoulder * 1.05f), ((f.Neck + f.Hip) / 2 - 2, f.Shoulder * 0.9f) };
        foreach (var (top, half) in rows)
        {
            // Rolled per block, so the two stones differ slightly in shade.
            var colour = Colours.Shift(look.Cloth, c.Random.Range(-6, 6), c.Random.Range(-0.05f, 0.05f));
            using var block = Shapes.Round(new SKRect(f.CentreX - half, top, f.CentreX + half, top + (f.Hip - f.Neck) / 2 + 3), 5);
            c.Fill(block, colour);
            c.Highlight(new SKRect(f.CentreX - half + 3, top + 2, f.CentreX - half + 12, top + 6), 0.3f);
        }
        using var crack = new SKPath();
        crack.MoveTo(f.CentreX + 2, f.Neck + 5);
        crack.LineTo(f.CentreX - 2, f.Neck + 11);
        crack.LineTo(f.CentreX + 3, f.Neck + 16);
        // Takes its colour from the unshifted cloth, so the crack does not vary with the random
        // shades.
        c.Outline(crack, Colours.OutlineOf(look.Cloth), c.Stroke * 0.8f);
        c.Glow(new SKPoint(f.CentreX, (f.Neck + f.Hip) / 2), 6, look.Accent.WithAlpha(200));
    }
}

/*
 * Paints a figure's head as a stack of layers whose order decides what hides what: the back of the
 * headgear, ear, skull, hair, face, tusks, horns, then the front of the headgear. Paint picks the
 * layers from the FigureLook, and the Hats table supplies the headgear's one or two painters.
 * Positions are offsets from the head's centre in multiples of its radius r, so a head scales as a
 * whole. The face looks right: positive x is the front, negative x the back, and y grows downward.
 */
using System.Collections.Frozen;
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>Head, face and headgear of a figure.</summary>
public static class HeadPainter
{
    private static readonly SKColor Steel = new(0xA8, 0xB2, 0xC0);

    /// <summary>
    /// Each kind of hat maps to a painter that runs before the head and one that runs after it;
    /// null means nothing to draw at that stage. Only the hood needs both, as it wraps around the
    /// head.
    /// </summary>
    private static readonly FrozenDictionary<HatKind, (Action<SpriteCanvas, FigureFrame, FigureLook>? Behind,
        Action<SpriteCanvas, FigureFrame, FigureLook>? Front)> Hats =
        new Dictionary<HatKind, (Action<SpriteCanvas, FigureFrame, FigureLook>?, Action<SpriteCanvas, FigureFrame, FigureLook>?)>
        {
            [HatKind.None] = (null, null),
            [HatKind.Pointed] = (null, PointedHat),
            [HatKind.Hood] = (HoodBack, HoodFront),
            [HatKind.Helmet] = (null, Helmet),
            [HatKind.Crown] = (null, Crown),
            [HatKind.Mask] = (null, Mask),
        }.ToFrozenDictionary();

    public static void Paint(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        // The indexer throws for a kind that has no entry, so a new HatKind needs a row in the
        // table, even if both painters are null.
        var (behind, front) = Hats[look.Hat];
        behind?.Invoke(c, f, look);
        // The ear's root lies inside the head's circle, so it must be painted before the head,
        // which then hides the root.
        if (look.PointyEars)
            Ear(c, f, look);
        var skin = FigurePainter.SkinOf(look);
        var r = f.HeadRadius;
        using (var head = Shapes.Circle(f.Head.X, f.Head.Y, r))
            c.Fill(head, skin);
        // Hoods and helmets replace the hair altogether; the other hats sit on top of it.
        if (look.Hair is { } hair && look.Hat is not HatKind.Hood and not HatKind.Helmet)
            Hair(c, f, hair);
        Face(c, f, look);
        if (look.Tusks)
            Tusks(c, f);
        if (look.Horns)
            Horns(c, f);
        front?.Invoke(c, f, look);
        c.Highlight(new SKRect(f.Head.X - r * 0.6f, f.Head.Y - r * 0.8f, f.Head.X - r * 0.1f, f.Head.Y - r * 0.45f), 0.3f);
    }

    private static void Face(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        var eyeY = f.Head.Y + r * 0.12f;
        // A skull's eyes are 1.6 times larger in both directions, to read as sockets.
        var socket = look.Skull ? 1.6f : 1f;
        foreach (var x in new[] { f.Head.X + r * 0.12f, f.Head.X + r * 0.62f })
        {
            var eye = new SKRect(x - r * 0.11f * socket, eyeY - r * 0.16f * socket, x + r * 0.11f * socket, eyeY + r * 0.16f * socket);
            if (look.GlowingEyes)
                c.Glow(new SKPoint(eye.MidX, eye.MidY), r * 0.35f, look.Eyes.WithAlpha(150));
            using var eyePath = Shapes.Oval(eye);
            // A skull gets a dark socket, with a small coloured pupil if its eyes glow. Other eyes
            // are filled with their own colour. The glint is added only when the eyes don't glow.
            c.Flat(eyePath, look.Skull ? Colours.Ink : look.Eyes);
            if (look.Skull && look.GlowingEyes)
            {
                using var pupil = Shapes.Circle(eye.MidX, eye.MidY, r * 0.07f);
                c.Flat(pupil, look.Eyes);
            }
            else if (!look.GlowingEyes)
                c.Highlight(new SKRect(eye.MidX, eye.Top + eye.Height * 0.15f, eye.Right, eye.Top + eye.Height * 0.5f), 0.9f);
        }
        using var mouth = new SKPath();
        mouth.MoveTo(f.Head.X + r * 0.22f, f.Head.Y + r * 0.5f);
        // The curve's control point lies below the corners, which bends the mouth into a smile;
        // for a skull it is level with them, leaving an almost straight line.
        mouth.QuadTo(f.Head.X + r * 0.42f, f.Head.Y + r * (look.Skull ? 0.5f : 0.62f), f.Head.X + r * 0.62f, f.Head.Y + r * 0.48f);
        c.Outline(mouth, Colours.OutlineOf(look.Skin), c.Stroke * 0.9f);
        if (!look.Skull && !look.GlowingEyes)
            c.Glow(new SKPoint(f.Head.X + r * 0.75f, f.Head.Y + r * 0.42f), r * 0.18f, new SKColor(0xFF, 0x70, 0x70, 110));
    }

    private static void Hair(SpriteCanvas c, FigureFrame f, SKColor hair)
    {
        var r = f.HeadRadius;
        using var cap = new SKPath();
        // Two overlapping blocks make the rough hair: one across the top down to 0.28 r above the
        // centre, one down the back of the head to 0.55 r below it.
        cap.AddRect(new SKRect(f.Head.X - r * 1.2f, f.Head.Y - r * 1.2f, f.Head.X + r * 1.2f, f.Head.Y - r * 0.28f));
        cap.AddRect(new SKRect(f.Head.X - r * 1.2f, f.Head.Y - r, f.Head.X - r * 0.45f, f.Head.Y + r * 0.55f));
        // The fringe ends 0.06 r above the centre, just clear of ordinary eyes, whose tops are at
        // 0.04 r.
        var fringe = Enumerable.Range(0, 4).Select(i => (f.Head.X - r * 0.35f + i * r * 0.38f, f.Head.Y - r * 0.3f, r * 0.24f));
        using var puffs = Shapes.Puffs(fringe);
        using var shape = cap.Op(puffs, SKPathOp.Union);
        // Cutting the blocks to a circle slightly larger than the head gives them a round outer
        // edge that stands 0.06 r proud of the skull.
        using var outline = Shapes.Circle(f.Head.X, f.Head.Y, r * 1.06f);
        using var hairPath = shape.Op(outline, SKPathOp.Intersect);
        c.Fill(hairPath, hair);
    }

    private static void Ear(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        using var ear = Shapes.Polygon(new SKPoint(f.Head.X - r * 0.5f, f.Head.Y - r * 0.35f),
            new SKPoint(f.Head.X - r * 1.75f, f.Head.Y - r * 0.75f), new SKPoint(f.Head.X - r * 0.6f, f.Head.Y + r * 0.35f));
        c.Fill(ear, look.Skin);
    }

    private static void Tusks(SpriteCanvas c, FigureFrame f)
    {
        var r = f.HeadRadius;
        foreach (var x in new[] { f.Head.X + r * 0.25f, f.Head.X + r * 0.6f })
        {
            // The base is the lower edge and the point is 0.28 r above it, so the tusks grow
            // upward over the mouth already drawn.
            using var tusk = Shapes.Polygon(new SKPoint(x - r * 0.08f, f.Head.Y + r * 0.58f), new SKPoint(x + r * 0.08f, f.Head.Y + r * 0.58f),
                new SKPoint(x, f.Head.Y + r * 0.3f));
            c.Fill(tusk, new SKColor(0xFA, 0xF4, 0xE0), 0.6f);
        }
    }

    private static void Horns(SpriteCanvas c, FigureFrame f)
    {
        var r = f.HeadRadius;
        foreach (var side in new[] { -1f, 1f })
        {
            using var horn = new SKPath();
            // The root is about 0.87 r from the centre, inside the head's circle, so the horn
            // joins the head without a gap. Its tip ends 1.1 r to the side.
            var root = new SKPoint(f.Head.X + side * r * 0.45f, f.Head.Y - r * 0.75f);
            horn.MoveTo(root.X - r * 0.22f, root.Y + 2);
            horn.QuadTo(root.X + side * r * 0.2f, root.Y - r * 0.7f, root.X + side * r * 0.65f, root.Y - r * 0.72f);
            horn.QuadTo(root.X + side * r * 0.1f, root.Y - r * 0.35f, root.X + r * 0.22f, root.Y + 2);
            horn.Close();
            c.Fill(horn, new SKColor(0xF0, 0xE6, 0xD2));
        }
    }

    private static void PointedHat(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        var brimY = f.Head.Y - r * 0.55f;
        using var cone = new SKPath();
        cone.MoveTo(f.Head.X - r * 0.85f, brimY);
        // The tip lies 1.1 r behind the centre, so the cone bends backward. Cone, band and brim
        // are painted in that order so that the brim covers the lower edges of the other two.
        cone.QuadTo(f.Head.X - r * 0.3f, brimY - r * 1.2f, f.Head.X - r * 1.1f, brimY - r * 2.3f);
        cone.QuadTo(f.Head.X + r * 0.3f, brimY - r * 1.5f, f.Head.X + r * 0.85f, brimY);
        cone.Close();
        c.Fill(cone, look.Cloth);
        using var band = Shapes.Round(new SKRect(f.Head.X - r * 0.8f, brimY - r * 0.3f, f.Head.X + r * 0.8f, brimY), r * 0.1f);
        c.Fill(band, look.Accent, 0.7f);
        using var brim = Shapes.Oval(new SKRect(f.Head.X - r * 1.35f, brimY - r * 0.12f, f.Head.X + r * 1.35f, brimY + r * 0.28f));
        c.Fill(brim, Colours.Darker(look.Cloth, 0.1f));
        using var star = Shapes.Star(f.Head.X - r * 0.2f, brimY - r * 0.9f, r * 0.22f, r * 0.1f, 5);
        c.Fill(star, Colours.Gold, 0.5f);
    }

    private static void HoodBack(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        // The same circle is used in HoodFront; change both together, or the dark lining and the
        // rim no longer line up.
        using var hood = Shapes.Circle(f.Head.X - r * 0.08f, f.Head.Y - r * 0.02f, r * 1.2f);
        using var tip = Shapes.Polygon(new SKPoint(f.Head.X - r * 0.4f, f.Head.Y - r * 1.1f),
            new SKPoint(f.Head.X - r * 1.6f, f.Head.Y + r * 0.1f), new SKPoint(f.Head.X - r * 0.9f, f.Head.Y + r * 0.5f));
        using var shape = hood.Op(tip, SKPathOp.Union);
        c.Fill(shape, Colours.Darker(look.Cloth, 0.15f));
    }

    private static void HoodFront(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        using var hood = Shapes.Circle(f.Head.X - r * 0.08f, f.Head.Y - r * 0.02f, r * 1.2f);
        // The opening reaches past the hood's circle at the front and bottom (1.3 r against 1.12 r
        // in front), so the difference leaves a rim only over the top and back, and the face stays
        // visible.
        using var cut = Shapes.Oval(new SKRect(f.Head.X - r * 0.75f, f.Head.Y - r * 0.55f, f.Head.X + r * 1.3f, f.Head.Y + r * 1.4f));
        using var rim = hood.Op(cut, SKPathOp.Difference);
        c.Fill(rim, look.Cloth);
    }

    private static void Helmet(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        using var dome = Shapes.Circle(f.Head.X, f.Head.Y, r * 1.08f);
        using var top = new SKPath();
        top.AddRect(new SKRect(f.Head.X - r * 1.3f, f.Head.Y - r * 1.3f, f.Head.X + r * 1.3f, f.Head.Y - r * 0.2f));
        // The dome keeps only the part higher than 0.2 r above the centre. The rim, from 0.35 r to
        // 0.12 r above it, then hides the cut edge and still clears ordinary eyes.
        using var cap = dome.Op(top, SKPathOp.Intersect);
        c.Fill(cap, Steel);
        using var rim = Shapes.Round(new SKRect(f.Head.X - r * 1.1f, f.Head.Y - r * 0.35f, f.Head.X + r * 1.1f, f.Head.Y - r * 0.12f), r * 0.1f);
        c.Fill(rim, Colours.Darker(Steel, 0.15f), 0.7f);
        using var crest = Shapes.Oval(new SKRect(f.Head.X - r * 0.9f, f.Head.Y - r * 1.45f, f.Head.X + r * 0.2f, f.Head.Y - r * 0.9f));
        c.Fill(crest, look.Accent);
        c.Highlight(new SKRect(f.Head.X - r * 0.5f, f.Head.Y - r * 0.95f, f.Head.X + r * 0.1f, f.Head.Y - r * 0.6f), 0.5f);
    }

    private static void Crown(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        var y = f.Head.Y - r * 0.75f;
        // The outline runs from the lower left over three peaks to the lower right; the middle
        // peak is the tallest, 0.6 r above y against 0.45 r.
        using var crown = Shapes.Polygon(new SKPoint(f.Head.X - r * 0.6f, y + r * 0.25f), new SKPoint(f.Head.X - r * 0.7f, y - r * 0.45f),
            new SKPoint(f.Head.X - r * 0.3f, y - r * 0.1f), new SKPoint(f.Head.X, y - r * 0.6f), new SKPoint(f.Head.X + r * 0.3f, y - r * 0.1f),
            new SKPoint(f.Head.X + r * 0.7f, y - r * 0.45f), new SKPoint(f.Head.X + r * 0.6f, y + r * 0.25f));
        c.Fill(crown, Colours.Gold);
        using var gem = Shapes.Circle(f.Head.X, y, r * 0.1f);
        c.Fill(gem, look.Accent, 0.5f);
    }

    private static void Mask(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        using var mask = Shapes.Round(new SKRect(f.Head.X - r * 0.3f, f.Head.Y - r * 0.12f, f.Head.X + r * 0.98f, f.Head.Y + r * 0.34f), r * 0.15f);
        c.Fill(mask, Colours.Darker(look.Trim, 0.2f), 0.6f);
        // These are the eye positions used in Face, and the slits' centre matches its eye height
        // of 0.12 r. The mask covers the painted eyes, so the slits must move with them.
        foreach (var x in new[] { f.Head.X + r * 0.12f, f.Head.X + r * 0.62f })
        {
            using var slit = Shapes.Oval(new SKRect(x - r * 0.13f, f.Head.Y + r * 0.06f, x + r * 0.13f, f.Head.Y + r * 0.18f));
            c.Flat(slit, SKColors.White);
        }
        using var tails = Shapes.Polygon(new SKPoint(f.Head.X - r * 0.3f, f.Head.Y - r * 0.1f),
            new SKPoint(f.Head.X - r * 1.3f, f.Head.Y + r * 0.2f), new SKPoint(f.Head.X - r * 0.3f, f.Head.Y + r * 0.3f));
        c.Fill(tails, Colours.Darker(look.Trim, 0.2f), 0.6f);
    }
}

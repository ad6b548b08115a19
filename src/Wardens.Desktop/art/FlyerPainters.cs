/*
 * Draws a dragon and its rider from fixed coordinates, either as separate pieces for animation or
 * as one whole picture. Paint picks the piece from the canvas key, and each piece fits its own
 * design box before drawing. The body is a list of steps tagged with rig parts and handed to
 * RigSteps, with the far wing among them. The near wing is the same Wing drawing, placed by lining
 * up WingRoot with Shoulder, so those two points tie the pieces together.
 */
using SkiaSharp;
using Wardens.Game.Content;

namespace Wardens.Desktop.Art;

/// <summary>
/// The dragon rider, by the key's part after "unit/soldier/4": "body" (the dragon with its rider and the far
/// wing), "wing" (the near wing, which beats on its own), "boulder" (what the rider drops); the key alone is
/// the troop button's picture, dragon and wing together. Both parts share one scale of design units, so
/// the near wing's root sits on the dragon's shoulder.
/// </summary>
public static class FlyerPainters
{
    /// <summary>
    /// Legs and snout are shades worked out from this colour, so changing it recolours the whole
    /// dragon together.
    /// </summary>
    private static readonly SKColor Scales = new(0x2E, 0xB8, 0x6A);
    private static readonly SKColor Belly = new(0xF2, 0xD2, 0x7A);
    private static readonly SKColor Membrane = new(0x7C, 0xE0, 0xB4);
    private static readonly SKColor Horn = new(0xF4, 0xEC, 0xD8);
    private static readonly SKColor Cloth = new(0x2E, 0x5C, 0xC8);
    private static readonly SKColor Steel = new(0x8A, 0x9A, 0xB0);
    private static readonly SKColor Plume = new(0xE8, 0x3A, 0x3A);
    private static readonly SKColor Saddle = new(0xA8, 0x3A, 0x2A);
    private static readonly SKColor Sack = new(0x9A, 0x6A, 0x3A);
    /// <summary>
    /// Shared by the stones in the sack and the dropped boulder, so that what falls matches what is
    /// carried.
    /// </summary>
    private static readonly SKColor Stone = new(0x8E, 0x8A, 0x86);

    /// <summary>
    /// The drawing uses this box right to its edges: the tail's spade touches 0 on the left, the
    /// snout 110 on the right and the plume 0 at the top. Moving any of them outwards needs a
    /// larger box.
    /// </summary>
    private const float BodyWidth = 110;
    private const float BodyHeight = 90;
    private const float WingWidth = 65;
    private const float WingHeight = 55;
    /// <summary>
    /// Given in the wing's own units, whereas Shoulder is in the body's. Subtracting the two gives
    /// the shift that seats the wing, (7, -7), so a change to either moves both wings in the
    /// assembled picture.
    /// </summary>
    private static readonly SKPoint WingRoot = new(53, 48);
    private static readonly SKPoint Shoulder = new(60, 41);

    public static void Paint(SpriteCanvas c)
    {
        // Segments count from zero, so in "unit/soldier/4/wing" number 3 is "wing". Any other
        // value falls through to the whole picture.
        switch (c.Key.Part(3))
        {
            case "body": Body(c); break;
            case "wing": c.Fit(WingWidth, WingHeight); Wing(c, Membrane); break;
            case "boulder": Boulder(c); break;
            default: Portrait(c); break;
        }
    }

    private static void Portrait(SpriteCanvas c)
    {
        // Body must come first: it fits the canvas to the body's box, and Wing does no fitting of
        // its own. Coming last also puts the near wing over the rider.
        Body(c);
        // The shift is left on the canvas, so anything added after the wing would be moved by it
        // too.
        c.Canvas.Translate(Shoulder.X - WingRoot.X, Shoulder.Y - WingRoot.Y);
        Wing(c, Membrane);
    }

    /// <summary>The dragon with its rider and far wing, each step in its part of the body's rig.</summary>
    private static void Body(SpriteCanvas c)
    {
        c.Fit(BodyWidth, BodyHeight);
        RigSteps.Paint(c,
        [
            (FlyerRigTable.Tail, Tail),
            (FigureRigTable.Wings, c =>
            {
                // Save and Restore keep the shift to this step; without them the legs, body and
                // rider would be drawn out of place.
                c.Canvas.Save();
                // The extra -6 and -2 set the far wing's root at (54, 39), a little behind and
                // above the near one at (60, 41), so both can be seen.
                c.Canvas.Translate(Shoulder.X - WingRoot.X - 6, Shoulder.Y - WingRoot.Y - 2);
                Wing(c, Colours.Darker(Membrane, 0.25f));
                c.Canvas.Restore();
            }),
            (FigureRigTable.BackLeg, c => Leg(c, new SKPoint(40, 62), new SKPoint(37, 80))),
            (FigureRigTable.FrontLeg, c => Leg(c, new SKPoint(72, 62), new SKPoint(77, 80))),
            (FigureRigTable.Body, c =>
            {
                using (var body = Shapes.Oval(new SKRect(26, 36, 86, 70)))
                    c.Fill(body, Scales);
                using (var belly = Shapes.Oval(new SKRect(36, 54, 82, 70)))
                    c.Flat(belly, Belly);
                // Drawn inside the body step, so the sack belongs to the body part and hangs from
                // it, reaching 8 units below the belly.
                BoulderSack(c);
            }),
            (FigureRigTable.Head, Head),
            (FlyerRigTable.Rider, Rider),
            (FigureRigTable.Body, c => c.Highlight(new SKRect(36, 39, 62, 46), 0.3f)),
        ]);
    }

    private static void Leg(SpriteCanvas c, SKPoint hip, SKPoint foot)
    {
        // Both hips lie inside the body's oval, which is listed after the legs and so hides their
        // upper ends.
        using var leg = Shapes.Capsule(hip, foot, 9);
        c.Fill(leg, Colours.Darker(Scales, 0.1f));
        using var claw = Shapes.Polygon(new SKPoint(foot.X - 4, foot.Y), new SKPoint(foot.X + 6, foot.Y + 5), new SKPoint(foot.X - 2, foot.Y + 6));
        c.Fill(claw, Horn, 0.6f);
    }

    private static void Tail(SpriteCanvas c)
    {
        using (var tail = new SKPath())
        {
            tail.MoveTo(32, 56);
            tail.CubicTo(18, 62, 10, 54, 6, 40);
            c.Edged(tail, Scales, 8);
        }
        // The four points surround (6, 40), where the tail's curve ends, so the spade covers the
        // tip. Move them together.
        using var spade = Shapes.Polygon(new SKPoint(6, 30), new SKPoint(12, 40), new SKPoint(6, 46), new SKPoint(0, 40));
        c.Fill(spade, Plume);
    }

    private static void Head(SpriteCanvas c)
    {
        using (var neck = Shapes.Capsule(new SKPoint(76, 50), new SKPoint(90, 30), 14))
            c.Fill(neck, Scales);
        // Painted before the head, whose box covers two of the horn's corners and leaves only the
        // point showing.
        using (var horn = Shapes.Polygon(new SKPoint(86, 20), new SKPoint(76, 8), new SKPoint(92, 18)))
            c.Fill(horn, Horn, 0.7f);
        using (var head = Shapes.Round(new SKRect(82, 16, 106, 34), 8))
            c.Fill(head, Scales);
        using (var snout = Shapes.Round(new SKRect(96, 22, 110, 34), 5))
            c.Fill(snout, Colours.Lighter(Scales, 0.1f));
        using (var nostril = Shapes.Circle(106, 26, 1.4f))
            c.Flat(nostril, Colours.Ink);
        using (var eye = Shapes.Circle(92, 22, 2.6f))
            c.Flat(eye, SKColors.White);
        // Set one unit right of the eye's centre so the dragon looks ahead; its edge at 94.3 stays
        // just within the white at 94.6.
        using (var pupil = Shapes.Circle(93, 22, 1.3f))
            c.Flat(pupil, Colours.Ink);
        c.Highlight(new SKRect(86, 17, 96, 21), 0.35f);
    }

    /// <summary>The rider in the troops' blue and steel helmet with its red plume, reins in hand.</summary>
    private static void Rider(SpriteCanvas c)
    {
        using (var saddle = Shapes.Round(new SKRect(46, 33, 66, 40), 3))
            c.Fill(saddle, Saddle);
        using (var leg = Shapes.Capsule(new SKPoint(56, 36), new SKPoint(60, 48), 7))
            c.Fill(leg, Colours.Darker(Cloth, 0.2f));
        using (var torso = Shapes.Capsule(new SKPoint(55, 34), new SKPoint(57, 20), 12))
            c.Fill(torso, Cloth);
        // The reins go in before the arm and fist, so the hand closes over them. Their far end at
        // (84, 30) lies on the dragon's head.
        c.Rod(new SKPoint(62, 26), new SKPoint(84, 30), 1.2f, Colours.Ink);
        using (var arm = Shapes.Capsule(new SKPoint(57, 23), new SKPoint(66, 28), 6))
            c.Fill(arm, Cloth);
        using (var fist = Shapes.Circle(67, 28, 3.2f))
            c.Fill(fist, Colours.Skin);
        using (var face = Shapes.Circle(57, 13, 7))
            c.Fill(face, Colours.Skin);
        using (var helmet = new SKPath())
        {
            // The arc runs from the left over the top to the right, and closing it makes a flat
            // rim at y = 11, just above the rider's eye, whose top is at 11.8.
            helmet.AddArc(new SKRect(49, 4, 65, 18), 180, 180);
            helmet.Close();
            c.Fill(helmet, Steel);
        }
        using (var plume = Shapes.Polygon(new SKPoint(55, 5), new SKPoint(46, 0), new SKPoint(50, 8)))
            c.Fill(plume, Plume, 0.6f);
        using var eye = Shapes.Circle(60, 13, 1.2f);
        c.Flat(eye, Colours.Ink);
    }

    /// <summary>The net of boulders under the belly, where the drops come from.</summary>
    private static void BoulderSack(SpriteCanvas c)
    {
        c.Rod(new SKPoint(62, 56), new SKPoint(66, 64), 1.2f, Colours.Darker(Sack, 0.3f));
        using (var sack = Shapes.Round(new SKRect(58, 62, 76, 78), 6))
            c.Fill(sack, Sack);
        // Each stone reaches 3.2 from its centre, which keeps all three within the sack's outline.
        foreach (var (x, y) in new[] { (63f, 67f), (70f, 68f), (66f, 73f) })
        {
            using var stone = Shapes.Circle(x, y, 3.2f);
            c.Fill(stone, Stone, 0.5f);
        }
    }

    /// <summary>A membrane wing on finger bones, its root at the lower right, its tip high and behind.</summary>
    private static void Wing(SpriteCanvas c, SKColor colour)
    {
        SKPoint tip = new(6, 4);
        SKPoint[] scallops = [new(10, 26), new(24, 36), new(40, 44)];
        using (var wing = new SKPath())
        {
            wing.MoveTo(WingRoot);
            wing.QuadTo(34, 6, tip.X, tip.Y);
            var from = tip;
            // The root is added as the last stop so the trailing edge runs back to where the
            // outline began.
            foreach (var to in scallops.Append(WingRoot))
            {
                // The control point sits 4 right and 2 up from the midpoint, which bends each
                // stretch inwards between the finger ends. From the tip (6, 4) to (10, 26) the
                // midpoint is (8, 15) and the control point (12, 13).
                wing.QuadTo((from.X + to.X) / 2 + 4, (from.Y + to.Y) / 2 - 2, to.X, to.Y);
                from = to;
            }
            wing.Close();
            c.Fill(wing, colour);
        }
        // Bones follow the fill so they lie on the membrane, and reuse the outline's points so
        // that each ends at a corner of the edge.
        foreach (var end in scallops)
            c.Rod(WingRoot, end, 1.4f, Colours.Darker(colour, 0.35f));
        c.Rod(WingRoot, tip, 2.2f, Colours.Darker(colour, 0.35f));
    }

    private static void Boulder(SpriteCanvas c)
    {
        // The boulder has its own box, so its coordinates are unrelated to those of the body and
        // wing.
        c.Fit(40, 40);
        using (var rock = Shapes.Polygon(new SKPoint(8, 14), new SKPoint(18, 4), new SKPoint(32, 8), new SKPoint(38, 22),
            new SKPoint(30, 36), new SKPoint(12, 36), new SKPoint(3, 26)))
            c.Fill(rock, Stone);
        c.Rod(new SKPoint(18, 16), new SKPoint(24, 24), 1f, Colours.Darker(Stone, 0.35f));
        c.Highlight(new SKRect(12, 9, 24, 15), 0.4f);
    }
}

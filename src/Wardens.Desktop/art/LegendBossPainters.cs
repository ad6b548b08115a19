/*
 * Paints one of three giant bosses, picked by the number in the sprite key, as vector shapes in a
 * design box 100 units high. Paint chooses a boss method, which hands Begin its box width and a
 * list of steps, each a rig part name with the action that draws it. Begin fits the box, lays down
 * the glow, turns the canvas and only then passes the steps to RigSteps, so coordinates are
 * written for a figure looking right. Later shapes cover earlier ones, so the order of calls
 * inside a step decides what lies in front.
 */
using SkiaSharp;
using Wardens.Game.Content;

namespace Wardens.Desktop.Art;

/// <summary>
/// "unit/boss/{n}": the legend bosses, each drawn whole at its own great size rather than from a roster look:
/// the Demon Lord with spread wings, ram horns, a crown of fire and a trident; the Brute Titan hunched under a
/// boulder held over its head, shackles on its wrists; the Golem King of stacked blocks with crystal crown,
/// glowing runes and a rune shield. Drawn facing right and turned to face the castle.
/// </summary>
public static class LegendBossPainters
{
    /// <summary>
    /// The fourth value is alpha: 120 of 255 keeps the glow see-through.
    /// </summary>
    private static readonly SKColor Umbra = new(0x90, 0x30, 0xD0, 120);
    private static readonly SKColor DemonSkin = new(0xB8, 0x2A, 0x2A);
    /// <summary>
    /// Shared between bosses: the demon's horns, skull buckle and fangs use it, and so do the
    /// titan's tusks, so a new value changes both.
    /// </summary>
    private static readonly SKColor Horn = new(0xF0, 0xE6, 0xD2);
    private static readonly SKColor Fire = new(0xFF, 0x8A, 0x22);
    private static readonly SKColor Flame = new(0xFF, 0xE0, 0x50);
    private static readonly SKColor EyeGlow = new(0xFF, 0xE0, 0x40);
    private static readonly SKColor TitanSkin = new(0x7A, 0x6A, 0x96);
    private static readonly SKColor Iron = new(0x5A, 0x5E, 0x68);
    private static readonly SKColor Boulder = new(0x8A, 0x84, 0x7C);
    /// <summary>
    /// The base stone colour. Block and RuneShield darken it by a fraction, so the golem's parts
    /// keep one hue and differ only in shade.
    /// </summary>
    private static readonly SKColor Granite = new(0x7E, 0x86, 0x94);
    private static readonly SKColor Rune = new(0x60, 0xF0, 0xFF);
    private static readonly SKColor Crystal = new(0xA8, 0x7A, 0xFF);

    /// <summary>
    /// The position in this array is the boss number in the key, so a new boss goes at the end;
    /// inserting one earlier would give the later bosses other pictures.
    /// </summary>
    private static readonly Action<SpriteCanvas>[] Bosses = { DemonLord, BruteTitan, GolemKing };

    /// <summary>
    /// A negative number becomes 0 and a number past the end wraps round, so the index is valid for
    /// any key number: -1 gives the Demon Lord, 2 the Golem King, 3 the Demon Lord again and 4 the
    /// Brute Titan.
    /// </summary>
    public static void Paint(SpriteCanvas c) => Bosses[Math.Max(0, c.Key.Number(2)) % Bosses.Length](c);

    /// <summary>The box and the turn to face the castle; the boss's dark glow belongs to its back part.</summary>
    private static void Begin(SpriteCanvas c, float width, IEnumerable<(string Part, Action<SpriteCanvas> Paint)> steps)
    {
        // The box has to be set first, because the glow and the steps below are given in its
        // units. The height is the same for each boss and only the width differs.
        c.Fit(width, 100);
        // Without this test, a canvas that shows only some other part would get the glow as well.
        if (RigSteps.Shows(c, FigureRigTable.Back))
            c.Glow(new SKPoint(width / 2, 52), 50, Umbra);
        // The turn comes after the glow, which sits on the middle line and needs none, and before
        // the steps, which are all drawn looking right.
        c.FaceLeft();
        RigSteps.Paint(c, steps);
    }

    /// <summary>
    /// Each lambda's own c hides the method's c, so a step draws on the canvas it is handed. The
    /// legs come before the body so that the loincloth covers the hips, and the wings come first to
    /// lie behind everything else.
    /// </summary>
    private static void DemonLord(SpriteCanvas c) => Begin(c, 96,
    [
        (FigureRigTable.Wings, c => { foreach (var side in new[] { -1f, 1f }) BatWing(c, side); }),
        (BossRigTable.Tail, DemonTail),
        (FigureRigTable.BackLeg, c => HoofedLeg(c, 40, -1)),
        (FigureRigTable.FrontLeg, c => HoofedLeg(c, 56, 1)),
        (FigureRigTable.Body, DemonBody),
        (FigureRigTable.BackArm, c => Limb(c, new SKPoint(33, 40), new SKPoint(27, 62), 6, DemonSkin)),
        (FigureRigTable.Arm, c =>
        {
            // The trident is painted before the limb, so the arm lies over it. Both are in the
            // arm's step and so belong to the same part.
            Trident(c);
            Limb(c, new SKPoint(63, 40), new SKPoint(70, 56), 6, DemonSkin);
        }),
        (FigureRigTable.Head, c => DemonHead(c, new SKPoint(49, 26))),
    ]);

    /// <summary>
    /// The tail starts at (44, 68), a spot the loincloth covers because the body is painted later.
    /// The spade tip goes on after the stroke and hides its blunt end at (10, 50).
    /// </summary>
    private static void DemonTail(SpriteCanvas c)
    {
        using (var tail = new SKPath())
        {
            tail.MoveTo(44, 68);
            tail.CubicTo(24, 80, 14, 66, 10, 50);
            c.Edged(tail, DemonSkin, 4);
        }
        using var tip = Shapes.Polygon(new SKPoint(5, 52), new SKPoint(10, 42), new SKPoint(15, 51));
        c.Fill(tip, Colours.Darker(DemonSkin, 0.2f));
    }

    /// <summary>
    /// Painted from the bottom layer up: the chest overlaps the top of the loincloth by 2 units,
    /// the belt at height 64 crosses the chest just above that seam, and the skull sits on the
    /// belt's middle.
    /// </summary>
    private static void DemonBody(SpriteCanvas c)
    {
        using (var loin = Shapes.Polygon(new SKPoint(38, 66), new SKPoint(58, 66), new SKPoint(54, 82), new SKPoint(48, 78), new SKPoint(42, 82)))
            c.Fill(loin, new SKColor(0x3A, 0x1A, 0x22));
        using (var chest = Shapes.Polygon(new SKPoint(31, 36), new SKPoint(65, 36), new SKPoint(58, 68), new SKPoint(38, 68)))
            c.Fill(chest, DemonSkin);
        c.Highlight(new SKRect(36, 39, 50, 47), 0.3f);
        c.Rod(new SKPoint(39, 64), new SKPoint(57, 64), 3, new SKColor(0x2A, 0x14, 0x1A));
        using var skull = Shapes.Circle(48, 64, 3);
        c.Fill(skull, Horn, 0.5f);
    }

    /// <summary>
    /// side is -1 or 1 and mirrors each x about the body's middle line at 48, so one set of numbers
    /// makes both wings. The upper edge runs from the root to a tip 47 units out, at x 1 or 95,
    /// just inside the box of 96.
    /// </summary>
    private static void BatWing(SpriteCanvas c, float side)
    {
        var root = new SKPoint(48 + side * 4, 38);
        using var wing = new SKPath();
        wing.MoveTo(root);
        wing.QuadTo(48 + side * 22, 4, 48 + side * 47, 8);
        // Four scallops step from the wing tip back towards the body. For side 1 their end points
        // are (85.75, 22), (76.5, 36), (67.25, 50) and (58, 64). Each control point lies 14 above
        // its end point and 3 nearer the middle, which pulls the edge inwards and leaves a point
        // between two scallops.
        for (var i = 1; i <= 4; i++)
        {
            var t = i / 4f;
            var end = new SKPoint(48 + side * (47 - 37 * t), 8 + 56 * t);
            wing.QuadTo(48 + side * (44 - 37 * t), 8 + 56 * t - 14, end.X, end.Y);
        }
        wing.Close();
        c.Fill(wing, side < 0 ? new SKColor(0x5A, 0x14, 0x22) : new SKColor(0x7A, 0x1E, 0x2A));
        // The ribs repeat the end point formula of the scallops, raised by 6, so a change to the
        // wing's shape must be made here too. The loop stops at 3 because the fourth point lies
        // close to the body.
        for (var i = 1; i < 4; i++)
            c.Rod(root, new SKPoint(48 + side * (47 - 37 * i / 4f), 8 + 56 * i / 4f - 6), 1.4f, new SKColor(0x3A, 0x0E, 0x16));
    }

    /// <summary>
    /// x is both the hip and the hoof, while the knee is pushed 4 units outwards by side. With x 40
    /// and side -1 the knee is at (36, 84), which gives the bent animal leg. The hoof starts at 94,
    /// above the shin's end at 95, so no gap shows.
    /// </summary>
    private static void HoofedLeg(SpriteCanvas c, float x, float side)
    {
        var knee = new SKPoint(x + side * 4, 84);
        Limb(c, new SKPoint(x, 70), knee, 7, Colours.Darker(DemonSkin, 0.15f));
        Limb(c, knee, new SKPoint(x, 95), 5, Colours.Darker(DemonSkin, 0.15f));
        using var hoof = Shapes.Round(new SKRect(x - 4, 94, x + 5, 99), 1.5f);
        c.Fill(hoof, new SKColor(0x2A, 0x22, 0x26));
    }

    private static void Trident(SpriteCanvas c)
    {
        c.Rod(new SKPoint(74, 98), new SKPoint(76, 14), 2.6f, Iron);
        // One path holds three separate strokes, each begun by its own MoveTo: the two outer
        // prongs and the crossbar at height 22 that joins them. The middle point is a filled shape
        // that reaches up to 2, higher than the outer prongs at 6.
        using var prongs = new SKPath();
        prongs.MoveTo(68, 22);
        prongs.QuadTo(68, 14, 69, 6);
        prongs.MoveTo(84, 22);
        prongs.QuadTo(84, 14, 83, 6);
        prongs.MoveTo(68, 22);
        prongs.LineTo(84, 22);
        c.Edged(prongs, Iron, 2.4f);
        using var point = Shapes.Polygon(new SKPoint(73, 14), new SKPoint(76, 2), new SKPoint(79, 14));
        c.Fill(point, new SKColor(0xC8, 0xD0, 0xDA), 0.6f);
        c.Glow(new SKPoint(76, 10), 8, Fire.WithAlpha(150));
    }

    /// <summary>
    /// All points are relative to at, so the head can be moved as a whole. Horns and fire are
    /// painted before the skull so that the head covers their roots, and the face comes last.
    /// </summary>
    private static void DemonHead(SpriteCanvas c, SKPoint at)
    {
        // The far horn is listed first and made darker, which gives depth.
        foreach (var (side, colour) in new[] { (-1f, Colours.Darker(Horn, 0.12f)), (1f, Horn) })
        {
            using var horn = new SKPath();
            horn.MoveTo(at.X + side * 4, at.Y - 6);
            horn.CubicTo(at.X + side * 16, at.Y - 16, at.X + side * 20, at.Y - 2, at.X + side * 13, at.Y + 3);
            horn.QuadTo(at.X + side * 14, at.Y - 6, at.X + side * 6, at.Y - 2);
            horn.Close();
            c.Fill(horn, colour);
        }
        using (var fire = Shapes.Polygon(new SKPoint(at.X - 7, at.Y - 6), new SKPoint(at.X - 6, at.Y - 16), new SKPoint(at.X - 3, at.Y - 10),
            new SKPoint(at.X, at.Y - 20), new SKPoint(at.X + 3, at.Y - 10), new SKPoint(at.X + 6, at.Y - 16), new SKPoint(at.X + 7, at.Y - 6)))
        {
            c.Glow(new SKPoint(at.X, at.Y - 12), 12, Fire.WithAlpha(170));
            c.Fill(fire, Fire, 0.6f);
        }
        using (var head = Shapes.Oval(new SKRect(at.X - 8, at.Y - 8, at.X + 8, at.Y + 9)))
            c.Fill(head, DemonSkin);
        using (var jaw = Shapes.Polygon(new SKPoint(at.X - 5, at.Y + 4), new SKPoint(at.X + 8, at.Y + 3), new SKPoint(at.X + 3, at.Y + 12)))
            c.Fill(jaw, Colours.Darker(DemonSkin, 0.1f));
        // Both eyes lie right of the centre line, at +1 and +6, which is what makes the head look
        // to the right.
        Eyes(c, [new SKPoint(at.X + 1, at.Y), new SKPoint(at.X + 6, at.Y)], 1.6f, EyeGlow);
        // One zigzag polygon makes both fangs: the points alternate between 5 and 9 below the
        // centre.
        using var fangs = Shapes.Polygon(new SKPoint(at.X + 1, at.Y + 5), new SKPoint(at.X + 2.5f, at.Y + 9), new SKPoint(at.X + 4, at.Y + 5),
            new SKPoint(at.X + 5.5f, at.Y + 9), new SKPoint(at.X + 7, at.Y + 5));
        c.Fill(fangs, Horn, 0.4f);
    }

    /// <summary>
    /// The heights that join the titan's parts. Body, head, arms and legs are measured from them,
    /// but the hands, the boulder, the feet and the top of the belly have fixed heights, so moving
    /// a joint stretches the limbs and does not lift the boulder.
    /// </summary>
    private const float TitanShoulder = 40f, TitanHip = 76f;

    private static void BruteTitan(SpriteCanvas c) => Begin(c, 64,
    [
        (FigureRigTable.BackLeg, c => TitanLeg(c, 22)),
        (FigureRigTable.FrontLeg, c => TitanLeg(c, 42)),
        (FigureRigTable.Body, TitanBody),
        (FigureRigTable.Arm, TitanArms),
        (FigureRigTable.Head, c => TitanHead(c, new SKPoint(36, TitanShoulder - 2))),
    ]);

    private static void TitanLeg(SpriteCanvas c, float x)
    {
        Limb(c, new SKPoint(x, TitanHip), new SKPoint(x + 1, 94), 10, Colours.Darker(TitanSkin, 0.2f));
        using var foot = Shapes.Round(new SKRect(x - 7, 92, x + 9, 99), 3);
        c.Fill(foot, Colours.Darker(TitanSkin, 0.3f));
    }

    private static void TitanBody(SpriteCanvas c)
    {
        using (var back = Shapes.Oval(new SKRect(8, TitanShoulder - 10, 56, TitanHip + 4)))
            c.Fill(back, TitanSkin);
        using (var belly = Shapes.Oval(new SKRect(20, 52, 50, TitanHip + 2)))
            c.Flat(belly, Colours.Lighter(TitanSkin, 0.15f));
        // The hem hangs at the hip plus 10 on both sides but only plus 6 in the middle, which
        // makes a notch.
        using (var loin = Shapes.Polygon(new SKPoint(14, TitanHip - 6), new SKPoint(50, TitanHip - 6), new SKPoint(44, TitanHip + 10), new SKPoint(32, TitanHip + 6), new SKPoint(20, TitanHip + 10)))
            c.Fill(loin, new SKColor(0x5A, 0x3E, 0x2E));
        c.Highlight(new SKRect(16, TitanShoulder - 6, 34, TitanShoulder + 4), 0.3f);
    }

    /// <summary>The boulder held overhead in both shackled hands.</summary>
    private static void TitanArms(SpriteCanvas c)
    {
        // The rock is painted before the arms, so the fists at height 22 lie over its lower edge,
        // which ends at 28.
        using (var rock = Shapes.Polygon(new SKPoint(6, 20), new SKPoint(14, 4), new SKPoint(34, 1), new SKPoint(56, 6), new SKPoint(60, 20), new SKPoint(46, 28), new SKPoint(18, 28)))
            c.Fill(rock, Boulder, 1.4f);
        c.Highlight(new SKRect(16, 5, 34, 12), 0.35f);
        foreach (var (shoulder, hand) in new[] { (new SKPoint(12, TitanShoulder), new SKPoint(10, 22)), (new SKPoint(52, TitanShoulder), new SKPoint(54, 22)) })
        {
            Limb(c, shoulder, hand, 11, TitanSkin);
            using var shackle = Shapes.Round(new SKRect(hand.X - 7, hand.Y + 6, hand.X + 7, hand.Y + 11), 2);
            c.Fill(shackle, Iron);
            // The loose chain leans away from the body: 32 is the middle of the 64 wide box, so
            // the hand at 10 sends it 3 units left and the hand at 54 sends it 3 units right.
            c.Rod(new SKPoint(hand.X, hand.Y + 11), new SKPoint(hand.X + (hand.X < 32 ? -3 : 3), hand.Y + 24), 1.8f, Iron);
        }
    }

    private static void TitanHead(SpriteCanvas c, SKPoint at)
    {
        using (var head = Shapes.Oval(new SKRect(at.X - 9, at.Y - 8, at.X + 10, at.Y + 9)))
            c.Fill(head, Colours.Darker(TitanSkin, 0.05f));
        using (var brow = Shapes.Round(new SKRect(at.X - 7, at.Y - 5, at.X + 10, at.Y - 1), 2))
            c.Fill(brow, Colours.Darker(TitanSkin, 0.25f), 0.6f);
        Eyes(c, [new SKPoint(at.X + 1, at.Y + 1), new SKPoint(at.X + 6, at.Y + 1)], 1.4f, new SKColor(0xFF, 0x60, 0x40));
        foreach (var x in new[] { at.X, at.X + 6 })
        {
            using var tusk = Shapes.Polygon(new SKPoint(x - 1.4f, at.Y + 7), new SKPoint(x + 1.4f, at.Y + 7), new SKPoint(x, at.Y + 1));
            c.Fill(tusk, Horn, 0.5f);
        }
    }

    /// <summary>
    /// Both arm parts appear twice, because a shoulder and its forearm are separate steps. The
    /// forearm begins at 44, above the shoulder's lower edge at 46, and comes later in the list, so
    /// it covers the join. The shield shares the front forearm's step and lies over it.
    /// </summary>
    private static void GolemKing(SpriteCanvas c) => Begin(c, 64,
    [
        (FigureRigTable.BackLeg, c => Block(c, new SKRect(12, 74, 28, 99), 0.12f)),
        (FigureRigTable.FrontLeg, c => Block(c, new SKRect(36, 74, 52, 99), 0.12f)),
        (FigureRigTable.Body, GolemBody),
        (FigureRigTable.BackArm, c => GolemShoulder(c, 8)),
        (FigureRigTable.Arm, c => GolemShoulder(c, 56)),
        (FigureRigTable.BackArm, c => Block(c, new SKRect(1, 44, 15, 76), 0.15f)),
        (FigureRigTable.Head, c =>
        {
            Block(c, new SKRect(24, 14, 42, 34), 0.05f);
            Eyes(c, [new SKPoint(31, 24), new SKPoint(38, 24)], 1.8f, Rune);
            // The crown stands at 15, one unit below the top of the head block, so the crystals
            // look rooted in the stone.
            Crystals(c, new SKPoint(33, 15), 5, 11);
        }),
        (FigureRigTable.Arm, c =>
        {
            Block(c, new SKRect(49, 44, 63, 72), 0.15f);
            RuneShield(c, new SKPoint(56, 66));
        }),
    ]);

    private static void GolemBody(SpriteCanvas c)
    {
        Block(c, new SKRect(10, 34, 54, 78), 0);
        using var runes = new SKPath();
        runes.MoveTo(24, 44);
        runes.LineTo(32, 52);
        runes.LineTo(28, 62);
        runes.LineTo(38, 70);
        runes.MoveTo(42, 42);
        runes.LineTo(36, 50);
        // The glow goes under the rune lines, so the lines themselves stay sharp.
        c.Glow(new SKPoint(32, 56), 14, Rune.WithAlpha(120));
        c.Outline(runes, Rune, 2);
    }

    private static void GolemShoulder(SpriteCanvas c, float x)
    {
        Block(c, new SKRect(x - 9, 30, x + 9, 46), 0.05f);
        Crystals(c, new SKPoint(x, 31), 3, 8);
    }

    /// <summary>
    /// shade is the fraction by which the granite is darkened; 0 leaves it plain.
    /// </summary>
    private static void Block(SpriteCanvas c, SKRect box, float shade)
    {
        using var block = Shapes.Round(box, 3);
        c.Fill(block, Colours.Darker(Granite, shade), 1.2f);
        // The shine covers the upper left, from 2 units below the top to 30% of the height, at
        // most 6. A head 20 high gets a strip from 2 to 6. A box lower than about 7 would put the
        // strip's bottom above its top, so blocks need to be taller than that.
        c.Highlight(new SKRect(box.Left + 2, box.Top + 2, box.Left + box.Width * 0.55f, box.Top + Math.Min(6, box.Height * 0.3f)), 0.3f);
    }

    /// <summary>Crystals standing up from a point, the middle one tallest.</summary>
    private static void Crystals(SpriteCanvas c, SKPoint at, int count, float height)
    {
        c.Glow(new SKPoint(at.X, at.Y - height / 2), height, Crystal.WithAlpha(120));
        for (var i = 0; i < count; i++)
        {
            // Offsets are centred on zero: five crystals get -2 to 2. With height 11 they stand
            // 6.6, 8.8, 11, 8.8 and 6.6 tall, and the tips lean outwards by 0.8 for each step. An
            // even count has two equal middle crystals.
            var offset = i - (count - 1) / 2f;
            var x = at.X + offset * 3.4f;
            var tall = height * (1 - MathF.Abs(offset) / count);
            using var shard = Shapes.Polygon(new SKPoint(x - 2, at.Y), new SKPoint(x + offset * 0.8f, at.Y - tall), new SKPoint(x + 2, at.Y));
            c.Fill(shard, Crystal, 0.5f);
        }
    }

    private static void RuneShield(SpriteCanvas c, SKPoint at)
    {
        using var shield = Shapes.Circle(at.X, at.Y, 12);
        c.Fill(shield, Colours.Darker(Granite, 0.25f), 1.2f);
        using var ring = Shapes.Circle(at.X, at.Y, 8);
        c.Outline(ring, Rune, 1.6f);
        using var mark = Shapes.Star(at.X, at.Y, 5, 2, 4);
        c.Fill(mark, Rune, 0.4f);
    }

    private static void Limb(SpriteCanvas c, SKPoint from, SKPoint to, float width, SKColor colour)
    {
        using var limb = Shapes.Capsule(from, to, width);
        c.Fill(limb, colour);
    }

    private static void Eyes(SpriteCanvas c, SKPoint[] at, float radius, SKColor colour)
    {
        // The halo is three times the eye's radius and is laid down before the dot, which stays
        // solid on top of it.
        foreach (var eye in at)
        {
            c.Glow(eye, radius * 3, colour.WithAlpha(170));
            using var dot = Shapes.Circle(eye.X, eye.Y, radius);
            c.Flat(dot, colour);
        }
    }
}

/*
 * Draws small emblems around the origin, reaching roughly 30 units each way with y growing
 * downwards, so the caller must already have put the canvas origin at the emblem's middle. The
 * public methods share one signature: the canvas, a number n and a tint t. Only Slash lets n
 * change the picture, and Slow merely passes it on. Pieces are painted from back to front, so the
 * order of the calls decides what covers what. Place wraps drawing that has to be shifted, turned
 * or scaled, and most paths are disposed of as soon as they are painted.
 */
using SkiaSharp;
using static Wardens.Desktop.Art.MotifPen;

namespace Wardens.Desktop.Art;

/// <summary>Skill motifs of figures and signs: summoned creatures, guards, heals, buffs and the marks of a hit.</summary>
internal static class SignMotifs
{
    private static readonly SKColor Bone = new(0xF0, 0xEA, 0xD8);
    private static readonly SKColor Wood = new(0x9A, 0x62, 0x34);

    /// <summary>
    /// Draws a pair mirrored about x = 0, each eye "apart" from the middle. Callers paint the face
    /// first, or it would cover the eyes.
    /// </summary>
    private static void Eyes(SpriteCanvas c, float y, float apart, float r, SKColor colour)
    {
        foreach (var x in new[] { -apart, apart })
            using (var eye = Shapes.Circle(x, y, r))
                c.Flat(eye, colour);
    }

    /// <summary>A summoned creature: a horned blob with glaring eyes.</summary>
    public static void Beast(SpriteCanvas c, int n, SKColor t)
    {
        // Multiplying x by the side mirrors the horn. The horns go before the body, which then
        // overlaps their roots.
        foreach (var side in new[] { -1f, 1f })
            using (var horn = Shapes.Polygon(new SKPoint(8 * side, -14), new SKPoint(22 * side, -28), new SKPoint(18 * side, -8)))
                c.Fill(horn, Bone, 0.8f);
        // Merging the three circles gives one outline, with no lines where they cross.
        using (var body = Shapes.Puffs([(0, 2, 19), (-14, 14, 10), (14, 14, 10)]))
            c.Fill(body, t, 1);
        Eyes(c, -2, 8, 4.5f, SKColors.White);
        // The pupils go over the whites and one unit lower, which tilts the gaze down.
        Eyes(c, -1, 8, 2, Colours.Ink);
        c.Rod(new SKPoint(-7, 11), new SKPoint(7, 11), 2.5f, Colours.Ink);
    }

    /// <summary>A blocky stone giant with heavy fists.</summary>
    public static void Golem(SpriteCanvas c, int n, SKColor t)
    {
        foreach (var side in new[] { -1f, 1f })
            using (var fist = Shapes.Round(new SKRect(side < 0 ? -30 : 20, -4, side < 0 ? -20 : 30, 16), 3))
                c.Fill(fist, Colours.Darker(t, 0.15f), 0.9f);
        using (var body = Shapes.Round(new SKRect(-19, -8, 19, 22), 5))
            c.Fill(body, t, 1);
        using (var head = Shapes.Round(new SKRect(-10, -26, 10, -8), 4))
            c.Fill(head, t, 1);
        Eyes(c, -18, 4.5f, 2.5f, Colours.Gold);
    }

    /// <summary>
    /// The jaw goes first so the round head, which reaches down to y = 14, covers its top. The tint
    /// shows only in the eye sockets, where it is mixed into the ink.
    /// </summary>
    public static void Skull(SpriteCanvas c, int n, SKColor t)
    {
        using (var jaw = Shapes.Round(new SKRect(-11, 4, 11, 22), 4))
            c.Fill(jaw, Bone, 0.9f);
        using (var head = Shapes.Circle(0, -6, 20))
            c.Fill(head, Bone, 0.9f);
        Eyes(c, -6, 8, 5.5f, Colours.Mix(Colours.Ink, t, 0.4f));
        foreach (var x in new[] { -5f, 0f, 5f })
            c.Rod(new SKPoint(x, 12), new SKPoint(x, 20), 1.5f, Colours.Ink);
    }

    /// <summary>A soul drawn away, its tail flickering.</summary>
    public static void Wisp(SpriteCanvas c, int n, SKColor t)
    {
        using var ghost = new SKPath();
        ghost.MoveTo(0, -26);
        ghost.CubicTo(18, -26, 20, -6, 16, 8);
        // The tail's zigzag carries on from the curve's end at (16, 8). The closing curve returns
        // to the starting point (0, -26), so the outline needs no Close.
        ghost.LinesTo((12, 24), (5, 14), (-1, 26), (-7, 14), (-16, 22), (-16, 2));
        ghost.CubicTo(-19, -16, -11, -26, 0, -26);
        c.Fill(ghost, t, 0.9f);
        Eyes(c, -8, 6, 3.5f, Colours.Ink);
    }

    /// <summary>An angel's wings below a halo.</summary>
    public static void Wings(SpriteCanvas c, int n, SKColor t)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var wing = new SKPath();
            wing.MoveTo(-2, 2);
            wing.CubicTo(-12, -20, -28, -18, -30, -4);
            wing.CubicTo(-24, -2, -22, 4, -28, 10);
            wing.CubicTo(-20, 10, -18, 16, -22, 22);
            wing.CubicTo(-12, 18, -4, 10, -2, 2);
            // The wing is plotted on the left, so a side of -1 flips it to the right and 1 leaves
            // it in place. Its inner edge at x = -2 keeps a gap of 4 between the pair.
            wing.Transform(SKMatrix.CreateScale(side, 1));
            c.Fill(wing, t, 0.9f);
        }
        using var halo = Shapes.Oval(new SKRect(-11, -26, 11, -18));
        c.Edged(halo, Colours.Gold, 3);
    }

    /// <summary>
    /// Builds a new path on each call, which the caller must dispose of. Shield and Crack share it,
    /// so a change here alters both.
    /// </summary>
    private static SKPath ShieldShape() =>
        Shapes.Polygon(new SKPoint(-20, -24), new SKPoint(20, -24), new SKPoint(19, 4), new SKPoint(0, 28), new SKPoint(-19, 4));

    public static void Shield(SpriteCanvas c, int n, SKColor t)
    {
        using (var shield = ShieldShape())
            c.Fill(shield, t, 1);
        c.Rod(new SKPoint(0, -16), new SKPoint(0, 16), 5, Colours.Darker(t, 0.35f));
        c.Rod(new SKPoint(-12, -6), new SKPoint(12, -6), 5, Colours.Darker(t, 0.35f));
    }

    /// <summary>A shield split by a crack: armour broken.</summary>
    public static void Crack(SpriteCanvas c, int n, SKColor t)
    {
        using (var shield = ShieldShape())
            c.Fill(shield, t, 1);
        // The crack starts on the shield's top edge at y = -24 and ends on its point at (0, 28).
        // If ShieldShape changes, these ends must follow.
        using var crack = Line((-4, -24), (4, -10), (-6, 2), (6, 14), (0, 28));
        c.Edged(crack, Colours.Ink, 4);
    }

    public static void Heal(SpriteCanvas c, int n, SKColor t)
    {
        using var upright = Shapes.Round(new SKRect(-8, -24, 8, 24), 4);
        using var bar = Shapes.Round(new SKRect(-24, -8, 24, 8), 4);
        // Joining the bars before filling keeps edges from showing across the middle of the cross.
        using var cross = upright.Op(bar, SKPathOp.Union);
        c.Fill(cross, t, 1);
    }

    /// <summary>A clock face: something that goes off later.</summary>
    public static void Clock(SpriteCanvas c, int n, SKColor t)
    {
        using (var face = Shapes.Circle(0, 0, 24))
            c.Fill(face, Bone, 0.9f);
        using (var rim = Shapes.Circle(0, 0, 24))
            c.Outline(rim, t, 4);
        // Both hands start at the centre: one points straight up, 15 long, the other down to the
        // right, about 12 long.
        c.Rod(SKPoint.Empty, new SKPoint(0, -15), 3.5f, Colours.Ink);
        c.Rod(SKPoint.Empty, new SKPoint(11, 5), 3.5f, Colours.Ink);
    }

    /// <summary>Stacked chevrons: pointing up a quicker attack, pointing down a slower foe.</summary>
    public static void Haste(SpriteCanvas c, int n, SKColor t)
    {
        // The arms of each chevron drop 16 while the rows are 14 apart, so the chevrons nest
        // closely. Slow reuses this drawing.
        foreach (var y in new[] { -14f, 0f, 14f })
            using (var chevron = Line((-20, y + 10), (0, y - 6), (20, y + 10)))
                c.Edged(chevron, t, 6);
    }

    /// <summary>
    /// Turns Haste by half a circle, so its tips point down and any change to Haste shows here too.
    /// </summary>
    public static void Slow(SpriteCanvas c, int n, SKColor t) => Place(c, 0, 0, 180, 1, () => Haste(c, n, t));

    /// <summary>A net that holds a foe in place.</summary>
    public static void Net(SpriteCanvas c, int n, SKColor t)
    {
        using var ring = Shapes.Circle(0, 0, 25);
        c.Canvas.Save();
        // The strands run 30 each way from the middle, past the ring's radius of 25, and the clip
        // trims them to the circle.
        c.Canvas.ClipPath(ring, antialias: true);
        Place(c, 0, 0, 45, 1, () =>
        {
            for (var k = -2; k <= 2; k++)
            {
                c.Rod(new SKPoint(k * 10, -30), new SKPoint(k * 10, 30), 2.5f, t);
                c.Rod(new SKPoint(-30, k * 10), new SKPoint(30, k * 10), 2.5f, t);
            }
        });
        // The clip has to end before the ring is edged, or the outer half of its line would be cut
        // off.
        c.Canvas.Restore();
        c.Edged(ring, t, 4);
    }

    /// <summary>A target struck dead centre.</summary>
    public static void Bullseye(SpriteCanvas c, int n, SKColor t)
    {
        // The discs go from largest to smallest, since each covers the middle of the one before.
        // Their centre (-4, 4) leaves room at the top right for the arrow, which goes on last.
        foreach (var (r, colour) in new[] { (24f, Bone), (16f, t), (8f, Bone) })
            using (var ring = Shapes.Circle(-4, 4, r))
                c.Fill(ring, colour, 0.8f);
        Place(c, 10, -10, 135, 0.7f, () => MissileMotifs.OneArrow(c, t));
    }

    /// <summary>A dash forward: speed lines behind a big chevron.</summary>
    public static void Rush(SpriteCanvas c, int n, SKColor t)
    {
        foreach (var (y, start) in new[] { (-12f, -22f), (0f, -30f), (12f, -22f) })
            c.Rod(new SKPoint(start, y), new SKPoint(-6, y), 3.5f, Colours.Lighter(t, 0.4f));
        // The notch at (6, 0) makes the back edge hollow, and the speed lines stop at x = -6, just
        // short of the chevron.
        using var chevron = Shapes.Polygon(new SKPoint(-4, -24), new SKPoint(26, 0), new SKPoint(-4, 24), new SKPoint(6, 0));
        c.Fill(chevron, t, 0.9f);
    }

    /// <summary>Sweeping blade arcs, more of them the wider the cut.</summary>
    public static void Slash(SpriteCanvas c, int n, SKColor t)
    {
        // Keeps the count between 1 and 3: 0 still gives one arc and 7 gives three. A single arc
        // is drawn at full size, several at 0.8.
        var shown = Math.Clamp(n, 1, 3);
        for (var i = 0; i < shown; i++)
            Place(c, Offset(i, shown, 12), Offset(i, shown, -10), 0, shown == 1 ? 1 : 0.8f, () =>
            {
                using var outer = Shapes.Circle(0, 0, 27);
                using var inner = Shapes.Circle(-8, 7, 25);
                // Cutting a circle of 25, shifted down and left, out of one of 27 leaves a
                // crescent about 12.6 thick at the upper right that thins to nothing towards the
                // lower left.
                using var arc = outer.Op(inner, SKPathOp.Difference);
                c.Fill(arc, Colours.Lighter(t, 0.3f), 0.8f);
            });
    }

    public static void Scythe(SpriteCanvas c, int n, SKColor t)
    {
        c.Rod(new SKPoint(-14, 28), new SKPoint(10, -24), 4, Wood);
        using var blade = new SKPath();
        // The blade begins at the handle's upper end, sweeps left to its tip at (-30, -6) and
        // comes back underneath.
        blade.MoveTo(10, -24);
        blade.CubicTo(-4, -32, -24, -24, -30, -6);
        blade.CubicTo(-18, -18, -4, -18, 8, -14);
        blade.Close();
        c.Fill(blade, t, 0.9f);
    }

    /// <summary>A four-pointed glint: a critical hit.</summary>
    public static void Spark(SpriteCanvas c, int n, SKColor t)
    {
        using (var star = Shapes.Star(0, 0, 28, 8, 4))
            c.Fill(star, t, 0.9f);
        // The white core has the same four directions as the star beneath, so their points line
        // up.
        using var core = Shapes.Star(0, 0, 10, 4, 4);
        c.Flat(core, SKColors.White);
    }

    /// <summary>Stars circling a dazed head.</summary>
    public static void Stun(SpriteCanvas c, int n, SKColor t)
    {
        using (var orbit = Shapes.Oval(new SKRect(-26, -6, 26, 10)))
            c.Edged(orbit, t, 3);
        // The stars sit on or close to the orbit and are painted after it, so the ring seems to
        // pass behind them.
        foreach (var (x, y) in new[] { (-18f, -2f), (0f, 10f), (18f, -2f) })
            using (var star = Shapes.Star(x, y, 11, 4.5f, 5))
                c.Fill(star, t, 0.8f);
    }
}

/*
 * Draws skill motifs around the origin, in a space of roughly 30 units to each side with y growing
 * downward. Most take a count n and a tint t; some turn n into a number of shapes or a size,
 * others draw the same picture for any n. Repeated shapes go through Place, which shifts, turns
 * and scales what its callback draws, and rows are spread with Offset. Shapes are painted back to
 * front, so the order of calls decides what covers what.
 */
using SkiaSharp;
using static Wardens.Desktop.Art.MotifPen;

namespace Wardens.Desktop.Art;

/// <summary>Skill motifs of the elements: flames, bursts, bolts, frost, wind, poison, darkness, water and light.</summary>
internal static class ElementMotifs
{
    /// <summary>
    /// The hot centre of flames and bursts, the same whatever the tint.
    /// </summary>
    private static readonly SKColor Core = new(0xFF, 0xF4, 0xB0);

    /// <summary>
    /// The last curve returns to the starting tip, which closes the outline. The flame spans from
    /// -26 to 15, as the bottom curve gets only halfway to its control point at 20; the inner flame
    /// ends at 11 and so stays inside.
    /// </summary>
    public static void OneFlame(SpriteCanvas c, SKColor t)
    {
        using var flame = new SKPath();
        flame.MoveTo(0, -26);
        flame.CubicTo(10, -12, 17, -2, 12, 10);
        flame.QuadTo(0, 20, -12, 10);
        flame.CubicTo(-17, -2, -6, -8, 0, -26);
        c.Fill(flame, t, 0.9f);
        using var inner = new SKPath();
        inner.MoveTo(0, -8);
        inner.QuadTo(8, 2, 5, 9);
        inner.QuadTo(0, 13, -5, 9);
        inner.QuadTo(-8, 2, 0, -8);
        c.Flat(inner, Core);
    }

    /// <summary>One big flame, or a wall of them standing on the ground.</summary>
    public static void Flame(SpriteCanvas c, int n, SKColor t)
    {
        // Zero and negative counts also give the single flame, which keeps the division by n below
        // away from zero.
        if (n <= 1)
        {
            Place(c, 0, 0, 0, 1.05f, () => OneFlame(c, t));
            return;
        }
        // The spacing shrinks as n grows, so the row keeps within 56: four flames stand 14 apart.
        // Odd ones sit 6 higher and are larger, 0.74 against 0.62, which makes the wall uneven.
        for (var i = 0; i < n; i++)
            Place(c, Offset(i, n, 56f / n), 8 - (i % 2) * 6, 0, 0.62f + (i % 2) * 0.12f, () => OneFlame(c, t));
        using var ground = Shapes.Round(new SKRect(-30, 18, 30, 25), 3);
        c.Fill(ground, Colours.Darker(t, 0.45f), 0.8f);
    }

    /// <summary>A wheel of flames whirling round a white-hot core.</summary>
    public static void FlameFan(SpriteCanvas c, int n, SKColor t)
    {
        // The inner Place works inside the outer one's half scale, so 34 becomes 17 from the
        // centre. Its extra turn of 30 degrees tilts the flames off the spokes and gives the
        // whirl.
        for (var k = 0; k < 6; k++)
            Place(c, 0, 0, 60 * k + 20, 0.5f, () => Place(c, 0, -34, 30, 1, () => OneFlame(c, t)));
        using var core = Shapes.Circle(0, 0, 9);
        c.Fill(core, Core, 0.6f);
    }

    /// <summary>
    /// The core's tips reach 0.55 of r, the same radius as the notches of the outer star, so it
    /// cannot poke out. For r = 28 that is 15.4. Both stars have nine points, which keeps them in
    /// line.
    /// </summary>
    private static void OneBurst(SpriteCanvas c, float x, float y, float r, SKColor t)
    {
        using (var burst = Shapes.Star(x, y, r, r * 0.55f, 9))
            c.Fill(burst, t, 0.8f);
        using var core = Shapes.Star(x, y, r * 0.55f, r * 0.32f, 9);
        c.Flat(core, Core);
    }

    /// <summary>One explosion, or a scatter of them on many foes.</summary>
    public static void Burst(SpriteCanvas c, int n, SKColor t)
    {
        (float X, float Y, float R)[] bursts = n switch
        {
            <= 1 => [(0, 0, 28)],
            2 => [(-11, -9, 19), (13, 11, 16)],
            _ => [(-13, -11, 15), (15, -6, 14), (-2, 15, 15)],
        };
        // In a scatter the later bursts overlap the earlier ones. The choice above stops at three,
        // however high n goes.
        foreach (var (x, y, r) in bursts) OneBurst(c, x, y, r, t);
    }

    /// <summary>
    /// Runs from -30 to 30, the full height of the badge, so callers that draw several scale it
    /// down.
    /// </summary>
    public static void OneBolt(SpriteCanvas c, SKColor t)
    {
        using var bolt = Shapes.Polygon(new SKPoint(8, -30), new SKPoint(-12, 2), new SKPoint(-1, 2), new SKPoint(-9, 30),
            new SKPoint(14, -6), new SKPoint(3, -6), new SKPoint(14, -30));
        c.Fill(bolt, t, 0.9f);
    }

    public static void Bolt(SpriteCanvas c, int n, SKColor t)
    {
        // At least one bolt and at most three: 0 gives 1, and 7 gives 3.
        var shown = Math.Clamp(n, 1, 3);
        for (var i = 0; i < shown; i++)
            Place(c, Offset(i, shown, 17), 0, 0, shown == 1 ? 1 : 0.75f, () => OneBolt(c, t));
    }

    /// <summary>A storm cloud with bolts falling from it.</summary>
    public static void CloudBolt(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 3);
        for (var i = 0; i < shown; i++)
            Place(c, Offset(i, shown, 16), 14, 0, 0.5f, () => OneBolt(c, t));
        // The cloud follows the bolts to hide their upper ends, so they seem to fall out of it.
        // Its grey is fixed; the tint colours the bolts alone.
        using var cloud = Shapes.Puffs([(-16, -10, 10), (0, -16, 13), (16, -10, 10), (-7, -3, 10), (8, -3, 10)]);
        c.Fill(cloud, new SKColor(0x9A, 0xA4, 0xB8), 0.9f);
    }

    /// <summary>Lightning hopping from one foe to the next.</summary>
    public static void Chain(SpriteCanvas c, int n, SKColor t)
    {
        using (var jolt = Line((-20, 16), (-14, 2), (-6, 4), (2, -16), (6, -2), (14, -2), (22, 14)))
            c.Edged(jolt, t, 4);
        // The nodes sit on the first, fourth and last points of the jolt above, so moving one of
        // those points means moving its node too.
        foreach (var (x, y) in new[] { (-20f, 16f), (2f, -16f), (22f, 14f) })
            using (var node = Shapes.Circle(x, y, 7))
                c.Fill(node, Colours.Lighter(t, 0.4f), 0.8f);
    }

    /// <summary>
    /// One arm with its two twigs is drawn pointing up and repeated at six turns of 60 degrees; the
    /// hub then covers the spot where the arms meet.
    /// </summary>
    public static void Snowflake(SpriteCanvas c, int n, SKColor t)
    {
        for (var k = 0; k < 6; k++)
            Place(c, 0, 0, 60 * k, 1, () =>
            {
                c.Rod(SKPoint.Empty, new SKPoint(0, -28), 5.5f, t);
                c.Rod(new SKPoint(0, -15), new SKPoint(-9, -24), 4.5f, t);
                c.Rod(new SKPoint(0, -15), new SKPoint(9, -24), 4.5f, t);
            });
        using var hub = Shapes.Star(0, 0, 7, 5, 6);
        c.Fill(hub, Colours.Lighter(t, 0.5f), 0.6f);
    }

    /// <summary>Sharp ice rising out of the ground.</summary>
    public static void IceSpikes(SpriteCanvas c, int n, SKColor t)
    {
        // A single spike is never drawn: counts below 2 give 2, and those above 5 give 5.
        var shown = Math.Clamp(n, 2, 5);
        for (var i = 0; i < shown; i++)
        {
            var (x, tall) = (Offset(i, shown, 52f / shown), i % 2 == 0 ? 46f : 32f);
            // Half the base is half the spacing plus 2, so neighbours overlap by 4 and leave no
            // gap. With four spikes the spacing is 13 and the base 17 wide.
            using var spike = Shapes.Polygon(new SKPoint(x - 26f / shown - 2, 22), new SKPoint(x, 22 - tall), new SKPoint(x + 26f / shown + 2, 22));
            c.Fill(spike, t, 0.9f);
        }
        // The bar covers 21 to 25 and so hides the lower edges of the spikes, which end at 22.
        c.Rod(new SKPoint(-28, 23), new SKPoint(28, 23), 4, Colours.Darker(t, 0.4f));
    }

    /// <summary>A wall of ice blocks.</summary>
    public static void IceWall(SpriteCanvas c, int n, SKColor t)
    {
        using (var wall = Shapes.Round(new SKRect(-22, -24, 22, 24), 4))
            c.Fill(wall, t, 1);
        var seam = Colours.Darker(t, 0.35f);
        // Two level seams cut the wall into three courses 16 high. The joints of the middle
        // course, at -10 and 12, are set off from those at 0 above and below, as in real masonry.
        foreach (var (a, b) in new[] { ((-22f, -8f), (22f, -8f)), ((-22f, 8f), (22f, 8f)), ((0f, -24f), (0f, -8f)), ((-10f, -8f), (-10f, 8f)), ((12f, -8f), (12f, 8f)), ((0f, 8f), (0f, 24f)) })
            using (var line = Line(a, b))
                c.Outline(line, seam, 2.5f);
        c.Highlight(new SKRect(-18, -21, 2, -12), 0.45f);
    }

    /// <summary>Gusts streaking sideways, curling at their ends.</summary>
    public static void Wind(SpriteCanvas c, int n, SKColor t)
    {
        // The gusts differ in where they start but share the same turning point at 14, so their
        // curls line up on the right.
        foreach (var (y, start) in new[] { (-14f, -20f), (0f, -28f), (14f, -14f) })
        {
            using var gust = new SKPath();
            gust.MoveTo(start, y);
            gust.LineTo(14, y);
            gust.QuadTo(24, y, 24, y - 6);
            gust.QuadTo(24, y - 12, 16, y - 10);
            c.Edged(gust, t, 4.5f);
        }
    }

    /// <summary>A twisting funnel; the big one fills the badge and drags stones around.</summary>
    public static void Tornado(SpriteCanvas c, int n, SKColor t)
    {
        var big = n >= 2;
        Place(c, big ? 0 : -6, big ? 0 : 6, 0, big ? 1.12f : 0.7f, () =>
        {
            // A step in k moves the left edge by 5 and takes 10 off the width, which keeps the
            // rings centred: k = 4 gives a width of 12 and k = 2 one of 32. Odd rings are then
            // pushed 3 to the right for the twist.
            for (var k = 4; k >= 0; k--)
                using (var ring = Shapes.Oval(SKRect.Create(-26 + k * 5 + (k % 2) * 3, -26 + (4 - k) * 11, 52 - k * 10, 10)))
                    c.Fill(ring, Colours.Mix(t, SKColors.White, k * 0.08f), 0.8f);
        });
        // The stones belong to the big funnel alone and are drawn outside its Place, so its 1.12
        // scale does not touch them.
        if (!big) return;
        foreach (var (x, y) in new[] { (-24f, 6f), (24f, -4f) })
            using (var stone = Shapes.Circle(x, y, 4))
                c.Fill(stone, new SKColor(0x8A, 0x7A, 0x6A), 0.7f);
    }

    /// <summary>
    /// The curves mirror each other left and right, so a change to one side needs the same on the
    /// other.
    /// </summary>
    public static void Drop(SpriteCanvas c, int n, SKColor t)
    {
        using var drop = new SKPath();
        drop.MoveTo(0, -28);
        drop.CubicTo(8, -14, 20, -2, 20, 10);
        drop.CubicTo(20, 22, -20, 22, -20, 10);
        drop.CubicTo(-20, -2, -8, -14, 0, -28);
        c.Fill(drop, t, 0.9f);
        c.Highlight(new SKRect(-12, 0, -4, 12), 0.5f);
    }

    /// <summary>A bubbling cloud of poison on the ground.</summary>
    public static void PoisonCloud(SpriteCanvas c, int n, SKColor t)
    {
        using (var cloud = Shapes.Puffs([(-17, 10, 11), (0, 6, 14), (17, 10, 11), (-8, 16, 10), (9, 16, 10)]))
            c.Fill(cloud, t, 0.9f);
        // Drawn over the cloud, so the lowest bubble, at -4, shows against it while the others
        // rise clear.
        foreach (var (x, y, r) in new[] { (-12f, -12f, 6f), (6f, -20f, 5f), (16f, -8f, 4f), (-2f, -4f, 3.5f) })
            using (var bubble = Shapes.Circle(x, y, r))
                c.Fill(bubble, Colours.Lighter(t, 0.35f), 0.7f);
    }

    /// <summary>A dark whirl pulling everything to its eye.</summary>
    public static void Vortex(SpriteCanvas c, int n, SKColor t)
    {
        for (var k = 0; k < 3; k++)
            Place(c, 0, 0, 120 * k, 1, () =>
            {
                using var arm = new SKPath();
                arm.MoveTo(0, -6);
                arm.CubicTo(14, -10, 26, 0, 20, 16);
                c.Edged(arm, t, 5);
            });
        // The arms start 6 from the centre, inside this eye of radius 8, which hides their inner
        // ends.
        using var eye = Shapes.Circle(0, 0, 8);
        c.Fill(eye, Colours.Ink, 0.8f);
    }

    /// <summary>Arrows pointing in from every side to one point.</summary>
    public static void Inward(SpriteCanvas c, int n, SKColor t)
    {
        // Starting at 45 degrees puts the arrows on the diagonals. Their tips stop 6 from the
        // centre, just short of the dot of radius 5.
        for (var k = 0; k < 4; k++)
            Place(c, 0, 0, 45 + 90 * k, 1, () =>
            {
                c.Rod(new SKPoint(0, -30), new SKPoint(0, -18), 7, t);
                using var head = Shapes.Polygon(new SKPoint(0, -6), new SKPoint(-11, -19), new SKPoint(11, -19));
                c.Fill(head, t, 0.8f);
            });
        using var dot = Shapes.Circle(0, 0, 5);
        c.Fill(dot, Colours.Lighter(t, 0.5f), 0.7f);
    }

    /// <summary>Crescent waves rolling forward, one behind the other.</summary>
    public static void Wave(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 3);
        // Counts down so that the front wave, i = 0, is painted last and at full size. For three
        // waves x runs -8, 5, 18 with scales 0.64, 0.82 and 1.
        for (var i = shown - 1; i >= 0; i--)
            Place(c, 8 - i * 13 + (shown - 1) * 5, 0, 0, 1 - i * 0.18f, () =>
            {
                using var outer = Shapes.Circle(-8, 0, 26);
                using var inner = Shapes.Circle(-20, 0, 26);
                // Cutting away the same circle moved 12 to the left leaves a crescent that is 12
                // thick at its widest and bulges forward. Op returns a path of its own, which
                // needs its own disposal.
                using var crescent = outer.Op(inner, SKPathOp.Difference);
                c.Fill(crescent, Colours.Mix(t, SKColors.White, i * 0.15f), 0.9f);
            });
    }

    /// <summary>Columns of light or water standing on the ground.</summary>
    public static void Pillar(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 3);
        // Several columns must be slimmer to fit side by side: at 18 apart and 11 wide they keep a
        // gap of 7.
        var half = shown == 1 ? 8f : 5.5f;
        for (var i = 0; i < shown; i++)
        {
            var x = Offset(i, shown, 18);
            c.Glow(new SKPoint(x, 0), 16, t.WithAlpha(130));
            // A corner radius of half the width makes the ends fully round. Odd columns start 8
            // lower, which varies the heights.
            using var column = Shapes.Round(new SKRect(x - half, -28 + (i % 2) * 8, x + half, 22), half);
            c.Fill(column, t, 0.8f);
        }
        c.Rod(new SKPoint(-28, 23), new SKPoint(28, 23), 4, Colours.Darker(t, 0.4f));
    }

    /// <summary>Light shining out all around.</summary>
    public static void Radiance(SpriteCanvas c, int n, SKColor t)
    {
        // The callback reads k when it runs, so Place must run it at once and not keep it for
        // later, or long and short rays would no longer alternate.
        for (var k = 0; k < 12; k++)
            Place(c, 0, 0, 30 * k, 1, () => c.Rod(new SKPoint(0, -16), new SKPoint(0, k % 2 == 0 ? -29 : -23), 3.5f, t));
        // The glow softens the inner ends of the rays, then the sun goes on top to keep a clear
        // edge.
        c.Glow(SKPoint.Empty, 18, t.WithAlpha(200));
        using var sun = Shapes.Circle(0, 0, 11);
        c.Fill(sun, Colours.Lighter(t, 0.3f), 0.8f);
    }
}

/*
 * Draws skill pictures around the point (0, 0), with y growing downwards, so the canvas must
 * already be centred and scaled by the caller. Motifs take a number n and the skill's colour t;
 * most limit n to a count that still reads and repeat one item that often. Private helpers draw
 * that item at the origin, and Place moves, turns and scales each copy, with Offset spreading the
 * copies. Where calls to Place are nested, the inner shift follows the outer turn, which is how
 * rows and fans are made.
 */
using SkiaSharp;
using static Wardens.Desktop.Art.MotifPen;

namespace Wardens.Desktop.Art;

/// <summary>Skill motifs of things thrown or shot: arrows, darts, orbs, rockets, bombs, meteors, cards and blades.</summary>
internal static class MissileMotifs
{
    private static readonly SKColor Wood = new(0xC8, 0x94, 0x5A);
    private static readonly SKColor Steel = new(0xDC, 0xE2, 0xEA);
    /// <summary>Bomb iron, lit well enough to stand out on a dark badge.</summary>
    private static readonly SKColor IronLit = new(0xA8, 0xB0, 0xC0);
    private static readonly SKColor FlameTail = new(0xFF, 0x90, 0x30);

    /// <summary>One arrow along +x, centred, its head in the skill's colour.</summary>
    public static void OneArrow(SpriteCanvas c, SKColor t)
    {
        c.Rod(new SKPoint(-24, 0), new SKPoint(16, 0), 5, Wood);
        foreach (var side in new[] { -1f, 1f })
            using (var fin = Shapes.Polygon(new SKPoint(-28, 9 * side), new SKPoint(-16, 0), new SKPoint(-24, 0)))
                c.Fill(fin, Colours.Lighter(t, 0.3f), 0.7f);
        // The fourth corner at x 15 notches the back of the head, just before the shaft's end at
        // 16, so the shaft meets the head without a gap.
        using var head = Shapes.Polygon(new SKPoint(30, 0), new SKPoint(11, -12), new SKPoint(15, 0), new SKPoint(11, 12));
        c.Fill(head, t, 0.8f);
    }

    public static void Arrow(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 3);
        // The outer call turns the whole group by -40 degrees, up and to the right. The inner one
        // shifts along the turned y axis, so the arrows fly side by side and parallel. A lone
        // arrow is drawn larger.
        Place(c, 0, 0, -40, 1, () =>
        {
            for (var i = 0; i < shown; i++)
                Place(c, 0, Offset(i, shown, 17), 0, shown == 1 ? 1.1f : 0.85f, () => OneArrow(c, t));
        });
    }

    /// <summary>Arrows coming down from the sky, spread over the ground.</summary>
    public static void SkyArrow(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 5);
        // The step shrinks as the count grows, 24 for two arrows and 9.6 for five, so the group
        // keeps to about the same width. Every other arrow sits 12 units lower, and 110 degrees
        // points them down and slightly left.
        for (var i = 0; i < shown; i++)
            Place(c, Offset(i, shown, 48f / shown), (i % 2) * 12 - 4, 110, 0.7f, () => OneArrow(c, t));
    }

    /// <summary>
    /// Points along +x from -22 to 22; Dart and Pierce rely on that length when they place it.
    /// </summary>
    private static void OneDart(SpriteCanvas c, SKColor t)
    {
        using (var body = Shapes.Capsule(new SKPoint(-16, 0), new SKPoint(8, 0), 7))
            c.Fill(body, Steel, 0.8f);
        using (var tail = Shapes.Polygon(new SKPoint(-22, -9), new SKPoint(-12, 0), new SKPoint(-22, 9)))
            c.Fill(tail, t, 0.7f);
        using var head = Shapes.Polygon(new SKPoint(22, 0), new SKPoint(6, -8), new SKPoint(6, 8));
        c.Fill(head, t, 0.8f);
    }

    /// <summary>Short darts fanned out from one throw.</summary>
    public static void Dart(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 3);
        // The outer call sets the throwing point at (-14, 14) and turns each dart by its own
        // angle. The inner one then pushes the dart 22 units along that direction, so the darts
        // part from one point instead of crossing at their middles.
        for (var i = 0; i < shown; i++)
            Place(c, -14, 14, -35 + Offset(i, shown, 36), 1, () => Place(c, 22, 0, 0, shown == 1 ? 1.3f : 1.05f, () => OneDart(c, t)));
    }

    /// <summary>A big shot passing clean through two foes.</summary>
    public static void Pierce(SpriteCanvas c, int n, SKColor t)
    {
        foreach (var x in new[] { -12f, 12f })
            using (var foe = Shapes.Circle(x, 0, 11))
                c.Fill(foe, Colours.Darker(t, 0.35f), 0.9f);
        // Painted after the foes, so it lies over them. At scale 1.25 the dart reaches 27.5 units
        // to each side, past the foes' outer edges at 23, so both its ends show. The number n has
        // no effect here.
        Place(c, 0, 0, 0, 1.25f, () => OneDart(c, t));
    }

    /// <summary>
    /// The tail already points down and to the left, so orbs are placed without a turn. All sizes
    /// are multiples of r; a radius of 15 puts the tail's end at (-39, 33).
    /// </summary>
    private static void OneOrb(SpriteCanvas c, SKColor t, float r)
    {
        using (var tail = Shapes.Polygon(new SKPoint(-r * 2.6f, r * 2.2f), new SKPoint(-r * 0.6f, -r * 0.7f), new SKPoint(r * 0.7f, r * 0.6f)))
            c.Flat(tail, t.WithAlpha(150));
        c.Glow(SKPoint.Empty, r * 1.7f, t.WithAlpha(150));
        using var ball = Shapes.Circle(0, 0, r);
        c.Fill(ball, t, 0.8f);
        c.Highlight(new SKRect(-r * 0.6f, -r * 0.7f, r * 0.1f, -r * 0.2f), 0.55f);
    }

    /// <summary>Magic balls streaking up and to the right.</summary>
    public static void Orb(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 8);
        if (shown <= 2)
        {
            for (var i = 0; i < shown; i++)
                Place(c, 6 + Offset(i, shown, 20), -4 - Offset(i, shown, 12), 0, 1, () => OneOrb(c, t, shown == 1 ? 15 : 10));
            return;
        }
        for (var i = 0; i < shown; i++)
        {
            // Three or more orbs lie on an arc from -27 to 72 degrees, with the radius switching
            // between 30 and 18 so that neighbours do not crowd. The early return above leaves at
            // least three here, so the divisor is 2 or more.
            var (a, r) = (MathF.PI * (-0.15f + 0.55f * i / (shown - 1)), 30f - i % 2 * 12);
            Place(c, -18 + r * MathF.Cos(a), -12 + r * MathF.Sin(a), 0, 1, () => OneOrb(c, t, 6));
        }
    }

    private static void OneRocket(SpriteCanvas c, SKColor t)
    {
        using (var flame = Shapes.Polygon(new SKPoint(-30, 0), new SKPoint(-16, -6), new SKPoint(-16, 6)))
            c.Fill(flame, FlameTail, 0.5f);
        foreach (var side in new[] { -1f, 1f })
            using (var fin = Shapes.Polygon(new SKPoint(-18, 14 * side), new SKPoint(-6, 0), new SKPoint(-16, 0)))
                c.Fill(fin, Steel, 0.7f);
        // The body is painted after the fins and flame and covers their inner ends; the nose goes
        // on last.
        using (var body = Shapes.Capsule(new SKPoint(-14, 0), new SKPoint(12, 0), 14))
            c.Fill(body, t, 0.9f);
        using var nose = Shapes.Polygon(new SKPoint(28, 0), new SKPoint(12, -7), new SKPoint(12, 7));
        c.Fill(nose, Steel, 0.8f);
    }

    /// <summary>One big rocket climbing, or a swarm of small ones.</summary>
    public static void Rocket(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 6);
        if (shown == 1)
        {
            Place(c, 0, 0, -35, 1, () => OneRocket(c, t));
            return;
        }
        // Rows of three: i % 3 is the column and i / 3 the row. The second row is shifted 6 units
        // to the right of the first, so four rockets are three above and one below.
        for (var i = 0; i < shown; i++)
            Place(c, Offset(i % 3, 3, 21) + (i / 3) * 6 - 3, i < 3 ? -15 : 15, -35, 0.6f, () => OneRocket(c, t));
    }

    /// <summary>Rockets called down from the sky.</summary>
    public static void RocketRain(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 4);
        // Several rockets alternate between heights -10 and 10 and shrink to 0.55 so that they
        // fit; a single one stays in the middle at more than full size.
        for (var i = 0; i < shown; i++)
            Place(c, Offset(i, shown, 17), shown == 1 ? 0 : (i % 2) * 20 - 10, 100, shown == 1 ? 1.15f : 0.55f, () => OneRocket(c, t));
    }

    private static void OneBomb(SpriteCanvas c, SKColor t, float r)
    {
        // The fuse begins inside the ball's outline and the ball is painted later, so its lower
        // end is hidden.
        c.Rod(new SKPoint(r * 0.5f, -r * 0.6f), new SKPoint(r * 0.9f, -r * 1.3f), r * 0.22f, Wood);
        using (var spark = Shapes.Star(r * 0.95f, -r * 1.45f, r * 0.55f, r * 0.22f, 6))
            c.Fill(spark, Colours.Gold, 0.5f);
        using var ball = Shapes.Circle(0, 0, r);
        c.Fill(ball, Colours.Mix(IronLit, t, 0.25f), 0.9f);
        c.Highlight(new SKRect(-r * 0.6f, -r * 0.6f, 0, -r * 0.1f), 0.4f);
    }

    /// <summary>Bombs thrown along a dotted arc, spread further apart the more there are.</summary>
    public static void Bomb(SpriteCanvas c, int n, SKColor t)
    {
        // The five dots climb more and more slowly, at heights 18, 12.6, 8.4, 5.4 and 3.6, which
        // bends the path. They do not depend on n, and the bombs are painted over them.
        for (var k = 0; k < 5; k++)
            using (var dot = Shapes.Circle(-26 + k * 7, 18 - k * 6 + k * k * 0.6f, 2.2f))
                c.Flat(dot, Colours.Lighter(t, 0.5f));
        (float X, float Y, float R)[] bombs = n switch
        {
            <= 1 => [(6, -2, 16)],
            2 => [(-10, 8, 12), (14, -10, 12)],
            3 => [(-16, 10, 10), (0, -14, 10), (16, 10, 10)],
            _ => [(-14, -10, 9), (14, -10, 9), (-14, 14, 9), (14, 14, 9)],
        };
        foreach (var (x, y, r) in bombs) Place(c, x, y, 0, 1, () => OneBomb(c, t, r));
    }

    /// <summary>A firework shell bursting into little stars, one for each hit.</summary>
    public static void Firework(SpriteCanvas c, int n, SKColor t)
    {
        // At least three stars are drawn, even for an n of 0, since fewer would not read as a
        // burst.
        var shown = Math.Clamp(n, 3, 8);
        // Three stars are big and close in, more are small and further out. At eight, neighbours
        // on the circle of 24 are about 18 units apart, and each star is 13 wide, so they stay
        // separate.
        var (reach, size) = shown <= 3 ? (14f, 14f) : (24f, 6.5f);
        for (var i = 0; i < shown; i++)
        {
            // Taking off a quarter turn puts the first star at the top; four stars stand at top,
            // right, bottom and left.
            var a = MathF.Tau * i / shown - MathF.PI / 2;
            var (x, y) = (reach * MathF.Cos(a), reach * MathF.Sin(a));
            c.Rod(new SKPoint(x * 0.3f, y * 0.3f), new SKPoint(x * 0.7f, y * 0.7f), 2.5f, Colours.Lighter(t, 0.4f));
            using var star = Shapes.Star(x, y, size, size * 0.45f, 5);
            c.Fill(star, t, 0.6f);
        }
        // The shell comes last, so it covers whatever reaches into the middle.
        OneBomb(c, t, 7);
    }

    /// <summary>
    /// Flies along +x with its tail behind. Only the tail takes the skill's colour; the rock is a
    /// fixed brown.
    /// </summary>
    private static void OneMeteor(SpriteCanvas c, SKColor t)
    {
        using (var tail = Shapes.Polygon(new SKPoint(-38, 0), new SKPoint(0, -13), new SKPoint(0, 13)))
            c.Fill(tail, t, 0.6f);
        c.Glow(SKPoint.Empty, 18, Colours.Gold.WithAlpha(150));
        using var rock = Shapes.Polygon(new SKPoint(-10, -9), new SKPoint(3, -13), new SKPoint(13, -4), new SKPoint(10, 10), new SKPoint(-4, 13), new SKPoint(-12, 4));
        c.Fill(rock, new SKColor(0x8A, 0x64, 0x52), 0.9f);
    }

    /// <summary>Burning rocks falling from the upper left.</summary>
    public static void Meteor(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 6);
        if (shown == 1)
        {
            Place(c, 8, 8, 45, 1.05f, () => OneMeteor(c, t));
            return;
        }
        // Up to three meteors step down a diagonal. From four on they form two rows at -12 and 14,
        // with the second row 8 units further right; five are three above and two below.
        for (var i = 0; i < shown; i++)
            Place(c, Offset(i % 3, Math.Min(shown, 3), 20) + (i / 3) * 8, shown <= 3 ? Offset(i, shown, 12) : i < 3 ? -12 : 14, 45, 0.56f, () => OneMeteor(c, t));
    }

    /// <summary>A boulder; at the strongest level a pile of them that stands in the way.</summary>
    public static void Rock(SpriteCanvas c, int n, SKColor t)
    {
        // A quarter of the skill's colour tints the stone, so it still reads as rock. Only two
        // cases exist: below 2 there is one large boulder, and from 2 on there are three small
        // ones.
        var stone = Colours.Mix(new SKColor(0x9A, 0x8C, 0x80), t, 0.25f);
        (float X, float Y, float S)[] rocks = n >= 2 ? [(-14, 12, 0.6f), (14, 12, 0.6f), (0, -12, 0.6f)] : [(0, 0, 1.1f)];
        foreach (var (x, y, scale) in rocks)
            Place(c, x, y, 0, scale, () =>
            {
                using var rock = Shapes.Polygon(new SKPoint(-20, -6), new SKPoint(-8, -20), new SKPoint(10, -18), new SKPoint(22, -2), new SKPoint(16, 16), new SKPoint(-6, 20), new SKPoint(-22, 10));
                c.Fill(rock, stone, 1);
            });
    }

    /// <summary>Playing cards fanned from one hand.</summary>
    public static void Card(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 3);
        // The card's lower edge is 6 units above the turning point at (0, 20), so turning fans the
        // cards around a hand below them. Later cards lie over earlier ones. A single card gets a
        // tilt of 15 degrees.
        for (var i = 0; i < shown; i++)
            Place(c, 0, 20, Offset(i, shown, 28) + (shown == 1 ? 15 : 0), 1, () =>
            {
                using var card = Shapes.Round(new SKRect(-12, -40, 12, -6), 3);
                c.Fill(card, new SKColor(0xF6, 0xF0, 0xE4), 0.9f);
                using var pip = Shapes.Polygon(new SKPoint(0, -32), new SKPoint(6, -23), new SKPoint(0, -14), new SKPoint(-6, -23));
                c.Fill(pip, t, 0.5f);
            });
    }

    /// <summary>
    /// Unlike the arrows, the sword stands upright, with its tip at -31 and its grip ending at 24,
    /// so an angle of 0 leaves it pointing up.
    /// </summary>
    private static void OneSword(SpriteCanvas c, SKColor t)
    {
        using var blade = Shapes.Polygon(new SKPoint(-5, 12), new SKPoint(-5, -22), new SKPoint(0, -31), new SKPoint(5, -22), new SKPoint(5, 12));
        c.Fill(blade, Colours.Mix(Steel, t, 0.3f), 0.8f);
        c.Rod(new SKPoint(-10, 12), new SKPoint(10, 12), 4, t);
        c.Rod(new SKPoint(0, 14), new SKPoint(0, 24), 4, new SKColor(0x5A, 0x3A, 0x2A));
    }

    /// <summary>Swords, a fan of them for a host of illusions.</summary>
    public static void Sword(SpriteCanvas c, int n, SKColor t)
    {
        var shown = Math.Clamp(n, 1, 5);
        // One or two swords turn about their middle, and a pair crosses at 70 degrees. From three
        // on they turn about a point 16 units lower and are lifted 14 units along their own
        // direction, which opens a fan in steps of 26 degrees. That lift is scaled too, so it
        // comes to 11.2.
        for (var i = 0; i < shown; i++)
            Place(c, 0, shown > 2 ? 16 : 0, Offset(i, shown, shown > 2 ? 26 : 70), shown > 2 ? 0.8f : 1, () => Place(c, 0, shown > 2 ? -14 : 0, 0, 1, () => OneSword(c, t)));
    }

    /// <summary>A short stabbing blade, point down and forward.</summary>
    public static void Dagger(SpriteCanvas c, int n, SKColor t) => Place(c, 0, 0, 135, 1.1f, () =>
    {
        using var blade = Shapes.Polygon(new SKPoint(-5, 4), new SKPoint(-5, -14), new SKPoint(0, -26), new SKPoint(5, -14), new SKPoint(5, 4));
        c.Fill(blade, Colours.Mix(Steel, t, 0.25f), 0.9f);
        c.Rod(new SKPoint(-11, 4), new SKPoint(11, 4), 4, t);
        c.Rod(new SKPoint(0, 7), new SKPoint(0, 18), 5, new SKColor(0x4A, 0x2A, 0x2A));
    });

    /// <summary>A long spear thrown point first, its head glowing.</summary>
    public static void Spear(SpriteCanvas c, int n, SKColor t) => Place(c, 0, 0, -45, 1, () =>
    {
        c.Rod(new SKPoint(-32, 0), new SKPoint(12, 0), 6, Wood);
        c.Glow(new SKPoint(22, 0), 16, t.WithAlpha(170));
        using var head = Shapes.Polygon(new SKPoint(36, 0), new SKPoint(14, -12), new SKPoint(8, 0), new SKPoint(14, 12));
        c.Fill(head, t, 0.9f);
    });
}

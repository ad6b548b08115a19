/*
 * Paints one field sprite per public method, each in its own coordinate box. Every painter begins
 * with c.Fit, directly or through Wisp, and all later numbers are units of that box. Layers then
 * go on from back to front, usually a glow, the solid body and the details, so moving a call
 * changes what is hidden. Golem differs in handing its pieces to RigSteps, each tagged with a rig
 * part. PoisonCloud and Banish also draw numbers from c.Random, so there the order of those calls
 * shapes the picture.
 */
using SkiaSharp;
using Wardens.Game.Content;

namespace Wardens.Desktop.Art;

/// <summary>
/// What Alice's storm, poison and darkness skills put on the field, "fx/skill/…": wind is white and
/// pale teal swirls, poison green bubbles and fumes, darkness violet-black smoke with a violet rim.
/// </summary>
public static class SkillFieldPainters
{
    private static readonly SKColor Gust = new(0xE8, 0xFF, 0xF8);
    private static readonly SKColor StormTeal = new(0x6E, 0xD8, 0xC0);
    private static readonly SKColor Venom = new(0x6A, 0xD0, 0x3A);
    private static readonly SKColor DeepVenom = new(0x2E, 0x7A, 0x1E);
    private static readonly SKColor Violet = new(0x8A, 0x4C, 0xD8);
    /// <summary>
    /// Serves the poison skull's sockets as well as the darkness skills, so a change of tone shows
    /// in both.
    /// </summary>
    private static readonly SKColor Night = new(0x16, 0x0C, 0x24);

    /// <summary>A wall of wind: stacked swirls leaning forward, a pale teal haze behind them.</summary>
    public static void Storm(SpriteCanvas c)
    {
        c.Fit(60, 100);
        c.Glow(new SKPoint(30, 55), 34, StormTeal.WithAlpha(110));
        for (var i = 0; i < 6; i++)
        {
            // The swirls go from the bottom up with lower edges at 92, 77, 62 and so on to 17.
            // Each box is 12 high, which leaves 3 units between them.
            var y = 92 - i * 15;
            // Each swirl shifts 1.5 to the right, which gives the lean; the last ends at 59.5,
            // just inside the box of 60. Alpha falls from 230 to 140, so the byte cast cannot
            // overflow.
            Swirl(c, new SKRect(8 + i * 1.5f, y - 12, 52 + i * 1.5f, y), Gust.WithAlpha((byte)(230 - i * 18)), 3.2f);
        }
    }

    /// <summary>A funnel: rings widening upwards round a grey-teal cone, dust at its foot.</summary>
    public static void Tornado(SpriteCanvas c)
    {
        c.Fit(50, 110);
        // The cone is 6 wide at the foot and 46 at the top, and half transparent, so the glow and
        // field behind it shine through.
        using (var cone = Shapes.Polygon(new SKPoint(22, 108), new SKPoint(28, 108), new SKPoint(48, 4), new SKPoint(2, 4)))
            c.Fill(cone, Colours.Mix(StormTeal, new SKColor(0x90, 0x98, 0xA0), 0.5f).WithAlpha(170), 0.6f);
        for (var i = 0; i < 8; i++)
        {
            var y = 10 + i * 12.5f;
            // The rings shrink with the cone going down, from half-width 23 at y 10 to 4.8 at y
            // 97.5. Changing the cone's slope means changing the 2.6 as well.
            var half = 23 - i * 2.6f;
            using var ring = Shapes.Oval(new SKRect(25 - half, y - 3, 25 + half, y + 3));
            c.Outline(ring, Gust.WithAlpha(210), 2.2f);
        }
        c.Glow(new SKPoint(25, 104), 14, new SKColor(0xC8, 0xB0, 0x88, 150));
    }

    /// <summary>A boulder wrapped in a teal glow, streaks trailing up and back.</summary>
    public static void GolemMeteor(SpriteCanvas c)
    {
        c.Fit(100, 100);
        c.Glow(new SKPoint(55, 55), 46, StormTeal.WithAlpha(170));
        // Streaks get thinner and start further back, from width 6 at (40, 40) to width 4 at (24,
        // 32). They are painted before the rock, which covers the ends that reach it.
        for (var i = 0; i < 3; i++)
            c.Rod(new SKPoint(40 - i * 8, 40 - i * 4), new SKPoint(8 - i * 3, 6 + i * 6), 6 - i, Gust.WithAlpha(170));
        using (var rock = Shapes.Polygon(new SKPoint(34, 44), new SKPoint(52, 28), new SKPoint(76, 34), new SKPoint(84, 58),
            new SKPoint(70, 80), new SKPoint(44, 78), new SKPoint(30, 62)))
            c.Fill(rock, new SKColor(0x7C, 0x74, 0x6C), 1.6f);
        using (var crack = new SKPath())
        {
            crack.MoveTo(48, 40);
            crack.LineTo(58, 54);
            crack.LineTo(54, 68);
            // The second MoveTo returns to the bend at (58, 54), so the crack forks there within
            // one path and one stroke.
            crack.MoveTo(58, 54);
            crack.LineTo(72, 52);
            c.Outline(crack, StormTeal, 3);
        }
        c.Highlight(new SKRect(42, 34, 60, 44), 0.4f);
    }

    /// <summary>
    /// Centres of the eyes, 7 units either side of the head's middle at x 50. The array is shared
    /// between calls and only read.
    /// </summary>
    private static readonly float[] GolemEyes = [43f, 57f];

    /// <summary>The golem: a hulking figure of stacked stones with glowing teal eyes and fists.</summary>
    public static void Golem(SpriteCanvas c)
    {
        c.Fit(100, 120);
        var stone = new SKColor(0x8A, 0x82, 0x78);
        // Each step pairs a part name with the drawing for it. The lambdas' own c hides the
        // method's, so they paint on whatever canvas RigSteps hands them; only the stone colour is
        // taken from outside.
        RigSteps.Paint(c,
        [
            (FigureRigTable.BackLeg, c => Stone(c, new SKRect(28, 92, 46, 120), stone)),
            (FigureRigTable.FrontLeg, c => Stone(c, new SKRect(54, 92, 72, 120), stone)),
            (FigureRigTable.Body, c => Stone(c, new SKRect(18, 44, 82, 98), stone)),
            (FigureRigTable.BackArm, c => Stone(c, new SKRect(2, 48, 22, 90), Colours.Darker(stone, 0.1f))),
            (FigureRigTable.Arm, c => Stone(c, new SKRect(78, 48, 98, 90), Colours.Darker(stone, 0.1f))),
            (FigureRigTable.Head, c =>
            {
                // The head is a shade lighter and the arms a shade darker than the trunk, which
                // keeps neighbouring blocks of the same stone apart.
                Stone(c, new SKRect(32, 14, 68, 46), Colours.Lighter(stone, 0.1f));
                foreach (var x in GolemEyes)
                {
                    // The glow goes under the eye, so the pale disc stays sharp in the middle of
                    // it.
                    c.Glow(new SKPoint(x, 30), 6, StormTeal);
                    using var eye = Shapes.Circle(x, 30, 2.6f);
                    c.Flat(eye, Gust);
                }
            }),
            (FigureRigTable.Body, c =>
            {
                // Body is listed a second time so that the rune and shine come after the trunk,
                // yet still belong to the same part.
                using (var rune = Shapes.Star(50, 70, 12, 5, 4))
                    c.Fill(rune, StormTeal, 0.6f);
                c.Highlight(new SKRect(26, 48, 54, 60), 0.3f);
            }),
        ]);
    }

    /// <summary>A glossy green ball with a dark core and a bubble's shine.</summary>
    public static void PoisonBall(SpriteCanvas c)
    {
        c.Fit(100, 100);
        c.Glow(new SKPoint(50, 50), 50, Venom.WithAlpha(150));
        using (var ball = Shapes.Circle(50, 50, 30))
            c.Fill(ball, Venom, 1.4f);
        // The core sits 4 right and 6 below the ball's centre, opposite the shine at the upper
        // left, which makes the disc look round. Its alpha of 160 lets some green through.
        using (var core = Shapes.Circle(54, 56, 12))
            c.Flat(core, DeepVenom.WithAlpha(160));
        c.Highlight(new SKRect(34, 28, 54, 42), 0.6f);
    }

    /// <summary>A fuming cloud of green puffs with bubbles rising from it.</summary>
    public static void PoisonCloud(SpriteCanvas c)
    {
        c.Fit(100, 100);
        c.Glow(new SKPoint(50, 55), 48, Venom.WithAlpha(120));
        // The puffs form one path and are filled once, so the half transparent green does not
        // darken where they overlap.
        using (var puffs = Shapes.Puffs([(30, 60, 20), (52, 50, 24), (72, 62, 19), (50, 70, 20), (40, 42, 14), (64, 40, 13)]))
            c.Fill(puffs, Colours.Mix(Venom, DeepVenom, 0.3f).WithAlpha(200), 0.8f);
        for (var i = 0; i < 6; i++)
        {
            // Each bubble takes three random numbers, x, y and then radius; an extra draw in
            // between would shift all the later ones. The ranges keep a bubble of radius 7 inside
            // the box of 100.
            var at = new SKPoint(c.Random.Range(22, 78), c.Random.Range(18, 78));
            var r = c.Random.Range(3, 7);
            using var bubble = Shapes.Circle(at.X, at.Y, r);
            c.Fill(bubble, Colours.Lighter(Venom, 0.3f).WithAlpha(220), 0.5f);
            // The shine is measured in r and stays in the bubble's upper left quarter at any size.
            c.Highlight(new SKRect(at.X - r * 0.6f, at.Y - r * 0.7f, at.X, at.Y - r * 0.1f), 0.7f);
        }
    }

    /// <summary>A bone-white skull with green-lit sockets.</summary>
    public static void Skull(SpriteCanvas c)
    {
        c.Fit(100, 100);
        c.Glow(new SKPoint(50, 50), 48, Venom.WithAlpha(110));
        var bone = new SKColor(0xEE, 0xE8, 0xD4);
        using (var head = Shapes.Circle(50, 44, 28))
            c.Fill(head, bone, 1.4f);
        // The jaw starts at 58 while the head's circle reaches down to 72, so the two join without
        // a gap.
        using (var jaw = Shapes.Round(new SKRect(34, 58, 66, 82), 6))
            c.Fill(jaw, bone, 1.4f);
        foreach (var x in new[] { 39f, 61f })
        {
            using var socket = Shapes.Circle(x, 46, 8);
            c.Flat(socket, Night);
            // The glow follows the dark socket here; with radius 5 inside 8 it would be hidden if
            // painted first.
            c.Glow(new SKPoint(x, 46), 5, Venom);
        }
        using (var nose = Shapes.Polygon(new SKPoint(50, 54), new SKPoint(46, 62), new SKPoint(54, 62)))
            c.Flat(nose, Night);
        for (var x = 40; x <= 60; x += 7)
            c.Rod(new SKPoint(x, 66), new SKPoint(x, 78), 1.5f, Night);
    }

    /// <summary>The death wisp: a pale green flame-like ghost.</summary>
    public static void DeathWisp(SpriteCanvas c) => Wisp(c, Venom, Colours.Lighter(Venom, 0.6f));

    /// <summary>The dark wisp: violet smoke with a black heart.</summary>
    public static void DarkWisp(SpriteCanvas c) => Wisp(c, Violet, Night);

    /// <summary>A column of violet-black smoke closing over its victim, a violet rim at its edges.</summary>
    public static void Banish(SpriteCanvas c)
    {
        c.Fit(60, 110);
        c.Glow(new SKPoint(30, 80), 34, Violet.WithAlpha(160));
        using (var column = new SKPath())
        {
            // The outline is mirrored about x 30 and narrows from 52 wide at the foot to 32 at the
            // top.
            column.MoveTo(4, 110);
            column.CubicTo(0, 60, 22, 40, 14, 0);
            column.LineTo(46, 0);
            column.CubicTo(38, 40, 60, 60, 56, 110);
            column.Close();
            // The fill is given a width of 0 because the rim is the separate violet stroke that
            // follows.
            c.Fill(column, Night.WithAlpha(220), 0);
            c.Outline(column, Violet, 2.4f);
        }
        for (var i = 0; i < 5; i++)
            c.Glow(new SKPoint(c.Random.Range(14, 46), c.Random.Range(10, 100)), c.Random.Range(4, 8), Colours.Lighter(Violet, 0.4f));
    }

    /// <summary>A black disc ringed by violet swirl arms.</summary>
    public static void BlackHole(SpriteCanvas c)
    {
        c.Fit(100, 100);
        c.Glow(new SKPoint(50, 50), 50, Violet.WithAlpha(190));
        // The arms are stroked straight on the canvas with this paint, which all four share and
        // which is disposed when the method ends.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        for (var arm = 0; arm < 4; arm++)
        {
            using var spiral = new SKPath();
            for (var t = 0f; t <= 1f; t += 0.05f)
            {
                // Arms start a quarter turn apart, and each winds through 3.2 radians, slightly
                // over half a turn, while its radius grows from 18 towards 46.
                var angle = arm * MathF.PI / 2 + t * 3.2f;
                var r = 18 + 28 * t;
                var p = new SKPoint(50 + MathF.Cos(angle) * r, 50 + MathF.Sin(angle) * r);
                // Only the first step has t exactly 0, so each arm gets one MoveTo and then line
                // segments.
                if (t == 0) spiral.MoveTo(p);
                else spiral.LineTo(p);
            }
            paint.Color = Colours.Lighter(Violet, 0.3f).WithAlpha(200);
            paint.StrokeWidth = 4;
            c.Canvas.DrawPath(spiral, paint);
        }
        // Must follow the arms: its radius of 20 covers their inner ends, which begin at 18.
        using var disc = Shapes.Circle(50, 50, 20);
        c.Flat(disc, Night);
        c.Outline(disc, Violet, 2.5f);
    }

    /// <summary>A thin violet ring with arrow heads pointing inwards: the suction's edge.</summary>
    public static void Vacuum(SpriteCanvas c)
    {
        c.Fit(100, 100);
        using (var ring = Shapes.Circle(50, 50, 44))
        {
            // The broad faint stroke goes first and remains as a halo round the thin bright one.
            c.Outline(ring, Violet.WithAlpha(110), 8);
            c.Outline(ring, Colours.Lighter(Violet, 0.45f), 2.4f);
        }
        for (var i = 0; i < 8; i++)
        {
            var angle = i * MathF.Tau / 8;
            var (cos, sin) = (MathF.Cos(angle), MathF.Sin(angle));
            // The tip is at radius 30 and the base at 40, so the head points inwards. The base
            // corners lie 5 units to either side along the quarter-turned direction: for i = 0 the
            // tip is (80, 50) and the corners (90, 55) and (90, 45).
            using var head = Shapes.Polygon(new SKPoint(50 + cos * 30, 50 + sin * 30),
                new SKPoint(50 + cos * 40 - sin * 5, 50 + sin * 40 + cos * 5), new SKPoint(50 + cos * 40 + sin * 5, 50 + sin * 40 - cos * 5));
            c.Fill(head, Colours.Lighter(Violet, 0.3f), 0.5f);
        }
        c.Glow(new SKPoint(50, 50), 16, Night.WithAlpha(200));
    }

    /// <summary>
    /// Shared body of both wisps, which differ only in colour. It does the Fit itself, so its
    /// callers go straight to it.
    /// </summary>
    private static void Wisp(SpriteCanvas c, SKColor glow, SKColor heart)
    {
        c.Fit(100, 100);
        c.Glow(new SKPoint(50, 56), 46, glow.WithAlpha(170));
        using (var flame = new SKPath())
        {
            // The flame runs from the tip down the right side, round the foot and up the left,
            // mirrored about x 50; a control point moved on one side needs its twin moved too.
            flame.MoveTo(50, 8);
            flame.CubicTo(70, 34, 80, 58, 66, 78);
            flame.CubicTo(56, 92, 44, 92, 34, 78);
            flame.CubicTo(20, 58, 30, 34, 50, 8);
            flame.Close();
            c.Fill(flame, glow.WithAlpha(220), 0.6f);
        }
        using var core = Shapes.Circle(50, 66, 11);
        c.Flat(core, heart.WithAlpha(230));
    }

    /// <summary>
    /// Strokes one gust that fills the given box: a wave from the lower left corner that ends in a
    /// curl at the right.
    /// </summary>
    private static void Swirl(SpriteCanvas c, SKRect box, SKColor colour, float width)
    {
        using var swirl = new SKPath();
        swirl.MoveTo(box.Left, box.Bottom);
        swirl.CubicTo(box.Left + box.Width * 0.4f, box.Top, box.Left + box.Width * 0.8f, box.Bottom, box.Right, box.MidY);
        // The arc starts at angle 0, the right-hand middle of its oval, which is exactly where the
        // curve ended, so no connecting line appears. The negative sweep goes over the top and
        // back for 220 degrees; the curl takes the last 30 percent of the width.
        swirl.ArcTo(new SKRect(box.Right - box.Width * 0.3f, box.Top, box.Right, box.Bottom), 0, -220, false);
        c.Outline(swirl, colour, width);
    }

    /// <summary>
    /// Rounds the corners by 0.3 of the shorter side, so blocks of different size look equally
    /// worn: a leg of 18 by 28 gets 5.4, the trunk of 64 by 54 gets 16.2.
    /// </summary>
    private static void Stone(SpriteCanvas c, SKRect box, SKColor colour)
    {
        using var block = Shapes.Round(box, Math.Min(box.Width, box.Height) * 0.3f);
        c.Fill(block, colour, 1.4f);
    }
}

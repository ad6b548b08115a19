/*
 * Paints the add-on pieces of a figure by looking up each entry of the look's Extras in one of two
 * fixed tables. Behind paints its table's pieces in one pass, while InFront is called with a rig
 * part name and paints the pieces registered under it. No extra stands in both tables and an
 * unlisted one is skipped, so the same Extras list serves both calls. The painters take their
 * positions from the FigureFrame, with y growing downwards and the figure's back on the left. They
 * keep no state between calls, and within a painter the order of the drawing calls decides what
 * covers what.
 */
using System.Collections.Frozen;
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The signature pieces of a figure: each extra is drawn once, behind the figure (quivers, sacks, long hair,
/// swords fanned out) or in front of it (frost on the staff, sparks, orbiting rocks), in the figure's own frame.
/// </summary>
public static class SignaturePainters
{
    /// <summary>
    /// The shared colours are fully opaque; painters that need a soft glow or flame thin them at
    /// the point of use with WithAlpha.
    /// </summary>
    private static readonly SKColor Leather = new(0x7A, 0x4A, 0x2A);
    private static readonly SKColor Steel = new(0xD0, 0xD8, 0xE4);
    private static readonly SKColor Stone = new(0x96, 0x8C, 0x80);
    private static readonly SKColor Ice = new(0xB8, 0xEC, 0xFF);
    private static readonly SKColor Bolt = new(0xFF, 0xF0, 0x70);
    private static readonly SKColor Dark = new(0x5A, 0x2A, 0x8A);
    private static readonly SKColor Leaf = new(0x5C, 0xC8, 0x3A);
    private static readonly SKColor Light = new(0xFF, 0xF2, 0xA8);
    private static readonly SKColor Ember = new(0xFF, 0x7A, 0x22);
    private static readonly SKColor Rocket = new(0xE8, 0x3A, 0x3A);

    /// <summary>
    /// One signature for all table entries, so a painter that needs no look still takes it, or is
    /// wrapped in a lambda that drops it.
    /// </summary>
    private delegate void Painter(SpriteCanvas c, FigureFrame f, FigureLook look);

    /// <summary>
    /// Quiver and ArrowSheaf share one painter and differ in arrow count and reach, 3 and 12
    /// against 7 and 20. The indexer form of the initialiser means a repeated key would silently
    /// replace the earlier entry instead of throwing.
    /// </summary>
    private static readonly FrozenDictionary<Extra, Painter> BehindBy = new Dictionary<Extra, Painter>
    {
        [Extra.Quiver] = (c, f, _) => Quiver(c, f, 3, 12),
        [Extra.ArrowSheaf] = (c, f, _) => Quiver(c, f, 7, 20),
        [Extra.RockSack] = RockSack,
        [Extra.LongHair] = LongHair,
        [Extra.Pigtails] = Pigtails,
        [Extra.RocketRack] = RocketRack,
        [Extra.AmmoCrate] = AmmoCrate,
        [Extra.SwordFan] = SwordFan,
    }.ToFrozenDictionary();

    /// <summary>The pieces in front, each with the rig part it moves with: hair on the head, frost on the staff, the rest on the body.</summary>
    private static readonly FrozenDictionary<Extra, (string Part, Painter Paint)> InFrontBy = new Dictionary<Extra, (string, Painter)>
    {
        // The part name decides which InFront call paints the piece, so it has to be a name that
        // callers pass in; under any other name the piece would never appear.
        [Extra.SpikyHair] = (FigurePart.Head, SpikyHair),
        [Extra.Headband] = (FigurePart.Head, Headband),
        [Extra.Beard] = (FigurePart.Head, (c, f, look) => Beard(c, f, look.Hair ?? look.Trim, 1.3f)),
        [Extra.FrostCrystals] = (FigurePart.Arm, FrostCrystals),
        [Extra.Sparks] = (FigurePart.Arm, Sparks),
        [Extra.LeafyStaff] = (FigurePart.Arm, LeafyStaff),
        [Extra.DarkOrbs] = (FigurePart.Body, (c, f, _) => Orbit(c, f, Dark, 3, f.HeadRadius * 1.9f)),
        [Extra.LightOrbs] = (FigurePart.Body, (c, f, _) => Orbit(c, f, Light, 5, f.HeadRadius * 1.7f)),
        [Extra.WindSwirl] = (FigurePart.Body, WindSwirl),
        [Extra.Meteors] = (FigurePart.Body, Meteors),
        [Extra.FloatingRocks] = (FigurePart.Body, FloatingRocks),
        [Extra.StonePauldrons] = (FigurePart.Body, StonePauldrons),
        [Extra.ShoulderSpikes] = (FigurePart.Body, ShoulderSpikes),
    }.ToFrozenDictionary();

    /// <summary>
    /// Takes no part name, unlike InFront, so one call paints every back piece of the look.
    /// </summary>
    public static void Behind(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        // The order of Extras is the paint order: where two back pieces overlap, the later one
        // lies on top.
        foreach (var extra in look.Extras)
        {
            // Extras that belong in front are missing from this table and fall through without a
            // drawing.
            if (BehindBy.TryGetValue(extra, out var paint))
                paint(c, f, look);
        }
    }

    /// <summary>The pieces in front that move with <paramref name="part"/>.</summary>
    public static void InFront(SpriteCanvas c, FigureFrame f, FigureLook look, string part)
    {
        // Each call walks the whole list, so a piece is drawn once only if the caller passes its
        // part once per figure. A part with no pieces draws nothing.
        foreach (var extra in look.Extras)
        {
            // The lookup must come first: on a miss the piece is a default tuple with a null
            // painter, and the short circuit keeps it from being used.
            if (InFrontBy.TryGetValue(extra, out var piece) && piece.Part == part)
                piece.Paint(c, f, look);
        }
    }

    /// <summary>Where a staff held in the front hand ends, above the shoulder.</summary>
    private static SKPoint StaffTop(FigureFrame f) => new(f.FrontHand.X + 2, f.Head.Y - f.HeadRadius * 0.6f - 2);

    /// <summary>A beard from the chin, longer with size.</summary>
    public static void Beard(SpriteCanvas c, FigureFrame f, SKColor hair, float size)
    {
        var r = f.HeadRadius;
        // The shape runs from 0.1 r left of the head's centre to 0.95 r right of it, because the
        // face looks right. Size moves only the two lower corners: at 1.3 they hang 1.55 r and
        // 1.32 r below the head's centre, while the upper edge stays at the chin.
        using var beard = Shapes.Polygon(new SKPoint(f.Head.X - r * 0.1f, f.Head.Y + r * 0.35f), new SKPoint(f.Head.X + r * 0.95f, f.Head.Y + r * 0.3f),
            new SKPoint(f.Head.X + r * 0.55f, f.Head.Y + r * (0.9f + 0.5f * size)), new SKPoint(f.Head.X + r * 0.15f, f.Head.Y + r * (0.8f + 0.4f * size)));
        c.Fill(beard, hair);
    }

    /// <summary>A quiver across the back with its arrows fanned above the shoulder; a full sheaf for a rain of arrows.</summary>
    private static void Quiver(SpriteCanvas c, FigureFrame f, int arrows, float reach)
    {
        // One shoulder width left of centre, which is the figure's back.
        var x = f.CentreX - f.Shoulder;
        for (var i = 0; i < arrows; i++)
        {
            // Spread runs evenly from -0.5 to 0.5, so three arrows get -0.5, 0 and 0.5. A single
            // arrow is handled apart, since 0 divided by 0f would give NaN and lose its position.
            var spread = arrows == 1 ? 0 : i / (float)(arrows - 1) - 0.5f;
            // Tips spread over 0.9 of the reach but shafts start within 4 units, which makes the
            // fan: with reach 12 the tips span 10.8 units.
            var tip = new SKPoint(x + spread * reach * 0.9f, f.Neck - reach);
            c.Rod(new SKPoint(x + spread * 4, f.Neck), tip, 1.2f, Steel);
            using var feather = Shapes.Polygon(new SKPoint(tip.X - 1.8f, tip.Y + 3), new SKPoint(tip.X + 1.8f, tip.Y + 3), new SKPoint(tip.X, tip.Y - 2));
            c.Fill(feather, new SKColor(0xB8, 0x22, 0x30), 0.5f);
        }
        // Drawn after the arrows, with its rim 4 units above the neck where the shafts begin, so
        // their lower ends vanish inside it.
        using var quiver = Shapes.Round(new SKRect(x - 4.5f, f.Neck - 4, x + 4.5f, f.Hip - 8), 2);
        c.Fill(quiver, Leather);
    }

    /// <summary>A bulging sack slung on the back, stones showing at its mouth.</summary>
    private static void RockSack(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var x = f.CentreX - f.Shoulder - 4;
        // The oval reaches 11 units left of x but only 7 right, so the bulge hangs away from the
        // body.
        using var sack = Shapes.Oval(new SKRect(x - 11, f.Neck - 2, x + 7, f.Hip - 2));
        c.Fill(sack, new SKColor(0xA8, 0x86, 0x5A));
        // Offsets are from x and the neck line, the third number being the radius. The centres lie
        // 4 to 8 units above the neck and the sack's top only 2 above it, so the stones sit at the
        // opening.
        foreach (var (dx, dy, r) in new[] { (-6f, -6f, 4.5f), (0f, -8f, 4f), (4f, -4f, 3.5f) })
        {
            using var rock = Shapes.Circle(x + dx, f.Neck + dy, r);
            c.Fill(rock, Stone, 0.6f);
        }
    }

    /// <summary>Hair that falls behind the head to the middle of the back.</summary>
    private static void LongHair(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        using var hair = new SKPath();
        // Starts just above the crown, sweeps out behind the head and comes to a point 10 units
        // above the hip.
        hair.MoveTo(f.Head.X - r * 0.2f, f.Head.Y - r * 1.02f);
        hair.CubicTo(f.Head.X - r * 1.6f, f.Head.Y - r * 0.6f, f.Head.X - r * 1.9f, f.Neck + 10, f.Head.X - r * 1.3f, f.Hip - 10);
        // The inner edge returns to the height of the head's centre, well inside the head's
        // circle, so a head painted afterwards hides the join.
        hair.QuadTo(f.Head.X - r * 0.5f, f.Neck + 4, f.Head.X + r * 0.2f, f.Head.Y);
        hair.Close();
        // A look without a hair colour falls back to its trim colour, as in the other hair
        // painters.
        c.Fill(hair, look.Hair ?? look.Trim);
    }

    /// <summary>Two bunches of hair tied out to the sides of the head.</summary>
    private static void Pigtails(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        foreach (var side in new[] { -1f, 1f })
        {
            // Side is -1 or 1 and multiplies only the x offsets, so one set of numbers gives two
            // mirrored bunches.
            var root = new SKPoint(f.Head.X + side * r * 0.8f, f.Head.Y - r * 0.5f);
            using var tail = Shapes.Polygon(root, new SKPoint(root.X + side * r * 1.1f, root.Y - r * 0.2f), new SKPoint(root.X + side * r * 1.3f, root.Y + r * 1.3f),
                new SKPoint(root.X + side * r * 0.3f, root.Y + r * 0.5f));
            c.Fill(tail, look.Hair ?? look.Trim);
        }
    }

    /// <summary>Three small rockets strapped upright on the back.</summary>
    private static void RocketRack(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var x = f.CentreX - f.Shoulder - 2;
        for (var i = -1; i <= 1; i++)
        {
            var rx = x + i * 6;
            // The middle rocket stands 6 units taller: its top is at neck - 16, the outer two at
            // neck - 10.
            var top = f.Neck - 10 - (1 - Math.Abs(i)) * 6;
            using var tube = Shapes.Round(new SKRect(rx - 2.6f, top, rx + 2.6f, f.Hip - 6), 2);
            c.Fill(tube, Rocket, 0.7f);
            // The nose's base lies 1 unit below the tube's top, so the two overlap and no gap
            // shows between them.
            using var nose = Shapes.Polygon(new SKPoint(rx - 2.6f, top + 1), new SKPoint(rx + 2.6f, top + 1), new SKPoint(rx, top - 6));
            c.Fill(nose, Steel, 0.6f);
        }
        // The strap goes on last to cross all three tubes; its 9 units either side just pass the
        // outer tubes' edges at 8.6.
        c.Rod(new SKPoint(x - 9, f.Neck + 6), new SKPoint(x + 9, f.Neck + 6), 2.4f, Leather);
    }

    /// <summary>A wooden crate of shells carried high on the back.</summary>
    private static void AmmoCrate(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var box = new SKRect(f.CentreX - f.Shoulder - 14, f.Neck - 12, f.CentreX - f.Shoulder + 4, f.Neck + 14);
        for (var i = 0; i < 3; i++)
        {
            // Shells are 4 wide and 5.5 apart, so the third ends 17 units in and still fits the 18
            // wide box. A wider shell or a fourth one would stick out at the side.
            using var shell = Shapes.Round(new SKRect(box.Left + 2 + i * 5.5f, box.Top - 6, box.Left + 6 + i * 5.5f, box.Top + 3), 2);
            c.Fill(shell, Colours.Gold, 0.6f);
        }
        // Painted over the shells, hiding their lowest 3 units so that they seem to stand inside.
        using var crate = Shapes.Round(box, 1.5f);
        c.Fill(crate, new SKColor(0x9A, 0x62, 0x34));
        c.Rod(new SKPoint(box.Left + 1, box.MidY), new SKPoint(box.Right - 1, box.MidY), 1.6f, Leather);
    }

    /// <summary>Swords fanned out behind like rays, the illusions of a divine blade.</summary>
    private static void SwordFan(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var hub = new SKPoint(f.CentreX - 2, f.Neck + 8);
        c.Glow(hub, 40, Colours.Gold.WithAlpha(90));
        for (var i = 0; i < 7; i++)
        {
            // Degrees with y pointing down, so 270 is straight up. The seven blades run from 170
            // to 368 in steps of 33: the fourth, at 269, is nearly upright and the outer two dip
            // about 10 degrees below level.
            var angle = (170 + i * 33) * MathF.PI / 180;
            var dir = new SKPoint(MathF.Cos(angle), MathF.Sin(angle));
            var hilt = new SKPoint(hub.X + dir.X * 8, hub.Y + dir.Y * 8);
            var tip = new SKPoint(hub.X + dir.X * 38, hub.Y + dir.Y * 38);
            // (-dir.Y, dir.X) is the blade's direction turned a quarter, so the base stays 4.8
            // wide at any angle and tapers to the tip.
            using var blade = Shapes.Polygon(new SKPoint(hilt.X - dir.Y * 2.4f, hilt.Y + dir.X * 2.4f), tip, new SKPoint(hilt.X + dir.Y * 2.4f, hilt.Y - dir.X * 2.4f));
            c.Fill(blade, Steel, 0.6f);
            // The cross-guard uses the same quarter turn, 5 units each way, and is painted after
            // the blade to cover its base.
            c.Rod(new SKPoint(hilt.X - dir.Y * 5, hilt.Y + dir.X * 5), new SKPoint(hilt.X + dir.Y * 5, hilt.Y - dir.X * 5), 2f, Colours.Gold);
        }
    }

    /// <summary>Hair standing up in spikes, as if charged.</summary>
    private static void SpikyHair(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        using var spikes = new SKPath();
        spikes.MoveTo(f.Head.X - r, f.Head.Y - r * 0.3f);
        for (var i = 0; i < 5; i++)
        {
            var x = f.Head.X - r + (i + 0.5f) * r * 0.42f;
            // Tips lean back by 0.25 r and alternate between 1.5 r and 1.75 r above the head's
            // centre, since i % 2 is 0 or 1; the valleys between them stay at 0.8 r.
            spikes.LineTo(x - r * 0.25f, f.Head.Y - r * (1.5f + 0.25f * (i % 2)));
            spikes.LineTo(x + r * 0.2f, f.Head.Y - r * 0.8f);
        }
        // Ends the hairline on the right; Close then draws the straight edge back across the brow,
        // leaving the face below it bare.
        spikes.LineTo(f.Head.X + r, f.Head.Y - r * 0.4f);
        spikes.Close();
        c.Fill(spikes, look.Hair ?? look.Trim);
    }

    /// <summary>A cloth band round the brow, its two ends streaming back.</summary>
    private static void Headband(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var r = f.HeadRadius;
        var y = f.Head.Y - r * 0.45f;
        // The third point, at 1.9 r, lies nearer the head than its neighbours at 2.2 r and 2.3 r.
        // That notch makes one polygon read as two ends.
        using var tails = Shapes.Polygon(new SKPoint(f.Head.X - r * 0.8f, y - 1), new SKPoint(f.Head.X - r * 2.2f, y - r * 0.2f),
            new SKPoint(f.Head.X - r * 1.9f, y + r * 0.3f), new SKPoint(f.Head.X - r * 2.3f, y + r * 0.9f), new SKPoint(f.Head.X - r * 0.8f, y + 2));
        c.Fill(tails, look.Accent, 0.7f);
        // Drawn after the tails so that the band covers the place where they start.
        c.Rod(new SKPoint(f.Head.X - r * 0.95f, y), new SKPoint(f.Head.X + r * 0.95f, y), 3f, look.Accent);
    }

    /// <summary>Ice crystals grown round the head of the staff.</summary>
    private static void FrostCrystals(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        // The staff pieces all take this computed point, so a staff drawn to another height would
        // leave them floating.
        var top = StaffTop(f);
        c.Glow(top, 14, Ice.WithAlpha(150));
        foreach (var (dx, height, lean) in new[] { (0f, 14f, 0f), (-5f, 9f, -4f), (5f, 9f, 4f), (-3f, 6f, -7f), (4f, 6f, 8f) })
        {
            using var shard = Shapes.Polygon(new SKPoint(top.X + dx - 2.4f, top.Y + 3), new SKPoint(top.X + dx + lean, top.Y - height), new SKPoint(top.X + dx + 2.4f, top.Y + 3));
            c.Fill(shard, Ice, 0.5f);
        }
        using var flake = Shapes.Star(f.Head.X - f.HeadRadius * 0.5f, f.Head.Y - f.HeadRadius * 0.7f, 3.4f, 1.2f, 6);
        c.Fill(flake, SKColors.White, 0.4f);
    }

    /// <summary>Forked bolts crackling off the staff head.</summary>
    private static void Sparks(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var top = StaffTop(f);
        c.Glow(top, 13, Bolt.WithAlpha(140));
        foreach (var side in new[] { -1f, 1f })
        {
            using var bolt = new SKPath();
            bolt.MoveTo(top);
            bolt.LineTo(top.X + side * 6, top.Y - 5);
            bolt.LineTo(top.X + side * 4, top.Y - 8);
            bolt.LineTo(top.X + side * 11, top.Y - 14);
            // The bolt is an open line with no area to fill, so its rim comes from a first, wider
            // stroke. That stroke is 1.5 times c.Stroke wider in all, which leaves 0.75 of it
            // showing on each side.
            c.Outline(bolt, Colours.OutlineOf(Bolt), 2.6f + c.Stroke * 1.5f);
            c.Outline(bolt, Bolt, 2.6f);
        }
    }

    /// <summary>Small orbs hanging in an arc over the head and shoulders.</summary>
    private static void Orbit(SpriteCanvas c, FigureFrame f, SKColor colour, int count, float radius)
    {
        var centre = new SKPoint(f.CentreX, f.Head.Y + f.HeadRadius * 0.4f);
        for (var i = 0; i < count; i++)
        {
            // Spreads the orbs over 140 degrees from 200 to 340, with 270 straight up: three orbs
            // sit at 200, 270 and 340, five are 35 degrees apart. Max keeps a single orb from
            // dividing by zero and places it at 200.
            var angle = (200 + i * 140f / Math.Max(1, count - 1)) * MathF.PI / 180;
            var at = new SKPoint(centre.X + MathF.Cos(angle) * radius, centre.Y + MathF.Sin(angle) * radius);
            c.Glow(at, 6, colour.WithAlpha(150));
            using var orb = Shapes.Circle(at.X, at.Y, 3.2f);
            c.Fill(orb, colour, 0.5f);
        }
    }

    /// <summary>Wind whirling round the legs like a small tornado.</summary>
    private static void WindSwirl(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        for (var i = 0; i < 3; i++)
        {
            var y = FigureFrame.Feet - 6 - i * 9;
            // The bands narrow going up, 1.5, 1.3 and 1.1 times the hem, so the widest one lies at
            // the feet.
            var half = f.Hem * (1.5f - i * 0.2f);
            using var swirl = new SKPath();
            swirl.MoveTo(f.CentreX - half, y);
            swirl.QuadTo(f.CentreX, y + 6, f.CentreX + half, y - 2);
            // The blue stroke is wider and goes first, so it remains as a rim round the white one.
            c.Outline(swirl, new SKColor(0x6A, 0xB8, 0xE8), 2.8f + c.Stroke);
            c.Outline(swirl, SKColors.White, 2.2f);
        }
    }

    /// <summary>Three burning stones circling above the staff.</summary>
    private static void Meteors(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        // Placed from the staff's top but registered under the body, so the stones move with the
        // body and not with the arm.
        var top = StaffTop(f);
        foreach (var (dx, dy, r) in new[] { (-22f, -4f, 4f), (-12f, -12f, 3.2f), (-30f, 6f, 3f) })
        {
            var at = new SKPoint(top.X + dx, top.Y + dy);
            // The flame starts at the stone's centre and trails up and right, so the stone seems
            // to fall to the left. It is painted first so that the stone covers its root.
            c.Rod(at, new SKPoint(at.X + r * 1.6f, at.Y - r * 1.6f), r * 1.1f, Ember.WithAlpha(200));
            using var rock = Shapes.Circle(at.X, at.Y, r);
            c.Fill(rock, new SKColor(0x6A, 0x4A, 0x3A), 0.6f);
        }
    }

    /// <summary>The staff turned a living branch: a crown of leaves and a vine wound round it.</summary>
    private static void LeafyStaff(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var top = StaffTop(f);
        for (var i = 0; i < 3; i++)
        {
            using var vine = new SKPath();
            // Each turn is 10 units tall and they start 14 apart, beginning 14 below the top to
            // stay clear of the leaves.
            var y = top.Y + 14 + i * 14;
            vine.MoveTo(top.X - 4, y);
            vine.QuadTo(top.X + 6, y + 4, top.X - 3, y + 10);
            c.Outline(vine, Leaf, 1.6f);
        }
        foreach (var (dx, dy, tilt) in new[] { (-7f, -2f, -40f), (7f, -2f, 40f), (0f, -8f, 0f), (-5f, -11f, -20f), (5f, -11f, 20f) })
        {
            // Save and Restore enclose each leaf, because the rotations would otherwise add up
            // from leaf to leaf and also turn the flower.
            c.Canvas.Save();
            // The pivot lies 3 units above the leaf's lower end, so a tilt swings the long upper
            // part outwards: positive turns it right, negative left.
            c.Canvas.RotateDegrees(tilt, top.X + dx, top.Y + dy);
            using var leaf = Shapes.Oval(new SKRect(top.X + dx - 3, top.Y + dy - 7, top.X + dx + 3, top.Y + dy + 3));
            c.Fill(leaf, Leaf, 0.5f);
            c.Canvas.Restore();
        }
        using var flower = Shapes.Star(top.X, top.Y - 3, 3.6f, 1.6f, 5);
        c.Fill(flower, new SKColor(0xFF, 0x9A, 0xC8), 0.4f);
    }

    /// <summary>Stones hovering beside the figure, ready to be thrown.</summary>
    private static void FloatingRocks(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        // Two stones hover on the back's side and the smallest in front, with heights tied to the
        // neck and head so that they follow the figure's build.
        foreach (var (x, y, r) in new[] { (f.CentreX - f.Shoulder - 12, f.Neck - 4, 5.5f), (f.CentreX - f.Shoulder - 6, f.Head.Y - f.HeadRadius * 1.1f, 4f),
            (f.CentreX + f.Shoulder + 2, f.Head.Y - f.HeadRadius * 1.2f, 3.5f) })
        {
            c.Glow(new SKPoint(x, y), r * 1.8f, look.Accent.WithAlpha(110));
            // All corners are multiples of r, so the three rocks share one uneven shape at
            // different sizes.
            using var rock = Shapes.Polygon(new SKPoint(x - r, y), new SKPoint(x - r * 0.4f, y - r), new SKPoint(x + r * 0.8f, y - r * 0.7f),
                new SKPoint(x + r, y + r * 0.3f), new SKPoint(x, y + r));
            c.Fill(rock, Stone, 0.6f);
        }
    }

    /// <summary>Blocks of stone set on both shoulders.</summary>
    private static void StonePauldrons(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        // Both blocks use the same offsets from their shoulder point, reaching 8 up but only 3
        // down, so they sit on top of the shoulder.
        foreach (var at in new[] { f.BackShoulder, f.FrontShoulder })
        {
            using var block = Shapes.Round(new SKRect(at.X - 7, at.Y - 8, at.X + 7, at.Y + 3), 2.5f);
            c.Fill(block, Stone);
            using var pearl = Shapes.Circle(at.X, at.Y - 3, 1.8f);
            c.Flat(pearl, look.Accent);
        }
    }

    /// <summary>Iron spikes jutting up from the shoulders.</summary>
    private static void ShoulderSpikes(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        foreach (var at in new[] { f.BackShoulder, f.FrontShoulder })
        {
            using var plate = Shapes.Oval(new SKRect(at.X - 7, at.Y - 5, at.X + 7, at.Y + 4));
            c.Fill(plate, new SKColor(0x5A, 0x5E, 0x68));
            foreach (var dx in new[] { -3.5f, 3.5f })
            {
                // The tip's offset is 1.6 times the base's, 5.6 against 3.5, so each pair splays
                // apart. The base sinks 2 units below the plate's top edge, which leaves no gap.
                using var spike = Shapes.Polygon(new SKPoint(at.X + dx - 2.2f, at.Y - 3), new SKPoint(at.X + dx * 1.6f, at.Y - 13), new SKPoint(at.X + dx + 2.2f, at.Y - 3));
                c.Fill(spike, Steel, 0.6f);
            }
        }
    }
}

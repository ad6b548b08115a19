/*
 * Paints three hero figures and the effects of their blows. ByKey ties each key to its painter: a
 * hero painter hands FigurePainter a FigureLook and a callback that adds the personal prop at the
 * positions in the FigureFrame, while Blow picks one of five effects by the key's third part. The
 * props follow the frame's hands, head and feet, but the effects use fixed coordinates in a 32 ×
 * 32 box that Blow sets up first. Spears and bolts share Zigzag for their lightning. Only constant
 * colours and the key table are held between calls.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// Katie, Gorgon and Regas, crimson and black with the gold and aura of their rank, each with a personal
/// prop: Katie's great scythe and silver hood, Gorgon's crackling spear and horned helm, Regas's crown,
/// mask and poison darts; and their blows by the key's last part: scythe, spear, thunder, mark, smoke (their
/// slashes and darts are the blades'). Shots that fly point right.
/// </summary>
public static class KatieGorgonRegasPainters
{
    private static readonly SKColor Crimson = new(0xC4, 0x22, 0x3A);
    private static readonly SKColor Night = new(0x26, 0x1E, 0x2C);
    private static readonly SKColor Violet = new(0xB0, 0x60, 0xFF);
    private static readonly SKColor Bolt = new(0xC8, 0xE4, 0xFF);
    private static readonly SKColor Poison = new(0x7C, 0xE8, 0x4A);
    private static readonly SKColor Steel = new(0xC8, 0xCE, 0xDA);
    private static readonly SKColor Haft = new(0x4A, 0x32, 0x2A);
    /// <summary>
    /// Translucent so that it tints the surroundings of a figure; all three heroes use this one
    /// value.
    /// </summary>
    private static readonly SKColor Aura = Colours.Gold.WithAlpha(90);

    /// <summary>
    /// Keys are compared exactly, case included. The blows share the single entry for fx/assassin,
    /// and Blow tells them apart itself.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<SpriteCanvas>> ByKey { get; } = new Dictionary<string, Action<SpriteCanvas>>(StringComparer.Ordinal)
    {
        ["unit/hero/3/28"] = Katie,
        ["unit/hero/3/29"] = Gorgon,
        ["unit/hero/3/30"] = Regas,
        ["fx/assassin"] = Blow,
    };

    /// <summary>
    /// Weapon is None because BigScythe supplies the weapon. It is passed as the first of the two
    /// callbacks, whereas Gorgon and Regas use the second, so FigurePainter decides when each prop
    /// is drawn.
    /// </summary>
    private static void Katie(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = Night, Trim = Colours.Gold, Hair = new SKColor(0xE8, 0xE8, 0xF4), Accent = Violet, Hat = HatKind.Hood,
        Weapon = WeaponKind.None, Cape = true, Aura = Aura, GlowingEyes = true, Eyes = Violet, Extras = [Extra.LongHair],
    }, f => BigScythe(c, f), null);

    /// <summary>
    /// Like Katie, Gorgon carries no stock weapon: the spear comes from the callback.
    /// </summary>
    private static void Gorgon(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = Crimson, Trim = Colours.Gold, Hair = new SKColor(0x4A, 0x6A, 0xD8), Accent = Bolt, Hat = HatKind.Helmet, Horns = true,
        Weapon = WeaponKind.None, Body = BodyKind.Armour, Bulk = 1.15f, Aura = Aura,
    }, null, (f, _) => ThunderSpear(c, f));

    private static void Regas(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = Colours.Darker(Crimson, 0.25f), Trim = Colours.Gold, Hair = new SKColor(0x2A, 0x24, 0x2A), Accent = Poison, Hat = HatKind.Crown,
        Weapon = WeaponKind.Blades, Body = BodyKind.Tunic, Aura = Aura,
    }, null, (f, _) =>
    {
        // Both props are added to the stock blades chosen in the look: the mask follows the head
        // and the darts follow the back hand.
        Mask(c, f);
        DartFan(c, f);
    });

    /// <summary>A scythe taller than Katie, its blade curling over her head.</summary>
    private static void BigScythe(SpriteCanvas c, FigureFrame f)
    {
        // The haft is tied to the hand only sideways. It runs from just above the feet to y = 4
        // and leans 6 units left on the way up, whatever the hand's height.
        var foot = new SKPoint(f.FrontHand.X + 4, FigureFrame.Feet - 2);
        var top = new SKPoint(f.FrontHand.X - 2, 4);
        c.Rod(foot, top, 3.2f, Haft);
        using var blade = Shapes.Polygon(new SKPoint(top.X, top.Y), new SKPoint(top.X - 26, top.Y + 4), new SKPoint(top.X - 30, top.Y + 16),
            new SKPoint(top.X - 18, top.Y + 8), new SKPoint(top.X, top.Y + 7));
        // The glow precedes the blade, which then stays crisp on top of it.
        c.Glow(new SKPoint(top.X - 16, top.Y + 8), 14, Violet.WithAlpha(120));
        c.Fill(blade, Steel, 0.7f);
    }

    /// <summary>A gold spear held upright, lightning running down its head.</summary>
    private static void ThunderSpear(SpriteCanvas c, FigureFrame f)
    {
        var h = f.FrontHand;
        // The shaft's height is fixed, so the head's point, 6 above this, lies exactly at y = 0;
        // raising it would leave the picture.
        var top = new SKPoint(h.X + 2, 6);
        c.Rod(new SKPoint(h.X - 1, FigureFrame.Feet - 6), top, 2.6f, Colours.Gold);
        using var head = Shapes.Polygon(new SKPoint(top.X - 4, top.Y + 8), new SKPoint(top.X, top.Y - 6), new SKPoint(top.X + 4, top.Y + 8));
        c.Fill(head, Steel, 0.6f);
        c.Glow(top, 12, Bolt.WithAlpha(150));
        Zigzag(c, new SKPoint(top.X + 6, top.Y - 4), new SKPoint(top.X + 3, top.Y + 18), 3, 1.4f, Bolt);
    }

    /// <summary>A black half mask over Regas's eyes.</summary>
    private static void Mask(SpriteCanvas c, FigureFrame f)
    {
        var r = f.HeadRadius;
        // Sizes are fractions of the head's radius, so the mask fits any figure. For r = 10 it
        // reaches 5.5 left and 9.5 right of the head's centre, with the eyes at 1 and 6 right,
        // which suits a face turned to the right.
        using var mask = Shapes.Round(new SKRect(f.Head.X - r * 0.55f, f.Head.Y - r * 0.25f, f.Head.X + r * 0.95f, f.Head.Y + r * 0.2f), r * 0.15f);
        c.Fill(mask, Night, 0.6f);
        foreach (var x in new[] { f.Head.X + r * 0.1f, f.Head.X + r * 0.6f })
        {
            using var eye = Shapes.Circle(x, f.Head.Y - r * 0.02f, r * 0.1f);
            c.Flat(eye, Poison);
        }
    }

    /// <summary>Three green-tipped darts fanned between the fingers.</summary>
    private static void DartFan(SpriteCanvas c, FigureFrame f)
    {
        var h = f.BackHand;
        for (var i = -1; i <= 1; i++)
        {
            // The three tips lie 11, 6 and 1 above the hand and 10 to its right, while the shafts
            // all start at the hand itself.
            var tip = new SKPoint(h.X + 10, h.Y - 6 + i * 5);
            c.Rod(new SKPoint(h.X, h.Y), tip, 1.4f, Steel);
            using var point = Shapes.Circle(tip.X, tip.Y, 1.6f);
            c.Flat(point, Poison);
        }
    }

    /// <summary>
    /// Expects keys such as fx/assassin/scythe. Smoke is the default, so an unknown last part is
    /// drawn as smoke too.
    /// </summary>
    public static void Blow(SpriteCanvas c)
    {
        c.Fit(32, 32);
        switch (c.Key.Part(2))
        {
            case "scythe": Scythe(c); break;
            case "spear": Spear(c); break;
            case "thunder": Thunder(c); break;
            case "mark": Mark(c); break;
            default: Smoke(c); break;
        }
    }

    private static void Scythe(SpriteCanvas c)
    {
        c.Glow(new SKPoint(14, 8), 12, Violet.WithAlpha(140));
        c.Rod(new SKPoint(20, 31), new SKPoint(16, 3), 2.4f, Night);
        using var blade = Shapes.Polygon(new SKPoint(16, 3), new SKPoint(2, 5), new SKPoint(0, 14), new SKPoint(6, 8), new SKPoint(16, 8));
        c.Fill(blade, Steel, 0.6f);
        // Centred on the haft's own line, which passes x = 17 at y = 10, so moving the haft means
        // moving the skull.
        using var skull = Shapes.Circle(17, 10, 2.2f);
        c.Fill(skull, new SKColor(0xF0, 0xEC, 0xE0), 0.4f);
    }

    private static void Spear(SpriteCanvas c)
    {
        c.Rod(new SKPoint(1, 16), new SKPoint(24, 16), 2.6f, Colours.Gold);
        // The head's base at 22 overlaps the end of the shaft at 24, which hides the joint.
        using var head = Shapes.Polygon(new SKPoint(22, 11), new SKPoint(31, 16), new SKPoint(22, 21));
        c.Fill(head, Steel, 0.6f);
        c.Glow(new SKPoint(26, 16), 7, Bolt.WithAlpha(170));
        Zigzag(c, new SKPoint(4, 12), new SKPoint(20, 12), 4, 1f, Bolt);
    }

    /// <summary>A jagged white-blue bolt from the top of the picture to its foot.</summary>
    private static void Thunder(SpriteCanvas c)
    {
        c.Glow(new SKPoint(16, 16), 16, Bolt.WithAlpha(110));
        Zigzag(c, new SKPoint(16, 0), new SKPoint(16, 32), 7, 4f, Bolt);
        // Has the same ends and turn count as the wider bolt before it. Zigzag works out its
        // corners from those alone, so the white core stays inside the blue.
        Zigzag(c, new SKPoint(16, 0), new SKPoint(16, 32), 7, 1.6f, SKColors.White);
    }

    /// <summary>A red target sigil with a dark centre for the seconds.</summary>
    private static void Mark(SpriteCanvas c)
    {
        using var ring = Shapes.Circle(16, 16, 13);
        c.Outline(ring, SKColors.White, 3);
        using var centre = Shapes.Circle(16, 16, 9.5f);
        c.Flat(centre, Night.WithAlpha(220));
        // Four ticks reach 5 units in from the edges and so cross the ring, whose stroke lies
        // between 11.5 and 14.5 from the centre.
        foreach (var (from, to) in new[] { (new SKPoint(16, 0), new SKPoint(16, 5)), (new SKPoint(16, 27), new SKPoint(16, 32)), (new SKPoint(0, 16), new SKPoint(5, 16)), (new SKPoint(27, 16), new SKPoint(32, 16)) })
            c.Rod(from, to, 2.2f, SKColors.White);
    }

    private static void Smoke(SpriteCanvas c)
    {
        // Joined into one shape and filled once, so the translucent white does not build up where
        // the circles overlap.
        using var puffs = Shapes.Puffs([(10, 19, 8), (20, 17, 9), (15, 11, 7), (24, 23, 6)]);
        c.Flat(puffs, SKColors.White.WithAlpha(210));
    }

    /// <summary>
    /// Draws a jagged line as a chain of rods whose corners swing 3 units to either side of the
    /// straight line. With from (16, 0), to (16, 32) and 7 turns, the first corners are about (13,
    /// 4.6) and (19, 9.1). A turn count of zero draws nothing.
    /// </summary>
    private static void Zigzag(SpriteCanvas c, SKPoint from, SKPoint to, int turns, float width, SKColor colour)
    {
        var last = from;
        for (var i = 1; i <= turns; i++)
        {
            var t = i / (float)turns;
            // The last corner gets no swing, so the line ends exactly at its target.
            var side = i == turns ? 0 : (i % 2 == 0 ? 1 : -1) * 3f;
            // The direction turned by a right angle, so that the swing is sideways for a line of
            // any slant.
            var dx = to.Y - from.Y;
            var dy = from.X - to.X;
            // The lower limit of 1 prevents a division by zero when both ends coincide.
            var length = MathF.Max(1, MathF.Sqrt(dx * dx + dy * dy));
            var next = new SKPoint(from.X + (to.X - from.X) * t + side * dx / length, from.Y + (to.Y - from.Y) * t + side * dy / length);
            c.Rod(last, next, width, colour);
            last = next;
        }
    }
}

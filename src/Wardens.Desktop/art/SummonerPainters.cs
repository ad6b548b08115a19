/*
 * Maps sprite keys to drawing routines through ByKey, and each routine draws one picture on the
 * SpriteCanvas it is given. Hero routines describe a FigureLook and pass it to the figure painter
 * with a callback, which adds a prop placed from the FigureFrame's head or hand. Summon routines
 * first call Fit to set their own coordinate box, then draw at fixed numbers inside it; the
 * monsters and the golem split that drawing into steps tagged with rig parts. Y grows downwards,
 * and later shapes cover earlier ones, so the order of calls is part of the picture. Nothing here
 * changes between paints; the shared fields are only colours and eye positions.
 */
using SkiaSharp;
using Wardens.Game.Content;

namespace Wardens.Desktop.Art;

/// <summary>
/// The summoners, each with a prop of her own: Hannah's leaf crown and budding staff, Karen's burning book,
/// Gloria's stone and pearl circlet, Kalisa's halo and star staff, MonicaSP's ice crown and frost aura; and
/// what they summon: roots, rocks, orbs, ice spikes, the ice meteor, the icy sky, the monsters and the golem.
/// </summary>
public static class SummonerPainters
{
    private static readonly SKColor LeafGreen = new(0x5C, 0xC8, 0x3A);
    private static readonly SKColor Bark = new(0x7A, 0x52, 0x2E);
    private static readonly SKColor Fire = new(0xFF, 0x72, 0x22);
    private static readonly SKColor Flame = new(0xFF, 0xD0, 0x48);
    private static readonly SKColor Stone = new(0x96, 0x8C, 0x80);
    private static readonly SKColor Pearl = new(0xF4, 0xF0, 0xFF);
    private static readonly SKColor Light = new(0xFF, 0xF2, 0xA8);
    private static readonly SKColor Water = new(0x4A, 0xA8, 0xF0);
    private static readonly SKColor Ice = new(0xB8, 0xEC, 0xFF);
    private static readonly SKColor DeepIce = new(0x5A, 0xA8, 0xE0);
    /// <summary>
    /// Centre x of each eye in the 100-wide box Monster fits; the y stays in the drawing step.
    /// </summary>
    private static readonly float[] MonsterEyes = [42f, 60f];
    private static readonly float[] GolemEyes = [43f, 57f];

    /// <summary>
    /// Lookup is ordinal, so a key must match exactly, case included. The indexer form lets a
    /// repeated key silently replace the earlier entry instead of throwing. The two elemental
    /// monsters share one routine and differ only in the colours their lambdas pass.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<SpriteCanvas>> ByKey { get; } = new Dictionary<string, Action<SpriteCanvas>>(StringComparer.Ordinal)
    {
        ["unit/hero/2/5"] = Hannah,
        ["unit/hero/2/9"] = Karen,
        ["unit/hero/2/10"] = Gloria,
        ["unit/hero/2/22"] = Kalisa,
        ["unit/hero/2/27"] = MonicaSP,
        ["fx/summon/roots"] = Roots,
        ["fx/summon/rock"] = Rock,
        ["fx/summon/orb"] = Orb,
        ["fx/summon/ice-meteor"] = IceMeteor,
        ["fx/summon/icy-weather"] = IcySky,
        ["unit/summon/ice-spike"] = IceSpike,
        ["unit/summon/flame-monster"] = c => Monster(c, Fire, Flame),
        ["unit/summon/water-monster"] = c => Monster(c, Water, Ice),
        ["unit/summon/ice-golem"] = IceGolem,
    };

    private static void Hannah(SpriteCanvas c) => Paint(c, new FigureLook
    {
        Cloth = new SKColor(0x3E, 0x9A, 0x48), Trim = new SKColor(0xE8, 0xD8, 0x9A), Hair = new SKColor(0x8A, 0x4E, 0x22), Accent = LeafGreen,
        Weapon = WeaponKind.Staff, Extras = [Extra.LongHair, Extra.LeafyStaff],
    }, (f, _) => LeafCrown(c, f));

    /// <summary>
    /// The fire hangs from the front hand rather than the head, 2 units right and 8 up, so it moves
    /// with the hand's place in the frame.
    /// </summary>
    private static void Karen(SpriteCanvas c) => Paint(c, new FigureLook
    {
        Cloth = new SKColor(0xB8, 0x2A, 0x2A), Trim = Flame, Hair = new SKColor(0x2A, 0x1A, 0x14), Accent = Fire,
        Weapon = WeaponKind.Book, Hat = HatKind.Hood,
    }, (f, _) => Flames(c, new SKPoint(f.FrontHand.X + 2, f.FrontHand.Y - 8), 1f));

    private static void Gloria(SpriteCanvas c) => Paint(c, new FigureLook
    {
        Cloth = new SKColor(0x8A, 0x7A, 0x62), Trim = Pearl, Hair = new SKColor(0x5A, 0x5A, 0x64), Accent = Pearl,
        Weapon = WeaponKind.Rock, Body = BodyKind.Tunic, Bulk = 1.1f, Extras = [Extra.StonePauldrons, Extra.FloatingRocks],
    }, (f, _) => PearlCirclet(c, f));

    private static void Kalisa(SpriteCanvas c) => Paint(c, new FigureLook
    {
        Cloth = new SKColor(0xF2, 0xEE, 0xE0), Trim = Colours.Gold, Hair = new SKColor(0xF4, 0xD8, 0x7A), Accent = Light,
        Weapon = WeaponKind.StarStaff, Aura = Light.WithAlpha(90), Cape = true, Extras = [Extra.LightOrbs],
    }, (f, _) => Halo(c, f));

    private static void MonicaSP(SpriteCanvas c) => Paint(c, new FigureLook
    {
        Cloth = new SKColor(0x6A, 0xB8, 0xEC), Trim = Pearl, Hair = new SKColor(0xE8, 0xF4, 0xFF), Accent = Ice,
        Weapon = WeaponKind.Wand, Cape = true, Aura = Ice.WithAlpha(100),
    }, (f, _) => IceCrown(c, f));

    /// <summary>
    /// The callback gets the frame, which is what lets a prop fit the figure's head or hand. The
    /// heroes ignore its second argument and draw on the canvas they captured, so that must be the
    /// same one passed here.
    /// </summary>
    private static void Paint(SpriteCanvas c, FigureLook look, Action<FigureFrame, FigureLook> front) => FigurePainter.Paint(c, look, null, front);

    private static void LeafCrown(SpriteCanvas c, FigureFrame f)
    {
        var r = f.HeadRadius;
        // Five leaves sit 0.4 of the radius apart, the outer ones lower so the row follows the
        // skull. With a radius of 10 the x offsets are -8, -4, 0, 4, 8 and the y offsets -5.5, -7,
        // -8.5, -7, -5.5.
        for (var i = -2; i <= 2; i++) Leaf(c, new SKPoint(f.Head.X + i * r * 0.4f, f.Head.Y - r * 0.85f + MathF.Abs(i) * 1.5f));
    }

    /// <summary>
    /// The point is near the leaf's base, not its middle: the oval reaches 5 units above it and 1
    /// below. Both the crown and the root tips rely on that.
    /// </summary>
    private static void Leaf(SpriteCanvas c, SKPoint at)
    {
        using var leaf = Shapes.Oval(new SKRect(at.X - 2.2f, at.Y - 5, at.X + 2.2f, at.Y + 1));
        c.Fill(leaf, LeafGreen, 0.5f);
    }

    /// <summary>
    /// Size scales the width and the height above the point, but the base stays 4 units below it,
    /// so a larger fire grows upwards from the same foot.
    /// </summary>
    private static void Flames(SpriteCanvas c, SKPoint at, float size)
    {
        c.Glow(at, 12 * size, Fire.WithAlpha(170));
        // Left foot, short tongue, notch, tall tongue, right foot: at size 1 the tongues rise 8
        // and 13 units with a dip to 3 between them.
        using var outer = Shapes.Polygon(new SKPoint(at.X - 6 * size, at.Y + 4), new SKPoint(at.X - 3 * size, at.Y - 8 * size), new SKPoint(at.X, at.Y - 3 * size),
            new SKPoint(at.X + 2 * size, at.Y - 13 * size), new SKPoint(at.X + 6 * size, at.Y + 4));
        c.Fill(outer, Fire, 0.6f);
        // Its tip rises to 6 at size 1, above the outer shape's notch at 3, so the bright core
        // shows between the two tongues.
        using var inner = Shapes.Polygon(new SKPoint(at.X - 3 * size, at.Y + 3), new SKPoint(at.X, at.Y - 6 * size), new SKPoint(at.X + 3 * size, at.Y + 3));
        c.Flat(inner, Flame);
    }

    private static void PearlCirclet(SpriteCanvas c, FigureFrame f)
    {
        var r = f.HeadRadius;
        // The band lies half a radius above the head's centre. A circle is 0.87 of its radius wide
        // to each side there, so ending at 0.9 carries the band just past the edge.
        c.Rod(new SKPoint(f.Head.X - r * 0.9f, f.Head.Y - r * 0.5f), new SKPoint(f.Head.X + r * 0.9f, f.Head.Y - r * 0.5f), 2.4f, Stone);
        c.Glow(new SKPoint(f.Head.X + r * 0.3f, f.Head.Y - r * 0.55f), 6, Pearl.WithAlpha(160));
        using var pearl = Shapes.Circle(f.Head.X + r * 0.3f, f.Head.Y - r * 0.55f, 2.8f);
        c.Fill(pearl, Pearl, 0.5f);
    }

    private static void Halo(SpriteCanvas c, FigureFrame f)
    {
        var r = f.HeadRadius;
        // The oval runs from 1.05 to 1.45 radii above the head's centre, which keeps its path
        // clear of the head; the glow below uses the midpoint, 1.25.
        using var ring = Shapes.Oval(new SKRect(f.Head.X - r * 0.9f, f.Head.Y - r * 1.45f, f.Head.X + r * 0.9f, f.Head.Y - r * 1.05f));
        c.Outline(ring, Colours.Gold, 2.4f);
        c.Glow(new SKPoint(f.Head.X, f.Head.Y - r * 1.25f), r, Light.WithAlpha(120));
    }

    private static void IceCrown(SpriteCanvas c, FigureFrame f)
    {
        var r = f.HeadRadius;
        var y = f.Head.Y - r * 0.7f;
        // Shards have a fixed width of 4.8 but a spacing of 0.38 radii. At a radius of 10 they
        // stand 3.8 apart and overlap; above about 12.6 gaps open between them.
        for (var i = -2; i <= 2; i++)
        {
            var x = f.Head.X + i * r * 0.38f;
            var height = i == 0 ? 9f : 5.5f;
            using var shard = Shapes.Polygon(new SKPoint(x - 2.4f, y), new SKPoint(x, y - height), new SKPoint(x + 2.4f, y));
            c.Fill(shard, Ice, 0.5f);
        }
        c.Glow(new SKPoint(f.Head.X, y - 4), 8, Ice.WithAlpha(140));
    }

    private static void Roots(SpriteCanvas c)
    {
        c.Fit(100, 64);
        // Even roots bend right and odd ones left, so the first, at x 10, and the last, at x 90,
        // both lean inwards and stay in the box. The remainder by 3 staggers the tips at y 8, 14
        // and 20.
        for (var i = 0; i < 6; i++)
        {
            var x = 10 + i * 16;
            using var root = new SKPath();
            root.MoveTo(x, 64);
            root.QuadTo(x + (i % 2 == 0 ? 14 : -14), 34, x + (i % 2 == 0 ? 4 : -4), 8 + i % 3 * 6);
            c.Outline(root, Bark, 7);
            // Two units below the root's tip, because Leaf draws mostly above its point; the oval
            // then surrounds the tip.
            Leaf(c, new SKPoint(x + (i % 2 == 0 ? 4 : -4), 10 + i % 3 * 6));
        }
    }

    private static void Rock(SpriteCanvas c)
    {
        c.Fit(100, 100);
        using var rock = Shapes.Polygon(new SKPoint(18, 40), new SKPoint(38, 14), new SKPoint(70, 16), new SKPoint(88, 44),
            new SKPoint(78, 80), new SKPoint(44, 88), new SKPoint(14, 70));
        c.Fill(rock, Stone, 1.6f);
        c.Highlight(new SKRect(30, 22, 58, 40), 0.4f);
        // An open path, so it is stroked rather than filled, and it comes last to lie over the
        // stone and its highlight.
        using var crack = new SKPath();
        crack.MoveTo(44, 30);
        crack.LineTo(54, 52);
        crack.LineTo(48, 70);
        c.Outline(crack, Colours.Darker(Stone, 0.35f), 3);
    }

    private static void Orb(SpriteCanvas c)
    {
        c.Fit(100, 100);
        // A radius of 48 about the centre leaves 2 units to each side of the box, so the glow is
        // not cut off.
        c.Glow(new SKPoint(50, 50), 48, Light.WithAlpha(170));
        using var core = Shapes.Circle(50, 50, 20);
        c.Flat(core, new SKColor(0xFF, 0xFF, 0xF0));
    }

    private static void IceMeteor(SpriteCanvas c)
    {
        c.Fit(100, 100);
        c.Glow(new SKPoint(55, 55), 46, Ice.WithAlpha(170));
        // Trails run back to the upper left, each thinner than the last: widths 6, 5 and 4. They
        // are drawn before the rock so that it covers the start of the first one, at 40, 40.
        for (var i = 0; i < 3; i++)
            c.Rod(new SKPoint(40 - i * 8, 40 - i * 4), new SKPoint(8 - i * 3, 6 + i * 6), 6 - i, Pearl.WithAlpha(170));
        using var rock = Shapes.Polygon(new SKPoint(34, 44), new SKPoint(52, 26), new SKPoint(78, 34), new SKPoint(86, 58),
            new SKPoint(70, 82), new SKPoint(44, 78), new SKPoint(30, 62));
        c.Fill(rock, DeepIce, 1.6f);
        using var facet = Shapes.Polygon(new SKPoint(52, 30), new SKPoint(74, 38), new SKPoint(58, 56));
        c.Flat(facet, Ice);
        c.Highlight(new SKRect(42, 34, 60, 44), 0.5f);
    }

    /// <summary>A pale wash of winter sky with a few flakes; the falling snow is the weather's own motes.</summary>
    private static void IcySky(SpriteCanvas c)
    {
        c.Fit(200, 130);
        using (var sky = Shapes.Round(new SKRect(0, 0, 200, 130), 30)) c.Flat(sky, Ice.WithAlpha(60));
        var random = c.Random;
        for (var i = 0; i < 40; i++)
        {
            // The ranges stop 6 units short of the box's edges, more than a flake's 3.2 outer
            // radius, so none is clipped.
            using var flake = Shapes.Star(random.Range(6, 194), random.Range(6, 124), 3.2f, 1.2f, 6);
            c.Flat(flake, Pearl.WithAlpha(200));
        }
    }

    private static void IceSpike(SpriteCanvas c)
    {
        c.Fit(60, 100);
        using var back = Shapes.Polygon(new SKPoint(6, 100), new SKPoint(18, 30), new SKPoint(30, 100));
        c.Fill(back, DeepIce);
        using var main = Shapes.Polygon(new SKPoint(16, 100), new SKPoint(34, 0), new SKPoint(52, 100));
        c.Fill(main, Ice, 1.2f);
        // Its left side follows x 34, the line below the tip, so only the right half of the main
        // spike is lightened.
        using var facet = Shapes.Polygon(new SKPoint(34, 6), new SKPoint(44, 100), new SKPoint(34, 100));
        c.Flat(facet, Pearl.WithAlpha(160));
    }

    /// <summary>A hunched elemental of its element with one great fist, eyes glowing in its core colour.</summary>
    private static void Monster(SpriteCanvas c, SKColor body, SKColor core)
    {
        c.Fit(100, 120);
        // Body is listed twice on purpose of order: the trunk comes before the arm, the belly and
        // eyes after it. Each step's own c hides the method's, so a step draws on the canvas it is
        // handed, while the colours are captured.
        RigSteps.Paint(c,
        [
            (FigureRigTable.Back, c => c.Glow(new SKPoint(50, 64), 46, body.WithAlpha(110))),
            (FigureRigTable.Body, c =>
            {
                using var trunk = Shapes.Polygon(new SKPoint(22, 118), new SKPoint(14, 60), new SKPoint(30, 24), new SKPoint(50, 14),
                    new SKPoint(70, 24), new SKPoint(86, 60), new SKPoint(78, 118));
                c.Fill(trunk, body, 1.6f);
            }),
            (FigureRigTable.Arm, c =>
            {
                // Starts at x 76, inside the trunk's right edge, so no gap shows at the join; the
                // darker shade keeps the fist distinct from the body.
                using var arm = Shapes.Round(new SKRect(76, 54, 96, 96), 9);
                c.Fill(arm, Colours.Darker(body, 0.15f));
            }),
            (FigureRigTable.Body, c =>
            {
                using (var belly = Shapes.Oval(new SKRect(34, 58, 66, 98))) c.Flat(belly, core.WithAlpha(170));
                foreach (var x in MonsterEyes)
                {
                    // The glow is twice the eye's radius, leaving a rim of the core colour around
                    // the pale dot.
                    c.Glow(new SKPoint(x, 38), 6, core);
                    using var eye = Shapes.Circle(x, 38, 3f);
                    c.Flat(eye, Pearl);
                }
            }),
        ]);
    }

    /// <summary>MonicaSP's golem of ice blocks: legs, body with its shard, two fists and a head with glowing eyes.</summary>
    private static void IceGolem(SpriteCanvas c)
    {
        c.Fit(100, 120);
        // Neighbouring blocks overlap to hide the joints: the legs start at y 92 while the body
        // ends at 98, and each fist reaches 4 units into the body's sides. Moving one block means
        // checking those it touches.
        RigSteps.Paint(c,
        [
            (FigureRigTable.BackLeg, c => IceBlock(c, new SKRect(28, 92, 46, 120))),
            (FigureRigTable.FrontLeg, c => IceBlock(c, new SKRect(54, 92, 72, 120))),
            (FigureRigTable.Body, c => IceBlock(c, new SKRect(18, 44, 82, 98))),
            (FigureRigTable.Head, c => IceBlock(c, new SKRect(32, 14, 68, 46))),
            (FigureRigTable.BackArm, c => IceFist(c, new SKRect(2, 48, 22, 90))),
            (FigureRigTable.Arm, c => IceFist(c, new SKRect(78, 48, 98, 90))),
            (FigureRigTable.Head, c =>
            {
                foreach (var x in GolemEyes)
                {
                    c.Glow(new SKPoint(x, 30), 6, Pearl);
                    using var eye = Shapes.Circle(x, 30, 2.6f);
                    c.Flat(eye, Pearl);
                }
            }),
            (FigureRigTable.Body, c =>
            {
                using var shard = Shapes.Star(50, 70, 12, 5, 6);
                c.Fill(shard, Ice, 0.6f);
            }),
        ]);
    }

    private static void IceBlock(SpriteCanvas c, SKRect block)
    {
        using var ice = Shapes.Round(block, 6);
        c.Fill(ice, DeepIce, 1.4f);
        // The shine starts 4 units in and ends at 0.6 of the width, so a block must be wider than
        // about 6.7 units. The body, 64 wide from x 18, gets one from 22 to 56.4.
        c.Highlight(new SKRect(block.Left + 4, block.Top + 3, block.Left + block.Width * 0.6f, block.Top + 10), 0.45f);
    }

    /// <summary>
    /// Uses the paler ice without a highlight, which sets the fists apart from the deeper-coloured
    /// body they overlap.
    /// </summary>
    private static void IceFist(SpriteCanvas c, SKRect block)
    {
        using var fist = Shapes.Round(block, 6);
        c.Fill(fist, Ice, 1.4f);
    }
}

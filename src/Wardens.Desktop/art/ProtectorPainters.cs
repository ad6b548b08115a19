/*
 * Supplies painters for four hero figures and for a family of skill effects, published through
 * ByKey, which PainterTable.Standard merges into its own table. The hero painters hand
 * FigurePainter a FigureLook and a callback that adds personal details, placed relative to the
 * figure's head, neck, hip or front hand. Effect sets up a 64 by 64 frame and picks a drawing by
 * name from the key. Crystal and Zigzag are shared pieces: they take their positions from the
 * caller and set no frame of their own. Shapes are painted back to front, so the order of calls
 * within a method is part of the picture.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The protectors in white and gold, each with a personal mark: Sharon's ice crown and crystal, Jenken's
/// plumed helmet and tower shield, Faith's water orb and healer's hood, Silva's wings and crackling
/// halo; and the things their skills raise: ice spears and fields, the god spear, slashes, shields of
/// light, torrents, waterfalls, thunder, pillars and bolts.
/// </summary>
public static class ProtectorPainters
{
    private static readonly SKColor White = new(0xF4, 0xF2, 0xEA);
    private static readonly SKColor Ice = new(0x9A, 0xE4, 0xFF);
    private static readonly SKColor Water = new(0x4A, 0x9C, 0xF0);
    private static readonly SKColor Holy = new(0xFF, 0xE0, 0x70);
    private static readonly SKColor Bolt = new(0xE0, 0xE8, 0xFF);
    private static readonly SKColor Heal = new(0x7C, 0xF0, 0x8A);

    /// <summary>
    /// The four hero keys are longer than the general "unit/hero" entry, so they win over it in
    /// PainterTable.For. "fx/protector" is a prefix that leaves the effect's name as a further part
    /// for Effect to read.
    /// </summary>
    public static IReadOnlyDictionary<string, Action<SpriteCanvas>> ByKey { get; } = new Dictionary<string, Action<SpriteCanvas>>(StringComparer.Ordinal)
    {
        ["unit/hero/5/15"] = Sharon,
        ["unit/hero/5/23"] = Jenken,
        ["unit/hero/5/24"] = Faith,
        ["unit/hero/5/31"] = Silva,
        ["fx/protector"] = Effect,
    };

    private static void Sharon(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = Colours.Mix(White, Ice, 0.35f), Trim = Colours.Gold, Hair = new SKColor(0xC8, 0xEC, 0xFF), Accent = Ice, Weapon = WeaponKind.Staff,
    }, null, (f, _) =>
    {
        var r = f.HeadRadius;
        // Three spikes stand 0.45 r apart, the middle one 0.3 r taller. With a head radius of 10
        // the tips are 13, 16 and 13 above the head's centre.
        for (var i = -1; i <= 1; i++)
        {
            var x = f.Head.X + i * r * 0.45f;
            using var spike = Shapes.Polygon(new SKPoint(x - 2.5f, f.Head.Y - r * 0.8f), new SKPoint(x, f.Head.Y - r * (1.3f + (i == 0 ? 0.3f : 0))), new SKPoint(x + 2.5f, f.Head.Y - r * 0.8f));
            c.Fill(spike, Ice, 0.5f);
        }
        // The hand sets the crystal's x but the head sets its height. The extra 6 is the gem's
        // half height, so its lower tip lands 0.7 r above the head's centre.
        Crystal(c, new SKPoint(f.FrontHand.X + 2, f.Head.Y - r * 0.7f - 6), Ice);
    });

    private static void Jenken(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = White, Trim = Colours.Gold, Hair = new SKColor(0x5A, 0x3A, 0x22), Accent = new SKColor(0xC8, 0x2A, 0x2A),
        Weapon = WeaponKind.ShieldSpear, Hat = HatKind.Helmet, Body = BodyKind.Armour, Bulk = 1.2f,
    }, null, (f, look) =>
    {
        var r = f.HeadRadius;
        // The plume sweeps back towards smaller x and takes its colour from look.Accent, so
        // changing the accent above recolours it too.
        using var plume = Shapes.Polygon(new SKPoint(f.Head.X - r * 0.2f, f.Head.Y - r), new SKPoint(f.Head.X - r * 1.1f, f.Head.Y - r * 1.6f), new SKPoint(f.Head.X + r * 0.4f, f.Head.Y - r * 1.2f));
        c.Fill(plume, look.Accent);
        // The star sits midway between neck and hip, so it follows the chest when the figure's
        // proportions change.
        using var crest = Shapes.Star(f.CentreX, (f.Neck + f.Hip) / 2, 5, 2.2f, 4);
        c.Fill(crest, Colours.Gold, 0.5f);
    });

    private static void Faith(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = Colours.Mix(White, Water, 0.2f), Trim = Colours.Gold, Hair = new SKColor(0x3A, 0x6A, 0xD8), Accent = Water,
        Weapon = WeaponKind.Wand, Hat = HatKind.Hood,
    }, null, (f, _) =>
    {
        // The orb hangs off the front hand; glow, ball and highlight share this point and must be
        // drawn in that order to stay visible.
        var orb = new SKPoint(f.FrontHand.X + 3, f.FrontHand.Y - 8);
        c.Glow(orb, 10, Water.WithAlpha(150));
        using var ball = Shapes.Circle(orb.X, orb.Y, 5);
        c.Fill(ball, Water, 0.6f);
        c.Highlight(new SKRect(orb.X - 3, orb.Y - 4, orb.X, orb.Y - 1), 0.6f);
        using var cross = Shapes.Round(new SKRect(f.CentreX - 1.5f, f.Neck + 3, f.CentreX + 1.5f, f.Neck + 12), 0.8f);
        c.Flat(cross, Heal);
        // The bar is 9 by 3 and the upright 3 by 9, both centred 7.5 below the neck, which makes a
        // cross with equal arms.
        using var bar = Shapes.Round(new SKRect(f.CentreX - 4.5f, f.Neck + 6, f.CentreX + 4.5f, f.Neck + 9), 0.8f);
        c.Flat(bar, Heal);
    });

    private static void Silva(SpriteCanvas c) => FigurePainter.Paint(c, new FigureLook
    {
        Cloth = White, Trim = Colours.Gold, Hair = new SKColor(0xF4, 0xE8, 0xA0), Accent = Bolt,
        Weapon = WeaponKind.StarStaff, Wings = WingKind.Feather, Aura = Holy.WithAlpha(60),
    }, null, (f, _) =>
    {
        var r = f.HeadRadius;
        // A flat ring from 1.0 to 1.35 r above the head's centre; it is outlined and not filled,
        // so what lies behind shows through.
        using var halo = Shapes.Oval(new SKRect(f.Head.X - r * 0.8f, f.Head.Y - r * 1.35f, f.Head.X + r * 0.8f, f.Head.Y - r * 1.0f));
        c.Outline(halo, Holy, 2.2f);
        Zigzag(c, new SKPoint(f.FrontHand.X + 4, f.Head.Y - r), new SKPoint(f.FrontHand.X + 9, f.Head.Y + r), 2f, Bolt);
    });

    /// <summary>The skills' pictures, by the key's last part.</summary>
    public static void Effect(SpriteCanvas c)
    {
        // Must come before the switch, because the coordinates in the effect methods are written
        // for this frame.
        c.Fit(64, 64);
        // Parts count from zero, so "fx/protector/torrent" yields "torrent". A name without a case
        // gets the level bolt in the default branch.
        switch (c.Key.Part(2))
        {
            case "ice-spear": IceSpear(c); break;
            case "ice-field": IceField(c); break;
            case "god-spear": GodSpear(c); break;
            case "slash": Slash(c); break;
            case "castle-shield": ShieldOfLight(c, 0.55f); break;
            case "gate-shield": ShieldOfLight(c, 0.8f); break;
            case "torrent": Torrent(c); break;
            case "heal-burst": HealBurst(c); break;
            case "waterfall": Waterfall(c); break;
            case "thunder": Zigzag(c, new SKPoint(34, 0), new SKPoint(30, 64), 6f, Bolt); break;
            case "pillar": Pillar(c); break;
            default: Zigzag(c, new SKPoint(0, 32), new SKPoint(64, 32), 5f, Bolt); break;
        }
    }

    private static void Crystal(SpriteCanvas c, SKPoint at, SKColor colour)
    {
        c.Glow(at, 9, colour.WithAlpha(140));
        using var gem = Shapes.Polygon(new SKPoint(at.X, at.Y - 6), new SKPoint(at.X + 4, at.Y), new SKPoint(at.X, at.Y + 6), new SKPoint(at.X - 4, at.Y));
        c.Fill(gem, colour, 0.5f);
    }

    /// <summary>
    /// Draws a bolt of six straight pieces between two points. The sideways swing is 8% of the
    /// distance between them, so a longer bolt swings wider whatever its stroke width.
    /// </summary>
    private static void Zigzag(SpriteCanvas c, SKPoint from, SKPoint to, float width, SKColor colour)
    {
        var points = new List<SKPoint> { from };
        for (var i = 1; i < 6; i++)
        {
            var t = i / 6f;
            var side = i % 2 == 0 ? 1 : -1;
            // (-dy, dx) is at right angles to the bolt, and side flips it at each inner point. For
            // the bolt from (0, 32) to (64, 32) the first two inner points are about (10.7, 26.9)
            // and (21.3, 37.1).
            var nx = -(to.Y - from.Y) * 0.08f * side;
            var ny = (to.X - from.X) * 0.08f * side;
            points.Add(new SKPoint(from.X + (to.X - from.X) * t + nx, from.Y + (to.Y - from.Y) * t + ny));
        }
        points.Add(to);
        for (var i = 1; i < points.Count; i++)
        {
            // Glow, coloured rod and thin white core are stacked per piece, so the core ends up on
            // top.
            c.Glow(points[i], width * 1.6f, colour.WithAlpha(70));
            c.Rod(points[i - 1], points[i], width, colour);
            c.Rod(points[i - 1], points[i], width * 0.4f, SKColors.White);
        }
    }

    private static void IceSpear(SpriteCanvas c)
    {
        // Each entry is centre x, height and half width. Bases stand at y = 62, so the tallest
        // spear, 58 high, ends at y = 4. The triangles overlap, and later entries cover earlier
        // ones.
        foreach (var (x, h, w) in new[] { (14f, 30f, 7f), (24f, 46f, 9f), (34f, 58f, 10f), (44f, 42f, 8f), (52f, 26f, 6f) })
        {
            using var spike = Shapes.Polygon(new SKPoint(x - w, 62), new SKPoint(x + 1, 62 - h), new SKPoint(x + w, 62));
            c.Fill(spike, Ice, 0.6f);
            c.Rod(new SKPoint(x, 60), new SKPoint(x + 1, 64 - h), 1.2f, SKColors.White.WithAlpha(200));
        }
    }

    private static void IceField(SpriteCanvas c)
    {
        using var sheet = Shapes.Oval(new SKRect(2, 20, 62, 44));
        c.Fill(sheet, Ice.WithAlpha(200), 0.5f);
        c.Highlight(new SKRect(12, 24, 40, 30), 0.55f);
        // Shards stand on the sheet's middle line, y = 32, and their tips at 18 rise just above
        // its upper edge at 20.
        foreach (var x in new[] { 14f, 30f, 48f })
        {
            using var shard = Shapes.Polygon(new SKPoint(x - 3, 32), new SKPoint(x, 18), new SKPoint(x + 3, 32));
            c.Fill(shard, SKColors.White, 0.4f);
        }
    }

    private static void GodSpear(SpriteCanvas c)
    {
        c.Glow(new SKPoint(40, 32), 24, Holy.WithAlpha(90));
        // The shaft runs 2 units under the head, and the guard painted last covers the joint, so
        // no gap shows.
        c.Rod(new SKPoint(2, 32), new SKPoint(46, 32), 5, new SKColor(0xB8, 0x8A, 0x3A));
        using var head = Shapes.Polygon(new SKPoint(44, 24), new SKPoint(63, 32), new SKPoint(44, 40));
        c.Fill(head, Holy);
        using var guard = Shapes.Round(new SKRect(40, 22, 45, 42), 2);
        c.Fill(guard, Colours.Gold, 0.5f);
    }

    private static void Slash(SpriteCanvas c)
    {
        using var arc = new SKPath();
        arc.MoveTo(4, 58);
        arc.QuadTo(40, 48, 60, 6);
        // The second curve returns to the start with a different control point, which closes the
        // blade and leaves it pointed at both ends. Halfway along, the two edges pass (36, 40) and
        // (38, 36).
        arc.QuadTo(44, 40, 4, 58);
        c.Glow(new SKPoint(38, 36), 22, Holy.WithAlpha(80));
        c.Flat(arc, Holy.WithAlpha(210));
    }

    private static void ShieldOfLight(SpriteCanvas c, float width)
    {
        // The width factor 0.55 gives a wall 33 wide and 0.8 one 48 wide, both 60 high. Using half
        // as the corner radius as well rounds the ends into semicircles, and the crest scales
        // along.
        var half = 30 * width;
        using var wall = Shapes.Round(new SKRect(32 - half, 2, 32 + half, 62), half);
        c.Flat(wall, Holy.WithAlpha(110));
        c.Outline(wall, Colours.Gold, 2.5f);
        using var crest = Shapes.Star(32, 30, half * 0.7f, half * 0.3f, 4);
        c.Flat(crest, White.WithAlpha(200));
    }

    private static void Torrent(SpriteCanvas c)
    {
        // The column flares from 32 wide at the bottom to 44 at y = 8, then narrows to 20 at the
        // top.
        using var column = Shapes.Polygon(new SKPoint(16, 64), new SKPoint(10, 8), new SKPoint(22, 0), new SKPoint(42, 0), new SKPoint(54, 8), new SKPoint(48, 64));
        c.Fill(column, Water.WithAlpha(210), 0.5f);
        foreach (var y in new[] { 14f, 30f, 46f })
            c.Rod(new SKPoint(20, y), new SKPoint(44, y - 6), 2.5f, SKColors.White.WithAlpha(170));
    }

    private static void HealBurst(SpriteCanvas c)
    {
        using var ring = Shapes.Circle(32, 32, 28);
        c.Outline(ring, Heal, 4);
        c.Glow(new SKPoint(32, 32), 26, Heal.WithAlpha(50));
        foreach (var (x, y) in new[] { (20f, 22f), (42f, 18f), (32f, 40f) })
        {
            // Each plus sign is two 10 by 3 bars crossing at (x, y), in the same colour so that
            // they read as one shape.
            using var v = Shapes.Round(new SKRect(x - 1.5f, y - 5, x + 1.5f, y + 5), 1);
            using var h = Shapes.Round(new SKRect(x - 5, y - 1.5f, x + 5, y + 1.5f), 1);
            c.Flat(v, Heal);
            c.Flat(h, Heal);
        }
    }

    private static void Waterfall(SpriteCanvas c)
    {
        using var sheet = Shapes.Round(new SKRect(14, 0, 50, 64), 6);
        c.Fill(sheet, Water.WithAlpha(190), 0.4f);
        // The streaks stop 2 units short of the frame at both ends and lie within the sheet's 14
        // to 50.
        foreach (var x in new[] { 22f, 32f, 42f })
            c.Rod(new SKPoint(x, 2), new SKPoint(x, 62), 1.6f, SKColors.White.WithAlpha(160));
    }

    private static void Pillar(SpriteCanvas c)
    {
        using var stone = Shapes.Round(new SKRect(20, 6, 44, 64), 4);
        c.Fill(stone, new SKColor(0xD8, 0xD8, 0xE4));
        using var cap = Shapes.Round(new SKRect(16, 2, 48, 10), 3);
        c.Fill(cap, Colours.Gold);
        // The bolt swings about 3.5 units to either side, which keeps it within the stone's 20 to
        // 44. It has to follow the stone, or the fill would hide it.
        Zigzag(c, new SKPoint(30, 14), new SKPoint(34, 58), 3f, Bolt);
        c.Glow(new SKPoint(32, 4), 14, Bolt.WithAlpha(160));
    }
}

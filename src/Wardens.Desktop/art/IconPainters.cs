using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// Icons in a 100 × 100 box: "icon/resource/{kind}" for the currencies, "icon/board/{n}" for the home
/// screen's board buttons, "icon/amulet/{kind}", "icon/lock", "icon/dot", "icon/star", "icon/heart".
/// </summary>
public static class IconPainters
{
    private delegate void Painter(SpriteCanvas c, SKColor tint);

    private static readonly SKColor Coin = new(0xF6, 0xC2, 0x30);

    // Medal colours follow the class colours, then melee troops (steel) and constructions (bronze).
    private static readonly SKColor[] MedalColours =
    {
        new(0x3E, 0xA8, 0x4A), new(0x6A, 0x52, 0xD8), new(0x1C, 0xA8, 0x9E), new(0xC4, 0x22, 0x3A),
        new(0xF0, 0x88, 0x22), new(0xF2, 0xF2, 0xF6), new(0x9A, 0xA6, 0xB8), new(0xB8, 0x7A, 0x44),
    };

    // Fire, Ice, Lightning, Storm, Poison, Darkness.
    private static readonly SKColor[] ElementColours =
    {
        new(0xF8, 0x5A, 0x22), new(0x5A, 0xD8, 0xF8), new(0xF8, 0xE0, 0x3A), new(0xA8, 0xE8, 0xD0),
        new(0x6A, 0xD0, 0x3A), new(0x7A, 0x3A, 0xB8),
    };

    private static readonly (Painter Paint, SKColor Tint)[] Resources = BuildResources();

    // Board buttons in their order on the home screen: Shop, Quests, Medals, Heroes, (unused), Skills, Items, Daily, Collect.
    private static readonly (Painter Paint, SKColor Tint)[] Boards =
    {
        (Sack, new SKColor(0xB8, 0x84, 0x4A)), (QuestScroll, new SKColor(0xF0, 0xDC, 0xA8)), (Medal, Colours.Gold),
        (Swords, new SKColor(0xC8, 0xD0, 0xDA)), ((c, tint) => StarShape(c, tint), Colours.Gold), (Orb, new SKColor(0x5A, 0x7A, 0xF8)),
        (Chest, new SKColor(0xA8, 0x6A, 0x34)), (Gift, new SKColor(0xE8, 0x3A, 0x5A)), (Pickaxe, new SKColor(0x9A, 0x62, 0x34)),
    };

    private static (Painter, SKColor)[] BuildResources()
    {
        var list = new List<(Painter, SKColor)>
        {
            (Coins, Coin),
            (Gem, new SKColor(0xF0, 0x3A, 0x8A)),
            (Jewel, new SKColor(0x3A, 0x9A, 0xF8)),
            (Book, new SKColor(0xC8, 0x3A, 0x30)),
        };
        list.AddRange(MedalColours.Select(colour => ((Painter)Medal, colour)));
        list.Add((Pearl, new SKColor(0xF8, 0xF0, 0xF4)));
        list.AddRange(ElementColours.Select(colour => ((Painter)Crystal, colour)));
        list.Add((Scroll, new SKColor(0xF0, 0xDC, 0xA8)));
        return list.ToArray();
    }

    public static void Resource(SpriteCanvas c) => FromTable(c, Resources);

    private static void FromTable(SpriteCanvas c, (Painter Paint, SKColor Tint)[] table)
    {
        c.Fit(100, 100);
        var kind = c.Key.Number(2, -1);
        if (kind >= 0 && kind < table.Length)
            table[kind].Paint(c, table[kind].Tint);
        else
            GenericPainter.Badge(c);
    }

    public static void Board(SpriteCanvas c) => FromTable(c, Boards);

    /// <summary>An amulet: a pendant whose gem takes a colour of its own for each of the ten kinds.</summary>
    public static void Amulet(SpriteCanvas c)
    {
        c.Fit(100, 100);
        var kind = Math.Max(0, c.Key.Number(2));
        var gem = Colours.Hsv(kind * 36 + 10, 0.7f, 0.95f);
        using (var chain = new SKPath())
        {
            chain.AddArc(new SKRect(22, 6, 78, 62), 180, 180);
            c.Outline(chain, Colours.Darker(Colours.Gold, 0.3f), 5);
            c.Outline(chain, Colours.Gold, 2.5f);
        }
        using (var setting = Shapes.Circle(50, 60, 28))
            c.Fill(setting, Colours.Gold, 2);
        c.Glow(new SKPoint(50, 60), 26, gem.WithAlpha(150));
        using (var stone = Shapes.Polygon(new SKPoint(50, 40), new SKPoint(68, 60), new SKPoint(50, 80), new SKPoint(32, 60)))
            c.Fill(stone, gem, 1.5f);
        c.Highlight(new SKRect(40, 46, 50, 56), 0.7f);
    }

    public static void Lock(SpriteCanvas c)
    {
        c.Fit(100, 100);
        using (var shackle = new SKPath())
        {
            shackle.AddArc(new SKRect(28, 12, 72, 58), 180, 180);
            shackle.LineTo(72, 48);
            shackle.MoveTo(28, 48);
            shackle.LineTo(28, 35);
            c.Outline(shackle, Colours.Ink, 14);
            c.Outline(shackle, new SKColor(0xB8, 0xC0, 0xCC), 9);
        }
        using (var body = Shapes.Round(new SKRect(18, 44, 82, 92), 8))
            c.Fill(body, Coin);
        using (var hole = Shapes.Circle(50, 64, 6))
            c.Flat(hole, Colours.Ink);
        using (var slot = Shapes.Round(new SKRect(47, 66, 53, 80), 2))
            c.Flat(slot, Colours.Ink);
        c.Highlight(new SKRect(24, 48, 50, 56), 0.45f);
    }

    /// <summary>The red hint dot shown at the top right of a button.</summary>
    public static void Dot(SpriteCanvas c)
    {
        c.Fit(100, 100);
        using var dot = Shapes.Circle(50, 50, 40);
        c.Fill(dot, new SKColor(0xF0, 0x30, 0x30), 2);
        c.Highlight(new SKRect(28, 22, 52, 38), 0.55f);
    }

    public static void Star(SpriteCanvas c)
    {
        c.Fit(100, 100);
        StarShape(c, Colours.Gold);
    }

    private static void StarShape(SpriteCanvas c, SKColor tint)
    {
        using var star = Shapes.Star(50, 54, 44, 19, 5);
        c.Fill(star, tint, 2);
        c.Highlight(new SKRect(38, 26, 52, 40), 0.5f);
    }

    public static void Heart(SpriteCanvas c)
    {
        c.Fit(100, 100);
        using var heart = new SKPath();
        heart.MoveTo(50, 88);
        heart.CubicTo(8, 60, 6, 30, 28, 20);
        heart.CubicTo(40, 15, 48, 24, 50, 32);
        heart.CubicTo(52, 24, 60, 15, 72, 20);
        heart.CubicTo(94, 30, 92, 60, 50, 88);
        heart.Close();
        c.Fill(heart, new SKColor(0xE8, 0x30, 0x48), 2);
        c.Highlight(new SKRect(22, 28, 40, 42), 0.5f);
    }

    private static void Coins(SpriteCanvas c, SKColor tint)
    {
        foreach (var (x, y) in new[] { (36f, 62f), (64f, 64f), (50f, 40f) })
        {
            using var coin = Shapes.Circle(x, y, 24);
            c.Fill(coin, tint, 2);
            using var inner = Shapes.Circle(x, y, 16);
            c.Outline(inner, Colours.Darker(tint, 0.25f), 3);
            using var mark = Shapes.Star(x, y, 8, 3.5f, 4);
            c.Flat(mark, Colours.Lighter(tint, 0.5f));
            c.Highlight(new SKRect(x - 16, y - 18, x - 4, y - 10), 0.5f);
        }
    }

    private static void Gem(SpriteCanvas c, SKColor tint)
    {
        using var gem = Shapes.Polygon(new SKPoint(28, 22), new SKPoint(72, 22), new SKPoint(90, 42), new SKPoint(50, 90), new SKPoint(10, 42));
        c.Fill(gem, tint, 2);
        using var facets = new SKPath();
        facets.MoveTo(10, 42);
        facets.LineTo(90, 42);
        facets.MoveTo(36, 42);
        facets.LineTo(50, 90);
        facets.LineTo(64, 42);
        facets.MoveTo(28, 22);
        facets.LineTo(36, 42);
        facets.LineTo(50, 22);
        facets.LineTo(64, 42);
        facets.LineTo(72, 22);
        c.Outline(facets, Colours.Lighter(tint, 0.45f), 2);
        c.Highlight(new SKRect(28, 26, 44, 38), 0.65f);
    }

    private static void Jewel(SpriteCanvas c, SKColor tint)
    {
        using var jewel = Shapes.Polygon(new SKPoint(50, 8), new SKPoint(84, 34), new SKPoint(72, 84), new SKPoint(28, 84), new SKPoint(16, 34));
        c.Fill(jewel, tint, 2);
        using var table = Shapes.Polygon(new SKPoint(50, 28), new SKPoint(66, 40), new SKPoint(60, 64), new SKPoint(40, 64), new SKPoint(34, 40));
        c.Flat(table, Colours.Lighter(tint, 0.3f));
        c.Highlight(new SKRect(36, 30, 48, 42), 0.7f);
    }

    private static void Book(SpriteCanvas c, SKColor tint)
    {
        using (var pages = Shapes.Round(new SKRect(24, 18, 84, 84), 4))
            c.Fill(pages, new SKColor(0xF8, 0xF2, 0xE0), 2);
        using (var cover = Shapes.Round(new SKRect(16, 14, 74, 80), 5))
            c.Fill(cover, tint, 2);
        using (var spine = Shapes.Round(new SKRect(16, 14, 28, 80), 4))
            c.Flat(spine, Colours.Darker(tint, 0.25f));
        using (var label = Shapes.Round(new SKRect(36, 28, 64, 42), 2))
            c.Fill(label, Colours.Gold, 1);
        c.Highlight(new SKRect(32, 18, 60, 24), 0.4f);
    }

    private static void Medal(SpriteCanvas c, SKColor tint)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var ribbon = Shapes.Polygon(new SKPoint(50, 50), new SKPoint(50 + side * 26, 8), new SKPoint(50 + side * 10, 8),
                new SKPoint(50 + side * 2, 40));
            c.Fill(ribbon, side < 0 ? new SKColor(0xD8, 0x34, 0x3C) : new SKColor(0x2E, 0x5C, 0xC8), 2);
        }
        using var disc = Shapes.Circle(50, 62, 28);
        c.Fill(disc, tint, 2);
        using var rim = Shapes.Circle(50, 62, 20);
        c.Outline(rim, Colours.Gold, 4);
        using var star = Shapes.Star(50, 63, 12, 5, 5);
        c.Fill(star, Colours.Gold, 1);
        c.Highlight(new SKRect(32, 42, 48, 52), 0.5f);
    }

    private static void Pearl(SpriteCanvas c, SKColor tint)
    {
        c.Glow(new SKPoint(50, 52), 46, new SKColor(0xFF, 0xD8, 0xF0, 140));
        using var pearl = Shapes.Circle(50, 52, 32);
        using (var shader = SKShader.CreateRadialGradient(new SKPoint(40, 40), 44, new[] { SKColors.White, tint, new SKColor(0xD0, 0xB8, 0xD8) },
            null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.Canvas.DrawPath(pearl, paint);
        c.Outline(pearl, new SKColor(0x8A, 0x70, 0x90), c.Stroke * 2);
        c.Highlight(new SKRect(32, 30, 50, 44), 0.8f);
    }

    private static void Crystal(SpriteCanvas c, SKColor tint)
    {
        c.Glow(new SKPoint(50, 52), 46, tint.WithAlpha(110));
        using var crystal = Shapes.Polygon(new SKPoint(50, 6), new SKPoint(76, 40), new SKPoint(50, 94), new SKPoint(24, 40));
        c.Fill(crystal, tint, 2);
        using var facet = Shapes.Polygon(new SKPoint(50, 6), new SKPoint(76, 40), new SKPoint(50, 94));
        c.Flat(facet, Colours.Darker(tint, 0.2f).WithAlpha(140));
        c.Highlight(new SKRect(36, 30, 46, 50), 0.7f);
    }

    private static void Scroll(SpriteCanvas c, SKColor tint)
    {
        Sheet(c, tint);
        using var arrow = new SKPath();
        arrow.AddArc(new SKRect(36, 34, 64, 64), 200, 280);
        c.Outline(arrow, new SKColor(0x2E, 0x8A, 0xD8), 5);
        using var head = Shapes.Polygon(new SKPoint(30, 40), new SKPoint(42, 38), new SKPoint(36, 28));
        c.Flat(head, new SKColor(0x2E, 0x8A, 0xD8));
    }

    private static void QuestScroll(SpriteCanvas c, SKColor tint)
    {
        Sheet(c, tint);
        using var lines = new SKPath();
        foreach (var y in new[] { 38f, 50f, 62f })
        {
            lines.MoveTo(30, y);
            lines.LineTo(54, y);
        }
        c.Outline(lines, Colours.Darker(tint, 0.45f), 3);
        using var tick = new SKPath();
        tick.MoveTo(56, 52);
        tick.LineTo(64, 62);
        tick.LineTo(80, 34);
        c.Outline(tick, Colours.Ink, 11);
        c.Outline(tick, new SKColor(0x4C, 0xC2, 0x4A), 6);
    }

    private static void Sheet(SpriteCanvas c, SKColor tint)
    {
        using (var sheet = Shapes.Round(new SKRect(22, 20, 78, 80), 3))
            c.Fill(sheet, tint, 2);
        foreach (var y in new[] { 20f, 80f })
        {
            using var roll = Shapes.Capsule(new SKPoint(16, y), new SKPoint(84, y), 14);
            c.Fill(roll, Colours.Darker(tint, 0.12f), 2);
        }
    }

    private static void Sack(SpriteCanvas c, SKColor tint)
    {
        using (var sack = new SKPath())
        {
            sack.MoveTo(38, 26);
            sack.CubicTo(8, 44, 10, 90, 50, 90);
            sack.CubicTo(90, 90, 92, 44, 62, 26);
            sack.Close();
            c.Fill(sack, tint, 2);
        }
        using (var neck = Shapes.Polygon(new SKPoint(36, 12), new SKPoint(64, 12), new SKPoint(58, 28), new SKPoint(42, 28)))
            c.Fill(neck, Colours.Darker(tint, 0.1f), 2);
        c.Rod(new SKPoint(38, 27), new SKPoint(62, 27), 4, new SKColor(0xD8, 0x34, 0x3C));
        using (var coin = Shapes.Circle(50, 62, 15))
            c.Fill(coin, Coin, 1.5f);
        using (var mark = Shapes.Star(50, 62, 7, 3, 4))
            c.Flat(mark, Colours.Lighter(Coin, 0.5f));
        c.Highlight(new SKRect(26, 44, 40, 60), 0.35f);
    }

    private static void Swords(SpriteCanvas c, SKColor tint)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            c.Canvas.Save();
            c.Canvas.RotateDegrees(side * 40, 50, 54);
            using var blade = Shapes.Polygon(new SKPoint(45, 70), new SKPoint(45, 16), new SKPoint(50, 6), new SKPoint(55, 16), new SKPoint(55, 70));
            c.Fill(blade, tint, 1.5f);
            c.Rod(new SKPoint(36, 70), new SKPoint(64, 70), 6, Colours.Gold);
            c.Rod(new SKPoint(50, 74), new SKPoint(50, 90), 7, new SKColor(0x7A, 0x4A, 0x2A));
            c.Canvas.Restore();
        }
    }

    private static void Orb(SpriteCanvas c, SKColor tint)
    {
        c.Glow(new SKPoint(50, 48), 46, tint.WithAlpha(130));
        using (var orb = Shapes.Circle(50, 46, 30))
            c.Fill(orb, tint, 2);
        using (var star = Shapes.Star(50, 46, 14, 6, 4))
            c.Flat(star, SKColors.White.WithAlpha(220));
        using (var stand = Shapes.Polygon(new SKPoint(30, 90), new SKPoint(70, 90), new SKPoint(60, 74), new SKPoint(40, 74)))
            c.Fill(stand, Colours.Gold, 2);
        c.Highlight(new SKRect(32, 24, 48, 36), 0.6f);
    }

    private static void Chest(SpriteCanvas c, SKColor tint)
    {
        using (var lid = Shapes.Round(new SKRect(14, 22, 86, 50), 14))
            c.Fill(lid, tint, 2);
        using (var body = Shapes.Round(new SKRect(14, 46, 86, 88), 4))
            c.Fill(body, Colours.Darker(tint, 0.08f), 2);
        foreach (var x in new[] { 26f, 74f })
        {
            using var band = Shapes.Round(new SKRect(x - 4, 22, x + 4, 88), 1);
            c.Fill(band, Colours.Gold, 1);
        }
        using (var clasp = Shapes.Round(new SKRect(42, 42, 58, 60), 3))
            c.Fill(clasp, Colours.Gold, 1.5f);
        c.Highlight(new SKRect(30, 26, 52, 34), 0.4f);
    }

    private static void Gift(SpriteCanvas c, SKColor tint)
    {
        using (var box = Shapes.Round(new SKRect(18, 44, 82, 90), 4))
            c.Fill(box, tint, 2);
        using (var lid = Shapes.Round(new SKRect(12, 32, 88, 48), 4))
            c.Fill(lid, Colours.Lighter(tint, 0.1f), 2);
        using (var ribbon = Shapes.Round(new SKRect(44, 32, 56, 90), 1))
            c.Fill(ribbon, Colours.Gold, 1);
        foreach (var side in new[] { -1f, 1f })
        {
            using var loop = Shapes.Oval(new SKRect(50 + Math.Min(0, side * 24), 14, 50 + Math.Max(0, side * 24), 34));
            c.Fill(loop, Colours.Gold, 1.5f);
        }
        c.Highlight(new SKRect(22, 50, 38, 60), 0.35f);
    }

    private static void Pickaxe(SpriteCanvas c, SKColor tint)
    {
        c.Rod(new SKPoint(28, 88), new SKPoint(66, 28), 9, tint);
        using var head = new SKPath();
        head.MoveTo(28, 18);
        head.QuadTo(62, 8, 90, 40);
        head.QuadTo(64, 26, 52, 30);
        head.QuadTo(40, 22, 28, 18);
        head.Close();
        c.Fill(head, new SKColor(0xB8, 0xC0, 0xCC), 2);
        using (var gem = Shapes.Polygon(new SKPoint(70, 62), new SKPoint(82, 72), new SKPoint(74, 90), new SKPoint(62, 78)))
            c.Fill(gem, new SKColor(0x3A, 0xD0, 0xE0), 1.5f);
    }
}

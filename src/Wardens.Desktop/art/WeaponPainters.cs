/*
 * Paints a figure's weapon in two passes, so that the arm can be drawn between them. Held finds
 * the painter for the look's weapon in a table and runs it, and InFront adds the shield for the
 * three shield kinds. Every painter measures from the figure's front hand, with smaller y higher
 * up and larger x further forward. Long shafts also use the feet and head, so they fit figures of
 * other proportions. Within a painter the order of calls is the layering: what is drawn later
 * covers what came before.
 */
using System.Collections.Frozen;
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>What a figure carries, drawn at its front hand; shields go in front of the arm.</summary>
public static class WeaponPainters
{
    private static readonly SKColor Wood = new(0x9A, 0x62, 0x34);
    private static readonly SKColor Steel = new(0xC8, 0xD0, 0xDA);
    private static readonly SKColor Iron = new(0x5A, 0x5E, 0x68);

    /// <summary>
    /// The one signature the table can hold, so a painter takes the look even when its colours are
    /// fixed, as Bow does.
    /// </summary>
    private delegate void Painter(SpriteCanvas c, FigureFrame f, FigureLook look);

    /// <summary>
    /// ShieldSpear and ShieldHammer reuse the plain Spear and Hammer painters, since their shield
    /// comes from InFront. The two staffs need lambdas because Staff has a fourth parameter, which
    /// the delegate lacks.
    /// </summary>
    private static readonly FrozenDictionary<WeaponKind, Painter> HeldBy = new Dictionary<WeaponKind, Painter>
    {
        [WeaponKind.Bow] = Bow,
        [WeaponKind.Crossbow] = Crossbow,
        [WeaponKind.Staff] = (c, f, look) => Staff(c, f, look, star: false),
        [WeaponKind.StarStaff] = (c, f, look) => Staff(c, f, look, star: true),
        [WeaponKind.Book] = Book,
        [WeaponKind.Totem] = Totem,
        [WeaponKind.Blades] = Blades,
        [WeaponKind.Cards] = Cards,
        [WeaponKind.Bomb] = Bomb,
        [WeaponKind.Cannon] = Cannon,
        [WeaponKind.ShieldSpear] = Spear,
        [WeaponKind.ShieldHammer] = Hammer,
        [WeaponKind.Sword] = Sword,
        [WeaponKind.Spear] = Spear,
        [WeaponKind.Axe] = Axe,
        [WeaponKind.Hammer] = Hammer,
        [WeaponKind.Club] = Club,
        [WeaponKind.Rock] = Rock,
        [WeaponKind.Wand] = Wand,
        [WeaponKind.Lantern] = Lantern,
    }.ToFrozenDictionary();

    public static void Held(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        // A weapon without an entry draws nothing here. That is how a plain Shield works: it
        // misses the table and appears only in InFront.
        if (HeldBy.TryGetValue(look.Weapon, out var paint))
            paint(c, f, look);
    }

    public static void InFront(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        if (look.Weapon is WeaponKind.Shield or WeaponKind.ShieldSpear or WeaponKind.ShieldHammer)
            Shield(c, f, look);
    }

    private static void Bow(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        var top = new SKPoint(h.X - 2, h.Y - 26);
        var bottom = new SKPoint(h.X - 2, h.Y + 26);
        using var limb = new SKPath();
        limb.MoveTo(top);
        // The control point lies 14 ahead of the hand but the curve goes only halfway towards it:
        // with both ends at -2, the limb's middle sits 6 ahead of the hand.
        limb.QuadTo(h.X + 14, h.Y, bottom.X, bottom.Y);
        c.Edged(limb, Wood, 3.2f);
        using var bowString = new SKPath();
        bowString.MoveTo(top);
        bowString.LineTo(bottom);
        c.Outline(bowString, new SKColor(0xF4, 0xEE, 0xDC), 0.9f);
        // The arrow comes after limb and string so that it lies over both. Its shaft ends at +9,
        // exactly where the steel head begins.
        c.Rod(new SKPoint(h.X - 14, h.Y), new SKPoint(h.X + 9, h.Y), 1.4f, Wood);
        using var head = Shapes.Polygon(new SKPoint(h.X + 9, h.Y - 2.5f), new SKPoint(h.X + 14, h.Y), new SKPoint(h.X + 9, h.Y + 2.5f));
        c.Fill(head, Steel, 0.5f);
    }

    /// <summary>
    /// Held level at the shoulder: the stock runs forward, the bow arms cross it at the front end, the string
    /// is drawn back to the nut and a bolt lies ready on top.
    /// </summary>
    private static void Crossbow(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        var (nut, front) = (new SKPoint(h.X + 2, h.Y - 4), new SKPoint(h.X + 16, h.Y - 4));
        // The arm tips are 13 above and 13 below the nut's line at h.Y - 4, which keeps the bow
        // even around the stock. Moving the nut means moving both.
        var (upper, lower) = (new SKPoint(front.X - 5, h.Y - 17), new SKPoint(front.X - 5, h.Y + 9));
        // The string goes first so that the stock, drawn next, hides its bend at the nut.
        using (var bowString = new SKPath())
        {
            bowString.MoveTo(upper);
            bowString.LineTo(nut);
            bowString.LineTo(lower);
            c.Outline(bowString, new SKColor(0xF4, 0xEE, 0xDC), 0.9f);
        }
        using (var stock = Shapes.Polygon(new SKPoint(h.X - 9, h.Y + 1), new SKPoint(h.X - 9, h.Y - 6), new SKPoint(front.X, front.Y - 1.6f),
            new SKPoint(front.X, front.Y + 1.6f), new SKPoint(h.X - 1, h.Y + 1)))
            c.Fill(stock, Wood, 0.8f);
        using (var arms = new SKPath())
        {
            arms.MoveTo(upper);
            // The ends are 5 behind the front and the control point 3 ahead of it, so the arms
            // cross the stock 1 behind its front end.
            arms.QuadTo(front.X + 3, front.Y, lower.X, lower.Y);
            c.Edged(arms, Iron, 2.6f);
        }
        // The bolt runs 2.2 above the nut's line, and its head below is centred on that same
        // height.
        c.Rod(new SKPoint(nut.X, nut.Y - 2.2f), new SKPoint(front.X + 3, nut.Y - 2.2f), 1.2f, Steel);
        using var head = Shapes.Polygon(new SKPoint(front.X + 3, nut.Y - 4.4f), new SKPoint(front.X + 7, nut.Y - 2.2f), new SKPoint(front.X + 3, nut.Y));
        c.Fill(head, Steel, 0.5f);
    }

    /// <summary>A lantern hung from a crook-topped staff, its light kept in glass.</summary>
    private static void Lantern(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        // The top follows the head and the foot of the staff follows the ground, so only the
        // sideways place comes from the hand. A taller figure gets a longer staff.
        var top = new SKPoint(h.X + 2, f.Head.Y - f.HeadRadius * 0.9f);
        c.Rod(new SKPoint(h.X - 1, FigureFrame.Feet - 2), top, 3, Wood);
        using (var crook = new SKPath())
        {
            crook.MoveTo(top);
            // The crook ends at top.X + 10, which is also the middle of the lamp. The cap's peak
            // reaches top.Y + 1, just above the crook's end at top.Y + 3, so the lamp looks hung
            // from it.
            crook.QuadTo(top.X + 9, top.Y - 6, top.X + 10, top.Y + 3);
            c.Edged(crook, Wood, 3);
        }
        var lamp = new SKRect(top.X + 5.5f, top.Y + 5, top.X + 14.5f, top.Y + 17);
        // The glow is laid down before the glass and the cap, so the light spreads behind them and
        // does not wash them out.
        c.Glow(new SKPoint(lamp.MidX, lamp.MidY), 14, look.Accent.WithAlpha(170));
        using (var glass = Shapes.Round(lamp, 2.5f))
            c.Fill(glass, Colours.Lighter(look.Accent, 0.4f));
        using var cap = Shapes.Polygon(new SKPoint(lamp.Left - 1, lamp.Top + 1), new SKPoint(lamp.MidX, lamp.Top - 4), new SKPoint(lamp.Right + 1, lamp.Top + 1));
        c.Fill(cap, Colours.Gold, 0.6f);
    }

    private static void Staff(SpriteCanvas c, FigureFrame f, FigureLook look, bool star)
    {
        var h = f.FrontHand;
        var top = new SKPoint(h.X + 2, f.Head.Y - f.HeadRadius * 0.6f);
        c.Rod(new SKPoint(h.X - 1, FigureFrame.Feet - 2), top, 3.2f, Wood);
        c.Glow(top, 11, look.Accent.WithAlpha(150));
        // The orb or star is centred 2 above the shaft's end and drawn after it, so it covers the
        // join. A star is gold whatever the accent, but the glow behind it keeps the accent
        // colour.
        using var orb = star ? Shapes.Star(top.X, top.Y - 2, 8, 3.6f, 5) : Shapes.Circle(top.X, top.Y - 2, 5.5f);
        c.Fill(orb, star ? Colours.Gold : look.Accent);
        c.Highlight(new SKRect(top.X - 3, top.Y - 6, top.X, top.Y - 3), 0.8f);
    }

    private static void Book(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        using var pages = Shapes.Round(new SKRect(h.X - 6, h.Y - 13, h.X + 9, h.Y + 2), 1.5f);
        c.Fill(pages, new SKColor(0xF8, 0xF2, 0xE0));
        // The cover overlaps the pages from the back and stops at h.X + 2, which leaves a strip of
        // pages 7 wide showing in front.
        using var cover = Shapes.Round(new SKRect(h.X - 7, h.Y - 14, h.X + 2, h.Y + 3), 1.5f);
        c.Fill(cover, look.Accent);
        c.Glow(new SKPoint(h.X + 4, h.Y - 16), 8, look.Accent.WithAlpha(120));
    }

    private static void Totem(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        c.Rod(new SKPoint(h.X, FigureFrame.Feet - 2), new SKPoint(h.X, h.Y - 14), 3.2f, Wood);
        // The face's lower edge is the height at which the pole ends, so a change to one must be
        // made to the other.
        using var face = Shapes.Round(new SKRect(h.X - 6, h.Y - 30, h.X + 6, h.Y - 14), 3);
        c.Fill(face, look.Accent);
        using var eyes = Shapes.Round(new SKRect(h.X - 4, h.Y - 25, h.X + 4, h.Y - 22), 1);
        c.Flat(eyes, Colours.Ink);
    }

    private static void Blades(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        // Each pair is a blade tip measured from the hand: the first points up and forward, the
        // second down and forward. Both blades share a root 3.2 wide at the hand.
        foreach (var (dx, dy) in new[] { (16f, -14f), (14f, 8f) })
        {
            using var blade = Shapes.Polygon(new SKPoint(h.X, h.Y - 1.6f), new SKPoint(h.X + dx, h.Y + dy), new SKPoint(h.X, h.Y + 1.6f));
            c.Fill(blade, Steel, 0.7f);
        }
        // Drawn last, with a radius of 2.6 against the root's half width of 1.6, so it hides where
        // the blades meet.
        using var guard = Shapes.Circle(h.X, h.Y, 2.6f);
        c.Fill(guard, look.Trim, 0.6f);
    }

    private static void Cards(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        for (var i = -1; i <= 1; i++)
        {
            // Save and Restore keep each turn separate, giving -18, 0 and 18 degrees about the
            // hand. Without them the turns would add up to -18, -18 and 0, and a tilted canvas
            // would be left for whatever is drawn next.
            c.Canvas.Save();
            c.Canvas.RotateDegrees(i * 18, h.X, h.Y);
            using var card = Shapes.Round(new SKRect(h.X - 3, h.Y - 14, h.X + 5, h.Y - 2), 1.2f);
            c.Fill(card, SKColors.White, 0.7f);
            using var mark = Shapes.Circle(h.X + 1, h.Y - 8, 1.6f);
            c.Flat(mark, look.Trim);
            c.Canvas.Restore();
        }
    }

    private static void Bomb(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        using var bomb = Shapes.Circle(h.X + 3, h.Y - 7, 7);
        c.Fill(bomb, new SKColor(0x3A, 0x3C, 0x48));
        c.Highlight(new SKRect(h.X - 1, h.Y - 12, h.X + 3, h.Y - 9), 0.6f);
        // The fuse starts just inside the bomb's rim, about 6.7 from the centre of a ball of
        // radius 7, so no gap shows. The spark's glow sits just beyond its other end.
        c.Rod(new SKPoint(h.X + 6, h.Y - 13), new SKPoint(h.X + 9, h.Y - 17), 1.4f, Wood);
        c.Glow(new SKPoint(h.X + 9.5f, h.Y - 18), 5, new SKColor(0xFF, 0xC8, 0x40, 230));
    }

    private static void Cannon(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        using var barrel = Shapes.Capsule(new SKPoint(h.X - 10, h.Y + 2), new SKPoint(h.X + 12, h.Y - 4), 8);
        c.Fill(barrel, Iron);
        // The dark mouth is centred on the barrel's front end and must follow it if the barrel is
        // moved.
        using var mouth = Shapes.Circle(h.X + 12, h.Y - 4, 3);
        c.Flat(mouth, Colours.Ink);
    }

    private static void Sword(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        using var blade = Shapes.Polygon(new SKPoint(h.X - 2.2f, h.Y - 4), new SKPoint(h.X - 2.2f, h.Y - 24), new SKPoint(h.X, h.Y - 29),
            new SKPoint(h.X + 2.2f, h.Y - 24), new SKPoint(h.X + 2.2f, h.Y - 4));
        c.Fill(blade, Steel, 0.7f);
        c.Highlight(new SKRect(h.X - 1.4f, h.Y - 24, h.X - 0.2f, h.Y - 6), 0.7f);
        // The crossguard lies on the blade's lower edge at h.Y - 4 and is drawn last to cover it.
        c.Rod(new SKPoint(h.X - 6, h.Y - 4), new SKPoint(h.X + 6, h.Y - 4), 2.2f, look.Accent);
    }

    private static void Spear(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        // The shaft reaches above the head whatever the figure's size. With a head radius of 10 it
        // ends 12 above the head's point, and the steel reaches 10 further.
        var tip = new SKPoint(h.X + 3, f.Head.Y - f.HeadRadius * 1.2f);
        c.Rod(new SKPoint(h.X, FigureFrame.Feet - 2), tip, 2.6f, Wood);
        using var head = Shapes.Polygon(new SKPoint(tip.X - 3.5f, tip.Y + 2), new SKPoint(tip.X, tip.Y - 10), new SKPoint(tip.X + 3.5f, tip.Y + 2));
        c.Fill(head, Steel, 0.7f);
    }

    private static void Axe(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        c.Rod(new SKPoint(h.X, h.Y + 8), new SKPoint(h.X + 2, h.Y - 24), 3, Wood);
        using var head = new SKPath();
        // The outline starts at the haft's top end, sweeps out to the cutting edge and returns to
        // the haft 10 lower. Close then draws the straight back edge along the haft.
        head.MoveTo(h.X + 2, h.Y - 24);
        head.QuadTo(h.X + 16, h.Y - 26, h.X + 14, h.Y - 12);
        head.QuadTo(h.X + 8, h.Y - 16, h.X + 2, h.Y - 14);
        head.Close();
        c.Fill(head, Steel, 0.8f);
    }

    private static void Hammer(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        c.Rod(new SKPoint(h.X, h.Y + 8), new SKPoint(h.X + 1, h.Y - 22), 3, Wood);
        // The haft ends at h.Y - 22, inside the head's span of -30 to -19, so the head covers its
        // end.
        using var head = Shapes.Round(new SKRect(h.X - 7, h.Y - 30, h.X + 9, h.Y - 19), 2);
        c.Fill(head, Iron);
        c.Highlight(new SKRect(h.X - 5, h.Y - 29, h.X + 2, h.Y - 26), 0.45f);
    }

    private static void Club(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        // The outline widens from 3.5 at the grip to 9 at the top, which gives the club its
        // weight.
        using var club = Shapes.Polygon(new SKPoint(h.X - 1.5f, h.Y + 4), new SKPoint(h.X - 5, h.Y - 22),
            new SKPoint(h.X + 4, h.Y - 26), new SKPoint(h.X + 2, h.Y + 4));
        c.Fill(club, Colours.Darker(Wood, 0.1f));
    }

    private static void Rock(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        using var rock = Shapes.Polygon(new SKPoint(h.X - 6, h.Y - 6), new SKPoint(h.X - 2, h.Y - 15), new SKPoint(h.X + 7, h.Y - 14),
            new SKPoint(h.X + 10, h.Y - 6), new SKPoint(h.X + 4, h.Y - 1));
        c.Fill(rock, new SKColor(0x8A, 0x84, 0x7C));
    }

    private static void Wand(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        c.Rod(new SKPoint(h.X - 2, h.Y + 4), new SKPoint(h.X + 6, h.Y - 14), 2, Colours.Darker(Wood, 0.3f));
        c.Glow(new SKPoint(h.X + 6.5f, h.Y - 15), 7, look.Accent.WithAlpha(200));
    }

    private static void Shield(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        var h = f.FrontHand;
        using var shield = new SKPath();
        shield.MoveTo(h.X - 8, h.Y - 14);
        shield.LineTo(h.X + 8, h.Y - 14);
        // The two curves mirror each other about h.X and meet in the point 14 below the hand.
        // Change them together, or the shield turns lopsided.
        shield.QuadTo(h.X + 9, h.Y + 6, h.X, h.Y + 14);
        shield.QuadTo(h.X - 9, h.Y + 6, h.X - 8, h.Y - 14);
        shield.Close();
        c.Fill(shield, look.Trim);
        using var boss = Shapes.Star(h.X, h.Y - 2, 4.5f, 2, 4);
        c.Fill(boss, look.Accent, 0.6f);
        c.Highlight(new SKRect(h.X - 6, h.Y - 12, h.X - 1, h.Y - 4), 0.4f);
    }
}

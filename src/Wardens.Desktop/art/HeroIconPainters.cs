/*
 * Draws two kinds of hero icon on a canvas of 100 by 100 units. Class reads a class number from
 * the key and paints a shield, then one of the weapon painters on top. Skill reads an entry
 * number, from which it derives the hero, the skill's text and its glyph, and leaves the drawing
 * to SkillBadge. Both take their base colour from ClassColours, whose order must match the class
 * numbers and the cases in Weapon.
 */
using SkiaSharp;
using Wardens.Game.Content;

namespace Wardens.Desktop.Art;

/// <summary>
/// "icon/class/{class}": a shield in the class's colour with its weapon (bow, orb staff, book, crossed
/// blades, bomb, guard shield). "Skill/{entry}": a hero skill as a round badge, dark in its hero's class colour,
/// ringed in the colour of what the skill does (ice, fire, lightning, poison, dark, healing, water, light), with
/// the skill's own motif in the middle.
/// </summary>
public static class HeroIconPainters
{
    /// <summary>Archer green, Mage blue-violet, Summoner teal, Assassin crimson, Bomber orange, Protector white.</summary>
    private static readonly SKColor[] ClassColours =
    [
        new(0x4C, 0xB0, 0x4A), new(0x6A, 0x5C, 0xE0), new(0x2C, 0xB0, 0xA8),
        new(0xC8, 0x2A, 0x3C), new(0xE8, 0x84, 0x2C), new(0xEE, 0xEA, 0xDC),
    ];

    /// <summary>
    /// The first row whose word occurs anywhere in the skill's text wins, whatever the order in the
    /// text: one that mentions both poison and fire counts as fire. "lightning" must stay ahead of
    /// "light", which it contains. Words must be lower case, as the text is lowered before the
    /// search.
    /// </summary>
    private static readonly (string Word, SKColor Colour)[] Effects =
    [
        ("ice", new(0x8C, 0xE4, 0xFF)), ("freeze", new(0x8C, 0xE4, 0xFF)), ("frozen", new(0x8C, 0xE4, 0xFF)), ("icy", new(0x8C, 0xE4, 0xFF)),
        ("fire", new(0xFF, 0x80, 0x2A)), ("flame", new(0xFF, 0x80, 0x2A)), ("meteor", new(0xFF, 0x80, 0x2A)),
        ("lightning", new(0xFF, 0xE8, 0x50)), ("thunder", new(0xFF, 0xE8, 0x50)),
        ("poison", new(0x8C, 0xE0, 0x3C)), ("dark", new(0xA0, 0x60, 0xE0)), ("death", new(0xA0, 0x60, 0xE0)),
        ("water", new(0x50, 0xA0, 0xF0)), ("torrent", new(0x50, 0xA0, 0xF0)),
        ("heal", new(0x60, 0xF0, 0x90)), ("shield", new(0xFF, 0xF0, 0xB0)), ("mana", new(0x70, 0x90, 0xFF)),
        ("light", new(0xFF, 0xF0, 0xA0)),
    ];

    public static void Class(SpriteCanvas c)
    {
        c.Fit(100, 100);
        // Numbers outside the table are pulled to its ends, so -1 gives the bow and 9 the guard
        // shield.
        var cls = Math.Clamp(c.Key.Number(2), 0, ClassColours.Length - 1);
        var colour = ClassColours[cls];
        using (var shield = Shapes.Polygon(new SKPoint(12, 12), new SKPoint(88, 12), new SKPoint(86, 56), new SKPoint(50, 92), new SKPoint(14, 56)))
            c.Fill(shield, Colours.Darker(colour, 0.15f), 2);
        Weapon(c, cls, 50, 48, 1f);
        c.Highlight(new SKRect(20, 16, 52, 34), 0.4f);
    }

    public static void Skill(SpriteCanvas c)
    {
        c.Fit(100, 100);
        var entry = Math.Max(0, c.Key.Number(1));
        // Skills come four to a hero, starting with hero 2: entry 9 gives 9 / 4 + 2 = 4. Entries
        // beyond the last hero use the last row.
        var hero = Math.Min(entry / HeroSkillGlyphs.PerHero + 2, HeroTable.Rows.Length - 1);
        var colour = ClassColours[(int)HeroTable.Rows[hero].Class];
        var text = entry < HeroTable.listStringSkillInfo.Length ? HeroTable.listStringSkillInfo[entry].ToLowerInvariant() : "";
        // With no match the default tuple comes back, whose colour has alpha 0; the table's
        // colours are opaque, so alpha 0 safely means "no effect" below.
        var effect = Effects.FirstOrDefault(e => text.Contains(e.Word, StringComparison.Ordinal)).Colour;
        var glyph = HeroSkillGlyphs.Of(entry);
        // Without an effect the ring turns gold and the tint comes from the glyph itself: from its
        // mark if it has one, otherwise from its main motif.
        var tint = effect.Alpha != 0 ? effect : SkillBadge.ColourOf(glyph.Mark == Motif.None ? glyph.Main : glyph.Mark);
        SkillBadge.Paint(c, effect.Alpha == 0 ? Colours.Gold : effect, Colours.Darker(colour, 0.45f), glyph, tint);
    }

    /// <summary>The class's weapon, centred at (x, y), at a scale of the shield's size.</summary>
    private static void Weapon(SpriteCanvas c, int cls, float x, float y, float s)
    {
        // The weapon painters draw around (0, 0), so the canvas is moved and scaled for them; the
        // restore keeps that from affecting the highlight Class adds afterwards.
        c.Canvas.Save();
        c.Canvas.Translate(x, y);
        c.Canvas.Scale(s);
        switch (cls)
        {
            case 0: Bow(c); break;
            case 1: Staff(c); break;
            case 2: Book(c); break;
            case 3: Blades(c); break;
            case 4: Bomb(c); break;
            default: Guard(c); break;
        }
        c.Canvas.Restore();
    }

    private static void Bow(SpriteCanvas c)
    {
        using var arc = new SKPath();
        arc.MoveTo(-10, -26);
        arc.QuadTo(22, 0, -10, 26);
        // The 9-unit dark stroke under the 5-unit wooden one leaves an edge of 2 units on either
        // side.
        c.Outline(arc, Colours.Ink, 9);
        c.Outline(arc, new SKColor(0x9A, 0x62, 0x34), 5);
        c.Rod(new SKPoint(-10, -26), new SKPoint(-10, 26), 2, new SKColor(0xF0, 0xF0, 0xE0));
        c.Rod(new SKPoint(-22, 0), new SKPoint(22, 0), 3, new SKColor(0xE8, 0xE0, 0xC8));
        using var head = Shapes.Polygon(new SKPoint(28, 0), new SKPoint(18, -6), new SKPoint(18, 6));
        c.Fill(head, new SKColor(0xD0, 0xD8, 0xE0), 0.8f);
    }

    private static void Staff(SpriteCanvas c)
    {
        c.Rod(new SKPoint(-12, 28), new SKPoint(8, -14), 5, new SKColor(0x9A, 0x62, 0x34));
        using var orb = Shapes.Circle(10, -18, 11);
        c.Fill(orb, new SKColor(0x9C, 0xE0, 0xFF), 1);
        c.Glow(new SKPoint(10, -18), 16, new SKColor(0xC8, 0xF0, 0xFF, 160));
    }

    private static void Book(SpriteCanvas c)
    {
        using var cover = Shapes.Round(new SKRect(-22, -20, 22, 22), 4);
        c.Fill(cover, new SKColor(0x8A, 0x3A, 0x2A), 1);
        using var pages = Shapes.Round(new SKRect(-17, -16, 19, 18), 2);
        c.Fill(pages, new SKColor(0xF4, 0xEC, 0xD0), 0.6f);
        // The spine's x = 1 is the middle of the pages, which run from -17 to 19.
        c.Rod(new SKPoint(1, -16), new SKPoint(1, 18), 2, new SKColor(0x8A, 0x3A, 0x2A));
        using var rune = Shapes.Star(10, 0, 6, 2.5f, 4);
        c.Flat(rune, Colours.Gold);
    }

    private static void Blades(SpriteCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            // Each blade is drawn upright and turned by the canvas. Without a save and restore per
            // side, the second turn would add to the first and the blades would not cross.
            c.Canvas.Save();
            c.Canvas.RotateDegrees(side * 38);
            using var blade = Shapes.Polygon(new SKPoint(-4, 14), new SKPoint(-4, -22), new SKPoint(0, -30), new SKPoint(4, -22), new SKPoint(4, 14));
            c.Fill(blade, new SKColor(0xDC, 0xE2, 0xEA), 0.8f);
            c.Rod(new SKPoint(-9, 14), new SKPoint(9, 14), 4, Colours.Ink);
            c.Rod(new SKPoint(0, 15), new SKPoint(0, 26), 4, new SKColor(0x3A, 0x2A, 0x2A));
            c.Canvas.Restore();
        }
    }

    private static void Bomb(SpriteCanvas c)
    {
        using var ball = Shapes.Circle(-2, 6, 20);
        c.Fill(ball, new SKColor(0x34, 0x34, 0x3C), 1);
        // The fuse starts exactly on the ball's edge: 12 across and 16 up from its centre is a
        // distance of 20, the radius. The spark then covers the fuse's far end.
        c.Rod(new SKPoint(10, -10), new SKPoint(18, -22), 3, new SKColor(0xC8, 0xA0, 0x60));
        using var spark = Shapes.Star(20, -25, 9, 3.5f, 6);
        c.Fill(spark, new SKColor(0xFF, 0xD0, 0x40), 0.6f);
        c.Highlight(new SKRect(-14, -6, 0, 6), 0.4f);
    }

    private static void Guard(SpriteCanvas c)
    {
        using var shield = Shapes.Polygon(new SKPoint(-20, -24), new SKPoint(20, -24), new SKPoint(19, 4), new SKPoint(0, 28), new SKPoint(-19, 4));
        c.Fill(shield, Colours.Gold, 1);
        c.Rod(new SKPoint(0, -18), new SKPoint(0, 18), 5, new SKColor(0xC8, 0x2A, 0x3C));
        c.Rod(new SKPoint(-13, -6), new SKPoint(13, -6), 5, new SKColor(0xC8, 0x2A, 0x3C));
    }
}

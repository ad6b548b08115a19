using SkiaSharp;
using static Wardens.Desktop.Art.Motif;

namespace Wardens.Desktop.Art;

/// <summary>
/// "icon/skill/{id}": Alice's skill as a round badge in the colour of its element (fire, ice, lightning, storm,
/// poison, darkness, three skills each), carrying a motif of what that skill does.
/// </summary>
public static class SkillIconPainter
{
    private static readonly SKColor[] ElementColours =
    [
        new(0xE8, 0x5A, 0x1E), new(0x5C, 0xC0, 0xF0), new(0xF2, 0xD0, 0x3A),
        new(0x6E, 0xD8, 0xA8), new(0x7C, 0xC8, 0x3C), new(0x7A, 0x44, 0xB8),
    ];

    /// <summary>By skill ID: a wall of flames, a spray of fire, a falling meteor; ice spikes, frost, an ice wall;
    /// a storm of bolts, a chain, angel's wings; gusts, a tornado, a golem; a fan of balls, a poison cloud, a skull;
    /// a soul banished, a dark vortex, a pull to one point.</summary>
    private static readonly SkillGlyph[] Glyphs =
    [
        new(Flame, 5), new(FlameFan), new(Meteor),
        new(IceSpikes, 4), new(Snowflake), new(IceWall),
        new(CloudBolt, 3), new(Chain), new(Wings),
        new(Wind), new(Tornado, 2), new(Golem),
        new(Orb, 8), new(PoisonCloud), new(Skull),
        new(Wisp), new(Vortex), new(Inward),
    ];

    public static void Paint(SpriteCanvas c)
    {
        c.Fit(100, 100);
        var id = Math.Clamp(c.Key.Number(2), 0, Glyphs.Length - 1);
        var colour = ElementColours[id / 3];
        SkillBadge.Paint(c, colour, Colours.Darker(colour, 0.55f), Glyphs[id], Colours.Lighter(colour, 0.45f));
    }
}

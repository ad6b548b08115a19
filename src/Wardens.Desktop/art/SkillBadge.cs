/*
 * Paints a round skill badge in a fixed 100 by 100 space, layer over layer from the ring up to a
 * final shine. Paint is the entry point; it sends the glyph's main motif, and its mark if there is
 * one, through Draw, which finds the painter in the Motifs table. The caller supplies the main
 * motif's tint, while a mark takes its own colour from ColourOf. The table is fixed after start-up
 * and the class holds no other state.
 */
using System.Collections.Frozen;
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// A skill's round badge: a ring, a dark middle and the skill's motif in it; a mark for what the hit adds sits on a
/// dark chip in the lower right, the motif moving up and left to make room.
/// </summary>
public static class SkillBadge
{
    /// <summary>
    /// The count comes from the glyph for a main motif and is always 1 for a mark; what a motif
    /// does with it is up to its painter.
    /// </summary>
    private delegate void MotifPainter(SpriteCanvas c, int count, SKColor tint);

    /// <summary>Each motif's painter and the colour it wears unless the skill's element says otherwise.</summary>
    private static readonly FrozenDictionary<Motif, (MotifPainter Paint, SKColor Colour)> Motifs = new Dictionary<Motif, (MotifPainter, SKColor)>
    {
        // The colour here reaches a drawing only through ColourOf; Draw uses the painter and
        // whatever tint it is given. A new motif needs an entry in this table, or its badge stays
        // empty and its colour falls back to gold.
        [Motif.Arrow] = (MissileMotifs.Arrow, new(0xE0, 0xE4, 0xEC)),
        [Motif.SkyArrow] = (MissileMotifs.SkyArrow, new(0xE0, 0xE4, 0xEC)),
        [Motif.Dart] = (MissileMotifs.Dart, new(0xF0, 0xD0, 0x70)),
        [Motif.Pierce] = (MissileMotifs.Pierce, new(0xF0, 0xB0, 0x40)),
        [Motif.Orb] = (MissileMotifs.Orb, new(0xFF, 0xE8, 0x90)),
        [Motif.Rocket] = (MissileMotifs.Rocket, new(0xD8, 0x48, 0x3C)),
        [Motif.RocketRain] = (MissileMotifs.RocketRain, new(0xD8, 0x48, 0x3C)),
        [Motif.Bomb] = (MissileMotifs.Bomb, new(0xF0, 0x80, 0x40)),
        [Motif.Firework] = (MissileMotifs.Firework, new(0xFF, 0x70, 0xC0)),
        [Motif.Meteor] = (MissileMotifs.Meteor, new(0xFF, 0x80, 0x2A)),
        [Motif.Rock] = (MissileMotifs.Rock, new(0xB0, 0xA0, 0x90)),
        [Motif.Card] = (MissileMotifs.Card, new(0xD0, 0x30, 0x40)),
        [Motif.Sword] = (MissileMotifs.Sword, new(0xF2, 0xC1, 0x4E)),
        [Motif.Dagger] = (MissileMotifs.Dagger, new(0xC0, 0x30, 0x40)),
        [Motif.Spear] = (MissileMotifs.Spear, new(0xFF, 0xE0, 0x70)),
        [Motif.Flame] = (ElementMotifs.Flame, new(0xFF, 0x70, 0x20)),
        [Motif.FlameFan] = (ElementMotifs.FlameFan, new(0xFF, 0x70, 0x20)),
        [Motif.Burst] = (ElementMotifs.Burst, new(0xFF, 0x98, 0x30)),
        [Motif.Bolt] = (ElementMotifs.Bolt, new(0xFF, 0xE8, 0x50)),
        [Motif.CloudBolt] = (ElementMotifs.CloudBolt, new(0xFF, 0xE8, 0x50)),
        [Motif.Chain] = (ElementMotifs.Chain, new(0xFF, 0xE8, 0x50)),
        [Motif.Snowflake] = (ElementMotifs.Snowflake, new(0x8C, 0xE4, 0xFF)),
        [Motif.IceSpikes] = (ElementMotifs.IceSpikes, new(0x8C, 0xE4, 0xFF)),
        [Motif.IceWall] = (ElementMotifs.IceWall, new(0x8C, 0xE4, 0xFF)),
        [Motif.Wind] = (ElementMotifs.Wind, new(0xFF, 0x8C, 0xC8)),
        [Motif.Tornado] = (ElementMotifs.Tornado, new(0xA8, 0xE8, 0xD0)),
        [Motif.Drop] = (ElementMotifs.Drop, new(0x8C, 0xE0, 0x3C)),
        [Motif.PoisonCloud] = (ElementMotifs.PoisonCloud, new(0x8C, 0xE0, 0x3C)),
        [Motif.Vortex] = (ElementMotifs.Vortex, new(0xB0, 0x70, 0xF0)),
        [Motif.Inward] = (ElementMotifs.Inward, new(0xB0, 0x70, 0xF0)),
        [Motif.Wave] = (ElementMotifs.Wave, new(0xFF, 0xF0, 0xA0)),
        [Motif.Pillar] = (ElementMotifs.Pillar, new(0xFF, 0xF0, 0xA0)),
        [Motif.Radiance] = (ElementMotifs.Radiance, new(0xFF, 0xF0, 0xA0)),
        [Motif.Beast] = (SignMotifs.Beast, new(0xE0, 0x60, 0x40)),
        [Motif.Golem] = (SignMotifs.Golem, new(0xA8, 0x98, 0x88)),
        [Motif.Skull] = (SignMotifs.Skull, new(0xA0, 0x60, 0xE0)),
        [Motif.Wisp] = (SignMotifs.Wisp, new(0xD8, 0xC8, 0xFF)),
        [Motif.Wings] = (SignMotifs.Wings, new(0xFF, 0xFF, 0xF4)),
        [Motif.Shield] = (SignMotifs.Shield, new(0xF2, 0xC1, 0x4E)),
        [Motif.Crack] = (SignMotifs.Crack, new(0xA0, 0xA4, 0xB4)),
        [Motif.Heal] = (SignMotifs.Heal, new(0x60, 0xF0, 0x90)),
        [Motif.Clock] = (SignMotifs.Clock, new(0xC8, 0x70, 0x30)),
        [Motif.Haste] = (SignMotifs.Haste, new(0xB8, 0xF0, 0x40)),
        [Motif.Slow] = (SignMotifs.Slow, new(0x70, 0xC8, 0xFF)),
        [Motif.Net] = (SignMotifs.Net, new(0xD8, 0xB0, 0x70)),
        [Motif.Bullseye] = (SignMotifs.Bullseye, new(0xE0, 0x40, 0x40)),
        [Motif.Rush] = (SignMotifs.Rush, new(0xF0, 0xF0, 0xF0)),
        [Motif.Slash] = (SignMotifs.Slash, new(0xE8, 0xF0, 0xFF)),
        [Motif.Scythe] = (SignMotifs.Scythe, new(0xB8, 0xC0, 0xD0)),
        [Motif.Spark] = (SignMotifs.Spark, new(0xFF, 0xC8, 0x30)),
        [Motif.Stun] = (SignMotifs.Stun, new(0xF4, 0xE8, 0xFF)),
    }.ToFrozenDictionary();

    /// <summary>The colour a motif wears on its own, as a mark or where the skill names no element.</summary>
    public static SKColor ColourOf(Motif motif) => Motifs.TryGetValue(motif, out var m) ? m.Colour : Colours.Gold;

    /// <summary>The badge in a 100 × 100 box: ring colour, middle colour, the glyph and the main motif's colour.</summary>
    public static void Paint(SpriteCanvas c, SKColor ring, SKColor middle, SkillGlyph glyph, SKColor tint)
    {
        // The two discs leave a ring 8 units wide, from radius 37 to 45. Each path is disposed as
        // soon as it is painted.
        using (var disc = Shapes.Circle(50, 50, 45))
            c.Fill(disc, ring, 2);
        using (var inner = Shapes.Circle(50, 50, 37))
            c.Fill(inner, middle, 1);
        // The glow is a lighter tone of the middle colour and lies under the motif, setting it off
        // from the dark ground.
        c.Glow(new SKPoint(50, 48), 30, Colours.Lighter(middle, 0.35f).WithAlpha(140));
        // Motif.None stands for no mark. This flag settles position, size and the chip together,
        // so the motif makes room only when a chip will really be there.
        var marked = glyph.Mark != Motif.None;
        // With a mark the motif's place moves from 50 to 45 on both axes and its scale drops from
        // 1.15 to 0.95. The drawing goes in as a callback, so Place surrounds it and the painters
        // need not know about the shift.
        MotifPen.Place(c, marked ? 45 : 50, marked ? 45 : 50, 0, marked ? 0.95f : 1.15f, () => Draw(c, glyph.Main, glyph.Count, tint));
        // Must follow the main motif, since the chip has to cover any part of it that still
        // reaches into the corner.
        if (marked) Mark(c, glyph.Mark);
        // The shine comes last and lies over ring and motif; it keeps to the upper left and does
        // not reach the chip, which starts at 57 on both axes.
        c.Highlight(new SKRect(26, 12, 58, 28), 0.35f);
    }

    /// <summary>
    /// Paints the small mark in its own colour, not in the skill's tint, so the same mark looks
    /// alike on badges of different elements.
    /// </summary>
    private static void Mark(SpriteCanvas c, Motif mark)
    {
        // The chip's centre is about 32.5 from the badge's, so with radius 16 it reaches 48.5:
        // past the ring's edge at 45, yet inside the box at 89.
        using (var chip = Shapes.Circle(73, 73, 16))
            c.Fill(chip, Colours.Ink, 1.2f);
        MotifPen.Place(c, 73, 73, 0, 0.45f, () => Draw(c, mark, 1, ColourOf(mark)));
    }

    /// <summary>
    /// Shared by the main motif and the mark. A motif without a table entry, Motif.None included,
    /// draws nothing and raises no error, so the badge shows just its discs.
    /// </summary>
    private static void Draw(SpriteCanvas c, Motif motif, int count, SKColor tint)
    {
        if (Motifs.TryGetValue(motif, out var m)) m.Paint(c, count, tint);
    }
}

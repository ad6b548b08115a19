/*
 * Paints equipment, other bag items, chests and a slot marker in a 100 × 100 box, and a light beam
 * in a 100 × 200 one. Paint reads the number in the canvas key and sends it to PaintEquipment or
 * PaintConsumable, which pick a painter by kind; Chest reads its own number, while Marker and Beam
 * need none. The public methods call Fit first, and the private painters rely on that, as their
 * coordinates are in box units. Shapes are layered in call order, so a later one covers an earlier
 * one. Nothing is kept between calls: the fields are fixed colours, dash lengths and a painter
 * table.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The bag's pictures in a 100 × 100 box: "item/{n}" (five tiers of each of the nine equipment kinds,
/// then the other items from n = 45), "chest/{n}" (silver and gold, closed and open), the chest's light
/// beam and the equipment marker of a bag slot.
/// </summary>
public static class ItemPainters
{
    /// <summary>
    /// Lengths in box units, 5 drawn and then 4 skipped. Skia takes these in on/off pairs, so the
    /// count of entries has to stay even.
    /// </summary>
    private static readonly float[] MapTrailDashes = [5f, 4f];

    /// <summary>
    /// Also the length TierColours must have, since the remainder of a division by this number
    /// indexes that array.
    /// </summary>
    private const int Tiers = 5;
    /// <summary>
    /// The first number past the equipment, 45. The 9 has to match the length of the Equipment
    /// table: with only eight painters there, numbers 40 to 44 would index past its end.
    /// </summary>
    private const int EquipmentPictures = 9 * Tiers;
    /// <summary>
    /// Equals 45 − 9, so the first number after the equipment, 45, arrives in PaintConsumable as
    /// kind 9, and kinds below 9 do not occur there.
    /// </summary>
    private const int ConsumableOffset = 36;

    // Fabric, Iron, Brass, Silver, Gold.
    private static readonly SKColor[] TierColours =
    {
        new(0xC8, 0xA0, 0x6E), new(0x8E, 0x9A, 0xA8), new(0xD0, 0x98, 0x38), new(0xD8, 0xE2, 0xEE), new(0xF4, 0xC4, 0x40),
    };
    /// <summary>
    /// The silver of the chests. It is a separate value from the silver in TierColours, so changing
    /// one leaves the other as it is.
    /// </summary>
    private static readonly SKColor Silver = new(0xC8, 0xD2, 0xDE);
    /// <summary>
    /// Shared by the plain skull, the tip of the talon and the crossed bones.
    /// </summary>
    private static readonly SKColor Bone = new(0xEE, 0xE6, 0xD0);

    /// <summary>
    /// The metal colour tells the tier and the accent tells the kind, so a painter has to use both
    /// for its 45 pictures to stay distinguishable.
    /// </summary>
    private delegate void EquipmentPainter(SpriteCanvas c, SKColor metal, SKColor accent);

    /// <summary>
    /// Indexed by equipment kind, so the order is part of the key's meaning: moving an entry gives
    /// five item numbers the wrong picture.
    /// </summary>
    private static readonly EquipmentPainter[] Equipment = { Gloves, Hat, Claw, Shield, ArmorPiece, Armlet, Belt, Shoe, Ring };

    /// <summary>
    /// Numbers 0 to 44 are equipment and higher ones go to PaintConsumable. A missing number
    /// becomes −1 and so ends, like other negative ones, at the generic badge.
    /// </summary>
    public static void Paint(SpriteCanvas c)
    {
        c.Fit(100, 100);
        var n = c.Key.Number(1, -1);
        // Tiers of one kind are neighbours: 23 gives kind 23 / 5 = 4, the armour, and tier 23 % 5
        // = 3, silver.
        if (n is >= 0 and < EquipmentPictures) PaintEquipment(c, n / Tiers, n % Tiers);
        else if (n >= EquipmentPictures) PaintConsumable(c, n - ConsumableOffset);
        else GenericPainter.Badge(c);
    }

    /// <summary>
    /// Layers a piece from back to front: glow, the piece itself, then a gem. The glow's alpha is
    /// 60 for tier 3 and 100 for tier 4; lower tiers have none.
    /// </summary>
    private static void PaintEquipment(SpriteCanvas c, int kind, int tier)
    {
        var metal = TierColours[tier];
        // Steps the hue by 40 degrees per kind, from 200 for kind 0 to 520 for kind 8, so Hsv has
        // to cope with hues of 360 and more.
        var accent = Colours.Hsv(kind * 40 + 200, 0.65f, 0.9f);
        // Better tiers glow behind the piece.
        if (tier >= 3) c.Glow(new SKPoint(50, 54), 46, metal.WithAlpha((byte)(60 + 40 * (tier - 3))));
        Equipment[kind](c, metal, accent);
        // Drawn after the piece so that it lies on top, with a radius of 7, 8 or 9 for tiers 2, 3
        // and 4. The ring gets this gem too, inside its band, besides the one in its setting.
        if (tier >= 2) Gem(c, 50, 56, 5 + tier, accent);
    }

    /// <summary>
    /// A diamond centred on (x, y) with its corners r away. The highlight is scaled by r as well
    /// and stays in the upper left, so the gem keeps its look at any size.
    /// </summary>
    private static void Gem(SpriteCanvas c, float x, float y, float r, SKColor colour)
    {
        using var gem = Shapes.Polygon(new SKPoint(x, y - r), new SKPoint(x + r, y), new SKPoint(x, y + r), new SKPoint(x - r, y));
        c.Fill(gem, colour, 1);
        c.Highlight(new SKRect(x - r * 0.5f, y - r * 0.7f, x, y - r * 0.1f), 0.6f);
    }

    /// <summary>
    /// The hand is one closed outline running up the left side, over the fingers, round the thumb
    /// and back down to the wrist.
    /// </summary>
    private static void Gloves(SpriteCanvas c, SKColor metal, SKColor accent)
    {
        using var hand = new SKPath();
        hand.MoveTo(30, 88);
        hand.LineTo(28, 44);
        hand.QuadTo(28, 18, 46, 16);
        hand.QuadTo(66, 14, 68, 36);
        hand.LineTo(70, 50);
        hand.QuadTo(84, 40, 88, 50);
        hand.QuadTo(80, 66, 70, 74);
        hand.LineTo(70, 88);
        hand.Close();
        c.Fill(hand, metal, 2);
        // Reaches from 74 to 92 and so hides the straight lower edge of the hand at 88.
        using (var cuff = Shapes.Round(new SKRect(26, 74, 74, 92), 4)) c.Fill(cuff, accent, 2);
        // Both finger lines go into one path with a MoveTo each, so that a single stroke draws
        // them without joining them.
        using var fingers = new SKPath();
        foreach (var x in new[] { 40f, 52f })
        {
            fingers.MoveTo(x, 20);
            fingers.LineTo(x, 40);
        }
        c.Outline(fingers, Colours.Darker(metal, 0.35f), 2.5f);
        c.Highlight(new SKRect(34, 22, 48, 40), 0.4f);
    }

    private static void Hat(SpriteCanvas c, SKColor metal, SKColor accent)
    {
        // The brim takes the tier's colour, so the five hats are told apart as the other pieces are.
        using (var brim = Shapes.Oval(new SKRect(8, 70, 92, 90))) c.Fill(brim, Colours.Darker(metal, 0.1f), 2);
        // Its foot at 78 lies within the height of the brim, 70 to 90, so the cone has to follow
        // the brim to look set into it.
        using (var cone = new SKPath())
        {
            cone.MoveTo(24, 78);
            cone.QuadTo(42, 40, 56, 10);
            cone.QuadTo(64, 30, 82, 34);
            cone.QuadTo(68, 46, 76, 78);
            cone.Close();
            c.Fill(cone, accent, 2);
        }
        // Comes after the cone, as it crosses it just above the foot.
        using (var band = Shapes.Round(new SKRect(26, 66, 76, 76), 3)) c.Fill(band, metal, 1.5f);
        c.Highlight(new SKRect(38, 40, 50, 60), 0.35f);
    }

    /// <summary>
    /// Three equal blades rise from a cuff, each built from its own x: for x = 30 the base runs
    /// from 23 to 37 and the point is at 38, leaning right.
    /// </summary>
    private static void Claw(SpriteCanvas c, SKColor metal, SKColor accent)
    {
        using (var cuff = Shapes.Round(new SKRect(20, 62, 80, 90), 8)) c.Fill(cuff, accent, 2);
        foreach (var x in new[] { 30f, 50f, 70f })
        {
            using var blade = new SKPath();
            // The blades start at 64, two units below the top of the cuff, so no gap shows between
            // them.
            blade.MoveTo(x - 7, 64);
            blade.QuadTo(x - 6, 30, x + 8, 10);
            blade.QuadTo(x + 2, 34, x + 7, 64);
            blade.Close();
            c.Fill(blade, metal, 1.5f);
        }
        c.Highlight(new SKRect(26, 66, 46, 74), 0.4f);
    }

    /// <summary>
    /// Two nested outlines, each mirrored about x = 50. The inner one leaves a rim of the tier's
    /// metal visible, and the rod in the same metal splits the accent field in two.
    /// </summary>
    private static void Shield(SpriteCanvas c, SKColor metal, SKColor accent)
    {
        using var shield = new SKPath();
        shield.MoveTo(50, 8);
        shield.QuadTo(70, 18, 88, 16);
        shield.QuadTo(90, 66, 50, 94);
        shield.QuadTo(10, 66, 12, 16);
        shield.QuadTo(30, 18, 50, 8);
        shield.Close();
        c.Fill(shield, metal, 2);
        using var inner = new SKPath();
        inner.MoveTo(50, 20);
        inner.QuadTo(64, 28, 78, 26);
        inner.QuadTo(78, 62, 50, 82);
        inner.QuadTo(22, 62, 22, 26);
        inner.QuadTo(36, 28, 50, 20);
        inner.Close();
        c.Fill(inner, accent, 1);
        c.Rod(new SKPoint(50, 24), new SKPoint(50, 78), 5, metal);
        c.Highlight(new SKRect(24, 22, 40, 40), 0.4f);
    }

    private static void ArmorPiece(SpriteCanvas c, SKColor metal, SKColor accent)
    {
        using var body = new SKPath();
        body.MoveTo(20, 20);
        body.LineTo(38, 12);
        // The control point at 22 only pulls the neckline: the curve's lowest point is halfway to
        // it, at y = 17.
        body.QuadTo(50, 22, 62, 12);
        // These corners go clockwise from the right shoulder to the left sleeve, and Close draws
        // the last edge back to the start at (20, 20).
        body.LinesTo((80, 20), (90, 44), (76, 50), (74, 90), (26, 90), (24, 50), (10, 44));
        body.Close();
        c.Fill(body, metal, 2);
        using (var plate = Shapes.Round(new SKRect(34, 34, 66, 78), 8)) c.Fill(plate, accent, 1.5f);
        c.Highlight(new SKRect(28, 22, 44, 36), 0.4f);
    }

    /// <summary>
    /// The opening is not cut out of the band but painted over it in a dark shade of the accent, so
    /// it has to come after the band.
    /// </summary>
    private static void Armlet(SpriteCanvas c, SKColor metal, SKColor accent)
    {
        using (var band = Shapes.Round(new SKRect(18, 30, 82, 74), 18)) c.Fill(band, metal, 2);
        using (var hole = Shapes.Oval(new SKRect(32, 40, 68, 64))) c.Fill(hole, Colours.Darker(accent, 0.55f), 1);
        foreach (var x in new[] { 24f, 76f })
        {
            using var stud = Shapes.Circle(x, 52, 5);
            c.Fill(stud, accent, 1);
        }
        c.Highlight(new SKRect(28, 32, 52, 40), 0.45f);
    }

    /// <summary>
    /// Strap, buckle, opening and prong are stacked in that order. The opening is a flat dark patch
    /// of the same height as the strap, and the prong spans it from 40 to 64.
    /// </summary>
    private static void Belt(SpriteCanvas c, SKColor metal, SKColor accent)
    {
        using (var strap = Shapes.Round(new SKRect(6, 40, 94, 64), 6)) c.Fill(strap, Colours.Darker(accent, 0.2f), 2);
        using (var buckle = Shapes.Round(new SKRect(34, 30, 66, 74), 6)) c.Fill(buckle, metal, 2);
        using (var hole = Shapes.Round(new SKRect(42, 40, 58, 64), 3)) c.Flat(hole, Colours.Darker(accent, 0.45f));
        c.Rod(new SKPoint(50, 40), new SKPoint(50, 64), 3, metal);
        c.Highlight(new SKRect(38, 32, 54, 38), 0.45f);
    }

    /// <summary>
    /// The boot itself takes the accent, so the tier is told by the metal sole and the metal top
    /// edge, which both overlap the boot's outline and must follow it.
    /// </summary>
    private static void Shoe(SpriteCanvas c, SKColor metal, SKColor accent)
    {
        using var boot = new SKPath();
        boot.MoveTo(30, 10);
        boot.LinesTo((58, 10), (58, 56));
        boot.QuadTo(90, 60, 92, 80);
        boot.LinesTo((92, 90), (22, 90), (26, 56));
        boot.Close();
        c.Fill(boot, accent, 2);
        using (var sole = Shapes.Round(new SKRect(20, 82, 94, 92), 3)) c.Fill(sole, metal, 1.5f);
        using (var top = Shapes.Round(new SKRect(26, 8, 62, 20), 3)) c.Fill(top, metal, 1.5f);
        c.Highlight(new SKRect(32, 24, 46, 46), 0.35f);
    }

    private static void Ring(SpriteCanvas c, SKColor metal, SKColor accent)
    {
        // The wide dark stroke goes first and the narrower metal one on the same circle covers its
        // middle, leaving a rim of (14 − 9) / 2 = 2.5 on each side.
        using (var band = Shapes.Circle(50, 60, 30)) c.Outline(band, Colours.OutlineOf(metal), 14);
        using (var band = Shapes.Circle(50, 60, 30)) c.Outline(band, metal, 9);
        using (var setting = Shapes.Round(new SKRect(36, 16, 64, 38), 6)) c.Fill(setting, metal, 1.5f);
        Gem(c, 50, 22, 12, accent);
    }

    /// <summary>
    /// Takes the item number less 36, so number 45 is the blue egg of case 9 and number 66 the gift
    /// of case 30. From 67 on the badge is drawn.
    /// </summary>
    private static void PaintConsumable(SpriteCanvas c, int kind)
    {
        switch (kind)
        {
            case 9: Egg(c, new SKColor(0x4A, 0x9A, 0xF0)); break;
            case 10: Egg(c, new SKColor(0xE8, 0x40, 0x3A)); break;
            case 11: BoardIcons.Chest(c, Silver); break;
            case 12: BoardIcons.Chest(c, Colours.Gold); break;
            case 13: BoardIcons.Sack(c, new SKColor(0x6A, 0x52, 0xD8)); break;
            case 14: Map(c); break;
            // Passes ranks 0, 1 and 2 for kinds 15, 16 and 17.
            case 15 or 16 or 17: Card(c, kind - 15); break;
            case 18: MagicBook(c); break;
            // Passes 0 to 9. A kind added to this range without a case in Remover would be drawn
            // as the crossed bones.
            case >= 19 and <= 28: Remover(c, kind - 19); break;
            case 29: Stone(c); break;
            case 30: BoardIcons.Gift(c, new SKColor(0xE8, 0x3A, 0x5A)); break;
            default: GenericPainter.Badge(c); break;
        }
    }

    /// <summary>
    /// The outline is mirrored about x = 50 and widest below the middle. The spots are lightened
    /// from the same tint, so one colour argument is enough for a new egg.
    /// </summary>
    private static void Egg(SpriteCanvas c, SKColor tint)
    {
        using (var egg = new SKPath())
        {
            egg.MoveTo(50, 8);
            egg.CubicTo(80, 8, 88, 60, 84, 70);
            egg.CubicTo(80, 90, 62, 94, 50, 94);
            egg.CubicTo(38, 94, 20, 90, 16, 70);
            egg.CubicTo(12, 60, 20, 8, 50, 8);
            egg.Close();
            c.Fill(egg, tint, 2);
        }
        foreach (var (x, y, r) in new[] { (38f, 40f, 7f), (62f, 56f, 9f), (44f, 72f, 6f) })
        {
            using var spot = Shapes.Circle(x, y, r);
            c.Flat(spot, Colours.Lighter(tint, 0.45f));
        }
        c.Highlight(new SKRect(30, 18, 46, 34), 0.55f);
    }

    /// <summary>
    /// Lays a dashed trail and a red cross on the sheet. The trail stops at (70, 36), just under
    /// the cross's middle at (70, 34), so the two have to be moved together.
    /// </summary>
    private static void Map(SpriteCanvas c)
    {
        ResourceIcons.Sheet(c, new SKColor(0xF0, 0xDC, 0xA8));
        using var path = new SKPath();
        path.MoveTo(30, 70);
        path.QuadTo(40, 40, 56, 56);
        path.QuadTo(66, 64, 70, 36);
        using var dash = SKPathEffect.CreateDash(MapTrailDashes, 0);
        // The trail uses a paint of its own because it needs the dash effect attached. The using
        // declarations release in reverse order, so the paint goes before the effect it refers to.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(0x8A, 0x4A, 0x2A), PathEffect = dash };
        c.Canvas.DrawPath(path, paint);
        using var cross = new SKPath();
        cross.MoveTo(64, 28);
        cross.LineTo(76, 40);
        cross.MoveTo(76, 28);
        cross.LineTo(64, 40);
        c.Outline(cross, new SKColor(0xD8, 0x30, 0x30), 4);
    }

    /// <summary>
    /// Rank 0 gives A, 1 gives S and anything else SS, with the tint chosen by the same rule.
    /// </summary>
    private static void Card(SpriteCanvas c, int rank)
    {
        var tint = rank switch { 0 => new SKColor(0xD8, 0xDE, 0xE8), 1 => Colours.Gold, _ => new SKColor(0xF0, 0x8A, 0xE8) };
        // Only the rear card is tilted, by 10 degrees anticlockwise about the box's centre.
        // Without the matching Restore the front card, its frame and its letters would be turned
        // as well.
        c.Canvas.Save();
        c.Canvas.RotateDegrees(-10, 50, 50);
        using (var back = Shapes.Round(new SKRect(26, 14, 78, 86), 6)) c.Fill(back, Colours.Darker(tint, 0.3f), 2);
        c.Canvas.Restore();
        using (var card = Shapes.Round(new SKRect(24, 12, 76, 88), 6)) c.Fill(card, tint, 2);
        using (var inner = Shapes.Round(new SKRect(30, 18, 70, 82), 4)) c.Outline(inner, Colours.Darker(tint, 0.35f), 2);
        c.Label(rank switch { 0 => "A", 1 => "S", _ => "SS" }, new SKRect(28, 28, 72, 72), Colours.Ink);
        c.Highlight(new SKRect(30, 16, 50, 24), 0.45f);
    }

    /// <summary>
    /// The glow lies between the book and the shield, so it lights the cover without washing out
    /// the emblem.
    /// </summary>
    private static void MagicBook(SpriteCanvas c)
    {
        ResourceIcons.Book(c, new SKColor(0x6A, 0x3A, 0xC8));
        c.Glow(new SKPoint(46, 54), 22, new SKColor(0x8A, 0xD8, 0xFF, 0xC0));
        using var shield = Shapes.Polygon(new SKPoint(46, 40), new SKPoint(58, 44), new SKPoint(56, 60), new SKPoint(46, 68), new SKPoint(36, 60), new SKPoint(34, 44));
        c.Fill(shield, new SKColor(0x8A, 0xD8, 0xFF), 1.5f);
    }

    /// <summary>The ten remover trophies, one each, told apart by shape and colour.</summary>
    private static void Remover(SpriteCanvas c, int amulet)
    {
        switch (amulet)
        {
            case 0: Skull(c, Bone, Colours.Ink); break;
            case 1: CrowSkull(c); break;
            case 2: DevilEye(c); break;
            // The legs belong to this skull only and use the same dark violet as its eyes.
            case 3: Skull(c, new SKColor(0xB8, 0x8A, 0xE0), new SKColor(0x3A, 0x1A, 0x5A)); SpiderLegs(c); break;
            case 4: Talon(c, new SKColor(0x7A, 0xB8, 0x4A)); break;
            case 5: Pelt(c); break;
            case 6: Worms(c); break;
            case 7: Horn(c); break;
            case 8: Chestnut(c); break;
            default: Bones(c); break;
        }
    }

    /// <summary>
    /// The jaw starts at 62, inside the head, which reaches down to 76, so the two join without a
    /// gap. Bone and eye colours are arguments because two trophies share this shape.
    /// </summary>
    private static void Skull(SpriteCanvas c, SKColor bone, SKColor eyes)
    {
        using (var head = Shapes.Circle(50, 44, 32)) c.Fill(head, bone, 2);
        using (var jaw = Shapes.Round(new SKRect(34, 62, 66, 88), 6)) c.Fill(jaw, bone, 2);
        foreach (var x in new[] { 38f, 62f })
        {
            using var eye = Shapes.Circle(x, 46, 8);
            c.Flat(eye, eyes);
        }
        using var teeth = new SKPath();
        foreach (var x in new[] { 44f, 50f, 56f })
        {
            teeth.MoveTo(x, 72);
            teeth.LineTo(x, 86);
        }
        c.Outline(teeth, Colours.Darker(bone, 0.4f), 2);
        c.Highlight(new SKRect(30, 18, 48, 30), 0.45f);
    }

    /// <summary>
    /// For side −1 a leg runs from x = 22 to 6 and for side 1 from 78 to 94, rising by 10. At all
    /// three heights the inner end lies just within the skull's circle, so the legs look attached;
    /// a smaller head would part them.
    /// </summary>
    private static void SpiderLegs(SpriteCanvas c)
    {
        using var legs = new SKPath();
        foreach (var side in new[] { -1f, 1f })
            foreach (var y in new[] { 30f, 44f, 58f })
            {
                legs.MoveTo(50 + side * 28, y);
                legs.LineTo(50 + side * 44, y - 10);
            }
        c.Outline(legs, new SKColor(0x3A, 0x1A, 0x5A), 4);
    }

    private static void CrowSkull(SpriteCanvas c)
    {
        using (var head = Shapes.Circle(38, 46, 26)) c.Fill(head, new SKColor(0xB0, 0xB4, 0xBC), 2);
        // The beak's base at x = 56 lies inside the head, whose right edge is at 64, so it
        // overlaps instead of merely touching.
        using (var beak = Shapes.Polygon(new SKPoint(56, 34), new SKPoint(94, 54), new SKPoint(56, 62))) c.Fill(beak, new SKColor(0x4A, 0x4A, 0x56), 2);
        using (var eye = Shapes.Circle(38, 42, 8)) c.Flat(eye, Colours.Ink);
        c.Highlight(new SKRect(24, 26, 40, 36), 0.45f);
    }

    /// <summary>
    /// White, iris and pupil are nested about the centre (50, 50) and painted from the largest to
    /// the smallest, since each would hide the next if the order were turned round.
    /// </summary>
    private static void DevilEye(SpriteCanvas c)
    {
        using (var white = Shapes.Oval(new SKRect(10, 26, 90, 74))) c.Fill(white, new SKColor(0xF8, 0xE8, 0xD8), 2);
        using (var iris = Shapes.Circle(50, 50, 20)) c.Fill(iris, new SKColor(0xE0, 0x20, 0x30), 1.5f);
        using (var pupil = Shapes.Oval(new SKRect(46, 34, 54, 66))) c.Flat(pupil, Colours.Ink);
        c.Highlight(new SKRect(36, 36, 46, 44), 0.7f);
    }

    private static void Talon(SpriteCanvas c, SKColor tint)
    {
        using var claw = new SKPath();
        claw.MoveTo(24, 90);
        claw.QuadTo(20, 40, 70, 10);
        claw.QuadTo(52, 44, 60, 90);
        claw.Close();
        c.Fill(claw, tint, 2);
        using var tip = new SKPath();
        // The stroke ends at the claw's own point, (70, 10), so a change to that point has to be
        // made in both paths.
        tip.MoveTo(56, 22);
        tip.QuadTo(62, 14, 70, 10);
        c.Outline(tip, Bone, 5);
        c.Highlight(new SKRect(30, 46, 42, 66), 0.4f);
    }

    private static void Pelt(SpriteCanvas c)
    {
        var fur = new SKColor(0x8A, 0x5A, 0x36);
        // The middle circle, four paws and a tail are merged into one shape and filled once, so
        // the joins between them do not show.
        using (var skin = Shapes.Puffs(new[] { (50f, 50f, 30f), (26f, 32f, 14f), (74f, 32f, 14f), (26f, 72f, 14f), (74f, 72f, 14f), (50f, 86f, 10f) })) c.Fill(skin, fur, 2);
        using var stripes = new SKPath();
        foreach (var y in new[] { 40f, 52f, 64f })
        {
            stripes.MoveTo(38, y);
            stripes.LineTo(62, y);
        }
        c.Outline(stripes, Colours.Darker(fur, 0.4f), 3);
        c.Highlight(new SKRect(36, 26, 54, 36), 0.35f);
    }

    private static void Worms(SpriteCanvas c)
    {
        var red = new SKColor(0xE0, 0x3A, 0x4A);
        // Phase 1 swaps the two control points' offsets: at y = 58 they lie at 72 and 44, where
        // phase 0 would put them at 44 and 72. The middle worm therefore bends against its
        // neighbours.
        foreach (var (y, phase) in new[] { (34f, 0f), (58f, 1f), (80f, 0f) })
        {
            using var worm = new SKPath();
            worm.MoveTo(16, y);
            worm.CubicTo(32, y - 14 + phase * 28, 52, y + 14 - phase * 28, 84, y);
            c.Outline(worm, Colours.OutlineOf(red), 13);
            c.Outline(worm, red, 8);
        }
    }

    /// <summary>
    /// The rings are short strokes stepped along the horn by t: t = 0.3 gives a line from (25.8,
    /// 70) to (50.2, 72.6), and larger values move up towards the point.
    /// </summary>
    private static void Horn(SpriteCanvas c)
    {
        using var horn = new SKPath();
        horn.MoveTo(18, 88);
        horn.QuadTo(14, 30, 80, 10);
        horn.QuadTo(48, 40, 46, 90);
        horn.Close();
        c.Fill(horn, new SKColor(0xE0, 0xC8, 0x9A), 2);
        using var rings = new SKPath();
        foreach (var t in new[] { 0.3f, 0.5f, 0.7f })
        {
            rings.MoveTo(18 + t * 26, 88 - t * 60);
            rings.LineTo(46 + t * 14, 90 - t * 58);
        }
        c.Outline(rings, new SKColor(0x8A, 0x6A, 0x4A), 3);
    }

    /// <summary>
    /// The pale oval covers the lower part of the nut, so it comes second.
    /// </summary>
    private static void Chestnut(SpriteCanvas c)
    {
        using (var nut = new SKPath())
        {
            nut.MoveTo(50, 12);
            nut.CubicTo(80, 30, 92, 62, 76, 82);
            nut.CubicTo(62, 94, 38, 94, 24, 82);
            nut.CubicTo(8, 62, 20, 30, 50, 12);
            nut.Close();
            c.Fill(nut, new SKColor(0x8A, 0x4A, 0x22), 2);
        }
        using (var base_ = Shapes.Oval(new SKRect(24, 70, 76, 90))) c.Fill(base_, new SKColor(0xD8, 0xB8, 0x88), 1.5f);
        c.Highlight(new SKRect(36, 26, 52, 46), 0.5f);
    }

    /// <summary>
    /// Each pass draws one diagonal: side −1 from (82, 18) to (18, 82), side 1 from (18, 18) to
    /// (82, 82), the second lying over the first.
    /// </summary>
    private static void Bones(SpriteCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            var a = new SKPoint(50 - side * 32, 18);
            var b = new SKPoint(50 + side * 32, 82);
            c.Rod(a, b, 12, Bone);
            foreach (var end in new[] { a, b })
            {
                // The two circles of a knob are 12 apart with a radius of 8, so they overlap and
                // read as one bone end.
                using var knob = Shapes.Puffs(new[] { (end.X - 6, end.Y, 8f), (end.X + 6, end.Y, 8f) });
                c.Fill(knob, Bone, 1.5f);
            }
        }
    }

    private static void Stone(SpriteCanvas c)
    {
        var blue = new SKColor(0x4A, 0x8A, 0xE8);
        using (var stone = Shapes.Polygon(new SKPoint(30, 18), new SKPoint(74, 14), new SKPoint(90, 52), new SKPoint(70, 90), new SKPoint(26, 88), new SKPoint(10, 50)))
            c.Fill(stone, blue, 2);
        Arrow(c, new SKColor(0x6A, 0xF0, 0x6A));
        c.Highlight(new SKRect(30, 22, 50, 32), 0.5f);
    }

    /// <summary>
    /// Shared by the stone and the slot marker. Its farthest corners are about 30 from the centre,
    /// which keeps it inside the marker's disc of radius 44; a larger arrow has to be checked
    /// against both backgrounds.
    /// </summary>
    private static void Arrow(SpriteCanvas c, SKColor colour)
    {
        using var arrow = Shapes.Polygon(new SKPoint(50, 22), new SKPoint(74, 50), new SKPoint(60, 50), new SKPoint(60, 78),
            new SKPoint(40, 78), new SKPoint(40, 50), new SKPoint(26, 50));
        c.Fill(arrow, colour, 1.5f);
    }

    /// <summary>The marker of a bag slot holding an equipment piece: a green arrow on a dark disc.</summary>
    public static void Marker(SpriteCanvas c)
    {
        c.Fit(100, 100);
        using (var disc = Shapes.Circle(50, 50, 44)) c.Fill(disc, new SKColor(0x22, 0x3A, 0x2A), 2);
        Arrow(c, new SKColor(0x6A, 0xF0, 0x6A));
    }

    /// <summary>"chest/{n}": n = 2 × kind + open; silver, then gold.</summary>
    public static void Chest(SpriteCanvas c)
    {
        c.Fit(100, 100);
        // Numbers outside 0 to 3 are pulled to the nearest end, so 7 is drawn as 3, the open gold
        // chest.
        var n = Math.Clamp(c.Key.Number(1), 0, 3);
        var tint = n < 2 ? Silver : Colours.Gold;
        // Even numbers are closed and reuse the board icon; odd ones go on to the open chest
        // below.
        if (n % 2 == 0)
        {
            BoardIcons.Chest(c, tint);
            return;
        }
        // The light goes down first, then lid, lit inside and body, so the glow shows in the gap
        // between the lid's edge at 30 and the inside at 40.
        c.Glow(new SKPoint(50, 44), 46, new SKColor(0xFF, 0xF0, 0xA0, 0xD0));
        using (var lid = Shapes.Round(new SKRect(14, 8, 86, 30), 10)) c.Fill(lid, Colours.Darker(tint, 0.15f), 2);
        using (var inside = Shapes.Round(new SKRect(16, 40, 84, 52), 3)) c.Flat(inside, new SKColor(0xFF, 0xE8, 0x80));
        using (var body = Shapes.Round(new SKRect(14, 48, 86, 90), 4)) c.Fill(body, tint, 2);
        foreach (var x in new[] { 26f, 74f })
        {
            using var band = Shapes.Round(new SKRect(x - 4, 48, x + 4, 90), 1);
            c.Fill(band, Colours.Gold, 1);
        }
        c.Highlight(new SKRect(30, 54, 52, 62), 0.4f);
    }

    /// <summary>The beam that bursts from an opening chest: a soft upright column of light.</summary>
    public static void Beam(SpriteCanvas c)
    {
        c.Fit(100, 200);
        // Runs upwards from the foot at y = 200, almost opaque, to the top at y = 0, fully
        // transparent. Null positions spread the two colours evenly.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 200), new SKPoint(0, 0),
            new[] { new SKColor(0xFF, 0xF8, 0xC0, 0xF0), new SKColor(0xFF, 0xF0, 0x90, 0) }, null, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        // Widens from 32 units at the foot to 84 at the top, so the light spreads as it fades.
        using var column = Shapes.Polygon(new SKPoint(34, 200), new SKPoint(66, 200), new SKPoint(92, 0), new SKPoint(8, 0));
        c.Canvas.DrawPath(column, paint);
    }
}

/*
 * Turns sprite keys into pictures of constructions and their shots, along with a few site and
 * screen images. Construct reads the kind and part from the key, fits the canvas and passes the
 * full box to Stand, Bow or Whole, which picks the painter for the kind. Constructions can be cut
 * into rig pictures: ShowsBase and ShowsWeapon tell which share the current picture wants, so a
 * piece added to a painter belongs behind the matching check. Shot chooses by key as well, while
 * Flag, Sign and Video each draw one fixed picture. Later strokes cover earlier ones.
 */
using SkiaSharp;
using Wardens.Game.Content;

namespace Wardens.Desktop.Art;

/// <summary>
/// The constructions ("unit/construct/{kind}", the aimed ones also "…/stand" and "…/bow", whose bow
/// points left so turning it to a target aims it), their shots ("fx/construct/…"), the site flag
/// ("scene/flag", "scene/flag/sign") and the video screen ("ui/video").
/// </summary>
public static class ConstructionPainters
{
    private static readonly SKColor Wood = new(0x9A, 0x62, 0x34);
    private static readonly SKColor DarkWood = new(0x6A, 0x40, 0x22);
    private static readonly SKColor Iron = new(0x5A, 0x5E, 0x6A);
    private static readonly SKColor Stone = new(0xA4, 0xA6, 0xB0);
    private static readonly SKColor Brass = new(0xE0, 0xB0, 0x48);
    private static readonly SKColor Steel = new(0xC8, 0xD2, 0xDE);
    private static readonly SKColor Teal = new(0x2C, 0xB0, 0xA8);
    private static readonly SKColor Ember = new(0xC0, 0x3A, 0x28);

    public static void Construct(SpriteCanvas c)
    {
        // Counting from zero, part 2 of a key such as "unit/construct/3" is the kind and part 3
        // the piece; anything there but "stand" or "bow" leads to the whole construction.
        var kind = c.Key.Number(2);
        var part = c.Key.Part(3);
        c.FitFrame();
        var box = new SKRect(0, 0, c.Width, c.Height);
        if (part == "stand") Stand(c, box);
        else if (part == "bow") Bow(c, box, kind == 6);
        else Whole(c, kind, box);
    }

    /// <summary>Whether the picture being drawn shows the construction's base (the body part) or its moving weapon part.</summary>
    private static bool ShowsBase(SpriteCanvas c) => RigSteps.Shows(c, FigureRigTable.Body);

    private static bool ShowsWeapon(SpriteCanvas c) => RigSteps.Shows(c, ConstructionRigTable.Weapon);

    private static void Whole(SpriteCanvas c, int kind, SKRect b)
    {
        switch (kind)
        {
            // Both kinds share one layout and differ in the load and the stock's colour. The
            // stand's pin lies at 0.3 + 0.7 * 0.12 = 0.384 of the height and the bow's axis at
            // 0.05 + 0.55 / 2 = 0.325, so the bow, painted second, rests just above the pin.
            case 0 or 6:
                Stand(c, new SKRect(b.Left, b.Top + b.Height * 0.3f, b.Right, b.Bottom));
                Bow(c, new SKRect(b.Left, b.Top + b.Height * 0.05f, b.Right, b.Top + b.Height * 0.6f), kind == 6);
                break;
            case 1: ShieldWall(c, b); break;
            case 2: BombTower(c, b, Stone, Iron); break;
            case 3: AirCrossbow(c, b); break;
            case 4: SpikeTrap(c, b); break;
            case 5: SoundTower(c, b); break;
            // Kinds outside 0 to 6, negative ones included, end here as the dark tower with the
            // ember band.
            default: BombTower(c, b, Colours.Darker(Stone, 0.25f), Ember); break;
        }
    }

    /// <summary>A timber trestle: two splayed legs and a cross beam under a turning pin.</summary>
    private static void Stand(SpriteCanvas c, SKRect b)
    {
        var top = new SKPoint(b.MidX, b.Top + b.Height * 0.12f);
        var leg = Math.Max(3, b.Width * 0.09f);
        c.Rod(top, new SKPoint(b.Left + b.Width * 0.12f, b.Bottom - c.Stroke), leg, Wood);
        c.Rod(top, new SKPoint(b.Right - b.Width * 0.12f, b.Bottom - c.Stroke), leg, Wood);
        // At this height the legs stand at about 0.28 and 0.72 of the width, so the beam from 0.25
        // to 0.75 sticks out a little past both.
        c.Rod(new SKPoint(b.Left + b.Width * 0.25f, b.Top + b.Height * 0.62f), new SKPoint(b.Right - b.Width * 0.25f, b.Top + b.Height * 0.62f), leg * 0.8f, DarkWood);
        using var pin = Shapes.Circle(top.X, top.Y, leg * 0.9f);
        c.Fill(pin, Iron);
    }

    /// <summary>
    /// The ballista's bow, tip to the left: a stock, two limbs bent back, a string and a loaded bolt (or a net bundle).
    /// Cut into the ballista's rig, the bow is its body and what it has loaded its moving part; the air crossbow's is drawn whole.
    /// </summary>
    private static void Bow(SpriteCanvas c, SKRect b, bool net, bool cut = true)
    {
        var (mid, thick) = (b.MidY, Math.Max(3, b.Height * 0.16f));
        // With cut false both shares are drawn whatever the picture shows. The air crossbow needs
        // that: its entire bow belongs to the moving part, and these checks would drop the frame
        // from a picture of the weapon alone.
        var (frame, load) = (!cut || ShowsBase(c), !cut || ShowsWeapon(c));
        if (frame) BowFrame(c, b, net, mid, thick);
        if (load) Load(c, b, net, mid, thick);
        // The shine waits until the load is on so that it lies over both, yet it counts as part of
        // the frame.
        if (frame) c.Highlight(new SKRect(b.Left + b.Width * 0.5f, mid - thick / 2, b.Right - b.Width * 0.1f, mid - thick * 0.1f), 0.3f);
    }

    private static void BowFrame(SpriteCanvas c, SKRect b, bool net, float mid, float thick)
    {
        using (var stock = Shapes.Round(new SKRect(b.Left + b.Width * 0.2f, mid - thick / 2, b.Right - c.Stroke, mid + thick / 2), thick * 0.3f))
            c.Fill(stock, net ? Colours.Darker(Teal, 0.3f) : Wood);
        var limbRoot = new SKPoint(b.Left + b.Width * 0.3f, mid);
        var limb = Math.Max(2, thick * 0.55f);
        // Each pass draws one limb and its half of the string, -1 above the axis and 1 below. The
        // halves meet on the axis at 0.62 of the width, well behind the tips at 0.42, which makes
        // the bow look drawn.
        foreach (var side in new[] { -1f, 1f })
        {
            var tip = new SKPoint(b.Left + b.Width * 0.42f, mid + side * (b.Height / 2 - c.Stroke * 2));
            using var arc = new SKPath();
            arc.MoveTo(limbRoot);
            arc.QuadTo(b.Left + b.Width * 0.22f, mid + side * b.Height * 0.32f, tip.X, tip.Y);
            c.Edged(arc, DarkWood, limb);
            using var stringPath = new SKPath();
            stringPath.MoveTo(tip);
            stringPath.LineTo(b.Left + b.Width * 0.62f, mid);
            c.Outline(stringPath, new SKColor(0xEE, 0xE6, 0xD0), Math.Max(1, c.Stroke * 0.6f));
        }
    }

    /// <summary>What the bow has on its string: a bolt, or the net bundle.</summary>
    private static void Load(SpriteCanvas c, SKRect b, bool net, float mid, float thick)
    {
        if (net)
        {
            using var bundle = Shapes.Circle(b.Left + b.Width * 0.2f, mid, thick * 1.1f);
            c.Fill(bundle, Teal);
            NetLines(c, new SKRect(b.Left + b.Width * 0.2f - thick, mid - thick, b.Left + b.Width * 0.2f + thick, mid + thick), new SKColor(0xE8, 0xFF, 0xF8));
        }
        else
        {
            // The shaft starts at 0.08 of the width and the head's base lies at 0.1, so the two
            // overlap without a gap.
            c.Rod(new SKPoint(b.Left + b.Width * 0.08f, mid), new SKPoint(b.Left + b.Width * 0.7f, mid), Math.Max(2, thick * 0.35f), new SKColor(0xD8, 0xB8, 0x88));
            using var head = Shapes.Polygon(new SKPoint(b.Left + c.Stroke, mid), new SKPoint(b.Left + b.Width * 0.1f, mid - thick * 0.6f), new SKPoint(b.Left + b.Width * 0.1f, mid + thick * 0.6f));
            c.Fill(head, Steel);
        }
    }

    /// <summary>A kite shield of steel with a gold rim, planted on two stakes.</summary>
    private static void ShieldWall(SpriteCanvas c, SKRect b)
    {
        var stake = Math.Max(3, b.Width * 0.1f);
        // The stakes go behind the shield but reach lower: the shield ends 0.08 of the height
        // above the box's bottom, which keeps their feet in sight.
        if (ShowsBase(c))
        {
            c.Rod(new SKPoint(b.Left + b.Width * 0.3f, b.Top + b.Height * 0.5f), new SKPoint(b.Left + b.Width * 0.22f, b.Bottom - c.Stroke), stake, DarkWood);
            c.Rod(new SKPoint(b.Right - b.Width * 0.3f, b.Top + b.Height * 0.5f), new SKPoint(b.Right - b.Width * 0.22f, b.Bottom - c.Stroke), stake, DarkWood);
        }
        if (!ShowsWeapon(c))
            return;
        var s = new SKRect(b.Left + c.Stroke * 2, b.Top + c.Stroke * 2, b.Right - c.Stroke * 2, b.Bottom - b.Height * 0.08f);
        using var shield = new SKPath();
        shield.MoveTo(s.Left, s.Top + s.Height * 0.08f);
        // The control point above the edge gives the top a slight crown: the curve's middle is
        // halfway between its ends at 0.08 and the control at -0.04, so at 0.02 of the shield's
        // height.
        shield.QuadTo(s.MidX, s.Top - s.Height * 0.04f, s.Right, s.Top + s.Height * 0.08f);
        shield.LineTo(s.Right, s.Top + s.Height * 0.55f);
        shield.QuadTo(s.Right, s.Top + s.Height * 0.85f, s.MidX, s.Bottom);
        shield.QuadTo(s.Left, s.Top + s.Height * 0.85f, s.Left, s.Top + s.Height * 0.55f);
        shield.Close();
        c.Fill(shield, Steel);
        c.Outline(shield, Colours.Gold, c.Stroke * 1.4f);
        using (var cross = Shapes.Round(new SKRect(s.MidX - s.Width * 0.08f, s.Top + s.Height * 0.15f, s.MidX + s.Width * 0.08f, s.Top + s.Height * 0.8f), 2))
            c.Fill(cross, new SKColor(0x3A, 0x6E, 0xD8), 0.5f);
        using (var bar = Shapes.Round(new SKRect(s.Left + s.Width * 0.18f, s.Top + s.Height * 0.32f, s.Right - s.Width * 0.18f, s.Top + s.Height * 0.44f), 2))
            c.Fill(bar, new SKColor(0x3A, 0x6E, 0xD8), 0.5f);
        c.Highlight(new SKRect(s.Left + s.Width * 0.12f, s.Top + s.Height * 0.1f, s.Left + s.Width * 0.4f, s.Top + s.Height * 0.5f), 0.3f);
    }

    /// <summary>A round stone tower with a mortar mouth on top; the heavy one is darker and banded in ember red.</summary>
    private static void BombTower(SpriteCanvas c, SKRect b, SKColor stone, SKColor band)
    {
        var body = new SKRect(b.Left + b.Width * 0.14f, b.Top + b.Height * 0.3f, b.Right - b.Width * 0.14f, b.Bottom - c.Stroke);
        if (ShowsBase(c)) TowerBody(c, b, body, stone, band);
        // The barrel has to follow the body, since it stands in front of the band at the tower's
        // top. The door and the shine belong to the base again, which is why that check is
        // repeated below.
        if (ShowsWeapon(c)) Barrel(c, b);
        if (!ShowsBase(c))
            return;
        using (var door = Shapes.Round(new SKRect(body.MidX - body.Width * 0.16f, body.Bottom - body.Height * 0.34f, body.MidX + body.Width * 0.16f, body.Bottom), body.Width * 0.15f))
            c.Fill(door, DarkWood);
        c.Highlight(new SKRect(body.Left + 3, body.Top + 6, body.Left + body.Width * 0.28f, body.Bottom - body.Height * 0.3f), 0.15f);
    }

    private static void TowerBody(SpriteCanvas c, SKRect b, SKRect body, SKColor stone, SKColor band)
    {
        using (var tower = Shapes.Round(body, body.Width * 0.12f))
            c.Fill(tower, stone);
        using var seam = new SKPaint { IsAntialias = true, Color = Colours.Darker(stone, 0.3f), StrokeWidth = Math.Max(1, c.Stroke * 0.6f) };
        for (var row = 1; row < 5; row++)
            c.Canvas.DrawLine(body.Left + 2, body.Top + body.Height * row / 5, body.Right - 2, body.Top + body.Height * row / 5, seam);
        // The band's offsets use the height of the whole box, not the tower's: it runs from 0.02
        // above the tower's top to 0.08 below it and sticks out one stroke on each side.
        using (var ring = Shapes.Round(new SKRect(body.Left - c.Stroke, body.Top - b.Height * 0.02f, body.Right + c.Stroke, body.Top + b.Height * 0.08f), 3))
            c.Fill(ring, band);
    }

    /// <summary>The mortar's mouth on top of the tower: the part that aims and kicks.</summary>
    private static void Barrel(SpriteCanvas c, SKRect b)
    {
        // The mouth reaches down to 0.34 of the height while the tower starts at 0.3, so the two
        // overlap and a small movement of the barrel opens no gap.
        var mouth = new SKRect(b.Left + b.Width * 0.28f, b.Top + b.Height * 0.06f, b.Right - b.Width * 0.28f, b.Top + b.Height * 0.34f);
        using (var barrel = Shapes.Round(mouth, mouth.Width * 0.2f))
            c.Fill(barrel, Iron);
        using (var hole = Shapes.Oval(new SKRect(mouth.Left + 3, mouth.Top + 2, mouth.Right - 3, mouth.Top + mouth.Height * 0.3f)))
            c.Flat(hole, new SKColor(0x18, 0x14, 0x1C));
    }

    /// <summary>A crossbow on a timber post, aimed high to the right.</summary>
    private static void AirCrossbow(SpriteCanvas c, SKRect b)
    {
        var post = Math.Max(3, b.Width * 0.12f);
        if (ShowsBase(c))
        {
            c.Rod(new SKPoint(b.MidX, b.Bottom - c.Stroke), new SKPoint(b.MidX, b.Top + b.Height * 0.5f), post, Wood);
            using var foot = Shapes.Round(new SKRect(b.Left + b.Width * 0.2f, b.Bottom - b.Height * 0.12f, b.Right - b.Width * 0.2f, b.Bottom - c.Stroke), 3);
            c.Fill(foot, DarkWood);
        }
        if (!ShowsWeapon(c))
            return;
        var pivot = new SKPoint(b.MidX, b.Top + b.Height * 0.5f);
        c.Canvas.Save();
        c.Canvas.RotateDegrees(-40, pivot.X, pivot.Y);
        var bow = new SKRect(pivot.X - b.Width * 0.45f, pivot.Y - b.Height * 0.2f, pivot.X + b.Width * 0.45f, pivot.Y + b.Height * 0.2f);
        // Canvas transforms act on the points in reverse order of the calls: the left-pointing bow
        // is first mirrored about the pivot to point right, then turned 40 degrees anticlockwise.
        // A point 10 left of the pivot lands about 7.7 right of it and 6.4 above. With the two
        // calls swapped the bow would aim down to the right.
        c.Canvas.Scale(-1, 1, pivot.X, 0);
        Bow(c, bow, false, cut: false);
        // Undoing the turn and the mirroring here keeps them from reaching the pin and whatever is
        // drawn on this canvas next.
        c.Canvas.Restore();
        using var pin = Shapes.Circle(pivot.X, pivot.Y, post * 0.6f);
        c.Fill(pin, Iron);
    }

    /// <summary>A low timber frame bristling with iron spikes under a loose net.</summary>
    private static void SpikeTrap(SpriteCanvas c, SKRect b)
    {
        var frame = new SKRect(b.Left + c.Stroke, b.Top + b.Height * 0.55f, b.Right - c.Stroke, b.Bottom - c.Stroke);
        if (ShowsBase(c))
        {
            using var board = Shapes.Round(frame, 2);
            c.Fill(board, Wood);
        }
        if (!ShowsWeapon(c))
            return;
        var count = 7;
        // Each of the seven equal slots holds a centred spike 0.64 of a slot wide. Even ones rise
        // to the top and odd ones end 0.12 of the height lower, giving four tall and three short;
        // their feet sink 1 unit into the board to hide the joint.
        for (var i = 0; i < count; i++)
        {
            var x = frame.Left + frame.Width * (i + 0.5f) / count;
            var half = frame.Width / count * 0.32f;
            using var spike = Shapes.Polygon(new SKPoint(x - half, frame.Top + 1), new SKPoint(x, b.Top + c.Stroke + (i % 2) * b.Height * 0.12f), new SKPoint(x + half, frame.Top + 1));
            c.Fill(spike, Steel, 0.7f);
        }
        NetLines(c, new SKRect(frame.Left, b.Top + b.Height * 0.3f, frame.Right, frame.Top + 2), new SKColor(0xD8, 0xC8, 0x9A, 180));
    }

    /// <summary>A brass horn on a stone pedestal, its bell opening towards the field.</summary>
    private static void SoundTower(SpriteCanvas c, SKRect b)
    {
        var pedestal = new SKRect(b.Left + b.Width * 0.2f, b.Top + b.Height * 0.55f, b.Right - b.Width * 0.35f, b.Bottom - c.Stroke);
        if (ShowsBase(c))
        {
            using var stone = Shapes.Round(pedestal, 3);
            c.Fill(stone, Stone);
        }
        if (!ShowsWeapon(c))
            return;
        using var horn = new SKPath();
        // The horn widens from 0.08 of the height at its left end to 0.54 at the bell. Its
        // underside starts at 0.56, just below the pedestal's top at 0.55, so it appears to rest
        // there.
        horn.MoveTo(b.Left + b.Width * 0.2f, b.Top + b.Height * 0.48f);
        horn.QuadTo(b.Left + b.Width * 0.45f, b.Top + b.Height * 0.42f, b.Right - c.Stroke * 2, b.Top + b.Height * 0.08f);
        horn.LineTo(b.Right - c.Stroke * 2, b.Top + b.Height * 0.62f);
        horn.QuadTo(b.Left + b.Width * 0.45f, b.Top + b.Height * 0.56f, b.Left + b.Width * 0.2f, b.Top + b.Height * 0.56f);
        horn.Close();
        c.Fill(horn, Brass);
        using (var bell = Shapes.Oval(new SKRect(b.Right - b.Width * 0.16f, b.Top + b.Height * 0.08f, b.Right - c.Stroke, b.Top + b.Height * 0.62f)))
            c.Fill(bell, Colours.Darker(Brass, 0.45f));
        // Centred at 0.52, midway between the narrow end's 0.48 and 0.56, the disc hides the
        // horn's blunt cut.
        using (var mouthpiece = Shapes.Circle(b.Left + b.Width * 0.18f, b.Top + b.Height * 0.52f, b.Width * 0.07f))
            c.Fill(mouthpiece, Colours.Gold);
        c.Highlight(new SKRect(b.Left + b.Width * 0.35f, b.Top + b.Height * 0.3f, b.Right - b.Width * 0.25f, b.Top + b.Height * 0.4f), 0.35f);
    }

    /// <summary>A criss-cross of cords over a box.</summary>
    private static void NetLines(SpriteCanvas c, SKRect box, SKColor cord)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = cord, Style = SKPaintStyle.Stroke, StrokeWidth = Math.Max(1, c.Stroke * 0.7f) };
        // The minimum of 3 keeps the loop advancing even for a box with no height. A box of 20 by
        // 20 gives a step of 5, eight starting points and sixteen cords.
        var step = Math.Max(3, Math.Min(box.Width, box.Height) / 4);
        // Each cord moves box.Height sideways while crossing the height, so it runs at 45 degrees,
        // and starting one height to the left lets the slanted cords cover the left edge too.
        // Nothing clips them here, so the outer ones run past the box's sides.
        for (var x = box.Left - box.Height; x < box.Right; x += step)
        {
            c.Canvas.DrawLine(x, box.Bottom, x + box.Height, box.Top, paint);
            c.Canvas.DrawLine(x, box.Top, x + box.Height, box.Bottom, paint);
        }
    }

    /// <summary>
    /// Picks the picture by part 2 of the key, and an unlisted name ends as the dark bomb. The
    /// bolt, the arrow and the wave face right, whereas the bow on its stand faces left.
    /// </summary>
    public static void Shot(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        switch (c.Key.Part(2))
        {
            case "bolt" or "arrow":
                c.Rod(new SKPoint(c.Stroke * 2, h / 2), new SKPoint(w * 0.8f, h / 2), Math.Max(2, h * 0.35f), new SKColor(0xD8, 0xB8, 0x88));
                using (var tip = Shapes.Polygon(new SKPoint(w - c.Stroke, h / 2), new SKPoint(w * 0.76f, c.Stroke), new SKPoint(w * 0.76f, h - c.Stroke)))
                    c.Fill(tip, Steel, 0.6f);
                using (var fletch = Shapes.Polygon(new SKPoint(c.Stroke, c.Stroke), new SKPoint(w * 0.16f, h / 2), new SKPoint(c.Stroke, h - c.Stroke)))
                    c.Fill(fletch, c.Key.Part(2) == "arrow" ? new SKColor(0x4C, 0xC2, 0x4A) : Ember, 0.6f);
                break;
            case "net" or "held":
                using (var ball = Shapes.Circle(w / 2, h / 2, Math.Min(w, h) * 0.42f))
                    c.Flat(ball, Teal.WithAlpha(90));
                NetLines(c, new SKRect(w * 0.1f, h * 0.1f, w * 0.9f, h * 0.9f), new SKColor(0xE0, 0xFF, 0xF6));
                break;
            case "wave":
                using (var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round })
                    for (var i = 0; i < 3; i++)
                    {
                        // Each pass is thinner, fainter and further left: the widths are 0.22,
                        // 0.17 and 0.12 of the picture's, never under 2, and the alphas 230, 170
                        // and 110. One paint serves all three, hence both are set anew.
                        paint.StrokeWidth = Math.Max(2, w * (0.22f - i * 0.05f));
                        paint.Color = new SKColor(0xB8, 0xF0, 0xFF, (byte)(230 - i * 60));
                        // The oval lies largely left of the picture and only its right side is
                        // drawn: a sweep of 120 from -60 degrees is centred on 0, the rightmost
                        // point.
                        var arc = new SKRect(-w * (0.6f + i * 0.3f), h * (0.08f + i * 0.06f), w * (0.75f - i * 0.1f), h * (0.92f - i * 0.06f));
                        c.Canvas.DrawArc(arc, -60, 120, false, paint);
                    }
                break;
            default:
                var shell = c.Key.Part(2) == "shell";
                using (var bomb = Shapes.Circle(w / 2, h * 0.56f, Math.Min(w, h) * 0.4f))
                    c.Fill(bomb, shell ? Ember : new SKColor(0x2A, 0x2A, 0x34));
                c.Highlight(new SKRect(w * 0.3f, h * 0.3f, w * 0.5f, h * 0.45f), 0.45f);
                c.Glow(new SKPoint(w * 0.72f, h * 0.16f), Math.Min(w, h) * 0.16f, new SKColor(0xFF, 0xD0, 0x50, 230));
                break;
        }
    }

    /// <summary>A site's flag: a wooden pole with a blue pennant trimmed in gold.</summary>
    public static void Flag(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        var poleX = w * 0.3f;
        c.Rod(new SKPoint(poleX, h * 0.04f), new SKPoint(poleX, h - c.Stroke), Math.Max(2, w * 0.07f), Wood);
        // The third point pulls the edge back to 0.6 of the width between two tips at the right,
        // which forks the tail.
        using (var pennant = Shapes.Polygon(new SKPoint(poleX, h * 0.06f), new SKPoint(w - c.Stroke, h * 0.16f), new SKPoint(poleX + w * 0.3f, h * 0.24f), new SKPoint(w - c.Stroke, h * 0.34f), new SKPoint(poleX, h * 0.38f)))
        {
            c.Fill(pennant, new SKColor(0x3A, 0x7E, 0xE0));
            c.Outline(pennant, Colours.Gold, c.Stroke * 0.8f);
        }
        // The knob goes on last to cap the pole, whose upper end is its centre.
        using (var knob = Shapes.Circle(poleX, h * 0.04f, w * 0.07f))
            c.Fill(knob, Colours.Gold);
    }

    /// <summary>The build sign over an empty site: a hammer on a gold badge.</summary>
    public static void Sign(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        using (var badge = Shapes.Circle(w / 2, h / 2, Math.Min(w, h) * 0.45f))
            c.Fill(badge, Colours.Gold);
        // Only the hammer is tilted, as the badge is already down, and Restore hands the canvas
        // back unturned. The hammer's head ends at 0.36 of the height and covers the handle's
        // start at 0.32.
        c.Canvas.Save();
        c.Canvas.RotateDegrees(-35, w / 2, h / 2);
        c.Rod(new SKPoint(w / 2, h * 0.32f), new SKPoint(w / 2, h * 0.8f), Math.Max(2, w * 0.09f), Wood);
        using (var head = Shapes.Round(new SKRect(w * 0.3f, h * 0.2f, w * 0.7f, h * 0.36f), 2))
            c.Fill(head, Iron);
        c.Canvas.Restore();
    }

    /// <summary>The video screen: a dusk gradient with a big play mark.</summary>
    public static void Video(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        // With null for the positions the three colours are spread evenly, at 0, 0.5 and 1 along
        // the diagonal. The nested using blocks dispose the paint before the shader it holds.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h),
            new[] { new SKColor(0x2A, 0x1E, 0x5A), new SKColor(0xC0, 0x4A, 0x7A), new SKColor(0xF0, 0xA0, 0x50) }, null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.Canvas.DrawRoundRect(new SKRect(0, 0, w, h), 10, 10, paint);
        var r = Math.Min(w, h) * 0.22f;
        using (var disc = Shapes.Circle(w / 2, h / 2, r))
            c.Flat(disc, SKColors.White.WithAlpha(60));
        // The triangle runs from 0.4 r left of the centre to 0.6 r right of it, which brings its
        // weight close to the middle. Its left corners lie about 0.68 r out and so stay on the
        // disc.
        using (var play = Shapes.Polygon(new SKPoint(w / 2 - r * 0.4f, h / 2 - r * 0.55f), new SKPoint(w / 2 + r * 0.6f, h / 2), new SKPoint(w / 2 - r * 0.4f, h / 2 + r * 0.55f)))
            c.Fill(play, SKColors.White, 0.5f);
    }
}

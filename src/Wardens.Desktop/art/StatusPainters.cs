/*
 * Paints the overlays that show an effect on a unit, along with buff badges and debris chunks.
 * Each public method is a complete painter for one canvas; the class holds only read-only tables,
 * so the methods need no order among themselves. Inside a method, later shapes cover earlier ones.
 * Buff and Debris also read the key, at index 3, to choose a colour. Flame and Debris take random
 * numbers seeded by the key, so a key repeats its picture at the same size. ArmourDown, Buff and
 * Debris work in a 100 by 100 box, the others in the canvas's own measures.
 */
using System.Collections.Frozen;
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// What shows on a unit while an effect holds it, "fx/unit/{name}": stun stars, flames, poison bubbles,
/// an ice block, a slow ring, lowered armour, a glow, a light beam, heal crosses, wind swirls; plus the
/// buff icons "fx/unit/buff/{n}" and the debris pieces "fx/unit/debris/{earth|wood|stone}/{n}".
/// </summary>
public static class StatusPainters
{
    // A beam bright in its middle across, and fading in over its first fifth down.
    private static readonly float[] BeamAcrossStops = [0f, 0.25f, 0.5f, 0.75f, 1f];
    /// <summary>
    /// Each stop belongs to the colour at the same position in Beam, five across and three down, so
    /// a stop and its colour must be added or removed together.
    /// </summary>
    private static readonly float[] BeamFadeStops = [0f, 0.2f, 1f];

    /// <summary>
    /// Keys are matched exactly, case included. The "stone" entry must stay, because Debris looks
    /// it up directly when a material is not found.
    /// </summary>
    private static readonly FrozenDictionary<string, SKColor> DebrisColours = new Dictionary<string, SKColor>
    {
        ["earth"] = new(0x8A, 0x5E, 0x38), ["wood"] = new(0xA8, 0x6E, 0x3A), ["stone"] = new(0x8C, 0x8C, 0x94),
        ["metal"] = new(0x6A, 0x70, 0x7C), ["ice"] = new(0xB8, 0xE8, 0xFF),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    public static void Stun(SpriteCanvas c)
    {
        using (var orbit = Shapes.Oval(new SKRect(c.Width * 0.1f, c.Height * 0.2f, c.Width * 0.9f, c.Height * 0.8f)))
            c.Outline(orbit, new SKColor(0xFF, 0xF0, 0x90, 120), c.Stroke);
        for (var i = 0; i < 3; i++)
        {
            // Three stars a third of a turn apart, on nearly the same ellipse as the orbit line.
            // The extra 0.4 radians turns the group so that it does not stand symmetrically.
            var angle = i * MathF.Tau / 3 + 0.4f;
            var at = new SKPoint(c.Width / 2 + MathF.Cos(angle) * c.Width * 0.38f, c.Height / 2 + MathF.Sin(angle) * c.Height * 0.3f);
            // Both star radii come from the height, so the stars keep their shape on a wide, flat
            // sprite.
            using var star = Shapes.Star(at.X, at.Y, c.Height * 0.34f, c.Height * 0.15f, 5);
            c.Fill(star, new SKColor(0xFF, 0xD8, 0x30));
        }
    }

    public static void Flame(SpriteCanvas c)
    {
        var tongues = 5;
        // The orange layer is painted first at full scale, then the yellow one at 0.6 in front of
        // it. The second layer goes on with the same random stream, so its tongues are not small
        // copies of the first.
        for (var layer = 0; layer < 2; layer++)
        {
            var colour = layer == 0 ? new SKColor(0xF8, 0x6A, 0x1A) : new SKColor(0xFF, 0xD8, 0x40);
            var scale = layer == 0 ? 1f : 0.6f;
            for (var i = 0; i < tongues; i++)
            {
                var x = c.Width * (i + 0.5f) / tongues;
                // The back tongues reach 60 to 95 percent of the height, the front ones 36 to 57
                // percent.
                var top = c.Height * (1 - scale * c.Random.Range(0.6f, 0.95f));
                // At full scale a tongue is 1.2 columns wide and overlaps its neighbours; at 0.6
                // it is 0.72 columns wide, so orange shows between the yellow tongues.
                var half = c.Width / tongues * 0.6f * scale;
                using var tongue = new SKPath();
                tongue.MoveTo(x - half, c.Height);
                // The lean takes the second random number of each tongue, after its height, and
                // moves the tip by at most 0.4 of the half width.
                tongue.QuadTo(x - half * 1.1f, c.Height * 0.55f, x + c.Random.Range(-half, half) * 0.4f, top);
                tongue.QuadTo(x + half * 1.1f, c.Height * 0.55f, x + half, c.Height);
                tongue.Close();
                c.Fill(tongue, colour, layer == 0 ? 0.6f : 0);
            }
        }
    }

    public static void Poison(SpriteCanvas c)
    {
        // Each entry is centre x, centre y and radius as fractions. On a 100 by 100 sprite the
        // first bubble has its centre at (35, 60) and radius 28, and its highlight runs from
        // (18.2, 40.4) to (35, 54.4), up and to the left.
        foreach (var (x, y, r) in new[] { (0.35f, 0.6f, 0.28f), (0.68f, 0.45f, 0.22f), (0.5f, 0.22f, 0.15f) })
        {
            using var bubble = Shapes.Circle(c.Width * x, c.Height * y, Math.Min(c.Width, c.Height) * r);
            c.Fill(bubble, new SKColor(0x6A, 0xD0, 0x3A, 220));
            c.Highlight(new SKRect(c.Width * (x - r * 0.6f), c.Height * (y - r * 0.7f), c.Width * x, c.Height * (y - r * 0.2f)), 0.6f);
        }
    }

    public static void Ice(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        // The two lower corners lie on the sprite's bottom edge, so the block stands on the
        // ground.
        using var block = Shapes.Polygon(new SKPoint(w * 0.1f, h), new SKPoint(w * 0.04f, h * 0.3f), new SKPoint(w * 0.3f, h * 0.04f),
            new SKPoint(w * 0.72f, h * 0.02f), new SKPoint(w * 0.96f, h * 0.26f), new SKPoint(w * 0.9f, h));
        // Drawn with its own shader because the gradient is diagonal and its colours are part
        // transparent, so what is behind the block stays visible.
        using (var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(w, h),
            new[] { new SKColor(0xD8, 0xF8, 0xFF, 200), new SKColor(0x60, 0xC8, 0xF0, 150), new SKColor(0x9A, 0xE0, 0xFF, 190) },
            null, SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
            c.Canvas.DrawPath(block, paint);
        c.Outline(block, SKColors.White, c.Stroke * 1.2f);
        using var facets = new SKPath();
        // The facet lines start and end on the block's corners at (0.3, 0.04) and (0.96, 0.26) and
        // on its foot, meeting at (0.45, 0.4). If those corners move, these points must move with
        // them.
        facets.MoveTo(w * 0.3f, h * 0.04f);
        facets.LineTo(w * 0.45f, h * 0.4f);
        facets.LineTo(w * 0.96f, h * 0.26f);
        facets.MoveTo(w * 0.45f, h * 0.4f);
        facets.LineTo(w * 0.4f, h);
        c.Outline(facets, SKColors.White.WithAlpha(170), c.Stroke * 0.7f);
        c.Highlight(new SKRect(w * 0.14f, h * 0.12f, w * 0.3f, h * 0.5f), 0.5f);
    }

    public static void Slow(SpriteCanvas c)
    {
        // The inset of two strokes keeps the thin bright line, which reaches 0.75 strokes to each
        // side, clear of the sprite's edge.
        using var ring = Shapes.Oval(new SKRect(c.Stroke * 2, c.Stroke * 2, c.Width - c.Stroke * 2, c.Height - c.Stroke * 2));
        // The broad faint band follows the same ellipse and goes first, so the bright line lies on
        // top of it.
        c.Outline(ring, new SKColor(0x60, 0xA8, 0xF0, 110), c.Height * 0.35f);
        c.Outline(ring, new SKColor(0xB8, 0xE0, 0xFF), c.Stroke * 1.5f);
    }

    public static void ArmourDown(SpriteCanvas c)
    {
        // Fit must come before the paths: it sets the scale and the stroke width for the box their
        // coordinates are written in.
        c.Fit(100, 100);
        using (var shield = new SKPath())
        {
            shield.MoveTo(16, 14);
            shield.LineTo(84, 14);
            shield.QuadTo(86, 62, 50, 92);
            shield.QuadTo(14, 62, 16, 14);
            shield.Close();
            c.Fill(shield, new SKColor(0x9A, 0xA6, 0xB8), 2);
        }
        // Shaft and head form one outline pointing down, and it is painted after the shield so
        // that it lies on its face.
        using var arrow = Shapes.Polygon(new SKPoint(40, 24), new SKPoint(60, 24), new SKPoint(60, 50), new SKPoint(72, 50),
            new SKPoint(50, 78), new SKPoint(28, 50), new SKPoint(40, 50));
        c.Fill(arrow, new SKColor(0xE8, 0x30, 0x30), 1.5f);
    }

    /// <summary>
    /// The radius is half the shorter side, so the light has faded to nothing before it meets an
    /// edge.
    /// </summary>
    public static void Glow(SpriteCanvas c) =>
        c.Glow(new SKPoint(c.Width / 2, c.Height / 2), Math.Min(c.Width, c.Height) / 2, new SKColor(0xFF, 0xF4, 0xC0, 220));

    public static void Beam(SpriteCanvas c)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(c.Width, 0),
            new[] { SKColors.White.WithAlpha(0), new SKColor(0xFF, 0xF0, 0xA0, 170), SKColors.White, new SKColor(0xFF, 0xF0, 0xA0, 170), SKColors.White.WithAlpha(0) },
            BeamAcrossStops, SKShaderTileMode.Clamp);
        using var fade = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, c.Height),
            new[] { SKColors.White.WithAlpha(0), SKColors.White, SKColors.White }, BeamFadeStops, SKShaderTileMode.Clamp);
        // DstIn keeps the colours of the first shader and multiplies them by the alpha of the
        // second, so the order of the two matters. A quarter of the way across and a tenth of the
        // way down, alpha 170 is halved to about 85.
        using var both = SKShader.CreateCompose(shader, fade, SKBlendMode.DstIn);
        using var paint = new SKPaint { IsAntialias = true, Shader = both };
        c.Canvas.DrawRect(0, 0, c.Width, c.Height, paint);
    }

    public static void Heal(SpriteCanvas c)
    {
        foreach (var (x, y, s) in new[] { (0.3f, 0.6f, 0.22f), (0.68f, 0.4f, 0.18f), (0.5f, 0.16f, 0.12f) })
        {
            // This is the distance from the cross's centre to the end of an arm; the arms are two
            // thirds of it thick. With a short side of 100 and s = 0.22, an arm reaches 22 and is
            // about 14.7 thick.
            var size = Math.Min(c.Width, c.Height) * s;
            var at = new SKPoint(c.Width * x, c.Height * y);
            using var cross = Shapes.Polygon(
                new SKPoint(at.X - size / 3, at.Y - size), new SKPoint(at.X + size / 3, at.Y - size), new SKPoint(at.X + size / 3, at.Y - size / 3),
                new SKPoint(at.X + size, at.Y - size / 3), new SKPoint(at.X + size, at.Y + size / 3), new SKPoint(at.X + size / 3, at.Y + size / 3),
                new SKPoint(at.X + size / 3, at.Y + size), new SKPoint(at.X - size / 3, at.Y + size), new SKPoint(at.X - size / 3, at.Y + size / 3),
                new SKPoint(at.X - size, at.Y + size / 3), new SKPoint(at.X - size, at.Y - size / 3), new SKPoint(at.X - size / 3, at.Y - size / 3));
            c.Fill(cross, new SKColor(0x50, 0xD8, 0x50));
        }
    }

    public static void Wind(SpriteCanvas c)
    {
        // One paint serves all three swirls; its colour and width are set again before each is
        // drawn.
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeCap = SKStrokeCap.Round };
        for (var i = 0; i < 3; i++)
        {
            var y = c.Height * (0.25f + i * 0.25f);
            using var swirl = new SKPath();
            swirl.MoveTo(c.Width * 0.08f, y);
            swirl.CubicTo(c.Width * 0.4f, y - c.Height * 0.12f, c.Width * 0.75f, y + c.Height * 0.1f, c.Width * 0.82f, y - c.Height * 0.04f);
            // The arc begins at the right end of its oval and turns 200 degrees anticlockwise,
            // over the top and a little past the left side, to form the curl. With false, a short
            // line joins it to the curve before it instead of starting a new piece.
            swirl.ArcTo(new SKRect(c.Width * 0.68f, y - c.Height * 0.14f, c.Width * 0.86f, y + c.Height * 0.02f), 0, -200, false);
            // The swirls fade downwards, with alpha 220, 180 and 140.
            paint.Color = SKColors.White.WithAlpha((byte)(220 - i * 40));
            paint.StrokeWidth = Math.Max(2, c.Stroke * 1.6f);
            c.Canvas.DrawPath(swirl, paint);
        }
    }

    /// <summary>A round buff badge, its colour by number, with an upward arrow.</summary>
    public static void Buff(SpriteCanvas c)
    {
        c.Fit(100, 100);
        // Steps of 57 degrees set neighbouring numbers well apart in hue: badge 0 gets 200 and
        // badge 1 gets 257. Badge 3 gives 371, so Hsv is handed values past a full circle. A
        // missing or unreadable number counts as 0.
        var colour = Colours.Hsv(c.Key.Number(3) * 57 + 200, 0.65f, 0.9f);
        using (var badge = Shapes.Circle(50, 50, 44))
            c.Fill(badge, colour, 2);
        using (var arrow = Shapes.Polygon(new SKPoint(50, 18), new SKPoint(78, 50), new SKPoint(60, 50), new SKPoint(60, 80),
            new SKPoint(40, 80), new SKPoint(40, 50), new SKPoint(22, 50)))
            c.Fill(arrow, SKColors.White, 1);
        c.Highlight(new SKRect(24, 16, 46, 30), 0.45f);
    }

    /// <summary>A chunk of broken ground, wood or stone; every piece number gets its own outline.</summary>
    public static void Debris(SpriteCanvas c)
    {
        c.Fit(100, 100);
        // A missing or unknown material is drawn as stone.
        var colour = DebrisColours.TryGetValue(c.Key.Part(3), out var found) ? found : DebrisColours["stone"];
        // Below(3) gives 0 to 2, so a chunk has five to seven corners. This number is drawn before
        // the corners' own and so affects them all.
        var corners = 5 + c.Random.Below(3);
        var points = Enumerable.Range(0, corners).Select(i =>
        {
            // With seven corners the gap is about 0.9 radians and two neighbours can close it by
            // 0.6 at most, so the corners stay in order and the outline does not cross itself.
            var angle = i * MathF.Tau / corners + c.Random.Range(-0.3f, 0.3f);
            // At most 46 from the centre at 50, so the corners stay between 4 and 96 in the box
            // and leave room for the outline.
            var reach = c.Random.Range(30, 46);
            return new SKPoint(50 + MathF.Cos(angle) * reach, 50 + MathF.Sin(angle) * reach);
        }).ToArray();
        using var chunk = Shapes.Polygon(points);
        c.Fill(chunk, colour, 2);
        c.Highlight(new SKRect(32, 28, 50, 40), 0.35f);
    }
}

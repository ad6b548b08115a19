/*
 * Paints the castle as separate pictures, one public method for each, on the SpriteCanvas it is
 * handed. Positions are mostly fractions of the canvas's size or multiples of its stroke, so a
 * piece scales with its picture. Parts are laid down back to front, and the order of calls decides
 * what covers what. Keep builds its wall and towers with Battlements, Bricks and Window, while
 * Gate shapes both frame and door with Arch.
 */
using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The player's castle in pieces, so the game can place them: "scene/castle" (the stone keep),
/// "scene/ledge" (a floor's walkway across its face), "scene/gate" (the wooden door) and "scene/banner".
/// </summary>
public static class CastlePainters
{
    private static readonly SKColor Stone = new(0x9A, 0x9C, 0xA6);
    private static readonly SKColor Wood = new(0x8A, 0x56, 0x2E);
    private static readonly SKColor Iron = new(0x4A, 0x4C, 0x56);
    private static readonly SKColor BannerRed = new(0xD8, 0x34, 0x3C);

    /// <summary>The keep: a stone wall between two corner towers, battlements on top, lit windows between the floors.</summary>
    public static void Keep(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        var merlon = w / 11;
        var wall = new SKRect(w * 0.12f, merlon * 2, w * 0.88f, h);
        Battlements(c, wall.Left, wall.Right, wall.Top, merlon, Stone);
        using (var body = Shapes.Round(wall, 2))
            c.Fill(body, Stone);
        Bricks(c, wall, Stone);
        // The towers come after the wall and cover its ends, leaving 0.26 to 0.74 of the width in
        // sight. Their tops at 0.9 merlon, less blocks of 0.8 merlon, leave 0.1 merlon free at the
        // picture's top edge.
        foreach (var (left, right) in new[] { (c.Stroke, w * 0.26f), (w * 0.74f, w - c.Stroke) })
        {
            var tower = new SKRect(left, merlon * 0.9f, right, h);
            var shade = Colours.Darker(Stone, 0.08f);
            Battlements(c, tower.Left, tower.Right, tower.Top, merlon * 0.8f, shade);
            using (var body = Shapes.Round(tower, 2))
                c.Fill(body, shade);
            Bricks(c, tower, shade);
            c.Highlight(new SKRect(tower.Left + 3, tower.Top + 6, tower.Left + tower.Width * 0.25f, tower.Bottom - 6), 0.1f);
        }
        using (var plinth = Shapes.Round(new SKRect(c.Stroke, h - h * 0.05f, w - c.Stroke, h), 1))
            c.Fill(plinth, Colours.Darker(Stone, 0.22f));
        for (var floor = 0; floor < 5; floor++)
        {
            var y = h * (0.8f - floor * 0.176f);
            foreach (var x in new[] { 0.13f, 0.5f, 0.87f })
                Window(c, new SKRect(w * x - w * 0.04f, y - h * 0.04f, w * x + w * 0.04f, y + h * 0.02f));
        }
    }

    private static void Battlements(SpriteCanvas c, float left, float right, float top, float size, SKColor colour)
    {
        // Setting the lowest bit makes the count odd, so filling every second slot puts a block at
        // both ends. The keep's wall is 0.76 of the width and its merlon 1/11: 8.36 is cut to 8,
        // becomes 9 and gives five blocks with four gaps.
        var count = Math.Max(3, (int)((right - left) / size) | 1);
        var step = (right - left) / count;
        for (var i = 0; i < count; i += 2)
        {
            // Each block reaches 4 units below the top line, so its rounded lower corners vanish
            // under the body the caller paints next.
            using var block = Shapes.Round(new SKRect(left + i * step, top - size, left + (i + 1) * step, top + 4), 1.5f);
            c.Fill(block, colour);
        }
    }

    /// <summary>
    /// Lays bricks over a body already filled with stone: the fill shows between them as mortar,
    /// and the height left after the last whole row stays plain.
    /// </summary>
    private static void Bricks(SpriteCanvas c, SKRect wall, SKColor stone)
    {
        var rowHeight = c.Width / 14;
        var rows = (int)(wall.Height / rowHeight);
        var brick = rowHeight * 2.2f;
        using var paint = new SKPaint { IsAntialias = true };
        for (var row = 0; row < rows; row++)
        {
            // Odd rows start half a brick to the left to stagger the joints. On a canvas 140 wide
            // a row is 10 high and a brick 22 long, so an odd row's first brick starts 11 outside
            // the wall and is clamped to run from 1 to 10 inside it.
            var offset = row % 2 == 0 ? 0 : brick / 2;
            for (var x = wall.Left - offset; x < wall.Right; x += brick)
            {
                // Each brick takes a random shade, even one too narrow to draw, so changing the
                // brick size also shifts which shade the later bricks get from c.Random.
                var shade = c.Random.Range(-0.08f, 0.08f);
                paint.Color = (shade > 0 ? Colours.Lighter(stone, shade) : Colours.Darker(stone, -shade)).WithAlpha(255);
                var r = new SKRect(Math.Max(x + 1, wall.Left + 1), wall.Top + row * rowHeight + 1,
                    Math.Min(x + brick - 1, wall.Right - 1), wall.Top + (row + 1) * rowHeight - 1);
                if (r.Width > 1)
                    c.Canvas.DrawRoundRect(r, 1.5f, 1.5f, paint);
            }
        }
    }

    private static void Window(SpriteCanvas c, SKRect area)
    {
        using var window = Shapes.Round(area, area.Width / 2);
        c.Fill(window, new SKColor(0x2A, 0x26, 0x3A));
        c.Glow(new SKPoint(area.MidX, area.MidY + area.Height * 0.2f), area.Width * 0.5f, new SKColor(0xFF, 0xC8, 0x60, 170));
    }

    /// <summary>A floor's walkway: a wooden deck on stone corbels, hanging from its top edge.</summary>
    public static void Ledge(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        // One corbel for each 2.2 heights of width, but at least two: a ledge of 240 by 20 gives
        // 240 / 44, cut to 5. The deck painted afterwards reaches down to 0.5 of the height and
        // covers their tops at 0.3.
        var corbels = Math.Max(2, (int)(w / (h * 2.2f)));
        for (var i = 0; i < corbels; i++)
        {
            var x = w * (i + 0.5f) / corbels;
            using var corbel = Shapes.Round(new SKRect(x - h * 0.45f, h * 0.3f, x + h * 0.45f, h - c.Stroke), h * 0.2f);
            c.Fill(corbel, Colours.Darker(Stone, 0.1f));
        }
        var deck = new SKRect(c.Stroke, c.Stroke, w - c.Stroke, h * 0.5f);
        using (var board = Shapes.Round(deck, 2))
            c.Fill(board, Wood);
        using var seams = new SKPaint { IsAntialias = true, Color = Colours.Darker(Wood, 0.35f), StrokeWidth = Math.Max(1, c.Stroke * 0.6f) };
        // Seams stop one deck height short of the right end, so no thin offcut of plank appears
        // there. The step relies on h / 2 being larger than c.Stroke.
        for (var x = deck.Left + deck.Height * 3; x < deck.Right - deck.Height; x += deck.Height * 3)
            c.Canvas.DrawLine(x, deck.Top + 1, x, deck.Bottom - 1, seams);
        c.Highlight(new SKRect(deck.Left + 3, deck.Top + 1, deck.Right - 3, deck.Top + deck.Height * 0.35f), 0.3f);
    }

    /// <summary>The castle door: planks under a stone arch, banded with iron.</summary>
    public static void Gate(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        using (var frame = Arch(new SKRect(c.Stroke, c.Stroke, w - c.Stroke, h)))
            c.Fill(frame, Colours.Darker(Stone, 0.1f));
        var inset = w * 0.12f;
        var door = new SKRect(inset, inset, w - inset, h);
        using (var planks = Arch(door))
            c.Fill(planks, Wood);
        using var seam = new SKPaint { IsAntialias = true, Color = Colours.Darker(Wood, 0.4f), StrokeWidth = c.Stroke * 0.8f };
        for (var i = 1; i < 4; i++)
        {
            var x = door.Left + door.Width * i / 4;
            // The seams start 0.12 door widths down to stay under the arch: a quarter of the way
            // across, the curve lies 0.5 - sqrt(0.25 - 0.0625), about 0.067 door widths, below the
            // top.
            c.Canvas.DrawLine(x, door.Top + door.Width * 0.12f, x, door.Bottom, seam);
        }
        foreach (var t in new[] { 0.42f, 0.78f })
        {
            using var band = Shapes.Round(new SKRect(door.Left + 1, door.Top + door.Height * t, door.Right - 1, door.Top + door.Height * t + h * 0.035f), 1);
            c.Fill(band, Iron, 0.5f);
        }
        using (var ring = Shapes.Circle(door.Right - door.Width * 0.22f, door.Top + door.Height * 0.62f, w * 0.05f))
            c.Outline(ring, Colours.Gold, c.Stroke);
        c.Highlight(new SKRect(door.Left + 2, door.Top + door.Width * 0.3f, door.Left + door.Width * 0.3f, door.Top + door.Height * 0.5f), 0.15f);
    }

    /// <summary>
    /// Builds straight sides that end half a width below the top, joined by a half circle, so the
    /// box has to be at least half as high as it is wide. The caller disposes the returned path.
    /// </summary>
    private static SKPath Arch(SKRect box)
    {
        var path = new SKPath();
        path.MoveTo(box.Left, box.Bottom);
        path.LineTo(box.Left, box.Top + box.Width / 2);
        // The sweep starts at 180 degrees, the oval's left point, and runs clockwise over the top
        // to the right side. Passing false continues the same contour, so Close yields one
        // fillable shape.
        path.ArcTo(new SKRect(box.Left, box.Top, box.Right, box.Top + box.Width), 180, 180, false);
        path.LineTo(box.Right, box.Bottom);
        path.Close();
        return path;
    }

    /// <summary>A hanging banner: red cloth with a swallowtail and a gold star, on a wooden rod.</summary>
    public static void Banner(SpriteCanvas c)
    {
        float w = c.Width, h = c.Height;
        var cloth = new SKRect(w * 0.12f, h * 0.05f, w * 0.88f, h - c.Stroke);
        using (var shape = Shapes.Polygon(new SKPoint(cloth.Left, cloth.Top), new SKPoint(cloth.Right, cloth.Top), new SKPoint(cloth.Right, cloth.Bottom),
            new SKPoint(cloth.MidX, cloth.Bottom - cloth.Height * 0.14f), new SKPoint(cloth.Left, cloth.Bottom)))
            c.Fill(shape, BannerRed);
        using (var trim = Shapes.Round(new SKRect(cloth.Left, cloth.Top, cloth.Right, cloth.Top + h * 0.06f), 1))
            c.Fill(trim, Colours.Gold, 0.5f);
        using (var star = Shapes.Star(cloth.MidX, cloth.Top + cloth.Height * 0.38f, cloth.Width * 0.3f, cloth.Width * 0.13f, 5))
            c.Fill(star, Colours.Gold, 0.6f);
        c.Highlight(new SKRect(cloth.Left + 2, cloth.Top + h * 0.08f, cloth.Left + cloth.Width * 0.25f, cloth.Top + cloth.Height * 0.5f), 0.2f);
        // The rod comes last to cover the cloth's top edge, which lies only 0.01 of the height
        // below the rod's line.
        c.Rod(new SKPoint(c.Stroke * 1.5f, h * 0.04f), new SKPoint(w - c.Stroke * 1.5f, h * 0.04f), Math.Max(2, h * 0.025f), Wood);
    }
}

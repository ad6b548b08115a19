using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>Creatures that do not stand like people: four-legged beasts, bats and wyverns, the giant worm.</summary>
public static class CreaturePainters
{
    /// <summary>A four-legged beast; a mane is a shaggy ruff over the shoulders, bristles a spiky ridge along the back.</summary>
    public sealed record BeastLook(SKColor Fur, bool Tusks, bool PointyEars, bool FacesLeft)
    {
        public bool Mane { get; init; }
        public bool Bristles { get; init; }
    }

    /// <summary>A flyer; the span scales its wings, ragged wings end in long hooked points.</summary>
    public sealed record FlyerLook(SKColor Skin, bool Horns, bool Tail, bool FacesLeft)
    {
        public float Span { get; init; } = 1;
        public bool Ragged { get; init; }
    }

    private static readonly SKColor Fang = new(0xFA, 0xF4, 0xE0);
    private static readonly SKColor Ember = new(0xFF, 0x50, 0x30);

    public static void Beast(SpriteCanvas c, BeastLook look)
    {
        c.Fit(100, 64);
        if (look.FacesLeft)
            c.FaceLeft();
        var dark = Colours.Darker(look.Fur, 0.25f);
        foreach (var x in new[] { 30f, 70f })
        {
            using var farLeg = Shapes.Capsule(new SKPoint(x + 4, 40), new SKPoint(x + 6, 60), 8);
            c.Fill(farLeg, dark);
        }
        using (var tail = new SKPath())
        {
            tail.MoveTo(20, 30);
            tail.QuadTo(6, 26, 6, look.Tusks ? 30 : 14);
            c.Outline(tail, Colours.OutlineOf(look.Fur), 6 + c.Stroke * 2);
            c.Outline(tail, look.Fur, 6);
        }
        if (look.Bristles)
            Ridge(c, look.Fur);
        using (var body = Shapes.Oval(new SKRect(14, 18, 82, 50)))
            c.Fill(body, look.Fur);
        using (var belly = Shapes.Oval(new SKRect(26, 36, 70, 50)))
            c.Flat(belly, Colours.Lighter(look.Fur, 0.2f));
        foreach (var x in new[] { 26f, 66f })
        {
            using var leg = Shapes.Capsule(new SKPoint(x, 42), new SKPoint(x - 1, 60), 9);
            c.Fill(leg, look.Fur);
        }
        if (look.Mane)
            Mane(c, look.Fur);
        BeastHead(c, look);
        c.Highlight(new SKRect(30, 21, 52, 27), 0.3f);
    }

    private static void Ridge(SpriteCanvas c, SKColor fur)
    {
        using var ridge = new SKPath();
        ridge.MoveTo(22, 24);
        for (var i = 0; i < 6; i++)
        {
            var x = 26 + i * 8;
            ridge.LineTo(x, 3 + i % 2 * 4);
            ridge.LineTo(x + 4, 22);
        }
        ridge.Close();
        c.Fill(ridge, Colours.Darker(fur, 0.3f));
    }

    /// <summary>A shaggy ruff over the shoulders and a bushy brush at the tail's end.</summary>
    private static void Mane(SpriteCanvas c, SKColor fur)
    {
        using var mane = Shapes.Puffs([(60, 14, 12), (52, 20, 11), (56, 32, 10), (66, 34, 9), (68, 6, 9), (46, 12, 8), (38, 18, 7), (8, 12, 7), (5, 21, 6)]);
        c.Fill(mane, Colours.Darker(fur, 0.25f));
    }

    private static void BeastHead(SpriteCanvas c, BeastLook look)
    {
        if (look.PointyEars)
        {
            using var ear = Shapes.Polygon(new SKPoint(72, 14), new SKPoint(76, 0), new SKPoint(82, 12));
            c.Fill(ear, Colours.Darker(look.Fur, 0.1f));
        }
        using (var head = Shapes.Circle(80, 22, 13))
            c.Fill(head, look.Fur);
        using (var snout = Shapes.Round(new SKRect(84, 20, 99, 33), 5))
            c.Fill(snout, Colours.Lighter(look.Fur, 0.12f));
        using (var nose = Shapes.Circle(97, 24, 2.4f))
            c.Flat(nose, Colours.Ink);
        if (look.Tusks)
        {
            using var tusk = Shapes.Polygon(new SKPoint(88, 31), new SKPoint(92, 31), new SKPoint(87, 22));
            c.Fill(tusk, Fang, 0.6f);
        }
        c.Glow(new SKPoint(84, 18), 4.5f, Ember.WithAlpha(170));
        using var eye = Shapes.Circle(84, 18, 1.8f);
        c.Flat(eye, new SKColor(0xFF, 0xE0, 0x60));
    }

    public static void Flyer(SpriteCanvas c, FlyerLook look)
    {
        c.Fit(100, 70);
        if (look.FacesLeft)
            c.FaceLeft();
        var wing = Colours.Darker(look.Skin, 0.2f);
        foreach (var side in new[] { -1f, 1f })
        {
            using var path = Wing(side * look.Span, look.Ragged);
            c.Fill(path, side < 0 ? Colours.Darker(wing, 0.1f) : wing);
        }
        if (look.Tail)
        {
            using var tail = new SKPath();
            tail.MoveTo(46, 46);
            tail.CubicTo(40, 60, 24, 62, 14, 56);
            c.Outline(tail, Colours.OutlineOf(look.Skin), 4 + c.Stroke * 2);
            c.Outline(tail, look.Skin, 4);
        }
        using (var body = Shapes.Oval(new SKRect(40, 24, 62, 52)))
            c.Fill(body, look.Skin);
        FlyerHead(c, look);
    }

    /// <summary>One wing out from the shoulders; ragged wings dip in hooked points between their fingers.</summary>
    private static SKPath Wing(float side, bool ragged)
    {
        var path = new SKPath();
        var dip = ragged ? 14f : 0;
        path.MoveTo(50, 30);
        path.QuadTo(50 + side * 20, 2, 50 + side * 48, ragged ? 2 : 8);
        path.QuadTo(50 + side * 40, 22 + dip, 50 + side * 42, 34 + dip);
        path.QuadTo(50 + side * 32, 30, 50 + side * 28, 42 + dip);
        path.QuadTo(50 + side * 20, 34, 50 + side * 12, 44 + dip * 0.5f);
        path.Close();
        return path;
    }

    private static void FlyerHead(SpriteCanvas c, FlyerLook look)
    {
        var ear = look.Horns ? new SKColor(0xF0, 0xE6, 0xD2) : look.Skin;
        foreach (var x in new[] { 52f, 62f })
        {
            using var point = Shapes.Polygon(new SKPoint(x - 3, 22), new SKPoint(x + 1, 9), new SKPoint(x + 4, 22));
            c.Fill(point, ear);
        }
        using (var head = Shapes.Circle(58, 25, 9))
            c.Fill(head, look.Skin);
        foreach (var x in new[] { 56f, 62f })
        {
            c.Glow(new SKPoint(x, 24), 3.5f, Ember.WithAlpha(180));
            using var eye = Shapes.Circle(x, 24, 1.5f);
            c.Flat(eye, new SKColor(0xFF, 0xE0, 0x60));
        }
        using var fang = Shapes.Polygon(new SKPoint(58, 29), new SKPoint(61, 29), new SKPoint(59.5f, 33));
        c.Fill(fang, Fang, 0.5f);
        c.Highlight(new SKRect(52, 18, 57, 21), 0.35f);
    }

    /// <summary>The burrowing boss: a segmented worm rising out of the ground, jaws open; as a mini-boss in its glow.</summary>
    public static void Worm(SpriteCanvas c, SKColor? aura)
    {
        c.Fit(100, 100);
        if (aura is { } glow)
            c.Glow(new SKPoint(50, 50), 50, glow);
        c.FaceLeft();
        var skin = new SKColor(0xB0, 0x6A, 0x5C);
        const int segments = 9;
        for (var i = 0; i < segments; i++)
        {
            var t = i / (float)(segments - 1);
            var x = 18 + t * 56;
            var y = 92 - MathF.Sin(t * MathF.PI * 0.85f) * 62;
            var r = 15 - t * 3;
            using var ring = Shapes.Circle(x, y, r);
            c.Fill(ring, Colours.Shift(skin, i % 2 == 0 ? 0 : 6, i % 2 == 0 ? 0 : -0.05f));
        }
        var head = new SKPoint(78, 38);
        using (var jaw = Shapes.Polygon(new SKPoint(head.X, head.Y - 12), new SKPoint(head.X + 22, head.Y - 18),
            new SKPoint(head.X + 8, head.Y), new SKPoint(head.X + 22, head.Y + 14), new SKPoint(head.X, head.Y + 12)))
            c.Fill(jaw, Colours.Darker(skin, 0.1f));
        using (var mouth = Shapes.Circle(head.X + 6, head.Y, 7))
            c.Flat(mouth, new SKColor(0x50, 0x10, 0x20));
        for (var i = 0; i < 5; i++)
        {
            var angle = -1.2f + i * 0.6f;
            var at = new SKPoint(head.X + 6 + 7 * MathF.Cos(angle), head.Y + 7 * MathF.Sin(angle));
            using var tooth = Shapes.Circle(at.X, at.Y, 1.6f);
            c.Flat(tooth, Fang);
        }
        c.Glow(new SKPoint(head.X - 6, head.Y - 8), 5, Ember.WithAlpha(200));
    }
}

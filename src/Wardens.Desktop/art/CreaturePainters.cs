using SkiaSharp;
using Part = Wardens.Game.Content.CreatureRigTable;

namespace Wardens.Desktop.Art;

/// <summary>
/// Creatures that do not stand like people: four-legged beasts, bats and wyverns, the giant worm. Each is a list of
/// steps drawn back to front, each step belonging to one part of the unit's rig: a part's key draws only its own
/// steps, in the same place as in the whole picture, so the parts put back together give the whole picture again.
/// </summary>
public static class CreaturePainters
{
    /// <summary>A four-legged beast; a mane is a shaggy ruff over the shoulders, bristles a spiky ridge along the back; the aura is the mini-boss glow.</summary>
    public sealed record BeastLook(SKColor Fur, bool Tusks, bool PointyEars, bool FacesLeft)
    {
        public bool Mane { get; init; }
        public bool Bristles { get; init; }
        public SKColor? Aura { get; init; }
    }

    /// <summary>A flyer; the span scales its wings (and legs), ragged wings end in long hooked points; the aura is the mini-boss glow.</summary>
    public sealed record FlyerLook(SKColor Skin, bool Horns, bool Tail, bool FacesLeft)
    {
        public float Span { get; init; } = 1;
        public bool Ragged { get; init; }
        public SKColor? Aura { get; init; }
    }

    private static readonly SKColor Fang = new(0xFA, 0xF4, 0xE0);
    private static readonly SKColor Ember = new(0xFF, 0x50, 0x30);

    /// <summary>Where the legs stand along the body: hind and fore, the far pair a little behind the near one.</summary>
    private const float HindX = 26, ForeX = 66, FarLegBack = 8;

    /// <summary>The mini-boss glows, centred on each kind's body in its design box.</summary>
    private static readonly (SKPoint Centre, float Radius) BeastGlow = (new(50, 28), 38), FlyerGlow = (new(50, 35), 46), WormGlow = (new(50, 50), 50);

    private static readonly (string Part, Action<SpriteCanvas, BeastLook> Paint)[] BeastSteps =
    [
        (Part.Aura, (c, look) => Aura(c, look.Aura, BeastGlow)),
        (Part.FarHind, (c, look) => FarLeg(c, look, HindX)),
        (Part.FarFore, (c, look) => FarLeg(c, look, ForeX)),
        (Part.Tail, BeastTail),
        (Part.Body, BeastBody),
        (Part.NearHind, (c, look) => NearLeg(c, look, HindX)),
        (Part.NearFore, (c, look) => NearLeg(c, look, ForeX)),
        (Part.Head, BeastHead),
    ];

    private static readonly (string Part, Action<SpriteCanvas, FlyerLook> Paint)[] FlyerSteps =
    [
        (Part.Aura, (c, look) => Aura(c, look.Aura, FlyerGlow)),
        (Part.FarWing, (c, look) => FlyerWing(c, look, -1)),
        (Part.NearWing, (c, look) => FlyerWing(c, look, 1)),
        (Part.Tail, FlyerTail),
        (Part.Legs, FlyerLegs),
        (Part.Body, (c, look) => { using var body = Shapes.Oval(new SKRect(40, 24, 62, 52)); c.Fill(body, look.Skin); }),
        (Part.Head, FlyerHead),
    ];

    private static readonly (string Part, Action<SpriteCanvas, SKColor?> Paint)[] WormSteps =
    [
        (Part.Aura, (c, aura) => Aura(c, aura, WormGlow)),
        (Part.Body, (c, _) => WormBody(c)),
        (Part.Jaw, (c, _) => WormJaw(c, lower: true)),
        (Part.Head, (c, _) => WormHead(c)),
    ];

    public static void Beast(SpriteCanvas c, BeastLook look) => Paint(c, Part.BeastBox, look.FacesLeft, look, BeastSteps);

    public static void Flyer(SpriteCanvas c, FlyerLook look) => Paint(c, Part.FlyerBox, look.FacesLeft, look, FlyerSteps);

    /// <summary>The burrowing boss: a segmented worm rising out of the ground, jaws open; as a mini-boss in its glow.</summary>
    public static void Worm(SpriteCanvas c, SKColor? aura) => Paint(c, Part.WormBox, true, aura, WormSteps);

    /// <summary>The steps of the key's part (all of them for the whole picture), in the kind's design box.</summary>
    private static void Paint<TLook>(SpriteCanvas c, System.Numerics.Vector2 box, bool facesLeft, TLook look, (string Part, Action<SpriteCanvas, TLook> Paint)[] steps)
    {
        c.Fit(box.X, box.Y);
        if (facesLeft)
            c.FaceLeft();
        var part = c.Key.RigPart;
        foreach (var (stepPart, step) in steps)
        {
            if (part == null || part == stepPart)
                step(c, look);
        }
    }

    private static void Aura(SpriteCanvas c, SKColor? aura, (SKPoint Centre, float Radius) glow)
    {
        if (aura is { } colour)
            c.Glow(glow.Centre, glow.Radius, colour);
    }

    private static void FarLeg(SpriteCanvas c, BeastLook look, float x)
    {
        x += FarLegBack;
        using var leg = Shapes.Capsule(new SKPoint(x, 40), new SKPoint(x + 2, 60), 8);
        c.Fill(leg, Colours.Darker(look.Fur, 0.25f));
    }

    private static void NearLeg(SpriteCanvas c, BeastLook look, float x)
    {
        using var leg = Shapes.Capsule(new SKPoint(x, 42), new SKPoint(x - 1, 60), 9);
        c.Fill(leg, look.Fur);
    }

    /// <summary>The tail, and with a mane the bushy brush at its end.</summary>
    private static void BeastTail(SpriteCanvas c, BeastLook look)
    {
        using (var tail = new SKPath())
        {
            tail.MoveTo(20, 30);
            tail.QuadTo(6, 26, 6, look.Tusks ? 30 : 14);
            c.Edged(tail, look.Fur, 6);
        }
        if (!look.Mane)
            return;
        using var brush = Shapes.Puffs([(8, 12, 7), (5, 21, 6)]);
        c.Fill(brush, Colours.Darker(look.Fur, 0.25f));
    }

    private static void BeastBody(SpriteCanvas c, BeastLook look)
    {
        if (look.Bristles)
            Ridge(c, look.Fur);
        using (var body = Shapes.Oval(new SKRect(14, 18, 82, 50)))
            c.Fill(body, look.Fur);
        using (var belly = Shapes.Oval(new SKRect(26, 36, 70, 50)))
            c.Flat(belly, Colours.Lighter(look.Fur, 0.2f));
        if (look.Mane)
            Mane(c, look.Fur);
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

    /// <summary>A shaggy ruff over the shoulders.</summary>
    private static void Mane(SpriteCanvas c, SKColor fur)
    {
        using var mane = Shapes.Puffs([(60, 14, 12), (52, 20, 11), (56, 32, 10), (66, 34, 9), (68, 6, 9), (46, 12, 8), (38, 18, 7)]);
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

    /// <summary>One wing out from the shoulders (side -1 the far one, in a deeper shade); ragged wings dip in hooked points between their fingers.</summary>
    private static void FlyerWing(SpriteCanvas c, FlyerLook look, float side)
    {
        var wing = Colours.Darker(look.Skin, 0.2f);
        using var path = Wing(side * look.Span, look.Ragged);
        c.Fill(path, side < 0 ? Colours.Darker(wing, 0.1f) : wing);
    }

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

    private static void FlyerTail(SpriteCanvas c, FlyerLook look)
    {
        if (!look.Tail)
            return;
        using var tail = new SKPath();
        tail.MoveTo(46, 46);
        tail.CubicTo(40, 60, 24, 62, 14, 56);
        c.Edged(tail, look.Skin, 4);
    }

    /// <summary>Two short legs hanging under the belly, hooked claws at their ends.</summary>
    private static void FlyerLegs(SpriteCanvas c, FlyerLook look)
    {
        foreach (var (hip, foot) in new[] { (new SKPoint(47, 46), new SKPoint(45, 58)), (new SKPoint(55, 46), new SKPoint(56, 59)) })
        {
            using var leg = Shapes.Capsule(hip, foot, 5 * look.Span);
            c.Fill(leg, Colours.Darker(look.Skin, 0.15f), 0.7f);
            using var claw = Shapes.Polygon(new SKPoint(foot.X - 3, foot.Y), new SKPoint(foot.X + 4, foot.Y + 2), new SKPoint(foot.X - 1, foot.Y + 4));
            c.Fill(claw, Fang, 0.5f);
        }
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

    private static readonly SKColor WormSkin = new(0xB0, 0x6A, 0x5C);
    /// <summary>Where the worm's mouth opens, on top of its foremost segment.</summary>
    private static readonly SKPoint Mouth = new(78, 38);

    private static void WormBody(SpriteCanvas c)
    {
        const int segments = 9;
        for (var i = 0; i < segments; i++)
        {
            var t = i / (float)(segments - 1);
            var x = 18 + t * 56;
            var y = 92 - MathF.Sin(t * MathF.PI * 0.85f) * 62;
            var r = 15 - t * 3;
            using var ring = Shapes.Circle(x, y, r);
            c.Fill(ring, Colours.Shift(WormSkin, i % 2 == 0 ? 0 : 6, i % 2 == 0 ? 0 : -0.05f));
        }
    }

    /// <summary>The upper or the lower jaw, meeting along the mouth's line, where the mouth hides the seam.</summary>
    private static void WormJaw(SpriteCanvas c, bool lower)
    {
        var (x, y) = (Mouth.X, Mouth.Y);
        var side = lower ? 1 : -1;
        using var jaw = Shapes.Polygon(new SKPoint(x, y), new SKPoint(x + 8, y), new SKPoint(x + 22, y + (lower ? 14 : -18)), new SKPoint(x, y + side * 12));
        c.Fill(jaw, Colours.Darker(WormSkin, 0.1f));
    }

    private static void WormHead(SpriteCanvas c)
    {
        WormJaw(c, lower: false);
        using (var mouth = Shapes.Circle(Mouth.X + 6, Mouth.Y, 7))
            c.Flat(mouth, new SKColor(0x50, 0x10, 0x20));
        for (var i = 0; i < 5; i++)
        {
            var angle = -1.2f + i * 0.6f;
            var at = new SKPoint(Mouth.X + 6 + 7 * MathF.Cos(angle), Mouth.Y + 7 * MathF.Sin(angle));
            using var tooth = Shapes.Circle(at.X, at.Y, 1.6f);
            c.Flat(tooth, Fang);
        }
        c.Glow(new SKPoint(Mouth.X - 6, Mouth.Y - 8), 5, Ember.WithAlpha(200));
    }
}

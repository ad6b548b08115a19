using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// Draws a standing figure from its look, back to front: aura, cape, wings, tail, back arm, legs,
/// body, head and gear, weapon, front arm. Drawn facing right; the look can mirror it. Each step
/// belongs to one part of the unit's rig: a part's key draws only its own steps, in the same place
/// as in the whole picture, so the parts put back together give the whole picture again.
/// </summary>
public static class FigurePainter
{
    private static readonly SKColor Bone = new(0xEE, 0xE6, 0xCC);
    private static readonly SKColor Boot = new(0x4A, 0x34, 0x2A);

    private delegate void Step(SpriteCanvas c, FigureFrame f, FigureLook look);

    /// <summary>The figure's steps in drawing order, each with the part it belongs to.</summary>
    private static readonly (string Part, Step Paint)[] Steps =
    [
        (FigurePart.Back, SignaturePainters.Behind),
        (FigurePart.Back, Cape),
        (FigurePart.Wings, Wings),
        (FigurePart.Back, Tail),
        (FigurePart.BackArm, (c, f, look) => Arm(c, f.BackShoulder, f.BackHand, f, look, Colours.Darker(look.Cloth, 0.2f))),
        (FigurePart.BackLeg, (c, f, look) => Leg(c, f, look, -1)),
        (FigurePart.FrontLeg, (c, f, look) => Leg(c, f, look, 1)),
        (FigurePart.Body, BodyPainters.Paint),
        (FigurePart.Head, HeadPainter.Paint),
        (FigurePart.Arm, WeaponPainters.Held),
        (FigurePart.Arm, (c, f, look) => Arm(c, f.FrontShoulder, f.FrontHand, f, look, look.Cloth)),
        (FigurePart.Arm, WeaponPainters.InFront),
        (FigurePart.Head, (c, f, look) => SignaturePainters.InFront(c, f, look, FigurePart.Head)),
        (FigurePart.Arm, (c, f, look) => SignaturePainters.InFront(c, f, look, FigurePart.Arm)),
        (FigurePart.Body, (c, f, look) => SignaturePainters.InFront(c, f, look, FigurePart.Body)),
    ];

    /// <summary>A hero's props behind the figure (the back part), the figure, then props in front (the front part), all in the figure's own design box.</summary>
    public static void Paint(SpriteCanvas c, FigureLook look, Action<FigureFrame>? behind, Action<FigureFrame, FigureLook>? front)
    {
        var part = c.Key.RigPart;
        var f = new FigureFrame(look, FigureFrame.BoxWidth);
        c.Fit(FigureFrame.BoxWidth, FigureFrame.BoxHeight);
        if (Shows(part, FigurePart.Back)) behind?.Invoke(f);
        Paint(c, look);
        if (Shows(part, FigurePart.Front)) front?.Invoke(f, look);
    }

    public static void Paint(SpriteCanvas c, FigureLook look)
    {
        var part = c.Key.RigPart;
        var boxWidth = look.Wings == WingKind.None ? FigureFrame.BoxWidth : FigureFrame.WingedBoxWidth;
        c.Fit(boxWidth, FigureFrame.BoxHeight);
        // The aura is drawn in the figure's own box, so it sits on the figure whoever set the box up first.
        if (look.Aura is { } aura && Shows(part, FigurePart.Back))
            c.Glow(new SKPoint(boxWidth / 2, FigureFrame.BoxHeight / 2), FigureFrame.BoxHeight / 2, aura);
        if (look.FacesLeft)
            c.FaceLeft();
        var f = new FigureFrame(look, boxWidth);
        foreach (var (stepPart, step) in Steps)
        {
            if (Shows(part, stepPart))
                step(c, f, look);
        }
    }

    /// <summary>Whether a drawing of <paramref name="part"/> (null: the whole figure) includes a step of <paramref name="stepPart"/>.</summary>
    private static bool Shows(string? part, string stepPart) => part == null || part == stepPart;

    private static void Arm(SpriteCanvas c, SKPoint shoulder, SKPoint hand, FigureFrame f, FigureLook look, SKColor sleeve)
    {
        var bare = look.Body is BodyKind.Bulky or BodyKind.Bones or BodyKind.Stone;
        using (var arm = Shapes.Capsule(shoulder, hand, f.Limb))
            c.Fill(arm, bare ? SkinOf(look) : sleeve);
        using var fist = Shapes.Circle(hand.X, hand.Y, f.Limb * 0.62f);
        c.Fill(fist, SkinOf(look));
    }

    /// <summary>One leg and its boot: side -1 the far leg, 1 the near one.</summary>
    private static void Leg(SpriteCanvas c, FigureFrame f, FigureLook look, float side)
    {
        var legColour = look.Body switch
        {
            BodyKind.Bones => Bone,
            BodyKind.Stone => look.Cloth,
            _ => Colours.Darker(look.Cloth, 0.45f),
        };
        var x = f.CentreX + side * f.Hem * 0.38f;
        using (var leg = Shapes.Capsule(new SKPoint(x, f.Hip - 4), new SKPoint(x + side, FigureFrame.Feet - 3), f.Limb * 1.05f))
            c.Fill(leg, legColour);
        using var boot = Shapes.Round(new SKRect(x - f.Limb * 0.6f, FigureFrame.Feet - 5, x + f.Limb * 1.1f, FigureFrame.Feet), 2);
        c.Fill(boot, look.Body == BodyKind.Bones ? Bone : Boot);
    }

    private static void Cape(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        if (!look.Cape)
            return;
        using var cape = new SKPath();
        cape.MoveTo(f.CentreX - f.Shoulder * 0.6f, f.Neck);
        cape.CubicTo(f.CentreX - f.Shoulder * 2.2f, f.Neck + 20, f.CentreX - f.Shoulder * 3.1f, FigureFrame.Feet - 14,
            f.CentreX - f.Shoulder * 3.2f, FigureFrame.Feet - 4);
        cape.QuadTo(f.CentreX - f.Shoulder, FigureFrame.Feet - 9, f.CentreX + f.Shoulder * 0.4f, FigureFrame.Feet - 6);
        cape.LineTo(f.CentreX + f.Shoulder * 0.6f, f.Neck);
        cape.Close();
        c.Fill(cape, look.Trim);
    }

    private static void Wings(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        if (look.Wings == WingKind.None)
            return;
        var colour = look.Wings == WingKind.Bat ? Colours.Darker(look.Cloth, 0.35f) : new SKColor(0xF4, 0xF0, 0xE6);
        foreach (var side in new[] { -1f, 1f })
        {
            var root = new SKPoint(f.CentreX + side * 3, f.Neck + 6);
            var tip = new SKPoint(f.CentreX + side * (FigureFrame.WingedBoxWidth / 2 - 3), f.Neck - 14);
            using var wing = new SKPath();
            wing.MoveTo(root);
            wing.QuadTo(root.X + side * 14, tip.Y - 6, tip.X, tip.Y);
            var scallops = look.Wings == WingKind.Bat ? 3 : 4;
            for (var i = 1; i <= scallops; i++)
            {
                var t = i / (float)scallops;
                var end = new SKPoint(tip.X + (root.X - tip.X) * t, tip.Y + (f.Hip - 6 - tip.Y) * t);
                var bulge = new SKPoint((tip.X + end.X) / 2 - side * 2, end.Y - 4);
                wing.QuadTo(bulge, end);
            }
            wing.Close();
            c.Fill(wing, side < 0 ? Colours.Darker(colour, 0.12f) : colour);
        }
    }

    private static void Tail(SpriteCanvas c, FigureFrame f, FigureLook look)
    {
        if (!look.Tail)
            return;
        using var tail = new SKPath();
        tail.MoveTo(f.CentreX - 2, f.Hip - 2);
        tail.CubicTo(f.CentreX - 18, f.Hip + 6, f.CentreX - 26, f.Hip - 14, f.CentreX - 24, f.Hip - 24);
        c.Edged(tail, look.Skin, f.Limb * 0.7f);
        using var tip = Shapes.Polygon(new SKPoint(f.CentreX - 28, f.Hip - 22), new SKPoint(f.CentreX - 20, f.Hip - 23),
            new SKPoint(f.CentreX - 24, f.Hip - 31));
        c.Fill(tip, look.Skin);
    }

    internal static SKColor SkinOf(FigureLook look) => look.Body switch
    {
        BodyKind.Bones => Bone,
        BodyKind.Stone => Colours.Lighter(look.Cloth, 0.1f),
        _ => look.Skin,
    };
}

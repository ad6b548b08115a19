using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// The joints of a standing figure in its 64 × 100 design box (feet on the bottom, facing right):
/// worked out once from the look so body, head, arms and gear all agree on where things are.
/// </summary>
public sealed class FigureFrame
{
    public const float BoxWidth = 64;
    public const float WingedBoxWidth = 96;
    public const float BoxHeight = 100;
    public const float Feet = 98;

    public FigureFrame(FigureLook look, float boxWidth)
    {
        CentreX = boxWidth / 2;
        var top = look.Hat switch { HatKind.Pointed => 24f, HatKind.Helmet => 8f, _ => look.Horns ? 13f : 3f };
        var height = Feet - top;
        HeadRadius = look.HeadShare * height / 2;
        Head = new SKPoint(CentreX, top + HeadRadius);
        Neck = top + HeadRadius * 1.8f;
        Hip = Feet - height * 0.15f;
        var broad = look.Body is BodyKind.Bulky or BodyKind.Stone;
        Shoulder = (broad ? 15f : 9.5f) * look.Bulk;
        Hem = (broad ? 12f : 15f) * look.Bulk;
        Limb = look.Body == BodyKind.Bones ? 3.5f : 6.5f * MathF.Sqrt(look.Bulk);
        var armY = Neck + (Hip - Neck) * 0.55f;
        FrontShoulder = new SKPoint(CentreX + Shoulder * 0.7f, Neck + 4);
        BackShoulder = new SKPoint(CentreX - Shoulder * 0.7f, Neck + 4);
        FrontHand = new SKPoint(CentreX + Shoulder + 7, armY);
        BackHand = new SKPoint(CentreX - Shoulder - 3, armY + 3);
    }

    public float CentreX { get; }
    public SKPoint Head { get; }
    public float HeadRadius { get; }
    public float Neck { get; }
    public float Hip { get; }
    public float Shoulder { get; }
    public float Hem { get; }
    public float Limb { get; }
    public SKPoint FrontShoulder { get; }
    public SKPoint BackShoulder { get; }
    public SKPoint FrontHand { get; }
    public SKPoint BackHand { get; }
}

using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>"unit/servant": a hooded porter in a brown tunic running left with a bulging sack on his back.</summary>
public static class ServantPainter
{
    private static readonly SKColor Sack = new(0xC8, 0xA0, 0x62);
    private static readonly SKColor Rope = new(0x7A, 0x52, 0x2E);

    public static void Paint(SpriteCanvas c)
    {
        // The sack hangs behind the back shoulder: drawn first, in the figure's own box, mirrored like it.
        c.Fit(FigureFrame.BoxWidth, FigureFrame.BoxHeight);
        c.FaceLeft();
        using (var sack = Shapes.Oval(new SKRect(2, 30, 34, 70)))
        {
            c.Fill(sack, Sack);
            c.Highlight(new SKRect(8, 34, 22, 48));
        }
        c.Rod(new SKPoint(24, 34), new SKPoint(36, 40), 3, Rope);
        FigurePainter.Paint(c, new FigureLook
        {
            Cloth = new SKColor(0x8A, 0x5A, 0x34),
            Trim = new SKColor(0xE8, 0xD8, 0xB0),
            Accent = Colours.Gold,
            Hair = new SKColor(0x5A, 0x3A, 0x22),
            Body = BodyKind.Tunic,
            Hat = HatKind.Hood,
            FacesLeft = true,
        });
    }
}

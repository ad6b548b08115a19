using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>The picture for a key nobody has designed yet: a coloured badge labelled with the key's last part.</summary>
public static class GenericPainter
{
    public static void Paint(SpriteCanvas c)
    {
        // The width is fixed at 100 units and the height follows the pixels: 200 by 100 pixels
        // gives 100 by 50. The minimum of 1 prevents division by a zero width.
        c.Fit(100, 100 * c.PixelHeight / (float)Math.Max(1, c.PixelWidth));
        Badge(c);
    }

    public static void Badge(SpriteCanvas c)
    {
        var colour = Colours.Hsv(c.Random.Range(0, 360), 0.55f, 0.85f);
        var box = new SKRect(c.Stroke * 2, c.Stroke * 2, c.Width - c.Stroke * 2, c.Height - c.Stroke * 2);
        using var badge = Shapes.Round(box, Math.Min(box.Width, box.Height) * 0.22f);
        c.Fill(badge, colour);
        using (var stripe = new SKPath())
        {
            stripe.AddPoly(new[] { new SKPoint(box.Left, box.Bottom * 0.7f), new SKPoint(box.Right * 0.7f, box.Top),
                new SKPoint(box.Right, box.Top), new SKPoint(box.Right, box.Top + box.Height * 0.1f), new SKPoint(box.Left + box.Width * 0.1f, box.Bottom),
                new SKPoint(box.Left, box.Bottom) });
            // The stripe's polygon runs into the square corners of the box, so it is cut to the
            // rounded badge.
            using var clipped = stripe.Op(badge, SKPathOp.Intersect);
            c.Flat(clipped, Colours.Lighter(colour, 0.25f));
        }
        c.Highlight(new SKRect(box.Left + box.Width * 0.1f, box.Top + box.Height * 0.08f, box.Left + box.Width * 0.45f, box.Top + box.Height * 0.22f));
        var labelBox = new SKRect(box.Left + box.Width * 0.08f, box.MidY - box.Height * 0.2f, box.Right - box.Width * 0.08f, box.MidY + box.Height * 0.2f);
        c.Label(c.Key.Name, labelBox, Colours.OutlineOf(colour));
    }
}

using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>A row of grass blades standing on the bottom of a piece's box, each leaning its own way.</summary>
public static class GrassTufts
{
    /// <param name="first">The first blade's x as a share of the width; <paramref name="step"/> the share between blades.</param>
    /// <param name="top">The range of the blades' tips as shares of the height.</param>
    public static SKPath Path(SpriteCanvas c, SKSize box, int blades, float first, float step, float halfWidth, float lean, (float Low, float High) top)
    {
        var grass = new SKPath();
        for (var i = 0; i < blades; i++)
        {
            var x = box.Width * (first + i * step);
            grass.MoveTo(x - halfWidth, box.Height);
            grass.LineTo(x + c.Random.Range(-lean, lean), box.Height * c.Random.Range(top.Low, top.High));
            grass.LineTo(x + halfWidth, box.Height);
        }
        return grass;
    }
}

using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>Placing helpers the motif painters share.</summary>
internal static class MotifPen
{
    /// <summary>Draws in a frame moved to (x, y), turned by degrees and scaled, then puts the canvas back.</summary>
    public static void Place(SpriteCanvas c, float x, float y, float degrees, float scale, Action draw)
    {
        c.Canvas.Save();
        c.Canvas.Translate(x, y);
        c.Canvas.RotateDegrees(degrees);
        c.Canvas.Scale(scale);
        draw();
        c.Canvas.Restore();
    }

    /// <summary>Where the i-th of n items sits when n are spaced by gap around the middle.</summary>
    public static float Offset(int i, int n, float gap) => (i - (n - 1) / 2f) * gap;

    public static SKPath Line(params (float X, float Y)[] points)
    {
        var path = new SKPath();
        path.MoveTo(points[0].X, points[0].Y);
        return path.LinesTo(points[1..]);
    }
}

using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>Path builders for the shapes the painters keep reaching for.</summary>
public static class Shapes
{
    public static SKPath Circle(float x, float y, float radius)
    {
        var path = new SKPath();
        path.AddCircle(x, y, radius);
        return path;
    }

    public static SKPath Oval(SKRect box)
    {
        var path = new SKPath();
        path.AddOval(box);
        return path;
    }

    public static SKPath Round(SKRect box, float radius)
    {
        var path = new SKPath();
        path.AddRoundRect(box, radius, radius);
        return path;
    }

    /// <summary>Straight edges from the path's last point through each point in turn; the path, for chaining.</summary>
    public static SKPath LinesTo(this SKPath path, params (float X, float Y)[] points)
    {
        foreach (var (x, y) in points) path.LineTo(x, y);
        return path;
    }

    public static SKPath Polygon(params SKPoint[] points)
    {
        var path = new SKPath();
        path.AddPoly(points, close: true);
        return path;
    }

    /// <summary>A star with <paramref name="points"/> tips, the first tip straight up.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points)
    {
        var corners = new SKPoint[points * 2];
        for (var i = 0; i < corners.Length; i++)
        {
            var radius = i % 2 == 0 ? outer : inner;
            var angle = MathF.PI * i / points - MathF.PI / 2;
            corners[i] = new SKPoint(x + radius * MathF.Cos(angle), y + radius * MathF.Sin(angle));
        }
        return Polygon(corners);
    }

    /// <summary>A limb or handle: a round-ended bar from one point to another.</summary>
    public static SKPath Capsule(SKPoint from, SKPoint to, float width)
    {
        var direction = to - from;
        var length = direction.Length;
        var path = new SKPath();
        path.AddRoundRect(new SKRect(-width / 2, -width / 2, length + width / 2, width / 2), width / 2, width / 2);
        var turn = SKMatrix.CreateRotation(MathF.Atan2(direction.Y, direction.X));
        path.Transform(turn.PostConcat(SKMatrix.CreateTranslation(from.X, from.Y)));
        return path;
    }

    /// <summary>A puffy blob of overlapping circles (clouds, smoke, bushes).</summary>
    public static SKPath Puffs(IEnumerable<(float X, float Y, float R)> circles)
    {
        var path = new SKPath();
        foreach (var (x, y, r) in circles)
        {
            using var circle = Circle(x, y, r);
            using var merged = path.Op(circle, SKPathOp.Union);
            path.Reset();
            path.AddPath(merged);
        }
        return path;
    }
}

using System.Numerics;
using Raylib_cs;
using Wardens.Desktop.Render;

namespace Wardens.Desktop.Tests;

public class RadialSweepTests
{
    private static readonly Rectangle Square = new(10, 20, 80, 80);

    private static Vector2[] Edge(float sweep)
    {
        var points = new Vector2[CanvasRenderer.SweepPoints];
        return points[..CanvasRenderer.SweepEdge(Square, sweep, points)];
    }

    /// <summary>The area of the fan from the box centre over the edge points.</summary>
    private static float FanArea(Vector2[] edge)
    {
        var centre = new Vector2(Square.X + Square.Width / 2, Square.Y + Square.Height / 2);
        var area = 0f;
        for (var i = 1; i < edge.Length; i++)
        {
            var a = edge[i - 1] - centre;
            var b = edge[i] - centre;
            area += MathF.Abs(a.X * b.Y - a.Y * b.X) / 2;
        }
        return area;
    }

    // On a square, sweeps in steps of 45 degrees cover exact eighths of the box.
    [Theory]
    [InlineData(0.125f, 0.125f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.875f, 0.875f)]
    [InlineData(1f, 1f)]
    public void A_sweep_covers_its_share_of_the_box(float fill, float share)
    {
        var edge = Edge(MathF.Tau * fill);
        Assert.Equal(share * Square.Width * Square.Height, FanArea(edge), 1f);
    }

    [Fact]
    public void The_sweep_starts_at_the_top_middle_and_turns_clockwise_on_screen()
    {
        var edge = Edge(MathF.Tau * 0.45f);
        Assert.Equal(new Vector2(50, 20), edge[0]);
        Assert.Equal(new Vector2(90, 20), edge[1]); // the top-right corner comes first
        Assert.Equal(new Vector2(90, 100), edge[2]);
        Assert.Equal(4, edge.Length);
        Assert.Equal(100, edge[^1].Y, 3f); // past the bottom-right corner, it ends on the bottom edge
        Assert.InRange(edge[^1].X, 50, 90);
    }

    private static Vector2[] RoundedEdge(float sweep, float radius)
    {
        var points = new Vector2[CanvasRenderer.SweepPoints];
        return points[..CanvasRenderer.SweepEdge(Square, sweep, points, radius)];
    }

    /// <summary>How far a point lies outside the square rounded by the radius (0 inside).</summary>
    private static float Outside(Vector2 p, float radius)
    {
        var half = new Vector2(Square.Width / 2, Square.Height / 2);
        var local = Vector2.Abs(p - new Vector2(Square.X, Square.Y) - half) - (half - new Vector2(radius));
        return Vector2.Max(local, Vector2.Zero).Length() - radius;
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.62f)]
    [InlineData(1f)]
    public void A_rounded_sweep_stays_inside_the_rounded_frame(float fill)
    {
        const float radius = 20;
        var edge = RoundedEdge(MathF.Tau * fill, radius);
        Assert.All(edge, p => Assert.True(Outside(p, radius) <= 0.01f, $"{p} lies outside the frame"));
        // A square cover would reach the box's corner; the rounded one keeps clear of it.
        Assert.DoesNotContain(edge, p => Vector2.Distance(p, new Vector2(Square.X + Square.Width, Square.Y)) < 1);
    }

    [Fact]
    public void A_full_rounded_sweep_covers_nearly_the_whole_rounded_frame()
    {
        const float radius = 20;
        var area = Square.Width * Square.Height - (4 - MathF.PI) * radius * radius;
        Assert.Equal(area, FanArea(RoundedEdge(MathF.Tau, radius)), area * 0.01f);
    }
}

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
}

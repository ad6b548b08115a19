/*
 * Turns the number in the sprite key into a dark silhouette: Paint finds the rock's season, fits
 * the canvas to an 80 by 60 box and hands the season's stone colour to one shape method. The shape
 * methods work in that box, with y growing downwards and the ground at H, so they rely on Fit
 * having run first. Their proportions vary through c.Random.
 */
using SkiaSharp;
using Wardens.Game.Content.Tables;

namespace Wardens.Desktop.Art;

/// <summary>
/// The rocks along the bottom of the view ("Rock/{n}"), drawn as dark silhouettes in front of the field, each
/// season its own outline: boulders in grass, stumps and toadstools, broken sandstone and small cacti, snow
/// mounds with ice shards, volcanic spikes. The picture's number picks the variant and its proportions.
/// </summary>
public static class RockPainters
{
    private const float W = 80, H = 60;

    public static void Paint(SpriteCanvas c)
    {
        var index = c.Key.Number(1);
        var look = SeasonPalette.Of(SeasonTable.SeasonOfRock(index));
        c.Fit(W, H);
        var shapes = ShapesOf(SeasonTable.SeasonOfRock(index));
        // The remainder alternates between a season's two outlines: index 5 gives 5 % 2 = 1, the
        // second one.
        shapes[index % shapes.Length](c, look.Stone);
    }

    /// <summary>
    /// Any season outside 0 to 3 falls to the last row. Each row needs at least one entry, as Paint
    /// divides by its length.
    /// </summary>
    private static Action<SpriteCanvas, SKColor>[] ShapesOf(int season) => season switch
    {
        0 => [Boulder, Tufted],
        1 => [Stump, Toadstool],
        2 => [Shards, Cactus],
        3 => [Mound, Shards],
        _ => [Spikes, Shards],
    };

    private static void Boulder(SpriteCanvas c, SKColor colour)
    {
        // Centres sit 16 apart at x 24, 40 and 56 and radii start at 12, so neighbouring circles
        // overlap and merge into one outline.
        var puffs = Enumerable.Range(0, 3).Select(i => (W * (0.3f + i * 0.2f), H - H * 0.25f, H * c.Random.Range(0.2f, 0.4f)));
        using var rock = Shapes.Puffs(puffs);
        c.Fill(rock, colour);
    }

    private static void Tufted(SpriteCanvas c, SKColor colour)
    {
        Boulder(c, colour);
        using var grass = GrassTufts.Path(c, new SKSize(W, H), 7, 0.1f, 0.13f, 2, 5, (0.25f, 0.55f));
        c.Fill(grass, colour, 0);
    }

    private static void Stump(SpriteCanvas c, SKColor colour)
    {
        var top = H * c.Random.Range(0.3f, 0.5f);
        using var stump = Shapes.Polygon(new(W * 0.2f, H), new(W * 0.3f, top), new(W * 0.7f, top + 4), new(W * 0.8f, H));
        c.Fill(stump, colour);
        // The root's peak at (24, 45) lies inside the trunk, so the two read as one piece.
        using var root = Shapes.Polygon(new(W * 0.08f, H), new(W * 0.3f, H * 0.75f), new(W * 0.35f, H));
        c.Fill(root, colour);
    }

    private static void Toadstool(SpriteCanvas c, SKColor colour)
    {
        for (var i = 0; i < 2; i++)
        {
            var x = W * (0.35f + i * 0.3f);
            var cap = H * c.Random.Range(0.2f, 0.45f);
            using var stem = Shapes.Capsule(new SKPoint(x, H), new SKPoint(x, cap + 6), 7);
            c.Fill(stem, colour);
            // The cap goes on after the stem and hides its rounded top end.
            using var top = Shapes.Oval(new SKRect(x - 14, cap - 4, x + 14, cap + 10));
            c.Fill(top, colour);
        }
    }

    private static void Shards(SpriteCanvas c, SKColor colour)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = W * (0.25f + i * 0.25f);
            var tip = new SKPoint(x + c.Random.Range(-8, 8), H * c.Random.Range(0.1f, 0.5f));
            using var shard = Shapes.Polygon(new(x - 12, H), tip, new(x + 12, H));
            c.Fill(shard, colour);
        }
    }

    private static void Cactus(SpriteCanvas c, SKColor colour)
    {
        var x = W * c.Random.Range(0.4f, 0.6f);
        using var trunk = Shapes.Capsule(new SKPoint(x, H), new SKPoint(x, H * 0.2f), 12);
        c.Fill(trunk, colour);
        using var arm = Shapes.Capsule(new SKPoint(x, H * 0.6f), new SKPoint(x + 16, H * 0.35f), 8);
        c.Fill(arm, colour);
        // The boulder comes last, to cover the foot of the trunk.
        Boulder(c, colour);
    }

    private static void Mound(SpriteCanvas c, SKColor colour)
    {
        // The oval runs down to y = 84, well below the ground at 60, so only its upper part shows
        // as a mound.
        using var mound = Shapes.Oval(new SKRect(W * 0.05f, H * c.Random.Range(0.35f, 0.6f), W * 0.95f, H * 1.4f));
        c.Fill(mound, colour);
    }

    private static void Spikes(SpriteCanvas c, SKColor colour)
    {
        using var spikes = new SKPath();
        spikes.MoveTo(0, H);
        for (var i = 0; i < 5; i++)
        {
            spikes.LineTo(W * (i + 0.5f) / 5 + c.Random.Range(-4, 4), H * c.Random.Range(0.05f, 0.6f));
            // Valleys lie at y = 48, below the lowest possible tip at 36, so the spikes point up
            // whatever the draw.
            spikes.LineTo(W * (i + 1) / 5, H * 0.8f);
        }
        spikes.LineTo(W, H);
        spikes.Close();
        c.Fill(spikes, colour);
    }
}

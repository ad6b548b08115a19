/*
 * Paints one piece of far scenery per sprite, chosen from the number in the canvas key. Paint
 * turns that number into a season, takes the season's list of three pieces, fits the canvas to W
 * by H and calls the chosen piece with the season's palette. The pieces measure themselves in
 * those units and stand on the bottom edge at H, many of them on the shared Trunk. Sizes,
 * positions and many colours come from c.Random in call order, so moving one call hands its value
 * to another use.
 */
using SkiaSharp;
using Wardens.Game.Content.Tables;

namespace Wardens.Desktop.Art;

/// <summary>
/// The far row behind the battle ("BackScenery/{n}"), shaded in play: leafy trees and poplars on the meadow,
/// autumn crowns, dark pines and bare trees in the forest, palms, saguaros and pyramids in the desert, snowy
/// pines in the snow, dead trees, smoking cones and obsidian spires in the volcanic land.
/// </summary>
public static class BackSceneryPainters
{
    private const float W = 120, H = 170;

    private delegate void Piece(SpriteCanvas c, SeasonPalette look);

    public static void Paint(SpriteCanvas c)
    {
        // Must not be negative, since the remainder below would then index outside the array.
        var index = c.Key.Number(1);
        var season = SeasonTable.SeasonOfBackScenery(index);
        var kinds = KindsOf(season);
        c.Fit(W, H);
        // The remainder walks through the season's three slots: index 7 gives 7 % 3 = 1, the
        // second piece. A piece listed twice therefore turns up for two of every three indices.
        kinds[index % kinds.Length](c, SeasonPalette.Of(season));
    }

    /// <summary>
    /// Any season outside 0 to 3 falls through to the volcanic set.
    /// </summary>
    private static Piece[] KindsOf(int season) => season switch
    {
        0 => [RoundTree, Poplar, RoundTree],
        1 => [RoundTree, Pine, BareTree],
        2 => [Palm, Saguaro, Pyramid],
        3 => [SnowPine, SnowPine, BareTree],
        _ => [BareTree, Volcano, Spire],
    };

    /// <summary>
    /// The width is the half-width at the ground and the full width at the top: 8 gives a trunk 16
    /// wide tapering to 8.
    /// </summary>
    private static void Trunk(SpriteCanvas c, SeasonPalette look, float top, float width)
    {
        using var trunk = Shapes.Polygon(new(W / 2 - width, H), new(W / 2 - width * 0.5f, top), new(W / 2 + width * 0.5f, top), new(W / 2 + width, H));
        c.Fill(trunk, look.Trunk);
    }

    private static void RoundTree(SpriteCanvas c, SeasonPalette look)
    {
        Trunk(c, look, H * 0.5f, 8);
        var size = c.Random.Range(0.75f, 1f);
        // Five overlapping puffs, the odd ones raised by a tenth of H. The last term of y lowers a
        // smaller crown back onto the trunk: at size 0.75 the outer puffs centre at 69.7 with
        // radius 19.5, reaching 89.2, past the trunk top at 85. Without it they would end near 68
        // and float.
        var puffs = Enumerable.Range(0, 5).Select(i => (W / 2 + (i - 2) * 14 * size, H * (0.38f - (i % 2) * 0.1f) * size + H * (1 - size) * 0.5f, 26 * size));
        using var crown = Shapes.Puffs(puffs);
        c.Fill(crown, look.PickFoliage(c.Random));
        c.Highlight(new SKRect(W * 0.3f, H * 0.2f, W * 0.5f, H * 0.3f));
    }

    private static void Poplar(SpriteCanvas c, SeasonPalette look)
    {
        Trunk(c, look, H * 0.7f, 5);
        // Only the top varies; the bottom stays at 0.85 H, below the trunk's top at 0.7 H, so the
        // two always join.
        using var crown = Shapes.Oval(new SKRect(W * 0.32f, H * c.Random.Range(0.02f, 0.15f), W * 0.68f, H * 0.85f));
        c.Fill(crown, look.PickFoliage(c.Random));
    }

    private static void Pine(SpriteCanvas c, SeasonPalette look) => Tiers(c, look, Colours.Darker(look.Foliage[^1], 0.2f), null);

    private static void SnowPine(SpriteCanvas c, SeasonPalette look) => Tiers(c, look, look.PickFoliage(c.Random), SKColors.White);

    /// <summary>A conifer of stacked tiers, each optionally laden with snow along its lower edge.</summary>
    private static void Tiers(SpriteCanvas c, SeasonPalette look, SKColor needles, SKColor? snow)
    {
        Trunk(c, look, H * 0.75f, 6);
        var top = H * c.Random.Range(0f, 0.12f);
        for (var tier = 0; tier < 3; tier++)
        {
            // Tiers start closer together than they are tall, and lower ones paint over the hem of
            // those above. With top = 0 they begin at 0, 39.8 and 79.7, each 57.8 high, and the
            // last ends at 137.5, hiding the trunk top at 127.5.
            var y0 = top + tier * (H * 0.75f - top) / 3.2f;
            var y1 = y0 + H * 0.34f;
            var half = 22 + tier * 14;
            using var cone = Shapes.Polygon(new(W / 2, y0), new(W / 2 + half, y1), new(W / 2 - half, y1));
            c.Fill(cone, needles);
            if (snow is { } white)
            {
                // A notched cap at the tier's peak; 0.45 of the half-width at 0.15 H nearly
                // follows the cone's own slope (0.15 / 0.34 = 0.44).
                using var cap = Shapes.Polygon(new(W / 2, y0), new(W / 2 + half * 0.45f, y0 + H * 0.15f), new(W / 2, y0 + H * 0.11f), new(W / 2 - half * 0.45f, y0 + H * 0.15f));
                c.Flat(cap, white);
            }
        }
    }

    private static void BareTree(SpriteCanvas c, SeasonPalette look)
    {
        Trunk(c, look, H * 0.35f, 7);
        for (var i = 0; i < 5; i++)
        {
            var from = new SKPoint(W / 2, H * (0.35f + i * 0.08f));
            // Even branches go left, odd ones right. The ranges keep every tip above its root: the
            // first starts at 59.5 and ends no lower than 51.
            var to = new SKPoint(W / 2 + (i % 2 == 0 ? -1 : 1) * c.Random.Range(20, 45), H * c.Random.Range(0.05f, 0.3f) + i * 8);
            c.Rod(from, to, 4, look.Trunk);
        }
    }

    private static void Palm(SpriteCanvas c, SeasonPalette look)
    {
        var crown = new SKPoint(W / 2 + c.Random.Range(-12, 12), H * 0.22f);
        c.Rod(new SKPoint(W / 2, H), crown, 9, look.Trunk);
        for (var i = 0; i < 5; i++)
        {
            // Runs from 189 to 351 degrees, where the sine is negative, so the fronds arch over
            // the top. The added 22 outweighs the rise of at most 20, leaving every tip below the
            // crown so that it droops.
            var angle = MathF.PI * (1.05f + i * 0.225f);
            var tip = new SKPoint(crown.X + MathF.Cos(angle) * 50, crown.Y + 22 + MathF.Sin(angle) * 20);
            using var frond = Shapes.Capsule(crown, tip, 11);
            c.Fill(frond, look.PickFoliage(c.Random));
        }
    }

    private static void Saguaro(SpriteCanvas c, SeasonPalette look)
    {
        // Picked once so the trunk and both arms match.
        var colour = look.PickFoliage(c.Random);
        using (var trunk = Shapes.Capsule(new SKPoint(W / 2, H), new SKPoint(W / 2, H * 0.12f), 22)) c.Fill(trunk, colour);
        foreach (var side in new[] { -1, 1 })
        {
            var elbow = new SKPoint(W / 2 + side * 28, H * c.Random.Range(0.45f, 0.6f));
            // Starts on the trunk's centre line to leave no gap, and climbs 10 to the elbow, where
            // the upright part takes over.
            using var arm = Shapes.Capsule(new SKPoint(W / 2, elbow.Y + 10), elbow, 14);
            c.Fill(arm, colour);
            using var up = Shapes.Capsule(elbow, new SKPoint(elbow.X, elbow.Y - c.Random.Range(25, 45)), 14);
            c.Fill(up, colour);
        }
    }

    private static void Pyramid(SpriteCanvas c, SeasonPalette look)
    {
        var top = H * c.Random.Range(0.3f, 0.5f);
        using var body = Shapes.Polygon(new(0, H), new(W / 2, top), new(W, H));
        c.Fill(body, look.SoilTop);
        // The darker right face shares the peak, with its inner corner at 0.6 W to make the edge
        // between the faces lean.
        using var shade = Shapes.Polygon(new(W / 2, top), new(W, H), new(W * 0.6f, H));
        c.Flat(shade, new SKColor(0, 0, 0, 50));
    }

    private static void Volcano(SpriteCanvas c, SeasonPalette look)
    {
        var top = H * c.Random.Range(0.35f, 0.5f);
        // Painted before the cone, which then hides the lower part and leaves the glow above the
        // crater.
        c.Glow(new SKPoint(W / 2, top), 30, look.Accents[0].WithAlpha(160));
        using var cone = Shapes.Polygon(new(0, H), new(W * 0.4f, top), new(W * 0.6f, top), new(W, H));
        c.Fill(cone, look.Stone);
        using var lava = Shapes.Polygon(new(W * 0.42f, top), new(W * 0.58f, top), new(W * 0.54f, top + 40), new(W * 0.48f, top + 25));
        c.Flat(lava, look.Accents[0]);
    }

    private static void Spire(SpriteCanvas c, SeasonPalette look)
    {
        var tip = new SKPoint(W / 2 + c.Random.Range(-10, 10), H * c.Random.Range(0.02f, 0.2f));
        using var spire = Shapes.Polygon(new(W * 0.3f, H), tip, new(W * 0.7f, H));
        c.Fill(spire, look.Foliage[^1]);
        using var edge = Shapes.Polygon(tip, new(W * 0.7f, H), new(W * 0.58f, H));
        // Needs a palette with at least three accents.
        c.Flat(edge, look.Accents[2].WithAlpha(120));
    }
}

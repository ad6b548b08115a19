/*
 * Draws one standing piece of near scenery for a sprite key. Paint turns the key's number into a
 * season and a slot, fits the canvas to a box of 90 by 60 units and hands over to one private
 * painter with that season's palette. The painters place their shapes in those units, with y
 * growing downward and the ground at y = H. Later shapes cover earlier ones, so the order of calls
 * inside a painter matters.
 */
using SkiaSharp;
using Wardens.Game.Content.Tables;

namespace Wardens.Desktop.Art;

/// <summary>
/// The near row just behind the battle line ("FrontScenery/{n}", fifteen a season), in full colour: flowers and
/// bushes on the meadow, pumpkins and toadstools in the forest, barrel cacti, dry shrubs and bones in the desert,
/// snowy bushes, snowmen and ice in the snow, glowing rocks, dead shrubs and crystals in the volcanic land.
/// </summary>
public static class FrontSceneryPainters
{
    private const float W = 90, H = 60;

    private delegate void Piece(SpriteCanvas c, SeasonPalette look);

    public static void Paint(SpriteCanvas c)
    {
        // At fifteen pieces a season, number 17 gives season 1 and slot 17 % 3 = 2, a bush.
        // Fifteen is a multiple of three, so a season starts with the first kind in its list; a
        // list of another length could shift that start.
        var index = c.Key.Number(1);
        var season = index / SeasonTable.FrontPerSeason;
        var kinds = KindsOf(season);
        c.Fit(W, H);
        kinds[index % kinds.Length](c, SeasonPalette.Of(season));
    }

    /// <summary>
    /// Any season other than 0 to 3 gets the volcanic list. A kind listed twice comes up twice as
    /// often, so two meadow pieces in three are flowers. Crystals takes a colour instead of a
    /// palette, hence the lambdas that fit it to Piece.
    /// </summary>
    private static Piece[] KindsOf(int season) => season switch
    {
        0 => [Flowers, Bush, Flowers],
        1 => [Pumpkin, Toadstools, Bush],
        2 => [BarrelCactus, Shrub, Bones],
        3 => [SnowBush, Snowman, (c, look) => Crystals(c, look.Accents[0])],
        _ => [GlowingRock, Shrub, (c, look) => Crystals(c, look.Accents[2])],
    };

    private static void Flowers(SpriteCanvas c, SeasonPalette look)
    {
        // Nine blades stand at 0.1 to 0.9 of the width; leaning 6 units at most, they stay between
        // x = 3 and x = 87.
        using var grass = GrassTufts.Path(c, new SKSize(W, H), 9, 0.1f, 0.1f, 3, 6, (0.3f, 0.6f));
        c.Fill(grass, look.Foliage[0], 0.6f);
        for (var i = 0; i < 5; i++)
        {
            var at = new SKPoint(W * c.Random.Range(0.15f, 0.85f), H * c.Random.Range(0.25f, 0.6f));
            using var bloom = Shapes.Star(at.X, at.Y, 6, 3, 5);
            c.Fill(bloom, look.PickAccent(c.Random), 0.5f);
        }
    }

    private static void Bush(SpriteCanvas c, SeasonPalette look)
    {
        // The query is lazy and draws its random numbers while being read, so reading it twice
        // would give two different bushes.
        var puffs = Enumerable.Range(0, 4).Select(i => (W * (0.22f + i * 0.19f), H * c.Random.Range(0.5f, 0.7f), H * c.Random.Range(0.25f, 0.38f)));
        // The random puffs may end as high as y = 45; the fixed fifth one reaches y = 63 and roots
        // the bush in the ground.
        using var bush = Shapes.Puffs(puffs.Append((W / 2, H * 0.85f, H * 0.2f)));
        c.Fill(bush, look.PickFoliage(c.Random));
        c.Highlight(new SKRect(W * 0.25f, H * 0.35f, W * 0.45f, H * 0.5f));
    }

    private static void Pumpkin(SpriteCanvas c, SeasonPalette look)
    {
        for (var i = -1; i <= 1; i++)
        {
            using var lobe = Shapes.Oval(new SKRect(W / 2 + i * 12 - 16, H * 0.35f, W / 2 + i * 12 + 16, H));
            c.Fill(lobe, look.Accents[0]);
        }
        c.Rod(new SKPoint(W / 2, H * 0.38f), new SKPoint(W / 2 + 4, H * 0.18f), 4, look.Trunk);
    }

    private static void Toadstools(SpriteCanvas c, SeasonPalette look)
    {
        for (var i = 0; i < 2; i++)
        {
            var x = W * (0.35f + i * 0.3f);
            var cap = H * c.Random.Range(0.2f, 0.45f);
            // The stem runs 6 units past the cap's reference height, so the cap filled after it
            // hides the stem's end.
            using var stem = Shapes.Capsule(new SKPoint(x, H), new SKPoint(x, cap + 6), 8);
            c.Fill(stem, look.Accents[2]);
            using var top = Shapes.Oval(new SKRect(x - 16, cap - 5, x + 16, cap + 10));
            c.Fill(top, look.Accents[1]);
            for (var d = -1; d <= 1; d++) using (var dot = Shapes.Circle(x + d * 7, cap + 1 + Math.Abs(d) * 2, 2.5f)) c.Flat(dot, SKColors.White);
        }
    }

    private static void BarrelCactus(SpriteCanvas c, SeasonPalette look)
    {
        using var body = Shapes.Round(new SKRect(W * 0.3f, H * 0.25f, W * 0.7f, H), 14);
        c.Fill(body, look.PickFoliage(c.Random));
        using var bloom = Shapes.Star(W / 2, H * 0.25f, 7, 3, 6);
        c.Fill(bloom, look.Accents[2], 0.5f);
    }

    private static void Shrub(SpriteCanvas c, SeasonPalette look)
    {
        for (var i = 0; i < 7; i++)
        {
            // Seven twigs fan from 0.15 to 0.85 of a half turn; i = 3 gives exactly half of it, a
            // twig pointing straight up.
            var angle = MathF.PI * (0.15f + i * 0.7f / 6);
            var tip = new SKPoint(W / 2 - MathF.Cos(angle) * 40, H - MathF.Sin(angle) * H * c.Random.Range(0.6f, 0.9f));
            c.Rod(new SKPoint(W / 2, H), tip, 2.5f, look.Trunk);
        }
    }

    private static void Bones(SpriteCanvas c, SeasonPalette look)
    {
        var bone = look.Accents[1];
        using var skull = Shapes.Oval(new SKRect(W * 0.3f, H * 0.45f, W * 0.6f, H));
        c.Fill(skull, bone);
        foreach (var x in new[] { 0.4f, 0.5f }) using (var eye = Shapes.Circle(W * x, H * 0.68f, 3.5f)) c.Flat(eye, Colours.Ink);
        c.Rod(new SKPoint(W * 0.62f, H * 0.95f), new SKPoint(W * 0.9f, H * 0.8f), 4, bone);
    }

    private static void SnowBush(SpriteCanvas c, SeasonPalette look)
    {
        Bush(c, look);
        var puffs = Enumerable.Range(0, 3).Select(i => (W * (0.3f + i * 0.2f), H * 0.4f, H * 0.16f));
        using var snow = Shapes.Puffs(puffs);
        c.Fill(snow, SKColors.White, 0.5f);
    }

    private static void Snowman(SpriteCanvas c, SeasonPalette look)
    {
        // The body's top is at y = 26.4 and the head's bottom at 28.8, so the balls overlap; the
        // scarf at 28.8 goes on last to cover the join.
        using (var body = Shapes.Circle(W / 2, H * 0.72f, H * 0.28f)) c.Fill(body, SKColors.White);
        using (var head = Shapes.Circle(W / 2, H * 0.3f, H * 0.18f)) c.Fill(head, SKColors.White);
        using var nose = Shapes.Polygon(new(W / 2, H * 0.28f), new(W / 2 + 12, H * 0.31f), new(W / 2, H * 0.34f));
        c.Flat(nose, look.Accents[2]);
        c.Rod(new SKPoint(W / 2 - 14, H * 0.48f), new SKPoint(W / 2 + 14, H * 0.48f), 5, look.Accents[3]);
    }

    private static void Crystals(SpriteCanvas c, SKColor colour)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = W * (0.32f + i * 0.18f);
            // The outer shards lean 8 units away from the middle one, which stands upright.
            var tip = new SKPoint(x + (i - 1) * 8, H * c.Random.Range(0.05f, 0.4f));
            using var shard = Shapes.Polygon(new(x - 7, H), new(x - 6, tip.Y + 10), tip, new(x + 6, tip.Y + 10), new(x + 7, H));
            c.Fill(shard, colour);
            c.Glow(new SKPoint(tip.X, tip.Y + 12), 8, SKColors.White.WithAlpha(120));
        }
    }

    private static void GlowingRock(SpriteCanvas c, SeasonPalette look)
    {
        // The glow comes first so that the rock covers its middle and leaves only a halo.
        c.Glow(new SKPoint(W / 2, H * 0.7f), 34, look.Accents[0].WithAlpha(120));
        using var rock = Shapes.Polygon(new(W * 0.15f, H), new(W * 0.3f, H * 0.45f), new(W * 0.55f, H * 0.35f), new(W * 0.85f, H * 0.6f), new(W * 0.9f, H));
        c.Fill(rock, look.Stone);
        using var vein = Shapes.Polygon(new(W * 0.4f, H), new(W * 0.48f, H * 0.5f), new(W * 0.55f, H * 0.55f), new(W * 0.5f, H));
        c.Flat(vein, look.Accents[1]);
    }
}

/*
 * Fills an empty season layer with still pictures along a horizontal band beside the fixed ground.
 * Build lays the platform first, which fixes the band's ends in front and end; the rocks,
 * mountains and rows that follow take their places from those two values. Pictures come from the
 * scenery's lists by index, and each piece is created through Put. Build only adds objects, so a
 * change of season needs a fresh layer, as LoadNewCampaignScene gives it.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using P = Wardens.Game.Content.Tables.SceneryPlacement;

namespace Wardens.Game.Flow;

/// <summary>
/// Scatters one season's pieces into the season layer. Every draw comes from the cosmetic source, so the
/// land a seed shows never changes a battle.
/// </summary>
internal sealed class SeasonBuilder(Scenery scenery, GameObject layer, GameRandom rnd)
{
    private readonly World world = scenery.World;
    private float front, end;

    public void Build(int season, int mountain)
    {
        // Must run before the other steps: until it sets front and end, both are zero and the
        // margins and Lerp would work on an empty band.
        Platform(scenery.listSpritePlatform.ElementAtOrDefault(SeasonTable.Platform(season)));
        Rocks(SeasonTable.Rocks(season));
        Mountains(scenery.listSpriteMountain.ElementAtOrDefault(mountain));
        foreach (var range in SeasonTable.BackScenery(season)) BackLayer(range);
        FrontRow(SeasonTable.FrontScenery(season));
    }

    /// <summary>The strips of ground; the band's ends move to the platform's outer edges.</summary>
    private void Platform(Sprite? sprite)
    {
        var first = FirstGroundX() + P.PlatformFirstOffset;
        for (var i = 0; i < P.PlatformPieces; i++)
        {
            // Every second strip is mirrored by a negative X scale, so neighbours differ though
            // they share one picture.
            var sign = i % 2 == 1 ? -1 : 1;
            Put("Platform " + i, sprite, P.Platform, first + i * P.PlatformStep, new Vector2(sign, 1) * P.PlatformScale, SortingLayerNames.Scenery, P.PlatformOrder);
        }
        // The strips are placed by their centres, so the band reaches half a step beyond the first
        // and last. With 3 strips, a step of 10 and first at 0, the centres are 0, 10 and 20,
        // front is -5 and end is 25. This is set even when the sprite is missing.
        front = first - P.PlatformStep / 2;
        end = first + (P.PlatformPieces - 0.5f) * P.PlatformStep;
        if (scenery.posFrontScene != null) scenery.posFrontScene.Position = new Vector2(front, scenery.posFrontScene.Position.Y);
        if (scenery.posEndScene != null) scenery.posEndScene.Position = new Vector2(end, scenery.posEndScene.Position.Y);
    }

    private float FirstGroundX() => scenery.fixedGround.Length > 0 ? scenery.fixedGround[0].Transform.Position.X : scenery.Transform.Position.X;

    private void Rocks((int First, int Last) range)
    {
        for (var i = 0; i <= P.ExtraRocks; i++)
        {
            // Piece 0 always stands at the near margin, and the extra ones fall anywhere between
            // the margins, so the loop places ExtraRocks + 1.
            var x = i == 0 ? front + P.BandMargin : rnd.Float(front + P.BandMargin, end - P.BandMargin);
            var sign = i % 2 == 1 ? -1 : 1;
            var sr = Put("Rock " + i, Pick(scenery.listSpriteRock, range), P.Rock, x, new Vector2(sign, 1) * P.RockScale, SortingLayerNames.Front, P.RockOrder);
            if (sr != null) sr.color = Tint(P.RockTint);
        }
    }

    private void Mountains(Sprite? sprite)
    {
        for (var i = 0; i <= P.ExtraMountains; i++)
        {
            var x = Lerp(rnd.Float(P.MountainFrom, P.MountainTo));
            var (min, max) = i == 0 ? P.FirstMountainScale : P.MountainScale;
            var sign = rnd.Chance(0.5f) ? -1 : 1;
            // Width and height are drawn separately, so one picture gives mountains of different
            // proportions.
            var scale = new Vector2(sign * rnd.Float(min.X, max.X), rnd.Float(min.Y, max.Y));
            Put("Mountain " + i, sprite, P.Mountain, x, scale, SortingLayerNames.Back, P.MountainOrder);
        }
    }

    /// <summary>A shaded row of one range's pictures, spread evenly along the band with a little jitter.</summary>
    private void BackLayer((int First, int Last) range)
    {
        for (var k = 0; k <= P.ExtraBackPieces; k++)
        {
            // Piece 0 is pinned to the front margin, so the extras count from k - 1 to fill
            // stretches 0 to n - 1.
            var x = k == 0 ? front + P.BandMargin : Spread(k - 1, P.ExtraBackPieces);
            var sign = k % 2 == 0 ? -1 : 1;
            var sr = Put("Back " + range.First + " " + k, Pick(scenery.listSpriteBackScenery, range), P.BackScenery, x, new Vector2(sign, 1) * P.BackScale, SortingLayerNames.Back, P.BackOrder);
            if (sr != null) sr.color = Tint(P.BackTint);
        }
    }

    private void FrontRow((int First, int Last) range)
    {
        for (var k = 0; k <= P.ExtraFrontPieces; k++)
        {
            // Pinned at the far end, the opposite of the back rows.
            var x = k == 0 ? end - P.BandMargin : Spread(k - 1, P.ExtraFrontPieces);
            var r = rnd.Float(P.FrontMinScale, P.FrontMaxScale);
            var sign = k % 2 == 0 ? -1 : 1;
            Put("Front " + k, Pick(scenery.listSpriteFrontScenery, range), P.FrontScenery, x, new Vector2(sign * r, r), SortingLayerNames.Back, P.FrontOrder);
        }
    }

    /// <summary>Piece k of n in its own stretch of the band, at a random point of it.</summary>
    private float Spread(int k, int n) => Lerp((k + rnd.Float(0, 1)) / n);

    /// <summary>
    /// Maps 0 to 1 onto the band less a margin at each end; the clamp keeps a fraction outside that
    /// range from passing the margins.
    /// </summary>
    private float Lerp(float t) => front + P.BandMargin + (end - front - 2 * P.BandMargin) * Math.Clamp(t, 0, 1);

    internal static Color Tint((float R, float G, float B) c) => new(c.R, c.G, c.B);

    /// <summary>
    /// An index outside the list, or an empty slot, gives null, which Put skips. The draw is spent
    /// either way, so a missing picture does not shift the later draws.
    /// </summary>
    private Sprite? Pick(Sprite?[] list, (int First, int Last) range) => list.ElementAtOrDefault(rnd.Int(range.First, range.Last));

    /// <summary>One still picture in the season layer, its foot on the piece's height; a missing picture places nothing.</summary>
    private SpriteRenderer? Put(string name, Sprite? sprite, P.Piece piece, float x, Vector2 scale, string sortingLayer, int order)
    {
        if (sprite == null) return null;
        var obj = world.CreateObject(name, layer);
        obj.Position = new Vector2(x, scenery.Transform.Position.Y + piece.Y);
        obj.Transform.LocalScale = scale;
        var sr = obj.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingLayerName = sortingLayer;
        sr.sortingOrder = order;
        return sr;
    }
}

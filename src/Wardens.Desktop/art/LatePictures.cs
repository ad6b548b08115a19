using Wardens.Engine;

namespace Wardens.Desktop.Art;

/// <summary>
/// Pictures the game registers after the atlas was built (a key first named mid-game). Each call paints
/// everything registered since the last one onto one further atlas, so a late key shows its own picture
/// from the next frame on instead of a plain white square.
/// </summary>
public sealed class LatePictures(SpriteCatalog catalog, int drawn, Func<Sprite, SpriteRequest> request, string? labelFontPath)
{
    private int drawn = drawn;

    /// <summary>The newly registered pictures on pages of their own, or null when nothing new came.</summary>
    public Atlas? PaintNew()
    {
        if (catalog.Count <= drawn)
            return null;
        var fresh = catalog.RegisteredAfter(drawn);
        drawn = catalog.Count;
        return ArtGenerator.Extra(fresh.Select(request), labelFontPath);
    }
}

/*
 * Checks that pictures registered after start-up are painted in batches, by registering keys
 * between calls to PaintNew and inspecting the atlas it returns.
 */
using Wardens.Desktop.Art;
using Wardens.Desktop.Host;
using Wardens.Engine;

namespace Wardens.Desktop.Tests;

public sealed class LatePicturesTests
{
    [Fact]
    public void Only_keys_registered_since_the_last_call_are_painted_and_each_once()
    {
        var catalog = new SpriteCatalog();
        catalog.Register("icon/star", 32, 32);
        // The count passed here marks the star as already painted, so the first call finds nothing
        // and returns null.
        var late = new LatePictures(catalog, catalog.Count, GameAssets.Request, null);
        Assert.Null(late.PaintNew());

        catalog.Register("icon/heart", 32, 32);
        catalog.Register("icon/amulet/3", 64, 64);
        // Registering a known key again must not bring it into the batch.
        catalog.Register("icon/star", 32, 32);
        var batch = late.PaintNew();

        Assert.NotNull(batch);
        Assert.Equal(["icon/amulet/3", "icon/heart"], batch.Regions.Keys.Order(StringComparer.Ordinal));
        Assert.Single(batch.Pages);
        var amulet = batch.Regions["icon/amulet/3"];
        Assert.True(PictureCheck.HasInk(Crop(batch.Pages[amulet.Page], amulet)), "the late amulet was not painted");
        Assert.Null(late.PaintNew());
    }

    /// <summary>
    /// Copies the region row by row into a tight array, since its rows lie a full page width apart.
    /// </summary>
    private static byte[] Crop(AtlasPage page, AtlasRegion r)
    {
        var rows = new byte[r.Width * r.Height * 4];
        for (var y = 0; y < r.Height; y++)
            Buffer.BlockCopy(page.Rgba, ((r.Y + y) * page.Width + r.X) * 4, rows, y * r.Width * 4, r.Width * 4);
        return rows;
    }
}

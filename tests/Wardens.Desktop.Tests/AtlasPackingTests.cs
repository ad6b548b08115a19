/*
 * Checks how pictures are packed onto atlas pages, first through the whole generator and then
 * through the shelf packer alone. The generator test compares painted pixels row by row with their
 * source. The packer tests look only at positions and page counts, one on a tiny page whose limits
 * are easy to work out and one with the game's full sprite catalog.
 */
using Wardens.Desktop.Art;
using Wardens.Desktop.Host;
using Wardens.Engine;
using Wardens.Game.Content;

namespace Wardens.Desktop.Tests;

public class AtlasPackingTests
{
    private static PaintedPicture Sheet(string key, int width, int height)
    {
        // The byte pattern repeats every 251 bytes while a 300-pixel row is 1200 bytes long, so
        // neighbouring rows differ and a copy shifted by a row or a pixel fails the comparison.
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i++)
            rgba[i] = (byte)(i * 7 % 251);
        return new PaintedPicture(key, width, height, rgba);
    }

    [Fact]
    public void Painted_sheets_land_unchanged_on_the_one_page_with_the_pictures()
    {
        var fill = Sheet("font/fill", 300, 120);
        var outline = Sheet("font/outline", 300, 120);
        // A request under a painted key is served by the painted picture, at its own size.
        var requests = new[] { new SpriteRequest("ui/panel", 64, 64), new SpriteRequest("font/fill", 8, 8) };
        var atlas = ArtGenerator.Generate(requests, painted: [fill, outline]);

        Assert.Single(atlas.Pages);
        foreach (var sheet in new[] { fill, outline })
        {
            var region = atlas.Regions[sheet.Key];
            Assert.Equal((sheet.Width, sheet.Height), (region.Width, region.Height));
            var page = atlas.Pages[region.Page];
            for (var y = 0; y < sheet.Height; y++)
            {
                // Rows are compared one at a time because the page's stride is its own width, not
                // the sheet's; the factor 4 turns pixels into RGBA byte offsets.
                var row = page.Rgba.AsSpan(((region.Y + y) * page.Width + region.X) * 4, sheet.Width * 4);
                Assert.True(row.SequenceEqual(sheet.Rgba.AsSpan(y * sheet.Width * 4, sheet.Width * 4)), $"row {y} of {sheet.Key}");
            }
        }
        Assert.Contains("ui/panel", atlas.Regions.Keys);
    }

    [Fact]
    public void A_tall_page_fills_down_its_whole_height_before_a_second_opens()
    {
        var packer = new ShelfPacker(100, 300);
        // With padding on both sides this square takes the full 100-pixel width, so no two share a
        // shelf: three stack down the 300 rows and the fourth goes to page 1.
        var side = 100 - 2 * ShelfPacker.Padding;
        var regions = Enumerable.Range(0, 4).Select(_ => packer.Place(side, side)).ToArray();

        Assert.All(regions[..3], r => Assert.Equal(0, r.Page));
        Assert.Equal(3, regions[..3].Select(r => r.Y).Distinct().Count());
        Assert.Equal(1, regions[3].Page);
        // One pixel wider fits no page, however empty, so the packer must throw instead of opening
        // another.
        Assert.Throws<ArgumentException>(() => packer.Place(side + 1, side));
    }

    /// <summary>Rows of the page kept for the glyph sheets, which the window paints from the font it finds.</summary>
    private const int GlyphRows = 1024;

    [Fact]
    public void Every_picture_the_game_registers_fits_on_one_page_with_room_for_the_glyphs()
    {
        // A second page would make every crowded frame switch textures back and forth.
        var catalog = new SpriteCatalog();
        SpriteTable.RegisterAll(catalog);
        // Taking the glyph rows off the height makes a catalog that would eat into them spill to a
        // second page and fail the test.
        var packer = new ShelfPacker(ArtGenerator.PageWidth, ArtGenerator.PageHeight - GlyphRows);
        foreach (var r in ShelfPacker.PackingOrder(catalog.All.Select(GameAssets.Request)))
            packer.Place(r.PixelWidth, r.PixelHeight);

        Assert.Single(packer.PageHeights);
    }
}

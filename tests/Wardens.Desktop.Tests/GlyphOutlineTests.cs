using Wardens.Desktop.Render;

namespace Wardens.Desktop.Tests;

public class GlyphOutlineTests
{
    private const int Side = 9;

    /// <summary>One fully covered pixel in the middle of a 9x9 sheet, grown by a radius of 2.</summary>
    private static byte[] GrownDot()
    {
        var alpha = new byte[Side * Side];
        alpha[4 * Side + 4] = 255;
        return GlyphOutline.Grow(alpha, Side, Side, 2f);
    }

    [Theory]
    [InlineData(0, 0, 255)] // the glyph itself
    [InlineData(1, 0, 255)] // well inside the outline
    [InlineData(1, 1, 255)]
    [InlineData(2, 0, 128)] // the rim is softened over its last half pixel
    [InlineData(2, 2, 0)]   // round, not square: the corner at 2.8 pixels stays clear
    [InlineData(3, 0, 0)]   // beyond the radius
    public void The_outline_is_a_round_rim_around_the_glyph(int dx, int dy, int expected)
    {
        var grown = GrownDot();
        Assert.Equal(expected, grown[(4 + dy) * Side + 4 + dx]);
        Assert.Equal(expected, grown[(4 - dy) * Side + 4 - dx]);
    }

    [Fact]
    public void Coverage_at_the_sheet_edge_grows_without_reading_outside_it()
    {
        var alpha = new byte[Side * Side];
        alpha[0] = 200;
        var grown = GlyphOutline.Grow(alpha, Side, Side, 1.5f);
        Assert.Equal(200, grown[0]);
        Assert.Equal(200, grown[1]);
        Assert.Equal(0, grown[Side * Side - 1]);
    }

    [Fact]
    public void White_glyphs_carry_the_coverage_as_alpha_so_a_tint_colours_them()
    {
        var rgba = GlyphOutline.White([0, 77, 255]);
        Assert.Equal(new byte[] { 255, 255, 255, 0, 255, 255, 255, 77, 255, 255, 255, 255 }, rgba);
    }

    // Fill over a dark outline at 0.9: straight alpha, so the tint colours the fill and the outline stays dark.
    [Theory]
    [InlineData(255, 255, 255, 255)] // inside the glyph: white, opaque
    [InlineData(0, 255, 0, 230)]     // on the outline only: black at nine tenths
    [InlineData(128, 255, 135, 242)] // the glyph's soft edge over the outline: a grey between
    [InlineData(0, 0, 0, 0)]         // outside both: clear
    public void One_pass_glyphs_lay_the_fill_over_the_dark_outline(byte fill, byte outline, byte grey, byte alpha)
    {
        var rgba = GlyphOutline.OverDarkOutline([fill], [outline], 0.9f);
        Assert.Equal(new[] { grey, grey, grey, alpha }, rgba);
    }
}

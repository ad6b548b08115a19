using System.Numerics;
using Raylib_cs;
using Wardens.Desktop.Art;
using Wardens.Desktop.Render;
using Wardens.Engine;

namespace Wardens.Desktop.Tests;

public class InkBoxesTests
{
    private const int PageWidth = 64, PageHeight = 48;

    /// <summary>A page with one 40x30 picture at (8, 8) whose ink is the texels x 20..24, y 5..9 of it, and one blank picture below.</summary>
    private static Atlas Page()
    {
        var rgba = new byte[PageWidth * PageHeight * 4];
        for (var y = 5; y <= 9; y++)
            for (var x = 20; x <= 24; x++)
                rgba[((8 + y) * PageWidth + 8 + x) * 4 + 3] = 1;
        var regions = new Dictionary<string, AtlasRegion>
        {
            ["inked"] = new(0, 8, 8, 40, 30),
            ["blank"] = new(0, 8, 40, 40, 6),
        };
        return new Atlas([new AtlasPage(PageWidth, PageHeight, rgba)], regions);
    }

    [Fact]
    public void A_trimmed_picture_covers_its_ink_where_the_whole_one_had_it()
    {
        var ink = InkBoxes.Find(Page());
        var source = new Rectangle(8, 8, 40, 30);
        var size = new Vector2(80, 60);
        var pivot = new Vector2(0.25f, 0.5f);
        var (wholeSource, wholeSize, wholePivot) = (source, size, pivot);

        Assert.True(ink.Trim(new Sprite("inked", 1, 1), ref source, ref size, ref pivot));

        // Two texels of margin round the ink, so filtering still softens its edge.
        Assert.Equal(new Rectangle(8 + 18, 8 + 3, 9, 9), source);
        Assert.Equal(new Vector2(18, 18), size);
        // The box's corners land on screen where those texels were drawn before, relative to the pivot.
        var texel = wholeSize / new Vector2(wholeSource.Width, wholeSource.Height);
        var wholeLeftOfPivot = wholePivot.X * wholeSize.X - 18 * texel.X;
        var wholeBelowPivot = wholePivot.Y * wholeSize.Y - (30 - 3 - 9) * texel.Y;
        Assert.Equal(wholeLeftOfPivot, pivot.X * size.X, 3);
        Assert.Equal(wholeBelowPivot, pivot.Y * size.Y, 3);
    }

    [Fact]
    public void A_picture_without_ink_is_not_drawn_and_an_unknown_one_is_drawn_whole()
    {
        var ink = InkBoxes.Find(Page());
        var source = new Rectangle(8, 40, 40, 6);
        var size = new Vector2(40, 6);
        var pivot = new Vector2(0.5f, 0.5f);
        Assert.False(ink.Trim(new Sprite("blank", 1, 1), ref source, ref size, ref pivot));

        var late = new Rectangle(0, 0, 10, 10);
        Assert.True(ink.Trim(new Sprite("late", 1, 1), ref late, ref size, ref pivot));
        Assert.Equal((new Rectangle(0, 0, 10, 10), new Vector2(40, 6), new Vector2(0.5f, 0.5f)), (late, size, pivot));
    }

    /// <summary>
    /// One picture a row, 8 texels wide, with one texel of the given alpha (none for 0): a rig part left with only the
    /// faint edge of a glow is blank, any other picture is not; either way its faint texel keeps a box to draw.
    /// </summary>
    [Theory]
    [InlineData("knight/part/cape", 0, true)]
    [InlineData("knight/part/cape", 8, true)]
    [InlineData("knight/part/cape", 9, false)]
    [InlineData("knight/part/cape", 255, false)]
    [InlineData("glow", 8, false)]
    public void A_rig_part_with_only_faint_ink_is_blank(string key, byte alpha, bool blank)
    {
        var rgba = new byte[8 * 4 * 4];
        rgba[(1 * 8 + 5) * 4 + 3] = alpha;
        var ink = InkBoxes.Find(new Atlas([new AtlasPage(8, 4, rgba)], new Dictionary<string, AtlasRegion> { [key] = new(0, 0, 0, 8, 4) }));

        Assert.Equal(blank, ink.BlankParts.Contains(key));
        var (source, size, pivot) = (new Rectangle(0, 0, 8, 4), new Vector2(8, 4), new Vector2(0.5f, 0.5f));
        Assert.Equal(alpha > 0, ink.Trim(new Sprite(key, 1, 1), ref source, ref size, ref pivot));
    }
}

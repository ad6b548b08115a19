using SkiaSharp;
using Wardens.Desktop.Art;
using Wardens.Desktop.Host;
using Wardens.Engine;
using Wardens.Game.Content;

namespace Wardens.Desktop.Tests;

/// <summary>A rig's part pictures, each cut from its unit's drawing, put back together give the drawing again.</summary>
public sealed class RigPartPictureTests
{
    private static readonly SpriteCatalog Catalog = Registered();

    private static SpriteCatalog Registered()
    {
        var catalog = new SpriteCatalog();
        SpriteTable.RegisterAll(catalog);
        return catalog;
    }

    private static IEnumerable<Sprite> PartsOf(string wholeKey) =>
        Catalog.All.Where(s => s.Key.StartsWith(wholeKey + SpriteKey.PartMarker, StringComparison.Ordinal));

    /// <summary>
    /// A hero of each class's look, Alice, heroes drawn by hand, a soldier, walking and winged enemies, a mini-boss, a
    /// flyer; a wolf, a maned warg in its glow, a boar, both bats, the wyvern and the worm (plain and glowing); the legend
    /// bosses, summons, the dragon rider and every construction.
    /// </summary>
    [Theory]
    [InlineData("unit/alice")]
    [InlineData("unit/hero/0/1/C")]
    [InlineData("unit/hero/1/")]
    [InlineData("unit/hero/3/")]
    [InlineData("unit/hero/4/14/A")]
    [InlineData("unit/hero/0/17/S")]
    [InlineData("unit/hero/2/27/SS")]
    [InlineData("unit/hero/5/31/SS")]
    [InlineData("unit/soldier/1")]
    [InlineData("unit/enemy/4")]
    [InlineData("unit/enemy/8/boss")]
    [InlineData("unit/enemy/20")]
    [InlineData("unit/enemy/23")]
    [InlineData("unit/enemy/28")]
    [InlineData("unit/enemy/10")]
    [InlineData("unit/enemy/11/boss")]
    [InlineData("unit/enemy/22")]
    [InlineData("unit/enemy/18")]
    [InlineData("unit/enemy/19")]
    [InlineData("unit/enemy/21")]
    [InlineData("unit/worm")]
    [InlineData("unit/worm/boss")]
    [InlineData("unit/boss/0")]
    [InlineData("unit/boss/1")]
    [InlineData("unit/boss/2")]
    [InlineData("unit/summon/flame-monster")]
    [InlineData("unit/summon/ice-golem")]
    [InlineData("unit/golem")]
    [InlineData("unit/soldier/4/body")]
    [InlineData("unit/construct/0/bow")]
    [InlineData("unit/construct/1")]
    [InlineData("unit/construct/2")]
    [InlineData("unit/construct/3")]
    [InlineData("unit/construct/4")]
    [InlineData("unit/construct/5")]
    [InlineData("unit/construct/6/bow")]
    [InlineData("unit/construct/7")]
    public void The_parts_put_together_give_the_whole_picture(string key)
    {
        var whole = Catalog.Find(key) ?? Catalog.All.First(s => s.Key.StartsWith(key, StringComparison.Ordinal) && !s.Key.Contains(SpriteKey.PartMarker, StringComparison.Ordinal));
        var parts = PartsOf(whole.Key).ToList();
        Assert.NotEmpty(parts);
        var request = GameAssets.Request(whole);
        var expected = ArtGenerator.Picture(request);
        var assembled = Assemble(whole, request, parts);
        var (w, h) = (request.PixelWidth, request.PixelHeight);
        var inked = 0;
        var off = 0;
        for (var i = 3; i < expected.Length; i += 4)
        {
            if (expected[i] > 40) inked++;
            if (Math.Abs(expected[i] - assembled[i]) > 100) off++;
        }
        Assert.True(inked > w * h / 20, $"{whole.Key} has almost no ink");
        // Only the parts' seams and the few pixels where a part now lies over another may differ.
        Assert.True(off < inked / 25, $"{whole.Key}: {off} of {inked} inked pixels differ");
    }

    [Fact]
    public void Units_drawn_by_other_painters_keep_one_picture()
    {
        Assert.Empty(PartsOf("unit/soldier/4"));
        Assert.Empty(PartsOf("unit/construct/0"));
        Assert.Empty(PartsOf("unit/construct/0/stand"));
    }

    /// <summary>
    /// Each part draws its own piece only: it holds clearly less ink than the whole picture has in the part's window,
    /// where pieces of other parts lie too; only the glow of a plain creature and a tail it lacks may be blank.
    /// </summary>
    [Theory]
    [InlineData("unit/enemy/10")]
    [InlineData("unit/enemy/11/boss")]
    [InlineData("unit/enemy/22")]
    [InlineData("unit/enemy/18")]
    [InlineData("unit/enemy/21")]
    [InlineData("unit/worm")]
    [InlineData("unit/boss/0")]
    [InlineData("unit/boss/1")]
    [InlineData("unit/boss/2")]
    [InlineData("unit/summon/ice-golem")]
    [InlineData("unit/golem")]
    [InlineData("unit/soldier/4/body")]
    [InlineData("unit/construct/0/bow")]
    [InlineData("unit/construct/2")]
    [InlineData("unit/construct/3")]
    [InlineData("unit/construct/4")]
    [InlineData("unit/construct/5")]
    public void Each_part_draws_its_own_piece(string key)
    {
        var whole = Catalog.Find(key)!;
        var request = GameAssets.Request(whole);
        var expected = ArtGenerator.Picture(request);
        var parts = PartsOf(key).ToList();
        var blank = 0;
        foreach (var part in parts)
        {
            var own = Inked(ArtGenerator.Picture(GameAssets.Request(part)), 1, SKRect.Create(1, int.MaxValue));
            var there = Inked(expected, request.PixelWidth, Window(whole, request, part));
            if (own == 0) blank++;
            Assert.True(own < there * 0.95f, $"{part.Key}: {own} inked pixels of the {there} in its window");
        }
        Assert.True(blank <= 2, $"{key}: {blank} of {parts.Count} parts are blank");
    }

    /// <summary>The pixels of a picture <paramref name="width"/> wide with ink, inside <paramref name="window"/>.</summary>
    private static int Inked(byte[] rgba, int width, SKRect window)
    {
        var n = 0;
        for (var i = 0; i < rgba.Length / 4; i++)
            if (rgba[i * 4 + 3] > 40 && window.Contains(i % width + 0.5f, i / width + 0.5f)) n++;
        return n;
    }

    /// <summary>Where a part's window lies in the whole picture, in the whole picture's pixels.</summary>
    private static SKRect Window(Sprite whole, SpriteRequest request, Sprite part)
    {
        var (w, h) = (request.PixelWidth, request.PixelHeight);
        var m = whole.Margin;
        var span = part.Size / whole.Size;
        var left = m.Left - part.Margin.Left * span.X;
        var bottom = m.Bottom - part.Margin.Bottom * span.Y;
        return SKRect.Create(left * w, (1 - bottom - span.Y) * h, span.X * w, span.Y * h);
    }

    /// <summary>Draws every part where its window lies in the whole picture, in drawing order (the order a rig registers its parts).</summary>
    private static byte[] Assemble(Sprite whole, SpriteRequest request, IEnumerable<Sprite> parts)
    {
        var (w, h) = (request.PixelWidth, request.PixelHeight);
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            foreach (var part in parts)
            {
                var r = GameAssets.Request(part);
                var dest = Window(whole, request, part);
                using var image = SKImage.FromPixelCopy(new SKImageInfo(r.PixelWidth, r.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Unpremul), ArtGenerator.Picture(r));
                canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear));
            }
        }
        return bitmap.Copy(SKColorType.Rgba8888) is { } copy ? Unpremultiplied(copy) : [];
    }

    private static byte[] Unpremultiplied(SKBitmap premul)
    {
        using (premul)
        {
            var info = new SKImageInfo(premul.Width, premul.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromBitmap(premul);
            using var pixels = new SKBitmap(info);
            image.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            return pixels.Bytes;
        }
    }
}

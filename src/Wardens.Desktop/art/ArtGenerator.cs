using SkiaSharp;

namespace Wardens.Desktop.Art;

/// <summary>
/// Draws every requested sprite at start-up and packs them into a few atlas pages, so the renderer
/// can batch whole scenes from one texture. The same requests always give the same pixels.
/// </summary>
public static class ArtGenerator
{
    /// <summary>
    /// One page holds every picture and the glyphs, so a whole frame draws from one texture: on software
    /// GL each texture switch costs more than a thousand small sprites, and a rigged unit whose parts sat on
    /// two pages would switch between them several times. The page grows downwards, as far as the pictures
    /// need (only the rows used are uploaded), which keeps the rigs' parts on it too.
    /// </summary>
    public const int PageWidth = 4096;
    public const int PageHeight = 8192;
    public const string WhiteKey = "ui/white";

    /// <summary>
    /// Draws the requests (duplicate keys drawn once, the first size kept; sizes clamped to what a page
    /// holds) plus a small "ui/white" when nobody asked for it, which the renderer needs for plain fills.
    /// Pictures painted elsewhere (the glyph sheets) are packed as they are.
    /// </summary>
    /// <param name="labelFontPath">A TTF for the labels of undesigned pictures; without one they go unlabelled.</param>
    public static Atlas Generate(IEnumerable<SpriteRequest> requests, string? labelFontPath = null,
        IReadOnlyList<PaintedPicture>? painted = null) =>
        Generate(requests, PainterTable.Standard, labelFontPath, painted ?? []);

    public static Atlas Generate(IEnumerable<SpriteRequest> requests, PainterTable painters, string? labelFontPath,
        IReadOnlyList<PaintedPicture> painted)
    {
        var ready = painted.ToDictionary(p => p.Key, StringComparer.Ordinal);
        var unique = Normalise(requests.Where(r => !ready.ContainsKey(r.Key)).Concat(painted.Select(p => p.Request)));
        if (unique.All(r => r.Key != WhiteKey))
            unique.Add(new SpriteRequest(WhiteKey, 8, 8));
        return Pack(unique, painters, labelFontPath, ready);
    }

    /// <summary>
    /// A further atlas for pictures asked for after the first was built: only these requests, no plain white
    /// (the first atlas has it). An empty list gives an atlas with no pages.
    /// </summary>
    public static Atlas Extra(IEnumerable<SpriteRequest> requests, string? labelFontPath) =>
        Pack(Normalise(requests), PainterTable.Standard, labelFontPath, new Dictionary<string, PaintedPicture>());

    private static Atlas Pack(List<SpriteRequest> unique, PainterTable painters, string? labelFontPath,
        Dictionary<string, PaintedPicture> ready)
    {
        var ordered = ShelfPacker.PackingOrder(unique.Select(Clamp));
        var packer = new ShelfPacker(PageWidth, PageHeight);
        var regions = ordered.Select(r => packer.Place(r.PixelWidth, r.PixelHeight)).ToArray();
        var pages = packer.PageHeights.Select(h => new byte[PageWidth * h * 4]).ToArray();
        using var face = LoadFace(labelFontPath);
        Parallel.For(0, ordered.Count, i =>
        {
            var pixels = ready.TryGetValue(ordered[i].Key, out var p) ? p.Rgba : Draw(ordered[i], painters, face);
            Blit(pixels, regions[i], pages[regions[i].Page], PageWidth);
        });
        var map = new Dictionary<string, AtlasRegion>(StringComparer.Ordinal);
        for (var i = 0; i < ordered.Count; i++)
            map[ordered[i].Key] = regions[i];
        var atlasPages = pages.Select((bytes, i) => new AtlasPage(PageWidth, packer.PageHeights[i], bytes)).ToList();
        return new Atlas(atlasPages, map);
    }

    private static List<SpriteRequest> Normalise(IEnumerable<SpriteRequest> requests)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var list = new List<SpriteRequest>();
        foreach (var r in requests)
        {
            if (seen.Add(r.Key))
                list.Add(r with { PixelWidth = Math.Max(1, r.PixelWidth), PixelHeight = Math.Max(1, r.PixelHeight) });
        }
        return list;
    }

    private static SpriteRequest Clamp(SpriteRequest r)
    {
        var roomX = PageWidth - 2 * ShelfPacker.Padding;
        var roomY = PageHeight - 2 * ShelfPacker.Padding;
        var shrink = Math.Min(1f, Math.Min(roomX / (float)r.PixelWidth, roomY / (float)r.PixelHeight));
        return shrink >= 1 ? r : r with
        {
            PixelWidth = Math.Clamp((int)(r.PixelWidth * shrink), 1, roomX),
            PixelHeight = Math.Clamp((int)(r.PixelHeight * shrink), 1, roomY),
        };
    }

    private static SKTypeface? LoadFace(string? labelFontPath)
    {
        if (labelFontPath == null || !File.Exists(labelFontPath))
            return null;
        try
        {
            return SKTypeface.FromFile(labelFontPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>One picture, straight-alpha RGBA, outside any atlas (the window's icon); the standard painters unless others are given.</summary>
    public static byte[] Picture(SpriteRequest request, PainterTable? painters = null) => Draw(request, painters ?? PainterTable.Standard, null);

    /// <summary>Draws one sprite and returns its straight-alpha RGBA bytes.</summary>
    private static byte[] Draw(SpriteRequest request, PainterTable painters, SKTypeface? face)
    {
        var info = new SKImageInfo(request.PixelWidth, request.PixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            var key = new SpriteKey(request.Key);
            painters.For(key)(new SpriteCanvas(canvas, request.PixelWidth, request.PixelHeight, key, face, request.Margin));
            canvas.Flush();
        }
        var straight = new byte[request.PixelWidth * request.PixelHeight * 4];
        var outInfo = info.WithAlphaType(SKAlphaType.Unpremul);
        using var pixmap = bitmap.PeekPixels();
        unsafe
        {
            fixed (byte* p = straight)
                pixmap.ReadPixels(outInfo, (IntPtr)p, outInfo.RowBytes, 0, 0);
        }
        return straight;
    }

    /// <summary>
    /// Copies a sprite into its page and repeats its edge pixels into the padding, so bilinear
    /// sampling at a sprite's border never picks up its neighbour.
    /// </summary>
    private static void Blit(byte[] sprite, AtlasRegion region, byte[] page, int pageWidth)
    {
        var pad = ShelfPacker.Padding;
        var rowBytes = region.Width * 4;
        for (var y = -pad; y < region.Height + pad; y++)
        {
            var from = Math.Clamp(y, 0, region.Height - 1) * rowBytes;
            var to = ((region.Y + y) * pageWidth + region.X) * 4;
            Buffer.BlockCopy(sprite, from, page, to, rowBytes);
            for (var x = 1; x <= pad; x++)
            {
                Buffer.BlockCopy(sprite, from, page, to - x * 4, 4);
                Buffer.BlockCopy(sprite, from + rowBytes - 4, page, to + rowBytes + (x - 1) * 4, 4);
            }
        }
    }
}

using Raylib_cs;
using Wardens.Desktop.Art;
using Wardens.Desktop.Render;

namespace Wardens.Desktop.Host;

/// <summary>
/// The TTF's glyphs rasterised once at start-up: a white fill sheet, the same glyphs grown by their outline,
/// and the two laid together. All three are packed into the atlas, so text draws from the texture every other
/// picture uses: one pass with a dark outline, two with any other.
/// </summary>
public sealed unsafe class GlyphSheet : IDisposable
{
    public const string FillKey = "font/fill";
    public const string OutlineKey = "font/outline";
    public const string OutlinedKey = "font/outlined";

    /// <summary>How strongly the one-pass sheet's dark outline covers: the interface's outlines are near-black at about this.</summary>
    private const float DarkOutlineStrength = 0.9f;

    /// <summary>
    /// Room around each glyph for its outline (a sixteenth of the size, 4 pixels) and the first mipmap levels;
    /// every glyph is drawn with this margin, so more would only add empty pixels to paint.
    /// </summary>
    private const int Padding = 6;

    private readonly GlyphInfo* glyphs;
    private readonly Rectangle* recs;
    private readonly int count;
    private readonly int size;
    private readonly List<IntPtr> placedRecs = new();
    private bool disposed;

    private GlyphSheet(GlyphInfo* glyphs, Rectangle* recs, int count, int size, IReadOnlyList<PaintedPicture> pictures)
    {
        this.glyphs = glyphs;
        this.recs = recs;
        this.count = count;
        this.size = size;
        Pictures = pictures;
    }

    /// <summary>The fill, outline and outlined sheets, for the atlas to pack.</summary>
    public IReadOnlyList<PaintedPicture> Pictures { get; }

    /// <summary>Rasterises the font file's glyphs for the code points; null when the file holds no usable font.</summary>
    public static GlyphSheet? Rasterise(byte[] file, int size, IReadOnlyList<int> codepoints)
    {
        var points = codepoints.ToArray();
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* cps = points)
            glyphs = Raylib.LoadFontData(data, file.Length, size, cps, points.Length, FontType.Default);
        if (glyphs == null)
            return null;
        Rectangle* recs = null;
        var image = Raylib.GenImageFontAtlas(glyphs, &recs, points.Length, size, Padding, 0);
        if (image.Data == null || recs == null)
        {
            Raylib.UnloadFontData(glyphs, points.Length);
            return null;
        }
        var height = UsedHeight(recs, points.Length, image.Height);
        var alpha = ReadAlpha(ref image, height);
        Raylib.UnloadImage(image);
        var grown = GlyphOutline.Grow(alpha, image.Width, height, size / 16f);
        var pictures = new[]
        {
            new PaintedPicture(FillKey, image.Width, height, GlyphOutline.White(alpha)),
            new PaintedPicture(OutlineKey, image.Width, height, GlyphOutline.White(grown)),
            new PaintedPicture(OutlinedKey, image.Width, height, GlyphOutline.OverDarkOutline(alpha, grown, DarkOutlineStrength)),
        };
        return new GlyphSheet(glyphs, recs, points.Length, size, pictures);
    }

    /// <summary>The fill, outline and outlined fonts, reading their glyphs where the atlas placed the sheets.</summary>
    public TextFonts Place(ISpriteLookup atlas) =>
        new(FontAt(atlas, FillKey), FontAt(atlas, OutlineKey), FontAt(atlas, OutlinedKey));

    private Font FontAt(ISpriteLookup atlas, string key) =>
        atlas.TryGet(key, out var page, out var sheet)
            ? FontAt(page, sheet)
            : throw new InvalidOperationException($"the glyph sheet {key} is missing from the atlas");

    private Font FontAt(Texture2D page, Rectangle sheet)
    {
        var moved = (Rectangle*)Raylib.MemAlloc((uint)(count * sizeof(Rectangle)));
        placedRecs.Add((IntPtr)moved);
        for (var i = 0; i < count; i++)
            moved[i] = recs[i] with { X = recs[i].X + sheet.X, Y = recs[i].Y + sheet.Y };
        return new Font
        {
            BaseSize = size, GlyphCount = count, GlyphPadding = Padding, Texture = page, Recs = moved, Glyphs = glyphs,
        };
    }

    /// <summary>The sheet is packed row by row from the top; the rows below the last glyph stay out of the atlas.</summary>
    private static int UsedHeight(Rectangle* recs, int count, int imageHeight)
    {
        var bottom = 0f;
        for (var i = 0; i < count; i++)
            bottom = MathF.Max(bottom, recs[i].Y + recs[i].Height);
        return Math.Clamp((int)MathF.Ceiling(bottom) + Padding, 1, imageHeight);
    }

    private static byte[] ReadAlpha(ref Image image, int height)
    {
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
        var rgba = (byte*)image.Data;
        var alpha = new byte[image.Width * height];
        for (var i = 0; i < alpha.Length; i++)
            alpha[i] = rgba[i * 4 + 3];
        return alpha;
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        foreach (var p in placedRecs)
            Raylib.MemFree((void*)p);
        Raylib.MemFree(recs);
        Raylib.UnloadFontData(glyphs, count);
    }
}

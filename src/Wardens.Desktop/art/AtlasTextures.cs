using Raylib_cs;
using Wardens.Desktop.Render;
using Wardens.Engine;

namespace Wardens.Desktop.Art;

/// <summary>
/// The atlas pages as GPU textures, smoothly filtered, and where each sprite key sits on them.
/// Needs the window's GL context: create after the window opens, dispose before it closes.
/// </summary>
public sealed class AtlasTextures : ISpriteLookup, IDisposable
{
    /// <summary>In hundredths of a level: the sharper level serves up to about 1.7x minification.</summary>
    private const int MipmapBias = -25;

    private readonly List<Texture2D> pages;
    private readonly Dictionary<string, (int Page, Rectangle Source)> sprites = new(StringComparer.Ordinal);
    // Renderers hold the catalogue's sprite objects, so a lookup by reference skips hashing the key each draw.
    private readonly Dictionary<Sprite, (bool Found, Texture2D Texture, Rectangle Source)> bySprite = new(ReferenceEqualityComparer.Instance);
    private bool disposed;

    public AtlasTextures(Atlas atlas)
    {
        pages = atlas.Pages.Select(Upload).ToList();
        Place(atlas.Regions, 0);
    }

    /// <summary>Uploads a further atlas (pictures registered late) after the pages already held.</summary>
    public void Add(Atlas more)
    {
        var first = pages.Count;
        pages.AddRange(more.Pages.Select(Upload));
        Place(more.Regions, first);
        // A sprite looked up before its page came was remembered as missing.
        bySprite.Clear();
    }

    private void Place(IReadOnlyDictionary<string, AtlasRegion> regions, int firstPage)
    {
        foreach (var (key, r) in regions)
            sprites[key] = (firstPage + r.Page, new Rectangle(r.X, r.Y, r.Width, r.Height));
    }

    public bool TryGet(string key, out Texture2D texture, out Rectangle source)
    {
        if (sprites.TryGetValue(key, out var found))
        {
            texture = pages[found.Page];
            source = found.Source;
            return true;
        }
        texture = default;
        source = default;
        return false;
    }

    public bool TryGet(Sprite sprite, out Texture2D texture, out Rectangle source)
    {
        if (!bySprite.TryGetValue(sprite, out var entry))
        {
            entry.Found = TryGet(sprite.Key, out entry.Texture, out entry.Source);
            bySprite[sprite] = entry;
        }
        texture = entry.Texture;
        source = entry.Source;
        return entry.Found;
    }

    private static unsafe Texture2D Upload(AtlasPage page)
    {
        Texture2D texture;
        fixed (byte* pixels = Premultiply.Rgba(page.Rgba))
        {
            var image = new Image
            {
                Data = pixels, Width = page.Width, Height = page.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        // Bilinear over mipmaps: minified pictures read a nearby level instead of scattered texels, which
        // is most of the software renderer's cost in a crowded battle.
        Raylib.GenTextureMipmaps(ref texture);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rlgl.TextureParameters(texture.Id, Rlgl.TEXTURE_MIPMAP_BIAS_RATIO, MipmapBias);
        return texture;
    }

    /// <summary>
    /// Frees the textures. Safe to call twice, and after the window has closed (the GL context took the
    /// textures with it; unloading then would crash).
    /// </summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        if (!Raylib.IsWindowReady())
            return;
        foreach (var page in pages)
            Raylib.UnloadTexture(page);
    }
}

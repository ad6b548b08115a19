using Raylib_cs;
using Wardens.Desktop.Render;

namespace Wardens.Desktop.Art;

/// <summary>
/// The atlas pages as GPU textures, smoothly filtered, and where each sprite key sits on them.
/// Needs the window's GL context: create after the window opens, dispose before it closes.
/// </summary>
public sealed class AtlasTextures : ISpriteLookup, IDisposable
{
    private readonly Texture2D[] pages;
    private readonly Dictionary<string, (int Page, Rectangle Source)> sprites = new(StringComparer.Ordinal);
    private bool disposed;

    public AtlasTextures(Atlas atlas)
    {
        pages = atlas.Pages.Select(Upload).ToArray();
        foreach (var (key, r) in atlas.Regions)
            sprites[key] = (r.Page, new Rectangle(r.X, r.Y, r.Width, r.Height));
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

    private static unsafe Texture2D Upload(AtlasPage page)
    {
        Texture2D texture;
        fixed (byte* pixels = page.Rgba)
        {
            var image = new Image
            {
                Data = pixels, Width = page.Width, Height = page.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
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

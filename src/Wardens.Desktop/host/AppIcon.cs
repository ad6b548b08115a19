using Raylib_cs;
using Wardens.Desktop.Art;

namespace Wardens.Desktop.Host;

/// <summary>Gives the window its icon, drawn by the art code like every other picture.</summary>
public static class AppIcon
{
    public static unsafe void Apply()
    {
        var rgba = ArtGenerator.Picture(new SpriteRequest(WindowIcon.Key, WindowIcon.Side, WindowIcon.Side));
        fixed (byte* pixels = rgba)
        {
            // The window system copies the pixels during the call.
            var image = new Image { Data = pixels, Width = WindowIcon.Side, Height = WindowIcon.Side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            Raylib.SetWindowIcon(image);
        }
    }
}

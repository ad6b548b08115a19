using Raylib_cs;

namespace Wardens.Desktop.Render;

/// <summary>Straight alpha to premultiplied, for everything the frame draws from (see <see cref="FramePass"/>).</summary>
internal static class Premultiply
{
    /// <summary>A premultiplied copy of RGBA bytes; the straight source stays as it was.</summary>
    public static byte[] Rgba(ReadOnlySpan<byte> straight)
    {
        var result = new byte[straight.Length];
        for (var i = 0; i + 3 < straight.Length; i += 4)
        {
            var a = straight[i + 3];
            result[i] = Scale(straight[i], a);
            result[i + 1] = Scale(straight[i + 1], a);
            result[i + 2] = Scale(straight[i + 2], a);
            result[i + 3] = a;
        }
        return result;
    }

    /// <summary>
    /// The built-in font keeps white in its clear pixels, which a premultiplied blend would add around every
    /// letter; its texture (grey and alpha) is rewritten in place once the window is open.
    /// </summary>
    public static unsafe void DefaultFont()
    {
        var texture = Raylib.GetFontDefault().Texture;
        if (texture.Id == 0 || texture.Format != PixelFormat.UncompressedGrayAlpha) return;
        var image = Raylib.LoadImageFromTexture(texture);
        var pixels = new Span<byte>(image.Data, image.Width * image.Height * 2);
        for (var i = 0; i + 1 < pixels.Length; i += 2) pixels[i] = Scale(pixels[i], pixels[i + 1]);
        Raylib.UpdateTexture(texture, image.Data);
        Raylib.UnloadImage(image);
    }

    /// <summary>channel × alpha / 255, rounded to nearest.</summary>
    public static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);
}

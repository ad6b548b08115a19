using Wardens.Engine;

namespace Wardens.Desktop.Art;

/// <summary>
/// One picture the atlas must hold: its key names what to draw, the size is in atlas pixels; the margin is
/// the room the box keeps around the drawing's own frame, where only parts past the body are drawn.
/// </summary>
public sealed record SpriteRequest(string Key, int PixelWidth, int PixelHeight, SpriteMargin Margin = default);

/// <summary>A picture already painted (straight RGBA rows from the top) that the atlas packs unchanged.</summary>
public sealed record PaintedPicture(string Key, int Width, int Height, byte[] Rgba)
{
    public SpriteRequest Request => new(Key, Width, Height);
}

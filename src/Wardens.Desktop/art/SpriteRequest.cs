namespace Wardens.Desktop.Art;

/// <summary>One picture the atlas must hold: its key names what to draw, the size is in atlas pixels.</summary>
public sealed record SpriteRequest(string Key, int PixelWidth, int PixelHeight);

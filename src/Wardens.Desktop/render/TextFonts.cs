using Raylib_cs;

namespace Wardens.Desktop.Render;

/// <summary>
/// The text font and, when it came from a TTF (the built-in font has none), its outline glyphs and its glyphs
/// already laid over a dark outline.
/// </summary>
public readonly record struct TextFonts(Font Fill, Font? Outline = null, Font? Outlined = null);

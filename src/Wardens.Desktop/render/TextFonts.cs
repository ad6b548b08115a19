using Raylib_cs;

namespace Wardens.Desktop.Render;

/// <summary>The text font, and its outline glyphs when the font came from a TTF (the built-in font has none).</summary>
public readonly record struct TextFonts(Font Fill, Font? Outline);

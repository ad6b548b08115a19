using System.Numerics;
using Raylib_cs;
using Wardens.Game.Flow;

namespace Wardens.Desktop.Host;

/// <summary>
/// What the window shows from its first frame while the pictures and sounds are generated: the loading
/// screen's title, an empty bar and 0 %, laid out as the game's own loading screen that follows it.
/// </summary>
public sealed class BootScreen : IDisposable
{
    private static readonly Color Backdrop = new(20, 20, 41, 255);
    private static readonly Color Gold = new(255, 209, 82, 255);
    private static readonly Color Bar = new(26, 26, 31, 230);
    private readonly Font font;
    private readonly bool ownFont;

    public BootScreen(string? fontPath)
    {
        ownFont = fontPath != null;
        font = ownFont ? Raylib.LoadFontEx(fontPath!, 64, null, 0) : Raylib.GetFontDefault();
        if (ownFont) Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
    }

    public void Draw()
    {
        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var s = FieldCamera.CanvasScale(screen);
        var centre = screen / 2;
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Backdrop);
        Centred("CASTLE WARDENS", centre - new Vector2(0, 90 * s), 44 * s, Gold);
        var bar = new Rectangle(centre.X - 210 * s, centre.Y + 29 * s, 420 * s, 22 * s);
        Raylib.DrawRectangleRounded(bar, 1f, 8, Bar);
        Centred("0%", centre + new Vector2(0, 72 * s), 16 * s, Color.RayWhite);
        Raylib.EndDrawing();
    }

    private void Centred(string text, Vector2 at, float size, Color colour)
    {
        var measure = Raylib.MeasureTextEx(font, text, size, size / 40);
        Raylib.DrawTextEx(font, text, at - measure / 2, size, size / 40, colour);
    }

    public void Dispose()
    {
        if (ownFont) Raylib.UnloadFont(font);
    }
}

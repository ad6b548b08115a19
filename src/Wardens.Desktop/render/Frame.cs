using System.Numerics;
using Raylib_cs;
using Wardens.Engine;
using EColor = Wardens.Engine.Color;
using RColor = Raylib_cs.Color;

namespace Wardens.Desktop.Render;

/// <summary>A picture's place in the loaded atlas textures.</summary>
public interface ISpriteLookup
{
    bool TryGet(string key, out Texture2D texture, out Rectangle source);
    bool TryGet(Sprite sprite, out Texture2D texture, out Rectangle source);
}

/// <summary>Conversions shared by the world and interface passes.</summary>
internal static class Paint
{
    /// <summary>The colour as it is, for clearing the screen.</summary>
    public static RColor ToRaylib(EColor c) => new(Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A));

    /// <summary>A tint for drawing: premultiplied by its alpha, as the pictures are.</summary>
    public static RColor Tint(EColor c)
    {
        var a = Math.Clamp(c.A, 0, 1);
        return new RColor(Byte(c.R * a), Byte(c.G * a), Byte(c.B * a), Byte(a));
    }

    private static byte Byte(float v) => (byte)Math.Clamp(v * 255f, 0, 255);

    /// <summary>
    /// Draws a sprite region into a screen rectangle, with the pivot as a fraction of the picture measured
    /// from its lower-left corner, rotated counter-clockwise in world degrees, optionally mirrored.
    /// </summary>
    public static void DrawRegion(Texture2D tex, Rectangle src, Vector2 screenPivot, Vector2 screenSize, Vector2 pivot,
        float worldRotation, bool mirrorX, bool mirrorY, RColor tint)
    {
        if (mirrorX) src.Width = -src.Width;
        if (mirrorY) src.Height = -src.Height;
        var px = mirrorX ? 1 - pivot.X : pivot.X;
        var py = mirrorY ? pivot.Y : 1 - pivot.Y;
        var dest = new Rectangle(screenPivot.X, screenPivot.Y, screenSize.X, screenSize.Y);
        Raylib.DrawTexturePro(tex, src, dest, new Vector2(px * screenSize.X, py * screenSize.Y), -worldRotation, tint);
    }
}

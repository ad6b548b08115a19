/*
 * Maps between world units, y up, and screen pixels, y down, around the object's position. Both
 * directions use one scale taken from the screen height, so they undo each other for the same
 * screen size.
 */
using System.Numerics;

namespace Wardens.Engine;

/// <summary>An orthographic camera: its object's position is the view centre, the size half the view height.</summary>
public sealed class Camera : Component
{
    public float orthographicSize = 5f;
    public Color backgroundColor = new(0.4f, 0.6f, 0.9f);

    public Vector2 Center => Transform.Position;

    /// <summary>
    /// The height floor of 1 avoids dividing by zero; size 5 on 800 by 400 gives 20 by 10 units.
    /// </summary>
    public Vector2 ViewSize(float screenWidth, float screenHeight) =>
        new(orthographicSize * 2 * screenWidth / Math.Max(1, screenHeight), orthographicSize * 2);

    /// <summary>Pixels per world unit for a screen of that height.</summary>
    public float PixelsPerUnit(float screenHeight) => screenHeight / (orthographicSize * 2);

    public Vector2 WorldToScreen(Vector2 world, float screenWidth, float screenHeight)
    {
        var ppu = PixelsPerUnit(screenHeight);
        var d = world - Center;
        return new Vector2(screenWidth / 2 + d.X * ppu, screenHeight / 2 - d.Y * ppu);
    }

    public Vector2 ScreenToWorld(Vector2 screen, float screenWidth, float screenHeight)
    {
        var ppu = PixelsPerUnit(screenHeight);
        return Center + new Vector2((screen.X - screenWidth / 2) / ppu, (screenHeight / 2 - screen.Y) / ppu);
    }

    /// <summary>
    /// The first camera in keeps the slot; later ones don't displace it, and only the holder's exit
    /// empties it.
    /// </summary>
    internal override void OnWorldEnter(World world) => world.Rendering.MainCamera ??= this;
    internal override void OnWorldExit(World world)
    {
        if (world.Rendering.MainCamera == this) world.Rendering.MainCamera = null;
    }
}

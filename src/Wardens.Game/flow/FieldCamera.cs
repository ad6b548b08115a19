using System.Numerics;
using Wardens.Game.Content;
using Wardens.Game.Content.Scenes;

namespace Wardens.Game.Flow;

/// <summary>
/// Fits the camera to the window's shape: the whole field (castle to portal, ground line to the top of the
/// keep) stands between the band kept for the counters along the top and the band of buttons under the ground
/// line, as large as the window allows. Extra width shows more sky and ground on both sides, never less field.
/// </summary>
public static class FieldCamera
{
    public readonly record struct View(Vector2 Center, float OrthographicSize);

    /// <summary>Pixels per canvas unit: the panels keep at least 864 × 486 units, so a very wide window grows them by its height.</summary>
    public static float CanvasScale(Vector2 screen) =>
        Math.Min(Math.Max(1, screen.X) / HomeScreenBuilder.Width, Math.Max(1, screen.Y) / HomeScreenBuilder.Height);

    /// <summary>
    /// The camera for a window of <paramref name="screen"/> pixels, never closer than <paramref name="leastSize"/>,
    /// showing <paramref name="shown"/> whole (the field with the portal where it first stands when none is given).
    /// </summary>
    public static View Fit(Vector2 screen, float leastSize, (Vector2 Min, Vector2 Max)? shown = null)
    {
        var (w, h) = (Math.Max(1, screen.X), Math.Max(1, screen.Y));
        var scale = CanvasScale(screen);
        var (min, max) = shown ?? Layout.Field;
        var field = max - min;
        var below = Layout.GroundBand * scale;
        var free = Math.Max(h - below - Layout.TopBand * scale, h / 4);
        var pixelsPerUnit = Math.Min(Math.Min(w / field.X, free / field.Y), h / (2 * leastSize));
        var size = h / (2 * pixelsPerUnit);
        var bottom = min.Y - below / pixelsPerUnit;
        return new View(new Vector2((min.X + max.X) / 2, bottom + size), size);
    }
}

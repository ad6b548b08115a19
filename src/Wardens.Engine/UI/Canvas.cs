using System.Numerics;

namespace Wardens.Engine;

public enum RenderMode { ScreenSpace, WorldSpace }

/// <summary>
/// The root of interface elements. A screen canvas covers the window: its units are pixels divided by
/// the scale factor. A world canvas is a rect of world units around its object (health bars).
/// </summary>
public sealed class Canvas : Component
{
    public RenderMode renderMode = RenderMode.ScreenSpace;
    public int sortingOrder;
    public float scaleFactor = 1f;
    /// <summary>Size of a world canvas in world units.</summary>
    public Vector2 worldSize = new(1, 1);
    public string sortingLayerName = "Default";

    public Rect CanvasRect
    {
        get
        {
            if (renderMode == RenderMode.WorldSpace)
            {
                var p = Transform.Position;
                return new Rect(p.X - worldSize.X / 2, p.Y - worldSize.Y / 2, worldSize.X, worldSize.Y);
            }
            var screen = World.UI.ScreenSize;
            return new Rect(0, 0, screen.X / scaleFactor, screen.Y / scaleFactor);
        }
    }

    /// <summary>Window pixels (y down) to canvas units (y up), for a screen canvas.</summary>
    public Vector2 ScreenToCanvas(Vector2 screen) =>
        new(screen.X / scaleFactor, (World.UI.ScreenSize.Y - screen.Y) / scaleFactor);

    public Vector2 CanvasToScreen(Vector2 canvas) =>
        new(canvas.X * scaleFactor, World.UI.ScreenSize.Y - canvas.Y * scaleFactor);

    internal override void OnWorldEnter(World world) => world.UI.Add(this);
    internal override void OnWorldExit(World world) => world.UI.Remove(this);
}

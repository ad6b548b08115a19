using System.Numerics;

namespace Wardens.Engine;

/// <summary>Pointer, keys and wheel for one frame; fed by the front end or by tests before the step.</summary>
public sealed class InputState
{
    private readonly HashSet<string> held = new();
    private readonly HashSet<string> pressed = new();

    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; private set; }
    public bool PointerPressed { get; private set; }
    public bool PointerReleased { get; private set; }
    public float Wheel { get; set; }

    public void PointerDown(Vector2 at)
    {
        PointerPosition = at;
        PointerPressed = true;
        PointerHeld = true;
    }

    public void PointerUp(Vector2 at)
    {
        PointerPosition = at;
        PointerReleased = true;
        PointerHeld = false;
    }

    public void KeyDown(string key)
    {
        if (held.Add(key)) pressed.Add(key);
    }

    public void KeyUp(string key) => held.Remove(key);
    public bool IsKeyHeld(string key) => held.Contains(key);
    public bool WasKeyPressed(string key) => pressed.Contains(key);

    internal void EndFrame()
    {
        PointerPressed = false;
        PointerReleased = false;
        Wheel = 0;
        pressed.Clear();
    }
}

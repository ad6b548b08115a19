using System.Numerics;

namespace Wardens.Engine;

public enum PointerAction { Down, Up }

/// <summary>One press or release of the pointer, where it happened.</summary>
public readonly record struct PointerChange(PointerAction Action, Vector2 Position);

/// <summary>
/// Pointer, keys and wheel for one frame; fed by the front end or by tests before the step. Presses and
/// releases are kept in the order they came, so a quick click whose press and release land in the same
/// frame is still a press followed by a release.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<string> held = new();
    private readonly HashSet<string> pressed = new();
    private readonly List<PointerChange> changes = new();

    public Vector2 PointerPosition { get; set; }
    public bool PointerHeld { get; private set; }
    public float Wheel { get; set; }

    /// <summary>This frame's presses and releases, oldest first.</summary>
    public IReadOnlyList<PointerChange> PointerChanges => changes;

    public void PointerDown(Vector2 at) => Change(PointerAction.Down, at);

    public void PointerUp(Vector2 at) => Change(PointerAction.Up, at);

    private void Change(PointerAction action, Vector2 at)
    {
        PointerPosition = at;
        PointerHeld = action == PointerAction.Down;
        changes.Add(new PointerChange(action, at));
    }

    /// <summary>A key went down; a key already held is not pressed again until it is let go. A key let go
    /// in the same frame still counts as pressed in it.</summary>
    public void KeyDown(string key)
    {
        if (held.Add(key)) pressed.Add(key);
    }

    public void KeyUp(string key) => held.Remove(key);
    public bool IsKeyHeld(string key) => held.Contains(key);
    public bool WasKeyPressed(string key) => pressed.Contains(key);

    internal void EndFrame()
    {
        changes.Clear();
        Wheel = 0;
        pressed.Clear();
    }
}

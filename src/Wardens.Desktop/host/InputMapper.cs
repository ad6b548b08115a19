using Raylib_cs;
using Wardens.Engine;

namespace Wardens.Desktop.Host;

/// <summary>The mouse is the finger; keys reach the game by name.</summary>
public static class InputMapper
{
    private static IReadOnlyList<(KeyboardKey Key, string Name)> Keys { get; } =
    [
        (KeyboardKey.Escape, "Escape"), (KeyboardKey.Space, "Space"), (KeyboardKey.Enter, "Enter"),
        (KeyboardKey.P, "P"), (KeyboardKey.F11, "F11"), (KeyboardKey.Grave, "`"),
        (KeyboardKey.One, "1"), (KeyboardKey.Two, "2"), (KeyboardKey.Three, "3"), (KeyboardKey.Four, "4"), (KeyboardKey.Five, "5"), (KeyboardKey.Six, "6"),
    ];

    public static void Feed(InputState input)
    {
        var pos = Raylib.GetMousePosition();
        input.PointerPosition = pos;
        if (Raylib.IsMouseButtonPressed(MouseButton.Left)) input.PointerDown(pos);
        if (Raylib.IsMouseButtonReleased(MouseButton.Left)) input.PointerUp(pos);
        input.Wheel = Raylib.GetMouseWheelMove();
        foreach (var (key, name) in Keys)
        {
            if (Raylib.IsKeyPressed(key)) input.KeyDown(name);
            if (Raylib.IsKeyReleased(key)) input.KeyUp(name);
        }
    }
}

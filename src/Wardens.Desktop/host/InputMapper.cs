using Raylib_cs;
using Wardens.Engine;

namespace Wardens.Desktop.Host;

/// <summary>The mouse is the finger; keys reach the game by name.</summary>
public static class InputMapper
{
    private static IReadOnlyList<(KeyboardKey Key, string Name)> Keys { get; } =
    [
        (KeyboardKey.Escape, KeyNames.Escape), (KeyboardKey.Space, KeyNames.Space), (KeyboardKey.Enter, KeyNames.Enter), (KeyboardKey.P, "P"),
        (KeyboardKey.F11, "F11"), (KeyboardKey.Grave, "`"),
        (KeyboardKey.One, "1"), (KeyboardKey.Two, "2"), (KeyboardKey.Three, "3"), (KeyboardKey.Four, "4"), (KeyboardKey.Five, "5"), (KeyboardKey.Six, "6"),
    ];

    public static void Feed(InputState input, MouseButtons buttons)
    {
        buttons.Feed(input);
        input.PointerPosition = Raylib.GetMousePosition();
        input.Wheel = Raylib.GetMouseWheelMove();
        FeedKeys(input);
    }

    /// <summary>
    /// Presses come from the window's queue, which keeps a key pressed and let go between two frames;
    /// a key no longer down is let go.
    /// </summary>
    private static void FeedKeys(InputState input)
    {
        for (var code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
            foreach (var (key, name) in Keys)
                if ((int)key == code) input.KeyDown(name);
        foreach (var (key, name) in Keys)
            if (!Raylib.IsKeyDown(key)) input.KeyUp(name);
    }
}

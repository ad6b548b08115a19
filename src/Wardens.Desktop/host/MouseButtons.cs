using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using Wardens.Engine;

namespace Wardens.Desktop.Host;

/// <summary>
/// Every press and release of the left button, in order. Raylib keeps only the button's state at each
/// poll, so a quick click whose press and release reach the window together (a touchpad tap, a fast
/// finger) would leave no trace; listening to the window system's button events keeps it. Where the
/// listener cannot be set up, the button's state is read each frame as before.
/// </summary>
public sealed unsafe class MouseButtons
{
    private const int LeftButton = 0;
    private const int Release = 0;
    private const int Press = 1;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void ButtonEvent(IntPtr window, int button, int action, int mods);

    private readonly ButtonEvent listener;
    private readonly delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void> raylibListener;
    private readonly List<(bool Down, Vector2 At)> changes = new();

    public bool Listening { get; }

    /// <summary>Call once the window is open.</summary>
    public MouseButtons()
    {
        listener = OnButton;
        if (LocalSymbols.Find("libraylib", "glfwSetMouseButtonCallback", "InitWindow") is not { } setListener) return;
        var set = (delegate* unmanaged[Cdecl]<IntPtr, IntPtr, IntPtr>)setListener;
        var previous = set((IntPtr)Raylib.GetWindowHandle(), Marshal.GetFunctionPointerForDelegate(listener));
        raylibListener = (delegate* unmanaged[Cdecl]<IntPtr, int, int, int, void>)previous;
        Listening = true;
    }

    /// <summary>Raylib still hears every event first, so its own button state stays right.</summary>
    private void OnButton(IntPtr window, int button, int action, int mods)
    {
        if (raylibListener != null) raylibListener(window, button, action, mods);
        if (button == LeftButton && action is Press or Release) changes.Add((action == Press, Raylib.GetMousePosition()));
    }

    /// <summary>Hands the presses and releases since the last call to the game.</summary>
    public void Feed(InputState input)
    {
        if (!Listening)
        {
            var pos = Raylib.GetMousePosition();
            if (Raylib.IsMouseButtonPressed(MouseButton.Left)) changes.Add((true, pos));
            if (Raylib.IsMouseButtonReleased(MouseButton.Left)) changes.Add((false, pos));
        }
        foreach (var (down, at) in changes)
        {
            if (down) input.PointerDown(at);
            else input.PointerUp(at);
        }
        changes.Clear();
    }
}

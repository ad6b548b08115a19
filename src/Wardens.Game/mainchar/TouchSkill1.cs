using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.MainChar;

/// <summary>
/// The aim marker's mover, on the marker: while the player aims, the marker slides along the ground under
/// the pointer (the game is paused, so this goes by frames, not game time).
/// </summary>
public sealed class TouchSkill1 : Behaviour
{
    public CharManagerInBattle cm = null!;

    private Vector2 lastPointer;

    protected override void OnEnable() => lastPointer = World.Input.PointerPosition;

    protected override void Update()
    {
        var pointer = World.Input.PointerPosition;
        if (pointer == lastPointer) return;
        lastPointer = pointer;
        OnDragDelegate(pointer);
    }

    /// <summary>The marker moves to the field x under the pointer and keeps its height.</summary>
    public void OnDragDelegate(Vector2 screen)
    {
        if (cm.Camera is not { } cam) return;
        var size = World.UI.ScreenSize;
        cm.MoveAim(cam.ScreenToWorld(screen, size.X, size.Y).X);
    }
}

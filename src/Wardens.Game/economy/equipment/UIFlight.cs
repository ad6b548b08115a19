using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Economy.Equipment;

/// <summary>Carries an interface picture in a straight line from one point of the canvas to another in game time.</summary>
public sealed class UIFlight : Behaviour
{
    public RectTransform? rect;
    public Vector2 from;
    public Vector2 to;
    public float duration = 0.5f;
    public float elapsed;

    public void Begin(RectTransform moved, Vector2 start, Vector2 end, float seconds)
    {
        rect = moved;
        from = start;
        to = end;
        duration = Math.Max(seconds, 0.01f);
        elapsed = 0;
        moved.anchorMin = moved.anchorMax = Vector2.Zero;
        moved.pivot = new Vector2(0.5f, 0.5f);
        moved.anchoredPosition = start;
    }

    protected override void Update()
    {
        if (rect == null) return;
        elapsed = Math.Min(duration, elapsed + World.Time.DeltaTime);
        rect.anchoredPosition = Vector2.Lerp(from, to, elapsed / duration);
    }
}

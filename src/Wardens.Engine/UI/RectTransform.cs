using System.Numerics;

namespace Wardens.Engine;

/// <summary>A rectangle in canvas units (y up), origin at the canvas's lower-left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Size => new(Width, Height);
    public bool Contains(Vector2 p) => p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
}

/// <summary>
/// Layout of an interface element inside its parent: anchors and pivot as fractions, a position from
/// the anchors and a size added to the anchors' span. The object's scale grows the rect about the pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 anchorMin = new(0.5f, 0.5f);
    public Vector2 anchorMax = new(0.5f, 0.5f);
    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 anchoredPosition;
    public Vector2 sizeDelta = new(100, 100);

    /// <summary>The element's rect in its canvas's units.</summary>
    public Rect GetRect()
    {
        var parent = ParentRect();
        var aMin = parent.Min + parent.Size * anchorMin;
        var aMax = parent.Min + parent.Size * anchorMax;
        var size = (aMax - aMin) + sizeDelta;
        var pivotPos = Vector2.Lerp(aMin, aMax, pivot) + anchoredPosition;
        var scale = Transform.LocalScale;
        size *= new Vector2(MathF.Abs(scale.X), MathF.Abs(scale.Y));
        var min = pivotPos - size * pivot;
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private Rect ParentRect()
    {
        var parent = GameObject.Parent;
        if (parent == null) return new Rect(0, 0, 0, 0);
        if (parent.GetComponent<Canvas>() is { } canvas && parent.GetComponent<RectTransform>() == null) return canvas.CanvasRect;
        if (parent.GetComponent<RectTransform>() is { } prt) return prt.GetRect();
        return parent.GetComponent<Canvas>()?.CanvasRect ?? new Rect(0, 0, 0, 0);
    }

    /// <summary>Stretches the element over its parent, with optional insets.</summary>
    public RectTransform Stretch(float inset = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        anchoredPosition = Vector2.Zero;
        sizeDelta = new Vector2(-2 * inset, -2 * inset);
        return this;
    }

    /// <summary>Anchors and pivots at one point of the parent (0..1 each way), placed and sized there.</summary>
    public RectTransform At(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivotAt = null)
    {
        anchorMin = anchorMax = anchor;
        pivot = pivotAt ?? anchor;
        anchoredPosition = position;
        sizeDelta = size;
        return this;
    }

    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>();
}

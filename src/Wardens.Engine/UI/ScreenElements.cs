using System.Numerics;

namespace Wardens.Engine;

public enum ElementKind { Text, Button, Image }

/// <summary>A rectangle in window pixels, top-left origin, y down.</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height)
{
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    public bool Covers(PixelRect other) =>
        X <= other.X && Y <= other.Y && X + Width >= other.X + other.Width && Y + Height >= other.Y + other.Height;

    public PixelRect? Intersect(PixelRect other)
    {
        float x0 = MathF.Max(X, other.X), y0 = MathF.Max(Y, other.Y);
        float x1 = MathF.Min(X + Width, other.X + other.Width), y1 = MathF.Min(Y + Height, other.Y + other.Height);
        return x1 > x0 && y1 > y0 ? new PixelRect(x0, y0, x1 - x0, y1 - y0) : null;
    }
}

/// <summary>
/// One interface element a player can see: its kind, its path under its canvas, where it is on the
/// window (the part inside the window) and whether a click there would press it.
/// </summary>
public sealed record ScreenElement(Graphic Graphic, ElementKind Kind, string Name, PixelRect Bounds, bool Clickable);

/// <summary>
/// Reads the screen as a player sees it: every drawn element that shows, in drawing order. An element is
/// left out when it is inactive or disabled, fully transparent, empty (a text without characters, a fill
/// at zero), outside the window, or wholly under an opaque image drawn after it.
/// </summary>
public sealed class ScreenElements(World world)
{
    private sealed record Drawn(Graphic Graphic, Canvas Canvas, PixelRect Bounds);

    public List<ScreenElement> Visible()
    {
        var screen = world.UI.ScreenSize;
        var window = new PixelRect(0, 0, screen.X, screen.Y);
        var drawn = new List<Drawn>();
        foreach (var canvas in world.UI.CanvasesInDrawOrder())
            foreach (var g in UISystem.GraphicsInDrawOrder(canvas))
            {
                if (!g.GameObject.ActiveInHierarchy || !Shows(g) || BoundsOf(canvas, g) is not { } full) continue;
                if (full.Intersect(window) is { } inside) drawn.Add(new Drawn(g, canvas, inside));
            }
        var found = new List<ScreenElement>();
        for (var i = 0; i < drawn.Count; i++)
        {
            if (IsCovered(drawn, i)) continue;
            var d = drawn[i];
            found.Add(new ScreenElement(d.Graphic, KindOf(d.Graphic), PathOf(d.Canvas, d.Graphic.GameObject), d.Bounds, IsClickable(d)));
        }
        return found;
    }

    private static bool Shows(Graphic g) => g.color.A > 0 && g switch
    {
        UIText t => !string.IsNullOrWhiteSpace(t.text),
        UIImage img => img.fillMethod == FillMethod.None || img.fillAmount > 0,
        _ => true,
    };

    /// <summary>An image that hides what lies under it: fully opaque and drawn over its whole rect.</summary>
    private static bool IsOpaque(Graphic g) =>
        g is UIImage { preserveAspect: false } img && img.color.A >= 1 && (img.fillMethod == FillMethod.None || img.fillAmount >= 1);

    private static bool IsCovered(List<Drawn> drawn, int index)
    {
        var bounds = drawn[index].Bounds;
        for (var j = index + 1; j < drawn.Count; j++)
            if (IsOpaque(drawn[j].Graphic) && drawn[j].Bounds.Covers(bounds)) return true;
        return false;
    }

    private static ElementKind KindOf(Graphic g) =>
        g is UIText ? ElementKind.Text : g.GetComponent<UIButton>() != null ? ElementKind.Button : ElementKind.Image;

    /// <summary>A click at the element's centre would reach an enabled button the element belongs to.</summary>
    private bool IsClickable(Drawn d)
    {
        var owner = ClickOwner(d.Graphic.GameObject);
        if (owner == null) return false;
        var hit = world.UI.Raycast(d.Bounds.Center);
        return hit != null && ClickOwner(hit) == owner;
    }

    private static GameObject? ClickOwner(GameObject start)
    {
        for (var o = start; o != null; o = o.Parent)
        {
            if (o.GetComponent<UIButton>() is { } button) return button.interactable && button.Enabled ? o : null;
            if (o.GetComponent<IPointerClickHandler>() != null) return o;
        }
        return null;
    }

    private PixelRect? BoundsOf(Canvas canvas, Graphic g)
    {
        if (g.GetComponent<RectTransform>() is not { } rt) return null;
        var r = rt.GetRect();
        Vector2 a, b;
        if (canvas.renderMode == RenderMode.ScreenSpace)
            (a, b) = (canvas.CanvasToScreen(r.Min), canvas.CanvasToScreen(r.Max));
        else if (world.Rendering.MainCamera is { } cam)
        {
            var size = world.UI.ScreenSize;
            (a, b) = (cam.WorldToScreen(r.Min, size.X, size.Y), cam.WorldToScreen(r.Max, size.X, size.Y));
        }
        else return null;
        var min = Vector2.Min(a, b);
        var extent = Vector2.Abs(b - a);
        return new PixelRect(min.X, min.Y, extent.X, extent.Y);
    }

    private static string PathOf(Canvas canvas, GameObject obj)
    {
        var names = new List<string>();
        for (var o = obj; o != null && o != canvas.GameObject; o = o.Parent) names.Add(o.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}

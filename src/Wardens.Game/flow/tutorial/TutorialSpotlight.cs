using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Flow.Tutorials;

/// <summary>
/// Lays the overlay out around the step's control every frame, so it follows the control when the window is
/// resized or the camera moves: the dimmer leaves a hole over it, the next control covers the hole, the
/// pointer stands on it and the message keeps to the other half of the screen. A control that is not on the
/// screen now (a battle button seen from home) is shown in the hole as a picture of itself.
/// </summary>
public sealed class TutorialSpotlight : Behaviour
{
    public Canvas canvas = null!;
    /// <summary>The dimmer's four pieces: above, below, left and right of the hole.</summary>
    public UIImage[] dims = [];
    public RectTransform next = null!;
    public RectTransform pointer = null!;
    public UIImage pointerImage = null!;
    public Sprite? pointerDown;
    public Sprite? pointerUp;
    public RectTransform message = null!;
    public UIButton messageButton = null!;
    public GameObject? continueHint;
    public GameObject previewParent = null!;

    private GameObject? target;
    private GameObject? preview;
    private double shownAt;

    public void Show(GameObject? control)
    {
        Hide();
        target = control;
        shownAt = World.Time.UnscaledTime;
        if (control != null && !control.ActiveInHierarchy) preview = Preview(control);
        LateUpdate();
    }

    public void Hide()
    {
        DropPreview();
        target = null;
    }

    /// <summary>The control itself came on screen (its board opened): the picture of it goes.</summary>
    private void DropPreview()
    {
        if (preview != null) World.Destroy(preview);
        preview = null;
    }

    protected override void LateUpdate()
    {
        var screen = canvas.CanvasRect;
        var fade = (float)Math.Clamp((World.Time.UnscaledTime - shownAt) / TutorialTable.FadeSeconds, 0, 1);
        foreach (var dim in dims) dim.color = dim.color with { A = TutorialTable.DimAlpha * fade };
        var hole = target != null ? CanvasRectOf(target) : null;
        var pointed = hole != null;
        next.GameObject.SetActive(pointed);
        pointer.GameObject.SetActive(pointed);
        messageButton.interactable = !pointed;
        continueHint?.SetActive(!pointed);
        if (hole is not { } control)
        {
            Cut(screen, new Rect(screen.Center.X, screen.Center.Y, 0, 0));
            PlaceMessage(screen, upper: false);
            return;
        }
        if (preview != null && target!.ActiveInHierarchy) DropPreview();
        if (preview != null) Place(preview.GetComponent<RectTransform>()!, control);
        var padded = Inflate(control, TutorialTable.HolePadding);
        Cut(screen, padded);
        Place(next, padded);
        PlacePointer(screen, padded);
        PlaceMessage(screen, upper: padded.Center.Y < screen.Center.Y);
    }

    /// <summary>The four dim pieces around the hole.</summary>
    private void Cut(Rect screen, Rect hole)
    {
        if (dims.Length < 4) return;
        var top = MathF.Min(hole.Y + hole.Height, screen.Height);
        var bottom = MathF.Max(hole.Y, 0);
        Place(dims[0].GetComponent<RectTransform>()!, new Rect(0, top, screen.Width, screen.Height - top));
        Place(dims[1].GetComponent<RectTransform>()!, new Rect(0, 0, screen.Width, bottom));
        Place(dims[2].GetComponent<RectTransform>()!, new Rect(0, bottom, MathF.Max(hole.X, 0), top - bottom));
        var right = MathF.Min(hole.X + hole.Width, screen.Width);
        Place(dims[3].GetComponent<RectTransform>()!, new Rect(right, bottom, screen.Width - right, top - bottom));
    }

    /// <summary>The hand points down at the control from above, or up from below when the control is near the top.</summary>
    private void PlacePointer(Rect screen, Rect hole)
    {
        var side = TutorialTable.PointerSide;
        var bob = TutorialTable.PointerBob * (0.5f + 0.5f * MathF.Sin((float)World.Time.UnscaledTime * TutorialTable.PointerBobSpeed));
        var fromAbove = hole.Y + hole.Height + side <= screen.Height;
        var y = fromAbove ? hole.Y + hole.Height * 0.6f + bob : hole.Y + hole.Height * 0.4f - side - bob;
        pointerImage.sprite = fromAbove ? pointerDown : pointerUp;
        Place(pointer, new Rect(hole.Center.X - side / 2, y, side, side));
    }

    private void PlaceMessage(Rect screen, bool upper)
    {
        var (w, h, margin) = (TutorialTable.MessageWidth, TutorialTable.MessageHeight, TutorialTable.MessageMargin);
        var y = upper ? screen.Height - h - margin * 5 : margin * 5;
        Place(message, new Rect(screen.Center.X - w / 2, y, w, h));
    }

    /// <summary>Where the control is, in this canvas's units: a control on a world canvas is brought through the camera.</summary>
    private Rect? CanvasRectOf(GameObject control)
    {
        if (!World.Exists(control) || control.GetComponent<RectTransform>() is not { } rt || rt.Canvas is not { } own) return null;
        var r = rt.GetRect();
        if (own.renderMode == RenderMode.ScreenSpace) return r;
        if (World.Rendering.MainCamera is not { } cam) return null;
        var size = World.UI.ScreenSize;
        var a = canvas.ScreenToCanvas(cam.WorldToScreen(r.Min, size.X, size.Y));
        var b = canvas.ScreenToCanvas(cam.WorldToScreen(r.Max, size.X, size.Y));
        var min = Vector2.Min(a, b);
        var extent = Vector2.Abs(b - a);
        return new Rect(min.X, min.Y, extent.X, extent.Y);
    }

    private GameObject Preview(GameObject control)
    {
        var copy = World.Instantiate(control, previewParent);
        copy.SetActive(true);
        foreach (var button in copy.GetComponentsInChildren<UIButton>(true)) button.interactable = false;
        foreach (var graphic in copy.GetComponentsInChildren<Graphic>(true)) graphic.raycastTarget = false;
        return copy;
    }

    private static Rect Inflate(Rect r, float by) => new(r.X - by, r.Y - by, r.Width + 2 * by, r.Height + 2 * by);

    /// <summary>Puts an element of the overlay (which covers the canvas) on a rect in canvas units.</summary>
    private static void Place(RectTransform rt, Rect r)
    {
        rt.At(Vector2.Zero, r.Min, r.Size);
        rt.GameObject.Transform.LocalScale = Vector2.One;
    }
}

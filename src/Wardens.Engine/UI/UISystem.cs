using System.Numerics;

namespace Wardens.Engine;

/// <summary>
/// Routes the pointer to interface elements: the top-most raycast target under the pointer gets the
/// press; the nearest handler up its parents answers. A release over the pressed element is a click, also
/// when press and release came in the same frame; moving while held beyond a few pixels starts a drag instead.
/// </summary>
public sealed class UISystem
{
    private const float DragThreshold = 8f;
    private readonly World world;
    private readonly List<Canvas> canvases = new();
    private GameObject? pressed;
    private GameObject? dragging;
    private Vector2 pressPosition;
    private Vector2 lastPosition;

    internal UISystem(World world) => this.world = world;

    /// <summary>The window size in pixels; the desktop front end keeps it current.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    internal void Add(Canvas c) => canvases.Add(c);
    internal void Remove(Canvas c) => canvases.Remove(c);

    /// <summary>Live canvases in drawing order: world canvases first, then screen canvases by sorting order.</summary>
    public List<Canvas> CanvasesInDrawOrder() =>
        canvases.Where(c => c.IsActiveAndEnabled)
            .OrderBy(c => c.renderMode == RenderMode.ScreenSpace ? 1 : 0).ThenBy(c => c.sortingOrder).ThenBy(c => c.GameObject.Id).ToList();

    /// <summary>The canvas's visible elements in drawing order (parents before children, siblings in order).</summary>
    public static List<Graphic> GraphicsInDrawOrder(Canvas canvas)
    {
        var found = new List<Graphic>();
        Collect(canvas.GameObject, found);
        return found;
    }

    private static void Collect(GameObject obj, List<Graphic> found)
    {
        if (!obj.ActiveSelf || obj.IsRemoved) return;
        foreach (var c in obj.components)
            if (c is Graphic g && g.Enabled) found.Add(g);
        foreach (var child in obj.Transform.Children) Collect(child.GameObject, found);
    }

    /// <summary>
    /// The top-most element that catches the pointer at this window position. A board that is shown
    /// takes every position it does not hand to something drawn above it or on it.
    /// </summary>
    public GameObject? Raycast(Vector2 screen)
    {
        foreach (var canvas in Enumerable.Reverse(CanvasesInDrawOrder()))
        {
            var point = ToCanvas(canvas, screen);
            var graphics = GraphicsInDrawOrder(canvas);
            for (var i = graphics.Count - 1; i >= 0; i--)
            {
                var g = graphics[i];
                if (g.GetComponent<RectTransform>() is not { } rt) continue;
                if (point != null && g.raycastTarget && rt.GetRect().Contains(point.Value)) return g.GameObject;
                if (g.GetComponent<UIModal>() != null) return g.GameObject;
            }
        }
        return null;
    }

    /// <summary>The board drawn on top of all others that are shown, or null.</summary>
    public UIModal? TopModal()
    {
        foreach (var canvas in Enumerable.Reverse(CanvasesInDrawOrder()))
        {
            var graphics = GraphicsInDrawOrder(canvas);
            for (var i = graphics.Count - 1; i >= 0; i--)
                if (graphics[i].GetComponent<UIModal>() is { } modal) return modal;
        }
        return null;
    }

    /// <summary>The cancel key: the top board's cancel runs. False when no board is shown, so the game may use the key.</summary>
    public bool Cancel() => Answer(m => m.onCancel);

    /// <summary>The submit keys: the top board's submit runs. False when no board is shown.</summary>
    public bool Submit() => Answer(m => m.onSubmit);

    private bool Answer(Func<UIModal, EventBinding?> binding)
    {
        if (TopModal() is not { } modal) return false;
        binding(modal)?.Invoke();
        return true;
    }

    private Vector2? ToCanvas(Canvas canvas, Vector2 screen)
    {
        if (canvas.renderMode == RenderMode.ScreenSpace) return canvas.ScreenToCanvas(screen);
        var cam = world.Rendering.MainCamera;
        return cam == null ? null : cam.ScreenToWorld(screen, ScreenSize.X, ScreenSize.Y);
    }

    /// <summary>The window position of an element's centre, for scripted clicks.</summary>
    public Vector2 ScreenCenterOf(GameObject element)
    {
        var rt = element.GetComponent<RectTransform>() ?? throw new ArgumentException($"'{element.Name}' is not an interface element.");
        var canvas = rt.Canvas ?? throw new ArgumentException($"'{element.Name}' is not on a canvas.");
        var center = rt.GetRect().Center;
        if (canvas.renderMode == RenderMode.ScreenSpace) return canvas.CanvasToScreen(center);
        var cam = world.Rendering.MainCamera ?? throw new InvalidOperationException("No camera for a world canvas.");
        return cam.WorldToScreen(center, ScreenSize.X, ScreenSize.Y);
    }

    /// <summary>A press and release at the element's centre, routed as a real tap would be.</summary>
    public void Tap(GameObject element) => TapAt(ScreenCenterOf(element));

    public void TapAt(Vector2 screen)
    {
        Press(screen);
        Release(screen);
        lastPosition = screen;
    }

    internal void ProcessPointer()
    {
        var input = world.Input;
        foreach (var change in input.PointerChanges)
        {
            if (change.Action == PointerAction.Down) Press(change.Position);
            else Release(change.Position);
        }
        var pos = input.PointerPosition;
        if (pressed != null && input.PointerHeld && input.PointerChanges.Count == 0) Move(pos);
        lastPosition = pos;
    }

    private void Press(Vector2 pos)
    {
        pressed = Raycast(pos);
        pressPosition = lastPosition = pos;
        dragging = null;
        if (pressed != null) Bubble<IPointerDownHandler>(pressed, h => h.OnPointerDown(Event(pos)));
    }

    private void Move(Vector2 pos)
    {
        if (dragging == null && Vector2.Distance(pos, pressPosition) > DragThreshold && pressed != null)
        {
            dragging = FindHandlerObject<IDragHandler>(pressed) ?? FindHandlerObject<IBeginDragHandler>(pressed);
            if (dragging != null) dragging.Send<IBeginDragHandler>(h => h.OnBeginDrag(Event(pos)));
        }
        if (dragging != null && pos != lastPosition) dragging.Send<IDragHandler>(h => h.OnDrag(Event(pos)));
    }

    private void Release(Vector2 pos)
    {
        var down = pressed;
        pressed = null;
        if (down == null) return;
        Bubble<IPointerUpHandler>(down, h => h.OnPointerUp(Event(pos, down)));
        if (dragging != null)
        {
            dragging.Send<IEndDragHandler>(h => h.OnEndDrag(Event(pos, down)));
            dragging = null;
            return;
        }
        var over = Raycast(pos);
        if (over != null && IsSelfOrDescendant(over, FindHandlerObject<IPointerClickHandler>(down)))
            Bubble<IPointerClickHandler>(down, h => h.OnPointerClick(Event(pos, down)));
    }

    private PointerEvent Event(Vector2 pos, GameObject? on = null) => new(pos, pos - lastPosition, on ?? pressed);

    private static bool IsSelfOrDescendant(GameObject obj, GameObject? ancestor)
    {
        for (var o = obj; o != null; o = o.Parent)
            if (o == ancestor) return true;
        return false;
    }

    private static GameObject? FindHandlerObject<T>(GameObject start) where T : class
    {
        for (var o = start; o != null; o = o.Parent)
            if (o.GetComponent<T>() != null) return o;
        return null;
    }

    private static void Bubble<T>(GameObject start, Action<T> call) where T : class => FindHandlerObject<T>(start)?.Send(call);
}

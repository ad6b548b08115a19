namespace Wardens.Engine;

/// <summary>An interface element that draws and may catch the pointer.</summary>
public abstract class Graphic : Component, IColored
{
    public Color color = Color.White;
    public bool raycastTarget = true;

    public Color Tint { get => color; set => color = value; }
}

public enum FillMethod { None, Horizontal, Vertical, Radial360 }

public sealed class UIImage : Graphic
{
    public Sprite? sprite;
    public FillMethod fillMethod = FillMethod.None;
    public float fillAmount = 1f;
    /// <summary>Horizontal and vertical fills grow from the left / bottom unless reversed.</summary>
    public bool fillFromEnd;
    public bool preserveAspect;
}

public sealed class UIText : Graphic
{
    public string text = "";
    public float fontSize = 18;
    public TextAnchor alignment = TextAnchor.MiddleCenter;
    public bool bold;
    public Color outline = Color.Clear;

    public UIText() => raycastTarget = false;
}

/// <summary>
/// A pressable element: a press and release over it calls its bindings; it shrinks a little while held.
/// Bindings are (component, operation) pairs so a copied button calls its own copy.
/// </summary>
public sealed class UIButton : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
{
    public bool interactable = true;
    public List<EventBinding> onClick = new();
    public float pressedScale = 0.94f;

    public bool IsPressed { get; private set; }
    public int ClickCount { get; private set; }

    public void OnPointerDown(PointerEvent e)
    {
        if (interactable) IsPressed = true;
    }

    public void OnPointerUp(PointerEvent e) => IsPressed = false;

    public void OnPointerClick(PointerEvent e)
    {
        if (!interactable || !IsActiveAndEnabled) return;
        ClickCount++;
        foreach (var b in onClick.ToArray()) b.Invoke();
    }

    public UIButton Bind(Component target, string operation, object? argument = null)
    {
        onClick.Add(new EventBinding(target, operation, argument));
        return this;
    }
}

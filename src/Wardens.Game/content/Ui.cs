using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Content;

/// <summary>
/// Small builders for interface elements in canvas units (the canvas is 864 units wide).
/// Anchors and pivots are fractions of the parent: (0, 1) top-left, (0.5, 0.5) centre.
/// Every text is in desktop words: the player clicks, never taps. That holds for the tutorial's
/// messages too, when their table joins the content beside these builders
/// ("Step 3: Click here to start the first wave").
/// </summary>
public static class Ui
{
    public static readonly Color PanelColor = new(0.08f, 0.09f, 0.13f, 0.82f);
    /// <summary>Boards are opaque, picture and tint: nothing below one shows through it.</summary>
    public static readonly Color BoardColor = PanelColor with { A = 1f };
    public const string BoardSprite = "ui/panel/board";
    public static readonly Color TextColor = new(1f, 0.97f, 0.9f);
    public static readonly Color Gold = new(1f, 0.82f, 0.32f);
    public static readonly Color Outline = new(0.05f, 0.04f, 0.08f, 0.9f);

    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 TopCenter => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Center => new(0.5f, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 BottomCenter => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);

    /// <summary>An empty element placed at an anchor of its parent.</summary>
    public static GameObject Element(World world, GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var obj = world.CreateObject(name, parent);
        obj.AddComponent<RectTransform>().At(anchor, position, size);
        return obj;
    }

    /// <summary>An element covering its whole parent.</summary>
    public static GameObject Stretched(World world, GameObject parent, string name, float inset = 0)
    {
        var obj = world.CreateObject(name, parent);
        obj.AddComponent<RectTransform>().Stretch(inset);
        return obj;
    }

    public static UIImage Image(World world, GameObject parent, string name, string spriteKey, Vector2 anchor, Vector2 position, Vector2 size, Color? color = null)
    {
        var img = Element(world, parent, name, anchor, position, size).AddComponent<UIImage>();
        img.sprite = world.Sprites.Find(spriteKey);
        img.color = color ?? Color.White;
        return img;
    }

    public static readonly Color CooldownCoverColor = new(0f, 0f, 0f, 0.62f);

    /// <summary>
    /// The dark cover of a slot button while it cools down, swept away clockwise as the time runs out. It
    /// takes the slot's rounded shape, so the sweep stays inside the frame, and lets clicks through.
    /// </summary>
    public static UIImage CooldownCover(World world, GameObject button, float side)
    {
        var cover = Image(world, button, "Cooldown", "ui/slot", Center, Vector2.Zero, new Vector2(side), CooldownCoverColor);
        cover.fillMethod = FillMethod.Radial360;
        cover.fillAmount = 0f;
        cover.raycastTarget = false;
        return cover;
    }

    public static UIImage Panel(World world, GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        Image(world, parent, name, "ui/panel", anchor, position, size, PanelColor);

    /// <summary>
    /// A board: an opaque panel that, while shown, keeps the pointer from everything below it. Escape runs
    /// <paramref name="closeOperation"/> of <paramref name="target"/>; without one the board must be answered.
    /// </summary>
    public static UIImage Board(World world, GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size,
        Component? target = null, string? closeOperation = null)
    {
        var board = Image(world, parent, name, BoardSprite, anchor, position, size, BoardColor);
        var modal = board.GameObject.AddComponent<UIModal>();
        if (target != null && closeOperation != null) modal.onCancel = new EventBinding(target, closeOperation);
        return board;
    }

    public static UIText Text(World world, GameObject parent, string name, string text, float fontSize, Vector2 anchor, Vector2 position, Vector2 size,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var t = Element(world, parent, name, anchor, position, size).AddComponent<UIText>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = alignment;
        t.color = color ?? TextColor;
        t.outline = Outline;
        return t;
    }

    /// <summary>A text filling its parent.</summary>
    public static UIText Label(World world, GameObject parent, string text, float fontSize, TextAnchor alignment = TextAnchor.MiddleCenter, Color? color = null)
    {
        var t = Stretched(world, parent, "Text").AddComponent<UIText>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = alignment;
        t.color = color ?? TextColor;
        t.outline = Outline;
        return t;
    }

    /// <summary>A button with a background, an optional icon and a label, calling an operation of the target.</summary>
    public static UIButton Button(World world, GameObject parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size,
        Component target, string operation, object? argument = null, string? iconKey = null, string background = "ui/button")
    {
        var image = Image(world, parent, name, background, anchor, position, size);
        var button = image.GameObject.AddComponent<UIButton>().Bind(target, operation, argument);
        if (iconKey != null)
        {
            var side = Math.Min(size.X, size.Y) * 0.62f;
            var icon = Image(world, image.GameObject, "Icon", iconKey, label.Length > 0 ? new Vector2(0.5f, 0.62f) : Center, Vector2.Zero, new Vector2(side, side));
            icon.raycastTarget = false;
            icon.preserveAspect = true;
        }
        if (label.Length > 0)
        {
            var text = Label(world, image.GameObject, label, iconKey != null ? 12.5f : Math.Min(24, size.Y * 0.42f));
            if (iconKey != null) text.GameObject.GetComponent<RectTransform>()!.At(BottomCenter, new Vector2(0, 2), new Vector2(size.X, 18));
        }
        return button;
    }

    /// <summary>A bar: a dark back and a coloured fill that grows from the left.</summary>
    public static UIImage Bar(World world, GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color fill)
    {
        var back = Image(world, parent, name, "ui/bar/back", anchor, position, size, new Color(0.1f, 0.1f, 0.12f, 0.9f));
        var front = Image(world, back.GameObject, "Fill", "ui/bar/fill", Center, Vector2.Zero, size - new Vector2(4, 4), fill);
        front.fillMethod = FillMethod.Horizontal;
        front.raycastTarget = false;
        back.raycastTarget = false;
        return front;
    }
}

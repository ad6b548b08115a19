using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Flow;

namespace Wardens.Game.Combat;

/// <summary>
/// The icon that flies up from a fallen enemy to show what it dropped. The drop template's child 0 holds
/// the picture (its child 1) and the amount text (its child 2).
/// </summary>
public static class LootDrop
{
    public const float Lifetime = 2f;

    public static GameObject? Show(GameManager gm, Sprite[] icons, int icon, Vector2 at)
    {
        if (gm.itemDrop is not { } template) return null;
        var copy = gm.World.Instantiate(template, at);
        if (Part(copy, 1)?.GetComponent<SpriteRenderer>() is { } picture)
            picture.sprite = icon >= 0 && icon < icons.Length ? icons[icon] : null;
        gm.World.Destroy(copy, Lifetime);
        return copy;
    }

    public static void SetAmount(GameObject? copy, int amount)
    {
        if (copy != null && Part(copy, 2)?.GetComponent<TextMesh>() is { } text)
            text.text = amount.ToString(CultureInfo.InvariantCulture);
    }

    private static GameObject? Part(GameObject copy, int index)
    {
        if (copy.ChildCount == 0) return null;
        var body = copy.GetChild(0);
        return index < body.ChildCount ? body.GetChild(index) : null;
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Flow;

/// <summary>
/// Units made from templates stand on a line: at the anchor's x, with their foot point at the anchor's
/// height, whatever their size. Heroes on the castle floors, enemies at the portal and the door's helpers
/// are all placed this way.
/// </summary>
public static class GroundPlacement
{
    /// <summary>A copy of the template standing on the anchor, as a child of the parent.</summary>
    public static GameObject Place(World world, GameObject template, Vector2 anchor, GameObject? parent)
    {
        var unit = world.Instantiate(template, anchor, parent);
        Settle(unit, anchor);
        return unit;
    }

    /// <summary>Stands a unit on the anchor again, after its size or its foot point changed.</summary>
    public static void Settle(GameObject unit, Vector2 anchor) =>
        unit.Position = new Vector2(anchor.X, anchor.Y - FootOffset(unit));

    /// <summary>Height of the foot point above the unit's origin in world units (negative: below); 0 without one.</summary>
    public static float FootOffset(GameObject unit) =>
        unit.GetComponent<Character>()?.groundCheck is { } foot ? foot.Position.Y - unit.Position.Y : 0f;
}

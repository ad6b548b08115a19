using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Profile;

namespace Wardens.Game.Enemies;

/// <summary>Whom enemy shooters aim at: one of the squad (Alice and the heroes) picked at random.</summary>
public static class SquadTarget
{
    /// <summary>A random child of the squad group; Alice's place's first child when the squad is empty.</summary>
    public static GameObject? Pick(Global global)
    {
        var world = global.World;
        var gm = global.gm;
        if (gm == null) return null;
        if (Exists(gm.rangeGroup) && gm.rangeGroup.ChildCount > 0)
            return gm.rangeGroup.GetChild(world.Random.Int(0, gm.rangeGroup.ChildCount - 1));
        return Exists(gm.posMainChar) && gm.posMainChar.ChildCount > 0 ? gm.posMainChar.GetChild(0) : null;
    }

    /// <summary>A random child of the squad group only, or none.</summary>
    public static GameObject? PickFromSquad(Global global)
    {
        var world = global.World;
        var group = global.gm?.rangeGroup;
        return Exists(group) && group!.ChildCount > 0 ? group.GetChild(world.Random.Int(0, group.ChildCount - 1)) : null;
    }

    /// <summary>
    /// Where a shot at a unit is aimed: the middle of its hit box. Units stand on their origin, so aiming at
    /// the origin would send every shot into the feet or the floor in front of them.
    /// </summary>
    public static Vector2 AimPoint(GameObject target) =>
        target.GetComponent<Character>()?.box is { } box ? box.WorldCenter : target.Position;

    private static bool Exists(GameObject? obj) => World.Exists(obj);
}

using System.Numerics;
using Wardens.Game.Content.Tables;
using static Wardens.Game.Content.FigureRigTable;

namespace Wardens.Game.Content;

/// <summary>
/// How a tower's weapon turns to what it shoots at: its picture points <see cref="Rest"/> degrees from the field's x axis,
/// it turns at most <see cref="MaxTurn"/> each way, and it aims <see cref="Lift"/> above its target (a mortar lobs high).
/// </summary>
public sealed record WeaponAimLook(float Rest, float MaxTurn, float Lift);

/// <summary>
/// The constructions cut into a standing base and the one part that moves: the ballista's loaded bolt (its bow already
/// turns as a whole), the shield on its stakes, the bomb towers' barrels, the air crossbow, the trap's spikes and the
/// sound tower's horn; windows and joints as shares of each picture (x from the left, y down from the top). How far
/// the parts move and how the barrels and the crossbow aim; the numbers are ours to tune.
/// </summary>
public static class ConstructionRigTable
{
    public const string Weapon = "weapon";

    private static readonly RigDesign Share = new(1, 1);

    /// <summary>The parts of a construction's picture (the ballistas': of their bow) hanging on <paramref name="pivot"/>.</summary>
    public static IReadOnlyList<RigPart> Parts(ConstructionRole role, Vector2 pivot) => role switch
    {
        ConstructionRole.Arbalest or ConstructionRole.NetArbalest => [Share.Body(pivot, 0, 0, 1, 1), Share.Part(Weapon, new(0.7f, 0.5f), 0, 0, 1, 1)],
        ConstructionRole.Wall => [Share.Body(pivot, 0, 0.4f, 1, 1), Share.Part(Weapon, new(0.5f, 0.92f), 0, 0, 1, 1)],
        ConstructionRole.BombTower or ConstructionRole.HeavyBomb => [Share.Body(pivot, 0, 0, 1, 1), Share.Part(Weapon, new(0.5f, 0.32f), 0.2f, 0, 0.8f, 0.4f)],
        ConstructionRole.AirDefense => [Share.Body(pivot, 0, 0.4f, 1, 1), Share.Part(Weapon, new(0.5f, 0.5f), 0, 0, 1, 1)],
        ConstructionRole.Trap => [Share.Body(pivot, 0, 0, 1, 1), Share.Part(Weapon, new(0.5f, 0.55f), 0, 0, 1, 0.7f)],
        _ => [Share.Body(pivot, 0.1f, 0.5f, 0.75f, 1), Share.Part(Weapon, new(0.18f, 0.52f), 0, 0, 1, 0.7f)],
    };

    /// <summary>How the weapon aims, for the towers whose weapon turns to their target; null for the rest.</summary>
    public static WeaponAimLook? Aim(ConstructionRole role) => role switch
    {
        ConstructionRole.BombTower or ConstructionRole.HeavyBomb => new WeaponAimLook(90, 35, MortarLift),
        ConstructionRole.AirDefense => new WeaponAimLook(40, 35, 0),
        _ => null,
    };

    /// <summary>How high over its target a mortar's barrel aims, in field units, so nearer targets get a steeper barrel.</summary>
    public const float MortarLift = 6f;
    /// <summary>How fast a weapon turns, in degrees a second.</summary>
    public const float TurnSpeed = 160f;

    /// <summary>When a weapon is drawn back before its shot, as a share of the time to the release.</summary>
    public const float ChargeShare = 0.6f;
    public const float BarrelCharge = 1.08f, BarrelKick = 0.7f;
    public const float CrossbowKick = 0.8f;
    public const float HornDraw = 0.9f, HornBlast = 1.18f, HornSway = 3f;
    public const float SpikesCock = 0.7f, SpikesThrust = 1.35f, SpikesHold = 0.1f;
    public const float ShieldSway = 2f;
    /// <summary>How long after the release the ballista's bolt is gone, and from what share of the clip it is back on the string.</summary>
    public const float BoltGone = 0.02f, BoltBack = 0.85f;

    /// <summary>How far the moving part topples as the construction falls apart.</summary>
    public static float Topple(ConstructionRole role) => role switch
    {
        ConstructionRole.Wall => 30,
        ConstructionRole.BombTower or ConstructionRole.HeavyBomb => 35,
        ConstructionRole.AirDefense => 40,
        ConstructionRole.SoundWave => -30,
        _ => 0,
    };
}

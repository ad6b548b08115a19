using System.Numerics;
using static Wardens.Game.Content.FigureRigTable;

namespace Wardens.Game.Content;

/// <summary>
/// How a legend boss swings its heavy blow, in degrees for a boss facing right: the front arm (with its weapon) and the
/// back arm wound up and then fully out on the blow, the head rearing and dipping, the front foot lifted for the stamp,
/// the wings flared; <see cref="Sway"/> scales how far the arms swing in walking and falling (a boulder held overhead barely sways).
/// </summary>
public sealed record BossSwing(float ArmWindUp, float ArmStrike, float BackArmWindUp, float BackArmStrike, float HeadWindUp, float HeadStrike,
    float FootLift, float Sway);

/// <summary>A legend boss's parts in drawing order and its swing.</summary>
public sealed record BossRig(IReadOnlyList<RigPart> Parts, BossSwing Swing);

/// <summary>
/// The legend bosses cut into parts, in the design boxes their painters draw in (facing right, turned to face the
/// castle): the Demon Lord's wings, tail, hoofed legs, trident arm and horned head; the Brute Titan's legs, body, arms
/// with the boulder, head; the Golem King's block legs, body, shoulder-and-fist arms and crowned head. The numbers are ours to tune.
/// </summary>
public static class BossRigTable
{
    public const string Tail = "tail";

    /// <summary>How far a boss's tail swishes each way while it stands or walks, how far its wings flare at the wind-up, and how far they fold on the blow and as it walks.</summary>
    public const float TailSwish = 7f, WingFlare = 1.15f, WingBeat = 0.8f;
    /// <summary>How long the blow is held fully out, as a share of the time left after it.</summary>
    public const float HoldShare = 0.3f;

    public static BossRig Rig(int id, Vector2 pivot) => id switch
    {
        0 => DemonLord(pivot),
        1 => BruteTitan(pivot),
        _ => GolemKing(pivot),
    };

    private static BossRig DemonLord(Vector2 pivot)
    {
        var d = new RigDesign(96, 100, -1);
        return new BossRig(
        [
            d.Part(Back, new(48, 52), 0, 0, 96, 100),
            d.Part(Wings, new(48, 38), -2, 0, 98, 68),
            d.Part(Tail, new(44, 68), 0, 38, 50, 74),
            d.Part(BackLeg, new(40, 70), 30, 64, 50, 100),
            d.Part(FrontLeg, new(56, 70), 46, 64, 68, 100),
            d.Body(pivot, 26, 32, 70, 86),
            d.Part(BackArm, new(33, 40), 22, 34, 38, 68),
            d.Part(Arm, new(63, 40), 58, 0, 88, 100),
            d.Part(Head, new(49, 34), 27, 0, 71, 40),
        ], new BossSwing(35, -60, -25, 30, 8, -10, 14, 1));
    }

    private static BossRig BruteTitan(Vector2 pivot)
    {
        var d = new RigDesign(64, 100, -1);
        return new BossRig(
        [
            d.Part(Back, new(32, 52), 0, 0, 64, 100),
            d.Part(BackLeg, new(22, 76), 12, 70, 34, 100),
            d.Part(FrontLeg, new(42, 76), 32, 70, 54, 100),
            d.Body(pivot, 4, 26, 60, 90),
            d.Part(Arm, new(32, 40), -2, -2, 66, 50),
            d.Part(Head, new(36, 46), 24, 26, 50, 50),
        ], new BossSwing(20, -35, 0, 0, 6, -8, 10, 0.3f));
    }

    private static BossRig GolemKing(Vector2 pivot)
    {
        var d = new RigDesign(64, 100, -1);
        return new BossRig(
        [
            d.Part(Back, new(32, 52), 0, 0, 64, 100),
            d.Part(BackLeg, new(20, 76), 8, 70, 32, 100),
            d.Part(FrontLeg, new(44, 76), 32, 70, 56, 100),
            d.Body(pivot, 6, 30, 58, 82),
            d.Part(BackArm, new(8, 38), -4, 16, 20, 80),
            d.Part(Head, new(33, 34), 18, -4, 48, 38),
            d.Part(Arm, new(56, 38), 40, 16, 70, 80),
        ], new BossSwing(120, 25, 60, 10, 5, -8, 8, 0.6f));
    }
}

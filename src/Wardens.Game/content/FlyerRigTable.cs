using Wardens.Game.Content.Templates.Soldiers;
using static Wardens.Game.Content.FigureRigTable;

namespace Wardens.Game.Content;

/// <summary>
/// The dragon rider's body cut into parts in its painter's 110 × 90 design box (facing right): the tail, the far wing,
/// the two legs, the dragon's body with its sack of boulders, its neck and head, and the rider in the saddle (the near
/// wing beats as a picture of its own). How far each part moves, in degrees; the numbers are ours to tune.
/// </summary>
public static class FlyerRigTable
{
    public const string Tail = BossRigTable.Tail;
    public const string Rider = Arm;

    private static readonly RigDesign Design = new(110, 90);

    public static IReadOnlyList<RigPart> Parts { get; } =
    [
        Design.Part(Tail, new(32, 56), -2, 26, 40, 64),
        Design.Part(Wings, new(54, 39), 0, -10, 60, 44),
        Design.Part(BackLeg, new(40, 62), 28, 56, 50, 90),
        Design.Part(FrontLeg, new(72, 62), 64, 56, 86, 90),
        Design.Body(SoldierTemplates.FlyerBodyPivot, 20, 30, 92, 82),
        Design.Part(Head, new(78, 48), 66, 4, 112, 60),
        Design.Part(Rider, new(56, 38), 42, -4, 88, 50),
    ];

    /// <summary>The parts of the dragon rider's body picture, or null for any other key.</summary>
    public static IReadOnlyList<RigPart>? PartsOf(string key) => key == SoldierTemplates.FlyerKey("body") ? Parts : null;

    /// <summary>The far wing beats with the near one: down to this share of its height halfway through each beat; limp when stunned or falling.</summary>
    public const float WingDown = -0.55f, WingLimp = -0.3f;
    public const float HoverHead = 4f, HoverRider = -3f, HoverLegs = 6f, TailSwish = 8f;
    public const float FlyLegs = -25f, FlyHead = -5f;
    public const float DropRider = -14f, DropHead = -8f;
    public const float KnockNeck = 15f, KnockRider = 12f;
    public const float StunNeck = 12f;
    public const float FallNeck = -30f, FallLegs = 30f, FallTail = 20f;
}

using System.Numerics;

namespace Wardens.Game.Content;

/// <summary>
/// The parts of the creatures that do not stand like people: four-legged beasts (wolves and boars), bats and
/// wyverns, the giant worm. Joints and windows are given in the painter's design box (x from the left, y down
/// from the top) for a creature facing right; the numbers are ours to tune.
/// </summary>
public static class CreatureRigTable
{
    public const string Aura = "aura", FarHind = "farhind", FarFore = "farfore", NearHind = "nearhind", NearFore = "nearfore",
        Tail = "tail", FarWing = "farwing", NearWing = "nearwing", Legs = "legs", Jaw = "jaw";
    public const string Body = FigureRigTable.Body, Head = FigureRigTable.Head;

    /// <summary>The design box each kind is drawn in; its shape is the body box's.</summary>
    public static Vector2 BeastBox { get; } = new(100, 64);
    public static Vector2 FlyerBox { get; } = new(100, 70);
    public static Vector2 WormBox { get; } = new(100, 100);

    /// <summary>The parts in drawing order of a creature of this shape standing (or hanging) on <paramref name="pivot"/>; null for figures.</summary>
    public static IReadOnlyList<RigPart>? Parts(EnemyShape shape, Vector2 pivot, float facing) => shape switch
    {
        EnemyShape.Beast => Beast(pivot, facing),
        EnemyShape.Bat => Flyer(pivot, facing),
        EnemyShape.Worm => Worm(pivot, facing),
        _ => null,
    };

    /// <summary>Far legs behind the tail and body, near legs in front, the head over all; legs in trotting pairs.</summary>
    private static RigPart[] Beast(Vector2 pivot, float facing)
    {
        var b = new RigDesign(BeastBox.X, BeastBox.Y, facing);
        return
        [
            Whole(Aura, pivot),
            b.Part(FarHind, new(34, 40), 26, 32, 44, 66),
            b.Part(FarFore, new(74, 40), 66, 32, 84, 66),
            b.Part(Tail, new(20, 30), -10, 0, 28, 42),
            b.Body(pivot, 6, -10, 90, 56),
            b.Part(NearHind, new(26, 42), 18, 34, 36, 66),
            b.Part(NearFore, new(66, 42), 58, 34, 76, 66),
            b.Part(Head, new(72, 28), 60, -6, 106, 40),
        ];
    }

    /// <summary>Both wings spread from the shoulders behind the body; tail and legs hang under it, the head on top.</summary>
    private static RigPart[] Flyer(Vector2 pivot, float facing)
    {
        var b = new RigDesign(FlyerBox.X, FlyerBox.Y, facing);
        return
        [
            Whole(Aura, pivot),
            b.Part(FarWing, new(50, 30), -4, -6, 56, 54),
            b.Part(NearWing, new(50, 30), 44, -6, 104, 54),
            b.Part(Tail, new(46, 46), 4, 38, 52, 68),
            b.Part(Legs, new(51, 47), 36, 40, 66, 70),
            b.Body(pivot, 34, 18, 68, 58),
            b.Part(Head, new(58, 32), 42, 2, 74, 40),
        ];
    }

    /// <summary>The arched segments are the body; the lower jaw hangs on the same hinge as the head, so the two turn together.</summary>
    private static RigPart[] Worm(Vector2 pivot, float facing)
    {
        var b = new RigDesign(WormBox.X, WormBox.Y, facing);
        return
        [
            Whole(Aura, pivot),
            b.Body(pivot, -2, 8, 92, 110),
            b.Part(Jaw, WormHinge, 70, 32, 106, 60),
            b.Part(Head, WormHinge, 62, 12, 106, 46),
        ];
    }

    /// <summary>Where the worm's jaws meet, at the back of its mouth.</summary>
    private static Vector2 WormHinge { get; } = new(78, 42);

    /// <summary>A part over the whole picture (the mini-boss glow), turning about the body's pivot.</summary>
    private static RigPart Whole(string name, Vector2 pivot) => new(name, pivot, new Vector2(-1f), new Vector2(2f));

    // How far the parts turn, in degrees for a creature facing right: positive swings a leg's foot forwards, raises a
    // head, a tail or a jaw, and lifts a wing's tip (the far wing turns the other way round to do it).
    public const float BreathHead = 3f, BreathTail = 6f;
    public const float TrotLeg = 26f, TrotNod = -4f, TrotTail = 10f;
    public const float StunHead = 12f, StunTail = -20f;
    public const float FallLeg = 35f, FallHead = -30f, FallTail = -25f;
    public const float KnockHead = 15f, KnockLeg = 20f, KnockTail = 20f;
    public const float BiteRaise = 14f, BiteSnap = -16f, BiteLunge = 1.18f, BiteCrouch = 0.95f, BiteReach = 25f, BitePush = 20f, BiteTail = 20f;

    /// <summary>Wingbeats: the tip's lift at the top and the bottom of a stroke; a bat hovering beats this many times in an idle.</summary>
    public const float WingUp = 25f, WingDown = -40f;
    public const int HoverBeats = 3;
    public const float HangLegs = 8f, HangTail = 8f, FlightLegs = -10f, FlightTail = 10f, FlightHead = -3f;
    public const float StunWings = -30f, FallWings = 75f, FallLimb = 30f, KnockWings = 45f;
    public const float DiveWingsUp = 45f, DiveWingsDown = -55f, DiveHeadUp = 8f, DiveHead = -18f, DiveClawsBack = -15f, DiveClaws = 50f, DiveTail = 15f;

    /// <summary>The worm: its head's turn and how wide its jaw hangs open (positive is open).</summary>
    public const float WormBreath = 4f, WormBreathOpen = 6f, WormChomp = 4f, WormChompOpen = 12f;
    public const float BurrowTuck = -30f, EmergeRear = 20f, EmergeRoar = 35f;
    public const float WormStun = 8f, WormStunOpen = 15f, WormFall = -20f, WormFallOpen = 30f, WormKnock = 15f, WormKnockOpen = 20f;
    public const float WormBiteRear = 22f, WormBiteOpen = 40f, WormBiteSnap = -12f, WormSpitRear = 10f, WormSpitOpen = 35f, WormSpit = -5f;
}

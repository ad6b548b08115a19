using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Templates.Enemies;
using Wardens.Game.Enemies;
using static Wardens.Game.Content.CreatureRigTable;
using static Wardens.Game.Content.Templates.FigureRigClips;

namespace Wardens.Game.Content.Templates;

/// <summary>
/// How the creatures' parts move in the clips their units already have: beasts trot on diagonal pairs of legs and
/// lunge their heads on the bite, bats and wyverns beat their wings (hovering too) and dive claws first, the worm
/// tucks its head to burrow, rears with its jaw open as it comes up and snaps it shut on the bite. Every attack is
/// wound up before its release (the clip's first event or hit) and fully out on it.
/// </summary>
public static class CreatureRigClips
{
    /// <summary>The motion of a creature shape's parts in each clip; null for shapes drawn as figures.</summary>
    public static Func<AnimationClip, IEnumerable<PartTrack>>? Motion(EnemyShape shape) => shape switch
    {
        EnemyShape.Beast => Beast,
        EnemyShape.Bat => Flyer,
        EnemyShape.Worm => Worm,
        _ => null,
    };

    private static Keyframe[] Hold(float value) => [new(0, value)];

    /// <summary>Rest, then each pose at its time, and rest again at the clip's end.</summary>
    private static Keyframe[] Poses(float length, params (float Time, float Value)[] poses) =>
        [new(0, 0), .. poses.Select(p => new Keyframe(p.Time, p.Value)), new(length, 0)];

    /// <summary>From rest, fully out by the fall's time, held there.</summary>
    private static Keyframe[] Down(float length, float value) =>
        [new(0, 0), new(Math.Min(FigureRigTable.FallTime, length * FigureRigTable.FallShare), value)];

    /// <summary>Struck back at the clip's start, at rest by its end.</summary>
    private static Keyframe[] Recoil(float length, float value) => [new(0, value), new(length, 0)];

    /// <summary><paramref name="beats"/> strokes from one value to the other and back in a loop.</summary>
    private static Keyframe[] Beats(float length, int beats, float from, float to) =>
        Enumerable.Range(0, 2 * beats + 1).Select(i => new Keyframe(length * i / (2 * beats), i % 2 == 0 ? from : to)).ToArray();

    private static (float WindUp, float Release) AttackTimes(AnimationClip clip)
    {
        var release = ReleaseTime(clip);
        return (release * FigureRigTable.WindUpShare, release);
    }

    private static IEnumerable<PartTrack> Beast(AnimationClip clip)
    {
        var l = clip.Length;
        return clip.Name switch
        {
            Character.IdleState => [new(Head, "rotation", Cycle(l, 0, BreathHead)), new(Tail, "rotation", Cycle(l, 0, BreathTail))],
            EnemyTemplates.WalkState => Trot(l),
            EnemyTemplates.StunState => [new(Head, "rotation", Cycle(l, -StunHead, StunHead)), new(Tail, "rotation", Hold(StunTail))],
            EnemyTemplates.InjureState =>
                [.. LegPairs(Down(l, FallLeg), Down(l, FallLeg)), new(Head, "rotation", Down(l, FallHead)), new(Tail, "rotation", Down(l, FallTail))],
            EnemyTemplates.KnockState =>
                [.. LegPairs(Recoil(l, KnockLeg), Recoil(l, -KnockLeg)), new(Head, "rotation", Recoil(l, KnockHead)), new(Tail, "rotation", Recoil(l, KnockTail))],
            _ => Bite(clip),
        };
    }

    /// <summary>The fore legs and the hind legs, each pair moving alike.</summary>
    private static IEnumerable<PartTrack> LegPairs(Keyframe[] fore, Keyframe[] hind) =>
        [new(NearFore, "rotation", fore), new(FarFore, "rotation", fore), new(NearHind, "rotation", hind), new(FarHind, "rotation", hind)];

    /// <summary>A trot: the near fore and far hind legs swing together, against the other diagonal pair.</summary>
    private static IEnumerable<PartTrack> Trot(float l)
    {
        var one = Cycle(l, TrotLeg, -TrotLeg);
        var other = Cycle(l, -TrotLeg, TrotLeg);
        return
        [
            new(NearFore, "rotation", one), new(FarHind, "rotation", one), new(FarFore, "rotation", other), new(NearHind, "rotation", other),
            new(Head, "rotation", Beats(l, 2, 0, TrotNod)), new(Tail, "rotation", Cycle(l, TrotTail, -TrotTail)),
        ];
    }

    /// <summary>Head raised and the body crouched on its hind legs, then the head snaps down and forwards on the bite as the fore legs reach.</summary>
    private static IEnumerable<PartTrack> Bite(AnimationClip clip)
    {
        var (windUp, release) = AttackTimes(clip);
        var l = clip.Length;
        return
        [
            new(Head, "rotation", Poses(l, (windUp, BiteRaise), (release, BiteSnap))),
            new(Head, "scale.x", [new(0, 1), new(windUp, BiteCrouch), new(release, BiteLunge), new(l, 1)]),
            .. LegPairs(Poses(l, (windUp, -BiteReach / 2), (release, BiteReach)), Poses(l, (windUp, BitePush / 2), (release, -BitePush))),
            new(Tail, "rotation", Poses(l, (release, BiteTail))),
        ];
    }

    private static IEnumerable<PartTrack> Flyer(AnimationClip clip)
    {
        var l = clip.Length;
        return clip.Name switch
        {
            Character.IdleState =>
            [
                .. Wings(Beats(l, HoverBeats, WingUp, WingDown)), new(Legs, "rotation", Cycle(l, 0, HangLegs)),
                new(Tail, "rotation", Cycle(l, 0, HangTail)), new(Head, "rotation", Cycle(l, 0, BreathHead)),
            ],
            "Fly" =>
            [
                .. Wings(Beats(l, 1, WingUp, WingDown)), new(Legs, "rotation", Cycle(l, FlightLegs, 0)),
                new(Tail, "rotation", Cycle(l, FlightTail, -FlightTail)), new(Head, "rotation", Cycle(l, 0, FlightHead)),
            ],
            EnemyTemplates.StunState => [.. Wings(Hold(StunWings)), new(Head, "rotation", Cycle(l, -StunHead, StunHead)), new(Legs, "rotation", Hold(HangLegs))],
            EnemyTemplates.InjureState =>
                [.. Wings(Down(l, FallWings)), new(Head, "rotation", Down(l, FallLimb)), new(Legs, "rotation", Down(l, FallLimb)), new(Tail, "rotation", Down(l, FallLimb))],
            EnemyTemplates.KnockState => [.. Wings(Recoil(l, KnockWings)), new(Head, "rotation", Recoil(l, KnockHead))],
            _ => Dive(clip),
        };
    }

    /// <summary>Both wings by the lift of their tips: the far wing spreads the other way, so it turns the other way.</summary>
    private static IEnumerable<PartTrack> Wings(Keyframe[] lift) =>
        [new(NearWing, "rotation", lift), new(FarWing, "rotation", lift.Select(k => k with { Value = -k.Value }).ToArray())];

    /// <summary>Wings thrown up and claws drawn back, then one hard downstroke as the claws and head strike on the release.</summary>
    private static IEnumerable<PartTrack> Dive(AnimationClip clip)
    {
        var (windUp, release) = AttackTimes(clip);
        var l = clip.Length;
        return
        [
            .. Wings(Poses(l, (windUp, DiveWingsUp), (release, DiveWingsDown))),
            new(Head, "rotation", Poses(l, (windUp, DiveHeadUp), (release, DiveHead))),
            new(Legs, "rotation", Poses(l, (windUp, DiveClawsBack), (release, DiveClaws))),
            new(Tail, "rotation", Poses(l, (release, DiveTail))),
        ];
    }

    private static IEnumerable<PartTrack> Worm(AnimationClip clip)
    {
        var l = clip.Length;
        return clip.Name switch
        {
            Character.IdleState => Mouth(l, (l / 2, WormBreath, WormBreathOpen)),
            EnemyTemplates.WalkState => Mouth(l, (l / 2, WormChomp, WormChompOpen)),
            EnemyTemplates.MoveState => Mouth(l, (EnemyTemplates.BlinkTime, BurrowTuck, 0), (EnemyTemplates.LandTime, EmergeRear, EmergeRoar)),
            EnemyTemplates.StunState => [new(Head, "rotation", Cycle(l, -WormStun, WormStun)), new(Jaw, "rotation", Cycle(l, -WormStun - WormStunOpen, WormStun - WormStunOpen))],
            EnemyTemplates.InjureState => [new(Head, "rotation", Down(l, WormFall)), new(Jaw, "rotation", Down(l, WormFall - WormFallOpen))],
            EnemyTemplates.KnockState => [new(Head, "rotation", Recoil(l, WormKnock)), new(Jaw, "rotation", Recoil(l, WormKnock - WormKnockOpen))],
            EnemyRange.ShootState => Attack(clip, WormSpitRear, WormSpitRear, WormSpit, WormSpitOpen),
            _ => Attack(clip, WormBiteRear, WormBiteOpen, WormBiteSnap, 0),
        };
    }

    /// <summary>The worm reared with its jaw open, then on the release its head forwards and the jaw as the move asks: shut on a bite, wide on a spit.</summary>
    private static IEnumerable<PartTrack> Attack(AnimationClip clip, float rear, float open, float strike, float openOnStrike)
    {
        var (windUp, release) = AttackTimes(clip);
        return Mouth(clip.Length, (windUp, rear, open), (release, strike, openOnStrike));
    }

    /// <summary>The head's turn and how far the jaw hangs open from it at each pose, between rest at both ends.</summary>
    private static IEnumerable<PartTrack> Mouth(float l, params (float Time, float Head, float Open)[] poses) =>
    [
        new(Head, "rotation", Poses(l, [.. poses.Select(p => (p.Time, p.Head))])),
        new(Jaw, "rotation", Poses(l, [.. poses.Select(p => (p.Time, p.Head - p.Open))])),
    ];
}

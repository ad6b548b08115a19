using Wardens.Engine;
using Wardens.Game.Combat;
using static Wardens.Game.Content.FigureRigTable;

namespace Wardens.Game.Content.Templates;

/// <summary>
/// Moves a figure rig's parts in the clips its unit already has, by what each clip is: breathing when it stands,
/// strides or wingbeats when it walks or flies, a wobble when stunned, the fall, the knock recoil, the raised
/// shield, and for every other clip the attack, wound up before and fully out on the clip's first event (the
/// release of its shot) or the opening of its hit area. Clip lengths, events and the body's own tracks stay
/// as they are; each clip holds the parts it does not move at rest.
/// </summary>
public static class FigureRigClips
{
    /// <summary>One part's track in a clip; parts move by turning and stretching about their joints only.</summary>
    public readonly record struct PartTrack(string Part, string Property, Keyframe[] Keys);

    public static void Dress(World world, AnimatorController rig, string wholeKey, string rootPath, IReadOnlyList<RigPart> parts, float facing, AttackStyle style) =>
        Dress(world, rig, wholeKey, rootPath, parts, facing, Motion(style));

    /// <summary>
    /// Dresses a rig of any body plan: <paramref name="motion"/> gives each clip's part tracks, and a clip holds at
    /// rest whatever another clip of the rig moves and it does not.
    /// </summary>
    public static void Dress(World world, AnimatorController rig, string wholeKey, string rootPath, IReadOnlyList<RigPart> parts, float facing,
        Func<AnimationClip, IEnumerable<PartTrack>> motion)
    {
        if (!FigureRig.IsRigged(world, wholeKey)) return;
        var names = parts.Select(p => p.Name).Where(n => n != Body).ToHashSet();
        var clips = rig.States.Values.Select(s => (s.Clip, Moves: motion(s.Clip).Where(t => names.Contains(t.Part)).ToList())).ToList();
        var moved = clips.SelectMany(c => c.Moves).Select(m => (m.Part, m.Property)).Distinct().ToList();
        foreach (var (clip, moves) in clips)
        {
            FadeAsOne(clip, rootPath);
            foreach (var (part, property) in moved)
                if (!moves.Any(m => m.Part == part && m.Property == property)) moves.Add(new PartTrack(part, property, [new(0, property.StartsWith("scale", StringComparison.Ordinal) ? 1 : 0)]));
            foreach (var m in moves)
                clip.Add(new Track(rootPath + "/" + m.Part, m.Property, m.Property == "rotation" ? Facing(m.Keys, facing) : m.Keys));
        }
    }

    /// <summary>A fade of the body fades every part with it.</summary>
    private static void FadeAsOne(AnimationClip clip, string rootPath)
    {
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var t = clip.Tracks[i];
            if (t.Path == rootPath && t.Property == "color.a") clip.Tracks[i] = new Track(t.Path, TrackProperties.TreeAlpha, t.Keys, t.Stepped);
        }
    }

    private static Keyframe[] Facing(Keyframe[] keys, float facing) => facing > 0 ? keys : keys.Select(k => k with { Value = -k.Value }).ToArray();

    /// <summary>How a figure that attacks in this style moves its parts in each clip.</summary>
    public static Func<AnimationClip, IEnumerable<PartTrack>> Motion(AttackStyle style) => clip => Motion(clip, style);

    private static IEnumerable<PartTrack> Motion(AnimationClip clip, AttackStyle style) => clip.Name switch
    {
        Character.IdleState => Breathe(clip.Length),
        "Walk" => Stride(clip.Length),
        "Fly" => Flight(clip.Length),
        "Stun" => Wobble(clip.Length),
        "Injure" => Fall(clip.Length),
        "Knock" => Recoil(clip.Length),
        "Defense" => [new(Arm, "rotation", [new(0, GuardArm)])],
        "Move" => [],
        _ => Attack(style, ReleaseTime(clip), clip.Length),
    };

    /// <summary>The attack's release: its first event, or else the first opening of a hit area, or else halfway.</summary>
    public static float ReleaseTime(AnimationClip clip)
    {
        if (clip.Events.Count > 0) return clip.Events[0].Time;
        foreach (var t in clip.Tracks)
            if (t.Property == "enabled" && t.Keys.FirstOrDefault(k => k.Time > 0 && k.Value >= 0.5f) is { Time: > 0 } open) return open.Time;
        return clip.Length / 2;
    }

    /// <summary>From one value to another at half the clip and back, for loops.</summary>
    public static Keyframe[] Cycle(float length, float from, float to) => [new(0, from), new(length / 2, to), new(length, from)];

    private static IEnumerable<PartTrack> Breathe(float l) =>
    [
        new(Head, "rotation", Cycle(l, 0, BreathHead)), new(Arm, "rotation", Cycle(l, 0, -BreathArm)),
        new(BackArm, "rotation", Cycle(l, 0, BreathArm)), new(Back, "rotation", Cycle(l, 0, BreathCape)),
        new(Wings, "scale.y", Cycle(l, 1, BreathWings)),
    ];

    private static IEnumerable<PartTrack> Stride(float l) =>
    [
        new(FrontLeg, "rotation", Cycle(l, StrideLeg, -StrideLeg)), new(BackLeg, "rotation", Cycle(l, -StrideLeg, StrideLeg)),
        new(Arm, "rotation", Cycle(l, -StrideArm, StrideArm)), new(BackArm, "rotation", Cycle(l, StrideArm, -StrideArm)),
        new(Wings, "scale.y", Cycle(l, 1, FlapWings)),
    ];

    private static IEnumerable<PartTrack> Flight(float l) =>
    [
        new(Wings, "scale.y", Cycle(l, 1, FlapWings)), new(FrontLeg, "rotation", Cycle(l, -FlightLegs, 0)),
        new(BackLeg, "rotation", Cycle(l, -FlightLegs, 0)), new(Arm, "rotation", Cycle(l, 0, StrideArm)),
    ];

    private static IEnumerable<PartTrack> Wobble(float l) =>
    [
        new(Head, "rotation", Cycle(l, -StunHead, StunHead)), new(Arm, "rotation", [new(0, StunArm)]),
        new(BackArm, "rotation", [new(0, -StunArm)]), new(Wings, "scale.y", [new(0, BreathWings)]),
    ];

    private static IEnumerable<PartTrack> Fall(float l)
    {
        var down = Math.Min(FallTime, l * FallShare);
        return
        [
            new(Arm, "rotation", [new(0, 0), new(down, FallArm)]), new(BackArm, "rotation", [new(0, 0), new(down, FallBackArm)]),
            new(Head, "rotation", [new(0, 0), new(down, FallHead)]), new(FrontLeg, "rotation", [new(0, 0), new(down, FallLeg)]),
        ];
    }

    private static IEnumerable<PartTrack> Recoil(float l) =>
    [
        new(Head, "rotation", [new(0, KnockHead), new(l, 0)]), new(Arm, "rotation", [new(0, KnockArm), new(l, 0)]),
        new(BackArm, "rotation", [new(0, KnockBackArm), new(l, 0)]),
    ];

    /// <summary>Wound up before the release, fully out on it, back at rest by the clip's end.</summary>
    private static IEnumerable<PartTrack> Attack(AttackStyle style, float release, float l)
    {
        var windUp = release * WindUpShare;
        return style switch
        {
            AttackStyle.Aim =>
            [
                new(Arm, "rotation", [new(0, 0), new(windUp, AimArm), new(release, AimArm), new(l, 0)]),
                new(BackArm, "rotation", [new(0, 0), new(windUp, AimBackArmDraw), new(release, AimBackArmFull), new(Math.Min(l, release + SpringBack), AimBackArmLoose), new(l, 0)]),
            ],
            AttackStyle.Cast =>
            [
                new(Arm, "rotation", [new(0, 0), new(windUp, CastArmGather), new(release, CastArm), new(l, 0)]),
                new(BackArm, "rotation", [new(0, 0), new(release, CastBackArm), new(l, 0)]),
                new(Head, "rotation", [new(0, 0), new(release, CastHead), new(l, 0)]),
            ],
            _ =>
            [
                new(Arm, "rotation", [new(0, 0), new(windUp, SwingWindUp), new(release, SwingStrike), new(l, 0)]),
                new(BackArm, "rotation", [new(0, 0), new(windUp, SwingBackArmWindUp), new(release, SwingBackArmStrike), new(l, 0)]),
                new(Head, "rotation", [new(0, 0), new(windUp, SwingHeadWindUp), new(release, SwingHeadStrike), new(l, 0)]),
            ],
        };
    }
}

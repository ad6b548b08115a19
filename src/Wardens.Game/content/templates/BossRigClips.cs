using Wardens.Engine;
using Wardens.Game.Combat;
using static Wardens.Game.Content.FigureRigTable;
using PartTrack = Wardens.Game.Content.Templates.FigureRigClips.PartTrack;

namespace Wardens.Game.Content.Templates;

/// <summary>
/// Moves a legend boss's parts: it breathes, strides, reels and falls as a figure does (its arms as far as its build
/// lets them swing) and swishes its tail; every attack is one heavy blow, the weapon arm drawn far back with the head
/// reared and the front foot lifted, then slammed fully out on the blow's frame, and slowly back to rest. Its wings
/// only stir as it stands and walks: a boss that walks does not beat them like a flyer.
/// </summary>
public static class BossRigClips
{
    public static Func<AnimationClip, IEnumerable<PartTrack>> Motion(BossSwing swing) => clip => Motion(clip, swing);

    private static IEnumerable<PartTrack> Motion(AnimationClip clip, BossSwing swing) => clip.Name switch
    {
        Character.IdleState or "Walk" => Figure(clip).Where(t => t.Part != Wings).Select(t => Swayed(t, swing.Sway))
            .Append(new(BossRigTable.Tail, "rotation", FigureRigClips.Cycle(clip.Length, -BossRigTable.TailSwish, BossRigTable.TailSwish)))
            .Append(new(Wings, "scale.y", FigureRigClips.Cycle(clip.Length, 1, BossRigTable.WingBeat))),
        "Fly" or "Stun" or "Injure" or "Knock" => Figure(clip).Select(t => Swayed(t, swing.Sway)),
        _ => Heavy(swing, FigureRigClips.ReleaseTime(clip), clip.Length),
    };

    private static readonly Func<AnimationClip, IEnumerable<PartTrack>> Figure = FigureRigClips.Motion(AttackStyle.Swing);

    /// <summary>The arms' share of a figure's motion, scaled to the boss's build.</summary>
    private static PartTrack Swayed(PartTrack t, float sway) =>
        t.Part is Arm or BackArm ? t with { Keys = t.Keys.Select(k => k with { Value = k.Value * sway }).ToArray() } : t;

    private static IEnumerable<PartTrack> Heavy(BossSwing s, float release, float l)
    {
        var windUp = release * WindUpShare;
        return
        [
            new(Arm, "rotation", Blow(s.ArmWindUp, s.ArmStrike, windUp, release, l)),
            new(BackArm, "rotation", Blow(s.BackArmWindUp, s.BackArmStrike, windUp, release, l)),
            new(Head, "rotation", Blow(s.HeadWindUp, s.HeadStrike, windUp, release, l)),
            new(FrontLeg, "rotation", Blow(s.FootLift, 0, windUp, release, l)),
            new(Wings, "scale.y", [new(0, 1), new(windUp, BossRigTable.WingFlare), new(release, BossRigTable.WingBeat), new(l, 1)]),
        ];
    }

    /// <summary>At rest, wound up, fully out on the release and held a moment, then back at rest by the clip's end.</summary>
    private static Keyframe[] Blow(float windUp, float strike, float windUpTime, float release, float l) =>
        [new(0, 0), new(windUpTime, windUp), new(release, strike), new(release + (l - release) * BossRigTable.HoldShare, strike), new(l, 0)];
}

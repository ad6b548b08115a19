using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using static Wardens.Game.Content.ConstructionRigTable;
using PartTrack = Wardens.Game.Content.Templates.FigureRigClips.PartTrack;

namespace Wardens.Game.Content.Templates;

/// <summary>
/// Moves a construction's weapon part in its clips: on the shot the ballista's bolt is gone from the string until it
/// is loaded again, the barrels kick down into the tower, the crossbow jolts, the horn swells with its blast, and the
/// trap's spikes cock and thrust up; the shield and the horn sway as they stand, and the part topples as the
/// construction falls apart. Each clip holds the scale it does not move at rest; the aim is the tower's own.
/// </summary>
public static class ConstructionRigClips
{
    public static Func<AnimationClip, IEnumerable<PartTrack>> Motion(ConstructionRole role) => clip => Motion(clip, role);

    private static IEnumerable<PartTrack> Motion(AnimationClip clip, ConstructionRole role)
    {
        var l = clip.Length;
        var own = clip.Name switch
        {
            Character.IdleState => Idle(role, l),
            "Injure" => [new PartTrack(Weapon, "rotation", [new(0, 0), new(l, Topple(role))])],
            _ => Shot(role, FigureRigClips.ReleaseTime(clip), l),
        };
        return own.Concat(Rest.Where(r => !own.Any(t => t.Property == r.Property)));
    }

    private static readonly PartTrack[] Rest = [new(Weapon, "scale.x", [new(0, 1)]), new(Weapon, "scale.y", [new(0, 1)])];

    private static PartTrack[] Idle(ConstructionRole role, float l) => role switch
    {
        ConstructionRole.Wall => [new(Weapon, "rotation", FigureRigClips.Cycle(l, 0, ShieldSway))],
        ConstructionRole.SoundWave => [new(Weapon, "rotation", FigureRigClips.Cycle(l, 0, HornSway))],
        _ => [],
    };

    /// <summary>The weapon's motion about the release, the clip's first event or the opening of the trap's strike.</summary>
    private static PartTrack[] Shot(ConstructionRole role, float r, float l) => role switch
    {
        ConstructionRole.Arbalest or ConstructionRole.NetArbalest =>
            [new(Weapon, "scale.x", [new(0, 1), new(r, 1), new(r + BoltGone, 0), new(l * BoltBack, 0), new(l, 1)])],
        ConstructionRole.BombTower or ConstructionRole.HeavyBomb =>
            [new(Weapon, "scale.y", [new(0, 1), new(r * ChargeShare, BarrelCharge), new(r, BarrelKick), new(l, 1)])],
        ConstructionRole.AirDefense => [new(Weapon, "scale.x", [new(0, 1), new(r, CrossbowKick), new(l, 1)])],
        ConstructionRole.Trap =>
            [new(Weapon, "scale.y", [new(0, 1), new(r * ChargeShare, SpikesCock), new(r, SpikesThrust), new(r + SpikesHold, SpikesThrust), new(l, 1)])],
        _ => [new(Weapon, "scale.x", Swell(r, l)), new(Weapon, "scale.y", Swell(r, l))],
    };

    private static Keyframe[] Swell(float r, float l) => [new(0, 1), new(r * ChargeShare, HornDraw), new(r, HornBlast), new(l, 1)];
}

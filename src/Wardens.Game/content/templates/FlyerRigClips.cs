using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Templates.Soldiers;
using Wardens.Game.Troops;
using static Wardens.Game.Content.FigureRigTable;
using static Wardens.Game.Content.FlyerRigTable;
using PartTrack = Wardens.Game.Content.Templates.FigureRigClips.PartTrack;

namespace Wardens.Game.Content.Templates;

/// <summary>
/// Moves the dragon rider's parts in its flight clips: the far wing beats with the near one, the tail swishes, the head
/// nods as it hovers and stretches forward in flight with the legs tucked back, the rider leans over the sack as the
/// boulder drops, both reel when knocked, the head wobbles when stunned and everything droops as it goes down.
/// </summary>
public static class FlyerRigClips
{
    public static IEnumerable<PartTrack> Motion(AnimationClip clip)
    {
        var l = clip.Length;
        var beat = new PartTrack(Wings, "scale.y", [new(0, 1), new(l / 2, WingDown), new(l, 1)]);
        var limp = new PartTrack(Wings, "scale.y", [new(0, WingLimp)]);
        var swish = new PartTrack(Tail, "rotation", FigureRigClips.Cycle(l, -TailSwish, TailSwish));
        return clip.Name switch
        {
            Character.IdleState =>
            [
                beat, swish, new(Head, "rotation", FigureRigClips.Cycle(l, 0, HoverHead)), new(Rider, "rotation", FigureRigClips.Cycle(l, 0, HoverRider)),
                new(FrontLeg, "rotation", FigureRigClips.Cycle(l, 0, HoverLegs)), new(BackLeg, "rotation", FigureRigClips.Cycle(l, HoverLegs, 0)),
            ],
            SoldierTemplates.FlyState => [beat, swish, new(Head, "rotation", [new(0, FlyHead)]), new(FrontLeg, "rotation", [new(0, FlyLegs)]), new(BackLeg, "rotation", [new(0, FlyLegs)])],
            FlyingPlayer.AttackTrigger => [beat, Dip(Rider, DropRider, l), Dip(Head, DropHead, l)],
            FlyingPlayer.KnockTrigger => [beat, new(Head, "rotation", [new(0, KnockNeck), new(l, 0)]), new(Rider, "rotation", [new(0, KnockRider), new(l, 0)])],
            "Stun" => [limp, new(Head, "rotation", FigureRigClips.Cycle(l, -StunNeck, StunNeck))],
            _ =>
            [
                limp, new(Head, "rotation", [new(0, 0), new(l, FallNeck)]), new(Tail, "rotation", [new(0, 0), new(l, FallTail)]),
                new(FrontLeg, "rotation", [new(0, 0), new(l, FallLegs)]), new(BackLeg, "rotation", [new(0, 0), new(l, FallLegs)]),
            ],
        };
    }

    /// <summary>Leans in by the boulder's release, then back.</summary>
    private static PartTrack Dip(string part, float by, float l) => new(part, "rotation", [new(0, 0), new(SoldierTemplates.DropTime, by), new(l, 0)]);
}

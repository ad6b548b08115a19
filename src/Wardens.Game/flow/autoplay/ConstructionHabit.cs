namespace Wardens.Game.Flow.Autoplay;

/// <summary>Each empty site gets the dearest kind that can be built now, one a frame: the later kinds hit harder.</summary>
public sealed class ConstructionHabit : IHomeHabit
{
    public bool Act(GameManager gm)
    {
        if (gm.buildConstruct is not { } sites || sites.EmptySites().FirstOrDefault(-1) is not (var site and >= 0)) return false;
        var kinds = Enumerable.Range(0, sites.totalKindConstruct).Where(k => sites.Refusal(k) == null).ToList();
        if (kinds.Count == 0) return false;
        sites.IDChosenFlag = site;
        sites.Build(kinds.MaxBy(k => sites.listCost[k]));
        // A build the board still refused leaves the site empty: move on rather than try it every frame.
        return !sites.EmptySites().Contains(site);
    }
}

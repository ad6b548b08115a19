using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.Collection;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// Walks over to the collection area when a job waits, collects what is done (an item job only with room in
/// the bag), starts every idle job but the Map Room, raises a job's yield when that costs little against the next troop,
/// then walks back to the castle.
/// </summary>
public sealed class CollectHabit : IHomeHabit
{
    public bool Act(GameManager gm)
    {
        if (gm.collect is not { } collect) return false;
        if (WorthUpgrading(gm, collect) is { } upgrade)
        {
            if (!collect.IsBoardShown) collect.OpenBoardUpgradeCollect();
            collect.ButtonUpgradeCollect(upgrade);
            return true;
        }
        if (collect.IsBoardShown)
        {
            collect.CloseBoard();
            return true;
        }
        var job = NextJob(collect);
        if (job < 0)
        {
            if (!collect.inCollectArea) return false;
            collect.ChangeMode();
            return true;
        }
        if (!collect.inCollectArea) collect.ChangeMode();
        else if (collect.collectProgress[job] == Collect.Ready) collect.ButtonFinishCollect(job);
        else collect.ButtonStartCollect(job);
        return true;
    }

    /// <summary>The first job to collect or to start, or -1; the Map Room is left alone, its maps have no use.</summary>
    private static int NextJob(Collect collect)
    {
        for (var i = 0; i < collect.totalCollect; i++)
            if (i != CollectTable.MapJob && (collect.collectProgress[i] == Collect.Idle || collect.CollectRefusal(i) == null)) return i;
        return -1;
    }

    /// <summary>
    /// The cheapest affordable upgrade of an open job, if it costs at most half the next troop: troops come
    /// first while the squad has room, small upgrades fill the wait between them.
    /// </summary>
    private static int? WorthUpgrading(GameManager gm, Collect collect)
    {
        var jewels = gm.global.listResource[ResourceKind.Jewels];
        var squadFull = gm.totalRangeTroop >= Global.SquadSlots;
        var budget = squadFull || gm.upgradeBoard is not { } troops ? jewels : Math.Min(jewels, troops.TroopCost / 2);
        return Enumerable.Range(0, Math.Min(collect.totalCollect, CollectTable.Upgradable))
            .Select(i => (Job: i, Cost: Collect.UpgradeCost(i, gm.global.listUpgradeCollect[i])))
            .Where(u => u.Cost <= budget)
            .OrderBy(u => u.Cost).Select(u => (int?)u.Job).FirstOrDefault();
    }
}

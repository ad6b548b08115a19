using Wardens.Game.Economy.Collection;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// Walks over to the collection area when a job waits, collects what is done (an item job only with room in
/// the bag), starts every idle job, then walks back to the castle.
/// </summary>
public sealed class CollectHabit : IHomeHabit
{
    public bool Act(GameManager gm)
    {
        if (gm.collect is not { } collect) return false;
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

    /// <summary>The first job to collect or to start, or -1.</summary>
    private static int NextJob(Collect collect)
    {
        for (var i = 0; i < collect.totalCollect; i++)
            if (collect.collectProgress[i] == Collect.Idle || collect.CollectRefusal(i) == null) return i;
        return -1;
    }
}

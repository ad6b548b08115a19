using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>Reads the spending tally between two battle lines, so each line says what was spent since the one before.</summary>
public sealed class SpendingWatch
{
    private ChargeResource? source;
    private readonly long[] seen = new long[ResourceKind.Counted];

    public Spent Since(ChargeResource charge)
    {
        // A new counter (a reloaded scene) starts its tally from nothing.
        if (!ReferenceEquals(charge, source)) Array.Clear(seen);
        source = charge;
        var spent = new Spent(Take(charge, ResourceKind.Gold), Take(charge, ResourceKind.Jewels), Take(charge, ResourceKind.Books));
        return spent;
    }

    private long Take(ChargeResource charge, int kind)
    {
        var delta = charge.listSpent[kind] - seen[kind];
        seen[kind] = charge.listSpent[kind];
        return delta;
    }
}

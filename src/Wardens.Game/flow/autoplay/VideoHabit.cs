using Wardens.Game.Economy;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// Takes every video reward on offer: waits for a servant already announced and for each servant to reach the castle, clicks it, watches the
/// aid and consolation videos to their end, and waits while one plays.
/// </summary>
public sealed class VideoHabit : IHomeHabit
{
    /// <summary>Real seconds it waits for a servant to reach the castle.</summary>
    public const double Patience = 60;

    private double? waitingSince;

    public bool Act(GameManager gm)
    {
        if (gm.advert is { Playing: true }) return true;
        if (gm.consolation is { IsShown: true } consolation)
        {
            consolation.ShowAdLose3();
            return true;
        }
        if (gm.aid is not { } aid) return false;
        if (aid.IsShown)
        {
            aid.ShowAds();
            return true;
        }
        var servants = gm.posDoor.Children.Select(c => c.GetComponent<Servant>()).OfType<Servant>().Where(s => !s.leaving).ToList();
        // A servant is clicked once it has reached the castle, as a player would wait for it there.
        if (servants.FirstOrDefault(s => s.Arrived) is { } servant) servant.GetAid();
        if (servants.Count == 0 && !aid.AidOnItsWay)
        {
            waitingSince = null;
            return false;
        }
        return StillPatient(gm);
    }

    /// <summary>A player waits a while for a servant, not for ever: one that never comes is left behind.</summary>
    private bool StillPatient(GameManager gm)
    {
        var now = gm.World.Time.UnscaledTime;
        waitingSince ??= now;
        if (now - waitingSince < Patience) return true;
        // Given up: this servant is not waited for again.
        waitingSince = double.NegativeInfinity;
        return false;
    }
}

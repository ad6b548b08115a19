using Wardens.Game.Economy;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// Takes every video reward on offer: waits for a servant already announced and for each servant to reach the castle, clicks it, watches the
/// aid and consolation videos to their end, and waits while one plays.
/// </summary>
public sealed class VideoHabit : IHomeHabit
{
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
        return servants.Count > 0 || aid.AidOnItsWay;
    }
}

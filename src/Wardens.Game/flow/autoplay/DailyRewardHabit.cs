namespace Wardens.Game.Flow.Autoplay;

/// <summary>The day's reward is claimed as soon as it can be, then the calendar is closed (which saves).</summary>
public sealed class DailyRewardHabit : IHomeHabit
{
    public bool Act(GameManager gm)
    {
        if (gm.dailyReward is not { } daily) return false;
        if (daily.ClaimRefusal(daily.Today) == null)
        {
            if (!daily.IsShown) daily.OpenBoardDaily();
            daily.ButtonGetReward(daily.Today);
            return true;
        }
        if (!daily.IsShown) return false;
        daily.CloseBoard();
        return true;
    }
}

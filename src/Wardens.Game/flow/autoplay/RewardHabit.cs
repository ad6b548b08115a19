namespace Wardens.Game.Flow.Autoplay;

/// <summary>A reward on show is acknowledged before anything else is clicked.</summary>
public sealed class RewardHabit : IHomeHabit
{
    public bool Act(GameManager gm)
    {
        if (gm.getReward is not { } reward || !reward.GameObject.ActiveSelf) return false;
        reward.OK();
        return true;
    }
}

using Wardens.Game.Economy.QuestBoard;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>Every quest and achievement that can be claimed is claimed, one a click, daily quests first; then the board is closed (which saves).</summary>
public sealed class QuestHabit : IHomeHabit
{
    public bool Act(GameManager gm)
    {
        if (gm.quest is not { } quest) return false;
        if (NextClaim(quest) is { } claim)
        {
            if (!quest.IsShown) quest.OpenBoardQuest();
            claim();
            return true;
        }
        if (!quest.IsShown) return false;
        quest.CloseBoard();
        return true;
    }

    /// <summary>The first claim the board would pay now, or null; a reward the bag cannot hold is left for later.</summary>
    private static Action? NextClaim(Quest quest)
    {
        var daily = Enumerable.Range(0, Quest.Quests).FirstOrDefault(i => quest.QuestRefusal(i) == null, -1);
        if (daily >= 0) return () => quest.GetQuestReward(daily);
        var ladder = Enumerable.Range(0, Quest.Achievements).FirstOrDefault(i => quest.AchievementRefusal(i) == null, -1);
        return ladder >= 0 ? () => quest.GetAchievementReward(ladder) : null;
    }
}

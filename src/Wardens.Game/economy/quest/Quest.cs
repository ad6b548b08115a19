using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Economy.QuestBoard;

/// <summary>
/// The quest board: five daily quests, each claimed once a day, and thirteen achievements, endless ladders
/// whose target grows by a fixed step with each claim. The counters are raised where the game does things;
/// this board only reads them, pays the claims and keeps the home button's hint.
/// </summary>
public sealed partial class Quest : ProfileBehaviour
{
    public const int Quests = QuestIndex.Count;
    public const int Achievements = AchievementIndex.Count;

    public GameManager gm = null!;

    public static int QuestTarget(int i) => QuestTable.listCoefficientQuest[i];

    /// <summary>The target of the achievement's current tier; wide, so no stored tier can wrap it round.</summary>
    public long AchievementTarget(int i) => (long)QuestTable.listCoefficientAchievement[i] * ((long)global.listGetAchievement[i] + 1);

    public bool IsQuestClaimed(int i) => global.listDailyQuestProgress[i] >= QuestTable.Claimed;

    public bool CanClaimQuest(int i) => global.listDailyQuestProgress[i] >= QuestTarget(i) && !IsQuestClaimed(i);

    public bool CanClaimAchievement(int i) => global.listAchievementProgress[i] >= AchievementTarget(i);

    public bool AnyClaimable => Enumerable.Range(0, Quests).Any(CanClaimQuest) || Enumerable.Range(0, Achievements).Any(CanClaimAchievement);

    /// <summary>Why quest i cannot be claimed now, or null.</summary>
    public string? QuestRefusal(int i) => !CanClaimQuest(i) ? NotYetText : BagRefusal(QuestTable.QuestRewards[i].Code);

    /// <summary>Why achievement i cannot be claimed now, or null.</summary>
    public string? AchievementRefusal(int i) => !CanClaimAchievement(i) ? NotYetText : BagRefusal(QuestTable.AchievementRewards[i].Code);

    public const string NotYetText = "Not reached yet";

    private string? BagRefusal(int code) => RewardCode.IsItem(code) && Bag.FirstEmpty(global) < 0 ? Bag.FullText : null;

    public void GetQuestReward(int i)
    {
        global.Sound(SoundId.Button);
        if (Refused(QuestRefusal(i))) return;
        global.listDailyQuestProgress[i] = QuestTable.Claimed;
        DrawQuest(i);
        CheckHint();
        Grant(QuestTable.QuestRewards[i]);
    }

    /// <summary>The count stays: a count past several targets can be claimed again at once.</summary>
    public void GetAchievementReward(int i)
    {
        global.Sound(SoundId.Button);
        if (Refused(AchievementRefusal(i))) return;
        global.listGetAchievement[i]++;
        DrawAchievement(i);
        if (!CanClaimAchievement(i)) listAchievement[i]?.Transform.SetAsLastSibling();
        ArrangeAchievements();
        CheckHint();
        Grant(QuestTable.AchievementRewards[i]);
    }

    private bool Refused(string? refusal)
    {
        if (refusal != null) gm.Warning(refusal);
        return refusal != null;
    }

    /// <summary>Resources through the counters; an item into the first empty slot, shown as one.</summary>
    private void Grant((int Code, int Count) reward)
    {
        var (code, count) = reward;
        if (RewardCode.IsItem(code))
        {
            Bag.Put(gm, code - 100);
            count = 1;
        }
        else gm.chargeResource.StartCharge(code - 50, count);
        gm.getReward?.LoadReward([code], [count]);
    }

    /// <summary>The new day: every daily quest counts again from nothing.</summary>
    public void ResetQuest()
    {
        Array.Clear(global.listDailyQuestProgress);
        CheckHint();
    }

    public void CheckHint() => hint?.SetActive(AnyClaimable);

    /// <summary>Right after daily quest i counted: lights the hint if that made it claimable.</summary>
    public void CheckHintQuest(int i)
    {
        if (CanClaimQuest(i)) hint?.SetActive(true);
    }

    /// <summary>Right after achievement i counted: lights the hint if that made it claimable.</summary>
    public void CheckHintAchievement(int i)
    {
        if (CanClaimAchievement(i)) hint?.SetActive(true);
    }

    public bool IsShown => board is { ActiveInHierarchy: true };

    public void OpenBoardQuest()
    {
        global.Sound(SoundId.Button);
        board?.SetActive(true);
        DrawAll();
    }

    public void CloseBoard()
    {
        if (!IsShown) return;
        global.Sound(SoundId.Button);
        board!.SetActive(false);
        gm.SaveProfile();
    }
}

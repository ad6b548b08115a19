using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Economy.QuestBoard;

/// <summary>What the quest board shows: per quest and achievement its progress, bar and the cover over its claim button.</summary>
public sealed partial class Quest
{
    public GameObject? board;
    /// <summary>The red dot on the home button: something can be claimed.</summary>
    public GameObject? hint;

    public UIText?[] listTextQuest = new UIText?[Quests];
    public UIImage?[] listFillQuest = new UIImage?[Quests];
    /// <summary>Over each quest's claim button while it cannot be claimed: before its target and once claimed.</summary>
    public GameObject?[] listPanelButtonQuest = new GameObject?[Quests];
    public GameObject?[] listClaimedQuest = new GameObject?[Quests];
    public UIImage?[] listIconQuest = new UIImage?[Quests];

    /// <summary>The achievements' entries, children of one list; claimable ones stand at its top.</summary>
    public GameObject?[] listAchievement = new GameObject?[Achievements];
    public UIText?[] listTextAchievement = new UIText?[Achievements];
    public UIText?[] listTitleAchievement = new UIText?[Achievements];
    public UIImage?[] listFillAchievement = new UIImage?[Achievements];
    public GameObject?[] listPanelButtonAchievement = new GameObject?[Achievements];
    public UIImage?[] listIconAchievement = new UIImage?[Achievements];
    /// <summary>Height of one entry of the achievement list, gap included.</summary>
    public float achievementStep = 28f;

    private static string Number(long n) => n.ToString(CultureInfo.InvariantCulture);

    public string QuestProgress(int i) => Number(Math.Min(QuestTarget(i), global.listDailyQuestProgress[i])) + "/" + Number(QuestTarget(i));

    public string AchievementProgress(int i) => Number(global.listAchievementProgress[i]) + "/" + Number(AchievementTarget(i));

    public string AchievementTitle(int i) => QuestTable.listNameAchievement[i] + Number(AchievementTarget(i));

    public bool IsQuestCovered(int i) => listPanelButtonQuest[i] is { ActiveSelf: true };

    public bool IsAchievementCovered(int i) => listPanelButtonAchievement[i] is { ActiveSelf: true };

    /// <summary>The place of achievement i in the list, from the top.</summary>
    public int PlaceOfAchievement(int i) => listAchievement[i]?.Transform.GetSiblingIndex() ?? i;

    private void DrawAll()
    {
        for (var i = 0; i < Quests; i++) DrawQuest(i);
        for (var i = 0; i < Achievements; i++) DrawAchievement(i);
        ArrangeAchievements();
        CheckHint();
    }

    public void DrawQuest(int i)
    {
        if (listTextQuest[i] is { } text) text.text = QuestProgress(i);
        if (listFillQuest[i] is { } fill) fill.fillAmount = Math.Clamp(global.listDailyQuestProgress[i] / (float)QuestTarget(i), 0, 1);
        listPanelButtonQuest[i]?.SetActive(!CanClaimQuest(i));
        listClaimedQuest[i]?.SetActive(IsQuestClaimed(i));
        if (listIconQuest[i] is { } icon) icon.sprite = RewardCode.Icon(global, QuestTable.QuestRewards[i].Code) ?? icon.sprite;
    }

    /// <summary>A claimable achievement moves to the top of the list.</summary>
    public void DrawAchievement(int i)
    {
        var target = AchievementTarget(i);
        if (listTextAchievement[i] is { } text) text.text = AchievementProgress(i);
        if (listTitleAchievement[i] is { } title) title.text = AchievementTitle(i);
        if (listFillAchievement[i] is { } fill) fill.fillAmount = (float)Math.Clamp(global.listAchievementProgress[i] / (double)target, 0, 1);
        var claimable = CanClaimAchievement(i);
        listPanelButtonAchievement[i]?.SetActive(!claimable);
        if (claimable) listAchievement[i]?.Transform.SetSiblingIndex(0);
        if (listIconAchievement[i] is { } icon) icon.sprite = RewardCode.Icon(global, QuestTable.AchievementRewards[i].Code) ?? icon.sprite;
    }

    /// <summary>Each entry stands at its place in the list, one step below the one before.</summary>
    private void ArrangeAchievements()
    {
        foreach (var entry in listAchievement)
            if (entry?.GetComponent<RectTransform>() is { } rect)
                rect.anchoredPosition = rect.anchoredPosition with { Y = -entry.Transform.GetSiblingIndex() * achievementStep };
    }
}

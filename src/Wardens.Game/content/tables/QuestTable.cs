namespace Wardens.Game.Content.Tables;

/// <summary>
/// The quest board's ladders: the five daily quests with their targets and rewards, and the thirteen
/// achievements with their steps (the target of tier t is step × (t + 1)) and the reward of each claim.
/// Rewards are reward codes: a resource kind + 50 or an item kind + 100.
/// </summary>
public static class QuestTable
{
    /// <summary>A daily quest's count once it is claimed; it rises on from here without effect until the new day.</summary>
    public const int Claimed = 100000;

    private const int Gold = ResourceKind.Gold + 50, Jewels = ResourceKind.Jewels + 50, Books = ResourceKind.Books + 50;
    private const int BlueEgg = 109, RedEgg = 110, SilverChest = 111, GoldChest = 112, MedalBag = 113, ExpeditionMap = 114;
    private const int UpgradeStone = 129, GiftBox = 130;

    public static IReadOnlyList<int> listCoefficientQuest { get; } = [1, 1, 100, 10, 2];

    public static IReadOnlyList<(int Code, int Count)> QuestRewards { get; } =
        [(Jewels, 10), (MedalBag, 1), (Gold, 2000), (Books, 50), (SilverChest, 1)];

    /// <summary>What each daily quest asks of the player, as the board words it.</summary>
    public static IReadOnlyList<string> QuestTexts { get; } =
    [
        "Alice gains a level in battle", "Defeat a boss", "Defeat 100 enemies", "Defend the castle 10 times", "Watch 2 videos for a reward",
    ];

    public static IReadOnlyList<string> listNameAchievement { get; } =
    [
        "Reach the level ", "Complete wave ", "Kill enemies ", "Defense times ", "Watch the ads ", "Skill level of Alice ",
        "Collect resource ", "Upgrade Job ", "Recruit members ", "Explore ", "Upgrade medal ", "Reach item level ", "Day log in ",
    ];

    public static IReadOnlyList<int> listCoefficientAchievement { get; } = [3, 6, 300, 30, 10, 2, 5, 3, 4, 1, 10, 5, 10];

    public static IReadOnlyList<(int Code, int Count)> AchievementRewards { get; } =
    [
        (Gold, 2000), (Jewels, 10), (BlueEgg, 1), (RedEgg, 1), (GoldChest, 1), (Books, 50), (Books, 100),
        (ExpeditionMap, 1), (GiftBox, 1), (Gold, 1000), (MedalBag, 1), (Jewels, 300), (UpgradeStone, 1),
    ];
}

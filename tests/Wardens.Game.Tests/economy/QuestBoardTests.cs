/*
 * Checks the quest board: daily quests with one claim a day, and achievements whose target rises
 * with each claimed tier. OpenBoard changes the profile first and then opens the board from home,
 * so the board shows the prepared counters; claims go through clicks on its buttons. Both kinds
 * share the profile, the bag and one hint, and the tests follow a claim through all three. The
 * new-day test launches the game several times on one folder, and the last test leaves the
 * claiming to the autoplay.
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy;
using Wardens.Game.Economy.QuestBoard;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Flow;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Economy;

/// <summary>The quest board: daily quests claimed once a day, achievements climbing their ladders, covers, hints and the new day.</summary>
public class QuestBoardTests
{
    private const string Frame = "PopupPanel/BoardQuest/Frame/";
    private const int Kills = AchievementIndex.EnemiesKilled;
    private const int Explore = 9;

    /// <summary>At home with the board open after the profile is set up.</summary>
    private static GameHarness OpenBoard(Action<Global> setUp, int freeSlots = Global.BagSlots)
    {
        var h = new GameHarness().Home();
        setUp(h.Global);
        // The bag is filled after setUp has run, so anything setUp put into these first slots is
        // overwritten.
        for (var slot = 0; slot < Global.BagSlots - freeSlots; slot++) h.Global.listItemInventory[slot] = ItemKind.ExpeditionMap;
        h.Click("HomePanel/Button Quests");
        Assert.True(h.Gm.quest!.IsShown);
        return h;
    }

    private static void ClaimQuest(GameHarness h, int i) => h.Click(Frame + "DailyQuests/Quest " + i + "/Claim");

    private static void ClaimAchievement(GameHarness h, int i) => h.Click(Frame + "Achievements/List/Achievement " + i + "/Claim");

    private static (string Progress, string Title, bool Covered) Shown(Quest q, int i) =>
        (q.listTextAchievement[i]!.text, q.listTitleAchievement[i]!.text, q.IsAchievementCovered(i));

    [Fact]
    public void A_kill_count_of_650_shows_650_of_300_then_of_600_then_of_900_under_its_cover()
    {
        // The target is 300 times the next tier, and a claim does not use up the counter. So 650
        // pays for 300 and 600, then falls short of 900.
        var h = OpenBoard(g => g.listAchievementProgress[Kills] = 650);
        var q = h.Gm.quest!;
        Assert.Equal(("650/300", "Kill enemies 300", false), Shown(q, Kills));
        // A claimable achievement stands at the top of the list; once nothing more can be claimed
        // it sinks to the last place, as checked below.
        Assert.Equal(0, q.PlaceOfAchievement(Kills));

        ClaimAchievement(h, Kills);
        h.Gm.getReward!.OK();
        Assert.Equal(("650/600", "Kill enemies 600", false), Shown(q, Kills));
        Assert.Equal(0, q.PlaceOfAchievement(Kills));

        ClaimAchievement(h, Kills);
        h.Gm.getReward!.OK();
        Assert.Equal(("650/900", "Kill enemies 900", true), Shown(q, Kills));
        Assert.Equal(Quest.Achievements - 1, q.PlaceOfAchievement(Kills));

        // This click lands on a covered entry and must change nothing: the tier stays at 2, with
        // one egg for each of the two claims.
        ClaimAchievement(h, Kills);
        Assert.Equal(2, h.Global.listGetAchievement[Kills]);
        Assert.Equal(650, h.Global.listAchievementProgress[Kills]);
        Assert.Equal(2, h.Global.listItemInventory.Count(k => k == ItemKind.BlueEgg));
        Assert.False(q.hint!.ActiveSelf);
    }

    [Fact]
    public void A_claimed_quest_stays_covered_however_far_its_counter_runs_on()
    {
        var h = OpenBoard(g => g.listDailyQuestProgress[QuestIndex.EnemyKilled] = 150);
        var q = h.Gm.quest!;
        var gold = h.Global.listResource[ResourceKind.Gold];
        Assert.False(q.IsQuestCovered(QuestIndex.EnemyKilled));
        // The display stops at the target, so a count of 150 reads 100/100.
        Assert.Equal("100/100", q.listTextQuest[QuestIndex.EnemyKilled]!.text);

        ClaimQuest(h, QuestIndex.EnemyKilled);
        h.Gm.getReward!.OK();
        Assert.Equal(gold + 2000, h.Global.listResource[ResourceKind.Gold]);
        // The claim is stored in the counter itself, which jumps to the Claimed value; there is no
        // separate flag in the profile.
        Assert.Equal(QuestTable.Claimed, h.Global.listDailyQuestProgress[QuestIndex.EnemyKilled]);

        // Kills go on being counted after the claim, so Claimed + 500 must still read as claimed
        // and not as a fresh count above the target.
        h.Global.listDailyQuestProgress[QuestIndex.EnemyKilled] += 500;
        // Closing and opening again makes the board work out its covers from the changed counter.
        q.CloseBoard();
        h.Click("HomePanel/Button Quests");
        ClaimQuest(h, QuestIndex.EnemyKilled);

        Assert.True(q.IsQuestCovered(QuestIndex.EnemyKilled));
        Assert.True(q.listClaimedQuest[QuestIndex.EnemyKilled]!.ActiveSelf);
        Assert.Equal("100/100", q.listTextQuest[QuestIndex.EnemyKilled]!.text);
        Assert.Equal(gold + 2000, h.Global.listResource[ResourceKind.Gold]);
        Assert.False(h.Gm.getReward!.GameObject.ActiveSelf);
        Assert.False(q.hint!.ActiveSelf);
    }

    [Fact]
    public void The_new_day_resets_the_daily_quests_once_and_a_restart_the_same_day_keeps_them()
    {
        // The folder carries the save from one launch to the next, which is how each launch learns
        // what the previous one left.
        using var folder = new TempFolder();
        var morning = new DateTime(2027, 5, 10, 9, 0, 0);
        // The values mix a claimed quest, some under way and one untouched, so a reset that spared
        // any non-zero one would show.
        int[] counted = [QuestTable.Claimed, 1, 40, 3, 0];
        NewDayLaunchTests.Launch(folder, morning, h =>
        {
            Assert.All(h.Global.listDailyQuestProgress, c => Assert.Equal(0, c));
            counted.CopyTo(h.Global.listDailyQuestProgress, 0);
            // Without this save the second launch would have nothing to keep.
            h.Gm.SaveProfile();
        });
        NewDayLaunchTests.Launch(folder, morning.AddHours(5), h =>
        {
            Assert.Equal(counted, h.Global.listDailyQuestProgress);
            h.Click("HomePanel/Button Quests");
            Assert.True(h.Gm.quest!.IsQuestCovered(0));
            Assert.False(h.Gm.quest.IsQuestCovered(1));
        });
        // This is 26 hours after the first launch and so on the next calendar day.
        NewDayLaunchTests.Launch(folder, morning.AddDays(1).AddHours(2), h =>
        {
            Assert.Equal(new int[Quest.Quests], h.Global.listDailyQuestProgress);
            h.Click("HomePanel/Button Quests");
            Assert.All(Enumerable.Range(0, Quest.Quests), i => Assert.True(h.Gm.quest!.IsQuestCovered(i)));
            // Zero counters cover a quest just as a claim does, so the claimed mark is what tells
            // the two apart; it must be gone after the reset.
            Assert.False(h.Gm.quest!.listClaimedQuest[0]!.ActiveSelf);
        });
    }

    /// <summary>
    /// Tier 2 of the kills needs 300 x 3 = 900. Achievement 0 has a step of 3, so tier 1 needs 6,
    /// and reaching it exactly is enough. At the limit the target is 3 x 2147483648 = 6442450944,
    /// which needs 64-bit arithmetic.
    /// </summary>
    [Theory]
    [InlineData(Kills, 0, 650, "650/300", true)]
    [InlineData(Kills, 2, 650, "650/900", false)]
    [InlineData(0, 1, 6, "6/6", true)]
    [InlineData(Explore, 0, 0, "0/1", false)]
    [InlineData(0, int.MaxValue, int.MaxValue, "2147483647/6442450944", false)] // a stored tier at the limit does not wrap the target round
    public void An_achievement_target_is_its_step_times_the_next_tier(int i, int tier, int count, string progress, bool claimable)
    {
        var h = OpenBoard(g => { g.listGetAchievement[i] = tier; g.listAchievementProgress[i] = count; });
        var q = h.Gm.quest!;
        Assert.Equal(progress, q.listTextAchievement[i]!.text);
        Assert.Equal(claimable, q.CanClaimAchievement(i));
        Assert.Equal(!claimable, q.IsAchievementCovered(i));
    }

    /// <summary>
    /// A cover has two causes: the count is short of the target, as with 40 of 100, or the quest
    /// has been claimed, as with Claimed + 3, which shows a full 1/1 all the same.
    /// </summary>
    [Theory]
    [InlineData(QuestIndex.EnemyKilled, 40, "40/100", true)]
    [InlineData(QuestIndex.EnemyKilled, 100, "100/100", false)]
    [InlineData(QuestIndex.BattleStarted, 12, "10/10", false)]
    [InlineData(QuestIndex.BossKilled, QuestTable.Claimed + 3, "1/1", true)]
    public void A_quest_shows_its_count_up_to_its_target(int i, int count, string progress, bool covered)
    {
        var h = OpenBoard(g => g.listDailyQuestProgress[i] = count);
        Assert.Equal(progress, h.Gm.quest!.listTextQuest[i]!.text);
        Assert.Equal(covered, h.Gm.quest.IsQuestCovered(i));
    }

    [Fact]
    public void An_item_reward_with_a_full_bag_is_refused_and_changes_nothing()
    {
        // Both counters stand exactly at their targets, so the full bag is the only thing that can
        // stop the claims.
        var h = OpenBoard(g => { g.listDailyQuestProgress[QuestIndex.BossKilled] = 1; g.listAchievementProgress[Kills] = 300; }, freeSlots: 0);
        var bag = h.Global.listItemInventory.ToArray();

        ClaimQuest(h, QuestIndex.BossKilled);
        Assert.Equal(Bag.FullText, h.Gm.WarningShown);
        ClaimAchievement(h, Kills);

        Assert.Equal(Bag.FullText, h.Gm.WarningShown);
        Assert.Equal(bag, h.Global.listItemInventory);
        Assert.Equal(1, h.Global.listDailyQuestProgress[QuestIndex.BossKilled]);
        Assert.Equal(0, h.Global.listGetAchievement[Kills]);
        Assert.False(h.Gm.getReward!.GameObject.ActiveSelf);
        // The hint stays lit because both rewards can still be claimed once there is room.
        Assert.True(h.Gm.quest!.hint!.ActiveSelf);
    }

    [Fact]
    public void The_hint_lights_for_a_counter_at_its_target_and_goes_out_once_all_is_claimed()
    {
        var h = new GameHarness().Home();
        var q = h.Gm.quest!;
        Assert.False(q.hint!.ActiveSelf);

        h.Global.listAchievementProgress[AchievementIndex.JobUpgrades] = 3;
        // The counter was written straight into the profile, so the test has to ask for the check
        // itself.
        q.CheckHintAchievement(AchievementIndex.JobUpgrades);
        Assert.True(q.hint.ActiveSelf);
        h.Global.listDailyQuestProgress[QuestIndex.BattleStarted] = 10;
        h.Gm.CheckHints();
        Assert.True(q.hint.ActiveSelf);

        h.Click("HomePanel/Button Quests");
        ClaimQuest(h, QuestIndex.BattleStarted);
        h.Gm.getReward!.OK();
        // One hint serves both lists: with the quest claimed, the open achievement alone keeps it
        // lit.
        Assert.True(q.hint.ActiveSelf);
        ClaimAchievement(h, AchievementIndex.JobUpgrades);
        Assert.False(q.hint.ActiveSelf);
    }

    [Fact]
    public void The_autoplay_player_claims_what_can_be_claimed_and_leaves_the_board_closed_and_saved()
    {
        var h = new GameHarness().Home();
        var g = h.Global;
        g.listDailyQuestProgress[QuestIndex.BattleStarted] = 10;
        g.listAchievementProgress[Kills] = 650;
        var pilot = Autopilot.Install(h.World, 1, shop: true);

        // The claims are made before the battle begins, so the start of the battle is the moment
        // to look at them.
        Assert.True(h.RunUntil(() => h.Gm.battleMode, 60), "the autoplay never started its battle");

        // The extra one is the battle that has just started: it counts for the same quest after
        // the claim and leaves it claimed.
        Assert.Equal(QuestTable.Claimed + 1, g.listDailyQuestProgress[QuestIndex.BattleStarted]);
        Assert.Equal(2, g.listGetAchievement[Kills]);
        Assert.False(h.Gm.quest!.IsShown);
        // Reading the save into a fresh profile shows that the claims reached the file and not
        // just the running game.
        var saved = new Global();
        Assert.Equal(LoadStatus.Loaded, h.Platform.SaveFile.Load(saved).Status);
        Assert.Equal(2, saved.listGetAchievement[Kills]);
        Assert.False(pilot.Done);
    }
}

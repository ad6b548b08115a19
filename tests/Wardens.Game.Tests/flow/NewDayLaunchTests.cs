/*
 * Replays several launches of the game over one save folder to check what a new calendar day
 * changes and what a restart on the same day must keep. Launch builds a platform and a harness for
 * a given time, runs the caller's steps at the home screen and disposes the harness. The folder is
 * what carries progress from one launch to the next, so the launches of a test depend on their
 * order.
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.Platform;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Flow;

/// <summary>Launches of the game on one data folder at the times of a clock: the new day comes once per calendar day.</summary>
public class NewDayLaunchTests
{
    /// <summary>
    /// Nine in the morning leaves room for later launches on the same date: three hours on is 12:00
    /// and nine hours on is 18:00, while AddDays(1) lands on the next date.
    /// </summary>
    private static readonly DateTime Morning = new(2027, 5, 10, 9, 0, 0);

    /// <summary>One launch at the given time, to the home screen; the run is over once <paramref name="play"/> returns.</summary>
    private static void Launch(TempFolder folder, DateTime at, Action<GameHarness> play)
    {
        // The storage has a clock of its own besides the platform's, so both are given the launch
        // time; otherwise saving and the day check could disagree about the date.
        var platform = new TestPlatform { Storage = new FileSaveStorage(folder.Path, new FakeClock(at)) };
        platform.Clock.Now = at;
        using var h = new GameHarness(platform: platform).Home();
        play(h);
    }

    private static int DaysCounted(GameHarness h) => h.Global.listAchievementProgress[AchievementIndex.DaysLoggedIn];

    [Fact]
    public void Three_launches_on_one_day_count_one_day_and_flag_one_reward_and_the_next_day_counts_again()
    {
        using var folder = new TempFolder();
        // Filled by the first launch and compared in the later ones. ToArray takes a copy, so it
        // does not depend on the list of a harness that is already disposed.
        int[] draw = [];
        Launch(folder, Morning, h =>
        {
            Assert.Equal(1, DaysCounted(h));
            Assert.True(h.Global.hasDailyReward);
            draw = h.Global.listIDGoodByGold.ToArray();
        });
        Launch(folder, Morning.AddHours(3), h =>
        {
            Assert.Equal(1, DaysCounted(h));
            Assert.True(h.Global.hasDailyReward);
            Assert.Equal(draw, h.Global.listIDGoodByGold);
            // The reward is claimed in this second launch, so the third can show that the claim
            // survives a restart and that the same day does not offer it again.
            h.Click("HomePanel/Button Daily");
            h.Click("PopupPanel/BoardDailyReward/Frame/Day 0/ButtonGet");
            h.Gm.getReward!.OK();
            h.Gm.dailyReward!.CloseBoard();
        });
        Launch(folder, Morning.AddHours(9), h =>
        {
            Assert.Equal(1, DaysCounted(h));
            Assert.False(h.Global.hasDailyReward);
            Assert.Equal(1, h.Global.dayReceiveReward);
            Assert.Equal(draw, h.Global.listIDGoodByGold);
        });
        Launch(folder, Morning.AddDays(1), h =>
        {
            Assert.Equal(2, DaysCounted(h));
            Assert.True(h.Global.hasDailyReward);
            // One reward was claimed the day before, so the board now stands at index 1.
            Assert.Equal(1, h.Gm.dailyReward!.Today);
        });
    }

    [Fact]
    public void A_gold_good_bought_stays_sold_after_a_restart_the_same_day_and_a_new_day_draws_again()
    {
        using var folder = new TempFolder();
        Launch(folder, Morning, h =>
        {
            // The first good and its discount are overwritten so that the purchase does not hang
            // on what the day happened to draw, and the gold is set high enough to pay.
            h.Global.listIDGoodByGold[0] = ResourceKind.Books + 50;
            h.Global.listDiscountGoodByGold[0] = 0;
            h.Global.listResource[ResourceKind.Gold] = 8000;
            h.Click("HomePanel/Button Shop");
            h.Click("PopupPanel/BoardShop/Frame/GoodByGold 0/ButtonBuy");
            h.Gm.getReward!.OK();
            h.Gm.shop!.CloseBoard();
        });
        // Two hours later is still the same date, so the sold flag, the chosen good and the
        // sold-out mark must all come back from the save.
        Launch(folder, Morning.AddHours(2), h =>
        {
            h.Click("HomePanel/Button Shop");
            Assert.True(h.Global.listSoldGoods[0]);
            Assert.Equal(ResourceKind.Books + 50, h.Global.listIDGoodByGold[0]);
            Assert.True(h.Gm.shop!.listSoldOut[0]!.ActiveSelf);
        });
        Launch(folder, Morning.AddDays(1).AddHours(2), h => Assert.All(h.Global.listSoldGoods, Assert.False));
    }
}

/*
 * Checks the collection jobs from opening to payment, their upgrades, the camera trip to their
 * area and how they survive a restart. A job goes from Idle through Running to Ready and, once
 * collected, back to Idle; its finish time is kept on the run clock, timeInGame, which FinishJob
 * moves forward so that no test has to wait. Campaign progress decides which jobs are open, so
 * AtHome sets it before the home screen loads. The restart tests use Launch, which plays separate
 * runs on one shared folder, each with its own wall-clock time.
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy;
using Wardens.Game.Economy.Collection;
using Wardens.Game.Flow;
using Wardens.Game.Flow.Autoplay;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Economy;

/// <summary>The collection area: jobs opening with the campaign, one run clock for wait and timer, yields, upgrades, and jobs running on across a restart.</summary>
public class CollectTests
{
    private const string Panel = "HomePanel/CollectPanel/";

    private static GameHarness AtHome(int campaign) => new GameHarness(setUp: g => g.IDCampaign = campaign).Home();

    private static Collect Board(GameHarness h) => h.Gm.collect!;

    private static string Shown(GameHarness h, int job) => Board(h).listTextTime[job]!.text;

    /// <summary>Job i's time is up on the run clock, and a frame has seen it.</summary>
    private static void FinishJob(GameHarness h, int job)
    {
        // Half a second past the finish time is enough, but the job turns Ready only when a frame
        // compares the clock, so the step cannot be left out.
        h.Gm.timeInGame = Board(h).listTimeFinish[job] + 0.5f;
        h.Step();
    }

    [Fact]
    public void A_job_started_at_run_time_100_4_finishes_at_699_and_counts_down_from_09_59()
    {
        var h = AtHome(15);
        // A start between two whole seconds brings out the rounding: the finish is the whole
        // number 699, and the time left is shown rounded up. 699 - 100.4 = 598.6 reads 09:59, and
        // 699 - 698.9 = 0.1 still reads 00:01.
        h.Gm.timeInGame = 100.4f;

        h.Click("HomePanel/Button Collect");
        h.Click(Panel + "Job 0/ButtonStart");

        Assert.Equal(699, Board(h).listTimeFinish[0]);
        Assert.Equal("09:59", Shown(h, 0));
        h.Gm.timeInGame = 101.4f;
        h.Step();
        Assert.Equal("09:58", Shown(h, 0));
        h.Gm.timeInGame = 698.9f;
        h.Step();
        Assert.Equal("00:01", Shown(h, 0));
        Assert.Equal(Collect.Running, Board(h).collectProgress[0]);
        // Just past 699 the countdown gives way to GET; the timer never has to show 00:00.
        h.Gm.timeInGame = 699.1f;
        h.Step();
        Assert.Equal("GET", Shown(h, 0));
        Assert.Equal(Collect.Ready, Board(h).collectProgress[0]);
    }

    [Fact]
    public void At_the_game_speed_a_job_is_not_ready_before_its_real_time_is_up()
    {
        var h = AtHome(15);
        Board(h).ButtonStartCollect(0);
        var started = h.Gm.timeInGame;

        // Game time runs half as fast again as real time: 600 s of game time pass in 400 real seconds.
        h.RunRealtime(420);

        // After 420 real seconds about 630 seconds of game time have gone by, so a job measured in
        // game time would be ready by now. On the run clock some 180 seconds are still left.
        Assert.Equal(Collect.Running, Board(h).collectProgress[0]);
        Assert.NotEqual("GET", Shown(h, 0));
        Assert.False(Board(h).hint!.ActiveSelf);
        Assert.InRange(Board(h).listTimeRemaining[0], 600 - 422, 600 - 419);
        Assert.True(h.RunUntil(() => Board(h).collectProgress[0] == Collect.Ready, 300));
        // The whole job took its 600 seconds less at most two, which covers the cut to whole
        // seconds at the start.
        Assert.InRange(h.Gm.timeInGame - started, 598, 600);
        Assert.True(Board(h).hint!.ActiveSelf);
    }

    /// <summary>
    /// The rows sit on both sides of the thresholds: 14 opens nothing and 15 the first job, 64
    /// still has two and 65 has three.
    /// </summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(15, 1)]
    [InlineData(34, 1)]
    [InlineData(64, 2)]
    [InlineData(65, 3)]
    [InlineData(119, 4)]
    [InlineData(139, 5)]
    public void The_home_screen_opens_every_job_the_campaign_has_reached(int campaign, int open)
    {
        var h = AtHome(campaign);
        Assert.Equal(open, Board(h).totalCollect);
        // The home button for the area shows only when there is at least one job to go to.
        Assert.Equal(open > 0, h.Gm.listUpgradeButtons[8].ActiveSelf);
        for (var i = 0; i < CollectTable.Jobs; i++)
            Assert.Equal(i >= open, Board(h).listLocked[i]!.ActiveSelf);
    }

    [Fact]
    public void Reaching_campaign_65_from_64_opens_the_jewel_job_and_its_upgrade_row()
    {
        var h = AtHome(64);
        var row = Board(h).listAnimButtonUpgrade[CollectTable.JewelJob]!.Parent!;
        Assert.Equal(2, Board(h).totalCollect);
        Assert.False(row.ActiveSelf);

        // Raising the campaign alone opens nothing here; the unlock check has to run. It is
        // started with 1f, and 1.1 real seconds let it get through.
        h.Global.IDCampaign = 65;
        h.Gm.StartCoroutine(h.Gm.CheckUnlockNewWave(1f));
        h.RunRealtime(1.1f);

        Assert.Equal(3, Board(h).totalCollect);
        Assert.True(row.ActiveSelf);
        Assert.Equal("2 / 30m", Board(h).listTextCrop[CollectTable.JewelJob]!.text);
        // The job is also started, to show that it is really open and not just drawn as such.
        Board(h).ButtonStartCollect(CollectTable.JewelJob);
        Assert.Equal(Collect.Running, Board(h).collectProgress[CollectTable.JewelJob]);
    }

    [Fact]
    public void A_locked_job_cannot_be_started()
    {
        var h = AtHome(64);
        // The handler is called directly, past the locked button, so the refusal must come from
        // the method itself.
        Board(h).ButtonStartCollect(CollectTable.JewelJob);
        Assert.Equal(Collect.Idle, Board(h).collectProgress[CollectTable.JewelJob]);
    }

    /// <summary>
    /// The yield spreads from half the displayed amount to just under one and a half times it.
    /// Level 0 shows 500 and pays 250 to 749; level 2 shows 1000 and pays 500 to 1499.
    /// </summary>
    [Theory]
    [InlineData(0, 250, 749)]
    [InlineData(2, 500, 1499)]
    public void Collecting_the_gold_job_pays_its_yield_shows_it_and_counts_the_achievement(int level, int least, int most)
    {
        var h = AtHome(15);
        h.Global.listUpgradeCollect[0] = level;
        var gold = h.Global.listResource[ResourceKind.Gold];
        var collected = h.Global.listAchievementProgress[AchievementIndex.CollectResource];
        Board(h).ButtonStartCollect(0);
        FinishJob(h, 0);
        Assert.True(Board(h).hint!.ActiveSelf);

        h.Click("HomePanel/Button Collect");
        h.Click(Panel + "Job 0/Timer");

        Assert.InRange(h.Global.listResource[ResourceKind.Gold] - gold, least, most);
        Assert.True(h.Gm.getReward!.GameObject.ActiveSelf);
        // The amount is random, so the reward window is compared with what was really added to the
        // gold.
        Assert.Equal((h.Global.listResource[ResourceKind.Gold] - gold).ToString(System.Globalization.CultureInfo.InvariantCulture), h.Gm.getReward.listTextCount[0].text);
        Assert.Equal(collected + 1, h.Global.listAchievementProgress[AchievementIndex.CollectResource]);
        Assert.Equal(Collect.Idle, Board(h).collectProgress[0]);
        // After payment the row is ready for the next run: the start button is back and the
        // timer's frame is hidden.
        Assert.True(Board(h).listButtonStartWork[0]!.ActiveSelf);
        Assert.False(Board(h).listTextTime[0]!.GameObject.Parent!.ActiveSelf);
    }

    [Fact]
    public void A_running_job_pays_nothing_when_its_timer_is_clicked()
    {
        var h = AtHome(15);
        Board(h).ButtonStartCollect(0);
        // Copied before the click, as the game pays into this same array.
        var resources = h.Global.listResource.ToArray();
        Board(h).ButtonFinishCollect(0);
        Assert.Equal(resources, h.Global.listResource);
        Assert.Equal(Collect.Running, Board(h).collectProgress[0]);
    }

    [Theory]
    [InlineData(CollectTable.AmuletRemoverJob)]
    [InlineData(CollectTable.MapJob)]
    public void An_item_job_with_a_full_bag_is_refused_and_stays_ready_then_fills_the_first_free_slot(int job)
    {
        // Campaign 125 is far enough for both item jobs to be open.
        var h = AtHome(125);
        Array.Fill(h.Global.listItemInventory, ItemKind.BlueEgg);
        Board(h).ButtonStartCollect(job);
        FinishJob(h, job);

        Board(h).ButtonFinishCollect(job);

        Assert.Equal(Bag.FullText, h.Gm.WarningShown);
        // The refusal must not use up the finished job: it stays Ready, and the second click
        // collects it once there is room.
        Assert.Equal(Collect.Ready, Board(h).collectProgress[job]);
        Assert.All(h.Global.listItemInventory, kind => Assert.Equal(ItemKind.BlueEgg, kind));
        // Only slot 3 is freed, so the item can land nowhere else. The map job always gives the
        // map, while the other job may give any of the removers.
        h.Global.listItemInventory[3] = ProfileLimits.None;
        Board(h).ButtonFinishCollect(job);
        Assert.Equal(Collect.Idle, Board(h).collectProgress[job]);
        if (job == CollectTable.MapJob) Assert.Equal(ItemKind.ExpeditionMap, h.Global.listItemInventory[3]);
        else Assert.InRange(h.Global.listItemInventory[3], ItemKind.FirstAmuletRemover, ItemKind.LastAmuletRemover);
    }

    [Fact]
    public void Upgrading_the_gold_job_costs_100_120_140_and_raises_its_yield_until_the_jewels_run_short()
    {
        var h = AtHome(15);
        // 400 jewels pay for three upgrades, 100 + 120 + 140 = 360. The fourth would cost 160 and
        // only 40 are left, so it is refused and neither level nor jewels change.
        h.Global.listResource[ResourceKind.Jewels] = 400;
        h.Click("HomePanel/Button Collect");
        h.Click(Panel + "ButtonUpgrade");
        Assert.True(Board(h).IsBoardShown);
        Assert.Equal("500 / 10m", Board(h).listTextCrop[0]!.text);
        Assert.Equal("100", Board(h).listTextCostUpgrade[0]!.text);

        string[] yields = ["750 / 10m", "1000 / 10m", "1250 / 10m"];
        for (var n = 0; n < 3; n++)
        {
            h.Click("PopupPanel/BoardUpgradeCollect/Frame/Row 0/ButtonUpgrade");
            Assert.Equal(yields[n], Board(h).listTextCrop[0]!.text);
        }
        Assert.Equal(3, h.Global.listUpgradeCollect[0]);
        Assert.Equal(400 - 100 - 120 - 140, h.Global.listResource[ResourceKind.Jewels]);

        h.Click("PopupPanel/BoardUpgradeCollect/Frame/Row 0/ButtonUpgrade");
        Assert.Equal(CollectTable.NotEnoughJewels, h.Gm.WarningShown);
        Assert.Equal(3, h.Global.listUpgradeCollect[0]);
        Assert.Equal(40, h.Global.listResource[ResourceKind.Jewels]);
    }

    /// <summary>
    /// Each level adds a fifth of the job's first price. Job 0 starts at 100, so level 5 costs 100
    /// + 5 * 20 = 200; job 1 at level 1 costs 500 + 100 = 600; job 2 at level 4 costs 200 + 4 * 40
    /// = 360.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 100)]
    [InlineData(0, 5, 200)]
    [InlineData(1, 1, 600)]
    [InlineData(2, 4, 360)]
    public void Upgrade_costs_add_a_fifth_of_the_base_a_level(int job, int level, int cost) =>
        Assert.Equal(cost, Collect.UpgradeCost(job, level));

    [Fact]
    public void The_collect_button_pans_to_the_area_hides_the_home_controls_and_a_battle_start_brings_them_back()
    {
        var h = AtHome(15);
        var cm = h.Gm.cm!;
        var start = h.Gm.GameObject.Find("HomePanel/ButtonStart")!;

        h.Click("HomePanel/Button Collect");
        Assert.Same(cm.listPos[Collect.CollectArea], cm.target);
        Assert.False(start.ActiveSelf);
        Assert.True(h.Gm.GameObject.Find(Panel.TrimEnd('/'))!.ActiveSelf);
        // The counters stay visible in the area, unlike the start button and the troop bar.
        Assert.True(h.Gm.GameObject.Find("HomePanel/Counters")!.ActiveSelf);
        Assert.False(h.Gm.meleeTroop!.troopBar!.GameObject.ActiveSelf);

        h.Click(Panel + "ButtonBack");
        Assert.Same(cm.listPos[CameraMove.Battlefield], cm.target);
        Assert.True(start.ActiveSelf);
        Assert.True(h.Gm.meleeTroop!.troopBar!.GameObject.ActiveSelf);

        // The second visit is ended by starting a battle instead of the back button; that path too
        // must leave the area, hide its panel and turn the camera to the battlefield.
        h.Click("HomePanel/Button Collect");
        h.RunFor(GameHarness.WaveReadyWait);
        h.Gm.ButtonStartBattle();
        Assert.False(Board(h).inCollectArea);
        Assert.Same(cm.listPos[CameraMove.Battlefield], cm.target);
        Assert.False(h.Gm.GameObject.Find(Panel.TrimEnd('/'))!.ActiveSelf);
    }

    [Fact]
    public void The_autoplay_player_starts_every_open_job_and_walks_back()
    {
        var h = AtHome(40);
        var habit = new CollectHabit();
        // Act returns true while the habit still has something to do; the frame count keeps a
        // habit that never ends from hanging the test.
        var frames = 0;
        while (habit.Act(h.Gm) && frames++ < 20) h.Step();

        Assert.Equal([Collect.Running, Collect.Running], Board(h).collectProgress.Take(2));
        // Both jobs run and the player is out of the area again, so the habit does not leave the
        // home screen out of reach.
        Assert.False(Board(h).inCollectArea);
        FinishJob(h, 0);
        // With job 0 ready the habit has work again, and two acts are enough for it to collect the
        // job, which the achievement counter shows.
        Assert.True(habit.Act(h.Gm));
        Assert.True(habit.Act(h.Gm));
        Assert.Equal(1, h.Global.listAchievementProgress[AchievementIndex.CollectResource]);
    }

    private static string BuildConstructTimer(int seconds) => Wardens.Game.Constructions.BuildConstruct.TimerText(seconds);

    /// <summary>
    /// A fixed time to count from, so that the gaps between launches are exact and do not depend on
    /// the machine's clock.
    /// </summary>
    private static readonly DateTime Morning = new(2027, 5, 10, 9, 0, 0);

    /// <summary>One run of the game on the folder's save and prefs.json at the given time.</summary>
    private static void Launch(TempFolder folder, DateTime at, Action<GameHarness> play, int campaign = 40)
    {
        // The storage and the platform each have a clock, and both are set to the same moment. The
        // harness is disposed at the end of the run, so only what was written to the folder
        // reaches the next launch.
        var log = new MemoryLog();
        var platform = new TestPlatform
        {
            Storage = new FileSaveStorage(folder.Path, new FakeClock(at)),
            KeyValueStore = new JsonKeyValueStore(folder.Path, log),
        };
        platform.Clock.Now = at;
        using var h = new GameHarness(platform: platform, setUp: g => g.IDCampaign = campaign).Home();
        play(h);
    }

    [Fact]
    public void A_running_job_runs_on_across_a_restart_and_is_forgotten_once_collected()
    {
        using var folder = new TempFolder();
        Launch(folder, Morning, h =>
        {
            Board(h).ButtonStartCollect(CollectTable.BooksJob);
            h.Gm.SaveProfile();
        });
        Launch(folder, Morning.AddSeconds(1000), h =>
        {
            Assert.Equal(Collect.Running, Board(h).collectProgress[CollectTable.BooksJob]);
            Assert.Equal(Collect.Idle, Board(h).collectProgress[CollectTable.GoldJob]);
            // The second or so from loading to play has run off the clock too.
            var left = Board(h).listTimeRemaining[CollectTable.BooksJob];
            // The job is kept as 3599 seconds from its start, so after 1000 seconds away 2599 are
            // left, less up to two for loading.
            Assert.InRange(left, 3599 - 1000 - 2, 3599 - 1000);
            Assert.Equal(BuildConstructTimer(left), Shown(h, CollectTable.BooksJob));
        });
        // 3600 seconds after the start is just past the 3599 the job needs, so it is Ready on
        // loading, without having run in the open game.
        Launch(folder, Morning.AddSeconds(3600), h =>
        {
            Assert.Equal(Collect.Ready, Board(h).collectProgress[CollectTable.BooksJob]);
            Assert.Equal("GET", Shown(h, CollectTable.BooksJob));
            var books = h.Global.listResource[ResourceKind.Books];
            Board(h).ButtonFinishCollect(CollectTable.BooksJob);
            Assert.InRange(h.Global.listResource[ResourceKind.Books] - books, 50, 149);
        });
        // The run before made no save call of its own after collecting; the job must still be
        // gone, or it could be collected a second time.
        Launch(folder, Morning.AddSeconds(3700), h =>
            Assert.Equal(Collect.Idle, Board(h).collectProgress[CollectTable.BooksJob]));
    }

    [Fact]
    public void A_clock_set_back_never_makes_a_kept_job_longer_than_its_own_time()
    {
        using var folder = new TempFolder();
        // Set back two days, the clock gives a negative time away. Added to the job it would mean
        // 172,800 seconds more to wait, so the time left is held to the job's full length,
        // allowing two seconds for loading.
        Launch(folder, Morning, h => Board(h).ButtonStartCollect(CollectTable.GoldJob));
        Launch(folder, Morning.AddDays(-2), h =>
            Assert.InRange(Board(h).listTimeRemaining[CollectTable.GoldJob], CollectTable.listTimeRequire[CollectTable.GoldJob] - 2, CollectTable.listTimeRequire[CollectTable.GoldJob]));
    }
}

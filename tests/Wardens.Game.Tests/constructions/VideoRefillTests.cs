/*
 * Checks how a rewarded video refills an empty construction stock. Emptied prepares a board whose
 * kind 2 has run out, then gives the simulated ads network a second of real time to load a video.
 * The tests start the video, move real time around its full length and compare stock, panels and
 * quest counters. The ads network belongs to the world, so each fixture has its own.
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy;
using Wardens.Game.Platform;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Constructions;

public class VideoRefillTests
{
    private const int Kind = 2;

    /// <summary>Kind 2 has an empty stock whose preparation is far from over, and the first video has loaded.</summary>
    private static ConstructionField Emptied(AdFill fill = AdFill.Always)
    {
        var f = new ConstructionField(stock: 1, platform: new TestPlatform { AdsFill = fill });
        // The stock is emptied by hand and the finish time put 600 seconds ahead, so a refill seen
        // in a test comes from the video and not from the timer.
        f.Global.listAvailableConstruct[Kind] = 0;
        f.Board.listTimeFinish[Kind] = (int)f.Gm.timeInGame + 600;
        f.Board.OpenBoardBuild(0);
        f.Game.RunRealtime(1);
        return f;
    }

    private static SimulatedAdsNetwork Ads(ConstructionField f) => PlatformServices.Of(f.World).Ads;

    /// <summary>
    /// Both progress values are read as a pair before and after, so the tests compare changes and
    /// do not depend on the starting counts.
    /// </summary>
    private static (int Quest, int Achievement) Counters(ConstructionField f) =>
        (f.Global.listDailyQuestProgress[AdvertControl.WatchQuest], f.Global.listAchievementProgress[AdvertControl.WatchAchievement]);

    [Fact]
    public void The_video_button_does_nothing_while_the_stock_is_one_or_more()
    {
        using var f = Emptied();
        f.Global.listAvailableConstruct[Kind] = 1;
        f.Board.ButtonWatchVideoGetConstruct(Kind);
        // Waiting a second longer than a whole video would reveal a reward granted without
        // anything being shown.
        f.Game.RunRealtime(PlatformDefaults.RewardedVideoSeconds + 1);
        Assert.Null(Ads(f).Showing);
        Assert.False(f.Gm.advert!.videoPanel!.ActiveSelf);
        Assert.Equal(1, f.Global.listAvailableConstruct[Kind]);
    }

    [Fact]
    public void A_video_watched_to_its_end_sets_the_stock_to_three_and_counts_for_the_quests()
    {
        using var f = Emptied();
        var (quest, achievement) = Counters(f);
        var button = f.Gm.GameObject.Find("PopupPanel/BoardBuild/Slot 2/Timer/ButtonVideo")!;
        // The raycast checks that the video button can really be reached before it is clicked by
        // path.
        var hit = f.World.UI.Raycast(f.World.UI.ScreenCenterOf(button));
        Assert.True(hit == button, $"hit {hit?.Name} under {hit?.Parent?.Name}");
        f.Game.Click("PopupPanel/BoardBuild/Slot 2/Timer/ButtonVideo");
        Assert.True(f.Gm.advert!.videoPanel!.ActiveSelf);
        // Still nothing a second in, and a second before the end.
        f.Game.RunRealtime(1);
        Assert.Equal(0, f.Global.listAvailableConstruct[Kind]);
        // One second has passed already, so this run ends one second before the end; the next 1.1
        // seconds carry it a tenth past.
        f.Game.RunRealtime(PlatformDefaults.RewardedVideoSeconds - 2);
        Assert.Equal(0, f.Global.listAvailableConstruct[Kind]);

        f.Game.RunRealtime(1.1f);
        // The stock is set to three, which the cost text then shows in brackets after the price:
        // 240 (3).
        Assert.Equal(ConstructionTable.StockAfterVideo, f.Global.listAvailableConstruct[Kind]);
        Assert.False(f.Gm.advert.videoPanel.ActiveSelf);
        Assert.Null(Ads(f).Showing);
        Assert.Equal((quest + 1, achievement + 1), Counters(f));
        Assert.True(f.Gm.getReward!.GameObject.ActiveSelf);
        Assert.True(f.Board.listButtonBuild[Kind]!.GameObject.ActiveSelf);
        Assert.Equal("240 (3)", f.Board.listTextCost[Kind]!.text);
    }

    [Fact]
    public void A_video_closed_before_its_end_grants_nothing()
    {
        using var f = Emptied();
        var counters = Counters(f);
        f.Board.ButtonWatchVideoGetConstruct(Kind);
        // The video is closed one second before its end, the latest moment tried that must still
        // give nothing.
        f.Game.RunRealtime(PlatformDefaults.RewardedVideoSeconds - 1);
        f.Game.Click("OverlayPanel/VideoPanel/ButtonClose");
        Assert.Equal(AdvertControl.ClosedEarly, f.Gm.WarningShown);
        // Another full video length passes so that a reward still pending from the closed video
        // would show up.
        f.Game.RunRealtime(PlatformDefaults.RewardedVideoSeconds);

        Assert.Equal(0, f.Global.listAvailableConstruct[Kind]);
        Assert.Equal(counters, Counters(f));
        Assert.False(f.Gm.advert!.videoPanel!.ActiveSelf);
    }

    [Fact]
    public void Without_videos_to_give_the_button_says_so_and_grants_nothing()
    {
        // AdFill.None leaves the network with no video to offer, so the warning must come at once
        // and no later reward may follow.
        using var f = Emptied(AdFill.None);
        var counters = Counters(f);
        f.Board.ButtonWatchVideoGetConstruct(Kind);
        Assert.Equal(AdvertControl.NoVideo, f.Gm.WarningShown);
        f.Game.RunRealtime(PlatformDefaults.RewardedVideoSeconds + 1);

        Assert.Null(Ads(f).Showing);
        Assert.Equal(0, f.Global.listAvailableConstruct[Kind]);
        Assert.Equal(counters, Counters(f));
    }
}

/*
 * Plays the home screen of a simulated game to check how aid servants arrive, wait, are clicked
 * away or are cleared, and what the aid board pays. Tests start from AtHome, which picks whether
 * the test platform has a video to show, then act either through the aid object itself or by
 * clicking real buttons. Results are read back from the scene with Servants and from the saved
 * progress lists with Counters. Time is the main thing to keep in order: videos run on real
 * seconds (RunRealtime), while servants and delayed calls run on game time (RunFor, Step).
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy;
using Wardens.Game.Platform;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Economy;

/// <summary>The servants that bring aid to the castle and the aid board their click opens.</summary>
public class AidServantTests
{
    private const string Board = "PopupPanel/BoardAid";

    private static GameHarness AtHome(AdFill fill = AdFill.Always)
    {
        var h = new GameHarness(platform: new TestPlatform { AdsFill = fill }).Home();
        // The first video has loaded.
        h.RunRealtime(1);
        return h;
    }

    /// <summary>
    /// A servant that was clicked may still stand under posDoor while it walks off, so those marked
    /// leaving are filtered out and only the ones holding a place are counted.
    /// </summary>
    private static List<Servant> Servants(GameHarness h) =>
        h.Gm.posDoor.Children.Select(c => c.GetComponent<Servant>()).OfType<Servant>().Where(s => !s.leaving).ToList();

    /// <summary>
    /// Both counters come back as one tuple, so a single equality check shows that neither moved,
    /// or that both rose by exactly one.
    /// </summary>
    private static (int Quest, int Achievement) Counters(GameHarness h) =>
        (h.Global.listDailyQuestProgress[QuestIndex.VideoWatched], h.Global.listAchievementProgress[AchievementIndex.VideosWatched]);

    [Theory]
    [InlineData(0, 100, 890, 1000, 2490)]
    [InlineData(100, 200, 1790, 2000, 4990)]
    public void Gold_offers_are_whole_tens_within_the_campaigns_range(int campaign, int lowMin, int lowMax, int highMin, int highMax)
    {
        using var h = new GameHarness().Home();
        h.Global.IDCampaign = campaign;
        // The offer is drawn at random, so the bounds are tried on 400 draws. The ranges do not
        // overlap: at campaign 0 the largest low end, 890, stays under the smallest high end,
        // 1000.
        for (var draw = 0; draw < 400; draw++)
        {
            var (low, high) = h.Gm.aid!.Offer(ResourceKind.Gold);
            Assert.Equal(0, low % AidTable.GoldStep);
            Assert.Equal(0, high % AidTable.GoldStep);
            Assert.InRange(low, lowMin, lowMax);
            Assert.InRange(high, highMin, highMax);
        }
    }

    [Fact]
    public void A_fourth_servant_is_refused_while_three_wait_and_a_click_frees_a_place()
    {
        using var h = AtHome();
        var aid = h.Gm.aid!;
        // One call more than the three places allow; neither the scene nor totalAid may go to
        // four.
        for (var i = 0; i < 4; i++) aid.SendAid();
        h.Step();
        Assert.Equal(AidTable.MaxServants, Servants(h).Count);
        Assert.Equal(AidTable.MaxServants, aid.totalAid);

        h.World.UI.Tap(Servants(h)[0].GameObject.Find("Canvas/Button")!);
        h.Step();
        Assert.True(aid.IsShown);
        // The board opens at the click and the clicked servant gives up its place at once, 3 - 1 =
        // 2, so the next SendAid is accepted.
        Assert.Equal(2, Servants(h).Count);
        aid.SendAid();
        h.Step();
        Assert.Equal(AidTable.MaxServants, Servants(h).Count);
    }

    [Fact]
    public void Servants_cleared_by_a_battle_leave_their_places_free()
    {
        using var h = AtHome();
        var aid = h.Gm.aid!;
        for (var i = 0; i < AidTable.MaxServants; i++) aid.SendAid();
        h.StartBattle();
        h.Step();
        Assert.Empty(Servants(h));
        // The counter is checked beside the scene, because a count that outlived its servants
        // would no longer agree with the places really taken.
        Assert.Equal(0, aid.totalAid);
    }

    [Fact]
    public void A_servant_runs_from_the_portal_to_the_castle_shows_its_delivery_and_waits_there()
    {
        using var h = AtHome();
        h.Gm.aid!.SendAid();
        h.Step();
        var servant = Servants(h).Single();
        // After one frame the servant has moved at most 0.1 to the left of the portal, which also
        // fixes the direction of its run: towards smaller X.
        Assert.InRange(servant.GameObject.Position.X, h.Gm.portal.Position.X - 0.1f, h.Gm.portal.Position.X);
        Assert.Equal(Servant.RunClip, servant.anim!.Current);
        Assert.Equal(AidBoard.Range(servant.minRS, servant.maxRS), servant.textRS!.text);
        Assert.Contains("~", servant.textRS.text);

        Assert.True(h.RunUntil(() => servant.Arrived, 60), "the servant never reached the castle");
        Assert.Equal(Servant.IdleClip, servant.anim.Current);
        var stoppedAt = servant.GameObject.Position.X;
        Assert.InRange(stoppedAt, Content.Layout.CastleLeft, Content.Layout.CastleLeft + Content.Layout.CastleWidth + 1);
        // Five more seconds without any change in X show that it has stopped, not merely slowed
        // down.
        h.RunFor(5);
        Assert.Equal(stoppedAt, servant.GameObject.Position.X);
    }

    [Fact]
    public void A_video_watched_to_its_end_pays_within_the_offer_and_counts_once()
    {
        using var h = AtHome();
        var gold = h.Global.listResource[ResourceKind.Gold];
        var counters = Counters(h);
        // The board is opened directly with known bounds, so the random payment can be held to 300
        // to 900.
        h.Gm.aid!.OpenBoardAid(ResourceKind.Gold, 300, 900);
        Assert.Equal("300~900", h.Gm.aid.textCountRS!.text);
        h.Click(Board + "/ButtonWatch");
        Assert.False(h.Gm.aid.IsShown);
        // One second short of the end nothing may be paid yet; the 1.5 seconds that follow cross
        // the end by half a second.
        h.RunRealtime(PlatformDefaults.RewardedVideoSeconds - 1);
        Assert.Equal(gold, h.Global.listResource[ResourceKind.Gold]);

        h.RunRealtime(1.5f);
        Assert.InRange(h.Global.listResource[ResourceKind.Gold] - gold, 300, 900);
        Assert.Equal((counters.Quest + 1, counters.Achievement + 1), Counters(h));
        Assert.True(h.Gm.getReward!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(AdFill.None, true)]
    [InlineData(AdFill.Always, false)]
    public void No_video_or_one_closed_early_grants_nothing_and_counts_for_no_quest(AdFill fill, bool noVideo)
    {
        using var h = AtHome(fill);
        // A copy is needed: the game changes this array in place, and comparing it with itself
        // would prove nothing.
        var resources = h.Global.listResource.ToArray();
        var counters = Counters(h);
        h.Gm.aid!.OpenBoardAid(ResourceKind.Books, 40, 100);
        h.Click(Board + "/ButtonWatch");
        // Without a video the refusal comes with the click itself; with one, the player closes it
        // a second before its end.
        if (noVideo) Assert.Equal(AdvertControl.NoVideo, h.Gm.WarningShown);
        else
        {
            h.RunRealtime(PlatformDefaults.RewardedVideoSeconds - 1);
            h.Click("OverlayPanel/VideoPanel/ButtonClose");
            Assert.Equal(AdvertControl.ClosedEarly, h.Gm.WarningShown);
        }
        // Runs past a whole video length, so that a reward arriving late would be caught in both
        // cases.
        h.RunRealtime(PlatformDefaults.RewardedVideoSeconds + 1);

        Assert.Equal(resources, h.Global.listResource);
        Assert.Equal(counters, Counters(h));
        Assert.False(h.Gm.getReward!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Declining_the_board_forgoes_the_aid()
    {
        using var h = AtHome();
        var resources = h.Global.listResource.ToArray();
        h.Gm.aid!.OpenBoardAid(ResourceKind.Jewels, 5, 20);
        h.Click(Board + "/ButtonLater");
        h.RunRealtime(PlatformDefaults.RewardedVideoSeconds + 1);
        Assert.False(h.Gm.aid.IsShown);
        // With no video on show, declining is proved not to have started one behind the closed
        // board.
        Assert.Null(PlatformServices.Of(h.World).Ads.Showing);
        Assert.Equal(resources, h.Global.listResource);
    }

    [Fact]
    public void The_homecoming_servant_comes_four_seconds_after_and_not_into_a_battle()
    {
        using var h = AtHome();
        var aid = h.Gm.aid!;
        aid.Invoke(AidBoard.SendAidOperation, AidBoard.HomecomingAidDelay, aid.SendAid);
        h.RunFor(AidBoard.HomecomingAidDelay - 0.5f);
        Assert.Empty(Servants(h));
        // Half a second before the delay plus one second lands half a second after it, so the
        // servant must have come in between.
        h.RunFor(1);
        Assert.Single(Servants(h));

        // A second call is left pending when the battle starts. The empty list at the end covers
        // both the servant already waiting, which the battle clears, and this one, which must not
        // appear.
        aid.Invoke(AidBoard.SendAidOperation, AidBoard.HomecomingAidDelay, aid.SendAid);
        h.StartBattle();
        h.RunFor(AidBoard.HomecomingAidDelay + 1);
        Assert.Empty(Servants(h));
    }
}

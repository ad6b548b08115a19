/*
 * Checks the simulated ad network, whose clock moves only through Tick. An ad is loaded, becomes
 * ready after some ticks, is shown and then closed, and each full-screen showing uses up its load.
 * Rewarded videos are followed through a list of their events in order, so a missing, extra or
 * misplaced event fails the test.
 */
using Wardens.Game.Platform;

namespace Wardens.Game.Tests.Platform;

public class AdsNetworkTests
{
    /// <summary>
    /// Listens to the rewarded video alone, so interstitials and banners leave the list untouched.
    /// The handlers are attached before any load, so no event is missed.
    /// </summary>
    private static (SimulatedAdsNetwork Net, List<string> Events) Network(AdFill fill)
    {
        var net = new SimulatedAdsNetwork(fill);
        var events = new List<string>();
        var rv = net.RewardedVideo;
        rv.Loaded += () => events.Add("loaded");
        rv.FailedToLoad += m => events.Add("failed: " + m);
        rv.Opened += () => events.Add("opened");
        rv.Started += () => events.Add("started");
        rv.Rewarded += () => events.Add("rewarded");
        rv.Closed += () => events.Add("closed");
        return (net, events);
    }

    [Fact]
    public void A_rewarded_video_watched_to_the_end_rewards_before_it_closes()
    {
        var (net, events) = Network(AdFill.Always);
        net.RewardedVideo.Load(PlatformDefaults.RewardedVideoUnitId);
        Assert.False(net.RewardedVideo.IsLoaded);
        net.Tick(PlatformDefaults.AdLoadSeconds);
        Assert.True(net.RewardedVideo.IsLoaded);

        net.RewardedVideo.Show();
        Assert.Equal(AdKind.RewardedVideo, net.Showing!.Kind);
        Assert.False(net.RewardedVideo.IsLoaded);
        // Half a second short of the full length there must be no reward; the next tick passes the
        // end by half a second and brings it.
        net.Tick(PlatformDefaults.RewardedVideoSeconds - 0.5f);
        Assert.DoesNotContain("rewarded", events);
        net.Tick(1);
        Assert.True(net.Showing.Finished);
        // A finished video stays up until it is closed, and this further tick must not reward a
        // second time, as the exact list below shows.
        net.Tick(1);
        net.CloseShowing();

        Assert.Equal(["loaded", "opened", "started", "rewarded", "closed"], events);
        Assert.Null(net.Showing);
    }

    [Fact]
    public void A_rewarded_video_closed_early_gives_nothing()
    {
        var (net, events) = Network(AdFill.Always);
        net.RewardedVideo.Load("rv");
        net.Tick(1);
        net.RewardedVideo.Show();
        net.Tick(1);
        net.CloseShowing();
        // Time that passes after the early close must not complete the video and bring the reward
        // late.
        net.Tick(10);

        Assert.Equal(["loaded", "opened", "started", "closed"], events);
    }

    [Fact]
    public void Without_fill_every_load_fails_and_nothing_can_be_shown()
    {
        var (net, events) = Network(AdFill.None);
        net.RewardedVideo.Load("rv");
        net.Tick(1);
        // Showing after a failed load is ignored: nothing opens and no event follows. The banner's
        // own failure is not in the list, which holds rewarded video events.
        net.RewardedVideo.Show();
        net.Banner.Load("banner");
        net.Tick(1);
        net.Banner.Show();

        Assert.Equal(["failed: No fill"], events);
        Assert.Null(net.Showing);
        Assert.False(net.Banner.IsVisible);
    }

    [Fact]
    public void An_interstitial_shows_once_per_load_and_one_full_screen_ad_at_a_time()
    {
        var (net, events) = Network(AdFill.Always);
        var closed = 0;
        net.Interstitial.Closed += () => closed++;
        net.Interstitial.Load("i");
        net.RewardedVideo.Load("rv");
        net.Tick(1);

        net.Interstitial.Show();
        // Refused because the interstitial is on screen; the video must keep its load, so it can
        // still be shown later.
        net.RewardedVideo.Show();
        Assert.Equal(AdKind.Interstitial, net.Showing!.Kind);
        Assert.True(net.RewardedVideo.IsLoaded);
        net.CloseShowing();
        // The first showing used up the load, so this call opens nothing and the closed count
        // stays at 1.
        net.Interstitial.Show();

        Assert.Null(net.Showing);
        Assert.Equal(1, closed);
        Assert.DoesNotContain("opened", events);
    }

    [Fact]
    public void A_banner_shows_once_loaded_and_hides_on_request()
    {
        var net = new SimulatedAdsNetwork(AdFill.Always);
        // A banner that has not been loaded stays hidden when asked to show.
        net.Banner.Show();
        Assert.False(net.Banner.IsVisible);
        net.Banner.Load(PlatformDefaults.BannerUnitId);
        net.Tick(1);
        net.Banner.Show();
        Assert.True(net.Banner.IsVisible);
        net.Banner.Hide();
        Assert.False(net.Banner.IsVisible);
    }
}

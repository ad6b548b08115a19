/*
 * Runs the start-up version gate in a simulated world and checks when it lets the game load. Each
 * test builds a StartupWorld, scripts its FakeRemoteConfig, advances frames with RunFor and then
 * reads the gate, its boards or the memory log. The fake takes its answer at the moment Fetch is
 * called, so a script must be set before the frames meant to see it.
 */
using Wardens.Game.Platform;

namespace Wardens.Game.Tests.Platform;

public class ForceUpdateCheckerTests
{
    /// <summary>
    /// With the defaults both versions are 1.0 and the gate passes, so a test names only what it
    /// changes. The strings reach the fake unparsed, which lets a case publish text that is no
    /// number.
    /// </summary>
    private static StartupWorld Online(string required = "true", string published = "1.0", string appVersion = "1.0")
    {
        var w = new StartupWorld(new TestPlatform { AppVersion = appVersion });
        w.FakeConfig.GoOnline(required, published);
        return w;
    }

    [Theory]
    [InlineData("1.5", "1.6", false)]
    [InlineData("1.5", "1.5", true)]
    [InlineData("1.5", "1.4", true)]
    [InlineData("1.0", "1.0", true)]
    [InlineData("not a number", "0.1", false)]
    [InlineData("1.5", "not a number", false)]
    public void The_gate_passes_unless_the_published_version_is_newer(string appVersion, string published, bool passes)
    {
        var w = Online(published: published, appVersion: appVersion);

        w.RunFor(6);

        Assert.Equal(passes, w.Gate.canLoad);
        // An app version of "not a number" against 0.1 gives true, so it counts as outdated and
        // the update board shows. A published "not a number" gives false: the gate stays shut with
        // neither board visible.
        var outdated = !passes && published != "not a number";
        Assert.Equal(outdated, w.UpdateBoard.ActiveSelf);
        Assert.False(w.ConnectionBoard.ActiveSelf);
    }

    [Theory]
    [InlineData("false")]
    [InlineData("TRUE")]
    [InlineData("")]
    public void Without_the_update_flag_set_to_true_the_gate_never_passes(string required)
    {
        var w = Online(required: required);
        w.RunFor(10);
        Assert.False(w.Gate.canLoad);
        // The version was still read, so the fetch did arrive and the flag alone holds the gate;
        // "TRUE" fails because case matters.
        Assert.Equal(1.0, w.Gate.lastestVersion);
    }

    [Fact]
    public void A_missing_update_flag_keeps_the_gate_shut()
    {
        var w = new StartupWorld();
        // Written directly because GoOnline would also set the flag, and here its key must be
        // absent.
        w.FakeConfig.Values[PlatformDefaults.ForceUpdateCurrentVersionKey] = "1.0";
        w.RunFor(10);
        Assert.False(w.Gate.canLoad);
    }

    [Fact]
    public void Offline_the_connection_board_shows_until_a_fetch_succeeds()
    {
        var w = new StartupWorld();
        w.FakeConfig.GoOffline();

        w.RunFor(8);
        Assert.True(w.ConnectionBoard.ActiveSelf);
        Assert.True(w.Gate.noConnection);
        Assert.False(w.Gate.canLoad);
        Assert.Contains("Fetch encountered an error.", w.Platform.Log.Messages);
        Assert.Contains("Fetch failed for unknown reason", w.Platform.Log.Messages);

        w.FakeConfig.GoOnline("true", "1.0");
        // Nothing calls the gate here, so these 2.1 seconds must hold a retry made by the start-up
        // itself.
        w.RunFor(2.1f);
        Assert.False(w.ConnectionBoard.ActiveSelf);
        Assert.True(w.Gate.canLoad);
    }

    [Fact]
    public void Once_passed_the_gate_stays_passed_and_the_start_up_stops_fetching()
    {
        var w = Online();
        w.RunFor(3);
        Assert.True(w.Gate.canLoad);
        var fetches = w.FakeConfig.Fetches;

        w.FakeConfig.GoOffline();
        // The only fetch allowed after the count was taken; a loop still running would add more
        // during the next five seconds.
        w.Gate.FetchDataAsync();
        w.RunFor(5);

        Assert.True(w.Gate.canLoad);
        Assert.True(w.Gate.noConnection);
        Assert.Equal(fetches + 1, w.FakeConfig.Fetches);
    }

    [Fact]
    public void A_successful_fetch_logs_its_steps_and_activates_the_values()
    {
        var w = Online(published: "0.9");
        w.RunFor(2.5f);

        Assert.Equal(0.9, w.Gate.lastestVersion);
        Assert.False(w.Gate.noConnection);
        var log = w.Platform.Log.Messages.ToList();
        var fetching = log.IndexOf("Fetching data...");
        // IndexOf gives -1 for a missing line, and the checks below would then start at the first
        // log entry.
        Assert.True(fetching >= 0);
        Assert.Equal("Fetch completed successfully!", log[fetching + 1]);
        Assert.Equal("Remote data loaded and ready (last fetch time 01/01/2027 00:00:00).", log[fetching + 2]);
    }

    [Fact]
    public void Throttling_and_cancellation_take_the_failure_path_with_their_own_lines()
    {
        var w = new StartupWorld();
        w.FakeConfig.NextInfo = new ConfigFetchInfo(LastFetchStatus.Failure, FetchFailureReason.Throttled, default, new DateTime(2027, 2, 3, 4, 5, 6));
        // State and info are scripted separately: the state yields the "canceled" line, the info
        // the "throttled" one.
        w.FakeConfig.NextState = FetchTaskState.Canceled;

        w.RunFor(2.5f);

        Assert.True(w.Gate.noConnection);
        Assert.Contains("Fetch canceled.", w.Platform.Log.Messages);
        Assert.Contains("Fetch throttled until 02/03/2027 04:05:06", w.Platform.Log.Messages);
    }

    [Fact]
    public void A_pending_fetch_is_only_logged()
    {
        var w = new StartupWorld();
        w.FakeConfig.NextInfo = ConfigFetchInfo.None;

        w.RunFor(2.5f);

        Assert.False(w.Gate.noConnection);
        Assert.Equal(0, w.Gate.lastestVersion);
        Assert.Contains("Latest Fetch call still pending.", w.Platform.Log.Messages);
    }

    [Theory]
    [InlineData(DependencyStatus.Available, false)]
    [InlineData(DependencyStatus.Unavailable, true)]
    public void The_readiness_of_the_service_is_kept_and_a_failure_logged(DependencyStatus status, bool logged)
    {
        var w = new StartupWorld();
        w.FakeConfig.Readiness = status;
        // Unavailable is also the value before any frame, so in that case only the logged error
        // proves the check ran.
        Assert.Equal(DependencyStatus.Unavailable, w.Gate.dependencyStatus);

        w.RunFor(0.1f);

        Assert.Equal(status, w.Gate.dependencyStatus);
        Assert.Equal(logged, w.Platform.Log.Lines.Any(l => l.Level == LogLevel.Error && l.Message.Contains("Unavailable")));
    }
}

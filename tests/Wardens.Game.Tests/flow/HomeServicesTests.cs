/*
 * Checks the small services around the home screen: the warning line, the hidden debug console and
 * the scaling of the panels. Waiting is done in game time through the harness, with values chosen
 * just before and just after each limit.
 */
using Wardens.Engine;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

public class HomeServicesTests
{
    [Fact]
    public void A_second_warning_replaces_the_first_and_stays_its_full_time()
    {
        var h = new GameHarness().Home();
        h.Gm.Warning("first");
        h.RunFor(1.5f);
        h.Gm.Warning("second");
        Assert.Equal("second", h.Gm.WarningShown);
        h.Step();
        Assert.Single(h.Gm.GameObject.GetChild(Wardens.Game.Flow.GameManager.WarningPanel).Children, c => c.Name.StartsWith("WarningLine", StringComparison.Ordinal));
        // The first warning would be 3.8 s old by now, so its own timer must not hide the second.
        // The second goes between 2.3 and 2.5 s after it appeared.
        h.RunFor(2.3f);
        Assert.Equal("second", h.Gm.WarningShown);
        h.RunFor(0.2f);
        Assert.Null(h.Gm.WarningShown);
    }

    [Fact]
    public void The_warning_line_fades_and_is_removed_two_seconds_after_it_hides()
    {
        var h = new GameHarness().Home();
        h.Gm.Warning("short of gold");
        var line = h.Gm.warning!;
        // By now the line is hidden but still exists. It is gone by 4.7 s, after the two seconds
        // it is kept for.
        h.RunFor(2.6f);
        Assert.True(World.Exists(line));
        h.RunFor(2.1f);
        Assert.False(World.Exists(line));
    }

    /// <summary>
    /// The limit applies between neighbouring taps and not to the whole series: four taps 2.9 s
    /// apart take 8.7 s and still count.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, false)]
    [InlineData(4, 0.5f, true)]
    [InlineData(4, 2.9f, true)]
    [InlineData(4, 3.2f, false)]
    public void The_debug_console_toggles_on_the_fourth_tap_within_three_seconds_of_each(int taps, float secondsBetween, bool shown)
    {
        var h = new GameHarness().Home();
        for (var i = 0; i < taps; i++)
        {
            h.Gm.ShowDebugLog();
            // There is no wait after the last tap, so the state is read right after it.
            if (i < taps - 1) h.RunFor(secondsBetween);
        }
        Assert.Equal(shown, h.Global.debugLog!.ActiveSelf);
    }

    [Fact]
    public void The_hidden_spot_receives_the_taps()
    {
        var h = new GameHarness().Home();
        for (var i = 0; i < 4; i++) h.Click("OverlayPanel/DebugSpot");
        Assert.True(h.Global.debugLog!.ActiveSelf);
    }

    /// <summary>
    /// The canvas is 864 units wide at any window size, so the factor is about 1.481 at 1280 pixels
    /// and 2.222 at 1920. The step lets the canvas take up the new size.
    /// </summary>
    [Fact]
    public void The_panels_scale_with_the_window_width()
    {
        var h = new GameHarness().Home();
        Assert.Equal(1280f / 864f, h.Gm.canvas!.scaleFactor, 3);
        h.World.UI.ScreenSize = new System.Numerics.Vector2(1920, 1080);
        h.Step();
        Assert.Equal(1920f / 864f, h.Gm.canvas.scaleFactor, 3);
    }
}

/*
 * Follows start-up from the first loading frame to the home screen, then checks the pause switch.
 * The loading tests step a bare harness and watch the intro's bar, which moves only once the gate,
 * canLoad, is open. The others let Home() carry start-up through and read what the home screen was
 * given.
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

public class StartupTests
{
    /// <summary>Seven troop purchases replay as one soldier of each of the first two types.</summary>
    private static readonly int[] SevenPurchasesReplayed = [1, 1, 0, 0, 0];

    [Fact]
    public void The_first_frame_of_the_loading_screen_shows_an_empty_bar_at_0_percent()
    {
        var h = new GameHarness();
        h.Step();
        var intro = h.Gm.seasonIntro!;
        Assert.True(intro.GameObject.ActiveInHierarchy);
        Assert.Equal(0f, intro.front!.fillAmount);
        Assert.Equal("0%", intro.textPercent!.text);
    }

    [Fact]
    public void Loading_bar_stands_still_while_the_gate_is_closed()
    {
        var h = new GameHarness();
        h.Step();
        // Whatever could open the gate is stopped on both objects, so eight seconds pass with it
        // shut.
        h.Global.fuc!.Enabled = false;
        h.Global.fuc.StopAllCoroutines();
        h.Global.StopAllCoroutines();
        h.RunRealtime(8);
        var intro = h.Gm.seasonIntro!;
        Assert.Equal(0, intro.loading);
        Assert.False(h.Global.finishLoad);
        Assert.False(h.Gm.firstLoad);
    }

    [Fact]
    public void With_the_gate_open_the_bar_waits_a_second_then_fills_by_four_and_three_quarter_seconds()
    {
        var h = new GameHarness();
        // The gate opens before the first frame, so the time measured from that frame holds no
        // wait for it.
        h.Global.fuc!.canLoad = true;
        h.Step();
        var intro = h.Gm.seasonIntro!;
        var started = h.World.Time.UnscaledTime;
        // The two runs straddle the one-second wait: at 0.98 s the bar is still at 0, at 1.08 s it
        // has moved.
        h.RunRealtime(0.98f);
        Assert.Equal(0, intro.loading);
        h.RunRealtime(0.1f);
        Assert.True(intro.loading > 0);
        Assert.True(h.RunUntil(() => h.Global.finishLoad, 20));
        var took = h.World.Time.UnscaledTime - started;
        Assert.InRange(took, 4.7, 4.8);
        Assert.True(h.Gm.firstLoad);
    }

    [Fact]
    public void A_new_player_gets_the_new_day_step_on_the_first_home_screen()
    {
        var h = new GameHarness().Home();
        Assert.True(h.Global.hasDailyReward);
        Assert.Equal(1, h.Global.listAchievementProgress[AchievementIndex.DaysLoggedIn]);
        Assert.False(h.Global.newDay);
    }

    [Fact]
    public void The_home_screen_shows_the_wave_level_counters_and_prepares_the_wave()
    {
        // Campaign and level count from 0 but are shown from 1: 4 reads "Wave 5" and 2 reads
        // "L.3".
        var h = new GameHarness(setUp: g => { g.listResource[ResourceKind.Gold] = 1234; g.IDCampaign = 4; g.level = 2; }).Home();
        h.RunFor(2.1f);
        Assert.Equal("Wave 5", h.Gm.wave.textWave!.text);
        Assert.Equal("L.3", h.Gm.textLevel!.text);
        Assert.Equal("1234", h.Gm.chargeResource.listTextResource[ResourceKind.Gold]!.text);
        Assert.NotEmpty(h.Gm.wave.listEnemyThisWave);
    }

    [Fact]
    public void Melee_troops_are_replayed_for_every_multiple_of_three_up_to_the_troop_count()
    {
        // Up to 7 the multiples of three are 3 and 6, so two soldiers are replayed.
        var h = new GameHarness(setUp: g => g.totalTroop = 7).Home();
        Assert.Equal(SevenPurchasesReplayed, h.Gm.meleeTroop!.listCountMeleeTroop);
    }

    /// <summary>
    /// Of these speeds only 1.5 leads to a standstill. From 1 and 3, as from 0, the switch goes to
    /// 1.5, so a running game is not stopped unless it runs at normal speed.
    /// </summary>
    [Theory]
    [InlineData(0f, 1.5f)]
    [InlineData(1.5f, 0f)]
    [InlineData(1f, 1.5f)]
    [InlineData(3f, 1.5f)]
    public void Pause_toggles_between_normal_speed_and_a_standstill(float before, float after)
    {
        var h = new GameHarness().Home();
        h.World.Time.TimeScale = before;
        h.Gm.Pause();
        Assert.Equal(after, h.World.Time.TimeScale);
    }
}

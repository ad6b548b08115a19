/*
 * Checks what start-up reads from storage, shows on the loading card and writes back. The season
 * tests first make a save with one harness, then boot a second one on the same storage and stop it
 * at a chosen moment of loading. The others look at the first-run mark and at the wording of the
 * texts.
 */
using System.Text.RegularExpressions;
using Wardens.Engine;
using Wardens.Game.Economy;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Flow;

/// <summary>What start-up shows and keeps, read from the save as loaded rather than the blank profile before it.</summary>
public class StartupReadingTests
{
    /// <summary>A save holding the given campaign.</summary>
    private static TestPlatform SavedAt(int campaign)
    {
        var first = new GameHarness(setUp: g => g.IDCampaign = campaign).Home();
        first.Gm.SaveProfile();
        // Only the storage is handed on; the rest of the platform starts new.
        return new TestPlatform { Storage = first.Platform.Storage };
    }

    /// <summary>
    /// A jumpTo of -1 means no jump. In the last row 95 is saved but the jump goes to 10, so the
    /// card must follow the later value and say season 1.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "SEASON 1")]
    [InlineData(60, -1, "SEASON 3")]
    [InlineData(0, 60, "SEASON 3")]
    [InlineData(95, 10, "SEASON 1")]
    public void The_loading_card_names_the_season_start_up_ends_on(int saved, int jumpTo, string season)
    {
        var h = new GameHarness(platform: SavedAt(saved));
        Assert.True(h.RunUntil(() => h.Global.rj!.lastLoad != null, 5));
        // A jump of campaign right after the load, as the command line's campaign choice makes.
        if (jumpTo >= 0) h.Global.IDCampaign = jumpTo;
        h.Step();
        Assert.False(h.Global.finishLoad);
        Assert.Equal(season, h.Gm.seasonIntro!.textSeason!.text);
    }

    [Fact]
    public void Before_the_save_is_read_the_card_names_no_season()
    {
        var h = new GameHarness(platform: SavedAt(60));
        h.Step(2);
        Assert.Null(h.Global.rj!.lastLoad);
        Assert.Equal("", h.Gm.seasonIntro!.textSeason!.text);
    }

    [Fact]
    public void The_first_run_marks_the_key_value_store_once()
    {
        var first = new GameHarness();
        first.Step();
        Assert.Equal(1, first.Platform.Prefs.Saved[AdsControl.FirstRunKey]);

        var platform = new TestPlatform();
        // SetInt alone does not reach Saved, so an empty Saved proves that start-up wrote nothing.
        platform.Prefs.SetInt(AdsControl.FirstRunKey, 1);
        new GameHarness(platform: platform).Step();
        Assert.Empty(platform.Prefs.Saved);
    }

    [Fact]
    public void Every_text_on_the_screens_and_boards_is_in_desktop_words()
    {
        var h = new GameHarness().Home();
        var texts = h.Gm.GameObject.GetComponentsInChildren<UIText>(includeInactive: true).Select(t => t.text).ToList();
        Assert.Contains(texts, t => t.Contains("Click", StringComparison.Ordinal));
        // The \b limits the match to words that begin with "tap".
        Assert.DoesNotContain(texts, t => Regex.IsMatch(t, @"\btap", RegexOptions.IgnoreCase));
    }
}

/*
 * Drives the medal board in a running game: the harness prepares a profile, goes to the home
 * screen and, for most tests, opens the board by clicking its button. Each track keeps its level
 * in the profile's listUpgradeTroop, where -1 means locked and 0 open but not yet raised. The
 * tests press the medal or gold upgrade and then compare the profile with what the board displays.
 * The last two skip the board and check what start-up does to the melee track.
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using Wardens.Game.Progression.MedalBoard;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Progression;

public class MedalBoardTests
{
    /// <summary>
    /// The profile is set up before the game starts, since the board must first show those values.
    /// The step after the click lets the game process it before IsShown is checked.
    /// </summary>
    private static (GameHarness Game, UpgradeMedal Board) Open(Action<Global> setUp)
    {
        var game = new GameHarness(setUp: setUp).Home();
        game.Click("HomePanel/Button Medals");
        game.Step();
        var board = game.Gm.upgradeMedal!;
        Assert.True(board.IsShown);
        return (game, board);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    public void Opening_a_track_sets_only_a_locked_one_to_level_0(int before, int after)
    {
        var (game, board) = Open(g => g.listUpgradeTroop[1] = before);
        // The copy is taken before the call so that the final comparison proves no other track was
        // touched.
        var others = (int[])game.Global.listUpgradeTroop.Clone();
        board.CheckNewUpgrade(1);
        Assert.Equal(after, game.Global.listUpgradeTroop[1]);
        Assert.True(board.listRow[1]!.ActiveSelf);
        others[1] = after;
        Assert.Equal(others, game.Global.listUpgradeTroop);
    }

    /// <summary>
    /// At level 2 the next level costs 30 medals. The refused attempt must leave both the level and
    /// the medals alone, and the second attempt, with exactly 30, must succeed and leave 0.
    /// </summary>
    [Fact]
    public void Twenty_nine_melee_medals_are_refused_at_a_cost_of_thirty_and_thirty_raise_the_track()
    {
        var (game, board) = Open(g =>
        {
            g.listUpgradeTroop[MedalTracks.MeleeTrack] = 2;
            g.listResource[ResourceKind.MeleeTroopMedals] = 29;
        });
        board.ButtonUpgradeByMedal(MedalTracks.MeleeTrack);
        Assert.Equal(Shortage.Medals, game.Gm.WarningShown);
        Assert.Equal(2, game.Global.listUpgradeTroop[MedalTracks.MeleeTrack]);
        Assert.Equal(29, game.Global.listResource[ResourceKind.MeleeTroopMedals]);
        // No step runs between the charge and the purchase, so the medal has to be credited by the
        // time StartCharge returns.
        game.Gm.chargeResource.StartCharge(ResourceKind.MeleeTroopMedals, 1);
        board.ButtonUpgradeByMedal(MedalTracks.MeleeTrack);
        Assert.Equal(3, game.Global.listUpgradeTroop[MedalTracks.MeleeTrack]);
        Assert.Equal(0, game.Global.listResource[ResourceKind.MeleeTroopMedals]);
        Assert.Equal("Lv.3", board.listTextLevel[MedalTracks.MeleeTrack]!.text);
    }

    [Fact]
    public void Archers_at_level_4_cost_5000_gold_and_then_read_50_percent()
    {
        var (game, board) = Open(g =>
        {
            g.listUpgradeTroop[0] = 4;
            g.listResource[ResourceKind.Gold] = 5000;
        });
        // The row's hint and the board's hint are lit because 5000 gold covers the price exactly.
        Assert.True(board.listHint[0]!.ActiveSelf);
        Assert.True(board.hint!.ActiveSelf);
        board.ButtonUpgradeByGold(0);
        Assert.Equal(0, game.Global.listResource[ResourceKind.Gold]);
        Assert.Equal("Increase dmg for archers 50%", board.listTextInfo[0]!.text);
        Assert.Equal("6000", board.listTextCost[0]!.text);
        // With no gold left the 6000 for the next level is out of reach, so the row's hint goes
        // out at once.
        Assert.False(board.listHint[0]!.ActiveSelf);
        Assert.Equal(1, game.Global.listAchievementProgress[AchievementIndex.MedalUpgrades]);
        board.CloseBoard();
        Assert.False(board.hint!.ActiveSelf);
    }

    [Fact]
    public void Locked_tracks_show_no_row_and_cannot_be_bought()
    {
        // Gold is plentiful, so only the lock can stop the purchase.
        var (game, board) = Open(g => g.listResource[ResourceKind.Gold] = 100_000);
        Assert.False(board.listRow[2]!.ActiveSelf);
        board.ButtonUpgradeByGold(2);
        Assert.Equal(-1, game.Global.listUpgradeTroop[2]);
        Assert.Equal(100_000, game.Global.listResource[ResourceKind.Gold]);
    }

    [Fact]
    public void A_save_with_melee_troops_and_the_melee_track_still_locked_gets_it_open_at_start_up()
    {
        using var game = new GameHarness(setUp: g =>
        {
            // Three troops are enough to open the track at start-up, while the test below shows
            // that two are not.
            g.totalTroop = 3;
            g.listUpgradeTroop[MedalTracks.MeleeTrack] = -1;
        }).Home();
        Assert.Equal(0, game.Global.listUpgradeTroop[MedalTracks.MeleeTrack]);
        Assert.True(game.Gm.upgradeMedal!.listRow[MedalTracks.MeleeTrack]!.ActiveSelf);
    }

    [Fact]
    public void Without_melee_troops_the_melee_track_stays_locked()
    {
        using var game = new GameHarness(setUp: g => g.totalTroop = 2).Home();
        Assert.Equal(-1, game.Global.listUpgradeTroop[MedalTracks.MeleeTrack]);
    }
}

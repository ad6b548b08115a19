/*
 * Checks how melee soldiers are bought, released and listed, by driving the home screen through
 * clicks, direct calls to MeleeTroopManager and simulated time. Purchases fill a count per soldier
 * type; once the gate's timers start, each type with soldiers left counts down on its own, and
 * each release lowers the number on that type's button. Ending the battle clears the field and
 * puts the owned numbers back. The timing tests stop just before and just after a due moment, so
 * their RunFor calls add up and must keep their order.
 */
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Boards;
using Wardens.Game.Heroes;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Troops;

namespace Wardens.Game.Tests.Melee;

/// <summary>The troop counts, the gate's timers, the troop buttons and the information board, on the real home screen.</summary>
public class MeleeTroopTests
{
    /// <summary>
    /// Owned soldiers by type, 0 to 4. One purchase in three is a melee one, so 45 purchases give 4
    /// + 4 + 3 + 2 + 2 = 15 soldiers.
    /// </summary>
    private static readonly int[] FifteenPurchasesReplayed = [4, 4, 3, 2, 2];
    private static readonly string[] FifteenPurchasesShown = ["4", "4", "3", "2", "2"];
    /// <summary>What the troop board lists for a Swordsman, its attack with the medal bonus.</summary>
    private static readonly string[] SwordsmanInfoWithMedals = ["Swordsman", "160", "14 + 4", "Super Fast"];

    /// <summary>
    /// The setUp action changes Global before the home screen loads, so a totalTroop set there is
    /// replayed into owned soldiers.
    /// </summary>
    private static GameHarness Home(Action<Global>? setUp = null) => new GameHarness(setUp: setUp).Home();

    private static MeleeTroopManager Troops(GameHarness game) => game.Gm.meleeTroop!;

    /// <summary>Soldiers of a type that have left the gate, standing or fallen.</summary>
    private static int Out(GameHarness game, int type) =>
        game.Gm.posDoor.Children.Count(u => u.Name == SoldierTable.Of(type).Name + "(Clone)" && World.Exists(u));

    /// <summary>
    /// Reads the label on the button, which falls as soldiers leave the gate and returns to the
    /// owned number when the battle ends.
    /// </summary>
    private static string Count(GameHarness game, int type) => Troops(game).listTextCount[type]!.text;

    /// <summary>
    /// Each row pairs a purchase number with the type it must give: 2 and 3 both give type 0, while
    /// 17, 44 and 45 give type 4. The second call with the same number must raise the count to 2
    /// and leave the button unlocked.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(11, 3)]
    [InlineData(17, 4)]
    [InlineData(44, 4)]
    [InlineData(45, 4)]
    public void A_purchase_adds_the_soldier_type_its_number_gives_and_unlocks_its_button(int n, int type)
    {
        var game = Home();
        var troops = Troops(game);
        Assert.All(troops.listCountMeleeTroop, count => Assert.Equal(0, count));
        Assert.True(troops.listLock[type]!.ActiveSelf);
        Assert.False(troops.listChar[type]!.ActiveSelf);
        troops.LoadNewMeleeTroop(n);
        Assert.Equal(1, troops.listCountMeleeTroop[type]);
        Assert.Equal(1, troops.listCountMeleeTroop.Sum());
        Assert.Equal("1", Count(game, type));
        Assert.False(troops.listLock[type]!.ActiveSelf);
        Assert.True(troops.listChar[type]!.ActiveSelf);
        troops.LoadNewMeleeTroop(n);
        Assert.Equal("2", Count(game, type));
        Assert.True(troops.listChar[type]!.ActiveSelf);
    }

    [Fact]
    public void The_home_screen_replays_all_fifteen_melee_purchases_as_4_4_3_2_and_2_soldiers()
    {
        var game = Home(g => g.totalTroop = 45);
        Assert.Equal(FifteenPurchasesReplayed, Troops(game).listCountMeleeTroop);
        Assert.Equal(FifteenPurchasesShown, Enumerable.Range(0, 5).Select(t => Count(game, t)));
    }

    [Fact]
    public void Two_hammer_guards_come_out_after_160_and_320_seconds_while_a_swordsman_keeps_his_own_36_second_timer()
    {
        var game = Home();
        var troops = Troops(game);
        // The guards are bought before the swordsman and all three before the timers start, so
        // both types count down from the same moment.
        troops.LoadNewMeleeTroop(11);
        troops.LoadNewMeleeTroop(11);
        troops.LoadNewMeleeTroop(2);
        troops.LoadCooldownMeleeChar();
        Assert.Equal("2", Count(game, 3));
        Assert.Equal(1f, troops.listFrontCooldown[3]!.fillAmount);
        game.RunFor(35.9f);
        Assert.Equal(0, Out(game, 0));
        game.RunFor(0.2f);
        Assert.Equal(1, Out(game, 0));
        Assert.Equal("0", Count(game, 0));
        Assert.Equal(0f, troops.listFrontCooldown[0]!.fillAmount);
        // The clock stood at 36.1 seconds, so this brings it to 159.9, just short of the first
        // guard's 160.
        game.RunFor(159.9f - 36.1f);
        Assert.Equal(0, Out(game, 3));
        // With 0.1 seconds to go the counter still reads 1, as it moves in whole seconds; the
        // cover therefore shows 1/160 and not a smaller share.
        Assert.Equal(1f, troops.curCooldown[3], 3);
        Assert.Equal(1f / 160f, troops.listFrontCooldown[3]!.fillAmount, 4);
        game.RunFor(0.2f);
        Assert.Equal(1, Out(game, 3));
        Assert.Equal("1", Count(game, 3));
        // One guard is still waiting, so the cover is full again at once: the second timer starts
        // when the first guard leaves.
        Assert.Equal(1f, troops.listFrontCooldown[3]!.fillAmount);
        // This reaches 319.8 seconds, and the next 0.4 passes the second guard's 320. The
        // swordsman's count is used up, so his timer must not have released another.
        game.RunFor(159.7f);
        Assert.Equal(1, Out(game, 3));
        game.RunFor(0.4f);
        Assert.Equal(2, Out(game, 3));
        Assert.Equal("0", Count(game, 3));
        Assert.Equal(1, Out(game, 0));
    }

    [Fact]
    public void The_start_button_lets_the_owned_soldiers_out_and_the_battle_end_stops_the_gate_and_shows_the_owned_counts()
    {
        var game = Home(g => { g.totalTroop = 3; g.CastleHP = 500; });
        // Alice's own attack would end the battle before the first soldier is due.
        if (game.Gm.rangeGroup.Find("Alice(Clone)")?.GetComponent<Wardens.Game.Heroes.MagePlayerAttack>() is { } staff) game.World.DestroyComponent(staff);
        var troops = Troops(game);
        Assert.Equal("1", Count(game, 0));
        Assert.Equal(MeleeTroopBar.HomePosition, troops.troopBar!.anchoredPosition);
        game.Click("ButtonStart");
        Assert.Equal(MeleeTroopBar.BattlePosition, troops.troopBar.anchoredPosition);
        game.RunFor(35.9f);
        Assert.True(game.Gm.battleMode && !game.Gm.wave.endBattle, "the battle ended before the first soldier was due");
        Assert.Equal(0, Out(game, 0));
        // At 35.9 of 36 seconds the counter reads 1, so the cover shows 1/36, about 0.028.
        Assert.InRange(troops.listFrontCooldown[0]!.fillAmount, 0.01f, 0.05f);
        game.RunFor(0.2f);
        Assert.Equal(1, Out(game, 0));
        Assert.Equal("0", Count(game, 0));
        game.Gm.EndBattle();
        game.Step();
        // The soldier let out earlier has to be gone from the field, while the label goes back
        // from 0 to the one owned.
        Assert.Equal(0, Out(game, 0));
        Assert.Equal("1", Count(game, 0));
        Assert.Equal(0f, troops.listFrontCooldown[0]!.fillAmount);
        Assert.Equal(MeleeTroopBar.HomePosition, troops.troopBar.anchoredPosition);
    }

    [Fact]
    public void A_battle_ended_early_lets_no_more_soldiers_out()
    {
        var game = Home(g => g.totalTroop = 3);
        var troops = Troops(game);
        troops.LoadCooldownMeleeChar();
        game.RunFor(20f);
        troops.Restore();
        // Together with the 20 seconds before Restore this makes 60, well past the swordsman's 36,
        // so a timer left running would show up here.
        game.RunFor(40f);
        Assert.Equal(0, Out(game, 0));
        Assert.Equal("1", Count(game, 0));
    }

    private const string TroopButton = "TopPanel/MeleeTroops/MeleeTroop ";
    private const string Board = "PopupPanel/BoardInfoTroop";

    [Fact]
    public void The_troop_board_shows_an_owned_type_with_its_medal_bonus_at_home_and_closes()
    {
        var game = Home(g => g.totalTroop = 3);
        // Three medals raise the base attack of 14 to 13 tenths, 18 in whole numbers, which the
        // board splits into 14 + 4. The value is set after loading, so the board has to read it
        // when it opens.
        game.Global.listUpgradeTroop[MeleeTroopManager.TroopMedalTrack] = 3;
        var troops = Troops(game);
        game.Click(TroopButton + 0);
        Assert.True(troops.boardInfo!.ActiveSelf);
        Assert.Equal(SwordsmanInfoWithMedals, troops.listTextInfo.Select(t => t!.text));
        var portrait = Assert.Single(troops.posChar!.Children);
        Assert.Equal(1f / 13f, portrait.Transform.LocalScale.X, 5);
        // A second click on an open board must replace the portrait, not add one. The step lets
        // the old portrait go before those that still exist are counted.
        game.Click(TroopButton + 0);
        game.Step();
        Assert.Single(troops.posChar.Children, c => World.Exists(c));
        game.Click(Board + "/ButtonClose");
        Assert.False(troops.boardInfo.ActiveSelf);
    }

    [Fact]
    public void The_troop_board_is_refused_in_battle_and_for_a_type_not_owned_with_a_warning_each()
    {
        var game = Home(g => { g.totalTroop = 3; g.CastleHP = 500; });
        var troops = Troops(game);
        // Three purchases give one soldier of type 0, so type 1 is not owned. After the start
        // button the owned type 0 is clicked instead, so that refusal can come from the battle
        // alone.
        game.Click(TroopButton + 1);
        Assert.False(troops.boardInfo!.ActiveSelf);
        Assert.Equal(MeleeTroopManager.NotOwnedRefusal, game.Gm.WarningShown);
        game.Click("ButtonStart");
        game.Step();
        game.Click(TroopButton + 0);
        Assert.False(troops.boardInfo.ActiveSelf);
        Assert.Empty(troops.posChar!.Children);
        Assert.Equal(MeleeTroopManager.InBattleRefusal, game.Gm.WarningShown);
    }
}

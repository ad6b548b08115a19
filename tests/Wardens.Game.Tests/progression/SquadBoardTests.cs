/*
 * Checks the castle's squad board in a headless game: when a tap opens it, how two places trade
 * heroes, and which trades are refused. A test builds a game through Home, taps a hero's castle
 * button, then calls ChooseChar on the open board as the second half of the swap. Results are read
 * from the saved ID and level lists, the units in the squad group, the warning shown and the
 * storage's write count. The tap must come first, since it tells the board which place is being
 * moved.
 */
using Wardens.Engine;
using Wardens.Game.Progression.SquadBoard;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Progression;

public class SquadBoardTests
{
    private const int Boro = 2, Max = 4;

    /// <summary>
    /// Slots 0 to 3 get ID and level pairs, so the ID list starts 1, 2, 1, 4 and the level list 0,
    /// 3, 0, 5; the swap tests build on these numbers.
    /// </summary>
    private static GameHarness Home(int campaign, TestPlatform? platform = null) =>
        new GameHarness(setUp: g => g.IDCampaign = campaign, platform: platform).Home().PlaceSquad((1, 0), (Boro, 3), (1, 0), (Max, 5));

    /// <summary>
    /// Button names count from 1 and slots from 0, so slot 2 taps "ButtonChar 3".
    /// </summary>
    private static void ClickHero(GameHarness game, int slot) =>
        game.World.UI.Tap(game.World.FindByName("SquadButtons")!.Find("ButtonChar " + (slot + 1) + "/Group/Button")!);

    private static bool OnField(GameHarness game, string name) => game.Gm.rangeGroup.Children.Any(u => u.Name == name && World.Exists(u));

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(60, true)]
    public void The_heroes_on_the_castle_open_the_squad_board_only_past_campaign_4(int campaign, bool opens)
    {
        using var game = Home(campaign);
        // Empties the sounds queued during setup, so the count below can only come from the tap.
        game.World.Audio.Drain();
        ClickHero(game, 1);
        Assert.Equal(opens, game.Gm.squad!.IsShown);
        Assert.Equal(opens, game.World.Audio.Drain().Count > 0);
    }

    [Fact]
    public void Swapping_an_archer_in_slot_2_with_a_hero_in_slot_3_moves_both_with_their_levels_and_saves()
    {
        var platform = new TestPlatform();
        using var game = Home(10, platform);
        // Read after Home has finished, so writes made during setup are not counted as the swap's.
        var writes = ((MemoryStorage)platform.Storage).Writes;
        ClickHero(game, 2);
        game.Gm.squad!.ChooseChar(3);
        game.Step();
        // Slots 2 and 3 trade both values: IDs 1, 2, 1, 4 become 1, 2, 4, 1 and levels 0, 3, 0, 5
        // become 0, 3, 5, 0.
        Assert.Equal([1, Boro, Max, 1], game.Global.listIDRangeTroop.Take(4));
        Assert.Equal([0, 3, 5, 0], game.Global.listLevelRangeTroop.Take(4));
        // An archer's object name ends in its slot, so the moved archer must stand under 3 and no
        // longer under 2.
        Assert.True(OnField(game, "Archer(Clone)3"));
        Assert.False(OnField(game, "Archer(Clone)2"));
        Assert.True(OnField(game, "Max(Clone)"));
        Assert.False(game.Gm.squad.IsShown);
        Assert.Equal(writes + 1, ((MemoryStorage)platform.Storage).Writes);
        // Slot 2 now holds the level 5 hero, so its star is five sixths full.
        Assert.Equal(1f * 5 / 6, game.Gm.buttonUpgradeChar!.listFrontStar[2]!.fillAmount);
    }

    [Fact]
    public void Picking_the_chosen_place_itself_closes_the_board_and_saves_without_a_change()
    {
        var platform = new TestPlatform();
        using var game = Home(10, platform);
        // A copy is needed: a reference to the live array would equal itself even after a swap.
        var squad = (int[])game.Global.listIDRangeTroop.Clone();
        var writes = ((MemoryStorage)platform.Storage).Writes;
        ClickHero(game, 1);
        game.Gm.squad!.ChooseChar(1);
        Assert.False(game.Gm.squad.IsShown);
        Assert.Equal(squad, game.Global.listIDRangeTroop);
        Assert.Equal(writes + 1, ((MemoryStorage)platform.Storage).Writes);
    }

    [Fact]
    public void A_swap_with_an_empty_place_is_refused_so_the_squad_keeps_no_gap()
    {
        using var game = Home(10);
        var squad = (int[])game.Global.listIDRangeTroop.Clone();
        ClickHero(game, 1);
        game.Gm.squad!.ChooseChar(7);
        game.Step();
        Assert.Equal(BoardSquad.CannotSwapEmpty, game.Gm.WarningShown);
        Assert.Equal(squad, game.Global.listIDRangeTroop);
        Assert.True(OnField(game, "Boro(Clone)"));
        Assert.True(game.Gm.squad.IsShown);
        // With the board closed, a purchase must land in slot 4, right after the four placed
        // heroes, which shows the refused swap left no hole.
        game.Gm.squad.CloseBoard();
        game.Global.listResource[Content.Tables.ResourceKind.Jewels] = 1000;
        game.Gm.upgradeBoard!.ButtonUpTroop();
        Assert.Equal(1, game.Global.listIDRangeTroop[4]);
    }

    [Fact]
    public void The_hired_hero_cannot_be_moved()
    {
        using var game = Home(10);
        game.Gm.IDCharReinforce = Max;
        game.World.Audio.Drain();
        ClickHero(game, 3);
        Assert.False(game.Gm.squad!.IsShown);
        Assert.Contains(0, game.World.Audio.Drain().Select(s => s.Clip));
        // The second way in: the board opens from a movable hero, and the hired one is refused as
        // the partner.
        ClickHero(game, 1);
        game.Gm.squad.ChooseChar(3);
        Assert.Equal(BoardSquad.CannotMoveReinforcement, game.Gm.WarningShown);
        Assert.Equal(Max, game.Global.listIDRangeTroop[3]);
    }

    [Fact]
    public void In_battle_the_castle_buttons_are_gone()
    {
        using var game = Home(10);
        game.StartBattle();
        game.Step();
        Assert.False(game.World.FindByName("SquadButtons")!.ActiveSelf);
    }
}

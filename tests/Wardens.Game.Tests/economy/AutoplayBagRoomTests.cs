using Wardens.Game.Content.Tables;
using Wardens.Game.Flow.Autoplay;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Economy;

/// <summary>
/// The autoplay player keeps room in the bag for drops, consolation items and shop goods: a full bag would
/// take none of them for the rest of the game.
/// </summary>
public class AutoplayBagRoomTests
{
    private const int SlowAllRemover = ItemKind.LastAmuletRemover;

    private static GameHarness Home(int[] bag) => new GameHarness(1, g =>
    {
        for (var slot = 0; slot < g.listItemInventory.Length; slot++) g.listItemInventory[slot] = slot < bag.Length ? bag[slot] : ItemKind.None;
    }).Home();

    private static int Count(GameHarness game, int kind) => game.Global.listItemInventory.Count(k => k == kind);

    /// <summary>
    /// A bag full of maps and eggs: one egg is started, then maps (never of use) go before eggs, down to the
    /// room kept; the remover for an amulet the enemies do not carry stays.
    /// </summary>
    [Theory]
    [InlineData(17, 6, 13, 5)]
    [InlineData(0, 23, 0, 18)]
    public void A_full_bag_is_cleared_of_maps_first_then_eggs_down_to_the_room_kept(int maps, int eggs, int mapsLeft, int eggsLeft)
    {
        int[] bag = [SlowAllRemover, .. Enumerable.Repeat(ItemKind.ExpeditionMap, maps), .. Enumerable.Repeat(ItemKind.BlueEgg, eggs)];
        var game = Home(bag);
        var habit = new BagHabit();

        Assert.True(game.RunUntil(() => !habit.Act(game.Gm), 60), "the habit never finished");

        Assert.Equal(BagHabit.RoomKept, game.Gm.item!.FreeSlots());
        Assert.Equal(1, Count(game, SlowAllRemover));
        Assert.Equal(mapsLeft, Count(game, ItemKind.ExpeditionMap));
        Assert.Equal(eggsLeft, Count(game, ItemKind.BlueEgg));
        Assert.False(game.Gm.item.IsShown);
        game.Dispose();
    }

    [Fact]
    public void A_bag_with_room_keeps_even_a_map()
    {
        var game = Home([ItemKind.ExpeditionMap, SlowAllRemover]);
        var habit = new BagHabit();
        Assert.True(game.RunUntil(() => !habit.Act(game.Gm), 30), "the habit never finished");
        Assert.Equal(1, Count(game, ItemKind.ExpeditionMap));
        game.Dispose();
    }

    /// <summary>
    /// Gold goods: a map is passed even at 60 % off, an amulet remover is bought at full price, and a bargain
    /// piece of equipment is passed while the bag is short of its room.
    /// </summary>
    [Fact]
    public void The_shop_habit_buys_a_remover_at_any_price_but_no_map_and_no_item_that_would_crowd_the_bag()
    {
        var game = Home([.. Enumerable.Repeat(ItemKind.RedEgg, Wardens.Game.Economy.Items.Item.Slots - BagHabit.RoomKept)]);
        var g = game.Global;
        g.listIDGoodByGold = [ItemKind.ExpeditionMap + 100, SlowAllRemover + 100, ItemKind.Gloves + 100, ItemKind.SilverChest + 100];
        g.listDiscountGoodByGold = [60, 0, 40, 50];
        g.listSoldGoods = [false, false, false, false];
        g.listResource[ResourceKind.Gold] = 100_000;
        var habit = new ShopHabit();

        Assert.True(game.RunUntil(() => !habit.Act(game.Gm), 60), "the habit never finished");

        Assert.Equal([false, true, false, false], g.listSoldGoods);
        Assert.Equal(1, Count(game, SlowAllRemover));
        Assert.False(game.Gm.shop!.IsShown);
        game.Dispose();
    }

    /// <summary>
    /// While the enemies carry an amulet the bag holds no remover for, gems beyond those kept draw the gold
    /// goods again; without an amulet in force they stay.
    /// </summary>
    [Theory]
    [InlineData(2, 100, ShopHabit.GemsKeptFromRefresh)]
    [InlineData(-1, 100, 100)]
    public void Spare_gems_refresh_the_shop_only_in_search_of_a_missing_remover(int amulet, int gems, int gemsLeft)
    {
        var game = Home([]);
        var g = game.Global;
        g.listEnemyAmulet = [amulet, -1, -1];
        g.listSoldGoods = [true, true, true, true];
        g.listResource[ResourceKind.Gold] = 0;
        g.listResource[ResourceKind.Gems] = gems;
        var habit = new ShopHabit();

        Assert.True(game.RunUntil(() => !habit.Act(game.Gm), 60), "the habit never finished");

        Assert.Equal(gemsLeft, g.listResource[ResourceKind.Gems]);
        game.Dispose();
    }
}

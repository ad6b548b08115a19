using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Economy;

/// <summary>The autoplay player at the daily calendar and in the shop, between battles.</summary>
public class AutoplayShoppingTests
{
    [Fact]
    public void The_autoplay_player_claims_the_day_buys_a_good_bargain_passes_a_poor_one_and_leaves_both_boards_closed()
    {
        var game = new GameHarness().Home();
        var g = game.Global;
        g.listDiscountGoodByGems[5] = 40;          // a Gold Chest for 60 gems
        g.listDiscountGoodByGems[4] = 10;          // a Medal Bag for 225: not worth it
        g.listResource[ResourceKind.Gems] = 300;
        var pilot = Autopilot.Install(game.World, 1, shop: true);

        Assert.True(game.RunUntil(() => pilot.Done, 600), "the autoplay never finished its battle");

        Assert.Equal(1, g.dayReceiveReward);
        Assert.False(g.hasDailyReward);
        Assert.Contains(GoodItemKind.GoldChest, g.listItemInventory);
        Assert.DoesNotContain(GoodItemKind.MedalBag, g.listItemInventory);
        Assert.False(game.Gm.dailyReward!.IsShown);
        Assert.False(game.Gm.shop!.IsShown);
    }
}

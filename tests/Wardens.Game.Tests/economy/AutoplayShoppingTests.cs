using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Flow.Autoplay;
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
        // The habits as the autoplay player runs them at home, one click a frame; the bag (which would open
        // the chest) is left out, so what was bought stays to be seen.
        IHomeHabit[] habits = [new RewardHabit(), new DailyRewardHabit(), new ShopHabit()];

        Assert.True(game.RunUntil(() => !habits.Any(h => h.Act(game.Gm)), 60), "the habits never finished");

        Assert.Equal(1, g.dayReceiveReward);
        Assert.False(g.hasDailyReward);
        Assert.Contains(ItemKind.GoldChest, g.listItemInventory);
        Assert.DoesNotContain(ItemKind.MedalBag, g.listItemInventory);
        Assert.False(game.Gm.dailyReward!.IsShown);
        Assert.False(game.Gm.shop!.IsShown);
    }
}

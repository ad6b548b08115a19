using Wardens.Game.Content.Tables;
using Wardens.Game.Economy;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// A good is bought when the shop sells it at a good discount and it can be paid for; gems goods other than
/// reset scrolls (which only undo training) at any price while a refresh stays paid for, and jewels (which
/// recruit troops) and amulet removers (which lift the enemies' amulets) at any price while the next castle
/// shield point stays paid for; then the shop is closed. It never buys an Expedition Map, which has no use,
/// and buys other items only while the bag keeps its room for rewards. While the enemies carry an amulet
/// whose remover the bag lacks, spare gems draw the gold goods again in search of one.
/// </summary>
public sealed class ShopHabit : IHomeHabit
{
    /// <summary>A good is worth buying at this discount or more.</summary>
    public const int WorthDiscount = 20;

    public bool Act(GameManager gm)
    {
        if (gm.shop is not { } shop) return false;
        var gems = Enumerable.Range(0, ShopTable.GoodsByGems)
            .FirstOrDefault(i => shop.GemsRefusal(i) == null && Fits(gm, ShopTable.GemsGoods[i].Code) && (gm.global.listDiscountGoodByGems[i] >= WorthDiscount || SpareGems(gm, shop, i)), -1);
        var gold = Enumerable.Range(0, ShopTable.GoodsByGold)
            .FirstOrDefault(i => shop.GoldRefusal(i) == null && Fits(gm, gm.global.listIDGoodByGold[i]) && (gm.global.listDiscountGoodByGold[i] >= WorthDiscount || SpareGold(gm, shop, i)), -1);
        if (gems >= 0 || gold >= 0)
        {
            if (!shop.IsShown) shop.OpenBoardShop();
            if (gems >= 0) shop.ButtonBuyByGems(gems);
            else shop.ButtonBuyByGold(gold);
            return true;
        }
        if (WorthRefreshing(gm))
        {
            if (!shop.IsShown) shop.OpenBoardShop();
            shop.ButtonRefresh();
            return true;
        }
        if (!shop.IsShown) return false;
        shop.CloseBoard();
        return true;
    }

    /// <summary>Gems kept back from refreshing, so a bargain among the gems goods can still be paid for.</summary>
    public const int GemsKeptFromRefresh = 60;

    private static bool WorthRefreshing(GameManager gm)
    {
        var g = gm.global;
        if (g.listResource[ResourceKind.Gems] < ShopTable.RefreshCost + GemsKeptFromRefresh || Bag.FreeSlots(g) == 0) return false;
        return g.listEnemyAmulet.Any(a => a >= 0 && !g.listItemInventory.Contains(ItemKind.FirstAmuletRemover + a));
    }

    /// <summary>Resources always fit; an item only if it has a use and leaves the bag its room (a remover needs one slot).</summary>
    private static bool Fits(GameManager gm, int code)
    {
        if (!RewardCode.IsItem(code)) return true;
        var kind = code - RewardCode.Item(0);
        if (kind == ItemKind.ExpeditionMap) return false;
        return ItemKind.IsAmuletRemover(kind) || Bag.FreeSlots(gm.global) > BagHabit.RoomKept;
    }

    /// <summary>A gems good at any price, unless the gems are wanted for refreshes in search of a remover.</summary>
    private static bool SpareGems(GameManager gm, Economy.ShopBoard.Shop shop, int i) =>
        ShopTable.GemsGoods[i].Code != ResourceKind.ResetScroll + 50 && !WorthRefreshing(gm)
        && gm.global.listResource[ResourceKind.Gems] - shop.GemsPrice(i) >= ShopTable.RefreshCost;

    private static bool SpareGold(GameManager gm, Economy.ShopBoard.Shop shop, int i) =>
        WantedAtAnyPrice(gm.global.listIDGoodByGold[i]) && gm.upgradeBoard is { } castle
        && gm.global.listResource[ResourceKind.Gold] - shop.GoldPrice(i) >= castle.CastleCost;

    private static bool WantedAtAnyPrice(int code) =>
        code == RewardCode.Resource(ResourceKind.Jewels) || (RewardCode.IsItem(code) && ItemKind.IsAmuletRemover(code - RewardCode.Item(0)));
}

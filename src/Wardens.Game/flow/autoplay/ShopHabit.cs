using Wardens.Game.Content.Tables;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// A good is bought when the shop sells it at a good discount and it can be paid for; gems goods other than
/// reset scrolls (which only undo training) at any price while a refresh stays paid for, and jewels (which
/// recruit troops) at any price while the next castle shield point stays paid for; then the shop is closed.
/// </summary>
public sealed class ShopHabit : IHomeHabit
{
    /// <summary>A good is worth buying at this discount or more.</summary>
    public const int WorthDiscount = 20;

    public bool Act(GameManager gm)
    {
        if (gm.shop is not { } shop) return false;
        var gems = Enumerable.Range(0, ShopTable.GoodsByGems)
            .FirstOrDefault(i => shop.GemsRefusal(i) == null && (gm.global.listDiscountGoodByGems[i] >= WorthDiscount || SpareGems(gm, shop, i)), -1);
        var gold = Enumerable.Range(0, ShopTable.GoodsByGold)
            .FirstOrDefault(i => shop.GoldRefusal(i) == null && (gm.global.listDiscountGoodByGold[i] >= WorthDiscount || SpareJewels(gm, shop, i)), -1);
        if (gems >= 0 || gold >= 0)
        {
            if (!shop.IsShown) shop.OpenBoardShop();
            if (gems >= 0) shop.ButtonBuyByGems(gems);
            else shop.ButtonBuyByGold(gold);
            return true;
        }
        if (!shop.IsShown) return false;
        shop.CloseBoard();
        return true;
    }

    private static bool SpareGems(GameManager gm, Economy.ShopBoard.Shop shop, int i) =>
        ShopTable.GemsGoods[i].Code != ResourceKind.ResetScroll + 50
        && gm.global.listResource[ResourceKind.Gems] - shop.GemsPrice(i) >= ShopTable.RefreshCost;

    private static bool SpareJewels(GameManager gm, Economy.ShopBoard.Shop shop, int i) =>
        gm.global.listIDGoodByGold[i] == ResourceKind.Jewels + 50 && gm.upgradeBoard is { } castle
        && gm.global.listResource[ResourceKind.Gold] - shop.GoldPrice(i) >= castle.CastleCost;
}

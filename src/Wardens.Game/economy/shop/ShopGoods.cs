using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.ShopTable;

namespace Wardens.Game.Economy.ShopBoard;

/// <summary>The shop's draws, prices and names, read from its table.</summary>
public static class ShopGoods
{
    /// <summary>The price after the discount; every full price is a whole hundred, so it is always whole.</summary>
    public static int Price(int fullPrice, int discount) => fullPrice * (100 - Math.Clamp(discount, 0, 100)) / 100;

    public static int GemsPrice(int good, int discount) => Price(GemsGoods[good].Price, discount);

    public static int DrawGemsDiscount(GameRandom random) => Discount(random, GemsDiscountBounds);

    public static int DrawGoldDiscount(GameRandom random) => Discount(random, GoldDiscountBounds);

    private static int Discount(GameRandom random, IReadOnlyList<int> bounds) => FirstAbove(random.Int(0, bounds[^1] - 1), bounds) * DiscountStep;

    /// <summary>One gold good in four a resource, else an item, each family by its bounds and a code of it uniformly.</summary>
    public static int DrawGoldGood(GameRandom random)
    {
        var resource = random.Int(0, ResourceGoodOdds - 1) == 0;
        var (families, bounds) = resource ? (ResourceGoods, ResourceGoodBounds) : (ItemGoods, ItemGoodBounds);
        var family = families[FirstAbove(random.Int(0, bounds[^1] - 1), bounds)];
        return random.Int(family.First, family.Last);
    }

    private static int FirstAbove(int r, IReadOnlyList<int> bounds)
    {
        for (var j = 0; j < bounds.Count; j++)
            if (r < bounds[j]) return j;
        return bounds.Count - 1;
    }

    /// <summary>The family of a gold good's code; null for a code the shop never offers.</summary>
    public static GoldGood? GoldFamily(int code) => ItemGoods.Concat(ResourceGoods).FirstOrDefault(f => f.Holds(code));

    public static int GoldPrice(int code, int discount) => GoldFamily(code) is { } f ? Price(f.Price, discount) : 0;

    public static int GoldAmount(int code) => GoldFamily(code)?.Amount ?? 0;

    /// <summary>The name a gold good shows: the item's own name, or the amount and the resource ("20 Archer Medals").</summary>
    public static string GoldName(int code) => RewardName(code, GoldAmount(code));

    /// <summary>What a reward code with its count is called on a board: "5000 Gold", "Gold Chest", "3 Silver Chest".</summary>
    public static string RewardName(int code, int count)
    {
        var name = RewardCode.IsItem(code) ? ItemTable.Name(code - 100) : ResourceLook.Name(code - 50);
        return count == 1 ? name : count + " " + name;
    }
}

namespace Wardens.Game.Content.Tables;

/// <summary>
/// The shop's goods and prices. Six goods are sold for gems at a drawn discount; four drawn goods are
/// sold for gold. A discount is drawn as a random number against a row of bounds: the index of the first
/// bound above it, times ten, is the discount in percent.
/// </summary>
public static class ShopTable
{
    public const int GoodsByGems = 6;
    public const int GoodsByGold = 4;
    public const int DiscountStep = 10;
    /// <summary>Gems paid to draw the four gold goods again.</summary>
    public const int RefreshCost = 20;

    /// <summary>The gems goods by place: what they give (a reward code), how many, and the full price in gems.</summary>
    public static IReadOnlyList<(int Code, int Amount, int Price)> GemsGoods { get; } =
    [
        (ResourceKind.Gold + 50, 5000, 100),
        (ResourceKind.Books + 50, 300, 100),
        (ResourceKind.ResetScroll + 50, 1, 300),
        (ItemKind.UpgradeStone + 100, 1, 150),
        (ItemKind.MedalBag + 100, 1, 250),
        (ItemKind.GoldChest + 100, 1, 100),
    ];

    /// <summary>0 % to 40 %, most often none: r from 0 to 150.</summary>
    public static IReadOnlyList<int> GemsDiscountBounds { get; } = [100, 130, 145, 150, 151];

    /// <summary>0 % to 60 %: r from 0 to 209.</summary>
    public static IReadOnlyList<int> GoldDiscountBounds { get; } = [100, 160, 190, 200, 205, 208, 210];

    /// <summary>One gold good in this many is a resource, the rest are items.</summary>
    public const int ResourceGoodOdds = 4;

    /// <summary>Resource goods, r from 0 to 18: jewels, books, a hero or troop medal, an elemental jewel.</summary>
    public static IReadOnlyList<int> ResourceGoodBounds { get; } = [1, 4, 14, 19];

    /// <summary>Item goods, r from 0 to 37: an equipment piece, Silver Chest, Expedition Map, the three invitation cards, an amulet remover.</summary>
    public static IReadOnlyList<int> ItemGoodBounds { get; } = [20, 25, 26, 31, 34, 35, 38];

    /// <summary>
    /// The gold goods by family of reward codes: the codes it spans, how many one purchase gives and the
    /// full price in gold. The draw picks a family and then a code of it uniformly.
    /// </summary>
    public static IReadOnlyList<GoldGood> ItemGoods { get; } =
    [
        new(ItemKind.Gloves + 100, ItemKind.LastEquipment + 100, 1, 8000),
        new(ItemKind.SilverChest + 100, ItemKind.SilverChest + 100, 1, 2000),
        new(ItemKind.ExpeditionMap + 100, ItemKind.ExpeditionMap + 100, 1, 9000),
        new(ItemKind.InvitationCardsA + 100, ItemKind.InvitationCardsA + 100, 1, 500),
        new(ItemKind.InvitationCardsS + 100, ItemKind.InvitationCardsS + 100, 1, 1000),
        new(ItemKind.InvitationCardsSS + 100, ItemKind.InvitationCardsSS + 100, 1, 2000),
        new(ItemKind.FirstAmuletRemover + 100, ItemKind.LastAmuletRemover + 100, 1, 5000),
    ];

    public static IReadOnlyList<GoldGood> ResourceGoods { get; } =
    [
        new(ResourceKind.Jewels + 50, ResourceKind.Jewels + 50, 100, 9000),
        new(ResourceKind.Books + 50, ResourceKind.Books + 50, 500, 8000),
        new(ResourceKind.ArcherMedals + 50, ResourceKind.ConstructMedals + 50, 20, 6000),
        new(ResourceKind.FireJewels + 50, ResourceKind.DarknessJewels + 50, 10, 9000),
    ];
}

/// <summary>A family of gold goods: reward codes First to Last, the amount one purchase gives, the full price in gold.</summary>
public sealed record GoldGood(int First, int Last, int Amount, int Price)
{
    public bool Holds(int code) => code >= First && code <= Last;
}

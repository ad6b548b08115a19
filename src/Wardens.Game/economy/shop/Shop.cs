using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.ShopTable;

namespace Wardens.Game.Economy.ShopBoard;

/// <summary>
/// The shop board: six goods for gems at a drawn discount and four drawn goods for gold, each sold once
/// per draw; the gold row can be drawn again for gems. The profile keeps the draw, so it only changes on a
/// new day or a paid refresh, and every price is the table's price after the discount.
/// </summary>
public sealed partial class Shop : ProfileBehaviour
{
    public const string SoldOutText = "Sold out";

    public GameManager gm = null!;

    public bool IsShown => board is { ActiveInHierarchy: true };

    /// <summary>A new discount for each gems good.</summary>
    public void RandomDiscountGoodsByGems()
    {
        for (var i = 0; i < GoodsByGems; i++) global.listDiscountGoodByGems[i] = ShopGoods.DrawGemsDiscount(World.Random);
    }

    /// <summary>Four new gold goods with their discounts, none sold.</summary>
    public void RandomGoodsByGold()
    {
        for (var i = 0; i < GoodsByGold; i++)
        {
            global.listSoldGoods[i] = false;
            global.listDiscountGoodByGold[i] = ShopGoods.DrawGoldDiscount(World.Random);
            global.listIDGoodByGold[i] = ShopGoods.DrawGoldGood(World.Random);
        }
    }

    public int GemsPrice(int i) => ShopGoods.GemsPrice(i, global.listDiscountGoodByGems[i]);

    public int GoldPrice(int i) => ShopGoods.GoldPrice(global.listIDGoodByGold[i], global.listDiscountGoodByGold[i]);

    /// <summary>Why gems good i cannot be bought now, or null.</summary>
    public string? GemsRefusal(int i)
    {
        if (i < 0 || i >= GoodsByGems) return null;
        if (RewardCode.IsItem(GemsGoods[i].Code) && Bag.FirstEmpty(global) < 0) return Bag.FullText;
        return global.listResource[ResourceKind.Gems] < GemsPrice(i) ? Shortage.Gems : null;
    }

    /// <summary>Why gold good i cannot be bought now, or null.</summary>
    public string? GoldRefusal(int i)
    {
        if (i < 0 || i >= GoodsByGold) return null;
        if (global.listSoldGoods[i]) return SoldOutText;
        if (RewardCode.IsItem(global.listIDGoodByGold[i]) && Bag.FirstEmpty(global) < 0) return Bag.FullText;
        return global.listResource[ResourceKind.Gold] < GoldPrice(i) ? Shortage.Gold : null;
    }

    public string? RefreshRefusal() => global.listResource[ResourceKind.Gems] < RefreshCost ? Shortage.Gems : null;

    public void ButtonBuyByGems(int i)
    {
        if (i < 0 || i >= GoodsByGems) return;
        global.Sound(SoundId.Button);
        if (Refused(GemsRefusal(i))) return;
        gm.chargeResource.StartCharge(ResourceKind.Gems, -GemsPrice(i));
        var (code, amount, _) = GemsGoods[i];
        Grant(code, amount);
        LoadGoodsByGems();
    }

    public void ButtonBuyByGold(int i)
    {
        if (i < 0 || i >= GoodsByGold) return;
        global.Sound(SoundId.Button);
        if (Refused(GoldRefusal(i))) return;
        var code = global.listIDGoodByGold[i];
        gm.chargeResource.StartCharge(ResourceKind.Gold, -GoldPrice(i));
        global.listSoldGoods[i] = true;
        Grant(code, ShopGoods.GoldAmount(code));
        LoadGoodsByGold();
    }

    /// <summary>Twenty gems for four new gold goods; the gems discounts stay.</summary>
    public void ButtonRefresh()
    {
        global.Sound(SoundId.Button);
        if (Refused(RefreshRefusal())) return;
        gm.chargeResource.StartCharge(ResourceKind.Gems, -RefreshCost);
        RandomGoodsByGold();
        LoadGoodsByGold();
    }

    private bool Refused(string? refusal)
    {
        if (refusal != null) gm.Warning(refusal);
        return refusal != null;
    }

    /// <summary>A resource through its counter, an item into the bag; the reward board shows it.</summary>
    private void Grant(int code, int amount)
    {
        if (RewardCode.IsItem(code)) Bag.Put(gm, code - 100);
        else gm.chargeResource.StartCharge(code - 50, amount);
        gm.getReward?.LoadReward([code], [amount]);
    }

    public void OpenBoardShop()
    {
        global.Sound(SoundId.Button);
        LoadGoodsByGems();
        LoadGoodsByGold();
        board?.SetActive(true);
    }

    public void CloseBoard()
    {
        if (!IsShown) return;
        global.Sound(SoundId.Button);
        board!.SetActive(false);
        gm.CheckHints();
        gm.SaveProfile();
    }
}

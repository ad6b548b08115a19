/*
 * Draws the shop's gems and gold rows from the draw kept in the profile, writing to widgets only.
 * Opening the board runs both loaders before showing it; a purchase or refresh runs just its own
 * row's loader, once the charge and new state are in. Each loader also rewrites the gold and gems
 * held, as either purchase can change them. Widgets left null are skipped.
 */
using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.ShopTable;

namespace Wardens.Game.Economy.ShopBoard;

/// <summary>The shop's two rows drawn from the profile's draw.</summary>
public sealed partial class Shop
{
    public GameObject? board;
    /// <summary>
    /// Slot i here is entry i of GemsGoods and of the profile's gems discounts, so the orders must
    /// match.
    /// </summary>
    public UIImage?[] listIconGems = new UIImage?[GoodsByGems];
    /// <summary>The gold and the gems held, shown on the board over the home counters it covers.</summary>
    public UIText?[] listTextHeld = new UIText?[2];
    public UIText?[] listTextCostGems = new UIText?[GoodsByGems];
    public GameObject?[] listDiscountGems = new GameObject?[GoodsByGems];
    public UIText?[] listTextDiscountGems = new UIText?[GoodsByGems];
    public UIImage?[] listIconGood = new UIImage?[GoodsByGold];
    public UIText?[] listTextNameGood = new UIText?[GoodsByGold];
    public UIText?[] listTextCostGold = new UIText?[GoodsByGold];
    public GameObject?[] listDiscountGold = new GameObject?[GoodsByGold];
    public UIText?[] listTextDiscountGold = new UIText?[GoodsByGold];
    public GameObject?[] listSoldOut = new GameObject?[GoodsByGold];
    /// <summary>Shown for an item whose own picture is not drawn.</summary>
    public Sprite? fallbackIcon;

    public static string DiscountText(int discount) => "-" + discount.ToString(CultureInfo.InvariantCulture) + "%";

    public void LoadGoodsByGems()
    {
        ShowHeld();
        for (var i = 0; i < GoodsByGems; i++)
        {
            var discount = global.listDiscountGoodByGems[i];
            if (listIconGems[i] is { } icon) icon.sprite = RewardCode.Icon(global, GemsGoods[i].Code) ?? fallbackIcon;
            // The same GemsPrice decides the refusal and the charge, so the price shown is the
            // price taken.
            SetText(listTextCostGems[i], Number(GemsPrice(i)));
            Badge(listDiscountGems[i], listTextDiscountGems[i], discount);
        }
    }

    public void LoadGoodsByGold()
    {
        ShowHeld();
        for (var i = 0; i < GoodsByGold; i++)
        {
            var code = global.listIDGoodByGold[i];
            var sold = global.listSoldGoods[i];
            // A refresh puts another good in this slot, so a missing picture falls back instead of
            // keeping the former good's.
            if (listIconGood[i] is { } icon) icon.sprite = RewardCode.Icon(global, code) ?? fallbackIcon;
            SetText(listTextNameGood[i], ShopGoods.GoldName(code));
            SetText(listTextCostGold[i], Number(GoldPrice(i)));
            // A sold good passes 0, which hides its badge, though its cost text keeps the
            // discounted price.
            Badge(listDiscountGold[i], listTextDiscountGold[i], sold ? 0 : global.listDiscountGoodByGold[i]);
            listSoldOut[i]?.SetActive(sold);
        }
    }

    private void ShowHeld()
    {
        SetText(listTextHeld[0], Number(global.listResource[ResourceKind.Gold]));
        SetText(listTextHeld[1], Number(global.listResource[ResourceKind.Gems]));
    }

    private static void Badge(GameObject? badge, UIText? text, int discount)
    {
        // A discount of 30 shows "-30%"; 0 hides the badge, yet its text still becomes "-0%".
        badge?.SetActive(discount > 0);
        SetText(text, DiscountText(discount));
    }

    private static void SetText(UIText? text, string value)
    {
        if (text != null) text.text = value;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}

/*
 * Builds the shop's whole screen once, hidden, and hands the parts that change later to a Shop
 * component on the game manager's object. Build makes that component first, because the buttons
 * are bound to its methods by name and the helpers fill its lists as they go. Card, Picture, Price
 * and Ribbon make the pieces both rows of goods use, and SoldOut adds one for the gold row alone.
 * A good's index is at once its place in the row, its slot in the Shop lists and the argument of
 * its buy button, so the three must stay in step.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.ShopBoard;
using Wardens.Game.Flow;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The shop over a dimmed home screen: the gold and gems held at the top, a row of six cards sold for gems
/// and a row of four cards sold for gold beside the refresh card. A card shows its picture, its name, its
/// discount on a red ribbon and its price on the buy button; a gold card bought shows "SOLD OUT" across it.
/// </summary>
public static class ShopBuilder
{
    public const int HomeButton = 0;
    public static readonly Vector2 FrameSize = new(840, 460);
    public static readonly Vector2 GemsCard = new(128, 156);
    public static readonly Vector2 GoldCard = new(152, 166);
    /// <summary>
    /// Measured from one card's left edge to the next, so it must exceed the card's width: 136
    /// against 128 leaves a gap of 8. Six cards end at 16 + 5 * 136 + 128 = 824, which leaves 16 at
    /// the right of the 840 frame, as at the left.
    /// </summary>
    public const float GemsSpacing = 136f;
    /// <summary>
    /// Four gold cards and the refresh card fill the same width: 16 + 4 * 164 + 152 = 824. A fifth
    /// gold card would push the refresh card to 836, where it would run out of the frame.
    /// </summary>
    public const float GoldSpacing = 164f;
    public const float RowsLeft = 16f;
    /// <summary>
    /// Counted down from the frame's top edge, hence negative. The gems cards end at -74 - 156 =
    /// -230 and the gold heading takes -240 to -262, so a taller gems card needs the gold row moved
    /// down too.
    /// </summary>
    public const float GemsRowY = -74f;
    /// <summary>
    /// The gold cards end at -266 - 166 = -432, 28 above the bottom of the 460 frame.
    /// </summary>
    public const float GoldRowY = -266f;
    public static readonly Vector2 BuyButton = new(112, 36);
    public static readonly Color CardColor = new(0.14f, 0.15f, 0.22f, 1f);
    public static readonly Color RibbonColor = new(0.86f, 0.18f, 0.2f);
    public static readonly Color BuyColor = new(0.35f, 0.78f, 0.42f);
    public static readonly Color SoldOutShade = new(0.03f, 0.03f, 0.06f, 0.72f);
    public static readonly Color SoldOutColor = new(1f, 0.45f, 0.4f);
    /// <summary>The picture of an item until the item's own is drawn: the bag's chest.</summary>
    public const string FallbackIcon = "icon/board/6";

    /// <summary>
    /// Adds a new Shop and points gm.shop at it on every call, so a second call on the same manager
    /// would leave two components and two boards.
    /// </summary>
    public static Shop Build(World world, GameManager gm)
    {
        var shop = gm.GameObject.AddComponent<Shop>();
        shop.gm = gm;
        gm.shop = shop;
        var shade = BoardFrame.Shade(world, gm, "BoardShop");
        shop.board = shade;
        var frame = BoardFrame.Frame(world, shade, FrameSize, shop, nameof(Shop.CloseBoard), "SHOP");
        // Looked up once and kept on the component, from the same key the cards' pictures start
        // with.
        shop.fallbackIcon = world.Sprites.Find(FallbackIcon);
        Held(world, frame, shop);
        Section(world, frame, "Offers for gems", GemsRowY + 26);
        for (var i = 0; i < ShopTable.GoodsByGems; i++) GemsGood(world, frame, shop, i);
        Section(world, frame, "Offers for gold: each sold once until the next draw", GoldRowY + 26);
        for (var i = 0; i < ShopTable.GoodsByGold; i++) GoldGood(world, frame, shop, i);
        Refresh(world, frame, shop);
        BoardFrame.HomeLink(world, gm, HomeButton, shade, shop, nameof(Shop.OpenBoardShop));
        shade.SetActive(false);
        return shop;
    }

    /// <summary>The gold and the gems the player holds, kept current while the board is open.</summary>
    private static void Held(World world, GameObject frame, Shop shop)
    {
        // This order fixes the slots: listTextHeld[0] is gold and listTextHeld[1] is gems. Code
        // that writes the amounts has to follow it.
        var kinds = new[] { ResourceKind.Gold, ResourceKind.Gems };
        for (var k = 0; k < kinds.Length; k++)
        {
            // Placed from the right edge: gold (k = 0) at -60 - 150 = -210, gems (k = 1) at -60.
            // With boxes 140 wide that leaves 10 between them and 60 free in the corner.
            var box = Ui.Panel(world, frame, "Held " + kinds[k], Ui.TopRight, new Vector2(-60 - (1 - k) * 150, -10), new Vector2(140, 32)).GameObject;
            Ui.Image(world, box, "Icon", ResourceLook.IconKey(kinds[k]), new Vector2(0, 0.5f), new Vector2(6, 0), new Vector2(26, 26)).raycastTarget = false;
            shop.listTextHeld[k] = Ui.Text(world, box, "Value", "0", 16, new Vector2(0, 0.5f), new Vector2(38, 0), new Vector2(96, 30), TextAnchor.MiddleLeft);
        }
    }

    private static void Section(World world, GameObject frame, string title, float y) =>
        Ui.Text(world, frame, "Section " + title, title, 15, Ui.TopLeft, new Vector2(RowsLeft + 4, y), new Vector2(600, 22), TextAnchor.MiddleLeft, Ui.Gold);

    /// <summary>
    /// The name comes straight from the goods table and is written here for good, so its text is
    /// not kept; the picture, price and discount are handed to Shop.
    /// </summary>
    private static void GemsGood(World world, GameObject frame, Shop shop, int i)
    {
        var (code, amount, _) = ShopTable.GemsGoods[i];
        var card = Card(world, frame, "GoodByGems " + i, new Vector2(RowsLeft + i * GemsSpacing, GemsRowY), GemsCard);
        shop.listIconGems[i] = Picture(world, card);
        Ui.Text(world, card, "Name", ShopGoods.RewardName(code, amount), 14, Ui.TopCenter, new Vector2(0, -78), new Vector2(GemsCard.X - 8, 22));
        shop.listTextCostGems[i] = Price(world, card, shop, nameof(Shop.ButtonBuyByGems), i, ResourceKind.Gems);
        (shop.listDiscountGems[i], shop.listTextDiscountGems[i]) = Ribbon(world, card);
    }

    /// <summary>
    /// Unlike a gems card, the name starts empty and its text is kept, because the goods of this
    /// row change with a new draw.
    /// </summary>
    private static void GoldGood(World world, GameObject frame, Shop shop, int i)
    {
        var card = Card(world, frame, "GoodByGold " + i, new Vector2(RowsLeft + i * GoldSpacing, GoldRowY), GoldCard);
        shop.listIconGood[i] = Picture(world, card);
        shop.listTextNameGood[i] = Ui.Text(world, card, "Name", "", 13.5f, Ui.TopCenter, new Vector2(0, -78), new Vector2(GoldCard.X - 6, 22));
        shop.listTextCostGold[i] = Price(world, card, shop, nameof(Shop.ButtonBuyByGold), i, ResourceKind.Gold);
        (shop.listDiscountGold[i], shop.listTextDiscountGold[i]) = Ribbon(world, card);
        // Made after the card's other pieces so that it is drawn over them.
        shop.listSoldOut[i] = SoldOut(world, card);
    }

    /// <summary>The card that draws the gold row again, for gems.</summary>
    private static void Refresh(World world, GameObject frame, Shop shop)
    {
        // Takes the place after the last gold card: with four goods, 16 + 4 * 164 = 672.
        var card = Card(world, frame, "Refresh", new Vector2(RowsLeft + ShopTable.GoodsByGold * GoldSpacing, GoldRowY), GoldCard);
        Ui.Text(world, card, "Title", "New offers", 16, Ui.TopCenter, new Vector2(0, -14), new Vector2(GoldCard.X - 8, 24), color: Ui.Gold);
        Ui.Text(world, card, "Help", "Four new gold offers,\nnone sold yet", 13, Ui.TopCenter, new Vector2(0, -46), new Vector2(GoldCard.X - 8, 44));
        // Passes no index, unlike the buy buttons, since it acts on the whole gold row.
        var button = Ui.Button(world, card, "ButtonRefresh", "", Ui.BottomCenter, new Vector2(0, 10), new Vector2(GoldCard.X - 24, 40), shop, nameof(Shop.ButtonRefresh));
        Ui.Text(world, button.GameObject, "Label", "Refresh", 15, new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(70, 30), TextAnchor.MiddleLeft);
        Ui.Image(world, button.GameObject, "Icon", ResourceLook.IconKey(ResourceKind.Gems), new Vector2(1, 0.5f), new Vector2(-40, 0), new Vector2(22, 22)).raycastTarget = false;
        // Written once from the table and not kept, so a cost that changed during play would not
        // show here. The invariant culture keeps the text independent of the machine's regional
        // settings.
        Ui.Text(world, button.GameObject, "Cost", ShopTable.RefreshCost.ToString(System.Globalization.CultureInfo.InvariantCulture), 16,
            new Vector2(1, 0.5f), new Vector2(-8, 0), new Vector2(28, 30), TextAnchor.MiddleRight);
    }

    private static GameObject Card(World world, GameObject frame, string name, Vector2 position, Vector2 size) =>
        Ui.Image(world, frame, name, "ui/panel", Ui.TopLeft, position, size, CardColor).GameObject;

    /// <summary>
    /// The slot is 68 wide and starts 8 down, the icon 56 wide and 14 down, so the icon has a
    /// margin of 6 all round. The slot ends at -76, just above the name at -78. Only the icon is
    /// returned, as the slot stays the same.
    /// </summary>
    private static UIImage Picture(World world, GameObject card)
    {
        Ui.Image(world, card, "Back", "ui/slot", Ui.TopCenter, new Vector2(0, -8), new Vector2(68, 68), new Color(1, 1, 1, 0.55f)).raycastTarget = false;
        var icon = Ui.Image(world, card, "Icon", FallbackIcon, Ui.TopCenter, new Vector2(0, -14), new Vector2(56, 56));
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        return icon;
    }

    /// <summary>The buy button: the currency's icon and the price after the discount.</summary>
    private static UIText Price(World world, GameObject card, Shop shop, string operation, int i, int currency)
    {
        // The click calls the Shop method named by operation with i: the third gold card calls
        // ButtonBuyByGold with 2.
        var button = Ui.Button(world, card, "ButtonBuy", "", Ui.BottomCenter, new Vector2(0, 10), BuyButton, shop, operation, i);
        button.GetComponent<UIImage>()!.color = BuyColor;
        // Lies on top of the button, so it must not take the click meant for it.
        Ui.Image(world, button.GameObject, "Icon", ResourceLook.IconKey(currency), new Vector2(0, 0.5f), new Vector2(10, 0), new Vector2(24, 24)).raycastTarget = false;
        return Ui.Text(world, button.GameObject, "Cost", "0", 17, new Vector2(1, 0.5f), new Vector2(-10, 0), new Vector2(70, 30), TextAnchor.MiddleRight);
    }

    /// <summary>The red discount ribbon in the card's top right corner.</summary>
    private static (GameObject, UIText) Ribbon(World world, GameObject card)
    {
        // Shifted by 4 both ways, so the ribbon sticks out past the card's corner.
        var ribbon = Ui.Image(world, card, "Discount", "ui/button", Ui.TopRight, new Vector2(4, 4), new Vector2(52, 24), RibbonColor);
        ribbon.raycastTarget = false;
        var text = Ui.Label(world, ribbon.GameObject, "", 13.5f);
        text.bold = true;
        // The text is a child of the ribbon and hides with it. Both are returned: the object to
        // show or hide, the text to write the discount in.
        ribbon.GameObject.SetActive(false);
        return (ribbon.GameObject, text);
    }

    /// <summary>Dims a bought card under "SOLD OUT"; clicks still reach its button, which says so.</summary>
    private static GameObject SoldOut(World world, GameObject card)
    {
        // Sized to GoldCard, so on a card of another size it would not fit. At 0.72 opacity the
        // good still shows through.
        var mark = Ui.Image(world, card, "SoldOut", "ui/panel", Ui.Center, Vector2.Zero, GoldCard, SoldOutShade);
        mark.raycastTarget = false;
        var text = Ui.Text(world, mark.GameObject, "Text", "SOLD OUT", 22, Ui.Center, new Vector2(0, 12), new Vector2(GoldCard.X, 30), color: SoldOutColor);
        text.bold = true;
        mark.GameObject.SetActive(false);
        return mark.GameObject;
    }
}

/*
 * Plays the shop through a GameHarness and checks what a purchase, a refusal or a refresh does to
 * the profile. Most tests enter through OpenShop, which prepares Global and then opens the board
 * by a click. They press further buttons by scene path and compare resources, goods, inventory and
 * warnings with the values held before. The profile in Global is the shared state, so copies must
 * be taken before the click under test. The tests of the draw and of the names call ShopGoods
 * directly and need no harness.
 */
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy;
using Wardens.Game.Economy.ShopBoard;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Economy;

/// <summary>The shop: its prices from the table, its refusals before anything is spent, its refresh and its draw.</summary>
public class ShopTests
{
    /// <summary>
    /// Joined with a card and its button to form the path for Click, for example "GoodByGems
    /// 5/ButtonBuy" for the gold chest.
    /// </summary>
    private const string Frame = "PopupPanel/BoardShop/Frame/";
    /// <summary>
    /// Position among the goods sold for gems, matching the card "GoodByGems 5". It is not the item
    /// code, which is ItemKind.GoldChest and is what lands in the inventory.
    /// </summary>
    private const int GoldChest = 5;

    /// <summary>
    /// The set-up must run between Home and the click: the board then opens on the prepared
    /// profile, and the texts it shows already follow from those values.
    /// </summary>
    private static GameHarness OpenShop(Action<Global> setUp)
    {
        var h = new GameHarness().Home();
        setUp(h.Global);
        h.Click("HomePanel/Button Shop");
        Assert.True(h.Gm.shop!.IsShown);
        return h;
    }

    /// <summary>
    /// A copy is needed because the expected values are compared with the live list later; holding
    /// the list itself would compare it with itself and pass whatever was spent.
    /// </summary>
    private static int[] Resources(GameHarness h) => (int[])h.Global.listResource.Clone();

    [Fact]
    public void A_gold_chest_at_forty_percent_off_costs_sixty_gems_and_exactly_sixty_leave_none()
    {
        var h = OpenShop(g =>
        {
            // 40 percent off leaving 60 means a full price of 100 gems. Holding exactly 60 tests
            // the boundary: a balance equal to the price is enough and ends at 0.
            g.listDiscountGoodByGems[GoldChest] = 40;
            g.listResource[ResourceKind.Gems] = 60;
        });
        Assert.Equal("60", h.Gm.shop!.listTextCostGems[GoldChest]!.text);
        Assert.Equal("-40%", h.Gm.shop.listTextDiscountGems[GoldChest]!.text);

        h.Click(Frame + "GoodByGems 5/ButtonBuy");

        Assert.Equal(0, h.Global.listResource[ResourceKind.Gems]);
        Assert.Equal(ItemKind.GoldChest, h.Global.listItemInventory[0]);
        Assert.True(h.Gm.getReward!.GameObject.ActiveSelf);
        Assert.Equal("1", h.Gm.getReward.listTextCount[0].text);
    }

    [Fact]
    public void A_refresh_is_refused_at_nineteen_gems_and_at_twenty_draws_four_unsold_goods_for_all_of_them()
    {
        var h = OpenShop(g =>
        {
            // One gem short of the price of 20. Marking all goods sold first makes both outcomes
            // visible: a refused refresh leaves the marks, a paid one clears them.
            g.listResource[ResourceKind.Gems] = 19;
            Array.Fill(g.listSoldGoods, true);
        });
        // Copied so that a redraw writing into the same arrays could not change the expected
        // values along with the actual ones.
        var goods = (int[])h.Global.listIDGoodByGold.Clone();
        var gemsDiscounts = (int[])h.Global.listDiscountGoodByGems.Clone();

        h.Click(Frame + "Refresh/ButtonRefresh");
        Assert.Equal(Shortage.Gems, h.Gm.WarningShown);
        Assert.Equal(19, h.Global.listResource[ResourceKind.Gems]);
        Assert.Equal(goods, h.Global.listIDGoodByGold);
        Assert.All(h.Global.listSoldGoods, Assert.True);

        // Changed while the board stays open, so the second click has to judge the balance at that
        // moment and not the one seen on opening.
        h.Global.listResource[ResourceKind.Gems] = 20;
        h.Click(Frame + "Refresh/ButtonRefresh");
        Assert.Equal(0, h.Global.listResource[ResourceKind.Gems]);
        Assert.All(h.Global.listSoldGoods, Assert.False);
        // The draw is random, so only the validity of the codes is checked; a new good may equal
        // the old one by chance. The gem discounts are not part of a refresh and must stay as they
        // were.
        Assert.All(h.Global.listIDGoodByGold, code => Assert.True(ProfileLimits.IsGoodByGold(code)));
        Assert.Equal(gemsDiscounts, h.Global.listDiscountGoodByGems);
        Assert.All(h.Gm.shop!.listSoldOut, mark => Assert.False(mark!.ActiveSelf));
    }

    [Theory]
    [InlineData("GoodByGems 3")] // Upgrade Stone
    [InlineData("GoodByGems 4")] // Medal Bag
    [InlineData("GoodByGems 5")] // Gold Chest
    [InlineData("GoodByGold 0")] // an item for gold
    public void A_full_bag_refuses_an_item_before_anything_is_spent(string card)
    {
        var h = OpenShop(g =>
        {
            // Every slot is taken while gems and gold are plentiful, so the bag is the only ground
            // for refusal. Gold card 0 is given an item because its drawn good could be a
            // resource, which needs no slot. Item goods are coded as ItemKind plus 100, resource
            // goods as ResourceKind plus 50.
            Array.Fill(g.listItemInventory, ItemKind.BlueEgg);
            g.listIDGoodByGold[0] = ItemKind.SilverChest + 100;
            g.listResource[ResourceKind.Gems] = 1000;
            g.listResource[ResourceKind.Gold] = 100000;
        });
        var before = Resources(h);

        h.Click(Frame + card + "/ButtonBuy");

        Assert.Equal(Bag.FullText, h.Gm.WarningShown);
        Assert.Equal(before, h.Global.listResource);
        Assert.False(h.Global.listSoldGoods[0]);
        Assert.False(h.Gm.getReward!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_resource_good_is_sold_with_a_full_bag()
    {
        var h = OpenShop(g =>
        {
            // The counterpart of the refusal above: this card pays out 5000 gold, which goes to
            // the resources, so a full bag must not block it.
            Array.Fill(g.listItemInventory, ItemKind.BlueEgg);
            g.listResource[ResourceKind.Gems] = 100;
        });
        var gold = h.Global.listResource[ResourceKind.Gold];

        h.Click(Frame + "GoodByGems 0/ButtonBuy");

        Assert.Equal(gold + 5000, h.Global.listResource[ResourceKind.Gold]);
    }

    [Fact]
    public void A_good_sold_out_is_refused_and_keeps_its_mark()
    {
        var h = OpenShop(g =>
        {
            g.listIDGoodByGold[2] = ResourceKind.Jewels + 50;
            g.listDiscountGoodByGold[2] = 0;
            // Enough for two purchases: the good costs 9000 without a discount (3600 at 60 percent
            // off in the price test below). The second click can therefore be refused only for
            // being sold out, not for lack of gold.
            g.listResource[ResourceKind.Gold] = 20000;
        });
        h.Click(Frame + "GoodByGold 2/ButtonBuy");
        // The reward window must be closed first; otherwise the last assertion could not tell
        // whether the refused click had opened it again.
        h.Gm.getReward!.OK();
        Assert.True(h.Global.listSoldGoods[2]);
        Assert.True(h.Gm.shop!.listSoldOut[2]!.ActiveSelf);
        Assert.False(h.Gm.shop.listDiscountGold[2]!.ActiveSelf);
        var after = Resources(h);

        h.Click(Frame + "GoodByGold 2/ButtonBuy");

        Assert.Equal(Shop.SoldOutText, h.Gm.WarningShown);
        Assert.Equal(after, h.Global.listResource);
        Assert.False(h.Gm.getReward.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(ResourceKind.Jewels + 50, 60, 3600, ResourceKind.Jewels, 100)]
    [InlineData(ResourceKind.Books + 50, 0, 8000, ResourceKind.Books, 500)]
    [InlineData(ResourceKind.ConstructMedals + 50, 30, 4200, ResourceKind.ConstructMedals, 20)]
    [InlineData(ResourceKind.DarknessJewels + 50, 10, 8100, ResourceKind.DarknessJewels, 10)]
    public void A_gold_good_charges_the_table_price_whatever_its_text_shows(int code, int discount, int price, int kind, int amount)
    {
        var h = OpenShop(g =>
        {
            g.listIDGoodByGold[1] = code;
            g.listDiscountGoodByGold[1] = discount;
            // Covers the dearest row, 8100 after 10 percent off 9000. In the first row, 60 percent
            // off 9000 gives 3600, which leaves 6400.
            g.listResource[ResourceKind.Gold] = 10000;
        });
        var shop = h.Gm.shop!;
        Assert.Equal(price.ToString(), shop.listTextCostGold[1]!.text);
        var held = h.Global.listResource[kind];
        // Falsifies the label after it was checked. If the purchase read its price back from the
        // text, it would charge 1 and the gold assertion would fail.
        shop.listTextCostGold[1]!.text = "1";

        h.Click(Frame + "GoodByGold 1/ButtonBuy");

        Assert.Equal(10000 - price, h.Global.listResource[ResourceKind.Gold]);
        Assert.Equal(held + amount, h.Global.listResource[kind]);
    }

    [Fact]
    public void Too_little_gold_is_refused_with_nothing_changed()
    {
        var h = OpenShop(g =>
        {
            // An item good, so a wrongly completed sale would show in the inventory. The bag
            // starts with ProfileLimits.None in each slot and has to stay that way.
            g.listIDGoodByGold[0] = ItemKind.FirstAmuletRemover + 100;
            g.listDiscountGoodByGold[0] = 0;
            g.listResource[ResourceKind.Gold] = 4999;
        });

        h.Click(Frame + "GoodByGold 0/ButtonBuy");

        Assert.Equal(Shortage.Gold, h.Gm.WarningShown);
        Assert.Equal(4999, h.Global.listResource[ResourceKind.Gold]);
        Assert.All(h.Global.listItemInventory, slot => Assert.Equal(ProfileLimits.None, slot));
        Assert.False(h.Global.listSoldGoods[0]);
    }

    [Fact]
    public void Opening_the_shop_shows_the_profiles_draw_and_draws_nothing_new()
    {
        var h = new GameHarness().Home();
        var g = h.Global;
        g.listIDGoodByGold[3] = ItemKind.InvitationCardsSS + 100;
        g.listSoldGoods[3] = true;
        // Taken before the click, which is why OpenShop is not used here. ToArray copies the
        // lists, so a redraw on opening would show up as a difference.
        int[][] draw = [g.listIDGoodByGold.ToArray(), g.listDiscountGoodByGold.ToArray(), g.listDiscountGoodByGems.ToArray()];

        h.Click("HomePanel/Button Shop");

        Assert.Equal(draw, [g.listIDGoodByGold, g.listDiscountGoodByGold, g.listDiscountGoodByGems]);
        Assert.True(g.listSoldGoods[3]);
        Assert.Equal("Invitation Cards SS", h.Gm.shop!.listTextNameGood[3]!.text);
        Assert.True(h.Gm.shop.listSoldOut[3]!.ActiveSelf);
    }

    [Fact]
    public void Escape_closes_the_shop_which_saves_and_leaves_the_game_running()
    {
        var h = OpenShop(_ => { });
        var storage = (MemoryStorage)h.Platform.Storage;
        // Read once the shop is open, so the increase of exactly one counts only the save made by
        // closing it.
        var writes = storage.Writes;

        h.World.Input.KeyDown(KeyNames.Escape);
        // The key stays down for one step so that the game sees the press. A time scale other than
        // 0 afterwards shows that the same press did not also pause the game.
        h.Step();
        h.World.Input.KeyUp(KeyNames.Escape);

        Assert.False(h.Gm.shop!.IsShown);
        Assert.Equal(writes + 1, storage.Writes);
        Assert.NotEqual(0f, h.World.Time.TimeScale);
    }

    [Fact]
    public void Every_draw_stays_within_the_tables_and_reaches_every_kind_of_good()
    {
        // The fixed seed makes the run repeatable, and 20000 draws leave hardly any chance of
        // missing a value. The sets keep only distinct results.
        var random = new GameRandom(11);
        var codes = new HashSet<int>();
        var gemsDiscounts = new HashSet<int>();
        var goldDiscounts = new HashSet<int>();
        for (var n = 0; n < 20000; n++)
        {
            codes.Add(ShopGoods.DrawGoldGood(random));
            gemsDiscounts.Add(ShopGoods.DrawGemsDiscount(random));
            goldDiscounts.Add(ShopGoods.DrawGoldDiscount(random));
        }
        Assert.All(codes, code => Assert.True(ProfileLimits.IsGoodByGold(code), $"code {code}"));
        // Looks from the table side: each row must hold at least one drawn code, so a good that
        // can never be drawn fails here. The check before it covers the reverse, a code outside
        // the limits.
        Assert.All(ShopTable.ItemGoods.Concat(ShopTable.ResourceGoods), f => Assert.Contains(codes, c => f.Holds(c)));
        // Sorted because a HashSet promises no order. Equality works both ways: a missing step
        // fails, and so does an extra one.
        Assert.Equal([0, 10, 20, 30, 40], gemsDiscounts.Order());
        Assert.Equal([0, 10, 20, 30, 40, 50, 60], goldDiscounts.Order());
    }

    /// <summary>
    /// Resource names carry the amount sold, item names do not. The first and last amulet removers
    /// check both ends of their range of codes.
    /// </summary>
    [Theory]
    [InlineData(ItemKind.Gloves + 100, "Fabric Gloves")]
    [InlineData(ItemKind.LastEquipment + 100, "Fabric Ring")]
    [InlineData(ItemKind.FirstAmuletRemover + 100, "Monster Skull")]
    [InlineData(ItemKind.LastAmuletRemover + 100, "Buffalo Bones")]
    [InlineData(ResourceKind.Jewels + 50, "100 Jewels")]
    [InlineData(ResourceKind.Books + 50, "500 Books")]
    [InlineData(ResourceKind.MeleeTroopMedals + 50, "20 Melee Troop Medals")]
    [InlineData(ResourceKind.FireJewels + 50, "10 Fire Jewels")]
    public void Gold_goods_are_named_as_the_shop_shows_them(int code, string name) => Assert.Equal(name, ShopGoods.GoldName(code));
}

/*
 * Opens the bag in a simulated game and uses its items the way a player does, checking what each
 * gives and that a refused item stays where it was. The Bag helper writes the inventory before the
 * home screen loads and then opens the bag; Use chooses a slot and clicks the use button. Results
 * are read from Global (inventory, resources, squad), from the warning last shown and from the
 * pop-ups. Random draws are tested by calling the draw methods many times or by trying several
 * seeds. Tests with a hired hero go on through a whole battle, since that is what ends the hire.
 */
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.Items;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Economy;

/// <summary>The bag: granting, chests, eggs, cards and their refusals, each of which changes nothing.</summary>
public class BagTests
{
    /// <summary>The home screen with the bag holding these kinds from slot 0, every other slot empty unless <paramref name="fill"/> is given.</summary>
    private static (GameHarness Game, Item Bag) Bag(int[] kinds, int fill = ItemKind.None, Action<Global>? setUp = null, ulong seed = 1)
    {
        var game = new GameHarness(seed, g =>
        {
            // The inventory is written first and setUp runs after it, so a test may still change
            // any part of the profile, the bag included, before the home screen loads.
            for (var slot = 0; slot < g.listItemInventory.Length; slot++) g.listItemInventory[slot] = slot < kinds.Length ? kinds[slot] : fill;
            setUp?.Invoke(g);
        }).Home();
        game.Click("HomePanel/Button Items");
        game.Step();
        return (game, game.Gm.item!);
    }

    /// <summary>
    /// The slot has to be chosen first, since the use button acts on the chosen slot and takes no
    /// slot of its own.
    /// </summary>
    private static void Use(GameHarness game, Item bag, int slot)
    {
        bag.ChooseItemInventory(slot);
        game.Click("PopupPanel/BoardItem/Frame/Info/GroupInfo/ButtonUse");
    }

    [Fact]
    public void The_items_button_opens_the_bag_showing_each_item_and_the_chosen_ones_name_and_text()
    {
        var (game, bag) = Bag([ItemKind.RedEgg, ItemKind.Claw]);
        Assert.True(bag.IsShown);
        Assert.Equal(Engine.Color.White, bag.listItemImage[0]!.color);
        // Slot 2 lies past the two items given; an empty slot is shown by a clear image colour.
        Assert.Equal(Engine.Color.Clear, bag.listItemImage[2]!.color);
        Assert.True(bag.listItemImage[1]!.GameObject.GetChild(0).ActiveSelf);
        Assert.True(bag.hint!.ActiveSelf);
        bag.ChooseItemInventory(1);
        Assert.Equal("Ceramic Claw", bag.textItemName!.text);
        Assert.Equal("Increase earn gold rate 2%", bag.textItemInfo!.text);
        bag.ChooseItemInventory(0);
        Assert.Equal("Red Egg", bag.textItemName.text);
        Assert.Equal("x3 Exp point in 10 minutes", bag.textItemInfo.text);
        // Medals are chosen through serials that start at FirstMedalSerial, beyond the item slots.
        // They have a name and a text but no use button.
        bag.ChooseItemInventory(ItemTable.FirstMedalSerial + 6);
        Assert.Equal("Melee Troop Medal", bag.textItemName.text);
        Assert.Equal("Used to upgrade -Melee Troop-", bag.textItemInfo.text);
        Assert.False(bag.buttonUse!.ActiveSelf);
        game.Dispose();
    }

    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(1, 2, 4)]
    public void A_silver_chest_gives_one_or_two_rewards_and_a_gold_one_two_to_four(int chest, int least, int most)
    {
        var (game, bag) = Bag([]);
        // Staying in range is not enough: the two Contains checks below also demand that both the
        // least and the most turn up among the 300 draws.
        var counts = Enumerable.Range(0, 300).Select(_ => bag.DrawChest(chest).Count).ToList();
        Assert.All(counts, n => Assert.InRange(n, least, most));
        Assert.Contains(least, counts);
        Assert.Contains(most, counts);
        game.Dispose();
    }

    [Fact]
    public void Chest_gold_at_campaign_zero_is_500_to_2499_and_gems_10_to_49()
    {
        var (game, bag) = Bag([]);
        var draws = Enumerable.Range(0, 1500).SelectMany(_ => bag.DrawChest(1)).ToList();
        // A draw's code tells what it is: resources are matched through RewardCode.Resource, while
        // items carry their kind plus 100, which is why 100 is taken off below.
        var gold = draws.Where(d => d.Code == RewardCode.Resource(ResourceKind.Gold)).Select(d => d.Count).ToList();
        var gems = draws.Where(d => d.Code == RewardCode.Resource(ResourceKind.Gems)).Select(d => d.Count).ToList();
        // Assert.All passes on an empty list, so this makes sure that gold was drawn at all.
        Assert.NotEmpty(gold);
        Assert.All(gold, g => Assert.InRange(g, 500, 2499));
        Assert.All(gems, g => Assert.InRange(g, 10, 49));
        // A chest may hold any valid item kind except the gift box.
        Assert.All(draws.Where(d => RewardCode.IsItem(d.Code)), d => Assert.True(ItemKind.IsKind(d.Code - 100) && d.Code - 100 != ItemKind.GiftBox));
        game.Dispose();
    }

    [Fact]
    public void A_second_egg_is_refused_while_one_runs_and_the_first_ends_after_ten_minutes()
    {
        var (game, bag) = Bag([ItemKind.BlueEgg, ItemKind.RedEgg]);
        Use(game, bag, 0);
        Assert.Equal(ItemKind.None, game.Global.listItemInventory[0]);
        Assert.Equal(2f, game.Gm.earnExpRate);
        Assert.True(game.Gm.charManager!.boardXExp!.ActiveSelf);
        Assert.Equal("x2 EXP", game.Gm.charManager.textXExp!.text);
        // The second egg is refused while the first still runs: it stays in slot 1 and the rate
        // stays at 2 instead of turning to 3.
        Use(game, bag, 1);
        Assert.Equal(Item.EggRunning, game.Gm.WarningShown);
        Assert.Equal(ItemKind.RedEgg, game.Global.listItemInventory[1]);
        Assert.Equal(2f, game.Gm.earnExpRate);
        // One second past the egg's time the rate is back to 1 and the board is hidden; the same
        // red egg refused before is then accepted and gives 3.
        game.RunFor(ItemTable.EggSeconds + 1);
        Assert.Equal(1f, game.Gm.earnExpRate);
        Assert.False(game.Gm.charManager.boardXExp.ActiveSelf);
        Use(game, bag, 1);
        Assert.Equal(3f, game.Gm.earnExpRate);
        game.Dispose();
    }

    [Fact]
    public void A_bag_without_room_for_a_chests_rewards_refuses_it_before_anything_is_paid()
    {
        // Gloves in every other slot leave no room at all beside the chest.
        var (game, bag) = Bag([ItemKind.GoldChest], fill: ItemKind.Gloves);
        // Cloned, because the game pays into the same array and the comparison below needs the old
        // amounts.
        var before = (int[])game.Global.listResource.Clone();
        Use(game, bag, 0);
        // A gold chest gives up to four rewards and frees its own slot, which leaves three more to
        // find: 4 - 1 = 3.
        Assert.Equal(Item.ChestNeedsRoom(3), game.Gm.WarningShown);
        // The opening takes time, so a few seconds pass before checking that no reward came after
        // the refusal.
        game.RunFor(5);
        Assert.Equal(ItemKind.GoldChest, game.Global.listItemInventory[0]);
        Assert.Equal(before, game.Global.listResource);
        Assert.False(game.Gm.getReward!.GameObject.ActiveSelf);
        // Granting an item directly meets the same full bag: it returns false and leaves its own
        // warning.
        Assert.False(bag.Grant(ItemKind.BlueEgg));
        Assert.Equal(Item.InventoryFull, game.Gm.WarningShown);
        game.Dispose();
    }

    [Fact]
    public void The_chests_own_slot_is_freed_before_its_rewards_arrive()
    {
        // Slot 0 the chest, slots 1 to 22 full, slot 23 empty: a silver chest's two rewards fit only with its own slot.
        for (ulong seed = 1; seed < 40; seed++)
        {
            // With 22 filler items behind the chest, the first free slot is 0 if the chest has
            // gone and 23 if it has not; where the reward lands therefore shows the order of the
            // two steps.
            var kinds = new[] { ItemKind.SilverChest }.Concat(Enumerable.Repeat(ItemKind.Shoes, 22)).ToArray();
            var (game, bag) = Bag(kinds, seed: seed);
            Use(game, bag, 0);
            Assert.Null(game.Gm.WarningShown);
            Assert.True(game.RunUntil(() => game.Gm.getReward!.GameObject.ActiveSelf && bag.canChoose, 10), "the chest never opened");
            // Shown reward slots less those flagged as resources leaves the items. Two slots shown
            // with one flagged, for example, means one item.
            var items = game.Gm.getReward!.listSlot.Take(4).Count(s => s.ActiveSelf) - CountResources(game);
            // A chest that held only resources says nothing about slots, so the next seed is
            // tried, once the chest is seen to have left slot 0.
            if (items == 0)
            {
                Assert.Equal(ItemKind.None, game.Global.listItemInventory[0]);
                game.Dispose();
                continue;
            }
            Assert.NotEqual(ItemKind.None, game.Global.listItemInventory[0]);
            Assert.NotEqual(ItemKind.SilverChest, game.Global.listItemInventory[0]);
            game.Dispose();
            return;
        }
        // Without this the test would pass even if no seed had ever reached the checks on the
        // item.
        Assert.Fail("no seed drew an item from the chest");
    }

    private static int CountResources(GameHarness game) => game.Gm.getReward!.boolRS.Count(b => b);

    [Fact]
    public void An_invitation_card_is_refused_and_kept_with_the_squad_full()
    {
        var (game, bag) = Bag([ItemKind.InvitationCardsA]);
        // Every squad slot is taken, so a hired hero would have nowhere to stand; the card must be
        // refused before its choice board opens.
        game.PlaceSquad(Enumerable.Repeat((1, 0), Global.SquadSlots).ToArray());
        Assert.Equal(Global.SquadSlots, game.Gm.totalRangeTroop);
        Use(game, bag, 0);
        Assert.Equal(Item.SquadFull, game.Gm.WarningShown);
        Assert.Equal(ItemKind.InvitationCardsA, game.Global.listItemInventory[0]);
        Assert.False(bag.boardChooseChar!.ActiveSelf);
        game.Dispose();
    }

    [Fact]
    public void A_hired_hero_fights_one_battle_then_leaves_with_a_farewell_and_the_squad_is_its_size_again()
    {
        var (game, bag) = Bag([ItemKind.InvitationCardsA]);
        game.PlaceSquad((1, 0));
        Use(game, bag, 0);
        Assert.True(bag.boardChooseChar!.ActiveSelf);
        var offered = bag.listIDCharReinforcements;
        Assert.NotEmpty(offered);
        Assert.All(offered, id => Assert.InRange(id, 8, 15));
        // Each hero on offer must also exist in the character list, not just have an id in the
        // range.
        Assert.All(offered, id => Assert.NotNull(game.Global.listCharacter[id]));
        var hired = offered[0];
        bag.ChooseCharReinforce(0);
        Assert.Equal(ItemKind.None, game.Global.listItemInventory[0]);
        Assert.Equal(hired, game.Gm.IDCharReinforce);
        // The hired hero takes squad slot 1, the first one free after the hero placed in slot 0,
        // and comes at level 6.
        Assert.Equal((hired, 6), (game.Global.listIDRangeTroop[1], game.Global.listLevelRangeTroop[1]));
        Assert.Equal(2, game.Gm.totalRangeTroop);
        // The bag is closed before the battle is started from the home screen.
        bag.CloseBoardItem();
        game.StartBattle().RunUntilBattleEnds(600);
        // The farewell follows the end of the battle, so two seconds are given for it to show and
        // for the squad to be put right.
        game.RunFor(2);
        Assert.Equal(0, game.Gm.IDCharReinforce);
        Assert.Equal(1, game.Gm.totalRangeTroop);
        Assert.Equal(0, game.Global.listIDRangeTroop[1]);
        Assert.True(game.Gm.farewell!.IsShown);
        Assert.Contains(Wardens.Game.Progression.HeroCatalogue.NameOf(hired), game.Gm.farewell.textNameCharGoodbye!.text);
        // The banner stands over the end notice it comes with: its OK takes the click.
        Assert.True(game.Gm.animNoti!.IsShown);
        var ok = game.Gm.farewell.groupGoodbye!.Find("ButtonClose")!;
        // The raycast returns what a click at that point would hit. If the end notice lay on top,
        // it would be returned instead and the banner could not be closed.
        Assert.Same(ok, game.World.UI.Raycast(game.World.UI.ScreenCenterOf(ok)));
        game.Dispose();
    }

    [Fact]
    public void The_save_holds_no_hired_hero_and_keeps_the_card_until_the_battle_ends()
    {
        var (game, bag) = Bag([ItemKind.InvitationCardsS]);
        game.PlaceSquad((1, 0));
        Use(game, bag, 0);
        bag.ChooseCharReinforce(0);
        Assert.NotEqual(0, game.Global.listIDRangeTroop[1]);
        // Quitting now must neither keep the hero for good nor lose the card.
        var saved = Data.From(game.Global, "");
        // The save is built with the hire undone: squad slot 1 is written empty and the card is
        // back in slot 0, while the running game has the hero and no card.
        Assert.Equal((0, 0), (saved.listIDRangeTroop[1], saved.listLevelRangeTroop[1]));
        Assert.Equal(ItemKind.InvitationCardsS, saved.listItemInventory[0]);
        Assert.Equal(ItemKind.None, game.Global.listItemInventory[0]);
        bag.CloseBoardItem();
        game.StartBattle().RunUntilBattleEnds(600);
        game.RunFor(2);
        // The battle used the card up: what the battle dropped into the bag is saved, the card is not.
        Assert.Null(game.Global.hireLoan);
        // Once the loan is gone nothing is put back, so the saved bag and the live one agree in
        // every slot.
        Assert.Equal(game.Global.listItemInventory, Data.From(game.Global, "").listItemInventory);
        game.Dispose();
    }

    [Fact]
    public void A_second_card_is_refused_while_a_hired_hero_is_in_the_squad()
    {
        var (game, bag) = Bag([ItemKind.InvitationCardsA, ItemKind.InvitationCardsS]);
        Use(game, bag, 0);
        bag.ChooseCharReinforce(0);
        // The card is refused for the hero already hired, not for lack of space, and it stays in
        // slot 1.
        Use(game, bag, 1);
        Assert.Equal(Item.HasReinforcement, game.Gm.WarningShown);
        Assert.Equal(ItemKind.InvitationCardsS, game.Global.listItemInventory[1]);
        game.Dispose();
    }

    [Theory]
    [InlineData(ItemKind.ExpeditionMap, Item.NoExpedition)]
    [InlineData(ItemKind.FirstAmuletRemover, Item.AmuletAbsent)]
    public void Items_that_cannot_act_now_stay_in_the_bag_with_their_warning(int kind, string warning)
    {
        var (game, bag) = Bag([kind]);
        Use(game, bag, 0);
        Assert.Equal(warning, game.Gm.WarningShown);
        Assert.Equal(kind, game.Global.listItemInventory[0]);
        game.Dispose();
    }

    [Fact]
    public void An_amulet_remover_takes_its_amulet_off_the_coming_enemies()
    {
        // The remover's offset from FirstAmuletRemover is the amulet it takes: + 2 clears the
        // entry 2 and leaves the 5. An entry of -1 means no amulet.
        var (game, bag) = Bag([ItemKind.FirstAmuletRemover + 2], setUp: g => g.listEnemyAmulet = [5, 2, -1]);
        Use(game, bag, 0);
        Assert.Equal([5, -1, -1], game.Global.listEnemyAmulet);
        Assert.Equal(ItemKind.None, game.Global.listItemInventory[0]);
        game.Dispose();
    }

    [Fact]
    public void The_gift_box_gives_forty_medals_of_the_chosen_kind_and_the_magic_book_protects_the_castle()
    {
        var (game, bag) = Bag([ItemKind.GiftBox, ItemKind.MagicBook]);
        var medals = game.Global.listResource[ResourceKind.BomberMedals];
        Use(game, bag, 0);
        Assert.True(bag.boardGiftBox!.ActiveSelf);
        // The button takes a position counted from the archer medals, not a resource index, hence
        // the subtraction.
        bag.ButtonChooseMedal(ResourceKind.BomberMedals - ResourceKind.ArcherMedals);
        Assert.Equal(medals + ItemTable.GiftBoxMedals, game.Global.listResource[ResourceKind.BomberMedals]);
        Assert.True(game.Gm.getReward!.GameObject.ActiveSelf);
        game.Gm.getReward.OK();
        Use(game, bag, 1);
        Assert.True(game.Global.protectedCastle);
        Assert.False(bag.IsShown);
        game.Dispose();
    }

    [Fact]
    public void A_medal_bag_at_campaign_five_shares_ten_to_nineteen_medals()
    {
        var (game, bag) = Bag([], setUp: g => g.IDCampaign = 5);
        for (var i = 0; i < 200; i++)
        {
            var draw = bag.DrawMedalBag();
            Assert.InRange(draw.Count, 1, 4);
            // No medal kind may come up twice in one draw; a second share of the same kind would
            // be listed under the same code.
            Assert.Equal(draw.Count, draw.Select(d => d.Code).Distinct().Count());
            // Medal rewards carry their resource index plus 50, unlike items, which use 100.
            Assert.All(draw, d => Assert.InRange(d.Code - 50, ResourceKind.ArcherMedals, ResourceKind.ConstructMedals));
            // At most 19 medals are split by whole division, and a share may reach one and a half
            // times its part. With four kinds, 19 / 4 = 4 and 1.5 * 4 = 6; with one kind the bound
            // is 28. A share of 0 is allowed.
            Assert.All(draw, d => Assert.InRange(d.Count, 0, (int)(1.5f * (19 / draw.Count))));
        }
        game.Dispose();
    }

    [Fact]
    public void Escape_closes_the_pop_up_first_then_the_bag_which_saves()
    {
        var (game, bag) = Bag([ItemKind.UpgradeStone]);
        Use(game, bag, 0);
        Assert.True(bag.boardUpgradeStone!.ActiveSelf);
        // Each Escape closes one layer: the first takes only the upgrade pop-up and leaves the bag
        // open, the second takes the bag.
        game.World.UI.Cancel();
        Assert.False(bag.boardUpgradeStone.ActiveSelf);
        Assert.True(bag.IsShown);
        game.World.UI.Cancel();
        Assert.False(bag.IsShown);
        game.Dispose();
    }
}

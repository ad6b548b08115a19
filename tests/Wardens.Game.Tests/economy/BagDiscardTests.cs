/*
 * Checks the two-click discard of the bag screen. The Bag helper starts a game with chosen items,
 * opens the bag by its home button and hands back the game and the item screen; each test then
 * picks a slot and presses discard. The question belongs to the chosen slot, so choosing another
 * slot must reset it.
 */
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.Items;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Economy;

/// <summary>Throwing an item out of the bag: asked once, done on the second click, and only for the item looked at.</summary>
public class BagDiscardTests
{
    private const string Discard = "PopupPanel/BoardItem/Frame/Info/GroupInfo/ButtonDiscard";

    private static (GameHarness Game, Item Bag) Bag(params int[] kinds)
    {
        var game = new GameHarness(1, g =>
        {
            // Slots past the given kinds are emptied, so a test knows the whole bag and not just
            // its first entries.
            for (var slot = 0; slot < g.listItemInventory.Length; slot++) g.listItemInventory[slot] = slot < kinds.Length ? kinds[slot] : ItemKind.None;
        }).Home();
        game.Click("HomePanel/Button Items");
        game.Step();
        return (game, game.Gm.item!);
    }

    [Fact]
    public void The_first_click_asks_and_the_second_throws_the_item_away_leaving_the_rest()
    {
        var (game, bag) = Bag(ItemKind.ExpeditionMap, ItemKind.RedEgg);
        bag.ChooseItemInventory(0);
        game.Click(Discard);
        // After one click only the button's text has changed; the item is still in its slot.
        Assert.Equal(ItemKind.ExpeditionMap, game.Global.listItemInventory[0]);
        Assert.Equal(Item.DiscardConfirmText, bag.textDiscard!.text);

        game.Click(Discard);
        Assert.Equal(ItemKind.None, game.Global.listItemInventory[0]);
        Assert.Equal(ItemKind.RedEgg, game.Global.listItemInventory[1]);
        Assert.Equal(Item.Discarded, game.Gm.WarningShown);
        Assert.Equal(Item.DiscardText, bag.textDiscard.text);
        Assert.False(bag.groupInfo!.ActiveSelf);
        game.Dispose();
    }

    [Fact]
    public void Looking_at_another_item_between_the_clicks_asks_again_and_throws_nothing()
    {
        var (game, bag) = Bag(ItemKind.ExpeditionMap, ItemKind.RedEgg);
        bag.ChooseItemInventory(0);
        game.Click(Discard);
        bag.ChooseItemInventory(1);
        Assert.Equal(Item.DiscardText, bag.textDiscard!.text);
        // This is the second click in all but the first for slot 1, so it only asks, and both
        // items stay.
        game.Click(Discard);
        Assert.Equal([ItemKind.ExpeditionMap, ItemKind.RedEgg], game.Global.listItemInventory.Take(2));
        game.Dispose();
    }

    [Fact]
    public void A_medal_entry_offers_no_discard_and_an_empty_slot_discards_nothing()
    {
        var (game, bag) = Bag(ItemKind.RedEgg);
        bag.ChooseItemInventory(ItemTable.FirstMedalSerial);
        Assert.False(bag.buttonDiscard!.ActiveSelf);
        // Slot 5 is empty. The handler is called directly, and twice, because a single call would
        // only ask and so prove nothing about discarding.
        bag.ChooseItemInventory(5);
        bag.ButtonDiscardItem();
        bag.ButtonDiscardItem();
        Assert.Equal(ItemKind.RedEgg, game.Global.listItemInventory[0]);
        Assert.Equal(Item.Slots - 1, bag.FreeSlots());
        game.Dispose();
    }
}

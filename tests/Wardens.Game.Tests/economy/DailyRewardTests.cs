/*
 * Checks the daily calendar by opening its board from home and clicking the button of a day.
 * OpenCalendar writes the number of claimed days and the waiting flag into the profile and fills
 * part of the bag before the board opens; a claim then works on that same profile. A reward has to
 * fit the bag as a whole, so the refusal tests copy bag and resources first and compare them
 * afterwards. Days count from 0, which makes the number of claimed days also the index of the next
 * one.
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy;
using Wardens.Game.Economy.DailyRewardBoard;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Economy;

/// <summary>The 28-day calendar: one claim a new day, items needing their bag slots, a new round after the last day.</summary>
public class DailyRewardTests
{
    private const string Frame = "PopupPanel/BoardDailyReward/Frame/";

    /// <summary>At home with a reward waiting at this place in the calendar, the board open.</summary>
    private static GameHarness OpenCalendar(int claimed, int freeSlots = Global.BagSlots)
    {
        var h = new GameHarness().Home();
        var g = h.Global;
        g.dayReceiveReward = claimed;
        g.hasDailyReward = true;
        // Slots are taken from the front, so the free ones lie at the end; the default leaves the
        // bag as it was.
        for (var slot = 0; slot < Global.BagSlots - freeSlots; slot++) g.listItemInventory[slot] = ItemKind.ExpeditionMap;
        h.Click("HomePanel/Button Daily");
        Assert.True(h.Gm.dailyReward!.IsShown);
        return h;
    }

    private static void Claim(GameHarness h, int day) => h.Click(Frame + "Day " + day + "/ButtonGet");

    [Fact]
    public void Three_silver_chests_go_into_the_first_three_free_slots_and_show_as_one_reward_of_three()
    {
        var h = OpenCalendar(5);
        // With slot 1 taken, the chests have to land in 0, 2 and 3, and the empty fifth slot below
        // proves that no fourth one came.
        h.Global.listItemInventory[1] = ItemKind.BlueEgg;

        Claim(h, 5);

        Assert.Equal([ItemKind.SilverChest, ItemKind.BlueEgg, ItemKind.SilverChest, ItemKind.SilverChest, ProfileLimits.None],
            h.Global.listItemInventory.Take(5));
        Assert.Equal("3", h.Gm.getReward!.listTextCount[0].text);
        Assert.Equal(6, h.Global.dayReceiveReward);
        Assert.False(h.Global.hasDailyReward);
    }

    /// <summary>
    /// The warning depends on the bag: with some slots free it names the number needed, with none
    /// free it is the general full text. A full bag also stops a day that gives no item, as day 3
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(5, 2, "This reward needs 3 free bag slots")]   // three chests, two slots
    [InlineData(13, 3, "This reward needs 4 free bag slots")]  // four chests, three slots
    [InlineData(2, 0, Bag.FullText)]                           // two eggs, none
    [InlineData(3, 0, Bag.FullText)]                           // gold, but the bag is full
    public void A_day_that_the_bag_cannot_hold_is_refused_and_stays_claimable(int day, int free, string warning)
    {
        var h = OpenCalendar(day, free);
        var bag = h.Global.listItemInventory.ToArray();
        var resources = h.Global.listResource.ToArray();

        Claim(h, day);

        Assert.Equal(warning, h.Gm.WarningShown);
        Assert.Equal(bag, h.Global.listItemInventory);
        Assert.Equal(resources, h.Global.listResource);
        Assert.Equal(day, h.Global.dayReceiveReward);
        Assert.True(h.Global.hasDailyReward);
        // The panel over the button is its cover, so an inactive one means that the day can still
        // be clicked.
        Assert.False(h.Gm.dailyReward!.listPanelButton[day]!.ActiveSelf);
    }

    [Fact]
    public void A_day_with_exactly_as_many_free_slots_as_items_is_claimed()
    {
        // Day 23 gives five items, so five free slots are the exact limit: one fewer would be
        // refused, and afterwards no slot is empty.
        var h = OpenCalendar(23, 5);
        Claim(h, 23);
        Assert.All(h.Global.listItemInventory, slot => Assert.NotEqual(ProfileLimits.None, slot));
        Assert.Equal(24, h.Global.dayReceiveReward);
    }

    [Fact]
    public void After_the_first_claim_the_first_day_is_marked_and_the_next_stays_covered_until_a_new_day()
    {
        var h = OpenCalendar(0);
        var daily = h.Gm.dailyReward!;
        var jewels = h.Global.listResource[ResourceKind.Jewels];

        Claim(h, 0);
        h.Gm.getReward!.OK();

        Assert.Equal(jewels + 10, h.Global.listResource[ResourceKind.Jewels]);
        Assert.Equal(1, h.Global.dayReceiveReward);
        Assert.True(daily.listOK[0]!.ActiveSelf);
        Assert.True(daily.listPanelButton[0]!.ActiveSelf);
        // Day 1 is next in line but stays covered, because the claim for the current day has been
        // used.
        Assert.True(daily.listPanelButton[1]!.ActiveSelf);
        Assert.False(daily.chosenSlot!.ActiveSelf);
        Assert.False(daily.hint!.ActiveSelf);

        Claim(h, 1); // the cover takes the click
        // Calling the method directly goes past the cover and shows that the claim itself refuses,
        // whatever the panel blocks.
        daily.ButtonGetReward(1);
        Assert.Equal(DailyReward.NotTodayText, h.Gm.WarningShown);
        Assert.Equal(1, h.Global.dayReceiveReward);
    }

    /// <summary>
    /// After the last claim the count rests at 28 and is not set back to 0. The next claim treats
    /// 28 as day 0 and leaves the count at 1.
    /// </summary>
    [Theory]
    [InlineData(27, 27, 28, ResourceKind.Gold, 9000)] // the last day
    [InlineData(28, 0, 1, ResourceKind.Jewels, 10)]   // then the calendar starts again at its first day
    public void After_the_last_day_the_calendar_starts_again(int claimed, int today, int after, int kind, int amount)
    {
        var h = OpenCalendar(claimed);
        var daily = h.Gm.dailyReward!;
        var held = h.Global.listResource[kind];
        Assert.Equal(today, daily.Today);
        // As many days are marked as lie before today: 27 on the last day, and none when a full
        // round is about to start again.
        Assert.Equal(today, Enumerable.Range(0, DailyReward.Days).Count(d => daily.listOK[d]!.ActiveSelf));

        Claim(h, today);

        Assert.Equal(held + amount, h.Global.listResource[kind]);
        Assert.Equal(after, h.Global.dayReceiveReward);
        // Claiming day 27 marks all 28 days, while the first claim of a new round marks only one.
        Assert.Equal(after, Enumerable.Range(0, DailyReward.Days).Count(d => daily.listOK[d]!.ActiveSelf));
    }

    [Fact]
    public void The_calendar_has_its_twenty_eight_days_with_the_item_counts_of_the_table()
    {
        // The position is the day and the value its number of bag items, 0 where the reward needs
        // no slot. Days 5, 13 and 23, with 3, 4 and 5 items, are the ones the slot tests above
        // rely on.
        int[] items = [0, 0, 2, 0, 1, 3, 0, 2, 0, 0, 2, 0, 2, 4, 1, 3, 0, 0, 4, 0, 3, 0, 1, 5, 0, 0, 4, 0];
        Assert.Equal(items, Enumerable.Range(0, DailyRewardCalendar.Days).Select(DailyReward.ItemsOf));
    }
}

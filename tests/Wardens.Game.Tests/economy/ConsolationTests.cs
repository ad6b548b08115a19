/*
 * Checks the item offered after defeats in a row, from the plain choice in
 * AidTable.ConsolationItem to the board that hands it over. The theories pass losses, campaign and
 * worn amulets straight to the table. The board tests start a harness at home, shape the bag, open
 * the board with a number of losses and click its watch button, then run real time past the end of
 * the video. The bag counts twice, once when the board opens and again when the item is given, so
 * the tests change it between those two moments.
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Economy;

/// <summary>The item offered for a video after every third defeat in a row.</summary>
public class ConsolationTests
{
    private const string Board = "PopupPanel/BoardLose3";
    private const int None = ProfileLimits.None;

    private static GameHarness AtHome(TestPlatform? platform = null)
    {
        var h = new GameHarness(platform: platform ?? new TestPlatform()).Home();
        h.RunRealtime(1);
        return h;
    }

    /// <summary>Every bag slot taken but these.</summary>
    private static void FillBagBut(GameHarness h, params int[] free)
    {
        var bag = h.Global.listItemInventory;
        // The egg is only a filler that none of these tests expects as a reward. With no slots
        // named, the whole bag is taken.
        for (var i = 0; i < bag.Length; i++) bag[i] = free.Contains(i) ? None : ItemKind.BlueEgg;
    }

    private static void WatchToTheEnd(GameHarness h)
    {
        h.Click(Board + "/ButtonWatch");
        // The extra half second carries the run past the end of the video, so the grant has been
        // tried before the asserts look.
        h.RunRealtime(PlatformDefaults.RewardedVideoSeconds + 0.5f);
    }

    /// <summary>
    /// The kind repeats every nine defeats: 3 and 12 give cards, 6 and 15 a book. Campaign picks
    /// the grade of the cards, with 49 still in the lowest and 50 already in the next.
    /// </summary>
    [Theory]
    [InlineData(3, 0, ItemKind.InvitationCardsA)]
    [InlineData(3, 49, ItemKind.InvitationCardsA)]
    [InlineData(12, 50, ItemKind.InvitationCardsS)]
    [InlineData(3, 100, ItemKind.InvitationCardsSS)]
    [InlineData(6, 30, ItemKind.MagicBook)]
    [InlineData(15, 30, ItemKind.MagicBook)]
    public void The_item_goes_round_cards_and_books_by_the_defeats_in_a_row(int losses, int campaign, int item) =>
        Assert.Equal(item, AidTable.ConsolationItem(losses, campaign, [None, None, None]));

    /// <summary>
    /// Empty places are skipped, so None, 4, 2 gives the remover for 4 and the 2 is ignored. Amulet
    /// 0 is a real amulet, so emptiness has to be tested against None and not against zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { None, 4, 2 }, ItemKind.FirstAmuletRemover + 4)]
    [InlineData(new[] { 0, None, None }, ItemKind.FirstAmuletRemover)]
    [InlineData(new[] { None, None, None }, ItemKind.SilverChest)]
    public void The_ninth_defeat_offers_the_remover_of_the_first_amulet_or_a_silver_chest(int[] amulets, int item)
    {
        Assert.Equal(item, AidTable.ConsolationItem(9, 10, amulets));
        Assert.Equal(item, AidTable.ConsolationItem(18, 10, amulets));
    }

    [Fact]
    public void A_full_bag_keeps_the_board_closed()
    {
        using var h = AtHome();
        FillBagBut(h);
        h.Gm.consolation!.OpenBoardGetRewardLose3(3);
        Assert.False(h.Gm.consolation.IsShown);
    }

    [Fact]
    public void The_item_goes_into_the_slot_free_when_it_is_given_not_the_one_free_when_the_board_opened()
    {
        using var h = AtHome();
        FillBagBut(h, 5);
        var consolation = h.Gm.consolation!;
        consolation.OpenBoardGetRewardLose3(6);
        Assert.True(consolation.IsShown);
        Assert.Equal("Magic Book", consolation.textNameItem!.text);
        // Slot 5 fills while the board is up, and slot 9 is emptied.
        h.Global.listItemInventory[5] = ItemKind.RedEgg;
        h.Global.listItemInventory[9] = None;

        WatchToTheEnd(h);
        // A grant that remembered slot 5 from the opening would overwrite the red egg here.
        Assert.Equal(ItemKind.RedEgg, h.Global.listItemInventory[5]);
        Assert.Equal(ItemKind.MagicBook, h.Global.listItemInventory[9]);
        Assert.True(h.Gm.getReward!.GameObject.ActiveSelf);
    }

    [Fact]
    public void With_no_slot_free_at_the_grant_the_item_waits_and_comes_once_one_is_free_at_home()
    {
        var platform = new TestPlatform();
        using var h = AtHome(platform);
        FillBagBut(h, 2);
        var consolation = h.Gm.consolation!;
        consolation.OpenBoardGetRewardLose3(6);
        // The only free slot is taken after the board has opened; with a full bag from the start
        // the board would not open at all.
        h.Global.listItemInventory[2] = ItemKind.RedEgg;

        WatchToTheEnd(h);
        Assert.Equal(ConsolationBoard.WaitingText, h.Gm.WarningShown);
        Assert.DoesNotContain(ItemKind.MagicBook, h.Global.listItemInventory);
        // The waiting kind is also kept in the platform's preferences, not just in the board's own
        // field.
        Assert.Equal(ItemKind.MagicBook, platform.Prefs.GetInt(ConsolationBoard.WaitingKey, None));
        // Thirty steps with a full bag show that waiting neither drops an item into a taken slot
        // nor gives up.
        h.Step(30);
        Assert.DoesNotContain(ItemKind.MagicBook, h.Global.listItemInventory);

        h.Global.listItemInventory[17] = None;
        h.Step();
        Assert.Equal(ItemKind.MagicBook, h.Global.listItemInventory[17]);
        // Both the field and the stored value must be cleared, or the same item could be given a
        // second time.
        Assert.Equal(None, consolation.waitingItem);
        Assert.Equal(None, platform.Prefs.GetInt(ConsolationBoard.WaitingKey, None));
    }

    [Fact]
    public void Without_a_video_the_board_gives_nothing_and_counts_for_no_quest()
    {
        using var h = AtHome(new TestPlatform { AdsFill = AdFill.None });
        // A copy is needed, since the live array would equal itself whatever happened to it.
        var bag = h.Global.listItemInventory.ToArray();
        h.Gm.consolation!.OpenBoardGetRewardLose3(3);
        h.Click(Board + "/ButtonWatch");
        Assert.Equal(AdvertControl.NoVideo, h.Gm.WarningShown);
        // Time runs on for the length of a video, so that a grant arriving late would be caught
        // too.
        h.RunRealtime(PlatformDefaults.RewardedVideoSeconds + 0.5f);
        Assert.Equal(bag, h.Global.listItemInventory);
        Assert.Equal(0, h.Global.listDailyQuestProgress[QuestIndex.VideoWatched]);
    }

    [Fact]
    public void Defeats_in_a_row_bring_a_servant_twice_then_the_board()
    {
        using var h = AtHome();
        // One harness plays all three battles, because the count of defeats has to carry over from
        // one to the next.
        for (var loss = 1; loss <= 3; loss++)
        {
            h.StartBattle();
            h.Gm.wave.endBattle = true;
            h.Gm.Lose();
            h.Gm.OffNoti();
            h.Step();
            Assert.Equal(loss, h.Gm.countLoseTimes);
            Assert.Equal(loss % 3 == 0, h.Gm.consolation!.IsShown);
            // Losses 1 and 2 leave one child at the door and no board; loss 3 leaves the door
            // empty and shows the board.
            Assert.Equal(loss % 3 == 0 ? 0 : 1, h.Gm.posDoor.ChildCount);
            if (h.Gm.consolation.IsShown) h.Click(Board + "/ButtonLater");
        }
    }
}

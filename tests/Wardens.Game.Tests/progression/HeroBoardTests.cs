/*
 * Checks the hero board: raising levels, promoting to another hero, resetting to an archer, and
 * the dots that show when something is affordable. Open builds a game at home with chosen
 * resources and squad and opens the board on slot 0. The tests then call the board's button
 * methods and compare the profile, the board's widgets and the units on the field, which must all
 * agree. Costs are probed at their edge, with exactly enough and with one too few.
 */
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using Wardens.Game.Progression;
using Wardens.Game.Progression.HeroBoard;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Progression;

public class HeroBoardTests
{
    /// <summary>
    /// Hero IDs, which also index listCharacter. Max is a hero like the others and not an upper
    /// limit.
    /// </summary>
    private const int Boro = 2, Max = 4, Cyrax = 7, Tom = 8, Emily = 11, Bane = 13, Scott = 14, Gudin = 18, EmmaSP = 26;

    /// <summary>At home with these heroes in slots 0, 1, … and the hero board open on the first.</summary>
    private static (GameHarness Game, BoardInfoChar Board) Open(Action<Global>? setUp, params (int Id, int Level)[] squad)
    {
        // setUp is handed to the harness constructor, so resources and missing templates are in
        // place before the squad is placed and the board opens.
        var game = new GameHarness(setUp: setUp).Home().PlaceSquad(squad);
        game.Click("HomePanel/Button Heroes");
        game.Step();
        var board = game.Gm.infoChar!;
        Assert.True(board.IsShown);
        return (game, board);
    }

    /// <summary>
    /// Sets every listed kind, including those left at 0, so a test does not depend on what a new
    /// profile starts with. All medal kinds get the same amount, which lets a test see from the
    /// totals which kind was paid.
    /// </summary>
    private static void Resources(Global g, int books = 0, int jewels = 0, int medals = 0, int scrolls = 0)
    {
        g.listResource[ResourceKind.Books] = books;
        g.listResource[ResourceKind.Jewels] = jewels;
        for (var k = ResourceKind.ArcherMedals; k <= ResourceKind.ProtectorMedals; k++) g.listResource[k] = medals;
        g.listResource[ResourceKind.ResetScroll] = scrolls;
    }

    /// <summary>
    /// Names must match exactly, including the suffix of the copy. An object that no longer exists
    /// counts as gone even if it is still among the children.
    /// </summary>
    private static GameObject? OnField(GameHarness game, string name) =>
        game.Gm.rangeGroup.Children.FirstOrDefault(u => u.Name == name && World.Exists(u));

    [Fact]
    public void Exactly_the_books_a_level_costs_raise_it_and_leave_none_and_the_top_level_hides_the_button()
    {
        // Going from level 5 to 6 costs 75 books, and 6 is the top level, so one press tests both
        // the exact price and the end of the track.
        var (game, board) = Open(g => Resources(g, books: 75), (Boro, 5));
        board.ButtonUpLevel();
        game.Step();
        Assert.Equal(0, game.Global.listResource[ResourceKind.Books]);
        Assert.Equal(6, game.Global.listLevelRangeTroop[0]);
        Assert.False(board.buttonUpLevel!.ActiveSelf);
        Assert.False(board.listLock[3]!.ActiveSelf);
        var boro = OnField(game, "Boro(Clone)")!.GetComponent<Character>()!;
        var template = game.Global.listCharacter[Boro].GetComponent<Character>()!;
        Assert.Equal(3, boro.star);
        // At level 6 the damage is the template's plus six tenths, cut to a whole number: a
        // template damage of 25 would give 40. The template itself must stay unscaled, or the
        // bonus would pile up.
        Assert.Equal((int)((0 + 6) / 10f * template.damage + template.damage), boro.damage);
        Assert.Equal(1f, game.Gm.buttonUpgradeChar!.listFrontStar[0]!.fillAmount);
    }

    [Fact]
    public void A_book_short_of_the_cost_is_refused_with_one_warning_and_changes_nothing()
    {
        var (game, board) = Open(g => Resources(g, books: 74), (Boro, 5));
        board.ButtonUpLevel();
        game.Step();
        Assert.Equal(Shortage.Books, game.Gm.WarningShown);
        Assert.Equal(74, game.Global.listResource[ResourceKind.Books]);
        Assert.Equal(5, game.Global.listLevelRangeTroop[0]);
    }

    [Fact]
    public void The_basic_archer_shows_no_level_up_and_no_reset_and_an_empty_slot_shows_nothing()
    {
        // Books and a scroll are plentiful, so the buttons can only be hidden because of the hero
        // and not for want of resources.
        var (game, board) = Open(g => Resources(g, books: 1000, scrolls: 1), (1, 0), (Boro, 0));
        Assert.Equal(1, board.IDChar);
        Assert.False(board.buttonUpLevel!.ActiveSelf);
        Assert.False(board.buttonReset!.ActiveSelf);
        board.LoadInfoChar(5);
        // Slot 5 is empty, so the request is ignored and the board stays on slot 0.
        Assert.Equal(0, board.chosenSerial);
        board.LoadInfoChar(1);
        Assert.Equal(Boro, board.IDChar);
        Assert.True(board.buttonUpLevel!.ActiveSelf);
        Assert.True(board.buttonReset!.ActiveSelf);
    }

    [Fact]
    public void A_promotion_pays_jewels_and_the_targets_medals_puts_the_new_hero_in_the_slot_at_level_0_and_opens_its_class_track()
    {
        var (game, board) = Open(g => Resources(g, jewels: 60, medals: 30), (1, 0));
        board.OpenBoardChooseJob();
        // The card is looked up by hero ID, so the test does not depend on the order of the
        // offers.
        var card = board.Offers(1).ToList().IndexOf(Max);
        board.ChooseJob(card);
        // The choice is locked while the promotion's show plays, and the new hero is checked only
        // after it opens again.
        Assert.False(board.canChoose);
        Assert.True(game.RunUntil(() => board.canChoose, 10), "the promotion's show never ended");
        game.Step();
        Assert.Equal(Max, game.Global.listIDRangeTroop[0]);
        Assert.Equal(0, game.Global.listLevelRangeTroop[0]);
        Assert.Equal(10, game.Global.listResource[ResourceKind.Jewels]);
        // The price is 50 jewels (60 - 50 = 10) and 25 medals (30 - 25 = 5). The medals are those
        // of the target's class, so the archer medals stay at 30.
        Assert.Equal(5, game.Global.listResource[ResourceKind.MageMedals]);
        Assert.Equal(30, game.Global.listResource[ResourceKind.ArcherMedals]);
        Assert.Equal(0, game.Global.listUpgradeTroop[(int)HeroClass.Mage]);
        Assert.Null(OnField(game, "Archer(Clone)0"));
        Assert.NotNull(OnField(game, "Max(Clone)"));
        Assert.True(board.listBoolCharAvailable[Max]);
        Assert.False(board.IsShown);
        Assert.Equal(1, game.Global.listAchievementProgress[AchievementIndex.JobUpgrades]);
    }

    /// <summary>
    /// Each row is short by one of a single resource and has enough of the other, so the warning
    /// must name the right one.
    /// </summary>
    [Theory]
    [InlineData(49, 30, Shortage.JewelForJob)]
    [InlineData(50, 24, Shortage.Medal)]
    public void A_promotion_short_of_jewels_or_medals_is_refused_unchanged(int jewels, int medals, string warning)
    {
        var (game, board) = Open(g => Resources(g, jewels: jewels, medals: medals), (1, 0));
        board.OpenBoardChooseJob();
        // The array is changed in place, so a copy is needed. Keeping only the reference would
        // compare the array with itself and pass whatever happened.
        var before = (int[])game.Global.listResource.Clone();
        board.ChooseJob(0);
        game.Step();
        Assert.Equal(warning, game.Gm.WarningShown);
        Assert.True(board.canChoose);
        Assert.Equal(before, game.Global.listResource);
        Assert.Equal(1, game.Global.listIDRangeTroop[0]);
        Assert.NotNull(OnField(game, "Archer(Clone)0"));
    }

    [Fact]
    public void A_hero_whose_template_does_not_exist_yet_is_never_offered_so_a_promotion_always_lands_on_the_field()
    {
        var (game, board) = Open(g =>
        {
            Resources(g, jewels: 10_000, medals: 1000);
            // Without its template Emily could be paid for but not placed, so she must drop out of
            // the offers, leaving two cards for Boro and the third hidden.
            g.listCharacter[Emily] = null!;
        }, (Boro, 0), (1, 0));
        Assert.Equal([Tom, Bane], board.Offers(Boro));
        Assert.DoesNotContain(Emily, board.Offers(Boro));
        Assert.All(board.Offers(1), id => Assert.NotNull(game.Global.listCharacter[id]));
        board.OpenBoardChooseJob();
        Assert.Equal(2, board.countJob);
        Assert.False(board.listJobCard[2]!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_hero_whose_every_target_cannot_be_placed_shows_no_job_button_and_no_hint_however_rich()
    {
        // Cyrax is already at the top level and has no books, so a lit dot could only come from a
        // promotion. Removing both of his targets must therefore turn it off.
        var (game, board) = Open(g =>
        {
            Resources(g, jewels: 10_000, medals: 1000);
            g.listCharacter[Scott] = null!;
            g.listCharacter[Gudin] = null!;
        }, (Cyrax, 6));
        Assert.Empty(board.Offers(Cyrax));
        Assert.False(board.listHasJob[0]);
        Assert.False(board.listCanUpJob[0]);
        Assert.False(board.buttonJob!.ActiveSelf);
        Assert.False(board.listHintChar[0]!.ActiveSelf);
        Assert.False(board.hint!.ActiveSelf);
    }

    [Fact]
    public void Resetting_an_SS_hero_at_level_6_returns_no_jewels_3000_books_and_100_medals_and_leaves_an_archer_at_level_0()
    {
        var (game, board) = Open(g => Resources(g, scrolls: 2), (EmmaSP, 6));
        board.ButtonReset();
        // The refund is listed as jewels, books and medals. ButtonReset only works it out, and
        // nothing is paid until AcceptReset.
        Assert.Equal([0, 3000, 100], board.countRSRefund);
        board.AcceptReset();
        game.Step();
        var r = game.Global.listResource;
        // All these resources except the scrolls started at 0, so the totals are the refund
        // itself. The medals come back as mage medals, and one of the two scrolls is spent.
        Assert.Equal((0, 3000, 100, 1), (r[ResourceKind.Jewels], r[ResourceKind.Books], r[ResourceKind.MageMedals], r[ResourceKind.ResetScroll]));
        Assert.Equal((1, 0), (game.Global.listIDRangeTroop[0], game.Global.listLevelRangeTroop[0]));
        Assert.NotNull(OnField(game, "Archer(Clone)0"));
        Assert.Null(OnField(game, "EmmaSP(Clone)"));
        Assert.False(board.listBoolCharAvailable[EmmaSP]);
        Assert.False(board.IsShown);
    }

    [Fact]
    public void A_reset_without_a_scroll_is_refused_unchanged()
    {
        var (game, board) = Open(g => Resources(g), (EmmaSP, 6));
        board.ButtonReset();
        Assert.Equal(Shortage.ResetScroll, game.Gm.WarningShown);
        Assert.False(board.boardReset!.ActiveSelf);
        // Accepting is called directly although the board never opened, to show that the refusal
        // does not rest on the hidden button alone.
        board.AcceptReset();
        Assert.Equal(EmmaSP, game.Global.listIDRangeTroop[0]);
        Assert.Equal(0, game.Global.listResource[ResourceKind.Books]);
    }

    [Fact]
    public void A_slots_dot_follows_the_books_and_jewels_and_the_home_button_shows_while_any_does()
    {
        var (game, board) = Open(g => Resources(g, books: 49), (Boro, 0), (1, 0));
        Assert.False(board.listHintChar[0]!.ActiveSelf);
        Assert.False(board.hint!.ActiveSelf);
        // The 50th book makes the first level affordable. No frame is stepped before the asserts,
        // so the charge itself must refresh the dots.
        game.Gm.chargeResource.StartCharge(ResourceKind.Books, 1);
        Assert.True(board.listCanUpLevel[0]);
        Assert.True(board.listHintChar[0]!.ActiveSelf);
        Assert.True(board.hint!.ActiveSelf);
        game.Gm.chargeResource.StartCharge(ResourceKind.Jewels, 50);
        game.Gm.chargeResource.StartCharge(ResourceKind.MageMedals, 25);
        // Slot 1 holds the basic archer, which has no level-up, so its dot can only come from the
        // 50 jewels and 25 mage medals of a promotion.
        Assert.True(board.listCanUpJob[1]);
        Assert.True(board.listHintChar[1]!.ActiveSelf);
    }

    [Fact]
    public void Closing_the_board_saves_and_escape_closes_it()
    {
        var platform = new TestPlatform();
        using var game = new GameHarness(platform: platform).Home();
        var storage = (MemoryStorage)platform.Storage;
        game.Click("HomePanel/Button Heroes");
        // Counted after the board has opened, so the single extra write can only belong to closing
        // it.
        var writes = storage.Writes;
        game.World.UI.Cancel();
        Assert.False(game.Gm.infoChar!.IsShown);
        Assert.Equal(writes + 1, storage.Writes);
    }
}

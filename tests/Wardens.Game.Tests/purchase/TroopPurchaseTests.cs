/*
 * Checks buying troops with jewels: the price, what is bought, the refusals, and the effects on
 * the camera and the button's texts. Home builds a game with its purchase board and sets how many
 * troops were bought before and how many jewels there are, the two numbers that decide most
 * outcomes. Tests then click the button or call ButtonUpTroop directly, and compare the saved
 * lists and counts with the units in the squad group. totalTroop counts purchases of both kinds,
 * while totalRangeTroop counts squad slots and gives the place of the next archer.
 */
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Boards;
using Wardens.Game.Content.Tables;
using Wardens.Game.Progression;
using Wardens.Game.Tests.Harness;
using static Wardens.Game.Content.Tables.ResourceKind;

namespace Wardens.Game.Tests.Purchase;

public class TroopPurchaseTests
{

    private static (GameHarness Game, UpgradeBoard Board) Home(int totalTroop, int jewels)
    {
        var game = new GameHarness().Home();
        var board = TroopPurchaseBuilder.Build(game.World, game.Gm.GameObject.GetChild(0), game.Gm);
        game.Global.totalTroop = totalTroop;
        game.Global.listResource[Jewels] = jewels;
        // The counts were set after the board was built, so a step is needed before its texts show
        // the new price.
        game.Step();
        return (game, board);
    }

    /// <summary>
    /// Unit names carry a suffix after "Archer", hence the match on the start of the name.
    /// </summary>
    private static int Archers(GameHarness game) => game.Gm.rangeGroup.Children.Count(u => u.Name.StartsWith("Archer", StringComparison.Ordinal));

    /// <summary>
    /// The price is 30 × totalTroop: the first purchase is free, the second costs 30 and the fifth
    /// 120.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 30)]
    [InlineData(4, 120)]
    public void An_archer_purchase_costs_thirty_jewels_per_earlier_purchase_and_fills_the_next_slot(int totalTroop, int cost)
    {
        var (game, board) = Home(totalTroop, 500);
        Assert.Equal(cost.ToString(), board.listText[1]!.text);
        // Read before the click, because the purchase moves it on by one.
        var slot = game.Gm.totalRangeTroop;
        var archers = Archers(game);
        game.Click("ButtonUpTroop");
        game.Step();
        Assert.Equal(500 - cost, game.Global.listResource[Jewels]);
        Assert.Equal(HeroCatalogue.BasicArcherID, game.Global.listIDRangeTroop[slot]);
        Assert.Equal(slot + 1, game.Gm.totalRangeTroop);
        Assert.Equal(archers + 1, Archers(game));
        Assert.Equal(totalTroop + 1, game.Global.totalTroop);
        Assert.Equal(1, game.Global.listAchievementProgress[AchievementIndex.Recruits]);
    }

    /// <summary>
    /// Five earlier purchases make this the sixth, a multiple of three. It costs 5 × 30 = 150,
    /// which leaves 350 of 500.
    /// </summary>
    [Fact]
    public void Every_third_purchase_adds_a_melee_troop_instead_of_an_archer()
    {
        var (game, _) = Home(5, 500);
        var melee = game.Gm.meleeTroop!.listCountMeleeTroop.Sum();
        var archers = Archers(game);
        game.Click("ButtonUpTroop");
        game.Step();
        Assert.Equal(350, game.Global.listResource[Jewels]);
        Assert.Equal(melee + 1, game.Gm.meleeTroop.listCountMeleeTroop.Sum());
        Assert.Equal(archers, Archers(game));
        Assert.Equal(6, game.Global.totalTroop);
    }

    /// <summary>Sets up the reason for refusal number i.</summary>
    private static void Refuse(GameHarness game, int reason)
    {
        // In order: a full squad of 30, a reinforcement hero present, and 29 jewels, one short of
        // the price of 30 after one purchase.
        if (reason == 0) game.Gm.totalRangeTroop = 30;
        else if (reason == 1) game.Gm.IDCharReinforce = 9;
        else game.Global.listResource[Jewels] = 29;
    }

    [Theory]
    [InlineData(0, UpgradeBoard.LimitReached)]
    [InlineData(1, UpgradeBoard.HasReinforcements)]
    [InlineData(2, "Not enough jewels")]
    public void A_refused_purchase_says_why_and_changes_nothing(int reason, string warning)
    {
        var (game, _) = Home(1, 100);
        Refuse(game, reason);
        // Taken after Refuse, which may itself change the jewels, so any difference found later
        // comes from the click.
        var jewels = game.Global.listResource[Jewels];
        var squad = (int[])game.Global.listIDRangeTroop.Clone();
        var units = game.Gm.rangeGroup.ChildCount;
        game.Click("ButtonUpTroop");
        game.Step();
        Assert.Equal(warning, game.Gm.WarningShown);
        Assert.Equal(jewels, game.Global.listResource[Jewels]);
        Assert.Equal(squad, game.Global.listIDRangeTroop);
        Assert.Equal(units, game.Gm.rangeGroup.ChildCount);
        Assert.Equal(1, game.Global.totalTroop);
    }

    [Fact]
    public void The_sixth_squad_hero_widens_the_camera_once()
    {
        var (game, board) = Home(0, 10_000);
        var size = game.Gm.camera.orthographicSize;
        // A refused purchase would leave this loop running for good, so the 10,000 jewels must
        // cover every price on the way to five heroes.
        while (game.Gm.totalRangeTroop < 5)
        {
            // Steps over a purchase that would give a melee troop, so that each call adds a squad
            // hero; the skipped count still raises the next price.
            if (UpgradeBoard.BuysMelee(game.Global.totalTroop)) game.Global.totalTroop++;
            board.ButtonUpTroop();
        }
        Assert.Equal(size, game.Gm.camera.orthographicSize);
        if (UpgradeBoard.BuysMelee(game.Global.totalTroop)) game.Global.totalTroop++;
        board.ButtonUpTroop();
        Assert.Equal(Layout.WideCameraSize, game.Gm.camera.orthographicSize);
        // Put back by hand, so that a second widening at the seventh hero would show.
        game.Gm.camera.orthographicSize = size;
        if (UpgradeBoard.BuysMelee(game.Global.totalTroop)) game.Global.totalTroop++;
        board.ButtonUpTroop();
        Assert.Equal(size, game.Gm.camera.orthographicSize);
    }

    [Fact]
    public void The_cost_turns_red_when_jewels_are_short_and_reads_a_dash_once_the_squad_is_full()
    {
        // Three earlier purchases make the price 90, more than the 50 jewels held.
        var (game, board) = Home(3, 50);
        board.UpdateViewButtonUpTroop();
        Assert.Equal(UpgradeBoard.ShortColor, board.listText[1]!.color);
        Assert.False(board.listHint[0]!.ActiveSelf);
        game.Gm.totalRangeTroop = 30;
        board.UpdateViewButtonUpTroop();
        Assert.Equal(UpgradeBoard.LimitReached, board.listText[0]!.text);
        Assert.Equal("-", board.listText[1]!.text);
    }

    [Fact]
    public void A_purchase_passes_over_a_slot_the_save_still_holds_a_hero_for()
    {
        var (game, _) = Home(1, 100);
        var slot = game.Gm.totalRangeTroop;
        // The slot is taken in the saved list although totalRangeTroop does not count it, so the
        // archer must go one further instead of overwriting hero 27.
        game.Global.listIDRangeTroop[slot] = 27;
        game.Click("ButtonUpTroop");
        game.Step();
        Assert.Equal(27, game.Global.listIDRangeTroop[slot]);
        Assert.Equal(HeroCatalogue.BasicArcherID, game.Global.listIDRangeTroop[slot + 1]);
    }
}

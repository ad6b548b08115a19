using Wardens.Engine;
using Wardens.Game.Platform;
using Wardens.Game.Progression;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;
using static Wardens.Game.Content.Tables.ResourceKind;

namespace Wardens.Game.Tests.Purchase;

/// <summary>The purchase boxes read their prices, colours and hint dots from the profile as it is, never from the one that stood before.</summary>
public class PriceViewTests
{
    private static UpgradeBoard Board(GameHarness game) => game.Gm.upgradeBoard!;

    /// <summary>What a player sees on a box: the cost text, whether it is red, whether the dot shows.</summary>
    private static (string Cost, bool Red, bool Dot) Troop(GameHarness game) =>
        (Board(game).listText[1]!.text, Board(game).listText[1]!.color == UpgradeBoard.ShortColor, Board(game).listHint[0]!.ActiveSelf);

    private static (string Cost, bool Red, bool Dot) Castle(GameHarness game) =>
        (Board(game).listText[2]!.text, Board(game).listText[2]!.color == UpgradeBoard.ShortColor, Board(game).listHint[1]!.ActiveSelf);

    /// <summary>A first run that buys Shield +1 and one recruit by clicking, leaving the given gold and jewels; each purchase saves.</summary>
    private static ISaveStorage PlayedOnce(int goldLeft, int jewelsLeft)
    {
        var first = new GameHarness().Home();
        first.Global.listResource[Gold] = Board(first).CastleCost + goldLeft;
        first.Global.listResource[Jewels] = Board(first).TroopCost + jewelsLeft;
        first.Click("ButtonUpCastle");
        first.Click("ButtonUpTroop");
        first.Step();
        Assert.Null(first.Gm.WarningShown);
        return first.Platform.Storage;
    }

    [Theory]
    [InlineData(840, 59, false)]
    [InlineData(1000, 60, true)]
    [InlineData(5000, 500, true)]
    public void After_a_restart_the_boxes_show_the_saved_prices_and_whether_they_can_be_paid(int gold, int jewels, bool affordable)
    {
        var storage = PlayedOnce(gold, jewels);
        var game = new GameHarness(platform: new TestPlatform { Storage = storage }).Home();
        Assert.Equal(1, game.Global.CastleHP);
        Assert.Equal(2, game.Global.totalTroop);
        Assert.Equal(("1000", !affordable, affordable), Castle(game));
        Assert.Equal(("60", !affordable, affordable), Troop(game));
        // What the box promises is what the click does.
        game.Click("ButtonUpCastle");
        Assert.Equal(affordable ? null : "Not enough gold", game.Gm.WarningShown);
    }

    [Fact]
    public void A_win_that_pays_enough_turns_the_prices_white_and_shows_their_dots()
    {
        var game = new GameHarness(setUp: g => { g.listResource[Gold] = 300; g.listResource[Jewels] = 25; }).Home();
        Assert.Equal(("500", true, false), Castle(game));
        Assert.Equal(("30", true, false), Troop(game));
        game.RunFor(2.1f);
        game.Click("HomePanel/ButtonStart");
        game.Gm.Win();
        Assert.Equal(("500", false, true), Castle(game));
        Assert.Equal(("30", false, true), Troop(game));
        game.Gm.wave.endBattle = true;
        game.Gm.EndBattle();
        game.World.UI.Tap(game.Gm.animNoti!.GameObject);
        Assert.Equal(("500", false, true), Castle(game));
    }

    [Fact]
    public void Spending_elsewhere_takes_the_dot_away_at_once()
    {
        var game = new GameHarness(setUp: g => g.listResource[Gold] = 600).Home();
        Assert.Equal(("500", false, true), Castle(game));
        game.Gm.chargeResource.StartCharge(Gold, -200);
        Assert.Equal(("500", true, false), Castle(game));
    }
}

/*
 * Plays the first campaign battle from start-up to its end notice, to show that two or three basic
 * archers can win it. Battle buys the archers on the purchase board, switches on their search and
 * runs the fight; the test then reads the notice and the enemy counters.
 */
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Boards;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Archers;

public class CampaignZeroTests
{
    /// <summary>The squad bought at the recruit box, each archer searching as placed heroes do, then the first battle.</summary>
    private static GameHarness Battle(int archers, ulong seed)
    {
        var h = new GameHarness(seed).Home();
        var board = TroopPurchaseBuilder.Build(h.World, h.Gm.GameObject.GetChild(0), h.Gm);
        // The loop below ends only when enough purchases have gone through, so the jewels must
        // cover them all.
        h.Global.listResource[ResourceKind.Jewels] = 1000;
        h.Global.totalTroop = 0;
        while (h.Gm.totalRangeTroop < archers) board.ButtonUpTroop();
        foreach (var unit in h.Gm.rangeGroup.Children) unit.GetComponent<Character>()?.LoadRangeSeek();
        return h.StartBattle().RunUntilBattleEnds(400);
    }

    [Theory]
    [InlineData(2, 1)]
    [InlineData(2, 7)]
    [InlineData(3, 1)]
    [InlineData(3, 9)]
    public void Two_or_three_basic_archers_and_the_castle_shield_win_the_first_campaign(int archers, ulong seed)
    {
        var h = Battle(archers, seed);
        // The battle counts as decided a moment before the notice appears, so the text is read
        // half a second later.
        h.RunFor(0.5f);
        Assert.Equal(GameManager.WinText, h.Gm.animNoti!.Text);
        Assert.Equal(h.Gm.enemiesSpawned, h.Gm.enemiesKilled);
        Assert.InRange(h.Gm.enemiesKilled, 7, 11);
    }
}

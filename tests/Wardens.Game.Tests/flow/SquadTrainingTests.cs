/*
 * Plays whole battles with the autoplay player and checks what it did with the squad and what its
 * report line says. Each test sets the profile in the harness set-up, installs the pilot for one
 * battle and runs until one report exists. Only then does it read the state and the JSON. The two
 * tests differ in the shop switch: with it on, the pilot also spends resources.
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Progression;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

public class SquadTrainingTests
{
    [Fact]
    public void Between_battles_the_autoplay_player_promotes_levels_and_raises_a_medal_track_and_its_line_lists_the_squad()
    {
        using var game = new GameHarness(setUp: g =>
        {
            g.listResource[ResourceKind.Jewels] = 200;
            g.listResource[ResourceKind.Books] = 120;
            g.listResource[ResourceKind.Gold] = 1500;
            g.CastleHP = 100_000;
            // Recruiting comes first; a dear next troop leaves the jewels to the promotion.
            g.totalTroop = 10;
        });
        var pilot = Autopilot.Install(game.World, 1, shop: true);
        Assert.True(game.RunUntil(() => pilot.reports.Count == 1, 900), "the battle never ended");
        var g = game.Global;
        var hero = g.listIDRangeTroop[0];
        // A promotion shows as a higher catalogue level than the basic archer's.
        Assert.True(HeroCatalogue.listLevelByInt[hero] > HeroCatalogue.listLevelByInt[HeroCatalogue.BasicArcherID], $"slot 0 holds {hero}");
        Assert.NotNull(g.listCharacter[hero]);
        Assert.True(g.listLevelRangeTroop[0] > 0);
        Assert.True(g.listUpgradeTroop[(int)HeroCatalogue.ClassOf(hero)] >= 1);
        var line = pilot.reports[0].ToJson();
        var squad = BattleReport.SquadOf(g).Select(h => $"[{h.ID},{h.Level}]");
        // The expected list is built from the squad as it stands now, so nothing may change it
        // after the report is made.
        Assert.Contains("\"heroes\":[" + string.Join(",", squad) + "]", line);
        Assert.False(game.Gm.infoChar!.IsShown);
        Assert.False(game.Gm.upgradeMedal!.IsShown);
    }

    [Fact]
    public void A_battles_line_names_the_amulets_its_enemies_carried_in()
    {
        using var game = new GameHarness(setUp: g =>
        {
            g.IDCampaign = 12;
            g.CastleHP = 100_000;
            g.listEnemyAmulet[0] = 8;
        });
        var pilot = Autopilot.Install(game.World, 1, shop: false);
        Assert.True(game.RunUntil(() => pilot.reports.Count == 1, 900), "the battle never ended");
        Assert.Contains(",\"amulets\":[8],", pilot.reports[0].ToJson());
        // With no amulets the field stays in the line as an empty list.
        Assert.Contains(",\"amulets\":[],", BattleReport.None(3).ToJson());
    }
}

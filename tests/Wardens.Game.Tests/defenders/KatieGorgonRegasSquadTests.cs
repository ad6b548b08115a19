/*
 * Plays a real battle at campaign 60 with Katie, Gorgon and Regas as the whole ranged squad and
 * waits until the damage report holds something for each of them. The squad is written into the
 * game state before the home screen is built, because the units are placed from it.
 */
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Defenders;

public class KatieGorgonRegasSquadTests
{
    private static readonly int[] Three = [28, 29, 30];

    [Fact]
    public void At_campaign_60_katie_gorgon_and_regas_each_deal_damage_counted_for_their_slot()
    {
        var h = new GameHarness(setUp: g =>
        {
            Array.Fill(g.listIDRangeTroop, 0);
            for (var slot = 0; slot < Three.Length; slot++) (g.listIDRangeTroop[slot], g.listLevelRangeTroop[slot]) = (Three[slot], 6);
            g.IDCampaign = 60;
        }).Home();
        var placed = h.Gm.rangeGroup.Children.Select(u => u.GetComponent<DefenderPlayerAttack>()).OfType<DefenderPlayerAttack>().ToList();
        Assert.Equal(new[] { DefenderHeroes.Katie, DefenderHeroes.Gorgon, DefenderHeroes.Regas }, placed.Select(d => d.skill));
        Assert.All(placed, d => Assert.Equal(3, d.c.star));
        h.Click("HomePanel/ButtonStart");
        // The keys join the slot number and the skill, so this relies on the units standing in
        // slot order.
        var keys = placed.Select((d, slot) => $"{slot}:{d.skill}").ToList();
        var report = h.Gm.damageReport!;
        Assert.True(h.RunUntil(() => keys.All(k => report.Of(k) > 0), 90), "not every one of the three dealt damage");
    }
}

/*
 * Checks how the damage chart on the end notice turns pairs of a unit key and its damage into
 * rows. Shown joins the name, share and amount of each visible row into one string, so a test
 * compares whole rows in order.
 */
using Wardens.Game.Flow;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

public class DamageChartTests
{
    /// <summary>
    /// The chart belongs to the notice and can be filled directly, without a battle.
    /// </summary>
    private static DamageChart Chart() => new GameHarness().Home().Gm.animNoti!.chart!;

    private static List<string> Shown(DamageChart chart) => Enumerable.Range(0, chart.listRow.Length)
        .Where(i => chart.listRow[i].ActiveSelf)
        .Select(i => $"{chart.listName[i].text} {chart.listShare[i].text} {chart.listAmount[i].text}")
        .ToList();

    [Fact]
    public void Each_unit_gets_a_bar_with_its_share_and_twin_heroes_their_slot_counted_from_one()
    {
        var chart = Chart();
        // The total is 1000, so 600 makes 60%. Archer occurs twice and gets its slot plus one,
        // while Scott occurs once and loses the number.
        chart.Show([("3:Scott", 600), ("0:Archer", 250), ("Alice:Fire Wall", 100), ("1:Archer", 50)]);
        Assert.Equal(["Scott 60% 600", "Archer 1 25% 250", "Fire Wall 10% 100", "Archer 2 5% 50"], Shown(chart));
        Assert.Equal(1f, chart.listFill[0].fillAmount);
        // Bars are measured against the largest amount and not the total: 250 of 600 fills about
        // 0.417, though the share is 25%.
        Assert.Equal(250 / 600f, chart.listFill[1].fillAmount, 4);
        Assert.False(chart.emptyText!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Past_the_last_bar_the_rest_are_summed_up_and_a_battle_without_damage_says_so()
    {
        var chart = Chart();
        // Five units more than there are rows. The last row is given up for the sum, so it stands
        // for 5 + 1 = 6 units.
        var many = Enumerable.Range(0, chart.listRow.Length + 5).Select(i => ($"{i}:Archer", (long)(100 - i))).ToList();
        chart.Show(many);
        var shown = Shown(chart);
        Assert.Equal(chart.listRow.Length, shown.Count);
        var rest = many.Skip(chart.listRow.Length - 1).Sum(r => r.Item2);
        Assert.StartsWith("+6 more ", shown[^1]);
        Assert.EndsWith($" {rest}", shown[^1]);
        // Shown on the same chart, so the rows of the earlier call must be hidden again.
        chart.Show([]);
        Assert.Empty(Shown(chart));
        Assert.True(chart.emptyText!.GameObject.ActiveSelf);
    }

    /// <summary>
    /// 9999 is still written in full. Shortened numbers keep one decimal, so 12,340 becomes 12.3k.
    /// </summary>
    [Theory]
    [InlineData(964, "964")]
    [InlineData(9999, "9999")]
    [InlineData(12_340, "12.3k")]
    [InlineData(2_500_000, "2.5M")]
    public void Large_totals_are_shortened(long n, string text) => Assert.Equal(text, DamageChart.Compact(n));
}

/*
 * Checks the draw of enemy amulets: how many slots it fills in each campaign, which kinds appear,
 * and what becomes of the old ones. Each test builds a WaveWorld from a fixed seed, so a failure
 * repeats exactly.
 */
namespace Wardens.Game.Tests.Flow;

public class AmuletDrawTests
{
    /// <summary>
    /// Campaigns 69 and 70 stand on either side of the step from one amulet to a possible second.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 1)]
    [InlineData(45, 1, 1)]
    [InlineData(69, 1, 1)]
    [InlineData(70, 1, 2)]
    [InlineData(139, 1, 2)]
    public void The_draw_fills_one_or_two_slots_with_different_kinds_and_never_the_third(int campaign, int fewest, int most)
    {
        var counts = new HashSet<int>();
        for (var seed = 1UL; seed <= 150; seed++)
        {
            using var w = new WaveWorld(seed, campaign);
            w.SetAmulets(9, 8, 7);   // last campaign's amulets, all replaced

            w.Wave.RandomAmulet();

            var slots = w.Global.listEnemyAmulet;
            var filled = slots.Where(k => k >= 0).ToArray();
            Assert.All(filled, k => Assert.InRange(k, 0, 9));
            Assert.Equal(filled.Length, filled.Distinct().Count());
            Assert.Equal(-1, slots[2]);
            Assert.True(slots[0] >= 0, "slot 0 always holds the first amulet");
            counts.Add(filled.Length);
        }
        // Each permitted count must occur somewhere in the 150 seeds: 1 and 2 give the list 1, 2,
        // while 1 and 1 give only 1.
        Assert.Equal(Enumerable.Range(fewest, most - fewest + 1), counts.Order());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void Before_campaign_10_the_draw_leaves_an_older_profiles_amulets_as_saved(int campaign)
    {
        using var w = new WaveWorld(campaign: campaign);
        w.SetAmulets(4, 6);
        w.Wave.RandomAmulet();
        Assert.Equal(new[] { 4, 6, -1 }, w.Global.listEnemyAmulet);
    }

    [Fact]
    public void Every_kind_turns_up()
    {
        var seen = new HashSet<int>();
        for (var seed = 1UL; seed <= 100; seed++)
        {
            using var w = new WaveWorld(seed, 30);
            w.Wave.RandomAmulet();
            seen.Add(w.Global.listEnemyAmulet[0]);
        }
        Assert.Equal(Enumerable.Range(0, 10), seen.Order());
    }

    [Fact]
    public void Drawing_while_the_old_amulets_are_in_force_takes_their_effects_off_first()
    {
        using var w = new WaveWorld(3, campaign: 40);
        w.SetAmulets(7);
        // Puts kind 7 in force. The draw overwrites the slots, after which they no longer tell
        // which effects to undo, so the old ones must come off first for the coefficients to
        // return to eight zeros and a one.
        w.Wave.LoadEffectAmulet(1);

        w.Wave.RandomAmulet();
        w.Wave.LoadEffectAmulet(-1);

        Assert.Equal(new Coefficients(0, 0, 0, 0, 0, 0, 0, 0, 1), w.Read());
    }
}

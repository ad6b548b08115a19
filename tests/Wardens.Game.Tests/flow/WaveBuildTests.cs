using Wardens.Game.Content.Tables;

namespace Wardens.Game.Tests.Flow;

public class WaveBuildTests
{
    private const int Seeds = 60;
    private const int QuantityAmulet = 2;

    [Theory]
    [InlineData(0, false, 7, 11)]
    [InlineData(1, false, 13, 17)]
    [InlineData(4, false, 31, 35)]
    [InlineData(5, false, 35, 39)]
    [InlineData(66, false, 96, 100)]
    [InlineData(70, false, 100, 100)]     // the base count stops at 100
    [InlineData(139, false, 100, 100)]
    [InlineData(70, true, 150, 150)]      // "Enhance Quantity" adds half of the capped count
    [InlineData(20, true, 75, 81)]        // 50..54 × 1.5, truncated
    public void Every_wave_follows_one_of_the_four_patterns_with_the_campaigns_size_and_kinds(int campaign, bool quantity, int low, int high)
    {
        for (var seed = 1UL; seed <= Seeds; seed++)
        {
            using var w = new WaveWorld(seed, campaign);
            if (quantity) w.SetAmulets(QuantityAmulet);

            w.Wave.LoadWave();

            var wave = w.Wave;
            Assert.Equal(wave.totalEnemy, wave.listEnemyThisWave.Count);
            Assert.Equal(wave.totalEnemy, wave.listAppearTime.Count);
            Assert.All(wave.listEnemyThisWave, id => Assert.InRange(id, campaign / CampaignRules.MiniBossEvery, campaign / CampaignRules.MiniBossEvery + 2));
            var squads = SquadSizes(wave.listAppearTime);
            if (squads.Count == 0)
            {
                Assert.InRange(wave.totalEnemy, low, high);
                Assert.True(IsEven(wave.listAppearTime) || IsQuickening(wave.listAppearTime), $"seed {seed}: waits fit no pattern");
                if (campaign == 0) Assert.True(IsEven(wave.listAppearTime), $"seed {seed}: the first battle is always even");
            }
            else
            {
                Assert.NotEqual(0, campaign);
                Assert.InRange(squads.Count, (int)(low / 3.5f), (int)(high / 3.5f));
                Assert.All(squads, size => Assert.InRange(size, 2, 6));
            }
        }
    }

    [Fact]
    public void Later_campaigns_use_every_pattern_and_squads_share_a_kind_most_of_the_time()
    {
        var even = 0; var quick = 0; var squadWaves = 0; var squadsShared = 0; var squadsTotal = 0;
        for (var seed = 1UL; seed <= 200; seed++)
        {
            using var w = new WaveWorld(seed, campaign: 30);
            w.Wave.LoadWave();
            var waits = w.Wave.listAppearTime;
            var squads = SquadSizes(waits);
            if (squads.Count > 0)
            {
                squadWaves++;
                var start = 0;
                foreach (var size in squads)
                {
                    squadsTotal++;
                    if (w.Wave.listEnemyThisWave.Skip(start).Take(size).Distinct().Count() == 1) squadsShared++;
                    start += size;
                }
            }
            else if (IsEven(waits)) even++;
            else quick++;
        }
        // Patterns are drawn 0..4 with 2, 3 and 4 all squads: about 40, 40 and 120 of 200.
        Assert.InRange(even, 20, 65);
        Assert.InRange(quick, 20, 65);
        Assert.InRange(squadWaves, 95, 145);
        // Plain squads (a third of the squad waves) share a kind two times in three, mixed ones only by chance:
        // about 0.3 of all squads. Sharing in mixed squads would give about 0.5, never sharing about 0.1.
        Assert.InRange(squadsShared / (float)squadsTotal, 0.22f, 0.40f);
    }

    [Fact]
    public void The_same_seed_builds_the_same_wave()
    {
        List<int> ids; List<float> waits;
        using (var first = new WaveWorld(7, campaign: 42))
        {
            first.Wave.LoadWave();
            (ids, waits) = (first.Wave.listEnemyThisWave, first.Wave.listAppearTime);
        }
        using var second = new WaveWorld(7, campaign: 42);
        second.Wave.LoadWave();
        Assert.Equal(ids, second.Wave.listEnemyThisWave);
        Assert.Equal(waits, second.Wave.listAppearTime);
    }

    private static bool IsEven(List<float> waits) => waits.All(t => t is >= 0.5f and <= 2f);

    /// <summary>Enemy i waits between 1 and 2.5 s less i / n.</summary>
    private static bool IsQuickening(List<float> waits) =>
        waits.Select((t, i) => (t, f: i / (float)waits.Count)).All(x => x.t >= 1f - x.f - 1e-5f && x.t <= 2.5f - x.f + 1e-5f);

    /// <summary>
    /// Splits a squad wave at its 5 s lulls and checks the gaps inside each squad; an empty list for a wave with no lull.
    /// </summary>
    private static List<int> SquadSizes(List<float> waits)
    {
        var sizes = new List<int>();
        if (waits.All(t => t <= 2.5f)) return sizes;
        var size = 0;
        foreach (var t in waits)
        {
            size++;
            if (t <= 1.5f) { Assert.InRange(t, 0.5f, 1.5f); continue; }
            Assert.InRange(t, 5.5f, 6.5f);
            sizes.Add(size);
            size = 0;
        }
        Assert.Equal(0, size);
        return sizes;
    }
}

/*
 * Measures the samples of the home and battle loops: battle must be more than twice as bright as
 * home, and neither may clip or fall silent.
 */
using Wardens.Desktop.Sound;
using Wardens.Game.Content.Tables;

namespace Wardens.Desktop.Tests;

public class MusicTests
{
    /// <summary>
    /// Each loop is composed on first use and the array shared between tests, so they must only
    /// read it.
    /// </summary>
    private static readonly Lazy<float[]> Home = new(() => MusicComposer.Compose(MusicLoop.Home));
    private static readonly Lazy<float[]> Battle = new(() => MusicComposer.Compose(MusicLoop.Battle));

    [Fact]
    public void The_loop_the_battle_asks_for_is_the_driving_one_and_home_the_calm_one()
    {
        Assert.True(ClipMeasure.Brightness(Battle.Value) > 2 * ClipMeasure.Brightness(Home.Value),
            $"battle {ClipMeasure.Brightness(Battle.Value):0.000} against home {ClipMeasure.Brightness(Home.Value):0.000}");
    }

    [Theory]
    [InlineData(MusicLoop.Home)]
    [InlineData(MusicLoop.Battle)]
    public void A_loop_never_drops_to_silence_even_where_it_joins(int loop)
    {
        var samples = loop == MusicLoop.Home ? Home.Value : Battle.Value;
        // The limit is in seconds: 0.002 is 2 ms, hence the factor 1000 in the message.
        Assert.True(ClipMeasure.LongestSilence(samples, looped: true) < 0.002f, $"loop {loop} falls silent for {ClipMeasure.LongestSilence(samples, true) * 1000:0.0} ms");
        Assert.True(ClipMeasure.ClippedShare(samples) == 0);
    }
}

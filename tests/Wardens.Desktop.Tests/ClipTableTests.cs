/*
 * Checks the table of synthesised sounds by rendering each clip and measuring the samples with
 * ClipMeasure. The clips in play must be audible, unclipped and distinct from one another, while
 * retired numbers must be silent.
 */
using Wardens.Desktop.Sound;
using Wardens.Game.Content.Tables;

namespace Wardens.Desktop.Tests;

public class ClipTableTests
{
    /// <summary>
    /// Two clips whose prints differ by less than this sound alike to a player: the two retired blips stood
    /// at 0.04 from each other, the nearest two clips the game plays stand at about 0.07.
    /// </summary>
    private const float LeastDistance = 0.06f;

    /// <summary>
    /// Rendering happens once, on first use, and the static field shares it between the tests.
    /// Index i holds clip i, so it lines up with the numbers SoundId uses.
    /// </summary>
    private static readonly Lazy<float[][]> Rendered = new(() =>
        Enumerable.Range(0, ClipTable.Count).Select(i => Synth.Render(ClipTable.Get(i).Layers, ClipTable.Get(i).Peak, (ulong)i + 1)).ToArray());

    private static IEnumerable<int> Played => Enumerable.Range(0, ClipTable.Count).Where(i => !SoundId.IsRetired(i));

    [Fact]
    public void There_is_a_clip_for_every_sound_the_game_names()
    {
        Assert.Equal(SoundId.Count, ClipTable.Count);
    }

    [Fact]
    public void Every_clip_sounds_and_none_is_clipped()
    {
        foreach (var i in Played)
        {
            var samples = Rendered.Value[i];
            Assert.True(ClipMeasure.Peak(samples) > 0.2f, $"clip {i} is near silent");
            Assert.True(ClipMeasure.ClippedShare(samples) == 0, $"clip {i} reaches full scale");
        }
    }

    [Fact]
    public void Retired_numbers_hold_no_sound()
    {
        // Peak throws on an empty array, so a retired number must still render at least one
        // sample, all exactly zero.
        foreach (var i in Enumerable.Range(0, ClipTable.Count).Where(SoundId.IsRetired))
            Assert.Equal(0, ClipMeasure.Peak(Rendered.Value[i]));
    }

    [Fact]
    public void No_two_clips_sound_alike()
    {
        var prints = Played.ToDictionary(i => i, i => ClipMeasure.Print(Rendered.Value[i]));
        // Ordering the keys compares each pair once and keeps a clip from being matched with
        // itself, where the distance would be about 0.
        var close = (from a in prints
                     from b in prints
                     where a.Key < b.Key
                     let d = ClipMeasure.Distance(a.Value, b.Value)
                     where d < LeastDistance
                     select $"{a.Key}~{b.Key} ({d:0.000})").ToList();
        Assert.True(close.Count == 0, "clips too alike: " + string.Join(", ", close));
    }
}

namespace Wardens.Desktop.Sound;

/// <summary>Every clip and both music loops as WAV files in memory, synthesized the same way on every run.</summary>
public sealed class SoundLibrary
{
    private SoundLibrary(byte[][] clips, byte[][] music)
    {
        Clips = clips;
        Music = music;
    }

    /// <summary>One-shot clips by game sound index.</summary>
    public IReadOnlyList<byte[]> Clips { get; }

    /// <summary>Music loops: <see cref="MusicComposer.HomeLoop"/> and <see cref="MusicComposer.BattleLoop"/>.</summary>
    public IReadOnlyList<byte[]> Music { get; }

    public static SoundLibrary Synthesize()
    {
        var clips = new byte[ClipTable.Count][];
        var music = new byte[2][];
        Parallel.For(0, ClipTable.Count + 2, i =>
        {
            if (i < ClipTable.Count)
            {
                var clip = ClipTable.Get(i);
                clips[i] = WaveFile.FromSamples(Synth.Render(clip.Layers, clip.Peak, (ulong)i + 1), Synth.SampleRate);
            }
            else
                music[i - ClipTable.Count] = WaveFile.FromSamples(MusicComposer.Compose(i - ClipTable.Count), Synth.SampleRate);
        });
        return new SoundLibrary(clips, music);
    }
}

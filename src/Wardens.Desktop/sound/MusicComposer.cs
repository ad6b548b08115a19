/*
 * Builds each loop as a flat list of synth layers timed in seconds, then mixes that list into one
 * sample buffer. Compose picks Home or Battle; both walk their chords to add backing layers, walk
 * a melody table over the same span, and hand the list to Render with the loop's exact length.
 * Start times are computed from the beat or eighth constant, so the chord count, melody length and
 * loop length must stay in step when any of them changes.
 */
using Wardens.Game.Content.Tables;

namespace Wardens.Desktop.Sound;

/// <summary>
/// The two music loops, written as note patterns over a chord progression and rendered so that
/// every tail wraps into the start: the loop joins without a click.
/// </summary>
public static class MusicComposer
{
    public const int HomeLoop = MusicLoop.Home;
    public const int BattleLoop = MusicLoop.Battle;

    /// <summary>
    /// Tones needs at least three entries, because the Home arpeggio indexes 0 to 2. Root is used
    /// only for the bass.
    /// </summary>
    private sealed record Chord(int Root, int[] Tones);

    // Home: a calm major progression, one chord per four beats.
    private static readonly Chord[] HomeChords =
    {
        new(48, new[] { 60, 64, 67 }), new(45, new[] { 57, 60, 64 }), new(41, new[] { 57, 60, 65 }), new(43, new[] { 59, 62, 67 }),
        new(48, new[] { 60, 64, 67 }), new(40, new[] { 59, 64, 67 }), new(41, new[] { 57, 60, 65 }), new(43, new[] { 55, 59, 62 }),
    };

    /// <summary>
    /// One entry per beat, with -1 as a rest. Sixteen entries played twice fill the 32 beats of
    /// eight chords.
    /// </summary>
    private static readonly int[] HomeMelody = { 76, -1, 74, 72, 72, -1, 69, -1, 72, -1, 74, 76, 74, -1, -1, -1 };

    // Battle: a driving minor progression, one chord per bar of eight eighth-notes, each played twice.
    private static readonly Chord[] BattleChords =
    {
        new(45, new[] { 57, 60, 64 }), new(41, new[] { 57, 60, 65 }), new(48, new[] { 55, 60, 64 }), new(43, new[] { 55, 59, 62 }),
    };

    private static readonly int[] BattleLead = { 69, -1, 72, 69, 76, -1, 74, 72, 69, -1, 72, 74, 76, 79, 76, 74 };

    /// <summary>
    /// Any value other than BattleLoop gives the Home loop, with no error.
    /// </summary>
    public static float[] Compose(int loop) => loop == BattleLoop ? Battle() : Home();

    private static float[] Home()
    {
        const float beat = 0.42f;
        var layers = new List<Layer>();
        for (var c = 0; c < HomeChords.Length; c++)
        {
            var chord = HomeChords[c];
            var start = c * 4 * beat;
            // Each pad outlasts its four beats by 0.4 s to blend into the next chord; the last one
            // runs past the end and wraps under the first.
            layers.AddRange(chord.Tones.Select(t => new Layer(Voice.Sine, start, 4 * beat + 0.4f, ClipTable.Note(t), ClipTable.Note(t), 0.22f, Attack: 0.35f, Decay: 0.5f)));
            layers.Add(new Layer(Voice.Triangle, start, beat * 1.8f, ClipTable.Note(chord.Root), ClipTable.Note(chord.Root), 0.55f, Attack: 0.02f, Decay: 2));
            layers.Add(new Layer(Voice.Triangle, start + 2 * beat, beat * 1.8f, ClipTable.Note(chord.Root + 7), ClipTable.Note(chord.Root + 7), 0.4f, Attack: 0.02f, Decay: 2));
            for (var step = 0; step < 8; step++)
            {
                // Eight half-beat steps, the last four 12 notes higher: on the first chord, step 5
                // picks tone 2, so 67 + 12 = 79.
                var tone = chord.Tones[new[] { 0, 1, 2, 1, 0, 2, 1, 2 }[step]] + (step >= 4 ? 12 : 0);
                layers.Add(new Layer(Voice.Triangle, start + step * beat / 2, beat, ClipTable.Note(tone), ClipTable.Note(tone), 0.22f, Attack: 0.005f, Decay: 5));
            }
        }
        for (var i = 0; i < HomeMelody.Length * 2; i++)
        {
            // The second pass is two notes lower. The rest test reads the table itself, since a
            // lowered rest would be -3.
            var note = HomeMelody[i % HomeMelody.Length] - (i >= HomeMelody.Length ? 2 : 0);
            if (HomeMelody[i % HomeMelody.Length] > 0)
                layers.Add(new Layer(Voice.Sine, i * beat, beat * 1.6f, ClipTable.Note(note), ClipTable.Note(note), 0.35f, Attack: 0.03f, Decay: 1.5f, Vibrato: 0.12f, VibratoRate: 5));
        }
        return Render(layers, HomeChords.Length * 4 * beat, 0.5f);
    }

    private static float[] Battle()
    {
        const float eighth = 0.21f;
        var layers = new List<Layer>();
        var bars = BattleChords.Length * 2;
        for (var bar = 0; bar < bars; bar++)
        {
            var chord = BattleChords[bar / 2];
            var start = bar * 8 * eighth;
            layers.AddRange(chord.Tones.Select(t => new Layer(Voice.Saw, start, eighth * 1.5f, ClipTable.Note(t), ClipTable.Note(t), 0.16f, Attack: 0.005f, Decay: 5)));
            // A held pad under the stabs and drums, overlapping into the next bar, so the loop never drops to silence between beats.
            layers.AddRange(chord.Tones.Select(t => new Layer(Voice.Triangle, start, 8 * eighth + 0.06f, ClipTable.Note(t - 12), ClipTable.Note(t - 12), 0.07f, Attack: 0.04f)));
            for (var step = 0; step < 8; step++)
            {
                var at = start + step * eighth;
                // Steps 2 and 6 jump up 12, landing with the noise hit in Drums.
                var bass = chord.Root + (step % 4 == 2 ? 12 : 0);
                layers.Add(new Layer(Voice.Saw, at, eighth * 0.9f, ClipTable.Note(bass), ClipTable.Note(bass), 0.4f, Attack: 0.004f, Decay: 9));
                layers.AddRange(Drums(at, step));
            }
        }
        // Four passes of 16 eighths match the 64 eighths of eight bars. The lead stays silent for
        // the first two, so it enters at i = 32, the start of bar 4 counting from zero.
        for (var i = 0; i < BattleLead.Length * 4; i++)
        {
            var note = BattleLead[i % BattleLead.Length];
            if (note > 0 && i >= BattleLead.Length * 2)
                layers.Add(new Layer(Voice.Square, i * eighth, eighth * 1.4f, ClipTable.Note(note), ClipTable.Note(note), 0.2f, Attack: 0.006f, Decay: 5));
        }
        return Render(layers, bars * 8 * eighth, 0.55f);
    }

    private static IEnumerable<Layer> Drums(float at, int step)
    {
        if (step % 2 == 0)
            yield return new Layer(Voice.Sine, at, 0.16f, 130, 45, 0.9f, Attack: 0.002f, Decay: 18);
        if (step is 2 or 6)
            yield return new Layer(Voice.Noise, at, 0.14f, 7000, 3000, 0.9f, Attack: 0.002f, Decay: 22, HighPass: 900);
        // The offset is half of Battle's 0.21 s eighth, so this tick falls between steps; it must
        // change along with that tempo.
        yield return new Layer(Voice.Noise, at + 0.105f, 0.04f, 12000, 12000, 0.35f, Attack: 0.001f, Decay: 70, HighPass: 6000);
    }

    private static float[] Render(List<Layer> layers, float seconds, float peak)
    {
        var buffer = new float[(int)(seconds * Synth.SampleRate)];
        // The seed comes from the layer's position, so noise layers differ from each other yet
        // repeat on every run. Inserting a layer reseeds those after it.
        for (var i = 0; i < layers.Count; i++)
            Synth.Add(buffer, layers[i], (ulong)i + 1, wrap: true);
        Synth.Normalise(buffer, peak);
        return buffer;
    }
}

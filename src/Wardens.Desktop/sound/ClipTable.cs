/*
 * Describes each sound effect as data: a clip is a peak level and a list of synthesised layers,
 * and nothing here renders or plays them. The whole table is built once, when the type is first
 * used, by calling the small recipe methods below it. Recipes such as Boom or Whoosh return a
 * finished clip, while Arpeggio, Melody and Sparkle return layers that an entry joins with others.
 * Callers reach the result through Count and Get, and a clip's position in the array is its only
 * identity.
 */
namespace Wardens.Desktop.Sound;

/// <summary>
/// The game's one-shot clips by index (0 to 48): layers and loudness of each. Short, distinct and soft;
/// loud families (booms, crunches) peak higher than interface clicks and ticks.
/// </summary>
public static class ClipTable
{
    /// <summary>
    /// Peak runs from 0.3 for the typing tick to 0.9 for the booms, and is 0 for a retired number.
    /// It is separate from the layers' own volumes, which may pass 1, as the 2.5 in Boom does.
    /// Record equality compares Layers by reference, so two clips built alike from separate arrays
    /// are not equal.
    /// </summary>
    public sealed record Clip(float Peak, IReadOnlyList<Layer> Layers);

    /// <summary>
    /// Order is the contract: inserting or removing an entry renumbers all that follow, so new
    /// clips go at the end and dropped ones become Retired. Entries that join layers with Concat or
    /// Append end in ToArray, because Clip wants a list, and so the layers are computed once rather
    /// than at each reading. Clip 24 shows a computed entry: five bursts start at 0, 0.05, 0.1,
    /// 0.15 and 0.2, with volumes falling from 1 by 0.12 each to 0.52.
    /// </summary>
    private static readonly Clip[] Clips =
    {
        // 0: button press, board opens or closes: click
        new(0.45f, new[] { new Layer(Voice.Sine, 0, 0.05f, 1500, 900, Decay: 50), new Layer(Voice.Noise, 0, 0.012f, 6000, 6000, 0.4f, HighPass: 2000) }),
        // 1: retired
        Retired,
        // 2: resource counter: coin chime
        new(0.55f, Arpeggio(Voice.Square, 0, 0.07f, 0.3f, 12, 0.6f, 88, 93).Concat(Arpeggio(Voice.Sine, 0, 0.07f, 0.3f, 12, 0.5f, 100, 105)).ToArray()),
        // 3: construction built: hammer thud
        Thud(0.8f, 170, 55, 0.28f, 1400),
        // 4: battle lost: falling phrase
        new(0.6f, Melody(Voice.Triangle, 0.22f, 0.3f, 67, 64, 60).Append(new Layer(Voice.Triangle, 0.66f, 0.7f, Note(55), Note(54), 0.9f, Decay: 2.5f, Vibrato: 0.3f)).ToArray()),
        // 5: battle won: rising fanfare
        new(0.65f, Melody(Voice.Square, 0.11f, 0.14f, 72, 76, 79).Concat(new[]
        {
            new Layer(Voice.Square, 0.33f, 0.6f, Note(84), Note(84), 0.9f, Decay: 2, Vibrato: 0.25f),
            new Layer(Voice.Triangle, 0.33f, 0.6f, Note(76), Note(76), 0.6f, Decay: 2),
            new Layer(Voice.Triangle, 0.33f, 0.6f, Note(79), Note(79), 0.5f, Decay: 2),
        }).ToArray()),
        // 6: reward, upgrade: bright chime
        new(0.55f, Arpeggio(Voice.Sine, 0, 0.07f, 0.5f, 6, 0.7f, 88, 91, 95, 100).Concat(Arpeggio(Voice.Sine, 0, 0.07f, 0.3f, 10, 0.25f, 100, 103, 107, 112)).ToArray()),
        // 7: tutorial step: soft bell
        Bell(0.45f, Note(81), 1.1f),
        // 8: battle or season start: horn
        new(0.6f, new[]
        {
            new Layer(Voice.Saw, 0, 0.3f, Note(57), Note(57), 0.8f, Attack: 0.04f),
            new Layer(Voice.Saw, 0.28f, 0.7f, Note(62), Note(62), 0.9f, Attack: 0.03f, Decay: 1.5f, Vibrato: 0.15f, VibratoRate: 5),
            new Layer(Voice.Saw, 0.28f, 0.7f, Note(69), Note(69), 0.4f, Attack: 0.03f, Decay: 1.5f),
        }),
        // 9: level-up, unlock: rising chime
        new(0.55f, Arpeggio(Voice.Triangle, 0, 0.06f, 0.35f, 7, 0.8f, 84, 88, 91, 96).Append(Sparkle(0.2f, 0.3f)).ToArray()),
        // 10: ground hit: small zap
        Zap(0.5f, 1800, 300, 0.15f),
        // 11: retired
        Retired,
        // 12: castle healed, protection: shimmer
        new(0.45f, new[]
        {
            new Layer(Voice.Sine, 0, 0.55f, Note(72), Note(84), 0.8f, Attack: 0.05f, Decay: 2.5f, Vibrato: 0.3f, VibratoRate: 7),
            new Layer(Voice.Sine, 0.1f, 0.45f, Note(79), Note(91), 0.5f, Attack: 0.05f, Decay: 3),
            Sparkle(0.15f, 0.4f),
        }),
        // 13: legend boss arrives: low rumble
        new(0.8f, new[]
        {
            new Layer(Voice.Saw, 0, 1.3f, 55, 48, 0.8f, Attack: 0.15f, Decay: 1.2f, Vibrato: 0.4f, VibratoRate: 4),
            new Layer(Voice.Saw, 0.05f, 1.2f, 82, 73, 0.5f, Attack: 0.15f, Decay: 1.4f),
            new Layer(Voice.Noise, 0, 1.3f, 300, 120, 1.2f, Attack: 0.2f, Decay: 1.5f),
        }),
        // 14: lightning: zap
        new(0.7f, new[]
        {
            new Layer(Voice.Noise, 0, 0.35f, 9000, 3000, 0.8f, Decay: 8, HighPass: 1800, Grain: 0.5f),
            new Layer(Voice.Square, 0, 0.3f, 900, 120, 0.6f, Decay: 6, Vibrato: 4, VibratoRate: 45),
        }),
        // 15: castle hit, heavy impact: crunch
        Crunch(0.8f, 2500, 0.26f),
        // 16: explosion: boom
        Boom(0.9f, 0.75f, 90),
        // 17: knock-back blast: small boom
        Boom(0.8f, 0.4f, 130),
        // 18: fire: sizzle
        new(0.5f, new[]
        {
            new Layer(Voice.Noise, 0, 0.55f, 9000, 7000, 0.9f, Attack: 0.03f, Decay: 3, HighPass: 2500, Grain: 0.65f),
            new Layer(Voice.Noise, 0, 0.55f, 500, 300, 1.4f, Attack: 0.05f, Decay: 3),
        }),
        // 19: ice: crack
        new(0.6f, new[]
        {
            new Layer(Voice.Noise, 0, 0.05f, 10000, 8000, 1, Decay: 40, HighPass: 3000),
            new Layer(Voice.Sine, 0, 0.16f, 2600, 1900, 0.5f, Decay: 20),
            new Layer(Voice.Noise, 0.07f, 0.05f, 10000, 8000, 0.7f, Decay: 40, HighPass: 3000),
            new Layer(Voice.Sine, 0.07f, 0.2f, 3100, 2400, 0.4f, Decay: 16),
        }),
        // 20: poison: gulp
        new(0.5f, new[]
        {
            new Layer(Voice.Sine, 0, 0.09f, 180, 520, 0.9f, Decay: 10),
            new Layer(Voice.Sine, 0.13f, 0.1f, 200, 620, 0.8f, Decay: 10),
        }),
        // 21: stun: bonk and tweet
        new(0.5f, new[]
        {
            new Layer(Voice.Triangle, 0, 0.08f, 600, 300, 0.8f, Decay: 20),
            new Layer(Voice.Sine, 0.05f, 0.35f, 2000, 2300, 0.4f, Attack: 0.02f, Decay: 5, Vibrato: 2, VibratoRate: 14),
        }),
        // 22: death: high squeal
        Groan(0.55f, 520, 200, 0.3f),
        // 23: death: low grunt
        Groan(0.6f, 220, 90, 0.4f),
        // 24: death: bones clatter
        new(0.55f, Enumerable.Range(0, 5).Select(i => new Layer(Voice.Noise, i * 0.05f, 0.04f, 7000, 5000, 1 - i * 0.12f, Decay: 50, HighPass: 1500)).ToArray()),
        // 25: death: yelp
        Groan(0.55f, 760, 360, 0.35f),
        // 26: shot hits the ground: spark
        new(0.5f, new[] { new Layer(Voice.Noise, 0, 0.1f, 8000, 3000, 1, Decay: 25, HighPass: 2000, Grain: 0.4f), new Layer(Voice.Triangle, 0, 0.06f, 400, 200, 0.6f, Decay: 30) }),
        // 27: arrow: whoosh
        Whoosh(0.45f, 600, 3200, 0.18f),
        // 28: spear: heavier whoosh
        Whoosh(0.5f, 300, 1600, 0.26f),
        // 29: stun resisted: ding
        Ding(0.5f, Note(93)),
        // 30: spell cast
        new(0.5f, new[] { new Layer(Voice.Sine, 0, 0.35f, 400, 1200, 0.8f, Attack: 0.03f, Decay: 4, Vibrato: 0.5f, VibratoRate: 9), Sparkle(0.1f, 0.3f) }),
        // 31: freeze resisted: ding
        Ding(0.5f, Note(88)),
        // 32: light beam
        new(0.55f, new[]
        {
            new Layer(Voice.Sine, 0, 0.5f, 600, 2400, 0.7f, Attack: 0.05f, Decay: 3),
            new Layer(Voice.Noise, 0, 0.5f, 2000, 8000, 0.5f, Attack: 0.1f, Decay: 3, HighPass: 1500),
        }),
        // 33: warning line: two-tone alert
        new(0.4f, Melody(Voice.Triangle, 0.13f, 0.11f, 81, 76, 81)),
        // 34: dark spell: deep swell
        new(0.6f, new[]
        {
            new Layer(Voice.Sine, 0, 0.6f, 140, 70, 0.9f, Attack: 0.08f, Decay: 3, Vibrato: 0.6f, VibratoRate: 8),
            new Layer(Voice.Noise, 0, 0.6f, 400, 1600, 0.6f, Attack: 0.2f, Decay: 4),
        }),
        // 35: light appears: sparkle
        new(0.5f, new[] { Sparkle(0, 0.4f), new Layer(Voice.Sine, 0, 0.3f, 900, 1800, 0.6f, Attack: 0.04f, Decay: 6) }),
        // 36: shot hits a shield: clang
        Clang(0.55f, 950),
        // 37: tutorial typing: tick
        new(0.3f, new[] { new Layer(Voice.Noise, 0, 0.014f, 9000, 9000, 1, Decay: 200, HighPass: 4000), new Layer(Voice.Sine, 0, 0.01f, 1800, 1600, 0.4f) }),
        // 38: volley: long whoosh
        Whoosh(0.45f, 500, 2600, 0.36f),
        // 39: summon: poof
        new(0.55f, new[] { new Layer(Voice.Noise, 0, 0.3f, 3000, 300, 0.9f, Attack: 0.01f, Decay: 8), new Layer(Voice.Sine, 0, 0.3f, 300, 900, 0.6f, Decay: 7), Sparkle(0.08f, 0.25f) }),
        // 40: effect on a target: falling sparkle
        new(0.5f, Arpeggio(Voice.Triangle, 0, 0.05f, 0.25f, 10, 0.7f, 91, 87, 84, 79)),
        // 41: arrow sticks: thunk
        new(0.5f, new[] { new Layer(Voice.Triangle, 0, 0.07f, 320, 160, 0.9f, Decay: 35), new Layer(Voice.Noise, 0, 0.03f, 3000, 1500, 0.5f, Decay: 60) }),
        // 42: falling crystal chime
        new(0.5f, Arpeggio(Voice.Sine, 0, 0.06f, 0.4f, 8, 0.6f, 100, 96, 93, 88)),
        // 43: thunder: long boom
        Boom(0.9f, 1.1f, 70),
        // 44: blast of wind: gust and zap
        new(0.55f, new[] { new Layer(Voice.Noise, 0, 0.45f, 400, 3500, 0.9f, Attack: 0.12f, Decay: 3), new Layer(Voice.Square, 0.05f, 0.2f, 1400, 250, 0.35f, Decay: 10, Vibrato: 3, VibratoRate: 40) }),
        // 45: rocket launch
        new(0.6f, new[] { new Layer(Voice.Noise, 0, 0.6f, 800, 5000, 0.9f, Attack: 0.05f, Decay: 2.5f, Grain: 0.3f), new Layer(Voice.Saw, 0, 0.5f, 200, 700, 0.3f, Attack: 0.05f, Decay: 4) }),
        // 46: banish: ghostly fall
        new(0.55f, new[]
        {
            new Layer(Voice.Sine, 0, 0.7f, 600, 150, 0.7f, Attack: 0.05f, Decay: 2.5f, Vibrato: 1, VibratoRate: 6),
            new Layer(Voice.Sine, 0, 0.7f, 620, 155, 0.5f, Attack: 0.05f, Decay: 2.5f, Vibrato: 1, VibratoRate: 5),
        }),
        // 47: waterfall: rushing water
        new(0.45f, new[] { new Layer(Voice.Noise, 0, 1.2f, 2500, 2000, 1, Attack: 0.2f, Decay: 1.2f, HighPass: 300, Grain: 0.15f) }),
        // 48: appears: pop
        new(0.45f, new[] { new Layer(Voice.Sine, 0, 0.1f, 300, 900, 0.8f, Decay: 15), Sparkle(0.04f, 0.15f) }),
    };


    /// <summary>
    /// Retired numbers are counted too, so valid indices run from 0 to Count - 1 without gaps.
    /// </summary>
    public static int Count => Clips.Length;

    /// <summary>
    /// Returns the shared instance from the table, not a new one. An index outside the table
    /// throws, and a retired number gives a clip with peak 0 and no layers, so a caller must cope
    /// with an empty list.
    /// </summary>
    public static Clip Get(int index) => Clips[index];

    /// <summary>A MIDI note number as Hz (60 is middle C).</summary>
    public static float Note(int midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);


    /// <summary>A number nothing plays: it holds no sound, only its place, so the clips after it keep theirs.</summary>
    private static Clip Retired => new(0, Array.Empty<Layer>());

    /// <summary>
    /// Only the falling sine follows the length given; the noise knock and the triangle tap keep
    /// their fixed 0.08 and 0.05, so a longer thud gets a longer body and the same strike. The
    /// knock value is where the noise starts before it drops to 200, so it should stay above that
    /// for a falling sound.
    /// </summary>
    private static Clip Thud(float peak, float from, float to, float length, float knock) => new(peak, new[]
    {
        new Layer(Voice.Sine, 0, length, from, to, Decay: 14),
        new Layer(Voice.Noise, 0, 0.08f, knock, 200, 0.8f, Decay: 30),
        new Layer(Voice.Triangle, 0, 0.05f, 330, 300, 0.35f, Decay: 40),
    });

    /// <summary>
    /// Grainy noise falls from the cutoff to 300 over a low sine that lasts four fifths as long: a
    /// length of 0.26 gives the sine about 0.21. Both decays are fixed, so a longer crunch does not
    /// fade more slowly, unlike Boom.
    /// </summary>
    private static Clip Crunch(float peak, float cutoff, float length) => new(peak, new[]
    {
        new Layer(Voice.Noise, 0, length, cutoff, 300, 2.2f, Decay: 12, Grain: 0.5f),
        new Layer(Voice.Sine, 0, length * 0.8f, 120, 50, 0.8f, Decay: 14),
    });

    /// <summary>
    /// Decay is divided by the length, so a boom of any length fades by the same proportion over
    /// its course: 0.75 gives the noise a decay of 6, and 0.4 gives 11.25. The length must
    /// therefore be above zero. The sine falls to a third of its pitch, from 90 to 30 for the
    /// explosion, and ends at 70% of the length.
    /// </summary>
    private static Clip Boom(float peak, float length, float pitch) => new(peak, new[]
    {
        new Layer(Voice.Noise, 0, length, 1500, 80, 2.5f, Decay: 4.5f / length),
        new Layer(Voice.Sine, 0, length * 0.7f, pitch, pitch / 3, 0.9f, Decay: 4 / length),
    });

    /// <summary>
    /// A square wave sweeps between the two pitches under a fast, wide vibrato, which gives the
    /// buzz. The hiss on top has its own fixed range and stops at 70% of the length, so for 0.15 it
    /// lasts about 0.105 and the tail is the square alone.
    /// </summary>
    private static Clip Zap(float peak, float from, float to, float length) => new(peak, new[]
    {
        new Layer(Voice.Square, 0, length, from, to, 0.6f, Decay: 10, Vibrato: 3, VibratoRate: 60),
        new Layer(Voice.Noise, 0, length * 0.7f, 9000, 6000, 0.5f, Decay: 15, HighPass: 3000),
    });

    /// <summary>
    /// The swell takes the first 40% of the length, so the sound seems to pass by rather than
    /// strike. The decay is worked out from left to right, as 1.8 / length: 10 for a length of 0.18
    /// and 5 for 0.36. The high-pass follows at half the starting frequency, so a lower whoosh
    /// keeps more of its low end. Length must be above zero.
    /// </summary>
    private static Clip Whoosh(float peak, float from, float to, float length) => new(peak, new[]
    {
        new Layer(Voice.Noise, 0, length, from, to, 1, Attack: length * 0.4f, Decay: 6 / length * 0.3f, HighPass: from * 0.5f),
    });

    /// <summary>
    /// The pitch range makes the voice: 520 to 200 is the squeal, 220 to 90 the grunt. The breath
    /// noise keeps the same 1800 to 600 sweep for all of them and lasts half the length, so the
    /// sawtooth finishes alone.
    /// </summary>
    private static Clip Groan(float peak, float from, float to, float length) => new(peak, new[]
    {
        new Layer(Voice.Saw, 0, length, from, to, 0.8f, Attack: 0.01f, Decay: 5, Vibrato: 0.8f, VibratoRate: 11),
        new Layer(Voice.Noise, 0, length * 0.5f, 1800, 600, 0.5f, Decay: 10),
    });

    /// <summary>
    /// The second partial sits just above the octave, is a quarter as loud, and ends sooner,
    /// leaving a pure tone to ring out. For note 93, which is 1760 Hz, it lies near 3538 Hz. The
    /// length is fixed, so only pitch and peak tell one ding from another.
    /// </summary>
    private static Clip Ding(float peak, float pitch) => new(peak, new[]
    {
        new Layer(Voice.Sine, 0, 0.35f, pitch, pitch, 1, Decay: 11),
        new Layer(Voice.Sine, 0, 0.25f, pitch * 2.01f, pitch * 2.01f, 0.25f, Decay: 16),
    });

    /// <summary>
    /// The upper partials are not whole multiples of the pitch, which is what makes the tone ring
    /// like metal instead of sounding like a plain note. Each higher one is quieter, shorter and
    /// quicker to decay. For note 81 at 880 Hz and length 1.1, they lie at about 2429 and 4752 Hz
    /// and last 0.77 and 0.44.
    /// </summary>
    private static Clip Bell(float peak, float pitch, float length) => new(peak, new[]
    {
        new Layer(Voice.Sine, 0, length, pitch, pitch, 1, Decay: 3.5f),
        new Layer(Voice.Sine, 0, length * 0.7f, pitch * 2.76f, pitch * 2.76f, 0.3f, Decay: 6),
        new Layer(Voice.Sine, 0, length * 0.4f, pitch * 5.4f, pitch * 5.4f, 0.12f, Decay: 10),
    });

    /// <summary>
    /// Like Bell, it stacks partials at uneven ratios, but they are closer in loudness and start
    /// with a very short noise burst for the blow. A pitch of 950 puts the others at 1406 and about
    /// 2252 Hz. All lengths are fixed, so pitch moves the tone without stretching it.
    /// </summary>
    private static Clip Clang(float peak, float pitch) => new(peak, new[]
    {
        new Layer(Voice.Sine, 0, 0.3f, pitch, pitch, 0.8f, Decay: 12),
        new Layer(Voice.Sine, 0, 0.25f, pitch * 1.48f, pitch * 1.48f, 0.5f, Decay: 15),
        new Layer(Voice.Sine, 0, 0.2f, pitch * 2.37f, pitch * 2.37f, 0.3f, Decay: 18),
        new Layer(Voice.Noise, 0, 0.03f, 7000, 5000, 0.6f, Decay: 80, HighPass: 2000),
    });

    /// <summary>
    /// Gives one layer rather than a clip, so it has no peak of its own and is added to another
    /// sound's layers. The start lets it come in after the main tone, as at 0.2 in clip 9.
    /// </summary>
    private static Layer Sparkle(float start, float length) =>
        new(Voice.Noise, start, length, 12000, 9000, 0.35f, Attack: 0.02f, Decay: 6, HighPass: 5000, Grain: 0.6f);

    /// <summary>
    /// Note i starts at start + i * step, and notes overlap whenever length exceeds step. In clip 6
    /// the four notes begin at 0, 0.07, 0.14 and 0.21 and last 0.5, so the last ends at 0.71. Notes
    /// are MIDI numbers played in the order given, so a falling list such as clip 40's gives a
    /// falling run.
    /// </summary>
    private static Layer[] Arpeggio(Voice voice, float start, float step, float length, float decay, float volume, params int[] notes) =>
        notes.Select((n, i) => new Layer(voice, start + i * step, length, Note(n), Note(n), volume, Decay: decay)).ToArray();

    /// <summary>
    /// Notes follow one another from time 0, and nothing here reserves room for layers joined on
    /// afterwards: those carry hand-worked starts. Clip 4's closing note begins at 0.66, which is
    /// three steps of 0.22, and clip 5's chord at 0.33, three steps of 0.11. Changing the step or
    /// the number of notes means moving those starts too. A length below the step leaves a gap, as
    /// in clip 33, where 0.11 against 0.13 separates the beeps.
    /// </summary>
    private static Layer[] Melody(Voice voice, float step, float length, params int[] notes) =>
        notes.Select((n, i) => new Layer(voice, i * step, length, Note(n), Note(n), 0.8f, Attack: 0.01f, Decay: 3)).ToArray();
}

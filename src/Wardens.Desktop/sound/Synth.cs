namespace Wardens.Desktop.Sound;

public enum Voice { Sine, Triangle, Square, Saw, Noise }

/// <summary>
/// One sounding layer of a clip. Tones glide from <see cref="From"/> to <see cref="To"/> Hz; for noise
/// the two are the low-pass cut-off at start and end (a rising cut-off is a whoosh, a falling one a boom).
/// </summary>
/// <param name="Start">Seconds from the start of the clip.</param>
/// <param name="Length">Seconds the layer sounds.</param>
/// <param name="Decay">Exponential fade per second after the attack; 0 holds until the end.</param>
/// <param name="Vibrato">Pitch wobble depth in semitones, at <paramref name="VibratoRate"/> Hz.</param>
/// <param name="HighPass">Cut-off below which noise is removed (hiss, sizzle, ticks); 0 keeps everything.</param>
/// <param name="Grain">0 to 1: how much the layer breaks into crackles (fire, crunches, clatter).</param>
public sealed record Layer(Voice Voice, float Start, float Length, float From, float To, float Volume = 1f,
    float Attack = 0.004f, float Decay = 0f, float Vibrato = 0f, float VibratoRate = 6f, float HighPass = 0f, float Grain = 0f);

/// <summary>Mixes layers into samples. Soft shapes only (rounded squares, few-harmonic saws) so nothing is harsh.</summary>
public static class Synth
{
    public const int SampleRate = 22050;
    private const float Release = 0.012f;

    /// <summary>Renders the layers into a clip of their full length, its peak at <paramref name="peak"/>.</summary>
    public static float[] Render(IReadOnlyList<Layer> layers, float peak, ulong seed)
    {
        var end = layers.Count == 0 ? 0.01f : layers.Max(l => l.Start + l.Length);
        var samples = new float[Math.Max(1, (int)MathF.Ceiling(end * SampleRate))];
        for (var i = 0; i < layers.Count; i++)
            Add(samples, layers[i], seed * 31 + (ulong)i, wrap: false);
        Normalise(samples, peak);
        return samples;
    }

    /// <summary>Adds one layer into a buffer; with <paramref name="wrap"/> a tail past the end sounds at the start (loops).</summary>
    public static void Add(float[] buffer, Layer layer, ulong seed, bool wrap)
    {
        var first = (int)(layer.Start * SampleRate);
        var count = (int)(layer.Length * SampleRate);
        var noise = new NoiseSource(seed);
        var glide = new Glide(layer.From, layer.To, count);
        var fade = layer.Decay > 0 ? MathF.Exp(-layer.Decay / SampleRate) : 1;
        var attackSamples = Math.Max(1, (int)(layer.Attack * SampleRate));
        var releaseSamples = Math.Max(1, (int)(Release * SampleRate));
        var phase = 0.0;
        float low = 0, lowForHigh = 0, grainGain = 1, decay = 1;
        var highCoefficient = Coefficient(layer.HighPass);
        for (var n = 0; n < count; n++, glide.Step())
        {
            var index = first + n;
            if (index >= buffer.Length)
            {
                if (!wrap)
                    break;
                index %= buffer.Length;
            }
            float value;
            if (layer.Voice == Voice.Noise)
            {
                low += Coefficient(glide.Value) * (noise.Next() - low);
                lowForHigh += highCoefficient * (low - lowForHigh);
                value = layer.HighPass > 0 ? low - lowForHigh : low;
            }
            else
            {
                var wobble = layer.Vibrato == 0 ? 1 : MathF.Pow(2, layer.Vibrato / 12 * MathF.Sin(MathF.Tau * layer.VibratoRate * n / SampleRate));
                phase += glide.Value * wobble / SampleRate;
                value = Shape(layer.Voice, (float)(phase - Math.Floor(phase)), glide.Value);
            }
            if (layer.Grain > 0 && n % 64 == 0)
                grainGain = noise.Next() * 0.5f + 0.5f < layer.Grain ? 0.15f : 1;
            if (n >= attackSamples)
                decay *= fade;
            var envelope = Math.Min(1f, (float)n / attackSamples) * decay * Math.Min(1f, (float)(count - n) / releaseSamples);
            buffer[index] += value * layer.Volume * grainGain * envelope;
        }
    }

    public static void Normalise(float[] samples, float peak)
    {
        var max = samples.Length == 0 ? 0 : samples.Max(MathF.Abs);
        if (max <= 0)
            return;
        var gain = peak / max;
        for (var i = 0; i < samples.Length; i++)
            samples[i] = MathF.Tanh(samples[i] * gain * 1.2f) / MathF.Tanh(1.2f);
    }

    private static float Coefficient(float cutoff) =>
        cutoff <= 0 ? 1 : 1 - MathF.Exp(-MathF.Tau * Math.Min(cutoff, SampleRate * 0.45f) / SampleRate);

    private static float Shape(Voice voice, float phase, float frequency) => voice switch
    {
        Voice.Sine => MathF.Sin(MathF.Tau * phase),
        Voice.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Voice.Square => MathF.Tanh(4 * MathF.Sin(MathF.Tau * phase)) * 0.8f,
        _ => SoftSaw(phase, frequency),
    };

    /// <summary>A saw built from the harmonics that stay well below the top of the audible band.</summary>
    private static float SoftSaw(float phase, float frequency)
    {
        var harmonics = Math.Clamp((int)(5000 / Math.Max(frequency, 1)), 1, 8);
        var sum = 0f;
        for (var k = 1; k <= harmonics; k++)
            sum += MathF.Sin(MathF.Tau * phase * k) / k;
        return sum * 0.6f;
    }

    /// <summary>A frequency sliding exponentially (linearly when an end is zero) over a number of samples.</summary>
    private struct Glide
    {
        private readonly float step;
        private readonly bool exponential;

        public Glide(float from, float to, int samples)
        {
            Value = from;
            exponential = from > 0 && to > 0;
            var span = Math.Max(1, samples);
            step = exponential ? MathF.Pow(to / from, 1f / span) : (to - from) / span;
        }

        public float Value { get; private set; }

        public void Step() => Value = exponential ? Value * step : Value + step;
    }

    /// <summary>Deterministic white noise in [-1, 1] (xorshift).</summary>
    private struct NoiseSource
    {
        private ulong state;

        public NoiseSource(ulong seed)
        {
            state = seed * 0x9E3779B97F4A7C15UL | 1;
        }

        public float Next()
        {
            state ^= state << 13;
            state ^= state >> 7;
            state ^= state << 17;
            return (state >> 40) / (float)(1UL << 23) - 1;
        }
    }
}

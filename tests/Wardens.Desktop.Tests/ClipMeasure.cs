using Wardens.Desktop.Sound;

namespace Wardens.Desktop.Tests;

/// <summary>Measures rendered samples: silence, clipping and a coarse sound print for telling clips apart.</summary>
internal static class ClipMeasure
{
    /// <summary>Below one step of a 16-bit sample: what the player hears as a drop-out.</summary>
    public const float DigitalSilence = 1f / 32768f;

    private const int PrintBands = 16;
    private const int BandSteps = 6;
    private const float Octaves = 7.5f;
    private const int PrintFrames = 16;
    private const float FrameSeconds = 0.05f;

    /// <summary>The longest run of digital silence in seconds; with <paramref name="looped"/> the end runs on into the start.</summary>
    public static float LongestSilence(float[] samples, bool looped)
    {
        int longest = 0, run = 0;
        var passes = looped ? 2 : 1;
        for (var i = 0; i < samples.Length * passes; i++)
        {
            run = MathF.Abs(samples[i % samples.Length]) < DigitalSilence ? run + 1 : 0;
            longest = Math.Max(longest, Math.Min(run, samples.Length));
        }
        return longest / (float)Synth.SampleRate;
    }

    public static float Peak(float[] samples) => samples.Max(MathF.Abs);

    /// <summary>Share of samples at or beyond full scale.</summary>
    public static float ClippedShare(float[] samples) => samples.Count(s => MathF.Abs(s) >= 0.999f) / (float)samples.Length;

    /// <summary>Mean squared step between samples over mean squared sample: high for bright, hissing, percussive sound.</summary>
    public static float Brightness(float[] samples)
    {
        double steps = 0, power = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            steps += (samples[i] - samples[i - 1]) * (double)(samples[i] - samples[i - 1]);
            power += samples[i] * (double)samples[i];
        }
        return (float)(steps / Math.Max(power, 1e-12));
    }

    /// <summary>
    /// A sound print: a coarse spectrogram (log-spaced bands over short frames) scaled to unit length, so two
    /// prints compare by shape and by how the pitch moves, whatever the clips' loudness.
    /// </summary>
    public static float[] Print(float[] samples)
    {
        var frame = (int)(FrameSeconds * Synth.SampleRate);
        var print = new float[PrintFrames * PrintBands];
        for (var f = 0; f < PrintFrames && f * frame < samples.Length; f++)
            for (var b = 0; b < PrintBands; b++)
                print[f * PrintBands + b] = MathF.Sqrt(Enumerable.Range(0, BandSteps)
                    .Sum(k => BandPower(samples, f * frame, frame, 60 * MathF.Pow(2, (b + k / (float)BandSteps) * Octaves / PrintBands))));
        return Unit(print);
    }

    /// <summary>0 for identical prints, up to 1 for prints that share nothing.</summary>
    public static float Distance(float[] a, float[] b) => 1 - Dot(a, b);

    /// <summary>A windowed single-frequency transform over one frame.</summary>
    private static float BandPower(float[] samples, int first, int length, float frequency)
    {
        double re = 0, im = 0;
        for (var n = 0; n < length && first + n < samples.Length; n++)
        {
            var window = 0.5 - 0.5 * Math.Cos(2 * Math.PI * n / length);
            var angle = 2 * Math.PI * frequency * n / Synth.SampleRate;
            re += samples[first + n] * window * Math.Cos(angle);
            im += samples[first + n] * window * Math.Sin(angle);
        }
        return (float)(re * re + im * im);
    }

    private static float[] Unit(float[] v)
    {
        var length = MathF.Sqrt(v.Sum(x => x * x));
        return length > 0 ? v.Select(x => x / length).ToArray() : v;
    }

    private static float Dot(float[] a, float[] b) => a.Zip(b, (x, y) => x * y).Sum();
}

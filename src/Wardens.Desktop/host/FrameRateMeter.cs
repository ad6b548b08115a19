namespace Wardens.Desktop.Host;

/// <summary>
/// The load test's reading: frame times over the second half of a counted run, after the loading board
/// and the first compilations have passed, as the typical rate and the rate nine frames in ten keep.
/// </summary>
public sealed class FrameRateMeter(int frames)
{
    private readonly List<float> times = new();

    /// <summary>Frame <paramref name="index"/> (counted from 1) took <paramref name="seconds"/>.</summary>
    public void Add(int index, float seconds)
    {
        if (index > frames / 2 && seconds > 0) times.Add(seconds);
    }

    /// <summary>The typical rate, once any frame was measured.</summary>
    public float? MedianRate => times.Count == 0 ? null : 1 / times.Order().ElementAt(times.Count / 2);

    public string Summary()
    {
        if (times.Count == 0) return "no frames measured";
        var sorted = times.Order().ToArray();
        var median = sorted[sorted.Length / 2];
        var slowTenth = sorted[(int)(sorted.Length * 0.9)];
        return $"median {Rate(median)} fps, 90% of frames at {Rate(slowTenth)} fps or better";
    }

    private static int Rate(float seconds) => (int)MathF.Round(1 / seconds);
}

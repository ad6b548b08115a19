using System.Diagnostics;

namespace Wardens.Bench;

/// <summary>Median cost of one frame and the bytes it allocates, after a warm-up.</summary>
public readonly record struct FrameCost(double MedianMs, double BytesPerFrame);

public static class FrameTimer
{
    /// <summary>
    /// Calls prepare (untimed) then frame (timed) once per frame. The best of several rounds' medians
    /// is kept, so a busy neighbour on the machine shows up as little as possible.
    /// </summary>
    public static FrameCost Measure(Action frame, int warmupFrames, int timedFrames, int rounds = 3, Action? prepare = null)
    {
        for (var i = 0; i < warmupFrames; i++)
        {
            prepare?.Invoke();
            frame();
        }
        var best = new FrameCost(double.MaxValue, 0);
        var ticks = new long[timedFrames];
        for (var r = 0; r < rounds; r++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
            long bytes = 0;
            for (var i = 0; i < timedFrames; i++)
            {
                prepare?.Invoke();
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var start = Stopwatch.GetTimestamp();
                frame();
                ticks[i] = Stopwatch.GetTimestamp() - start;
                bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
            }
            Array.Sort(ticks);
            var median = ticks[timedFrames / 2] * 1000.0 / Stopwatch.Frequency;
            if (median < best.MedianMs) best = new FrameCost(median, bytes / (double)timedFrames);
        }
        return best;
    }
}

using System.Diagnostics;

namespace Wardens.Bench;

/// <summary>Median cost of one frame and the bytes it allocates, after a warm-up.</summary>
public readonly record struct FrameCost(double MedianMs, double BytesPerFrame);

public static class FrameTimer
{
    /// <summary>Calls prepare (untimed) then frame (timed) once per frame.</summary>
    public static FrameCost Measure(Action frame, int warmupFrames, int timedFrames, Action? prepare = null)
    {
        for (var i = 0; i < warmupFrames; i++)
        {
            prepare?.Invoke();
            frame();
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var ticks = new long[timedFrames];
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
        return new FrameCost(ticks[timedFrames / 2] * 1000.0 / Stopwatch.Frequency, bytes / (double)timedFrames);
    }
}

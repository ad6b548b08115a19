/*
 * Feeds the frame-rate meter made-up frame times and checks its summary line.
 */
using Wardens.Desktop.Host;

namespace Wardens.Desktop.Tests;

public class FrameRateMeterTests
{
    [Fact]
    public void Only_the_second_half_of_the_run_counts_and_slow_frames_show_in_the_tenth()
    {
        var meter = new FrameRateMeter(40);
        for (var i = 1; i <= 20; i++) meter.Add(i, 1f / 10); // loading: slow, not counted
        // Frames 21 to 40 count: 18 at 60 fps and two at 30, so the slowest tenth sets the second
        // figure.
        for (var i = 21; i <= 38; i++) meter.Add(i, 1f / 60);
        meter.Add(39, 1f / 30);
        meter.Add(40, 1f / 30);
        Assert.Equal("median 60 fps, 90% of frames at 30 fps or better", meter.Summary());
    }

    [Fact]
    public void A_run_too_short_to_measure_says_so() =>
        Assert.Equal("no frames measured", new FrameRateMeter(1).Summary());
}

/*
 * Checks how the parser reads the window option: accepted sizes, refused ones with their message,
 * and the default.
 */
using Wardens.Desktop.Host;

namespace Wardens.Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// The separator may be x or X, and 960x540 is itself allowed because the minimum is inclusive.
    /// </summary>
    [Theory]
    [InlineData("1024x768", 1024, 768)]
    [InlineData("2560X1080", 2560, 1080)]
    [InlineData("960x540", 960, 540)]
    public void The_window_opens_at_the_size_asked_for(string size, int w, int h)
    {
        var options = CommandLine.Parse(["--window", size], out var error);
        Assert.Null(error);
        Assert.Equal((w, h), options.Window);
    }

    /// <summary>
    /// 959x540 misses by a single pixel of width; a negative width counts as malformed, not as too
    /// small.
    /// </summary>
    [Theory]
    [InlineData("320x200", "at least 960x540")]
    [InlineData("959x540", "at least 960x540")]
    [InlineData("1280", "WIDTHxHEIGHT")]
    [InlineData("-1280x720", "WIDTHxHEIGHT")]
    [InlineData("wide", "WIDTHxHEIGHT")]
    public void A_window_too_small_or_not_a_size_is_refused(string size, string message)
    {
        CommandLine.Parse(["--window", size], out var error);
        Assert.Contains(message, error);
    }

    [Fact]
    public void Without_the_option_the_window_is_1280_by_720()
    {
        Assert.Equal((1280, 720), CommandLine.Parse([], out _).Window);
    }
}

/*
 * Pins the drawn counts after which the renderer hands over: 32, then 1032, 2032 and so on, with
 * neighbouring counts checked to catch an off-by-one.
 */
using Wardens.Desktop.Render;

namespace Wardens.Desktop.Tests;

public class HandOverTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(31, false)]
    [InlineData(32, true)]   // right after the backdrop
    [InlineData(33, false)]
    [InlineData(1000, false)]
    [InlineData(1032, true)] // then every thousand
    [InlineData(2032, true)]
    [InlineData(2031, false)]
    public void The_frame_goes_to_the_driver_early_then_every_thousand(int drawn, bool handsOver) =>
        Assert.Equal(handsOver, WorldRenderer.HandsOverAfter(drawn));
}

using Wardens.Desktop.Render;
using EColor = Wardens.Engine.Color;

namespace Wardens.Desktop.Tests;

public class PremultiplyTests
{
    [Theory]
    [InlineData(255, 255, 255)]
    [InlineData(200, 255, 200)] // opaque pixels keep their colour
    [InlineData(255, 0, 0)]     // clear pixels carry no colour, whatever they held
    [InlineData(255, 128, 128)]
    [InlineData(100, 128, 50)]  // rounded to nearest: 50.2
    [InlineData(3, 128, 2)]     // 1.5 rounds up
    public void Channels_are_scaled_by_alpha(int channel, int alpha, int expected) =>
        Assert.Equal(expected, Premultiply.Scale((byte)channel, (byte)alpha));

    [Fact]
    public void The_copy_is_premultiplied_and_the_straight_pixels_stay()
    {
        byte[] straight = [255, 255, 255, 0, 40, 80, 120, 255, 200, 100, 50, 128];
        var copy = Premultiply.Rgba(straight);
        Assert.Equal(new byte[] { 0, 0, 0, 0, 40, 80, 120, 255, 100, 50, 25, 128 }, copy);
        Assert.Equal(255, straight[0]);
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 255, 255, 255, 255)]
    [InlineData(1f, 0.5f, 0f, 0.5f, 127, 63, 0, 127)] // a half-faded tint darkens with its alpha
    [InlineData(1f, 1f, 1f, 0f, 0, 0, 0, 0)]          // a faded-out tint adds nothing
    [InlineData(1f, 1f, 1f, 2f, 255, 255, 255, 255)]  // alpha past one counts as opaque
    public void Tints_are_premultiplied_like_the_pictures(float r, float g, float b, float a, int er, int eg, int eb, int ea)
    {
        var tint = Paint.Tint(new EColor(r, g, b, a));
        Assert.Equal((er, eg, eb, ea), (tint.R, tint.G, tint.B, tint.A));
    }
}

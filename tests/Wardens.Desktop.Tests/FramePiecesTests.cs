using Wardens.Desktop.Render;

namespace Wardens.Desktop.Tests;

public class FramePiecesTests
{
    // A 192-pixel picture at x 100 with 25-pixel borders: its middle runs from 125 for 142 pixels.
    [Theory]
    [InlineData(400f, 125f, 142f)]  // stretched: the whole middle
    [InlineData(142f, 125f, 142f)]  // drawn at its own length
    [InlineData(15f, 188.5f, 15f)]  // squeezed: the centre 15 pixels, at the picture's own scale
    [InlineData(0f, 196f, 0f)]      // corners only
    [InlineData(-6f, 196f, 0f)]     // a box smaller than its corners never asks for a negative piece
    public void The_middle_is_stretched_or_cropped_to_its_centre(float drawnMiddle, float at, float length)
    {
        var pieces = FramePieces.Cut(100, 192, 25, drawnMiddle);
        Assert.Equal((at, length), pieces.Middle);
        Assert.Equal((100f, 25f), pieces[0]);
        Assert.Equal((267f, 25f), pieces[2]);
    }
}

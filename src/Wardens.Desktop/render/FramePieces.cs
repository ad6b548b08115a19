namespace Wardens.Desktop.Render;

/// <summary>
/// The three source pieces of a framed picture along one axis: the low border, the middle, the high border.
/// A middle drawn shorter than the picture's shows the picture's centre at its own scale rather than
/// squeezing it, which would blur the frame's edge lines into a band.
/// </summary>
internal readonly record struct FramePieces((float At, float Length) Low, (float At, float Length) Middle, (float At, float Length) High)
{
    public (float At, float Length) this[int piece] => piece switch { 0 => Low, 1 => Middle, _ => High };

    public static FramePieces Cut(float start, float length, float border, float drawnMiddle)
    {
        var middle = length - 2 * border;
        var shown = Math.Clamp(drawnMiddle, 0, Math.Max(0, middle));
        return new FramePieces((start, border), (start + border + (middle - shown) / 2, shown), (start + length - border, border));
    }
}

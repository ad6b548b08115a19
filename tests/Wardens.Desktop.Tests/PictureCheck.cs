using Wardens.Desktop.Art;

namespace Wardens.Desktop.Tests;

/// <summary>
/// What counts as a picture nobody drew. Generic: the key has no painter of its own and falls to the painter
/// table's labelled badge, or its painter hands it to that badge (a number past its family's table), which
/// shows as the same pixels the badge alone draws. Blank: no pixel solid enough to see, or one flat colour
/// over the whole box (the white square a missing picture used to be).
/// </summary>
internal static class PictureCheck
{
    /// <summary>Alpha above this is drawn ink; soft glows fading out at the edge stay below it.</summary>
    public const byte Ink = 40;

    /// <summary>A table with no painters at all: every key gets the generic badge.</summary>
    private static readonly PainterTable BadgesOnly = new(new Dictionary<string, Action<SpriteCanvas>>());

    public static bool DrawnAsBadge(string key) => PainterTable.Standard.For(new SpriteKey(key)) == GenericPainter.Paint;

    /// <summary>Why the picture of this request reads as undrawn, or null when it is a picture of its own.</summary>
    public static string? Fault(SpriteRequest request)
    {
        if (DrawnAsBadge(request.Key))
            return "no painter, the generic badge";
        var rgba = ArtGenerator.Picture(request);
        if (!HasInk(rgba))
            return "blank";
        if (!IsPlainWhite(request.Key) && IsFlat(rgba))
            return "one flat colour";
        if (rgba.AsSpan().SequenceEqual(ArtGenerator.Picture(request, BadgesOnly)))
            return "its painter fell back to the generic badge";
        return null;
    }

    /// <summary>"ui/white" and its family are plain white on purpose: fills and bars tint them.</summary>
    private static bool IsPlainWhite(string key) =>
        key == ArtGenerator.WhiteKey || key.StartsWith(ArtGenerator.WhiteKey + "/", StringComparison.Ordinal);

    public static bool HasInk(byte[] rgba)
    {
        for (var i = 3; i < rgba.Length; i += 4)
        {
            if (rgba[i] > Ink)
                return true;
        }
        return false;
    }

    private static bool IsFlat(byte[] rgba)
    {
        var first = BitConverter.ToUInt32(rgba, 0);
        for (var i = 4; i < rgba.Length; i += 4)
        {
            if (BitConverter.ToUInt32(rgba, i) != first)
                return false;
        }
        return true;
    }
}

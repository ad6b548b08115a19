using Raylib_cs;
using Wardens.Desktop.Art;
using Wardens.Engine;

namespace Wardens.Desktop.Render;

/// <summary>
/// The world's pictures, less the rig parts a figure leaves blank (a cape, wings or props it does not have):
/// every unit's rig has the same parts, but drawing an empty one still costs its whole box on software GL.
/// </summary>
public sealed class BlankParts(ISpriteLookup inner, IReadOnlySet<string> blank) : ISpriteLookup
{
    /// <summary>Alpha at or below this is no ink: the edges of soft glows.</summary>
    private const byte Ink = 8;

    public bool TryGet(string key, out Texture2D texture, out Rectangle source) => inner.TryGet(key, out texture, out source);

    public bool TryGet(Sprite sprite, out Texture2D texture, out Rectangle source)
    {
        if (blank.Contains(sprite.Key))
        {
            (texture, source) = (default, default);
            return false;
        }
        return inner.TryGet(sprite, out texture, out source);
    }

    /// <summary>The rig parts of the atlas with no ink at all.</summary>
    public static HashSet<string> Find(Atlas atlas)
    {
        var blank = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (key, region) in atlas.Regions)
            if (key.Contains(SpriteKey.PartMarker, StringComparison.Ordinal) && IsBlank(atlas.Pages[region.Page], region)) blank.Add(key);
        return blank;
    }

    private static bool IsBlank(AtlasPage page, AtlasRegion r)
    {
        for (var y = r.Y; y < r.Y + r.Height; y++)
            for (int x = r.X, i = (y * page.Width + x) * 4 + 3; x < r.X + r.Width; x++, i += 4)
                if (page.Rgba[i] > Ink) return false;
        return true;
    }
}

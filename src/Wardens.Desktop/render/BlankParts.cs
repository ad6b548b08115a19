using Raylib_cs;
using Wardens.Engine;

namespace Wardens.Desktop.Render;

/// <summary>
/// The world's pictures, less the rig parts a figure leaves blank (a cape, wings or props it does not have):
/// every unit's rig has the same parts, but drawing an empty one still costs its whole box on software GL.
/// <see cref="InkBoxes.BlankParts"/> names them.
/// </summary>
public sealed class BlankParts(ISpriteLookup inner, IReadOnlySet<string> blank) : ISpriteLookup
{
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
}

using System.Numerics;
using Raylib_cs;
using Wardens.Desktop.Art;
using Wardens.Engine;

namespace Wardens.Desktop.Render;

/// <summary>
/// The box round the ink of each world picture, so the world pass draws that box alone: software GL shades every
/// pixel a quad covers, clear ones too, and a rig's parts are mostly clear room around a limb. The same look at
/// the pixels names the rig parts a figure leaves blank.
/// </summary>
public sealed class InkBoxes
{
    /// <summary>Texels kept round the ink, so filtering and the sharper mipmap levels soften the edge as before.</summary>
    private const int Margin = 2;

    /// <summary>Alpha at or below this is no ink a rig part is drawn for: the edges of soft glows.</summary>
    private const byte Faint = 8;

    /// <summary>Each picture's ink box in texels from its top-left corner; an empty box for a picture with no ink.</summary>
    private readonly Dictionary<string, Rectangle> boxes;
    // Renderers hold the catalogue's sprite objects, so a lookup by reference skips hashing the key each draw.
    private readonly Dictionary<Sprite, Rectangle?> bySprite = new(ReferenceEqualityComparer.Instance);

    private InkBoxes(Dictionary<string, Rectangle> boxes, HashSet<string> blankParts) => (this.boxes, BlankParts) = (boxes, blankParts);

    /// <summary>The rig parts with no ink above the faint edge of a glow (a cape, wings or props the figure does not have).</summary>
    public IReadOnlySet<string> BlankParts { get; }

    public static InkBoxes Find(Atlas atlas)
    {
        var regions = atlas.Regions.ToArray();
        var found = new (Rectangle Box, bool Seen)[regions.Length];
        Parallel.For(0, regions.Length, i => found[i] = InkBox(atlas.Pages[regions[i].Value.Page], regions[i].Value));
        var boxes = new Dictionary<string, Rectangle>(StringComparer.Ordinal);
        var blank = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < regions.Length; i++)
        {
            var key = regions[i].Key;
            boxes[key] = found[i].Box;
            if (!found[i].Seen && key.Contains(SpriteKey.PartMarker, StringComparison.Ordinal)) blank.Add(key);
        }
        return new InkBoxes(boxes, blank);
    }

    /// <summary>
    /// Narrows a picture's source, screen size and pivot (a fraction of the size from the lower left) to its ink box;
    /// false when the picture has no ink at all. Pictures it does not know are drawn whole.
    /// </summary>
    public bool Trim(Sprite sprite, ref Rectangle source, ref Vector2 size, ref Vector2 pivot)
    {
        if (!bySprite.TryGetValue(sprite, out var box))
            bySprite[sprite] = box = boxes.TryGetValue(sprite.Key, out var b) ? b : null;
        if (box is not { } ink) return true;
        if (ink.Width <= 0 || ink.Height <= 0) return false;
        var fromBottom = source.Height - ink.Y - ink.Height;
        pivot = new Vector2((pivot.X * source.Width - ink.X) / ink.Width, (pivot.Y * source.Height - fromBottom) / ink.Height);
        size *= new Vector2(ink.Width / source.Width, ink.Height / source.Height);
        source = new Rectangle(source.X + ink.X, source.Y + ink.Y, ink.Width, ink.Height);
        return true;
    }

    /// <summary>
    /// The smallest box holding every texel with any alpha, widened by the margin within the picture, and whether any
    /// texel is more than faint.
    /// </summary>
    private static (Rectangle Box, bool Seen) InkBox(AtlasPage page, AtlasRegion r)
    {
        int left = r.Width, top = r.Height, right = -1, bottom = -1;
        var seen = false;
        for (var y = 0; y < r.Height; y++)
        {
            var row = ((r.Y + y) * page.Width + r.X) * 4 + 3;
            for (var x = 0; x < r.Width; x++)
            {
                var alpha = page.Rgba[row + x * 4];
                if (alpha == 0) continue;
                seen |= alpha > Faint;
                (left, right) = (Math.Min(left, x), Math.Max(right, x));
                (top, bottom) = (Math.Min(top, y), Math.Max(bottom, y));
            }
        }
        if (right < 0) return (default, false);
        left = Math.Max(0, left - Margin);
        top = Math.Max(0, top - Margin);
        right = Math.Min(r.Width - 1, right + Margin);
        bottom = Math.Min(r.Height - 1, bottom + Margin);
        return (new Rectangle(left, top, right - left + 1, bottom - top + 1), seen);
    }
}

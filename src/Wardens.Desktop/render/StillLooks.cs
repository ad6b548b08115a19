using System.Numerics;
using Wardens.Engine;
using EColor = Wardens.Engine.Color;

namespace Wardens.Desktop.Render;

/// <summary>
/// What the still pictures at the head of a frame looked like when last drawn, so the kept backdrop is drawn
/// again exactly when something in it would show differently: the view, the screen, or any picture's place,
/// size, turn, tint, source or presence.
/// </summary>
public sealed class StillLooks(ISpriteLookup sprites)
{
    /// <summary>Where the camera looks and onto what screen; the backdrop is a picture of that view alone.</summary>
    public readonly record struct View(Vector2 Center, float Size, EColor Background, int Width, int Height);

    private readonly record struct Look(SpriteRenderer Renderer, Sprite? Sprite, uint Texture, Vector4 Source,
        Vector2 At, Vector2 Scale, float Turn, EColor Tint, bool FlipX, bool FlipY, Vector2 Size);

    private List<Look> last = [], now = [];
    private View lastView;
    private bool known;

    /// <summary>How many renderers from the head of the draw order can be kept: still ones, and sprites alone (a text or a line may change unseen).</summary>
    public static int Keepable(IReadOnlyList<Renderer> order, int stillCount)
    {
        var n = 0;
        while (n < stillCount && order[n] is SpriteRenderer) n++;
        return n;
    }

    /// <summary>Records the first <paramref name="count"/> renderers and the view; true when they differ from the last record.</summary>
    public bool Changed(View view, IReadOnlyList<Renderer> order, int count)
    {
        now.Clear();
        for (var i = 0; i < count; i++) now.Add(LookOf((SpriteRenderer)order[i]));
        var changed = !known || view != lastView || !now.SequenceEqual(last);
        (last, now) = (now, last);
        lastView = view;
        known = true;
        return changed;
    }

    private Look LookOf(SpriteRenderer sr)
    {
        var t = sr.Transform;
        var (texture, source) = sr.sprite != null && sprites.TryGet(sr.sprite, out var tex, out var src) ? (tex.Id, new Vector4(src.X, src.Y, src.Width, src.Height)) : (0u, default);
        return new Look(sr, sr.sprite, texture, source, t.Position, t.LossyScale, t.Rotation, sr.color, sr.flipX, sr.flipY, sr.size);
    }
}

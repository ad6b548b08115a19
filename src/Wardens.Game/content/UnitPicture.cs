using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Content;

/// <summary>
/// A unit's picture box: its body's box plus room for what is drawn past the body (raised weapons,
/// shields, hats, wings), so nothing is cut, while the body keeps its world size and foot point.
/// </summary>
public static class UnitPicture
{
    /// <summary>Room on each side, as a share of the body's width.</summary>
    public const float SideRoom = 0.3f;
    /// <summary>Room above (and below, for flyers), as a share of the body's height.</summary>
    public const float TopRoom = 0.15f;

    /// <summary>The picture of a body of <paramref name="body"/> size hanging on <paramref name="pivot"/> (a share of the body's box, from its bottom).</summary>
    public static Sprite Framed(string key, Vector2 body, Vector2 pivot, bool flies = false)
    {
        var side = body.X * SideRoom;
        var top = body.Y * TopRoom;
        var below = flies ? top : 0;
        var size = new Vector2(body.X + 2 * side, body.Y + top + below);
        var foot = new Vector2((pivot.X * body.X + side) / size.X, (pivot.Y * body.Y + below) / size.Y);
        return new Sprite(key, size, foot) { Margin = new SpriteMargin(side / size.X, top / size.Y, side / size.X, below / size.Y) };
    }

    /// <summary>
    /// The picture of one rig part: the window of <paramref name="whole"/> the part is cut from, hanging on the part's
    /// joint. Its margin puts the body's box where it lies in the whole picture, so the part's painter draws its
    /// shapes exactly where the whole picture has them.
    /// </summary>
    public static Sprite Part(Sprite whole, RigPart part)
    {
        var (bodyMin, bodySpan) = BodyBox(whole);
        var min = Vector2.Clamp(bodyMin + part.Min * bodySpan, Vector2.Zero, Vector2.One);
        var max = Vector2.Clamp(bodyMin + part.Max * bodySpan, Vector2.Zero, Vector2.One);
        var span = max - min;
        var joint = bodyMin + part.Joint * bodySpan;
        var bodyMax = bodyMin + bodySpan;
        return new Sprite(PartKey(whole.Key, part.Name), whole.Size * span, (joint - min) / span)
        {
            Margin = new SpriteMargin((bodyMin.X - min.X) / span.X, (max.Y - bodyMax.Y) / span.Y, (max.X - bodyMax.X) / span.X, (bodyMin.Y - min.Y) / span.Y),
        };
    }

    /// <summary>Where a part's joint lies from the whole picture's pivot, in world units.</summary>
    public static Vector2 JointOffset(Sprite whole, RigPart part)
    {
        var (bodyMin, bodySpan) = BodyBox(whole);
        return (bodyMin + part.Joint * bodySpan - whole.Pivot) * whole.Size;
    }

    public static string PartKey(string wholeKey, string part) => wholeKey + "/part/" + part;

    /// <summary>The body's box inside a framed picture, as shares of the picture from its bottom left.</summary>
    private static (Vector2 Min, Vector2 Span) BodyBox(Sprite whole)
    {
        var m = whole.Margin;
        return (new Vector2(m.Left, m.Bottom), new Vector2(1 - m.Left - m.Right, 1 - m.Top - m.Bottom));
    }

    /// <summary>The drawn size of a body's picture, for images that give their size explicitly.</summary>
    public static Vector2 SizeOf(Vector2 body) => Framed("", body, new Vector2(0.5f)).Size;
}

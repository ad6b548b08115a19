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

    /// <summary>The drawn size of a body's picture, for images that give their size explicitly.</summary>
    public static Vector2 SizeOf(Vector2 body) => Framed("", body, new Vector2(0.5f)).Size;
}

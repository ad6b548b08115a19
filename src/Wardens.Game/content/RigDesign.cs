using System.Numerics;

namespace Wardens.Game.Content;

/// <summary>
/// A painter's design box, in its own units (x from the left, y down from the top, drawn facing right), so a rig's
/// joints and windows read as the painter's own numbers; turned into shares of the body's box for a unit that
/// faces right (<see cref="Facing"/> 1) or is mirrored to face left (-1).
/// </summary>
public sealed record RigDesign(float Width, float Height, float Facing = 1)
{
    /// <summary>A part turning about <paramref name="joint"/>, cut from the window (x0, y0)–(x1, y1).</summary>
    public RigPart Part(string name, Vector2 joint, float x0, float y0, float x1, float y1)
    {
        var (a, b) = (Share(new Vector2(x0, y1)), Share(new Vector2(x1, y0)));
        return new RigPart(name, Share(joint), Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>The body: it hangs on the unit's own pivot (a share of the body's box), so the whole stands where it stood.</summary>
    public RigPart Body(Vector2 pivot, float x0, float y0, float x1, float y1) => Part(FigureRigTable.Body, Vector2.Zero, x0, y0, x1, y1) with { Joint = pivot };

    private Vector2 Share(Vector2 at)
    {
        var x = at.X / Width;
        return new Vector2(Facing > 0 ? x : 1 - x, 1 - at.Y / Height);
    }
}

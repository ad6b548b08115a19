using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>The picture of a bolt stretched from where it leaves to where it strikes, kept spanning both as they move.</summary>
public sealed class BoltBeam : Behaviour
{
    public GameObject? from;
    public GameObject? to;
    public SpriteRenderer? beam;
    /// <summary>The bolt's thickness in field units.</summary>
    public float width = 0.6f;

    protected override void LateUpdate()
    {
        if (from == null || to == null || beam == null) return;
        Vector2 a = from.Position, b = to.Position;
        var t = beam.Transform;
        t.Position = (a + b) / 2;
        t.Rotation = MathF.Atan2(b.Y - a.Y, b.X - a.X) * 180f / MathF.PI;
        beam.size = new Vector2(Vector2.Distance(a, b), width);
    }
}

using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>Keeps a flying shot pointing along its flight; a mirrored shot reads the flight the other way round.</summary>
public sealed class BulletRotate : Behaviour
{
    public Rigidbody? r;

    protected override void Start() => r = GetComponent<Rigidbody>();

    protected override void Update()
    {
        if (r == null) return;
        var v = Transform.LocalScale.X <= 0 ? -r.velocity : r.velocity;
        if (v.X == 0 && v.Y == 0) return;
        Transform.LocalRotation = MathF.Atan2(v.Y, v.X) * 180f / MathF.PI;
    }
}

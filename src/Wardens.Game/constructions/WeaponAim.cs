using System.Numerics;
using Wardens.Engine;

namespace Wardens.Game.Constructions;

/// <summary>
/// Turns a tower's weapon part toward what the tower has in its sights, for the look alone: it only reads the tower's
/// target, so what the tower shoots at and when it fires never change. With nothing in sight the weapon comes back to
/// rest; while the tower falls apart its fall clip has the weapon.
/// </summary>
public sealed class WeaponAim : Behaviour
{
    public ConstructionAttack? tower;
    public GameObject? weapon;
    /// <summary>Where the weapon's picture points, in degrees from the field's x axis, and how far it may turn each way.</summary>
    public float rest, maxTurn;
    /// <summary>How far above the target it aims, in field units.</summary>
    public float lift;
    public float turnSpeed;
    /// <summary>The weapon's turn from rest now, kept here because each clip sets the part back at rest.</summary>
    public float angle;

    protected override void LateUpdate()
    {
        if (tower == null || weapon == null || tower.c.isInjuring) return;
        var want = tower.Sighted is { } target ? Turn(target.Position + new Vector2(0, lift) - weapon.Position) : 0;
        var step = turnSpeed * World.Time.DeltaTime;
        angle = Math.Clamp(want, angle - step, angle + step);
        weapon.Transform.LocalRotation = angle;
    }

    /// <summary>The turn from rest that points the weapon along <paramref name="d"/>, within its reach.</summary>
    public float Turn(Vector2 d)
    {
        var off = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI - rest;
        off = (off % 360 + 540) % 360 - 180;
        return Math.Clamp(off, -maxTurn, maxTurn);
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// Jenken's god spear: on its way down it hurts and stuns every enemy it passes through; it stops in the
/// ground, where the earth quakes and it lies 2 s before it fades.
/// </summary>
public sealed class SpearJenken : ProfileBehaviour, IShotDamage
{
    public const float StunTime = 1f;
    public const float StuckLifetime = 2f;

    public int damage;
    public int Damage { set => damage = value; }
    public GameObject? earthQuake;
    public Rigidbody? r;
    public CircleCollider? cc;
    /// <summary>Keeps the spear pointing along its fall; it stops turning once it stands in the ground.</summary>
    public BulletRotate? br;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && ShotEffects.UnitOf(other) is { } enemy)
        {
            enemy.ApplyDamage(damage);
            enemy.ApplyStun(StunTime);
        }
        else if (other.Tag == Tags.Ground) Land();
    }

    private void Land()
    {
        ShotEffects.Debris(global, Transform.Position);
        ShotEffects.Shake(global);
        if (cc != null) cc.Enabled = false;
        if (r != null)
        {
            r.gravityScale = 0;
            r.velocity = Vector2.Zero;
        }
        if (br != null) br.Enabled = false;
        World.Destroy(GameObject, StuckLifetime);
        earthQuake?.SetActive(true);
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Profile;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>
/// What every enemy attack (hit area, projectile, explosion) shares: it reacts to the four tags it knows
/// as a contact begins, and once it is gone it does nothing more, even for contacts of the same step.
/// </summary>
public abstract class EnemyAttackTrigger : ProfileBehaviour
{
    public const float StuckLifetime = 2f;

    private bool spent;

    protected override void OnTriggerEnter(Collider other)
    {
        if (spent) return;
        switch (other.Tag)
        {
            case Tags.Player: OnPlayer(other); break;
            case Tags.PlayerShield: Shielded(other); break;
            case Tags.Castle: OnCastle(other); break;
            case Tags.Ground: OnGround(other); break;
        }
    }

    /// <summary>A hit the shield ends (the shot spent on it) counts for whoever raised the shield.</summary>
    private void Shielded(Collider other)
    {
        OnPlayerShield(other);
        if (spent) global.gm?.damageReport?.Shielded.Credit(DamageSource.Of(other.GameObject), 1);
    }

    protected virtual void OnPlayer(Collider other) { }
    protected virtual void OnPlayerShield(Collider other) { }
    protected virtual void OnCastle(Collider other) { }
    protected virtual void OnGround(Collider other) { }

    protected Vector2 Here => Transform.Position;

    /// <summary>The shot is gone: removed at the frame's end, and deaf until then.</summary>
    protected void Remove()
    {
        spent = true;
        World.Destroy(GameObject);
    }

    /// <summary>Every castle contact costs the castle one shield point.</summary>
    protected void HitCastle() => global.gm?.HitCastle();

    protected void Sound(int index) => global.Sound(index);

    protected void Spark(int index, GameObject? parent = null) => ShotEffects.Spark(global, index, Here, parent);

    /// <summary>Damage and a push of the given level on a unit of the player's side.</summary>
    protected static void Hurt(Character unit, float damage, int knock)
    {
        unit.ApplyDamage(damage);
        ShotEffects.Knock(unit.GameObject, knock);
    }

    /// <summary>A stuck shot touches nothing more.</summary>
    protected void Stick(Collider? collider, Rigidbody? body, BulletRotate? rotate)
    {
        spent = true;
        ShotEffects.Stick(this, collider, body, rotate, StuckLifetime);
    }
}

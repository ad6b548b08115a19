using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>A fireball that bursts on the first unit or on the walls; on ground or a shield it burns out where it stopped.</summary>
public sealed class FireBallEnemyTriggerAll : EnemyAttackTrigger
{
    public int damage;
    public int lvKnock;
    public bool isTrigger;

    protected override void OnPlayer(Collider other)
    {
        if (isTrigger || ShotEffects.UnitOf(other) is not { } unit) return;
        isTrigger = true;
        Spark(ShotEffects.GroundSpark);
        unit.ApplyDamage(damage);
        Sound(SoundId.Explosion);
        ShotEffects.Knock(unit.GameObject, lvKnock);
        Remove();
    }

    protected override void OnCastle(Collider other)
    {
        HitCastle();
        ShotEffects.Debris(global, Here);
        Remove();
    }

    protected override void OnGround(Collider other)
    {
        Spark(ShotEffects.GroundSpark);
        Sound(SoundId.Explosion);
        BurnOut();
    }

    protected override void OnPlayerShield(Collider other)
    {
        Spark(ShotEffects.GroundSpark);
        Sound(SoundId.ShieldHit);
        BurnOut();
    }

    /// <summary>Stopped where it struck, it hurts nothing more and is gone 2 s later.</summary>
    private void BurnOut() => Stick(GetComponent<Collider>(), GetComponent<Rigidbody>(), GetComponent<BulletRotate>());
}

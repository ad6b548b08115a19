using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>A bolt or spear that hurts the first unit it meets, sticks in walls, ground and shields.</summary>
public sealed class BulletEnemyTriggerAll : EnemyAttackTrigger
{
    public int damage;
    public int lvKnock;
    public bool isTrigger;
    public CircleCollider? cc;
    public Rigidbody? r;
    public BulletRotate? br;

    protected override void OnPlayer(Collider other)
    {
        if (isTrigger || ShotEffects.UnitOf(other) is not { } unit) return;
        isTrigger = true;
        Spark(ShotEffects.EnemySpark);
        Hurt(unit, damage, lvKnock);
        Remove();
    }

    protected override void OnCastle(Collider other)
    {
        HitCastle();
        ShotEffects.Debris(global, cc?.WorldCenter ?? Here);
        Stick(cc, r, br);
    }

    protected override void OnGround(Collider other)
    {
        Spark(ShotEffects.GroundSpark);
        Stick(cc, r, br);
    }

    /// <summary>Stuck in a shield, it rides along with it.</summary>
    protected override void OnPlayerShield(Collider other)
    {
        Spark(ShotEffects.GroundSpark);
        Sound(SoundId.ShieldHit);
        Stick(cc, r, br);
        GameObject.SetParent(other.GameObject);
    }
}

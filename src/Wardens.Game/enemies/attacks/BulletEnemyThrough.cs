using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>The piercing bolt: it hurts every unit on its path once and flies on; walls do not stop it, shields do.</summary>
public sealed class BulletEnemyThrough : EnemyAttackTrigger
{
    public const float Lifetime = 5f;

    public int damage;
    public int lvKnock;
    public Rigidbody? r;
    public CircleCollider? cc;
    public BulletRotate? br;
    public SpriteRenderer? sp;

    protected override void Wake() => World.Destroy(GameObject, Lifetime);

    protected override void OnPlayer(Collider other)
    {
        if (ShotEffects.UnitOf(other) is not { } unit) return;
        Spark(ShotEffects.EnemySpark);
        Hurt(unit, damage, lvKnock);
    }

    protected override void OnGround(Collider other)
    {
        Spark(ShotEffects.GroundSpark);
        Sound(SoundId.Stick);
        Stick(cc, r, br);
    }

    protected override void OnPlayerShield(Collider other)
    {
        Sound(SoundId.ShieldHit);
        Spark(ShotEffects.GroundSpark);
        Remove();
    }
}

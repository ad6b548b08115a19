using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>The ground slam: the attacker's damage and a strong push on every unit it touches; the earth bursts where it lands.</summary>
public sealed class MeleeEnemyAttackTriggerWithGround : EnemyAttackTrigger
{
    public const int KnockLevel = 3;

    public Character? c;

    protected override void Start() => c = GetComponentInParent<Character>();

    protected override void OnPlayer(Collider other)
    {
        if (c == null || ShotEffects.UnitOf(other) is not { } unit) return;
        Hurt(unit, c.damage, KnockLevel);
    }

    protected override void OnCastle(Collider other)
    {
        HitCastle();
        ShotEffects.Debris(global, Here);
    }

    protected override void OnGround(Collider other) => ShotEffects.Debris(global, Here);
}

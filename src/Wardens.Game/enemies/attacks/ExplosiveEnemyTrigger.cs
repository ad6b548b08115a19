using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>An explosion's area (or a light beam's): it hurts every unit of the player's side it touches, once each.</summary>
public sealed class ExplosiveEnemyTrigger : EnemyAttackTrigger
{
    public int damage;
    public int lvKnock;

    protected override void OnPlayer(Collider other)
    {
        if (ShotEffects.UnitOf(other) is not { } unit) return;
        Hurt(unit, damage, lvKnock);
    }
}

using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>
/// The melee hit area an attack animation switches on at the blow: the attacker's damage, multiplied for a
/// critical blow, on every unit it touches; one shield point off the castle; the walls crack at its sight.
/// </summary>
public sealed class MeleeEnemyAttackTrigger : EnemyAttackTrigger
{
    public Character? c;
    public GameObject? sight;
    public int lvCritical;
    public int lvKnock;

    protected override void Start()
    {
        c = GetComponentInParent<Character>();
        sight = GetComponentInParent<EnemyMover>()?.sightAttackB;
    }

    protected override void OnPlayer(Collider other)
    {
        if (c == null || ShotEffects.UnitOf(other) is not { } unit) return;
        if (lvCritical > 0) ShotEffects.Critical(unit, lvCritical, c.damage);
        else unit.ApplyDamage(c.damage);
        ShotEffects.Knock(unit.GameObject, lvKnock);
    }

    protected override void OnCastle(Collider other)
    {
        HitCastle();
        ShotEffects.Debris(global, sight?.Position ?? Here);
    }
}

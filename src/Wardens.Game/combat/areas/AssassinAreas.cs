using Wardens.Game.Content;

namespace Wardens.Game.Combat;

/// <summary>
/// Katie's death scythe: it reaps a share of the health each enemy has now — three quarters, a tenth of a
/// boss's — and armour does not soften it, so the share taken is the share promised.
/// </summary>
public sealed class ExplosiveScythePlayerTrigger : PlayerHitArea
{
    public float share = AssassinStats.ScytheShare;
    public float bossShare = AssassinStats.ScytheBossShare;

    protected override void OnEnemy(Character enemy)
    {
        enemy.TakeShareOfHealth(enemy.magicResistance ? bossShare : share);
        Knock(enemy, lvKnock);
    }
}

/// <summary>Regas striking from behind: a heavy hit, and a poisoned enemy's poison grows by a share of its maximum health.</summary>
public sealed class ExplosiveBackAttackPlayerTrigger : PlayerExplosion
{
    public float addPoison = AssassinStats.BackAttackPoison;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        Knock(enemy, lvKnock);
        if (enemy.isPoisoning) enemy.damageReduceFromPoisonPerSecond += (int)(addPoison * enemy.maxHealth);
    }
}

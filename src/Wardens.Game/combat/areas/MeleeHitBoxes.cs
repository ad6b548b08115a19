using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>
/// The blow of a melee unit: a child hit box its attack animation switches on. The damage is the
/// owner's at the moment of the hit, so a level-up or a buff counts from the next swing.
/// </summary>
public abstract class MeleeHitBox : PlayerHitArea
{
    public Character? c;

    protected int Damage => c?.damage ?? 0;

    protected override void Start() => c = GetComponentInParent<Character>();
}

public sealed class MeleePlayerAttackTrigger : MeleeHitBox
{
    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(Damage);
        Knock(enemy, lvKnock);
    }
}

public sealed class MeleeCriticalPlayerAttackTrigger : MeleeHitBox
{
    public float lvCritical;

    protected override void OnEnemy(Character enemy)
    {
        ShotEffects.Critical(enemy, lvCritical, Damage);
        Knock(enemy, lvKnock);
    }
}

public sealed class MeleeFlamePlayerAttackTrigger : MeleeHitBox
{
    public float flameRate;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(Damage);
        Knock(enemy, lvKnock);
        enemy.ApplyFlame((int)(flameRate * Damage));
    }
}

/// <summary>Freezes only: no direct damage and no push, so a refused freeze leaves no mark at all.</summary>
public sealed class MeleeFreezePlayerAttackTrigger : MeleeHitBox
{
    public int time;

    protected override void OnEnemy(Character enemy) => enemy.ApplyIce(time, Damage);
}

public sealed class MeleePlayerSkillTrigger : MeleeHitBox
{
    public float xDamage;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(xDamage * Damage);
        Knock(enemy, lvKnock);
    }
}

public sealed class MeleeReduceArmorPlayerTrigger : MeleeHitBox
{
    public int time;
    public float armorRate;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(Damage);
        Knock(enemy, lvKnock);
        enemy.ChangeArmorBuff(time, armorRate);
    }
}

public sealed class MeleeStunPlayerAttackTrigger : MeleeHitBox
{
    public int timeStun;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(Damage);
        enemy.ApplyStun(timeStun);
    }
}

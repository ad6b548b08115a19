/*
 * Reacts to contacts that PlayerHitArea sorts by tag: an enemy unit goes to OnEnemy, a player's
 * unit to OnPlayer, and OnAnyContact runs ahead of both. Each blast combines direct damage, a
 * push, a timed effect or healing in its own way. The damage comes from outside through
 * IShotDamage and is read at the moment of a hit, so it must be set before the first contact. No
 * class here removes its own object; whoever creates the blast schedules that, as
 * ExplosiveBulletPlayerTrigger.Leave does.
 */
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Combat;

/// <summary>An explosion left by a shot or a skill; it carries its own damage.</summary>
public abstract class PlayerExplosion : PlayerHitArea, IShotDamage
{
    public int damage;
    public int Damage { set => damage = value; }
}

public sealed class ExplosivePlayerTrigger : PlayerExplosion
{
    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        Knock(enemy, lvKnock);
    }
}

public sealed class ExplosiveCriticalPlayerTrigger : PlayerExplosion
{
    public float lvCritical;

    protected override void OnEnemy(Character enemy)
    {
        // No ApplyDamage call stands beside this one: the damage goes to Critical together with
        // the level.
        ShotEffects.Critical(enemy, lvCritical, damage);
        Knock(enemy, lvKnock);
    }
}

public sealed class ExplosiveFlamePlayerTrigger : PlayerExplosion
{
    public float flameRate;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        Knock(enemy, lvKnock);
        // The burn is worked out from the blast's own damage, not from what the enemy lost. The
        // cast drops the fraction: a rate of 0.25 on 30 damage gives 7, and a product below 1
        // gives 0.
        enemy.ApplyFlame((int)(flameRate * damage));
    }
}

public sealed class ExplosiveFreezePlayerTrigger : PlayerExplosion
{
    public int time;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        enemy.ApplyIce(time, damage);
    }
}

/// <summary>A poison cloud: its hiss sounds once, at its first touch of anything.</summary>
public sealed class ExplosivePoisonPlayerTrigger : PlayerExplosion
{
    public float lvPoison;
    public bool sound;

    protected override void OnAnyContact()
    {
        // This runs before the tag is checked, so ground or a player's unit sets off the hiss too.
        // A cloud created with the flag already true stays silent.
        if (sound) return;
        sound = true;
        global.Sound(SoundId.Poison);
    }

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        enemy.ApplyPoison(lvPoison);
        // The push is fixed at level 1; lvKnock does not change it.
        Knock(enemy, 1);
    }
}

public sealed class ExplosiveReduceArmorPlayerTrigger : PlayerExplosion
{
    public int time;
    public float armorRate;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        // Comes after the damage, so this blast's own hit is dealt before the armour changes.
        enemy.ChangeArmorBuff(time, armorRate);
        Knock(enemy, lvKnock);
    }
}

public sealed class ExplosiveSlowPlayerTrigger : PlayerExplosion
{
    public int time;
    public float slowRate;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        Knock(enemy, lvKnock);
        enemy.ChangeMoveSpeedBuff(time, slowRate);
    }
}

/// <summary>Slows without hurting; the enemy's damage pop plays to show it was touched.</summary>
public sealed class ExplosiveSlowNoDamagePlayerTrigger : PlayerExplosion
{
    public int time;
    public float slowRate;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ChangeMoveSpeedBuff(time, slowRate);
        ReplayShowDamage(enemy);
    }
}

public sealed class ExplosiveStunPlayerTrigger : PlayerExplosion
{
    public int timeStun;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        enemy.ApplyStun(timeStun);
    }
}

public sealed class ExplosiveBlowPlayerTrigger : PlayerExplosion
{
    protected override void OnEnemy(Character enemy)
    {
        // Sounds for each enemy caught, unlike the poison hiss: three enemies give three gusts.
        global.Sound(SoundId.Gust);
        enemy.ApplyDamage(damage);
        enemy.ApplyWind();
    }
}

/// <summary>Hurts enemies and heals the player's units by a share of its damage.</summary>
public sealed class ExplosivePlayerAttackHealTrigger : PlayerExplosion
{
    public float healRate;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        Knock(enemy, lvKnock);
    }

    /// <summary>
    /// The amount stays a float, so 0.5 of 25 damage heals 12.5.
    /// </summary>
    protected override void OnPlayer(GameObject unit) => Heal(unit, healRate * damage);
}

/// <summary>Hurts and slows enemies; heals the player's units by its damage.</summary>
public sealed class ExplosivePlayerAttackSlowHealTrigger : PlayerExplosion
{
    public int time;
    public float speedRate;

    protected override void OnEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        enemy.ChangeMoveSpeedBuff(time, speedRate);
    }

    protected override void OnPlayer(GameObject unit) => Heal(unit, damage);
}

/// <summary>Slows enemies without hurting them; heals the player's units by a fixed amount.</summary>
public sealed class ExplosivePlayerSlowHealTrigger : PlayerExplosion, IShotHeal
{
    public int time;
    public float speedRate;
    public int heal;
    /// <summary>
    /// Explicit because a public Heal property would share its name with the inherited Heal method
    /// used below.
    /// </summary>
    int IShotHeal.Heal { set => heal = value; }

    protected override void OnEnemy(Character enemy)
    {
        enemy.ChangeMoveSpeedBuff(time, speedRate);
        // With no damage dealt, this replay is the visible sign of the touch.
        ReplayShowDamage(enemy);
    }

    protected override void OnPlayer(GameObject unit) => Heal(unit, heal);
}

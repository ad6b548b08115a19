using System.Numerics;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Combat;

/// <summary>
/// Status effects. Each one ends by a named reversal scheduled on the unit; a reversal that finds
/// another of its name still pending does nothing, so the latest application decides the end.
/// </summary>
public sealed partial class Character
{
    private const float PoisonTickInterval = 2f;
    private const float FreezeTickInterval = 1f;
    private const float FlameFieldLifetime = 3.5f;
    private const float StunAboveHealthBar = 0.2f;
    private const int FlyerWindTime = 2;
    private const float FlyerWindSlow = -0.5f;
    private const float MinRateSpeed = 0.1f;
    private const float MaxRateSpeed = 2f;
    private const float MaxArmor = 0.99f;
    private const float MinAttackInterval = 1f;

    /// <summary>A fallen unit takes no stun, so its fall is never turned into a standing stun pose.</summary>
    public void ApplyStun(float time)
    {
        if (isInjuring) return;
        if (magicResistance)
        {
            Sound(SoundId.StunResisted);
            return;
        }
        Sound(SoundId.Stun);
        isStuning = true;
        anim?.SetTrigger(StunTrigger);
        Invoke(nameof(ResetStun), time, ResetStun);
        ShowBonusDamage(UnitLabels.Stun(time), UnitLabels.StunColor);
        var stars = CreateVisual(StatusVisual.Stun, HealthBarPosition + new Vector2(0, StunAboveHealthBar), head ?? GameObject);
        World.Destroy(stars, time);
    }

    public void ResetStun()
    {
        if (IsInvoking(nameof(ResetStun))) return;
        isStuning = false;
        anim?.SetTrigger(CancelStunTrigger);
    }

    /// <summary>A second poison only thickens the running one; it has no end but the fall or a cure.</summary>
    public void ApplyPoison(float level)
    {
        if (isPoisoning)
        {
            damageReduceFromPoisonPerSecond += (int)(maxHealth * level);
            return;
        }
        isPoisoning = true;
        ratePoison += level;
        poisonDealer = DamageSource.Acting(World);
        damageReduceFromPoisonPerSecond = (int)(maxHealth * level * (1 + MagicCoefficient));
        ShowBonusDamage(UnitLabels.PoisonLevel(level), UnitLabels.PoisonColor);
        effectPoisonShowing = CreateVisual(StatusVisual.Poison, new Vector2(HealthBarPosition.X, Transform.Position.Y + PoisonAboveOrigin), GameObject);
        Invoke(nameof(DamagePoison), PoisonTickInterval, DamagePoison);
    }

    public void DamagePoison()
    {
        if (curHealth > 0)
        {
            ApplyDamage(damageReduceFromPoisonPerSecond, poisonDealer);
            ShowBonusDamage(UnitLabels.Poison, UnitLabels.PoisonColor);
        }
        if (isPoisoning && !isInjuring) Invoke(nameof(DamagePoison), PoisonTickInterval, DamagePoison);
    }

    /// <summary>The cure also drops the tick already on its way, so a fresh poison never runs two chains.</summary>
    public void CancelPoison()
    {
        if (!isPoisoning) return;
        isPoisoning = false;
        damageReduceFromPoisonPerSecond = 0;
        CancelInvoke(nameof(DamagePoison));
        RemoveVisual(ref effectPoisonShowing);
    }

    /// <summary>The flame leaves a burning field at the feet; the unit itself takes nothing now.</summary>
    public void ApplyFlame(int damage)
    {
        if (magicResistance || !isGrounded || canFly)
        {
            Sound(SoundId.Impact);
            return;
        }
        Sound(SoundId.Flame);
        damage *= (int)(1 + MagicCoefficient);
        ShowBonusDamage(UnitLabels.Flame(damage), UnitLabels.FlameColor);
        var field = CreateVisual(StatusVisual.FlameField, FootPoint, null);
        if (field?.GetComponent<FlamePlayerAttack>() is { } flame) flame.damage = damage;
        World.Destroy(field, FlameFieldLifetime);
    }

    /// <summary>A frozen unit cannot be hit; its cold ticks are its only damage.</summary>
    public void ApplyIce(int time, int damage)
    {
        if (magicResistance || curHealth <= 0 || !isGrounded || canFly)
        {
            Sound(SoundId.FreezeResisted);
            return;
        }
        Sound(SoundId.Freeze);
        isFreezing = true;
        freezeDealer = DamageSource.Acting(World);
        damageReduceFromIcePerSecond = (int)((1 + MagicCoefficient) * damage);
        if (box != null) box.Enabled = false;
        if (anim != null) anim.speed = 0f;
        var ice = CreateVisual(StatusVisual.IceBlock, FootPoint, null);
        DrawAboveSelf(ice);
        World.Destroy(ice, time);
        Invoke(nameof(DamageFreeze), FreezeTickInterval, DamageFreeze);
        Invoke(nameof(ResetFreeze), time, ResetFreeze);
    }

    public void DamageFreeze()
    {
        if (curHealth > 0)
        {
            ApplyDamage(damageReduceFromIcePerSecond, freezeDealer);
            ShowBonusDamage(UnitLabels.Cold, UnitLabels.ColdColor);
        }
        if (isFreezing && !isInjuring) Invoke(nameof(DamageFreeze), FreezeTickInterval, DamageFreeze);
    }

    /// <summary>The first thaw ends the freeze; a fallen unit's hit box stays off.</summary>
    public void ResetFreeze()
    {
        if (IsInvoking(nameof(ResetFreeze)) && isInjuring) return;
        isFreezing = false;
        if (box != null && !isInjuring) box.Enabled = true;
        if (anim != null) anim.speed = 1f;
    }

    /// <summary>Flyers are slowed by the gust; walkers are lifted and pushed back.</summary>
    public void ApplyWind()
    {
        if (canFly) ChangeMoveSpeedBuff(FlyerWindTime, FlyerWindSlow);
        else CreateVisual(StatusVisual.Wind, Transform.Position, GameObject);
    }

    /// <summary>Speed changes add up within bounds; the last one to end restores normal speed.</summary>
    public void ChangeMoveSpeedBuff(int time, float change)
    {
        if (rateSpeed <= 0) return;
        rateSpeed = Math.Clamp(rateSpeed + change, MinRateSpeed, MaxRateSpeed);
        if (change > 0) CreateIconSkill(SkillIcon.MoveSpeedUp);
        else if (change < 0) ShowSlow(change);
        Invoke(nameof(CancelMoveSpeedUp), time, CancelMoveSpeedUp);
    }

    private void ShowSlow(float change)
    {
        ShowBonusDamage(UnitLabels.Speed(change), UnitLabels.SpeedColor);
        effectSlowShowing ??= CreateVisual(StatusVisual.Slow, FootPoint, GameObject);
    }

    /// <summary>A root is ended only by its own reset; slows ending meanwhile leave it rooted.</summary>
    public void CancelMoveSpeedUp()
    {
        if (IsInvoking(nameof(CancelMoveSpeedUp)) || IsInvoking(nameof(ResetMoveSpeedUp))) return;
        RemoveVisual(ref effectSlowShowing);
        rateSpeed = 1f;
    }

    /// <summary>Roots the unit where it stands ("Prevent") until its reset, whatever slows it carries.</summary>
    public void Prevent(float time)
    {
        rateSpeed = 0f;
        Invoke(nameof(ResetMoveSpeedUp), time, ResetMoveSpeedUp);
    }

    public void ResetMoveSpeedUp()
    {
        if (IsInvoking(nameof(ResetMoveSpeedUp))) return;
        RemoveVisual(ref effectSlowShowing);
        rateSpeed = 1f;
    }

    /// <summary>A reduction sets the armour to the (negative) change itself unless it is already lower.</summary>
    public void ChangeArmorBuff(int time, float change)
    {
        if (magicResistance) return;
        if (change > 0)
        {
            armor = Math.Min(MaxArmor, armor + change);
            CreateIconSkill(SkillIcon.ArmorUp);
        }
        else
        {
            armor = Math.Min(armor, change);
            ShowBonusDamage(UnitLabels.Armor(change), UnitLabels.ArmorColor);
            ShowArmorReduction();
        }
        Invoke(nameof(CancelChangeArmor), time, CancelChangeArmor);
    }

    private void ShowArmorReduction()
    {
        if (effectReduceArmorShowing != null) return;
        effectReduceArmorShowing = CreateVisual(StatusVisual.ReduceArmor, Transform.Position - new Vector2(0, ArmorBelowOrigin), GameObject);
        DrawAboveSelf(effectReduceArmorShowing);
    }

    public void CancelChangeArmor()
    {
        if (IsInvoking(nameof(CancelChangeArmor))) return;
        RemoveVisual(ref effectReduceArmorShowing);
        armor = saveArmor;
    }

    public void BuffMagicResistance(int time)
    {
        CreateIconSkill(SkillIcon.ArmorUp);
        magicResistance = true;
        Invoke(nameof(RestoreMagicResistance), time, RestoreMagicResistance);
    }

    /// <summary>Clears the flag even on a unit that resisted by nature.</summary>
    public void RestoreMagicResistance()
    {
        if (IsInvoking(nameof(RestoreMagicResistance))) return;
        magicResistance = false;
    }

    /// <summary>One second less between attacks, never below one second.</summary>
    public void Up1AttackSpeed(int time)
    {
        CreateIconSkill(SkillIcon.AttackSpeedUp);
        curAttackTime = Math.Max(MinAttackInterval, delayAttackTime - 1f);
        Invoke(nameof(SetAttackSpeed), time, SetAttackSpeed);
    }
}

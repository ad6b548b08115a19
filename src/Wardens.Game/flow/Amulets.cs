namespace Wardens.Game.Flow;

/// <summary>
/// What one amulet does to the battle, per application: steps added to the enemy coefficients of the
/// game manager and the wave, or the player's troops slowed down.
/// </summary>
public sealed record AmuletEffect(
    float MoveSpeed = 0,
    float AttackSpeed = 0,
    float Quantity = 0,
    float MagicDamage = 0,
    float Armor = 0,
    float Health = 0,
    float Scale = 0,
    int Weight = 0,
    bool SlowAll = false)
{
    /// <summary>
    /// Applies the effect with factor c (+1 puts it on, -1 takes it off). The steps are tenths; every sum is
    /// snapped to thousandths so that a season of putting on and taking off never drifts: a magic coefficient
    /// a hair below zero would otherwise turn every flame into 0 damage.
    /// </summary>
    public void Apply(GameManager gm, Wave wave, int c)
    {
        gm.enemyMoveSpeedCoefficient = Step(gm.enemyMoveSpeedCoefficient, MoveSpeed, c);
        gm.enemyAttackSpeedCoefficient = Step(gm.enemyAttackSpeedCoefficient, AttackSpeed, c);
        gm.magicDamageCoefficient = Step(gm.magicDamageCoefficient, MagicDamage, c);
        gm.enemyArmorCoefficient = Step(gm.enemyArmorCoefficient, Armor, c);
        gm.enemyHPCoefficient = Step(gm.enemyHPCoefficient, Health, c);
        gm.enemyScaleCoefficient = Step(gm.enemyScaleCoefficient, Scale, c);
        gm.enemyWeight += Weight * c;
        wave.enemyQuantityCoefficient = Step(wave.enemyQuantityCoefficient, Quantity, c);
        // Slow All sets rather than adds: twice the interval while on, the normal interval once off.
        if (SlowAll) gm.playerTroopAttackSpeed = 0.5f * c + 1.5f;
    }

    private static float Step(float value, float step, int c) =>
        step == 0 ? value : MathF.Round((value + step * c) * 1000f) / 1000f;
}

/// <summary>An amulet kind as the amulet board shows it, with its effect.</summary>
public sealed record AmuletKind(string Name, string Info, AmuletEffect Effect);

namespace Wardens.Game.Content.Tables;

/// <summary>What a skill's level value is applied as.</summary>
public enum SkillValueKind
{
    /// <summary>A share of Alice's damage, cut to a whole number.</summary>
    Damage,
    /// <summary>Seconds of a lasting effect.</summary>
    Seconds,
    /// <summary>How many times something happens.</summary>
    Count,
    /// <summary>A share of Alice's maximum health.</summary>
    HealthShare,
}

/// <summary>A value linear in the skill's level L: Slope × L + Intercept.</summary>
public sealed record SkillScaling(float Slope, float Intercept, SkillValueKind Kind);

/// <summary>
/// How each skill's number grows with its level: damage skills deal a share of Alice's damage that is
/// their level-1 share plus a fifth of it per further level; the others last longer or repeat more.
/// </summary>
public static class MainCharSkillLevels
{
    private static SkillScaling Damage(float slope, float intercept) => new(slope, intercept, SkillValueKind.Damage);

    public static IReadOnlyList<SkillScaling> Rows { get; } =
    [
        Damage(0.2f, 0.8f),
        Damage(0.4f, 1.6f),
        Damage(0.2f, 0.8f),
        Damage(0.1f, 0.4f),
        Damage(0.1f, 0.4f),
        new(4, 20, SkillValueKind.Seconds),
        Damage(0.1f, 0.4f),
        Damage(0.2f, 0.8f),
        new(2, 18, SkillValueKind.Seconds),
        Damage(0.3f, 1.2f),
        Damage(0.2f, 0.8f),
        Damage(0.6f, 2.4f),
        Damage(0.2f, 0.8f),
        new(2, 13, SkillValueKind.Count),
        Damage(0.2f, 0.8f),
        new(0.1f, 0.2f, SkillValueKind.HealthShare),
        new(1, 9, SkillValueKind.Count),
        Damage(0.4f, 1.6f),
    ];

    /// <summary>The factor at level L, worked in reals.</summary>
    public static float Factor(int skill, int level) => Rows[skill].Slope * level + Rows[skill].Intercept;

    /// <summary>The damage of a damage skill at level L for Alice's damage D, cut to a whole number.</summary>
    public static int DamageAt(int skill, int level, int damage) => (int)(Factor(skill, level) * damage);

    /// <summary>Seconds or repeats of a skill at level L (the products of whole numbers are whole).</summary>
    public static int WholeAt(int skill, int level) => (int)Factor(skill, level);

    /// <summary>The health Alice regains for a health-share skill at level L.</summary>
    public static float HealthAt(int skill, int level, float maxHealth) => Factor(skill, level) * maxHealth;
}

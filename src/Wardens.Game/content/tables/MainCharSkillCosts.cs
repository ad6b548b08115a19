namespace Wardens.Game.Content.Tables;

/// <summary>
/// What a cast costs: the base mana per skill, charged in battle whatever the skill's level, and the
/// cooldown in whole seconds. Stronger and longer effects cost more and come back more slowly; a
/// fresh Alice holds 60 mana, so each group's first skill can be cast two or three times at the start.
/// </summary>
public static class MainCharSkillCosts
{
    public static IReadOnlyList<int> ManaCost { get; } = [20, 30, 45, 15, 25, 40, 35, 30, 50, 30, 40, 60, 25, 40, 45, 35, 55, 45];

    public static IReadOnlyList<int> CooldownSeconds { get; } = [18, 18, 30, 10, 16, 40, 24, 20, 45, 18, 30, 45, 15, 30, 32, 25, 40, 30];
}

namespace Wardens.Game.Content;

/// <summary>What a kill pays: the roll bands of the drops, experience, gold and the mini-boss chest.</summary>
public static class LootTable
{
    public const int RollRange = 1000;
    public const int ResourceRolls = 300;
    public const int RollsPerResourceBand = 12;
    public const int FirstItemRoll = 300;
    public const int LastItemRoll = 319;
    public const int KillExperience = 5;
    public const int BossExperience = 50;
    public const int KillGold = 10;
    public const int LastEquipmentKind = 8;
    public const float ChestInterval = 0.4f;
    /// <summary>The chest's base amounts of gold, gems, jewels and books; they grow by a base every 25 campaigns.</summary>
    public static IReadOnlyList<int> ChestBase { get; } = [1000, 10, 50, 100];
    public const int ChestGrowthCampaigns = 25;

    /// <summary>The band of the resource table for a roll below 300, else null.</summary>
    public static int? ResourceRoll(int roll) => roll is >= 0 and < ResourceRolls ? roll / RollsPerResourceBand : null;

    /// <summary>The entry of the item table for a roll from 300 to 319, else null.</summary>
    public static int? ItemRoll(int roll) => roll is >= FirstItemRoll and <= LastItemRoll ? roll - FirstItemRoll : null;

    /// <summary>
    /// (campaign / 25 + 1) × base, cut to a whole number; worked in whole numbers so that campaign 24
    /// gives exactly 1.96 × base.
    /// </summary>
    public static int ChestAmount(int campaign, int kind) =>
        (int)((long)(campaign + ChestGrowthCampaigns) * ChestBase[kind] / ChestGrowthCampaigns);

    /// <summary>Equipment kinds k show icon 5k; the other items icon k + 36.</summary>
    public static int ItemIcon(int kind) => kind <= LastEquipmentKind ? 5 * kind : kind + 36;
}

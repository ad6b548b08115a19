namespace Wardens.Game.Profile;

/// <summary>The ranges of saved values that the game uses as indices or counts.</summary>
public static class ProfileLimits
{
    public const int FirstHeroID = 1;
    public const int LastHeroID = 31;
    public const int LastHeroLevel = 6;
    public const int LastItemKind = 30;
    public const int LastAmuletKind = 9;
    public const int FirstConstructionID = 38;
    public const int LastConstructionID = 45;
    public const int LastEquipmentLevel = 25;
    public const int DailyRewardDays = 28;
    public const int FullDiscount = 100;
    /// <summary>Marks nothing in a bag slot, on a building site or in an amulet slot.</summary>
    public const int None = -1;
    /// <summary>A skill or medal track that is not open yet.</summary>
    public const int Locked = -1;

    /// <summary>Reward codes the shop can offer for gold: equipment, chests and cards, amulet removers, resources.</summary>
    public static bool IsGoodByGold(int code) => code switch
    {
        >= 100 and <= 108 => true,
        111 or 114 or 115 or 116 or 117 => true,
        >= 119 and <= 128 => true,
        >= 52 and <= 61 => true,
        >= 63 and <= 68 => true,
        _ => false,
    };
}

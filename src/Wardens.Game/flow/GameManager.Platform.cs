using Wardens.Game.Platform;

namespace Wardens.Game.Flow;

public sealed partial class GameManager
{
    public PlatformServices? Platform => World.Services.Find<PlatformServices>();

    public void SaveProfile() => global.wj?.SaveData();

    /// <summary>The campaign achievement stepped by reaching campaign c (a multiple of 5): one per 30 campaigns up to 120.</summary>
    public static string? CampaignAchievement(int c)
    {
        var list = PlatformDefaults.CampaignAchievements;
        var i = (c - 1) / 30;
        return c > 0 && c <= 120 ? list[Math.Min(i, list.Count - 1)] : null;
    }
}

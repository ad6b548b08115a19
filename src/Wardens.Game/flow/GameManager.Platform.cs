using Wardens.Game.Content.Tables;
using Wardens.Game.Platform;

namespace Wardens.Game.Flow;

public sealed partial class GameManager
{
    public PlatformServices? Platform => World.Services.Find<PlatformServices>();

    public const string SavingOffText = "Saving is off: the save file cannot be read";

    public void SaveProfile() => global.wj?.SaveData();

    /// <summary>Said once, on the first home screen: nothing of this run will be kept.</summary>
    private void WarnIfSavingOff()
    {
        if (Platform?.SaveFile.SavingOff != null) Warning(SavingOffText);
    }

    /// <summary>The campaign achievement stepped by reaching campaign c (a multiple of 5): one per season up to the fourth's end, 120.</summary>
    public static string? CampaignAchievement(int c)
    {
        var list = PlatformDefaults.CampaignAchievements;
        return c > 0 && c <= list.Count * CampaignRules.SeasonLength ? list[(c - 1) / CampaignRules.SeasonLength] : null;
    }
}

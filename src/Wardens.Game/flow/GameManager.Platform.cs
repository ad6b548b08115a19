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

    /// <summary>The campaign achievement stepped by reaching campaign c (a multiple of 5): one per 30 campaigns up to 120.</summary>
    public static string? CampaignAchievement(int c)
    {
        var list = PlatformDefaults.CampaignAchievements;
        var i = (c - 1) / 30;
        return c > 0 && c <= 120 ? list[Math.Min(i, list.Count - 1)] : null;
    }
}

using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Desktop.Host;

/// <summary>Behind --campaign N: once the save has been read, the profile jumps to campaign N, so any campaign can be looked at.</summary>
public static class CampaignOverride
{
    public static void Install(World world, int campaign) =>
        ProfileOverride.Install(world, nameof(CampaignOverride), g => g.IDCampaign = Math.Clamp(campaign, 0, CampaignRules.Last));
}

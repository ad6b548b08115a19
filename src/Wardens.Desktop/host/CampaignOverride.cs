using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Desktop.Host;

/// <summary>
/// Behind --campaign N: once the save has been read, the profile jumps to campaign N, so any campaign
/// can be looked at. Only allowed with --data-dir, so a player's own save is never touched.
/// </summary>
public sealed class CampaignOverride : Behaviour
{
    public int campaign;

    protected override void Update()
    {
        if (World.Services.Find<Global>() is not { rj.lastLoad: not null } global) return;
        global.IDCampaign = Math.Clamp(campaign, 0, CampaignRules.Last);
        World.DestroyComponent(this);
    }

    public static void Install(World world, int campaign)
    {
        var obj = world.CreateObject("CampaignOverride");
        obj.SurvivesSceneLoad = true;
        obj.AddComponent<CampaignOverride>().campaign = campaign;
    }
}

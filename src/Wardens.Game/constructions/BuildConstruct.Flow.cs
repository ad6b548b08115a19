using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Constructions;

/// <summary>The sites and kinds as the campaigns open them, the battle's start and end, and what stands where.</summary>
public sealed partial class BuildConstruct
{
    /// <summary>Start-up: every kind and site the campaign has reached, with the saved constructions rebuilt on them.</summary>
    public void LoadStartGame()
    {
        while (totalKindConstruct < unlockNewConstruct.Length && global.IDCampaign >= unlockNewConstruct[totalKindConstruct])
            LoadNewConstruct(totalKindConstruct);
        while (totalFlag < unlockNewFlag.Length && global.IDCampaign >= unlockNewFlag[totalFlag])
        {
            LoadNewFlag();
            var site = totalFlag - 1;
            if (global.listBuilt[site] < ConstructionTable.FirstUnitID) continue;
            IDChosenFlag = site;
            FinishBuild(global.listBuilt[site]);
        }
    }

    /// <summary>The next campaign: the next site once reached, the next kind with one ready to build.</summary>
    public void CheckUnlockNext()
    {
        if (totalFlag < unlockNewFlag.Length && global.IDCampaign >= unlockNewFlag[totalFlag]) LoadNewFlag();
        if (totalKindConstruct >= unlockNewConstruct.Length || global.IDCampaign < unlockNewConstruct[totalKindConstruct]) return;
        global.listAvailableConstruct[totalKindConstruct] = 1;
        LoadNewConstruct(totalKindConstruct);
    }

    /// <summary>
    /// The battle starts or ends: a site whose construction fell is forgotten and shows its sign at home
    /// again; back home, whatever stands is whole again.
    /// </summary>
    public void OnOffCampaignBattle(bool on)
    {
        for (var site = 0; site < totalFlag; site++)
        {
            if (!World.Exists(listConstruction[site]))
            {
                listConstruction[site] = null;
                if (!on) BuildSign(site)?.SetActive(true);
                global.listBuilt[site] = -1;
            }
            else if (!on) listConstruction[site]!.GetComponent<Character>()?.Restore();
        }
        if (on) CloseBoards();
    }

    private void CloseBoards()
    {
        boardBuild?.SetActive(false);
        boardInfo?.SetActive(false);
        boardDestroy?.SetActive(false);
    }

    /// <summary>The battle is decided: the towers' waves still out go with the enemies.</summary>
    public void EndBattle()
    {
        if (shotGroup == null) return;
        foreach (var shot in shotGroup.Children.ToList()) World.Destroy(shot);
    }

    /// <summary>
    /// Where a wall raised in front of the constructions stands: one site's step past the outermost
    /// construction standing, or on the first site when none stands.
    /// </summary>
    public Vector2 FrontOfOutermostConstruction()
    {
        var outermost = -1;
        for (var site = 0; site < totalFlag; site++)
            if (World.Exists(listConstruction[site])) outermost = site;
        return SitePosition(outermost + 1);
    }
}

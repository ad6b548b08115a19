using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.MainCharSkillUpgrades;

namespace Wardens.Game.Progression.SkillBoard;

/// <summary>
/// The pure pearl turns into elemental jewels: first it helps learn the first skill of Ice, Lightning or
/// Storm, then it is a draw of two to four elements whose share grows with the campaign.
/// </summary>
public sealed partial class BoardSkill
{
    public void UsePurePearl()
    {
        if (!canChoose) return;
        global.Sound(TapSound);
        if (global.listResource[PurePearlKind] <= 0)
        {
            gm.Warning(NotEnoughPurePearl);
            return;
        }
        gm.chargeResource.StartCharge(PurePearlKind, -1);
        var (groups, amounts) = HelpedGroup() is { } helped ? Help(helped) : Draw();
        for (var i = 0; i < groups.Count; i++) gm.chargeResource.StartCharge(FirstJewelKind + groups[i], amounts[i]);
        gm.getReward?.LoadReward(groups.Select(g => RewardCode.Resource(FirstJewelKind + g)).ToArray(), [.. amounts]);
        foreach (var g in groups.Distinct()) CheckJewelByKind(g);
        UpdateViewJewels();
        CheckOffHint();
    }

    /// <summary>The first of Ice, Lightning and Storm whose first skill can be learnt while its jewels are short of the help.</summary>
    public int? HelpedGroup()
    {
        foreach (var g in HelpedGroups)
            if (Level(MainCharSkillCatalogue.FirstOf(g)) == 0 && global.listResource[FirstJewelKind + g] < HelpJewels) return g;
        return null;
    }

    /// <summary>Enough to learn the helped group's first skill, and a little of a random element.</summary>
    private (List<int> Groups, List<int> Amounts) Help(int helped) =>
        ([helped, World.Random.Int(0, MainCharSkillCatalogue.Groups - 1)], [HelpJewels, HelpExtraJewels]);

    /// <summary>n distinct elements, each receiving (a + campaign / 5) / n of a random share from 0.4 to 1.6.</summary>
    private (List<int> Groups, List<int> Amounts) Draw()
    {
        var n = World.Random.Int(DrawGroupsFrom, DrawGroupsTo);
        var a = World.Random.Int(DrawBaseFrom, DrawBaseTo);
        var groups = new List<int>();
        while (groups.Count < n)
        {
            var g = World.Random.Int(0, MainCharSkillCatalogue.Groups - 1);
            if (!groups.Contains(g)) groups.Add(g);
        }
        var share = (a + global.IDCampaign / CampaignsPerDrawJewel) / (float)n;
        return (groups, groups.Select(_ => (int)(share * World.Random.Float(DrawShareFrom, DrawShareTo))).ToList());
    }
}

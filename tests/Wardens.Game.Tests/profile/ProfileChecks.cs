using System.Runtime.CompilerServices;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Tests.Profile;

/// <summary>What every part of the game may assume of a profile, checked without the game's own repair code.</summary>
internal static class ProfileChecks
{
    public static void AssertIndexable(Global g)
    {
        Assert.NotNull(g.saveName);
        AssertLengths(g);
        Assert.InRange(g.IDCampaign, 0, CampaignRules.Last);
        Assert.InRange(g.dayReceiveReward, 0, 28);
        Assert.All(new[] { g.level, g.exp, g.totalTroop, g.CastleHP }, v => Assert.True(v >= 0));
        Assert.InRange(g.countKilledBoss, 0, CampaignRules.MiniBosses);
        Assert.InRange(g.difficult, 0, g.IDCampaign == CampaignRules.Last ? int.MaxValue : Math.Max(0, g.IDCampaign - CampaignRules.DifficultyRisesAfter));
        // The legend boss count and resource kinds 20 to 24 are only carried: any value will do.
        Assert.All(g.listResource[..ResourceKind.Counted], v => Assert.True(v >= 0));
        Assert.All(g.listAvailableConstruct, v => Assert.True(v >= 0));
        Assert.All(g.listItemInventory, v => Assert.InRange(v, -1, 30));
        Assert.All(g.listBuilt, v => Assert.True(v == -1 || v is >= 38 and <= 45, $"site holds {v}"));
        Assert.All(g.listEnemyAmulet, v => Assert.InRange(v, -1, 9));
        Assert.All(g.listUpgradeItem, v => Assert.InRange(v, 0, 25));
        Assert.All(g.listUpgradeSkill, v => Assert.True(v >= -1));
        Assert.All(g.listUpgradeTroop, v => Assert.True(v >= -1));
        AssertSquad(g);
    }

    /// <summary>Heroes stand in slots 0 to n-1 with known IDs and levels; empty slots carry no level.</summary>
    private static void AssertSquad(Global g)
    {
        var filled = g.listIDRangeTroop.TakeWhile(id => id != 0).Count();
        for (var s = 0; s < 30; s++)
        {
            if (s < filled)
            {
                Assert.InRange(g.listIDRangeTroop[s], 1, 31);
                Assert.InRange(g.listLevelRangeTroop[s], 0, 6);
            }
            else
            {
                Assert.Equal(0, g.listIDRangeTroop[s]);
                Assert.Equal(0, g.listLevelRangeTroop[s]);
            }
        }
    }

    private static void AssertLengths(Global g)
    {
        Assert.Equal(50, g.listTutorialUnlock.Length);
        Assert.Equal(25, g.listResource.Length);
        Assert.Equal(8, g.listAvailableConstruct.Length);
        Assert.Equal(30, g.listIDRangeTroop.Length);
        Assert.Equal(30, g.listLevelRangeTroop.Length);
        Assert.Equal(5, g.listUpgradeCollect.Length);
        Assert.Equal(18, g.listUpgradeSkill.Length);
        Assert.Equal(8, g.listUpgradeTroop.Length);
        Assert.Equal(9, g.listUpgradeItem.Length);
        Assert.Equal(24, g.listItemInventory.Length);
        Assert.Equal(5, g.listBuilt.Length);
        Assert.Equal(6, g.listDiscountGoodByGems.Length);
        Assert.Equal(4, g.listDiscountGoodByGold.Length);
        Assert.Equal(4, g.listIDGoodByGold.Length);
        Assert.Equal(4, g.listSoldGoods.Length);
        Assert.Equal(5, g.listDailyQuestProgress.Length);
        Assert.Equal(13, g.listAchievementProgress.Length);
        Assert.Equal(13, g.listGetAchievement.Length);
        Assert.Equal(3, g.listEnemyAmulet.Length);
    }

    /// <summary>The profile as the save record would hold it, for whole-profile comparisons.</summary>
    public static string Snapshot(Global g, string loginDay = "") => SaveFile.Serialize(Data.From(g, loginDay));

    /// <summary>The fixture copied beside the tests, else the one in the source tree.</summary>
    public static string FixturePath(string name, [CallerFilePath] string source = "")
    {
        var copied = Path.Combine(AppContext.BaseDirectory, "Fixtures", name);
        return File.Exists(copied) ? copied : Path.Combine(Path.GetDirectoryName(source)!, "..", "Fixtures", name);
    }
}

/*
 * Turns the live profile into a plain record that can be stored. Data.From first has Snapshot copy
 * the fields of Global into a new Data, then lets the profile's hireLoan, if there is one, adjust
 * that record before it is returned. Global is the source of each value but two: the login day
 * comes from the caller, and hasRankReward is a constant.
 */
namespace Wardens.Game.Profile;

/// <summary>
/// The save record. The field order is the key order of the stored JSON object, so the fields must
/// stay in this order.
/// </summary>
public sealed class Data
{
    public string saveName = "";
    /// <summary>
    /// Passed in by the caller of From, not read from the profile.
    /// </summary>
    public string loginDay = "";
    /// <summary>
    /// Snapshot stores false here whatever has happened in play.
    /// </summary>
    public bool hasRankReward;
    public bool hasDailyReward;
    public int dayReceiveReward;
    /// <summary>
    /// The arrays start empty, not null, so a record made without Snapshot can still be walked.
    /// </summary>
    public bool[] listTutorialUnlock = [];
    public int IDCampaign;
    public int level;
    public int exp;
    public bool protectedCastle;
    public int totalTroop;
    public int countKilledBoss;
    public int countKilledLegendBoss;
    public int CastleHP;
    /// <summary>
    /// Indexed by resource kind, as in ChargeResource: element 3 is the amount of kind 3, so
    /// renumbering the kinds would change what a stored array means.
    /// </summary>
    public int[] listResource = [];
    public int[] listAvailableConstruct = [];
    public int[] listIDRangeTroop = [];
    public int[] listLevelRangeTroop = [];
    public int[] listUpgradeCollect = [];
    public int[] listUpgradeSkill = [];
    public int[] listUpgradeTroop = [];
    public int[] listUpgradeItem = [];
    public int[] listItemInventory = [];
    public int[] listBuilt = [];
    public int[] listDiscountGoodByGems = [];
    public int[] listDiscountGoodByGold = [];
    public int[] listIDGoodByGold = [];
    public bool[] listSoldGoods = [];
    public int[] listDailyQuestProgress = [];
    public int[] listAchievementProgress = [];
    public int[] listGetAchievement = [];
    public int[] listEnemyAmulet = [];
    public int difficult;

    /// <summary>A snapshot of the profile; arrays are copied so later play does not change it.</summary>
    public static Data From(Global g, string loginDay)
    {
        var data = Snapshot(g, loginDay);
        // Must follow the snapshot: Undo is handed the record, whose arrays are already separate,
        // so changing their elements leaves the running game's amounts alone. Without a loan the
        // snapshot is returned unchanged.
        g.hireLoan?.Undo(data);
        return data;
    }

    /// <summary>
    /// A field added to Data needs a line here too, or it is stored with its default. The elements
    /// are ints and bools, so copying each array with a spread separates it fully; a null array in
    /// the profile would throw.
    /// </summary>
    private static Data Snapshot(Global g, string loginDay) => new()
    {
        saveName = g.saveName,
        loginDay = loginDay,
        hasRankReward = false,
        hasDailyReward = g.hasDailyReward,
        dayReceiveReward = g.dayReceiveReward,
        listTutorialUnlock = [.. g.listTutorialUnlock],
        IDCampaign = g.IDCampaign,
        level = g.level,
        exp = g.exp,
        protectedCastle = g.protectedCastle,
        totalTroop = g.totalTroop,
        countKilledBoss = g.countKilledBoss,
        countKilledLegendBoss = g.countKilledLegendBoss,
        CastleHP = g.CastleHP,
        listResource = [.. g.listResource],
        listAvailableConstruct = [.. g.listAvailableConstruct],
        listIDRangeTroop = [.. g.listIDRangeTroop],
        listLevelRangeTroop = [.. g.listLevelRangeTroop],
        listUpgradeCollect = [.. g.listUpgradeCollect],
        listUpgradeSkill = [.. g.listUpgradeSkill],
        listUpgradeTroop = [.. g.listUpgradeTroop],
        listUpgradeItem = [.. g.listUpgradeItem],
        listItemInventory = [.. g.listItemInventory],
        listBuilt = [.. g.listBuilt],
        listDiscountGoodByGems = [.. g.listDiscountGoodByGems],
        listDiscountGoodByGold = [.. g.listDiscountGoodByGold],
        listIDGoodByGold = [.. g.listIDGoodByGold],
        listSoldGoods = [.. g.listSoldGoods],
        listDailyQuestProgress = [.. g.listDailyQuestProgress],
        listAchievementProgress = [.. g.listAchievementProgress],
        listGetAchievement = [.. g.listGetAchievement],
        listEnemyAmulet = [.. g.listEnemyAmulet],
        difficult = g.difficult,
    };
}

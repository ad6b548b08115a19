using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using static Wardens.Game.Profile.ProfileLimits;

namespace Wardens.Game.Profile;

/// <summary>
/// Makes a loaded profile one the game can index and play: campaigns past the last, unknown heroes,
/// items, amulets and constructions, negative amounts, and counters no player can have reached
/// (more mini-bosses than there are, a difficulty the campaign cannot have built up) are clamped or
/// dropped. Values nothing in the game reads (the legend boss count, the resource kinds after the used
/// ones) keep what the file holds. Each repair is described in one line so the log says what was changed.
/// </summary>
public static class ProfileRepair
{
    public static List<string> Apply(Global g)
    {
        var r = new Repairs();
        r.Clamp(nameof(g.IDCampaign), ref g.IDCampaign, 0, CampaignRules.Last);
        r.Clamp(nameof(g.dayReceiveReward), ref g.dayReceiveReward, 0, DailyRewardDays);
        r.Clamp(nameof(g.level), ref g.level, 0, int.MaxValue);
        r.Clamp(nameof(g.exp), ref g.exp, 0, int.MaxValue);
        r.Clamp(nameof(g.totalTroop), ref g.totalTroop, 0, int.MaxValue);
        r.Clamp(nameof(g.countKilledBoss), ref g.countKilledBoss, 0, CampaignRules.MiniBosses);
        r.Clamp(nameof(g.CastleHP), ref g.CastleHP, 0, int.MaxValue);
        r.Clamp(nameof(g.difficult), ref g.difficult, 0, DifficultyTable.MostAt(g.IDCampaign));
        r.ClampAll(nameof(g.listResource), g.listResource.AsSpan(0, ResourceKind.Counted), 0, int.MaxValue);
        r.ClampAll(nameof(g.listAvailableConstruct), g.listAvailableConstruct, 0, int.MaxValue);
        RepairSquad(g, r);
        r.ClampAll(nameof(g.listUpgradeCollect), g.listUpgradeCollect, 0, int.MaxValue);
        r.ClampAll(nameof(g.listUpgradeSkill), g.listUpgradeSkill, Locked, int.MaxValue);
        r.ClampAll(nameof(g.listUpgradeTroop), g.listUpgradeTroop, Locked, int.MaxValue);
        r.ClampAll(nameof(g.listUpgradeItem), g.listUpgradeItem, 0, LastEquipmentLevel);
        r.Keep(nameof(g.listItemInventory), g.listItemInventory, v => v is None or (>= 0 and <= LastItemKind), None);
        r.Keep(nameof(g.listBuilt), g.listBuilt, v => v is None or (>= FirstConstructionID and <= LastConstructionID), None);
        r.ClampAll(nameof(g.listDiscountGoodByGems), g.listDiscountGoodByGems, 0, FullDiscount);
        r.ClampAll(nameof(g.listDiscountGoodByGold), g.listDiscountGoodByGold, 0, FullDiscount);
        RepairGoodsByGold(g, r);
        r.ClampAll(nameof(g.listDailyQuestProgress), g.listDailyQuestProgress, 0, int.MaxValue);
        r.ClampAll(nameof(g.listAchievementProgress), g.listAchievementProgress, 0, int.MaxValue);
        r.ClampAll(nameof(g.listGetAchievement), g.listGetAchievement, 0, int.MaxValue);
        r.Keep(nameof(g.listEnemyAmulet), g.listEnemyAmulet, v => v is None or (>= 0 and <= LastAmuletKind), None);
        return r.Lines;
    }

    /// <summary>
    /// Unknown heroes leave their slot; the squad then closes up, because new heroes always go into the
    /// slot after the last occupied one. Levels stay within the hero level range, and an empty slot has none.
    /// </summary>
    private static void RepairSquad(Global g, Repairs r)
    {
        var ids = g.listIDRangeTroop;
        var levels = g.listLevelRangeTroop;
        r.Keep(nameof(g.listIDRangeTroop), ids, v => v == 0 || v is >= FirstHeroID and <= LastHeroID, 0);
        r.ClampAll(nameof(g.listLevelRangeTroop), levels, 0, LastHeroLevel);
        var heroes = Enumerable.Range(0, ids.Length).Where(s => ids[s] != 0).Select(s => (ids[s], levels[s])).ToList();
        var moved = false;
        for (var slot = 0; slot < ids.Length; slot++)
        {
            var (id, heroLevel) = slot < heroes.Count ? heroes[slot] : (0, 0);
            moved |= ids[slot] != id || levels[slot] != heroLevel;
            (ids[slot], levels[slot]) = (id, heroLevel);
        }
        if (moved) r.Note($"squad closed up: heroes in slots 0 to {heroes.Count - 1}, empty slots at level 0");
    }

    /// <summary>A gold good the shop cannot show becomes a sold-out Silver Chest until the next draw.</summary>
    private static void RepairGoodsByGold(Global g, Repairs r)
    {
        const int placeholder = 111;
        for (var i = 0; i < g.listIDGoodByGold.Length; i++)
        {
            if (IsGoodByGold(g.listIDGoodByGold[i])) continue;
            r.Note($"listIDGoodByGold[{i}]: {g.listIDGoodByGold[i]} -> {placeholder}, sold out");
            g.listIDGoodByGold[i] = placeholder;
            if (i < g.listSoldGoods.Length) g.listSoldGoods[i] = true;
        }
    }

    private sealed class Repairs
    {
        public List<string> Lines { get; } = new();

        public void Note(string line) => Lines.Add(line);

        public void Clamp(string name, ref int value, int min, int max)
        {
            var fixedValue = Math.Clamp(value, min, max);
            if (fixedValue == value) return;
            Note($"{name}: {value} -> {fixedValue}");
            value = fixedValue;
        }

        public void ClampAll(string name, Span<int> values, int min, int max)
        {
            for (var i = 0; i < values.Length; i++) Clamp($"{name}[{i}]", ref values[i], min, max);
        }

        public void Keep(string name, int[] values, Func<int, bool> valid, int replacement)
        {
            for (var i = 0; i < values.Length; i++)
            {
                if (valid(values[i])) continue;
                Note($"{name}[{i}]: {values[i]} -> {replacement}");
                values[i] = replacement;
            }
        }
    }
}

using System.Text.Json;

namespace Wardens.Game.Profile;

/// <summary>
/// Reads the saved values by key into the profile, in the save's reading order, and stops at the first
/// value that is missing, of the wrong kind or fails to read; what was read before it stays in the profile.
/// Arrays are read element by element into the profile's own arrays; extra elements are ignored.
/// </summary>
public sealed class ProfileReader(JsonElement root)
{
    /// <summary>The key the load stopped at, or null when every value was read.</summary>
    public string? StoppedAt { get; private set; }

    /// <summary>Reads the whole profile; true when nothing was missing or wrong.</summary>
    public bool ReadInto(Global g, out string loginDay)
    {
        var saved = "";
        var complete = Text("loginDay", v => saved = v)
            && Text("saveName", v => g.saveName = v)
            && Flag("hasDailyReward", v => g.hasDailyReward = v)
            && Number("dayReceiveReward", v => g.dayReceiveReward = v)
            && Flags("listTutorialUnlock", g.listTutorialUnlock)
            && Number("IDCampaign", v => g.IDCampaign = v)
            && Number("level", v => g.level = v)
            && Number("exp", v => g.exp = v)
            && Flag("protectedCastle", v => g.protectedCastle = v)
            && Number("totalTroop", v => g.totalTroop = v)
            && Number("countKilledBoss", v => g.countKilledBoss = v)
            && Number("countKilledLegendBoss", v => g.countKilledLegendBoss = v)
            && Number("CastleHP", v => g.CastleHP = v)
            && Numbers("listResource", g.listResource)
            && Numbers("listAvailableConstruct", g.listAvailableConstruct)
            && Numbers("listIDRangeTroop", g.listIDRangeTroop)
            && Numbers("listLevelRangeTroop", g.listLevelRangeTroop)
            && Numbers("listUpgradeCollect", g.listUpgradeCollect)
            && Numbers("listUpgradeSkill", g.listUpgradeSkill)
            && Numbers("listUpgradeTroop", g.listUpgradeTroop)
            && Numbers("listUpgradeItem", g.listUpgradeItem)
            && Numbers("listItemInventory", g.listItemInventory)
            && Numbers("listBuilt", g.listBuilt)
            && Numbers("listDiscountGoodByGems", g.listDiscountGoodByGems)
            && Numbers("listDiscountGoodByGold", g.listDiscountGoodByGold)
            && Numbers("listIDGoodByGold", g.listIDGoodByGold)
            && Flags("listSoldGoods", g.listSoldGoods)
            && Numbers("listDailyQuestProgress", g.listDailyQuestProgress)
            && Numbers("listAchievementProgress", g.listAchievementProgress)
            && Numbers("listGetAchievement", g.listGetAchievement)
            && Numbers("listEnemyAmulet", g.listEnemyAmulet)
            && Number("difficult", v => g.difficult = v);
        loginDay = saved;
        return complete;
    }

    private bool Text(string key, Action<string> set) =>
        Read(key, e => e.ValueKind == JsonValueKind.String, e => set(e.GetString()!));

    private bool Flag(string key, Action<bool> set) =>
        Read(key, IsBool, e => set(e.GetBoolean()));

    private bool Number(string key, Action<int> set) =>
        Read(key, IsInt, e => set(e.GetInt32()));

    private bool Flags(string key, bool[] into) => Elements(key, into.Length, IsBool, (i, e) => into[i] = e.GetBoolean());

    private bool Numbers(string key, int[] into) => Elements(key, into.Length, IsInt, (i, e) => into[i] = e.GetInt32());

    private static bool IsBool(JsonElement e) => e.ValueKind is JsonValueKind.True or JsonValueKind.False;

    private static bool IsInt(JsonElement e) => e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out _);

    private bool Read(string key, Func<JsonElement, bool> fits, Action<JsonElement> set) =>
        Find(key, out var e) && fits(e) && Took(set, e) || Stop(key);

    private bool Elements(string key, int length, Func<JsonElement, bool> fits, Action<int, JsonElement> set)
    {
        if (!Find(key, out var array) || array.ValueKind != JsonValueKind.Array) return Stop(key);
        var i = 0;
        foreach (var e in array.EnumerateArray())
        {
            if (i == length) break;
            if (!fits(e) || !Took(v => set(i, v), e)) return Stop($"{key}[{i}]");
            i++;
        }
        return i == length || Stop($"{key}[{i}]");
    }

    /// <summary>
    /// A value that fails while it is taken out (a string holding half of a UTF-16 pair cannot become
    /// text) is as bad as a value of the wrong kind.
    /// </summary>
    private static bool Took(Action<JsonElement> set, JsonElement e)
    {
        try
        {
            set(e);
            return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException or FormatException or ArgumentException)
        {
            return false;
        }
    }

    private bool Find(string key, out JsonElement value)
    {
        value = default;
        return root.ValueKind == JsonValueKind.Object && root.TryGetProperty(key, out value);
    }

    private bool Stop(string key)
    {
        StoppedAt = key;
        return false;
    }
}

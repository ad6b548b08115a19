using System.Globalization;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow;

/// <summary>
/// The battles of an autoplay run read as a climb: where each battle stood, how often each campaign was
/// tried, what was held and spent along the way, and whether the profile stayed sound throughout.
/// </summary>
public sealed class RunRecord(IReadOnlyList<BattleReport> battles)
{
    /// <summary>The spend check looks at windows of this many battles.</summary>
    public const int SpendWindow = 10;

    /// <summary>The campaigns whose first battle marks a season reached, and the last one.</summary>
    public static readonly int[] Milestones = [.. Enumerable.Range(1, CampaignRules.Last / CampaignRules.SeasonLength).Select(s => s * CampaignRules.SeasonLength), CampaignRules.Last];

    public IReadOnlyList<BattleReport> Battles { get; } = [.. battles.Where(b => b.Result != "NONE")];

    /// <summary>The campaign each battle was fought at, battle 1 first.</summary>
    public IReadOnlyList<int> CampaignByBattle => [.. Battles.Select(b => b.Campaign)];

    /// <summary>Battles fought at each campaign tried, in campaign order.</summary>
    public IReadOnlyList<(int Campaign, int Attempts)> AttemptsPerCampaign =>
        [.. Battles.GroupBy(b => b.Campaign).OrderBy(g => g.Key).Select(g => (g.Key, g.Count()))];

    /// <summary>Gold, jewels, books and gems held after each battle (zero where a line held nothing).</summary>
    public IReadOnlyList<(string Name, IReadOnlyList<int> Values)> HeldByBattle =>
    [
        ("gold", Held(h => h.Gold)),
        ("jewels", Held(h => h.Jewels)),
        ("books", Held(h => h.Books)),
        ("gems", Held(h => h.Gems)),
    ];

    private int[] Held(Func<Holdings, int> pick) => [.. Battles.Select(b => b.Holdings is { } h ? pick(h) : 0)];

    /// <summary>The 1-based battle that first fought at the campaign, or null when the run never got there.</summary>
    public int? BattleReaching(int campaign)
    {
        for (var i = 0; i < Battles.Count; i++)
            if (Battles[i].Campaign >= campaign) return i + 1;
        return null;
    }

    /// <summary>The most defeats in a row.</summary>
    public int LongestDefeatRun => LongestRun(b => b.Result == GameManager.LoseText);

    /// <summary>The most battles in a row in which nothing of that kind was spent; the check wants it below the window.</summary>
    public int LongestWithoutSpending(Func<Spent, long> kind) => LongestRun(b => b.Spent is not { } s || kind(s) <= 0);

    public bool KeptSpending => new Func<Spent, long>[] { s => s.Gold, s => s.Jewels, s => s.Books }.All(k => LongestWithoutSpending(k) < SpendWindow);

    private int LongestRun(Func<BattleReport, bool> counts)
    {
        int longest = 0, run = 0;
        foreach (var b in Battles)
        {
            run = counts(b) ? run + 1 : 0;
            longest = Math.Max(longest, run);
        }
        return longest;
    }

    /// <summary>Each battle where the profile broke a rule: a negative resource, an overfull squad, a campaign gone back.</summary>
    public IReadOnlyList<string> Breaches()
    {
        var found = new List<string>();
        for (var i = 0; i < Battles.Count; i++)
        {
            var b = Battles[i];
            var at = string.Create(CultureInfo.InvariantCulture, $"battle {i + 1} (campaign {b.Campaign})");
            if (b.Holdings is { } h && new[] { h.Gold, h.Jewels, h.Books, h.Gems, h.Pearls }.Any(v => v < 0)) found.Add($"{at}: a resource below zero");
            if (b.Holdings is { Squad: > Global.SquadSlots }) found.Add($"{at}: more than {Global.SquadSlots} in the squad");
            if (i > 0 && b.Campaign < Battles[i - 1].Campaign) found.Add($"{at}: the campaign went back");
        }
        return found;
    }

    /// <summary>One line a person can read at the end of a run: seasons reached, the worst losing streak, the checks.</summary>
    public string Summary()
    {
        var reached = string.Join(", ", Milestones.Select(c => string.Create(CultureInfo.InvariantCulture, $"{c}@{BattleReaching(c)?.ToString(CultureInfo.InvariantCulture) ?? "-"}")));
        var first = Battles.Count > 0 ? Battles[0] : null;
        return string.Create(CultureInfo.InvariantCulture,
            $"{Battles.Count} battles, {Battles.Count(b => b.Result == GameManager.WinText)} won; campaign@battle {reached}; longest defeat run {LongestDefeatRun}; "
            + $"longest without spending gold {LongestWithoutSpending(s => s.Gold)}, jewels {LongestWithoutSpending(s => s.Jewels)}, books {LongestWithoutSpending(s => s.Books)}; "
            + $"first battle {first?.Result ?? "-"} with {first?.CastleHits ?? 0} castle hits; {Breaches().Count} breaches");
    }
}

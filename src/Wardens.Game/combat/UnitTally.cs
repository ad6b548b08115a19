namespace Wardens.Game.Combat;

/// <summary>One count of a battle kept for each unit that earned it (see <see cref="DamageSource"/>), by the unit's name.</summary>
public sealed class UnitTally
{
    private readonly Dictionary<string, double> totals = new();

    public void Clear() => totals.Clear();

    /// <summary>What nothing named did (an enemy's blow, a fall, an unowned shield) is not counted, nor nothing at all.</summary>
    public void Credit(string? key, double amount)
    {
        if (key == null || amount <= 0) return;
        totals[key] = totals.GetValueOrDefault(key) + amount;
    }

    public double Total => totals.Values.Sum();

    public double Of(string key) => totals.GetValueOrDefault(key);

    /// <summary>Each unit's whole count so far, largest first (ties by name, so the order never depends on timing).</summary>
    public IReadOnlyList<(string Key, long Amount)> Ranking() => totals
        .Select(t => (t.Key, Amount: (long)Math.Round(t.Value)))
        .OrderByDescending(t => t.Amount).ThenBy(t => t.Key, StringComparer.Ordinal)
        .ToList();
}

using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>
/// The battle's damage, counted for each unit that dealt it (see <see cref="DamageSource"/>): what every
/// enemy took, after armour, while it was still standing. Cleared when a battle starts. While it is in the
/// world every copy made is stamped with its maker's name.
/// </summary>
public sealed class DamageReport : Behaviour
{
    private readonly Dictionary<string, double> totals = new();

    protected override void Awake() => World.Instantiated += Stamp;

    protected override void OnDestroy() => World.Instantiated -= Stamp;

    private void Stamp(GameObject copy) => DamageSource.Inherit(World, copy);

    public void Clear() => totals.Clear();

    /// <summary>Damage dealt by nothing named (an enemy's blow, a fall) is not counted.</summary>
    public void Credit(string? key, float dealt)
    {
        if (key == null || dealt <= 0) return;
        totals[key] = totals.GetValueOrDefault(key) + dealt;
    }

    public double Total => totals.Values.Sum();

    public double Of(string key) => totals.GetValueOrDefault(key);

    /// <summary>Each unit's whole damage so far, largest first (ties by name, so the order never depends on timing).</summary>
    public IReadOnlyList<(string Key, long Damage)> Ranking() => totals
        .Select(t => (t.Key, Damage: (long)Math.Round(t.Value)))
        .OrderByDescending(t => t.Damage).ThenBy(t => t.Key, StringComparer.Ordinal)
        .ToList();
}

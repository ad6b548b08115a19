using Wardens.Engine;

namespace Wardens.Game.Combat;

/// <summary>
/// The battle's report, counted for each unit (see <see cref="DamageSource"/>): the damage every enemy
/// took, after armour, while it was still standing; the health heals gave back to the player's units; and
/// the enemy hits the player's shields stopped. Cleared when a battle starts. While it is in the world
/// every copy made is stamped with its maker's name.
/// </summary>
public sealed class DamageReport : Behaviour
{
    private readonly UnitTally damage = new();

    /// <summary>Health restored to the player's units, by the unit whose heal it was.</summary>
    public UnitTally Healed { get; } = new();

    /// <summary>Enemy shots and bombs stopped by a shield, by the unit that raised it.</summary>
    public UnitTally Shielded { get; } = new();

    protected override void Awake() => World.Instantiated += Stamp;

    protected override void OnDestroy() => World.Instantiated -= Stamp;

    private void Stamp(GameObject copy) => DamageSource.Inherit(World, copy);

    public void Clear()
    {
        damage.Clear();
        Healed.Clear();
        Shielded.Clear();
    }

    /// <summary>Damage dealt by nothing named (an enemy's blow, a fall) is not counted.</summary>
    public void Credit(string? key, float dealt) => damage.Credit(key, dealt);

    public double Total => damage.Total;

    public double Of(string key) => damage.Of(key);

    /// <summary>Each unit's whole damage so far, largest first (ties by name, so the order never depends on timing).</summary>
    public IReadOnlyList<(string Key, long Damage)> Ranking() => damage.Ranking();
}

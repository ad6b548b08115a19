using System.Collections.Frozen;

namespace Wardens.Game.Content.Tables;

/// <summary>A hero's shares of its damage, entry by entry as its shot list holds them.</summary>
public sealed record DamageProfile(string Hero, params decimal[] Shares);

/// <summary>
/// What each shot entry of a hero carries of the hero's damage, by the hero's name. The shares are exact
/// and a share is cut to a whole number, so half of 7 is 3 and half as much again of 7 is 10.
/// </summary>
public static class DamageProfiles
{
    public static IReadOnlyList<DamageProfile> Rows { get; } =
    [
        new("Archer", 1m),
        new("Boro", 1m, 1m, 1m, 1m),
        // The rain of arrows: "8 arrows deal 50% damage".
        new("Bane", 1m, 1m, 1m, 0.5m),
        new("Alice", 1m),
        new("Monica", 1m, 1m, 1m),
        new("Max", 1m, 1m, 1m),
        // The barrage of mini rockets.
        new("Cyrax", 1m, 1m, 0.5m),
        new("Emily", 1m, 1m, 1m, 1m),
        // The rain of light columns.
        new("Melissa", 1m, 1m, 1m, 0.5m),
        // The big tornado.
        new("Emma", 1m, 1m, 1m, 1.5m),
        new("EmmaSP", 1m, 1m, 1m),
    ];

    private static readonly FrozenDictionary<string, DamageProfile> ByHero = Rows.ToFrozenDictionary(r => r.Hero, StringComparer.Ordinal);

    /// <summary>What the entry carries of the damage; an entry or a hero the table does not list carries it whole.</summary>
    public static int Of(string hero, int entry, int damage) =>
        ByHero.TryGetValue(hero, out var profile) && entry >= 0 && entry < profile.Shares.Length
            ? (int)(damage * profile.Shares[entry])
            : damage;
}

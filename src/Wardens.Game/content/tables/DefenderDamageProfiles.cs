namespace Wardens.Game.Content.Tables;

/// <summary>What a skill hero's set-up writes into a shot entry: its hits' damage, its heal, or the health or the blow of the unit it summons.</summary>
public enum HitValue { Damage, Heal, Health, Blow }

/// <summary>One write of a skill hero's set-up: the entry of its shot list, what is written there, and the share of the hero's damage.</summary>
public sealed record DefenderShare(string Hero, int Entry, HitValue Value, decimal Share)
{
    /// <summary>What the row writes for a hero of damage D.</summary>
    public int For(int damage) => (int)(damage * Share);
}

/// <summary>
/// The damage profiles of the skill heroes, all in one table: for each hero every entry of its shot list
/// that takes a share of its damage D when the hero is placed or levelled. A share is cut to a whole
/// number (half of 7 is 3, three tenths of 7 is 2). Entries a hero has no row for keep their own values.
/// </summary>
public static class DefenderDamageProfiles
{
    public static IReadOnlyList<DefenderShare> Rows { get; } =
    [
        // Three darts and the big dart, each "100% damage".
        new("Lamb", 0, HitValue.Damage, 1m),
        new("Lamb", 1, HitValue.Damage, 1m),
        new("Lamb", 2, HitValue.Damage, 1m),
        new("Lamb", 3, HitValue.Damage, 1m),
        // Barrels one to three and the poison bomb.
        new("Tom", 0, HitValue.Damage, 1m),
        new("Tom", 1, HitValue.Damage, 1m),
        new("Tom", 2, HitValue.Damage, 1m),
        new("Tom", 3, HitValue.Damage, 1m),
        // Two explosions, then the two meteor rains.
        new("Chloe", 0, HitValue.Damage, 1m),
        new("Chloe", 1, HitValue.Damage, 1m),
        new("Chloe", 2, HitValue.Damage, 1m),
        new("Chloe", 3, HitValue.Damage, 1m),
        new("Sharon", 0, HitValue.Damage, 1m),
        new("Sharon", 1, HitValue.Damage, 1m),
        new("Sharon", 2, HitValue.Damage, 1m),
        // The fans of bombs, the critical rocket, and "500% damage after 5s".
        new("Scott", 0, HitValue.Damage, 1m),
        new("Scott", 1, HitValue.Damage, 1m),
        new("Scott", 2, HitValue.Damage, 1m),
        new("Scott", 3, HitValue.Damage, 5m),
        new("Joki", 0, HitValue.Damage, 1m),
        new("Joki", 1, HitValue.Damage, 1m),
        // The big card, "critical 100% damage through".
        new("Joki", 2, HitValue.Damage, 1m),
        new("Joki", 3, HitValue.Damage, 1m),
        new("Hannah", 0, HitValue.Damage, 1m),
        new("Hannah", 3, HitValue.Damage, 1m),
        new("Gloria", 0, HitValue.Damage, 1m),
        new("Gloria", 1, HitValue.Damage, 1m),
        new("Gloria", 2, HitValue.Damage, 1m),
        new("Gloria", 3, HitValue.Damage, 1m),
        // Arrows from the sky (three, five), explosive and ice arrows.
        new("Carter", 0, HitValue.Damage, 1m),
        new("Carter", 1, HitValue.Damage, 1m),
        new("Carter", 2, HitValue.Damage, 1m),
        new("Carter", 3, HitValue.Damage, 1m),
        // The bomb, the two firework bombs' bomblets and the timed bomb.
        new("Gudin", 0, HitValue.Damage, 1m),
        new("Gudin", 1, HitValue.Damage, 1m),
        new("Gudin", 2, HitValue.Damage, 1m),
        new("Gudin", 3, HitValue.Damage, 1m),
        // The bomb, the markers' rockets, and the rockets' blast.
        new("Leah", 0, HitValue.Damage, 1m),
        new("Leah", 1, HitValue.Damage, 1m),
        new("Leah", 2, HitValue.Damage, 1m),
        new("Leah", 3, HitValue.Damage, 1m),
        new("Leah", 4, HitValue.Damage, 1m),
        // "flame monster HP 200% & deal damage 50%".
        new("Karen", 0, HitValue.Damage, 1m),
        new("Karen", 1, HitValue.Damage, 1m),
        new("Karen", 2, HitValue.Damage, 1m),
        new("Karen", 3, HitValue.Damage, 0.5m),
        new("Karen", 4, HitValue.Health, 2m),
        // The monsters strike with half their summoner's damage, the golem with all of it.
        new("Karen", 4, HitValue.Blow, 0.5m),
        new("Kalisa", 0, HitValue.Damage, 1m),
        new("Kalisa", 2, HitValue.Damage, 0.5m),
        new("Kalisa", 3, HitValue.Damage, 0.5m),
        new("Kalisa", 4, HitValue.Health, 1m),
        new("Kalisa", 4, HitValue.Blow, 0.5m),
        new("Kalisa", 5, HitValue.Damage, 0.5m),
        new("Jenken", 0, HitValue.Damage, 1m),
        // The wide slash of his own clip: "critical 150% damage", the hit plus half.
        new("Jenken", 1, HitValue.Damage, 1m),
        new("Faith", 0, HitValue.Damage, 1m),
        new("Faith", 1, HitValue.Heal, 0.5m),
        new("Faith", 2, HitValue.Damage, 0.5m),
        // The sword soul's "30% damage" and the illusions' "150% damage".
        new("Crus", 0, HitValue.Damage, 1m),
        new("Crus", 2, HitValue.Damage, 0.3m),
        new("Crus", 3, HitValue.Damage, 1.5m),
        new("MonicaSP", 0, HitValue.Damage, 1m),
        new("MonicaSP", 1, HitValue.Damage, 1m),
        new("MonicaSP", 1, HitValue.Health, 1m),
        new("MonicaSP", 2, HitValue.Damage, 2m),
        new("MonicaSP", 2, HitValue.Health, 1.5m),
        new("MonicaSP", 2, HitValue.Blow, 1m),
        new("Katie", 0, HitValue.Damage, 1m),
        new("Katie", 2, HitValue.Damage, 1m),
        new("Gorgon", 0, HitValue.Damage, 1m),
        new("Gorgon", 1, HitValue.Damage, 2m),
        new("Gorgon", 2, HitValue.Damage, 0.5m),
        new("Gorgon", 4, HitValue.Damage, 3m),
        new("Regas", 0, HitValue.Damage, 1m),
        new("Regas", 1, HitValue.Damage, 3m),
        new("Regas", 2, HitValue.Damage, 1m),
        new("Regas", 3, HitValue.Damage, 1m),
        new("Silva", 0, HitValue.Damage, 1m),
        new("Silva", 1, HitValue.Damage, 1.5m),
        new("Silva", 2, HitValue.Damage, 1m),
        new("Silva", 3, HitValue.Heal, 0.5m),
    ];

    private static readonly ILookup<string, DefenderShare> ByHero = Rows.ToLookup(r => r.Hero, StringComparer.Ordinal);

    /// <summary>The hero's rows; none for a name the table does not know.</summary>
    public static IEnumerable<DefenderShare> Of(string hero) => ByHero[hero];
}

namespace Wardens.Game.Content.Tables;

/// <summary>
/// What the hero board charges and gives back: books for a level by rank, jewels and medals for a promotion
/// by the ranks it joins, and the refund of a reset. Rank numbers are C 0, B 1, A 2, S 3, SS 4.
/// </summary>
public static class HeroUpgradeCosts
{
    /// <summary>Books for a rank's first level-up.</summary>
    public static IReadOnlyList<int> listBookUpLevelByJob { get; } = [0, 50, 150, 300, 500];
    /// <summary>Each level already reached adds this share of the first level's books; single precision, as the costs are.</summary>
    public static IReadOnlyList<float> listBookRateUpByLevel { get; } = [0f, 0.1f, 0.2f, 0.3f, 0.4f];
    /// <summary>Jewels of a promotion at <see cref="JobJewelIndex"/>; a reset gives back the entry at the hero's own rank.</summary>
    public static IReadOnlyList<int> listRateJewelUpJob { get; } = [50, 140, 350, 800, 0, 100, 320, 780, 0, 0, 230, 710, 0, 0, 0, 520];

    /// <summary>Medals of the target's class per rank step of the target.</summary>
    public const int MedalsPerRank = 25;
    public const int LastLevel = 6;
    /// <summary>Reset scrolls a reset takes.</summary>
    public const int ResetScrolls = 1;
    /// <summary>Reset scrolls are a counted resource kind.</summary>
    public const int ResetScrollKind = ResourceKind.ResetScroll;

    /// <summary>The books for the next level of a hero of this rank at this level, worked in single precision.</summary>
    public static int LevelCost(int rank, int level)
    {
        float factor = listBookRateUpByLevel[rank] * level + 1f;
        float books = listBookUpLevelByJob[rank] * factor;
        return (int)books;
    }

    /// <summary>Where the jewel cost of a promotion from rank <paramref name="from"/> into rank <paramref name="to"/> sits.</summary>
    public static int JobJewelIndex(int from, int to) => to + 4 * from - 1;

    public static int JobJewels(int from, int to) => listRateJewelUpJob[JobJewelIndex(from, to)];

    public static int JobMedals(int to) => to * MedalsPerRank;

    /// <summary>What a reset of a hero of this rank and level gives back: jewels, books and medals of its class.</summary>
    public static (int Jewels, int Books, int Medals) Refund(int rank, int level) =>
        (listRateJewelUpJob[rank], listBookUpLevelByJob[rank] * level, rank * MedalsPerRank);
}

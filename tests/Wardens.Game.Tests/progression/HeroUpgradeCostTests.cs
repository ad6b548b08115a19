/*
 * Fixes the prices of raising, promoting and resetting a hero. Rank picks the base price and the
 * growth rate, the level scales it, and a promotion's price is found through one index computed
 * from both ranks. The expected figures are written out by hand and, for levels, also recomputed
 * from the underlying arrays, so a change to either the formula or the data is caught.
 */
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Tests.Progression;

public class HeroUpgradeCostTests
{
    /// <summary>Rank number, level, books: the whole table, worked in single precision as the board does.</summary>
    [Theory]
    [InlineData(1, 0, 50)]
    [InlineData(1, 1, 55)]
    [InlineData(1, 2, 60)]
    [InlineData(1, 3, 65)]
    [InlineData(1, 4, 70)]
    [InlineData(1, 5, 75)]
    [InlineData(2, 0, 150)]
    [InlineData(2, 1, 180)]
    [InlineData(2, 2, 210)]
    [InlineData(2, 3, 240)]
    [InlineData(2, 4, 270)]
    [InlineData(2, 5, 300)]
    [InlineData(3, 0, 300)]
    [InlineData(3, 1, 390)]
    [InlineData(3, 2, 480)]
    [InlineData(3, 3, 570)]
    [InlineData(3, 4, 660)]
    [InlineData(3, 5, 750)]
    [InlineData(4, 0, 500)]
    [InlineData(4, 1, 700)]
    [InlineData(4, 2, 900)]
    [InlineData(4, 3, 1100)]
    [InlineData(4, 4, 1300)]
    [InlineData(4, 5, 1500)]
    public void A_level_costs_the_ranks_books_grown_by_its_rate_per_level_reached(int rank, int level, int books)
    {
        Assert.Equal(books, HeroUpgradeCosts.LevelCost(rank, level));
        // Rank 3 at level 2: 0.3 * 2 + 1 = 1.6, and 300 * 1.6 = 480 books. The cast to int
        // truncates, so a different precision or order of operations could lose a book.
        float factor = HeroUpgradeCosts.listBookRateUpByLevel[rank] * level + 1f;
        Assert.Equal((int)(HeroUpgradeCosts.listBookUpLevelByJob[rank] * factor), books);
    }

    /// <summary>From rank, to rank, the index rt + 4 rc − 1, its jewels; medals are 25 per rank of the target.</summary>
    [Theory]
    [InlineData(0, 1, 0, 50)]
    [InlineData(0, 2, 1, 140)]
    [InlineData(1, 2, 5, 100)]
    [InlineData(1, 3, 6, 320)]
    [InlineData(1, 4, 7, 780)]
    [InlineData(2, 3, 10, 230)]
    [InlineData(2, 4, 11, 710)]
    [InlineData(3, 4, 15, 520)]
    public void A_promotions_jewels_sit_at_the_target_rank_plus_four_times_the_heroes_rank_less_one(int from, int to, int index, int jewels)
    {
        // From rank 2 to rank 4 the index is 4 + 4 * 2 - 1 = 11.
        Assert.Equal(index, HeroUpgradeCosts.JobJewelIndex(from, to));
        Assert.Equal(jewels, HeroUpgradeCosts.JobJewels(from, to));
        Assert.Equal(to * 25, HeroUpgradeCosts.JobMedals(to));
    }

    [Theory]
    [InlineData(1, 3, 140, 150, 25)]
    [InlineData(2, 0, 350, 0, 50)]
    [InlineData(3, 5, 800, 1500, 75)]
    [InlineData(4, 6, 0, 3000, 100)]
    public void A_reset_gives_back_the_ranks_jewels_its_books_per_level_and_25_medals_per_rank(int rank, int level, int jewels, int books, int medals) =>
        Assert.Equal((jewels, books, medals), HeroUpgradeCosts.Refund(rank, level));
}

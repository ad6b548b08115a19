/*
 * Checks which heroes a hero can be promoted to and which of those are still offered once the
 * squad is taken into account. The full target list comes from a static table, and the offer is
 * that list minus the heroes flagged as present, with the order kept. The later tests check the
 * promotion graph as a whole: promotions climb in rank, fit the board's cards and together reach
 * the roster beyond the basic archer.
 */
using Wardens.Game.Content;
using Wardens.Game.Progression;

namespace Wardens.Game.Tests.Progression;

public class JobOfferTests
{
    /// <summary>
    /// Flags of length 16 cover IDs 0 to 15, so both of these targets lie past their end.
    /// </summary>
    private static readonly int[] ThirteensOffersBeyondShortFlags = [16, 17];
    private static readonly int[] OnesOffersWithNoFlags = [2, 3, 4, 5, 6, 7, 10];

    /// <summary>
    /// Builds the squad as flags indexed by hero ID, one per table row with Alice at 0, which is
    /// the form OnOffer reads.
    /// </summary>
    private static bool[] SquadWith(params int[] heroIDs)
    {
        var flags = new bool[HeroCatalogue.LastHeroID + 1];
        foreach (int id in heroIDs)
        {
            flags[id] = true;
        }
        return flags;
    }

    [Theory]
    [InlineData(13, new int[0], new[] { 16, 17 })]
    [InlineData(13, new[] { 16 }, new[] { 17 })]
    [InlineData(13, new[] { 16, 17 }, new int[0])]
    [InlineData(1, new int[0], new[] { 2, 3, 4, 5, 6, 7, 10 })]
    [InlineData(1, new[] { 3, 10 }, new[] { 2, 4, 5, 6, 7 })]
    [InlineData(1, new[] { 2, 3, 4, 5, 6, 7, 10 }, new int[0])]
    [InlineData(2, new[] { 11 }, new[] { 8, 13 })]
    [InlineData(3, new int[0], new[] { 15, 27 })]
    [InlineData(5, new[] { 9, 19 }, new[] { 12 })]
    [InlineData(7, new int[0], new[] { 14, 18 })]
    [InlineData(14, new int[0], new[] { 18 })]
    [InlineData(14, new[] { 18 }, new int[0])]
    [InlineData(19, new int[0], new[] { 31 })]
    [InlineData(20, new[] { 13, 16 }, new[] { 26 })]
    public void Offers_targets_not_already_in_the_squad_in_list_order(int id, int[] inSquad, int[] expected)
    {
        Assert.Equal(expected, JobOffer.OnOffer(id, SquadWith(inSquad)));
    }

    [Theory]
    [InlineData(16)]
    [InlineData(17)]
    [InlineData(18)]
    [InlineData(21)]
    [InlineData(25)]
    [InlineData(31)]
    [InlineData(0)]
    [InlineData(32)]
    [InlineData(40)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void Heroes_without_jobs_and_other_units_have_no_offers(int id)
    {
        // The rows include IDs far outside the roster, up to int.MaxValue, so the range must be
        // checked before any table is indexed.
        Assert.Empty(JobOffer.Targets(id));
        Assert.Empty(JobOffer.OnOffer(id, SquadWith()));
    }

    [Fact]
    public void Flags_shorter_than_the_roster_count_missing_heroes_as_not_in_the_squad()
    {
        Assert.Equal(ThirteensOffersBeyondShortFlags, JobOffer.OnOffer(13, new bool[16]));
        Assert.Equal(OnesOffersWithNoFlags, JobOffer.OnOffer(1, []));
    }

    [Fact]
    public void Every_promotion_leads_to_a_hero_of_higher_rank()
    {
        for (int id = 0; id <= HeroCatalogue.LastHeroID; id++)
        {
            foreach (int target in JobOffer.Targets(id))
            {
                Assert.True(HeroCatalogue.IsHero(target), $"{id} -> {target}");
                Assert.NotEqual(HeroCatalogue.BasicArcherID, target);
                // Rank must rise strictly, so a chain of promotions cannot loop back and has to
                // end.
                Assert.True(HeroCatalogue.listLevelByInt[target] > HeroCatalogue.listLevelByInt[id], $"{id} -> {target}");
            }
        }
    }

    [Fact]
    public void No_hero_has_more_offers_than_the_board_has_cards()
    {
        Assert.Equal(57, HeroTable.listJobOtherChar.Length);
        int longest = Enumerable.Range(0, HeroCatalogue.LastHeroID + 1).Max(id => JobOffer.Targets(id).Length);
        // MaxOffers must equal the longest list exactly. That is the basic archer's, with seven
        // targets, so adding an eighth means raising the limit too.
        Assert.Equal(JobOffer.MaxOffers, longest);
        Assert.Equal(JobOffer.MaxOffers, JobOffer.Targets(HeroCatalogue.BasicArcherID).Length);
    }

    [Fact]
    public void Every_hero_but_the_basic_archer_is_reachable_by_promotion()
    {
        var reachable = Enumerable.Range(0, HeroCatalogue.LastHeroID + 1).SelectMany(id => JobOffer.Targets(id)).ToHashSet();
        var unreachable = Enumerable.Range(1, HeroCatalogue.HeroCount).Where(id => !reachable.Contains(id));
        // Hero 1 has rank 0 and promotions only go up, so nothing can lead to it. A new hero that
        // no target list names would show up in this sequence.
        Assert.Equal([HeroCatalogue.BasicArcherID], unreachable);
    }
}

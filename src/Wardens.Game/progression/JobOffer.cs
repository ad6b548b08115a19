using System.Collections.Immutable;
using Wardens.Game.Content;

namespace Wardens.Game.Progression;

/// <summary>The heroes a hero can be promoted into, and which of them the job board may offer.</summary>
public static class JobOffer
{
    /// <summary>The longest list, the basic archer's.</summary>
    public const int MaxOffers = 7;

    private const int FirstRowHero = 2;
    private const int LastRowHero = 20;
    private const int RowLength = 3;

    private static readonly ImmutableArray<ImmutableArray<int>> targetsByID =
        [.. Enumerable.Range(0, HeroCatalogue.LastHeroID + 1).Select(ListOf)];

    /// <summary>Every promotion of a hero in list order, empty entries left out.</summary>
    public static ImmutableArray<int> Targets(int id) =>
        id is >= 0 and <= HeroCatalogue.LastHeroID ? targetsByID[id] : [];

    /// <summary>
    /// The promotions on offer: those whose hero is not already in the squad.
    /// IDs past the end of the flags count as not in the squad.
    /// </summary>
    public static ImmutableArray<int> OnOffer(int id, IReadOnlyList<bool> listBoolCharAvailable) =>
        [.. Targets(id).Where(target => target >= listBoolCharAvailable.Count || !listBoolCharAvailable[target])];

    private static ImmutableArray<int> ListOf(int id) => id switch
    {
        HeroCatalogue.BasicArcherID => HeroTable.listJobForArcher,
        >= FirstRowHero and <= LastRowHero =>
            [.. HeroTable.listJobOtherChar.Skip((id - FirstRowHero) * RowLength).Take(RowLength).Where(t => t != 0)],
        _ => [],
    };
}

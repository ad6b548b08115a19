using static Wardens.Game.Content.Tables.ResourceKind;

namespace Wardens.Game.Content;

/// <summary>What an ordinary kill can drop, by roll: resource kinds for rolls 0-299 (by twelve), item kinds for 300-319.</summary>
public static class DropTables
{
    public static int[] Resource() =>
    [
        Jewels,
        Books, Books, Books, Books, Books, Books, Books, Books, Books, Books, Books, Books, Books, Books, Books, Books,
        ArcherMedals, MageMedals, SummonerMedals, AssassinMedals, BomberMedals, ProtectorMedals, MeleeTroopMedals, ConstructMedals,
    ];
    public static int[] Item() => [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 9, 9, 10, 10, 11, 11, 11, 12, 13, 15];
}

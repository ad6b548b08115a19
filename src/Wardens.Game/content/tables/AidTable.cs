namespace Wardens.Game.Content.Tables;

/// <summary>What the aid servants bring and the consolation after defeats in a row offers.</summary>
public static class AidTable
{
    /// <summary>Servants that may wait at the castle at once.</summary>
    public const int MaxServants = 3;

    /// <summary>The resource kind a servant brings, one entry drawn at even odds: mostly gold, then books, jewels and medals.</summary>
    public static IReadOnlyList<int> RateRS { get; } =
    [
        .. Enumerable.Repeat(ResourceKind.Gold, 21),
        .. Enumerable.Repeat(ResourceKind.Jewels, 2),
        .. Enumerable.Repeat(ResourceKind.Books, 4),
        .. Enumerable.Range(ResourceKind.ArcherMedals, ResourceKind.ConstructMedals - ResourceKind.ArcherMedals + 1),
    ];

    /// <summary>The size of a delivery by resource kind 0 to 11, before the campaign's growth.</summary>
    public static IReadOnlyList<int> FactorRS { get; } = [500, 0, 5, 20, 1, 1, 1, 1, 1, 1, 3, 3];

    /// <summary>The random share of the factor at the low end of the range, and at the high end.</summary>
    public const float MinShareLow = 0.2f;
    public const float MinShareHigh = 1.8f;
    public const float MaxShareLow = 2f;
    public const float MaxShareHigh = 5f;

    /// <summary>Every hundred campaigns add one factor more.</summary>
    public const float CampaignGrowth = 100f;

    /// <summary>Gold offers are whole tens.</summary>
    public const int GoldStep = 10;

    /// <summary>World units a servant walks a second.</summary>
    public const float ServantSpeed = 2.2f;

    /// <summary>A defeat in a row that is a multiple of this brings the consolation board instead of a servant.</summary>
    public const int LossesForConsolation = 3;

    /// <summary>The consolation item goes round a cycle of nine defeats: an invitation card, a Magic Book, an amulet remover.</summary>
    public const int ConsolationCycle = 9;
    public const int CardTurn = 3;
    public const int BookTurn = 6;

    /// <summary>Invitation cards grow by one grade every 50 campaigns, up to the SS grade.</summary>
    public const int CampaignsPerCardGrade = 50;
    public const int TopCardGrade = 2;

    /// <summary>The consolation item of the n-th defeat in a row with these enemy amulets in their slots.</summary>
    public static int ConsolationItem(int countLoseTimes, int campaign, IReadOnlyList<int> amulets)
    {
        var turn = countLoseTimes % ConsolationCycle;
        if (turn == BookTurn) return ItemKind.MagicBook;
        if (turn == CardTurn) return ItemKind.InvitationCardsA + Math.Min(campaign / CampaignsPerCardGrade, TopCardGrade);
        var first = amulets.FirstOrDefault(a => a >= 0 && a < AmuletCount, -1);
        return first >= 0 ? ItemKind.FirstAmuletRemover + first : ItemKind.SilverChest;
    }

    private const int AmuletCount = ItemKind.LastAmuletRemover - ItemKind.FirstAmuletRemover + 1;
}

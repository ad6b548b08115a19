/*
 * Builds one fixed list, in day order, whose entries pack resources and bag items into a single
 * integer code beside the amount.
 */
namespace Wardens.Game.Content.Tables;

/// <summary>The daily reward calendar: what each of its 28 days gives, as a reward code and a count.</summary>
public static class DailyRewardCalendar
{
    /// <summary>
    /// Must equal the length of Rewards, which is not sized from it, so change both together.
    /// </summary>
    public const int Days = 28;

    /// <summary>
    /// The offset tells the two kind tables apart: 50 for resources, 100 for items, so blue egg 9
    /// becomes 109.
    /// </summary>
    private const int GoldCode = ResourceKind.Gold + 50, GemsCode = ResourceKind.Gems + 50;
    private const int JewelsCode = ResourceKind.Jewels + 50, BooksCode = ResourceKind.Books + 50;
    private const int BlueEgg = ItemKind.BlueEgg + 100, RedEgg = ItemKind.RedEgg + 100;
    private const int SilverChest = ItemKind.SilverChest + 100, GoldChest = ItemKind.GoldChest + 100;
    private const int MedalBag = ItemKind.MedalBag + 100, Map = ItemKind.ExpeditionMap + 100, CardsA = ItemKind.InvitationCardsA + 100;

    /// <summary>
    /// Position is the day counted from 0: index 6 holds 50 gems.
    /// </summary>
    public static IReadOnlyList<(int Code, int Count)> Rewards { get; } =
    [
        (JewelsCode, 10), (BooksCode, 50), (BlueEgg, 2), (GoldCode, 3000), (MedalBag, 1), (SilverChest, 3), (GemsCode, 50),
        (GoldChest, 2), (JewelsCode, 30), (BooksCode, 100), (RedEgg, 2), (GoldCode, 5000), (CardsA, 2), (SilverChest, 4),
        (Map, 1), (GoldChest, 3), (JewelsCode, 50), (BooksCode, 150), (BlueEgg, 4), (GoldCode, 7000), (CardsA, 3),
        (GemsCode, 100), (MedalBag, 1), (SilverChest, 5), (JewelsCode, 70), (BooksCode, 200), (RedEgg, 4), (GoldCode, 9000),
    ];
}

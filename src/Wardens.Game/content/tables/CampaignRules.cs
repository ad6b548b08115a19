namespace Wardens.Game.Content.Tables;

/// <summary>
/// The shape of the campaign: how many there are, which end with a mini-boss, where a season begins,
/// and the campaigns from which the difficulty, the aid and the review prompt come into play.
/// </summary>
public static class CampaignRules
{
    /// <summary>Campaigns 0 to 139; a save past the last one has nothing left to fight.</summary>
    public const int Count = 140;
    public const int Last = Count - 1;

    /// <summary>Every fifth campaign (4, 9, 14 …) ends with a mini-boss; its enemies move up with each group of five.</summary>
    public const int MiniBossEvery = 5;
    /// <summary>Mini-boss kills a player can have: one for each fifth campaign, 4 to 139.</summary>
    public const int MiniBosses = Last / MiniBossEvery + 1;
    /// <summary>With this many mini-bosses beaten no battle starts until the next update brings more.</summary>
    public const int MiniBossesUntilUpdate = 30;

    /// <summary>A season is thirty campaigns; reaching a multiple of it begins the next one.</summary>
    public const int SeasonLength = 30;

    /// <summary>A win that reaches a campaign past this one adds a step of difficulty.</summary>
    public const int DifficultyRisesAfter = 3;
    /// <summary>A loss at a campaign past this one takes a step of difficulty back.</summary>
    public const int DifficultyFallsAfter = 10;
    /// <summary>Back home after a battle past this campaign, aid may come.</summary>
    public const int AidAfter = 5;

    /// <summary>From this campaign on a squad hero clicked on the castle can swap places with another.</summary>
    public const int SquadArrangementFrom = 5;

    /// <summary>The review prompt follows the win that reaches campaign 16, 36, 56 …</summary>
    public const int ReviewEvery = 20;
    public const int ReviewAt = 16;

    public static bool IsMiniBoss(int campaign) => campaign % MiniBossEvery == MiniBossEvery - 1;

    /// <summary>The group of five campaigns that one mini-boss closes: 0 for campaigns 0 to 4.</summary>
    public static int MiniBossGroup(int campaign) => campaign / MiniBossEvery;

    /// <summary>The first campaign of a group, the one right after a mini-boss.</summary>
    public static bool OpensGroup(int campaign) => campaign % MiniBossEvery == 0;

    public static bool OpensSeason(int campaign) => campaign % SeasonLength == 0;

    public static bool AsksForReview(int campaign) => campaign % ReviewEvery == ReviewAt;
}

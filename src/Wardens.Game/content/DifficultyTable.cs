using Wardens.Game.Content.Tables;

namespace Wardens.Game.Content;

/// <summary>How far the difficulty counter climbs: a step for each win that reaches a campaign past the third.</summary>
public static class DifficultyTable
{
    /// <summary>
    /// The most difficulty a save may hold at the last campaign, where every win still adds a step:
    /// the 136 steps of getting there and some 860 wins more. Enemies then have about two hundred times
    /// their template's health; far beyond it they could no longer be killed.
    /// </summary>
    public const int CeilingAtLastCampaign = 1000;

    /// <summary>The most difficulty a player can have reached by campaign <paramref name="campaign"/>.</summary>
    public static int MostAt(int campaign) =>
        campaign >= CampaignRules.Last ? CeilingAtLastCampaign : Math.Max(0, campaign - CampaignRules.DifficultyRisesAfter);
}

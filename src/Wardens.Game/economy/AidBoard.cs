using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Economy;

/// <summary>
/// Sends aid servants with resources to the castle while the player is at home. The servant and its
/// delivery arrive with the aid and advertisement features; for now each call is counted.
/// </summary>
public sealed class AidBoard : Behaviour
{
    /// <summary>Aid comes only to players past this campaign.</summary>
    public const int FirstCampaignWithAid = CampaignRules.AidAfter;
    /// <summary>One homecoming in this many starts the aid coming.</summary>
    public const int AidChance = 3;
    public const int MinAidDelay = 300;
    public const int MaxAidDelay = 599;

    public int countAidSent;

    /// <summary>Back home after a battle: past the fifth campaign, one time in three the aid starts coming.</summary>
    public void OfferAid(int campaign)
    {
        if (campaign > FirstCampaignWithAid && World.Random.IntBelow(0, AidChance) == 0) StartCoroutine(LoadAid());
    }

    /// <summary>Periodic aid while at home: every 300 to 599 s a servant is sent.</summary>
    public IEnumerator LoadAid()
    {
        while (Enabled)
        {
            yield return Wait.Seconds(World.Random.Int(MinAidDelay, MaxAidDelay));
            SendAid();
        }
    }

    /// <summary>A battle begins: no aid comes until the player is home again.</summary>
    public void StopAid() => StopAllCoroutines();

    public void SendAid() => countAidSent++;
}

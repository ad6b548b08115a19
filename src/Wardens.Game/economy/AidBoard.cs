using System.Collections;
using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Economy;

/// <summary>
/// Sends aid servants with resources to the castle while the player is at home, and the aid board a servant
/// opens when clicked: its delivery is paid for by a video watched to its end.
/// </summary>
public sealed class AidBoard : ProfileBehaviour
{
    /// <summary>Aid comes only to players past this campaign.</summary>
    public const int FirstCampaignWithAid = CampaignRules.AidAfter;
    /// <summary>One homecoming in this many brings a servant a few seconds later.</summary>
    public const int AidChance = 3;
    public const float HomecomingAidDelay = 4f;
    public const int MinAidDelay = 300;
    public const int MaxAidDelay = 599;
    /// <summary>The scheduled delivery of a homecoming, by name.</summary>
    public const string SendAidOperation = nameof(SendAid);

    public GameManager gm = null!;
    public GameObject? servantTemplate;
    /// <summary>Servants waiting at the castle or on their way, at most three.</summary>
    public int totalAid;
    public int countAidSent;
    public int min, max, ID;
    public GameObject? board;
    public UIImage? iconRS;
    public UIText? textCountRS;

    public bool IsShown => board is { ActiveSelf: true };

    /// <summary>A homecoming's servant is due and has a place to wait.</summary>
    public bool AidOnItsWay => IsInvoking(SendAidOperation) && totalAid < AidTable.MaxServants;

    /// <summary>
    /// Back home after a battle: past the fifth campaign the periodic aid runs, and one homecoming in three
    /// also brings a servant 4 s later.
    /// </summary>
    public void OfferAid(int campaign)
    {
        StopAid();
        if (campaign <= FirstCampaignWithAid) return;
        if (World.Random.IntBelow(0, AidChance) == 0) Invoke(SendAidOperation, HomecomingAidDelay, SendAid);
        StartCoroutine(LoadAid());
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

    /// <summary>A battle begins: no aid comes until the player is home again, not even one already on its way.</summary>
    public void StopAid()
    {
        StopAllCoroutines();
        CancelInvoke(SendAidOperation);
    }

    /// <summary>A servant sets out from the portal with a random delivery; none while three are already waiting.</summary>
    public void SendAid()
    {
        if (totalAid >= AidTable.MaxServants || servantTemplate == null) return;
        var at = new System.Numerics.Vector2(gm.portal.Position.X, gm.posDoor.Position.Y);
        var servant = World.Instantiate(servantTemplate, at, gm.posDoor).GetComponent<Servant>()!;
        var kind = AidTable.RateRS[World.Random.IntBelow(0, AidTable.RateRS.Count)];
        var (low, high) = Offer(kind);
        servant.Load(kind, low, high, global.listSpriteResource.ElementAtOrDefault(kind));
        totalAid++;
        countAidSent++;
    }

    /// <summary>The range a delivery of this kind offers: it grows with the campaign, and gold comes in whole tens.</summary>
    public (int Min, int Max) Offer(int kind)
    {
        var growth = global.IDCampaign / AidTable.CampaignGrowth + 1;
        var factor = AidTable.FactorRS[kind];
        var low = (int)(World.Random.Float(AidTable.MinShareLow, AidTable.MinShareHigh) * growth * factor);
        var high = (int)(World.Random.Float(AidTable.MaxShareLow, AidTable.MaxShareHigh) * growth * factor);
        if (kind == ResourceKind.Gold) (low, high) = (low - low % AidTable.GoldStep, high - high % AidTable.GoldStep);
        return (low, high);
    }

    /// <summary>A servant leaves the castle, clicked or cleared for a battle: its place is free again.</summary>
    public void ServantGone() => totalAid = Math.Max(0, totalAid - 1);

    public void OpenBoardAid(int IDResource, int minRS, int maxRS)
    {
        global.Sound(SoundId.Button);
        (ID, min, max) = (IDResource, minRS, maxRS);
        if (iconRS != null) iconRS.sprite = global.listSpriteResource.ElementAtOrDefault(IDResource);
        if (textCountRS != null) textCountRS.text = Range(minRS, maxRS);
        board?.SetActive(true);
    }

    public static string Range(int low, int high) =>
        low.ToString(CultureInfo.InvariantCulture) + "~" + high.ToString(CultureInfo.InvariantCulture);

    /// <summary>The board's video button: the delivery comes once the video has been watched to its end.</summary>
    public void ShowAds()
    {
        global.Sound(SoundId.Button);
        board?.SetActive(false);
        gm.advert?.ShowRVGetAid();
    }

    /// <summary>Closed without a video: the aid is forgone.</summary>
    public void CloseBoardAid()
    {
        global.Sound(SoundId.Button);
        board?.SetActive(false);
        gm.SaveProfile();
    }

    /// <summary>The watched video's grant: at least one of the kind, anywhere in the offered range.</summary>
    public void GetAid()
    {
        var amount = Math.Max(1, World.Random.Int(min, max));
        gm.chargeResource.StartCharge(ID, amount);
        gm.getReward?.LoadReward([RewardCode.Resource(ID)], [amount]);
    }
}

using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow;

/// <summary>The version gate's boards and the review prompt.</summary>
public sealed partial class GameManager
{
    public const int ReviewGems = 100;

    public GameObject? boardReview;
    public GameObject? boardUpdate;
    public GameObject? boardCheckConnection;

    /// <summary>The connection board's retry: ask for the configuration again; the start-up routine checks it.</summary>
    public void CheckConnection()
    {
        global.Sound(SoundId.Button);
        global.fuc?.FetchDataAsync();
    }

    public void UpdateVersion()
    {
        OpenStore();
        Platform?.Quit.Quit();
    }

    public void OpenStore() => Platform?.Store.Open();

    public void ButtonReviewGame()
    {
        global.Sound(SoundId.Button);
        boardReview?.SetActive(false);
        OpenStore();
        Invoke("GetReviewReward", 2f, GetReviewReward);
    }

    /// <summary>The player would rather not review now: the prompt closes with nothing paid.</summary>
    public void ButtonLaterReview()
    {
        global.Sound(SoundId.Button);
        boardReview?.SetActive(false);
    }

    public void GetReviewReward()
    {
        chargeResource.StartCharge(ResourceKind.Gems, ReviewGems);
        getReward?.LoadReward([RewardCode.Resource(ResourceKind.Gems)], [ReviewGems]);
    }

    /// <summary>Every twentieth campaign from 16 on, a won battle asks for a review.</summary>
    private void OfferReview()
    {
        if (!CampaignRules.AsksForReview(global.IDCampaign) || boardReview == null) return;
        global.Sound(SoundId.Reward);
        boardReview.SetActive(true);
    }
}

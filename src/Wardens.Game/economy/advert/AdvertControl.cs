using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Game.Profile;

namespace Wardens.Game.Economy;

/// <summary>
/// Shows the rewarded videos of the advertising network on the video panel and grants a reward only for
/// a video watched to its end: the grant runs when the video ends, never for one closed early. Every
/// granted video counts for the daily quest and the achievement of watched videos.
/// </summary>
public sealed class AdvertControl : Behaviour
{
    public const string NoVideo = "No video is available right now, try again later";
    public const string ClosedEarly = "The video was closed before its end: no reward";
    public const int WatchQuest = QuestIndex.VideoWatched;
    public const int WatchAchievement = AchievementIndex.VideosWatched;

    public GameManager gm = null!;
    public bool canReceiveReward;
    /// <summary>The panel the video plays on, with its countdown and close button.</summary>
    public GameObject? videoPanel;
    public UIText? textCountdown;
    /// <summary>The grant waiting for the video now showing, by its operation's name.</summary>
    public string? grantOperation;

    private SimulatedAdsNetwork? network;
    private IPlatformLog? log;

    /// <summary>A rewarded video is on screen.</summary>
    public bool Playing => network?.Showing != null;

    protected override void Start()
    {
        if (World.Services.Find<PlatformServices>() is not { } platform) return;
        network = platform.Ads;
        log = platform.Log;
        network.Initialize(PlatformDefaults.AdsApplicationId);
        Listen(network.RewardedVideo);
        RequestRewardBasedVideo();
    }

    private void Listen(RewardedVideoAd video)
    {
        video.Loaded += () => Log("HandleRewardBasedVideoLoaded event received.");
        video.FailedToLoad += message => Log("HandleRewardBasedVideoFailedToLoad: " + message);
        video.Opened += () => Log("HandleRewardBasedVideoOpened event received");
        video.Started += () => Log("HandleRewardBasedVideoStarted event received");
        video.Rewarded += OnRewarded;
        video.Closed += OnClosed;
    }

    public void RequestRewardBasedVideo() => network?.RewardedVideo.Load(PlatformDefaults.RewardedVideoUnitId);

    /// <summary>The advertising network counts its seconds on the real clock: a video plays on through a pause.</summary>
    protected override void Update()
    {
        if (network == null) return;
        network.Tick(World.Time.UnscaledDeltaTime);
        if (network.Showing is { } ad && textCountdown != null)
            textCountdown.text = "Reward in " + ((int)MathF.Ceiling(ad.SecondsLeft)).ToString(CultureInfo.InvariantCulture) + " s";
    }

    /// <summary>The build board's video: a refill of the chosen construction.</summary>
    public void ShowRVBuildConstruct() => ShowRewarded(nameof(AddConstruct));

    /// <summary>The aid board's video: the servant's delivery.</summary>
    public void ShowRVGetAid() => ShowRewarded(nameof(AddAid));

    /// <summary>The consolation board's video: its item.</summary>
    public void ShowRVGetRewardLose3() => ShowRewarded(nameof(AddRewardRewardLose3));

    private void ShowRewarded(string grant)
    {
        canReceiveReward = false;
        if (network is { RewardedVideo.IsLoaded: true, Showing: null })
        {
            grantOperation = grant;
            network.RewardedVideo.Show();
            videoPanel?.SetActive(true);
        }
        else gm.Warning(NoVideo);
        RequestRewardBasedVideo();
    }

    /// <summary>The panel's close button: before the end it forfeits the reward.</summary>
    public void CloseVideo()
    {
        gm.global.Sound(SoundId.Button);
        network?.CloseShowing();
    }

    /// <summary>The countdown ran out: the video was watched, and it ends here.</summary>
    private void OnRewarded()
    {
        Log("HandleRewardBasedVideoRewarded event received");
        canReceiveReward = true;
        network?.CloseShowing();
    }

    private void OnClosed()
    {
        Log("HandleRewardBasedVideoClosed event received");
        videoPanel?.SetActive(false);
        var grant = grantOperation;
        grantOperation = null;
        if (grant == null) return;
        if (!canReceiveReward)
        {
            gm.Warning(ClosedEarly);
            return;
        }
        canReceiveReward = false;
        Grant(grant);
        FinishWatchAdQuest();
    }

    private void Grant(string operation)
    {
        switch (operation)
        {
            case nameof(AddConstruct): AddConstruct(); break;
            case nameof(AddAid): AddAid(); break;
            case nameof(AddRewardRewardLose3): AddRewardRewardLose3(); break;
        }
    }

    public void AddConstruct() => gm.buildConstruct?.FinishPrepareConstruct();

    public void AddAid() => gm.aid?.GetAid();

    public void AddRewardRewardLose3() => gm.consolation?.GetRewardLose3();

    /// <summary>A watched video counts for the daily quest and the achievement of watched videos.</summary>
    public void FinishWatchAdQuest()
    {
        gm.global.listDailyQuestProgress[WatchQuest]++;
        gm.global.listAchievementProgress[WatchAchievement]++;
        gm.CheckHints();
        gm.SaveProfile();
    }

    private void Log(string line) => log?.Info(line);
}

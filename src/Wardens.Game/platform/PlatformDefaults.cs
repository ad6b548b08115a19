namespace Wardens.Game.Platform;

/// <summary>The settings of the platform services that this build ships with.</summary>
public static class PlatformDefaults
{
    public const string ForceUpdateRequiredKey = "force_update_required";
    public const string ForceUpdateCurrentVersionKey = "force_update_current_version";

    /// <summary>Built-in configuration: the update flag set and the published version equal to this build's, so it runs.</summary>
    public static readonly IReadOnlyDictionary<string, string> RemoteConfigValues = new Dictionary<string, string>
    {
        [ForceUpdateRequiredKey] = "true",
        [ForceUpdateCurrentVersionKey] = AppVersion.Current,
    };

    /// <summary>How long fetched configuration values stay valid.</summary>
    public static readonly TimeSpan RemoteConfigCacheLifetime = TimeSpan.FromSeconds(60);

    /// <summary>A throttling answer (429) without Retry-After keeps the configuration from being asked again for this long.</summary>
    public static readonly TimeSpan RemoteConfigThrottleWait = TimeSpan.FromSeconds(60);

    /// <summary>
    /// From the second failed configuration fetch in a row, no request is sent for this long, doubling with
    /// each further failure up to the cap, so the start-up loop's retries do not hammer a struggling server.
    /// </summary>
    public static readonly TimeSpan RemoteConfigBackOffFirst = TimeSpan.FromSeconds(2);
    public static readonly TimeSpan RemoteConfigBackOffCap = TimeSpan.FromMinutes(5);

    /// <summary>A configuration request that takes longer counts as cancelled.</summary>
    public static readonly TimeSpan RemoteConfigTimeout = TimeSpan.FromSeconds(10);

    public const string StoreUrl = "https://castle-wardens.example.org/store";

    /// <summary>Game-services achievements for every fifth campaign up to 30, 60, 90 and 120.</summary>
    public static readonly IReadOnlyList<string> CampaignAchievements =
        ["campaigns-up-to-30", "campaigns-up-to-60", "campaigns-up-to-90", "campaigns-up-to-120"];

    public const string AdsApplicationId = "castle-wardens-simulated";
    public const string BannerUnitId = "banner-bottom";
    public const string InterstitialUnitId = "interstitial";
    public const string RewardedVideoUnitId = "rewarded-video";

    /// <summary>Real seconds a rewarded video runs before it counts as watched.</summary>
    public const float RewardedVideoSeconds = 5f;

    /// <summary>Real seconds an interstitial shows its countdown; it can be closed at any time.</summary>
    public const float InterstitialSeconds = 3f;

    /// <summary>Real seconds the simulated network takes to answer a load request.</summary>
    public const float AdLoadSeconds = 0.5f;
}

namespace Wardens.Game.Platform;

/// <summary>Whether the simulated network has advertisements to give (<c>--ads-fill none</c>: never).</summary>
public enum AdFill
{
    Always,
    None,
}

public enum AdKind
{
    Banner,
    Interstitial,
    RewardedVideo,
}

/// <summary>A full-screen advertisement being shown: the game draws it as a panel with a countdown and a close button.</summary>
public sealed class ShowingAd(AdKind kind, float seconds)
{
    public AdKind Kind { get; } = kind;
    public float SecondsLeft { get; internal set; } = seconds;
    /// <summary>The countdown has run out: a rewarded video has been watched to the end.</summary>
    public bool Finished => SecondsLeft <= 0;
}

/// <summary>
/// An advertisement unit: a load request is answered by the network a little later (on a later
/// <see cref="SimulatedAdsNetwork.Tick"/>) with Loaded or FailedToLoad.
/// </summary>
public abstract class AdUnit
{
    private readonly SimulatedAdsNetwork network;
    private float answerIn = -1;

    private protected AdUnit(SimulatedAdsNetwork network) => this.network = network;

    public event Action? Loaded;
    public event Action<string>? FailedToLoad;

    public string UnitId { get; private set; } = "";
    public bool IsLoaded { get; private protected set; }

    public void Load(string unitId)
    {
        UnitId = unitId;
        if (!IsLoaded) answerIn = PlatformDefaults.AdLoadSeconds;
    }

    internal void Tick(float seconds)
    {
        if (answerIn < 0) return;
        answerIn -= seconds;
        if (answerIn > 0) return;
        answerIn = -1;
        if (network.Fill == AdFill.None)
        {
            FailedToLoad?.Invoke("No fill");
            return;
        }
        IsLoaded = true;
        Loaded?.Invoke();
    }

    private protected SimulatedAdsNetwork Network => network;
}

/// <summary>A banner at the bottom of the screen.</summary>
public sealed class BannerAd : AdUnit
{
    internal BannerAd(SimulatedAdsNetwork network) : base(network) { }

    public bool IsVisible { get; private set; }

    /// <summary>Shows the banner once one is loaded.</summary>
    public void Show() => IsVisible = IsLoaded;

    public void Hide() => IsVisible = false;
}

/// <summary>An interstitial or a rewarded video: shown over the game until closed.</summary>
public abstract class FullScreenAd : AdUnit
{
    private protected FullScreenAd(SimulatedAdsNetwork network) : base(network) { }

    public event Action? Opened;
    public event Action? Closed;

    protected abstract AdKind Kind { get; }
    protected abstract float Seconds { get; }

    /// <summary>Shows a loaded advertisement; without one nothing happens.</summary>
    public void Show()
    {
        if (!IsLoaded || Network.Showing != null) return;
        IsLoaded = false;
        Network.Begin(this, new ShowingAd(Kind, Seconds));
        Opened?.Invoke();
        OnShown();
    }

    private protected virtual void OnShown() { }

    internal virtual void OnFinished() { }

    internal void OnClosed() => Closed?.Invoke();
}

public sealed class InterstitialAd : FullScreenAd
{
    internal InterstitialAd(SimulatedAdsNetwork network) : base(network) { }

    protected override AdKind Kind => AdKind.Interstitial;
    protected override float Seconds => PlatformDefaults.InterstitialSeconds;
}

/// <summary>A rewarded video: Rewarded is raised when its countdown runs out, never when it is closed early.</summary>
public sealed class RewardedVideoAd : FullScreenAd
{
    internal RewardedVideoAd(SimulatedAdsNetwork network) : base(network) { }

    public event Action? Started;
    public event Action? Rewarded;

    protected override AdKind Kind => AdKind.RewardedVideo;
    protected override float Seconds => PlatformDefaults.RewardedVideoSeconds;

    private protected override void OnShown() => Started?.Invoke();

    internal override void OnFinished() => Rewarded?.Invoke();
}

/// <summary>
/// The advertising network of this build: in-game panels instead of a real SDK. All calls and events
/// happen on the game's thread; <see cref="Tick"/> is driven with real (unscaled) seconds.
/// </summary>
public sealed class SimulatedAdsNetwork
{
    private FullScreenAd? showingUnit;

    public SimulatedAdsNetwork(AdFill fill)
    {
        Fill = fill;
        Banner = new BannerAd(this);
        Interstitial = new InterstitialAd(this);
        RewardedVideo = new RewardedVideoAd(this);
    }

    public AdFill Fill { get; }
    public string ApplicationId { get; private set; } = "";
    public BannerAd Banner { get; }
    public InterstitialAd Interstitial { get; }
    public RewardedVideoAd RewardedVideo { get; }

    /// <summary>The full-screen advertisement on screen, or null.</summary>
    public ShowingAd? Showing { get; private set; }

    public void Initialize(string applicationId) => ApplicationId = applicationId;

    public void Tick(float realSeconds)
    {
        Banner.Tick(realSeconds);
        Interstitial.Tick(realSeconds);
        RewardedVideo.Tick(realSeconds);
        if (Showing is not { Finished: false } ad) return;
        ad.SecondsLeft = Math.Max(0, ad.SecondsLeft - realSeconds);
        if (ad.Finished) showingUnit!.OnFinished();
    }

    /// <summary>The panel's close button.</summary>
    public void CloseShowing()
    {
        if (showingUnit is not { } unit) return;
        showingUnit = null;
        Showing = null;
        unit.OnClosed();
    }

    internal void Begin(FullScreenAd unit, ShowingAd ad)
    {
        showingUnit = unit;
        Showing = ad;
    }
}

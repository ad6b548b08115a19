using System.Globalization;
using Wardens.Engine;

namespace Wardens.Game.Platform;

/// <summary>
/// The version gate: the game may load only after a successful configuration fetch whose update flag
/// is "true" and whose published version is not newer than this build. Offline, the connection board
/// shows; outdated, the update board.
/// </summary>
public sealed class ForceUpdateChecker : Behaviour
{
    /// <summary>The published version from the last successful fetch; 0 until then.</summary>
    public double lastestVersion;
    public bool noConnection;
    /// <summary>The gate has passed; never cleared.</summary>
    public bool canLoad;
    public DependencyStatus dependencyStatus = DependencyStatus.Unavailable;

    /// <summary>The same boards the game controller holds; the gate shows and hides them.</summary>
    public GameObject? boardCheckConnection;
    public GameObject? boardUpdate;

    private PlatformServices Platform => PlatformServices.Of(World);

    protected override void Start() => Platform.RemoteConfig.CheckDependencies(status =>
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available) Platform.Log.Error($"Could not resolve all dependencies: {status}");
    });

    public void FetchDataAsync()
    {
        Platform.Log.Info("Fetching data...");
        Platform.RemoteConfig.Fetch(PlatformDefaults.RemoteConfigCacheLifetime, FetchComplete);
    }

    public void FetchComplete(FetchTaskState task)
    {
        var log = Platform.Log;
        log.Info(task switch
        {
            FetchTaskState.Canceled => "Fetch canceled.",
            FetchTaskState.Faulted => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });
        var config = Platform.RemoteConfig;
        var info = config.Info;
        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                config.Activate();
                log.Info($"Remote data loaded and ready (last fetch time {Stamp(info.FetchTime)}).");
                lastestVersion = config.GetValue(PlatformDefaults.ForceUpdateCurrentVersionKey).DoubleValue;
                noConnection = false;
                break;
            case LastFetchStatus.Failure:
                noConnection = true;
                if (info.LastFetchFailureReason == FetchFailureReason.Throttled) log.Info("Fetch throttled until " + Stamp(info.ThrottledEndTime));
                else if (info.LastFetchFailureReason == FetchFailureReason.Error) log.Info("Fetch failed for unknown reason");
                break;
            case LastFetchStatus.Pending:
                log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    public void CheckUpdate()
    {
        if (noConnection)
        {
            boardCheckConnection?.SetActive(true);
            return;
        }
        boardCheckConnection?.SetActive(false);
        if (lastestVersion == 0) return;
        if (Platform.RemoteConfig.GetValue(PlatformDefaults.ForceUpdateRequiredKey).StringValue != "true") return;
        var own = double.TryParse(Platform.Version.Version, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0;
        if (lastestVersion > own) boardUpdate?.SetActive(true);
        else canLoad = true;
    }

    private static string Stamp(DateTime time) => time.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);
}

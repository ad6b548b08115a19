using System.Globalization;

namespace Wardens.Game.Platform;

/// <summary>Whether the configuration service can be used at all.</summary>
public enum DependencyStatus
{
    Unavailable,
    Available,
}

/// <summary>How a fetch request ended.</summary>
public enum FetchTaskState
{
    Completed,
    Faulted,
    Canceled,
}

public enum LastFetchStatus
{
    Success,
    Failure,
    Pending,
}

public enum FetchFailureReason
{
    None,
    Error,
    Throttled,
}

/// <summary>The outcome of the latest fetch.</summary>
public sealed record ConfigFetchInfo(LastFetchStatus LastFetchStatus, FetchFailureReason LastFetchFailureReason,
    DateTime FetchTime, DateTime ThrottledEndTime)
{
    public static readonly ConfigFetchInfo None = new(LastFetchStatus.Pending, FetchFailureReason.None, default, default);
}

/// <summary>A configuration value as text, or as a real number (0 when it is not one).</summary>
public readonly record struct ConfigValue(string? Raw)
{
    public string StringValue => Raw ?? "";

    public double DoubleValue =>
        double.TryParse(Raw, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && double.IsFinite(v) ? v : 0;
}

/// <summary>
/// The remote configuration: fetch with a cache lifetime, the latest fetch's status, activation of
/// the fetched values, values by key. Completions are handed to the poster given to the service,
/// which runs them on the game's thread.
/// </summary>
public interface IRemoteConfig
{
    void CheckDependencies(Action<DependencyStatus> done);

    void Fetch(TimeSpan cacheLifetime, Action<FetchTaskState> done);

    ConfigFetchInfo Info { get; }

    /// <summary>Makes the last fetched values the ones <see cref="GetValue"/> returns.</summary>
    void Activate();

    ConfigValue GetValue(string key);

    /// <summary>
    /// Blocks for at most <paramref name="limit"/> of wall time until no fetch is on its way; false when
    /// one still is. For hosts that step the game faster than real time and must not outrun the network.
    /// </summary>
    bool AwaitFetch(TimeSpan limit);
}

/// <summary>Keeps fetched and active values; fetches may finish on another thread, hence the lock.</summary>
public abstract class RemoteConfigBase(Action<Action> post) : IRemoteConfig
{
    private readonly object gate = new();
    private IReadOnlyDictionary<string, string> fetched = new Dictionary<string, string>();
    private IReadOnlyDictionary<string, string> active = new Dictionary<string, string>();
    private ConfigFetchInfo info = ConfigFetchInfo.None;

    public ConfigFetchInfo Info
    {
        get { lock (gate) return info; }
    }

    public abstract void CheckDependencies(Action<DependencyStatus> done);

    public abstract void Fetch(TimeSpan cacheLifetime, Action<FetchTaskState> done);

    public void Activate()
    {
        lock (gate) active = fetched;
    }

    public ConfigValue GetValue(string key)
    {
        lock (gate) return new ConfigValue(active.GetValueOrDefault(key));
    }

    /// <summary>Services that answer at once never have a fetch on its way.</summary>
    public virtual bool AwaitFetch(TimeSpan limit) => true;

    protected void Post(Action action) => post(action);

    /// <summary>Records a fetch's result; values are only replaced by a successful fetch.</summary>
    protected void Record(ConfigFetchInfo result, IReadOnlyDictionary<string, string>? values)
    {
        lock (gate)
        {
            info = result;
            if (values != null) fetched = values;
        }
    }
}

/// <summary>The values this build ships with; every fetch succeeds at once and lets the build run.</summary>
public sealed class BuiltInRemoteConfig(IClock clock, Action<Action> post) : RemoteConfigBase(post)
{
    public override void CheckDependencies(Action<DependencyStatus> done) => Post(() => done(DependencyStatus.Available));

    public override void Fetch(TimeSpan cacheLifetime, Action<FetchTaskState> done)
    {
        Record(new ConfigFetchInfo(LastFetchStatus.Success, FetchFailureReason.None, clock.Now, default), PlatformDefaults.RemoteConfigValues);
        Post(() => done(FetchTaskState.Completed));
    }
}

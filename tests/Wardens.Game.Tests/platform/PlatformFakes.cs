using Wardens.Engine;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Testing;

namespace Wardens.Game.Tests.Platform;

internal sealed class FakeClock(DateTime now) : IClock
{
    public DateTime Now { get; set; } = now;
}

/// <summary>Keeps every line, so tests can read what the game logged.</summary>
internal sealed class MemoryLog : IPlatformLog
{
    public List<(LogLevel Level, string Message)> Lines { get; } = new();

    public IEnumerable<string> Messages => Lines.Select(l => l.Message);

    public void Write(LogLevel level, string message) => Lines.Add((level, message));

    public IReadOnlyList<string> Tail(int count) => Messages.TakeLast(count).ToList();
}

/// <summary>A save slot in memory: fast enough for fuzzing thousands of files.</summary>
internal sealed class MemoryStorage : ISaveStorage
{
    public string? Text { get; set; }
    public List<string> Aside { get; } = new();
    public List<string> Copies { get; } = new();

    /// <summary>When set, reading fails with it, as a disk that refuses the file would.</summary>
    public Exception? ReadFailure { get; set; }
    /// <summary>When set, writing fails with it, as a full or read-only disk would.</summary>
    public Exception? WriteFailure { get; set; }
    public int Writes { get; private set; }

    public string Location => "memory";
    public string? Read() => ReadFailure == null ? Text : throw ReadFailure;
    public void Write(string text)
    {
        if (WriteFailure != null) throw WriteFailure;
        Text = text;
        Writes++;
    }

    public string? MoveAside()
    {
        if (Text == null) return null;
        Aside.Add(Text);
        Text = null;
        return "memory.bad";
    }

    public string? KeepCopy()
    {
        if (Text == null) return null;
        Copies.Add(Text);
        return "memory.bad";
    }
}

/// <summary>A configuration service whose answers the test decides; completions go through the poster.</summary>
internal sealed class FakeRemoteConfig(Action<Action> post) : RemoteConfigBase(post)
{
    public Dictionary<string, string> Values { get; } = new();
    public ConfigFetchInfo NextInfo { get; set; } = new(LastFetchStatus.Success, FetchFailureReason.None, new DateTime(2027, 1, 1), default);
    public FetchTaskState NextState { get; set; } = FetchTaskState.Completed;
    public DependencyStatus Readiness { get; set; } = DependencyStatus.Available;
    public int Fetches { get; private set; }

    public void GoOffline()
    {
        NextInfo = new(LastFetchStatus.Failure, FetchFailureReason.Error, default, default);
        NextState = FetchTaskState.Faulted;
    }

    public void GoOnline(string required, string version)
    {
        Values[PlatformDefaults.ForceUpdateRequiredKey] = required;
        Values[PlatformDefaults.ForceUpdateCurrentVersionKey] = version;
        NextInfo = new(LastFetchStatus.Success, FetchFailureReason.None, new DateTime(2027, 1, 1), default);
        NextState = FetchTaskState.Completed;
    }

    public override void CheckDependencies(Action<DependencyStatus> done) => Post(() => done(Readiness));

    public override void Fetch(TimeSpan cacheLifetime, Action<FetchTaskState> done)
    {
        Fetches++;
        var succeeded = NextInfo.LastFetchStatus == LastFetchStatus.Success;
        Record(NextInfo, succeeded ? new Dictionary<string, string>(Values) : null);
        var state = NextState;
        Post(() => done(state));
    }
}

/// <summary>Platform services for one test: fakes in memory, a real save folder only when asked for.</summary>
internal sealed class TestPlatform
{
    public FakeClock Clock { get; } = new(new DateTime(2027, 5, 10, 14, 5, 0));
    public MemoryLog Log { get; } = new();
    public ISaveStorage Storage { get; init; } = new MemoryStorage();
    public SaveCipher Cipher { get; } = new(SaveCipher.DefaultPassphrase);
    public string AppVersion { get; init; } = Wardens.Game.Platform.AppVersion.Current;
    public AppQuit Quit { get; } = new();

    public MemoryPrefs Prefs { get; } = new();
    /// <summary>When set, the game keeps its small values here (a real prefs.json) in place of <see cref="Prefs"/>.</summary>
    public IKeyValueStore? KeyValueStore { get; init; }

    /// <summary>Whether the simulated advertising network has videos to give.</summary>
    public AdFill AdsFill { get; init; } = AdFill.Always;

    public SaveFile SaveFile => saveFile ??= new(Storage, Cipher, Clock, Log);
    private SaveFile? saveFile;

    public PlatformServices Build(World world, IRemoteConfig? config = null) => new()
    {
        Log = Log,
        Clock = Clock,
        Version = new AppVersion(AppVersion),
        SaveStorage = Storage,
        Cipher = Cipher,
        RemoteConfig = config ?? new FakeRemoteConfig(world.Post),
        Analytics = new NoAnalytics(),
        GameServices = new NoGameServices(),
        Ads = new SimulatedAdsNetwork(AdsFill),
        Prefs = KeyValueStore ?? Prefs,
        Store = new NoStore(),
        Quit = Quit,
    };

    private sealed class NoAnalytics : IAnalytics
    {
        public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) { }
    }

    private sealed class NoGameServices : IGameServices
    {
        public void IncrementAchievement(string id, int steps = 1) { }
    }

    private sealed class NoStore : IStorePage
    {
        public void Open() { }
    }
}

/// <summary>A temporary data folder removed after the test.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("wardens-test-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        try { Directory.Delete(Path, true); }
        catch (IOException) { }
    }
}

/// <summary>A world with the profile, its loader and writer and the version gate, as the start scene sets them up.</summary>
internal sealed class StartupWorld
{
    public StartupWorld(TestPlatform? platform = null, Func<World, IRemoteConfig>? config = null)
    {
        Platform = platform ?? new TestPlatform();
        World = new World();
        Config = config?.Invoke(World) ?? new FakeRemoteConfig(World.Post);
        Platform.Build(World, Config).InstallInto(World);
        var obj = World.CreateObject("Global");
        ConnectionBoard = World.CreateObject("boardCheckConnection");
        ConnectionBoard.SetActive(false);
        UpdateBoard = World.CreateObject("boardUpdate");
        UpdateBoard.SetActive(false);
        Gate = obj.AddComponent<ForceUpdateChecker>();
        Gate.boardCheckConnection = ConnectionBoard;
        Gate.boardUpdate = UpdateBoard;
        Profile = obj.AddComponent<Global>();
        Profile.fuc = Gate;
        Profile.rj = obj.AddComponent<ReadJson>();
        Profile.wj = obj.AddComponent<WriteJson>();
    }

    public TestPlatform Platform { get; }
    public World World { get; }
    public IRemoteConfig Config { get; }
    public FakeRemoteConfig FakeConfig => (FakeRemoteConfig)Config;
    public Global Profile { get; }
    public ForceUpdateChecker Gate { get; }
    public GameObject ConnectionBoard { get; }
    public GameObject UpdateBoard { get; }

    public void RunFor(float seconds) => new FrameRunner(World).RunFor(seconds);
}

/// <summary>The key-value store in memory; what was last saved is kept apart from what is set.</summary>
internal sealed class MemoryPrefs : IKeyValueStore
{
    public Dictionary<string, int> Values { get; } = new();
    public Dictionary<string, int> Saved { get; private set; } = new();
    public int GetInt(string key, int defaultValue = 0) => Values.GetValueOrDefault(key, defaultValue);
    public void SetInt(string key, int value) => Values[key] = value;
    public bool HasKey(string key) => Values.ContainsKey(key);
    public void Save() => Saved = new Dictionary<string, int>(Values);
}

using Wardens.Engine;
using Wardens.Game.Profile;

namespace Wardens.Game.Platform;

/// <summary>How the program wants its platform services set up.</summary>
public sealed record PlatformOptions(string DataDir)
{
    /// <summary>The value of <c>--config-url</c>; null uses the built-in configuration.</summary>
    public string? ConfigUrl { get; init; }
    public AdFill AdsFill { get; init; } = AdFill.Always;
    public string StoreUrl { get; init; } = PlatformDefaults.StoreUrl;
    /// <summary>Where warnings and errors are echoed.</summary>
    public TextWriter? Console { get; init; }
    public Func<string, string?> Environment { get; init; } = System.Environment.GetEnvironmentVariable;
}

/// <summary>Every platform service of one world; the world's services hold it.</summary>
public sealed class PlatformServices
{
    public required IPlatformLog Log { get; init; }
    public required IClock Clock { get; init; }
    public required IAppVersion Version { get; init; }
    public required ISaveStorage SaveStorage { get; init; }
    public required SaveCipher Cipher { get; init; }
    public required IRemoteConfig RemoteConfig { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IGameServices GameServices { get; init; }
    public required SimulatedAdsNetwork Ads { get; init; }
    public required IKeyValueStore Prefs { get; init; }
    public required IStorePage Store { get; init; }
    public required IAppQuit Quit { get; init; }

    /// <summary>One for the whole run: it remembers whether saving is off and whether a save failed.</summary>
    public SaveFile SaveFile => saveFile ??= new(SaveStorage, Cipher, Clock, Log);
    private SaveFile? saveFile;

    public static PlatformServices Of(World world) => world.Services.Get<PlatformServices>();

    public void InstallInto(World world) => world.Services.Set(this);

    /// <summary>
    /// The defaults of a desktop build. Remote configuration callbacks go through <paramref name="post"/>
    /// (the world's post) so they run on the game's thread. A refused configuration address is logged and
    /// the built-in configuration used instead.
    /// </summary>
    public static PlatformServices CreateDefault(PlatformOptions options, Action<Action> post)
    {
        var dir = options.DataDir;
        var log = new PlatformLog(dir, options.Console);
        var clock = new SystemClock();
        return new PlatformServices
        {
            Log = log,
            Clock = clock,
            Version = new AppVersion(),
            SaveStorage = new FileSaveStorage(dir, clock),
            Cipher = SaveCipher.FromSetting(options.Environment),
            RemoteConfig = RemoteConfigFor(options.ConfigUrl, clock, post, log),
            Analytics = new JsonlAnalytics(dir, clock, log),
            GameServices = new FileGameServices(dir, log),
            Ads = new SimulatedAdsNetwork(options.AdsFill),
            Prefs = new JsonKeyValueStore(dir, log),
            Store = new SystemStorePage(options.StoreUrl, log),
            Quit = new AppQuit(),
        };
    }

    private static IRemoteConfig RemoteConfigFor(string? url, IClock clock, Action<Action> post, IPlatformLog log)
    {
        if (url == null) return new BuiltInRemoteConfig(clock, post);
        if (HttpRemoteConfig.TryCreate(url, clock, post, out var error) is { } remote) return remote;
        log.Error($"{error} The built-in configuration is used.");
        return new BuiltInRemoteConfig(clock, post);
    }
}

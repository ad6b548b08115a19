using Wardens.Engine;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Harness;

/// <summary>
/// The real game, start scene first, with fake platform services in memory. Every wait is bounded in
/// game time or frames, never in wall time. One frame is 1/60 s of real time.
/// </summary>
internal sealed class GameHarness
{
    public const float Frame = 1f / 60f;

    public GameHarness(ulong seed = 1, Action<Global>? setUp = null, TestPlatform? platform = null)
    {
        Platform = platform ?? new TestPlatform();
        World = GameBoot.CreateWorld(seed, w => WithRecorders(Platform.Build(w, new BuiltInRemoteConfig(Platform.Clock, w.Post))));
        Global = World.Services.Get<Global>();
        // The test thread acts inside this world, as game code called between frames would.
        World.Enter();
        setUp?.Invoke(Global);
    }

    public TestPlatform Platform { get; }
    public RecordingGameServices Achievements { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();
    public World World { get; }
    public Global Global { get; }
    public GameManager Gm => World.Services.Get<GameManager>();
    public bool HomeReady => World.Services.Find<GameManager>() is { firstLoad: true };

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step(Frame);
    }

    private PlatformServices WithRecorders(PlatformServices p) => new()
    {
        Log = p.Log, Clock = p.Clock, Version = p.Version, SaveStorage = p.SaveStorage, Cipher = p.Cipher,
        RemoteConfig = p.RemoteConfig, Analytics = Analytics, GameServices = Achievements, Ads = p.Ads,
        Prefs = p.Prefs, Store = p.Store, Quit = p.Quit,
    };

    /// <summary>Steps for this many seconds of game time (at least one frame).</summary>
    public void RunFor(float gameSeconds)
    {
        var until = World.Time.Time + gameSeconds;
        var guard = 0;
        do Step();
        while (World.Time.Time < until - 1e-6 && ++guard < 1_000_000);
    }

    /// <summary>Steps for this many seconds of real time, whatever the game speed.</summary>
    public void RunRealtime(float seconds) => Step((int)Math.Ceiling(seconds / Frame - 1e-4));

    /// <summary>Steps until the condition holds or the game-time budget is spent; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxGameSeconds)
    {
        var until = World.Time.Time + maxGameSeconds;
        var frames = 0;
        while (!condition())
        {
            if (World.Time.Time >= until || ++frames > 600_000) return false;
            Step();
        }
        return true;
    }

    /// <summary>Start-up to the home screen with play allowed.</summary>
    public GameHarness Home()
    {
        Assert.True(RunUntil(() => HomeReady && Gm.canChoose, 60), "the home screen never allowed play");
        return this;
    }

    /// <summary>Taps an interface element found by its path under the controller's canvas (or anywhere by name).</summary>
    public void Click(string path)
    {
        var element = Gm.GameObject.Find(path) ?? World.FindByName(path) ?? throw new ArgumentException($"no element '{path}'");
        World.UI.Tap(element);
    }
}

internal sealed class RecordingGameServices : IGameServices
{
    public List<string> Increments { get; } = new();
    public void IncrementAchievement(string id, int steps = 1) => Increments.Add(id);
}

internal sealed class RecordingAnalytics : IAnalytics
{
    public List<(string Name, IReadOnlyDictionary<string, object> Parameters)> Events { get; } = new();
    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters) => Events.Add((name, parameters));
}

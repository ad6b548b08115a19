using Wardens.Engine;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Platform;
using Wardens.Testing;

namespace Wardens.Game.Tests.Harness;

/// <summary>
/// The real game, start scene first, with fake platform services in memory. Every wait is bounded in
/// game time or frames, never in wall time. One frame is 1/60 s of real time. Disposing it leaves the
/// world, so the test thread acts in no world of this test afterwards.
/// </summary>
internal sealed class GameHarness : IDisposable
{
    public const float Frame = FrameRunner.Frame;

    /// <summary>
    /// The wait before a battle's start. The home screen builds the first wave 2 s of game time after it
    /// loads (its scheduled "LoadWave"), and allows play 1 s after loading, where <see cref="Home"/> returns.
    /// A start pressed in between would leave that build to run inside the battle, after the start's own
    /// steps. 2.1 s is the whole 2 s counted from the load itself, so it holds wherever on the home screen
    /// the step is taken, and four frames (0.025 s each at the game's speed) to spare.
    /// </summary>
    public const float WaveReadyWait = 2.1f;

    private readonly FrameRunner runner;
    private readonly IDisposable scope;

    /// <param name="lessons">Play the tutorial's steps as a new player meets them; otherwise the profile has
    /// followed every lesson when it loads, so the home screen allows play at once and shows every board's button.</param>
    public GameHarness(ulong seed = 1, Action<Global>? setUp = null, TestPlatform? platform = null, bool lessons = false)
    {
        Platform = platform ?? new TestPlatform();
        World = GameBoot.CreateWorld(seed, w => WithRecorders(Platform.Build(w, new BuiltInRemoteConfig(Platform.Clock, w.Post))));
        Global = World.Services.Get<Global>();
        runner = new FrameRunner(World);
        // The test thread acts inside this world, as game code called between frames would.
        scope = World.Enter();
        if (!lessons) LessonsLearnt.Install(World);
        setUp?.Invoke(Global);
    }

    public TestPlatform Platform { get; }
    public RecordingGameServices Achievements { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();
    public World World { get; }
    public Global Global { get; }
    public GameManager Gm => World.Services.Get<GameManager>();
    public bool HomeReady => World.Services.Find<GameManager>() is { firstLoad: true };

    public void Step(int frames = 1) => runner.Step(frames);

    private PlatformServices WithRecorders(PlatformServices p) => new()
    {
        Log = p.Log, Clock = p.Clock, Version = p.Version, SaveStorage = p.SaveStorage, Cipher = p.Cipher,
        RemoteConfig = p.RemoteConfig, Analytics = Analytics, GameServices = Achievements, Ads = p.Ads,
        Prefs = p.Prefs, Store = p.Store, Quit = p.Quit,
    };

    /// <summary>Steps for this many seconds of game time (at least one frame).</summary>
    public void RunFor(float gameSeconds) => runner.RunFor(gameSeconds);

    /// <summary>Steps for this many seconds of real time, whatever the game speed.</summary>
    public void RunRealtime(float seconds) => runner.RunRealtime(seconds);

    /// <summary>Steps until the condition holds or the game-time budget is spent; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxGameSeconds) => runner.RunUntil(condition, maxGameSeconds);

    /// <summary>Start-up to the home screen with play allowed.</summary>
    public GameHarness Home()
    {
        Assert.True(RunUntil(() => HomeReady && Gm.canChoose, 60), "the home screen never allowed play");
        return this;
    }

    /// <summary>
    /// At home, these heroes (ID and level) take the squad slots from the first on, in place of the squad
    /// the profile had: the profile's slots are written and each hero is placed by the troop board, as a
    /// saved squad is when the home screen loads. Alice keeps her own place.
    /// </summary>
    public GameHarness PlaceSquad(params (int Id, int Level)[] heroes)
    {
        var alice = Global.listCharacter[0].Name + "(Clone)";
        foreach (var unit in Gm.rangeGroup.Children.Where(u => u.Name != alice).ToList()) World.Destroy(unit);
        Array.Fill(Global.listIDRangeTroop, 0);
        Array.Fill(Global.listLevelRangeTroop, 0);
        Gm.totalRangeTroop = 0;
        for (var slot = 0; slot < heroes.Length; slot++)
        {
            (Global.listIDRangeTroop[slot], Global.listLevelRangeTroop[slot]) = heroes[slot];
            Gm.upgradeBoard!.LoadNewRangeTroop(heroes[slot].Id, slot, false);
        }
        Step();
        return this;
    }

    /// <summary>From the home screen into battle: waits <see cref="WaveReadyWait"/>, then clicks start.</summary>
    public GameHarness StartBattle()
    {
        RunFor(WaveReadyWait);
        Assert.NotEmpty(Gm.wave.listEnemyThisWave);
        Click("HomePanel/ButtonStart");
        Assert.True(Gm.battleMode, "the start button did not start the battle");
        return this;
    }

    /// <summary>Runs the battle until it is decided (the end notice follows a moment later).</summary>
    public GameHarness RunUntilBattleEnds(float maxGameSeconds)
    {
        Assert.True(RunUntil(() => Gm.wave.endBattle, maxGameSeconds), "the battle never ended");
        return this;
    }

    /// <summary>Taps an interface element found by its path under the controller's canvas (or anywhere by name).</summary>
    public void Click(string path)
    {
        var element = Gm.GameObject.Find(path) ?? World.FindByName(path) ?? throw new ArgumentException($"no element '{path}'");
        World.UI.Tap(element);
    }

    public void Dispose() => scope.Dispose();
}

/// <summary>Once the save is read, every lesson the game has counts as followed.</summary>
internal sealed class LessonsLearnt : Behaviour
{
    /// <summary>The steps anything starts; the later entries of the flags stay unset, as a player's do.</summary>
    public const int Steps = 31;

    protected override void Update()
    {
        if (World.Services.Find<Global>() is not { rj.lastLoad: not null } global) return;
        Array.Fill(global.listTutorialUnlock, true, 0, Steps);
        World.DestroyComponent(this);
    }

    public static void Install(World world)
    {
        var obj = world.CreateObject(nameof(LessonsLearnt));
        obj.SurvivesSceneLoad = true;
        obj.AddComponent<LessonsLearnt>();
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

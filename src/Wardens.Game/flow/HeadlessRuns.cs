using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using Wardens.Engine;
using Wardens.Game.Platform;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow;

/// <summary>
/// The windowless commands: they drive the real game frame by frame, pressing what a player would
/// press, and report each outcome as soon as it is known. Each frame is 1/60 s of real time.
/// </summary>
public sealed class HeadlessRuns
{
    public const float Frame = 1f / 60f;
    public const int NoOutcome = 3;

    /// <summary>Wall time a run may spend waiting for answers of the configuration server, however many frames it has.</summary>
    public static readonly TimeSpan NetworkWait = TimeSpan.FromSeconds(30);

    private readonly World world;
    private readonly FrameBudget budget;
    private readonly TextWriter stdout;
    private readonly TextWriter stderr;
    private readonly IRemoteConfig config;
    private readonly TimeSpan networkWait;
    private int framesLeft;
    private TimeSpan networkLeft;
    private Autopilot? pilot;
    private bool progressShown;

    /// <summary>Where the progress line of a long run goes, rewritten in place; null keeps it silent.</summary>
    public TextWriter? Progress { get; init; }

    public HeadlessRuns(World world, FrameBudget budget, TextWriter stdout, TextWriter stderr, TimeSpan? networkWait = null)
    {
        this.world = world;
        this.budget = budget;
        this.stdout = stdout;
        this.stderr = stderr;
        config = PlatformServices.Of(world).RemoteConfig;
        this.networkWait = networkLeft = networkWait ?? NetworkWait;
        framesLeft = budget.Frames;
    }

    public GameManager? Manager => world.Services.Find<GameManager>();
    /// <summary>The battles played so far by --battle or --autoplay.</summary>
    public RunRecord Record => new(pilot?.reports ?? []);

    public bool HomeReady => Manager is { firstLoad: true } gm && World.Exists(gm.GameObject);

    /// <summary>
    /// Steps until the condition holds. False, with one line on stderr naming what was awaited, when
    /// the frames or the wall time for the configuration server ran out first; <paramref name="cause"/>
    /// may add what held it up.
    /// </summary>
    public bool RunUntil(Func<bool> condition, string awaited, Func<string?>? cause = null)
    {
        if (budget.EachWait) framesLeft = budget.Frames;
        while (!condition())
        {
            if (framesLeft <= 0) return GiveUp($"gave up waiting for {awaited} after {budget.Describe()}.{Told(cause)}");
            // A fetch on its way is waited for in wall time, so a slow server costs no frames.
            if (!AwaitConfiguration()) return GiveUp($"gave up waiting for {awaited}: the configuration server did not answer within {networkWait.TotalSeconds:0} s of wall time.");
            world.Step(Frame);
            framesLeft--;
        }
        return true;
    }

    public int DumpProfile()
    {
        if (!ReachHome()) return NoOutcome;
        var global = world.Services.Get<Global>();
        Write(SaveFile.Serialize(Data.From(global, global.rj?.lastLoad?.LoginDay ?? "")));
        return 0;
    }

    /// <summary>The home screen, once the player may play there, as one line per visible element.</summary>
    public int DumpScreen()
    {
        if (!RunUntil(() => HomeReady && Manager is { battleMode: false, canChoose: true } gm && gm.animNoti is not { IsShown: true },
                "the home screen to be playable, so there is no screen to print")) return NoOutcome;
        foreach (var line in new ScreenDump(world).Lines()) stdout.WriteLine(line);
        return 0;
    }

    /// <summary>One battle of the prepared campaign with no help: press start, fight, close the notice.</summary>
    public int Battle() => Play(1, shop: false);

    /// <summary>Battles one after another, buying troops and shield when affordable; a line after each.</summary>
    public int Autoplay(int battles) => Play(battles, shop: true);

    /// <summary>A line as each battle ends; a battle that does not end is reported as a NONE line.</summary>
    private int Play(int battles, bool shop)
    {
        var pilot = this.pilot = Autopilot.Install(world, battles, shop);
        if (!ReachHome()) return NoOutcomeLine();
        try
        {
            for (var i = 0; i < battles; i++)
            {
                var campaign = world.Services.Get<Global>().IDCampaign;
                if (!RunUntil(() => pilot.reports.Count > i, $"battle {i + 1} of {battles} (campaign {campaign}) to end", BattleState)) return NoOutcomeLine();
                Write(pilot.reports[i].ToJson());
                ShowProgress(i + 1, battles);
            }
            return 0;
        }
        finally
        {
            EndProgress();
        }
    }

    /// <summary>Battle, campaign and wins so far, over the line before.</summary>
    private void ShowProgress(int played, int battles)
    {
        if (Progress == null || pilot == null) return;
        var wins = pilot.reports.Count(r => r.Result == GameManager.WinText);
        Progress.Write(string.Create(CultureInfo.InvariantCulture, $"\rbattle {played}/{battles} · campaign {world.Services.Get<Global>().IDCampaign} · wins {wins}"));
        Progress.Flush();
        progressShown = true;
    }

    /// <summary>Leaves the progress line standing and moves to a fresh line for whatever comes next.</summary>
    private void EndProgress()
    {
        if (!progressShown) return;
        Progress?.WriteLine();
        progressShown = false;
    }

    private bool ReachHome() => RunUntil(() => HomeReady, "the home screen",
        () => world.Services.Find<Global>()?.fuc is { canLoad: false } ? "The version gate is still closed (no configuration, or this build is outdated)." : null);

    /// <summary>Where a battle that does not end stands: what is left of the wave and where the enemies are.</summary>
    private string? BattleState()
    {
        if (Manager is not { } gm) return null;
        var enemies = gm.portal.Children.Take(8).Select(e => string.Create(CultureInfo.InvariantCulture, $"{e.Name} at ({e.Position.X:0.#}, {e.Position.Y:0.#}){Held(e)}"));
        return $"Battle mode {gm.battleMode}, wave fully out {gm.wave.fullEnemy}, end {gm.wave.endBattle}, {gm.portal.ChildCount} enemies left: {string.Join("; ", enemies)}.";
    }

    /// <summary>What keeps an enemy from walking on, as far as its unit tells.</summary>
    private static string Held(GameObject enemy) => enemy.GetComponent<Combat.Character>() is { } c
        ? string.Create(CultureInfo.InvariantCulture, $" speed {c.curSpeed}×{c.rateSpeed:0.##}{(c.isStuning ? " stunned" : "")}{(c.isFreezing ? " frozen" : "")}{(c.isShooting ? " shooting" : "")}{(c.isInjuring ? " falling" : "")}{(c.isGrounded ? "" : " airborne")}{Walking(enemy)}{Touching(enemy)}")
        : "";

    /// <summary>A walk held by the unit's own mover: switched off (behind a raised shield) or being pushed back.</summary>
    private static string Walking(GameObject enemy) => enemy.GetComponent<Enemies.EnemyMover>() switch
    {
        { Enabled: false } => " mover off",
        { isKnocking: true } m => string.Create(CultureInfo.InvariantCulture, $" knocked back at {m.lvKnock:0.##}"),
        _ => "",
    };

    private static string Touching(GameObject enemy) => enemy.GetComponent<Enemies.EnemyMover>() is { sightAttackA: { } a, sightAttackB: { } b } m && enemy.World!.Physics.OverlapArea(a.Position, b.Position, m.castle) is { } hit ? " touching " + hit.GameObject.Name + " at " + hit.GameObject.Position.X : "";

    private static string Told(Func<string?>? cause) => cause?.Invoke() is { } told ? " " + told : "";

    private int NoOutcomeLine()
    {
        Write(BattleReport.None(world.Services.Find<Global>()?.IDCampaign ?? 0).ToJson());
        return NoOutcome;
    }

    /// <summary>Each line goes out whole and at once, so a run that is stopped still reports what it played.</summary>
    private void Write(string line)
    {
        stdout.WriteLine(line);
        stdout.Flush();
    }

    private bool GiveUp(string why)
    {
        EndProgress();
        stderr.WriteLine("castle-wardens: " + why);
        stderr.Flush();
        return false;
    }

    private bool AwaitConfiguration()
    {
        var started = Stopwatch.GetTimestamp();
        var answered = config.AwaitFetch(networkLeft);
        networkLeft = TimeSpan.FromTicks(Math.Max(0, (networkLeft - Stopwatch.GetElapsedTime(started)).Ticks));
        return answered;
    }
}

/// <summary>
/// How many frames a headless command may step: the frames given for the whole run, or else a fresh
/// hour of play for each wait (reaching the home screen, one battle), so long runs are not cut short.
/// </summary>
public sealed record FrameBudget(int Frames, bool EachWait)
{
    public const int HourOfPlay = 60 * 60 * 60;

    public static FrameBudget For(int? runFrames) => runFrames is { } n ? new(n, false) : new(HourOfPlay, true);

    public string Describe() => EachWait
        ? string.Create(CultureInfo.InvariantCulture, $"{Frames} frames, the limit of each wait")
        : string.Create(CultureInfo.InvariantCulture, $"the {Frames} frames given for the whole run");
}

/// <summary>
/// What the player holds after a battle: gold, jewels, books, occupied squad slots, pure pearls, the
/// pearls spent on the skill board so far, and gems.
/// </summary>
public sealed record Holdings(int Gold, int Jewels, int Books, int Squad, int Pearls, int PearlsUsed, int Gems = 0);

/// <summary>Gold, jewels and books spent since the battle before (at home and on the way into this one).</summary>
public sealed record Spent(long Gold, long Jewels, long Books);

public sealed record BattleReport(int Campaign, string Result, double GameSeconds, int Spawned, int Killed, int CastleHits)
{
    public Holdings? Holdings { get; init; }
    public Spent? Spent { get; init; }
    /// <summary>Alice's level after the battle, counted from 0.</summary>
    public int Level { get; init; }
    /// <summary>Skills Alice cast in the battle.</summary>
    public int Casts { get; init; }
    /// <summary>Each unit's damage in the battle, largest first.</summary>
    public IReadOnlyList<(string Key, long Damage)> Damage { get; init; } = [];
    /// <summary>Health each unit's heals gave back to the player's units in the battle, largest first.</summary>
    public IReadOnlyList<(string Key, long Amount)> Healed { get; init; } = [];
    /// <summary>Enemy hits each unit's shields stopped in the battle, largest first.</summary>
    public IReadOnlyList<(string Key, long Amount)> Shielded { get; init; } = [];
    /// <summary>The amulet kinds the enemies carried into the battle.</summary>
    public IReadOnlyList<int> Amulets { get; init; } = [];
    /// <summary>The squad's heroes after the battle, slot by slot: hero ID and level.</summary>
    public IReadOnlyList<(int ID, int Level)> Heroes { get; init; } = [];

    public static IReadOnlyList<(int ID, int Level)> SquadOf(Global global) =>
        [.. global.listIDRangeTroop.Zip(global.listLevelRangeTroop).Where(p => p.First > 0)];

    public static BattleReport None(int campaign) => new(campaign, "NONE", 0, 0, 0, 0);

    public string ToJson()
    {
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{{\"campaign\":{Campaign},\"result\":{JsonSerializer.Serialize(Result)},\"gameSeconds\":{GameSeconds},\"spawned\":{Spawned},\"killed\":{Killed},\"castleHits\":{CastleHits},\"level\":{Level},\"casts\":{Casts}");
        if (Holdings is { } h) line += string.Create(CultureInfo.InvariantCulture, $",\"gold\":{h.Gold},\"jewels\":{h.Jewels},\"books\":{h.Books},\"squad\":{h.Squad},\"pearls\":{h.Pearls},\"pearlsUsed\":{h.PearlsUsed},\"gems\":{h.Gems}");
        if (Spent is { } s) line += string.Create(CultureInfo.InvariantCulture, $",\"spentGold\":{s.Gold},\"spentJewels\":{s.Jewels},\"spentBooks\":{s.Books}");
        line += ",\"amulets\":[" + string.Join(",", Amulets) + "]";
        line += ",\"heroes\":[" + string.Join(",", Heroes.Select(h => string.Create(CultureInfo.InvariantCulture, $"[{h.ID},{h.Level}]"))) + "]";
        return line + ",\"damage\":" + ByUnit(Damage) + ",\"healed\":" + ByUnit(Healed) + ",\"shielded\":" + ByUnit(Shielded) + "}";
    }

    private static string ByUnit(IEnumerable<(string Key, long Amount)> counts) =>
        "{" + string.Join(",", counts.Select(d => JsonSerializer.Serialize(d.Key) + ":" + d.Amount.ToString(CultureInfo.InvariantCulture))) + "}";
}

using System.Globalization;
using System.Text.Json;
using Wardens.Engine;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow;

/// <summary>
/// The windowless commands: they drive the real game frame by frame, pressing what a player would
/// press, and report in one line. Each frame is 1/60 s of real time.
/// </summary>
public sealed class HeadlessRuns(World world, int maxFrames, TextWriter stdout, TextWriter stderr)
{
    public const float Frame = 1f / 60f;
    public const int NoOutcome = 3;
    private int frames;

    public GameManager? Manager => world.Services.Find<GameManager>();
    public bool HomeReady => Manager is { firstLoad: true } gm && World.Exists(gm.GameObject);

    /// <summary>Steps until the condition holds; false when the frame budget ran out first.</summary>
    public bool RunUntil(Func<bool> condition)
    {
        while (!condition())
        {
            if (frames >= maxFrames) return false;
            world.Step(Frame);
            frames++;
        }
        return true;
    }

    public int DumpProfile()
    {
        if (!RunUntil(() => HomeReady))
        {
            stderr.WriteLine("castle-wardens: the home screen was not reached within the frames given (is the version gate closed?)");
            return NoOutcome;
        }
        var global = world.Services.Get<Global>();
        stdout.WriteLine(SaveFile.Serialize(Data.From(global, global.rj?.lastLoad?.LoginDay ?? "")));
        return 0;
    }

    /// <summary>One battle of the prepared campaign with no help: press start, fight, close the notice.</summary>
    public int Battle()
    {
        var report = Play(1, shop: false).FirstOrDefault() ?? BattleReport.None(world.Services.Find<Global>()?.IDCampaign ?? 0);
        stdout.WriteLine(report.ToJson());
        return report.Result == "NONE" ? NoOutcome : 0;
    }

    /// <summary>Battles one after another, buying troops and shield when affordable; a line after each.</summary>
    public int Autoplay(int battles)
    {
        var reports = Play(battles, shop: true);
        foreach (var r in reports) stdout.WriteLine(r.ToJson());
        if (reports.Count == battles) return 0;
        stdout.WriteLine(BattleReport.None(world.Services.Find<Global>()?.IDCampaign ?? 0).ToJson());
        return NoOutcome;
    }

    private List<BattleReport> Play(int battles, bool shop)
    {
        var pilot = Autopilot.Install(world, battles, shop);
        RunUntil(() => pilot.Done);
        return pilot.reports;
    }
}

/// <summary>
/// What the player holds after a battle: gold, jewels, books, occupied squad slots, pure pearls, and the
/// pearls spent on the skill board so far.
/// </summary>
public sealed record Holdings(int Gold, int Jewels, int Books, int Squad, int Pearls, int PearlsUsed);

public sealed record BattleReport(int Campaign, string Result, double GameSeconds, int Spawned, int Killed, int CastleHits)
{
    public Holdings? Holdings { get; init; }
    /// <summary>Alice's level after the battle, counted from 0.</summary>
    public int Level { get; init; }
    /// <summary>Skills Alice cast in the battle.</summary>
    public int Casts { get; init; }

    public static BattleReport None(int campaign) => new(campaign, "NONE", 0, 0, 0, 0);

    public string ToJson()
    {
        var line = string.Create(CultureInfo.InvariantCulture,
            $"{{\"campaign\":{Campaign},\"result\":{JsonSerializer.Serialize(Result)},\"gameSeconds\":{GameSeconds},\"spawned\":{Spawned},\"killed\":{Killed},\"castleHits\":{CastleHits},\"level\":{Level},\"casts\":{Casts}");
        if (Holdings is { } h) line += string.Create(CultureInfo.InvariantCulture, $",\"gold\":{h.Gold},\"jewels\":{h.Jewels},\"books\":{h.Books},\"squad\":{h.Squad},\"pearls\":{h.Pearls},\"pearlsUsed\":{h.PearlsUsed}");
        return line + "}";
    }
}

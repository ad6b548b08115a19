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
    public bool CanStartBattle => HomeReady && Manager!.canChoose && Manager.wave.listEnemyThisWave.Count > 0 && !Manager.battleMode;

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

    public int Battle()
    {
        var report = PlayOneBattle();
        stdout.WriteLine(report.ToJson());
        return report.Result == "NONE" ? NoOutcome : 0;
    }

    /// <summary>Waits for the home screen, presses start, fights to the outcome, closes the notice.</summary>
    public BattleReport PlayOneBattle()
    {
        var campaign = world.Services.Find<Global>()?.IDCampaign ?? 0;
        if (!RunUntil(() => CanStartBattle)) return BattleReport.None(campaign);
        var gm = Manager!;
        campaign = gm.global.IDCampaign;
        var start = world.Time.Time;
        world.UI.Tap(gm.GameObject.Find("HomePanel/ButtonStart")!);
        if (!gm.battleMode || !RunUntil(() => gm.wave.endBattle)) return BattleReport.None(campaign) with { Spawned = gm.enemiesSpawned };
        var seconds = world.Time.Time - start;
        var killed = gm.enemiesKilled;
        var spawned = gm.enemiesSpawned;
        var hits = gm.castleHits;
        if (!RunUntil(() => gm.animNoti is { IsShown: true })) return BattleReport.None(campaign);
        var result = gm.animNoti!.Text;
        world.UI.Tap(gm.animNoti.GameObject);
        RunUntil(() => !gm.battleMode);
        return new BattleReport(campaign, result, Math.Round(seconds, 2), spawned, killed, hits);
    }
}

public sealed record BattleReport(int Campaign, string Result, double GameSeconds, int Spawned, int Killed, int CastleHits)
{
    public static BattleReport None(int campaign) => new(campaign, "NONE", 0, 0, 0, 0);

    public string ToJson() => string.Create(CultureInfo.InvariantCulture,
        $"{{\"campaign\":{Campaign},\"result\":{JsonSerializer.Serialize(Result)},\"gameSeconds\":{GameSeconds},\"spawned\":{Spawned},\"killed\":{Killed},\"castleHits\":{CastleHits}}}");
}

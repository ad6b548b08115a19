using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.MainChar;
using Wardens.Game.Profile;

namespace Wardens.Game.Flow;

/// <summary>
/// Plays battles by itself as a simple player would: at home it builds and buys what it can afford (when asked to
/// shop), presses start, casts Alice's skills whenever one is ready and paid for (aimed ones at the
/// densest group of enemies), and after the battle taps the end notice away. It reports each battle once the
/// game is home again and has saved.
/// </summary>
public sealed class Autopilot : Behaviour
{
    public int battles = 1;
    public bool shop;
    public int played;
    public List<BattleReport> reports = new();

    private BattleReport? pending;
    private double startedAt;

    public bool Done => played >= battles;

    private GameManager? Manager => World.Services.Find<GameManager>();

    protected override void Update()
    {
        if (Done || Manager is not { firstLoad: true } gm) return;
        if (pending == null && !gm.battleMode && CanStart(gm)) StartBattle(gm);
        else if (pending != null && gm.battleMode && gm.wave.endBattle && pending.Result == "") pending = Outcome(gm);
        else if (pending is { Result.Length: 0 } && gm.charManager is { } alice) CastSkills(gm, alice);
        else if (pending is { Result.Length: > 0 } && gm.animNoti is { IsShown: true } notice) World.UI.Tap(notice.GameObject);
        else if (pending is { Result.Length: > 0 } && !gm.battleMode) Finish(gm);
    }

    private static bool CanStart(GameManager gm) => gm.canChoose && gm.wave.listEnemyThisWave.Count > 0 && gm.animNoti is not { IsShown: true };

    private void StartBattle(GameManager gm)
    {
        if (shop) Shop(gm);
        startedAt = World.Time.Time;
        World.UI.Tap(gm.GameObject.Find("HomePanel/ButtonStart")!);
        if (gm.battleMode) pending = new BattleReport(gm.global.IDCampaign, "", 0, 0, 0, 0);
    }

    /// <summary>Constructions on the empty sites, then troops while jewels last, then castle shield while gold lasts.</summary>
    private static void Shop(GameManager gm)
    {
        if (gm.buildConstruct is { } sites) Build(sites);
        if (gm.upgradeBoard is not { } board) return;
        for (var guard = 0; guard < 60 && board.Refusal() == null; guard++) board.ButtonUpTroop();
        for (var guard = 0; guard < 60 && board.CastleRefusal() == null; guard++) board.ButtonUpCastle();
    }

    /// <summary>Each empty site gets the dearest kind that can be built now: the later kinds hit harder.</summary>
    private static void Build(Constructions.BuildConstruct sites)
    {
        foreach (var site in sites.EmptySites().ToList())
        {
            var kinds = Enumerable.Range(0, sites.totalKindConstruct).Where(k => sites.Refusal(k) == null).ToList();
            if (kinds.Count == 0) return;
            sites.IDChosenFlag = site;
            sites.Build(kinds.MaxBy(k => sites.listCost[k]));
        }
    }

    /// <summary>The first ready button she can pay for; an aimed skill waits for enemies and falls among the most of them.</summary>
    private static void CastSkills(GameManager gm, CharManagerInBattle alice)
    {
        var enemies = gm.portal.Children.Select(e => e.Position.X).ToList();
        if (alice.aiming)
        {
            if (AimPicker.DensestX(enemies) is { } x) alice.MoveAim(x);
            alice.FinishSkill();
            return;
        }
        for (var button = 0; button < MainCharBattleRules.Buttons; button++)
        {
            if (!alice.CanCast(button) || (alice.NeedsAim(button) && enemies.Count == 0)) continue;
            alice.ButtonUseSkill(button);
            return;
        }
    }

    private BattleReport Outcome(GameManager gm) => pending! with
    {
        Result = gm.animNoti?.Text is { Length: > 0 } shown && gm.animNoti.IsShown ? shown : WaitingResult(gm),
        GameSeconds = Math.Round(World.Time.Time - startedAt, 2),
        Spawned = gm.enemiesSpawned,
        Killed = gm.enemiesKilled,
        CastleHits = gm.castleHits,
        Casts = gm.charManager?.castsThisBattle ?? 0,
    };

    /// <summary>A lost castle shows its notice a second after the outcome; the outcome itself is already known.</summary>
    private static string WaitingResult(GameManager gm) => gm.curCastleHP <= 0 ? GameManager.LoseText : GameManager.WinText;

    private void Finish(GameManager gm)
    {
        var g = gm.global;
        var report = pending! with { Level = g.level };
        reports.Add(shop ? report with { Holdings = new Holdings(g.listResource[0], g.listResource[2], g.listResource[3], gm.totalRangeTroop) } : report);
        pending = null;
        played++;
    }

    public static Autopilot Install(World world, int battles, bool shop)
    {
        var obj = world.CreateObject("Autopilot");
        obj.SurvivesSceneLoad = true;
        var pilot = obj.AddComponent<Autopilot>();
        pilot.battles = battles;
        pilot.shop = shop;
        return pilot;
    }
}

using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow.Autoplay;
using Wardens.Game.MainChar;
using Wardens.Game.Profile;
using Wardens.Game.Progression;

namespace Wardens.Game.Flow;

/// <summary>
/// Plays battles by itself as a simple player would: at home (when asked to shop) it goes through its habits,
/// one click a frame — using what the bag holds, claiming the daily reward, quests and achievements, buying shop bargains, training Alice's skills, promoting and
/// levelling heroes and medal tracks, building on empty sites — then buys troops and shield, presses
/// start, casts Alice's skills whenever one is ready and paid for (aimed ones at the
/// densest group of enemies), and after the battle taps the end notice away. It reports each battle once the
/// game is home again and has saved.
/// </summary>
public sealed class Autopilot : Behaviour
{
    public int battles = 1;
    public bool shop;
    public int played;
    public List<BattleReport> reports = new();
    public readonly SkillTraining training = new();
    /// <summary>Follows the tutorial whenever a step is on show, at home or not, shopping or not.</summary>
    public readonly TutorialHabit lessons = new();
    /// <summary>What it does at home before each battle, in this order.</summary>
    public IHomeHabit[] habits = [];
    /// <summary>Real seconds the end notice stays up before it is clicked away, so a watcher can read it.</summary>
    public float noticeHold;

    private readonly SpendingWatch spending = new();
    private BattleReport? pending;
    private double startedAt;
    private double noticeSince = double.NaN;

    public bool Done => played >= battles;

    private GameManager? Manager => World.Services.Find<GameManager>();

    protected override void Update()
    {
        if (Done || Manager is not { firstLoad: true } gm) return;
        if (pending == null && gm.battleMode) Began(gm);
        else if (pending == null && lessons.Act(gm)) return;
        else if (pending == null && !gm.battleMode && CanStart(gm))
        {
            if (!shop || !habits.Any(h => h.Act(gm))) StartBattle(gm);
        }
        // An open aim holds the game still, and with it the defeat the fallen shield has set going: drop it first.
        else if (pending != null && gm.charManager is { aiming: true } aiming) CastSkills(gm, aiming);
        else if (pending != null && gm.battleMode && gm.wave.endBattle && pending.Result == "") pending = Outcome(gm);
        else if (pending is { Result.Length: 0 } && gm.charManager is { } alice) CastSkills(gm, alice);
        else if (pending is { Result.Length: > 0 } && gm.animNoti is { IsShown: true } notice) CloseNotice(notice);
        else if (pending is { Result.Length: > 0 } && !gm.battleMode) Finish(gm);
    }

    private static bool CanStart(GameManager gm) => gm.canChoose && gm.wave.listEnemyThisWave.Count > 0 && gm.animNoti is not { IsShown: true };

    private void StartBattle(GameManager gm)
    {
        // A board left open (the medal board a lesson opened) takes the click meant for the start button:
        // Escape closes it first, as a player would.
        if (World.UI.TopModal() is { onCancel: not null })
        {
            World.UI.Cancel();
            return;
        }
        if (shop) Shop(gm);
        World.UI.Tap(gm.GameObject.Find("HomePanel/ButtonStart")!);
        if (gm.battleMode) Began(gm);
    }

    /// <summary>A battle is under way, started by the start button or by a lesson's click.</summary>
    private void Began(GameManager gm)
    {
        startedAt = World.Time.Time;
        pending = new BattleReport(gm.global.IDCampaign, "", 0, 0, 0, 0) { Amulets = [.. gm.global.listEnemyAmulet.Where(Wave.IsKind)] };
    }

    /// <summary>Castle shield while gold lasts, once everything else is paid for.</summary>
    private static void Shop(GameManager gm)
    {
        if (gm.upgradeBoard is not { } board) return;
        for (var guard = 0; guard < 60 && board.CastleRefusal() == null; guard++) board.ButtonUpCastle();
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

    private void CloseNotice(EndNotice notice)
    {
        var now = World.Time.UnscaledTime;
        if (double.IsNaN(noticeSince)) noticeSince = now;
        if (now - noticeSince < noticeHold) return;
        noticeSince = double.NaN;
        World.UI.Tap(notice.GameObject);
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
        var battle = gm.damageReport;
        var report = pending! with
        {
            Level = g.level,
            Damage = battle?.Ranking() ?? [],
            Healed = battle?.Healed.Ranking() ?? [],
            Shielded = battle?.Shielded.Ranking() ?? [],
            Heroes = BattleReport.SquadOf(g),
        };
        reports.Add(shop ? report with { Holdings = Holdings(gm), Spent = spending.Since(gm.chargeResource) } : report);
        pending = null;
        played++;
    }

    private Holdings Holdings(GameManager gm)
    {
        var r = gm.global.listResource;
        return new Holdings(r[ResourceKind.Gold], r[ResourceKind.Jewels], r[ResourceKind.Books], gm.totalRangeTroop, r[ResourceKind.PurePearl], training.pearlsUsed, r[ResourceKind.Gems]);
    }

    public static Autopilot Install(World world, int battles, bool shop, float noticeHold = 0)
    {
        var obj = world.CreateObject("Autopilot");
        obj.SurvivesSceneLoad = true;
        var pilot = obj.AddComponent<Autopilot>();
        pilot.battles = battles;
        pilot.shop = shop;
        pilot.noticeHold = noticeHold;
        pilot.habits = [new ReviewPromptHabit(), new RewardHabit(), new VideoHabit(), new RecruitHabit(), new BagHabit(), new DailyRewardHabit(), new QuestHabit(), new ShopHabit(), pilot.training, new SquadTraining(), new ConstructionHabit(), new CollectHabit()];
        return pilot;
    }
}

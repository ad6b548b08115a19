using Wardens.Engine;
using Wardens.Game.Constructions;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.CollectTable;

namespace Wardens.Game.Economy.Collection;

/// <summary>
/// The collection area behind the castle: workers run timed jobs that yield gold, books, elemental jewels,
/// amulet removers and expedition maps. A job's wait and its timer both read the controller's run clock
/// (real seconds, whatever the game speed), and its finish is kept in the key-value store so it runs on
/// across a restart. The first three jobs are upgraded with jewels on the upgrade board.
/// </summary>
public sealed partial class Collect : ProfileBehaviour
{
    public const int Idle = 0;
    public const int Running = 1;
    public const int Ready = 2;

    public GameManager gm = null!;
    public int totalCollect;
    public int[] collectProgress = new int[Jobs];
    public int[] listTimeFinish = new int[Jobs];
    public int[] listTimeRemaining = new int[Jobs];

    public UIText?[] listTextTime = new UIText?[Jobs];
    public UIImage?[] listImageTime = new UIImage?[Jobs];
    public GameObject?[] listButtonStartWork = new GameObject?[Jobs];
    public GameObject?[] listAction = new GameObject?[Jobs];
    /// <summary>Per job, the cover that shows it locked until its campaign.</summary>
    public GameObject?[] listLocked = new GameObject?[Jobs];
    public UIText?[] listTextCrop = new UIText?[Upgradable];
    public UIText?[] listTextCostUpgrade = new UIText?[Upgradable];
    public GameObject?[] listAnimButtonUpgrade = new GameObject?[Upgradable];
    /// <summary>The home button that leads here; it carries the hint.</summary>
    public GameObject? buttonCollect;
    public GameObject? hint;
    /// <summary>What shows only in the collection area: the job cards, the way back and the upgrade board button.</summary>
    public GameObject? groupCollect;
    /// <summary>The home screen's own controls, hidden while the player stands in the collection area.</summary>
    public List<GameObject> groupBattle = [];
    /// <summary>Home elements that stay in the collection area (the counters).</summary>
    public List<GameObject> listKeptShown = [];
    /// <summary>Controls of the home screen kept in other layers (the melee troop row) that hide here too.</summary>
    public List<GameObject> listAlsoHidden = [];
    public GameObject? buttonUpgradeBoard;
    public GameObject? boardUpgrade;

    public bool inCollectArea;

    private CollectFinishStore store = new(null, null);

    protected override void Wake()
    {
        var platform = World.Services.Find<PlatformServices>();
        store = new CollectFinishStore(platform?.Prefs, platform?.Clock);
    }

    public bool IsUnlocked(int i) => i >= 0 && i < totalCollect;

    /// <summary>Jewels for the next level of job i.</summary>
    public static int UpgradeCost(int job, int level) => (int)((level / 5f + 1) * listCostUpgrade[job]);

    /// <summary>What job i yields at this level with this random share.</summary>
    public static int Yield(int job, int level, float share) => (int)(share * listFactorReward[job] * (level * YieldPerLevel + 1));

    /// <summary>The yield row's text: the full yield, then the job's minutes ("500 / 10m").</summary>
    public static string YieldText(int job, int level) =>
        ((level * YieldPerLevel + 1) * listFactorReward[job]).ToString(System.Globalization.CultureInfo.InvariantCulture) + " / "
        + (listTimeRequire[job] / 60f).ToString(System.Globalization.CultureInfo.InvariantCulture) + "m";

    /// <summary>At start, every job the campaign has reached opens, in order.</summary>
    public void LoadStartGame()
    {
        while (NextIsDue()) LoadNewCollect(totalCollect);
        buttonCollect?.SetActive(totalCollect > 0);
        Hint();
    }

    /// <summary>After a won battle, the next job opens once the campaign reaches it.</summary>
    public void CheckUnlockNext()
    {
        if (NextIsDue()) LoadNewCollect(totalCollect);
        Hint();
    }

    private bool NextIsDue() => totalCollect < Jobs && global.IDCampaign >= unlockNewCollect[totalCollect];

    public void LoadNewCollect(int i)
    {
        listLocked[i]?.SetActive(false);
        listButtonStartWork[i]?.SetActive(true);
        if (i < Upgradable)
        {
            listAnimButtonUpgrade[i]?.Parent?.SetActive(true);
            FillUpgradeRow(i);
        }
        totalCollect++;
        if (i == GoldJob) buttonCollect?.SetActive(true);
        if (store.SecondsLeft(i, listTimeRequire[i]) is { } left) Run(i, (int)gm.timeInGame + left);
    }

    public void Hint()
    {
        var waiting = false;
        for (var i = 0; i < totalCollect; i++) waiting |= collectProgress[i] != Running;
        hint?.SetActive(waiting);
    }

    /// <summary>The home button: to the collection area, or back to the castle.</summary>
    public void ChangeMode()
    {
        global.Sound(SoundId.Button);
        if (inCollectArea) ShowBattlefield();
        else if (totalCollect > 0) ShowCollectArea();
    }

    /// <summary>A battle is watched from the battlefield: leaving the collection area without a click.</summary>
    public void LeaveForBattle()
    {
        if (inCollectArea) ShowBattlefield();
    }

    private void ShowCollectArea()
    {
        inCollectArea = true;
        gm.cm?.Move(CollectArea);
        var home = groupCollect?.Parent;
        var homeControls = home?.Children.Where(c => c != groupCollect && !listKeptShown.Contains(c)) ?? [];
        groupBattle = homeControls.Concat(listAlsoHidden).Where(c => c.ActiveSelf).ToList();
        foreach (var obj in groupBattle) obj.SetActive(false);
        groupCollect?.SetActive(true);
    }

    private void ShowBattlefield()
    {
        inCollectArea = false;
        gm.cm?.Move(CameraMove.Battlefield);
        groupCollect?.SetActive(false);
        foreach (var obj in groupBattle) obj.SetActive(true);
        groupBattle = [];
        CloseBoard();
    }

    /// <summary>The camera anchor of the collection area.</summary>
    public const int CollectArea = 0;

    public void ButtonStartCollect(int i)
    {
        if (!IsUnlocked(i) || collectProgress[i] != Idle)
        {
            global.Sound(SoundId.Button);
            return;
        }
        global.Sound(SoundId.Build);
        var finish = (int)(gm.timeInGame + listTimeRequire[i]) - 1;
        store.Keep(i, finish - (int)gm.timeInGame);
        Run(i, finish);
    }

    private void Run(int i, int finish)
    {
        listTimeFinish[i] = finish;
        collectProgress[i] = Running;
        listTextTime[i]?.GameObject.Parent?.SetActive(true);
        listButtonStartWork[i]?.SetActive(false);
        listAction[i]?.SetActive(true);
        StepTimer(i);
        Hint();
    }

    /// <summary>Every frame, whether the area is in view or not, so the hint lights the moment a job is done.</summary>
    protected override void Update()
    {
        for (var i = 0; i < totalCollect; i++)
            if (collectProgress[i] == Running) StepTimer(i);
    }

    private void StepTimer(int i)
    {
        var remaining = listTimeFinish[i] - (int)gm.timeInGame;
        listTimeRemaining[i] = remaining;
        if (remaining < 1)
        {
            MarkReady(i);
            return;
        }
        if (listTextTime[i] is { } text) text.text = BuildConstruct.TimerText(remaining);
        if (listImageTime[i] is { } fill) fill.fillAmount = 1 - remaining / (float)listTimeRequire[i];
    }

    private void MarkReady(int i)
    {
        collectProgress[i] = Ready;
        if (listTextTime[i] is { } text) text.text = GetText;
        if (listImageTime[i] is { } fill) fill.fillAmount = 1;
        Hint();
    }
}

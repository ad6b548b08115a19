using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Progression;

namespace Wardens.Game.Constructions;

/// <summary>The build board's slots, their preparation timers, the video refill and the info board.</summary>
public sealed partial class BuildConstruct
{
    public const int InfoTexts = 5;
    /// <summary>The info board shows the unit button at this fraction of its size.</summary>
    public const float InfoPictureScale = 1f / 16f;

    public GameObject? boardBuild;
    public GameObject?[] listSlot = new GameObject?[ConstructionTable.Kinds];
    public UIText?[] listTextTime = new UIText?[ConstructionTable.Kinds];
    public UIImage?[] listFrontTime = new UIImage?[ConstructionTable.Kinds];
    public UIText?[] listTextCost = new UIText?[ConstructionTable.Kinds];
    public UIButton?[] listButtonBuild = new UIButton?[ConstructionTable.Kinds];
    public GameObject? boardInfo;
    public UIText?[] listTextInfo = new UIText?[InfoTexts];
    public GameObject? posChar;
    public GameObject? boardDestroy;
    public float[] listTimeRequire = ConstructionTable.Preparations();
    /// <summary>The whole second of the controller's clock at which each kind's preparation ends; not saved.</summary>
    public int[] listTimeFinish = new int[ConstructionTable.Kinds];
    public int[] listTimeRemaining = new int[ConstructionTable.Kinds];
    public string[] listStringInfo = ConstructionTable.Infos();
    public int IDChosenConstructWatchVideo;

    /// <summary>Shows slot <paramref name="serial"/> on the board.</summary>
    public void LoadNewConstruct(int serial)
    {
        if (serial < 0 || serial >= ConstructionTable.Kinds) return;
        listSlot[serial]?.SetActive(true);
        totalKindConstruct = Math.Max(totalKindConstruct, serial + 1);
    }

    public void OpenBoardBuild(int IDFlag)
    {
        if (boardBuild == null) return;
        global.Sound(ConstructionTable.ClickSound);
        boardBuild.SetActive(true);
        IDChosenFlag = IDFlag;
        for (var i = 0; i < totalKindConstruct; i++)
        {
            if (global.listAvailableConstruct[i] < 1) ShowTimer(i, true);
            else ShowAvailableConstruct(i);
        }
    }

    /// <summary>The home screen's build button: the board for the first empty site.</summary>
    public void OpenBoardFromHome()
    {
        if (gm.battleMode) return;
        if (totalFlag == 0) gm.Warning(NoSiteYet + (unlockNewFlag.FirstOrDefault() + 1).ToString(CultureInfo.InvariantCulture));
        else if (EmptySites().FirstOrDefault(-1) is var site and >= 0) OpenBoardBuild(site);
        else gm.Warning(EverySiteBuilt);
    }

    public const string NoSiteYet = "The first building site opens at wave ";
    public const string EverySiteBuilt = "Every building site holds a construction: click a site's flag to demolish one";

    public void CloseBoardBuild()
    {
        if (boardBuild is { ActiveSelf: true }) gm.CloseBoard(boardBuild);
    }

    /// <summary>Kind i is ready: its build button and its price with the stock in brackets.</summary>
    public void ShowAvailableConstruct(int i) => ShowTimer(i, false);

    /// <summary>The timer or the build button; the price always with the stock as it is now.</summary>
    private void ShowTimer(int i, bool on)
    {
        listFrontTime[i]?.GameObject.Parent?.SetActive(on);
        listButtonBuild[i]?.GameObject.SetActive(!on);
        if (listTextCost[i] is { } cost)
            cost.text = listCost[i].ToString(CultureInfo.InvariantCulture) + " (" + global.listAvailableConstruct[i].ToString(CultureInfo.InvariantCulture) + ")";
    }

    public void LoadTimePrepareConstruct(int serial)
    {
        listTimeFinish[serial] = (int)(gm.timeInGame + listTimeRequire[serial]);
        ShowTimer(serial, true);
    }

    /// <summary>While the board is shown, every empty stock counts down on the controller's clock.</summary>
    protected override void Update()
    {
        if (boardBuild is not { ActiveSelf: true }) return;
        for (var i = 0; i < totalKindConstruct; i++)
            if (global.listAvailableConstruct[i] == 0) StepTimer(i);
    }

    private void StepTimer(int i)
    {
        var remaining = listTimeFinish[i] - (int)gm.timeInGame;
        listTimeRemaining[i] = remaining;
        if (remaining < 1)
        {
            global.listAvailableConstruct[i] = 1;
            ShowAvailableConstruct(i);
            return;
        }
        if (listTextTime[i] is { } text) text.text = TimerText(remaining);
        if (listFrontTime[i] is { } fill) fill.fillAmount = 1 - remaining / listTimeRequire[i];
    }

    /// <summary>Minutes and seconds, two digits each: 00:01 a second before the end.</summary>
    public static string TimerText(int remaining) =>
        (remaining % 3600 / 60).ToString("00", CultureInfo.InvariantCulture) + ":" + (remaining % 60).ToString("00", CultureInfo.InvariantCulture);

    /// <summary>The video refill works only for a kind whose stock is empty.</summary>
    public void ButtonWatchVideoGetConstruct(int i)
    {
        global.Sound(ConstructionTable.ClickSound);
        if (i < 0 || i >= totalKindConstruct || global.listAvailableConstruct[i] != 0) return;
        IDChosenConstructWatchVideo = i;
        gm.advert?.ShowRVBuildConstruct();
    }

    /// <summary>The grant of a watched video: three of the kind, shown on the reward board.</summary>
    public void FinishPrepareConstruct()
    {
        var i = IDChosenConstructWatchVideo;
        global.listAvailableConstruct[i] = ConstructionTable.StockAfterVideo;
        ShowAvailableConstruct(i);
        gm.getReward?.LoadReward([ConstructionTable.UnitID(i)], [ConstructionTable.StockAfterVideo]);
    }

    public void ShowInfoConstruct(int i)
    {
        if (boardInfo == null || i < 0 || i >= ConstructionTable.Kinds || global.listCharacter[ConstructionTable.UnitID(i)] is not { } template) return;
        global.Sound(ConstructionTable.ClickSound);
        boardInfo.SetActive(true);
        ShowPicture(i);
        var c = template.GetComponent<Character>()!;
        var level = global.listUpgradeTroop[ConstructionTable.MedalTrack];
        var damage = c.damage.ToString(CultureInfo.InvariantCulture);
        if (level >= 1) damage += " + " + (int)(c.damage * level / 10f);
        string[] lines = [template.Name, ((int)c.maxHealth).ToString(CultureInfo.InvariantCulture), damage, AttackSpeed.Label(c.delayAttackTime), listStringInfo[i]];
        for (var t = 0; t < InfoTexts; t++)
            if (listTextInfo[t] is { } text) text.text = lines[t];
    }

    private void ShowPicture(int i)
    {
        if (posChar == null) return;
        foreach (var old in posChar.Children.ToList()) World.Destroy(old);
        var button = World.Instantiate(global.listButtonChar[ConstructionTable.UnitID(i)], posChar.Position, posChar);
        button.Transform.LocalScale = new Vector2(InfoPictureScale);
    }

    public void CloseBoardInfo()
    {
        global.Sound(ConstructionTable.ClickSound);
        boardInfo?.SetActive(false);
    }
}

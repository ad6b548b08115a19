using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow.Tutorials;
using Wardens.Game.Heroes;
using Wardens.Game.Profile;
using Wardens.Game.Progression;
using Wardens.Game.Progression.SkillBoard;
using Wardens.Game.Troops;

namespace Wardens.Game.Flow;

/// <summary>From the controller's first frame to the point where the player may start a battle.</summary>
public sealed partial class GameManager
{
    public const float NormalSpeed = 1.5f;

    public ChargeResource chargeResource = null!;
    public BoardGetReward? getReward;
    public SeasonIntro? seasonIntro;
    public MeleeTroopManager? meleeTroop;
    public UpgradeBoard? upgradeBoard;
    public BoardSkill? boardSkill;
    public Canvas? canvas;
    public GameObject? BattlePanel;
    public GameObject[] listUpgradeButtons = [];
    public UIText? textLevel;
    public UIImage? imageExp;

    protected override void Wake()
    {
        World.Services.Set(this);
    }

    protected override void Start()
    {
        World.Time.TimeScale = NormalSpeed;
        global.gm = this;
        ApplyLayout();
        // The home loop plays from launch, not only once a battle has ended.
        World.Audio.PlayMusic(listSound[1]);
        seasonIntro?.StartLoad();
    }

    /// <summary>The screen panels scale with the window (laid out on at least 864 × 486 units) and the camera refits the field.</summary>
    public void ApplyLayout()
    {
        laidOutFor = World.UI.ScreenSize;
        if (canvas != null) canvas.scaleFactor = FieldCamera.CanvasScale(laidOutFor);
        FitCamera();
    }

    public void FinishLoad()
    {
        if (!firstLoad)
        {
            listSkillSprite = World.Sprites.LoadAll("Skill");
            listItemSprite = World.Sprites.LoadAll("item");
            LinkScenery();
            FitCamera();
            CheckUnlockStartGame();
            LoadMainChar();
            WarnIfSavingOff();
        }
        firstLoad = true;
        Invoke("CheckEvent", 1f, CheckEvent);
    }

    public void CheckUnlockStartGame()
    {
        if (IsNewPlayer || global.newDay)
        {
            LoadNewDayInfo();
            // The day is counted and the shop drawn once: a restart the same day finds them kept.
            SaveProfile();
        }
        Invoke("LoadWave", 2f, wave.LoadWave);
        wave.ShowWaveText();
        boardSkill?.LoadSkillStartGame();
        LoadTroopStartGame();
        UpdateViewResource();
        CheckHints();
        dailyReward?.CheckHint();
        TutorialLessons.MarkPassed(global.listTutorialUnlock, global.IDCampaign);
        // Each board's button comes out with the lesson that teaches it.
        for (var i = 0; i < listUpgradeButtons.Length; i++)
            listUpgradeButtons[i].SetActive(global.listTutorialUnlock[TutorialTable.StepOfButton(i)]);
        buildConstruct?.LoadStartGame();
        collect?.LoadStartGame();
        wave.ShowAmuletSlots();
        UpdateViewLevel();
        protectEffect?.SetActive(global.protectedCastle);
        cloud?.LoadColorSky();
        RefillShield();
    }

    /// <summary>Alice's level text and experience bar.</summary>
    public void UpdateViewLevel()
    {
        var need = global.level * 200 + 200;
        if (imageExp != null) imageExp.fillAmount = Math.Clamp(global.exp / (float)need, 0, 1);
        if (textLevel != null) textLevel.text = "L." + (global.level + 1);
    }

    public void LoadMainChar()
    {
        if (global.listCharacter.Length == 0 || global.listCharacter[0] == null) return;
        var unit = GroundPlacement.Place(World, global.listCharacter[0], posMainChar.Position, rangeGroup);
        DamageSource.Set(unit, DamageSource.Alice);
        PrepareSquadUnit(unit, 1);
        unit.GetComponent<Character>()?.LoadRangeSeek();
        Invoke("LoadIndexMainChar", 1f, () => item?.LoadIndexMainChar());
    }

    public void LoadTroopStartGame()
    {
        for (var slot = 0; slot < global.listIDRangeTroop.Length && slot < listPosCreateChar.Length; slot++)
        {
            var id = global.listIDRangeTroop[slot];
            if (id <= 0) continue;
            // A saved hero whose unit cannot be shown still holds its slot.
            if (upgradeBoard != null) upgradeBoard.LoadNewRangeTroop(id, slot, false);
            else LoadNewRangeChar(id, slot, FloorOf(slot), false);
            totalRangeTroop = Math.Max(totalRangeTroop, slot + 1);
        }
        for (var n = 3; n <= 45 && global.totalTroop >= n; n += 3) meleeTroop?.LoadNewMeleeTroop(n);
    }

    /// <summary>The floor number is the first character of the name of the slot's floor object.</summary>
    public int FloorOf(int slot)
    {
        var name = listPosCreateChar[slot].Parent?.Name ?? "1";
        return name.Length > 0 && char.IsDigit(name[0]) ? name[0] - '0' : 1;
    }

    public GameObject? LoadNewRangeChar(int IDChar, int serial, int floor, bool effect)
    {
        if (IDChar <= 0 || IDChar >= global.listCharacter.Length || global.listCharacter[IDChar] == null || serial < 0 || serial >= listPosCreateChar.Length) return null;
        var unit = GroundPlacement.Place(World, global.listCharacter[IDChar], listPosCreateChar[serial].Position, rangeGroup);
        DamageSource.Set(unit, DamageSource.Hero(serial, global.listCharacter[IDChar].Name));
        var level = global.listLevelRangeTroop[serial];
        if (unit.GetComponent<Character>() is { } c)
        {
            c.star = level / 2;
            // A medal track still locked (-1) counts as level 0, as it does for the troops.
            var job = Math.Max(0, global.listUpgradeTroop[(int)HeroCatalogue.ClassOf(IDChar)]);
            c.damage = (int)(((job + level) / 10f + 1) * c.damage);
        }
        PrepareSquadUnit(unit, floor);
        unit.Send<ISetDamage>(s => s.SetDamage());
        unit.GetComponent<Character>()?.LoadRangeSeek();
        if (IDChar == 1) unit.Name += serial;
        if (effect && listSpriteEffect.Length > 5) CreateIconEffect(listSpriteEffect[5], unit, 1);
        infoChar?.OnHeroPlaced(IDChar, serial);
        return unit;
    }

    /// <summary>No save was found, or none could be deciphered: a new profile begins with this run.</summary>
    private bool IsNewPlayer => global.rj?.lastLoad is not { Status: LoadStatus.Loaded or LoadStatus.Stopped or LoadStatus.Unreadable };

    public void LoadNewDayInfo()
    {
        global.hasDailyReward = true;
        quest?.ResetQuest();
        shop?.RandomDiscountGoodsByGems();
        shop?.RandomGoodsByGold();
        global.listAchievementProgress[AchievementIndex.DaysLoggedIn]++;
        global.newDay = false;
    }

    /// <summary>The campaign's lesson, if this profile has not had it; otherwise the player may play.</summary>
    public void CheckEvent()
    {
        var step = TutorialTable.StepOfCampaign(global.IDCampaign);
        if (tutorial != null && !tutorial.Shown(step)) tutorial.LoadTutorial(step);
        else canChoose = true;
    }

    public void UpdateViewResource()
    {
        for (var kind = 0; kind < ResourceKind.Counted; kind++) chargeResource.UpdateViewResource(kind);
    }

    /// <summary>Camera widened when the sixth squad hero takes its place.</summary>
    public void CameraExtension()
    {
        leastCameraSize = Layout.WideCameraSize;
        FitCamera();
    }
}

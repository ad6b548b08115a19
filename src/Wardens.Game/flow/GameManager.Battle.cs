using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy;
using Wardens.Game.Platform;

namespace Wardens.Game.Flow;

/// <summary>The battle's frame: start, the castle shield, victory and defeat, the way back home.</summary>
public sealed partial class GameManager
{
    public const string WinText = "WIN";
    public const string LoseText = "LOSE";
    public const string StartRefused = "Waiting for the next update";
    public const string ShieldLabel = "Shield Of Castle: ";

    public bool battleMode;
    public int curCastleHP;
    public UIText? textCastleHP;
    public UIImage? imageCastleHP;
    public GameObject? protectEffect;
    public GameObject? angelProtect;
    public int countLoseTimes;
    public List<int> listEmplySlot = new();
    public int countItemDrop;
    public int[] listDropResource = DropTables.Resource();
    public int[] listDropItem = DropTables.Item();
    public GameObject? itemDrop;
    public float earnGoldRate = 1f;
    public float earnExpRate = 1f;
    public MainChar.CharManagerInBattle? charManager;
    public EndNotice? animNoti;
    public ParticleSystem? firework;
    public GameObject? groupAmulet;
    public Camera camera = null!;
    public CameraShaking? cs;
    public CameraMove? cm;
    public float startCamPosY;
    /// <summary>The camera's least half-height; the window's shape may open it wider.</summary>
    public float leastCameraSize = Layout.CameraSize;
    public AidBoard? aid;
    /// <summary>Music loops: the first in battle, the second at home.</summary>
    public int[] listSound = [MusicLoop.Battle, MusicLoop.Home];

    /// <summary>Counters of the battle under way, for reports: every castle hit (protected ones too), enemies out and down.</summary>
    public int castleHits;
    public int enemiesSpawned;
    public int enemiesKilled;
    /// <summary>Each unit's damage in the battle under way (or the last one, until the next starts).</summary>
    public DamageReport? damageReport;

    public int MaxCastleHP => global.CastleHP + 10;

    /// <summary>The wave waits for Alice's skill bar before the first enemy; without her battle manager there is nothing to wait for.</summary>
    public bool MainCharSkillsReady => charManager is not { skillsChecked: false };

    public void ButtonStartBattle()
    {
        if (!canChoose) return;
        if (global.IDCampaign >= CampaignRules.Count || global.countKilledBoss >= CampaignRules.MiniBossesUntilUpdate)
        {
            Warning(StartRefused);
            return;
        }
        RemoveChildren(posDoor);
        global.listDailyQuestProgress[QuestIndex.BattleStarted]++;
        global.listAchievementProgress[AchievementIndex.Defenses]++;
        OnOffCampaignBattle(true);
        StopAllCoroutines();
        aid?.StopAid();
        // A victory check still waiting from the last battle must not judge this one.
        wave.StopAllCoroutines();
        charManager?.StartBattle();
        wave.BeginBattle();
        StartCoroutine(wave.StartWave());
        meleeTroop?.LoadCooldownMeleeChar();
        SkyForBattle();
        RefillShield();
        castleHits = enemiesSpawned = enemiesKilled = 0;
        damageReport?.Clear();
        ScaleAmuletStrip(2f);
        collect?.LeaveForBattle();
        cm?.Move(1);
        listEmplySlot = Enumerable.Range(0, global.listItemInventory.Length).Where(i => global.listItemInventory[i] == -1).ToList();
        countItemDrop = 0;
    }

    public void OnOffCampaignBattle(bool on)
    {
        battleMode = on;
        portal.SetActive(on);
        buildConstruct?.OnOffCampaignBattle(on);
        listText[0].GameObject.Parent?.SetActive(!on);
        BattlePanel?.SetActive(on);
        if (charManager != null) charManager.Enabled = on;
        anim?.SetBool("Battle", on);
        World.Audio.PlayMusic(on ? listSound[0] : listSound[1]);
        if (on) global.Sound(SoundId.BattleStart);
        // Back home the castle stands whole again, whatever the battle left of its shield.
        else RefillShield();
    }

    /// <summary>The shield at its full points: the castle level plus ten.</summary>
    public void RefillShield()
    {
        curCastleHP = MaxCastleHP;
        UpdateViewHPCastle();
    }

    public void HitCastle()
    {
        global.Sound(SoundId.Impact);
        castleHits++;
        // Blows that land after the shield is gone still count as hits, but the shield shows no less than 0.
        curCastleHP = Math.Max(0, curCastleHP - 1);
        UpdateViewHPCastle();
        Shaking();
        if (curCastleHP > 0 || wave.endBattle) return;
        if (global.protectedCastle)
        {
            ActiveReviveCastle(false);
            curCastleHP = MaxCastleHP / 2;
            UpdateViewHPCastle();
            return;
        }
        Invoke("Lose", 1f, Lose);
        wave.endBattle = true;
    }

    public void HealCastle()
    {
        curCastleHP = Math.Min(curCastleHP + 1, MaxCastleHP);
        UpdateViewHPCastle();
        if (angelProtect != null && listSpriteEffect.Length > 0) CreateIconEffect(listSpriteEffect[0], angelProtect, 7);
        global.Sound(SoundId.Heal);
    }

    public void ActiveReviveCastle(bool on)
    {
        protectEffect?.SetActive(on);
        global.protectedCastle = on;
        global.Sound(SoundId.Heal);
    }

    public void UpdateViewHPCastle()
    {
        if (imageCastleHP != null) imageCastleHP.fillAmount = curCastleHP / (float)MaxCastleHP;
        if (textCastleHP != null) textCastleHP.text = ShieldLabel + curCastleHP;
    }

    /// <summary>Polls every 3 s once the wave is out; a mini-boss campaign waits 2 s more before the win.</summary>
    public IEnumerator CheckTotalEnemy()
    {
        while (!wave.endBattle)
        {
            yield return Wait.Seconds(3f);
            if (portal.ChildCount != 0 || wave.endBattle) continue;
            if (CampaignRules.IsMiniBoss(global.IDCampaign)) yield return Wait.Seconds(2f);
            if (wave.endBattle) yield break;
            Win();
            wave.endBattle = true;
            EndBattle();
        }
    }

    public void Win()
    {
        global.Sound(SoundId.BattleWon);
        countLoseTimes = 0;
        firework?.Play();
        ShowAnimNoti(WinText);
        var campaign = global.IDCampaign;
        chargeResource.StartCharge(ResourceKind.Jewels, 10);
        chargeResource.StartCharge(ResourceKind.Gold, World.Random.Int(250, 499) + campaign * 30);
        global.listAchievementProgress[AchievementIndex.WavesCompleted]++;
        if (global.IDCampaign < CampaignRules.Last)
        {
            global.IDCampaign++;
            if (CampaignRules.OpensGroup(global.IDCampaign) && CampaignAchievement(global.IDCampaign) is { } id)
                Platform?.GameServices.IncrementAchievement(id);
        }
        Platform?.Analytics.LogEvent(AnalyticsNames.PostScore, new Dictionary<string, object>
        {
            [AnalyticsNames.Character] = global.saveName, [AnalyticsNames.Level] = global.level + 1, [AnalyticsNames.Score] = global.IDCampaign + 1,
        });
        if (global.IDCampaign > CampaignRules.DifficultyRisesAfter) global.difficult++;
        SaveProfile();
    }

    public void Lose()
    {
        global.Sound(SoundId.BattleLost);
        StopShaking();
        ShowAnimNoti(LoseText);
        CancelInvoke();
        EndBattle();
        SaveProfile();
        if (global.IDCampaign > CampaignRules.DifficultyFallsAfter) global.difficult = Math.Max(global.difficult - 1, 0);
        countLoseTimes++;
    }

    public void EndBattle()
    {
        RemoveChildren(posDoor);
        RemoveChildren(portal);
        buildConstruct?.EndBattle();
        StopAllCoroutines();
        // A shake cut short with the routines would leave the camera jittering at home.
        StopShaking();
        wave.LoadEffectAmulet(-1);
        ScaleAmuletStrip(0.5f);
        meleeTroop?.Restore();
        charManager?.Restore();
        if (mainCharUpLevel) equipment?.LoadMainCharUpLevel();
        mainCharUpLevel = false;
        EndHiredHero();
        CheckHints();
    }

    /// <summary>A hero hired for one battle leaves the squad when it ends.</summary>
    private void EndHiredHero()
    {
        farewell?.Show(IDCharReinforce);
        if (IDCharReinforce <= 0) return;
        var name = IDCharReinforce < global.listCharacter.Length && global.listCharacter[IDCharReinforce] is { } hired ? hired.Name + "(Clone)" : "";
        var unit = rangeGroup.Children.FirstOrDefault(c => c.Name == name);
        if (unit != null) World.Destroy(unit);
        var slot = totalRangeTroop - 1;
        if (slot >= 0)
        {
            global.listIDRangeTroop[slot] = 0;
            global.listLevelRangeTroop[slot] = 0;
        }
        totalRangeTroop--;
        IDCharReinforce = 0;
        global.hireLoan = null;
    }

    public void ShowAnimNoti(string s) => animNoti?.Show(s);

    /// <summary>The end notice was closed: back to the home screen.</summary>
    public void OffNoti()
    {
        var won = animNoti?.Text == WinText;
        animNoti?.Hide();
        global.Sound(SoundId.Button);
        HealAll();
        OnOffCampaignBattle(false);
        if (won) AfterWin();
        else AfterLoss();
        aid?.OfferAid(global.IDCampaign);
        SaveProfile();
    }

    private void AfterWin()
    {
        if (CampaignRules.OpensSeason(global.IDCampaign))
        {
            seasonIntro?.StartLoad();
            scenery?.LoadNewCampaignScene();
        }
        StartCoroutine(CheckUnlockNewWave(1f));
        OfferReview();
    }

    /// <summary>Every third defeat in a row brings the consolation board and a new wave; the others an aid servant and the same wave again.</summary>
    private void AfterLoss()
    {
        StartTutorialOnce(TutorialTable.FirstDefeatStep, TutorialTable.EventDelay);
        if (countLoseTimes % AidTable.LossesForConsolation != 0)
        {
            aid?.SendAid();
            return;
        }
        consolation?.OpenBoardGetRewardLose3(countLoseTimes);
        wave.LoadWave();
    }

    public void HealAll()
    {
        foreach (var unit in rangeGroup.Children.ToList()) unit.GetComponent<Character>()?.Revival();
    }

    /// <summary>Prepares the next campaign after a real-time pause.</summary>
    public IEnumerator CheckUnlockNewWave(float time)
    {
        canChoose = false;
        yield return Wait.Realtime(time);
        buildConstruct?.CheckUnlockNext();
        collect?.CheckUnlockNext();
        wave.RandomAmulet();
        wave.LoadWave();
        wave.ShowWaveText();
        CheckEvent();
    }

    public void Shaking() => cs?.Shake(CameraShaking.HitShake);

    public void StopShaking() => cs?.StopShaking();

    /// <summary>The camera for the window's shape: its size, the battlefield anchor, and the one rest position every shake returns to.</summary>
    public void FitCamera()
    {
        if (camera is null) return;
        var view = FieldCamera.Fit(World.UI.ScreenSize, leastCameraSize, FieldInView);
        camera.orthographicSize = view.OrthographicSize;
        startCamPosY = view.Center.Y;
        if (cs != null) cs.originalPos = view.Center;
        var battlefield = cm?.listPos.ElementAtOrDefault(CameraMove.Battlefield);
        if (battlefield != null) battlefield.Position = view.Center - CameraMove.LookAbove;
        var elsewhere = cm is { target: not null } && cm.target != battlefield;
        if (!elsewhere && cs is not { Enabled: true }) camera.Transform.Position = view.Center;
    }

    private void ScaleAmuletStrip(float factor)
    {
        if (groupAmulet != null) groupAmulet.Transform.LocalScale *= factor;
    }

    private void RemoveChildren(GameObject parent)
    {
        foreach (var child in parent.Children.ToList()) World.Destroy(child);
    }
}

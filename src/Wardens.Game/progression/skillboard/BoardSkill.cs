using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.MainChar;
using Wardens.Game.MainChar.Skills;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.MainCharSkillUpgrades;

namespace Wardens.Game.Progression.SkillBoard;

/// <summary>
/// The skill board: Alice learns and raises her eighteen skills with elemental jewels, each group's next
/// skill opening once the one before it reaches level 2, and spends pure pearls on elemental jewels.
/// Only skills she can already cast are offered.
/// </summary>
public sealed partial class BoardSkill : ProfileBehaviour, ISkillBoardHints
{
    public const int Skills = MainCharSkillCatalogue.Skills;
    public const string CancelKey = "Escape";

    public GameManager gm = null!;
    /// <summary>False while an upgrade's show plays: the board takes no choice then.</summary>
    public bool canChoose = true;
    public int chosenSkill = -1;
    /// <summary>The pending upgrade's cost, shown on the cost pop-up.</summary>
    public int cost;
    /// <summary>Which skills Alice can cast; the board offers no other.</summary>
    public Func<int, bool> castable = MainCharSkillRoutines.IsBuilt;

    private int Level(int skill) => global.listUpgradeSkill[skill];

    private int Jewels(int skill) => global.listResource[JewelKind(skill)];

    /// <summary>Open on the board: unlocked, and a skill Alice can cast.</summary>
    public bool IsOpen(int skill) => Level(skill) > LockedLevel && castable(skill);

    /// <summary>Why the skill cannot be raised now, or null.</summary>
    public string? UpgradeRefusal(int skill)
    {
        if (!MainCharSkillCatalogue.IsSkill(skill)) return Locked;
        if (Level(skill) <= LockedLevel) return skill % MainCharSkillCatalogue.SkillsPerGroup > 0 ? OpensAfter(skill) : Locked;
        if (!castable(skill)) return NotReady;
        if (Jewels(skill) < UpgradeCost(skill, Level(skill))) return NotEnoughJewels(skill / MainCharSkillCatalogue.SkillsPerGroup);
        return null;
    }

    /// <summary>Whether raising the skill would be accepted now.</summary>
    public bool CanUpgrade(int skill) => canChoose && UpgradeRefusal(skill) == null;

    /// <summary>
    /// Start-up: every open skill shows on the board, each group whose first skill is learnt gets its
    /// battle button, and a held pure pearl lights the hints. A skill whose routine came after its
    /// predecessor reached level 2 opens now, so no player is left with a group that never opens.
    /// </summary>
    public void LoadSkillStartGame()
    {
        for (var skill = 0; skill < Skills; skill++)
            if (Level(skill) <= LockedLevel && OpensByChain(skill)) global.listUpgradeSkill[skill] = 0;
        for (var skill = 0; skill < Skills; skill++) UnlockSkill(skill);
        for (var group = 1; group < MainCharSkillCatalogue.Groups; group++)
            if (Level(MainCharSkillCatalogue.FirstOf(group)) > 0) gm.charManager?.UnlockSkill(group);
        if (global.listResource[PurePearlKind] > 0) ShowLevelUpHints();
    }

    private bool OpensByChain(int skill) => skill % MainCharSkillCatalogue.SkillsPerGroup > 0
        && Level(skill - 1) >= LevelOpeningNext && castable(skill);

    public void OpenBoardSkill()
    {
        global.Sound(TapSound);
        RefreshAll();
        board?.SetActive(true);
    }

    public void CloseBoardSkill()
    {
        if (!canChoose) return;
        global.Sound(TapSound);
        boardCost?.SetActive(false);
        groupInfoSkill?.SetActive(false);
        promptInfo?.SetActive(true);
        board?.SetActive(false);
        gm.StartTutorialOnce(TutorialTable.SkillsLearntStep);
        gm.SaveProfile();
    }

    public bool IsShown => board is { ActiveInHierarchy: true };

    /// <summary>Escape closes the cost pop-up first, then the board.</summary>
    protected override void Update()
    {
        if (!IsShown || gm.TutorialShown || !World.Input.WasKeyPressed(CancelKey)) return;
        if (boardCost is { ActiveSelf: true }) OpenBoardCost(false);
        else CloseBoardSkill();
    }

    /// <summary>The player asks to raise the skill: the cost pop-up opens, or one warning says why not.</summary>
    public void ButtonUpSkill(int i)
    {
        if (!canChoose) return;
        global.Sound(TapSound);
        if (UpgradeRefusal(i) is { } refusal)
        {
            gm.Warning(refusal);
            return;
        }
        chosenSkill = i;
        cost = UpgradeCost(i, Level(i));
        ShowCost(i);
        boardCost?.SetActive(true);
    }

    public void OpenBoardCost(bool On)
    {
        global.Sound(TapSound);
        boardCost?.SetActive(On);
    }

    /// <summary>The jewels are spent and the skill rises a level; learning a first skill opens its battle button, level 2 opens the next skill.</summary>
    public void AcceptUpgrade()
    {
        // Only the cost pop-up's OK accepts, and only what it asked.
        if (!canChoose || boardCost is not { ActiveSelf: true }) return;
        global.Sound(TapSound);
        var i = chosenSkill;
        if (UpgradeRefusal(i) is { } refusal)
        {
            gm.Warning(refusal);
            boardCost?.SetActive(false);
            return;
        }
        gm.chargeResource.StartCharge(JewelKind(i), -UpgradeCost(i, Level(i)));
        var level = ++global.listUpgradeSkill[i];
        global.listAchievementProgress[SkillLevelAchievement] = Math.Max(global.listAchievementProgress[SkillLevelAchievement], level);
        gm.quest?.CheckHintAchievement(SkillLevelAchievement);
        ShowInfo(i);
        if (i % MainCharSkillCatalogue.SkillsPerGroup == 0 && level == 1) gm.charManager?.UnlockSkill(i / MainCharSkillCatalogue.SkillsPerGroup);
        else if (level == LevelOpeningNext && OpensByChain(i + 1) && Level(i + 1) <= LockedLevel) OpenNext(i + 1);
        UpdateViewLevelSkill(i);
        CheckJewelByKind(i / MainCharSkillCatalogue.SkillsPerGroup);
        boardCost?.SetActive(false);
        StartCoroutine(UpgradeEffect());
        CheckOffHint();
    }

    private void OpenNext(int skill)
    {
        global.listUpgradeSkill[skill] = 0;
        UnlockSkill(skill);
        if (listLock[skill] is { } lockMark) PlayUnlockEffect(lockMark);
    }

    /// <summary>A short show of the new level; the board waits for it before the next choice.</summary>
    public IEnumerator UpgradeEffect()
    {
        canChoose = false;
        global.Sound(UpgradeSound);
        yield return Wait.Seconds(UpgradeEffectDelay);
        iconAnim?.Replay(IconUpSkillClip);
        if (iconSkill != null) PlayUnlockEffect(iconSkill.GameObject);
        yield return Wait.Seconds(UpgradeEffectHold);
        global.Sound(ResourceSound);
        canChoose = true;
    }

    /// <summary>The level-up's pure pearl lights the board's hints.</summary>
    public void ShowLevelUpHints()
    {
        hint?.SetActive(true);
        hintPurePearl?.SetActive(true);
    }

    /// <summary>Without a pure pearl the hint shows exactly while some skill can be raised.</summary>
    public void CheckOffHint()
    {
        if (global.listResource[PurePearlKind] > 0) return;
        hint?.SetActive(listButtonUpLevel.Any(b => b is { ActiveSelf: true }));
        hintPurePearl?.SetActive(false);
    }
}

using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using static Wardens.Game.Content.Tables.MainCharSkillUpgrades;

namespace Wardens.Game.Progression.SkillBoard;

/// <summary>What the skill board shows: the skill tiles, the information group, the cost pop-up, the counters and hints.</summary>
public sealed partial class BoardSkill
{
    public const string IconUpSkillClip = "IconUpSkill";
    public const string LearnLabel = "LEARN";
    public const string UpgradeLabel = "UPGRADE";
    public const string LockedLabel = "LOCKED";
    public const string LockedLevelText = "Locked";

    public GameObject? board;
    public UIText?[] listTextLevelSkill = new UIText?[Skills];
    public GameObject?[] listButtonInfoSkill = new GameObject?[Skills];
    public GameObject?[] listButtonUpLevel = new GameObject?[Skills];
    public GameObject?[] listLock = new GameObject?[Skills];
    public GameObject? groupInfoSkill;
    public UIImage? iconSkill;
    public Animation? iconAnim;
    /// <summary>0 name, 1 level, 2 current effect, 3 cooldown, 4 current mana, 5 next effect, 6 cooldown, 7 next mana, 8 next cost.</summary>
    public UIText?[] listTextInfoSkill = new UIText?[9];
    public GameObject? groupCurLevel;
    /// <summary>Says to click a skill while no skill's information shows.</summary>
    public GameObject? promptInfo;
    /// <summary>What opens a locked skill, shown in place of its cost.</summary>
    public UIText? textRequirement;
    public UIImage? iconJewelNextLevel;
    public UIText? textButtonUp;
    public GameObject? boardCost;
    public UIText? textCost;
    public UIText? textCostTitle;
    public UIImage? iconJewel;
    public GameObject? hint;
    public GameObject? hintPurePearl;
    /// <summary>Elemental jewels held, one counter per group, and the pure pearls held.</summary>
    public UIText?[] listTextJewel = new UIText?[MainCharSkillCatalogue.Groups];
    public UIText? textPurePearl;
    /// <summary>A ring that bursts where a skill opens or rises; removed after its lifetime.</summary>
    public GameObject? unlockEffect;

    /// <summary>The tile of an open skill shows its icon and level instead of its lock.</summary>
    public void UnlockSkill(int i)
    {
        var open = IsOpen(i);
        listLock[i]?.SetActive(!open);
        listButtonInfoSkill[i]?.SetActive(open);
        listTextLevelSkill[i]?.GameObject.SetActive(open);
        UpdateViewLevelSkill(i);
        CheckJewelUpgrade(i);
    }

    public void UpdateViewLevelSkill(int i)
    {
        if (listTextLevelSkill[i] is { } text) text.text = "Lv." + Level(i).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The upgrade button shows while the jewels cover the next level; the level text makes room for it.</summary>
    public void CheckJewelUpgrade(int i)
    {
        var affordable = IsOpen(i) && Jewels(i) >= UpgradeCost(i, Level(i));
        listButtonUpLevel[i]?.SetActive(affordable);
        if (listTextLevelSkill[i] is { } text) text.alignment = affordable ? TextAnchor.MiddleLeft : TextAnchor.MiddleCenter;
        if (affordable) hint?.SetActive(true);
    }

    /// <summary>The three skills paid with group k's jewels, after those jewels changed.</summary>
    public void CheckJewelByKind(int k)
    {
        if (k is < 0 or >= MainCharSkillCatalogue.Groups) return;
        for (var i = MainCharSkillCatalogue.FirstOf(k); i < MainCharSkillCatalogue.FirstOf(k + 1); i++) CheckJewelUpgrade(i);
        UpdateViewJewels();
    }

    /// <summary>The skill's name, level, what it does now and at the next level, its cooldown, mana and next cost.</summary>
    public void ShowInfoSkill(int i)
    {
        if (!canChoose || !MainCharSkillCatalogue.IsSkill(i)) return;
        global.Sound(TapSound);
        ShowInfo(i);
    }

    private void ShowInfo(int i)
    {
        chosenSkill = i;
        var level = Level(i);
        var open = IsOpen(i);
        if (iconSkill != null) iconSkill.sprite = World.Sprites.Find(MainCharSkillCatalogue.IconKey(i));
        SetInfo(0, MainCharSkillCatalogue.Of(i).Name);
        SetInfo(1, open ? "Level " + level.ToString(CultureInfo.InvariantCulture) : LockedLevelText);
        SetInfo(2, EffectLine(i, level));
        SetInfo(3, CooldownText(i));
        SetInfo(4, ManaText(i));
        SetInfo(5, EffectLine(i, Math.Max(1, level + 1)));
        SetInfo(6, CooldownText(i));
        SetInfo(7, ManaText(i));
        SetInfo(8, open ? UpgradeCost(i, level).ToString(CultureInfo.InvariantCulture) : "");
        if (textRequirement != null) textRequirement.text = open ? "" : UpgradeRefusal(i) ?? "";
        if (iconJewelNextLevel != null)
        {
            iconJewelNextLevel.sprite = JewelIcon(i);
            iconJewelNextLevel.GameObject.SetActive(open);
        }
        if (textButtonUp != null) textButtonUp.text = !open ? LockedLabel : level == 0 ? LearnLabel : UpgradeLabel;
        groupCurLevel?.SetActive(level > 0 && open);
        groupInfoSkill?.SetActive(true);
        promptInfo?.SetActive(false);
    }

    /// <summary>The info group's button raises the skill it shows.</summary>
    public void ButtonUpChosenSkill() => ButtonUpSkill(chosenSkill);

    private void SetInfo(int line, string text)
    {
        if (listTextInfoSkill[line] is { } t) t.text = text;
    }

    private string CooldownText(int i) => "Cooldown " + BaseOf(gm.charManager?.listCooldownSkill, MainCharSkillCosts.CooldownSeconds, i) + "s";

    /// <summary>The mana a cast takes: the battle charges the skill's base cost at every level, so that is what shows.</summary>
    private string ManaText(int i) => "Mana " + BaseOf(gm.charManager?.listManaCostSkill, MainCharSkillCosts.ManaCost, i);

    private static string BaseOf(int[]? battle, IReadOnlyList<int> table, int i) =>
        (battle != null && i < battle.Length ? battle[i] : table[i]).ToString(CultureInfo.InvariantCulture);

    private Sprite? JewelIcon(int skill) => World.Sprites.Find(Content.ResourceLook.IconKey(JewelKind(skill)));

    private void ShowCost(int i)
    {
        if (textCost != null) textCost.text = cost.ToString(CultureInfo.InvariantCulture);
        if (textCostTitle != null) textCostTitle.text = (Level(i) == 0 ? "Learn " : "Upgrade ") + MainCharSkillCatalogue.Of(i).Name + "?";
        if (iconJewel != null) iconJewel.sprite = JewelIcon(i);
    }

    /// <summary>Every tile, counter and hint from the profile, and the information of the skill last looked at.</summary>
    public void RefreshAll()
    {
        for (var i = 0; i < Skills; i++) UnlockSkill(i);
        UpdateViewJewels();
        CheckOffHint();
        if (chosenSkill >= 0) ShowInfo(chosenSkill);
    }

    public void UpdateViewJewels()
    {
        for (var g = 0; g < listTextJewel.Length; g++)
            if (listTextJewel[g] is { } t) t.text = global.listResource[FirstJewelKind + g].ToString(CultureInfo.InvariantCulture);
        if (textPurePearl != null) textPurePearl.text = global.listResource[PurePearlKind].ToString(CultureInfo.InvariantCulture);
    }

    private void PlayUnlockEffect(GameObject at)
    {
        if (unlockEffect == null) return;
        Destroy(World.Instantiate(unlockEffect, at), UnlockEffectLifetime);
    }
}

using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using static Wardens.Game.Content.Tables.HeroUpgradeCosts;

namespace Wardens.Game.Progression.HeroBoard;

/// <summary>
/// The hero board: the squad's heroes in a list, one of them looked at with its numbers and skills, and the
/// three ways to improve it — a level for books, a promotion into another hero for jewels and medals, a
/// reset back to the basic archer for a reset scroll that gives resources back.
/// </summary>
public sealed partial class BoardInfoChar : ProfileBehaviour
{
    public const int Slots = Global.SquadSlots;
    /// <summary>Text numbers: 0 name, 1 nickname, 2 rank, 5 health, 6 damage, 7 attack speed, 8 level cost, 11 skill text, 12 reset scrolls.</summary>
    public const int TextCount = 13;
    public const int IconScaleDivisor = 10;
    public const int ListIconScaleDivisor = 18;
    public const float ClassPopupSeconds = 2f;
    public static readonly Color ShortColor = new(1f, 0.3f, 0.25f);
    public const string NoValue = "-";

    public GameManager gm = null!;
    public GameObject? board;
    public int IDChar;
    public int chosenSerial = -1;
    public int costUpLevel;
    /// <summary>False while a promotion plays its show: the board can then neither close nor take a choice.</summary>
    public bool canChoose = true;
    /// <summary>Per hero ID: the hero stands on the field in the squad.</summary>
    public bool[] listBoolCharAvailable = new bool[HeroCatalogue.LastHeroID + 1];

    public UIText?[] listText = new UIText?[TextCount];
    public UIImage? frontStar;
    public UIText? textLevel;
    public UIImage? classImage;
    public GameObject? classPopup;
    public UIText? textClass;
    /// <summary>The four skill icons, then the large icon of the skill looked at.</summary>
    public UIImage?[] listImageSkill = new UIImage?[HeroSkills.SlotCount + 1];
    public GameObject?[] listLock = new GameObject?[HeroSkills.SlotCount];
    /// <summary>Where the shown hero's portrait goes.</summary>
    public GameObject? iconPos;
    /// <summary>The hero's part of the board, hidden while no hero is shown.</summary>
    public GameObject? groupInfo;
    public GameObject? buttonUpLevel;
    public GameObject? buttonJob;
    public GameObject? buttonReset;
    /// <summary>The squad's places in the list, each holding its hero's portrait (and nothing else).</summary>
    public GameObject?[] listSlot = new GameObject?[Slots];
    /// <summary>The frame that marks the slot looked at.</summary>
    public GameObject? chosenFrame;
    /// <summary>Books and jewels held, as the board's costs are read against them.</summary>
    public UIText? textBooks;
    public UIText? textJewels;
    /// <summary>A ring that bursts where a level or a skill is gained; removed after its lifetime.</summary>
    public GameObject? upEffect;
    public float upEffectLifetime = 0.8f;
    /// <summary>Characters a line of the skill text holds.</summary>
    public int skillTextChars = 40;

    private int[] Squad => global.listIDRangeTroop;
    private int[] Levels => global.listLevelRangeTroop;
    private int Level => Levels[chosenSerial];
    private int Rank => HeroCatalogue.listLevelByInt[IDChar];
    private HeroClass Class => HeroCatalogue.ClassOf(IDChar);

    public bool IsShown => board is { ActiveInHierarchy: true };
    public bool HasHero => SquadField.IsSlot(chosenSerial) && HeroCatalogue.IsHero(Squad[chosenSerial]);

    public void OpenBoardInfoChar()
    {
        global.Sound(SoundId.Button);
        board?.SetActive(true);
        var first = Enumerable.Range(0, Slots).FirstOrDefault(s => HeroCatalogue.IsHero(Squad[s]), -1);
        if (!HasHero && first >= 0) Show(first);
        else if (HasHero) Show(chosenSerial);
        else groupInfo?.SetActive(false);
        RefreshHolding();
    }

    public void CloseBoard()
    {
        if (!canChoose) return;
        global.Sound(SoundId.Button);
        boardJob?.SetActive(false);
        boardReset?.SetActive(false);
        board?.SetActive(false);
        gm.SaveProfile();
    }

    /// <summary>The list's slot buttons: look at slot <paramref name="serial"/>; an empty slot shows nothing.</summary>
    public void LoadInfoChar(int serial)
    {
        if (!canChoose) return;
        global.Sound(SoundId.Button);
        Show(serial);
    }

    private void Show(int serial)
    {
        if (!SquadField.IsSlot(serial) || !HeroCatalogue.IsHero(Squad[serial])) return;
        IDChar = Squad[serial];
        chosenSerial = serial;
        hadLoadJob = false;
        var entry = HeroCatalogue.Entry(IDChar);
        PutIcon(iconPos, IDChar, IconScaleDivisor);
        if (classImage != null) classImage.sprite = ClassSprite(entry.Class);
        SetText(0, entry.Name);
        SetText(1, entry.Nickname);
        SetText(2, entry.RankLetter);
        LoadIndexCharByLevel(serial);
        ShowSkill(0);
        var archer = IDChar == HeroCatalogue.BasicArcherID;
        buttonReset?.SetActive(!archer);
        ShowScrolls(archer);
        FillJobs();
        buttonJob?.SetActive(listHasJob[serial]);
        hintUpJob?.SetActive(listCanUpJob[serial]);
        MarkChosen(serial);
        groupInfo?.SetActive(true);
    }

    /// <summary>The reset scrolls held; a hero that can be reset reads them against the one a reset takes.</summary>
    private void ShowScrolls(bool archer)
    {
        if (listText[12] is not { } text) return;
        var held = global.listResource[ResetScrollKind];
        text.text = held.ToString(CultureInfo.InvariantCulture) + (archer ? "" : "/" + ResetScrolls.ToString(CultureInfo.InvariantCulture));
        text.color = archer || held >= ResetScrolls ? Color.White : ShortColor;
    }

    private void MarkChosen(int serial)
    {
        if (chosenFrame == null || listSlot[serial]?.Parent is not { } slot) return;
        chosenFrame.SetParent(slot, false);
        chosenFrame.Transform.SetSiblingIndex(0);
        chosenFrame.SetActive(true);
    }

    /// <summary>The level bar, health, damage with its medal bonus, attack speed, the skills a level opened and the next level's cost.</summary>
    public void LoadIndexCharByLevel(int serial)
    {
        var level = Levels[serial];
        if (frontStar != null) frontStar.fillAmount = level / (float)LastLevel;
        if (textLevel != null) textLevel.text = $"Lv. {level} / {LastLevel}";
        var unit = Template(IDChar);
        SetText(5, unit?.maxHealth.ToString(CultureInfo.InvariantCulture) ?? NoValue);
        SetText(6, unit == null ? NoValue : DamageText(unit.damage, level));
        SetText(7, unit == null ? NoValue : AttackSpeed.Label(unit.delayAttackTime));
        for (var slot = 0; slot < HeroSkills.SlotCount; slot++) ShowSkillIcon(slot, level);
        var levels = IDChar > HeroCatalogue.BasicArcherID && level < LastLevel;
        buttonUpLevel?.SetActive(levels);
        if (!levels) return;
        costUpLevel = LevelCost(Rank, level);
        SetText(8, costUpLevel.ToString(CultureInfo.InvariantCulture));
        hintUpLevel?.SetActive(global.listResource[ResourceKind.Books] >= costUpLevel);
    }

    private string DamageText(int damage, int level)
    {
        var text = ((int)((level / 10f + 1) * damage)).ToString(CultureInfo.InvariantCulture);
        var medals = global.listUpgradeTroop[(int)Class];
        return medals >= 1 ? text + " + " + ((int)(damage * medals / 10f)).ToString(CultureInfo.InvariantCulture) : text;
    }

    private void ShowSkillIcon(int slot, int level)
    {
        var entry = HeroSkills.EntryOf(IDChar, slot);
        var open = HeroSkills.IsUnlocked(IDChar, level, slot);
        if (listImageSkill[slot] is { } icon)
        {
            icon.sprite = SkillSprite(entry);
            icon.color = entry < 0 ? Color.Clear : open ? Color.White : new Color(1, 1, 1, 0.3f);
        }
        listLock[slot]?.SetActive(!open);
    }

    /// <summary>A skill icon of the list: its text, and what level opens it while it is locked.</summary>
    public void ChooseSkill(int i)
    {
        global.Sound(SoundId.Button);
        if (HasHero) ShowSkill(i);
    }

    private void ShowSkill(int i)
    {
        var entry = HeroSkills.EntryOf(IDChar, i);
        if (entry < 0) return;
        if (listImageSkill[HeroSkills.SlotCount] is { } large) large.sprite = SkillSprite(entry);
        var text = HeroSkills.Text(IDChar, i);
        SetText(11, Content.TextWrap.Wrap(HeroSkills.IsUnlocked(IDChar, Level, i) ? text : $"Opens at level {2 * i}: {text}", skillTextChars));
    }

    public void ButtonUpLevel()
    {
        if (!canChoose || !HasHero) return;
        global.Sound(SoundId.Button);
        if (LevelRefusal() is { } refusal)
        {
            gm.Warning(refusal);
            return;
        }
        var cost = costUpLevel;
        Levels[chosenSerial]++;
        gm.chargeResource.StartCharge(ResourceKind.Books, -cost);
        gm.buttonUpgradeChar?.ShowLevelChar(chosenSerial);
        if (Level % 2 == 0)
        {
            Burst(listImageSkill[HeroSkills.StarOf(Level)]?.GameObject);
            global.Sound(SoundId.Reward);
        }
        LoadIndexCharByLevel(chosenSerial);
        ShowSkill(HeroSkills.StarOf(Level));
        Burst(buttonUpLevel);
        RaiseOnField(chosenSerial);
        RefreshHints();
    }

    /// <summary>Why the shown hero cannot rise a level now, or null.</summary>
    public string? LevelRefusal()
    {
        if (!HasHero || IDChar <= HeroCatalogue.BasicArcherID || Level >= LastLevel) return AtTopLevel;
        return gm.chargeResource.CanAfford(ResourceKind.Books, costUpLevel) ? null : Shortage.Books;
    }

    public const string AtTopLevel = "This hero cannot rise any further";

    /// <summary>The hero on the field takes its new star and its damage from its level and its class's medal track.</summary>
    private void RaiseOnField(int serial)
    {
        if (SquadField.Find(gm, serial)?.GetComponent<Character>() is not { } unit || Template(Squad[serial]) is not { } template) return;
        var level = Levels[serial];
        var medals = Math.Max(0, global.listUpgradeTroop[(int)HeroCatalogue.ClassOf(Squad[serial])]);
        unit.star = HeroSkills.StarOf(level);
        unit.damage = (int)(((medals + level) / 10f + 1) * template.damage);
        unit.GameObject.Send<ISetDamage>(s => s.SetDamage());
    }

    /// <summary>The class pop-up: the class name for two seconds.</summary>
    public void ShowClass()
    {
        global.Sound(SoundId.Button);
        if (!HasHero) return;
        if (textClass != null) textClass.text = Class.PopupText();
        classPopup?.SetActive(true);
        Invoke("OffClass", ClassPopupSeconds, OffClass);
    }

    public void OffClass() => classPopup?.SetActive(false);

    private Character? Template(int id) =>
        SquadField.Placeable(global, id) ? global.listCharacter[id].GetComponent<Character>() : null;

    private Sprite? SkillSprite(int entry) => entry >= 0 && entry < gm.listSkillSprite.Length ? gm.listSkillSprite[entry] : null;

    private Sprite? ClassSprite(HeroClass c) => (int)c < global.listSpriteJob.Length ? global.listSpriteJob[(int)c] : null;

    private void SetText(int i, string text)
    {
        if (listText[i] is { } t) t.text = text;
    }

    /// <summary>A copy of a unit's button in a place, at a fraction of its size; whatever the place held goes.</summary>
    public void PutIcon(GameObject? place, int id, float divisor)
    {
        if (place == null) return;
        foreach (var old in place.Children.ToList()) World.Destroy(old);
        if (id <= 0 || id >= global.listButtonChar.Length) return;
        var icon = World.Instantiate(global.listButtonChar[id], place);
        icon.Transform.LocalScale = new System.Numerics.Vector2(1f / divisor);
    }

    private void Burst(GameObject? at)
    {
        if (upEffect != null && at != null) Destroy(World.Instantiate(upEffect, at), upEffectLifetime);
    }

    private void RefreshHolding()
    {
        if (textBooks != null) textBooks.text = global.listResource[ResourceKind.Books].ToString(CultureInfo.InvariantCulture);
        if (textJewels != null) textJewels.text = global.listResource[ResourceKind.Jewels].ToString(CultureInfo.InvariantCulture);
    }
}

using System.Collections;
using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Heroes;
using Wardens.Game.Profile;

namespace Wardens.Game.Economy.Equipment;

/// <summary>
/// Alice's nine worn pieces and her statistics: the equipment board shows each piece with its level and
/// her stat panel, and every statistic is worked out here and applied to her, her attack and her skill bar.
/// </summary>
public sealed class EquipmentBoard : ProfileBehaviour
{
    public const string LevelLimit = "This equipment has reached the level limit";
    public const string PromptText = "Click a piece to see what it gives.";

    public GameManager gm = null!;
    public GameObject? board;
    public UIImage?[] listImageEquipment = new UIImage?[EquipmentTable.Kinds];
    public UIText?[] listTextLevelEquipment = new UIText?[EquipmentTable.Kinds];
    /// <summary>0 level, 1 damage, 2 armor, 3 attack range, 4 maximum health, 5 maximum mana, 6 mana regeneration, 7 gold rate, 8 exp rate, 9 cooldown.</summary>
    public UIText?[] listTextIndex = new UIText?[10];
    public UIImage? frontExp;
    public GameObject? groupInfo;
    public UIImage? chosenImage;
    public UIText? textName;
    public UIText? textInfo;
    public GameObject? prompt;
    /// <summary>The kind whose information shows, or -1.</summary>
    public int chosenEquipment = -1;

    public bool IsShown => board is { ActiveInHierarchy: true };

    public MainCharStats Stats => MainCharStats.Of(global, gm.earnExpRateFromEgg);

    private int Level(int kind) => MainCharStats.LevelOf(global, kind);

    public void OpenBoardEquipment()
    {
        global.Sound(SoundId.Button);
        LoadMainCharIndex();
        for (var kind = 0; kind < EquipmentTable.Kinds; kind++) LoadEquipment(kind);
        board?.SetActive(true);
    }

    /// <summary>Not while a piece is still flying in.</summary>
    public void CloseBoardEquipment()
    {
        if (gm.item is { canChoose: false }) return;
        global.Sound(SoundId.Button);
        groupInfo?.SetActive(false);
        prompt?.SetActive(true);
        chosenEquipment = -1;
        board?.SetActive(false);
        gm.SaveProfile();
    }

    /// <summary>A worn piece shows its tier's picture and its level; one not worn shows faintly with "Not worn".</summary>
    public void LoadEquipment(int IDItem)
    {
        var level = Level(IDItem);
        if (listImageEquipment[IDItem] is { } image)
        {
            image.sprite = World.Sprites.Find(ItemTable.IconKey(EquipmentTable.IconIndex(IDItem, level)));
            image.color = level > 0 ? Color.White : new Color(1, 1, 1, 0.22f);
        }
        if (listTextLevelEquipment[IDItem] is { } text) text.text = level > 0 ? "Level " + level.ToString(CultureInfo.InvariantCulture) : "Not worn";
    }

    public void ChooseEquipment(int IDItem)
    {
        if (gm.item is { canChoose: false } || IDItem is < 0 or >= EquipmentTable.Kinds) return;
        global.Sound(SoundId.Button);
        ShowInfo(IDItem);
    }

    private void ShowInfo(int kind)
    {
        var level = Level(kind);
        if (level <= 0)
        {
            groupInfo?.SetActive(false);
            prompt?.SetActive(true);
            if (textName != null) textName.text = "";
            chosenEquipment = -1;
            return;
        }
        chosenEquipment = kind;
        if (textName != null) textName.text = EquipmentTable.Name(kind, level);
        if (textInfo != null) textInfo.text = EquipmentTable.StatLine(kind, level) + "\nLevel " + level.ToString(CultureInfo.InvariantCulture) + " of " + EquipmentTable.MaxLevel;
        if (chosenImage != null) chosenImage.sprite = World.Sprites.Find(ItemTable.IconKey(EquipmentTable.IconIndex(kind, level)));
        groupInfo?.SetActive(true);
        prompt?.SetActive(false);
    }

    /// <summary>Every statistic, applied and shown, in the panel's order.</summary>
    public void LoadMainCharIndex()
    {
        UpdateViewLevel();
        LoadDamage();
        LoadArmor();
        LoadAttackRange();
        LoadHP();
        LoadMana();
        LoadManaRegen();
        LoadEarnGoldRate();
        LoadEarnExpRate();
        LoadCooldown();
    }

    /// <summary>After a battle in which she rose a level: what her level feeds.</summary>
    public void LoadMainCharUpLevel()
    {
        UpdateViewLevel();
        LoadDamage();
        LoadHP();
        LoadMana();
    }

    /// <summary>The statistic an equipment kind feeds, after its level changed.</summary>
    public void LoadStat(int kind)
    {
        switch (kind)
        {
            case ItemKind.Gloves: LoadDamage(); break;
            case ItemKind.Hats: LoadMana(); break;
            case ItemKind.Claw: LoadEarnGoldRate(); break;
            case ItemKind.Shield: LoadArmor(); break;
            case ItemKind.Armor: LoadHP(); break;
            case ItemKind.Armlet: LoadAttackRange(); break;
            case ItemKind.Belts: LoadManaRegen(); break;
            case ItemKind.Shoes: LoadEarnExpRate(); break;
            case ItemKind.Ring: LoadCooldown(); break;
        }
    }

    public void UpdateViewLevel()
    {
        SetIndex(0, "Level " + (global.level + 1).ToString(CultureInfo.InvariantCulture));
        if (frontExp != null) frontExp.fillAmount = Math.Clamp(global.exp / (float)MainCharBattleRules.MaxExp(global.level), 0, 1);
    }

    private Character? Alice => gm.charManager?.mainChar is { } c && World.Exists(c.GameObject) ? c : null;

    /// <summary>Her damage, kept as her saved damage and carried by her basic magic ball.</summary>
    public void LoadDamage()
    {
        var damage = Stats.Damage;
        if (Alice is { } alice)
        {
            alice.damage = damage;
            alice.SaveOriginalDamage();
            if (alice.GetComponent<MagePlayerAttack>()?.Entry(0) is { } ball) ShotTemplates.Write(ball, damage);
        }
        SetIndex(1, damage.ToString(CultureInfo.InvariantCulture));
    }

    public void LoadArmor()
    {
        var armor = Stats.Armor;
        if (Alice is { } alice) alice.armor = armor;
        SetIndex(2, EquipmentTable.ArmorText(armor));
    }

    /// <summary>Her sensor grows on both axes with the armlet.</summary>
    public void LoadAttackRange()
    {
        var scale = Stats.SensorScale;
        if (Alice?.GameObject.Find(Character.SeekChild) is { } seek) seek.Transform.LocalScale = new Vector2(scale, scale);
        SetIndex(3, EquipmentTable.RangePercent(Level(ItemKind.Armlet)).ToString(CultureInfo.InvariantCulture) + "%");
    }

    /// <summary>Her health at its new maximum, full.</summary>
    public void LoadHP()
    {
        var health = Stats.MaxHealth;
        if (Alice is { } alice)
        {
            alice.maxHealth = health;
            alice.curHealth = health;
            alice.UpdateViewHealthBar();
        }
        SetIndex(4, health.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The pool at its new size, refilled.</summary>
    public void LoadMana()
    {
        var mana = Stats.MaxMana;
        if (gm.charManager is { } bar)
        {
            bar.maxMana = mana;
            bar.RestoreMana();
        }
        SetIndex(5, mana.ToString(CultureInfo.InvariantCulture));
    }

    public void LoadManaRegen()
    {
        var regen = Stats.RegenMana;
        if (gm.charManager is { } bar) bar.regenMana = regen;
        SetIndex(6, regen.ToString(CultureInfo.InvariantCulture) + " / 5s");
    }

    public void LoadEarnGoldRate()
    {
        gm.earnGoldRate = Stats.GoldRate;
        SetIndex(7, "x" + gm.earnGoldRate.ToString("0.##", CultureInfo.InvariantCulture));
    }

    public void LoadEarnExpRate()
    {
        gm.earnExpRate = Stats.ExpRate;
        SetIndex(8, "x" + gm.earnExpRate.ToString("0.##", CultureInfo.InvariantCulture));
    }

    public void LoadCooldown()
    {
        var factor = Stats.CooldownFactor;
        if (gm.charManager is { } bar) bar.cooldownFactor = factor;
        SetIndex(9, "-" + Level(ItemKind.Ring).ToString(CultureInfo.InvariantCulture) + "%");
    }

    private void SetIndex(int i, string text)
    {
        if (listTextIndex[i] is { } t) t.text = text;
    }

    /// <summary>
    /// A piece in bag slot <paramref name="slot"/> raises its kind a level: it leaps at the slot, flies to
    /// the worn piece on this board, and the statistic it feeds is worked out again. The bag has already
    /// made sure the kind is below the limit.
    /// </summary>
    public IEnumerator UpgradeItem(int slot, Economy.Items.Item bag)
    {
        var kind = global.listItemInventory[slot];
        bag.canChoose = false;
        bag.ShowMarker(slot, false);
        var slotImage = bag.listItemImage[slot];
        var icon = slotImage?.sprite;
        if (icon != null && slotImage != null) gm.CreateIconEffect(icon, slotImage.GameObject, ItemTable.IconEffectScale);
        yield return Wait.Seconds(ItemTable.UpgradeStartDelay);
        global.Sound(SoundId.Alert);
        if (!IsShown) OpenBoardEquipment();
        var flying = Fly(slotImage, listImageEquipment[kind]);
        if (slotImage != null) slotImage.color = Color.Clear;
        yield return Wait.Seconds(ItemTable.UpgradeFlightTime);
        if (flying != null) World.Destroy(flying);
        global.Sound(SoundId.Reward);
        var level = ++global.listUpgradeItem[kind];
        LoadEquipment(kind);
        ShowInfo(kind);
        if (listImageEquipment[kind] is { } worn && worn.sprite != null) gm.CreateIconEffect(worn.sprite, worn.GameObject, ItemTable.IconEffectScale);
        LoadStat(kind);
        global.listAchievementProgress[AchievementIndex.EquipmentLevel] = Math.Max(global.listAchievementProgress[AchievementIndex.EquipmentLevel], level);
        global.listItemInventory[slot] = ItemKind.None;
        bag.LoadItemInventory(slot);
        bag.canChoose = true;
        bag.CheckHint();
    }

    /// <summary>A copy of the slot's picture, over every board, that reaches the worn piece as the flight ends.</summary>
    private GameObject? Fly(UIImage? from, UIImage? to)
    {
        if (from == null || to == null || gm.GameObject.ChildCount <= GameManager.WarningPanel) return null;
        var overlay = gm.GameObject.GetChild(GameManager.WarningPanel);
        var copy = World.Instantiate(from.GameObject, overlay);
        copy.Name = "FlyingPiece";
        var rect = copy.GetComponent<RectTransform>()!;
        var start = from.GameObject.GetComponent<RectTransform>()!.GetRect().Center;
        var end = to.GameObject.GetComponent<RectTransform>()!.GetRect().Center;
        var flight = copy.AddComponent<UIFlight>();
        flight.Begin(rect, start, end, ItemTable.UpgradeFlightTime);
        foreach (var child in copy.Children.ToList()) World.Destroy(child);
        return copy;
    }
}

using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.Equipment;

namespace Wardens.Game.Economy.Items;

/// <summary>Using the chosen item: what each kind does, and the one warning that says why it cannot be used now.</summary>
public sealed partial class Item
{
    public const string EggRunning = "Currently receiving effective multiplier EXP";
    public const string NoExpedition = "Expedition function is under construction, waiting later updates";
    public const string HasReinforcement = "There was a reinforcements";
    public const string SquadFull = "Number of characters has reached the limit";
    public const string CastleProtected = "The castle is already protected";
    public const string AmuletAbsent = "Current enemies have not used this amulet";
    public const string ButtonPress = "ButtonPress";
    public const string DiscardText = "DISCARD";
    public const string DiscardConfirmText = "SURE?";
    public const string Discarded = "The item was thrown away";

    /// <summary>A chest keeps its place until the bag has room for every reward it may hold.</summary>
    public static string ChestNeedsRoom(int more) =>
        InventoryFull + ": free " + more + (more == 1 ? " more slot" : " more slots") + " to open this chest";

    public void ButtonUseItem()
    {
        if (!canChoose) return;
        global.Sound(SoundId.Button);
        buttonUse?.GetComponent<Animator>()?.SetTrigger(ButtonPress);
        var slot = slotChosenItem;
        var kind = KindAt(slot);
        if (!ItemKind.IsKind(kind)) return;
        if (UseRefusal(slot) is { } refusal)
        {
            gm.Warning(refusal);
            return;
        }
        Use(slot, kind);
    }

    /// <summary>
    /// Frees a slot the bag needs for new rewards (an Expedition Map, an egg too many): the first click
    /// asks, the second throws the item away for good.
    /// </summary>
    public void ButtonDiscardItem()
    {
        if (!canChoose || !ItemKind.IsKind(KindAt(slotChosenItem))) return;
        global.Sound(SoundId.Button);
        if (discardArmed != slotChosenItem)
        {
            ArmDiscard(slotChosenItem);
            return;
        }
        ArmDiscard(-1);
        DeleteItem();
        gm.Warning(Discarded);
    }

    private void ArmDiscard(int slot)
    {
        discardArmed = slot;
        if (textDiscard != null) textDiscard.text = slot < 0 ? DiscardText : DiscardConfirmText;
    }

    /// <summary>Why the item in this slot cannot be used now, or null; a refusal leaves it in its slot.</summary>
    public string? UseRefusal(int slot)
    {
        var kind = KindAt(slot);
        if (ItemKind.IsEquipment(kind)) return AtLimit(kind) ? EquipmentBoard.LevelLimit : null;
        if (ItemKind.IsEgg(kind)) return gm.earnExpRateFromEgg > 0 ? EggRunning : null;
        if (ItemKind.IsChest(kind)) return ChestRoom(ItemKind.ChestOf(kind)) is > 0 and var more ? ChestNeedsRoom(more) : null;
        if (ItemKind.IsInvitation(kind)) return InvitationRefusal();
        if (ItemKind.IsAmuletRemover(kind)) return AmuletSlot(ItemKind.AmuletOf(kind)) < 0 ? AmuletAbsent : null;
        return kind switch
        {
            ItemKind.ExpeditionMap => NoExpedition,
            ItemKind.MagicBook => global.protectedCastle ? CastleProtected : null,
            ItemKind.UpgradeStone => Enumerable.Range(0, EquipmentTable.Kinds).All(AtLimit) ? EquipmentBoard.LevelLimit : null,
            _ => null,
        };
    }

    public bool AtLimit(int equipmentKind) => MainCharStats.LevelOf(global, equipmentKind) >= EquipmentTable.MaxLevel;

    /// <summary>How many more slots a chest needs beyond its own, which it frees as it opens: 0 when it fits.</summary>
    public int ChestRoom(int chest) => Math.Max(0, ItemTable.MostRewards(chest) - (FreeSlots() + 1));

    private string? InvitationRefusal()
    {
        if (gm.IDCharReinforce != 0) return HasReinforcement;
        return HireSlot() < 0 ? SquadFull : null;
    }

    /// <summary>The squad slot after the last placed hero, if the squad has room and the slot holds no saved hero.</summary>
    public int HireSlot()
    {
        var slot = gm.totalRangeTroop;
        if (slot >= Profile.Global.SquadSlots || slot >= gm.listPosCreateChar.Length || global.listIDRangeTroop[slot] > 0) return -1;
        return slot;
    }

    private int AmuletSlot(int amulet) => Array.IndexOf(global.listEnemyAmulet, amulet);

    private void Use(int slot, int kind)
    {
        if (ItemKind.IsEquipment(kind))
        {
            if (gm.equipment is { } worn) StartCoroutine(worn.UpgradeItem(slot, this));
            return;
        }
        if (ItemKind.IsEgg(kind)) UseEgg(slot, kind);
        else if (ItemKind.IsChest(kind)) UseThen(slot, () => StartCoroutine(OpenChest(ItemKind.ChestOf(kind))));
        else if (ItemKind.IsInvitation(kind)) OpenBoardReinforcements(ItemKind.RankOf(kind));
        else if (ItemKind.IsAmuletRemover(kind)) RemoveAmulet(slot, ItemKind.AmuletOf(kind));
        else if (kind == ItemKind.MedalBag) UseThen(slot, () => StartCoroutine(OpenMedalBag()));
        else if (kind == ItemKind.MagicBook) UseMagicBook();
        else if (kind == ItemKind.UpgradeStone) OpenPopup(boardUpgradeStone);
        else if (kind == ItemKind.GiftBox) OpenPopup(boardGiftBox);
    }

    /// <summary>The item leaves its slot with a blue ring before what it gives arrives, so the slot is free for it.</summary>
    private void UseThen(int slot, Action then)
    {
        PlayBlueEffect(SlotObject(slot));
        DeleteItem();
        then();
    }

    private void UseEgg(int slot, int kind)
    {
        var bonus = ItemKind.EggBonus(kind);
        UseThen(slot, () => global.StartCoroutine(EggRoutine(bonus)));
    }

    /// <summary>Runs on the profile, so it outlives the board: the multiplier rises for ten minutes of game time.</summary>
    public System.Collections.IEnumerator EggRoutine(int bonus)
    {
        ShowEggBadge(bonus);
        gm.earnExpRateFromEgg += bonus;
        gm.equipment?.LoadEarnExpRate();
        yield return Wait.Seconds(ItemTable.EggSeconds);
        gm.earnExpRateFromEgg = Math.Max(0, gm.earnExpRateFromEgg - bonus);
        gm.equipment?.LoadEarnExpRate();
        gm.charManager?.boardXExp?.SetActive(false);
    }

    private void ShowEggBadge(int bonus)
    {
        if (gm.charManager is not { } bar) return;
        bar.boardXExp?.SetActive(true);
        if (bar.textXExp != null) bar.textXExp.text = "x" + (bonus + 1) + " EXP";
    }

    /// <summary>The castle's one-time protection, for the next fall of its shield.</summary>
    private void UseMagicBook()
    {
        gm.ActiveReviveCastle(true);
        DeleteItem();
        CloseBoardItem();
    }

    /// <summary>The amulet's effects leave the enemies of the coming battle; the others stay in force.</summary>
    private void RemoveAmulet(int slot, int amulet)
    {
        var at = AmuletSlot(amulet);
        PlayBlueEffect(SlotObject(slot));
        if (at < gm.listAmulet.Length) PlayBlueEffect(gm.listAmulet[at].GameObject);
        DeleteItem();
        gm.wave.LoadEffectAmulet(-1);
        global.listEnemyAmulet[at] = -1;
        gm.wave.ShowAmuletSlots();
        gm.wave.LoadEffectAmulet(1);
    }
}

using System.Globalization;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Economy.Items;

/// <summary>
/// The bag: 24 slots of items and the eight medal entries, the information of the chosen entry and the use
/// of its item. Every source that grants an item puts it in the first empty slot through <see cref="Grant"/>.
/// </summary>
public sealed partial class Item : ProfileBehaviour
{
    public const string InventoryFull = Economy.Bag.FullText;
    public const int Slots = ItemTable.BagSlots;
    public static readonly Color ChosenOutline = new(0.3f, 0.95f, 1f);
    public static readonly Color Outline = new(0.05f, 0.05f, 0.08f, 0.9f);

    public GameManager gm = null!;
    public GameObject? board;
    public int slotChosenItem = -1;
    /// <summary>False while an opening or an upgrade plays: the board takes no choice, use or closing then.</summary>
    public bool canChoose = true;
    public int emptySlot = -1;
    public UIImage?[] listItemImage = new UIImage?[Slots];
    /// <summary>The frame of each slot: cyan round the chosen one.</summary>
    public UIImage?[] listSlotOutline = new UIImage?[Slots];
    public UIImage?[] listMedalOutline = new UIImage?[ItemTable.MedalEntries];
    public UIText?[] listTextMedal = new UIText?[ItemTable.MedalEntries];
    public UIImage? chosenItemImage;
    public UIText? textItemName;
    public UIText? textItemInfo;
    public GameObject? groupInfo;
    public GameObject? promptInfo;
    public GameObject? buttonUse;
    /// <summary>Throws the chosen item away: the first click asks, a second on the same slot discards.</summary>
    public GameObject? buttonDiscard;
    public UIText? textDiscard;
    /// <summary>The slot whose discard waits for its second click, or -1.</summary>
    public int discardArmed = -1;
    public GameObject? hint;
    /// <summary>A ring that bursts where an item is used; removed after its lifetime.</summary>
    public GameObject? blueEffect;
    public const float BlueEffectLifetime = 0.8f;

    public bool IsShown => board is { ActiveInHierarchy: true };

    private int[] Bag => global.listItemInventory;

    /// <summary>The kind in a slot, or none for a slot outside the bag.</summary>
    public int KindAt(int slot) => slot is >= 0 and < Slots ? Bag[slot] : ItemKind.None;

    /// <summary>The first empty slot, or -1 with the bag full.</summary>
    public int CheckInventory()
    {
        emptySlot = Economy.Bag.FirstEmpty(global);
        return emptySlot;
    }

    public int FreeSlots() => Economy.Bag.FreeSlots(global);

    /// <summary>An item into the first empty slot; with the bag full it is refused with the warning and false.</summary>
    public bool Grant(int kind)
    {
        if (!ItemKind.IsKind(kind)) return false;
        if (CheckInventory() < 0)
        {
            gm.Warning(InventoryFull);
            return false;
        }
        Bag[emptySlot] = kind;
        LoadItemInventory(emptySlot);
        CheckHint();
        return true;
    }

    /// <summary>An empty slot shows nothing; an item its picture, and an equipment piece its marker too.</summary>
    public void LoadItemInventory(int slot)
    {
        if (listItemImage[slot] is not { } image) return;
        var kind = KindAt(slot);
        image.color = ItemKind.IsKind(kind) ? Color.White : Color.Clear;
        if (ItemKind.IsKind(kind)) image.sprite = World.Sprites.Find(ItemTable.IconKey(ItemTable.IconIndex(kind)));
        ShowMarker(slot, ItemKind.IsEquipment(kind));
    }

    /// <summary>The equipment marker: the slot image's first child.</summary>
    public void ShowMarker(int slot, bool on)
    {
        if (listItemImage[slot] is { GameObject.ChildCount: > 0 } image) image.GameObject.GetChild(0).SetActive(on);
    }

    public void LoadAllItem()
    {
        for (var kind = 0; kind < EquipmentTable.Kinds; kind++) gm.equipment?.LoadEquipment(kind);
        for (var slot = 0; slot < Slots; slot++) LoadItemInventory(slot);
        UpdateViewMedals();
    }

    /// <summary>Once Alice stands on the castle: the bag and her statistics.</summary>
    public void LoadIndexMainChar()
    {
        LoadAllItem();
        gm.equipment?.LoadMainCharIndex();
        CheckHint();
    }

    /// <summary>The red dot shows while the bag holds an equipment piece to put on.</summary>
    public void CheckHint() => hint?.SetActive(Bag.Take(Slots).Any(ItemKind.IsEquipment));

    /// <summary>The chosen slot is emptied and shown so, its highlight cleared, the information hidden.</summary>
    public void DeleteItem()
    {
        if (slotChosenItem is < 0 or >= Slots) return;
        Bag[slotChosenItem] = ItemKind.None;
        LoadItemInventory(slotChosenItem);
        Highlight(slotChosenItem, false);
        HideInfo();
        CheckHint();
    }

    public void OpenBoardItem()
    {
        global.Sound(SoundId.Button);
        LoadAllItem();
        HideInfo();
        board?.SetActive(true);
    }

    public void CloseBoardItem()
    {
        if (!canChoose) return;
        global.Sound(SoundId.Button);
        if (slotChosenItem >= 0) Highlight(slotChosenItem, false);
        slotChosenItem = -1;
        CloseAllPopups();
        board?.SetActive(false);
        gm.SaveProfile();
    }

    /// <summary>A pop-up of the board closes; the profile is saved.</summary>
    public void CloseBoard(GameObject popup)
    {
        global.Sound(SoundId.Button);
        popup.SetActive(false);
        gm.SaveProfile();
    }

    public void ChooseItemInventory(int serial)
    {
        if (!canChoose || serial is < 0 or >= ItemTable.FirstMedalSerial + ItemTable.MedalEntries) return;
        global.Sound(SoundId.Button);
        if (slotChosenItem >= 0) Highlight(slotChosenItem, false);
        slotChosenItem = serial;
        ArmDiscard(-1);
        Highlight(serial, true);
        if (serial >= ItemTable.FirstMedalSerial) ShowMedal(serial - ItemTable.FirstMedalSerial);
        else if (ItemKind.IsKind(KindAt(serial))) ShowItem(KindAt(serial));
        else HideInfo();
    }

    private void ShowItem(int kind)
    {
        var sprite = ItemKind.IsEquipment(kind) ? EquipmentTable.IconIndex(kind, 1) : ItemTable.IconIndex(kind);
        ShowInfo(ItemTable.Name(kind), ItemTable.Info(kind), World.Sprites.Find(ItemTable.IconKey(sprite)), true);
    }

    private void ShowMedal(int i)
    {
        var name = ResourceLook.MedalName(i);
        ShowInfo(name + " Medal", "Used to upgrade -" + name + "-", World.Sprites.Find(ResourceLook.IconKey(ResourceKind.ArcherMedals + i)), false);
    }

    private void ShowInfo(string name, string info, Sprite? sprite, bool usable)
    {
        if (textItemName != null) textItemName.text = name;
        if (textItemInfo != null) textItemInfo.text = info;
        if (chosenItemImage != null) chosenItemImage.sprite = sprite;
        buttonUse?.SetActive(usable);
        buttonDiscard?.SetActive(usable);
        groupInfo?.SetActive(true);
        promptInfo?.SetActive(false);
    }

    private void HideInfo()
    {
        groupInfo?.SetActive(false);
        promptInfo?.SetActive(true);
    }

    private void Highlight(int serial, bool on)
    {
        var outline = serial < Slots ? listSlotOutline[serial] : listMedalOutline[serial - ItemTable.FirstMedalSerial];
        if (outline != null) outline.color = on ? ChosenOutline : Outline;
    }

    /// <summary>The medals held, under their entries.</summary>
    public void UpdateViewMedals()
    {
        for (var i = 0; i < listTextMedal.Length; i++)
            if (listTextMedal[i] is { } t) t.text = global.listResource[ResourceKind.ArcherMedals + i].ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>A blue ring over an element where an item was used.</summary>
    public void PlayBlueEffect(GameObject? at)
    {
        global.Sound(SoundId.Heal);
        if (blueEffect == null || at == null) return;
        Destroy(World.Instantiate(blueEffect, at), BlueEffectLifetime);
    }

    private GameObject? SlotObject(int slot) => slot is >= 0 and < Slots ? listItemImage[slot]?.GameObject.Parent : null;

    /// <summary>Escape closes the pop-up on top, then the board; the equipment board answers for itself.</summary>
    public void Cancel()
    {
        if (!canChoose) return;
        if (OpenPopup() is { } popup)
        {
            CloseBoard(popup);
            return;
        }
        CloseBoardItem();
    }
}

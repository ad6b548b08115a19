using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using Wardens.Game.Progression;

namespace Wardens.Game.Economy.Items;

/// <summary>The bag's three pop-ups: the reinforcements an invitation card hires, the upgrade stone's choice and the gift box's.</summary>
public sealed partial class Item
{
    public const string NoCandidates = "There are no more characters can help";

    public GameObject? boardChooseChar;
    public GameObject? boardUpgradeStone;
    public GameObject? boardGiftBox;
    public List<int> listIDCharReinforcements = new();
    public float distance;
    public UIText? textReinforce;
    public GameObject? rowCandidates;
    /// <summary>The places of the reinforcement pop-up: each holds a hero's button copy and its name.</summary>
    public GameObject?[] listPlaceChar = new GameObject?[ItemTable.ReinforcementPlaces];
    public UIText?[] listTextNameChar = new UIText?[ItemTable.ReinforcementPlaces];
    public GameObject? buttonCloseReinforce;
    /// <summary>Which heroes can be put on the field; a card offers no other.</summary>
    public Func<int, bool>? placeable;

    private GameObject?[] Popups => [boardChooseChar, boardUpgradeStone, boardGiftBox];

    private GameObject? OpenPopup() => Popups.FirstOrDefault(p => p is { ActiveSelf: true });

    private void OpenPopup(GameObject? popup)
    {
        global.Sound(SoundId.Button);
        popup?.SetActive(true);
    }

    private void CloseAllPopups()
    {
        foreach (var popup in Popups) popup?.SetActive(false);
    }

    /// <summary>The heroes of the rank a card hires that are not in the squad and can be placed, in ID order.</summary>
    public List<int> Candidates(int rank)
    {
        var squad = global.listIDRangeTroop;
        var canPlace = placeable ?? SquadChoice.PlaceableIn(global);
        return Enumerable.Range(ItemTable.RankBounds[rank], ItemTable.RankBounds[rank + 1] - ItemTable.RankBounds[rank])
            .Where(id => Array.IndexOf(squad, id) < 0 && canPlace(id)).ToList();
    }

    public void OpenBoardReinforcements(int r)
    {
        OpenPopup(boardChooseChar);
        listIDCharReinforcements = Candidates(r).Take(ItemTable.ReinforcementPlaces).ToList();
        var count = listIDCharReinforcements.Count;
        rowCandidates?.SetActive(count > 0);
        buttonCloseReinforce?.SetActive(count == 0);
        if (textReinforce != null)
            textReinforce.text = count == 0 ? NoCandidates : "Choose 1 character with level -" + ItemTable.RankNames[r] + "- to reinforce 1 turn";
        for (var i = 0; i < listPlaceChar.Length; i++) ShowCandidate(i);
        if (rowCandidates?.GetComponent<RectTransform>() is { } row) row.anchoredPosition = row.anchoredPosition with { X = distance * -0.5f * (count - 1) };
    }

    private void ShowCandidate(int i)
    {
        if (listPlaceChar[i] is not { } place) return;
        place.SetActive(i < listIDCharReinforcements.Count);
        if (i >= listIDCharReinforcements.Count) return;
        var id = listIDCharReinforcements[i];
        if (listTextNameChar[i] is { } name) name.text = HeroCatalogue.NameOf(id);
        UnitButtonCopy.Place(World, global, id, place.Find(UnitButtonCopy.PosChild));
    }

    /// <summary>The hero joins the squad at the top level for the coming battle; its end sends the hero away.</summary>
    public void ChooseCharReinforce(int i)
    {
        if (!canChoose || i < 0 || i >= listIDCharReinforcements.Count) return;
        global.Sound(SoundId.Button);
        var slot = HireSlot();
        if (gm.IDCharReinforce != 0 || slot < 0)
        {
            CloseAllPopups();
            gm.Warning(gm.IDCharReinforce != 0 ? HasReinforcement : SquadFull);
            return;
        }
        var id = listIDCharReinforcements[i];
        CloseAllPopups();
        PlayBlueEffect(SlotObject(slotChosenItem));
        global.hireLoan = new HireLoan(slot, slotChosenItem, KindAt(slotChosenItem));
        DeleteItem();
        global.listIDRangeTroop[slot] = id;
        global.listLevelRangeTroop[slot] = ItemTable.HiredHeroLevel;
        gm.upgradeBoard?.LoadNewRangeTroop(id, slot, true);
        gm.IDCharReinforce = id;
        gm.SaveProfile();
    }

    public void CloseBoardReinforcements()
    {
        if (boardChooseChar != null) CloseBoard(boardChooseChar);
    }

    /// <summary>The stone becomes a piece of the chosen kind and raises it; a kind at the limit is refused and the stone kept.</summary>
    public void ButtonChooseUpgradeEquipment(int i)
    {
        if (!canChoose || i is < 0 or >= EquipmentTable.Kinds || KindAt(slotChosenItem) != ItemKind.UpgradeStone) return;
        global.Sound(SoundId.Button);
        if (AtLimit(i))
        {
            gm.Warning(Equipment.EquipmentBoard.LevelLimit);
            return;
        }
        PlayBlueEffect(SlotObject(slotChosenItem));
        global.listItemInventory[slotChosenItem] = i;
        LoadItemInventory(slotChosenItem);
        boardUpgradeStone?.SetActive(false);
        if (gm.equipment is { } worn) StartCoroutine(worn.UpgradeItem(slotChosenItem, this));
    }

    /// <summary>Forty medals of the chosen kind.</summary>
    public void ButtonChooseMedal(int i)
    {
        if (!canChoose || i is < 0 or >= ItemTable.MedalEntries || KindAt(slotChosenItem) != ItemKind.GiftBox) return;
        global.Sound(SoundId.Button);
        PlayBlueEffect(SlotObject(slotChosenItem));
        DeleteItem();
        boardGiftBox?.SetActive(false);
        PayRewards([(RewardCode.Resource(ResourceKind.ArcherMedals + i), ItemTable.GiftBoxMedals)]);
        gm.SaveProfile();
    }
}

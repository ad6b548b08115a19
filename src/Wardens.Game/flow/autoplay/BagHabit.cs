using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.Equipment;
using Wardens.Game.Economy.Items;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// The autoplay player at the bag between battles, one click a frame as a player would: it opens the
/// chests that fit, starts an egg when none runs, puts on equipment, spends upgrade stones, gift boxes and
/// medal bags, removes amulets the coming enemies carry, protects the castle and hires a reinforcement.
/// It keeps room for new rewards by throwing away what can never be used (or never in time), since a full
/// bag takes no drop, no consolation and no shop item.
/// </summary>
public sealed class BagHabit : IHomeHabit
{
    /// <summary>Free slots kept open: enough for a Gold Chest's rewards and a consolation item.</summary>
    public const int RoomKept = 5;
    /// <summary>Eggs kept waiting; one runs for ten minutes, so more only crowd the bag.</summary>
    public const int EggsKept = 2;

    public bool Act(GameManager gm)
    {
        if (gm.item is not { } bag) return false;
        if (gm.farewell is { IsShown: true } farewell)
        {
            farewell.Close();
            return true;
        }
        if (!bag.canChoose) return true;
        if (gm.equipment is { IsShown: true } worn)
        {
            worn.CloseBoardEquipment();
            return true;
        }
        if (WorthUsing(gm, bag) is not { } slot)
        {
            if (Junk(bag) is { } junk) return Discard(bag, junk);
            if (!bag.IsShown) return false;
            bag.CloseBoardItem();
            return true;
        }
        if (!bag.IsShown) bag.OpenBoardItem();
        else if (bag.slotChosenItem != slot) bag.ChooseItemInventory(slot);
        else if (bag.boardUpgradeStone is { ActiveSelf: true }) bag.ButtonChooseUpgradeEquipment(LowestEquipment(gm));
        else if (bag.boardGiftBox is { ActiveSelf: true }) bag.ButtonChooseMedal(0);
        else if (bag.boardChooseChar is { ActiveSelf: true }) bag.ChooseCharReinforce(0);
        else bag.ButtonUseItem();
        return true;
    }

    /// <summary>The first slot whose item would be accepted now and is worth it.</summary>
    private static int? WorthUsing(GameManager gm, Item bag)
    {
        for (var slot = 0; slot < Item.Slots; slot++)
        {
            var kind = bag.KindAt(slot);
            if (!ItemKind.IsKind(kind) || kind == ItemKind.ExpeditionMap || bag.UseRefusal(slot) != null) continue;
            if (ItemKind.IsInvitation(kind) && bag.Candidates(ItemKind.RankOf(kind)).Count == 0) continue;
            return slot;
        }
        return null;
    }

    private static bool Discard(Item bag, int slot)
    {
        if (!bag.IsShown) bag.OpenBoardItem();
        else if (bag.slotChosenItem != slot) bag.ChooseItemInventory(slot);
        else bag.ButtonDiscardItem();
        return true;
    }

    /// <summary>With the bag short of room: a map, an item refused for good, or an egg beyond those kept.</summary>
    private static int? Junk(Item bag)
    {
        if (bag.FreeSlots() >= RoomKept) return null;
        var slots = Enumerable.Range(0, Item.Slots).Where(s => ItemKind.IsKind(bag.KindAt(s))).ToList();
        var eggs = slots.Where(s => ItemKind.IsEgg(bag.KindAt(s))).ToList();
        var useless = slots.Where(s => bag.KindAt(s) == ItemKind.ExpeditionMap || NeverUsable(bag, s)).Cast<int?>().FirstOrDefault();
        return useless ?? (eggs.Count > EggsKept ? eggs.OrderBy(bag.KindAt).First() : null);
    }

    /// <summary>Equipment or a stone with every piece at its limit, or a card with the squad full.</summary>
    private static bool NeverUsable(Item bag, int slot) => bag.UseRefusal(slot) is EquipmentBoard.LevelLimit or Item.SquadFull;

    private static int LowestEquipment(GameManager gm) => Enumerable.Range(0, EquipmentTable.Kinds)
        .OrderBy(k => gm.global.listUpgradeItem[k]).First();
}

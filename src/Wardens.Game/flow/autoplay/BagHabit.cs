using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.Items;

namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// The autoplay player at the bag between battles, one click a frame as a player would: it opens the
/// chests that fit, starts an egg when none runs, puts on equipment, spends upgrade stones, gift boxes and
/// medal bags, removes amulets the coming enemies carry, protects the castle and hires a reinforcement.
/// </summary>
public sealed class BagHabit : IHomeHabit
{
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

    private static int LowestEquipment(GameManager gm) => Enumerable.Range(0, EquipmentTable.Kinds)
        .OrderBy(k => gm.global.listUpgradeItem[k]).First();
}

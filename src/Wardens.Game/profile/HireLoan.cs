using Wardens.Game.Content.Tables;

namespace Wardens.Game.Profile;

/// <summary>
/// A hero hired for one battle is a loan: the save is written as if the hire had not happened (the squad slot
/// empty, the invitation card back in its bag slot), so quitting before the battle ends neither keeps the hero
/// for good nor loses the card.
/// </summary>
public sealed record HireLoan(int SquadSlot, int BagSlot, int CardKind)
{
    /// <summary>Takes the loan out of a snapshot of the profile.</summary>
    public void Undo(Data data)
    {
        if (SquadSlot >= 0 && SquadSlot < data.listIDRangeTroop.Length)
        {
            data.listIDRangeTroop[SquadSlot] = 0;
            data.listLevelRangeTroop[SquadSlot] = 0;
        }
        var bag = data.listItemInventory;
        var slot = BagSlot >= 0 && BagSlot < bag.Length && bag[BagSlot] == ItemKind.None ? BagSlot : Array.IndexOf(bag, ItemKind.None);
        if (slot >= 0) bag[slot] = CardKind;
    }
}

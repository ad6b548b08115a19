using Wardens.Game.Profile;

namespace Wardens.Game.Economy;

/// <summary>The bag slots of the profile: an item goes into the first empty one.</summary>
public static class Bag
{
    public const string FullText = "Inventory is full";

    /// <summary>The first empty slot, or -1 when the bag is full.</summary>
    public static int FirstEmpty(Global global) => Array.IndexOf(global.listItemInventory, ProfileLimits.None);

    public static int FreeSlots(Global global) => global.listItemInventory.Count(v => v == ProfileLimits.None);

    /// <summary>
    /// Puts the item into the first empty slot through the bag board, which shows it at once; false, and
    /// nothing stored, when the bag is full.
    /// </summary>
    public static bool Put(Flow.GameManager gm, int kind)
    {
        if (gm.item is { } bag) return bag.Grant(kind);
        var slot = FirstEmpty(gm.global);
        if (slot < 0) return false;
        gm.global.listItemInventory[slot] = kind;
        return true;
    }
}

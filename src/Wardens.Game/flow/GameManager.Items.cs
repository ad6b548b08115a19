using Wardens.Game.Economy.Equipment;
using Wardens.Game.Economy.Items;

namespace Wardens.Game.Flow;

/// <summary>The bag, Alice's equipment and what they lend a battle: the egg's experience and a hired hero.</summary>
public sealed partial class GameManager
{
    public Item? item;
    public EquipmentBoard? equipment;
    /// <summary>What a running egg adds to the experience rate: 1 for a blue egg, 2 for a red one.</summary>
    public float earnExpRateFromEgg;
    public HiredHeroFarewell? farewell;
}

namespace Wardens.Game.Content.Tables;

/// <summary>
/// The bag's item kinds that the shop and the daily calendar hand out, by the numbers the save keeps in
/// the bag slots; the full item table with every kind's use takes their place once the bag board holds it.
/// </summary>
public static class GoodItemKind
{
    /// <summary>Equipment pieces are kinds 0 to 8, one per piece of Alice's equipment.</summary>
    public const int FirstEquipment = 0;
    public const int LastEquipment = 8;
    public const int BlueEgg = 9;
    public const int RedEgg = 10;
    public const int SilverChest = 11;
    public const int GoldChest = 12;
    public const int MedalBag = 13;
    public const int ExpeditionMap = 14;
    public const int InvitationCardsA = 15;
    public const int InvitationCardsS = 16;
    public const int InvitationCardsSS = 17;
    public const int MagicBook = 18;
    /// <summary>Amulet removers are kinds 19 to 28, one per enemy amulet.</summary>
    public const int FirstAmuletRemover = 19;
    public const int LastAmuletRemover = 28;
    public const int UpgradeStone = 29;
    public const int GiftBox = 30;

    /// <summary>The equipment pieces by kind, as a first-level piece is called.</summary>
    public static IReadOnlyList<string> EquipmentNames { get; } =
    [
        "Fabric Gloves", "Fabric Hats", "Ceramic Claw", "Wooden Shield", "Fabric Armor", "Fabric Armlet", "Fabric Belts", "Fabric Shoes", "Fabric Ring",
    ];

    /// <summary>The names of kinds 9 to 30, from the Blue Egg on.</summary>
    public static IReadOnlyList<string> ItemNames { get; } =
    [
        "Blue Egg", "Red Egg", "Silver Chest", "Gold Chest", "Medal Bag", "Expedition Map",
        "Invitation Cards A", "Invitation Cards S", "Invitation Cards SS", "Magic Book",
        "Monster Skull", "Crows Skull", "Devil Eye", "Spider Skull", "Cyclop Claw", "Mink Skin", "Red Worms", "Bear Horn", "Chestnut", "Buffalo Bones",
        "Upgrade Stone", "Gift Box",
    ];

    public static string Name(int kind) => kind switch
    {
        >= FirstEquipment and <= LastEquipment => EquipmentNames[kind],
        >= BlueEgg and <= GiftBox => ItemNames[kind - BlueEgg],
        _ => "",
    };
}

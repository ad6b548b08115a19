namespace Wardens.Game.Content.Tables;

/// <summary>
/// The item kinds: the values a bag slot holds (-1 empty). The save keeps the bag by these numbers and
/// the shop's goods name items by them, so they never move.
/// </summary>
public static class ItemKind
{
    public const int None = -1;

    // Equipment pieces, one for each of Alice's nine worn kinds.
    public const int Gloves = 0;
    public const int Hats = 1;
    public const int Claw = 2;
    public const int Shield = 3;
    public const int Armor = 4;
    public const int Armlet = 5;
    public const int Belts = 6;
    public const int Shoes = 7;
    public const int Ring = 8;
    public const int LastEquipment = Ring;
    public const int EquipmentKinds = LastEquipment + 1;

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
    /// <summary>Removers of the ten enemy amulets, amulet a removed by kind 19 + a.</summary>
    public const int FirstAmuletRemover = 19;
    public const int LastAmuletRemover = 28;
    public const int UpgradeStone = 29;
    public const int GiftBox = 30;

    public const int Last = GiftBox;
    public const int Count = Last + 1;
    /// <summary>The first kind that is not an equipment piece; names and infos of the others are listed from it.</summary>
    public const int FirstConsumable = BlueEgg;

    public static bool IsKind(int kind) => kind is >= 0 and <= Last;
    public static bool IsEquipment(int kind) => kind is >= 0 and <= LastEquipment;
    public static bool IsEgg(int kind) => kind is BlueEgg or RedEgg;
    public static bool IsChest(int kind) => kind is SilverChest or GoldChest;
    public static bool IsInvitation(int kind) => kind is >= InvitationCardsA and <= InvitationCardsSS;
    public static bool IsAmuletRemover(int kind) => kind is >= FirstAmuletRemover and <= LastAmuletRemover;

    /// <summary>0 silver, 1 gold.</summary>
    public static int ChestOf(int kind) => kind - SilverChest;
    /// <summary>0 "A", 1 "S", 2 "SS".</summary>
    public static int RankOf(int card) => card - InvitationCardsA;
    public static int AmuletOf(int remover) => remover - FirstAmuletRemover;
    /// <summary>The extra experience an egg adds to the multiplier: 1 for the blue, 2 for the red.</summary>
    public static int EggBonus(int egg) => egg - BlueEgg + 1;
}

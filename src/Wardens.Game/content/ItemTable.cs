using Wardens.Game.Content.Tables;

namespace Wardens.Game.Content;

/// <summary>One row of a chest's reward table: the first row whose bound exceeds the roll is taken.</summary>
public sealed record ChestResourceRow(int Bound, int FirstKind, int LastKind, float Factor);

public sealed record ChestItemRow(int Bound, int FirstKind, int LastKind);

/// <summary>
/// The bag's items: names and descriptions of the kinds from the Blue Egg on, and the numbers of the
/// eggs, chests, medal bag, gift box and invitation cards.
/// </summary>
public static class ItemTable
{
    public const int BagSlots = Profile.Global.BagSlots;
    /// <summary>Serials of the bag view past its slots stand for the eight medal kinds.</summary>
    public const int FirstMedalSerial = BagSlots;
    public const int MedalEntries = 8;

    public static IReadOnlyList<string> Names { get; } =
    [
        "Blue Egg", "Red Egg", "Silver Chest", "Gold Chest", "Medal Bag", "Expedition Map",
        "Invitation Cards A", "Invitation Cards S", "Invitation Cards SS", "Magic Book",
        "Monster Skull", "Crows Skull", "Devil Eye", "Spider Skull", "Cyclop Claw", "Mink Skin", "Red Worms",
        "Bear Horn", "Chestnut", "Buffalo Bones", "Upgrade Stone", "Gift Box",
    ];

    public static IReadOnlyList<string> Infos { get; } =
    [
        "x2 Exp point in 10 minutes", "x3 Exp point in 10 minutes",
        "Open chest to receive more rewards", "Open chest to receive more rewards", "Open bag to receive more medals",
        "Props to join adventure missions",
        "Hire A-character to join defense 1 turn", "Hire S-character to join defense 1 turn", "Hire SS-character to join defense 1 turn",
        "Create a shield to protect the castle",
        "Remove Amulet -Enhance Move Speed-", "Remove Amulet -Enhance Attack Speed-", "Remove Amulet -Enhance Quantity-",
        "Remove Amulet -Enhance Magic Armor-", "Remove Amulet -Enhance Physics Armor-", "Remove Amulet -Enhance Health-",
        "Remove Amulet -Super Enhance Health-", "Remove Amulet -Giant-", "Remove Amulet -Anti Push Away-", "Remove Amulet -Slow All-",
        "Upgrade 1 optional equipment", "Receive 40 optional medals",
    ];

    /// <summary>The name of any kind: an equipment piece is named as a level-1 piece of its kind.</summary>
    public static string Name(int kind) => ItemKind.IsEquipment(kind) ? EquipmentTable.Name(kind, 1) : Names[kind - ItemKind.FirstConsumable];

    /// <summary>The description of any kind: an equipment piece shows what one level of it gives.</summary>
    public static string Info(int kind) => ItemKind.IsEquipment(kind) ? EquipmentTable.StatLine(kind, 1) : Infos[kind - ItemKind.FirstConsumable];

    /// <summary>The item pictures ("item/n"): five per equipment kind, then one per other kind, kind + 36.</summary>
    public const int ConsumableIconOffset = 36;
    public const int IconCount = ItemKind.Last + ConsumableIconOffset + 1;
    public static string IconKey(int index) => "item/" + index;
    public static int IconIndex(int kind) => ItemKind.IsEquipment(kind) ? kind * EquipmentTable.TiersPerKind : kind + ConsumableIconOffset;

    // Eggs.
    public const float EggSeconds = 600f;

    // Chests: the show, then c + 1 to 2c + 2 rewards, each a resource or an item as often.
    public const float ChestStartDelay = 0.5f;
    public const float ChestShakeTime = 1.5f;
    public const float ChestOpenTime = 0.5f;
    public const float LightBeamLifetime = 0.5f;
    public static int LeastRewards(int chest) => chest + 1;
    public static int MostRewards(int chest) => 2 * chest + 2;
    public const int ResourceRollRange = 22;
    public const int ItemRollRange = 39;
    /// <summary>Each resource is factor × (campaign + 10) × a share from 1 to 5.</summary>
    public const int CampaignBase = 10;
    public const float ShareFrom = 1f, ShareTo = 5f;

    public static IReadOnlyList<ChestResourceRow> ChestResources { get; } =
    [
        new(10, ResourceKind.Gold, ResourceKind.Gold, 50),
        new(11, ResourceKind.Gems, ResourceKind.Gems, 1),
        new(14, ResourceKind.Jewels, ResourceKind.Jewels, 0.5f),
        new(19, ResourceKind.Books, ResourceKind.Books, 2),
        new(21, ResourceKind.ArcherMedals, ResourceKind.ConstructMedals, 0.2f),
        new(22, ResourceKind.FireJewels, ResourceKind.DarknessJewels, 0.1f),
    ];

    public static IReadOnlyList<ChestItemRow> ChestItems { get; } =
    [
        new(10, ItemKind.Gloves, ItemKind.LastEquipment),
        new(20, ItemKind.BlueEgg, ItemKind.BlueEgg),
        new(25, ItemKind.RedEgg, ItemKind.RedEgg),
        new(26, ItemKind.ExpeditionMap, ItemKind.ExpeditionMap),
        new(31, ItemKind.InvitationCardsA, ItemKind.InvitationCardsA),
        new(34, ItemKind.InvitationCardsS, ItemKind.InvitationCardsS),
        new(35, ItemKind.InvitationCardsSS, ItemKind.InvitationCardsSS),
        new(36, ItemKind.MagicBook, ItemKind.MagicBook),
        new(38, ItemKind.FirstAmuletRemover, ItemKind.LastAmuletRemover),
        new(39, ItemKind.UpgradeStone, ItemKind.UpgradeStone),
    ];

    // The medal bag: one to four kinds share a total of 10 to campaign / 10 + 19.
    public const int MedalBagKindsFrom = 1, MedalBagKindsTo = 4;
    public const int MedalBagTotalFrom = 10, MedalBagTotalBase = 19, MedalBagCampaignsPerMedal = 10;
    public const float MedalShareFrom = 0.5f, MedalShareTo = 1.5f;
    public const float MedalBagDelay = 0.5f;

    public const int GiftBoxMedals = 40;

    // Invitation cards: the hired hero fights one battle at the top level.
    public const int HiredHeroLevel = 6;
    /// <summary>The hero IDs of each rank a card can hire: "A" 8-15, "S" 16-24, "SS" 25-31.</summary>
    public static IReadOnlyList<int> RankBounds { get; } = [8, 16, 25, 32];
    public static IReadOnlyList<string> RankNames { get; } = ["A", "S", "SS"];
    public const int ReinforcementPlaces = 9;

    // The equipment upgrade's show.
    public const float UpgradeStartDelay = 0.5f;
    public const float UpgradeFlightTime = 0.5f;
    public const float IconEffectScale = 1.5f;
}

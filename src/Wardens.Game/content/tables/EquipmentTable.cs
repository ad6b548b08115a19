namespace Wardens.Game.Content.Tables;

/// <summary>
/// Alice's nine worn equipment kinds: their names, stat lines and coefficients, the tiers their levels
/// climb through, and the formulas that turn her level and theirs into her battle statistics.
/// </summary>
public static class EquipmentTable
{
    public const int Kinds = ItemKind.EquipmentKinds;
    public const int MaxLevel = 25;
    public const int LevelsPerTier = 5;
    /// <summary>Icons per kind in the item pictures: one for each tier.</summary>
    public const int TiersPerKind = 5;

    public static IReadOnlyList<string> Suffixes { get; } = [" Gloves", " Hats", " Claw", " Shield", " Armor", " Armlet", " Belts", " Shoes", " Ring"];
    public static IReadOnlyList<string> StatTexts { get; } =
    [
        "Increase damage ", "Increase max mana ", "Increase earn gold rate ", "Increase armor ", "Increase max HP ",
        "Increase attack range ", "Increase mana regen ", "Increase earn exp rate ", "Decrease skill cooldown ",
    ];
    public static IReadOnlyList<float> Coefficients { get; } = [3, 10, 2, 2, 10, 5, 0.5f, 2, 1];
    public static IReadOnlyList<string> Units { get; } = ["", "", "%", "%", "", "%", " / 5s", "%", "%"];
    public static IReadOnlyList<string> TierNames { get; } = ["Fabric", "Iron", "Brass", "Silver", "Gold"];

    /// <summary>The first tier of the claw and the shield have names of their own.</summary>
    private static string? FirstTierName(int kind) => kind switch
    {
        ItemKind.Claw => "Ceramic Claw",
        ItemKind.Shield => "Wooden Shield",
        _ => null,
    };

    /// <summary>Tier 0 for levels 1-5 up to tier 4 for 21-25; an unworn kind shows the first tier.</summary>
    public static int Tier(int level) => Math.Clamp((level - 1) / LevelsPerTier, 0, TiersPerKind - 1);

    public static string Name(int kind, int level) =>
        Tier(level) == 0 && FirstTierName(kind) is { } own ? own : TierNames[Tier(level)] + Suffixes[kind];

    /// <summary>The stat text, the coefficient times the level in its shortest form and the unit: "Increase mana regen 1.5 / 5s".</summary>
    public static string StatLine(int kind, int level) =>
        StatTexts[kind] + (Coefficients[kind] * level).ToString(System.Globalization.CultureInfo.InvariantCulture) + Units[kind];

    /// <summary>The item picture of a kind at a level: five per kind, one for each tier.</summary>
    public static int IconIndex(int kind, int level) => kind * TiersPerKind + Tier(level);

    // Alice's statistics from her level (counted from 0) and the equipment levels, in single precision.
    public static int Damage(int level, int gloves) => (int)(level * 2.5f + 25 + 3 * gloves);
    public const int BaseMaxMana = 60;
    public const float BaseRegenMana = 1f;
    public static int MaxMana(int level, int hats) => (int)(10 * hats + level * 6 + BaseMaxMana);
    public static float GoldRate(int claw) => claw / 50f + 1;
    public static float Armor(int shield) => 2 * shield / 100f;
    public static float MaxHealth(int level, int armor) => 10 * armor + level * 6 + 60;
    /// <summary>Her sensor's scale on both axes; her sensor is drawn at half reach so the base scale of 2 gives a hero's reach.</summary>
    public static float SensorScale(int armlet) => armlet * 0.1f + 2;
    public static int RangePercent(int armlet) => armlet * 5 + 100;
    public static float RegenMana(int belts) => belts * 0.5f + BaseRegenMana;
    public static float ExpRate(int shoes, float eggBonus) => shoes / 50f + 1 + eggBonus;
    /// <summary>The ring takes one percent a level off every skill cooldown.</summary>
    public static float CooldownFactor(int ring) => 1 - Coefficients[ItemKind.Ring] * ring / 100f;
    /// <summary>The armour shown as whole percent: 0.2 shows "20%".</summary>
    public static string ArmorText(float armor) => (int)(armor / 0.01f + 0.0001f) + "%";
}

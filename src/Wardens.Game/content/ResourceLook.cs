/*
 * Turns resource kind numbers into display names and icon keys, and fixes the order of the large
 * and small counters. Name subtracts the first kind of the medal or jewel range and passes the
 * zero-based rest to MedalName or JewelName, so their cases must keep the order of the kinds.
 */
using static Wardens.Game.Content.Tables.ResourceKind;

namespace Wardens.Game.Content;

/// <summary>Names and counter groups of the twenty counted resources.</summary>
public static class ResourceLook
{
    /// <summary>The big counters along the top, most used first.</summary>
    public static IReadOnlyList<int> MainKinds { get; } = [Gold, Gems, Jewels, Books, PurePearl, ResetScroll];

    /// <summary>The small counters: the eight medals, then the six elemental jewels.</summary>
    public static IReadOnlyList<int> SmallKinds { get; } =
    [
        ArcherMedals, MageMedals, SummonerMedals, AssassinMedals, BomberMedals, ProtectorMedals, MeleeTroopMedals, ConstructMedals,
        FireJewels, IceJewels, LightningJewels, StormJewels, PoisonJewels, DarknessJewels,
    ];

    /// <summary>
    /// The kind number is part of the key, so renumbering a kind changes which icon is requested.
    /// </summary>
    public static string IconKey(int kind) => "icon/resource/" + kind;

    /// <summary>
    /// ArcherMedals + 6 gives "Melee Troop Medals"; a kind matching no case gives an empty string,
    /// not an exception.
    /// </summary>
    public static string Name(int kind) => kind switch
    {
        Gold => "Gold",
        Gems => "Gems",
        Jewels => "Jewels",
        Books => "Books",
        >= ArcherMedals and <= ConstructMedals => MedalName(kind - ArcherMedals) + " Medals",
        PurePearl => "Pure Pearl",
        >= FireJewels and <= DarknessJewels => JewelName(kind - FireJewels) + " Jewels",
        ResetScroll => "Reset Scroll",
        _ => "",
    };

    /// <summary>
    /// Index 7 has no case of its own: it takes the default, as does an index out of range,
    /// negatives included.
    /// </summary>
    public static string MedalName(int i) => i switch
    {
        0 => "Archer",
        1 => "Mage",
        2 => "Summoner",
        3 => "Assassin",
        4 => "Bomber",
        5 => "Protector",
        6 => "Melee Troop",
        _ => "Construct",
    };

    /// <summary>
    /// Index 5 reaches "Darkness" through the default, so an index outside 0 to 5 reads the same.
    /// </summary>
    public static string JewelName(int i) => i switch
    {
        0 => "Fire",
        1 => "Ice",
        2 => "Lightning",
        3 => "Storm",
        4 => "Poison",
        _ => "Darkness",
    };
}

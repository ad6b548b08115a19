using System.Collections.Immutable;
using Wardens.Game.Progression;
using static Wardens.Game.Progression.HeroRank;
using Class = Wardens.Game.Progression.HeroClass;
using Family = Wardens.Game.Progression.AttackFamily;

namespace Wardens.Game.Content;

/// <summary>
/// The hero roster by unit ID, their promotions and the words the hero board shows.
/// Row order is the ID: the unit template and button lists are laid out the same way.
/// </summary>
public static partial class HeroTable
{
    public static ImmutableArray<HeroEntry> Rows { get; } =
    [
        new(0, "Alice", "", null, Class.Mage, Family.Mage),
        new(1, "Archer", "Diligent archers", C, Class.Archer, Family.Archer),
        new(2, "Boro", "Strong archer", B, Class.Archer, Family.Archer),
        new(3, "Monica", "Ice mage", B, Class.Mage, Family.Mage),
        new(4, "Max", "Fast like lightning", B, Class.Mage, Family.Mage),
        new(5, "Hannah", "Master of nature", B, Class.Summoner, Family.Defender),
        new(6, "Lamb", "Shy ninja", B, Class.Assassin, Family.Defender),
        new(7, "Cyrax", "Dwarf", B, Class.Bomber, Family.Mage),
        new(8, "Tom", "Old poison man", A, Class.Bomber, Family.Defender),
        new(9, "Karen", "Fire book", A, Class.Summoner, Family.Defender),
        new(10, "Gloria", "Pearl in stone", A, Class.Summoner, Family.Defender),
        new(11, "Emily", "Dark light", A, Class.Mage, Family.Mage),
        new(12, "Chloe", "Flame burning", A, Class.Mage, Family.Defender),
        new(13, "Bane", "Fearless archer", A, Class.Archer, Family.Archer),
        new(14, "Scott", "Cannon", A, Class.Bomber, Family.Defender),
        new(15, "Sharon", "Cold light", A, Class.Protector, Family.Defender),
        new(16, "Joki", "Joker", S, Class.Assassin, Family.Defender),
        new(17, "Carter", "Royal archer", S, Class.Archer, Family.Defender),
        new(18, "Gudin", "Artillery", S, Class.Bomber, Family.Defender),
        new(19, "Melissa", "Keeper of the light", S, Class.Protector, Family.Mage),
        new(20, "Emma", "Blue wind", S, Class.Mage, Family.Mage),
        new(21, "Leah", "Rocket queen", S, Class.Bomber, Family.Defender),
        new(22, "Kalisa", "Light gather", S, Class.Summoner, Family.Defender),
        new(23, "Jenken", "Royal guard", S, Class.Protector, Family.Defender),
        new(24, "Faith", "Master healer", S, Class.Protector, Family.Defender),
        new(25, "Crus", "Divine sword", SS, Class.Assassin, Family.Defender),
        new(26, "EmmaSP", "Magus of the future", SS, Class.Mage, Family.Mage),
        new(27, "MonicaSP", "Frozen queen", SS, Class.Summoner, Family.Defender),
        new(28, "Katie", "Death scythe", SS, Class.Assassin, Family.Defender),
        new(29, "Gorgon", "Thunder spear", SS, Class.Assassin, Family.Defender),
        new(30, "Regas", "King assassin", SS, Class.Assassin, Family.Defender),
        new(31, "Silva", "Thunder angel", SS, Class.Protector, Family.Defender),
    ];

    /// <summary>What the basic archer can become: every "B" starter and Gloria.</summary>
    public static ImmutableArray<int> listJobForArcher { get; } = [2, 3, 4, 5, 6, 7, 10];

    /// <summary>Promotions of heroes 2 to 20, three entries per hero starting with hero 2; 0 is an empty entry.</summary>
    public static ImmutableArray<int> listJobOtherChar { get; } =
    [
        8, 11, 13,
        15, 27, 0,
        20, 29, 0,
        9, 12, 19,
        30, 0, 0,
        14, 18, 0,
        21, 24, 0,
        22, 0, 0,
        25, 0, 0,
        23, 0, 0,
        28, 0, 0,
        16, 17, 0,
        18, 0, 0,
        20, 0, 0,
        0, 0, 0,
        0, 0, 0,
        0, 0, 0,
        31, 0, 0,
        26, 0, 0,
    ];

    /// <summary>Class names in class order.</summary>
    public static ImmutableArray<string> listStringClassName { get; } =
        ["Archer", "Mage", "Summoner", "Assassin", "Bomber", "Protector"];

    /// <summary>Attack-speed words by whole seconds of attack delay; 0 and 6 have no word of their own.</summary>
    public static ImmutableArray<string> listStringAttackSpeed { get; } =
        ["", "Super Fast", "Very Fast", "Fast", "Normal", "Slow", "", "Very Slow"];
}

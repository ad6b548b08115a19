namespace Wardens.Game.Content;

/// <summary>Names and counter groups of the twenty counted resources.</summary>
public static class ResourceLook
{
    /// <summary>The big counters along the top, most used first.</summary>
    public static IReadOnlyList<int> MainKinds { get; } = [0, 1, 2, 3, 12, 19];

    /// <summary>The small counters: the eight medals, then the six elemental jewels.</summary>
    public static IReadOnlyList<int> SmallKinds { get; } = [4, 5, 6, 7, 8, 9, 10, 11, 13, 14, 15, 16, 17, 18];

    public static string IconKey(int kind) => "icon/resource/" + kind;

    public static string Name(int kind) => kind switch
    {
        0 => "Gold", 1 => "Gems", 2 => "Jewels", 3 => "Books",
        >= 4 and <= 11 => MedalName(kind - 4) + " Medals",
        12 => "Pure Pearl",
        >= 13 and <= 18 => JewelName(kind - 13) + " Jewels",
        19 => "Reset Scroll",
        _ => "",
    };

    public static string MedalName(int i) => i switch
    {
        0 => "Archer", 1 => "Mage", 2 => "Summoner", 3 => "Assassin", 4 => "Bomber", 5 => "Protector", 6 => "Melee Troop", _ => "Construct",
    };

    public static string JewelName(int i) => i switch
    {
        0 => "Fire", 1 => "Ice", 2 => "Lightning", 3 => "Storm", 4 => "Poison", _ => "Darkness",
    };
}

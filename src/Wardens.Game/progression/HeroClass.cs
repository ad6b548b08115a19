using Wardens.Game.Content;

namespace Wardens.Game.Progression;

/// <summary>A hero's class: picks its medal kind, its class sprite and its medal-upgrade track.</summary>
public enum HeroClass
{
    Archer = 0,
    Mage = 1,
    Summoner = 2,
    Assassin = 3,
    Bomber = 4,
    Protector = 5,
}

public static class HeroClassInfo
{
    /// <summary>Medals of a class are resource kinds 4 to 9, in class order.</summary>
    public const int FirstMedalKind = 4;

    public static string Name(this HeroClass heroClass) => HeroTable.listStringClassName[(int)heroClass];

    /// <summary>The words of the class pop-up on the hero board.</summary>
    public static string PopupText(this HeroClass heroClass) => heroClass.Name() + " Class";

    public static int MedalKind(this HeroClass heroClass) => (int)heroClass + FirstMedalKind;
}

using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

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
    public static string Name(this HeroClass heroClass) => HeroTable.listStringClassName[(int)heroClass];

    /// <summary>The words of the class pop-up on the hero board.</summary>
    public static string PopupText(this HeroClass heroClass) => heroClass.Name() + " Class";

    /// <summary>Medals of a class follow the Archer medals in class order.</summary>
    public static int MedalKind(this HeroClass heroClass) => (int)heroClass + ResourceKind.ArcherMedals;
}

namespace Wardens.Game.Progression;

/// <summary>What a unit ID stands for in the unit template and button lists.</summary>
public enum UnitKind
{
    /// <summary>Not a unit ID (negative).</summary>
    None,
    MainCharacter,
    Hero,
    MeleeTroop,
    Construction,
}

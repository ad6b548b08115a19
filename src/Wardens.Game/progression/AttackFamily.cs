namespace Wardens.Game.Progression;

/// <summary>Which attack controller drives a hero in battle.</summary>
public enum AttackFamily
{
    /// <summary>Shoots arrows, one skill slot per shot.</summary>
    Archer,
    /// <summary>Casts spells at the target.</summary>
    Mage,
    /// <summary>Runs one of its own skill-slot operations per attack.</summary>
    Defender,
}

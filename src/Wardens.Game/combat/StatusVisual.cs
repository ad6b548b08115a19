namespace Wardens.Game.Combat;

/// <summary>Index of a status visual in the profile's list; entry 6 is not one the unit model places.</summary>
public enum StatusVisual
{
    Stun = 0,
    FlameField = 1,
    Poison = 2,
    IceBlock = 3,
    Slow = 4,
    ReduceArmor = 5,
    LightBeam = 7,
    Heal = 8,
    Wind = 9,
}

/// <summary>Index of a buff icon in the profile's skill-icon list.</summary>
public static class SkillIcon
{
    public const int AttackSpeedUp = 0;
    public const int MoveSpeedUp = 1;
    public const int ArmorUp = 5;
}

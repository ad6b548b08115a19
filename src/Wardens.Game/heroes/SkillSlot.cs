using Wardens.Game.Combat;

namespace Wardens.Game.Heroes;

/// <summary>The skill slot of one attack of a hero with slots: slot k opens at level 2k, and there are four at most.</summary>
public static class SkillSlot
{
    public const int Last = 3;

    /// <summary>Each open slot alike; a level past the last slot keeps rolling the four there are.</summary>
    public static int Roll(Character unit) => unit.World.Random.Int(0, Math.Clamp(unit.star, 0, Last));
}

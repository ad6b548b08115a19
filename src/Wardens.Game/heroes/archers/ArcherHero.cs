using Wardens.Game.Combat;

namespace Wardens.Game.Heroes;

/// <summary>What one archer hero does differently: the operation named after the hero, which picks the skill slot of each shot.</summary>
public abstract class ArcherHero(ArcherPlayerAttack bow)
{
    protected ArcherPlayerAttack Bow { get; } = bow;
    protected Character Unit => Bow.c;

    /// <summary>The hero's operation at the start of each attack.</summary>
    public abstract void PickSlot();
}

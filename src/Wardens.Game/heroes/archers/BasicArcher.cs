namespace Wardens.Game.Heroes;

/// <summary>The basic archer has one arrow: slot 0 every time.</summary>
public sealed class BasicArcher(ArcherPlayerAttack bow) : ArcherHero(bow)
{
    public override void PickSlot() { }
}

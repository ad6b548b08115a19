namespace Wardens.Game.Heroes;

/// <summary>Bane's critical and piercing arrows; his fourth slot is the rain of arrows.</summary>
public sealed class BaneArcher(ArcherPlayerAttack bow) : ArcherHero(bow)
{
    /// <summary>He always flashes; the rain of arrows takes over from the shot with its own animation.</summary>
    public override void PickSlot()
    {
        Bow.rdSkill = SkillSlot.Roll(Unit);
        Bow.LoadEffect();
        if (Bow.rdSkill == ArcherPlayerAttack.RainSlot) Bow.anim?.SetTrigger(ArcherPlayerAttack.SkillTrigger);
    }
}

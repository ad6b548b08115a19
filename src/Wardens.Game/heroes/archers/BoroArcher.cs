namespace Wardens.Game.Heroes;

/// <summary>Boro's slots open with his level: critical, armour-breaking and poison arrows beside the plain one.</summary>
public sealed class BoroArcher(ArcherPlayerAttack bow) : ArcherHero(bow)
{
    /// <summary>A special arrow shows its flash.</summary>
    public override void PickSlot()
    {
        Bow.rdSkill = SkillSlot.Roll(Unit);
        if (Bow.rdSkill > 0) Bow.LoadEffect();
    }
}

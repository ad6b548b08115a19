using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>
/// What one mage hero does differently: the operation named after the hero, which rolls the skill slot
/// of each attack and starts its special.
/// </summary>
public abstract class MageHero(MagePlayerAttack staff)
{
    protected MagePlayerAttack Staff { get; } = staff;
    protected Character Unit => Staff.c;
    protected World World => Staff.World;
    protected Global Profile => Staff.global;

    /// <summary>The hero's operation at the start of each attack: slot k opens at level 2k.</summary>
    public virtual void PickSlot() => Cast(SkillSlot.Roll(Unit));

    /// <summary>This attack takes the slot and starts the slot's special.</summary>
    public void Cast(int slot)
    {
        Staff.rdSkill = slot;
        Act(slot);
    }

    protected abstract void Act(int slot);

    protected void Trigger(string trigger) => Staff.anim?.SetTrigger(trigger);

    /// <summary>A skill animation cast towards the enemies' side.</summary>
    protected void CastRight(string trigger)
    {
        Unit.LookAtRight();
        Trigger(trigger);
    }

    protected void Later(string name, float delay, Action operation) => Staff.Invoke(name, delay, operation);

    protected Character? Target => World.Exists(Unit.attackTarget) ? Unit.attackTarget!.GetComponent<Character>() : null;

    /// <summary>The castle door point, the reference of rains and drifting tornados.</summary>
    protected Vector2 Door => Unit.gm.posDoor.Position;
}

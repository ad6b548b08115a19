using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Heroes;

/// <summary>
/// What one skill hero does differently: the operation named after the hero, run at the release frame
/// of its "Shoot" animation, which rolls the skill slot and starts what the slot does. Operations it
/// schedules read the slot when they run, so a newer attack's roll changes what they spawn.
/// </summary>
public abstract class DefenderHero(DefenderPlayerAttack df)
{
    protected DefenderPlayerAttack Df { get; } = df;
    protected Character Unit => Df.c;
    protected World World => Df.World;

    /// <summary>Whether the hero shows the cast flash of its slot.</summary>
    protected abstract bool CastFlash { get; }

    /// <summary>Every open slot alike; the target is not checked here but by each operation when it runs.</summary>
    public virtual void Dispatch() => Cast(SkillSlot.Roll(Unit));

    /// <summary>This attack takes the slot: its cast flash, if the hero shows one, then what the slot does.</summary>
    public void Cast(int slot)
    {
        Df.rdSkill = slot;
        if (CastFlash) Df.LoadEffect();
        Act(slot);
    }

    protected abstract void Act(int slot);

    /// <summary>What the hero's skill clip throws at its release frame; most heroes' clips throw nothing.</summary>
    public virtual void SkillRelease() { }

    protected void Trigger(string trigger) => Df.anim?.SetTrigger(trigger);

    protected void PlayIdle() => Df.anim?.Play(Character.IdleState);

    protected void Later(string name, float delay, Action operation) => Df.Invoke(name, delay, operation);

    protected bool HasTarget => Df.HasTarget;

    protected Vector2 TargetPosition => Unit.attackTarget!.Position;
}

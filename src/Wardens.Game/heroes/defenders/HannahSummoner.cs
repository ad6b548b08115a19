using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>
/// Hannah, master of nature: explosions on the target and binding roots. Unlike the other heroes she
/// looks for her target before she rolls: with none she does nothing at all. Roots cannot hold a flyer,
/// so against one every slot is the plain explosion.
/// </summary>
public sealed class HannahSummoner(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const int RootsEntry = 1;
    public const int PinionEntry = 3;
    public const float PreventTime = 8f;
    public const float PoisonLevel = 0.05f;
    public const float PinionDelay = 1f;
    public const float PinionLifetime = 1f;

    protected override bool CastFlash => false;

    public override void Dispatch()
    {
        if (HasTarget) base.Dispatch();
    }

    protected override void Act(int slot)
    {
        if (slot == 0)
        {
            Df.CreateExplosiveBullet();
            return;
        }
        if (slot == PinionEntry)
        {
            Trigger(DefenderPlayerAttack.SkillTrigger);
            Later(nameof(PinionAOEOfHannah), PinionDelay, PinionAOEOfHannah);
            return;
        }
        if (Target is not { } target) return;
        if (target.canFly)
        {
            Df.rdSkill = 0;
            Df.CreateExplosiveBullet0();
            return;
        }
        if (slot == 1) target.ApplyDamage(Unit.damage);
        else
        {
            if (Df.listEffect.Length > 0 && Df.listEffect[0] is { } flash)
                World.Destroy(World.Instantiate(flash, Df.ShootPoint), DefenderPlayerAttack.EffectLifetime);
            target.ApplyPoison(PoisonLevel);
        }
        PreventOfHannah(target);
    }

    /// <summary>Roots grow round the enemy's feet and hold it for 8 s; she turns to another enemy.</summary>
    public void PreventOfHannah(Character u)
    {
        if (Df.Spawn(RootsEntry, u.FootPoint) is { } roots)
        {
            roots.SetParent(u.GameObject);
            World.Destroy(roots, PreventTime);
        }
        u.Prevent(PreventTime);
        u.ShowBonusDamage(PreventPlayerTrigger.Label + PreventTime + "s", PreventPlayerTrigger.LabelColor);
        Df.global.Sound(SoundId.Freeze);
        Unit.attackTarget = null;
        Unit.Seek();
    }

    /// <summary>The root trap over the target and everything round it, for a second.</summary>
    public void PinionAOEOfHannah()
    {
        if (!HasTarget) return;
        if (Df.Spawn(PinionEntry, TargetPosition) is { } trap) World.Destroy(trap, PinionLifetime);
    }

    private Character? Target => Unit.attackTarget?.GetComponent<Character>();
}

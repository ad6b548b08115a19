namespace Wardens.Game.Heroes;

/// <summary>Monica's ice balls slow more with each slot; her fourth slot freezes the target.</summary>
public sealed class MonicaMage(MagePlayerAttack staff) : MageHero(staff)
{
    public const int FreezeSlot = 3;
    public const float FreezeDelay = 1f;
    public const int FreezeTime = 4;

    protected override void Act(int slot)
    {
        if (slot != FreezeSlot) return;
        Trigger(MagePlayerAttack.SkillTrigger);
        Later("FreezeTarget", FreezeDelay, FreezeTarget);
    }

    /// <summary>Flyers and airborne enemies refuse the freeze.</summary>
    public void FreezeTarget()
    {
        Target?.ApplyIce(FreezeTime, Unit.damage);
        Staff.rdSkill = 0;
    }
}

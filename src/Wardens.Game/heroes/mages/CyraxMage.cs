using Wardens.Game.Combat;

namespace Wardens.Game.Heroes;

/// <summary>Cyrax's rockets: a fast one, a slow critical one, a barrage of mini rockets, and a burst of speed.</summary>
public sealed class CyraxMage(MagePlayerAttack staff) : MageHero(staff)
{
    public const int BoostSlot = 3;
    public const float BoostInterval = 2f;
    public const float BoostTime = 10f;
    public const string ResetBoostName = "ResetAttackSpeedOfCyrax";

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 2: CastRight(MagePlayerAttack.SkillTrigger); break;
            case BoostSlot: Boost(); break;
        }
    }

    /// <summary>The shot under way is dropped; a second boost within the time starts the time again.</summary>
    private void Boost()
    {
        Unit.CreateIconSkill(SkillIcon.AttackSpeedUp);
        Unit.CreateLightBeam();
        Staff.anim?.Play(Character.IdleState);
        Unit.curAttackTime = BoostInterval;
        Staff.CancelInvoke(ResetBoostName);
        Later(ResetBoostName, BoostTime, () => Unit.curAttackTime = Unit.delayAttackTime);
        Staff.rdSkill = 0;
    }
}

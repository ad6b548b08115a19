namespace Wardens.Game.Heroes;

/// <summary>Max's bolts: a plain one, one with the cast flash, a stunning one after a charge, and three at once.</summary>
public sealed class MaxMage(MagePlayerAttack staff) : MageHero(staff)
{
    public const float ChargeTime = 0.7f;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 1: Staff.LoadEffect(); break;
            case 2:
                Staff.OnEffect();
                Later(nameof(MagePlayerAttack.OffEffect), ChargeTime, Staff.OffEffect);
                break;
            case 3: CastRight(MagePlayerAttack.SkillTrigger); break;
        }
    }
}

using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>Emily's dark balls: a plain one, an exploding one, one that breaks the target's armour, and her wave of light.</summary>
public sealed class EmilyMage(MagePlayerAttack staff) : MageHero(staff)
{
    public const int ExplodingEntry = 1;
    public const int ArmourBreakSlot = 2;
    public const float ArmourBreakDelay = 0.9f;
    public const int ArmourBreakTime = 5;
    /// <summary>Armour drops to −0.9: the target takes 1.9 times the damage.</summary>
    public const float ArmourBreak = -0.9f;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case ExplodingEntry:
                Staff.LoadEffect();
                Staff.CreateBulletOfMage();
                break;
            case ArmourBreakSlot: Later("ReduceArmor1Target", ArmourBreakDelay, ReduceArmor1Target); break;
            case 3:
                CastRight(MagePlayerAttack.SkillTrigger);
                Staff.rdSkill = 0;
                break;
        }
    }

    /// <summary>Bosses resist armour changes, so on them only the flash shows.</summary>
    public void ReduceArmor1Target()
    {
        if (Target is not { } target) return;
        Profile.Sound(SoundId.Mark);
        if (Staff.Effect(ArmourBreakSlot) is { } flash)
            World.Destroy(World.Instantiate(flash, target.Transform.Position), MagePlayerAttack.EffectLifetime);
        target.ChangeArmorBuff(ArmourBreakTime, ArmourBreak);
    }
}

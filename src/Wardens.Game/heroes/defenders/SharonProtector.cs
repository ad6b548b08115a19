/*
 * Turns a rolled slot into one of Sharon's two delayed skills. Act queues a spear for slots below
 * FieldSlot; otherwise it triggers the skill animation and queues the ice field. Both delayed
 * methods look at the target and Df.rdSkill only when their delay ends, so the skill lands where
 * the target stands then, or is dropped if it has gone.
 */
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>Sharon, the cold light: ice spears bursting at the target's feet, slowing more with each slot, and an ice field.</summary>
public sealed class SharonProtector(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const int FieldSlot = 3;
    public const float SpearDelay = 0.45f;
    public const float FieldDelay = 1f;
    public const float SpearLifetime = 2f;
    public const float FieldLifetime = 10.9f;

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        if (slot < FieldSlot)
        {
            Later(nameof(CreateIceSpearSharon), SpearDelay, CreateIceSpearSharon);
            return;
        }
        Trigger(DefenderPlayerAttack.SkillTrigger);
        Later(nameof(IceFieldOfSharon), FieldDelay, IceFieldOfSharon);
    }

    public void CreateIceSpearSharon()
    {
        if (!HasTarget) return;
        Df.global.Sound(SoundId.Impact);
        var at = Df.TargetFoot;
        // With no spear spawned, the sound, debris and shake still play.
        if (Df.Spawn(Df.rdSkill, at) is { } spear) World.Destroy(spear, SpearLifetime);
        ShotEffects.Debris(Df.global, at);
        ShotEffects.Shake(Df.global);
    }

    public void IceFieldOfSharon()
    {
        if (HasTarget && Df.Spawn(Df.rdSkill, Df.TargetFoot) is { } field) World.Destroy(field, FieldLifetime);
    }
}

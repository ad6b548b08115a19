using System.Collections;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>A blaze leaps from Alice's staff, dives to the ground and rushes at the enemies, setting them alight.</summary>
public sealed class FranticFlame : IMainCharSkillRoutine
{
    public const int Skill = 1;
    public const int CastSound = SoundId.Flame;
    public const float Lifetime = 3f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        if (alice.franticFlame == null) return null;
        alice.Sound(CastSound);
        var blaze = alice.World.Instantiate(alice.franticFlame, alice.ShootPoint);
        if (blaze.GetComponentInChildren<ExplosiveFlamePlayerTrigger>() is { } flame) flame.damage = MainCharSkillLevels.DamageAt(Skill, level, alice.Damage);
        alice.World.Destroy(blaze, Lifetime);
        return null;
    }
}

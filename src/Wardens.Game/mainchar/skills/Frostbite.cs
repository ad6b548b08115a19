using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>A burst of frost where the player aimed: every grounded enemy in it is hurt and frozen solid.</summary>
public sealed class Frostbite : IMainCharSkillRoutine
{
    public const int Skill = 4;
    public const int CastSound = SoundId.Blast;
    /// <summary>The burst's centre stands this high over the ground line.</summary>
    public const float Height = 1.5f;
    public const float Lifetime = 1f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        if (alice.frostbite == null) return null;
        alice.Sound(CastSound);
        var burst = alice.World.Instantiate(alice.frostbite, new Vector2(alice.SkillPosX, alice.Door.Y + Height));
        if (burst.GetComponentInChildren<ExplosiveFreezePlayerTrigger>() is { } frost) frost.damage = MainCharSkillLevels.DamageAt(Skill, level, alice.Damage);
        alice.World.Destroy(burst, Lifetime);
        return null;
    }
}

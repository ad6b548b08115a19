using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>A wall of flame leaves the gate and sweeps the ground in front of the castle, burning every enemy it meets.</summary>
public sealed class FireWall : IMainCharSkillRoutine
{
    public const int Skill = 0;
    public const int CastSound = SoundId.Flame;
    /// <summary>The wall starts just behind the door, runs this fast and burns out after this long: 75 units of ground.</summary>
    public const float StartBehindDoor = 2f;
    public const float Speed = 25f;
    public const float Lifetime = 3f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        if (alice.fireWall == null) return null;
        alice.Sound(CastSound);
        alice.Sweep(alice.fireWall, Skill, level, StartBehindDoor, Speed, Lifetime);
        return null;
    }
}

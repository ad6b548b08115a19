using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>A storm leaves from behind the castle and races over the field, blowing away every enemy it meets.</summary>
public sealed class FastStorm : IMainCharSkillRoutine
{
    public const int Skill = 9;
    public const int CastSound = SoundId.Gust;
    public const float StartBehindDoor = 20f;
    public const float Speed = 16f;
    /// <summary>From 20 units behind the door to 60 in front of it.</summary>
    public const float Lifetime = 5f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        if (alice.fastStorm == null) return null;
        alice.Sound(CastSound);
        alice.Sweep(alice.fastStorm, Skill, level, StartBehindDoor, Speed, Lifetime, alice.DoorObject);
        return null;
    }
}

using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>A vacuum opens over the aim for 2 s, sucking the enemies around it to its centre (the object is <see cref="MainChar.Vacuum"/>).</summary>
public sealed class Vacuum : IMainCharSkillRoutine
{
    public const int Skill = 17;
    public const int OpenSound = SoundId.Alert;
    public const float Height = 3f;
    public const float Lifetime = 2f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        if (alice.vacuum == null) return null;
        alice.Sound(OpenSound);
        var vacuum = alice.World.Instantiate(alice.vacuum, new Vector2(alice.SkillPosX, alice.Door.Y + Height), alice.DoorObject);
        if (vacuum.GetComponent<MainChar.Vacuum>() is { } suction) suction.damage = MainCharSkillLevels.DamageAt(Skill, level, alice.Damage);
        alice.World.Destroy(vacuum, Lifetime);
        return null;
    }
}

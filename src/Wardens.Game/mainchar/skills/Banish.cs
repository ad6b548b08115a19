using System.Collections;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// Alice banishes her target (a standing enemy at random when she has none): darkness swallows it and
/// it falls at once, unless it resists magic as bosses do; a dark wisp then carries part of her health
/// back to her, whether or not the target fell.
/// </summary>
public sealed class Banish : IMainCharSkillRoutine
{
    public const int Skill = 15;
    public const int BanishSound = SoundId.Banish;
    public const int ReturnSound = SoundId.Alert;
    public const float ReturnAfter = 1f;
    public const float WispLifetime = 1f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level) => Swallow(alice, level);

    private static IEnumerator Swallow(MainCharSkill alice, int level)
    {
        if (Target(alice) is not { } target) yield break;
        var world = alice.World;
        alice.Sound(BanishSound);
        var at = target.Transform.Position;
        if (alice.banish != null) world.Destroy(world.Instantiate(alice.banish, at, alice.DoorObject), DarknessSkillTemplates.BanishLifetime);
        var wisp = alice.blackTrail == null ? null : world.Instantiate(alice.blackTrail, at, alice.DoorObject);
        if (!target.magicResistance) target.Injure();
        yield return Wait.Seconds(ReturnAfter);
        alice.Sound(ReturnSound);
        if (World.Exists(wisp))
        {
            wisp!.Position = alice.Transform.Position;
            world.Destroy(wisp, WispLifetime);
        }
        alice.c.AddHealth(MainCharSkillLevels.HealthAt(Skill, level, alice.c.maxHealth));
    }

    /// <summary>Her own target if it is still on the field; otherwise she takes a standing enemy at random as her target.</summary>
    private static Character? Target(MainCharSkill alice)
    {
        if (World.Exists(alice.c.attackTarget) && alice.c.attackTarget!.GetComponent<Character>() is { } own) return own;
        if (alice.PickLiveEnemy() is not { } picked) return null;
        alice.c.attackTarget = picked.GameObject;
        return picked;
    }
}

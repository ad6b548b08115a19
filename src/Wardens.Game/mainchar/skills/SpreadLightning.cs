using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// A bolt from Alice's staff strikes her target and jumps on from enemy to enemy. With no target of her
/// own she picks any live enemy, a lone one too; with none at all the bolt is thrown forward.
/// </summary>
public sealed class SpreadLightning : IMainCharSkillRoutine
{
    public const int Skill = 7;
    public static readonly Vector2 ThrowVelocity = new(40f, -30f);

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        var target = IsLive(alice.c.attackTarget) ? alice.c.attackTarget : alice.PickLiveEnemy()?.GameObject;
        if (target != null)
        {
            alice.c.attackTarget = target;
            Strike(alice, target, level);
        }
        else if (LightningRain.SetDamage(alice, Skill, level)) LightningRain.Throw(alice, alice.ShootPoint, ThrowVelocity);
        return null;
    }

    private static void Strike(MainCharSkill alice, GameObject target, int level)
    {
        if (Trigger(alice.spreadLightning) is not { } template) return;
        template.damage = MainCharSkillLevels.DamageAt(Skill, level, alice.Damage);
        var bolt = alice.World.Instantiate(alice.spreadLightning!, alice.ShootPoint);
        Trigger(bolt)!.Aim(alice.ShootPoint, target);
    }

    private static SpreadLightningTrigger? Trigger(GameObject? bolt) =>
        bolt is { ChildCount: > 1 } ? bolt.GetChild(1).GetComponent<SpreadLightningTrigger>() : null;

    private static bool IsLive(GameObject? enemy) => World.Exists(enemy) && enemy!.GetComponent<Character>() is { isInjuring: false };
}

using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// A death wisp leaves Alice's staff and, once a second for ten seconds, strikes a standing enemy at
/// random (the same one may be struck again): a skull, damage, and its armour halved for 5 s. A second
/// with no enemy on the field passes without a strike.
/// </summary>
public sealed class SpreadingDead : IMainCharSkillRoutine
{
    public const int Skill = 14;
    public const int StrikeSound = SoundId.LightBeam;
    public const int Strikes = 10;
    public const float Interval = 1f;
    public const int ArmorTime = 5;
    public const float ArmorChange = -0.5f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level) => alice.trail == null ? null : Strike(alice, level);

    private static IEnumerator Strike(MainCharSkill alice, int level)
    {
        var world = alice.World;
        var wisp = world.Instantiate(alice.trail!, alice.ShootPoint, alice.DoorObject);
        yield return Wait.Seconds(Interval);
        var damage = MainCharSkillLevels.DamageAt(Skill, level, alice.Damage);
        for (var strike = 0; strike < Strikes; strike++)
        {
            if (alice.PickLiveEnemy() is { } enemy)
            {
                alice.Sound(StrikeSound);
                if (alice.skullTemplate != null)
                    world.Destroy(world.Instantiate(alice.skullTemplate, enemy.Transform.Position, alice.DoorObject), PoisonSkillTemplates.SkullLifetime);
                if (World.Exists(wisp)) wisp.Position = enemy.Transform.Position;
                enemy.ApplyDamage(damage);
                enemy.ChangeArmorBuff(ArmorTime, ArmorChange);
            }
            yield return Wait.Seconds(Interval);
        }
        world.Destroy(wisp);
    }
}

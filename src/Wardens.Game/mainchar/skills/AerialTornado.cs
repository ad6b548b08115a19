using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// A tornado stands where Alice aimed for 17 s, roaring every 3 s: its funnel hurts, slows and throws
/// back the enemies it catches, its outer winds slow those that come near until they die down at 15 s.
/// </summary>
public sealed class AerialTornado : IMainCharSkillRoutine
{
    public const int Skill = 10;
    public const int RoarSound = SoundId.Gust;
    public const float Lifetime = 17f;
    public const float RoarInterval = 3f;
    /// <summary>Roars between the first and the last, when the winds die down.</summary>
    public const int MiddleRoars = 4;
    public const int WindsChild = 0;
    public const int FunnelChild = 1;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level) => alice.aerialTornado == null ? null : Stand(alice, level);

    private static IEnumerator Stand(MainCharSkill alice, int level)
    {
        alice.Sound(RoarSound);
        var tornado = alice.World.Instantiate(alice.aerialTornado!, new Vector2(alice.SkillPosX, alice.Door.Y), alice.DoorObject);
        if (tornado.GetChild(FunnelChild).GetComponent<ExplosiveSlowPlayerTrigger>() is { } funnel)
            funnel.damage = MainCharSkillLevels.DamageAt(Skill, level, alice.Damage);
        alice.World.Destroy(tornado, Lifetime);
        yield return Wait.Seconds(RoarInterval);
        for (var roar = 0; roar < MiddleRoars; roar++)
        {
            alice.Sound(RoarSound);
            yield return Wait.Seconds(RoarInterval);
        }
        alice.Sound(RoarSound);
        if (World.Exists(tornado) && tornado.GetChild(WindsChild).GetComponent<BoxCollider>() is { } winds) winds.Enabled = false;
    }
}

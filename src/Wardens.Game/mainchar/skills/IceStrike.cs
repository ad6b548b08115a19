/*
 * Puts a short-lived ice object at the door and follows it with timed ground effects. Release does
 * the spawning, the damage and the timed removal at once, then returns Quake's steps for the
 * caller to run. Of the ice, only its position is passed on, so the quakes don't need the object
 * to last.
 */
using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.MainChar.Skills;

/// <summary>Ice spikes burst out of the ground before the gate, throwing back the enemies at the door; the ground shakes three times.</summary>
public sealed class IceStrike : IMainCharSkillRoutine
{
    public const int Skill = 3;
    public const int CastSound = SoundId.Freeze;
    public const int QuakeSound = SoundId.Impact;
    public const float Lifetime = 2f;
    public const int Quakes = 3;
    public const float FirstQuakeX = 1f;
    public const float QuakeSpacing = 1.5f;
    public const float QuakeGap = 0.4f;
    public const int DebrisKind = 0;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        // Without the template the cast ends here, with no sound and no quakes.
        if (alice.iceStrike == null) return null;
        alice.Sound(CastSound);
        var ice = alice.World.Instantiate(alice.iceStrike, alice.Door);
        if (ice.GetComponentInChildren<ExplosivePlayerTrigger>() is { } hit) hit.damage = MainCharSkillLevels.DamageAt(Skill, level, alice.Damage);
        alice.World.Destroy(ice, Lifetime);
        return Quake(alice, ice.Position);
    }

    private static IEnumerator Quake(MainCharSkill alice, Vector2 at)
    {
        for (var k = 0; k < Quakes; k++)
        {
            alice.Sound(QuakeSound);
            // The breaks move away from the ice: x + 1, + 2.5 and + 4, at 0, 0.4 and 0.8 seconds.
            alice.global?.BrokenGround(DebrisKind, new Vector2(at.X + FirstQuakeX + QuakeSpacing * k, at.Y));
            if (alice.global != null) ShotEffects.Shake(alice.global);
            yield return Wait.Seconds(QuakeGap);
        }
    }
}

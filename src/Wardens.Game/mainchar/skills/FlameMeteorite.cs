using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// Five meteors fall one after another, ever faster, where the player aimed last: a later aimed cast
/// moves the meteors still to come, and a later Meteorite sets their damage too.
/// </summary>
public sealed class FlameMeteorite : IMainCharSkillRoutine
{
    public const int Skill = 2;
    public const int CastSound = SoundId.Flame;
    public const int Meteors = 5;
    /// <summary>Each meteor starts this far behind and above the aim and falls onto it.</summary>
    public static readonly Vector2 StartOffset = new(-6f, 20f);
    public static readonly Vector2 FallVelocity = new(3.75f, -15f);
    public const float Lifetime = 8f;
    /// <summary>The first gap; each next one is half a second shorter.</summary>
    public const float FirstGap = 4f;
    public const float GapShrink = 0.5f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        if (alice.flameMeteorite?.GetComponent<MeteoriteGolemPlayerTrigger>() is not { } meteor) return null;
        meteor.damage = MainCharSkillLevels.DamageAt(Skill, level, alice.Damage);
        return Fall(alice);
    }

    private static IEnumerator Fall(MainCharSkill alice)
    {
        for (var k = 0; k < Meteors; k++)
        {
            alice.Sound(CastSound);
            var at = new Vector2(alice.SkillPosX + StartOffset.X, alice.Position.Y + StartOffset.Y);
            var copy = alice.World.Instantiate(alice.flameMeteorite!, at);
            if (copy.GetComponent<Rigidbody>() is { } body) body.velocity = FallVelocity;
            alice.World.Destroy(copy, Lifetime);
            yield return Wait.Seconds(FirstGap - GapShrink * k);
        }
    }
}

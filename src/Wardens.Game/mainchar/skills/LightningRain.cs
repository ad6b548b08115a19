using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// Twelve bolts fall from the storm over the aimed band, each stunning what it strikes. The rain keeps
/// the aim of its own cast, whatever the player aims next.
/// </summary>
public sealed class LightningRain : IMainCharSkillRoutine
{
    public const int Skill = 6;
    public const int Bolts = 12;
    public const float Spread = 4f;
    public const float Gap = 0.8f;
    public static readonly Vector2 FallVelocity = new(0, -30f);
    /// <summary>The bolts leave the storm just over the top of the battle view.</summary>
    public const float StartHeight = 17f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        if (!SetDamage(alice, Skill, level)) return null;
        alice.posUseSkillSaved = alice.SkillPosX;
        return Rain(alice);
    }

    private static IEnumerator Rain(MainCharSkill alice)
    {
        for (var i = 0; i < Bolts; i++)
        {
            var x = alice.posUseSkillSaved + alice.World.Random.Float(-Spread, Spread);
            Throw(alice, new Vector2(x, alice.Door.Y + StartHeight), FallVelocity);
            yield return Wait.Seconds(Gap);
        }
    }

    /// <summary>Writes the skill's damage into the bolt the rain and the lone chain bolt share; false without that bolt.</summary>
    public static bool SetDamage(MainCharSkill alice, int skill, int level)
    {
        if (Tip(alice.lightningRain) is not { } tip) return false;
        tip.damage = MainCharSkillLevels.DamageAt(skill, level, alice.Damage);
        return true;
    }

    /// <summary>A bolt from the shared template, its falling tip sent off at this velocity.</summary>
    public static void Throw(MainCharSkill alice, Vector2 at, Vector2 velocity)
    {
        var bolt = alice.World.Instantiate(alice.lightningRain!, at);
        if (bolt.GetComponentInChildren<Rigidbody>() is { } body) body.velocity = velocity;
    }

    private static LightningStunPlayerTrigger? Tip(GameObject? bolt) =>
        bolt is { ChildCount: > 1 } ? bolt.GetChild(1).GetComponent<LightningStunPlayerTrigger>() : null;
}

using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>A meteor falls at a slant onto the aim, hurting what it meets; where it breaks a golem stands up to fight for her.</summary>
public sealed class GolemMeteorite : IMainCharSkillRoutine
{
    public const int Skill = 11;
    /// <summary>It starts 6 units short of the aim and 20 above Alice.</summary>
    public static readonly Vector2 StartOffset = new(-6f, 20f);
    public static readonly Vector2 Velocity = new(3.75f, -15f);
    public const float Lifetime = 8f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level)
    {
        if (alice.golemMeteorite?.GetComponent<MeteoriteGolemPlayerTrigger>() is not { } template) return null;
        if (template.golemTemplate?.GetComponent<Character>() is { } golem) Strengthen(golem, alice.Damage);
        var at = new Vector2(alice.SkillPosX + StartOffset.X, alice.Transform.Position.Y + StartOffset.Y);
        var meteor = alice.World.Instantiate(alice.golemMeteorite, at, alice.DoorObject);
        if (meteor.GetComponent<Rigidbody>() is { } body) body.velocity = Velocity;
        meteor.GetComponent<MeteoriteGolemPlayerTrigger>()!.damage = MainCharSkillLevels.DamageAt(Skill, level, alice.Damage);
        alice.World.Destroy(meteor, Lifetime);
        return null;
    }

    /// <summary>The golem grows with her: its health and its blow are worked from her damage at the cast.</summary>
    private static void Strengthen(Character golem, int damage)
    {
        golem.maxHealth = golem.curHealth = (int)(StormSkillTemplates.GolemHealthPerDamage * damage);
        golem.damage = (int)(StormSkillTemplates.GolemBlowPerDamage * damage);
    }
}

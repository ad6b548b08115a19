using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.MainChar.Skills;

/// <summary>
/// Poison clouds burst one a second around the aim, by turns to its right and its left, 2L + 13 of them;
/// each follows the aim as it is at that moment, so a later aim moves the rest.
/// </summary>
public sealed class PoisonField : IMainCharSkillRoutine
{
    public const int Skill = 13;
    public const int BurstSound = SoundId.Explosion;
    public const float Interval = 1f;
    public const float SpreadTo = 4f;
    public const float HeightFrom = 0.5f;
    public const float HeightTo = 4.5f;

    public int ID => Skill;

    public IEnumerator? Release(MainCharSkill alice, int level) => alice.poisonField == null ? null : Burst(alice, level);

    private static IEnumerator Burst(MainCharSkill alice, int level)
    {
        var n = MainCharSkillLevels.WholeAt(Skill, level);
        if (alice.poisonField!.GetComponent<ExplosivePoisonPlayerTrigger>() is { } cloud) cloud.damage = alice.Damage;
        var side = 1;
        for (var i = 0; i < n; i++)
        {
            alice.Sound(BurstSound);
            var random = alice.World.Random;
            var at = new Vector2(alice.SkillPosX + random.Float(0, SpreadTo) * side, alice.Door.Y + random.Float(HeightFrom, HeightTo));
            alice.World.Destroy(alice.World.Instantiate(alice.poisonField, at, alice.DoorObject), PoisonSkillTemplates.CloudLifetime);
            side = -side;
            yield return Wait.Seconds(Interval);
        }
    }
}

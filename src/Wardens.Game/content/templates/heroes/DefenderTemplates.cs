using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Progression;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>
/// How a skill hero's attack moves its body: the animated property, its value at the wind-up and at the
/// release frame, back to rest at the end.
/// </summary>
public sealed record AttackPose(string Property, float Rest, float WindUp, float Strike);

/// <summary>A skill hero: its attack pose and whether it has a "Skill" animation of its own.</summary>
public sealed record DefenderRow(int ID, AttackPose Pose, bool HasSkill);

/// <summary>The skill heroes' units: the controller, its shots (carrying the template's damage) and flashes, the sensor, and their attack animations.</summary>
public static partial class DefenderTemplates
{
    public const float ShootLength = 0.6f;
    public const float WindUpTime = 0.2f;
    public const float ReleaseTime = 0.35f;
    public const float SkillLength = 0.9f;
    public const float KnockLength = 0.25f;

    /// <summary>Tom throws overhand, Scott's cannon kicks back, Gudin braces low, Leah points up to the sky, Carter draws deep, Chloe's fire swells.</summary>
    public static IReadOnlyList<DefenderRow> Rows { get; } =
    [
        new(8, new AttackPose("rotation", 0, 28f, -22f), true),
        new(12, new AttackPose("scale.y", 1, 0.92f, 1.12f), false),
        new(14, new AttackPose("position.x", 0, 0.06f, -0.3f), true),
        new(17, new AttackPose("rotation", 0, -10f, 14f), true),
        new(18, new AttackPose("scale.y", 1, 0.85f, 1.05f), false),
        new(21, new AttackPose("rotation", 0, 12f, 35f), false),
        // Sharon lifts her ice staff, Jenken thrusts his spear, Faith gathers water, Silva swings her thunder.
        new(15, new AttackPose("rotation", 0, 15f, -20f), true),
        new(23, new AttackPose("position.x", 0, -0.1f, 0.35f), false),
        new(24, new AttackPose("scale.y", 1, 0.9f, 1.1f), true),
        new(31, new AttackPose("rotation", 0, -12f, 22f), true),
    ];

    public static void Build(World world, GameObject?[] units)
    {
        foreach (var row in Rows) units[row.ID] = Hero(world, row);
    }

    private static GameObject Hero(World world, DefenderRow row)
    {
        var name = HeroCatalogue.NameOf(row.ID);
        var stats = HeroStats.Of(row.ID);
        var unit = HeroTemplates.Figure(world, name, HeroTemplates.HeroKey(row.ID), stats);
        unit.AddComponent<Animator>().controller = Rig(row);
        var df = unit.AddComponent<DefenderPlayerAttack>();
        df.skill = name;
        df.listBulletTemplate = Shots(world, unit, row.ID);
        SetDamageDefender.Write(name, df.listBulletTemplate, stats.Damage);
        df.listEffect = Enumerable.Range(0, SkillSlot.Last + 1).Select(_ => FlashOf(world, name)).ToArray();
        df.posShoot = unit.AddChild(HeroTemplates.PosShootChild);
        df.posShoot.Transform.LocalPosition = HeroTemplates.ShootPoint;
        df.Enabled = false;
        HeroTemplates.Sensor(world, unit).AddComponent<DefenderSeek>();
        return unit;
    }

    /// <summary>Lamb, Tom, Scott and the heroes like them show no cast flash, so their entries stay empty.</summary>
    private static GameObject? FlashOf(World world, string hero) =>
        hero is DefenderHeroes.Tom or DefenderHeroes.Scott ? null : HeroTemplates.CastFlash(world);

    /// <summary>Standing, stunned and fallen; the attack that releases the blow; the knock recoil; and the skill pose.</summary>
    private static AnimatorController Rig(DefenderRow row)
    {
        var rig = HeroTemplates.IdleRig();
        var pose = row.Pose;
        rig.State(DefenderPlayerAttack.ShootTrigger, Clip("Shoot", ShootLength, pose, 1f).On(ReleaseTime, nameof(DefenderPlayerAttack.Release)));
        RigClips.Returns(rig, DefenderPlayerAttack.ShootTrigger);
        rig.State(DefenderPlayerAttack.KnockTrigger, RigClips.Clip("Knock", KnockLength, false, [],
            (HeroTemplates.BodyPath, "position.x", [new(0, -0.12f), new(KnockLength, 0)])));
        RigClips.Returns(rig, DefenderPlayerAttack.KnockTrigger);
        if (row.HasSkill)
        {
            rig.State(DefenderPlayerAttack.SkillTrigger, Clip("Skill", SkillLength, pose, 1.6f));
            RigClips.Returns(rig, DefenderPlayerAttack.SkillTrigger);
        }
        ProtectorMoves(rig, row.ID);
        return rig;
    }

    /// <summary>Wind up, strike at the release frame, settle back; a skill swings the same way, wider and longer.</summary>
    private static AnimationClip Clip(string name, float length, AttackPose pose, float swing)
    {
        float Swung(float value) => pose.Rest + (value - pose.Rest) * swing;
        var release = length * ReleaseTime / ShootLength;
        return RigClips.Clip(name, length, false, [], (HeroTemplates.BodyPath, pose.Property,
        [
            new(0, pose.Rest), new(length * WindUpTime / ShootLength, Swung(pose.WindUp)), new(release, Swung(pose.Strike)), new(length, pose.Rest),
        ]));
    }
}

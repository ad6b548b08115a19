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

/// <summary>
/// A skill animation with its own trigger: its length, how much wider than the attack it swings (or a pose
/// of its own), the operation its release frame calls when the clip lets go of a shot itself, the hero's own
/// hit area it switches on at the strike, and whether the hero fades out of sight meanwhile.
/// </summary>
public sealed record SkillClip(string Trigger, float Length, float Swing, string? Release = null, AttackPose? Pose = null, string? Area = null, bool Hides = false);

/// <summary>A skill hero: its attack pose, whether it has a "Skill" animation of its own, and any further skill animations.</summary>
public sealed record DefenderRow(int ID, AttackPose Pose, bool HasSkill, IReadOnlyList<SkillClip>? Skills = null);

/// <summary>The skill heroes' units: the controller, its shots (carrying the template's damage) and flashes, the sensor, and their attack animations.</summary>
public static partial class DefenderTemplates
{
    public const float ShootLength = 0.6f;
    public const float WindUpTime = 0.2f;
    public const float ReleaseTime = 0.35f;
    public const float SkillLength = 0.9f;
    public const float KnockLength = 0.25f;
    /// <summary>The share of a skill clip's length at which its hit area strikes and goes dark again.</summary>
    public const float SkillAreaOn = 0.5f, SkillAreaOff = 0.7f;
    /// <summary>How long a hero takes to fade out of sight, and back, around a skill that hides him.</summary>
    public const float HideFade = 0.15f;

    /// <summary>Tom throws overhand, Scott's cannon kicks back, Gudin braces low, Leah points up to the sky, Carter draws deep, Chloe's fire swells.</summary>
    public static IReadOnlyList<DefenderRow> Rows { get; } =
    [
        new(8, new AttackPose("rotation", 0, 28f, -22f), true),
        new(12, new AttackPose("scale.y", 1, 0.92f, 1.12f), false),
        new(14, new AttackPose("position.x", 0, 0.06f, -0.3f), true),
        new(17, new AttackPose("rotation", 0, -10f, 14f), true),
        new(18, new AttackPose("scale.y", 1, 0.85f, 1.05f), false),
        new(21, new AttackPose("rotation", 0, 12f, 35f), false),
        // Lamb hops as she flicks a dart, Joki lunges with his cards and shrinks out of sight while an image acts
        // (standing resets his height, so a blow that cuts the hiding short never leaves him hidden), Crus swings his sword.
        new(6, new AttackPose("position.y", 0, -0.06f, 0.2f), false,
            [new(DefenderPlayerAttack.SkillTrigger, SkillLength, 1.6f, nameof(DefenderPlayerAttack.SkillRelease))]),
        new(16, new AttackPose("position.x", 0, -0.12f, 0.3f), false,
            [new(DefenderPlayerAttack.SkillTrigger, SkillLength, 1.6f, nameof(DefenderPlayerAttack.SkillRelease)),
             new(AssassinHero.HideTrigger, JokiAssassin.ImageLifetime, 1f, null, new AttackPose("scale.y", 1, 0.4f, 0))]),
        new(25, new AttackPose("rotation", 0, 20f, -30f), false, [new(AssassinHero.Skill1Trigger, 1f, 1.5f)]),
        // Katie swings her scythe, lighting her close slash at the strike; Gorgon thrusts his spear; Regas flicks
        // his darts from the wrist; Gorgon and Regas fade out of sight while their images strike.
        new(28, new AttackPose("rotation", 0, 24f, -32f), false,
            [new(DefenderPlayerAttack.SkillTrigger, SkillLength, 1.6f, Area: CloseSlashChild), new(AssassinHero.Skill1Trigger, SkillLength, 2f)]),
        new(29, new AttackPose("position.x", 0, -0.12f, 0.28f), false,
            [new(DefenderPlayerAttack.SkillTrigger, SkillLength, 1.6f), new(AssassinHero.HideTrigger, HideLength, 0, Hides: true)]),
        new(30, new AttackPose("rotation", 0, -14f, 18f), false, [new(AssassinHero.HideTrigger, HideLength, 0, Hides: true)]),
        // Sharon lifts her ice staff, Jenken thrusts his spear, Faith gathers water, Silva swings her thunder.
        new(15, new AttackPose("rotation", 0, 15f, -20f), true),
        // Jenken also swings his wide slash, lighting it at the strike, and raises his shields.
        new(23, new AttackPose("position.x", 0, -0.1f, 0.35f), false,
            [new(JenkenProtector.SlashTrigger, SkillLength, 1f, Pose: new AttackPose("rotation", 0, 30f, -45f), Area: CloseSlashChild),
             new(JenkenProtector.ShieldTrigger, SkillLength, 1f, Pose: new AttackPose("scale.y", 1, 0.9f, 1.15f))]),
        new(24, new AttackPose("scale.y", 1, 0.9f, 1.1f), true),
        new(31, new AttackPose("rotation", 0, -12f, 22f), true),
        .. SummonerRows,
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
        Equip(world, unit, df, row.ID);
        df.posShoot = unit.AddChild(HeroTemplates.PosShootChild);
        df.posShoot.Transform.LocalPosition = HeroTemplates.ShootPoint;
        df.Enabled = false;
        HeroTemplates.Sensor(world, unit).AddComponent<DefenderSeek>();
        AddPassive(world, unit, row.ID);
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
        if (row.HasSkill) SkillState(rig, new SkillClip(DefenderPlayerAttack.SkillTrigger, SkillLength, 1.6f), pose);
        var skills = row.Skills ?? [];
        foreach (var skill in skills) SkillState(rig, skill, pose);
        foreach (var area in skills.Select(s => s.Area).OfType<string>()) HoldOutside(rig, area, "enabled", 0);
        if (skills.Any(s => s.Hides)) HoldOutside(rig, HeroTemplates.BodyPath, "color.a", 1);
        return rig;
    }

    private static void SkillState(AnimatorController rig, SkillClip skill, AttackPose attack)
    {
        var clip = Clip(skill.Trigger, skill.Length, skill.Pose ?? attack, skill.Swing);
        if (skill.Release is { } release) clip.On(skill.Length * ReleaseTime / ShootLength, release);
        if (skill.Area != null)
            clip.Add(new Track(skill.Area, "enabled", [new(0, 0), new(skill.Length * SkillAreaOn, 1), new(skill.Length * SkillAreaOff, 0)]));
        if (skill.Hides)
            clip.Add(new Track(HeroTemplates.BodyPath, "color.a", [new(0, 1), new(HideFade, 0), new(skill.Length - HideFade, 0), new(skill.Length, 1)]));
        rig.State(skill.Trigger, clip);
        RigClips.Returns(rig, skill.Trigger);
    }

    /// <summary>Every state that does not animate the property holds it, so a skill cut short leaves nothing behind.</summary>
    private static void HoldOutside(AnimatorController rig, string path, string property, float value)
    {
        foreach (var state in rig.States.Values.Where(s => !s.Clip.Tracks.Any(t => t.Path == path && t.Property == property)))
            state.Clip.Add(new Track(path, property, [new(0, value)]));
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

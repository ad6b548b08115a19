using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.MainChar;
using Wardens.Game.Heroes;
using Wardens.Game.Progression;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>A skill animation of a mage: its trigger, the operation its strike frame calls, the hero's own area it switches on.</summary>
public sealed record MageSkillMove(string Trigger, string? Strike = null, string? Area = null);

/// <summary>A mage hero: the operation its casting animations release, and its skill animations.</summary>
public sealed record MageRow(int ID, string? Release, params MageSkillMove[] Skills);

/// <summary>Alice and the mage heroes: units with a staff, their casting and skill animations and their shots.</summary>
public static partial class HeroTemplates
{
    public const string LightBurstChild = "LightBurst";
    public const string LightWaveChild = "LightWave";
    public const float AreaOn = 0.35f;
    public const float AreaOff = 0.55f;

    private const int MaxID = 4;
    private const int EmilyID = 11;
    private const string BallRelease = nameof(MagePlayerAttack.CreateBullet);
    private const string SlotBallRelease = nameof(MagePlayerAttack.CreateBulletOfMage);
    private const string BoltRelease = nameof(MagePlayerAttack.CreateLightning);
    private const string RocketRelease = nameof(MagePlayerAttack.CreateRocket);

    public static IReadOnlyList<MageRow> MageRows { get; } =
    [
        new(3, SlotBallRelease, new MageSkillMove(MagePlayerAttack.SkillTrigger)),
        new(4, BoltRelease, new MageSkillMove(MagePlayerAttack.SkillTrigger, nameof(MagePlayerAttack.TripleHitsOfMax))),
        new(7, RocketRelease, new MageSkillMove(MagePlayerAttack.SkillTrigger, nameof(MagePlayerAttack.RocketBarrageOfCyrax))),
        new(11, BallRelease, new MageSkillMove(MagePlayerAttack.SkillTrigger, Area: LightWaveChild)),
        new(19, BallRelease, new MageSkillMove(MagePlayerAttack.Skill1Trigger), new MageSkillMove(MagePlayerAttack.Skill2Trigger, Area: LightBurstChild)),
        new(20, BoltRelease, new MageSkillMove(MagePlayerAttack.SkillTrigger)),
        new(26, null, new MageSkillMove(MagePlayerAttack.SkillTrigger), new MageSkillMove(MagePlayerAttack.Skill1Trigger)),
    ];

    /// <summary>Alice on the castle: her ordinary magic ball; her spells come with her battle manager.</summary>
    private static GameObject Alice(World world)
    {
        var stats = HeroStats.Of(HeroCatalogue.MainCharacterID);
        var unit = Figure(world, MageHeroes.Alice, AliceKey, stats);
        unit.AddComponent<Animator>().controller = MageRig(new MageRow(HeroCatalogue.MainCharacterID, BallRelease));
        Staff(world, unit, MageHeroes.Alice, stats, [FireBall(world, "Alice", AliceBallTint, HeroStats.BallKnock)], Tables.EquipmentTable.SensorScale(0));
        AliceSkillRig.Equip(world, unit);
        return unit;
    }

    private static GameObject Mage(World world, MageRow row)
    {
        var name = HeroCatalogue.NameOf(row.ID);
        var stats = HeroStats.Of(row.ID);
        var unit = Figure(world, name, HeroKey(row.ID), stats);
        unit.AddComponent<Animator>().controller = MageRig(row);
        var staff = Staff(world, unit, name, stats, MageShots(world, unit, row.ID));
        if (row.ID == MaxID) ChargeGlow(world, staff.posShoot!);
        if (row.ID == EmilyID) staff.listEffect[EmilyMage.ArmourBreakSlot] = ArmourBreakFlash(world);
        return unit;
    }

    /// <summary>The staff, its casting point, four cast flashes and the sensor that wakes it; the shots carry the template's damage.</summary>
    private static MagePlayerAttack Staff(World world, GameObject unit, string name, HeroStatRow stats, GameObject?[] shots, float sensorScale = 1f)
    {
        var staff = unit.AddComponent<MagePlayerAttack>();
        staff.skill = name;
        staff.listBulletTemplate = shots;
        staff.listEffect = Enumerable.Range(0, SkillSlot.Last + 1).Select(_ => CastFlash(world)).ToArray();
        staff.posShoot = unit.AddChild(PosShootChild);
        staff.posShoot.Transform.LocalPosition = ShootPoint;
        staff.Enabled = false;
        Sensor(world, unit, sensorScale).AddComponent<MageSeek>();
        ShotTemplates.Write(shots, name, stats.Damage);
        return staff;
    }

    /// <summary>Five casting animations releasing the shot at the full swing, the knock recoil and the hero's skill animations.</summary>
    private static AnimatorController MageRig(MageRow row)
    {
        var rig = IdleRig();
        for (var shot = MageShotAngle.First; shot <= MageShotAngle.Last; shot++)
        {
            var name = MageShotAngle.Trigger(shot);
            var lean = ShotLean[shot];
            var clip = Clip(name, ShootLength, false, (BodyPath, "rotation", [new(0, 0), new(ReleaseTime, lean), new(ShootLength, lean * 0.5f)]));
            if (row.Release != null) clip.On(ReleaseTime, row.Release);
            rig.State(name, clip);
            Returns(rig, name);
        }
        rig.State(MagePlayerAttack.KnockTrigger, Clip("Knock", 0.25f, false, (BodyPath, "position.x", [new(0, -0.12f), new(0.25f, 0)])));
        Returns(rig, MagePlayerAttack.KnockTrigger);
        foreach (var move in row.Skills) rig.State(move.Trigger, SkillClip(move));
        foreach (var move in row.Skills) Returns(rig, move.Trigger);
        foreach (var area in row.Skills.Select(m => m.Area).OfType<string>()) KeepOffOutside(rig, area);
        return rig;
    }

    /// <summary>An area lit by a skill animation goes dark in every other state, so a knock mid-cast never leaves it on.</summary>
    internal static void KeepOffOutside(AnimatorController rig, string area)
    {
        foreach (var state in rig.States.Values.Where(s => !s.Clip.Tracks.Any(t => t.Path == area)))
            state.Clip.Add(new Track(area, "active", [new(0, 0)]));
    }

    /// <summary>The staff raised high; a strike frame calls its volley, an area of the hero's own lights up for a moment.</summary>
    private static AnimationClip SkillClip(MageSkillMove move)
    {
        var clip = Clip(move.Trigger, SkillLength, false, (BodyPath, "rotation", [new(0, 0), new(VolleyTime, 30f), new(SkillLength, 0)]));
        if (move.Strike != null) clip.On(VolleyTime, move.Strike);
        if (move.Area != null) clip.Add(new Track(move.Area, "active", [new(0, 0), new(AreaOn, 1), new(AreaOff, 0)]));
        return clip;
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates.Enemies;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Content.Templates.Soldiers;
using Wardens.Game.Flow;
using Wardens.Game.Heroes;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Game.Progression;
using Wardens.Game.Tests.Archers;
using Wardens.Game.Tests.Platform;
using Wardens.Game.Tests.Shots;

namespace Wardens.Game.Tests.Rigs;

/// <summary>Units drawn as rigs of parts: the parts move with the clips, and nothing a battle depends on changes.</summary>
public class RigTests
{
    private const string HeroRoot = "Render/Body/";
    private const string EnemyRoot = "Render/";

    private static World NewWorld(bool rigs)
    {
        var platform = new TestPlatform();
        return GameBoot.CreateWorld(1, w => platform.Build(w, new BuiltInRemoteConfig(platform.Clock, w.Post)), rigs);
    }

    private static Global TemplatesOf(World world)
    {
        world.Step(1f / 60);
        return world.FindComponents<Global>().Single();
    }

    /// <summary>Every unit's animator: heroes, troops, constructions, enemies, legend bosses, and what heroes and Alice summon.</summary>
    private static IEnumerable<(string Name, AnimatorController Rig)> Controllers(World world, Global g) =>
        g.listCharacter.Concat(g.listEnemy).Concat(g.listBoss).Concat(Summons(world)).OfType<GameObject>()
            .Select(u => (u.Name, u.GetComponent<Animator>()?.controller)).Where(t => t.controller != null).Select(t => (t.Name, t.controller!));

    private static GameObject[] Summons(World world) =>
    [
        Summon(world, StormSkillTemplates.GolemKey), Summon(world, DefenderTemplates.FlameMonsterKey), Summon(world, DefenderTemplates.IceGolemKey),
    ];

    private static GameObject Summon(World world, string key) => SoldierTemplates.Summoned(world, StormSkillTemplates.GolemRow with { Name = key }, key);

    [Fact]
    public void Every_clip_keeps_its_length_loop_and_events_so_releases_fall_on_the_same_frames()
    {
        var (plainWorld, riggedWorld) = (NewWorld(rigs: false), NewWorld(rigs: true));
        var plain = Controllers(plainWorld, TemplatesOf(plainWorld)).ToList();
        var rigged = Controllers(riggedWorld, TemplatesOf(riggedWorld)).ToList();
        Assert.Equal(plain.Select(p => p.Name), rigged.Select(r => r.Name));
        var moved = 0;
        var movers = new HashSet<string>();
        foreach (var ((name, before), (_, after)) in plain.Zip(rigged))
        {
            Assert.Equal(before.States.Keys, after.States.Keys);
            foreach (var (state, was) in before.States)
            {
                var now = after.States[state].Clip;
                Assert.True(was.Clip.Length == now.Length && was.Clip.Loop == now.Loop, $"{name} {state}");
                Assert.Equal(was.Clip.Events, now.Events);
                if (now.Tracks.Count <= was.Clip.Tracks.Count) continue;
                moved++;
                movers.Add(name);
            }
        }
        Assert.True(moved > 400, $"only {moved} clips move parts");
        string[] kinds = ["Demon Lord", "Brute Titan", "Golem King", "Arbalest", "Shield Wall", "Bomb Tower", "Air Crossbow", "Spike Trap",
            "Sound Tower", "Net Launcher", "Great Mortar", SoldierTable.Rows[SoldierTable.WingedType].Name,
            StormSkillTemplates.GolemKey, DefenderTemplates.FlameMonsterKey, DefenderTemplates.IceGolemKey];
        Assert.All(kinds, kind => Assert.Contains(kind, movers));
    }

    /// <summary>
    /// At its release frame each attack has its weapon arm fully out, and the live part follows its track: the
    /// archer's bow arm aimed, Alice's staff raised, the soldier's blade swung through.
    /// </summary>
    [Theory]
    [InlineData(1, "Shoot3", FigureRigTable.AimArm)]
    [InlineData(HeroCatalogue.MainCharacterID, "Skill1", FigureRigTable.CastArm)]
    [InlineData(HeroCatalogue.FirstMeleeTroopID, "Attack0", FigureRigTable.SwingStrike)]
    public void The_weapon_arm_is_fully_out_on_the_release_frame(int id, string state, float fullyOut)
    {
        using var f = new CombatFixture();
        FullyOutOnRelease(f, f.Hero(id, -10, seek: false).GameObject, HeroRoot + FigureRigTable.Arm, state, fullyOut);
    }

    /// <summary>
    /// An enemy (facing left, so its turns are mirrored) strikes fully out on its release frame: a figure's blade, a
    /// wolf's head snapping down, a boar's fore legs reaching, a bat's claws and the wyvern's downstroke on its beam,
    /// the worm's jaw shut on the bite and wide on the spit.
    /// </summary>
    [Theory]
    [InlineData(0, "Attack0", FigureRigTable.Arm, -FigureRigTable.SwingStrike)]
    [InlineData(10, "Attack0", CreatureRigTable.Head, -CreatureRigTable.BiteSnap)]
    [InlineData(22, "Attack0", CreatureRigTable.NearFore, -CreatureRigTable.BiteReach)]
    [InlineData(18, "Attack1", CreatureRigTable.Legs, -CreatureRigTable.DiveClaws)]
    [InlineData(21, "Attack1", CreatureRigTable.NearWing, -CreatureRigTable.DiveWingsDown)]
    [InlineData(29, "Attack0", CreatureRigTable.Jaw, -CreatureRigTable.WormBiteSnap)]
    [InlineData(29, "Shoot", CreatureRigTable.Jaw, CreatureRigTable.WormSpitOpen - CreatureRigTable.WormSpit)]
    public void An_enemy_strikes_fully_out_on_the_release_frame(int id, string state, string part, float fullyOut)
    {
        using var f = new CombatFixture();
        FullyOutOnRelease(f, PlaceEnemy(f, id), EnemyRoot + part, state, fullyOut);
    }

    private static GameObject PlaceEnemy(CombatFixture f, int id) => f.Place(f.Global.listEnemy[id], new Vector2(10, CombatFixture.GroundTop));

    private static void FullyOutOnRelease(CombatFixture f, GameObject unit, string path, string state, float fullyOut)
    {
        var anim = unit.GetComponent<Animator>()!;
        var clip = anim.controller!.States[state].Clip;
        var track = clip.Tracks.Single(t => t.Path == path && t.Property == "rotation");
        var release = FigureRigClipsRelease(clip);
        Assert.Equal(fullyOut, track.Evaluate(release), 3);
        Assert.Equal(0, track.Evaluate(0), 3);
        Assert.Equal(0, track.Evaluate(clip.Length), 3);
        Assert.Equal(track.Evaluate(AtPose(f, anim, state, release)), unit.Find(path)!.Transform.LocalRotation, 3);
    }

    /// <summary>Plays the state and runs to <paramref name="time"/> into it; the state time reached, a frame's step at most past it.</summary>
    private static float AtPose(CombatFixture f, Animator anim, string state, float time)
    {
        anim.Play(state);
        Assert.True(f.RunUntil(() => anim.CurrentState != state || anim.StateTime >= time, 2));
        Assert.Equal(state, anim.CurrentState);
        return anim.StateTime;
    }

    /// <summary>
    /// A legend boss's every attack is one heavy blow: its weapon arm (facing left, so turned the other way) wound far
    /// back before the blow, fully out on the blow's own frame (the hit area's opening or the throw), at rest at both
    /// ends; the live parts follow the clip, and while it walks its legs stride (and the Demon Lord's tail swishes) as their tracks say.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_legend_boss_winds_up_far_and_is_fully_out_on_its_blow(int id)
    {
        using var f = new CombatFixture();
        var unit = f.Place(f.Global.listBoss[id], new Vector2(10, CombatFixture.GroundTop));
        var anim = unit.GetComponent<Animator>()!;
        var swing = BossRigTable.Rig(id, Vector2.Zero).Swing;
        var attacks = anim.controller!.States.Keys.Where(s => s.StartsWith("Attack", StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(attacks);
        foreach (var state in attacks)
        {
            var clip = anim.controller.States[state].Clip;
            var arm = clip.Tracks.Single(t => t.Path == EnemyRoot + FigureRigTable.Arm && t.Property == "rotation");
            var release = FigureRigClipsRelease(clip);
            Assert.Equal(Content.Templates.Enemies.EnemyTemplates.BlowTime, release, 3);
            Assert.Equal(-swing.ArmWindUp, arm.Evaluate(release * FigureRigTable.WindUpShare), 3);
            Assert.Equal(-swing.ArmStrike, arm.Evaluate(release), 3);
            Assert.Equal(0, arm.Evaluate(0), 3);
            Assert.Equal(0, arm.Evaluate(clip.Length), 3);
        }
        string[] walking = [EnemyRoot + FigureRigTable.FrontLeg, EnemyRoot + FigureRigTable.BackLeg];
        Follows(f, unit, "Walk", unit.Find(EnemyRoot + BossRigTable.Tail) != null ? [.. walking, EnemyRoot + BossRigTable.Tail] : walking, 0.2f);
        Follows(f, unit, attacks[0], [EnemyRoot + FigureRigTable.Arm, EnemyRoot + FigureRigTable.Head], Content.Templates.Enemies.EnemyTemplates.BlowTime);
    }

    /// <summary>The dragon rider's far wing beats with its near wing frame by frame, and the rider leans over the sack as the boulder drops.</summary>
    [Fact]
    public void The_dragon_riders_far_wing_beats_with_the_near_one_and_the_rider_leans_into_the_drop()
    {
        using var f = new CombatFixture();
        var template = f.Global.listCharacter.OfType<GameObject>().Single(u => u.GetComponent<Troops.FlyingPlayer>() != null);
        var unit = f.Place(template, new Vector2(-10, 4));
        var far = unit.Find(HeroRoot + FigureRigTable.Wings)!.Transform;
        var near = unit.Find(HeroTemplatesRender + "/" + Content.Templates.Soldiers.SoldierTemplates.WingChild)!.Transform;
        var lowest = 1f;
        for (var i = 0; i < 40; i++)
        {
            f.Step();
            Assert.Equal(near.LocalScale.Y, far.LocalScale.Y, 3);
            lowest = Math.Min(lowest, far.LocalScale.Y);
        }
        Assert.True(lowest < 0, "the far wing never beat down");
        Follows(f, unit, Troops.TroopController.AttackTrigger, [HeroRoot + FlyerRigTable.Rider, HeroRoot + FigureRigTable.Head], Content.Templates.Soldiers.SoldierTemplates.DropTime);
        Assert.Equal(FlyerRigTable.DropRider, unit.Find(HeroRoot + FlyerRigTable.Rider)!.Transform.LocalRotation, 1);
    }

    /// <summary>A summon fights as a soldier: Alice's golem breathes, its head and fists swaying, and its fist is fully out on the blow.</summary>
    [Fact]
    public void A_summoned_golem_breathes_and_its_fist_is_fully_out_on_the_blow()
    {
        using var f = new CombatFixture();
        var unit = f.Place(Summon(f.World, StormSkillTemplates.GolemKey), new Vector2(-10, CombatFixture.GroundTop));
        Follows(f, unit, Character.IdleState, [HeroRoot + FigureRigTable.Head, HeroRoot + FigureRigTable.Arm, HeroRoot + FigureRigTable.BackArm], 0.5f);
        var clip = unit.GetComponent<Animator>()!.controller!.States["Attack0"].Clip;
        Follows(f, unit, "Attack0", [HeroRoot + FigureRigTable.Arm], FigureRigClipsRelease(clip));
        Assert.Equal(FigureRigTable.SwingStrike, unit.Find(HeroRoot + FigureRigTable.Arm)!.Transform.LocalRotation, 1);
    }

    private const string HeroTemplatesRender = Content.Templates.Heroes.HeroTemplates.RenderChild;

    /// <summary>Plays a state to a time and checks each named part's rotation is what its clip's track gives there.</summary>
    private static void Follows(CombatFixture f, GameObject unit, string state, string[] parts, float at)
    {
        var anim = unit.GetComponent<Animator>()!;
        anim.Play(state);
        Assert.True(f.RunUntil(() => anim.CurrentState != state || anim.StateTime >= at, 2));
        Assert.Equal(state, anim.CurrentState);
        var clip = anim.controller!.States[state].Clip;
        foreach (var part in parts)
        {
            var track = clip.Tracks.Single(t => t.Path == part && t.Property == "rotation");
            Assert.Equal(track.Evaluate(anim.StateTime), unit.Find(part)!.Transform.LocalRotation, 3);
        }
    }

    private static float FigureRigClipsRelease(AnimationClip clip) => Content.Templates.FigureRigClips.ReleaseTime(clip);

    /// <summary>
    /// Creature parts hold their poses at given times of a clip (mirrored, facing left): a wolf's trot with its
    /// diagonal pairs of legs, the wingbeat of a bat and the wyvern, the worm's head tucked under ground and
    /// reared with its jaw open as it comes up.
    /// </summary>
    [Theory]
    [InlineData(10, "Walk", 0.3f, CreatureRigTable.NearFore, CreatureRigTable.TrotLeg)]
    [InlineData(10, "Walk", 0.3f, CreatureRigTable.FarHind, CreatureRigTable.TrotLeg)]
    [InlineData(10, "Walk", 0.3f, CreatureRigTable.FarFore, -CreatureRigTable.TrotLeg)]
    [InlineData(18, "Walk", 0.2f, CreatureRigTable.NearWing, -CreatureRigTable.WingDown)]
    [InlineData(21, "Walk", 0.2f, CreatureRigTable.FarWing, CreatureRigTable.WingDown)]
    [InlineData(29, "Move", EnemyTemplates.BlinkTime, CreatureRigTable.Head, -CreatureRigTable.BurrowTuck)]
    [InlineData(29, "Move", EnemyTemplates.LandTime, CreatureRigTable.Head, -CreatureRigTable.EmergeRear)]
    [InlineData(29, "Move", EnemyTemplates.LandTime, CreatureRigTable.Jaw, CreatureRigTable.EmergeRoar - CreatureRigTable.EmergeRear)]
    public void A_creature_part_holds_its_pose_at_a_given_time(int id, string state, float time, string part, float pose)
    {
        using var f = new CombatFixture();
        var unit = PlaceEnemy(f, id);
        var anim = unit.GetComponent<Animator>()!;
        var track = anim.controller!.States[state].Clip.Tracks.Single(t => t.Path == EnemyRoot + part && t.Property == "rotation");
        Assert.Equal(pose, track.Evaluate(time), 3);
        Assert.Equal(track.Evaluate(AtPose(f, anim, state, time)), unit.Find(EnemyRoot + part)!.Transform.LocalRotation, 3);
    }

    /// <summary>Walking or flying swings paired parts against each other, through both sides: a figure's legs, a beast's fore (or hind) legs, a flyer's wings.</summary>
    [Theory]
    [InlineData(0, FigureRigTable.FrontLeg, FigureRigTable.BackLeg)]
    [InlineData(10, CreatureRigTable.NearFore, CreatureRigTable.FarFore)]
    [InlineData(22, CreatureRigTable.NearHind, CreatureRigTable.FarHind)]
    [InlineData(18, CreatureRigTable.NearWing, CreatureRigTable.FarWing)]
    [InlineData(21, CreatureRigTable.NearWing, CreatureRigTable.FarWing)]
    public void Moving_swings_paired_parts_against_each_other(int id, string one, string other)
    {
        using var f = new CombatFixture();
        var unit = PlaceEnemy(f, id);
        var anim = unit.GetComponent<Animator>()!;
        Assert.True(f.RunUntil(() => anim.CurrentState == "Walk", 2));
        var a = unit.Find(EnemyRoot + one)!.Transform;
        var b = unit.Find(EnemyRoot + other)!.Transform;
        var sides = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            f.Step();
            Assert.Equal(-a.LocalRotation, b.LocalRotation, 3);
            sides.Add(Math.Sign(MathF.Round(a.LocalRotation)));
        }
        Assert.Contains(1, sides);
        Assert.Contains(-1, sides);
    }

    /// <summary>
    /// Going down turns a part well over (a figure's arm flung up, a wolf's legs stiff, the worm's jaw slack, a bat's
    /// wings folded); walkers then fade with every part as one.
    /// </summary>
    [Theory]
    [InlineData(0, FigureRigTable.Arm, -FigureRigTable.FallArm)]
    [InlineData(10, CreatureRigTable.NearFore, -CreatureRigTable.FallLeg)]
    [InlineData(29, CreatureRigTable.Jaw, CreatureRigTable.WormFallOpen - CreatureRigTable.WormFall)]
    [InlineData(19, CreatureRigTable.NearWing, -CreatureRigTable.FallWings)]
    public void An_enemy_falls_and_a_walker_fades_as_one(int id, string part, float fallen)
    {
        using var f = new CombatFixture();
        var unit = PlaceEnemy(f, id);
        unit.GetComponent<Animator>()!.Play("Injure");
        f.Run(0.45f);
        Assert.Equal(fallen, unit.Find(EnemyRoot + part)!.Transform.LocalRotation, 3);
        if (EnemyTable.Enemies[id].Flies) return;
        f.Run(1f);
        Assert.All(unit.GetComponent<Character>()!.listSprite, p => Assert.True(p.color.A < 0.05f, p.GameObject.Name));
    }

    [Fact]
    public void Overlapping_units_never_interleave_their_parts()
    {
        using var f = new CombatFixture();
        var units = Enumerable.Range(0, 3).Select(i => f.Place(f.Global.listEnemy[i], new Vector2(10 + i * 0.1f, CombatFixture.GroundTop)).GetComponent<Character>()!).ToList();
        f.Step();
        for (var i = 0; i < units.Count; i++)
        {
            var orders = units[i].listSprite.Select(p => p.sortingOrder).ToList();
            Assert.True(orders.Count > 5, "not a rig");
            Assert.Equal(orders.OrderBy(o => o), orders);
            Assert.Equal(orders.Count, orders.Distinct().Count());
            if (i > 0) Assert.True(orders.Min() > units[i - 1].listSprite.Max(p => p.sortingOrder), "parts interleave");
        }
    }

    /// <summary>The battle plays the same, line for line, with rigs on and off.</summary>
    [Fact]
    public void A_battle_gives_the_same_line_with_and_without_rigs()
    {
        Assert.Equal(BattleLine(rigs: false), BattleLine(rigs: true));
    }

    private static string BattleLine(bool rigs)
    {
        var world = NewWorld(rigs);
        using var output = new StringWriter();
        using var errors = new StringWriter();
        var status = new HeadlessRuns(world, new FrameBudget(20000, EachWait: true), output, errors).Battle();
        Assert.True(status == 0, errors.ToString());
        return output.ToString();
    }
}

/*
 * Plays Alice's storm, poison and darkness skills in a running battle and checks what they do to
 * enemies, to her and to the field. Each test opens its own SkillField with her damage at 100, so
 * a level share of 1.8 reads as 180 health lost. Nearly all call Release, which sets the level and
 * fires the skill at once, past mana, cooldown and the cast clip; one goes through the real button
 * instead. Time moves only when the test steps the harness, and spawned copies are found by name
 * prefix among the children of the door.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.MainChar;
using Wardens.Game.MainChar.Skills;
using Vacuum = Wardens.Game.MainChar.Skills.Vacuum;
using VacuumObject = Wardens.Game.MainChar.Vacuum;

namespace Wardens.Game.Tests.MainChar;

public class StormPoisonDarknessTests
{
    /// <summary>The first hit an enemy standing at the aim takes from each skill that strikes there, against its level value.</summary>
    [Theory]
    [InlineData(FastStorm.Skill, 2, 1.8f)]
    [InlineData(AerialTornado.Skill, 1, 1.0f)]
    [InlineData(GolemMeteorite.Skill, 1, 3.0f)]
    [InlineData(GolemMeteorite.Skill, 3, 4.2f)]
    [InlineData(PoisonField.Skill, 4, 1.0f)]
    [InlineData(Vacuum.Skill, 2, 2.4f)]
    public void An_enemy_at_the_aim_takes_the_skills_level_value(int skill, int level, float share)
    {
        var f = SkillField.AtRoundDamage();
        var enemy = f.Foe(SkillField.AimX);
        f.Release(skill, level);
        // The product is rounded because shares such as 1.8f are not exact in binary. FirstHit
        // returns 0 after six seconds without a hit, so a miss fails here too.
        Assert.Equal(MathF.Round(share * SkillField.RoundDamage), f.FirstHit(enemy, 6));
    }

    /// <summary>
    /// The two walkers stand near the ends of the sweep, 5 and 55 units from the door, so both are
    /// met only if the storm crosses the whole stretch from -20 to +60.
    /// </summary>
    [Fact]
    public void The_storm_sweeps_from_behind_the_castle_far_into_the_field_and_blows_every_walker_it_meets()
    {
        var f = SkillField.AtRoundDamage();
        var near = f.Foe(f.Door.X + 5);
        var far = f.Foe(f.Door.X + 55);
        f.Release(FastStorm.Skill, 1);
        // Watch records a copy before it steps the world, so At is the place of birth although the
        // storm is already due to move.
        var storm = f.Watch("FastStorm", 0.01f).Single();
        Assert.Equal(f.Door.X - 20, storm.At.X, 3);
        var sweep = storm.Copy.Position;
        var blown = new HashSet<Character>();
        Assert.True(f.H.RunUntil(() =>
        {
            // The position is kept frame by frame while the storm exists, leaving the last value
            // as the end of the sweep once it is gone.
            if (World.Exists(storm.Copy)) sweep = storm.Copy.Position;
            // Walkers are gathered in a set over the whole sweep because the two are blown at
            // different moments and a wind effect need not last until the end.
            blown.UnionWith(new[] { near, far }.Where(e => e.GameObject.Children.Any(c => c.GetComponent<EffectWind>() != null)));
            return !World.Exists(storm.Copy);
        }, 5.1f));
        Assert.Equal(f.Door.X + 60, sweep.X, 1f);
        Assert.Equal(2, blown.Count);
        // Level 1 is worth 1.5 times her damage, so exactly 150 also shows that the storm struck
        // each walker once.
        Assert.All(new[] { near, far }, e => Assert.Equal(150, SkillField.Taken(e)));
    }

    [Fact]
    public void The_tornado_roars_every_three_seconds_its_winds_die_at_fifteen_and_it_is_gone_at_seventeen()
    {
        var f = SkillField.AtRoundDamage();
        var start = f.Now;
        f.Release(AerialTornado.Skill, 1);
        var (tornado, _, at) = f.Watch("AerialTornado", 0.01f).Single();
        Assert.Equal(new Vector2(SkillField.AimX, f.Door.Y), at);
        var winds = tornado.GetChild(AerialTornado.WindsChild).GetComponent<BoxCollider>()!;
        var roars = new List<double>();
        double windsDown = 0;
        while (World.Exists(tornado) && f.Now - start < 18)
        {
            // Sounds empties the audio queue on each call, so a roar is counted in one frame only.
            // The first pass also picks up the roar made at release, which gives the entry at 0.
            roars.AddRange(Enumerable.Repeat(Math.Round(f.Now - start), f.Sounds(AerialTornado.RoarSound)));
            // Zero stands for not seen yet, so only the first frame with the winds' collider off
            // is noted. The loop's limit of 18 seconds ends the test if the tornado never goes
            // away.
            if (!winds.Enabled && windsDown == 0) windsDown = f.Now - start;
            f.H.Step();
        }
        Assert.Equal([0, 3, 6, 9, 12, 15], roars);
        Assert.Equal(15, windsDown, 0.1);
        Assert.Equal(17, f.Now - start, 0.1);
    }

    /// <summary>
    /// Follows the skill through its two bodies: the meteor starts 6 units left of the aim and 20
    /// above Alice, and once it is destroyed the golem is the one Character among the door's
    /// children.
    /// </summary>
    [Fact]
    public void The_golem_meteor_breaks_on_the_ground_and_leaves_a_golem_of_alices_strength_going_for_the_enemies()
    {
        var f = SkillField.AtRoundDamage();
        f.Release(GolemMeteorite.Skill, 1);
        var (meteor, _, at) = f.Watch("GolemMeteorite", 0.01f).Single();
        Assert.Equal(new Vector2(SkillField.AimX - 6, f.Alice.Transform.Position.Y + 20), at);
        Assert.True(f.H.RunUntil(() => !World.Exists(meteor), 3), "the meteor never reached the ground");
        // Children without a Character give null here and OfType drops them; Single then fails on
        // no golem as well as on two.
        var golem = f.H.Gm.posDoor.Children.Select(c => c.GetComponent<Character>()).OfType<Character>().Single();
        Assert.True(golem.playerTroop);
        Assert.Equal(StormSkillTemplates.GolemHealthPerDamage * SkillField.RoundDamage, golem.maxHealth);
        Assert.Equal(f.Door.Y, golem.FootPoint.Y, 3);
        Assert.InRange(golem.Transform.Position.X, SkillField.AimX - 1.5f, SkillField.AimX + 1.5f);
        // With no enemy on the field the golem heads for the portal.
        Assert.Same(f.H.Gm.portal, golem.attackTarget);
        f.H.RunFor(StormSkillTemplates.GolemLifetime + 0.1f);
        Assert.True(golem.isInjuring, "the golem outlived its time");
    }

    /// <summary>
    /// The cloud count is 2 * level + 13, so level 1 gives 15 and level 4 gives 21. The first
    /// bursts at release, which puts the last at clouds - 1 seconds.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(4, 21)]
    public void Poison_field_bursts_two_l_plus_thirteen_clouds_one_a_second_by_turns_either_side_of_the_aim(int level, int clouds)
    {
        var f = SkillField.AtRoundDamage();
        var start = f.Now;
        f.Release(PoisonField.Skill, level);
        // The watch runs three seconds longer than the clouds need, so a surplus one would be seen
        // and break the count.
        var seen = f.Watch("PoisonField", clouds + 3);
        Assert.Equal(clouds, seen.Count);
        Assert.Equal(Enumerable.Range(0, clouds).Select(i => (double)i), seen.Select(s => Math.Round(s.Born - start, 1)));
        var sides = seen.Select(s => Math.Sign(s.At.X - SkillField.AimX)).Where(s => s != 0).ToList();
        Assert.Equal(1, sides[0]);
        // Strict alternation means a change of side between every two neighbours: 15 clouds have
        // 14 changes, plus one makes 15. Clouds exactly on the aim have no side and were left out
        // above.
        Assert.Equal(sides.Count, sides.Zip(sides.Skip(1)).Count(p => p.First != p.Second) + 1);
        Assert.All(seen, s => Assert.InRange(s.At.X, SkillField.AimX - 4, SkillField.AimX + 4));
        Assert.All(seen, s => Assert.InRange(s.At.Y, f.Door.Y + 0.5f, f.Door.Y + 4.5f));
    }

    [Fact]
    public void A_poison_cloud_hurts_by_alices_damage_and_poisons()
    {
        var f = SkillField.AtRoundDamage();
        var enemy = f.Foe(SkillField.AimX);
        f.Release(PoisonField.Skill, 1);
        // Clouds burst at scattered places up to 4 units from the aim, so the first may miss; 15
        // seconds cover all of level 1.
        Assert.Equal(SkillField.RoundDamage, f.FirstHit(enemy, 15));
        Assert.True(enemy.isPoisoning);
    }

    /// <summary>
    /// Release throws the balls without a step of the world, so they are still at the launch point
    /// with their starting velocity when they are read. Level 2 makes the damage 100 * 1.2 = 120.
    /// </summary>
    [Fact]
    public void Poison_ball_throws_eight_balls_forward_and_down_and_leaves_no_launch_puff_behind()
    {
        var f = SkillField.AtRoundDamage();
        var alice = f.Alice.Transform.Position;
        f.Release(PoisonBall.Skill, 2);
        var balls = f.H.Gm.posDoor.Children.Where(c => c.Name.StartsWith("PoisonBall", StringComparison.Ordinal)).ToList();
        Assert.Equal(8, balls.Count);
        Assert.All(balls, b =>
        {
            Assert.Equal(alice + PoisonBall.LaunchOffset, b.Position);
            Assert.Equal(120, b.GetComponent<FireBallPoisonPlayerTrigger>()!.damage);
            var v = b.GetComponent<Rigidbody>()!.velocity;
            Assert.InRange(v.X, 8f, 40f);
            Assert.InRange(v.Y, -16f, -8f);
        });
        Assert.Equal(8, balls.Select(b => b.GetComponent<Rigidbody>()!.velocity).Distinct().Count());
        // The launch puff is a copy of the poison cloud, hence the other name. The waits below
        // outlast first the cloud's life and then the balls', after which neither may remain.
        var puffs = f.Watch("PoisonField", 0.05f);
        Assert.Single(puffs);
        f.H.RunFor(PoisonSkillTemplates.CloudLifetime + 0.1f);
        Assert.False(World.Exists(puffs[0].Copy));
        f.H.RunFor(PoisonSkillTemplates.BallLifetime);
        Assert.DoesNotContain(f.H.Gm.posDoor.Children, c => c.Name.StartsWith("Poison", StringComparison.Ordinal));
    }

    [Fact]
    public void Spreading_dead_strikes_ten_times_a_second_apart_lowers_armour_and_takes_its_wisp_away_after()
    {
        var f = SkillField.AtRoundDamage();
        var enemy = f.Foe(2);
        var start = f.Now;
        f.Release(SpreadingDead.Skill, 1);
        var strikes = new List<double>();
        // Strikes are heard frame by frame to get their times. Watching for 11.5 seconds leaves
        // room for an eleventh strike to show up as a failure.
        f.Watch("Trail", 11.5f, () => strikes.AddRange(Enumerable.Repeat(Math.Round(f.Now - start, 1), f.Sounds(SpreadingDead.StrikeSound))));
        // The strikes fall at seconds 1 to 10, none at release. The first takes 100 and the other
        // nine 150 each, 1450 in all.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => (double)i), strikes);
        // The first strike halves its armour for the next ones, each of which renews the half.
        Assert.Equal(SkillField.RoundDamage + 9 * 1.5f * SkillField.RoundDamage, SkillField.Taken(enemy));
        Assert.DoesNotContain(f.H.Gm.posDoor.Children, c => c.Name.StartsWith("Trail", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(SpreadingDead.Skill)]
    [InlineData(Banish.Skill)]
    public void A_lone_enemy_on_the_field_is_picked(int skill)
    {
        var f = SkillField.AtRoundDamage();
        var lone = f.Foe(4);
        // Clearing her target makes the skill find an enemy for itself. At 1.5 seconds Spreading
        // Dead has struck once, at second 1, and its next strike at second 2 is still to come.
        f.Alice.attackTarget = null;
        f.Release(skill, 1);
        f.H.RunFor(1.5f);
        if (skill == Banish.Skill) Assert.True(lone.isInjuring, "the lone enemy was not banished");
        else
        {
            Assert.Equal(SkillField.RoundDamage, SkillField.Taken(lone));
            Assert.Equal(-0.5f, lone.armor);
        }
    }

    /// <summary>
    /// Seconds 1 to 3 pass with an empty field and no sound. The enemy set down after 3.5 seconds
    /// then meets the strikes at 4 and 5: 100 for the first and 150 for the second, on armour
    /// lowered by the first, make 250.
    /// </summary>
    [Fact]
    public void A_second_with_no_enemy_passes_without_a_strike()
    {
        var f = SkillField.AtRoundDamage();
        f.Release(SpreadingDead.Skill, 1);
        f.H.RunFor(3.5f);
        Assert.Equal(0, f.Sounds(SpreadingDead.StrikeSound));
        var late = f.Foe(3);
        f.H.RunFor(2);
        Assert.Equal(2.5f * SkillField.RoundDamage, SkillField.Taken(late));
    }

    /// <summary>
    /// The heal is 0.2 + 0.1 * level of her full health, so 0.3 at level 1 and 0.5 at level 3. She
    /// starts at 1 health to leave room for it. The target falls at release, while the heal is
    /// checked only after ReturnAfter.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0.3f)]
    [InlineData(true, 1, 0.3f)]
    [InlineData(false, 3, 0.5f)]
    public void Banish_fells_its_target_unless_it_resists_magic_and_heals_alice_all_the_same(bool boss, int level, float healed)
    {
        var f = SkillField.AtRoundDamage();
        var target = f.Foe(3, resists: boss);
        var alice = f.Alice;
        alice.attackTarget = target.GameObject;
        alice.curHealth = 1;
        f.Release(Banish.Skill, level);
        Assert.Equal(!boss, target.isInjuring);
        f.H.RunFor(Banish.ReturnAfter + 0.05f);
        Assert.Equal(1 + healed * alice.maxHealth, alice.curHealth, 2);
        Assert.False(target.isInjuring && boss);
    }

    [Fact]
    public void Banish_with_no_target_and_no_enemy_does_nothing()
    {
        var f = SkillField.AtRoundDamage();
        var alice = f.Alice;
        alice.attackTarget = null;
        alice.curHealth = 1;
        f.Release(Banish.Skill, 1);
        f.H.RunFor(2);
        Assert.Equal(1, alice.curHealth);
        Assert.Equal(0, f.Sounds(Banish.BanishSound));
    }

    /// <summary>
    /// Pulls number level + 9 and come three seconds apart. The swirl stops at 3 * pulls + 2
    /// seconds and the object goes one second later: 10 pulls give 32 and 33, 12 give 38 and 39.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 32, 33)]
    [InlineData(3, 12, 38, 39)]
    public void The_black_hole_pulls_l_plus_nine_times_then_its_swirl_stops_and_it_is_removed_a_second_later(int level, int pulls, double stops, double removed)
    {
        var f = SkillField.AtRoundDamage();
        var start = f.Now;
        f.Release(BlackHole.Skill, level);
        var hole = f.H.Gm.posDoor.Children.Single(c => c.Name.StartsWith("BlackHole", StringComparison.Ordinal));
        Assert.Equal(new Vector2(SkillField.AimX, f.Door.Y + BlackHole.Height), hole.Position);
        var pull = hole.GetComponent<BlackHoleAlice>()!;
        var opened = 0;
        double swirlStopped = 0;
        var wasOpen = false;
        while (World.Exists(hole) && f.Now - start < removed + 1)
        {
            // The collider stays on for several frames in a pull, so only the change from off to
            // on counts as one.
            if (pull.cc!.Enabled && !wasOpen) opened++;
            wasOpen = pull.cc.Enabled;
            if (!pull.ps!.IsPlaying && swirlStopped == 0) swirlStopped = f.Now - start;
            f.H.Step();
        }
        Assert.Equal(pulls, opened);
        Assert.Equal(stops, swirlStopped, 0.1);
        Assert.Equal(removed, f.Now - start, 0.1);
    }

    [Fact]
    public void A_pull_drags_an_enemy_caught_in_its_first_fifth_of_a_second_towards_the_centre_at_four_units_a_second()
    {
        var f = SkillField.AtRoundDamage();
        var caught = f.Foe(SkillField.AimX + 3);
        f.Release(BlackHole.Skill, 1);
        var hole = f.H.Gm.posDoor.Children.Single(c => c.Name.StartsWith("BlackHole", StringComparison.Ordinal));
        // The timing matters: the first sample is taken just after the collider opens, then the
        // catch time runs out before the late enemy is set down. That one stands on the other
        // side, within the same distance, and must not move.
        f.H.RunFor(BlackHoleAlice.OpenDelay + 0.05f);
        var before = caught.Transform.Position.X;
        f.H.RunFor(BlackHoleAlice.CatchTime);
        var late = f.Foe(SkillField.AimX - 3);
        f.H.RunFor(BlackHoleAlice.DragAfterCatch + 0.1f);
        // Walkers fall back as fast as they are lifted, so what shows is the sideways share of the drag.
        Assert.InRange(before - caught.Transform.Position.X, 1f, 4.8f);
        Assert.Equal(SkillField.AimX - 3, late.Transform.Position.X, 2);
        var rested = caught.Transform.Position.X;
        // Once the drag is over the caught enemy must stay where it was left.
        f.H.RunFor(1.5f);
        Assert.Equal(rested, caught.Transform.Position.X, 2);
    }

    /// <summary>
    /// A tenth of the distance to the aim is left: 10 becomes 1 and -6 becomes -0.6, with the
    /// height unchanged. Level 1 deals twice her damage. A magic-resistant enemy is neither moved,
    /// stunned nor hurt.
    /// </summary>
    [Theory]
    [InlineData(false, 10f, 1f)]
    [InlineData(false, -6f, -0.6f)]
    [InlineData(true, 10f, 10f)]
    public void The_vacuum_sucks_enemies_nine_tenths_of_the_way_in_and_stuns_them_but_spares_bosses(bool boss, float from, float to)
    {
        var f = SkillField.AtRoundDamage();
        var enemy = f.Foe(SkillField.AimX + from, resists: boss);
        var y = enemy.Transform.Position.Y;
        f.Release(Vacuum.Skill, 1);
        f.H.Step(2);
        Assert.Equal(SkillField.AimX + to, enemy.Transform.Position.X, 2);
        Assert.Equal(y, enemy.Transform.Position.Y, 3);
        Assert.Equal(!boss, enemy.isStuning);
        Assert.Equal(boss ? 0 : 2 * SkillField.RoundDamage, SkillField.Taken(enemy));
        f.H.RunFor(Vacuum.Lifetime);
        Assert.DoesNotContain(f.H.Gm.posDoor.Children, c => c.Name.StartsWith("Vacuum", StringComparison.Ordinal));
    }

    /// <summary>
    /// The opening sound comes from the skill routine and the sucking sound from the object it puts
    /// on the field. Older sounds are drained first, and the checks at 0.45 and 0.55 seconds close
    /// in on the half second.
    /// </summary>
    [Fact]
    public void The_vacuum_sounds_half_a_second_after_it_opens()
    {
        var f = SkillField.AtRoundDamage();
        f.World.Audio.Drain();
        f.Release(Vacuum.Skill, 1);
        Assert.Equal(1, f.Sounds(Vacuum.OpenSound));
        f.H.RunFor(0.45f);
        Assert.Equal(0, f.Sounds(VacuumObject.SuckSound));
        f.H.RunFor(0.1f);
        Assert.Equal(1, f.Sounds(VacuumObject.SuckSound));
    }

    [Fact]
    public void A_learnt_darkness_skill_is_cast_from_its_button_and_banishes_the_lone_enemy()
    {
        // The skill has to be learnt before the battle opens, because the click takes the normal
        // way through the skill bar. The button number is the skill's group, the ID divided by
        // three.
        var f = SkillField.AtRoundDamage((Banish.Skill, 1));
        var lone = f.Foe(5);
        f.Alice.attackTarget = null;
        f.H.Click("BattlePanel/SkillBar/Skill 5");
        Assert.True(f.H.RunUntil(() => lone.isInjuring, 2), "the button's cast never banished the enemy");
    }

    /// <summary>
    /// Two seconds in, both skills are far from done: level 1 poison bursts for about 14 seconds
    /// and the black hole lasts 33. Sounds made before the defeat are drained, so a burst heard in
    /// the next five seconds would mean a routine had lived on.
    /// </summary>
    [Fact]
    public void The_battle_ending_stops_her_routines_and_clears_what_they_left_on_the_field()
    {
        var f = SkillField.AtRoundDamage();
        f.Release(PoisonField.Skill, 1);
        f.Release(BlackHole.Skill, 1);
        f.H.RunFor(2);
        f.H.Gm.Lose();
        f.H.Step();
        f.World.Audio.Drain();
        f.H.RunFor(5);
        Assert.Equal(0, f.Sounds(PoisonField.BurstSound));
        Assert.Empty(f.H.Gm.posDoor.Children);
    }
}

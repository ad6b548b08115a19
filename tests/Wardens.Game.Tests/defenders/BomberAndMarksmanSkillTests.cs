/*
 * Plays single skills of the bomber and marksman heroes in a stepped combat world and checks the
 * shots that result: number, start, velocity, sound and timing. A test builds its own
 * CombatFixture, places a hero through Defender, usually sets rdSkill by hand so that no random
 * roll decides the slot, calls the operation and finds the copies by the start of their name.
 * Sounds hands over what has played since it was last asked, so tests call it once beforehand to
 * empty it. Timed effects are bracketed by two runs, one ending just before the due moment and one
 * just after.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Defenders.DefenderFixture;

namespace Wardens.Game.Tests.Defenders;

public class BomberAndMarksmanSkillTests
{
    /// <summary>Seconds after landing at which a timed rocket blinks, closer and closer until it blows.</summary>
    private static readonly double[] TimedRocketBlinks = [1.0, 1.9, 2.7, 3.4, 4.0, 4.5, 4.9, 5.2, 5.4];

    [Fact]
    public void A_timed_rocket_blinks_nine_times_from_1_to_5_4_seconds_after_it_lands_and_blows_with_the_ninth()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Scott, -10, level: 6);
        var rocket = f.World.Instantiate(df.listBulletTemplate[3]!, new Vector2(0, 0.5f));
        SetVelocity(rocket, new Vector2(0, -10));
        // The rocket turns its collider off when it lands, so that is the sign the clock starts
        // from. Starting half a unit up at 10 units a second keeps the fall well inside the one
        // second allowed.
        Assert.True(f.RunUntil(() => !rocket.GetComponent<CircleCollider>()!.Enabled, 1), "the rocket never landed");
        var landed = f.Units.Now;
        var blinks = new List<double>();
        var blastAt = double.NaN;
        // Empties the sound list, so that nothing heard during the fall is counted as a blink.
        f.Sounds();
        // Six seconds reach past the blast at 5.4, so a tenth blink or a late one would be caught
        // as well.
        while (f.Units.Now < landed + 6)
        {
            f.Step();
            foreach (var s in f.Sounds())
            {
                if (s == 37) blinks.Add(f.Units.Now - landed);
                if (s == 17) blastAt = f.Units.Now - landed;
            }
        }
        // The gaps shrink by a tenth each time: 1.0, then 0.9, 0.8 and so on down to 0.2, which
        // add up to 5.4. Rounding to one decimal absorbs the length of a simulation step.
        Assert.Equal(TimedRocketBlinks, blinks.Select(t => Math.Round(t, 1)));
        Assert.Equal(5.4, blastAt, 1);
        Assert.True(rocket.IsRemoved);
        Assert.Equal(5 * df.c.damage, f.Copies("TimedBlast Scott").Single().GetComponent<ExplosivePlayerTrigger>()!.damage);
    }

    [Fact]
    public void The_blink_wait_shrinks_in_single_precision_to_just_under_a_tenth_after_nine_steps()
    {
        var t = ScheduleRocket.FirstWait;
        var steps = 0;
        // Nine steps of 0.1 from a first wait of 1 come out exactly level with the limit in plain
        // arithmetic, so float rounding decides whether the loop goes on. A remainder a hair above
        // the step would allow a tenth pass, and with it another blink.
        do { t -= ScheduleRocket.Step; steps++; } while (t > ScheduleRocket.Step);
        Assert.Equal(9, steps);
        Assert.True(t < 0.1f);
    }

    /// <summary>
    /// The cases give slot + 2 bombs, bomb i being pushed by 300 + 150 × i: slot 0 ends at 450 and
    /// slot 2 at 750.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 300f, 450f })]
    [InlineData(2, new[] { 300f, 450f, 600f, 750f })]
    public void Scotts_fan_pushes_each_bomb_150_further_than_the_last(int slot, float[] pushes)
    {
        using var f = new CombatFixture();
        var df = f.Defender(Scott, -10, level: 6);
        df.rdSkill = slot;
        f.Sounds();
        ((ScottBomber)df.Hero).CreateHighBulletOfScott();
        // No step runs between the throw and this reading, so these are launch velocities: slot 0
        // gives (6, 16) and (9, 16).
        var speeds = f.Copies($"Bomb Scott {slot}").Select(Velocity).ToList();
        // An impulse F changes the velocity by F × 0.02.
        Assert.Equal(pushes.Select(x => new Vector2(x, 800) * 0.02f), speeds);
        Assert.Contains(15, f.Sounds());
    }

    [Fact]
    public void Scotts_rocket_is_aimed_at_the_targets_feet_at_four_units_a_second_across()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(10);
        var df = f.Defender(Scott, -10, level: 6, target: enemy);
        df.rdSkill = 1;
        ((ScottBomber)df.Hero).CreateRocketOfScott();
        var v = Velocity(f.Copies("Rocket Scott").Single());
        Assert.Equal(4f, v.X, 3);
        // The stored direction runs from the target to the hero, so its sign is opposite to the
        // flight.
        Assert.Equal(df.Transform.Position - enemy.FootPoint, df.direction);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 5)]
    public void Carter_drops_2_slot_plus_3_arrows_one_unit_apart_over_the_target_25_units_above_the_door(int slot, int arrows)
    {
        using var f = new CombatFixture();
        var df = f.Defender(Carter, -10, level: 6, target: f.Enemy(40));
        df.rdSkill = slot;
        ((CarterMarksman)df.Hero).RainArrowsOfCarter();
        // The row starts 2 units short of the target at 40 whatever the slot. Slot 0 covers 38 to
        // 40, and slot 1 covers 38 to 42 with the target in the middle.
        var expected = Enumerable.Range(0, arrows).Select(i => new Vector2(38 + i, DoorY + 25)).ToList();
        Assert.Equal(expected, f.Positions("Arrow 17 Volley"));
        Assert.All(f.Copies("Arrow 17 Volley"), a => Assert.Equal(Vector2.Zero, Velocity(a)));
    }

    [Fact]
    public void Carters_three_arrows_fan_out_forward_and_down_from_the_bow()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Carter, -10, level: 6);
        df.rdSkill = 3;
        ((CarterMarksman)df.Hero).x3OfCarter();
        // The comparison is ordered, so the arrows must also be created from the slowest across to
        // the fastest.
        Assert.Equal(new[] { new Vector2(10, -20), new Vector2(20, -20), new Vector2(30, -20) }, f.Copies("Arrow 17 Freeze").Select(Velocity));
    }

    [Theory]
    [InlineData(2, 4)]
    [InlineData(3, 6)]
    public void Chloes_meteors_start_in_a_staggered_line_behind_and_above_the_target(int slot, int meteors)
    {
        using var f = new CombatFixture();
        var df = f.Defender(Chloe, -10, level: 6, target: f.Enemy(40));
        df.rdSkill = slot;
        // Passes the count and the first x straight to Rain, so neither a roll nor a delay is
        // involved. The lead is 10 units: the first meteor starts at x 30, and at (10, -30) it
        // covers 10 across while it drops 30, which brings it over the target at door height.
        df.Rain(ChloeMarksman.MeteorCount(slot), 40 - ChloeMarksman.RainLead);
        var expected = Enumerable.Range(0, meteors).Select(i => new Vector2(30 + 2 * i, DoorY + 30 + 5 * i)).ToList();
        var starts = f.Positions($"Meteor Chloe {slot}");
        // Compared before the loop, because the loop looks only at the expected number and would
        // miss a surplus meteor.
        Assert.Equal(expected.Count, starts.Count);
        for (var i = 0; i < meteors; i++)
        {
            Assert.Equal(expected[i].X, starts[i].X, 3);
            Assert.Equal(expected[i].Y, starts[i].Y, 3);
        }
        Assert.All(f.Copies($"Meteor Chloe {slot}"), m => Assert.Equal(new Vector2(10, -30), Velocity(m)));
    }

    [Fact]
    public void Chloe_with_no_target_does_nothing_with_any_slot()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Chloe, -10, level: 6);
        // Level 6 opens four slots and each release rolls one, so forty releases leave a given
        // slot untried only about once in 100,000 runs.
        for (var i = 0; i < 40; i++) df.Release();
        f.Step();
        Assert.Empty(f.Copies("Meteor Chloe"));
        Assert.Empty(f.Copies("Blast Chloe"));
        Assert.Empty(f.Copies("FlameBlast Chloe"));
    }

    /// <summary>
    /// The first marker is set at once and each later step compares with the slot of that moment,
    /// so the total is newer + 1. Dropping from slot 2 to 0 leaves just the first marker, while
    /// rising from 2 to 3 adds a fourth.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 3)]
    [InlineData(3, 3, 4)]
    [InlineData(2, 0, 1)]
    [InlineData(2, 3, 4)]
    public void Leahs_random_markers_come_1_5_seconds_apart_as_long_as_the_slot_read_at_each_step_allows(int slot, int newer, int markers)
    {
        using var f = new CombatFixture();
        var df = f.Defender(Leah, -10, level: 6);
        df.rdSkill = slot;
        f.Sounds();
        ((LeahBomber)df.Hero).CallRocketRandomOfLeah();
        Assert.Single(f.Copies($"Marker Leah {slot}"));
        df.rdSkill = newer;
        // SoundTimes empties the sound list before it starts, so the call of the first marker is
        // left out and one fewer than the markers is expected.
        var calls = f.SoundTimes(45, 6f);
        Assert.Equal(markers - 1, calls.Count);
        // Times are measured from the first recorded call, with a tolerance of 0.02 seconds. With
        // no calls, as when the slot falls to 0, the lambda never runs and calls[0] is not
        // touched.
        Assert.All(calls.Select((t, i) => t - calls[0] - 1.5 * i), gap => Assert.InRange(gap, -0.02, 0.02));
    }

    [Fact]
    public void A_roll_during_leahs_calls_changes_the_marker_she_sets_next()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Leah, -10, level: 6);
        df.rdSkill = 2;
        ((LeahBomber)df.Hero).CallRocketRandomOfLeah();
        df.rdSkill = 3;
        // Long enough for the calls at 1.5 and 3.0 seconds but not for the one at 4.5. It must
        // also stay under 4 seconds, when the first marker would be gone and could not be counted.
        f.Run(3.2f);
        Assert.Single(f.Copies("Marker Leah 2"));
        Assert.Equal(2, f.Copies("Marker Leah 3").Count);
    }

    [Fact]
    public void A_marker_calls_its_rocket_down_20_units_above_itself_4_seconds_later_and_goes()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Leah, -10, level: 6, target: f.Enemy(5));
        df.rdSkill = 1;
        ((LeahBomber)df.Hero).CallRocketOfLeahToTarget();
        var marker = f.Copies("Marker Leah 1").Single();
        Assert.Equal(new Vector2(5, 0), marker.Position);
        f.Run(3.9f);
        Assert.Empty(f.Copies("SkyRocket Leah"));
        f.Run(0.15f);
        Assert.True(marker.IsRemoved);
        var rocket = f.Copies("SkyRocket Leah").Single();
        // The rocket starts 20 above a marker at height 0 and may already have fallen for a few
        // steps.
        Assert.InRange(rocket.Position.Y, 18, 20);
    }

    [Fact]
    public void Leah_with_no_target_sets_her_marker_2_to_20_units_in_front_of_the_door()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Leah, -10, level: 6);
        df.rdSkill = 1;
        // The spot is random, so fifty calls sample the range.
        for (var i = 0; i < 50; i++) ((LeahBomber)df.Hero).CallRocketOfLeahToTarget();
        Assert.All(f.Positions("Marker Leah 1"), p =>
        {
            Assert.InRange(p.X, DoorX + 2, DoorX + 20);
            Assert.Equal(DoorY + 2, p.Y);
        });
    }

    [Fact]
    public void Toms_third_slot_lobs_three_barrels_together_0_7_seconds_later_each_with_its_own_push()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Tom, -10, level: 4);
        df.Hero.Cast(2);
        f.Run(0.65f);
        Assert.Empty(f.Copies("Barrel Tom"));
        f.Run(0.1f);
        var barrels = f.Copies("Barrel Tom 2");
        Assert.Equal(3, barrels.Count);
        // The barrels leave together and have fallen equally long, so any difference in velocity
        // comes from the push.
        Assert.Equal(3, barrels.Select(b => Velocity(b)).Distinct().Count());
    }

    [Fact]
    public void A_firework_bursts_one_to_two_seconds_after_it_is_thrown_into_its_bomblets()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Gudin, -10, level: 6);
        // Creates the shell straight from the hero's entry, so its fuse is timed from a known
        // moment without a throw.
        var shell = f.World.Instantiate(df.listBulletTemplate[3]!, new Vector2(0, 3));
        var created = f.Units.Now;
        Assert.True(f.RunUntil(() => shell.IsRemoved, 2.1f), "the firework never burst");
        Assert.InRange(f.Units.Now - created, 1, 2.05);
        Assert.Equal(5, f.Copies("Bomblet Gudin").Count);
        Assert.Single(f.Copies("FireworkBurst"));
    }

    [Fact]
    public void Gudin_fires_forwards_half_a_second_after_the_release_with_or_without_a_target()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Gudin, -10, level: 0);
        // Turned away first, so that the check after the release proves that he is turned back.
        df.c.isLookingRight = false;
        f.Sounds();
        df.Release();
        Assert.True(df.c.isLookingRight);
        f.Run(0.45f);
        Assert.Empty(f.Copies("Bomb Gudin"));
        f.Run(0.1f);
        var v = Velocity(f.Copies("Bomb Gudin").Single());
        Assert.InRange(v.X, 8f, 16f);
        Assert.Contains(17, f.Sounds());
    }

    private static float DoorY => CombatFixture.GroundTop;

    private static float DoorX => MageFixture.DoorX;

    private static void SetVelocity(GameObject shot, Vector2 v) => shot.GetComponent<Rigidbody>()!.velocity = v;
}

/*
 * Checks the skills of the three assassins Katie, Gorgon and Regas: when a blow appears, where it
 * goes, whom it hurts and by how much. A typical test sets up a CombatFixture with a tough enemy,
 * places the hero with that enemy as target, casts a slot, runs the world for a stretch and then
 * reads the named copies and the health lost. Some tests skip the cast and its delay by calling
 * the hero's throw directly or by instantiating a bullet template. Expected damage is written as a
 * multiple of df.c.damage, so the tests hold when the hero's base value changes.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Defenders.DefenderFixture;

namespace Wardens.Game.Tests.Defenders;

public class KatieGorgonRegasSkillTests
{
    private const int Katie = 28;
    private const int Gorgon = 29;
    private const int Regas = 30;
    private static readonly string[] Countdown = ["5", "4", "3", "2", "1"];
    /// <summary>When the rush's five blows fall after it starts.</summary>
    private static readonly double[] RushBlowTimes = [0.4, 0.6, 0.8, 1.2, 1.5];

    /// <summary>What each slot leaves in the world, how long after the release, and how many of it.</summary>
    public static TheoryData<int, int, string, float, int> SlotShots => new()
    {
        { Katie, 0, "DarkBall Katie", 1.2f, 2 },
        { Katie, 2, "LongSlash Katie", 0f, 1 },
        { Katie, 3, "Scythe Katie", 1f, 1 },
        { Gorgon, 0, "Spear Gorgon", 0.6f, 1 },
        { Gorgon, 1, "Thunder Gorgon", 1.3f, 1 },
        { Gorgon, 2, "Rush Gorgon", 0f, 1 },
        { Gorgon, 3, "Blink Gorgon", 0f, 1 },
        { Gorgon, 3, "BlinkThunder Gorgon", 0.4f, 1 },
        { Regas, 0, "Dart Regas", 1.1f, 3 },
        { Regas, 1, "BackAttack Regas", 0f, 1 },
        { Regas, 2, "Mark Regas 10", 0.3f, 1 },
        { Regas, 3, "Mark Regas 5", 0.3f, 1 },
    };

    [Theory]
    [MemberData(nameof(SlotShots))]
    public void Each_slot_puts_its_own_blow_in_the_world_after_its_delay(int id, int slot, string name, float after, int count)
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8);
        var df = f.Aimed(id, enemy);
        df.Hero.Cast(slot);
        if (after > 0)
        {
            // The blow is bracketed in time: for a delay of 0.6 there is none at 0.55 s and the
            // full count at 0.61 s. With a delay of 0 only the second check makes sense.
            f.Run(after - 0.05f);
            Assert.Empty(f.Copies(name));
        }
        f.Run(0.06f);
        Assert.Equal(count, f.Copies(name).Count);
    }

    [Theory]
    [MemberData(nameof(SlotShots))]
    public void With_no_target_only_the_blows_that_have_a_place_in_front_of_the_door_come(int id, int slot, string name, float after, int _)
    {
        using var f = new CombatFixture();
        var df = f.Defender(id, -10, level: 6);
        df.Hero.Cast(slot);
        f.Run(after + 0.1f);
        var copies = f.Copies(name);
        // Without a target, Gorgon's two thunders fall at a fixed offset from the door, and his
        // blink appears too, though its place is not checked. The rest, his spear and rush
        // included, must leave no copy.
        if (id == Gorgon && slot is 1 or 3 && name != "Blink Gorgon")
            Assert.Equal(df.Door + DefenderPlayerAttack.DoorFallback, copies.Single().Position);
        else if (id == Gorgon && name == "Blink Gorgon") Assert.Single(copies);
        else Assert.Empty(copies);
    }

    [Fact]
    public void Regas_mark_counts_down_5_to_1_and_knocks_the_enemy_out_5_seconds_after_it_is_set()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8);
        var df = f.Aimed(Regas, enemy);
        df.Hero.Cast(3);
        // Waiting frame by frame, not for a fixed time, gives the moment the mark was set to
        // within a step, which the 5 second check below relies on.
        Assert.True(f.RunUntil(() => f.Copies("Mark Regas 5").Count == 1, 0.4f), "the mark was never set");
        var set = f.Units.Now;
        var mark = f.Copies("Mark Regas 5").Single();
        Assert.Same(enemy.GameObject, mark.Parent);
        // Setting the mark makes Regas let go of his target.
        Assert.Null(df.c.attackTarget);
        var shown = new List<string>();
        var text = mark.GetComponent<AssassinateOfRegas>()!.text!;
        // The text is sampled on every step and kept only when it changes, so a number shown for
        // many frames is listed once. The limit of 6 s ends the loop if the knock-out never comes.
        while (!enemy.isInjuring && f.Units.Now < set + 6)
        {
            if (shown.Count == 0 || shown[^1] != text.text) shown.Add(text.text);
            f.Step();
        }
        Assert.Equal(Countdown, shown);
        Assert.Equal(5, f.Units.Now - set, 1);
        Assert.Equal(UnitLabels.KnockOut, enemy.textBonusDamage?.text);
        Assert.True(mark.IsRemoved);
    }

    /// <summary>
    /// The factors run against the numbers in the copies' names: slot 2 sets "Mark Regas 10" and
    /// deals 5 times the damage, slot 3 sets "Mark Regas 5" and deals 10 times.
    /// </summary>
    [Theory]
    [InlineData(2, 5)]
    [InlineData(3, 10)]
    public void A_marked_boss_takes_the_marks_damage_times_its_factor_once_and_survives(int slot, int factor)
    {
        using var f = new CombatFixture();
        // With magicResistance set, the mark takes health at its end where an ordinary enemy would
        // be knocked out.
        var boss = f.Tough(8, more: e => e.magicResistance = true);
        var df = f.Aimed(Regas, boss);
        df.Hero.Cast(slot);
        f.Run(0.4f);
        var damage = df.c.damage;
        // The mark does its work alone: Regas, who would turn to the boss again, leaves the field.
        f.World.Destroy(df.GameObject);
        f.Run(12f);
        Assert.Equal(damage * factor, CombatFixture.Lost(boss));
        Assert.False(boss.isInjuring);
        Assert.Empty(f.Copies("Mark Regas"));
        // A second stretch as long as the first shows that the mark does not strike again.
        f.Run(12f);
        Assert.Equal(damage * factor, CombatFixture.Lost(boss));
    }

    [Fact]
    public void A_mark_on_an_enemy_removed_before_its_end_goes_with_it()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8);
        var df = f.Aimed(Regas, enemy);
        df.Hero.Cast(3);
        f.Run(1f);
        f.World.Destroy(enemy.GameObject);
        // The result is dropped on purpose: the call clears the sounds heard so far, so the last
        // check sees only those made after the enemy was removed.
        f.Sounds();
        f.Run(6f);
        Assert.Empty(f.Copies("Mark Regas"));
        Assert.Empty(f.Copies("Skull Regas"));
        Assert.DoesNotContain(SoundId.Banish, f.Sounds());
    }

    [Fact]
    public void A_knock_out_by_the_mark_counts_the_health_it_took_for_regas()
    {
        using var f = new CombatFixture();
        f.Gm.damageReport = f.World.CreateObject("DamageReport").AddComponent<DamageReport>();
        var enemy = f.Tough(8, health: 5000);
        var df = f.Aimed(Regas, enemy);
        // The key is set before the cast so that the mark can carry it. Regas is removed before
        // the mark ends, and the 5000 health must still be booked under his key.
        DamageSource.Set(df.GameObject, "2:Regas");
        df.Hero.Cast(3);
        f.Run(0.4f);
        f.World.Destroy(df.GameObject);
        f.Run(6f);
        Assert.True(enemy.isInjuring);
        Assert.Equal(5000, f.Gm.damageReport.Of("2:Regas"));
    }

    /// <summary>
    /// Two percent of 1234 is 24.68, and the fraction is dropped, so a poison of 10 per second
    /// grows to 34. An enemy that is not poisoned stays at 0: the attack strengthens poison but
    /// does not start it.
    /// </summary>
    [Theory]
    [InlineData(true, 24)]
    [InlineData(false, 0)]
    public void A_back_attack_hits_3_times_the_damage_and_adds_2_percent_of_max_health_to_a_poisoned_enemys_poison(bool poisoned, int added)
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8, health: 1234);
        var df = f.Aimed(Regas, enemy);
        if (poisoned) (enemy.isPoisoning, enemy.damageReduceFromPoisonPerSecond) = (true, 10);
        df.Hero.Cast(1);
        f.Run(1f);
        Assert.Equal(3 * df.c.damage, CombatFixture.Lost(enemy));
        Assert.Equal(poisoned ? 10 + added : 0, enemy.damageReduceFromPoisonPerSecond);
    }

    /// <summary>
    /// An ordinary enemy with 1000 health loses 750 and one with 800 loses 600; a boss with 1000
    /// loses 100 and one with 5000 loses 500. The armour of 0.2 or 0.5 changes none of these.
    /// </summary>
    [Theory]
    [InlineData(0f, false, 1000f, 750f)]
    [InlineData(0.2f, false, 1000f, 750f)]
    [InlineData(0.5f, false, 800f, 600f)]
    [InlineData(0.2f, true, 1000f, 100f)]
    [InlineData(0.5f, true, 5000f, 500f)]
    public void The_scythe_reaps_three_quarters_of_current_health_or_a_tenth_of_a_bosss_whatever_the_armour(float armor, bool boss, float health, float lost)
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8, health, e => (e.armor, e.magicResistance) = (armor, boss));
        var df = f.Aimed(Katie, enemy);
        df.Hero.Cast(3);
        // The reaping falls between 1.7 and 2 s after the cast, although the scythe itself is in
        // the world from 1 s. The later run of 1.5 s shows that it reaps once.
        f.Run(1.7f);
        Assert.Equal(0, CombatFixture.Lost(enemy));
        f.Run(0.3f);
        Assert.Equal(lost, CombatFixture.Lost(enemy), 2);
        f.Run(1.5f);
        Assert.Equal(lost, CombatFixture.Lost(enemy), 2);
    }

    [Fact]
    public void The_scythe_reaps_the_health_left_not_the_full_health()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8, 1000);
        var df = f.Aimed(Katie, enemy);
        // Three quarters of the 400 left is 300, which leaves 100. Three quarters of the full 1000
        // would be 750, more than the enemy has.
        enemy.curHealth = 400;
        df.Hero.Cast(3);
        f.Run(2.5f);
        Assert.Equal(100, enemy.curHealth, 2);
    }

    [Fact]
    public void Every_dart_that_meets_nothing_is_gone_5_seconds_after_it_was_thrown()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8);
        var df = f.Aimed(Regas, enemy);
        ((RegasAssassin)df.Hero).DartOfRegas();
        f.World.Destroy(enemy.GameObject);
        // With the enemy destroyed and the ground's collider off, the darts have nothing to hit,
        // so only their age can remove them. They are counted at 4.9 s and again at 5.05 s.
        f.Ground.GetComponent<BoxCollider>()!.Enabled = false;
        f.Run(4.9f);
        Assert.Equal(3, f.Copies("Dart Regas").Count);
        f.Run(0.15f);
        Assert.Empty(f.Copies("Dart Regas"));
    }

    [Fact]
    public void Regas_aims_his_three_darts_at_the_targets_feet_above_them_and_beyond_them()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8);
        var df = f.Aimed(Regas, enemy);
        ((RegasAssassin)df.Hero).DartOfRegas();
        // This offset points from the target's feet back to the shoot point, hence the minus sign
        // in the velocities. At -2 times the offset, and leaving gravity aside, a dart covers the
        // way in half a second: the first to the feet, the second to a point 5 lower, the third to
        // one 5 further right.
        var d = df.ShootPoint - enemy.FootPoint;
        Assert.Equal(d, df.direction);
        Assert.Equal(new[] { -2 * d, -2 * (d + new Vector2(0, 5)), -2 * (d + new Vector2(-5, 0)) }, f.Copies("Dart Regas").Select(Velocity));
    }

    [Fact]
    public void A_poison_dart_hurts_and_poisons_the_enemy_it_reaches()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8, 1000);
        var df = f.Defender(Regas, 0, level: 6, target: enemy);
        ((RegasAssassin)df.Hero).DartOfRegas();
        f.Run(1f);
        Assert.True(enemy.isPoisoning);
        // The poison may already have taken health by now, so the dart's damage is only a lower
        // bound.
        Assert.True(CombatFixture.Lost(enemy) >= df.c.damage);
    }

    [Fact]
    public void Gorgons_rush_strikes_five_times_for_half_his_damage_with_five_hit_sounds()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8);
        var df = f.Aimed(Gorgon, enemy);
        f.Sounds();
        df.Hero.Cast(2);
        var sounds = f.SoundTimes(SoundId.FreezeResisted, 2.5f);
        // The start is reckoned back from the first sound, so the first time is 0.4 by
        // construction. What the comparison proves is the spacing of the other four blows and that
        // there are exactly five.
        var start = sounds[0] - 0.4;
        Assert.Equal(RushBlowTimes, sounds.Select(t => Math.Round(t - start, 1)));
        // The halving stands inside the brackets so that any rounding happens per blow and not on
        // the sum.
        Assert.Equal(5 * (df.c.damage / 2), CombatFixture.Lost(enemy));
    }

    [Theory]
    [InlineData(1, "Thunder Gorgon", 2, 1)]
    [InlineData(3, "BlinkThunder Gorgon", 3, 3)]
    public void Gorgons_thunders_strike_the_targets_feet_with_their_share_and_stun(int slot, string name, int share, int stun)
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8);
        var df = f.Aimed(Gorgon, enemy);
        df.Hero.Cast(slot);
        Assert.True(f.RunUntil(() => f.Copies(name).Count == 1, 1.5f), "no thunder came");
        Assert.Equal(enemy.FootPoint, f.Copies(name).Single().Position);
        f.Run(0.1f);
        Assert.Equal(share * df.c.damage, CombatFixture.Lost(enemy));
        Assert.True(enemy.isStuning);
        // Together with the 0.1 s above this ends 0.1 s before the stun should: at 0.9 s for a
        // stun of 1, at 2.9 s for a stun of 3.
        f.Run(stun - 0.2f);
        Assert.True(enemy.isStuning);
    }

    [Fact]
    public void The_spear_sticks_in_the_ground_and_its_thunder_strikes_a_second_later_at_its_point()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(6);
        var df = f.Defender(Gorgon, -10, level: 6);
        // The spear is dropped 0.8 beside the enemy, so the damage can be told apart: landing
        // costs the enemy nothing, and the thunder at the spear's point still reaches it.
        var spear = f.World.Instantiate(df.listBulletTemplate[0]!, new Vector2(5.2f, 1.5f));
        spear.GetComponent<Rigidbody>()!.velocity = new Vector2(0, -10);
        // The spear switches its collider off when it lands, which is the sign of landing used
        // here.
        Assert.True(f.RunUntil(() => !spear.GetComponent<CircleCollider>()!.Enabled, 1), "the spear never landed");
        Assert.Equal(Vector2.Zero, Velocity(spear));
        var landed = f.Units.Now;
        Assert.Equal(0, CombatFixture.Lost(enemy));
        Assert.True(f.RunUntil(() => f.Copies("SpearThunder Gorgon").Count == 1, 1.1f), "no thunder came");
        Assert.Equal(1, f.Units.Now - landed, 1);
        f.Run(0.1f);
        Assert.Equal(df.c.damage, CombatFixture.Lost(enemy));
        f.Run(1f);
        Assert.True(spear.IsRemoved);
    }

    [Fact]
    public void The_spear_flies_through_enemies_without_striking_them()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(6);
        var df = f.Defender(Gorgon, -10, level: 6);
        var spear = f.World.Instantiate(df.listBulletTemplate[0]!, new Vector2(3, 1));
        // Without gravity the spear keeps its height and goes from x 3 to x 9 in 0.6 s, right past
        // the enemy at 6. A collider still on means that it has not taken the enemy for ground.
        spear.GetComponent<Rigidbody>()!.gravityScale = 0;
        spear.GetComponent<Rigidbody>()!.velocity = new Vector2(10, 0);
        f.Run(0.6f);
        Assert.Equal(0, CombatFixture.Lost(enemy));
        Assert.True(spear.GetComponent<CircleCollider>()!.Enabled);
    }

    [Fact]
    public void Katies_dark_balls_fly_at_the_target_and_break_its_armour()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8, more: e => e.armor = 0.3f);
        var df = f.Aimed(Katie, enemy);
        ((KatieAssassin)df.Hero).DarkBallOfKatie();
        Assert.All(f.Copies("DarkBall Katie"), b => Assert.Equal(30, Velocity(b).X, 2));
        f.Run(1f);
        // The armour drops by 1.1, from 0.3 to -0.8, so it is not stopped at zero. How much each
        // ball hurts depends on the armour it meets, hence the loose check on the damage.
        Assert.Equal(-0.8f, enemy.armor);
        Assert.True(CombatFixture.Lost(enemy) > 0);
    }

    [Fact]
    public void Katies_close_slash_turns_her_right_and_strikes_near_enemies_for_double_damage_at_the_swing()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(1);
        var df = f.Defender(Katie, 0, level: 6, target: enemy);
        // She is turned away first, otherwise the turn made by the cast could not be seen.
        df.c.isLookingRight = false;
        df.Hero.Cast(1);
        Assert.True(df.c.isLookingRight);
        f.Run(1f);
        Assert.Equal(2 * df.c.damage, CombatFixture.Lost(enemy));
        f.Run(1f);
        Assert.Equal(2 * df.c.damage, CombatFixture.Lost(enemy));
    }

    /// <summary>
    /// The target stays at 8 and fixes where the slash goes. A second enemy at 5.4 takes 2 times
    /// the damage and one at 9.1 takes 2.5 times, while the target itself takes 3 times.
    /// </summary>
    [Theory]
    [InlineData(0f, 3)]
    [InlineData(-2.6f, 2)]
    [InlineData(1.1f, 2.5f)]
    public void Katies_long_slash_strikes_once_for_two_to_three_times_her_damage_by_where_the_enemy_stands(float offset, float times)
    {
        using var f = new CombatFixture();
        var target = f.Tough(8);
        var df = f.Aimed(Katie, target);
        var enemy = offset == 0 ? target : f.Tough(8 + offset);
        f.Sounds();
        df.Hero.Cast(2);
        Assert.Contains(SoundId.Alert, f.Sounds());
        f.Run(0.2f);
        Assert.Equal(0, CombatFixture.Lost(enemy));
        f.Run(1.5f);
        Assert.Equal(times * df.c.damage, CombatFixture.Lost(enemy));
    }

    [Theory]
    [InlineData(Gorgon, 2)]
    [InlineData(Regas, 1)]
    public void Gorgon_and_regas_vanish_while_their_image_strikes_and_come_back(int id, int slot)
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8);
        var df = f.Aimed(id, enemy);
        var body = df.c.listSprite[0];
        df.Hero.Cast(slot);
        f.Run(0.6f);
        Assert.Equal(0, body.color.A);
        f.Run(1.2f);
        Assert.Equal(1, body.color.A);
    }

    [Fact]
    public void An_attack_during_a_vanish_shows_the_hero_again()
    {
        using var f = new CombatFixture();
        var enemy = f.Tough(8);
        var df = f.Aimed(Gorgon, enemy);
        var body = df.c.listSprite[0];
        df.Hero.Cast(2);
        f.Run(0.5f);
        // The rush alone would keep the body hidden at 0.6 s, as the test above shows, so an alpha
        // of 1 at that time comes from the shoot trigger.
        df.anim!.SetTrigger(DefenderPlayerAttack.ShootTrigger);
        f.Run(0.1f);
        Assert.Equal(1, body.color.A);
    }

    public static TheoryData<int> Three => [Katie, Gorgon, Regas];

    [Theory]
    [MemberData(nameof(Three))]
    public void A_placed_assassins_entries_carry_their_share_and_entries_without_a_row_hurt_by_other_means(int id)
    {
        using var f = new CombatFixture();
        var df = f.Defender(id, -10, level: 6);
        var rows = DefenderDamageProfiles.Of(df.skill).ToDictionary(r => r.Entry);
        for (var entry = 0; entry < df.listBulletTemplate.Length; entry++)
        {
            // An empty template slot counts as having no damage parts, so it passes only if it has
            // no row either.
            var hits = df.listBulletTemplate[entry] is { } t ? ShotTemplates.Parts<IShotDamage>(t).ToList() : [];
            if (!rows.TryGetValue(entry, out var row))
            {
                Assert.Empty(hits);
                continue;
            }
            Assert.NotEmpty(hits);
            // The value is read by reflection from a public field called "damage" on the part's
            // own type. Renaming or hiding that field in a damage part breaks this test at run
            // time, not when it is compiled.
            Assert.All(hits, h => Assert.Equal(row.For(df.c.damage), (int)h.GetType().GetField("damage")!.GetValue(h)!));
        }
        // The loop cannot notice a row whose entry lies beyond the template list; this comparison
        // does.
        Assert.Equal(rows.Keys.Order(), Enumerable.Range(0, df.listBulletTemplate.Length).Where(e => rows.ContainsKey(e)));
    }

    [Fact]
    public void Katies_long_slash_carries_six_critical_strikes_of_two_to_three_times_under_its_first_child()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Katie, -10, level: 6);
        var slash = df.listBulletTemplate[2]!.GetChild(0);
        // The strikes are found by position, as children 7 to 12, so moving a child in the
        // template breaks this test.
        var hits = Enumerable.Range(7, 6).Select(i => slash.GetChild(i).GetComponent<ExplosiveCriticalPlayerTrigger>()).ToList();
        Assert.All(hits, h => Assert.NotNull(h));
        // A strike deals lvCritical + 1 times the damage: 1 gives double, 2 gives triple.
        Assert.All(hits, h => Assert.InRange(h!.lvCritical + 1, 2f, 3f));
        Assert.Contains(hits, h => h!.lvCritical == 2f);
    }

    [Fact]
    public void None_of_the_three_shows_a_cast_flash()
    {
        using var f = new CombatFixture();
        foreach (var id in new[] { Katie, Gorgon, Regas })
        {
            var df = f.Defender(id, -10 + id - Katie, level: 6, target: f.Tough(8));
            // Release rolls the slot, so many releases are made to let different slots come up.
            for (var i = 0; i < 20; i++) df.Release();
        }
        f.Step();
        Assert.Empty(f.Copies("CastFlash"));
    }
}

/*
 * Checks the shots and special skills of the mage heroes in two groups. MageShotTests calls the
 * firing methods directly, after setting the direction and, where it matters, rdSkill.
 * MageSkillTests goes through Hero.Cast, which starts a skill for a slot, and then lets time run.
 * Delays are pinned by looking just before and just after the expected moment. Spawned objects are
 * found by the start of their name, and several tests also check that rdSkill is back at 0, the
 * ordinary shot.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Mages.MageFixture;

namespace Wardens.Game.Tests.Mages;

public class MageShotTests
{
    [Theory]
    [InlineData(-12f, 30f)]
    [InlineData(-3f, 30f)]
    [InlineData(-1.5f, 15f)]
    public void A_ball_leaves_at_thirty_units_a_second_across_and_slower_up_close(float dx, float speed)
    {
        using var f = new CombatFixture();
        var staff = f.Mage(Monica, -10);
        staff.direction = new Vector2(dx, 2);
        staff.CreateBulletOfMage();
        var v = f.Copies("IceBall 0").Single().GetComponent<Rigidbody>()!.velocity;
        // The speed across is 30 at distances 12 and 3 but 15 at 1.5. The vertical part keeps the
        // ball on the line to a target 2 below: 2 * 30 / 12 gives -5, and 2 * 15 / 1.5 gives -20.
        Assert.Equal(speed, v.X, 3);
        Assert.Equal(-2 * speed / -dx, v.Y, 3);
    }

    [Theory]
    [InlineData(0, 6f)]
    [InlineData(1, 3f)]
    public void Cyraxs_second_rocket_flies_at_half_the_speed_of_his_first(int slot, float speed)
    {
        using var f = new CombatFixture();
        var staff = f.Mage(Cyrax, -10, level: 2, target: f.Enemy(5));
        staff.rdSkill = slot;
        f.Sounds();
        staff.CreateRocket();
        Assert.Equal(speed, f.Copies("Rocket Cyrax").Single().GetComponent<Rigidbody>()!.velocity.X, 3);
        Assert.Contains(SoundId.Impact, f.Sounds());
    }

    [Fact]
    public void A_bolt_sends_its_tip_at_the_aim_and_fades_after_a_second()
    {
        using var f = new CombatFixture();
        var staff = f.Mage(Max, -10);
        staff.direction = new Vector2(-10, 0);
        staff.CreateLightning();
        var bolt = f.Copies("Bolt Max").Single();
        // The tip flies against the direction vector, because that vector points from the target
        // to the shooter.
        Assert.Equal(new Vector2(30, 0), MagePlayerAttack.Tip(bolt).GetComponent<Rigidbody>()!.velocity);
        f.Run(1.05f);
        Assert.True(bolt.IsRemoved);
    }

    [Fact]
    public void The_ordinary_ball_waits_for_a_target_but_a_slot_ball_does_not()
    {
        using var f = new CombatFixture();
        var alice = f.Mage(Alice, -10);
        // Only the direction is set and attackTarget stays empty. CreateBullet then makes nothing,
        // while CreateBulletOfMage below needs no more than the direction.
        alice.direction = new Vector2(-5, 0);
        alice.CreateBullet();
        Assert.Empty(f.Copies("Ball Alice"));
        var monica = f.Mage(Monica, -12);
        monica.direction = new Vector2(-5, 0);
        monica.CreateBulletOfMage();
        Assert.Single(f.Copies("IceBall 0"));
    }

    [Fact]
    public void Max_fans_three_stunning_bolts_forward_and_down()
    {
        using var f = new CombatFixture();
        var staff = f.Mage(Max, -10, level: 6);
        staff.rdSkill = 3;
        staff.TripleHitsOfMax();
        var tips = f.Copies("Bolt Max Stun").Select(b => MagePlayerAttack.Tip(b).GetComponent<Rigidbody>()!.velocity).ToList();
        Assert.Equal(3, tips.Count);
        // Copies come in creation order, so this also fixes the order of the fan: steepest first,
        // then further and further forward.
        Assert.Equal(new[] { new Vector2(10, -50), new Vector2(50, -50), new Vector2(100, -50) }, tips);
        Assert.Equal(0, staff.rdSkill);
    }

    [Fact]
    public void Cyraxs_barrage_is_six_mini_rockets_a_twentieth_of_a_second_apart()
    {
        using var f = new CombatFixture();
        var staff = f.Mage(Cyrax, -10, level: 4);
        staff.rdSkill = 2;
        f.Sounds();
        staff.RocketBarrageOfCyrax();
        f.Step();
        Assert.Single(f.Copies("MiniRocket Cyrax"));
        // Six rockets a twentieth of a second apart need 0.25 seconds from first to last, so after
        // 0.4 the barrage is complete and all six must still be in flight.
        f.Run(0.4f);
        var rockets = f.Copies("MiniRocket Cyrax");
        Assert.Equal(MagePlayerAttack.BarrageRockets, rockets.Count);
        Assert.Equal(6, f.Sounds().Count(s => s == SoundId.Impact));
        Assert.Equal(0, staff.rdSkill);
    }
}

public class MageSkillTests
{
    [Fact]
    public void Monicas_fourth_slot_plays_her_skill_and_freezes_a_grounded_target_a_second_later_for_four()
    {
        using var f = new CombatFixture();
        var target = f.Enemy(0, c => c.maxHealth = 1000);
        var staff = f.Mage(Monica, -10, level: 6, target: target);
        staff.Hero.Cast(MonicaMage.FreezeSlot);
        f.Step();
        Assert.Equal(MagePlayerAttack.SkillTrigger, staff.anim!.CurrentState);
        // The checks fall at about 0.9 and 1.1 seconds, on either side of the one second delay.
        // The last comes at about 5.1, just past the four seconds of freezing.
        f.Run(0.9f);
        Assert.False(target.isFreezing);
        f.Run(0.2f);
        Assert.True(target.isFreezing);
        Assert.Equal(0, staff.rdSkill);
        f.Run(4f);
        Assert.False(target.isFreezing);
    }

    [Fact]
    public void Monicas_freeze_is_refused_by_a_flyer_but_her_skill_still_plays()
    {
        using var f = new CombatFixture();
        var flyer = f.Enemy(0, c => c.canFly = true);
        var staff = f.Mage(Monica, -10, level: 6, target: flyer);
        staff.Hero.Cast(MonicaMage.FreezeSlot);
        f.Step();
        Assert.Equal(MagePlayerAttack.SkillTrigger, staff.anim!.CurrentState);
        // This runs past the second after which a grounded target would freeze, so the result is a
        // refusal and not a freeze still to come.
        f.Run(1.2f);
        Assert.False(flyer.isFreezing);
    }

    [Fact]
    public void A_skill_animation_takes_over_before_the_release_so_no_ordinary_ball_leaves()
    {
        using var f = new CombatFixture();
        var staff = f.Mage(Monica, -10, target: f.Enemy(0, c => c.maxHealth = 1000));
        // The attack is started and given two steps to get going, then the skill cuts in before
        // its ball is released. The name IceBall without a number matches the balls of all her
        // slots.
        staff.StartCoroutine(staff.Shoot());
        f.Step();
        f.Step();
        staff.Hero.Cast(MonicaMage.FreezeSlot);
        f.Run(1f);
        Assert.Empty(f.Copies("IceBall"));
    }

    [Theory]
    [InlineData(false, 1.9f)]
    [InlineData(true, 1f)]
    public void Emilys_armour_break_makes_the_target_take_one_point_nine_times_damage_but_not_a_boss(bool boss, float factor)
    {
        using var f = new CombatFixture();
        var target = f.Enemy(0, c => { c.maxHealth = 1000; c.magicResistance = boss; });
        var staff = f.Mage(Emily, -10, level: 4, target: target);
        f.Sounds();
        staff.Hero.Cast(EmilyMage.ArmourBreakSlot);
        // The mark is absent at 0.85 seconds and heard by 0.95. Only then is the target struck, so
        // 100 damage costs an ordinary enemy 190 and a boss 100.
        f.Run(0.85f);
        Assert.DoesNotContain(SoundId.Mark, f.Sounds());
        f.Run(0.1f);
        Assert.Contains(SoundId.Mark, f.Sounds());
        // The slot is still set at this point, unlike in the skills that return rdSkill to 0.
        Assert.Equal(EmilyMage.ArmourBreakSlot, staff.rdSkill);
        target.ApplyDamage(100);
        Assert.Equal(100 * factor, CombatFixture.Lost(target), 3);
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(3, 10)]
    public void EmmaSPs_meteor_rain_drops_five_or_ten_the_first_one_and_a_half_seconds_after_the_roll(int slot, int count)
    {
        using var f = new CombatFixture().WithDoor();
        var staff = f.Mage(EmmaSP, -10, level: 6);
        staff.Hero.Cast(slot);
        f.Run(1.45f);
        Assert.Empty(f.Copies("Meteor EmmaSP"));
        f.Run(0.1f);
        var first = f.Copies("Meteor EmmaSP").Single();
        Assert.Equal(EmmaSPMage.MeteorVelocity, first.GetComponent<Rigidbody>()!.velocity);
        // Meteors may be gone before the last one falls, so they are collected step by step; the
        // set counts each object once however long it lives.
        var seen = new HashSet<GameObject> { first };
        for (var t = 0; t < 400; t++)
        {
            f.Step();
            seen.UnionWith(f.Copies("Meteor EmmaSP"));
        }
        Assert.Equal(count, seen.Count);
    }

    [Fact]
    public void Cyraxs_boost_used_twice_ends_ten_seconds_after_the_second_use()
    {
        using var f = new CombatFixture();
        var staff = f.Mage(Cyrax, -10, level: 6);
        var c = staff.c;
        staff.Hero.Cast(CyraxMage.BoostSlot);
        Assert.Equal(CyraxMage.BoostInterval, c.curAttackTime);
        Assert.Equal(0, staff.rdSkill);
        // The second use comes at 6 seconds. At 15.9 the boost must still hold, although the first
        // use alone would have ended at 10, and at 16.1 it must be over. An end left running from
        // the first use would fail the earlier check.
        f.Run(6f);
        staff.Hero.Cast(CyraxMage.BoostSlot);
        f.Run(9.9f);
        Assert.Equal(CyraxMage.BoostInterval, c.curAttackTime);
        f.Run(0.2f);
        Assert.Equal(c.delayAttackTime, c.curAttackTime);
    }

    [Fact]
    public void Melissas_exploding_ball_that_meets_nothing_bursts_between_point_four_and_one_second()
    {
        // The bursting time varies, so six seeds are tried to sample the range.
        for (ulong seed = 1; seed <= 6; seed++)
        {
            using var f = new CombatFixture(seed);
            var far = f.Enemy(60, c => c.maxHealth = 1000);
            var staff = f.Mage(Melissa, -10, level: 2, target: far);
            // This replaces the aim at the far enemy with one up and to the right, so the ball
            // meets nothing on its way.
            staff.direction = new Vector2(-1, -1);
            staff.Hero.Cast(1);
            f.Run(1f);
            var ball = f.Copies("BlastBall Melissa").Single();
            var launched = f.Units.Now;
            Assert.True(f.RunUntil(() => ball.IsRemoved, 1.1f));
            // The clock starts when the ball is found, which can be slightly after its launch, and
            // time moves in steps, hence 0.02 of slack at both ends.
            Assert.InRange(f.Units.Now - launched, 0.38, 1.02);
            Assert.Equal(0, staff.rdSkill);
        }
    }

    [Fact]
    public void Melissas_light_rain_puts_eight_columns_before_the_castle_one_every_half_second()
    {
        using var f = new CombatFixture().WithDoor();
        var staff = f.Mage(Melissa, -10, level: 6);
        f.Sounds();
        staff.Hero.Cast(3);
        // The slot is given back as soon as the skill is cast, well before the first column
        // stands.
        Assert.Equal(0, staff.rdSkill);
        f.Run(1.02f);
        var columns = new HashSet<GameObject>(f.Copies("LightColumn Melissa"));
        Assert.Single(columns);
        f.Run(0.5f);
        columns.UnionWith(f.Copies("LightColumn Melissa"));
        Assert.Equal(2, columns.Count);
        // The eighth column is due about 4.5 seconds after the cast, one second plus seven halves.
        // Columns are gathered at each step so that one that fades early still counts.
        for (var t = 0; t < 300; t++)
        {
            f.Step();
            columns.UnionWith(f.Copies("LightColumn Melissa"));
        }
        Assert.Equal(MelissaMage.Columns, columns.Count);
        Assert.Equal(MelissaMage.Columns, f.Sounds().Count(s => s == SoundId.LightBeam));
        Assert.All(columns, col => Assert.InRange(col.Position.X, DoorX + 1, DoorX + 20));
    }

    [Theory]
    [InlineData(2, true, true)]
    [InlineData(3, true, true)]
    [InlineData(2, false, false)]
    public void Emmas_tornado_rises_under_a_grounded_target_a_second_after_the_roll(int slot, bool grounded, bool tornado)
    {
        using var f = new CombatFixture();
        var target = f.Enemy(0, c => c.maxHealth = 10_000);
        var staff = f.Mage(Emma, -10, level: 6, target: target);
        target.isGrounded = grounded;
        // The foot point is taken before the cast, as the place where the tornado must rise.
        var foot = target.FootPoint;
        staff.Hero.Cast(slot);
        f.Run(0.9f);
        Assert.Empty(f.Copies("Tornado"));
        f.Run(0.15f);
        Assert.Equal(tornado, f.Copies("Tornado").Count == 1);
        if (tornado) Assert.Equal(foot, f.Copies("Tornado").Single().Position);
        // The slot returns to 0 even when the target is off the ground and no tornado comes.
        Assert.Equal(0, staff.rdSkill);
    }

    [Fact]
    public void EmmaSPs_mini_tornado_runs_from_her_towards_the_aimed_point()
    {
        using var f = new CombatFixture();
        var target = f.Enemy(0, c => c.maxHealth = 10_000);
        var staff = f.Mage(EmmaSP, -10, target: target);
        staff.Hero.Cast(0);
        f.Run(0.35f);
        // The second child is the part that travels, so its position is followed and not that of
        // the whole object.
        var runner = f.Copies("MiniTornado EmmaSP").Single().GetChild(1);
        var start = runner.Position;
        f.Run(0.5f);
        Assert.True(runner.Position.X > start.X + 3, $"the tornado went from {start} to {runner.Position}");
        Assert.True(f.RunUntil(() => CombatFixture.Lost(target) > 0, 1));
    }

    [Fact]
    public void Maxs_charge_glow_shows_for_seven_tenths_of_a_second()
    {
        using var f = new CombatFixture();
        var staff = f.Mage(Max, -10, level: 4);
        Assert.False(staff.posShoot!.ActiveSelf);
        staff.Hero.Cast(2);
        Assert.True(staff.posShoot.ActiveSelf);
        // The glow is still on at 0.65 seconds and off at 0.75, which brackets the seven tenths.
        f.Run(0.65f);
        Assert.True(staff.posShoot.ActiveSelf);
        f.Run(0.1f);
        Assert.False(staff.posShoot.ActiveSelf);
    }
}

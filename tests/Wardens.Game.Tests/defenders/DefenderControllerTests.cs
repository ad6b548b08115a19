/*
 * Checks what the skill heroes share, whichever hero it is: rolling a slot, the attack interval,
 * aiming, the teammate list, damage writing and waking. The fixture places heroes with their
 * sensor off, so a test either enables the controller itself, calls Release or a throw directly,
 * or switches the sensor on with LoadRangeSeek. A release rolls rdSkill and schedules an operation
 * that reads rdSkill again when it spawns, and several tests depend on that gap.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Defenders.DefenderFixture;

namespace Wardens.Game.Tests.Defenders;

public class DefenderControllerTests
{
    /// <summary>
    /// The star is half the level, rounded down, and slots 0 to the star are open: level 5 gives
    /// star 2 and three slots.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(6, 4)]
    public void Each_attack_rolls_every_slot_from_0_to_the_star_alike_and_never_one_above(int level, int open)
    {
        using var f = new CombatFixture();
        var df = f.Defender(Gudin, -10, level);
        var counts = new int[4];
        const int rolls = 3000;
        for (var i = 0; i < rolls; i++)
        {
            df.Release();
            counts[df.rdSkill]++;
        }
        for (var slot = 0; slot < 4; slot++)
        {
            // With four open slots each should come up 750 times, and 675 to 825 is accepted. A
            // closed slot must not come up once.
            if (slot < open) Assert.InRange(counts[slot], rolls / open * 0.9, rolls / open * 1.1);
            else Assert.Equal(0, counts[slot]);
        }
    }

    [Fact]
    public void A_stun_stops_a_new_attack_but_the_interval_already_running_still_ends()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(0);
        var df = f.Defender(Tom, -10, target: enemy);
        df.Enabled = true;
        f.Step();
        Assert.False(df.c.canAttack);
        // The stun has to outlast the running interval and the two further ones below, which the
        // last assertion confirms.
        df.c.ApplyStun(20);
        Assert.True(f.RunUntil(() => df.c.canAttack, df.c.curAttackTime + 0.1f), "the running interval did not end");
        f.Run(df.c.curAttackTime * 2);
        Assert.True(df.c.canAttack, "a stunned hero started a new attack");
        Assert.True(df.c.isStuning);
    }

    [Fact]
    public void A_target_gone_before_the_release_still_gets_a_slot_rolled_and_its_operation_run()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(0);
        var df = f.Defender(Carter, -10, target: enemy);
        f.World.Destroy(enemy.GameObject);
        // Lets the removal take effect, so that the release finds its target gone.
        f.Step();
        f.Sounds();
        df.Release();
        Assert.Single(f.Copies("CastFlash"));
        f.Run(0.8f);
        // The rain's whoosh sounds without a target; no arrow falls.
        Assert.Contains(38, f.Sounds());
        Assert.Empty(f.Copies("Arrow 17"));
    }

    /// <summary>
    /// The speed across is 30 × dx / max(dx, 3). At 1 unit that is 10, from 3 units on it stays at
    /// 30, and the floor keeps a very near target from being thrown at with full speed.
    /// </summary>
    [Theory]
    [InlineData(1f, 10f)]
    [InlineData(2f, 20f)]
    [InlineData(3f, 30f)]
    [InlineData(12f, 30f)]
    public void The_aimed_throw_divides_by_the_distance_across_but_never_by_less_than_3(float dx, float speedAcross)
    {
        using var f = new CombatFixture();
        var df = f.Defender(Tom, -10);
        df.c.attackTarget = f.Enemy(df.Transform.Position.X + dx).GameObject;
        df.CreateBulletToTarget();
        var barrel = f.Copies("Barrel Tom 0").Single();
        Assert.Equal(speedAcross, Velocity(barrel).X, 3);
        Assert.Equal(new Vector2(-dx, 0), df.direction);
    }

    [Fact]
    public void A_scheduled_operation_spawns_the_entry_of_the_newest_roll()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Tom, -10, level: 0);
        df.Release();
        Assert.Equal(0, df.rdSkill);
        // A newer attack rolls slot 2 before the lob leaves.
        df.rdSkill = 2;
        // The lob leaves 0.7 seconds after the release and takes its entry from rdSkill at that
        // moment, so the barrel is that of slot 2 although slot 0 was rolled.
        f.Run(0.75f);
        Assert.Empty(f.Copies("Barrel Tom 0"));
        Assert.Single(f.Copies("Barrel Tom 2"));
    }

    [Fact]
    public void The_teammates_are_the_heroes_placed_when_the_list_is_first_filled()
    {
        using var f = new CombatFixture();
        f.Gm.rangeGroup = f.World.CreateObject("RangeGroup");
        var df = f.Defender(Leah, -10);
        df.GameObject.SetParent(f.Gm.rangeGroup);
        var mate = f.Defender(Carter, -11);
        mate.GameObject.SetParent(f.Gm.rangeGroup);
        df.SetRangeGroup();
        // Joins after the list was filled and so must not appear in it. The list includes the hero
        // itself, in the order of the group's children.
        f.Defender(Chloe, -12).GameObject.SetParent(f.Gm.rangeGroup);
        Assert.True(df.setRangeGroup);
        Assert.Equal(2, df.totalTeammates);
        Assert.Equal(new[] { df.c, mate.c }, df.listTeammates);
    }

    [Fact]
    public void Each_set_up_leaves_its_writer_on_the_unit_and_the_next_copy_carries_the_new_damage()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Scott, -10);
        // Looks the value up through the rocket's explosion on each call, so the same lambda
        // serves before and after the change.
        var blast = () => df.listBulletTemplate[3]!.GetComponent<ScheduleRocket>()!.explosion!.GetComponent<ExplosivePlayerTrigger>()!.damage;
        Assert.Equal(5 * df.c.damage, blast());
        df.c.damage = 100;
        df.c.GameObject.Send<ISetDamage>(s => s.SetDamage());
        // The new damage reaches the templates only once the world has stepped.
        f.Step();
        Assert.Equal(500, blast());
        // One writer dates from the placement and one from the message; a writer stays on the unit
        // after its work is done.
        Assert.Equal(2, df.GameObject.GetComponents<SetDamageDefender>().Count());
    }

    [Fact]
    public void A_hero_wakes_when_its_sensor_meets_an_enemy_and_rests_once_the_target_is_gone()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Chloe, -10);
        // Switches on the sensor that the fixture left off; without it nothing would enable the
        // hero.
        df.c.LoadRangeSeek();
        var enemy = f.Enemy(-4);
        Assert.True(f.RunUntil(() => df.Enabled, 5), "the sensor never woke the hero");
        Assert.Equal(enemy.GameObject, df.c.attackTarget);
        f.World.Destroy(enemy.GameObject);
        f.Step();
        f.Step();
        Assert.False(df.Enabled);
    }
}

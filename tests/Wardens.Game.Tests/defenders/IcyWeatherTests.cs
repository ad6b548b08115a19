/*
 * Checks that the icy weather lengthens the enemies' attack interval once, however many MonicaSP
 * units stand on the field, and that it goes when the last of them leaves. The fixture tests read
 * the shared coefficient in f.Gm, the number of IcyWeather copies and the interval of an enemy
 * spawned at that moment. Units leave through Remove, whose two steps must pass before these
 * readings can be trusted to have settled. The last test reaches the same coefficient through
 * whole squad placements in a GameHarness.
 */
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Enemies;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;

namespace Wardens.Game.Tests.Defenders;

public class IcyWeatherTests
{
    private const int MonicaSP = SummonerSkillTests.MonicaSP;

    /// <summary>An enemy made now, and how much longer than its own its attack interval is.</summary>
    private static float IntervalFactor(CombatFixture f)
    {
        // A new enemy is measured because it takes its interval under the weather of this moment.
        // With a coefficient of 0.3 the quotient is 1.3, without weather it is 1.
        var enemy = f.Units.Spawn(f.Global.listEnemy[0], new System.Numerics.Vector2(20, CombatFixture.GroundTop));
        var mover = enemy.GetComponent<EnemyMover>()!;
        var factor = mover.curDelayAttackTime / enemy.delayAttackTime;
        f.World.Destroy(enemy.GameObject);
        f.Step();
        return factor;
    }

    private static void Remove(CombatFixture f, DefenderPlayerAttack df)
    {
        f.World.Destroy(df.GameObject);
        // The unit goes at the end of this frame, its weather at the end of the next.
        f.Step();
        f.Step();
    }

    [Fact]
    public void The_enemy_interval_is_back_to_normal_after_MonicaSP_is_swapped_out_twice()
    {
        using var f = new CombatFixture();
        // The second round catches a rest left by the first: a coefficient that piled up would
        // give 1.6 instead of 1.3.
        for (var swap = 0; swap < 2; swap++)
        {
            var monica = f.Defender(MonicaSP, -10, level: 6);
            f.Step();
            Assert.Equal(1.3f, IntervalFactor(f), 3);
            Assert.Single(f.Copies("IcyWeather"));
            Remove(f, monica);
            Assert.Equal(1f, IntervalFactor(f), 3);
            Assert.Equal(0f, f.Gm.enemyAttackSpeedCoefficient);
            Assert.Empty(f.Copies("IcyWeather"));
        }
    }

    [Fact]
    public void Two_MonicaSP_slow_the_enemies_once_and_the_weather_stays_until_the_last_leaves()
    {
        using var f = new CombatFixture();
        var first = f.Defender(MonicaSP, -10, level: 6);
        var second = f.Defender(MonicaSP, -12, level: 6);
        f.Step();
        Assert.Equal(0.3f, f.Gm.enemyAttackSpeedCoefficient, 4);
        Assert.Single(f.Copies("IcyWeather"));
        Remove(f, first);
        Assert.Equal(0.3f, f.Gm.enemyAttackSpeedCoefficient, 4);
        Assert.Single(f.Copies("IcyWeather"));
        Assert.NotNull(second.GetComponent<PassiveSkill>()!.effect);
        Remove(f, second);
        Assert.Equal(0f, f.Gm.enemyAttackSpeedCoefficient);
        Assert.Empty(f.Copies("IcyWeather"));
    }

    [Fact]
    public void The_weather_needs_level_6_and_comes_with_the_level_up_to_it()
    {
        using var f = new CombatFixture();
        var monica = f.Defender(MonicaSP, -10, level: 5);
        f.Step();
        Assert.Equal(0f, f.Gm.enemyAttackSpeedCoefficient);
        Assert.Equal(1f, IntervalFactor(f), 3);
        // Raising the star alone is not enough here; the SetDamage message makes the placed unit
        // take up its new level.
        monica.c.star = 3;
        monica.GameObject.Send<ISetDamage>(s => s.SetDamage());
        f.Step();
        Assert.Equal(1.3f, IntervalFactor(f), 3);
        // A repeated message at the same star must not add a second 0.3.
        monica.GameObject.Send<ISetDamage>(s => s.SetDamage());
        Assert.Equal(0.3f, f.Gm.enemyAttackSpeedCoefficient, 4);
    }

    [Fact]
    public void In_the_game_replacing_the_squad_with_her_again_and_again_keeps_one_slowing_and_without_her_none()
    {
        using var h = new GameHarness().Home();
        h.PlaceSquad((MonicaSP, 6));
        h.PlaceSquad((MonicaSP, 6));
        h.PlaceSquad((MonicaSP, 6), (1, 0));
        Assert.Equal(0.3f, h.Gm.enemyAttackSpeedCoefficient, 4);
        h.PlaceSquad((1, 0));
        Assert.Equal(0f, h.Gm.enemyAttackSpeedCoefficient);
    }
}

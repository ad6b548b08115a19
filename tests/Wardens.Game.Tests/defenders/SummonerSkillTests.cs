/*
 * Checks what the slots of the five summoners Hannah, Karen, Gloria, Kalisa and MonicaSP put on
 * the field, when, and with what effect on target and hero. Most tests get their world from Ready,
 * cast a slot and look for copies by name, while a few call a hero's routine directly to pass over
 * the roll and its delay. Times are counted in world time from the cast or the call. The hero ids
 * are public because other test classes use them too.
 */
using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Defenders.DefenderFixture;

namespace Wardens.Game.Tests.Defenders;

public class SummonerSkillTests
{
    private static readonly double[] KalisaBlastTimes = [1.1, 3.1, 5.1];

    public const int Hannah = 5, Karen = 9, Gloria = 10, Kalisa = 22, MonicaSP = 27;

    /// <summary>
    /// The caller owns the fixture and has to dispose it, which the tests do with a using on the
    /// first item. The set-up action is handed to the enemy's creation, before the hero is placed.
    /// </summary>
    private static (CombatFixture F, DefenderPlayerAttack Df, Character Enemy) Ready(int id, float enemyX = 6, Action<Character>? enemySetUp = null)
    {
        var f = new CombatFixture();
        var enemy = f.Tough(enemyX, more: enemySetUp);
        var df = f.Aimed(id, enemy);
        return (f, df, enemy);
    }

    [Fact]
    public void Hannah_without_a_target_does_not_even_roll()
    {
        // Two worlds of one seed with the same history: the one that asked Hannah to attack draws the same next number.
        using var f = new CombatFixture();
        f.Defender(Hannah, -10, level: 6);
        var before = f.World.Random.Int(0, 1_000_000);
        using var again = new CombatFixture();
        var twin = again.Defender(Hannah, -10, level: 6);
        // A value outside the slots 0 to 3 shows whether a roll has been written over it.
        twin.rdSkill = 99;
        twin.Release();
        Assert.Equal(99, twin.rdSkill);
        // An equal draw proves that Release took no number from the world's generator; one extra
        // roll would shift the sequence.
        Assert.Equal(before, again.World.Random.Int(0, 1_000_000));
        Assert.Empty(again.Copies("Blast Hannah"));
        var enemy = again.Enemy(6);
        twin.c.attackTarget = enemy.GameObject;
        twin.Release();
        Assert.InRange(twin.rdSkill, 0, 3);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Against_a_flyer_her_rooting_slots_only_explode_with_entry_0(int slot)
    {
        // Roots cannot hold a flyer, so slots 1 and 2 fall back to slot 0: rdSkill is set to 0,
        // the blast appears, and the enemy keeps its speed and stays her target.
        var (f, df, enemy) = Ready(Hannah, enemySetUp: c => c.canFly = true);
        using var _ = f;
        df.Hero.Cast(slot);
        f.Step();
        Assert.Single(f.Copies("Blast Hannah"));
        Assert.Empty(f.Copies("Roots Hannah"));
        Assert.Equal(1f, enemy.rateSpeed);
        Assert.False(enemy.isPoisoning);
        Assert.Equal(0, df.rdSkill);
        Assert.Same(enemy.GameObject, df.c.attackTarget);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void On_the_ground_her_roots_hold_the_target_8_seconds_and_she_looks_for_another(int slot, bool poisons)
    {
        var (f, df, enemy) = Ready(Hannah);
        using var _ = f;
        df.Hero.Cast(slot);
        f.Step();
        var roots = f.Copies("Roots Hannah").Single();
        Assert.Equal(enemy.GameObject, roots.Parent);
        Assert.Equal(0f, enemy.rateSpeed);
        Assert.Equal(poisons, enemy.isPoisoning);
        // Slot 1 strikes at once for her damage, while slot 2 takes nothing yet and poisons
        // instead.
        Assert.Equal(slot == 1 ? df.c.damage : 0, CombatFixture.Lost(enemy), 3);
        Assert.Null(df.c.attackTarget);
        // Her sensor finds the same enemy again meanwhile; these roots still go after 8 s.
        f.Run(7.9f);
        // The roots are looked at 0.1 s before and 0.1 s after their 8 seconds.
        Assert.False(roots.IsRemoved);
        f.Run(0.2f);
        Assert.True(roots.IsRemoved);
    }

    /// <summary>What each slot of each summoner puts on the field, and how long after the roll it is there.</summary>
    public static TheoryData<int, int, string, float> SlotEffects => new()
    {
        { Hannah, 0, "Blast Hannah", 0.05f },
        { Hannah, 3, "Pinion Hannah", 1.05f },
        { Karen, 0, "Wave Karen 0", 1.15f }, { Karen, 1, "Wave Karen 1", 1.15f }, { Karen, 2, "Wave Karen 2", 1.15f },
        { Karen, 3, "Flame Monster", 1.15f },
        { Gloria, 0, "Rock Gloria 0", 1.15f }, { Gloria, 1, "Rock Gloria 1", 1.15f }, { Gloria, 2, "Rock Gloria 2", 1.15f },
        { Gloria, 3, "Meteorite Gloria", 1f },
        { Kalisa, 0, "Wave Kalisa", 1.15f },
        { Kalisa, 1, "Water Monster", 1.15f },
        { Kalisa, 2, "HealBlast Kalisa", 1.15f },
        { Kalisa, 3, "GatherWave Kalisa", 3.15f },
        { MonicaSP, 0, "FreezeBlast MonicaSP", 1.15f },
        { MonicaSP, 1, "IceBurst MonicaSP", 1.15f },
        { MonicaSP, 2, "IceMeteorite MonicaSP", 1.05f },
        { MonicaSP, 3, "IceBurst MonicaSP", 1.15f },
    };

    [Theory]
    [MemberData(nameof(SlotEffects))]
    public void Each_slot_puts_its_own_effect_on_the_field(int id, int slot, string copy, float within)
    {
        var (f, df, enemy) = Ready(id);
        using var _ = f;
        // The skills that pick among living enemies look under the portal, so the enemy has to be
        // its child.
        enemy.GameObject.SetParent(f.Gm.portal);
        df.Hero.Cast(slot);
        Assert.True(f.RunUntil(() => f.Copies(copy).Count > 0, within), $"no {copy} within {within} s");
    }

    [Fact]
    public void Gloria_slot_2_rock_flies_at_15_25_of_slot_0_speed()
    {
        Assert.Equal(15f / 25f, GloriaSummoner.ThrowFactor(2) / GloriaSummoner.ThrowFactor(0), 4);
        var (f, df, enemy) = Ready(Gloria);
        using var _ = f;
        var speeds = new List<float>();
        foreach (var slot in new[] { 0, 2 })
        {
            // CreateRock reads the slot from rdSkill, so it is set by hand in place of a roll.
            // Both rocks are measured without a step in between, before gravity or a hit can
            // change their speed.
            df.rdSkill = slot;
            ((GloriaSummoner)df.Hero).CreateRock();
            speeds.Add(Velocity(f.Copies($"Rock Gloria {slot}").Single()).X);
        }
        Assert.Equal(25f, speeds[0], 3);
        Assert.Equal(15f, speeds[1], 3);
        // Copies also finds names that only begin with the text given, so this covers both rocks.
        Assert.All(f.Copies("Rock Gloria"), r => Assert.Same(f.Gm.posDoor, r.Parent));
    }

    [Fact]
    public void Kalisa_lets_off_three_healing_explosions_two_seconds_apart_in_front_of_the_gate_without_a_target()
    {
        using var f = new CombatFixture();
        var df = f.Defender(Kalisa, -10, level: 6);
        var times = new List<double>();
        var start = f.Units.Now;
        df.Hero.Cast(2);
        var seen = new HashSet<GameObject>();
        while (f.Units.Now < start + 6)
        {
            f.Step();
            // Adding to the set serves as the filter: a blast that lives for many frames passes
            // once, and its time is that of its first frame.
            foreach (var blast in f.Copies("HealBlast Kalisa").Where(seen.Add))
            {
                times.Add(Math.Round(f.Units.Now - start, 1));
                Assert.Equal(df.Door + DefenderPlayerAttack.ExplosionFallback, blast.Position);
            }
        }
        Assert.Equal(KalisaBlastTimes, times);
    }

    [Fact]
    public void Kalisas_barrage_sends_ten_waves_gathering_on_where_the_target_stood()
    {
        var (f, df, enemy) = Ready(Kalisa, 4);
        using var _ = f;
        df.Hero.Cast(3);
        Assert.True(f.RunUntil(() => f.Copies("Orb Kalisa").Count > 0, 1.2f));
        Assert.Equal(10, f.Copies("Orb Kalisa").Count);
        // The ten orbs give way to ten waves about two seconds later, and no orb may be left when
        // the waves appear.
        Assert.True(f.RunUntil(() => f.Copies("GatherWave Kalisa").Count > 0, 2.1f));
        Assert.Equal(10, f.Copies("GatherWave Kalisa").Count);
        Assert.Empty(f.Copies("Orb Kalisa"));
    }

    [Fact]
    public void The_ice_routine_with_no_enemy_alive_spawns_nothing_and_still_takes_5_6_seconds()
    {
        using var f = new CombatFixture();
        var df = f.Defender(MonicaSP, -10, level: 6);
        // An empty portal is what "no enemy alive" means to the routine, so this precondition is
        // checked first.
        Assert.Equal(0, f.Gm.portal.ChildCount);
        var start = f.Units.Now;
        var end = double.NaN;
        // The end stays NaN until the routine has finished, since no time in the world can be
        // mistaken for it.
        df.StartCoroutine(Then(((MonicaSPSummoner)df.Hero).SummonIceOfMonicaSP(), () => end = f.Units.Now));
        Assert.True(f.RunUntil(() => !double.IsNaN(end), 7), "the routine never ended");
        Assert.Equal(5.6, end - start, 1);
        Assert.Empty(f.Copies("IceBurst MonicaSP"));
    }

    [Fact]
    public void An_ice_burst_raises_one_spike_under_a_grounded_enemy_and_the_spike_is_a_unit_with_her_damage_as_health()
    {
        var (f, df, enemy) = Ready(MonicaSP);
        using var _ = f;
        // The second enemy stands 0.3 away, close enough for the burst to strike it, yet there
        // must be only one spike.
        var second = f.Tough(6.3f);
        df.Spawn(MonicaSPSummoner.IceEntry, enemy.Transform.Position);
        f.Step();
        f.Step();
        var spike = f.Copies("IceSpike MonicaSP").Single();
        Assert.Same(f.Gm.posDoor, spike.Parent);
        // The spike's health is her damage, so a stronger MonicaSP raises a tougher spike.
        Assert.Equal(df.c.damage, spike.GetComponent<Character>()!.maxHealth);
        Assert.Equal(df.c.damage, CombatFixture.Lost(second), 3);
    }

    /// <summary>
    /// Yielding the routine makes the coroutine runner finish it before the callback is called,
    /// which marks its end.
    /// </summary>
    private static IEnumerator Then(IEnumerator routine, Action done)
    {
        yield return routine;
        done();
    }
}

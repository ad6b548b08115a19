/*
 * Checks what each protector's skills raise, where, when and with what effect on enemies or on
 * Alice's mana. Timing tests go through Hero.Cast(slot), which includes the delay before the skill
 * appears; most effect tests set rdSkill and call the skill's method directly, which leaves that
 * delay out. Time moves only when the fixture steps or runs, so a test can look at a copy in the
 * instant it is raised and again after its effect. Enemies get large health pools so that they
 * outlive the hits being measured.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Combat;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Defenders.DefenderFixture;
using static Wardens.Game.Tests.Protectors.ProtectorFixture;

namespace Wardens.Game.Tests.Protectors;

public class ProtectorSkillTests
{
    /// <summary>
    /// Indexed by slot: the enemy keeps 0.8, 0.6 or 0.4 of its speed after the spear of slot 0, 1
    /// or 2.
    /// </summary>
    private static readonly float[] SharonSlowRates = [0.8f, 0.6f, 0.4f];
    /// <summary>
    /// Seconds since the shield was raised, compared after rounding to one decimal.
    /// </summary>
    private static readonly double[] GatePushTimes = [2.0, 5.0, 8.0];
    /// <summary>
    /// Only the four later strikes; the first sounds at the cast itself and is checked apart, which
    /// makes five.
    /// </summary>
    private static readonly double[] WaterfallStrikeTimes = [3.0, 6.0, 9.0, 12.0];

    /// <summary>Each slot of each protector: what it raises appears where it should, not before its delay.</summary>
    [Theory]
    [InlineData(Sharon, 0, "IceSpear Sharon 0", 0.45f)]
    [InlineData(Sharon, 2, "IceSpear Sharon 2", 0.45f)]
    [InlineData(Sharon, 3, "IceField Sharon", 1f)]
    [InlineData(Jenken, 0, "GodSpear Jenken", 1.1f)]
    [InlineData(Jenken, 2, "CastleShield Jenken", 1f)]
    [InlineData(Jenken, 3, "GateShield Jenken", 1f)]
    [InlineData(Faith, 0, "Torrent Faith", 1.1f)]
    [InlineData(Faith, 1, "HealBurst Faith", 1.2f)]
    [InlineData(Faith, 2, "Waterfall Faith", 1.2f)]
    [InlineData(Silva, 0, "Blast Silva", 0.5f)]
    [InlineData(Silva, 1, "LightningPillar Silva", 1.1f)]
    [InlineData(Silva, 2, "Thunder Silva", 1.3f)]
    [InlineData(Silva, 3, "HealBolt Silva", 1.1f)]
    public void A_slot_raises_its_own_skill_after_its_delay(int id, int slot, string copy, float delay)
    {
        using var f = new CombatFixture();
        var df = f.Protector(id, target: f.Enemy(2, c => c.maxHealth = 100_000));
        df.Hero.Cast(slot);
        // Looks just before and just after the delay: for 0.45 the copy must be missing at 0.40 s
        // and present at 0.50 s.
        f.Run(delay - 0.05f);
        Assert.Empty(f.Copies(copy));
        f.Run(0.1f);
        Assert.NotEmpty(f.Copies(copy));
    }

    [Theory]
    [InlineData(Sharon, 0, "IceSpear Sharon 0")]
    [InlineData(Faith, 0, "Torrent Faith")]
    [InlineData(Silva, 0, "Blast Silva")]
    public void Skills_aimed_at_the_target_raise_nothing_without_one(int id, int slot, string copy)
    {
        using var f = new CombatFixture();
        var df = f.Protector(id);
        df.Hero.Cast(slot);
        // Longer than the longest delay among these three skills, 1.1 s, so an empty result means
        // no skill came rather than a late one.
        f.Run(1.5f);
        Assert.Empty(f.Copies(copy));
    }

    [Fact]
    public void Sharons_spears_burst_at_the_targets_feet_and_slow_more_with_each_slot()
    {
        using var f = new CombatFixture();
        // The enemies stand at 0, 10 and 20, far enough apart that each shows the slow and damage
        // of its own spear alone.
        var enemies = Enumerable.Range(0, 3).Select(i => f.Enemy(10 * i, c => c.maxHealth = 100_000)).ToList();
        var df = f.Protector(Sharon);
        var rates = new List<float>();
        for (var slot = 0; slot < 3; slot++)
        {
            df.c.attackTarget = enemies[slot].GameObject;
            // The direct call skips Cast, so the slot has to be set by hand; it decides the copy's
            // name and the strength of the slow.
            df.rdSkill = slot;
            ((SharonProtector)df.Hero).CreateIceSpearSharon();
            // Checked before any time passes, so this is the place where the spear is raised.
            Assert.Equal(enemies[slot].FootPoint, f.Copies($"IceSpear Sharon {slot}").Single().Position);
            f.Run(0.2f);
            rates.Add(enemies[slot].rateSpeed);
            Assert.Equal(df.c.damage, CombatFixture.Lost(enemies[slot]));
        }
        // Rounding removes the float error left by the speed arithmetic.
        Assert.Equal(SharonSlowRates, rates.Select(r => MathF.Round(r, 2)));
    }

    [Fact]
    public void The_ice_field_chills_an_enemy_on_it_a_tenth_more_every_second_without_hurting_it()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(2, c => c.maxHealth = 100_000);
        var df = f.Protector(Sharon, target: enemy);
        df.rdSkill = 3;
        ((SharonProtector)df.Hero).IceFieldOfSharon();
        // By 2.5 s three chills have landed, each taking a tenth: 1 - 3 × 0.1 = 0.7.
        f.Run(2.5f);
        Assert.Equal(0.7f, enemy.rateSpeed, 2);
        Assert.Equal(0, CombatFixture.Lost(enemy));
    }

    [Fact]
    public void The_god_spear_dives_at_the_target_stuns_it_and_stops_in_the_ground()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(-4, c => c.maxHealth = 10_000);
        var df = f.Defender(Jenken, -12, level: 6, target: enemy);
        df.rdSkill = 0;
        ((JenkenProtector)df.Hero).FallSpearOfJenken();
        // RunUntil stops as soon as the stun shows, so the damage below is what the strike itself
        // dealt.
        Assert.True(f.RunUntil(() => enemy.isStuning, 2), "the spear never struck");
        Assert.Equal(df.c.damage, CombatFixture.Lost(enemy));
        var spear = f.Copies("GodSpear Jenken").Single();
        // The switched-off collider is the sign that the dive is over; only then are the zero
        // speed and the EarthQuake child checked.
        Assert.True(f.RunUntil(() => !spear.GetComponent<CircleCollider>()!.Enabled, 2), "the spear never stood in the ground");
        Assert.Equal(Vector2.Zero, Velocity(spear));
        Assert.True(spear.Find("EarthQuake")!.ActiveSelf);
    }

    [Fact]
    public void Jenkens_slash_strikes_in_front_of_the_gate_for_half_as_much_again()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(MageFixture.DoorX + 2, c => c.maxHealth = 100_000);
        var df = f.Protector(Jenken, -16, enemy);
        df.Hero.Cast(1);
        f.Run(1);
        Assert.Equal(1.5f * df.c.damage, CombatFixture.Lost(enemy));
        // The slash's hit box must be off again within the second, or it would go on striking
        // whatever walks into it.
        Assert.False(df.GameObject.Find(Content.Templates.Heroes.DefenderTemplates.CloseSlashChild)!.GetComponent<BoxCollider>()!.Enabled);
    }

    [Fact]
    public void The_gate_shield_pushes_three_times_at_2_5_and_8_seconds_and_never_hurts()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(MageFixture.DoorX + 4, c => c.maxHealth = 1000);
        var log = enemy.GameObject.AddComponent<KnockLog>();
        var df = f.Protector(Jenken);
        df.rdSkill = 3;
        // Taken before the shield is raised, so pushes and sounds are both measured from the same
        // moment.
        var raised = f.World.Time.Time;
        ((JenkenProtector)df.Hero).ReflectShieldOfJenken();
        // SoundTimes is what lets the battle run here, so the knock log is filled only once this
        // line is done.
        var pulses = f.SoundTimes(36, 11).Select(t => Math.Round(t - raised, 1));
        Assert.Equal(GatePushTimes, log.knocks.Select(k => Math.Round(k.Time - raised, 1)));
        Assert.All(log.knocks, k => Assert.Equal(10, k.Level));
        Assert.Equal(GatePushTimes, pulses);
        Assert.Equal(0, CombatFixture.Lost(enemy));
        // By the end of the run the shield has also removed itself.
        Assert.Empty(f.Copies("GateShield Jenken"));
    }

    [Fact]
    public void The_torrent_hurts_slows_and_throws_up_what_it_caught_and_leaves_out_one_that_is_gone()
    {
        using var f = new CombatFixture();
        var kept = f.Enemy(2, c => c.maxHealth = 100_000);
        var gone = f.Enemy(2.5f, c => c.maxHealth = 100_000);
        var df = f.Protector(Faith, target: kept);
        df.rdSkill = 0;
        ((FaithProtector)df.Hero).TorrentOfFaith();
        // Two steps let the torrent's trigger gather both enemies before one of them is destroyed.
        f.Step();
        f.Step();
        var torrent = f.Copies("Torrent Faith").Single().GetComponent<TorrentTrigger>()!;
        Assert.Equal(2, torrent.listTarget.Count);
        // The destroyed enemy is still in listTarget when the throw comes, so the torrent has to
        // pass over it and still lift the other.
        f.World.Destroy(gone.GameObject);
        f.Run(0.5f);
        Assert.True(kept.Transform.Position.Y > 5, $"the torrent lifted its enemy only to {kept.Transform.Position.Y}");
        Assert.Equal(df.c.damage, CombatFixture.Lost(kept));
        Assert.Equal(0.2f, kept.rateSpeed, 2);
    }

    [Fact]
    public void The_waterfall_falls_25_units_behind_the_target_or_before_the_gate_and_sounds_five_times_3_seconds_apart()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(6, c => c.maxHealth = 100_000);
        var df = f.Protector(Faith, target: enemy);
        df.rdSkill = 2;
        var hero = (FaithProtector)df.Hero;
        // Called only to clear earlier sounds, so that the single sound 47 checked below belongs
        // to this cast.
        f.Sounds();
        var start = f.World.Time.Time;
        hero.WaterFallFaith();
        // The target stands at 6, so the fall comes down at X = -19.
        Assert.Equal(new Vector2(6 - 25, Content.Layout.Door.Y + 20), f.Copies("Waterfall Faith").Single().Position);
        Assert.Single(f.Sounds(), 47);
        var later = f.SoundTimes(47, 13).Select(t => Math.Round(t - start, 1));
        Assert.Equal(WaterfallStrikeTimes, later);
        // Without a target the place is taken from the gate, 20 units before DoorX. Last() is used
        // because the first waterfall's copy may still be there.
        df.c.attackTarget = null;
        hero.WaterFallFaith();
        Assert.Equal(MageFixture.DoorX - 20, f.Copies("Waterfall Faith").Last().Position.X, 3);
    }

    /// <summary>
    /// The gift is a tenth of max: 240 + 25 would be 265 and stops at 250, 100 + 25 gives 125, and
    /// 0 + 30 gives 30. In the last row she is down, so 240 stays.
    /// </summary>
    [Theory]
    [InlineData(250, 240f, false, 250f)]
    [InlineData(250, 100f, false, 125f)]
    [InlineData(300, 0f, false, 30f)]
    [InlineData(250, 240f, true, 240f)]
    public void Faith_gives_Alice_a_tenth_of_her_greatest_mana_never_past_it_and_nothing_while_she_is_down(int max, float mana, bool down, float after)
    {
        using var f = new CombatFixture();
        var cm = f.Gm.charManager!;
        cm.mainChar = f.Units.Spawn(UnitFixture.WalkerTemplate(playerTroop: true), new Vector2(-13, 0));
        if (down) cm.mainChar.Injure();
        (cm.maxMana, cm.curMana) = (max, mana);
        var df = f.Protector(Faith);
        f.Sounds();
        ((FaithProtector)df.Hero).BuffManaFaith();
        Assert.Equal(after, cm.curMana, 3);
        // Sound 12 goes with the gift, so it must be missing when nothing is given.
        Assert.Equal(!down, f.Sounds().Contains(12));
    }
}

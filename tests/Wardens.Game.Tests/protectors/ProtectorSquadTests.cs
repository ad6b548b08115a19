/*
 * Checks skills that act on teammates, and how the battle report credits them. The squad is
 * whatever stands in the range group: Silva draws her bolts' targets from it, and the tests read
 * those targets off the bolt copies before the bolts land. The report tests label a protector with
 * DamageSource.Set before its skill runs, let the battle run, then read the healed or shielded
 * amount under that label. The last test needs no battle and checks only how the finished report
 * is written as JSON.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Flow;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Defenders.DefenderFixture;
using static Wardens.Game.Tests.Protectors.ProtectorFixture;

namespace Wardens.Game.Tests.Protectors;

/// <summary>Silva's bolts and the battle report's heals and stopped hits, on teammates in the squad group.</summary>
public class ProtectorSquadTests
{
    /// <summary>
    /// Reads the teammate held by each bolt in the world now, so call it after the cast and before
    /// the bolts are gone.
    /// </summary>
    private static List<Character> BoltTargets(CombatFixture f) =>
        f.Copies("HealBolt Silva").Select(b => b.GetComponent<LightningHealOfSilva>()!.c!).ToList();

    /// <summary>
    /// The bolt method is called without Cast, so the slot is set here first.
    /// </summary>
    private static SilvaProtector Bolts(DefenderPlayerAttack silva)
    {
        silva.rdSkill = 3;
        return (SilvaProtector)silva.Hero;
    }

    /// <summary>
    /// The count is the smaller of mates + 1 and 5: two mates give 3 bolts, four give 5, and seven
    /// still give 5 out of eight candidates.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(4, 5)]
    [InlineData(7, 5)]
    public void Silva_sends_one_bolt_to_each_of_up_to_five_different_teammates_herself_among_them(int mates, int bolts)
    {
        using var f = new CombatFixture();
        var silva = f.Protector(Silva);
        for (var i = 0; i < mates; i++) f.Mate(-18 + 0.5f * i);
        Bolts(silva).BuffSpeedOfSilva();
        var targets = BoltTargets(f);
        Assert.Equal(bolts, targets.Count);
        // Equal counts with and without duplicates mean that no teammate got two bolts.
        Assert.Equal(bolts, targets.Distinct().Count());
        Assert.All(targets, t => Assert.Equal(f.Gm.rangeGroup, t.GameObject.Parent));
        // She is certain to be chosen only when everyone fits into five; with eight candidates a
        // single cast may leave her out.
        if (mates + 1 <= 5) Assert.Contains(silva.c, targets);
    }

    [Fact]
    public void Over_many_casts_Silva_picks_herself_too()
    {
        using var f = new CombatFixture();
        var silva = f.Protector(Silva);
        for (var i = 0; i < 7; i++) f.Mate(-18 + 0.5f * i);
        var picked = new HashSet<Character>();
        // Five of eight are chosen per cast, so if the draw is even she is missed three times in
        // eight, and missing her in all 30 casts is practically impossible.
        for (var cast = 0; cast < 30; cast++)
        {
            Bolts(silva).BuffSpeedOfSilva();
            picked.UnionWith(BoltTargets(f));
            // Old bolts are removed and a step taken, so the next round reads only the targets of
            // its own cast.
            foreach (var bolt in f.Copies("HealBolt Silva")) f.World.Destroy(bolt);
            f.Step();
        }
        Assert.Contains(silva.c, picked);
    }

    [Fact]
    public void A_bolt_heals_its_teammate_by_half_her_damage_and_quickens_its_attacks()
    {
        using var f = new CombatFixture();
        // Silva stands outside the squad group here, so her one bolt goes to the one teammate.
        var silva = f.Defender(Silva, -16, level: 6);
        var mate = f.Mate(-18, hurt: 60);
        // Both start at 3, so the 2 expected below shows the wait for the next attack cut by a
        // third.
        mate.delayAttackTime = mate.curAttackTime = 3;
        Bolts(silva).BuffSpeedOfSilva();
        Assert.Equal([mate], BoltTargets(f));
        f.Run(0.6f);
        // The mate stands at 40 of 100 before the bolt adds half of Silva's damage.
        Assert.Equal(100 - 60 + silva.c.damage / 2, mate.curHealth);
        Assert.Equal(2, mate.curAttackTime);
    }

    [Fact]
    public void A_teammate_removed_since_the_roster_was_last_read_gets_no_bolt_and_one_down_before_the_heal_is_not_healed()
    {
        using var f = new CombatFixture();
        var silva = f.Protector(Silva);
        var removed = f.Mate(-18, hurt: 50);
        var fallen = f.Mate(-17.5f, hurt: 50);
        // Fills the roster while the first mate still exists, so that destroying it afterwards
        // leaves a stale entry for the cast to meet.
        silva.SetRangeGroup();
        Assert.Contains(removed, silva.listTeammates);
        f.World.Destroy(removed.GameObject);
        f.Step();
        Bolts(silva).BuffSpeedOfSilva();
        var targets = BoltTargets(f);
        Assert.DoesNotContain(removed, targets);
        // Compared as sets because the order of the bolts does not matter.
        Assert.Equal(new[] { silva.c, fallen }.ToHashSet(), targets.ToHashSet());
        // The bolt is already on its way to this mate. Health is read after Injure, so any change
        // made by falling is not mistaken for a heal.
        fallen.Injure();
        var health = fallen.curHealth;
        f.Run(0.6f);
        Assert.Equal(health, fallen.curHealth);
        // Silva herself is unhurt, so her own bolt has nothing to fill and the total stays at
        // zero.
        Assert.Equal(0, f.Gm.damageReport!.Healed.Total);
    }

    [Fact]
    public void Health_given_back_counts_for_the_healer_only_as_far_as_it_fills_the_unit()
    {
        using var f = new CombatFixture();
        var report = f.Gm.damageReport!;
        report.Clear();
        var faith = f.Protector(Faith, -16);
        DamageSource.Set(faith.GameObject, "2:Faith");
        var hurt = f.Mate(-15, hurt: 5);
        var whole = f.Mate(-17);
        var enemy = f.Enemy(-13, c => c.maxHealth = 1000);
        // Half empty, so the enemy has room for a heal and would show it if the skill reached the
        // wrong side.
        enemy.curHealth = 500;
        faith.rdSkill = 1;
        faith.Invoke("Heal", 0, ((FaithProtector)faith.Hero).HealAOEOfFaith);
        f.Run(0.5f);
        Assert.Equal(100, hurt.curHealth);
        Assert.Equal(100, whole.curHealth);
        Assert.Equal(500, enemy.curHealth);
        // Only the 5 points missing from the hurt mate count; the rest of the heal and the full
        // mate add nothing.
        Assert.Equal(5, report.Healed.Of("2:Faith"), 3);
        Assert.Equal(5, report.Healed.Total, 3);
    }

    [Fact]
    public void A_hit_stopped_by_a_shield_counts_for_whoever_raised_it_and_one_that_misses_it_for_nobody()
    {
        using var f = new CombatFixture();
        var report = f.Gm.damageReport!;
        report.Clear();
        var jenken = f.Protector(Jenken, -16);
        DamageSource.Set(jenken.GameObject, "1:Jenken");
        jenken.rdSkill = 2;
        jenken.Invoke("Raise", 0, ((JenkenProtector)jenken.Hero).ShieldOfJenken);
        f.Step();
        var shieldX = MageFixture.DoorX + JenkenProtector.ShieldAhead;
        Assert.Equal(shieldX, f.Copies("CastleShield Jenken").Single().Position.X, 3);
        // Starting 4 units ahead at speed 20, the bolts reach the shield's line in 0.2 s, well
        // within the run. This one flies at height 4 and is caught, the next at height 30 and
        // passes above.
        var stopped = f.EnemyBolt(new Vector2(shieldX + 4, 4), new Vector2(-20, 0));
        f.EnemyBolt(new Vector2(shieldX + 4, 30), new Vector2(-20, 0));
        f.Run(0.5f);
        Assert.Equal(Vector2.Zero, stopped.GetComponent<Rigidbody>()!.velocity);
        // The stopped bolt carries damage 5, yet the report gains 1.
        Assert.Equal(1, report.Shielded.Of("1:Jenken"), 3);
        Assert.Equal(1, report.Shielded.Total, 3);
    }

    [Fact]
    public void The_battle_line_tells_heals_and_stopped_hits_by_unit_after_the_damage()
    {
        var line = new BattleReport(60, "WIN", 100, 90, 90, 0)
        {
            Damage = [("3:Silva", 700)], Healed = [("2:Faith", 215), ("4:Melissa", 24)], Shielded = [("1:Jenken", 85)],
        }.ToJson();
        Assert.EndsWith(",\"damage\":{\"3:Silva\":700},\"healed\":{\"2:Faith\":215,\"4:Melissa\":24},\"shielded\":{\"1:Jenken\":85}}", line);
        // A report without a battle still writes all three groups, as empty objects.
        Assert.EndsWith(",\"damage\":{},\"healed\":{},\"shielded\":{}}", BattleReport.None(3).ToJson());
    }
}

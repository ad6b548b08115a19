/*
 * Checks a mage's attack from choosing the animation and skill slot to the damage that lands.
 * MageShotAngle picks the casting animation from the slope, PickSkill rolls the slot into rdSkill,
 * and SetDamage writes the hero's damage into its own shot templates. Most tests place the mage
 * with f.Mage, which leaves its sensor alone, so a target is there only when the test gives one.
 * The last test lets the hero find its enemy and fight unaided.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Flow;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Mages.MageFixture;

namespace Wardens.Game.Tests.Mages;

public class MageAttackTests
{
    /// <summary>
    /// With dx and dy as shooter minus target, a target to the right has a negative dx and one
    /// below has a positive dy. Facing right, a drop of 2 over 10 stays level at 3, over 4 it gives
    /// 4 and over 1 it gives 5. Upwards the change comes sooner: a rise of 2 over 10 already gives
    /// 2. A dx of zero counts as steep, and a target behind the mage is covered too.
    /// </summary>
    [Theory]
    [InlineData(true, -10, 0, 3)]
    [InlineData(true, -10, 2, 3)]
    [InlineData(true, -4, 2, 4)]
    [InlineData(true, -1, 2, 5)]
    [InlineData(true, 0, 2, 5)]
    [InlineData(true, -1, -4, 1)]
    [InlineData(true, 10, -4, 1)]
    [InlineData(true, -10, -2, 2)]
    [InlineData(true, 10, -2, 1)]
    [InlineData(false, 10, 0, 3)]
    [InlineData(false, 4, 2, 4)]
    [InlineData(false, 1, 2, 5)]
    [InlineData(false, 1, -4, 1)]
    [InlineData(false, 10, -2, 2)]
    public void The_casting_animation_follows_the_slope_to_the_target(bool right, float dx, float dy, int shot)
    {
        Assert.Equal(shot, MageShotAngle.Choose(right, dx, dy));
    }

    [Theory]
    [InlineData(Monica, 0, 1)]
    [InlineData(Monica, 1, 1)]
    [InlineData(Monica, 2, 2)]
    [InlineData(Monica, 5, 3)]
    [InlineData(Max, 6, 4)]
    [InlineData(Max, 12, 4)]
    public void A_mage_rolls_each_slot_its_level_opened_alike_and_never_another(int id, int level, int open)
    {
        using var f = new CombatFixture();
        var staff = f.Mage(id, -10, level);
        var counts = new int[4];
        const int rolls = 4000;
        for (var i = 0; i < rolls; i++)
        {
            staff.PickSkill();
            counts[staff.rdSkill]++;
        }
        for (var slot = 0; slot < 4; slot++)
        {
            // The 0.03 margin is 120 of the 4000 rolls, nearly four standard deviations for two
            // open slots, so an even roll stays inside it. A closed slot gets no margin: a single
            // hit fails.
            if (slot < open) Assert.InRange(counts[slot] / (double)rolls, 1.0 / open - 0.03, 1.0 / open + 0.03);
            else Assert.Equal(0, counts[slot]);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void Alice_always_shoots_her_first_ball_whatever_her_level(int level)
    {
        using var f = new CombatFixture();
        // The high health keeps the target alive through the hit, so the loss read at the first
        // impact is one ball's full damage.
        var target = f.Enemy(0, c => c.maxHealth = 1000);
        var alice = f.Mage(Alice, -10, level, target);
        for (var i = 0; i < 50; i++)
        {
            alice.PickSkill();
            Assert.Equal(0, alice.rdSkill);
        }
        alice.CreateBullet();
        Assert.True(f.RunUntil(() => CombatFixture.Lost(target) > 0, 2));
        Assert.Equal(alice.c.damage, CombatFixture.Lost(target));
    }

    /// <summary>
    /// The hero's damage is set to 100, so the expected numbers read as percentages. A share of -1
    /// marks an entry that must be null, as Emily's third is.
    /// </summary>
    [Theory]
    [InlineData(Alice, new[] { 100 })]
    [InlineData(Monica, new[] { 100, 100, 100 })]
    [InlineData(Max, new[] { 100, 100, 100 })]
    [InlineData(Cyrax, new[] { 100, 100, 50 })]
    [InlineData(Emily, new[] { 100, 100, -1, 100 })]
    [InlineData(Melissa, new[] { 100, 100, 100, 50 })]
    [InlineData(Emma, new[] { 100, 100, 100, 150 })]
    [InlineData(EmmaSP, new[] { 100, 100, 100 })]
    public void The_damage_set_up_writes_each_entry_its_share_of_the_heros_damage(int id, int[] shares)
    {
        using var f = new CombatFixture();
        var staff = f.Mage(id, -10);
        staff.c.damage = 100;
        staff.SetDamage();
        f.Step();
        f.Step();
        Assert.Equal(shares.Length, staff.listBulletTemplate.Length);
        for (var entry = 0; entry < shares.Length; entry++)
        {
            if (shares[entry] < 0) Assert.Null(staff.listBulletTemplate[entry]);
            else Assert.All(Damages(staff.listBulletTemplate[entry]!), d => Assert.Equal(shares[entry], d));
        }
    }

    [Fact]
    public void Two_mages_of_one_kind_at_different_levels_each_write_their_own_shots()
    {
        using var f = new CombatFixture();
        var weak = f.Mage(Cyrax, -10);
        var strong = f.Mage(Cyrax, -12);
        strong.c.damage *= 3;
        strong.SetDamage();
        f.Step();
        f.Step();
        Assert.Equal(weak.c.damage, Damages(weak.listBulletTemplate[0]!).Single());
        Assert.Equal(strong.c.damage, Damages(strong.listBulletTemplate[0]!).Single());
        // The catalogue template must keep its base values as well, since later heroes are made
        // from it; its third entry carries Cyrax's half share.
        var template = f.Global.listCharacter[Cyrax];
        var templateDamage = template.GetComponent<Character>()!.damage;
        var templateShots = template.GetComponent<MagePlayerAttack>()!.listBulletTemplate;
        Assert.Equal(templateDamage, Damages(templateShots[0]!).Single());
        Assert.Equal(templateDamage / 2, Damages(templateShots[2]!).Single());
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void An_attack_waits_the_interval_times_the_troops_attack_speed_factor(bool slowAll, float factor)
    {
        using var f = new CombatFixture();
        if (slowAll) new AmuletEffect(SlowAll: true).Apply(f.Gm, f.Gm.wave, 1);
        var staff = f.Mage(Monica, -10, target: f.Enemy(0));
        staff.Enabled = true;
        f.Step();
        Assert.False(staff.c.canAttack);
        // Turning the staff off stops it from starting another attack, while the wait already
        // under way runs on until canAttack returns.
        staff.Enabled = false;
        var start = f.Units.Now;
        Assert.True(f.RunUntil(() => staff.c.canAttack, 10));
        Assert.Equal(staff.c.delayAttackTime * factor, f.Units.Now - start, 1);
    }

    [Fact]
    public void A_mage_finds_the_near_enemy_and_its_staff_brings_it_down()
    {
        using var f = new CombatFixture();
        var walker = f.Enemy(0, c => c.maxHealth = 65);
        // This hero is not aimed by the test, unlike those from f.Mage: it must notice the walker
        // itself, and its attack component must be on once it has a target.
        var monica = Wardens.Game.Tests.Archers.ArcherFixture.Hero(f, Monica, -12);
        Assert.True(f.RunUntil(() => monica.attackTarget == walker.GameObject, 4));
        Assert.True(monica.GetComponent<MagePlayerAttack>()!.Enabled);
        Assert.True(f.RunUntil(() => walker.isInjuring, 30));
    }
}

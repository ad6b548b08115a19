/*
 * Checks how archers aim, pick skills, time their attacks and find targets, and then what their
 * arrows do once loosed. CombatFixture supplies the world; Hero places an archer from the game's
 * templates and Bow gets its attack component. Tests that pass seek: false leave the search off
 * and drive the bow by hand, through its target, direction or rdSkill, while the others let the
 * archer find its enemy and shoot by itself.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Shots;

namespace Wardens.Game.Tests.Archers;

public class ArcherAttackTests
{
    private const int BoroID = 2;
    private const int BaneID = 13;

    /// <summary>
    /// The offsets read as archer minus target, the sign bow.direction has below, so a target to
    /// the right has a negative dx and one below has a positive dy. The result runs from 0, steeply
    /// up, through 3, level, to 6, straight down. A slope of 1/10 still counts as level, while 2/10
    /// upwards already gives 2. Facing left mirrors dx and keeps the number.
    /// </summary>
    [Theory]
    [InlineData(true, -10, 0, 3)]
    [InlineData(false, 10, 0, 3)]
    [InlineData(true, -10, 1, 3)]
    [InlineData(true, -4, 2, 4)]
    [InlineData(true, -1, 2, 5)]
    [InlineData(true, 0, 2, 6)]
    [InlineData(true, -1, -4, 0)]
    [InlineData(true, -4, -4, 1)]
    [InlineData(true, -10, -2, 2)]
    [InlineData(false, 1, -4, 0)]
    [InlineData(false, 4, -4, 1)]
    [InlineData(false, 10, -2, 2)]
    [InlineData(false, 4, 2, 4)]
    [InlineData(false, 1, 2, 5)]
    [InlineData(false, 0, 2, 6)]
    public void The_shooting_animation_follows_the_slope_to_the_target(bool right, float dx, float dy, int shot)
    {
        Assert.Equal(shot, ShotAngle.Choose(right, dx, dy));
    }

    /// <summary>
    /// Hero sets star to level / 2, and the rows fit star + 1 open slots: levels 0 and 1 open one,
    /// level 2 opens two and level 6 has star 3 and opens all four.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(6, 4)]
    public void Boro_rolls_each_open_slot_alike_and_never_one_his_level_has_not_opened(int level, int open)
    {
        using var f = new CombatFixture();
        var bow = f.Hero(BoroID, -10, level, seek: false).Bow();
        var counts = new int[4];
        // With 4000 rolls the share of a slot strays by about 0.008 at most (one standard
        // deviation), so the 0.03 margin leaves room for chance yet catches an uneven roll.
        const int rolls = 4000;
        for (var i = 0; i < rolls; i++)
        {
            bow.PickSkill();
            counts[bow.rdSkill]++;
        }
        for (var slot = 0; slot < 4; slot++)
        {
            // A closed slot gets no margin, because a single roll of it would already break the
            // rule.
            if (slot < open) Assert.InRange(counts[slot] / (double)rolls, 1.0 / open - 0.03, 1.0 / open + 0.03);
            else Assert.Equal(0, counts[slot]);
        }
    }

    [Fact]
    public void Bane_writes_his_damage_by_slot_and_his_fourth_slot_calls_the_volley()
    {
        using var f = new CombatFixture();
        var bane = f.Hero(BaneID, -10, level: 6, seek: false);
        f.Step();
        var bow = bane.Bow();
        // The fourth slot carries half the damage, cut to a whole number by integer division.
        Assert.Equal(new[] { bane.damage, bane.damage, bane.damage, bane.damage / 2 }, bow.SlotDamages());
        Assert.Equal(bane.damage / 2, bow.bulletTemplate[3]!.GetComponent<BulletPlayerTrigger>()!.damage);
        var anim = bane.GetComponent<Animator>()!;
        var skills = 0;
        // The pick is random, so this rolls until slot 3 comes up. The loop stops at the first
        // one, so skills ends as 1, or as 0 if 200 rolls never gave it.
        for (var i = 0; i < 200 && skills == 0; i++)
        {
            bow.PickSkill();
            if (bow.rdSkill == 3) skills++;
        }
        Assert.Equal(1, skills);
        // The animator needs a frame to move to the state the pick asked for.
        f.Step();
        Assert.Equal(ArcherPlayerAttack.SkillTrigger, anim.CurrentState);
    }

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 2f)]
    public void Slow_All_doubles_the_attack_interval(bool slowAll, float factor)
    {
        using var f = new CombatFixture();
        if (slowAll) new AmuletEffect(SlowAll: true).Apply(f.Gm, f.Gm.wave, 1);
        var archer = f.Hero(1, -10, seek: false);
        // The search is off, so the target is set and the bow switched on by hand.
        archer.attackTarget = f.Enemy(0).GameObject;
        var bow = archer.Bow();
        bow.Enabled = true;
        f.Step();
        Assert.False(archer.canAttack);
        // One attack is under way; resting the bow keeps the next from starting the moment the interval ends.
        bow.Enabled = false;
        var start = f.Units.Now;
        Assert.True(f.RunUntil(() => archer.canAttack, 10));
        // Compared to one decimal, since the clock is read a frame after the attack began and the
        // wait ends on a whole frame.
        Assert.Equal(archer.delayAttackTime * factor, f.Units.Now - start, 1);
    }

    [Fact]
    public void An_archer_finds_the_near_enemy_and_searches_again_once_its_target_is_removed()
    {
        using var f = new CombatFixture();
        // Health far beyond what the arrows can take in this time, so the near enemy leaves only
        // when the test destroys it.
        var near = f.Enemy(0, c => c.maxHealth = 10_000);
        var far = f.Enemy(6, c => c.maxHealth = 10_000);
        var archer = f.Hero(1, -10);
        // The search takes a while to report: nothing may be found in the first 1.9 s, and the
        // near enemy must be within 3 s more.
        f.Run(1.9f);
        Assert.Null(archer.attackTarget);
        Assert.True(f.RunUntil(() => archer.attackTarget != null, 3));
        Assert.Same(near.GameObject, archer.attackTarget);
        Assert.True(archer.Bow().Enabled);
        // Searching and shooting alternate: with a target the bow is on and the search object off,
        // and losing the target has to bring the search back for the far enemy to be found.
        Assert.False(archer.GameObject.Find(Character.SeekChild)!.ActiveSelf);
        f.World.Destroy(near.GameObject);
        Assert.True(f.RunUntil(() => archer.attackTarget == far.GameObject, 3));
    }

    [Fact]
    public void A_basic_archer_at_level_zero_brings_down_a_first_campaign_walker_with_a_few_arrows()
    {
        using var f = new CombatFixture();
        var walker = f.Enemy(0, c => c.maxHealth = 65);
        f.Hero(1, -12);
        Assert.True(f.RunUntil(() => walker.isInjuring, 30));
        // The time counts from the fixture's start and is bounded on both sides, so arrows that
        // hit too hard fail the test just as weak ones do.
        Assert.InRange(f.Units.Now, 6, 16);
    }
}

public class ArcherShotTests
{
    [Fact]
    public void An_arrow_leaves_towards_the_aimed_point_at_forty_units_a_second_across_and_slower_up_close()
    {
        using var f = new CombatFixture();
        var archer = f.Hero(1, -10, seek: false);
        var bow = archer.Bow();
        // The direction is archer minus target, so the arrow flies the opposite way. From (-12, 3)
        // it goes 40 across and -3 * 40 / 12 = -10 down; from (-2, 3) it goes 20 across and -30
        // down. Both lines pass through the aimed point.
        foreach (var (dx, speed) in new[] { (-12f, 40f), (-2f, 20f) })
        {
            bow.direction = new Vector2(dx, 3);
            bow.CreateBullet();
            // No frame runs between the two shots, so the first arrow is still in the world and
            // the last match is the new one.
            var arrow = f.World.Roots.Last(o => o.Name.StartsWith("Arrow 1", StringComparison.Ordinal));
            var v = arrow.GetComponent<Rigidbody>()!.velocity;
            Assert.Equal(speed, v.X, 3);
            Assert.Equal(-3 * speed / -dx, v.Y, 3);
        }
    }

    [Fact]
    public void Archers_of_different_levels_each_shoot_their_own_damage()
    {
        using var f = new CombatFixture();
        var weak = f.Hero(1, -10, seek: false);
        var strong = f.World.Instantiate(f.Global.listCharacter[1], new Vector2(-12, 0)).GetComponent<Character>()!;
        strong.damage *= 3;
        // The bow takes its damage from this message, so it must be sent after the damage is
        // tripled.
        strong.GameObject.Send<ISetDamage>(s => s.SetDamage());
        f.Step();
        f.Step();
        var basic = weak.damage;
        Assert.Equal(basic, weak.Bow().SlotDamages()[0]);
        Assert.Equal(3 * basic, strong.Bow().SlotDamages()[0]);
        var target = f.Enemy(0, c => c.maxHealth = 1000);
        foreach (var archer in new[] { weak, strong })
        {
            archer.Bow().direction = archer.Transform.Position - target.Transform.Position;
            archer.Bow().CreateBullet();
        }
        f.Run(1f);
        // One arrow of the basic damage and one of three times that make four. Had the two archers
        // shared one arrow template, both arrows would carry the same figure and the sum would
        // differ.
        Assert.Equal(4 * basic, CombatFixture.Lost(target));
    }

    [Fact]
    public void Banes_volley_looses_one_arrow_fewer_than_its_count_up_and_forward()
    {
        using var f = new CombatFixture();
        var bane = f.Hero(13, -10, level: 6, seek: false);
        var bow = bane.Bow();
        bow.rdSkill = 3;
        // Reading the sounds also empties the record, so the count below holds only what the
        // volley plays.
        f.Sounds();
        var start = bow.posShoot!.Position;
        bow.RainArrows(HeroStats.BaneRainCount);
        // Half a second is long enough for the whole volley to be out and short enough for its
        // arrows to still be in the world.
        f.Run(0.5f);
        var volley = f.World.Roots.Where(o => o.Name.StartsWith("Arrow 13 Volley", StringComparison.Ordinal)).ToList();
        Assert.Equal(HeroStats.BaneRainCount - 1, volley.Count);
        Assert.Equal(HeroStats.BaneRainCount - 1, f.Sounds().Count(s => s == SoundId.Volley));
        Assert.All(volley, arrow => Assert.True(arrow.Position.X > start.X && arrow.Position.Y > start.Y));
    }
}

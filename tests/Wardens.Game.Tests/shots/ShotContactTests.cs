/*
 * Checks what player shots do when they touch enemies, shields or the ground, and how long they
 * last afterwards. Most tests build a template, set up its shot component, and let the fixture
 * copy it into a fresh world with a velocity; the component's references must be wired on the
 * template before that copy is made. Damage is read as health lost, and removal by asking the
 * world whether the object still exists. Short and long runs placed around a delay pin down when
 * something happens.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Tests.Shots;

public class ShotContactTests
{
    [Fact]
    public void An_arrow_touching_two_enemies_in_one_step_hurts_only_the_first()
    {
        using var f = new CombatFixture();
        var first = f.Enemy(2);
        var second = f.Enemy(2.2f);
        // The arrow hangs still halfway between the enemies at 2 and 2.2, so both are touched in
        // the same step.
        var arrow = f.Fire(CombatFixture.ShotTemplate<BulletPlayerTrigger>(a => a.damage = 15), new Vector2(2.1f, 1), Vector2.Zero);
        f.Step();
        // The sum and the zero together allow either enemy to be the one hit, so the test does not
        // depend on the order of contacts.
        Assert.Equal(15, CombatFixture.Lost(first) + CombatFixture.Lost(second));
        Assert.Contains(0f, new[] { CombatFixture.Lost(first), CombatFixture.Lost(second) });
        Assert.False(World.Exists(arrow));
    }

    [Fact]
    public void A_plain_arrow_stuck_in_a_shield_rides_with_it_in_front_of_its_owner_and_goes_two_seconds_later()
    {
        using var f = new CombatFixture();
        var bearer = f.Enemy(6);
        var shield = f.Shield(bearer, 5);
        var template = CombatFixture.ShotTemplate<BulletPlayerTrigger>(a => a.damage = 15);
        // ShotTemplate adds the body and collider but does not assign them to the component, and
        // it gives no sprite; the sprite is added here because the sorting checks below read it.
        var stuck = template.GetComponent<BulletPlayerTrigger>()!;
        (stuck.r, stuck.cc, stuck.sp) = (template.GetComponent<Rigidbody>(), template.GetComponent<Collider>(), template.AddComponent<SpriteRenderer>());
        // The shield's near face is at 4.85, so at 20 units a second the arrow gets there in about
        // 0.09 seconds, well within the 0.2 run below.
        var arrow = f.Fire(template, new Vector2(3, 1), new Vector2(20, 0));
        f.Units.RunTo(f.Units.Now + 0.2);
        Assert.Equal(0, CombatFixture.Lost(bearer));
        Assert.Same(shield, arrow.Parent);
        Assert.Equal(SortingLayerNames.Character(0), arrow.GetComponent<SpriteRenderer>()!.sortingLayerName);
        // One above the bearer's highest order, so the arrow is drawn in front of every part of
        // it.
        Assert.Equal(bearer.maxSortingOrder + 1, arrow.GetComponent<SpriteRenderer>()!.sortingOrder);
        Assert.Contains(SoundId.ShieldHit, f.Sounds());
        var offset = arrow.Position - shield.Position;
        // The bearer is moved by hand with no step in between, so the arrow can only have kept its
        // offset through being a child of the shield.
        bearer.Transform.Position += new Vector2(-1, 0);
        Assert.Equal(offset, arrow.Position - shield.Position);
        f.Run(2f);
        Assert.False(World.Exists(arrow));
    }

    [Fact]
    public void A_piercing_arrow_hits_each_enemy_on_its_path_once_and_a_shield_stops_it()
    {
        using var f = new CombatFixture();
        var path = new[] { f.Enemy(2), f.Enemy(4), f.Enemy(6) };
        var bearer = f.Enemy(12);
        f.Shield(bearer, 8);
        var behind = f.Enemy(9);
        var arrow = f.Fire(CombatFixture.ShotTemplate<BulletPlayerThrough>(a => a.damage = 10), new Vector2(0, 1), new Vector2(20, 0));
        // In 0.45 seconds the arrow could cover 9 units, as far as the enemy behind; the shield's
        // face at 7.85 must stop it before that.
        f.Run(0.45f);
        // The arrow overlaps an enemy for more than an instant as it passes, so a loss of exactly
        // 10 shows that one body is not hurt twice.
        Assert.All(path, e => Assert.Equal(10, CombatFixture.Lost(e)));
        Assert.False(World.Exists(arrow));
        Assert.Equal(0, CombatFixture.Lost(behind));
        Assert.Contains(SoundId.ShieldHit, f.Sounds());
    }

    [Fact]
    public void A_magic_ball_on_the_ground_still_hits_an_enemy_walking_into_it_within_two_seconds()
    {
        using var f = new CombatFixture();
        var template = CombatFixture.ShotTemplate<FireBallPlayerTrigger>(b => b.damage = 20);
        // At a height of 0.05 with a radius of 0.1 the ball already overlaps the ground, so it
        // bursts at once and stays lying there.
        var lingering = f.Fire(template, new Vector2(0, 0.05f), Vector2.Zero);
        // This one lies far from the enemy and shows that an untouched ball goes away by itself.
        var idle = f.Fire(template, new Vector2(-20, 0.05f), Vector2.Zero);
        f.Run(0.05f);
        Assert.Contains(SoundId.Explosion, f.Sounds());
        f.Run(1f);
        Assert.True(World.Exists(lingering));
        var walker = f.Enemy(0);
        f.Step();
        Assert.Equal(20, CombatFixture.Lost(walker));
        Assert.False(World.Exists(lingering));
        // About 2.15 seconds have now passed since both balls were fired, just over their two
        // seconds on the ground.
        f.Run(1.1f);
        Assert.False(World.Exists(idle));
    }

    [Fact]
    public void A_bomb_falls_through_a_crowd_harmlessly_and_its_blast_hits_the_three_by_three_window_once()
    {
        using var f = new CombatFixture();
        var under = f.Enemy(0);
        var near = f.Enemy(1.2f);
        var far = f.Enemy(3.5f);
        // Built by hand because ShotTemplate makes a circle without gravity, while this bomb has
        // to fall and carries a box.
        var template = new GameObject("Bomb");
        template.AddComponent<Rigidbody>().gravityScale = 1;
        var box = template.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector2(0.3f, 0.3f);
        var bomb = template.AddComponent<BombTrigger>();
        (bomb.damage, bomb.box, bomb.rg) = (30, box, template.GetComponent<Rigidbody>());
        var copy = f.Fire(template, new Vector2(0, 4), Vector2.Zero);
        // Waits for the component's own flag, not the collider's; the delay before the blast is
        // measured from here.
        Assert.True(f.RunUntil(() => copy.GetComponent<BombTrigger>()!.isTrigger, 3f));
        Assert.Equal(0, CombatFixture.Lost(under));
        f.Run(0.15f);
        Assert.Equal(0, CombatFixture.Lost(under));
        // The blast hurts between 0.15 and 0.25 seconds after the flag is set.
        f.Run(0.1f);
        Assert.Equal(30, CombatFixture.Lost(under));
        // A window three wide around x 0 reaches 1.5 to each side, so the enemy at 1.2 is caught
        // and the one at 3.5 is not.
        Assert.Equal(30, CombatFixture.Lost(near));
        Assert.Equal(0, CombatFixture.Lost(far));
        f.Run(0.1f);
        // Stands well inside the window, but arrives about 0.35 seconds after the flag, when the
        // blast must already be over.
        var late = f.Enemy(0.5f);
        f.Run(0.5f);
        Assert.Equal(0, CombatFixture.Lost(late));
        Assert.Equal(30, CombatFixture.Lost(under));
        f.Run(1f);
        Assert.False(World.Exists(copy));
    }

    [Fact]
    public void A_landed_rock_becomes_a_player_unit_with_health_of_its_rate_times_its_damage()
    {
        using var f = new CombatFixture();
        var template = new GameObject("RockWall");
        template.AddComponent<Rigidbody>().gravityScale = 1;
        var circle = template.AddComponent<CircleCollider>();
        circle.isTrigger = true;
        circle.radius = 0.3f;
        var unit = template.AddComponent<Character>();
        // The unit stays off while the rock is in the air; landing has to turn it on, as checked
        // below.
        unit.Enabled = false;
        // Health on landing is rate times damage: 5 x 40 = 200.
        var rock = template.AddComponent<BulletRockPlayerTrigger>();
        (rock.damage, rock.HPRate, rock.c, rock.r) = (40, 5f, unit, template.GetComponent<Rigidbody>());
        var wall = f.Fire(template, new Vector2(0, 2), Vector2.Zero);
        Assert.True(f.RunUntil(() => wall.CompareTag(Tags.Player), 3f));
        f.Step();
        var c = wall.GetComponent<Character>()!;
        Assert.True(c.Enabled);
        Assert.Equal(200, c.maxHealth);
        Assert.Equal(200, c.curHealth);
        Assert.Equal(Vector2.Zero, wall.GetComponent<Rigidbody>()!.velocity);
        // Counted first, so that debris already lying about does not upset the check that the
        // knock adds three.
        var debris = f.Units.Copies("DebrisEarth").Count;
        ShotEffects.Knock(wall, 3);
        Assert.Equal(debris + 3, f.Units.Copies("DebrisEarth").Count);
        c.ApplyDamage(50);
        Assert.Equal(150, c.curHealth);
        // Together the two runs end about a second past the lifetime, with one check on each side
        // of it.
        f.Run(SummonerStats.RockLifetime - 1);
        Assert.True(World.Exists(wall));
        f.Run(2);
        Assert.False(World.Exists(wall), "the rock stood on past its time");
    }

    [Fact]
    public void A_rock_wall_hits_one_enemy_and_bounces_back_towards_the_castle()
    {
        using var f = new CombatFixture();
        var first = f.Enemy(2);
        var second = f.Enemy(2.1f);
        var template = CombatFixture.ShotTemplate<BulletRockPlayerTrigger>(r => r.damage = 40, 0.3f);
        var rock = template.GetComponent<BulletRockPlayerTrigger>()!;
        rock.r = template.GetComponent<Rigidbody>();
        var wall = f.Fire(template, new Vector2(2.05f, 1), Vector2.Zero);
        f.Step();
        // A second hit in the same step would bring the sum to 80.
        Assert.Equal(40, CombatFixture.Lost(first) + CombatFixture.Lost(second));
        // The rock was fired with no velocity, so what it has now comes from the bounce alone.
        Assert.Equal(BulletRockPlayerTrigger.Bounce, wall.GetComponent<Rigidbody>()!.velocity);
    }

    [Fact]
    public void A_delayed_strike_hits_its_target_at_half_a_second_and_nothing_once_the_target_is_gone()
    {
        using var f = new CombatFixture();
        var template = new GameObject("Strike");
        template.AddComponent<LightningPlayer1Target>().damage = 25;
        var target = f.Enemy(0);
        var bystander = f.Enemy(0.2f);
        var strike = f.World.Instantiate(template, Vector2.Zero).GetComponent<LightningPlayer1Target>()!;
        // The target is given to the copy after it is made and before any step runs.
        strike.c = target;
        f.Run(0.45f);
        Assert.Equal(0, CombatFixture.Lost(target));
        f.Run(0.1f);
        Assert.Equal(25, CombatFixture.Lost(target));

        var doomed = f.Enemy(5);
        var late = f.World.Instantiate(template, Vector2.Zero).GetComponent<LightningPlayer1Target>()!;
        late.c = doomed;
        f.Run(0.2f);
        // Removed at 0.2 seconds, before the strike falls due, so the strike must cope with a
        // target that is gone.
        f.World.Destroy(doomed.GameObject);
        f.Run(1f);
        // The bystander stands 0.2 from the first target and near both strikes, so its full health
        // shows that a strike hurts its own target and not an area.
        Assert.Equal(0, CombatFixture.Lost(bystander));
        Assert.False(World.Exists(late));
    }

    [Fact]
    public void A_slowing_ball_has_no_spent_flag_so_both_enemies_of_one_step_are_hit()
    {
        using var f = new CombatFixture();
        var first = f.Enemy(2);
        var second = f.Enemy(2.2f);
        f.Fire(CombatFixture.ShotTemplate<BallSlowPlayerTrigger>(b => (b.damage, b.time, b.rateSlow) = (10, 3, -0.3f)), new Vector2(2.1f, 1), Vector2.Zero);
        f.Step();
        Assert.Equal(10, CombatFixture.Lost(first));
        Assert.Equal(10, CombatFixture.Lost(second));
        // The slow is a negative change to the speed rate: 1 - 0.3 = 0.7.
        Assert.Equal(0.7f, first.rateSpeed, 3);
    }
}

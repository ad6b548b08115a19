/*
 * Follows single enemies across the field and checks their walk, their blows, their falls and what
 * stops them. The tests spawn a unit at the portal or at a chosen X, let game time pass, and read
 * the castle's hit count as proof of a strike. Walking lowers X, so a unit's distance from the
 * walls is its X less CastleFront. Values set in a spawn's set-up action are in place before the
 * unit's first frame, and several tests depend on that order.
 */
using Wardens.Game.Content;
using Wardens.Game.Enemies;

namespace Wardens.Game.Tests.Enemies;

public class WalkerTests
{
    /// <summary>
    /// The castle's right edge, the side that walkers from the portal meet first.
    /// </summary>
    private const float CastleFront = Layout.CastleLeft + Layout.CastleWidth;

    [Fact]
    public void A_grunt_walks_from_the_portal_to_the_walls_and_takes_a_shield_point_per_blow()
    {
        using var field = new EnemyField();
        var c = field.Spawn(0);
        var mover = EnemyField.Mover(c);
        var row = EnemyTable.Enemies[0];
        var shield = field.Gm.curCastleHP;
        Assert.True(field.RunUntil(() => field.CastleHits > 0, 60), "the grunt never struck the castle");
        Assert.True(mover.isAttacking);
        Assert.Equal(0, c.curSpeed);
        var distance = c.Transform.Position.X - CastleFront;
        // A unit draws its reach between one and two times the table's value, so it may halt
        // anywhere in that band; 0.05 allows for the last frame's step.
        Assert.InRange(distance, row.Reach - 0.05f, 2 * row.Reach + 0.05f);
        Assert.Equal(shield - 1, field.Gm.curCastleHP);
        // One blow has already landed, so the third is due after two more pauses; the third pause
        // and the extra second are slack.
        Assert.True(field.RunUntil(() => field.CastleHits == 3, 3 * row.Delay + 1));
        Assert.Equal(shield - 3, field.Gm.curCastleHP);
    }

    [Fact]
    public void A_walker_pushed_off_the_end_of_the_ground_falls_out_of_the_field_and_goes_down()
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(0, Layout.CastleLeft - 400);
        Assert.True(field.RunUntil(() => c.isInjuring, 10), $"the walker fell on forever, now at {c.Transform.Position}");
        // The walker must go down near the lower limit of the field, not as soon as it leaves the
        // ground.
        Assert.True(c.Transform.Position.Y < Layout.OutOfField + 1);
        Assert.True(field.RunUntil(() => !Wardens.Engine.World.Exists(c.GameObject), 2), "the fallen walker was never removed");
    }

    [Theory]
    [InlineData(0f, 30f)]
    [InlineData(-40f, 2f)]
    public void A_flyer_carried_high_over_the_walls_or_behind_the_castle_goes_down_rather_than_fly_on_out_of_reach(float x, float y)
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(18, 0);
        field.Step();
        // Moved by hand after its first frames, as an outside force would carry it: once far above
        // the field, once behind the castle.
        c.Transform.Position = new System.Numerics.Vector2(x, y);
        Assert.True(field.RunUntil(() => c.isInjuring, 1), $"the flyer flew on, now at {c.Transform.Position}");
    }

    [Fact]
    public void A_walker_knocked_out_in_the_air_off_the_ground_is_removed_once_out_of_the_field()
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(0, Layout.CastleLeft - 400);
        // Knocked out before it can land, so its removal can't depend on touching the ground.
        c.Injure();
        Assert.True(field.RunUntil(() => !Wardens.Engine.World.Exists(c.GameObject), 10), $"the fallen walker stayed, now at {c.Transform.Position}");
    }

    /// <summary>
    /// The share is 1 plus the coefficient: -0.5 leaves half of the table's delay between blows.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-0.5f, 0.5f)]
    public void A_walker_at_the_walls_strikes_once_per_its_pause_and_the_attack_speed_amulet_halves_it(float coefficient, float share)
    {
        var pause = EnemyTable.Enemies[0].Delay * share;
        using var field = new EnemyField();
        // Must be set before the spawn, because a unit takes its pause from the coefficient in its
        // first frame.
        field.Gm.enemyAttackSpeedCoefficient = coefficient;
        field.SpawnAt(0, CastleFront + 0.8f);
        var hits = new List<double>();
        var seen = 0;
        // Notes the game time whenever the hit count changes. Four hits give three gaps to
        // measure, and the 30 s limit ends the loop if the walker stops striking.
        while (hits.Count < 4 && field.Now < 30)
        {
            field.Step();
            if (field.CastleHits == seen) continue;
            seen = field.CastleHits;
            hits.Add(field.Now);
        }
        Assert.Equal(4, hits.Count);
        for (var i = 1; i < hits.Count; i++) Assert.InRange(hits[i] - hits[i - 1], pause - 0.02, pause + 0.02);
    }

    [Fact]
    public void The_pause_follows_the_coefficient_of_the_unit_s_first_frame_only()
    {
        using var field = new EnemyField();
        var early = EnemyField.Mover(field.SpawnAt(0, 0));
        // The first unit has had its first frame by now and keeps the full delay; the one spawned
        // after this line gets half.
        field.Gm.enemyAttackSpeedCoefficient = -0.5f;
        var late = EnemyField.Mover(field.SpawnAt(0, 2));
        field.Step();
        var delay = EnemyTable.Enemies[0].Delay;
        Assert.Equal(delay, early.curDelayAttackTime, 3);
        Assert.Equal(delay / 2, late.curDelayAttackTime, 3);
    }

    [Fact]
    public void A_stunned_or_frozen_walker_neither_walks_nor_strikes()
    {
        using var field = new EnemyField();
        // The slow pikeman, so it is still far from the walls when the second walker is watched there.
        var c = field.SpawnAt(2, 0);
        c.ApplyStun(3);
        var x = c.Transform.Position.X;
        // Ends 0.1 s before the stun does. The next 0.5 s leaves about 0.4 s of walking, enough to
        // cover more than 0.2.
        field.Run(2.9f);
        Assert.Equal(x, c.Transform.Position.X, 3);
        field.Run(0.5f);
        Assert.True(c.Transform.Position.X < x - 0.2f);
        // The flag is set directly instead of through ApplyStun, so the unit stays stunned until
        // the test clears it.
        var atWalls = field.SpawnAt(0, CastleFront + 0.8f, u => u.isStuning = true);
        field.Run(5);
        Assert.Equal(0, field.CastleHits);
        atWalls.isStuning = false;
        Assert.True(field.RunUntil(() => field.CastleHits > 0, 2));
    }

    [Fact]
    public void A_fallen_walker_stops_and_never_strikes_again()
    {
        using var field = new EnemyField();
        var c = field.SpawnAt(0, CastleFront + 0.8f);
        Assert.True(field.RunUntil(() => field.CastleHits > 0, 5));
        // Far above the grunt's health, so one blow is enough. The count is read straight
        // afterwards, and 1.6 s gives time both for a wrongful strike and for the removal.
        c.ApplyDamage(1000);
        var hits = field.CastleHits;
        field.Run(1.6f);
        Assert.Equal(hits, field.CastleHits);
        Assert.False(Wardens.Engine.World.Exists(c.GameObject));
    }

    [Fact]
    public void An_enemy_spawned_in_the_air_falls_to_the_ground_line()
    {
        using var field = new EnemyField();
        var boss = field.Gm.LoadLegendBoss(1)!;
        field.Step();
        Assert.True(boss.Position.Y > 2);
        Assert.True(field.RunUntil(() => boss.GetComponent<Game.Combat.Character>()!.isGrounded, 2));
        Assert.InRange(boss.Position.Y, -0.2f, 0.05f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(26)]
    public void Throwers_stop_far_off_and_their_throws_reach_the_walls(int id)
    {
        using var field = new EnemyField();
        var c = field.Spawn(id);
        Assert.True(field.RunUntil(() => field.CastleHits >= 2, 90), $"{EnemyTable.Enemies[id].Name} never reached the walls twice");
        // The table's reach is the shortest a unit can draw, so even the closest thrower must
        // stand about that far off.
        Assert.True(c.Transform.Position.X - CastleFront >= EnemyTable.Enemies[id].Reach - 0.3f);
    }

    [Fact]
    public void The_random_reach_lies_between_one_and_two_ranges_and_places_the_second_sight()
    {
        using var field = new EnemyField(seed: 7);
        // Each spawn draws its own reach, so five places give five samples. The second sight sits
        // one reach toward the castle: a unit at 4 with a reach of 5 has it at -1.
        foreach (var x in new[] { 0f, 1f, 2f, 3f, 4f })
        {
            var c = field.SpawnAt(12, x);
            var mover = EnemyField.Mover(c);
            Assert.InRange(mover.rangeAttack, 3.5f, 7f);
            Assert.Equal(c.Transform.Position.X - mover.rangeAttack, mover.sightAttackB!.Position.X, 3);
            Assert.Equal(mover.sightAttackA!.Position.Y, mover.sightAttackB.Position.Y, 3);
        }
    }

    [Fact]
    public void The_random_reach_of_a_unit_with_both_behaviours_uses_the_walker()
    {
        using var field = new EnemyField();
        // Borrowed from the roster's flyer template, giving the grunt's RandomSight both a walker
        // and a flyer to choose from. The draw must go to the walker and leave the template's own
        // range as it was.
        var flyer = field.Global.listEnemy[18].GetComponent<FlyingEnemy>()!;
        var before = flyer.rangeAttack;
        var c = field.Place(field.Global.listEnemy[0], 0, u => u.GetComponent<RandomSight>()!.flyEnemy = flyer);
        Assert.InRange(EnemyField.Mover(c).rangeAttack, 0.6f, 1.2f);
        Assert.Equal(before, flyer.rangeAttack);
    }
}

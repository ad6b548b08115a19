/*
 * Checks the flying troop from its call at the gate to its descent, hover, search for a target,
 * boulder drops, medals, amulet and knocks. Flyer calls one and returns it before the world has
 * moved; Settled also lets it come down. Walker sets a still enemy on the ground, and tests then
 * step the game and read the unit, its controller or the damage report. xUnit builds a new
 * instance of the class for each test case, so the game held in the field is not shared between
 * them.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Flow;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Troops;

namespace Wardens.Game.Tests.Melee;

/// <summary>
/// The dragon rider, the troop type that leaves the gate from high above: on the field of the real game
/// scene, between battles so no wave interferes, with an empty squad so every blow an enemy takes is the
/// rider's.
/// </summary>
public class FlyerTests
{
    private const int Type = SoldierTable.WingedType;
    /// <summary>
    /// Speed, reach, delay, damage and the boulder's name are read from this row, so the
    /// expectations follow the table when its values change.
    /// </summary>
    private static readonly SoldierRow Row = SoldierTable.Of(Type);

    private readonly GameHarness game = new GameHarness(setUp: g => Array.Fill(g.listIDRangeTroop, 0)).Home();

    private Vector2 Door => game.Gm.posDoor.Position;

    private (GameObject Unit, Character C, FlyingPlayer Flight) Flyer()
    {
        // No step is taken here, so callers can still read the spawn position.
        var unit = game.Gm.meleeTroop!.CallMeleeChar(Type)!;
        return (unit, unit.GetComponent<Character>()!, unit.GetComponent<FlyingPlayer>()!);
    }

    /// <summary>A flyer that has come down from the gate and settled at its height.</summary>
    private (GameObject Unit, Character C, FlyingPlayer Flight) Settled()
    {
        var flyer = Flyer();
        game.RunFor(2.5f);
        return flyer;
    }

    /// <summary>A first-campaign walker standing at a point of the ground, held in place so it stays where the test put it.</summary>
    private Character Walker(float x, float health = 1000)
    {
        // Unlike its health and speed, the walker's armour stays as the template has it, so tests
        // that check a blow must take the armour's share off.
        var walker = GroundPlacement.Place(game.World, game.Global.listEnemy[0], new Vector2(x, Door.Y), null).GetComponent<Character>()!;
        game.Step();
        walker.maxHealth = walker.curHealth = health;
        walker.rateSpeed = 0;
        return walker;
    }

    /// <summary>
    /// Heights are measured from the door's ground line, the same line the walkers are placed on.
    /// </summary>
    private float Height(GameObject unit) => unit.Position.Y - Door.Y;

    /// <summary>
    /// Both ends of the range count as near. It serves where a result depends on frame timing and
    /// rounding to decimals would be too strict.
    /// </summary>
    private static void Near(float expected, float actual, float tolerance) => Assert.InRange(actual, expected - tolerance, expected + tolerance);

    /// <summary>
    /// The flyer carries FlyingPlayer in place of the foot soldiers' MeleePlayerAttack and
    /// GroundCheck, and its Character must point to that same component through classChar.
    /// </summary>
    [Fact]
    public void The_dragon_rider_is_a_flyer_with_its_own_sensor_and_no_soldiers_controller()
    {
        var (unit, c, flight) = Flyer();
        Assert.NotNull(flight);
        Assert.Null(unit.GetComponent<MeleePlayerAttack>());
        Assert.Null(unit.GetComponent<GroundCheck>());
        Assert.NotNull(unit.Find(Character.SeekChild)!.GetComponent<BalloonSeek>());
        Assert.True(c.canFly);
        Assert.Same(flight, c.classChar);
    }

    [Fact]
    public void It_comes_down_from_high_above_the_gate_and_hovers_at_its_own_height_without_touching_the_ground()
    {
        var (unit, c, flight) = Flyer();
        Assert.Equal(Door + MeleeTroopManager.FlyInOffset, unit.Position);
        game.RunFor(2.5f);
        // A flyer settles between the base hover and MaxLift above it. Two frames of sinking are
        // allowed on top, since the descent goes in frame-sized steps.
        Assert.InRange(Height(unit), SoldierTable.FlyerBaseHover, SoldierTable.FlyerBaseHover + FlyingPlayer.MaxLift + flight.sinkSpeed * GameHarness.Frame * 2);
        Assert.False(c.isGrounded);
        Assert.True(unit.Position.X > Door.X + MeleeTroopManager.FlyInOffset.X, "it flies forward on the way down");
        // After the descent the height must hold to three decimals for three more seconds, which
        // rules out slow sinking or bobbing of the unit itself.
        var held = Height(unit);
        game.RunFor(3f);
        Assert.Equal(held, Height(unit), 3);
    }

    /// <summary>
    /// Six flyers leave the same gate, so a difference of more than half a unit can only come from
    /// their own hover heights.
    /// </summary>
    [Fact]
    public void Flyers_spread_over_their_own_heights()
    {
        var heights = Enumerable.Range(0, 6).Select(_ => Flyer().C).ToList();
        game.RunFor(4f);
        var spread = heights.Select(c => Height(c.GameObject)).ToList();
        Assert.All(spread, h => Assert.InRange(h, SoldierTable.FlyerBaseHover, SoldierTable.FlyerBaseHover + FlyingPlayer.MaxLift + 0.3f));
        Assert.True(spread.Max() - spread.Min() > 0.5f, $"the flyers bunched at one height: {string.Join(", ", spread)}");
    }

    [Fact]
    public void A_flyer_pushed_into_the_ground_climbs_back_to_its_height()
    {
        var (unit, c, _) = Settled();
        var held = Height(unit);
        // The unit is put 0.2 above the ground line, low enough to count as grounded after one
        // step. It must then return to the height it held before, not just to any height in the
        // band.
        unit.Position = new Vector2(unit.Position.X, Door.Y + 0.2f);
        game.Step();
        Assert.True(c.isGrounded);
        Assert.True(game.RunUntil(() => !c.isGrounded, 2f), "it never climbed clear of the ground");
        Assert.InRange(Height(unit), held - 0.2f, held + 0.2f);
    }

    /// <summary>
    /// Follows the idle state and the way out of it. A new flyer starts with a placeholder target;
    /// once that is dropped it stands exactly still with its controller and sensor on, and the
    /// sensor goes off when it has found an enemy.
    /// </summary>
    [Fact]
    public void Without_a_target_it_hovers_in_place_keeps_its_controller_on_and_its_sensor_armed_then_flies_to_the_enemy_it_meets()
    {
        var (unit, c, flight) = Flyer();
        Assert.True(game.RunUntil(() => c.attackTarget == null, 5f), "the placeholder target was never dropped");
        game.RunFor(1f);
        var at = unit.Position;
        game.RunFor(3f);
        Assert.True(flight.Enabled, "a flyer without a target must not switch its controller off");
        Assert.Equal(at, unit.Position);
        Assert.Equal(0, c.curSpeed);
        Assert.True(unit.Find(Character.SeekChild)!.ActiveSelf);
        var enemy = Walker(unit.Position.X + 8f);
        Assert.True(game.RunUntil(() => c.attackTarget == enemy.GameObject, 2f), "the armed sensor did not find the enemy");
        Assert.False(unit.Find(Character.SeekChild)!.ActiveSelf);
        var x = unit.Position.X;
        game.RunFor(1f);
        // The row's speed is in tenths of a unit per second, so a speed of 20 would mean 2 units
        // in this one second.
        Near(Row.Speed / 10f, unit.Position.X - x, 0.1f);
    }

    [Theory]
    [InlineData(8f)]
    [InlineData(-6f)]
    public void It_flies_to_its_target_on_either_side_and_stops_over_it(float offset)
    {
        var (unit, c, flight) = Settled();
        var enemy = Walker(unit.Position.X + offset);
        c.attackTarget = enemy.GameObject;
        // The target is set by hand instead of by the sensor, so the flyer has to be turned
        // towards it as well; the case at -6 lies behind it.
        c.LookAtAttackTarget();
        Assert.True(game.RunUntil(() => flight.isAttacking, 10f), "it never reached the enemy");
        Assert.Equal(0, c.curSpeed);
        Assert.InRange(MathF.Abs(unit.Position.X - enemy.GameObject.Position.X), 0f, Row.Reach + 1f);
        Assert.True(Height(unit) >= SoldierTable.FlyerBaseHover, "it came down to fight");
    }

    [Fact]
    public void Its_boulder_falls_from_the_air_on_the_enemy_beneath_and_counts_for_its_type()
    {
        game.Gm.damageReport!.Clear();
        var (unit, c, flight) = Settled();
        // At 0.4 units the enemy is already within reach, so the attack starts on the next step
        // without any flight.
        var enemy = Walker(unit.Position.X + 0.4f);
        c.attackTarget = enemy.GameObject;
        c.LookAtAttackTarget();
        game.Step();
        Assert.True(flight.isAttacking);
        var boulder = game.World.Roots.FirstOrDefault(o => o.Name == Row.Name + " Boulder(Clone)");
        // The boulder may already be there from the step above or appear later with the clip; the
        // assignment keeps the first one found.
        Assert.True(game.RunUntil(() => (boulder ??= game.World.Roots.FirstOrDefault(o => o.Name == Row.Name + " Boulder(Clone)")) != null, 1f), "no boulder was dropped");
        Assert.Equal(flight.posShoot!.Position.X, boulder!.Position.X, 1);
        Assert.True(boulder.Position.Y > enemy.head!.Position.Y, "the boulder should start above the enemy");
        var health = enemy.curHealth;
        Assert.True(game.RunUntil(() => game.Gm.damageReport.Of(Row.Name) > 0, 1f), "the boulder missed");
        // Armour takes off its share cut to whole points: damage 15 against armour 0.25 loses 3 of
        // 3.75 and deals 12.
        var dealt = c.damage - MathF.Truncate(enemy.armor * c.damage);
        Assert.Equal(dealt, game.Gm.damageReport.Of(Row.Name), 3);
        Assert.True(enemy.curHealth <= health - dealt);
    }

    [Fact]
    public void A_boulder_falling_on_two_enemies_side_by_side_strikes_only_the_first()
    {
        game.Gm.damageReport!.Clear();
        var (_, c, flight) = Settled();
        // With the controller off the flyer does not move or choose a target; the drop comes from
        // the attack clip triggered by hand, and from a shoot point moved right above the pair.
        flight.Enabled = false;
        var x = Door.X + 12f;
        var pair = new[] { Walker(x), Walker(x) };
        flight.posShoot!.Position = new Vector2(x, Door.Y + 4f);
        c.anim!.SetTrigger(FlyingPlayer.AttackTrigger);
        Assert.True(game.RunUntil(() => game.Gm.damageReport.Of(Row.Name) > 0, 1.5f), "the boulder missed");
        // The extra half second gives a second hit time to be reported. Two hits would double the
        // total, which has to equal a single blow.
        game.RunFor(0.5f);
        Assert.Equal(c.damage - MathF.Truncate(pair[0].armor * c.damage), game.Gm.damageReport.Of(Row.Name), 3);
    }

    [Fact]
    public void An_unbroken_boulder_is_gone_a_second_after_it_was_dropped()
    {
        var (_, _, flight) = Settled();
        // From 40 units up the boulder cannot reach the ground within its second, so it ends by
        // age and not by impact. The checks at 0.9 and 1.1 seconds lie on either side of that
        // limit.
        flight.posShoot!.Position = new Vector2(Door.X + 10f, Door.Y + 40f);
        flight.RockFall();
        var name = Row.Name + " Boulder(Clone)";
        game.RunFor(0.9f);
        Assert.Contains(game.World.Roots, o => o.Name == name);
        game.RunFor(0.2f);
        Assert.DoesNotContain(game.World.Roots, o => o.Name == name);
    }

    [Fact]
    public void Its_medal_damage_reaches_its_own_boulders_and_leaves_the_games_boulder_alone()
    {
        // The medals are set before the flyer is called, because its damage is worked out when it
        // is called. Five levels make it one and a half times the row's.
        game.Global.listUpgradeTroop[MeleeTroopManager.TroopMedalTrack] = 5;
        var (_, c, flight) = Flyer();
        Assert.Equal(3 * Row.Damage / 2, c.damage);
        Assert.Equal(c.damage, flight.bulletTemplate!.GetComponent<RockPlayerTrigger>()!.damage);
        // The shared character's boulder must keep the row's damage. If the medal bonus were
        // written there, it would leak into units called later.
        var template = game.Global.listCharacter[MeleeTroopManager.FirstTroopID + Type].GetComponent<FlyingPlayer>()!;
        Assert.Equal(Row.Damage, template.bulletTemplate!.GetComponent<RockPlayerTrigger>()!.damage);
    }

    /// <summary>The time between two boulders dropped on an enemy that stays beneath, with and without the "Slow All" amulet.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_pause_between_drops_ignores_the_slow_all_amulet(bool slowAll)
    {
        if (slowAll) new AmuletEffect(SlowAll: true).Apply(game.Gm, game.Gm.wave, 1);
        var (unit, c, flight) = Settled();
        var drops = new List<double>();
        // Drops are timed by the world's own event for new copies, so the times do not depend on
        // finding the boulders before they break.
        game.World.Instantiated += copy =>
        {
            if (copy.Name == Row.Name + " Boulder(Clone)") drops.Add(game.World.Time.Time);
        };
        Walker(unit.Position.X + 0.4f);
        Assert.True(game.RunUntil(() => drops.Count >= 2, 10f), "it did not drop twice");
        Near(Row.Delay, (float)(drops[1] - drops[0]), 0.05f);
        Assert.Equal(Row.Delay, flight.curDelayAttackTime);
        // The speed factor of 2 shows that the amulet did take effect on the game, so the
        // unchanged delay is the flyer's own doing.
        Assert.Equal(slowAll ? 2f : 1f, game.Gm.playerTroopAttackSpeed);
    }

    /// <summary>
    /// The counterpart to the flyer's test: under the same amulet a foot soldier waits twice its
    /// row's delay.
    /// </summary>
    [Fact]
    public void A_soldier_on_foot_beside_it_is_slowed_by_the_amulet()
    {
        new AmuletEffect(SlowAll: true).Apply(game.Gm, game.Gm.wave, 1);
        var soldier = game.Gm.meleeTroop!.CallMeleeChar(0)!.GetComponent<Character>()!;
        Walker(soldier.Transform.Position.X + 0.9f);
        Assert.True(game.RunUntil(() => !soldier.canAttack, 1f), "the soldier never struck");
        // With its controller off the soldier cannot strike again, while the running wait still
        // ends and sets canAttack back.
        soldier.GetComponent<MeleePlayerAttack>()!.Enabled = false;
        var start = game.World.Time.Time;
        Assert.True(game.RunUntil(() => soldier.canAttack, 10f));
        Near(SoldierTable.Of(0).Delay * 2, (float)(game.World.Time.Time - start), 0.05f);
    }

    /// <summary>
    /// The push is 0.3 units per level times rateSpeed, to the left where the castle stands: level
    /// 3 gives -0.9 and level 1 gives -0.3. At rateSpeed 0 the flyer flinches without moving; when
    /// stunned or resistant to magic it does neither.
    /// </summary>
    [Theory]
    [InlineData(1f, false, false, true, 3, -0.9f, true)]
    [InlineData(1f, false, false, false, 3, -0.9f, true)]
    [InlineData(1f, false, false, false, 1, -0.3f, true)]
    [InlineData(0f, false, false, false, 3, 0f, true)]
    [InlineData(0f, true, false, true, 3, 0f, false)]
    [InlineData(1f, false, true, false, 3, 0f, false)]
    public void A_knock_pushes_a_flyer_towards_the_castle_whichever_way_it_faces(
        float rateSpeed, bool stunned, bool resistant, bool facingRight, int level, float shift, bool flinches)
    {
        var (unit, c, flight) = Settled();
        // With no speed of its own, any change of position comes from the knock.
        c.maxSpeed = 0;
        c.rateSpeed = rateSpeed;
        c.isStuning = stunned;
        c.magicResistance = resistant;
        c.isLookingRight = facingRight;
        var x = unit.Position.X;
        ShotEffects.Knock(unit, level);
        game.Step();
        Assert.Equal(flinches, c.anim!.IsInState(FlyingPlayer.KnockTrigger));
        game.RunFor(0.5f);
        Near(shift, unit.Position.X - x, 0.1f);
        Assert.False(flight.isKnocking);
    }

    /// <summary>
    /// The wing's vertical scale is sampled over 40 frames. It has to go above 0.8 and below zero,
    /// so the beat really turns the wing over and does not merely shrink it.
    /// </summary>
    [Fact]
    public void Its_wing_beats_while_it_hovers()
    {
        var (unit, _, _) = Settled();
        var wing = unit.Find("Render/Wing")!;
        var seen = new HashSet<float>();
        for (var i = 0; i < 40; i++)
        {
            game.Step();
            seen.Add(MathF.Round(wing.Transform.LocalScale.Y, 1));
        }
        Assert.Contains(seen, s => s > 0.8f);
        Assert.Contains(seen, s => s < 0f);
    }
}

/*
 * Checks when a unit's sensor child shows, which target it then takes or keeps, which way the unit
 * faces, and how it falls to the ground. Each test builds its own CombatFixture, places units,
 * runs game time and reads the live components, so no state passes between tests. Waits stop just
 * short of a limit and then go past it, so the sum of the Run calls matters as much as each
 * length.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Tests.Archers;
using Wardens.Game.Tests.Combat;
using Wardens.Game.Tests.Shots;

namespace Wardens.Game.Tests.Sensors;

public class SensorTests
{
    private static GameObject Seek(Character archer) => archer.GameObject.Find(Character.SeekChild)!;

    [Fact]
    public void A_sensor_stays_hidden_for_two_seconds_then_ignores_what_is_not_an_enemy()
    {
        using var f = new CombatFixture();
        var archer = f.Hero(1, -10);
        var friend = f.Units.Spawn(UnitFixture.WalkerTemplate(playerTroop: true), new Vector2(-6, 0));
        f.Run(1.9f);
        Assert.False(Seek(archer).ActiveSelf);
        // This brings the total to 3.9 seconds: the sensor, still hidden at 1.9, has had time to
        // show and to pass over the friendly walker.
        f.Run(2f);
        Assert.True(Seek(archer).ActiveSelf);
        Assert.Null(archer.attackTarget);
        Assert.False(archer.Bow().Enabled);
        Assert.NotNull(friend);
    }

    [Fact]
    public void An_enemy_standing_in_the_area_while_it_is_hidden_is_found_once_the_sensor_shows()
    {
        using var f = new CombatFixture();
        // With seek off the sensor stays out of play until Seek is called below, so the enemy is
        // already inside the area when it shows.
        var archer = f.Hero(1, -10, seek: false);
        var enemy = f.Enemy(-9.5f);
        f.Run(3f);
        Assert.Null(archer.attackTarget);
        archer.Seek();
        f.Run(0.1f);
        Assert.Same(enemy.GameObject, archer.attackTarget);
    }

    [Fact]
    public void A_target_that_is_down_but_not_yet_removed_stays_the_target()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(-4, c => c.isGrounded = false);
        var archer = f.Hero(1, -10);
        Assert.True(f.RunUntil(() => archer.attackTarget != null, 4));
        enemy.ApplyDamage(10_000);
        // Being down must not clear the target by itself: a second after the blow the archer still
        // holds the same object.
        f.Run(1f);
        Assert.Same(enemy.GameObject, archer.attackTarget);
        Assert.True(archer.Bow().Enabled);
    }

    [Fact]
    public void A_melee_unit_does_not_react_for_two_to_four_seconds()
    {
        using var f = new CombatFixture();
        var unit = f.World.Instantiate(f.Global.listCharacter[1], new Vector2(-10, 0)).GetComponent<Character>()!;
        f.Step();
        unit.attackTarget = f.World.CreateObject("Old");
        unit.LoadMeleeSeek();
        f.Run(1.95f);
        Assert.False(Seek(unit).ActiveSelf);
        // 1.95 + 2.1 = 4.05 seconds, just past the longest delay, so the sensor must show
        // whichever delay was drawn.
        f.Run(2.1f);
        Assert.True(Seek(unit).ActiveSelf);
        Assert.Null(unit.attackTarget);
    }

    [Theory]
    [InlineData(3f, true)]
    [InlineData(0f, false)]
    [InlineData(-3f, false)]
    public void A_unit_faces_its_target_and_one_exactly_level_faces_left(float targetX, bool right)
    {
        using var f = new CombatFixture();
        var archer = f.Hero(1, 0, seek: false);
        archer.attackTarget = f.Enemy(targetX).GameObject;
        archer.LookAtAttackTarget();
        Assert.Equal(right, archer.isLookingRight);
        Assert.Equal(right ? 1f : -1f, archer.render!.Transform.LocalScale.X);
        // Turns the unit whatever its target: in the two left-facing cases the scale goes from -1
        // back to 1.
        archer.LookAtRight();
        Assert.True(archer.isLookingRight);
        Assert.Equal(1f, archer.render.Transform.LocalScale.X);
    }

    [Fact]
    public void A_falling_unit_sinks_at_eight_units_a_second_until_its_foot_touches_ground()
    {
        using var f = new CombatFixture();
        var ground = f.World.Layers.Register(PhysicsLayerNames.Ground);
        f.Ground.Layer = ground;
        var template = UnitFixture.WalkerTemplate(playerTroop: true);
        // The mask has one bit, at the index of the layer the ground was just put on; the two must
        // match or the foot finds nothing.
        template.AddComponent<GroundCheck>().whatIsGround = 1u << ground;
        var unit = f.World.Instantiate(template, new Vector2(30, 4)).GetComponent<Character>()!;
        f.Step();
        f.Run(0.25f);
        Assert.False(unit.isGrounded);
        // A quarter second at 8 units a second is a fall of 2, from 4 to about 2.
        Assert.InRange(unit.Transform.Position.Y, 1.6f, 2.2f);
        f.Run(1f);
        Assert.True(unit.isGrounded);
        // A further second of falling would cover 8 units, so a height near 0 shows that the
        // ground stopped it.
        Assert.InRange(unit.Transform.Position.Y, -0.2f, 0.06f);
        Assert.True(unit.GetComponent<Animator>()!.GetBool(GroundCheck.GroundedParameter));
    }
}

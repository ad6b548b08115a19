/*
 * Checks what happens to a unit when it falls, when it is revived and when it is removed or broken
 * up, along with a few visual and attack-value helpers of Character. UnitFixture spawns small
 * walkers with 100 health and drives the clock, and each test then calls Character directly and
 * looks at flags, pending invokes, child objects and sounds. Removal depends on the kind of unit,
 * so several tests check just before and just after a moment to pin down the delay. Sounds are
 * drained when read, so a test hears only what was played since its last reading.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Tests.Combat;

public class GoingDownTests
{
    /// <summary>Stands for an attack controller beside the unit model.</summary>
    private sealed class Controller : Behaviour
    {
    }

    [Fact]
    public void A_fallen_enemy_stops_loses_its_effects_and_its_bar_and_leaves_a_second_after_landing()
    {
        using var f = new UnitFixture();
        // A speed above zero is needed here, as otherwise the later check for 0 would prove
        // nothing.
        var c = f.Spawn(u => u.maxSpeed = 4);
        c.attackTarget = f.World.CreateObject("Target");
        c.ChangeMoveSpeedBuff(5, -0.5f);
        c.ChangeArmorBuff(5, -0.3f);
        c.ApplyPoison(0.05f);
        c.ApplyStun(5);
        f.Step();
        var start = f.Now;

        // 500 damage is far beyond the 100 health, so the unit falls even though its armour has
        // just been changed.
        c.ApplyDamage(500);
        f.Step();

        Assert.Equal(0, c.maxSpeed);
        Assert.Null(c.attackTarget);
        Assert.False(c.box!.Enabled);
        Assert.False(c.healthBarGroup!.ActiveSelf);
        Assert.Equal("Injure", c.anim!.CurrentState);
        Assert.Empty(f.Copies("Slow", c.GameObject));
        Assert.Empty(f.Copies("ReduceArmor", c.GameObject));
        Assert.Empty(f.Copies("Poison", c.GameObject));
        // Falling removes the visuals but leaves the stun and poison flags and the changed armour
        // as they were. The pending ResetStun is cancelled too, so code that reads these flags
        // must not take them as a sign that the unit still stands.
        Assert.True(c.isStuning && c.isPoisoning);
        Assert.Equal(-0.3f, c.armor);
        Assert.True(c.IsInvoking(nameof(Character.CheckGroundWhenInjure)));
        Assert.False(c.IsInvoking(nameof(Character.ResetStun)));

        // The ground check comes about half a second after the fall and removal one second after
        // that, at roughly 1.5 seconds. The two checks at 1.45 and 1.6 enclose that moment.
        f.RunTo(start + 1.45);
        Assert.True(World.Exists(c.GameObject));
        f.RunTo(start + 1.6);
        Assert.False(World.Exists(c.GameObject));
    }

    [Fact]
    public void A_fallen_flyer_goes_at_the_first_check_and_a_falling_walker_waits_for_the_ground()
    {
        using var f = new UnitFixture();
        var flyer = f.Spawn(u => u.canFly = true);
        var falling = f.Spawn(u => u.isGrounded = false);
        var start = f.Now;

        flyer.Injure();
        falling.Injure();
        // The flyer is gone by the first check, without the extra second a walker lies on the
        // ground.
        f.RunTo(start + 0.55);
        Assert.False(World.Exists(flyer.GameObject));

        // Three seconds is twice the time a grounded walker needs, so the unit is evidently
        // waiting for the ground. Once grounded it needs another check and then its second of
        // lying, which 1.6 seconds covers.
        f.RunTo(start + 3);
        Assert.True(World.Exists(falling.GameObject));
        falling.isGrounded = true;
        f.Run(1.6f);
        Assert.False(World.Exists(falling.GameObject));
    }

    [Fact]
    public void A_fallen_construction_is_removed_after_a_second()
    {
        using var f = new UnitFixture();
        var tower = f.Spawn(u => u.isConstruct = true, playerTroop: true);

        tower.Injure();
        // The two runs check at 0.95 and 1.05 seconds after the fall, on either side of the
        // one-second delay.
        f.Run(0.95f);
        Assert.True(World.Exists(tower.GameObject));
        f.Run(0.1f);
        Assert.False(World.Exists(tower.GameObject));
    }

    [Fact]
    public void A_fallen_hero_lies_still_until_revival_brings_it_back_at_full_health()
    {
        using var f = new UnitFixture();
        var template = UnitFixture.WalkerTemplate(playerTroop: true);
        template.AddComponent<Controller>();
        var hero = f.Spawn(template, Vector2.Zero, u => u.maxSpeed = 3);
        var attack = hero.GameObject.GetComponent<Controller>()!;
        // Attacking is switched off beforehand so that the later check shows Revival turning it
        // on, not merely leaving it alone.
        hero.canAttack = false;

        hero.ApplyStun(10);
        hero.ApplyDamage(150);
        f.Run(0.1f);

        Assert.True(World.Exists(hero.GameObject));
        // Unlike the fallen enemy, the hero keeps its object and its maxSpeed. It is held still by
        // disabling its Character and the attack controller beside it, so the speed is still there
        // after revival.
        Assert.Equal(3, hero.maxSpeed);
        Assert.False(hero.Enabled);
        Assert.False(attack.Enabled);

        f.Run(1f);
        hero.Revival();
        f.Step();

        // The ten-second stun would still have most of its time to run, so the cleared flag comes
        // from the fall and revival and not from the stun running out.
        Assert.False(hero.isInjuring);
        Assert.False(hero.isStuning);
        Assert.True(hero.Enabled);
        // Revival enables the Character again but not the controller beside it, so a caller that
        // wants the hero to attack has to enable that component separately.
        Assert.False(attack.Enabled);
        Assert.True(hero.box!.Enabled);
        Assert.True(hero.healthBarGroup!.ActiveSelf);
        Assert.Equal(100, hero.curHealth);
        Assert.Equal(Vector2.One, hero.healthBar!.Transform.LocalScale);
        Assert.True(hero.canAttack);
        Assert.Equal(Character.IdleState, hero.anim!.CurrentState);
        Assert.True(hero.IsInvoking("Seek"));
    }

    [Fact]
    public void Revival_of_a_standing_unit_keeps_its_running_effects_to_their_end()
    {
        using var f = new UnitFixture();
        var hero = f.Spawn(playerTroop: true);
        hero.ApplyStun(2);
        hero.ApplyDamage(40);

        // The hero stands at 60 of 100 health, so Revival only has to heal. The stun must keep its
        // own end at two seconds, which the 2.1-second run passes.
        hero.Revival();

        Assert.True(hero.isStuning);
        Assert.Equal(100, hero.curHealth);
        f.Run(2.1f);
        Assert.False(hero.isStuning);
    }

    [Fact]
    public void A_fallen_unit_takes_no_stun()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        c.Injure();
        // Throws away the sounds recorded so far, so that the list read after ApplyStun holds only
        // what the refused stun played. A fallen unit refuses silently, while a magic-resistant
        // one plays a sound.
        f.Sounds();

        c.ApplyStun(3);

        Assert.False(c.isStuning);
        Assert.Empty(f.Sounds());
        Assert.Empty(f.Copies("Stun", c.head));
    }

    [Fact]
    public void A_freeze_ending_on_a_fallen_unit_leaves_its_hit_box_off()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        c.ApplyIce(3, 1);
        c.Injure();

        // Thawing normally restores both the animator speed and the hit box. On a fallen unit only
        // the speed may come back, since an active hit box would let a body be hit again.
        c.ResetFreeze();

        Assert.False(c.isFreezing);
        Assert.False(c.box!.Enabled);
        Assert.Equal(1, c.anim!.speed);
    }

    [Fact]
    public void Body_burst_sends_every_part_flying_apart_and_upwards()
    {
        using var f = new UnitFixture();
        var c = f.Spawn(UnitFixture.WalkerTemplate(), new Vector2(3, 0));
        // Moving the body part off centre gives it a sideways direction; the head part stays at x
        // 0 and must fly straight up.
        c.listSprite[0].Transform.LocalPosition = new Vector2(-0.5f, 1f);

        c.DieAndExplosive();

        Assert.Equal(new[] { SoundId.Explosion }, f.Sounds());
        Assert.False(c.anim!.Enabled);
        var body = c.listSprite[0].GameObject.GetComponent<Rigidbody>()!;
        var head = c.listSprite[1].GameObject.GetComponent<Rigidbody>()!;
        Assert.Equal(2, body.gravityScale);
        // Speed grows with the part's place inside the unit, not in the world, where the unit
        // stands at x 3. Both parts fit twice x sideways and four times y plus 2 upwards: the body
        // at (-0.5, 1) gets (-1, 6), and the head at (0, 1.8) gets (0, 9.2).
        Assert.Equal(-1f, body.velocity.X, 4);
        Assert.Equal(6f, body.velocity.Y, 4);
        Assert.Equal(0f, head.velocity.X, 4);
        Assert.Equal(9.2f, head.velocity.Y, 4);
    }

    [Fact]
    public void Debris_breaks_the_unit_into_three_enlarged_pieces()
    {
        using var f = new UnitFixture();
        var c = f.Spawn(UnitFixture.WalkerTemplate(), new Vector2(2, 1));

        c.RockBroken(1);
        f.Step();

        Assert.False(World.Exists(c.GameObject));
        // Pieces lie at the top level of the world, so they outlive the unit that broke. Matching
        // only the start of the name accepts whatever ending a piece carries.
        var pieces = f.World.Roots.Where(o => o.Name.StartsWith("DebrisWood", StringComparison.Ordinal)).ToList();
        Assert.Equal(3, pieces.Count);
        Assert.All(pieces, p => Assert.Equal(new Vector2(2.5f), p.Transform.LocalScale));
        Assert.All(pieces, p => Assert.NotNull(p.GetComponent<BrokenMaterial>()));
        f.Run(3.1f);
        Assert.DoesNotContain(f.World.Roots, o => o.Name.StartsWith("DebrisWood", StringComparison.Ordinal));
    }

    [Fact]
    public void Light_beam_shines_at_the_health_bar_in_the_units_layer_for_a_second()
    {
        using var f = new UnitFixture();
        var c = f.Spawn(playerTroop: true);

        c.CreateLightBeam();

        Assert.Equal(new[] { SoundId.LightBeam }, f.Sounds());
        var beam = Assert.Single(f.Copies("LightBeam"));
        Assert.Equal(c.HealthBarPosition, beam.Position);
        Assert.Equal(UnitFixture.CharacterLayer, beam.GetComponentInChildren<SpriteRenderer>()!.sortingLayerName);
        f.Run(1.05f);
        Assert.Empty(f.Copies("LightBeam"));
    }

    [Fact]
    public void Hit_box_and_health_bar_switch_together_and_sprites_change_layer()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();

        c.OnOffBoxColliderAndHealthBar(false);
        // One assertion covers both switches: the combined value is false only if the hit box and
        // the bar are both off. The next one is true only if both are on.
        Assert.False(c.box!.Enabled || c.healthBarGroup!.ActiveSelf);
        c.OnOffBoxColliderAndHealthBar(true);
        Assert.True(c.box.Enabled && c.healthBarGroup!.ActiveSelf);

        c.SetSortingLayerName("Character 4");
        Assert.All(c.listSprite, s => Assert.Equal("Character 4", s.sortingLayerName));
    }

    [Fact]
    public void Main_character_interval_shortens_with_her_upgrade_and_damage_can_be_saved_and_restored()
    {
        using var f = new UnitFixture();
        var alice = f.Spawn(u => u.damage = 10, playerTroop: true);
        // With this upgrade at 4, the template's interval of 3 seconds drops by 0.2 to 2.8, and
        // the running attack time has to follow it.
        f.Global.listUpgradeItem[7] = 4;

        alice.SetAttackSpeedMainChar();
        Assert.Equal(2.8f, alice.delayAttackTime, 5);
        Assert.Equal(2.8f, alice.curAttackTime, 5);

        // The saved value is 25, different from the 10 the unit was spawned with, so loading must
        // return the last saved damage and not the starting one.
        alice.damage = 25;
        alice.SaveOriginalDamage();
        alice.damage = 60;
        alice.LoadOriginalDamage();
        Assert.Equal(25, alice.damage);
    }
}

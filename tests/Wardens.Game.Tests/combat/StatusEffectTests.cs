/*
 * Checks how the timed effects on a Character start, overlap, are refused and end: stun, freeze,
 * poison, flame, slow, root, armour, resistance, attack speed and wind. Most tests note the start
 * time, apply an effect, often apply it again a second later, and use RunTo to look just after
 * each expected end. That shows whether a repeat extends, adds to or leaves alone what is already
 * running, and the answer differs from effect to effect. Labels, sounds and copied visuals are
 * checked beside the numbers, because a refused effect must leave no visual behind.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Tests.Combat;

public class StatusEffectTests
{
    [Fact]
    public void Two_stuns_a_second_apart_end_together_with_the_later_one()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        var start = f.Now;

        c.ApplyStun(2);
        Assert.Equal(new[] { SoundId.Stun }, f.Sounds());
        Assert.Equal("Stun 2s", c.textBonusDamage!.text);
        Assert.Equal(new Color(1, 1, 0.5f), c.textBonusDamage.color);
        var firstStars = Assert.Single(f.Copies("Stun", c.head));
        Assert.Equal(c.HealthBarPosition + new Vector2(0, 0.2f), firstStars.Position);

        f.RunTo(start + 1);
        c.ApplyStun(2);
        // The first stun would have ended at 2 seconds. The unit is still stunned at 2.1 because
        // the second one, applied at 1, moved the end to 3, and it did so without adding a second
        // set of stars.
        f.RunTo(start + 2.1);
        Assert.True(c.isStuning);
        Assert.Equal("Stun", c.anim!.CurrentState);
        Assert.Single(f.Copies("Stun", c.head));

        f.RunTo(start + 3.1);
        Assert.False(c.isStuning);
        Assert.Equal(Character.IdleState, c.anim.CurrentState);
        Assert.Empty(f.Copies("Stun", c.head));
    }

    [Fact]
    public void Magic_resistance_refuses_stun_flame_freeze_and_armour_change_with_their_sounds()
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => u.magicResistance = true);

        c.ApplyStun(2);
        c.ApplyFlame(30);
        c.ApplyIce(3, 10);
        c.ChangeArmorBuff(3, -0.5f);

        // Four effects are refused but only three sounds are heard, since the armour change is
        // turned away silently.
        Assert.Equal(new[] { SoundId.StunResisted, SoundId.Impact, SoundId.FreezeResisted }, f.Sounds());
        Assert.False(c.isStuning || c.isFreezing);
        Assert.Equal(0, c.armor);
        Assert.Equal("", c.textBonusDamage!.text);
        // No invoke may be pending, as a refused effect that still scheduled its end could later
        // reset a state it never set.
        Assert.False(c.IsInvoking());
        Assert.Empty(f.Copies("FlameField"));
    }

    [Fact]
    public void A_second_freeze_does_not_extend_the_first_but_doubles_its_ticks()
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => u.maxHealth = 1000);
        var start = f.Now;

        c.ApplyIce(3, 10);
        Assert.True(c.isFreezing);
        // A frozen unit has its hit box off and its animator halted. Both must come back at the
        // thaw, or the unit would stay out of reach and motionless.
        Assert.False(c.box!.Enabled);
        Assert.Equal(0, c.anim!.speed);
        Assert.Single(f.Copies("IceBlock"));

        f.RunTo(start + 1);
        Assert.Equal(990, c.curHealth);
        Assert.Equal(UnitLabels.Cold, c.textBonusDamage!.text);
        c.ApplyIce(3, 10);

        f.RunTo(start + 2.95);
        Assert.True(c.isFreezing);
        // The first freeze took 10 at one second. At two seconds both applications tick, so 20
        // more is gone and 970 remains.
        Assert.Equal(970, c.curHealth);

        // The thaw still comes three seconds after the first freeze, although the second was
        // applied for three seconds at 1. Two last ticks bring the loss to 50, and nothing is
        // taken after that.
        f.RunTo(start + 3.1);
        Assert.False(c.isFreezing);
        Assert.True(c.box.Enabled);
        Assert.Equal(1, c.anim.speed);

        f.RunTo(start + 6);
        Assert.Equal(950, c.curHealth);
        Assert.Empty(f.Copies("IceBlock"));
    }

    [Theory]
    [InlineData(true, false, 100f)]
    [InlineData(false, false, 100f)]
    [InlineData(false, true, 0f)]
    public void Freeze_refuses_flyers_airborne_and_fallen_units(bool flying, bool grounded, float health)
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => u.canFly = flying);
        c.isGrounded = grounded;
        // Health is set directly, without a call to Injure, so the third row tests the refusal for
        // empty health on its own, with the unit on the ground.
        c.curHealth = health;

        c.ApplyIce(3, 10);

        Assert.Equal(new[] { SoundId.FreezeResisted }, f.Sounds());
        Assert.False(c.isFreezing);
        Assert.Empty(f.Copies("IceBlock"));
    }

    [Fact]
    public void A_second_poison_thickens_the_tick_without_the_magic_factor_or_a_new_label()
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => u.maxHealth = 1000);
        f.Gm.magicDamageCoefficient = -0.9f;
        var start = f.Now;

        c.ApplyPoison(0.05f);
        // Five percent of 1000 is 50, and the coefficient of -0.9 leaves a tenth of it, so 5 a
        // tick.
        Assert.Equal(5, c.damageReduceFromPoisonPerSecond);
        Assert.Equal("Poison 5%", c.textBonusDamage!.text);
        Assert.Equal(new Color(0, 1, 0, 0.7f), c.textBonusDamage.color);

        f.RunTo(start + 1);
        c.ApplyPoison(0.05f);
        // The second dose adds its full 50 without the coefficient, giving 55. Only the tick
        // grows: the stored rate and the label stay as the first dose set them.
        Assert.Equal(55, c.damageReduceFromPoisonPerSecond);
        Assert.Equal("Poison 5%", c.textBonusDamage.text);
        Assert.Equal(0.05f, c.ratePoison);
        Assert.Single(f.Copies("Poison", c.GameObject));

        f.RunTo(start + 2.05);
        // Ticks keep the two-second rhythm of the first dose. The second dose starts no rhythm of
        // its own, or there would be an extra loss at three seconds and less than 890 left at
        // four.
        Assert.Equal(945, c.curHealth);
        Assert.Equal(UnitLabels.Poison, c.textBonusDamage.text);
        f.RunTo(start + 4.05);
        Assert.Equal(890, c.curHealth);
    }

    [Fact]
    public void Poison_ticks_through_armour_until_cured_and_a_cure_stops_the_next_tick()
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => { u.maxHealth = 1000; u.armor = 0.5f; });
        var start = f.Now;

        c.ApplyPoison(0.05f);
        f.RunTo(start + 2.05);
        // Armour of 0.5 halves the tick of 50, so 25 is lost.
        Assert.Equal(975, c.curHealth);

        c.CancelPoison();
        f.Step();
        Assert.False(c.isPoisoning);
        Assert.Empty(f.Copies("Poison", c.GameObject));
        // After the cure the tick starts afresh from the new dose: 20, halved by armour to 10,
        // takes 975 to 965. Only one tick falls before 4.5 seconds, so the old poison no longer
        // runs. The stored rate is not cleared by the cure and adds up to 0.07.
        c.ApplyPoison(0.02f);
        f.RunTo(start + 4.5);

        Assert.Equal(965, c.curHealth);
        Assert.Equal(0.07f, c.ratePoison, 5);
    }

    [Fact]
    public void Magic_armour_amulet_cuts_flame_to_nothing_and_freeze_to_a_tenth()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        f.Gm.magicDamageCoefficient = -0.9f;

        c.ApplyFlame(40);
        // Flame does not shrink in proportion here: 40 ends at 0 and not at a tenth, both in the
        // label and in the field's damage.
        Assert.Equal("Flame 0", c.textBonusDamage!.text);
        Assert.Equal(new Color(1, 0.7f, 0), c.textBonusDamage.color);
        var field = Assert.Single(f.Copies("FlameField"));
        Assert.Equal(0, field.GetComponent<FlamePlayerAttack>()!.damage);

        c.ApplyIce(3, 57);
        // A tenth of 57 is 5.7, and the fraction is dropped to give 5.
        Assert.Equal(5, c.damageReduceFromIcePerSecond);
        Assert.Equal(new[] { SoundId.Flame, SoundId.Freeze }, f.Sounds());
    }

    [Fact]
    public void Flame_field_burns_every_enemy_standing_in_it_for_three_and_a_half_seconds()
    {
        using var f = new UnitFixture();
        var burning = f.Spawn();
        var start = f.Now;

        burning.ApplyFlame(20);
        // ApplyFlame itself takes no health. The damage comes from the field it leaves, which
        // needs frames to touch the unit.
        Assert.Equal(100, burning.curHealth);
        Assert.Equal("Flame 20", burning.textBonusDamage!.text);
        f.Run(0.1f);
        Assert.Equal(80, burning.curHealth);

        // The newcomer never had ApplyFlame called on it. It burns only because it stands 0.4
        // units from the field's origin.
        var walker = f.Spawn(UnitFixture.WalkerTemplate(), new Vector2(0.4f, 0));
        f.Run(0.1f);
        Assert.Equal(80, walker.curHealth);

        f.RunTo(start + 3.6);
        Assert.Empty(f.Copies("FlameField"));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Flame_misses_flyers_and_airborne_units(bool flying, bool grounded)
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => u.canFly = flying);
        c.isGrounded = grounded;

        c.ApplyFlame(20);

        Assert.Equal(new[] { SoundId.Impact }, f.Sounds());
        Assert.Empty(f.Copies("FlameField"));
    }

    [Fact]
    public void Overlapping_slows_add_up_and_only_the_last_end_restores_speed()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        var start = f.Now;

        c.ChangeMoveSpeedBuff(2, -0.5f);
        Assert.Equal("-50% Speed", c.textBonusDamage!.text);
        Assert.Equal(new Color(0, 1, 1), c.textBonusDamage.color);
        f.RunTo(start + 1);
        c.ChangeMoveSpeedBuff(2, -0.2f);
        // Slows add up: 1 less 0.5 less 0.2 leaves 0.3.
        Assert.Equal(0.3f, c.rateSpeed, 5);
        Assert.Single(f.Copies("Slow", c.GameObject));

        // The first slow's time is up, but its share is not handed back, so the rate stays at 0.3
        // rather than rising to 0.8. The end of the last slow sets it straight to 1.
        f.RunTo(start + 2.1);
        Assert.Equal(0.3f, c.rateSpeed, 5);
        f.RunTo(start + 3.1);
        Assert.Equal(1, c.rateSpeed);
        Assert.Empty(f.Copies("Slow", c.GameObject));
    }

    [Theory]
    [InlineData(0.3f, -0.5f, 0.1f)]
    [InlineData(1f, 0.5f, 1.5f)]
    [InlineData(1.5f, 1f, 2f)]
    public void Speed_changes_stay_within_bounds(float before, float change, float after)
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        c.rateSpeed = before;

        c.ChangeMoveSpeedBuff(2, change);

        Assert.Equal(after, c.rateSpeed, 5);
    }

    [Fact]
    public void A_root_ignores_new_slows_and_outlasts_the_ones_already_running()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        var start = f.Now;

        c.ChangeMoveSpeedBuff(2, -0.5f);
        f.RunTo(start + 0.5);
        c.Prevent(3);
        c.ChangeMoveSpeedBuff(1, -0.5f);
        // A root sets the rate to 0, below the 0.1 that slows stop at, and a slow arriving
        // meanwhile must not lift it to that floor.
        Assert.Equal(0, c.rateSpeed);

        // The early slow ends at 2 seconds and must not free the unit, because the root runs from
        // 0.5 to 3.5.
        f.RunTo(start + 2.1);
        Assert.Equal(0, c.rateSpeed);
        f.RunTo(start + 3.6);
        Assert.Equal(1, c.rateSpeed);
        Assert.Empty(f.Copies("Slow", c.GameObject));
    }

    [Fact]
    public void An_armour_reduction_sets_the_change_itself_and_ends_at_the_template_armour()
    {
        using var f = new UnitFixture();
        // The two armour values differ on purpose, so the final check can tell which of them the
        // ending restores: it is saveArmor, 0.1, and not the 0.5 the unit had before.
        var c = f.Spawn(u => { u.armor = 0.5f; u.saveArmor = 0.1f; });
        var start = f.Now;

        c.ChangeArmorBuff(2, -0.2f);
        // A reduction replaces the armour, as subtracting 0.2 from 0.5 would have left 0.3.
        // Negative armour raises damage, so a blow of 10 becomes 12 below.
        Assert.Equal(-0.2f, c.armor);
        Assert.Equal("-20% Armor", c.textBonusDamage!.text);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), c.textBonusDamage.color);
        var visual = Assert.Single(f.Copies("ReduceArmor", c.GameObject));
        Assert.Equal(c.maxSortingOrder + 1, visual.GetComponentInChildren<SpriteRenderer>()!.sortingOrder);
        c.ApplyDamage(10);
        Assert.Equal(12, c.curDamaged);

        f.RunTo(start + 1);
        c.ChangeArmorBuff(2, -0.1f);
        // The weaker reduction does not replace the stronger value, but it does move the end from
        // 2 seconds to 3.
        Assert.Equal(-0.2f, c.armor);
        f.RunTo(start + 2.1);
        Assert.Equal(-0.2f, c.armor);
        f.RunTo(start + 3.1);
        Assert.Equal(0.1f, c.armor);
        Assert.Empty(f.Copies("ReduceArmor", c.GameObject));
    }

    [Fact]
    public void Armour_up_is_capped_and_shows_its_icon()
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => u.armor = 0.8f);

        c.ChangeArmorBuff(2, 0.5f);

        // An increase is added, unlike a reduction: 0.8 plus 0.5 would be 1.3 and is cut to 0.99,
        // so a blow is never fully absorbed by this buff.
        Assert.Equal(0.99f, c.armor);
        var icon = Assert.Single(f.Copies("IconEffect"));
        Assert.Same(f.Global.listSpriteIconSkill[SkillIcon.ArmorUp], icon.GetComponentInChildren<SpriteRenderer>()!.sprite);
        Assert.Equal(new Vector2(0, 2), icon.Position);
        Assert.Equal(Vector2.One, icon.Transform.LocalScale);
        f.Run(0.75f);
        Assert.Empty(f.Copies("IconEffect"));
    }

    [Fact]
    public void Magic_resistance_buff_ends_with_its_last_application_even_on_a_born_resister()
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => u.magicResistance = true);
        var start = f.Now;

        c.BuffMagicResistance(2);
        f.RunTo(start + 1);
        c.BuffMagicResistance(2);
        f.RunTo(start + 2.1);
        Assert.True(c.magicResistance);
        f.RunTo(start + 3.1);
        // The end writes false instead of restoring the earlier value, so a unit that was
        // resistant from the start loses its resistance as well.
        Assert.False(c.magicResistance);
    }

    [Theory]
    [InlineData(3f, 2f)]
    [InlineData(1.5f, 1f)]
    public void Attack_speed_boost_takes_a_second_off_until_its_last_end(float interval, float boosted)
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => u.delayAttackTime = interval);
        c.SetAttackSpeed();
        var start = f.Now;

        c.GameObject.Send<IUp1AttackSpeed>(u => u.Up1AttackSpeed(2));
        Assert.Equal(boosted, c.curAttackTime);
        f.RunTo(start + 1);
        // A second boost while the first is running only moves the end to 3 seconds; it does not
        // take another second off.
        c.Up1AttackSpeed(2);
        f.RunTo(start + 2.1);
        Assert.Equal(boosted, c.curAttackTime);
        f.RunTo(start + 3.1);
        Assert.Equal(interval, c.curAttackTime);
    }

    [Fact]
    public void Wind_slows_a_flyer_by_half_for_two_seconds()
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => u.canFly = true);
        var start = f.Now;

        c.ApplyWind();
        Assert.Equal(0.5f, c.rateSpeed);
        // A flyer is only slowed, with no gust object attached to carry it.
        Assert.Empty(f.Copies("Wind", c.GameObject));
        f.RunTo(start + 2.1);
        Assert.Equal(1, c.rateSpeed);
    }

    [Fact]
    public void Wind_lifts_a_walker_and_pushes_it_away_from_the_castle_while_the_gust_lasts()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        var start = f.Now;

        c.ApplyWind();
        var gust = Assert.Single(f.Copies("Wind", c.GameObject)).GetComponent<EffectWind>()!;
        // The force varies within this range, so the distances below are measured against the
        // gust's own value and not a fixed number.
        Assert.InRange(gust.force, 12f, 16f);
        f.RunTo(start + 0.5);

        var moved = c.Transform.Position;
        // After half a second the rise should be about half the force, for example 6 units at
        // force 12. The margin of a tenth either way allows for whole frames, and the sideways
        // push is a fifth of the rise.
        Assert.InRange(moved.Y, gust.force * 0.45f, gust.force * 0.55f);
        Assert.Equal(moved.Y / 5, moved.X, 3);

        f.RunTo(start + 2.1);
        Assert.Empty(f.Copies("Wind", c.GameObject));
        // With the gust gone nothing may go on moving the walker, so its position must be exactly
        // the same half a second later.
        var settled = c.Transform.Position;
        f.Run(0.5f);
        Assert.Equal(settled, c.Transform.Position);
    }
}

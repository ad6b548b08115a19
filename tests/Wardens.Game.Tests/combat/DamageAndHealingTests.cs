/*
 * Checks how a single unit takes damage, is healed and shows both, through its number, label,
 * health bar, sounds and draw orders. UnitFixture spawns a walker with 100 health unless the test
 * changes it. Most checks read the unit straight after the call, as health and texts change at
 * once; frames are run only where something pops up or fades. Reading the fixture's sounds empties
 * their record, so each read covers what came since the last.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Tests.Combat;

public class DamageAndHealingTests
{
    // Draw orders of two units' sprites set up from a front of 40: they never overlap.
    private static readonly int[] FirstUnitOrders = [40, 41];
    private static readonly int[] SecondUnitOrders = [45, 46];

    /// <summary>
    /// The absorbed part is hit * armor cut toward zero, and the rest is dealt. With 0.25 a hit of
    /// 10 loses 2 of 2.5 and deals 8, while a hit of 3 loses 0 of 0.75 and deals all 3. Negative
    /// armour adds damage by the same cut: 7 * -0.2 = -1.4 becomes -1, so 8 is dealt.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, 10f)]
    [InlineData(0.25f, 10f, 8f)]
    [InlineData(0.25f, 3f, 3f)]
    [InlineData(0.5f, 7f, 4f)]
    [InlineData(0.7f, 10f, 3f)]
    [InlineData(0.99f, 50f, 1f)]
    [InlineData(-0.3f, 10f, 13f)]
    [InlineData(-0.2f, 7f, 8f)]
    public void Armour_absorbs_whole_points_only(float armor, float hit, float dealt)
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => u.armor = armor);

        c.ApplyDamage(hit);

        Assert.Equal(dealt, c.curDamaged);
        Assert.Equal(100 - dealt, c.curHealth);
        Assert.Equal(((int)dealt).ToString(), c.textShowDamage!.text);
    }

    [Fact]
    public void Number_is_the_dealt_damage_cut_to_a_whole_number_and_pops()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        var number = c.textShowDamage!.GameObject;
        Assert.False(number.ActiveSelf);

        c.ApplyDamage(7.9f);
        f.Step();

        Assert.Equal("7", c.textShowDamage.text);
        // Only the shown number is cut; health loses the full 7.9.
        Assert.Equal(92.1f, c.curHealth, 3);
        Assert.True(number.ActiveSelf);
        f.Run(1f);
        Assert.False(number.ActiveSelf);
    }

    [Fact]
    public void A_hit_to_exactly_zero_knocks_out_once_and_later_hits_still_show()
    {
        using var f = new UnitFixture();
        var c = f.Spawn(u => u.soundDie = 3);

        c.ApplyDamage(100);

        Assert.True(c.isInjuring);
        Assert.Equal(UnitLabels.KnockOut, c.textBonusDamage!.text);
        Assert.Equal(new Color(1, 0, 0), c.textBonusDamage.color);
        // Resource sounds are left out, so just the knock-out's own sound is compared.
        Assert.Equal(new[] { SoundId.DeathYelp }, f.Sounds().Where(s => s != SoundId.Resource));

        c.ApplyDamage(12);

        Assert.Equal("12", c.textShowDamage!.text);
        // Health keeps falling below zero after the knock-out, and nothing is announced a second
        // time.
        Assert.Equal(-12, c.curHealth);
        Assert.Equal(UnitLabels.KnockOut, c.textBonusDamage.text);
        Assert.Empty(f.Sounds());
    }

    [Fact]
    public void A_plain_hit_does_not_repeat_an_earlier_label()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        c.ApplyDamage(5);
        c.ApplyStun(2);
        Assert.Equal("Stun 2s", c.textBonusDamage!.text);

        c.ApplyDamage(5);

        // Each hit writes the label anew, so one without an effect has to clear the old text.
        Assert.Equal("", c.textBonusDamage.text);
    }

    [Fact]
    public void Healing_stops_at_full_health_and_a_full_unit_still_shows_zero()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        c.ApplyDamage(30);

        c.AddHealth(50);
        Assert.Equal(100, c.curHealth);
        // The number shows what was really healed: 30 were missing, so 30 of the 50 count.
        Assert.Equal("30", c.textShowDamage!.text);

        c.AddHealth(50);
        Assert.Equal("0", c.textShowDamage.text);
        Assert.Equal(UnitLabels.Heal, c.textBonusDamage!.text);
        Assert.Equal(new Color(1, 0.5f, 0.5f), c.textBonusDamage.color);
        Assert.Equal(new[] { SoundId.Heal, SoundId.Heal }, f.Sounds());
        // Even the heal that restored nothing leaves its own effect on the unit, so there are two.
        Assert.Equal(2, f.Copies("Heal", c.GameObject).Count);
        Assert.Equal(c.FootPoint, f.Copies("Heal", c.GameObject)[0].Position);

        f.Run(2.05f);
        Assert.Empty(f.Copies("Heal", c.GameObject));
    }

    [Fact]
    public void Heal_by_message_reaches_the_unit()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();
        c.ApplyDamage(40);

        c.GameObject.Send<IAddHealth>(h => h.AddHealth(15));

        // Sent through the object rather than called on the component, the heal gives the same
        // result: 100 - 40 + 15 = 75.
        Assert.Equal(75, c.curHealth);
    }

    [Fact]
    public void Health_bar_fill_follows_health_and_never_turns_inside_out()
    {
        using var f = new UnitFixture();
        var c = f.Spawn();

        c.ApplyDamage(25);
        Assert.Equal(new Vector2(0.75f, 1), c.healthBar!.Transform.LocalScale);

        c.ApplyDamage(500);
        // Health is now 100 - 25 - 500 = -425, but the fill stops at 0, since a negative scale
        // would draw the bar mirrored.
        Assert.Equal(new Vector2(0, 1), c.healthBar.Transform.LocalScale);

        c.Restore();
        Assert.Equal(100, c.curHealth);
        Assert.Equal(new Vector2(1, 1), c.healthBar.Transform.LocalScale);
    }

    [Fact]
    public void Set_up_places_bar_and_text_and_keeps_draw_orders_apart()
    {
        using var f = new UnitFixture();
        // Set before the spawns, because each unit takes its draw orders from this counter as it
        // is set up.
        f.Global.layerSaveFront = 40;
        var first = f.Spawn(u => u.maxHealth = 80);
        var second = f.Spawn(WalkerTemplateAt(), new Vector2(3, 0), u => u.playerTroop = true);

        Assert.Equal(80, first.curHealth);
        Assert.Equal(FirstUnitOrders, first.listSprite.Select(s => s.sortingOrder));
        Assert.Equal(42, first.maxSortingOrder);
        Assert.Equal(SecondUnitOrders, second.listSprite.Select(s => s.sortingOrder));
        // Each unit moves the counter on by five. The first has its two sprites at 40 and 41 and
        // its bar at 42 and 43, and the second starts at 45, so no part of one unit is drawn
        // between the parts of the other.
        Assert.Equal(50, f.Global.layerSaveFront);

        var back = first.healthBarGroup!.GetChild(0).GetComponent<SpriteRenderer>()!;
        var fill = first.healthBar!.GetComponent<SpriteRenderer>()!;
        Assert.Equal((42, 43), (back.sortingOrder, fill.sortingOrder));
        Assert.Equal(UnitFixture.CharacterLayer, fill.sortingLayerName);
        Assert.Same(first.GameObject, first.healthBarGroup.Parent);
        Assert.InRange(first.healthBarGroup.Position.Y, 2.5f, 2.8f);

        Assert.Equal(new Vector2(0, 3), first.showDamage!.Position);
        Assert.Equal(new Vector2(0.02f, 0.02f), first.showDamage.Transform.LocalScale);
        // The number's colour tells the sides apart: the player's units have their own.
        Assert.NotEqual(UnitLabels.PlayerNumberColor, first.textShowDamage!.color);
        Assert.Equal(UnitLabels.PlayerNumberColor, second.textShowDamage!.color);
        Assert.Equal(first.damage, first.saveDamage);
    }

    private static GameObject WalkerTemplateAt() => UnitFixture.WalkerTemplate(playerTroop: true);
}

/*
 * Puts amulet kinds into the slots of a WaveWorld, calls LoadEffectAmulet with 1 to put their
 * effects on or -1 to take them off, and compares the coefficients that Read returns with the
 * expected ones. The slots have to be filled before the effects are put on. The later tests add
 * LoadWave and BeginBattle, to show that a replayed battle gets its effects back exactly once.
 * Each test builds its own WaveWorld and disposes it, so nothing carries over.
 */
namespace Wardens.Game.Tests.Flow;

public class AmuletEffectTests
{
    /// <summary>
    /// The state with no amulet in force, in the order move, attack, quantity, magic, armor,
    /// health, scale, weight, troop. The troop interval rests at 1 and the others at 0.
    /// </summary>
    private static readonly Coefficients Scene = new(0, 0, 0, 0, 0, 0, 0, 0, 1);

    /// <summary>
    /// A row is the kind followed by the nine values in the order of Coefficients. Kind 7, for
    /// example, gives move -0.5, health 2, scale 0.4 and weight 4. Only kind 9 moves the troop
    /// interval off its resting 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 0, 1f)]
    [InlineData(1, 0f, -0.5f, 0f, 0f, 0f, 0f, 0f, 0, 1f)]
    [InlineData(2, 0f, 0f, 0.5f, 0f, 0f, 0f, 0f, 0, 1f)]
    [InlineData(3, 0.2f, 0f, 0f, -0.9f, 0f, 0f, 0f, 0, 1f)]
    [InlineData(4, 0f, 0f, 0f, 0f, 0.3f, 0f, 0f, 0, 1f)]
    [InlineData(5, 0f, 0f, 0f, 0f, 0f, 0.5f, 0f, 0, 1f)]
    [InlineData(6, -0.2f, 0f, 0f, 0f, 0f, 1f, 0f, 0, 1f)]
    [InlineData(7, -0.5f, 0f, 0f, 0f, 0f, 2f, 0.4f, 4, 1f)]
    [InlineData(8, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 15, 1f)]
    [InlineData(9, 0f, 0f, 0f, 0f, 0f, 0f, 0f, 0, 2f)]
    public void Each_amulet_changes_its_coefficients_and_taking_it_off_restores_them(int kind, float move, float attack, float quantity,
        float magic, float armor, float health, float scale, int weight, float troop)
    {
        using var w = new WaveWorld();
        w.SetAmulets(kind);

        w.Wave.LoadEffectAmulet(1);
        Assert.Equal(new Coefficients(move, attack, quantity, magic, armor, health, scale, weight, troop), w.Read());

        w.Wave.LoadEffectAmulet(-1);
        Assert.Equal(Scene, w.Read());
    }

    /// <summary>
    /// Kinds 0 and 6 both change move (0.5 and -0.2), and 3 and 7 come in both orders, because the
    /// order of float additions affects rounding. The final comparison has no tolerance, so even a
    /// tiny remainder fails.
    /// </summary>
    [Theory]
    [InlineData(3, 7)]
    [InlineData(0, 6)]
    [InlineData(7, 3)]
    [InlineData(1, 9)]
    [InlineData(6, 0)]
    public void Two_amulets_on_and_off_a_hundred_times_leave_no_drift(int first, int second)
    {
        using var w = new WaveWorld();
        w.Gm.enemyAttackSpeedCoefficient = 0.3f;   // a hero's passive already in force
        w.SetAmulets(first, second);
        var before = w.Read();

        for (var i = 0; i < 100; i++)
        {
            w.Wave.LoadEffectAmulet(1);
            w.Wave.LoadEffectAmulet(-1);
        }

        Assert.Equal(before, w.Read());
    }

    [Fact]
    public void Slow_All_leaves_the_troops_at_their_normal_interval_once_taken_off_even_if_set_otherwise_before()
    {
        using var w = new WaveWorld();
        // Taking kind 9 off sets the interval back to 1 and does not bring this 1.25 back.
        w.Gm.playerTroopAttackSpeed = 1.25f;
        w.SetAmulets(9);
        w.Wave.LoadEffectAmulet(1);
        Assert.Equal(2f, w.Gm.playerTroopAttackSpeed);
        w.Wave.LoadEffectAmulet(-1);
        Assert.Equal(1f, w.Gm.playerTroopAttackSpeed);
    }

    [Fact]
    public void Effects_are_never_put_on_twice_nor_taken_off_when_not_on()
    {
        using var w = new WaveWorld();
        w.SetAmulets(5, 7);

        // Nothing is on yet, so this must do nothing. Subtracting blindly would leave health at
        // -2.5, from 0.5 for kind 5 and 2 for kind 7.
        w.Wave.LoadEffectAmulet(-1);
        Assert.Equal(Scene, w.Read());

        w.Wave.LoadEffectAmulet(1);
        var on = w.Read();
        w.Wave.LoadEffectAmulet(1);
        Assert.Equal(on, w.Read());

        w.Wave.LoadEffectAmulet(-1);
        w.Wave.LoadEffectAmulet(-1);
        Assert.Equal(Scene, w.Read());
    }

    [Fact]
    public void A_wave_replayed_after_a_defeat_fights_with_its_amulets_as_on_the_first_try()
    {
        using var w = new WaveWorld(campaign: 20);
        w.SetAmulets(5, 1);
        w.Wave.LoadWave();
        // Copied, so that a later change to the wave's own list would show up in the comparison.
        var ids = w.Wave.listEnemyThisWave.ToList();
        w.Wave.BeginBattle();
        var firstTry = w.Read();

        w.Wave.LoadEffectAmulet(-1);   // the defeat's clean-up; the wave is kept
        // LoadWave is not called again, so BeginBattle itself has to put the effects back on.
        w.Wave.BeginBattle();

        Assert.Equal(firstTry, w.Read());
        Assert.Equal(ids, w.Wave.listEnemyThisWave);
    }

    [Fact]
    public void A_remover_used_at_home_after_a_defeat_leaves_just_the_other_amulet_in_force()
    {
        using var w = new WaveWorld(campaign: 80);
        w.SetAmulets(5, 0);
        w.Wave.LoadWave();
        w.Wave.LoadEffectAmulet(-1);   // the defeat's clean-up

        // The remover of "Enhance Health": off, clear its slot, on again.
        w.Wave.LoadEffectAmulet(-1);
        // -1 marks the slot as empty. The effects are taken off before this, while the slot still
        // tells which kind to undo.
        w.Global.listEnemyAmulet[0] = -1;
        w.Wave.LoadEffectAmulet(1);
        w.Wave.BeginBattle();

        // Move is 0.5 and not 1, so BeginBattle did not add the effect that was already on.
        Assert.Equal(Scene with { Move = 0.5f }, w.Read());
    }

    [Fact]
    public void A_slot_holding_an_unknown_kind_has_no_effect()
    {
        using var w = new WaveWorld();
        // The valid kind stands last, which shows that the unknown ones are skipped without ending
        // the pass over the slots.
        w.SetAmulets(12, -7, 4);
        w.Wave.LoadEffectAmulet(1);
        Assert.Equal(Scene with { Armor = 0.3f }, w.Read());
    }
}

/*
 * Checks how a resource change reaches the stored amount and the counter on screen, and how the
 * reward board lays out what it is given. StartCharge writes the new total at once, while the
 * counter text climbs towards it over the following frames. kindChargingResource names the
 * resource being animated and is -1 when none is. The tests set amounts directly in the profile,
 * start a change and then compare the store, the text and that marker.
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

public class ResourceTests
{
    private static readonly bool[] TwoOfFourSlotsShown = [true, true, false, false];

    /// <summary>
    /// The sum is cut, not the amount: 100 - 0.4 is 99.6 and stores 99, while 100 + 0.4 stores 100.
    /// The third row gives -0.9, which truncation makes 0 where rounding down would store -1.
    /// </summary>
    [Theory]
    [InlineData(100, -0.4f, 99)]
    [InlineData(100, 0.4f, 100)]
    [InlineData(100, -100.9f, 0)]
    [InlineData(0, 5000f, 5000)]
    public void An_amount_is_added_first_and_the_sum_truncated_toward_zero(int start, float amount, int stored)
    {
        var h = new GameHarness().Home();
        h.Global.listResource[ResourceKind.Books] = start;
        h.Gm.chargeResource.StartCharge(ResourceKind.Books, amount);
        Assert.Equal(stored, h.Global.listResource[ResourceKind.Books]);
    }

    [Fact]
    public void A_large_grant_climbs_fast_then_slows_and_ends_on_the_stored_value_even_while_paused()
    {
        var h = new GameHarness().Home();
        var charge = h.Gm.chargeResource;
        h.Global.listResource[ResourceKind.Gold] = 0;
        // The gold was set behind the counter's back, so the text is refreshed to start the climb
        // from the stored zero.
        charge.UpdateViewResource(ResourceKind.Gold);
        // With the time scale at zero the counter can only move if it does not run on scaled game
        // time.
        h.World.Time.TimeScale = 0;
        charge.StartCharge(ResourceKind.Gold, 5000);
        var seen = new List<int>();
        // The loop ends when the counter reports itself idle; the limit of 240 frames keeps a
        // counter that never finishes from hanging the test, and the next assertion then reports
        // it.
        for (var i = 0; i < 240 && charge.kindChargingResource >= 0; i++)
        {
            h.Step();
            seen.Add(int.Parse(charge.listTextResource[ResourceKind.Gold]!.text, System.Globalization.CultureInfo.InvariantCulture));
        }
        Assert.Equal(-1, charge.kindChargingResource);
        Assert.Equal("5000", charge.listTextResource[ResourceKind.Gold]!.text);
        // Index 59 is the sixtieth frame. The smaller index is used so that a counter which
        // finishes sooner is judged by its last value.
        var firstSecond = seen[Math.Min(59, seen.Count - 1)];
        Assert.InRange(firstSecond, 4000, 5000);
        // A list equal to its own sorted copy never falls; equal neighbours are allowed, so the
        // counter may pause on a value.
        Assert.Equal(seen.OrderBy(v => v), seen);
    }

    [Fact]
    public void A_second_change_finishes_the_first_counter_at_once_and_only_the_second_animates()
    {
        var h = new GameHarness().Home();
        var charge = h.Gm.chargeResource;
        h.Global.listResource[ResourceKind.Gold] = 100;
        h.Global.listResource[ResourceKind.Jewels] = 10;
        charge.StartCharge(ResourceKind.Gold, 900);
        h.Step(2);
        charge.StartCharge(ResourceKind.Jewels, 40);
        // No frame is stepped since the second change, so the gold text must have jumped to 100 +
        // 900 within that call.
        Assert.Equal("1000", charge.listTextResource[ResourceKind.Gold]!.text);
        Assert.Equal(ResourceKind.Jewels, charge.kindChargingResource);
        Assert.True(h.RunUntil(() => charge.kindChargingResource < 0, 10));
        Assert.Equal("50", charge.listTextResource[ResourceKind.Jewels]!.text);
    }

    [Fact]
    public void A_change_that_leaves_the_amount_alone_stops_a_running_counter_on_its_final_value()
    {
        var h = new GameHarness().Home();
        var charge = h.Gm.chargeResource;
        h.Global.listResource[ResourceKind.Gold] = 100;
        charge.StartCharge(ResourceKind.Gold, 900);
        h.Step();
        // Adding 0.2 truncates back to the same whole amount, so there is nothing to animate, yet
        // the call must still finish the gold counter.
        charge.StartCharge(ResourceKind.Books, 0.2f);
        h.Step(3);
        Assert.Equal("1000", charge.listTextResource[ResourceKind.Gold]!.text);
        Assert.Equal(-1, charge.kindChargingResource);
    }

    [Fact]
    public void A_two_code_reward_is_centred_with_the_other_slots_hidden()
    {
        var h = new GameHarness().Home();
        var board = h.Gm.getReward!;
        board.LoadReward([RewardCode.Resource(0), RewardCode.Resource(2)], [250, 10]);
        Assert.True(board.GameObject.ActiveSelf);
        Assert.Equal(TwoOfFourSlotsShown, board.listSlot.Select(s => s.ActiveSelf));
        // With two slots one distance apart, the middle lies half a distance from the first, so
        // the list is shifted left by that much.
        Assert.Equal(-board.distance * 0.5f, board.list!.anchoredPosition.X, 3);
        // Without this a distance of zero would let the centring check pass with both slots on top
        // of each other.
        Assert.True(board.distance > 0);
        Assert.Equal("250", board.listTextCount[0].text);
        // These flags are indexed by resource and not by slot: codes 0 and 2 are set, and 1 stays
        // clear although two slots are in use.
        Assert.True(board.boolRS[0] && board.boolRS[2] && !board.boolRS[1]);
        Assert.Same(h.Global.listSpriteResource.ElementAtOrDefault(2), board.listIcon[1].sprite);
    }
}

/*
 * Loads the reward board with one, two or four rewards and measures on the screen whether the
 * visible slots are centred on the board and clearly spaced.
 */
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

/// <summary>Where the reward board's slots stand on the screen.</summary>
public class RewardBoardLayoutTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_slots_shown_stand_centred_under_the_title(int codes)
    {
        var h = new GameHarness().Home();
        var board = h.Gm.getReward!;
        board.LoadReward(Enumerable.Repeat(RewardCode.Resource(0), codes).ToArray(), Enumerable.Repeat(1, codes).ToArray());

        var centre = h.World.UI.ScreenCenterOf(board.GameObject).X;
        var slots = board.listSlot.Take(codes).Select(s => h.World.UI.ScreenCenterOf(s).X).ToList();

        // The mean of the slot centres is compared to one decimal place, which leaves room for
        // float error.
        Assert.Equal(centre, slots.Average(), 1);
        // Neighbours are compared in pairs and must be more than 60 apart from left to right. A
        // single slot forms no pair, so that case rests on the centring check.
        Assert.True(slots.Zip(slots.Skip(1)).All(p => p.Second > p.First + 60), "the slots overlap or stand out of order");
    }
}

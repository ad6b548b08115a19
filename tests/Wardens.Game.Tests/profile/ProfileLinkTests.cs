/*
 * Checks that objects and payments stay tied to the world they belong to. Each test builds two
 * harnesses, enters the second world and then acts through the first, so code that took its
 * profile from the entered world would reach the wrong one and fail.
 */
using Wardens.Game.Combat;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Profile;

/// <summary>Every behaviour keeps the profile of its own world, whichever world the thread is acting in.</summary>
public class ProfileLinkTests
{
    [Fact]
    public void A_copy_made_in_one_world_links_that_worlds_profile_before_its_first_frame()
    {
        var first = new GameHarness().Home();
        var second = new GameHarness().Home();
        using var _ = second.World.Enter();

        // No frame is stepped before the asserts, so both links must already be set when
        // Instantiate returns.
        var unit = first.World.Instantiate(first.Global.listCharacter[0], first.Gm.posDoor.Position).GetComponent<Character>()!;

        Assert.Same(first.Global, unit.global);
        Assert.Same(first.Gm, unit.gm);
    }

    [Fact]
    public void A_resource_paid_by_one_worlds_board_lands_in_that_worlds_profile()
    {
        var first = new GameHarness().Home();
        var second = new GameHarness().Home();
        var before = (first.Global.listResource[0], second.Global.listResource[0]);
        using var _ = second.World.Enter();

        first.Gm.chargeResource.StartCharge(0, 100);

        Assert.Equal(before.Item1 + 100, first.Global.listResource[0]);
        Assert.Equal(before.Item2, second.Global.listResource[0]);
    }
}

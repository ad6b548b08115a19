/*
 * Checks when aid reaches the castle: after a random delay between two bounds, only at home, and
 * only for players past a certain campaign. The first test runs the aid routine through its delay
 * and into a battle. The second repeats the homecoming and counts sends and coroutines.
 */
using Wardens.Game.Economy;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Economy;

/// <summary>The aid that comes to the castle while the player is at home.</summary>
public class AidBoardTests
{
    [Fact]
    public void Aid_comes_within_its_delay_at_home_and_no_more_once_a_battle_starts()
    {
        var h = new GameHarness().Home();
        var aid = h.Gm.aid!;
        aid.StartCoroutine(aid.LoadAid());

        h.RunFor(AidBoard.MinAidDelay - 1);
        Assert.Equal(0, aid.countAidSent);
        // The two runs add up to the longest delay plus 1 s, so one aid must have come by now.
        h.RunFor(AidBoard.MaxAidDelay - AidBoard.MinAidDelay + 2);
        Assert.Equal(1, aid.countAidSent);

        h.Click("HomePanel/ButtonStart");
        Assert.True(h.Gm.battleMode);
        h.RunFor(AidBoard.MaxAidDelay + 1);
        Assert.Equal(1, aid.countAidSent);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(AidBoard.FirstCampaignWithAid, false)]
    [InlineData(AidBoard.FirstCampaignWithAid + 1, true)]
    [InlineData(60, true)]
    public void Only_players_past_the_fifth_campaign_get_aid_and_then_not_every_time(int campaign, bool comes)
    {
        var h = new GameHarness().Home();
        var aid = h.Gm.aid!;
        var soon = 0;
        var before = h.World.Coroutines.Count;
        for (var homecoming = 0; homecoming < 30; homecoming++)
        {
            aid.OfferAid(campaign);
            h.Step();
            if (aid.IsInvoking(AidBoard.SendAidOperation)) soon++;
            // The periodic aid runs on every homecoming past the fifth campaign, one routine at a time.
            Assert.Equal(before + (comes ? 1 : 0), h.World.Coroutines.Count);
        }
        // Thirty tries must give some sends but not thirty, because the early aid is left to
        // chance.
        if (comes) Assert.InRange(soon, 1, 29);
        else Assert.Equal(0, soon);
    }
}

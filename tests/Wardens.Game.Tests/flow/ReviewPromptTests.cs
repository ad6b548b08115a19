/*
 * Checks the ways out of the review prompt: declining by button, Escape or autoplay pays nothing,
 * while the review button pays gems after a delay. Prompted opens the prompt directly at home, and
 * the tests compare the gem count before and after with enough game time in between for a delayed
 * payment to arrive.
 */
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow.Autoplay;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

/// <summary>The review prompt asks; it never holds the player: "Not now" and Escape close it with nothing paid.</summary>
public class ReviewPromptTests
{
    private static GameHarness Prompted()
    {
        var h = new GameHarness().Home();
        h.Gm.boardReview!.SetActive(true);
        return h;
    }

    private static int Gems(GameHarness h) => h.Global.listResource[ResourceKind.Gems];

    /// <summary>
    /// Each word picks a branch of the switch below; "autoplay" is handled by its default branch,
    /// so a misspelt word would run the habit too.
    /// </summary>
    public static TheoryData<string> Declines => new() { "click", "escape", "autoplay" };

    [Theory]
    [MemberData(nameof(Declines))]
    public void Declining_closes_the_prompt_and_pays_nothing(string how)
    {
        using var h = Prompted();
        var gems = Gems(h);
        switch (how)
        {
            case "click": h.World.UI.Tap(h.Gm.boardReview!.Find("ButtonLater")!); break;
            case "escape":
                h.World.Input.KeyDown(KeyNames.Escape);
                h.Step();
                h.World.Input.KeyUp(KeyNames.Escape);
                break;
            // Act must report that it did something, which shows that the habit recognised the
            // open prompt.
            default: Assert.True(new ReviewPromptHabit().Act(h.Gm)); break;
        }
        // Three seconds outlast the two-second delay of the paying button, so a payment started by
        // mistake would show in the gem count.
        h.RunFor(3);
        Assert.False(h.Gm.boardReview!.ActiveSelf);
        Assert.Equal(gems, Gems(h));
        Assert.False(h.World.Time.TimeScale == 0f, "Escape on the prompt closes it and does not pause");
    }

    [Fact]
    public void Reviewing_pays_100_gems_two_seconds_later()
    {
        using var h = Prompted();
        var gems = Gems(h);
        h.World.UI.Tap(h.Gm.boardReview!.Find("Button")!);
        Assert.False(h.Gm.boardReview!.ActiveSelf);
        // Stops short of the two seconds to prove that the gems are not paid early; the next wait
        // takes the total to 4.5 seconds, well past the payment.
        h.RunFor(1.5f);
        Assert.Equal(gems, Gems(h));
        h.RunFor(3);
        Assert.Equal(gems + 100, Gems(h));
    }
}

namespace Wardens.Game.Flow.Autoplay;

/// <summary>The review prompt is answered "Not now": a player that plays by itself never opens the store page.</summary>
public sealed class ReviewPromptHabit : IHomeHabit
{
    public bool Act(GameManager gm)
    {
        if (gm.boardReview is not { ActiveSelf: true }) return false;
        gm.ButtonLaterReview();
        return true;
    }
}

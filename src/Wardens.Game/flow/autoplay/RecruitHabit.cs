namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// Recruits troops while the jewels last, one a click. It comes before the bag, since a hired reinforcement
/// bars recruiting until the battle is over, and a troop stays for good.
/// </summary>
public sealed class RecruitHabit : IHomeHabit
{
    public bool Act(GameManager gm)
    {
        if (gm.upgradeBoard is not { } board || board.Refusal() != null) return false;
        board.ButtonUpTroop();
        return true;
    }
}

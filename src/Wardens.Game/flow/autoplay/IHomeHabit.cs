namespace Wardens.Game.Flow.Autoplay;

/// <summary>
/// One thing the autoplay player does at home between battles, one click a frame as a player would. Act
/// answers false once there is nothing left for it to do, and the next habit (or the battle) comes.
/// </summary>
public interface IHomeHabit
{
    bool Act(GameManager gm);
}

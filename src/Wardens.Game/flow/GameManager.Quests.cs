using Wardens.Game.Economy.QuestBoard;

namespace Wardens.Game.Flow;

/// <summary>The quest board: daily quests and achievements.</summary>
public sealed partial class GameManager
{
    public Quest? quest;
}

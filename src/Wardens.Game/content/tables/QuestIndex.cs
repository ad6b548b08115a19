namespace Wardens.Game.Content.Tables;

/// <summary>The daily quests by their place in the profile's quest counters.</summary>
public static class QuestIndex
{
    /// <summary>A boss (a magic-resistant enemy) is killed.</summary>
    public const int BossKilled = 1;
    /// <summary>An ordinary enemy is killed.</summary>
    public const int EnemyKilled = 2;
    public const int BattleStarted = 3;
    /// <summary>A rewarded video is watched to its end.</summary>
    public const int VideoWatched = 4;

    public const int Count = 5;
}

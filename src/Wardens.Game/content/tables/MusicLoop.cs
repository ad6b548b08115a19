namespace Wardens.Game.Content.Tables;

/// <summary>The two music loops by number: the game asks for them and the composer writes them under the same numbers.</summary>
public static class MusicLoop
{
    /// <summary>The driving loop under a battle.</summary>
    public const int Battle = 0;
    /// <summary>The calm loop at home.</summary>
    public const int Home = 1;
}

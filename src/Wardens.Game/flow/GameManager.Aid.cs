using Wardens.Game.Economy;

namespace Wardens.Game.Flow;

public sealed partial class GameManager
{
    /// <summary>The board after every third defeat in a row.</summary>
    public ConsolationBoard? consolation;
}

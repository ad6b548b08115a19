using Wardens.Game.Economy.Collection;

namespace Wardens.Game.Flow;

/// <summary>The collection area behind the castle.</summary>
public sealed partial class GameManager
{
    public Collect? collect;
}

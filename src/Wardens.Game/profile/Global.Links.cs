using Wardens.Game.Flow;

namespace Wardens.Game.Profile;

public sealed partial class Global
{
    /// <summary>The home-screen and battle controller; it stores itself here when it starts.</summary>
    public GameManager? gm;
}

using Wardens.Engine;
using Wardens.Game.Profile;
using Wardens.Game.Progression;

namespace Wardens.Desktop.Host;

/// <summary>Behind --squad: the squad is checked against the heroes this build can place before the run starts, and set once the save has been read.</summary>
public static class SquadOverride
{
    /// <summary>Why the squad is refused, or null once it is installed; a refused squad leaves the save as it was.</summary>
    public static string? Install(World world, SquadChoice squad)
    {
        if (world.Services.Find<Global>() is not { } global) return "--squad: the game's heroes are not built";
        if (squad.Refusal(SquadChoice.PlaceableIn(global)) is { } refusal) return refusal;
        ProfileOverride.Install(world, nameof(SquadOverride), squad.ApplyTo);
        return null;
    }
}

using Wardens.Game.Flow.Tutorials;

namespace Wardens.Game.Flow;

/// <summary>The tutorial's link, and the first-time events of the other boards that start its steps.</summary>
public sealed partial class GameManager
{
    public Tutorial? tutorial;

    /// <summary>Starts a step this profile has not seen, after <paramref name="delay"/> seconds of game time.</summary>
    public void StartTutorialOnce(int step, float delay = 0) => tutorial?.StartOnce(step, delay);

    /// <summary>While a step is shown only its next control answers, the keys included.</summary>
    public bool TutorialShown => tutorial is { IsShown: true };
}

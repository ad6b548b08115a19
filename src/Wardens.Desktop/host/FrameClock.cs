namespace Wardens.Desktop.Host;

/// <summary>
/// Turns drawn frames into fixed 1/60 s simulation steps: in the window real time is the wall clock,
/// with at most five catch-up steps a frame; a fixed frame count steps exactly once per frame.
/// </summary>
public sealed class FrameClock(bool oneStepPerFrame)
{
    public const float Step = 1f / 60f;
    private const int MaxCatchUp = 5;
    private float owed;

    public int StepsFor(float wallSeconds)
    {
        if (oneStepPerFrame) return 1;
        owed += Math.Clamp(wallSeconds, 0, 0.25f);
        var steps = (int)(owed / Step);
        owed -= steps * Step;
        if (steps <= MaxCatchUp) return steps;
        owed = 0;
        return MaxCatchUp;
    }
}

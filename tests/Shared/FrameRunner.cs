using Wardens.Engine;

namespace Wardens.Testing;

/// <summary>
/// Steps one world the way the desktop does, a fixed frame of 1/60 s of real time at a time, and waits for
/// game time or for a condition. Every wait is bounded in game time or in frames, never in wall time; a wait
/// for game time while the game clock stands still fails at once instead of hanging the run.
/// </summary>
internal sealed class FrameRunner(World world)
{
    public const float Frame = 1f / 60f;

    /// <summary>Clock readings this close to a wait's end count as reached: game time adds up float frames.</summary>
    private const double Reached = 1e-6;

    public World World => world;

    /// <summary>Seconds of game time since the world began.</summary>
    public double Now => world.Time.Time;

    public void Step(int frames = 1, float realDt = Frame)
    {
        for (var i = 0; i < frames; i++) world.Step(realDt);
    }

    /// <summary>Steps until the game clock reaches the given time; no frame when it already has.</summary>
    public void RunTo(double gameTime)
    {
        var budget = FramesFor(gameTime - Now);
        for (var frames = 0; Now < gameTime - Reached; frames++)
        {
            if (world.Time.TimeScale <= 0 || frames >= budget)
                throw new InvalidOperationException($"the game clock stands still at {Now:0.###} s short of {gameTime:0.###} s");
            Step();
        }
    }

    /// <summary>Steps for this many seconds of game time, and at least one frame.</summary>
    public void RunFor(float gameSeconds)
    {
        var until = Now + gameSeconds;
        Step();
        RunTo(until);
    }

    /// <summary>Steps for this many seconds of real time, whatever the game speed (a paused game included).</summary>
    public void RunRealtime(float seconds) => Step((int)Math.Ceiling(seconds / Frame - 1e-4));

    /// <summary>Steps until the condition holds or the game-time budget is spent; returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, float maxGameSeconds)
    {
        var until = Now + maxGameSeconds;
        var budget = FramesFor(maxGameSeconds);
        for (var frames = 0; !condition(); frames++)
        {
            if (Now >= until || frames >= budget) return false;
            Step();
        }
        return true;
    }

    /// <summary>Steps until the condition holds, at most the given number of frames; the frames it took, or -1.</summary>
    public int FramesUntil(Func<bool> condition, int maxFrames)
    {
        for (var frames = 0; frames <= maxFrames; frames++)
        {
            if (condition()) return frames;
            if (frames < maxFrames) Step();
        }
        return -1;
    }

    /// <summary>
    /// Frames that cover a span of game time at the slowest running speed (1, before the controller starts)
    /// with a few to spare: a wait that needs more runs on a stopped clock.
    /// </summary>
    private static int FramesFor(double gameSeconds) => (int)Math.Ceiling(Math.Max(0, gameSeconds) / Frame) + 3;
}

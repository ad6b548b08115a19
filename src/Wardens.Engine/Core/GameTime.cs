namespace Wardens.Engine;

/// <summary>The world's clock: game time follows the time scale, real time does not.</summary>
public sealed class GameTime
{
    public const float FixedDeltaTime = 0.02f;

    public float TimeScale { get; set; } = 1f;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }
    public long FrameCount { get; private set; }

    /// <summary>A delay as the clock uses it: a negative or NaN delay (a bad computation upstream) means now.</summary>
    internal static double Delay(float seconds) => float.IsNaN(seconds) || seconds < 0 ? 0 : seconds;

    internal void Advance(float realDt)
    {
        FrameCount++;
        UnscaledDeltaTime = realDt;
        DeltaTime = realDt * TimeScale;
        Time += DeltaTime;
        UnscaledTime += realDt;
    }
}

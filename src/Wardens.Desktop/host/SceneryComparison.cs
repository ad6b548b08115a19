using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Flow;

namespace Wardens.Desktop.Host;

/// <summary>
/// Behind --compare-scenery: while a battle is on, the season's land is switched on and off in turns of
/// <see cref="Turn"/> frames, and each frame's time is counted for the state it was drawn in, so one run of
/// one build reads the frame rate with the land and without it. The first frames of each turn are left out,
/// while the switch itself settles.
/// </summary>
public sealed class SceneryComparison
{
    public const int Turn = 60;
    private const int Settle = 3;

    private readonly FrameRateMeter on = new(0);
    private readonly FrameRateMeter off = new(0);
    private int battleFrames;

    /// <summary>After each drawn frame: count its time, then switch the land when a turn ends.</summary>
    public void Add(World world, float seconds)
    {
        if (world.Services.Find<GameManager>() is not { battleMode: true } || Of(world) is not { } scenery) return;
        var inTurn = battleFrames % Turn;
        if (inTurn >= Settle) (scenery.shown ? on : off).Add(1, seconds);
        battleFrames++;
        if (battleFrames % Turn == 0) scenery.ShowScenery(!scenery.shown);
    }

    public string Summary()
    {
        var share = on.MedianRate is { } a && off.MedianRate is { } b ? $", on/off {Math.Round(100 * a / b)} %" : "";
        return $"scenery on: {on.Summary()}; scenery off: {off.Summary()}{share}";
    }

    /// <summary>F9 in the window: the land on or off, to see what it costs.</summary>
    public static void Toggle(World world)
    {
        if (Of(world) is { } scenery) scenery.ShowScenery(!scenery.shown);
    }

    private static Scenery? Of(World world) =>
        world.FindWithTag(Tags.Ground).Select(o => o.GetComponent<Scenery>()).FirstOrDefault(s => s != null);
}

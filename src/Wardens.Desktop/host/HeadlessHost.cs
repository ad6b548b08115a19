using Wardens.Desktop.Report;
using Wardens.Engine;
using Wardens.Game.Flow;

namespace Wardens.Desktop.Host;

/// <summary>Runs the world without a window or sound: each frame is exactly 1/60 s, as fast as the CPU allows.</summary>
public static class HeadlessHost
{
    private const int DefaultFrames = 600;

    public static int Run(CommandLine options, World world)
    {
        world.UI.ScreenSize = new System.Numerics.Vector2(1280, 720);
        var runs = new HeadlessRuns(world, FrameBudget.For(options.Frames), Console.Out, Console.Error)
        {
            // The progress line is for a person watching; a log or a pipe gets only the battle lines.
            Progress = Console.IsErrorRedirected ? null : Console.Error,
        };
        var ran = options.DumpProfile || options.Battle || options.Autoplay != null;
        var result = options.DumpProfile ? runs.DumpProfile() : options.Battle ? runs.Battle() : options.Autoplay is { } battles ? runs.Autoplay(battles) : 0;
        if (options.Report is { } report) result = WithReport(result, runs.Record, report);
        // The screen is read after the other command, from where it left the game.
        if (options.DumpScreen) return result == 0 ? runs.DumpScreen() : result;
        if (ran) return result;
        var frames = options.Frames ?? DefaultFrames;
        if (!runs.RunUntil(() => world.Time.FrameCount >= frames, $"frame {frames}")) return HeadlessRuns.NoOutcome;
        if (options.Screenshot != null) Console.Error.WriteLine("castle-wardens: --screenshot needs the window; no picture was written in --headless mode.");
        return 0;
    }

    /// <summary>The status of a run whose balance report could not be written.</summary>
    public const int ReportFailed = 6;

    /// <summary>The picture is drawn whatever the run's outcome, so a run cut short still shows how far it got.</summary>
    private static int WithReport(int status, RunRecord record, string path)
    {
        if (BalanceReport.Write(record, path) is not { } refusal)
        {
            Console.Error.WriteLine("castle-wardens: " + record.Summary());
            return status;
        }
        Console.Error.WriteLine("castle-wardens: " + refusal);
        return status == 0 ? ReportFailed : status;
    }

    /// <summary>The status of a command whose saves failed: it did not do what was asked, whatever it printed.</summary>
    public const int SavesFailed = 4;
    public static int WithSaves(int status, World world) => status == 0 && Game.Platform.PlatformServices.Of(world).SaveFile.AnySaveFailed ? SavesFailed : status;
}

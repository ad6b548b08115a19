/*
 * Starts the desktop game and turns each way it can end into an exit code. Main settles everything
 * that can be refused cheaply, such as options, data folder and report path, and takes the folder
 * lock before RunGame creates the world. RunGame applies the overrides, then either runs headless
 * or checks for a display and goes on to RunWindow. There the window is opened first, and
 * RunWithAssets loads the assets and runs the loop inside it.
 */
using Raylib_cs;
using Wardens.Desktop.Host;
using Wardens.Game;
using Wardens.Game.Flow;
using Wardens.Game.Platform;

namespace Wardens.Desktop;

public static class Program
{
    private const int UsageError = 64;
    private const int NoDisplay = 2;
    private const int FolderInUse = 5;
    /// <summary>Seconds a watched autoplay leaves each end notice and its damage chart up.</summary>
    private const float WatchedNoticeHold = 4f;

    public static int Main(string[] args)
    {
        var options = CommandLine.Parse(args, out var error);
        if (error != null)
        {
            Console.Error.WriteLine($"castle-wardens: {error}");
            return UsageError;
        }
        // These options change or play through a profile, so they are refused unless a folder is
        // named explicitly; the default folder is never used for them.
        if ((options.Battle || options.Autoplay != null || options.Campaign != null || options.Squad != null) && options.DataDir == null)
        {
            Console.Error.WriteLine("castle-wardens: --battle, --autoplay, --campaign and --squad need --data-dir, so they never touch your own save.");
            return UsageError;
        }
        // Null means no folder could be settled on, which ends the run as a usage error.
        var dataDir = DataFolder.Resolve(options.DataDir);
        if (dataDir == null)
        {
            Console.Error.WriteLine($"castle-wardens: {DataFolder.NoneFound}");
            return UsageError;
        }
        // Showing the save only reads it, so it may run beside a copy of the game.
        if (options.Command is ["save", "show"]) return SaveCommands.Show(dataDir, Console.Out, Console.Error);
        if (options.Command.Count > 0)
        {
            Console.Error.WriteLine($"castle-wardens: unknown command '{string.Join(' ', options.Command)}'");
            return UsageError;
        }
        // CannotWrite gives a reason or null. Asking now means a bad path is reported before any
        // battle is played, not after a long run.
        if (options.Report is { } report && Report.BalanceReport.CannotWrite(report) is { } refusal)
        {
            Console.Error.WriteLine("castle-wardens: " + refusal);
            return HeadlessHost.ReportFailed;
        }
        // Held until Main returns, so it covers the whole game, including the saving after a
        // headless run. Null means the lock was not obtained.
        using var folderLock = DataFolderLock.Take(dataDir);
        if (folderLock == null)
        {
            Console.Error.WriteLine($"castle-wardens: another copy of the game is using the data folder {dataDir}; close it first.");
            return FolderInUse;
        }
        return RunGame(options, dataDir);
    }

    private static int RunGame(CommandLine options, string dataDir)
    {
        var world = GameBoot.CreateWorld(options.Seed, w => PlatformServices.CreateDefault(new PlatformOptions(dataDir)
        {
            ConfigUrl = options.ConfigUrl,
            AdsFill = options.AdsFillNone ? AdFill.None : AdFill.Always,
            Console = Console.Error,
        }, w.Post), rigs: !options.NoRigs);
        if (options.Campaign is { } campaign) CampaignOverride.Install(world, campaign);
        // Install returns null when the squad was accepted, otherwise the reason for refusing it,
        // and the game does not start.
        if (options.Squad is { } squad && SquadOverride.Install(world, squad) is { } refusal)
        {
            Console.Error.WriteLine("castle-wardens: " + refusal);
            return UsageError;
        }
        // Returns before the display check, so a headless run needs no screen. Run finishes first,
        // and its result is then handed to WithSaves along with the world.
        if (options.Headless) return HeadlessHost.WithSaves(HeadlessHost.Run(options, world), world);
        // In the window, --autoplay plays its battles on screen to be watched.
        if (options.Autoplay is { } battles) Autopilot.Install(world, battles, shop: true, noticeHold: WatchedNoticeHold);
        if (!DisplayCheck.HasDisplay())
        {
            Console.Error.WriteLine("castle-wardens: no display found (is DISPLAY set? try xvfb-run, or --headless).");
            return NoDisplay;
        }
        return RunWindow(options, world);
    }

    private static int RunWindow(CommandLine options, Engine.World world)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Raylib reads these flags when the window is created, so they must be set before
        // InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(options.Window.Width, options.Window.Height, "Castle Wardens");
        Raylib.SetWindowMinSize(CommandLine.MinWindow.Width, CommandLine.MinWindow.Height);
        AppIcon.Apply();
        // Raylib closes the window on Escape by default; a null key turns that off and leaves
        // Escape to the game.
        Raylib.SetExitKey(KeyboardKey.Null);
        // With a frame count, a stress run or the fps option the loop is left uncapped, as a 60
        // fps limit would hide the real speed.
        if (options.Frames == null && !options.Stress && !options.Fps) Raylib.SetTargetFPS(60);
        var result = RunWithAssets(options, world);
        Raylib.CloseWindow();
        return result;
    }

    /// <summary>Textures, font and sounds live exactly as long as the window loop, and go before the window does.</summary>
    private static int RunWithAssets(CommandLine options, Engine.World world)
    {
        var fontPath = FontLoader.FindSystemFont();
        GameAssets assets;
        // The boot screen is disposed once loading ends, before the game loop starts. Its Draw is
        // also passed to the loader as a callback, so it can be redrawn while the assets load.
        using (var boot = new BootScreen(fontPath))
        {
            boot.Draw();
            assets = GameAssets.Load(world, withAudio: true, fontPath, boot.Draw, Console.Error);
        }
        using (assets)
            return new WindowHost(options, world, assets).Run();
    }
}

using System.Diagnostics;
using Wardens.Game.Platform;

/// <summary>
/// Lets process tests use this test assembly as their child process: started with DOTNET_STARTUP_HOOKS
/// pointing here and one of the settings below naming a data folder, the runtime calls Initialize before
/// the assembly's entry point, and the child saves until it is killed (WARDENS_SAVE_STRESS_DIR) or holds
/// the folder's lock until it is killed (WARDENS_HOLD_LOCK_DIR). Otherwise it does nothing.
/// </summary>
internal static class StartupHook
{
    public const string DirectorySetting = "WARDENS_SAVE_STRESS_DIR";
    public const string LockSetting = "WARDENS_HOLD_LOCK_DIR";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(DirectorySetting) is { Length: > 0 } dir) SaveStress.Run(dir, Console.Out);
        if (Environment.GetEnvironmentVariable(LockSetting) is { Length: > 0 } locked) HoldLock(locked);
    }

    /// <summary>A child with its output read by the test; the setting says what it does.</summary>
    public static Process Start(string setting, string dataDir)
    {
        var assembly = typeof(StartupHook).Assembly.Location;
        var host = Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
        var info = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(assembly);
        info.Environment["DOTNET_STARTUP_HOOKS"] = assembly;
        info.Environment[setting] = dataDir;
        return Process.Start(info)!;
    }

    private static void HoldLock(string dataDir)
    {
        var held = DataFolderLock.Take(dataDir);
        Console.WriteLine(held == null ? "refused" : "locked");
        Console.Out.Flush();
        Thread.Sleep(Timeout.Infinite);
        GC.KeepAlive(held);
    }
}

using Wardens.Game.Platform;

/// <summary>
/// Lets the save kill test use this test assembly as its child process: started with
/// DOTNET_STARTUP_HOOKS pointing here and WARDENS_SAVE_STRESS_DIR set, the runtime calls Initialize
/// before the assembly's entry point, and it saves until it is killed. Otherwise it does nothing.
/// </summary>
internal static class StartupHook
{
    public const string DirectorySetting = "WARDENS_SAVE_STRESS_DIR";

    public static void Initialize()
    {
        if (Environment.GetEnvironmentVariable(DirectorySetting) is { Length: > 0 } dir) SaveStress.Run(dir, Console.Out);
    }
}

namespace Wardens.Game.Platform;

/// <summary>
/// Where the save file, the log and the other small files of the game live:
/// the folder given on the command line, else the desktop's data home, else ~/.local/share.
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "castle-wardens";

    /// <summary>Said when no folder can be found, so the save never lands wherever the program was started from.</summary>
    public const string NoneFound = "there is no data folder: neither HOME nor XDG_DATA_HOME is set to an absolute path; give one with --data-dir DIR.";

    /// <param name="dataDirArgument">The value of <c>--data-dir</c>, or null.</param>
    /// <param name="environment">Reads an environment variable (null when unset).</param>
    /// <returns>The folder, or null when neither the argument nor the environment names one.</returns>
    public static string? Resolve(string? dataDirArgument, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(dataDirArgument)) return Path.GetFullPath(dataDirArgument);
        // A relative data home or home would put the save under the working folder, so it is ignored.
        if (Absolute(environment("XDG_DATA_HOME")) is { } dataHome) return Path.Combine(dataHome, AppFolderName);
        return Absolute(environment("HOME")) is { } home ? Path.Combine(home, ".local", "share", AppFolderName) : null;
    }

    public static string? Resolve(string? dataDirArgument) => Resolve(dataDirArgument, Environment.GetEnvironmentVariable);

    private static string? Absolute(string? path) => !string.IsNullOrWhiteSpace(path) && Path.IsPathRooted(path) ? path : null;
}

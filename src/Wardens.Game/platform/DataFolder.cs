namespace Wardens.Game.Platform;

/// <summary>
/// Where the save file, the log and the other small files of the game live:
/// the folder given on the command line, else the desktop's data home, else ~/.local/share.
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "castle-wardens";

    /// <param name="dataDirArgument">The value of <c>--data-dir</c>, or null.</param>
    /// <param name="environment">Reads an environment variable (null when unset).</param>
    public static string Resolve(string? dataDirArgument, Func<string, string?> environment)
    {
        if (!string.IsNullOrWhiteSpace(dataDirArgument)) return Path.GetFullPath(dataDirArgument);
        var dataHome = environment("XDG_DATA_HOME");
        // A relative data home is invalid for the desktop convention, so it is ignored.
        if (!string.IsNullOrWhiteSpace(dataHome) && Path.IsPathRooted(dataHome))
            return Path.Combine(dataHome, AppFolderName);
        var home = environment("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", AppFolderName);
    }

    public static string Resolve(string? dataDirArgument) => Resolve(dataDirArgument, Environment.GetEnvironmentVariable);
}

using Wardens.Game.Profile;

namespace Wardens.Game.Platform;

/// <summary>The <c>save</c> commands of the program.</summary>
public static class SaveCommands
{
    /// <summary>
    /// Prints the deciphered save exactly as stored and returns 0; a missing or undecipherable save
    /// prints one line to the error stream and returns 1. The save itself is never changed.
    /// </summary>
    public static int Show(string dataDir, TextWriter stdout, TextWriter stderr, Func<string, string?>? environment = null)
    {
        var storage = new FileSaveStorage(dataDir, new SystemClock());
        string? text;
        try
        {
            text = storage.Read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stderr.WriteLine($"The save {storage.Location} cannot be read: {e.Message}");
            return 1;
        }
        if (text == null)
        {
            stderr.WriteLine($"There is no save at {storage.Location}.");
            return 1;
        }
        var json = SaveCipher.FromSetting(environment ?? Environment.GetEnvironmentVariable).TryDecrypt(text);
        if (json == null)
        {
            stderr.WriteLine($"The save {storage.Location} cannot be deciphered with the save pass phrase.");
            return 1;
        }
        stdout.Write(json);
        stdout.WriteLine();
        return 0;
    }
}

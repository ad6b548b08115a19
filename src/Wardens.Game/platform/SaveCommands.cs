using Wardens.Game.Profile;

namespace Wardens.Game.Platform;

/// <summary>The <c>save</c> commands of the program.</summary>
public static class SaveCommands
{
    /// <summary>
    /// Prints the deciphered save exactly as stored and returns 0 when the game would load all of it.
    /// A save that is missing, cannot be read or deciphered, or stops loading at a value gives one line
    /// on the error stream and 1, as the game would judge it; a record that stops loading is still
    /// printed. The save itself is never changed.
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
        using var document = json == null ? null : SaveFile.Parse(json);
        if (document == null)
        {
            stderr.WriteLine(json == null
                ? $"The save {storage.Location} cannot be deciphered with the save pass phrase."
                : $"The save {storage.Location} deciphers to text that is not a save record.");
            return 1;
        }
        stdout.Write(json);
        stdout.WriteLine();
        var reader = new ProfileReader(document.RootElement);
        if (reader.ReadInto(new Global(), out _)) return 0;
        stderr.WriteLine($"The save {storage.Location} stops loading at '{reader.StoppedAt}'; the game keeps only the values before it.");
        return 1;
    }
}

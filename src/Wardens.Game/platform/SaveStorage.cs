namespace Wardens.Game.Platform;

/// <summary>The one save slot on disk: whole-file text, replaced in one step so a crash never leaves half a file.</summary>
public interface ISaveStorage
{
    /// <summary>Where the save lives, for messages.</summary>
    string Location { get; }

    /// <summary>The stored text, or null when there is no save yet.</summary>
    string? Read();

    void Write(string text);

    /// <summary>Moves a save that cannot be read out of the way, keeping it for the player; returns where it went.</summary>
    string? MoveAside();

    /// <summary>Keeps a copy of the save as found before repairs change it; returns where it went.</summary>
    string? KeepCopy();
}

/// <summary>
/// Save1.json in the data folder. Writing goes to Save1.json.tmp, flushed to the disk, then renamed over
/// the old file. A damaged file goes to Save1.json.bad; a .bad already there is first renamed with a
/// time stamp, so no damaged file is ever lost either.
/// </summary>
public sealed class FileSaveStorage(string dataDir, IClock clock) : ISaveStorage
{
    public const string FileName = "Save1.json";

    public string Location => SavePath;
    private string SavePath => Path.Combine(dataDir, FileName);
    private string TempPath => SavePath + ".tmp";
    private string BadPath => SavePath + ".bad";

    public string? Read() => File.Exists(SavePath) ? File.ReadAllText(SavePath) : null;

    public void Write(string text)
    {
        Directory.CreateDirectory(dataDir);
        using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writer = new StreamWriter(stream))
        {
            writer.Write(text);
            writer.Flush();
            stream.Flush(true);
        }
        File.Move(TempPath, SavePath, true);
    }

    public string? MoveAside()
    {
        if (!File.Exists(SavePath)) return null;
        ShiftOlderBad();
        File.Move(SavePath, BadPath);
        return BadPath;
    }

    /// <summary>A copy already kept from an earlier start is not made again.</summary>
    public string? KeepCopy()
    {
        if (!File.Exists(SavePath)) return null;
        if (File.Exists(BadPath) && File.ReadAllBytes(BadPath).AsSpan().SequenceEqual(File.ReadAllBytes(SavePath))) return BadPath;
        ShiftOlderBad();
        File.Copy(SavePath, BadPath);
        return BadPath;
    }

    private void ShiftOlderBad()
    {
        if (!File.Exists(BadPath)) return;
        var stamp = clock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var target = $"{BadPath}.{stamp}";
        for (var n = 1; File.Exists(target); n++) target = $"{BadPath}.{stamp}-{n}";
        File.Move(BadPath, target);
    }
}

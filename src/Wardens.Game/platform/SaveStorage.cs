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
/// Save1.json in the data folder. Writing goes to a .tmp file, flushed to the disk, renamed over the old
/// file, and the folder flushed so the rename itself survives a power cut. When Save1.json is a symbolic
/// link the save is the file at its end: the .tmp and .bad files go beside that file, and the link stays.
/// Only a regular file is read: anything else in its place is refused without waiting on it. A damaged
/// file goes to .bad; a .bad already there is first renamed with a time stamp, so no damaged file is
/// ever lost either.
/// </summary>
public sealed class FileSaveStorage(string dataDir, IClock clock) : ISaveStorage
{
    public const string FileName = "Save1.json";

    public string Location => SavePath;
    private string SavePath => Path.Combine(dataDir, FileName);

    /// <summary>The file the save really is: the end of the link when Save1.json is a symbolic link.</summary>
    private string TargetPath
    {
        get
        {
            var save = new FileInfo(SavePath);
            return save.LinkTarget == null ? SavePath : save.ResolveLinkTarget(returnFinalTarget: true)!.FullName;
        }
    }

    public string? Read() => UnixFile.ReadRegular(SavePath);

    public void Write(string text)
    {
        if (File.Exists(dataDir)) throw new IOException($"the data folder {dataDir} is a file, not a folder");
        Directory.CreateDirectory(dataDir);
        var target = TargetPath;
        var temp = target + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            using (var writer = new StreamWriter(stream))
            {
                writer.Write(text);
                writer.Flush();
                stream.Flush(true);
            }
            File.Move(temp, target, true);
        }
        catch
        {
            DropHalfWritten(temp);
            throw;
        }
        UnixFile.FlushFolder(Path.GetDirectoryName(target)!);
    }

    /// <summary>A half-written file on a full disk would only take the space the next save needs; the failure that left it is what gets reported.</summary>
    private static void DropHalfWritten(string temp)
    {
        try
        {
            if (File.Exists(temp)) File.Delete(temp);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    public string? MoveAside()
    {
        var target = TargetPath;
        if (!File.Exists(target)) return null;
        var bad = ShiftOlderBad(target);
        File.Move(target, bad);
        return bad;
    }

    /// <summary>A copy already kept from an earlier start is not made again.</summary>
    public string? KeepCopy()
    {
        var target = TargetPath;
        if (!File.Exists(target)) return null;
        var bad = target + ".bad";
        if (File.Exists(bad) && File.ReadAllBytes(bad).AsSpan().SequenceEqual(File.ReadAllBytes(target))) return bad;
        ShiftOlderBad(target);
        File.Copy(target, bad);
        return bad;
    }

    /// <summary>Makes room for a new .bad beside the save; returns its path.</summary>
    private string ShiftOlderBad(string target)
    {
        var bad = target + ".bad";
        if (!File.Exists(bad)) return bad;
        var stamp = clock.Now.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
        var older = $"{bad}.{stamp}";
        for (var n = 1; File.Exists(older); n++) older = $"{bad}.{stamp}-{n}";
        File.Move(bad, older);
        return bad;
    }
}

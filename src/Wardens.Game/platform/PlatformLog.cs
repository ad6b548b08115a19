namespace Wardens.Game.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Diagnostic lines of the game: the debug console shows the last of them.</summary>
public interface IPlatformLog
{
    void Write(LogLevel level, string message);

    /// <summary>The latest lines, oldest first, as the debug console shows them.</summary>
    IReadOnlyList<string> Tail(int count);
}

public static class PlatformLogExtensions
{
    public static void Info(this IPlatformLog log, string message) => log.Write(LogLevel.Info, message);
    public static void Warning(this IPlatformLog log, string message) => log.Write(LogLevel.Warning, message);
    public static void Error(this IPlatformLog log, string message) => log.Write(LogLevel.Error, message);
}

/// <summary>
/// Keeps the recent lines in memory for the debug console, appends every line to log.txt and
/// echoes warnings and errors to the console. A log that cannot be written never stops the game.
/// Service callbacks may log from their own threads, hence the lock.
/// </summary>
public sealed class PlatformLog : IPlatformLog
{
    public const string FileName = "log.txt";
    private const int KeptLines = 200;

    private readonly Queue<string> recent = new();
    private readonly object gate = new();
    private readonly string? path;
    private readonly TextWriter? console;
    private bool fileBroken;

    /// <param name="dataDir">Folder of log.txt; null keeps the log in memory only.</param>
    /// <param name="console">Where warnings and errors are echoed; null for none.</param>
    public PlatformLog(string? dataDir, TextWriter? console)
    {
        path = dataDir == null ? null : Path.Combine(dataDir, FileName);
        this.console = console;
    }

    public void Write(LogLevel level, string message)
    {
        var line = level == LogLevel.Info ? message : $"{level}: {message}";
        lock (gate)
        {
            recent.Enqueue(line);
            while (recent.Count > KeptLines) recent.Dequeue();
            if (level != LogLevel.Info) console?.WriteLine(line);
            AppendToFile(line);
        }
    }

    public IReadOnlyList<string> Tail(int count)
    {
        lock (gate) return recent.Skip(Math.Max(0, recent.Count - count)).ToList();
    }

    private void AppendToFile(string line)
    {
        if (path == null || fileBroken) return;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, line + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fileBroken = true;
            console?.WriteLine($"Warning: the log file {path} cannot be written ({e.Message}); logging to memory only.");
        }
    }
}

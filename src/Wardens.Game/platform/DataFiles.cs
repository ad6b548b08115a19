/*
 * Turns disk trouble in the data folder into a logged warning and a result the caller can go on
 * with: false from the two writers, a new value from the reader. Both writers hand their file work
 * as a delegate to one shared method that holds the catch. Appends go straight to the target file;
 * whole-file writes go through a temporary one.
 */
using System.Text.Json;

namespace Wardens.Game.Platform;

/// <summary>Small JSON files of the data folder, written whole through a temporary file, failures logged.</summary>
internal static class DataFiles
{
    public static bool TryAppendLine(string dataDir, string fileName, string line, IPlatformLog log) =>
        Try(fileName, log, () =>
        {
            Directory.CreateDirectory(dataDir);
            File.AppendAllText(Path.Combine(dataDir, fileName), line + "\n");
        });

    public static bool TryWrite<T>(string dataDir, string fileName, T value, IPlatformLog log) =>
        Try(fileName, log, () =>
        {
            Directory.CreateDirectory(dataDir);
            var path = Path.Combine(dataDir, fileName);
            // The old file stays untouched until the move replaces it, so a write that breaks off
            // half way leaves a partial .tmp, not a partial target.
            File.WriteAllText(path + ".tmp", JsonSerializer.Serialize(value));
            File.Move(path + ".tmp", path, true);
        });

    /// <summary>The file's content, or a fresh value when it is missing or unreadable (logged).</summary>
    public static T Read<T>(string dataDir, string fileName, IPlatformLog log) where T : new()
    {
        var path = Path.Combine(dataDir, fileName);
        try
        {
            // A file holding just the JSON word null deserializes to null, hence the second
            // fallback.
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllText(path)) ?? new T() : new T();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            log.Warning($"{path} could not be read ({e.Message}); starting it afresh.");
            return new T();
        }
    }

    private static bool Try(string fileName, IPlatformLog log, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"{fileName} could not be written: {e.Message}");
            return false;
        }
    }
}

/*
 * Values are loaded once at construction, then read and changed in memory; only saving touches the
 * disk again, rewriting the file with all keys.
 */
namespace Wardens.Game.Platform;

/// <summary>The platform's small key-value store of whole numbers; changes last once saved.</summary>
public interface IKeyValueStore
{
    int GetInt(string key, int defaultValue = 0);
    void SetInt(string key, int value);
    bool HasKey(string key);
    void Save();
}

/// <summary>Keeps the values in prefs.json.</summary>
public sealed class JsonKeyValueStore(string dataDir, IPlatformLog log) : IKeyValueStore
{
    public const string FileName = "prefs.json";

    private readonly Dictionary<string, int> values = DataFiles.Read<Dictionary<string, int>>(dataDir, FileName, log);

    /// <summary>
    /// The default is returned without being stored, so HasKey stays false for that key.
    /// </summary>
    public int GetInt(string key, int defaultValue = 0) => values.GetValueOrDefault(key, defaultValue);

    public void SetInt(string key, int value) => values[key] = value;

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>
    /// After a failed write the values remain in memory for a later Save.
    /// </summary>
    public void Save() => DataFiles.TryWrite(dataDir, FileName, values, log);
}

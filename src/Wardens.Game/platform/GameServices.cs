/*
 * Counts are loaded once at construction, and each increment rewrites the whole file, so callers
 * need no save step.
 */
namespace Wardens.Game.Platform;

/// <summary>Achievements of the game-services platform.</summary>
public interface IGameServices
{
    void IncrementAchievement(string id, int steps = 1);
}

/// <summary>Achievement counts kept in achievements.json, by identifier.</summary>
public sealed class FileGameServices(string dataDir, IPlatformLog log) : IGameServices
{
    public const string FileName = "achievements.json";

    private readonly Dictionary<string, int> counts = DataFiles.Read<Dictionary<string, int>>(dataDir, FileName, log);

    public int CountOf(string id) => counts.GetValueOrDefault(id);

    public void IncrementAchievement(string id, int steps = 1)
    {
        // An identifier not seen before counts as 0, so a first call with 3 steps stores 3.
        counts[id] = CountOf(id) + steps;
        DataFiles.TryWrite(dataDir, FileName, counts, log);
    }
}

using System.Globalization;
using System.Text.Json;

namespace Wardens.Game.Platform;

/// <summary>Names of the predefined events and parameters the game reports.</summary>
public static class AnalyticsNames
{
    public const string PostScore = "post_score";
    public const string LevelUp = "level_up";
    public const string Character = "character";
    public const string Level = "level";
    public const string Score = "score";
}

public interface IAnalytics
{
    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);
}

/// <summary>Appends one JSON object per event to analytics.jsonl; a disk that refuses is logged once and ignored.</summary>
public sealed class JsonlAnalytics(string dataDir, IClock clock, IPlatformLog log) : IAnalytics
{
    public const string FileName = "analytics.jsonl";
    private bool broken;

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (broken) return;
        var line = JsonSerializer.Serialize(new
        {
            time = clock.Now.ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture),
            @event = name,
            parameters,
        });
        broken = !DataFiles.TryAppendLine(dataDir, FileName, line, log);
    }
}

using Wardens.Game.Content.Tables;
using Wardens.Game.Platform;

namespace Wardens.Game.Economy.Collection;

/// <summary>
/// Keeps each running job's finish on the wall clock in the platform's key-value store, so a job runs on
/// while the game is closed and is found again at the next start. The save file does not change for it.
/// </summary>
public sealed class CollectFinishStore(IKeyValueStore? prefs, IClock? clock)
{
    /// <summary>The store holds whole numbers: seconds counted from here last into the 2080s.</summary>
    private static readonly DateTime Epoch = new(2020, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>Seconds left of a job kept running, never more than the job's own time (a clock set back), or null when none runs.</summary>
    public int? SecondsLeft(int job, int jobTime)
    {
        if (prefs == null || clock == null || prefs.GetInt(Key(job)) is var finish && finish <= 0) return null;
        return Math.Clamp(finish - Now, 0, jobTime);
    }

    public void Keep(int job, int secondsLeft) => Write(job, Now + secondsLeft);

    public void Forget(int job) => Write(job, 0);

    private void Write(int job, int value)
    {
        if (prefs == null || clock == null) return;
        prefs.SetInt(Key(job), value);
        prefs.Save();
    }

    private int Now => (int)(clock!.Now.ToUniversalTime() - Epoch).TotalSeconds;

    private static string Key(int job) => CollectTable.FinishKey + job;
}

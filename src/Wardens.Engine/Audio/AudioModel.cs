namespace Wardens.Engine;

/// <summary>Sounds the game asked for this frame, by clip index, and the music loop it wants; the front end plays them.</summary>
public sealed class AudioModel
{
    /// <summary>
    /// A window drains every drawn frame and never comes near this; a world nobody drains (headless, a
    /// bench) keeps only the latest one-shots instead of piling up sounds no one will hear.
    /// </summary>
    public const int MaxPending = 1024;

    private readonly Queue<(int Clip, float Volume)> oneShots = new();

    public int? Music { get; private set; }
    public long TotalPlayed { get; private set; }
    public bool Muted { get; set; }
    public int PendingCount => oneShots.Count;

    public void PlayOneShot(int clip, float volume = 1f)
    {
        TotalPlayed++;
        if (Muted) return;
        if (oneShots.Count == MaxPending) oneShots.Dequeue();
        oneShots.Enqueue((clip, volume));
    }

    public void PlayMusic(int loop) => Music = loop;
    public void StopMusic() => Music = null;

    /// <summary>The one-shots recorded since the last drain (at most the latest MaxPending), oldest first.</summary>
    public List<(int Clip, float Volume)> Drain()
    {
        var list = oneShots.ToList();
        oneShots.Clear();
        return list;
    }
}

namespace Wardens.Engine;

/// <summary>Sounds the game asked for this frame, by clip index, and the music loop it wants; the front end plays them.</summary>
public sealed class AudioModel
{
    private readonly List<(int Clip, float Volume)> oneShots = new();

    public int? Music { get; private set; }
    public long TotalPlayed { get; private set; }
    public bool Muted { get; set; }

    public void PlayOneShot(int clip, float volume = 1f)
    {
        TotalPlayed++;
        if (!Muted) oneShots.Add((clip, volume));
    }

    public void PlayMusic(int loop) => Music = loop;
    public void StopMusic() => Music = null;

    /// <summary>The one-shots recorded since the last drain.</summary>
    public List<(int Clip, float Volume)> Drain()
    {
        var list = oneShots.ToList();
        oneShots.Clear();
        return list;
    }
}

namespace Wardens.Engine;

/// <summary>
/// Plays one clip on an object: applies its tracks and fires its events once each, also when a frame
/// steps over them; a looping clip fires them again on every lap.
/// </summary>
internal sealed class ClipPlayback
{
    private bool startFired;

    private readonly List<(Track Track, GameObject? Part)> parts = new();
    private AnimationClip? partsClip;
    private GameObject? partsTarget;
    private int partsVersion;

    public AnimationClip? Clip { get; private set; }
    public float Time { get; private set; }
    public bool Finished { get; private set; }
    /// <summary>Clip time played since the start, laps of a looping clip included (exit times count it).</summary>
    public float Elapsed { get; private set; }

    public void Start(AnimationClip clip)
    {
        Clip = clip;
        Time = 0;
        Elapsed = 0;
        Finished = false;
        startFired = false;
    }

    /// <summary>Stops, letting go of the parts found for the clip too.</summary>
    public void Clear()
    {
        Clip = null;
        parts.Clear();
        (partsClip, partsTarget) = (null, null);
    }

    /// <summary>Moves on by dt seconds of clip time; fires the events passed and applies the tracks.</summary>
    public void Advance(float dt, GameObject target, World world)
    {
        var clip = Clip;
        if (clip == null) return;
        if (!startFired)
        {
            // Events at time 0 fire once per start, however long the clip then stands still.
            startFired = true;
            FireBetween(clip, -1, 0, target, world);
            if (Clip != clip) return;
        }
        if (Finished || dt <= 0)
        {
            Apply(clip, target, world);
            return;
        }
        var kept = clip.Loop ? AdvanceLooping(clip, dt, target, world) : AdvanceOnce(clip, dt, target, world);
        if (kept) Apply(clip, target, world);
    }

    /// <summary>Returns false when an event switched the clip, which then owns the playback.</summary>
    private bool AdvanceLooping(AnimationClip clip, float dt, GameObject target, World world)
    {
        var from = Time;
        var to = Time + dt;
        while (to >= clip.Length)
        {
            FireBetween(clip, from, clip.Length, target, world);
            if (Clip != clip) return false;
            to -= clip.Length;
            FireBetween(clip, -1, 0, target, world);
            if (Clip != clip) return false;
            from = 0;
        }
        FireBetween(clip, from, to, target, world);
        if (Clip != clip) return false;
        Time = to;
        Elapsed += dt;
        return true;
    }

    private bool AdvanceOnce(AnimationClip clip, float dt, GameObject target, World world)
    {
        var to = Math.Min(Time + dt, clip.Length);
        FireBetween(clip, Time, to, target, world);
        if (Clip != clip) return false;
        Time = Elapsed = to;
        if (Time >= clip.Length) Finished = true;
        return true;
    }

    private void FireBetween(AnimationClip clip, float after, float upTo, GameObject target, World world)
    {
        foreach (var e in clip.Events)
        {
            if (!(e.Time > after && e.Time <= upTo)) continue;
            if (target.IsRemoved || Clip != clip) return;
            world.Operations.CallOnObject(target, e.Operation, e.Argument);
        }
    }

    public void Apply(AnimationClip clip, GameObject target, World world)
    {
        for (var i = 0; i < clip.Tracks.Count; i++)
        {
            var track = clip.Tracks[i];
            if (PartFor(clip, target, i) is not { } obj) continue;
            world.Animation.Properties.Set(obj, track.Property, track.Evaluate(Time), clip);
        }
    }

    /// <summary>
    /// The object the clip's track animates under the target, found by path once and kept while the target's parts
    /// and the clip's tracks stay as they were: a big crowd of rigs would otherwise walk every path every frame.
    /// A setter that adds, removes or renames a part is seen by the tracks after it, as a fresh look-up would see it.
    /// </summary>
    private GameObject? PartFor(AnimationClip clip, GameObject target, int track)
    {
        var version = target.Transform.HierarchyVersion;
        if (clip != partsClip || target != partsTarget || version != partsVersion
            || parts.Count != clip.Tracks.Count || parts[track].Track != clip.Tracks[track])
        {
            parts.Clear();
            foreach (var t in clip.Tracks) parts.Add((t, t.Path.Length == 0 ? target : target.Find(t.Path)));
            (partsClip, partsTarget, partsVersion) = (clip, target, version);
        }
        return parts[track].Part;
    }
}

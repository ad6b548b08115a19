namespace Wardens.Engine;

/// <summary>
/// Plays one clip on an object: applies its tracks and fires its events once each, also when a frame
/// steps over them; a looping clip fires them again on every lap.
/// </summary>
internal sealed class ClipPlayback
{
    private bool startFired;

    /// <summary>A track's part and its property's setter bound there, with the part's components as they were then.</summary>
    private readonly record struct TrackPart(Track Track, GameObject? Part, int ComponentsVersion, BoundSetter Setter);

    private readonly List<TrackPart> parts = new();
    private AnimationClip? partsClip;
    private GameObject? partsTarget;
    private int partsVersion, propertiesVersion;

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
        var properties = world.Animation.Properties;
        for (var i = 0; i < clip.Tracks.Count; i++)
            if (SetterFor(clip, target, i, properties) is { Writes: true } setter)
                setter.Set(clip.Tracks[i].Evaluate(Time), clip);
    }

    /// <summary>
    /// The setter of the clip's track, bound to the object it animates under the target. The part is found by path
    /// once and kept while the target's parts and the clip's tracks stay as they were, and the setter is bound once
    /// and kept while the part's components and the registered properties do: a big crowd of rigs would otherwise
    /// walk every path and look up every property by name every frame. A setter that adds, removes or renames a
    /// part or a component is seen by the tracks after it, as a fresh look-up would see it.
    /// </summary>
    private BoundSetter SetterFor(AnimationClip clip, GameObject target, int track, TrackProperties properties)
    {
        var version = target.Transform.HierarchyVersion;
        if (clip != partsClip || target != partsTarget || version != partsVersion || properties.Version != propertiesVersion
            || parts.Count != clip.Tracks.Count || parts[track].Track != clip.Tracks[track])
        {
            parts.Clear();
            foreach (var t in clip.Tracks) parts.Add(Bind(t, t.Path.Length == 0 ? target : target.Find(t.Path), properties));
            (partsClip, partsTarget, partsVersion, propertiesVersion) = (clip, target, version, properties.Version);
        }
        var found = parts[track];
        if (found.Part is { } part && part.ComponentsVersion != found.ComponentsVersion)
            parts[track] = found = Bind(found.Track, part, properties);
        return found.Setter;
    }

    private static TrackPart Bind(Track track, GameObject? part, TrackProperties properties) =>
        part == null ? new(track, null, 0, default) : new(track, part, part.ComponentsVersion, properties.Bind(part, track.Property));
}

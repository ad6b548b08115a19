namespace Wardens.Engine;

/// <summary>
/// Plays one clip on an object: applies its tracks and fires its events once each, also when a frame
/// steps over them; a looping clip fires them again on every lap.
/// </summary>
internal sealed class ClipPlayback
{
    public AnimationClip? Clip { get; private set; }
    public float Time { get; private set; }
    public bool Finished { get; private set; }

    public void Start(AnimationClip clip)
    {
        Clip = clip;
        Time = 0;
        Finished = false;
    }

    public void Clear() => Clip = null;

    /// <summary>Moves on by dt seconds of clip time; fires the events passed and applies the tracks.</summary>
    public void Advance(float dt, GameObject target, World world)
    {
        var clip = Clip;
        if (clip == null) return;
        if (Time == 0 && !Finished) FireBetween(clip, -1, 0, target, world);
        if (Finished || dt <= 0) { Apply(clip, target, world); return; }
        var from = Time;
        var to = Time + dt;
        if (clip.Loop)
        {
            while (to >= clip.Length)
            {
                FireBetween(clip, from, clip.Length, target, world);
                if (Clip != clip) return;
                to -= clip.Length;
                from = -1;
                FireBetween(clip, from, 0, target, world);
                from = 0;
            }
            FireBetween(clip, from, to, target, world);
            Time = to;
        }
        else
        {
            to = Math.Min(to, clip.Length);
            FireBetween(clip, from, to, target, world);
            Time = to;
            if (Time >= clip.Length) Finished = true;
        }
        if (Clip == clip) Apply(clip, target, world);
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
        foreach (var track in clip.Tracks)
        {
            var obj = track.Path.Length == 0 ? target : target.Find(track.Path);
            if (obj == null) continue;
            world.Animation.Properties.Set(obj, track.Property, track.Evaluate(Time), clip);
        }
    }
}

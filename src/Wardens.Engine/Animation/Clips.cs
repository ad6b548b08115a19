namespace Wardens.Engine;

public readonly record struct Keyframe(float Time, float Value);

/// <summary>
/// A keyframed value on the animated object or a child found by path ("" is the object itself).
/// The property names a setter in the world's track properties ("position.x", "color.a", "active" …).
/// </summary>
public sealed class Track(string path, string property, Keyframe[] keys, bool stepped = false)
{
    public string Path { get; } = path;
    public string Property { get; } = property;
    public Keyframe[] Keys { get; } = keys;
    /// <summary>Holds each value until the next key (sprite frames, on/off flags).</summary>
    public bool Stepped { get; } = stepped || property is "active" or "sprite" or "enabled";

    public float Evaluate(float t)
    {
        if (Keys.Length == 0) return 0;
        if (t <= Keys[0].Time) return Keys[0].Value;
        for (var i = 1; i < Keys.Length; i++)
        {
            if (t >= Keys[i].Time) continue;
            var a = Keys[i - 1];
            if (Stepped) return a.Value;
            var b = Keys[i];
            return a.Value + (b.Value - a.Value) * (t - a.Time) / (b.Time - a.Time);
        }
        return Keys[^1].Value;
    }
}

/// <summary>A named operation called on the animated object's components at a fixed time of the clip.</summary>
public sealed record AnimationEvent(float Time, string Operation, object? Argument = null);

public sealed class AnimationClip(string name, float length, bool loop = false)
{
    public string Name { get; } = name;
    public float Length { get; } = Math.Max(1e-4f, length);
    public bool Loop { get; } = loop;
    public List<Track> Tracks { get; } = new();
    /// <summary>In time order (On keeps it so), so events a frame steps over fire in their order.</summary>
    public List<AnimationEvent> Events { get; } = new();
    /// <summary>Sprite keys a "sprite" track indexes.</summary>
    public List<Sprite> Frames { get; } = new();

    public AnimationClip Add(Track track) { Tracks.Add(track); return this; }
    public AnimationClip On(float time, string operation, object? argument = null)
    {
        var i = Events.Count;
        while (i > 0 && Events[i - 1].Time > time) i--;
        Events.Insert(i, new AnimationEvent(time, operation, argument));
        return this;
    }
}

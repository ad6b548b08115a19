namespace Wardens.Engine;

/// <summary>How one track property is written: what on a part it writes to, and the write itself.</summary>
internal abstract class TrackSetter
{
    /// <summary>What the setter writes to on the part; null when the part has nothing it can write.</summary>
    public abstract object? TargetOn(GameObject part);

    public abstract void Set(object target, float value, AnimationClip clip);
}

/// <summary>A property of the part itself (its transform, its active flag, all of its components of a kind).</summary>
internal sealed class PartSetter(Action<GameObject, float, AnimationClip> set) : TrackSetter
{
    public override object? TargetOn(GameObject part) => part;
    public override void Set(object target, float value, AnimationClip clip) => set((GameObject)target, value, clip);
}

/// <summary>A property of the part's first component of type T; a part without one is left alone.</summary>
internal sealed class ComponentSetter<T>(Action<T, float> set) : TrackSetter where T : class
{
    public override object? TargetOn(GameObject part) => part.GetComponent<T>();
    public override void Set(object target, float value, AnimationClip clip) => set((T)target, value);
}

/// <summary>
/// A property's setter bound to what it writes on one part, found once and kept while the part's components and
/// the registered properties stay as they were.
/// </summary>
internal readonly record struct BoundSetter(TrackSetter? Setter, object? Target)
{
    public bool Writes => Target != null;

    public void Set(float value, AnimationClip clip) => Setter!.Set(Target!, value, clip);
}

using System.Numerics;

namespace Wardens.Engine;

/// <summary>Advances every animator and clip player after Update, in creation order.</summary>
public sealed class AnimationSystem
{
    private readonly Registry<Component> players = new();
    private readonly List<Component> advancing = new();

    internal AnimationSystem(World world) => _ = world;

    public TrackProperties Properties { get; } = new();

    internal void Add(Component c) => players.Add(c);
    internal void Remove(Component c) => players.Leave();
    internal void Compact() => players.Compact();
    internal int HeldCount => players.HeldCount;

    /// <summary>Events may add or remove players; those added start on the next frame.</summary>
    internal void Advance(float dt)
    {
        advancing.Clear();
        advancing.AddRange(players.Items);
        foreach (var p in advancing)
        {
            if (p.GameObject.IsRemoved || p.LeftWorld) continue;
            if (p is Animator a) a.Advance(dt);
            else if (p is Animation an) an.Advance(dt);
        }
        advancing.Clear();
    }

    internal void EndFrame()
    {
        foreach (var p in players.Items)
            if (p is Animator a) a.DropUnusedTriggers();
    }
}

/// <summary>What a track can animate: named setters on an object, extendable by the game.</summary>
public sealed class TrackProperties
{
    private readonly Dictionary<string, TrackSetter> setters = new();

    public TrackProperties()
    {
        Register("position.x", (o, v) => o.Transform.LocalPosition = o.Transform.LocalPosition with { X = v });
        Register("position.y", (o, v) => o.Transform.LocalPosition = o.Transform.LocalPosition with { Y = v });
        Register("rotation", (o, v) => o.Transform.LocalRotation = v);
        Register("scale.x", (o, v) => o.Transform.LocalScale = o.Transform.LocalScale with { X = v });
        Register("scale.y", (o, v) => o.Transform.LocalScale = o.Transform.LocalScale with { Y = v });
        Register("scale", (o, v) => o.Transform.LocalScale = new Vector2(v, v));
        Register("active", (o, v) => o.SetActive(v >= 0.5f));
        Register("enabled", (o, v) => { foreach (var c in o.components) if (c is Collider or Renderer) c.Enabled = v >= 0.5f; });
        foreach (var (name, channel) in new[] { ("color.r", 0), ("color.g", 1), ("color.b", 2), ("color.a", 3) })
            Register(name, (o, v) => SetColorChannel(o, channel, v));
        Register(TreeAlpha, SetTreeAlpha);
        Register<BoxCollider>("collider.size.x", (b, v) => b.size = b.size with { X = v });
        Register<BoxCollider>("collider.size.y", (b, v) => b.size = b.size with { Y = v });
        Register<CircleCollider>("collider.radius", (c, v) => c.radius = v);
        Register<Collider>("collider.offset.x", (c, v) => c.offset = c.offset with { X = v });
        Register<Collider>("collider.offset.y", (c, v) => c.offset = c.offset with { Y = v });
        Register<RectTransform>("size.x", (r, v) => r.sizeDelta = r.sizeDelta with { X = v });
        Register<RectTransform>("size.y", (r, v) => r.sizeDelta = r.sizeDelta with { Y = v });
        Add("sprite", new PartSetter((o, v, clip) => SetSpriteFrame(o, clip, (int)v)));
    }

    /// <summary>The alpha of the object and everything under it: a picture made of parts fades as one.</summary>
    public const string TreeAlpha = "tree.color.a";

    /// <summary>
    /// Moves on with every property registered or replaced: setters found for a playing clip are found again.
    /// </summary>
    internal int Version { get; private set; }

    public void Register(string property, Action<GameObject, float> setter) => Add(property, new PartSetter((o, v, _) => setter(o, v)));

    /// <summary>A property of the part's first component of type T; a part without one is left alone.</summary>
    public void Register<T>(string property, Action<T, float> setter) where T : class => Add(property, new ComponentSetter<T>(setter));

    private void Add(string property, TrackSetter setter)
    {
        setters[property] = setter;
        Version++;
    }

    /// <summary>The property's setter bound to what it writes on the part; an unknown property writes nothing.</summary>
    internal BoundSetter Bind(GameObject part, string property) =>
        setters.TryGetValue(property, out var setter) ? new BoundSetter(setter, setter.TargetOn(part)) : default;

    private static void SetColorChannel(GameObject o, int channel, float v)
    {
        foreach (var c in o.components)
            if (c is IColored colored)
            {
                var col = colored.Tint;
                colored.Tint = channel switch { 0 => col with { R = v }, 1 => col with { G = v }, 2 => col with { B = v }, _ => col with { A = v } };
            }
    }

    private static void SetTreeAlpha(GameObject o, float v)
    {
        SetColorChannel(o, 3, v);
        var t = o.Transform;
        for (var i = 0; i < t.ChildCount; i++) SetTreeAlpha(t.GetChild(i).GameObject, v);
    }

    private static void SetSpriteFrame(GameObject o, AnimationClip clip, int frame)
    {
        if (frame < 0 || frame >= clip.Frames.Count) return;
        if (o.GetComponent<SpriteRenderer>() is { } sr) sr.sprite = clip.Frames[frame];
        if (o.GetComponent<UIImage>() is { } img) img.sprite = clip.Frames[frame];
    }
}

/// <summary>Anything with a tint that colour tracks can fade.</summary>
public interface IColored
{
    Color Tint { get; set; }
}

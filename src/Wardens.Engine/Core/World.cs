using System.Collections.Concurrent;
using System.Numerics;

namespace Wardens.Engine;

/// <summary>
/// Owns the clock, physics, scheduler, random sources and the objects of the loaded scene, and steps
/// them one frame at a time. Many worlds can live in one process; each thread sees the one it steps.
/// </summary>
public sealed partial class World
{
    [ThreadStatic] private static World? current;

    private readonly List<Component> live = new();
    private readonly List<Component> updaters = new();
    private readonly List<Component> lateUpdaters = new();
    private readonly Dictionary<Type, (bool Update, bool LateUpdate)> frameHooks = new();
    private readonly List<Component> joining = new();
    private readonly List<GameObject> roots = new();
    private readonly List<GameObject> removals = new();
    private readonly List<GameObject> dueRemovals = new();
    private readonly List<Component> startBatch = new();
    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<string, List<GameObject>> byTag = new();
    private Action<World>? pendingScene;
    private long nextId = 1;
    private bool stepping;
    private bool pruneNeeded;
    private bool tagsDirty;

    public World(ulong seed = 1)
    {
        Seed = seed;
        Scheduler = new Scheduler(Time);
        Coroutines = new CoroutineRunner(Time);
        Random = new GameRandom(seed);
        CosmeticRandom = new GameRandom(seed ^ 0xC05E7u);
        Physics = new PhysicsWorld(this);
        Animation = new AnimationSystem(this);
        Rendering = new RenderRegistry();
        UI = new UISystem(this);
    }

    /// <summary>The world stepping or being built on this thread.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is current on this thread.");
    public static World? CurrentOrNull => current;

    public ulong Seed { get; }
    public GameTime Time { get; } = new();
    public Scheduler Scheduler { get; }
    public CoroutineRunner Coroutines { get; }
    /// <summary>Everything that can change a battle's outcome draws from here.</summary>
    public GameRandom Random { get; }
    /// <summary>Looks only (offsets, scenery), so art changes never change results.</summary>
    public GameRandom CosmeticRandom { get; }
    public PhysicsWorld Physics { get; }
    public AnimationSystem Animation { get; }
    public RenderRegistry Rendering { get; }
    public UISystem UI { get; }
    public AudioModel Audio { get; } = new();
    public InputState Input { get; } = new();
    public Services Services { get; } = new();
    public OperationTable Operations { get; } = new();
    public Cloner Cloner { get; } = new();
    public SortingLayers SortingLayers { get; } = new();
    public LayerTable Layers { get; } = new();
    public SpriteCatalog Sprites { get; set; } = new();
    public IReadOnlyList<GameObject> Roots => roots;
    public int LiveComponentCount => live.Count;

    /// <summary>Makes this world current for the scope (content code building a scene, a test).</summary>
    public IDisposable Enter() => EnterScope();

    /// <summary>The engine's own scopes: a struct, so stepping a frame allocates nothing.</summary>
    internal Scope EnterScope()
    {
        var previous = current;
        current = this;
        return new Scope(previous);
    }

    /// <summary>Runs an action at the start of the next frame, from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Creates an empty object in the world.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(name);
        if (parent != null) obj.Transform.SetParent(parent.Transform, false);
        Adopt(obj);
        return obj;
    }

    /// <summary>Copies a template (or a live object) into the world at a world position.</summary>
    public GameObject Instantiate(GameObject template, Vector2 position, GameObject? parent = null)
    {
        var copy = Cloner.Copy(template, out var components);
        if (parent != null) copy.Transform.SetParent(parent.Transform, false);
        copy.Transform.Position = position;
        AdoptTree(copy, components);
        Instantiated?.Invoke(copy);
        return copy;
    }

    public GameObject Instantiate(GameObject template, GameObject? parent = null) =>
        Instantiate(template, parent == null ? template.Transform.LocalPosition : parent.Transform.TransformPoint(template.Transform.LocalPosition), parent);

    /// <summary>Removes the object (and its children) at the frame's removal point after delay s of game time.</summary>
    public void Destroy(GameObject? obj, float delay = 0)
    {
        if (obj == null || obj.World != this || obj.IsRemoved) return;
        var at = Time.Time + GameTime.Delay(delay);
        if (double.IsNaN(obj.RemoveAt)) removals.Add(obj);
        else if (obj.RemoveAt <= at) return;
        obj.RemoveAt = at;
    }

    /// <summary>Not null and not removed: how holders ask whether a target still exists.</summary>
    public static bool Exists(GameObject? obj) => obj != null && !obj.IsRemoved && obj.World != null;
    public static bool Exists(Component? c) => c != null && Exists(c.GameObject);

    /// <summary>Live objects carrying the tag, in creation order.</summary>
    public IEnumerable<GameObject> FindWithTag(string tag)
    {
        if (!byTag.TryGetValue(tag, out var list)) yield break;
        foreach (var o in list)
            if (!o.IsRemoved && o.Tag == tag && o.ActiveInHierarchy) yield return o;
    }

    public GameObject? FindByName(string name) =>
        roots.SelectMany(r => r.SelectAndDescendantsSafe()).FirstOrDefault(o => o.Name == name && !o.IsRemoved);

    public IEnumerable<T> FindComponents<T>() where T : class
    {
        foreach (var c in live)
            if (c is T t && !c.GameObject.IsRemoved) yield return t;
    }

    /// <summary>
    /// Replaces the scene: every object not marked to survive is removed, then the builder runs.
    /// Asked for during a frame, it happens at the end of that frame.
    /// </summary>
    public void LoadScene(Action<World> builder)
    {
        if (stepping) { pendingScene = builder; return; }
        DoLoadScene(builder);
    }

    private void DoLoadScene(Action<World> builder)
    {
        foreach (var root in roots.ToList())
            if (!root.SurvivesSceneLoad) RemoveNow(root);
        Prune();
        using var _ = EnterScope();
        builder(this);
    }

    internal readonly struct Scope(World? previous) : IDisposable
    {
        public void Dispose() => current = previous;
    }

    /// <summary>
    /// The component whose call the world is running now (its frame step, a contact, a scheduled call, a routine,
    /// an animation event or a button); null between calls. Game code asks it who is acting, for instance who
    /// made a copy or who struck a blow.
    /// </summary>
    public Component? Acting { get; private set; }

    /// <summary>Each copy of a template, once it is in the world and awake, with <see cref="Acting"/> still its maker.</summary>
    public event Action<GameObject>? Instantiated;

    /// <summary>Marks the component as acting for the scope; a struct, so calls allocate nothing.</summary>
    internal ActingScope Act(Component c)
    {
        var previous = Acting;
        Acting = c;
        return new ActingScope(this, previous);
    }

    internal readonly struct ActingScope(World world, Component? previous) : IDisposable
    {
        public void Dispose() => world.Acting = previous;
    }
}

internal static class GameObjectWalk
{
    public static IEnumerable<GameObject> SelectAndDescendantsSafe(this GameObject o) => o.SelfAndDescendants().ToList();
}

using System.Collections;

namespace Wardens.Engine;

/// <summary>
/// A piece of behaviour or data on an object. Lifecycle: Awake on creation or copy, OnEnable, Start
/// before the first Update, Update, LateUpdate, OnDisable, OnDestroy; contacts through OnTriggerEnter.
/// Fields declared by subclasses are copied with the object; the state kept here is the engine's own.
/// </summary>
public abstract class Component
{
    private bool enabled = true;

    public GameObject GameObject { get; internal set; } = null!;
    public Transform Transform => GameObject.Transform;
    public World World => GameObject.World ?? throw new InvalidOperationException($"'{GameObject.Name}' is a template, not in a world.");
    public string Name => GameObject.Name;
    public string Tag => GameObject.Tag;

    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool Detached { get; set; }
    internal bool InEnabledState { get; set; }
    /// <summary>Set as the component leaves its world; the systems drop it from their lists lazily.</summary>
    internal bool LeftWorld { get; set; }
    internal List<ScheduledCall>? PendingCalls { get; set; }

    /// <summary>A disabled component gets no Update; its named scheduled calls and routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            GameObject?.World?.RefreshEnabledState(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && GameObject != null && GameObject.ActiveInHierarchy && !GameObject.IsRemoved;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentsInChildren<T>(includeInactive);

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>Engine components join their systems (physics, animation, drawing) here.</summary>
    internal virtual void OnWorldEnter(World world) { }
    internal virtual void OnWorldExit(World world) { }

    // Named scheduled calls: they run whatever the enabled or active flags, until cancelled or removal.
    public void Invoke(string name, float delay, Action action) => World.Scheduler.Schedule(this, name, delay, action);
    public bool IsInvoking(string name) => PendingCalls?.Exists(c => c.Name == name) ?? false;
    public bool IsInvoking() => PendingCalls is { Count: > 0 };
    public void CancelInvoke() => World.Scheduler.CancelAll(this);
    public void CancelInvoke(string name) => World.Scheduler.Cancel(this, name);

    // Resumable routines: they go on while the component is disabled and stop with the object's deactivation.
    public Coroutine StartCoroutine(IEnumerator routine) => World.Coroutines.Start(this, routine);
    /// <summary>Stops a routine this component started; another component's routine is that one's to stop.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine?.Owner == this) routine.Stop();
    }
    public void StopAllCoroutines() => World.Coroutines.StopAll(this);

    public void Destroy(GameObject obj, float delay = 0) => World.Destroy(obj, delay);
    public GameObject Instantiate(GameObject template, System.Numerics.Vector2 position, GameObject? parent = null) =>
        World.Instantiate(template, position, parent);

    internal void ResetEngineState(GameObject owner)
    {
        GameObject = owner;
        Awoken = false;
        Started = false;
        Detached = false;
        InEnabledState = false;
        LeftWorld = false;
        PendingCalls = null;
    }
}

/// <summary>A game script: a component with behaviour.</summary>
public abstract class Behaviour : Component
{
}

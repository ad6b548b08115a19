using System.Numerics;

namespace Wardens.Engine;

/// <summary>
/// A thing in the world or in a template: name, tag, layer, active flag, a transform with ordered
/// children, and components. An object made with <c>new</c> is a template until the world adopts it.
/// </summary>
public sealed class GameObject
{
    internal readonly List<Component> components = new();

    public GameObject(string name = "GameObject")
    {
        this.name = name;
        Transform = new Transform(this);
    }

    private string name;

    /// <summary>What paths find the object by; a rename is a change of the hierarchy above it.</summary>
    public string Name
    {
        get => name;
        set
        {
            if (name == value) return;
            name = value;
            Transform.HierarchyChanged();
        }
    }
    private string tag = "Untagged";

    public string Tag
    {
        get => tag;
        set
        {
            if (tag == value) return;
            var old = tag;
            tag = value;
            if (World != null && !IsRemoved) World.Retag(this, old);
        }
    }
    private int layer;

    /// <summary>A physics layer index from the world's layer table, 0 to 31.</summary>
    public int Layer
    {
        get => layer;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), value, $"'{Name}': a physics layer is 0 to 31.");
            if (layer == value) return;
            layer = value;
            if (World != null && !IsRemoved) World.Physics.Relayer(this);
        }
    }
    public Transform Transform { get; }

    /// <summary>The world the object lives in; null for a template, which is never updated or drawn.</summary>
    public World? World { get; internal set; }

    /// <summary>Identity in the world, in creation order; 0 for templates.</summary>
    public long Id { get; internal set; }

    /// <summary>Kept when the world loads another scene (the profile lives on this way).</summary>
    public bool SurvivesSceneLoad { get; set; }

    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy => ActiveSelf && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);
    public bool IsRemoved { get; internal set; }
    internal double RemoveAt { get; set; } = double.NaN;

    public GameObject? Parent => Transform.Parent?.GameObject;
    public int ChildCount => Transform.ChildCount;
    public GameObject GetChild(int index) => Transform.GetChild(index).GameObject;
    public IEnumerable<GameObject> Children => Transform.Children.Select(t => t.GameObject);
    public GameObject? Find(string path) => Transform.Find(path)?.GameObject;
    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Moves on whenever a component is added to or removed from this object: what was found among its
    /// components stays good while the number holds.
    /// </summary>
    internal int ComponentsVersion { get; private set; }

    public Vector2 Position { get => Transform.Position; set => Transform.Position = value; }

    public void SetParent(GameObject? parent, bool worldPositionStays = true) =>
        Transform.SetParent(parent?.Transform, worldPositionStays);

    /// <summary>Adds a child object; on a live object the child joins the world at once.</summary>
    public GameObject AddChild(string name)
    {
        var child = new GameObject(name);
        child.Transform.SetParent(Transform, false);
        World?.Adopt(child);
        return child;
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject != null) throw new InvalidOperationException("The component already belongs to an object.");
        component.GameObject = this;
        components.Add(component);
        ComponentsVersion++;
        World?.AdoptComponent(component);
        return component;
    }

    internal void RemoveComponent(Component component)
    {
        if (components.Remove(component)) ComponentsVersion++;
    }

    public void SetActive(bool value)
    {
        if (ActiveSelf == value) return;
        var wasActive = ActiveInHierarchy;
        ActiveSelf = value;
        if (World != null && wasActive != ActiveInHierarchy) World.OnActiveChanged(this, ActiveInHierarchy);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public IEnumerable<T> GetComponents<T>() where T : class => components.OfType<T>();

    /// <summary>The component on this object or the nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
            if (o.GetComponent<T>() is { } found) return found;
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GetComponentsInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Components of this object and its descendants, depth first in child order.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    private void CollectInChildren<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveSelf) return;
        foreach (var c in components)
            if (c is T t) found.Add(t);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(found, includeInactive);
    }

    /// <summary>Calls the action on every component of this object (not its children) that speaks the message.</summary>
    public void Send<T>(Action<T> message) where T : class
    {
        if (IsRemoved) return;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T receiver) message(receiver);
    }

    /// <summary>This object and every descendant, depth first.</summary>
    public IEnumerable<GameObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in Transform.Children)
            foreach (var d in child.GameObject.SelfAndDescendants())
                yield return d;
    }

    public bool CompareTag(string tag) => Tag == tag;

    public override string ToString() => Name;
}

/*
 * Keeps one object per type, keyed by the type argument of the call and not the object's own
 * class: a value set under an interface is found only under that interface.
 */
namespace Wardens.Engine;

/// <summary>Typed slots for the one-per-world objects (the profile, the game controller, platform services).</summary>
public sealed class Services
{
    private readonly Dictionary<Type, object> slots = new();

    public void Set<T>(T value) where T : class => slots[typeof(T)] = value;
    public T? Find<T>() where T : class => slots.TryGetValue(typeof(T), out var v) ? (T)v : null;
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} in this world.");
    public bool Has<T>() where T : class => slots.ContainsKey(typeof(T));

    public void Clear<T>(T value) where T : class
    {
        // A holder that was already replaced leaves its successor in the slot.
        if (Find<T>() == value) slots.Remove(typeof(T));
    }
}

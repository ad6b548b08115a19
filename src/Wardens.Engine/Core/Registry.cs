namespace Wardens.Engine;

/// <summary>
/// The components a system runs over, in the order they joined. Leaving only marks the list, which
/// is compacted once at the world's removal point (or before its next use, if that comes first), so
/// removing many objects at once (a scene load, a volley ending) costs one pass instead of one search
/// per component, and a list that nothing reads (the draw list of a world never drawn) still lets go.
/// </summary>
internal sealed class Registry<T> where T : Component
{
    private readonly List<T> items = new();
    private bool dirty;

    public List<T> Items
    {
        get
        {
            Compact();
            return items;
        }
    }

    /// <summary>Drops the components that left since the last compaction.</summary>
    public void Compact()
    {
        if (!dirty) return;
        dirty = false;
        items.RemoveAll(c => c.LeftWorld);
    }

    /// <summary>What the list holds now, leavers not yet dropped included.</summary>
    public int HeldCount => items.Count;

    public void Add(T item) => items.Add(item);

    /// <summary>Called as the component leaves the world (its LeftWorld flag is already set).</summary>
    public void Leave() => dirty = true;
}

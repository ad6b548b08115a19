namespace Wardens.Engine;

/// <summary>
/// The components a system runs over, in the order they joined. Leaving only marks the list, which
/// is compacted once before its next use, so removing many objects at once (a scene load, a volley
/// ending) costs one pass instead of one search per component.
/// </summary>
internal sealed class Registry<T> where T : Component
{
    private readonly List<T> items = new();
    private bool dirty;

    public List<T> Items
    {
        get
        {
            if (dirty)
            {
                dirty = false;
                items.RemoveAll(c => c.LeftWorld);
            }
            return items;
        }
    }

    public void Add(T item) => items.Add(item);

    /// <summary>Called as the component leaves the world (its LeftWorld flag is already set).</summary>
    public void Leave() => dirty = true;
}

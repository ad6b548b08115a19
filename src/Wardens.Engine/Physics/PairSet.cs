namespace Wardens.Engine;

/// <summary>
/// The pairs overlapping in one step: an open-addressed table of pair keys, emptied in constant time
/// by moving to the next generation, so thousands of standing sensor contacts cost little per step.
/// </summary>
internal sealed class PairSet
{
    private long[] keys = new long[1024];
    private int[] stamps = new int[1024];
    private long[] inserted = new long[512];
    private int generation = 1;

    public int Count { get; private set; }

    public void Clear()
    {
        Count = 0;
        if (++generation == int.MaxValue)
        {
            Array.Clear(stamps);
            generation = 1;
        }
    }

    /// <summary>Adds the key; false when it was already there.</summary>
    public bool Add(long key)
    {
        if (Count * 2 >= keys.Length) Grow();
        var slot = Find(key);
        if (stamps[slot] == generation) return false;
        Put(slot, key);
        return true;
    }

    public bool Contains(long key) => stamps[Find(key)] == generation;

    private int Find(long key)
    {
        var mask = keys.Length - 1;
        var slot = (int)((ulong)key * 0x9E3779B97F4A7C15UL >> 40) & mask;
        while (stamps[slot] == generation && keys[slot] != key) slot = (slot + 1) & mask;
        return slot;
    }

    private void Put(int slot, long key)
    {
        keys[slot] = key;
        stamps[slot] = generation;
        if (Count == inserted.Length) Array.Resize(ref inserted, Count * 2);
        inserted[Count++] = key;
    }

    private void Grow()
    {
        keys = new long[keys.Length * 2];
        stamps = new int[stamps.Length * 2];
        var count = Count;
        Count = 0;
        for (var i = 0; i < count; i++) Put(Find(inserted[i]), inserted[i]);
    }
}

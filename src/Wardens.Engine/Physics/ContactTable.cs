namespace Wardens.Engine;

/// <summary>
/// Remembers, per pair of colliders, the last step in which they overlapped: one look-up per
/// overlapping pair and step tells whether the contact begins now. Open addressing over a flat
/// array, so thousands of standing sensor contacts cost little; pairs that ended are dropped when
/// the table is rebuilt.
/// </summary>
internal sealed class ContactTable
{
    private struct Slot
    {
        public long Key;
        public long Step;
    }

    private Slot[] slots = new Slot[1024];
    private int used;
    private long step;

    /// <summary>Pairs overlapping in the current step.</summary>
    public int Count { get; private set; }

    public void BeginStep()
    {
        var previousCount = Count;
        step++;
        Count = 0;
        if (used * 2 > slots.Length) Rebuild(previousCount);
    }

    /// <summary>Records the pair as overlapping now; true when it did not overlap in the previous step.</summary>
    public bool Touch(long key)
    {
        var mask = slots.Length - 1;
        var i = (int)((ulong)key * 0x9E3779B97F4A7C15UL >> 40) & mask;
        while (slots[i].Step != 0 && slots[i].Key != key) i = (i + 1) & mask;
        ref var slot = ref slots[i];
        if (slot.Step == step) return false;
        var begins = slot.Step != step - 1;
        if (slot.Step == 0)
        {
            slot.Key = key;
            used++;
        }
        slot.Step = step;
        Count++;
        if (used * 2 > slots.Length) Rebuild(Count);
        return begins;
    }

    /// <summary>Keeps the pairs of the last two steps in a table sized for them.</summary>
    private void Rebuild(int expected)
    {
        var old = slots;
        var size = 1024;
        while (size < expected * 4) size *= 2;
        slots = new Slot[size];
        used = 0;
        var mask = size - 1;
        foreach (var s in old)
        {
            if (s.Step < step - 1 || s.Step == 0) continue;
            var i = (int)((ulong)s.Key * 0x9E3779B97F4A7C15UL >> 40) & mask;
            while (slots[i].Step != 0) i = (i + 1) & mask;
            slots[i] = s;
            used++;
        }
    }
}

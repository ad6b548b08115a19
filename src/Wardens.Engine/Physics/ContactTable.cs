using System.Runtime.InteropServices;

namespace Wardens.Engine;

/// <summary>
/// Remembers, per pair of colliders, the last step in which they overlapped: one look-up per
/// overlapping pair and step tells whether the contact begins now. Open addressing over a flat
/// array, so thousands of standing sensor contacts cost little; pairs that ended are dropped when the
/// table is rebuilt into its spare array, so a steady battle allocates nothing.
/// </summary>
internal sealed class ContactTable
{
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private struct Slot
    {
        public long Key;
        public int Step;
    }

    private Slot[] slots = new Slot[1024];
    private Slot[] spare = new Slot[1024];
    private int used;
    private int step = 1;

    /// <summary>Pairs overlapping in the current step.</summary>
    public int Count { get; private set; }

    public static long Key(int idA, int idB) =>
        idA < idB ? ((long)idA << 32) | (uint)idB : ((long)idB << 32) | (uint)idA;

    public void BeginStep()
    {
        if (step == int.MaxValue) Restart();
        step++;
        Count = 0;
        if (used * 2 > slots.Length) Rebuild();
    }

    /// <summary>Records the pair as overlapping now; true when it did not overlap in the previous step.</summary>
    public bool Touch(long key)
    {
        var mask = slots.Length - 1;
        var i = Home(key, mask);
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
        if (used * 2 > slots.Length) Rebuild();
        return begins;
    }

    private static int Home(long key, int mask) => (int)((ulong)key * 0x9E3779B97F4A7C15UL >> 40) & mask;

    /// <summary>Keeps the pairs of this step and the last in a table at most a quarter full.</summary>
    private void Rebuild()
    {
        var kept = 0;
        foreach (var s in slots)
            if (s.Step != 0 && s.Step >= step - 1) kept++;
        var size = 1024;
        while (size < kept * 4) size *= 2;
        // The spare only grows, so a contact count wavering around a size never allocates again.
        if (spare.Length < size) spare = new Slot[size];
        else Array.Clear(spare);
        used = 0;
        var mask = spare.Length - 1;
        foreach (var s in slots)
        {
            if (s.Step == 0 || s.Step < step - 1) continue;
            var i = Home(s.Key, mask);
            while (spare[i].Step != 0) i = (i + 1) & mask;
            spare[i] = s;
            used++;
        }
        (slots, spare) = (spare, slots);
    }

    /// <summary>After two billion steps the counter starts again; only the last step's pairs carry over.</summary>
    private void Restart()
    {
        for (var i = 0; i < slots.Length; i++)
            slots[i].Step = slots[i].Step == step ? 2 : slots[i].Step == 0 ? 0 : 1;
        step = 2;
    }
}

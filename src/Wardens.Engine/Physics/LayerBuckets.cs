using System.Numerics;

namespace Wardens.Engine;

/// <summary>
/// Colliders grouped by physics layer, each group in creation order, so a query with a layer mask
/// (a ground check every frame for every unit) reads only the layers it asks for.
/// </summary>
internal sealed class LayerBuckets
{
    private readonly List<Collider>?[] buckets = new List<Collider>?[32];
    private readonly bool[] dirty = new bool[32];
    private readonly List<Collider> merged = new();

    public void Add(Collider c)
    {
        c.QueryLayer = c.Layer;
        Insert(c);
    }

    /// <summary>The collider left the world: its group is compacted before the next query reads it.</summary>
    public void Leave(Collider c) => dirty[c.QueryLayer] = true;

    /// <summary>The object's layer changed: its colliders move to their new group.</summary>
    public void Relayer(GameObject obj)
    {
        foreach (var comp in obj.components)
            if (comp is Collider c && c.PhysicsId != 0 && c.QueryLayer != obj.Layer)
            {
                buckets[c.QueryLayer]?.Remove(c);
                c.QueryLayer = obj.Layer;
                Insert(c);
            }
    }

    /// <summary>Live colliders on the masked layers that pass the test, in creation order; with first, only the earliest.</summary>
    public void Query<TTest>(uint mask, in TTest test, bool first, List<Collider> found) where TTest : struct, IShapeTest
    {
        merged.Clear();
        var groups = 0;
        for (var layer = 0; layer < buckets.Length; layer++)
        {
            if ((mask & (1u << layer)) == 0 || buckets[layer] is not { Count: > 0 } bucket) continue;
            Compact(layer);
            var before = merged.Count;
            foreach (var c in bucket)
            {
                if (first && merged.Count > 0 && c.PhysicsId > merged[0].PhysicsId) break;
                if (!c.IsLive || !test.Overlaps(c)) continue;
                if (first) { merged.Clear(); merged.Add(c); break; }
                merged.Add(c);
            }
            if (merged.Count > before) groups++;
        }
        if (groups > 1 && !first) merged.Sort((a, b) => a.PhysicsId.CompareTo(b.PhysicsId));
        found.AddRange(merged);
        merged.Clear();
    }

    /// <summary>What the groups hold now, leavers not yet dropped included.</summary>
    public int HeldCount => buckets.Sum(b => b?.Count ?? 0);

    /// <summary>Drops the colliders that left from every group, also from groups no query reads.</summary>
    public void Compact()
    {
        for (var layer = 0; layer < buckets.Length; layer++) Compact(layer);
    }

    private void Compact(int layer)
    {
        if (!dirty[layer]) return;
        dirty[layer] = false;
        buckets[layer]?.RemoveAll(c => c.LeftWorld);
    }

    private void Insert(Collider c)
    {
        var bucket = buckets[c.QueryLayer] ??= new List<Collider>();
        var i = bucket.Count;
        while (i > 0 && bucket[i - 1].PhysicsId > c.PhysicsId) i--;
        bucket.Insert(i, c);
    }
}

internal interface IShapeTest
{
    bool Overlaps(Collider c);
}

internal readonly struct CircleTest(Vector2 center, float radius) : IShapeTest
{
    public bool Overlaps(Collider c) => c.OverlapsCircle(center, radius);
}

internal readonly struct BoxTest(Aabb box) : IShapeTest
{
    public bool Overlaps(Collider c) => c.OverlapsBox(box);
}

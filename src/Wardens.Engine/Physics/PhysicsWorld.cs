using System.Numerics;

namespace Wardens.Engine;

/// <summary>
/// Fixed 0.02 s steps of game time: bodies move, then every pair that starts overlapping (one side a
/// trigger, layers that touch) reports a contact begin to both sides. Pairs are kept from step to step,
/// so an overlap reports once while it lasts and again after either side was switched off and on.
/// </summary>
public sealed class PhysicsWorld
{
    private readonly World world;
    private readonly List<Collider> colliders = new();
    private readonly List<Rigidbody> bodies = new();
    private readonly BroadPhase broad = new();
    private readonly ContactTable contacts = new();
    private readonly List<(Collider A, Collider B)> begins = new();
    private readonly List<Collider> liveScratch = new();
    private float accumulator;
    private int nextId = 1;

    internal PhysicsWorld(World world) => this.world = world;

    public int ColliderCount => colliders.Count;
    public long StepCount { get; private set; }
    public float CellSize { get => broad.CellSize; set => broad.CellSize = value; }

    internal void Add(Collider c)
    {
        c.PhysicsId = nextId++;
        colliders.Add(c);
    }

    internal void Remove(Collider c) => colliders.Remove(c);
    internal void Add(Rigidbody b) => bodies.Add(b);
    internal void Remove(Rigidbody b) => bodies.Remove(b);

    internal void Simulate(float dt)
    {
        accumulator += dt;
        while (accumulator >= GameTime.FixedDeltaTime - 1e-6f)
        {
            accumulator -= GameTime.FixedDeltaTime;
            StepOnce(GameTime.FixedDeltaTime);
        }
    }

    /// <summary>One physics step; public for benchmarks that measure physics alone.</summary>
    public long[] Prof = new long[8];
    public long PairCount;
    private static long T => System.Diagnostics.Stopwatch.GetTimestamp();
    public void StepOnce(float dt)
    {
        StepCount++;
        var t0 = T;
        for (var i = 0; i < bodies.Count; i++)
            if (bodies[i].IsActiveAndEnabled) bodies[i].Integrate(dt);
        Prof[0] += T - t0;
        FindPairs();
        var t2 = T;
        Dispatch();
        Prof[5] += T - t2;
        PairCount += contacts.Count;
    }

    private void FindPairs()
    {
        var t0 = T;
        liveScratch.Clear();
        foreach (var c in colliders)
        {
            if (!c.IsLive) continue;
            c.Cache();
            // A shape thrown to infinity or NaN touches nothing and must not size the grid.
            if (c.CachedShape.IsFinite) liveScratch.Add(c);
        }
        var t1 = T; Prof[1] += t1 - t0;
        contacts.BeginStep();
        begins.Clear();
        broad.Build(liveScratch, world.Layers);
        var t2 = T; Prof[2] += t2 - t1;
        broad.FindContacts(contacts, begins);
        Prof[3] += T - t2;
        begins.Sort((x, y) => Key(x).CompareTo(Key(y)));
    }

    private static long Key((Collider A, Collider B) pair) => ContactTable.Key(pair.A.PhysicsId, pair.B.PhysicsId);

    private void Dispatch()
    {
        for (var i = 0; i < begins.Count; i++)
        {
            var (a, b) = begins[i];
            Notify(a, b);
            Notify(b, a);
        }
    }

    private static void Notify(Collider self, Collider other)
    {
        var obj = self.GameObject;
        if (obj.IsRemoved || !obj.ActiveInHierarchy) return;
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++) comps[i].OnTriggerEnter(other);
    }

    /// <summary>Live colliders on the masked layers overlapping the circle, triggers included.</summary>
    public List<Collider> OverlapCircleAll(Vector2 center, float radius, uint layerMask = uint.MaxValue)
    {
        var found = new List<Collider>();
        foreach (var c in colliders)
            if ((layerMask & (1u << c.Layer)) != 0 && c.IsLive && c.OverlapsCircle(center, radius)) found.Add(c);
        return found;
    }

    public Collider? OverlapCircle(Vector2 center, float radius, uint layerMask = uint.MaxValue)
    {
        foreach (var c in colliders)
            if ((layerMask & (1u << c.Layer)) != 0 && c.IsLive && c.OverlapsCircle(center, radius)) return c;
        return null;
    }

    /// <summary>Live colliders on the masked layers overlapping the rectangle between two corners.</summary>
    public List<Collider> OverlapAreaAll(Vector2 a, Vector2 b, uint layerMask = uint.MaxValue)
    {
        var box = new Aabb(Vector2.Min(a, b), Vector2.Max(a, b));
        var found = new List<Collider>();
        foreach (var c in colliders)
            if ((layerMask & (1u << c.Layer)) != 0 && c.IsLive && c.OverlapsBox(box)) found.Add(c);
        return found;
    }

    public Collider? OverlapArea(Vector2 a, Vector2 b, uint layerMask = uint.MaxValue) => OverlapAreaAll(a, b, layerMask).FirstOrDefault();
}

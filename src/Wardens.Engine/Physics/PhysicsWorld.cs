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
    private readonly Registry<Collider> colliders = new();
    private readonly Registry<Rigidbody> bodies = new();
    private readonly BroadPhase broad = new();
    private readonly ContactTable contacts = new();
    private readonly List<(Collider A, Collider B)> begins = new();
    private readonly List<Collider> liveScratch = new();
    private readonly List<Collider> queryScratch = new();
    private readonly LayerBuckets byLayer = new();
    private float accumulator;
    private int nextId = 1;

    internal PhysicsWorld(World world) => this.world = world;

    public int ColliderCount => colliders.Items.Count;
    internal int HeldColliders => Math.Max(colliders.HeldCount, byLayer.HeldCount);
    internal int HeldBodies => bodies.HeldCount;
    public long StepCount { get; private set; }
    /// <summary>Pairs overlapping as of the last step (trigger contacts that began and go on).</summary>
    public int ContactCount => contacts.Count;
    public float CellSize { get => broad.CellSize; set => broad.CellSize = value; }

    internal void Add(Collider c)
    {
        c.PhysicsId = nextId++;
        colliders.Add(c);
        byLayer.Add(c);
    }

    internal void Remove(Collider c)
    {
        colliders.Leave();
        byLayer.Leave(c);
    }

    /// <summary>Lets go of the colliders and bodies that left, at the world's removal point.</summary>
    internal void Compact()
    {
        colliders.Compact();
        bodies.Compact();
        byLayer.Compact();
    }

    internal void Add(Rigidbody b) => bodies.Add(b);
    internal void Remove(Rigidbody b) => bodies.Leave();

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
    public void StepOnce(float dt)
    {
        StepCount++;
        var moving = bodies.Items;
        for (var i = 0; i < moving.Count; i++)
            if (moving[i].IsActiveAndEnabled) moving[i].Integrate(dt);
        FindPairs();
        Dispatch();
    }

    private void FindPairs()
    {
        liveScratch.Clear();
        foreach (var c in colliders.Items)
        {
            if (!c.IsLive) continue;
            c.Cache();
            // A shape thrown to infinity or NaN touches nothing and must not size the grid.
            if (c.CachedShape.IsFinite) liveScratch.Add(c);
        }
        contacts.BeginStep();
        begins.Clear();
        broad.Build(liveScratch, world.Layers);
        broad.FindContacts(contacts, begins);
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

    private void Notify(Collider self, Collider other)
    {
        var obj = self.GameObject;
        if (obj.IsRemoved || !obj.ActiveInHierarchy) return;
        var comps = obj.components;
        for (var i = 0; i < comps.Count; i++)
        {
            using var _ = world.Act(comps[i]);
            comps[i].OnTriggerEnter(other);
        }
    }

    /// <summary>Live colliders on the masked layers overlapping the circle, triggers included, in creation order.</summary>
    public List<Collider> OverlapCircleAll(Vector2 center, float radius, uint layerMask = uint.MaxValue)
    {
        var found = new List<Collider>();
        byLayer.Query(layerMask, new CircleTest(center, radius), first: false, found);
        return found;
    }

    /// <summary>The earliest created live collider on the masked layers overlapping the circle.</summary>
    public Collider? OverlapCircle(Vector2 center, float radius, uint layerMask = uint.MaxValue)
    {
        queryScratch.Clear();
        byLayer.Query(layerMask, new CircleTest(center, radius), first: true, queryScratch);
        return queryScratch.Count > 0 ? queryScratch[0] : null;
    }

    /// <summary>Live colliders on the masked layers overlapping the rectangle between two corners, in creation order.</summary>
    public List<Collider> OverlapAreaAll(Vector2 a, Vector2 b, uint layerMask = uint.MaxValue)
    {
        var found = new List<Collider>();
        byLayer.Query(layerMask, new BoxTest(new Aabb(Vector2.Min(a, b), Vector2.Max(a, b))), first: false, found);
        return found;
    }

    public Collider? OverlapArea(Vector2 a, Vector2 b, uint layerMask = uint.MaxValue)
    {
        queryScratch.Clear();
        byLayer.Query(layerMask, new BoxTest(new Aabb(Vector2.Min(a, b), Vector2.Max(a, b))), first: true, queryScratch);
        return queryScratch.Count > 0 ? queryScratch[0] : null;
    }

    internal void Relayer(GameObject obj) => byLayer.Relayer(obj);
}

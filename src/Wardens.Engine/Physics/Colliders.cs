using System.Numerics;

namespace Wardens.Engine;

/// <summary>An axis-aligned box in world units.</summary>
public readonly record struct Aabb(Vector2 Min, Vector2 Max)
{
    public bool Overlaps(in Aabb o) => Min.X <= o.Max.X && o.Min.X <= Max.X && Min.Y <= o.Max.Y && o.Min.Y <= Max.Y;
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
}

/// <summary>
/// A contact shape on an object, scaled by the object's world scale. Contacts begin for pairs in which
/// at least one side is a trigger; the other collider is reported to the components of both objects.
/// </summary>
public abstract class Collider : Component
{
    public Vector2 offset;
    public bool isTrigger;

    internal int PhysicsId { get; set; }
    internal Aabb CachedBounds;
    internal Vector2 CachedCenter;

    public int Layer => GameObject.Layer;
    public Rigidbody? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>Takes part in contacts and queries: enabled, on an active object, not removed.</summary>
    public bool IsLive => IsActiveAndEnabled;

    public Vector2 WorldCenter => Transform.TransformPoint(offset);
    public abstract Aabb Bounds { get; }

    internal abstract void Cache();
    internal abstract bool OverlapsCached(Collider other);
    public abstract bool OverlapsCircle(Vector2 center, float radius);
    public abstract bool OverlapsBox(in Aabb box);
    public bool OverlapPoint(Vector2 p) => OverlapsCircle(p, 0);

    internal override void OnWorldEnter(World world) => world.Physics.Add(this);
    internal override void OnWorldExit(World world) => world.Physics.Remove(this);

    protected static Vector2 AbsScale(Transform t)
    {
        var s = t.LossyScale;
        return new Vector2(MathF.Abs(s.X), MathF.Abs(s.Y));
    }

    internal static bool CircleBox(Vector2 c, float r, in Aabb b)
    {
        var closest = Vector2.Clamp(c, b.Min, b.Max);
        return Vector2.DistanceSquared(c, closest) <= r * r;
    }
}

public sealed class CircleCollider : Collider
{
    public float radius = 0.5f;
    internal float CachedRadius;

    public float WorldRadius
    {
        get
        {
            var s = AbsScale(Transform);
            return radius * MathF.Max(s.X, s.Y);
        }
    }

    public override Aabb Bounds
    {
        get
        {
            var c = WorldCenter;
            var r = new Vector2(WorldRadius);
            return new Aabb(c - r, c + r);
        }
    }

    internal override void Cache()
    {
        CachedCenter = WorldCenter;
        CachedRadius = WorldRadius;
        var r = new Vector2(CachedRadius);
        CachedBounds = new Aabb(CachedCenter - r, CachedCenter + r);
    }

    internal override bool OverlapsCached(Collider other) => other switch
    {
        CircleCollider c => Vector2.DistanceSquared(CachedCenter, c.CachedCenter) <= (CachedRadius + c.CachedRadius) * (CachedRadius + c.CachedRadius),
        _ => CircleBox(CachedCenter, CachedRadius, other.CachedBounds),
    };

    public override bool OverlapsCircle(Vector2 center, float r)
    {
        var rr = WorldRadius + r;
        return Vector2.DistanceSquared(WorldCenter, center) <= rr * rr;
    }

    public override bool OverlapsBox(in Aabb box) => CircleBox(WorldCenter, WorldRadius, box);
}

public sealed class BoxCollider : Collider
{
    public Vector2 size = Vector2.One;

    public override Aabb Bounds
    {
        get
        {
            var c = WorldCenter;
            var half = size * AbsScale(Transform) / 2;
            return new Aabb(c - half, c + half);
        }
    }

    internal override void Cache()
    {
        CachedBounds = Bounds;
        CachedCenter = CachedBounds.Center;
    }

    internal override bool OverlapsCached(Collider other) => other switch
    {
        CircleCollider c => CircleBox(c.CachedCenter, c.CachedRadius, CachedBounds),
        _ => CachedBounds.Overlaps(other.CachedBounds),
    };

    public override bool OverlapsCircle(Vector2 center, float r) => CircleBox(center, r, Bounds);
    public override bool OverlapsBox(in Aabb box) => Bounds.Overlaps(box);
}

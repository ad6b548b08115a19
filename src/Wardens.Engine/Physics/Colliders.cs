using System.Numerics;

namespace Wardens.Engine;

/// <summary>An axis-aligned box in world units.</summary>
public readonly record struct Aabb(Vector2 Min, Vector2 Max)
{
    public bool Overlaps(in Aabb o) => Min.X <= o.Max.X && o.Min.X <= Max.X && Min.Y <= o.Max.Y && o.Min.Y <= Max.Y;
    public Vector2 Center => (Min + Max) / 2;
    public Vector2 Size => Max - Min;
}

/// <summary>A collider's world shape as of the last physics step: a circle or an axis-aligned box.</summary>
internal readonly struct Shape(Aabb bounds, Vector2 center, float radius, bool isCircle)
{
    public readonly Aabb Bounds = bounds;
    public readonly Vector2 Center = center;
    public readonly float Radius = radius;
    public readonly bool IsCircle = isCircle;

    public bool IsFinite => float.IsFinite(Bounds.Min.X + Bounds.Max.X + Bounds.Min.Y + Bounds.Max.Y);

    public bool Overlaps(in Shape o)
    {
        if (IsCircle && o.IsCircle)
        {
            var r = Radius + o.Radius;
            return Vector2.DistanceSquared(Center, o.Center) <= r * r;
        }
        if (IsCircle) return Collider.CircleBox(Center, Radius, o.Bounds);
        if (o.IsCircle) return Collider.CircleBox(o.Center, o.Radius, Bounds);
        return Bounds.Overlaps(o.Bounds);
    }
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
    /// <summary>The layer group the physics world files this collider under.</summary>
    internal int QueryLayer { get; set; }
    internal Shape CachedShape;

    public int Layer => GameObject.Layer;
    public Rigidbody? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody>();

    /// <summary>Takes part in contacts and queries: enabled, on an active object, not removed.</summary>
    public bool IsLive => IsActiveAndEnabled;

    public Vector2 WorldCenter => Transform.TransformPoint(offset);
    public abstract Aabb Bounds { get; }

    internal abstract void Cache();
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
        var c = WorldCenter;
        var r = WorldRadius;
        CachedShape = new Shape(new Aabb(c - new Vector2(r), c + new Vector2(r)), c, r, true);
    }

    public override bool OverlapsCircle(Vector2 center, float radius)
    {
        var rr = WorldRadius + radius;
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
        var b = Bounds;
        CachedShape = new Shape(b, b.Center, 0, false);
    }

    public override bool OverlapsCircle(Vector2 center, float radius) => CircleBox(center, radius, Bounds);
    public override bool OverlapsBox(in Aabb box) => Bounds.Overlaps(box);
}

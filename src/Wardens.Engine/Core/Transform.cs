using System.Numerics;

namespace Wardens.Engine;

/// <summary>
/// Place of an object in 2D: local position, scale (a negative sign mirrors) and rotation in degrees,
/// relative to the parent. World values are derived from the parent's, so a moved parent carries its children.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = new();

    internal Transform(GameObject owner) => GameObject = owner;

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    /// <summary>
    /// Moves on whenever a part anywhere at or below this transform is added, removed, renamed or reordered:
    /// what was found by path under it stays good while the number holds.
    /// </summary>
    internal int HierarchyVersion { get; private set; }

    internal void HierarchyChanged()
    {
        for (var t = this; t != null; t = t.Parent) t.HierarchyVersion++;
    }

    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;

    // World values, worked out from the parent's on the first read after a change here or above: a rig's parts
    // are read every frame by the draw pass, and walking up the parents on each read cost more than the drawing.
    // A stale transform's descendants are all stale too, so marking stops at one already marked.
    private bool stale = true;
    private Vector2 worldPosition;
    private Vector2 worldScale;
    private float worldRotation;
    private float mirrorSign;

    public Vector2 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkStale(); }
    }

    public Vector2 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkStale(); }
    }

    public float LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkStale(); }
    }

    public Vector2 Position
    {
        get { Refresh(); return worldPosition; }
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Vector2 LossyScale
    {
        get { Refresh(); return worldScale; }
    }

    /// <summary>World rotation; a mirrored parent turns its children the other way.</summary>
    public float Rotation
    {
        get { Refresh(); return worldRotation; }
        set => LocalRotation = Parent == null ? value : (value - Parent.Rotation) * Parent.MirrorSign;
    }

    /// <summary>-1 when the object is drawn mirrored (an odd number of negative scale signs).</summary>
    public float MirrorSign
    {
        get { Refresh(); return mirrorSign; }
    }

    private void MarkStale()
    {
        if (stale) return;
        stale = true;
        foreach (var c in children) c.MarkStale();
    }

    private void Refresh()
    {
        if (!stale) return;
        if (Parent == null)
        {
            (worldPosition, worldScale, worldRotation) = (localPosition, localScale, localRotation);
        }
        else
        {
            Parent.Refresh();
            worldScale = localScale * Parent.worldScale;
            worldRotation = Parent.worldRotation + localRotation * Parent.mirrorSign;
            worldPosition = Parent.worldPosition + Rotate(localPosition * Parent.worldScale, Parent.worldRotation);
        }
        mirrorSign = MathF.Sign(worldScale.X == 0 ? 1 : worldScale.X) * MathF.Sign(worldScale.Y == 0 ? 1 : worldScale.Y);
        stale = false;
    }

    public Vector2 TransformPoint(Vector2 local)
    {
        var scaled = local * LossyScale;
        return Position + Rotate(scaled, Rotation);
    }

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var scale = LossyScale;
        var rotated = Rotate(world - Position, -Rotation);
        return new Vector2(scale.X == 0 ? 0 : rotated.X / scale.X, scale.Y == 0 ? 0 : rotated.Y / scale.Y);
    }

    public Transform GetChild(int index) => children[index];

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Parent.HierarchyChanged();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Finds a descendant by name, or by a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        // Clip players look their targets up again after every change of the parts, so the path is walked without allocating.
        Transform? current = this;
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            current = current.ChildNamed(slash < 0 ? rest : rest[..slash]);
            if (current == null || slash < 0) return current;
            rest = rest[(slash + 1)..];
        }
    }

    private Transform? ChildNamed(ReadOnlySpan<char> name)
    {
        foreach (var c in children)
            if (name.SequenceEqual(c.GameObject.Name)) return c;
        return null;
    }

    /// <summary>Re-parents the object; with worldPositionStays the object keeps its place on screen.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException("An object cannot become its own descendant.");
        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        Parent?.children.Remove(this);
        Parent?.HierarchyChanged();
        Parent = parent;
        parent?.children.Add(this);
        HierarchyChanged();
        MarkStale();
        GameObject.World?.Reparented(GameObject);
        if (!worldPositionStays) return;
        Position = position;
        Rotation = rotation;
        var parentScale = parent?.LossyScale ?? Vector2.One;
        LocalScale = new Vector2(parentScale.X == 0 ? scale.X : scale.X / parentScale.X,
            parentScale.Y == 0 ? scale.Y : scale.Y / parentScale.Y);
    }

    /// <summary>Also moves this transform's own version on: a removed object's parts are no longer there to animate.</summary>
    internal void DetachFromParent()
    {
        HierarchyChanged();
        Parent?.children.Remove(this);
        Parent = null;
        MarkStale();
    }

    internal void AttachForCopy(Transform parent)
    {
        Parent = parent;
        parent.children.Add(this);
        HierarchyChanged();
        MarkStale();
    }

    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        if (degrees == 0) return v;
        var r = degrees * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(r);
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }
}

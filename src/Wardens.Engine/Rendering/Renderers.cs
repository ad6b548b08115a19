using System.Numerics;

namespace Wardens.Engine;

/// <summary>Anything the draw pass shows in the world, sorted by layer then order.</summary>
public abstract class Renderer : Component, IColored
{
    public string sortingLayerName = "Default";
    public int sortingOrder;
    public Color color = Color.White;

    public Color Tint { get => color; set => color = value; }

    internal override void OnWorldEnter(World world) => world.Rendering.Add(this);
    internal override void OnWorldExit(World world) => world.Rendering.Remove(this);

    public bool IsVisible => IsActiveAndEnabled;

    // The layer's index, looked up again only when the name or the table changed since the last draw.
    private SortingLayers? indexedTable;
    private string? indexedLayer;
    private int indexedCount = -1, layerIndex;

    internal int LayerIndex(SortingLayers layers)
    {
        if (!ReferenceEquals(indexedLayer, sortingLayerName) || !ReferenceEquals(indexedTable, layers) || indexedCount != layers.Names.Count)
        {
            indexedTable = layers;
            indexedLayer = sortingLayerName;
            indexedCount = layers.Names.Count;
            layerIndex = layers.IndexOf(sortingLayerName);
        }
        return layerIndex;
    }
}

public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public string material = "";
    public bool flipX;
    public bool flipY;
    /// <summary>Draw size in world units; zero takes the sprite's own size.</summary>
    public Vector2 size;

    public Vector2 DrawSize => size != Vector2.Zero ? size : sprite?.Size ?? Vector2.Zero;
}

public enum TextAnchor { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Text placed in the world (floating numbers, labels); size in world units.</summary>
public sealed class TextMesh : Renderer
{
    public string text = "";
    public float characterSize = 0.5f;
    public TextAnchor anchor = TextAnchor.MiddleCenter;
    public bool bold;
    public Color outline = Color.Clear;
}

public sealed class LineRenderer : Renderer
{
    public Vector2[] positions = [];
    public float width = 0.1f;
    public bool useWorldSpace = true;
}

public sealed class RenderRegistry
{
    private readonly Registry<Renderer> renderers = new();
    // Every renderer, visible or not, in the order the last draw sorted them. Frame to frame that order
    // barely changes, so a pass that finds it still sorted skips the sort.
    private readonly List<DrawEntry> order = new();
    private readonly List<Renderer> visible = new();
    private bool anyLeft;

    public Camera? MainCamera { get; set; }

    internal void Add(Renderer r) => renderers.Add(r);
    internal void Remove(Renderer r) { renderers.Leave(); anyLeft = true; }

    public IReadOnlyList<Renderer> All => renderers.Items;

    /// <summary>How many renderers at the head of the last draw order lie in the still layers.</summary>
    public int StillCount { get; private set; }
    internal int HeldCount => Math.Max(renderers.HeldCount, order.Count);

    /// <summary>
    /// Visible renderers in drawing order: sorting layer, then order, then creation. A front end may pass
    /// a batch key (its texture) that groups renderers of equal layer and order, which it may draw in any order.
    /// The list is reused: it holds until the next call.
    /// </summary>
    public IReadOnlyList<Renderer> InDrawOrder(SortingLayers layers, Func<Renderer, int>? batchKey = null)
    {
        TakeChanges();
        var sorted = true;
        for (var i = 0; i < order.Count; i++)
        {
            var r = order[i].R;
            var shown = r.IsVisible;
            order[i] = new DrawEntry(r.LayerIndex(layers), r.sortingOrder, shown ? batchKey?.Invoke(r) ?? 0 : 0, r.GameObject.Id, shown, r);
            if (i > 0 && Compare(order[i - 1], order[i]) > 0) sorted = false;
        }
        if (!sorted) order.Sort(Compare);
        visible.Clear();
        StillCount = 0;
        foreach (var e in order)
        {
            if (!e.Shown) continue;
            if (e.Layer < layers.StillLayers) StillCount++;
            visible.Add(e.R);
        }
        return visible;
    }

    /// <summary>
    /// Drops the renderers that left and adds the ones that joined since the last draw. The registry keeps
    /// joining order and drops leavers too, so the known ones are its first entries and the rest are new.
    /// </summary>
    private void TakeChanges()
    {
        Compact();
        var all = renderers.Items;
        for (var i = order.Count; i < all.Count; i++) order.Add(new DrawEntry(0, 0, 0, 0, false, all[i]));
    }

    /// <summary>Lets go of the renderers that left, at the world's removal point, whether or not anything draws.</summary>
    internal void Compact()
    {
        renderers.Compact();
        if (anyLeft) order.RemoveAll(e => e.R.LeftWorld);
        anyLeft = false;
    }

    private static int Compare(DrawEntry a, DrawEntry b)
    {
        var c = a.Layer.CompareTo(b.Layer);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        if (c != 0) return c;
        c = a.Batch.CompareTo(b.Batch);
        return c != 0 ? c : a.Id.CompareTo(b.Id);
    }

    private readonly record struct DrawEntry(int Layer, int Order, int Batch, long Id, bool Shown, Renderer R);
}

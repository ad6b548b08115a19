namespace Wardens.Engine;

/// <summary>
/// A uniform grid over the live colliders, rebuilt every step without allocating. Colliders are
/// entered layer by layer, so each cell's list holds runs of one layer, and a collider skips a whole
/// run whose layer it does not touch (range sensors never test each other). A pair sharing several
/// cells is tested once: only in the cell that holds the lower-left corner of the two boxes' overlap.
/// The pair loop reads packed copies of the shapes, so standing contacts never touch the colliders.
/// </summary>
internal sealed class BroadPhase
{
    /// <summary>Past this many cells per collider the grid coarsens, so one far-flung object cannot blow it up.</summary>
    private const int CellsPerCollider = 16;

    private readonly List<int> usedCells = new();
    private readonly int[] layerStart = new int[33];
    private Collider[] items = [];
    private Item[] data = [];
    private int[] head = [];
    private int[] entryItem = new int[256], entryNext = new int[256], entrySkip = new int[256];
    private int entryCount;
    private int filled;
    private float originX, originY, inv;
    private int nx, ny;

    public float CellSize { get; set; } = 4f;

    private struct Item
    {
        public Shape Shape;
        public long ObjectId;
        public uint Bit;
        public uint Touches;
        public int Layer;
        public int PhysicsId;
        public bool Trigger;
    }

    public void Build(List<Collider> live, LayerTable layers)
    {
        foreach (var c in usedCells) head[c] = -1;
        usedCells.Clear();
        entryCount = 0;
        // Slots a larger step filled would otherwise keep removed colliders (and their objects) alive.
        if (filled > live.Count) Array.Clear(items, live.Count, filled - live.Count);
        filled = live.Count;
        if (live.Count == 0) return;
        SortByLayer(live, layers);
        FitGrid(live.Count);
        for (var i = 0; i < live.Count; i++) Enter(i);
    }

    /// <summary>
    /// Records every overlapping pair (layers that touch, one side a trigger, different objects) in the
    /// contact table and lists those that begin this step, lower physics id first.
    /// </summary>
    public void FindContacts(ContactTable contacts, List<(Collider A, Collider B)> begins)
    {
        foreach (var cell in usedCells)
        {
            int cx = cell % nx, cy = cell / nx;
            for (var e = head[cell]; e != -1; e = entryNext[e])
            {
                var ia = entryItem[e];
                ref readonly var a = ref data[ia];
                for (var f = entryNext[e]; f != -1;)
                {
                    var ib = entryItem[f];
                    ref readonly var b = ref data[ib];
                    if ((a.Touches & b.Bit) == 0) { f = entrySkip[f]; continue; }
                    f = entryNext[f];
                    if (!(a.Trigger || b.Trigger) || a.ObjectId == b.ObjectId || !a.Shape.Bounds.Overlaps(b.Shape.Bounds)) continue;
                    if (CellX(MathF.Max(a.Shape.Bounds.Min.X, b.Shape.Bounds.Min.X)) != cx
                        || CellY(MathF.Max(a.Shape.Bounds.Min.Y, b.Shape.Bounds.Min.Y)) != cy) continue;
                    if (!a.Shape.Overlaps(b.Shape) || !contacts.Touch(ContactTable.Key(a.PhysicsId, b.PhysicsId))) continue;
                    begins.Add(a.PhysicsId < b.PhysicsId ? (items[ia], items[ib]) : (items[ib], items[ia]));
                }
            }
        }
    }

    /// <summary>A stable counting sort by layer: creation order stays within each layer.</summary>
    private void SortByLayer(List<Collider> live, LayerTable layers)
    {
        if (items.Length < live.Count)
        {
            items = new Collider[Math.Max(live.Count, items.Length * 2)];
            data = new Item[items.Length];
        }
        Array.Clear(layerStart);
        foreach (var c in live) layerStart[c.Layer + 1]++;
        for (var l = 1; l < layerStart.Length; l++) layerStart[l] += layerStart[l - 1];
        foreach (var c in live)
        {
            var i = layerStart[c.Layer]++;
            items[i] = c;
            data[i] = new Item
            {
                Shape = c.CachedShape, ObjectId = c.GameObject.Id, Bit = 1u << c.Layer, Touches = layers.TouchMask(c.Layer),
                Layer = c.Layer, PhysicsId = c.PhysicsId, Trigger = c.isTrigger,
            };
        }
    }

    private void FitGrid(int count)
    {
        var minX = float.MaxValue; var minY = float.MaxValue; var maxX = float.MinValue; var maxY = float.MinValue;
        for (var i = 0; i < count; i++)
        {
            var b = data[i].Shape.Bounds;
            minX = MathF.Min(minX, b.Min.X); minY = MathF.Min(minY, b.Min.Y);
            maxX = MathF.Max(maxX, b.Max.X); maxY = MathF.Max(maxY, b.Max.Y);
        }
        originX = minX;
        originY = minY;
        var size = Math.Max(CellSize, 1e-3f);
        var limit = Math.Max(4096L, (long)CellsPerCollider * count);
        while (true)
        {
            nx = (int)Math.Min((maxX - minX) / size + 1, int.MaxValue / 2);
            ny = (int)Math.Min((maxY - minY) / size + 1, int.MaxValue / 2);
            if ((long)nx * ny <= limit) break;
            size *= 2;
        }
        inv = 1f / size;
        if (head.Length < nx * ny)
        {
            head = new int[Math.Max(nx * ny, head.Length * 2)];
            Array.Fill(head, -1);
        }
    }

    private void Enter(int item)
    {
        ref readonly var c = ref data[item];
        var b = c.Shape.Bounds;
        int x0 = CellX(b.Min.X), x1 = CellX(b.Max.X), y0 = CellY(b.Min.Y), y1 = CellY(b.Max.Y);
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var cell = y * nx + x;
                var h = head[cell];
                if (h == -1) usedCells.Add(cell);
                var e = NewEntry();
                entryItem[e] = item;
                entryNext[e] = h;
                entrySkip[e] = h != -1 && data[entryItem[h]].Layer == c.Layer ? entrySkip[h] : h;
                head[cell] = e;
            }
    }

    private int NewEntry()
    {
        if (entryCount == entryItem.Length)
        {
            Array.Resize(ref entryItem, entryCount * 2);
            Array.Resize(ref entryNext, entryCount * 2);
            Array.Resize(ref entrySkip, entryCount * 2);
        }
        return entryCount++;
    }

    private int CellX(float x) => Math.Clamp((int)((x - originX) * inv), 0, nx - 1);
    private int CellY(float y) => Math.Clamp((int)((y - originY) * inv), 0, ny - 1);
}

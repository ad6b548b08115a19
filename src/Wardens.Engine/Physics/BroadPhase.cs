namespace Wardens.Engine;

/// <summary>
/// A uniform grid rebuilt every step. A pair sharing several cells is offered once: only in the cell
/// that holds the lower-left corner of the two boxes' overlap.
/// </summary>
internal sealed class BroadPhase
{
    private readonly Dictionary<long, List<Collider>> cells = new();
    private readonly List<List<Collider>> usedCells = new();
    private readonly Stack<List<Collider>> pool = new();

    public float CellSize { get; set; } = 2f;

    public void Build(List<Collider> live)
    {
        foreach (var list in usedCells) { list.Clear(); pool.Push(list); }
        usedCells.Clear();
        cells.Clear();
        var inv = 1f / CellSize;
        foreach (var c in live)
        {
            var b = c.CachedBounds;
            int x0 = Cell(b.Min.X, inv), x1 = Cell(b.Max.X, inv), y0 = Cell(b.Min.Y, inv), y1 = Cell(b.Max.Y, inv);
            for (var x = x0; x <= x1; x++)
                for (var y = y0; y <= y1; y++)
                {
                    var key = ((long)x << 32) | (uint)y;
                    if (!cells.TryGetValue(key, out var list))
                    {
                        list = pool.Count > 0 ? pool.Pop() : new List<Collider>();
                        cells[key] = list;
                        usedCells.Add(list);
                    }
                    list.Add(c);
                }
        }
    }

    public void ForEachCandidate(Action<Collider, Collider> visit)
    {
        var inv = 1f / CellSize;
        foreach (var (key, list) in cells)
        {
            int cx = (int)(key >> 32), cy = (int)(uint)key;
            for (var i = 0; i < list.Count; i++)
            {
                var a = list[i];
                for (var j = i + 1; j < list.Count; j++)
                {
                    var b = list[j];
                    if (!a.isTrigger && !b.isTrigger) continue;
                    var ox = Cell(MathF.Max(a.CachedBounds.Min.X, b.CachedBounds.Min.X), inv);
                    var oy = Cell(MathF.Max(a.CachedBounds.Min.Y, b.CachedBounds.Min.Y), inv);
                    if (ox == cx && oy == cy) visit(a, b);
                }
            }
        }
    }

    private static int Cell(float v, float inv) => (int)MathF.Floor(v * inv);
}

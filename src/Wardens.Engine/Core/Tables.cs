namespace Wardens.Engine;

/// <summary>Sorting layers in drawing order; the game registers its names when it builds the world.</summary>
public sealed class SortingLayers
{
    private readonly List<string> names = new() { "Default" };

    public IReadOnlyList<string> Names => names;

    public int Register(string name)
    {
        var i = names.IndexOf(name);
        if (i >= 0) return i;
        names.Add(name);
        return names.Count - 1;
    }

    /// <summary>Index in drawing order; an unknown name draws with the default layer.</summary>
    public int IndexOf(string name)
    {
        var i = names.IndexOf(name);
        return i < 0 ? 0 : i;
    }

    /// <summary>
    /// How many layers from the first (the default one among them) hold only pictures that stay put: a front end
    /// may draw them once and show that picture again until one of them changes.
    /// </summary>
    public int StillLayers { get; private set; }

    /// <summary>Marks every layer up to and including the named one as still.</summary>
    public void KeepStillThrough(string name)
    {
        var i = names.IndexOf(name);
        if (i < 0) throw new ArgumentException($"No sorting layer named {name}.", nameof(name));
        StillLayers = i + 1;
    }
}

/// <summary>Named physics layers (up to 32) and which pairs of layers touch each other.</summary>
public sealed class LayerTable
{
    private readonly List<string> names = new() { "Default" };
    private readonly uint[] collides = Enumerable.Repeat(uint.MaxValue, 32).ToArray();

    public int Register(string name)
    {
        var i = names.IndexOf(name);
        if (i >= 0) return i;
        if (names.Count == 32) throw new InvalidOperationException("At most 32 physics layers.");
        names.Add(name);
        return names.Count - 1;
    }

    public int IndexOf(string name) => names.IndexOf(name);
    public string NameOf(int layer) => layer >= 0 && layer < names.Count ? names[layer] : "";

    /// <summary>A mask of the named layers, for overlap queries.</summary>
    public uint Mask(params string[] layerNames)
    {
        uint m = 0;
        foreach (var n in layerNames)
            if (IndexOf(n) is var i and >= 0) m |= 1u << i;
        return m;
    }

    public void SetCollision(int a, int b, bool touch)
    {
        if (touch) { collides[a] |= 1u << b; collides[b] |= 1u << a; }
        else { collides[a] &= ~(1u << b); collides[b] &= ~(1u << a); }
    }

    /// <summary>Only the listed pairs touch: clears the matrix first.</summary>
    public void OnlyTouch(IEnumerable<(string A, string B)> pairs)
    {
        Array.Fill(collides, 0u);
        foreach (var (a, b) in pairs) SetCollision(Register(a), Register(b), true);
    }

    public bool Touches(int a, int b) => (collides[a] & (1u << b)) != 0;

    /// <summary>The layers this one touches, one bit each.</summary>
    internal uint TouchMask(int layer) => collides[layer];
}

using System.Numerics;

namespace Wardens.Engine;

/// <summary>
/// A picture the art generator draws, named by key ("unit/enemy/3", "Skill/4"); its size is in world
/// units for world sprites and in pixels for interface images; the pivot is a fraction of the size.
/// </summary>
public sealed record Sprite(string Key, Vector2 Size, Vector2 Pivot)
{
    public Sprite(string key, float width, float height) : this(key, new Vector2(width, height), new Vector2(0.5f, 0.5f)) { }

    /// <summary>Room the picture's box keeps around its drawing's own frame, for parts drawn past it.</summary>
    public SpriteMargin Margin { get; init; }
}

/// <summary>Shares of a picture's box, on each side, that lie outside its drawing's own frame (top is the picture's top).</summary>
public readonly record struct SpriteMargin(float Left, float Top, float Right, float Bottom);

/// <summary>Every sprite the game can show, registered by content code; folders list sprites by index.</summary>
public sealed class SpriteCatalog
{
    private readonly Dictionary<string, Sprite> byKey = new();
    private readonly Dictionary<string, List<Sprite>> folders = new();
    private readonly List<Sprite> inOrder = new();
    private readonly HashSet<string> missed = new(StringComparer.Ordinal);

    public IEnumerable<Sprite> All => inOrder;

    /// <summary>How many sprites are registered; a front end that drew the first ones asks for the rest by this count.</summary>
    public int Count => inOrder.Count;

    /// <summary>The sprites registered after the first <paramref name="count"/>, in the order they came.</summary>
    public IReadOnlyList<Sprite> RegisteredAfter(int count)
    {
        var from = Math.Clamp(count, 0, inOrder.Count);
        return inOrder.GetRange(from, inOrder.Count - from);
    }

    public Sprite Register(Sprite sprite)
    {
        if (byKey.TryGetValue(sprite.Key, out var existing)) return existing;
        byKey[sprite.Key] = sprite;
        inOrder.Add(sprite);
        missed.Remove(sprite.Key);
        var slash = sprite.Key.LastIndexOf('/');
        if (slash > 0)
        {
            var folder = sprite.Key[..slash];
            if (!folders.TryGetValue(folder, out var list)) folders[folder] = list = new();
            list.Add(sprite);
        }
        return sprite;
    }

    public Sprite Register(string key, float width, float height) => Register(new Sprite(key, width, height));

    /// <summary>The registered sprite of a key, or null; a key asked for but never registered is remembered in <see cref="Missed"/>.</summary>
    public Sprite? Find(string key)
    {
        if (byKey.TryGetValue(key, out var sprite)) return sprite;
        missed.Add(key);
        return null;
    }

    /// <summary>Whether a key is registered; asking this is not a lookup, so it is never counted in <see cref="Missed"/>.</summary>
    public bool Contains(string key) => byKey.ContainsKey(key);

    /// <summary>Keys looked up that nobody has registered since: pictures the game names but would never show.</summary>
    public IReadOnlyCollection<string> Missed => missed;

    /// <summary>A folder's sprites in index order (keys "folder/0", "folder/1" … sort by their number).</summary>
    public Sprite[] LoadAll(string folder) =>
        folders.TryGetValue(folder, out var list)
            ? list.OrderBy(s => int.TryParse(s.Key[(folder.Length + 1)..], out var n) ? n : int.MaxValue).ThenBy(s => s.Key, StringComparer.Ordinal).ToArray()
            : [];
}

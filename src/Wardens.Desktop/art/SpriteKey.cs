namespace Wardens.Desktop.Art;

/// <summary>
/// A sprite key split into its slash-separated parts ("unit/enemy/3"), with a seed taken from the
/// whole key so every key always gets the same colours and small variations. A key naming one part of
/// a unit's rig ("unit/enemy/3/part/head") reads as its unit's key, seed included, so every part is cut
/// from the same drawing; <see cref="RigPart"/> says which part.
/// </summary>
public sealed class SpriteKey
{
    public const string PartMarker = "/part/";

    public SpriteKey(string key)
    {
        Text = key;
        var marker = key.LastIndexOf(PartMarker, StringComparison.Ordinal);
        var unit = marker < 0 ? key : key[..marker];
        RigPart = marker < 0 ? null : key[(marker + PartMarker.Length)..];
        Parts = unit.Split('/', StringSplitOptions.RemoveEmptyEntries);
        Seed = Fnv1a(unit);
    }

    public string Text { get; }
    public IReadOnlyList<string> Parts { get; }
    public ulong Seed { get; }

    /// <summary>The rig part this key draws, or null for the whole picture.</summary>
    public string? RigPart { get; }

    /// <summary>The last part, used as a label for pictures nobody has designed yet.</summary>
    public string Name => Parts.Count > 0 ? Parts[^1] : Text;

    /// <summary>Part <paramref name="index"/> read as a whole number, or <paramref name="fallback"/>.</summary>
    public int Number(int index, int fallback = 0) =>
        index < Parts.Count && int.TryParse(Parts[index], System.Globalization.NumberStyles.Integer,
            System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : fallback;

    public string Part(int index, string fallback = "") => index < Parts.Count ? Parts[index] : fallback;

    public KeyRandom Random() => new(Seed);

    private static ulong Fnv1a(string text)
    {
        var hash = 14695981039346656037UL;
        foreach (var c in text)
        {
            hash ^= c;
            hash *= 1099511628211UL;
        }
        return hash;
    }
}

/// <summary>Small deterministic number source (SplitMix64) for variations that must repeat exactly.</summary>
public sealed class KeyRandom
{
    private ulong state;

    public KeyRandom(ulong seed)
    {
        state = seed;
    }

    public ulong NextBits()
    {
        var z = state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    /// <summary>A number in [0, 1).</summary>
    public float Next() => (NextBits() >> 40) / (float)(1UL << 24);

    public float Range(float min, float max) => min + (max - min) * Next();

    public int Below(int count) => count <= 0 ? 0 : (int)(NextBits() % (ulong)count);
}

using System.Numerics;

namespace Wardens.Engine;

/// <summary>
/// A seeded random source (xoshiro128**), the same sequence on every machine for the same seed.
/// Int(a, b) includes both ends; IntBelow / FloatBelow are half-open [a, b).
/// </summary>
public sealed class GameRandom
{
    private uint s0, s1, s2, s3;

    public GameRandom(ulong seed)
    {
        var x = seed;
        s0 = (uint)SplitMix(ref x); s1 = (uint)SplitMix(ref x); s2 = (uint)SplitMix(ref x); s3 = (uint)SplitMix(ref x);
        if ((s0 | s1 | s2 | s3) == 0) s0 = 1;
    }

    public uint NextUInt()
    {
        var result = BitOperations.RotateLeft(s1 * 5, 7) * 9;
        var t = s1 << 9;
        s2 ^= s0; s3 ^= s1; s1 ^= s2; s0 ^= s3; s2 ^= t;
        s3 = BitOperations.RotateLeft(s3, 11);
        return result;
    }

    /// <summary>Uniform in [0, 1).</summary>
    public double NextDouble() => (NextUInt() >> 8) * (1.0 / (1 << 24));

    public float Value => (float)NextDouble();

    /// <summary>Whole number from a to b, both included.</summary>
    public int Int(int a, int b) => b < a ? Int(b, a) : (int)(a + (long)(NextDouble() * ((long)b - a + 1)));

    /// <summary>Whole number in [a, b); a when the range is empty.</summary>
    public int IntBelow(int a, int b) => b <= a ? a : (int)(a + (long)(NextDouble() * ((long)b - a)));

    /// <summary>Uniform real in [a, b].</summary>
    public float Float(float a, float b) => a + (b - a) * (float)(NextUInt() / (double)uint.MaxValue);

    /// <summary>Uniform real in [a, b).</summary>
    public float FloatBelow(float a, float b)
    {
        var v = a + (b - a) * (float)NextDouble();
        return v >= b && b > a ? MathF.BitDecrement(b) : v;
    }

    public bool Chance(float probability) => NextDouble() < probability;

    private static ulong SplitMix(ref ulong x)
    {
        var z = x += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}

namespace Wardens.Desktop.Render;

/// <summary>Glyph coverage turned into atlas pictures: plain white glyphs, and glyphs grown by a round outline.</summary>
public static class GlyphOutline
{
    /// <summary>White pixels carrying the coverage as alpha, so a tint gives the text its colour.</summary>
    public static byte[] White(byte[] alpha)
    {
        var rgba = new byte[alpha.Length * 4];
        for (var i = 0; i < alpha.Length; i++)
        {
            rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = 255;
            rgba[i * 4 + 3] = alpha[i];
        }
        return rgba;
    }

    /// <summary>
    /// White glyphs laid over their dark outline of the given strength, as straight alpha: a tint then colours
    /// the fill and leaves the outline dark, so outlined text is one pass.
    /// </summary>
    public static byte[] OverDarkOutline(byte[] fill, byte[] outline, float strength)
    {
        var rgba = new byte[fill.Length * 4];
        for (var i = 0; i < fill.Length; i++)
        {
            float f = fill[i] / 255f, o = outline[i] / 255f * strength;
            var alpha = f + o * (1 - f);
            var grey = alpha > 0 ? (byte)MathF.Round(255 * f / alpha) : (byte)0;
            rgba[i * 4] = rgba[i * 4 + 1] = rgba[i * 4 + 2] = grey;
            rgba[i * 4 + 3] = (byte)MathF.Round(255 * alpha);
        }
        return rgba;
    }

    /// <summary>
    /// Each pixel takes the strongest coverage within <paramref name="radius"/> pixels, softened over the
    /// last half pixel so the outline's rim stays smooth.
    /// </summary>
    public static byte[] Grow(byte[] alpha, int width, int height, float radius)
    {
        var disc = Disc(radius);
        var grown = new byte[alpha.Length];
        Parallel.For(0, height, y =>
        {
            for (var x = 0; x < width; x++)
                grown[y * width + x] = Strongest(alpha, width, height, x, y, disc);
        });
        return grown;
    }

    private static byte Strongest(byte[] alpha, int width, int height, int x, int y, (int Dx, int Dy, float Weight)[] disc)
    {
        var best = 0f;
        foreach (var (dx, dy, weight) in disc)
        {
            int sx = x + dx, sy = y + dy;
            if (sx < 0 || sy < 0 || sx >= width || sy >= height) continue;
            best = MathF.Max(best, alpha[sy * width + sx] * weight);
        }
        return (byte)MathF.Round(best);
    }

    private static (int, int, float)[] Disc(float radius)
    {
        var reach = (int)MathF.Ceiling(radius + 0.5f);
        var offsets = new List<(int, int, float)>();
        for (var dy = -reach; dy <= reach; dy++)
            for (var dx = -reach; dx <= reach; dx++)
            {
                var weight = Math.Clamp(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                if (weight > 0) offsets.Add((dx, dy, weight));
            }
        return offsets.ToArray();
    }
}

using Wardens.Desktop.Art;
using Wardens.Engine;
using Wardens.Game.Content;

namespace Wardens.Desktop.Tests;

/// <summary>
/// Heroes of one class, enemies of the roster and the legend bosses must be told apart at a glance: each pair,
/// drawn in the same fixed box, differs in a good share of the pixels either of them inks.
/// </summary>
public sealed class LookAlikeTests
{
    /// <summary>Every picture is drawn in this square, so a tall figure and a long beast compare at one scale.</summary>
    internal const int Side = 120;

    /// <summary>A cell at least half covered is part of the outline; glows and auras alone stay below it.</summary>
    private const float Solid = 128;

    /// <summary>Two inked pixels differ when a channel is this far apart.</summary>
    private const int ColourStep = 56;

    /// <summary>Share of the outline cells that must differ between two pictures told apart at a glance.</summary>
    private const double Apart = 0.2;

    private static readonly Dictionary<string, Picture> Drawn = new(StringComparer.Ordinal);

    private static readonly List<string> Keys = AllKeys();

    /// <summary>The side of a coarse cell in pixels, and the cells along a side.</summary>
    private const int Cell = 6;
    private const int Cells = Side / Cell;

    /// <summary>A drawn picture and its cells: mean alpha, and mean colour weighted by alpha.</summary>
    private sealed class Picture
    {
        private readonly float[] cells = new float[Cells * Cells * 4];

        public Picture(byte[] rgba)
        {
            Rgba = rgba;
            for (var y = 0; y < Side; y++)
            {
                for (var x = 0; x < Side; x++)
                {
                    var (at, cell) = ((y * Side + x) * 4, (y / Cell * Cells + x / Cell) * 4);
                    var alpha = rgba[at + 3] / 255f;
                    for (var ch = 0; ch < 3; ch++) cells[cell + ch] += rgba[at + ch] * alpha;
                    cells[cell + 3] += alpha;
                }
            }
        }

        public byte[] Rgba { get; }

        public float Alpha(int cell) => cells[cell * 4 + 3] * 255 / (Cell * Cell);

        public float Colour(int cell, int channel) => cells[cell * 4 + channel] / Math.Max(cells[cell * 4 + 3], 1e-3f);
    }

    private static List<string> AllKeys()
    {
        var catalog = new SpriteCatalog();
        SpriteTable.RegisterAll(catalog);
        return catalog.All.Select(s => s.Key).Where(k => k.StartsWith("unit/hero/", StringComparison.Ordinal)
            || k.StartsWith("unit/enemy/", StringComparison.Ordinal) || k.StartsWith("unit/boss/", StringComparison.Ordinal)
            || k.StartsWith("unit/worm", StringComparison.Ordinal))
            .Where(k => new SpriteKey(k).RigPart == null).Order(StringComparer.Ordinal).ToList();
    }

    private static Picture Of(string key)
    {
        lock (Drawn)
        {
            if (!Drawn.TryGetValue(key, out var picture))
                Drawn[key] = picture = new Picture(ArtGenerator.Picture(new SpriteRequest(key, Side, Side)));
            return picture;
        }
    }

    private static string HeroKey(int id) => Keys.Single(k => k.StartsWith("unit/hero/", StringComparison.Ordinal) && k.Split('/')[3] == id.ToString());

    /// <summary>
    /// Share of the cells inked by either picture where only one inks, or both ink clearly different colours. The
    /// pictures are compared in coarse cells, as they read at a glance, so a different buckle does not count. With
    /// <paramref name="within"/> only the cells whose centres lie that many pixels or less from the middle count, so
    /// the frame that badges share does not drown what is inside it.
    /// </summary>
    internal static double Difference(string a, string b, bool shapeOnly = false, float within = float.MaxValue)
    {
        var (p, q) = (Of(a), Of(b));
        var (union, differ) = (0, 0);
        for (var i = 0; i < Cells * Cells; i++)
        {
            var (x, y) = ((i % Cells + 0.5f) * Cell - Side / 2f, (i / Cells + 0.5f) * Cell - Side / 2f);
            if (x * x + y * y > within * within) continue;
            var (inP, inQ) = (p.Alpha(i) > Solid, q.Alpha(i) > Solid);
            if (!inP && !inQ) continue;
            union++;
            if (inP != inQ || (!shapeOnly && Enumerable.Range(0, 3).Any(ch => Math.Abs(p.Colour(i, ch) - q.Colour(i, ch)) > ColourStep)))
                differ++;
        }
        return union == 0 ? 0 : differ / (double)union;
    }

    /// <summary>Share of the whole box whose pixels changed at all, glows included.</summary>
    private static double Changed(string a, string b)
    {
        var (p, q) = (Of(a).Rgba, Of(b).Rgba);
        return Enumerable.Range(0, Side * Side).Count(i => Enumerable.Range(0, 4).Any(ch => Math.Abs(p[i * 4 + ch] - q[i * 4 + ch]) > 24)) / (double)(Side * Side);
    }

    /// <summary>The compared pictures side by side in ID order, written next to the test run for a look.</summary>
    private static void Sheet(string name, IEnumerable<string> keys) =>
        ContactSheet.Write(keys.Select(k => (new SpriteRequest(k, Side, Side), Of(k).Rgba)).ToList(),
            Path.Combine(Path.GetTempPath(), $"wardens-lookalike-{name}.png"));

    internal static string Report(IEnumerable<(string A, string B, double Share)> pairs, double below) =>
        string.Join("\n", pairs.Where(p => p.Share < below).Select(p => $"{p.A} ~ {p.B}: {p.Share:P1}"));

    internal static IEnumerable<(string, string, double)> Pairs(List<string> keys, bool shapeOnly = false, float within = float.MaxValue) =>
        from i in Enumerable.Range(0, keys.Count)
        from j in Enumerable.Range(i + 1, keys.Count - i - 1)
        select (keys[i], keys[j], Difference(keys[i], keys[j], shapeOnly, within));

    [Theory]
    [InlineData(1, 17)]
    [InlineData(5, 10)]
    [InlineData(5, 22)]
    [InlineData(10, 22)]
    [InlineData(6, 29)]
    [InlineData(14, 21)]
    [InlineData(19, 23)]
    [InlineData(25, 28)]
    public void Heroes_once_alike_now_differ_in_shape(int a, int b)
    {
        var share = Difference(HeroKey(a), HeroKey(b), shapeOnly: true);
        Assert.True(share >= Apart, $"heroes {a} and {b} share all but {share:P1} of their outline");
    }

    [Fact]
    public void Every_two_heroes_of_a_class_are_told_apart()
    {
        var byClass = Keys.Where(k => k.StartsWith("unit/hero/", StringComparison.Ordinal)).GroupBy(k => k.Split('/')[2]);
        var alike = byClass.SelectMany(g => Pairs(g.ToList())).ToList();
        Sheet("heroes", Enumerable.Range(1, 31).Select(HeroKey));
        Assert.True(Report(alike, Apart).Length == 0, Report(alike, Apart));
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(10, 11)]
    [InlineData(16, 17)]
    [InlineData(18, 19)]
    public void Enemies_once_alike_now_differ_in_shape(int a, int b)
    {
        var share = Difference($"unit/enemy/{a}", $"unit/enemy/{b}", shapeOnly: true);
        Assert.True(share >= Apart, $"enemies {a} and {b} share all but {share:P1} of their outline");
    }

    [Fact]
    public void Every_two_enemies_are_told_apart()
    {
        var enemies = Keys.Where(k => k.StartsWith("unit/enemy/", StringComparison.Ordinal) && !k.EndsWith("/boss", StringComparison.Ordinal)).ToList();
        var alike = Pairs(enemies).ToList();
        Sheet("enemies", enemies.OrderBy(k => int.Parse(k.Split('/')[2])).Append("unit/worm").Append("unit/worm/boss")
            .Concat(Keys.Where(k => k.StartsWith("unit/boss/", StringComparison.Ordinal))));
        Assert.True(Report(alike, Apart).Length == 0, Report(alike, Apart));
    }

    /// <summary>The mini-boss wears a glow over the very same drawing, the worm's included.</summary>
    [Fact]
    public void Every_mini_boss_picture_differs_from_its_plain_one()
    {
        var plain = Keys.Where(k => Keys.Contains(k + "/boss")).ToList();
        Assert.Contains("unit/worm", plain);
        var same = plain.Select(k => (k, k + "/boss", Changed(k, k + "/boss"))).ToList();
        Assert.True(Report(same, 0.05).Length == 0, Report(same, 0.05));
    }

    /// <summary>A legend boss is a drawing of its own, not an enemy of the roster with a crown.</summary>
    [Fact]
    public void Legend_bosses_differ_in_shape_from_each_other_and_from_every_enemy()
    {
        var bosses = Keys.Where(k => k.StartsWith("unit/boss/", StringComparison.Ordinal)).ToList();
        Assert.Equal(EnemyTable.LegendBosses.Count, bosses.Count);
        var others = Keys.Where(k => !k.StartsWith("unit/hero/", StringComparison.Ordinal) && !bosses.Contains(k)).ToList();
        var alike = Pairs(bosses, shapeOnly: true).Concat(
            from boss in bosses from other in others select (boss, other, Difference(boss, other, shapeOnly: true))).ToList();
        Assert.True(Report(alike, 0.15).Length == 0, Report(alike, 0.15));
    }
}

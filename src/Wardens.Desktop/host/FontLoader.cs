using System.Diagnostics;

namespace Wardens.Desktop.Host;

/// <summary>
/// Finds a system TTF through fontconfig and loads it with the characters the game's texts use;
/// falls back to the built-in font when there is none.
/// </summary>
public static class FontLoader
{
    /// <summary>Glyphs are rasterised at this size and scaled down smoothly when drawn.</summary>
    public const int DefaultSize = 64;

    private static readonly TimeSpan LookupTimeout = TimeSpan.FromSeconds(3);

    /// <summary>Printable ASCII, Latin-1, and the few symbols the interface shows (€, dashes, quotes, arrows, ✓, ★, ∞).</summary>
    public static IReadOnlyList<int> Codepoints { get; } = Enumerable.Range(32, 95)
        .Concat(Enumerable.Range(160, 96))
        .Concat(new[] { 0x20AC, 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026, 0x2190, 0x2191, 0x2192, 0x2193, 0x2713, 0x2605, 0x221E })
        .ToArray();

    /// <summary>The glyph sheets of the TTF at <paramref name="path"/>; null without a readable font (the built-in one serves).</summary>
    public static GlyphSheet? LoadSheet(string? path, int size = DefaultSize)
    {
        if (path == null)
            return null;
        try
        {
            return GlyphSheet.Rasterise(File.ReadAllBytes(path), size, Codepoints);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>The file fontconfig picks for <paramref name="pattern"/>, or null when it is missing, slow or wrong.</summary>
    public static string? FindSystemFont(string pattern = "sans")
    {
        var start = new ProcessStartInfo("fc-match")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        start.ArgumentList.Add("-f");
        start.ArgumentList.Add("%{file}");
        start.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(start);
            if (process == null)
                return null;
            var output = process.StandardOutput.ReadToEndAsync();
            _ = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(LookupTimeout))
            {
                process.Kill(entireProcessTree: true);
                return null;
            }
            var path = output.Result.Trim();
            return process.ExitCode == 0 && IsFontFile(path) ? path : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            return null;
        }
    }

    private static bool IsFontFile(string path) =>
        path.Length > 0 && File.Exists(path) &&
        (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase));
}

/*
 * Reads the program's arguments into an immutable record of options. Parse walks the arguments
 * once, copying the record for each flag, and then checks the combinations of flags that depend on
 * each other. Helpers turn text into numbers, sizes and squads, and report trouble through one
 * shared message. The first problem ends the walk and is the one reported. A record comes back
 * even then, only partly filled, so a caller has to look at the error before using it.
 */
using System.Globalization;
using System.Numerics;
using Wardens.Game.Progression;

namespace Wardens.Desktop.Host;

/// <summary>The program's options; unknown or malformed flags are reported, never guessed.</summary>
public sealed record CommandLine
{
    public string? DataDir { get; init; }
    public ulong Seed { get; init; } = 1;
    public bool Headless { get; init; }
    /// <summary>
    /// Null means the flag was not given, which the checks at the end of Parse tell apart from 0.
    /// </summary>
    public int? Frames { get; init; }
    public string? Screenshot { get; init; }
    public bool Stress { get; init; }
    public bool CompareScenery { get; init; }
    public bool NoRigs { get; init; }
    public bool Fps { get; init; }
    public bool Crowd { get; init; }
    public string? ConfigUrl { get; init; }
    public bool AdsFillNone { get; init; }
    public bool DumpProfile { get; init; }
    public bool DumpScreen { get; init; }
    public bool Battle { get; init; }
    public int? Autoplay { get; init; }
    public int? Campaign { get; init; }
    public SquadChoice? Squad { get; init; }
    /// <summary>Where an autoplay run draws its balance report, a PNG.</summary>
    public string? Report { get; init; }
    /// <summary>The window's size in pixels at opening.</summary>
    public (int Width, int Height) Window { get; init; } = (1280, 720);

    /// <summary>The smallest window the field and the interface fit in.</summary>
    public static readonly (int Width, int Height) MinWindow = (960, 540);
    public IReadOnlyList<string> Command { get; init; } = [];

    public static CommandLine Parse(IReadOnlyList<string> args, out string? error)
    {
        string? problem = null;
        var cl = new CommandLine();
        var command = new List<string>();
        for (var i = 0; i < args.Count && problem == null; i++)
        {
            string? Value()
            {
                // Taking the value also moves the loop's index, so with "--seed 7" the next round
                // starts after the 7. In the failing case the index hasn't moved, so the message
                // names the flag.
                if (i + 1 < args.Count) return args[++i];
                problem = $"{args[i]} needs a value";
                return null;
            }
            switch (args[i])
            {
                case "--data-dir": cl = cl with { DataDir = Value() }; break;
                // Value() runs before the parser. If the value is missing it has already set the
                // problem, and the parser, given null, leaves that message alone.
                case "--seed": cl = cl with { Seed = ParseNumber<ulong>(Value(), "--seed", ref problem) }; break;
                case "--headless": cl = cl with { Headless = true }; break;
                case "--frames": cl = cl with { Frames = ParseNumber<int>(Value(), "--frames", ref problem) }; break;
                case "--screenshot": cl = cl with { Screenshot = Value() }; break;
                case "--stress": cl = cl with { Stress = true }; break;
                case "--compare-scenery": cl = cl with { CompareScenery = true }; break;
                case "--no-rigs": cl = cl with { NoRigs = true }; break;
                case "--fps": cl = cl with { Fps = true }; break;
                // The crowd is there to measure drawing, so it switches the frame rate display on
                // as well.
                case "--crowd": cl = cl with { Crowd = true, Fps = true }; break;
                case "--config-url": cl = cl with { ConfigUrl = Value() }; break;
                case "--ads-fill":
                    var fill = Value();
                    // The null test keeps "needs a value" from being replaced by this message when
                    // nothing follows the flag.
                    if (fill is not null and not "none" and not "normal") problem = "--ads-fill takes none or normal";
                    cl = cl with { AdsFillNone = fill == "none" };
                    break;
                case "--dump-profile": cl = cl with { DumpProfile = true }; break;
                case "--dump-screen": cl = cl with { DumpScreen = true }; break;
                case "--battle": cl = cl with { Battle = true }; break;
                // No range is checked here. CampaignOverride clamps the number, so -5 opens
                // campaign 0.
                case "--campaign": cl = cl with { Campaign = ParseNumber<int>(Value(), "--campaign", ref problem) }; break;
                case "--squad": cl = cl with { Squad = ParseSquad(Value(), ref problem) }; break;
                case "--autoplay": cl = cl with { Autoplay = ParseNumber<int>(Value(), "--autoplay", ref problem) }; break;
                case "--report": cl = cl with { Report = Value() }; break;
                case "--window": cl = cl with { Window = ParseSize(Value(), ref problem) }; break;
                default:
                    // Only a double dash marks an option. Other words are collected in their order
                    // as the command.
                    if (args[i].StartsWith("--", StringComparison.Ordinal)) problem = $"unknown option {args[i]}";
                    else command.Add(args[i]);
                    break;
            }
        }
        // These checks wait until the walk is over, so flags may come in any order: "--dump-screen
        // --headless" and the reverse both pass. A flag that was not given is null and never
        // counts as negative.
        if (problem == null && cl.Frames is < 0) problem = "--frames must not be negative";
        if (problem == null && cl.DumpScreen && !cl.Headless) problem = "--dump-screen needs --headless";
        if (problem == null && cl.CompareScenery && (cl.Headless || cl.Frames == null)) problem = "--compare-scenery needs the window and --frames";
        if (problem == null && cl.Autoplay is < 0) problem = "--autoplay must not be negative";
        if (problem == null && cl.Report != null && (!cl.Headless || cl.Autoplay == null)) problem = "--report needs --headless and --autoplay N";
        error = problem;
        return cl with { Command = command };
    }

    /// <summary>"WIDTHxHEIGHT", at least the smallest window.</summary>
    private static (int, int) ParseSize(string? text, ref string? error)
    {
        var defaults = new CommandLine().Window;
        // Null means Value() has already reported the missing value, so the default size is only a
        // filler beside that error.
        if (text == null) return defaults;
        var parts = text.Split('x', 'X');
        // NumberStyles.None accepts digits alone, so "-1280x720" and "1280 x 720" get the format
        // message. "800x600" is well formed but under 960 by 540, so it gets the minimum size
        // message.
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h))
        {
            if (w >= MinWindow.Width && h >= MinWindow.Height) return (w, h);
            error ??= $"--window must be at least {MinWindow.Width}x{MinWindow.Height}, not '{text}'";
            return defaults;
        }
        error ??= $"--window takes WIDTHxHEIGHT, for example 1280x720, not '{text}'";
        return defaults;
    }

    private static SquadChoice? ParseSquad(string? text, ref string? error)
    {
        if (text == null) return null;
        var squad = SquadChoice.Parse(text, out var why);
        // SquadChoice supplies its own reason. It is taken over only when no problem has been
        // recorded yet.
        error ??= why;
        return squad;
    }

    private static T ParseNumber<T>(string? text, string flag, ref string? error) where T : struct, INumber<T>
    {
        if (text == null) return default;
        // A leading sign and surrounding spaces are accepted, but "1.5" is not. A number too big
        // for T fails as well: 3000000000 is refused for --frames, an int, yet is fine for --seed,
        // a ulong, which in turn refuses -1.
        if (T.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)) return v;
        error ??= $"{flag} takes a whole number, not '{text}'";
        return default;
    }
}

/*
 * Runs the benchmark scenarios named on the command line, in the order of the scenario list rather
 * than of the arguments, or the whole list when there are no arguments.
 */
namespace Wardens.Bench;

/// <summary>One measured situation, selectable by name from the command line.</summary>
public interface IBenchScenario
{
    string Name { get; }
    string Description { get; }
    void Run(TextWriter output);
}

public static class BenchRunner
{
    public static int Run(string[] args, TextWriter output, IReadOnlyList<IBenchScenario> scenarios)
    {
        if (args.Contains("--list"))
        {
            foreach (var s in scenarios) output.WriteLine($"{s.Name,-16} {s.Description}");
            return 0;
        }
        // Names are matched without regard to case, and one unknown name ends the run with code 2
        // before anything is measured.
        var unknown = args.Where(a => scenarios.All(s => !s.Name.Equals(a, StringComparison.OrdinalIgnoreCase))).ToList();
        if (unknown.Count > 0)
        {
            output.WriteLine($"Unknown scenario: {string.Join(", ", unknown)}. Known: {string.Join(", ", scenarios.Select(s => s.Name))}.");
            return 2;
        }
        foreach (var s in scenarios)
            if (args.Length == 0 || args.Any(a => a.Equals(s.Name, StringComparison.OrdinalIgnoreCase)))
            {
                output.WriteLine($"== {s.Name}: {s.Description}");
                s.Run(output);
                output.WriteLine();
            }
        return 0;
    }
}

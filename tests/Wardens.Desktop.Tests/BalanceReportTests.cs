/*
 * Tests the balance report at two levels. The chart tests build plots from hand-made battle
 * records and read the plotted data back, without writing a picture. The run tests call the
 * program's entry point in this process with the console captured, and check exit status, output
 * lines and files in a temporary folder. The last test asks only the command-line parser.
 */
using ScottPlot;
using ScottPlot.Plottables;
using SkiaSharp;
using Wardens.Desktop.Report;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;

namespace Wardens.Desktop.Tests;

/// <summary>
/// Run swaps the process-wide console writers, so tests that do this share a collection, within
/// which xUnit runs nothing in parallel.
/// </summary>
[Collection(nameof(ProgramRuns))]
public sealed class BalanceReportTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so every case starts with its own empty
    /// folder, which Dispose removes with whatever the run saved there.
    /// </summary>
    private readonly string dir = Directory.CreateTempSubdirectory("wardens-report-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static (int Status, string[] Out, string[] Err) Run(params string[] args)
    {
        var (oldOut, oldErr) = (Console.Out, Console.Error);
        var (output, error) = (new StringWriter(), new StringWriter());
        Console.SetOut(output);
        Console.SetError(error);
        try
        {
            var status = Program.Main(args);
            return (status, Lines(output), Lines(error));
        }
        finally
        {
            // Restored in a finally block, so that a throwing Main or a failed assertion cannot
            // leave later tests writing into this capture.
            Console.SetOut(oldOut);
            Console.SetError(oldErr);
        }
    }

    /// <summary>
    /// Where lines end in \r\n the \r stays on each line, so callers compare counts and prefixes,
    /// not whole lines.
    /// </summary>
    private static string[] Lines(StringWriter w) => w.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

    private static BattleReport Battle(int campaign, string result, int gold) =>
        new(campaign, result, 10, 10, 10, 0) { Holdings = new Holdings(gold, 2, 3, 4, 0, 0, 5), Spent = new Spent(1, 1, 1) };

    [Fact]
    public void The_three_panels_carry_the_climb_the_attempts_and_the_four_holdings()
    {
        // Three battles over two campaigns: the climb plots battle number from 1 against campaign,
        // giving (1,0), (2,1), (3,1), and the attempts are one for campaign 0 and two for campaign
        // 1.
        var record = new RunRecord([Battle(0, "WIN", 100), Battle(1, "LOSE", 200), Battle(1, "WIN", 300)]);

        var plots = BalanceReport.Build(record).GetPlots();

        Assert.Equal(3, plots.Length);
        var climb = Assert.IsType<Scatter>(Assert.Single(plots[0].GetPlottables()));
        Assert.Equal([(1.0, 0.0), (2, 1), (3, 1)], climb.Data.GetScatterPoints().Select(p => (p.X, p.Y)));
        var bars = Assert.IsType<BarPlot>(Assert.Single(plots[1].GetPlottables()));
        Assert.Equal([(0.0, 1.0), (1, 2)], bars.Bars.Select(b => (b.Position, b.Value)));
        var held = plots[2].GetPlottables().OfType<Scatter>().ToList();
        Assert.Equal(["gold", "jewels", "books", "gems"], held.Select(s => s.LegendText));
        Assert.Equal([100.0, 200, 300], held[0].Data.GetScatterPoints().Select(p => p.Y));
    }

    [Fact]
    public void Replays_of_the_last_campaign_keep_the_other_bars_readable_and_gold_and_books_share_the_right_scale()
    {
        // Each campaign before the last is fought once, except campaign 50, which takes two tries;
        // the 300 replays of the last one would otherwise flatten these bars to nothing.
        var climb = Enumerable.Range(0, CampaignRules.Last).SelectMany(c => c == 50 ? new[] { Battle(c, "LOSE", 0), Battle(c, "WIN", 0) } : [Battle(c, "WIN", 0)]);
        var replays = Enumerable.Repeat(0, 300).Select(_ => Battle(CampaignRules.Last, "WIN", 0));
        var plots = BalanceReport.Build(new RunRecord([.. climb, .. replays])).GetPlots();

        var bars = Assert.Single(plots[1].GetPlottables().OfType<BarPlot>());
        // The bar keeps its true value of 300 while the axis stops between 5 and 7, so the text
        // label is what tells the reader the real count.
        Assert.Equal(300, bars.Bars[^1].Value);
        Assert.InRange(plots[1].Axes.GetLimits().Top, 5, 7);
        Assert.Equal("300 at campaign " + CampaignRules.Last, Assert.Single(plots[1].GetPlottables().OfType<Text>()).LabelText);
        var right = plots[2].GetPlottables().OfType<Scatter>().Where(l => l.Axes.YAxis == plots[2].Axes.Right).Select(l => l.LegendText);
        Assert.Equal(["gold", "books"], right);
    }

    [Fact]
    public void A_short_autoplay_run_writes_a_png_and_sums_the_run_up_on_stderr()
    {
        var png = Path.Combine(dir, "run.png");

        var (status, output, errors) = Run("--headless", "--autoplay", "2", "--data-dir", dir, "--report", png);

        Assert.Equal(0, status);
        Assert.Equal(2, output.Length);
        using var picture = SKBitmap.Decode(png);
        Assert.NotNull(picture);
        Assert.Equal((BalanceReport.Width, BalanceReport.Height), (picture.Width, picture.Height));
        Assert.Contains(errors, e => e.StartsWith("castle-wardens: 2 battles", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("no-such-folder/run.png")]
    [InlineData("")]
    public void A_report_that_cannot_be_written_is_refused_in_one_line_before_anything_is_played(string relative)
    {
        // Path.Combine would turn an empty name into the folder itself, so the empty case is
        // passed on as it is.
        var path = relative.Length == 0 ? "" : Path.Combine(dir, relative);

        var (status, output, errors) = Run("--headless", "--autoplay", "2", "--data-dir", dir, "--report", path);

        Assert.Equal(Host.HeadlessHost.ReportFailed, status);
        Assert.Empty(output);
        Assert.StartsWith("castle-wardens: the balance report could not be written to", Assert.Single(errors));
        // No save file in the data folder shows that the refusal came before the first battle, not
        // after it.
        Assert.False(File.Exists(Path.Combine(dir, "Save1.json")));
    }

    /// <summary>
    /// Each row leaves out one of the two options the report depends on, and both must give the
    /// same message.
    /// </summary>
    [Theory]
    [InlineData("--report", "x.png", "--autoplay", "3")]
    [InlineData("--report", "x.png", "--headless")]
    public void The_report_needs_a_headless_autoplay_run(params string[] args)
    {
        Host.CommandLine.Parse(args, out var error);
        Assert.Equal("--report needs --headless and --autoplay N", error);
    }
}

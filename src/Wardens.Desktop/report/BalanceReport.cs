using ScottPlot;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;

namespace Wardens.Desktop.Report;

/// <summary>
/// The picture of an autoplay run, three panels one above the other: the campaign each battle was fought
/// at, the attempts each campaign took, and the gold, jewels, books and gems held after each battle.
/// </summary>
public static class BalanceReport
{
    public const int Width = 1400, Height = 1500;

    public static Multiplot Build(RunRecord record)
    {
        var picture = new Multiplot();
        picture.AddPlots(3);
        Climb(picture.GetPlot(0), record);
        Attempts(picture.GetPlot(1), record);
        Held(picture.GetPlot(2), record);
        return picture;
    }

    /// <summary>Writes the PNG; the reason in one line when the file cannot be written, else null.</summary>
    public static string? Write(RunRecord record, string path)
    {
        try
        {
            Build(record).SavePng(path, Width, Height);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"the balance report could not be written to {path}: {e.Message}";
        }
    }

    /// <summary>
    /// Whether the file can be written, asked before a long run rather than after it: the reason in one
    /// line, else null. A file that was not there before is not left behind.
    /// </summary>
    public static string? CannotWrite(string path)
    {
        try
        {
            var existed = File.Exists(path);
            using (new FileStream(path, FileMode.OpenOrCreate, FileAccess.Write)) { }
            if (!existed) File.Delete(path);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"the balance report could not be written to {path}: {e.Message}";
        }
    }

    private static double[] BattleNumbers(int count) => [.. Enumerable.Range(1, count).Select(i => (double)i)];

    private static void Climb(Plot plot, RunRecord record)
    {
        var campaigns = record.CampaignByBattle;
        var line = plot.Add.ScatterLine(BattleNumbers(campaigns.Count), campaigns.Select(c => (double)c).ToArray());
        line.LineWidth = 2;
        plot.Title("Campaign reached");
        plot.XLabel("battles played");
        plot.YLabel("campaign");
    }

    /// <summary>
    /// Once the climb is over every battle replays the last campaign, and its bar would flatten all the others:
    /// the scale then stops above the tallest of the rest and the last bar carries its count.
    /// </summary>
    private static void Attempts(Plot plot, RunRecord record)
    {
        var attempts = record.AttemptsPerCampaign;
        plot.Add.Bars(attempts.Select(a => (double)a.Campaign).ToArray(), attempts.Select(a => (double)a.Attempts).ToArray());
        plot.Title("Attempts per campaign");
        plot.XLabel("campaign");
        plot.YLabel("battles fought there");
        plot.Axes.Margins(bottom: 0);
        if (attempts.Count < 2 || attempts[^1] is not { Campaign: CampaignRules.Last } last) return;
        var top = Math.Max(MinAttemptsScale, attempts.SkipLast(1).Max(a => a.Attempts)) + 1;
        if (last.Attempts <= top) return;
        plot.Axes.SetLimitsY(0, top);
        var label = plot.Add.Text($"{last.Attempts} at campaign {last.Campaign}", last.Campaign, top);
        label.Alignment = Alignment.UpperRight;
        label.LabelFontSize = 16;
    }

    /// <summary>The attempts scale reaches at least this high, so a run of first-try wins still reads as low bars.</summary>
    private const int MinAttemptsScale = 5;

    /// <summary>Gold and books run to tens of thousands, so they have the right-hand scale; jewels and gems share the left.</summary>
    private static void Held(Plot plot, RunRecord record)
    {
        foreach (var (name, values) in record.HeldByBattle)
        {
            var line = plot.Add.ScatterLine(BattleNumbers(values.Count), values.Select(v => (double)v).ToArray());
            line.LegendText = name;
            if (OnRightScale.Contains(name)) line.Axes.YAxis = plot.Axes.Right;
        }
        plot.Title("Resources held");
        plot.XLabel("battles played");
        plot.YLabel("jewels, gems");
        plot.Axes.Right.Label.Text = "gold, books";
        plot.ShowLegend(Alignment.UpperLeft);
    }

    private static readonly string[] OnRightScale = ["gold", "books"];
}

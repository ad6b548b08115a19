using ScottPlot;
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

    private static void Attempts(Plot plot, RunRecord record)
    {
        var attempts = record.AttemptsPerCampaign;
        plot.Add.Bars(attempts.Select(a => (double)a.Campaign).ToArray(), attempts.Select(a => (double)a.Attempts).ToArray());
        plot.Title("Attempts per campaign");
        plot.XLabel("campaign");
        plot.YLabel("battles fought there");
        plot.Axes.Margins(bottom: 0);
    }

    /// <summary>Gold runs to tens of thousands, so it has the right-hand scale; the rest share the left.</summary>
    private static void Held(Plot plot, RunRecord record)
    {
        foreach (var (name, values) in record.HeldByBattle)
        {
            var line = plot.Add.ScatterLine(BattleNumbers(values.Count), values.Select(v => (double)v).ToArray());
            line.LegendText = name;
            if (name == "gold") line.Axes.YAxis = plot.Axes.Right;
        }
        plot.Title("Resources held");
        plot.XLabel("battles played");
        plot.YLabel("jewels, books, gems");
        plot.Axes.Right.Label.Text = "gold";
        plot.ShowLegend(Alignment.UpperLeft);
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Flow;

namespace Wardens.Game.Content;

/// <summary>
/// The damage chart of the end notice: a dark panel hanging below the notice's word, with up to three columns
/// of fifteen bars. Text stays at 12.5 canvas units (18 px at 1280 × 720); nothing in it takes a click, so a
/// click on the chart closes the notice as anywhere else does.
/// </summary>
public static class DamageChartBuilder
{
    public const int RowsPerColumn = 15;
    public const int Columns = 3;
    public const float RowHeight = 18f;
    public const float ColumnWidth = 268f;
    public const float ColumnGap = 12f;
    public const float Padding = 12f;
    public const float TitleHeight = 26f;
    public const float FontSize = 12.5f;
    /// <summary>The panel's top edge, from the screen's centre.</summary>
    public const float Top = 112f;
    private const float NameWidth = 92f;
    private const float BarWidth = 90f;
    private const float ShareWidth = 32f;
    private static readonly Color[] ClassColors =
    [
        new(0.36f, 0.78f, 0.33f), // archers green
        new(0.55f, 0.45f, 0.95f), // mages blue-violet
        new(0.2f, 0.75f, 0.72f), // summoners teal
        new(0.86f, 0.2f, 0.26f), // assassins crimson
        new(0.95f, 0.55f, 0.18f), // bombers orange
        new(0.95f, 0.88f, 0.62f), // protectors white and gold
    ];
    private static readonly Color AliceColor = new(0.85f, 0.45f, 0.95f);
    private static readonly Color TroopColor = new(0.62f, 0.68f, 0.78f);
    /// <summary>The tint of the bar's empty part (its picture is dark): a shade lighter than the board.</summary>
    private static readonly Color TrackColor = new(0.45f, 0.5f, 0.62f, 1f);

    public static DamageChart Build(World world, GameObject parent)
    {
        // Opaque, as boards are: the troop buttons under it must not show through the bars.
        var back = Ui.Image(world, parent, "DamageChart", Ui.BoardSprite, Ui.Center, new Vector2(0, Top), Vector2.One, Ui.BoardColor);
        back.raycastTarget = false;
        var panel = back.GameObject.GetComponent<RectTransform>()!;
        panel.pivot = new Vector2(0.5f, 1f);
        var chart = back.GameObject.AddComponent<DamageChart>();
        (chart.panel, chart.rowsPerColumn, chart.rowHeight, chart.columnWidth) = (panel, RowsPerColumn, RowHeight, ColumnWidth);
        (chart.columnGap, chart.padding, chart.titleHeight) = (ColumnGap, Padding, TitleHeight);
        (chart.listClassColor, chart.aliceColor, chart.troopColor) = (ClassColors, AliceColor, TroopColor);
        Ui.Text(world, back.GameObject, "Title", "DAMAGE DEALT", FontSize, Ui.TopCenter, new Vector2(0, -5), new Vector2(300, 18), color: Ui.Gold).bold = true;
        chart.emptyText = Ui.Text(world, back.GameObject, "Empty", DamageChart.NoDamage, FontSize, Ui.TopCenter, new Vector2(0, -TitleHeight), new Vector2(ColumnWidth, RowHeight));
        var rows = Enumerable.Range(0, RowsPerColumn * Columns).Select(i => Row(world, back.GameObject, i)).ToArray();
        chart.listRow = rows.Select(r => r.Row).ToArray();
        chart.listName = rows.Select(r => r.Name).ToArray();
        chart.listFill = rows.Select(r => r.Fill).ToArray();
        chart.listShare = rows.Select(r => r.Share).ToArray();
        chart.listAmount = rows.Select(r => r.Amount).ToArray();
        return chart;
    }

    private static (GameObject Row, UIText Name, UIImage Fill, UIText Share, UIText Amount) Row(World world, GameObject panel, int i)
    {
        var row = Ui.Element(world, panel, "Row " + i, Ui.TopLeft, Vector2.Zero, new Vector2(ColumnWidth, RowHeight));
        var left = new Vector2(0, 0.5f);
        var name = Ui.Text(world, row, "Name", "", FontSize, left, Vector2.Zero, new Vector2(NameWidth, RowHeight), TextAnchor.MiddleLeft);
        var fill = Ui.Bar(world, row, "Bar", left, new Vector2(NameWidth + 4, 0), new Vector2(BarWidth, RowHeight - 6), TroopColor);
        if (fill.GameObject.Parent?.GetComponent<UIImage>() is { } track) track.color = TrackColor;
        var shareAt = NameWidth + 4 + BarWidth + 4;
        var share = Ui.Text(world, row, "Share", "", FontSize, left, new Vector2(shareAt, 0), new Vector2(ShareWidth, RowHeight), TextAnchor.MiddleRight);
        var amountAt = shareAt + ShareWidth + 2;
        var amount = Ui.Text(world, row, "Amount", "", FontSize, left, new Vector2(amountAt, 0), new Vector2(ColumnWidth - amountAt, RowHeight), TextAnchor.MiddleRight);
        amount.color = Ui.Gold;
        row.SetActive(false);
        return (row, name, fill, share, amount);
    }
}

/*
 * Builds the daily reward calendar as a hidden tree of interface objects and wires it to the
 * DailyReward component that runs it. Build puts that component on the game manager's object, lays
 * out one cell per day, adds the gold frame and links the board to the home screen. Day, Claimed
 * and TodayFrame supply the parts that change later, and these are kept in the component's arrays
 * and fields, indexed by a day counted from 0. The cells have to exist before the frame, which is
 * attached to the first of them.
 */
using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.DailyRewardBoard;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The daily reward calendar over a dimmed home screen: four weeks of seven day cards, each with its day,
/// its reward's picture and amount. Days not yet due lie under a dark cover, claimed days carry a green
/// "CLAIMED", and today's card, uncovered, is framed in gold.
/// </summary>
public static class DailyRewardBuilder
{
    public const int HomeButton = 7;
    public const int Columns = 7;
    public static readonly Vector2 FrameSize = new(840, 460);
    public static readonly Vector2 CellSize = new(106, 88);
    /// <summary>
    /// The step from one cell's corner to the next, not the gap: with cells of 106 by 88 it leaves
    /// 8 between columns and 6 between rows, room for the gold border that reaches 3 beyond its
    /// cell.
    /// </summary>
    public static readonly Vector2 Spacing = new(114, 94);
    public const float GridLeft = 24f;
    public const float GridTop = -70f;
    public static readonly Color CardColor = new(0.16f, 0.17f, 0.25f, 1f);
    public static readonly Color CoverColor = new(0.02f, 0.02f, 0.05f, 0.6f);
    public static readonly Color ClaimedColor = new(0.45f, 0.95f, 0.45f);
    public static readonly Color SubtitleColor = new(0.75f, 0.9f, 1f);
    public const float FrameEdge = 3f;

    public static DailyReward Build(World world, GameManager gm)
    {
        var daily = gm.GameObject.AddComponent<DailyReward>();
        daily.gm = gm;
        gm.dailyReward = daily;
        var shade = BoardFrame.Shade(world, gm, "BoardDailyReward");
        daily.board = shade;
        var frame = BoardFrame.Frame(world, shade, FrameSize, daily, nameof(DailyReward.CloseBoard), "DAILY REWARD");
        Ui.Text(world, frame, "Subtitle", "Each new day of play brings the next reward: click the card framed in gold to claim it.", 14, Ui.TopLeft, new Vector2(GridLeft, -40),
            new Vector2(700, 22), TextAnchor.MiddleLeft, SubtitleColor);
        daily.fallbackIcon = world.Sprites.Find(ShopBuilder.FallbackIcon);
        for (var day = 0; day < DailyReward.Days; day++) Day(world, frame, daily, day);
        // The parent of day 0's cover is the first cell, so this step needs the loop above to have
        // filled listPanelButton[0].
        daily.chosenSlot = TodayFrame(world, daily.listPanelButton[0]!.Parent!);
        daily.hint = BoardFrame.HomeLink(world, gm, HomeButton, shade, daily, nameof(DailyReward.OpenBoardDaily));
        shade.SetActive(false);
        return daily;
    }

    private static void Day(World world, GameObject frame, DailyReward daily, int day)
    {
        var (code, count) = DailyRewardCalendar.Rewards[day];
        // Days run left to right, then down, with y falling from the frame's top: day 9 is column
        // 2 of row 1, at x 24 + 2 * 114 = 252 and y -70 - 94 = -164.
        var at = new Vector2(GridLeft + day % Columns * Spacing.X, GridTop - day / Columns * Spacing.Y);
        var cell = Ui.Element(world, frame, "Day " + day, Ui.TopLeft, at, CellSize);
        var card = Ui.Button(world, cell, "ButtonGet", "", Ui.Center, Vector2.Zero, CellSize, daily, nameof(DailyReward.ButtonGetReward), day, background: "ui/panel");
        card.GetComponent<UIImage>()!.color = CardColor;
        card.pressedScale = 0.97f;
        Ui.Text(world, card.GameObject, "Day", "Day " + (day + 1), 13, Ui.TopCenter, new Vector2(0, -3), new Vector2(CellSize.X, 18), color: Ui.Gold);
        var icon = Ui.Image(world, card.GameObject, "Icon", ShopBuilder.FallbackIcon, Ui.Center, new Vector2(0, 2), new Vector2(40, 40));
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        daily.listIconDay[day] = icon;
        // An item shows its count as "x3", another reward the bare number, written in the
        // invariant culture so that regional settings don't alter it.
        var amount = RewardCode.IsItem(code) ? "x" + count : count.ToString(CultureInfo.InvariantCulture);
        Ui.Text(world, card.GameObject, "Count", amount, 14, Ui.BottomCenter, new Vector2(0, 3), new Vector2(CellSize.X, 18)).bold = true;
        // The cover takes the click, so only today's card can be claimed; the claimed mark reads over it.
        daily.listPanelButton[day] = Ui.Image(world, cell, "Cover", "ui/panel", Ui.Center, Vector2.Zero, CellSize, CoverColor).GameObject;
        daily.listOK[day] = Claimed(world, cell);
    }

    /// <summary>
    /// The mark is returned hidden, to be kept in listOK under its day; its ribbon lets clicks
    /// through to the cover beneath.
    /// </summary>
    private static GameObject Claimed(World world, GameObject cell)
    {
        var mark = Ui.Element(world, cell, "Claimed", Ui.Center, Vector2.Zero, CellSize);
        var ribbon = Ui.Image(world, mark, "Ribbon", "ui/button", Ui.Center, new Vector2(0, 2), new Vector2(CellSize.X - 8, 26), new Color(0.08f, 0.25f, 0.1f, 0.92f));
        ribbon.raycastTarget = false;
        Ui.Label(world, ribbon.GameObject, "CLAIMED", 14, color: ClaimedColor).bold = true;
        mark.SetActive(false);
        return mark;
    }

    /// <summary>A gold border around today's card; it moves to the card due.</summary>
    private static GameObject TodayFrame(World world, GameObject firstCell)
    {
        // The negative inset makes the border 3 larger than the cell on each side, so the strips
        // measure 112 by 3 and 3 by 94 and meet at the corners.
        var border = Ui.Stretched(world, firstCell, "ChosenSlot", -FrameEdge);
        var wide = new Vector2(CellSize.X + 2 * FrameEdge, FrameEdge);
        var tall = new Vector2(FrameEdge, CellSize.Y + 2 * FrameEdge);
        Edge(world, border, Ui.TopCenter, wide);
        Edge(world, border, Ui.BottomCenter, wide);
        Edge(world, border, new Vector2(0, 0.5f), tall);
        Edge(world, border, new Vector2(1, 0.5f), tall);
        return border;
    }

    private static void Edge(World world, GameObject border, Vector2 anchor, Vector2 size) =>
        Ui.Image(world, border, "Edge", "ui/white", anchor, Vector2.Zero, size, Ui.Gold).raycastTarget = false;
}

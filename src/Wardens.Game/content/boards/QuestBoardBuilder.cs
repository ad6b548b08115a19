/*
 * Builds the quest board's object tree once and wires it to a new Quest component; the code here
 * keeps no state of its own. Build creates the shade, the frame and two columns, then fills them
 * through DailyQuest and Achievement, which share the helpers for bars, rewards, claim buttons and
 * covers. The widgets that change later are stored in the component's lists under the row's index,
 * and the claim buttons hand that same index back to the component. Texts and amounts come from
 * QuestTable, so entry i there, row i here and slot i in the component must all mean the same
 * quest or achievement.
 */
using System.Globalization;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Economy.QuestBoard;
using Wardens.Game.Flow;

namespace Wardens.Game.Content.Boards;

/// <summary>
/// The quest board over a dimmed home screen: the day's five quests on the left, each with its task, its
/// progress bar, its reward and a claim button; the achievements' list on the right, one line each with its
/// title, bar, reward and claim button. A claim button not yet earned lies under a dark cover; a claimed
/// quest carries a green "CLAIMED".
/// </summary>
public static class QuestBoardBuilder
{
    public const int HomeButton = 1;
    public static readonly Vector2 FrameSize = new(840, 460);
    /// <summary>
    /// Both columns must fit FrameSize: 16 margin + 300 + 12 gap + 496 = 824, which leaves 16 of
    /// the 840 on the right. In height, 48 + 404 = 452 of 460.
    /// </summary>
    public static readonly Vector2 QuestColumn = new(300, 404);
    public static readonly Vector2 AchievementColumn = new(496, 404);
    public const float ColumnsTop = -48f;
    public static readonly Vector2 QuestCard = new(284, 70);
    /// <summary>
    /// Card height 70 plus a gap of 4. With five quests the last card starts 30 + 4 * 74 = 326
    /// below the column's top and ends at 396, inside the 404.
    /// </summary>
    public const float QuestStep = 74f;
    public static readonly Vector2 AchievementLine = new(480, 26);
    /// <summary>
    /// Line height 26 plus a gap of 2. Below the 30 kept for the header, the column's 404 has room
    /// for 13 lines (30 + 13 * 28 = 394).
    /// </summary>
    public const float AchievementStep = 28f;
    public static readonly Vector2 QuestClaim = new(74, 34);
    public static readonly Vector2 AchievementClaim = new(70, 22);
    public const float ClaimFont = 13f;
    public static readonly Color CardColor = new(0.2f, 0.21f, 0.3f, 1f);
    public static readonly Color QuestBarColor = new(0.45f, 0.8f, 1f);
    public static readonly Color AchievementBarColor = new(0.95f, 0.72f, 0.3f);
    public static readonly Color ClaimColor = new(0.35f, 0.78f, 0.42f);
    /// <summary>
    /// Partly transparent, so the button's caption still shows dimly through the cover.
    /// </summary>
    public static readonly Color CoverColor = new(0.05f, 0.05f, 0.08f, 0.78f);
    public static readonly Color ClaimedColor = new(0.45f, 0.95f, 0.45f);
    public static readonly Color HeaderColor = new(0.75f, 0.9f, 1f);

    /// <summary>
    /// Adds the component to the manager's own object and links the two both ways before any widget
    /// is made, since the rows below write into the component.
    /// </summary>
    public static Quest Build(World world, GameManager gm)
    {
        var quest = gm.GameObject.AddComponent<Quest>();
        quest.gm = gm;
        gm.quest = quest;
        var shade = BoardFrame.Shade(world, gm, "BoardQuest");
        // The shade is the root of the whole board, so switching this one object shows or hides
        // the frame and both columns with it.
        quest.board = shade;
        var frame = BoardFrame.Frame(world, shade, FrameSize, quest, nameof(Quest.CloseBoard), "QUESTS");
        var daily = Column(world, frame, "DailyQuests", new Vector2(16, ColumnsTop), QuestColumn, "Daily quests: new ones each day");
        for (var i = 0; i < Quest.Quests; i++) DailyQuest(world, daily, quest, i);
        var ladder = Column(world, frame, "Achievements", new Vector2(16 + QuestColumn.X + 12, ColumnsTop), AchievementColumn, "Achievements: each claim raises the next target");
        var list = Ui.Element(world, ladder, "List", Ui.TopLeft, new Vector2(8, -30), new Vector2(AchievementLine.X, Quest.Achievements * AchievementStep));
        // Hands the component the same spacing that places the lines below, so a change to the
        // constant reaches both.
        quest.achievementStep = AchievementStep;
        for (var i = 0; i < Quest.Achievements; i++) Achievement(world, list, quest, i);
        quest.hint = BoardFrame.HomeLink(world, gm, HomeButton, shade, quest, nameof(Quest.OpenBoardQuest));
        // Hidden last, once the tree and its home link are complete; the board starts closed.
        shade.SetActive(false);
        return quest;
    }

    private static GameObject Column(World world, GameObject frame, string name, Vector2 at, Vector2 size, string header)
    {
        var column = BoardParts.Section(world, frame, name, at, size);
        Ui.Text(world, column, "Header", header, 14, Ui.TopLeft, new Vector2(10, -4), new Vector2(size.X - 20, 22), TextAnchor.MiddleLeft, HeaderColor);
        return column;
    }

    private static void DailyQuest(World world, GameObject column, Quest quest, int i)
    {
        // Cards hang down from the top left, so y falls as i grows: card 0 is at -30, just under
        // the header, and card 2 at -178.
        var card = Ui.Image(world, column, "Quest " + i, "ui/panel", Ui.TopLeft, new Vector2(8, -30 - i * QuestStep), QuestCard, CardColor).GameObject;
        Ui.Text(world, card, "Task", QuestTable.QuestTexts[i], 14, Ui.TopLeft, new Vector2(8, -4), new Vector2(196, 22), TextAnchor.MiddleLeft);
        var (fill, text) = ProgressBar(world, card, new Vector2(8, -29), new Vector2(190, 16), QuestBarColor);
        quest.listFillQuest[i] = fill;
        quest.listTextQuest[i] = text;
        quest.listIconQuest[i] = Reward(world, card, new Vector2(8, -49), 18, QuestTable.QuestRewards[i]);
        // The claim takes the right end of the card, from x = 284 - 6 - 74 = 204, which is where
        // the task text (8 + 196) stops. Widening either one makes them overlap.
        var claim = ClaimButton(world, card, QuestClaim, quest, nameof(Quest.GetQuestReward), i);
        // The cover is added after the button and the mark after the cover, so that "CLAIMED" lies
        // over both. The cover starts visible and the mark hidden.
        quest.listPanelButtonQuest[i] = Cover(world, claim, QuestClaim);
        quest.listClaimedQuest[i] = Claimed(world, claim, QuestClaim);
    }

    private static void Achievement(World world, GameObject list, Quest quest, int i)
    {
        var line = Ui.Image(world, list, "Achievement " + i, "ui/panel", Ui.TopLeft, new Vector2(0, -i * AchievementStep), AchievementLine, CardColor).GameObject;
        quest.listAchievement[i] = line;
        quest.listTitleAchievement[i] = Ui.Text(world, line, "Title", QuestTable.listNameAchievement[i], 13, new Vector2(0, 0.5f), new Vector2(8, 0), new Vector2(178, 24), TextAnchor.MiddleLeft);
        var (fill, text) = ProgressBar(world, line, new Vector2(190, -6), new Vector2(126, 14), AchievementBarColor);
        quest.listFillAchievement[i] = fill;
        quest.listTextAchievement[i] = text;
        quest.listIconAchievement[i] = Reward(world, line, new Vector2(324, -3), 20, QuestTable.AchievementRewards[i]);
        var claim = ClaimButton(world, line, AchievementClaim, quest, nameof(Quest.GetAchievementReward), i);
        // No claimed mark here, unlike a daily quest: a claim raises the achievement's next
        // target, so the line goes on being used.
        quest.listPanelButtonAchievement[i] = Cover(world, claim, AchievementClaim);
    }

    /// <summary>A bar with its count written across it.</summary>
    private static (UIImage Fill, UIText Text) ProgressBar(World world, GameObject parent, Vector2 at, Vector2 size, Color color)
    {
        var fill = Ui.Bar(world, parent, "Bar", Ui.TopLeft, at, size, color);
        // The label hangs on the fill's parent, beside the fill and not inside it, so the count
        // belongs to the whole bar. Its font follows the bar's height: 14 for a quest, 12 for an
        // achievement.
        var text = Ui.Label(world, fill.GameObject.Parent!, "0/0", size.Y - 2);
        text.bold = true;
        return (fill, text);
    }

    /// <summary>The reward's picture and amount; the picture is the bag's chest until the item's own is drawn.</summary>
    private static UIImage Reward(World world, GameObject parent, Vector2 at, float side, (int Code, int Count) reward)
    {
        var box = Ui.Element(world, parent, "Reward", Ui.TopLeft, at, new Vector2(side + 70, side));
        var icon = Ui.Image(world, box, "Icon", ShopBuilder.FallbackIcon, new Vector2(0, 0.5f), Vector2.Zero, new Vector2(side, side));
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        // Codes from 100 up get an "x" before the count, lower ones the bare number: (100, 3)
        // gives "x3", (5, 200) gives "200". The invariant culture keeps the digits independent of
        // the player's locale.
        var amount = reward.Code >= 100 ? "x" + reward.Count.ToString(CultureInfo.InvariantCulture) : reward.Count.ToString(CultureInfo.InvariantCulture);
        Ui.Text(world, box, "Count", amount, side * 0.7f, new Vector2(0, 0.5f), new Vector2(side + 4, 0), new Vector2(66, side), TextAnchor.MiddleLeft, Ui.Gold);
        return icon;
    }

    /// <summary>The claim button in its own place, so the cover laid over it is its sibling and not a part of it.</summary>
    private static GameObject ClaimButton(World world, GameObject parent, Vector2 size, Quest quest, string operation, int i)
    {
        var place = Ui.Element(world, parent, "Claim", new Vector2(1, 0.5f), new Vector2(-6, 0), size);
        var button = Ui.Button(world, place, "ButtonClaim", "CLAIM", Ui.Center, Vector2.Zero, size, quest, operation, i);
        button.GetComponent<UIImage>()!.color = ClaimColor;
        var label = button.GameObject.GetComponentInChildren<UIText>()!;
        // Raises a smaller caption to ClaimFont but leaves a larger one as it is.
        label.fontSize = Math.Max(label.fontSize, ClaimFont);
        label.bold = true;
        // Returns the holder, not the button, because callers add the cover and the mark to it.
        return place;
    }

    /// <summary>The cover takes the click, so a claim not yet earned cannot be pressed.</summary>
    private static GameObject Cover(World world, GameObject place, Vector2 size) =>
        Ui.Image(world, place, "Cover", "ui/button", Ui.Center, Vector2.Zero, size, CoverColor).GameObject;

    private static GameObject Claimed(World world, GameObject claim, Vector2 size)
    {
        // An element of the claim's size with only a label in it, so the component can switch the
        // word on and off as one object.
        var mark = Ui.Element(world, claim, "Claimed", Ui.Center, Vector2.Zero, size);
        Ui.Label(world, mark, "CLAIMED", 13, color: ClaimedColor).bold = true;
        mark.SetActive(false);
        return mark;
    }
}

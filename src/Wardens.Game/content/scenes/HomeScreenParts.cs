/*
 * Builds the screens and pop-ups that lie over the game: warning line, end notice, reward board,
 * loading screen, pause screen, debug console and notice boards. Most builders create an object
 * tree under a given parent, add the component that runs it, fill that component's references and
 * return it; NoticeBoards writes its boards to the GameManager instead. Clicks and keys are bound
 * by method name to that component or to the GameManager. The boards, the end notice and the pause
 * screen are switched off once built and wait to be shown, while the loading screen stays on.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Content.Scenes;

/// <summary>The warning line: a dark strip with one line of text that fades in, and out on "Hide".</summary>
public static class WarningLine
{
    /// <summary>
    /// Made with new GameObject instead of world.CreateObject and given no parent, because it is a
    /// pattern to be stored, not a line on show; the world serves here just to look up the panel
    /// sprite.
    /// </summary>
    public static GameObject Template(World world)
    {
        var line = new GameObject("WarningLine");
        line.AddComponent<RectTransform>().At(Ui.TopCenter, new Vector2(0, -118), new Vector2(520, 38));
        var back = line.AddComponent<UIImage>();
        back.sprite = world.Sprites.Find("ui/panel");
        back.color = new Color(0.35f, 0.05f, 0.05f, 0.88f);
        back.raycastTarget = false;
        // The name "Text" is also the track path in Fades; renaming the child alone would leave
        // its fade without a target.
        var textObj = new GameObject("Text");
        textObj.Transform.SetParent(line.Transform, false);
        textObj.AddComponent<RectTransform>().Stretch();
        var text = textObj.AddComponent<UIText>();
        text.fontSize = 17;
        text.color = Ui.TextColor;
        text.outline = Ui.Outline;
        var animator = line.AddComponent<Animator>();
        animator.controller = Fades();
        return line;
    }

    /// <summary>
    /// The controller starts in "Show", so the line fades in without a trigger, and setting the
    /// trigger "Hide" fades it out from whichever state it is in. An empty track path means the
    /// animated object itself, here the strip.
    /// </summary>
    private static AnimatorController Fades()
    {
        // The strip ends at alpha 0.88, the same value as its colour in Template, while the text
        // goes to full 1; keep the two 0.88 values in step.
        var show = new AnimationClip("Show", 0.2f)
            .Add(new Track("", "color.a", [new(0, 0), new(0.2f, 0.88f)]))
            .Add(new Track("Text", "color.a", [new(0, 0), new(0.2f, 1)]));
        // Starts from the alphas where "Show" ends, so a line that has fully appeared fades out
        // without a jump.
        var hide = new AnimationClip("Hide", 0.5f)
            .Add(new Track("", "color.a", [new(0, 0.88f), new(0.5f, 0)]))
            .Add(new Track("Text", "color.a", [new(0, 1), new(0.5f, 0)]));
        var c = new AnimatorController("Show").State("Show", show).State("Hide", hide);
        c.FromAny("Hide").OnTrigger("Hide");
        return c;
    }
}

/// <summary>The end-of-battle card: a big word over a dimmed screen; a click anywhere closes it.</summary>
public static class EndNoticeBuilder
{
    /// <summary>
    /// The full-screen dim object carries the image, the button and the notice component together,
    /// which is what makes a click anywhere close it. The word, chart and hint are its children and
    /// vanish with it.
    /// </summary>
    public static EndNotice Build(World world, GameObject parent, GameManager gm)
    {
        var dim = Ui.Stretched(world, parent, "Notice");
        var img = dim.AddComponent<UIImage>();
        img.sprite = world.Sprites.Find("ui/white");
        img.color = new Color(0, 0, 0, 0.35f);
        var notice = dim.AddComponent<EndNotice>();
        notice.gm = gm;
        dim.AddComponent<UIButton>().Bind(notice, nameof(EndNotice.Close));
        // The card is the board on top: Escape, Enter and Space close it as a click does.
        var modal = dim.AddComponent<UIModal>();
        // One binding serves both keys' events, so cancel and submit cannot drift apart.
        modal.onCancel = modal.onSubmit = new EventBinding(notice, nameof(EndNotice.Close));
        // The word above, the battle's damage chart below it, the hint at the foot.
        var word = Ui.Element(world, dim, "Word", Ui.Center, new Vector2(0, 170), new Vector2(400, 100));
        notice.text = Ui.Label(world, word, "", 64, color: Ui.Gold);
        notice.text.bold = true;
        notice.chart = DamageChartBuilder.Build(world, dim);
        Ui.Text(world, dim, "ContinueHint", "Click to continue", 15, Ui.Center, new Vector2(0, -218), new Vector2(300, 24));
        var anim = dim.AddComponent<Animation>();
        // The word grows from 0.3 to 1.15 of its size in 0.25 s, then settles to 1 by 0.35 s. The
        // track finds it by the child name "Word". The clip is not set to play by itself, so it
        // has to be started through notice.anim.
        anim.clips.Add(new AnimationClip("NotiEndWave", 0.35f).Add(new Track("Word", "scale", [new(0, 0.3f), new(0.25f, 1.15f), new(0.35f, 1f)])));
        notice.anim = anim;
        dim.SetActive(false);
        return notice;
    }
}

/// <summary>The reward pop-up: four slots a hundred units apart, a title and the confirm button.</summary>
public static class RewardBoardBuilder
{
    /// <summary>
    /// Distance between slot centres; it sets the row's width as well as the slots' places.
    /// </summary>
    public const float SlotSpacing = 100f;

    /// <summary>
    /// The board is built in full while hidden: the component first, then the row, then
    /// BoardGetReward.Slots slots written into the component's arrays.
    /// </summary>
    public static BoardGetReward Build(World world, GameObject parent)
    {
        var board = Ui.Board(world, parent, "BoardGetReward", Ui.Center, new Vector2(0, 10), new Vector2(440, 230)).GameObject;
        var reward = board.AddComponent<BoardGetReward>();
        // Relies on Ui.Board having put a UIModal on the object; without one, the next line would
        // fail on null.
        var modal = board.GetComponent<UIModal>()!;
        modal.onCancel = modal.onSubmit = new EventBinding(reward, nameof(BoardGetReward.OK));
        Ui.Text(world, board, "Title", "REWARD", 22, Ui.TopCenter, new Vector2(0, -10), new Vector2(300, 30), color: Ui.Gold);
        var row = Ui.Element(world, board, "List", Ui.Center, new Vector2(0, 10), new Vector2(4 * SlotSpacing, 100));
        // Kept so that the row can be moved as a whole, carrying its slots with it.
        reward.list = row.GetComponent<RectTransform>();
        for (var i = 0; i < BoardGetReward.Slots; i++) BuildSlot(world, row, reward, i);
        reward.buttonGet = Ui.Button(world, board, "ButtonGet", "OK", Ui.BottomCenter, new Vector2(0, 12), new Vector2(120, 40), reward, nameof(BoardGetReward.OK));
        board.SetActive(false);
        return reward;
    }

    /// <summary>
    /// Fills index i of four arrays that the reward component must already hold, with room for that
    /// index. Icon and count are children of the slot, so they move and hide with it.
    /// </summary>
    private static void BuildSlot(World world, GameObject row, BoardGetReward reward, int i)
    {
        // Slot 0 at the centre of the row; the board shifts the row left by half the slots it shows.
        var x = i * SlotSpacing;
        // With x = i * 100, slots 0 to 3 stand at 0, 100, 200 and 300, with their middle at 150
        // and not at the row's centre; hence the shift.
        var slot = Ui.Image(world, row, "Slot " + i, "ui/slot", Ui.Center, new Vector2(x, 0), new Vector2(80, 80), new Color(1, 1, 1, 0.9f)).GameObject;
        reward.listSlot[i] = slot;
        // A one-unit marker at the slot's place, a sibling of the slot, so it stays put if the
        // slot itself is moved.
        reward.listPos[i] = Ui.Element(world, row, "Pos " + i, Ui.Center, new Vector2(x, 0), new Vector2(1, 1));
        reward.listIcon[i] = Ui.Image(world, slot, "Icon", "ui/white", Ui.Center, new Vector2(0, 6), new Vector2(52, 52));
        reward.listIcon[i].preserveAspect = true;
        reward.listTextCount[i] = Ui.Text(world, slot, "Count", "0", 15, Ui.BottomCenter, new Vector2(0, 2), new Vector2(80, 20));
    }
}

/// <summary>The loading screen, which is also each season's title card.</summary>
public static class SeasonIntroBuilder
{
    /// <summary>
    /// Unlike the other screens here, it is not switched off at the end, so it covers the game from
    /// the start; its back colour is fully opaque.
    /// </summary>
    public static SeasonIntro Build(World world, GameObject parent, GameManager gm)
    {
        var screen = Ui.Stretched(world, parent, "SeasonIntro");
        var back = screen.AddComponent<UIImage>();
        back.sprite = world.Sprites.Find("ui/loading");
        back.color = new Color(0.08f, 0.08f, 0.16f, 1f);
        var intro = screen.AddComponent<SeasonIntro>();
        intro.gm = gm;
        Ui.Text(world, screen, "GameTitle", "CASTLE WARDENS", 44, Ui.Center, new Vector2(0, 90), new Vector2(700, 60), color: Ui.Gold).bold = true;
        // Starts empty and is kept on the component, so the season's name can be written in later.
        intro.textSeason = Ui.Text(world, screen, "Season", "", 26, Ui.Center, new Vector2(0, 30), new Vector2(400, 40));
        intro.front = Ui.Bar(world, screen, "LoadingBar", Ui.Center, new Vector2(0, -40), new Vector2(420, 22), new Color(1f, 0.78f, 0.3f));
        // Empty from the first frame, as the label's 0 % says.
        intro.front.fillAmount = 0;
        intro.textPercent = Ui.Text(world, screen, "Percent", "0%", 16, Ui.Center, new Vector2(0, -72), new Vector2(120, 24));
        return intro;
    }
}

/// <summary>The pause screen: the whole screen dimmed, "Paused" in the middle; a click anywhere resumes.</summary>
public static class PauseScreenBuilder
{
    public const string Title = "Paused";
    public const string Hint = "Click, or press Escape or P, to resume";
    public static readonly Color DimColor = new(0, 0, 0, 0.45f);

    /// <summary>
    /// Click and Escape both call GameManager.Pause, the same method the top bar's pause button is
    /// bound to, so that method must resume as well as pause.
    /// </summary>
    public static PauseScreen Build(World world, GameObject parent, GameManager gm)
    {
        var dim = Ui.Stretched(world, parent, "PauseScreen");
        var img = dim.AddComponent<UIImage>();
        img.sprite = world.Sprites.Find("ui/white");
        img.color = DimColor;
        dim.AddComponent<UIButton>().Bind(gm, nameof(GameManager.Pause));
        dim.AddComponent<UIModal>().onCancel = new EventBinding(gm, nameof(GameManager.Pause));
        Ui.Text(world, dim, "Title", Title, 56, Ui.Center, new Vector2(0, 24), new Vector2(400, 80), color: Ui.Gold).bold = true;
        Ui.Text(world, dim, "Hint", Hint, 16, Ui.Center, new Vector2(0, -34), new Vector2(420, 26));
        // Added to the dim object itself, so the returned component's GameObject is the whole
        // screen.
        var screen = dim.AddComponent<PauseScreen>();
        dim.SetActive(false);
        return screen;
    }
}

/// <summary>The hidden debug console: a dark panel with the log's last lines.</summary>
public static class DebugConsoleBuilder
{
    /// <summary>
    /// Returns the panel, not the console component, so the caller can switch the whole board on
    /// and off.
    /// </summary>
    public static GameObject Build(World world, GameObject parent)
    {
        var panel = Ui.Board(world, parent, "DebugLog", Ui.Center, Vector2.Zero, new Vector2(760, 360)).GameObject;
        var console = panel.AddComponent<DebugConsole>();
        panel.GetComponent<UIModal>()!.onCancel = new EventBinding(console, nameof(DebugConsole.Hide));
        // Ten units smaller than the panel on each side, which leaves an even margin; lines fill
        // from the upper left.
        console.text = Ui.Text(world, panel, "Lines", "", 12.5f, Ui.Center, Vector2.Zero, new Vector2(740, 340), TextAnchor.UpperLeft);
        panel.SetActive(false);
        return panel;
    }
}

/// <summary>
/// The version gate's two boards and the review prompt: a message and one button each; the review prompt
/// also has "Not now", since asking is not a gate.
/// </summary>
public static class NoticeBoards
{
    /// <summary>
    /// Puts three hidden boards on the GameManager and shares two of them with the version gate.
    /// The gate may be null: the boards are still built, and just the hand-over is skipped.
    /// </summary>
    public static void Build(World world, GameObject parent, GameManager gm, Platform.ForceUpdateChecker? gate)
    {
        gm.boardCheckConnection = Board(world, parent, "BoardCheckConnection", "No connection",
            "The game could not reach its server.\nCheck your connection and try again.", "RETRY", gm, nameof(GameManager.CheckConnection));
        gm.boardUpdate = Board(world, parent, "BoardUpdate", "Update available",
            "A new version of Castle Wardens is out.\nPlease update to keep playing.", "UPDATE", gm, nameof(GameManager.UpdateVersion));
        gm.boardReview = Board(world, parent, "BoardReview", "Enjoying the game?",
            "Leave a review on the store page\nand receive 100 gems.", "REVIEW", gm, nameof(GameManager.ButtonReviewGame));
        LaterButton(world, gm.boardReview, gm);
        if (gate == null) return;
        // The gate gets the same objects the GameManager holds, not copies, so either one can show
        // or hide them.
        gate.boardCheckConnection = gm.boardCheckConnection;
        gate.boardUpdate = gm.boardUpdate;
    }

    /// <summary>"Not now" beside REVIEW, and Escape does the same: the prompt closes and comes back twenty campaigns on.</summary>
    private static void LaterButton(World world, GameObject board, GameManager gm)
    {
        // Board centres its button at x 0; here it moves right to 86 to make room for the second
        // one at -86. Both are 150 wide, so they span -161 to -11 and 11 to 161, leaving a gap of
        // 22 inside the 420 wide board. The lookup depends on the name "Button" given in Board.
        board.Find("Button")!.GetComponent<RectTransform>()!.anchoredPosition = new Vector2(ReviewButtonsApart, 14);
        Ui.Button(world, board, "ButtonLater", "Not now", Ui.BottomCenter, new Vector2(-ReviewButtonsApart, 14), new Vector2(150, 42), gm, nameof(GameManager.ButtonLaterReview));
        board.GetComponent<UIModal>()!.onCancel = new EventBinding(gm, nameof(GameManager.ButtonLaterReview));
    }

    /// <summary>
    /// Half the distance between the two button centres, measured from the board's middle.
    /// </summary>
    private const float ReviewButtonsApart = 86;

    /// <summary>
    /// The operation is a method name on the GameManager, called by the button. No cancel action is
    /// set here; the review board gets its own in LaterButton.
    /// </summary>
    private static GameObject Board(World world, GameObject parent, string name, string title, string message, string button, GameManager gm, string operation)
    {
        var board = Ui.Board(world, parent, name, Ui.Center, Vector2.Zero, new Vector2(420, 210)).GameObject;
        Ui.Text(world, board, "Title", title, 22, Ui.TopCenter, new Vector2(0, -12), new Vector2(380, 30), color: Ui.Gold);
        Ui.Text(world, board, "Message", message, 15, Ui.Center, new Vector2(0, 8), new Vector2(380, 70));
        Ui.Button(world, board, "Button", button, Ui.BottomCenter, new Vector2(0, 14), new Vector2(150, 42), gm, operation);
        board.SetActive(false);
        return board;
    }
}

/*
 * Drives the game through a GameHarness and checks how keys and clicks act on pausing, boards and
 * the end notice, and which elements the screen lists as visible or clickable. Tests start at the
 * home screen with a harness of their own, so no state passes between them. They act through Press
 * or a click on a named path, then read the result from the game objects, from a new Screen list
 * or from the text dump. A Screen list describes one moment, so it is taken again after whatever
 * could change the view.
 */
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Scenes;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

public class KeyboardAndScreenTests
{
    private const string TroopBoard = "PopupPanel/BoardInfoTroop";
    private const string PauseIcon = "TopPanel/ButtonPause/Icon";

    /// <summary>
    /// The troop count is set before the game reaches home, because the board tests open their
    /// board by clicking MeleeTroop 0 in the top panel.
    /// </summary>
    private static GameHarness Home() => new GameHarness(setUp: g => g.totalTroop = 3).Home();

    /// <summary>
    /// The key stays down across one step, so that frame sees it pressed. The release comes after
    /// the step and is left for the next frame, which lets a test press the same key twice in a
    /// row.
    /// </summary>
    private static void Press(GameHarness h, string key)
    {
        h.World.Input.KeyDown(key);
        h.Step();
        h.World.Input.KeyUp(key);
    }

    /// <summary>
    /// Pausing is read from the time scale alone, which must be exactly zero; a slowed game does
    /// not count as paused.
    /// </summary>
    private static bool Paused(GameHarness h) => h.World.Time.TimeScale == 0f;
    /// <summary>
    /// Gives null when the icon has no sprite, so a comparison with an expected key fails with a
    /// readable message instead of a null reference.
    /// </summary>
    private static string? IconKey(GameHarness h) => h.Gm.GameObject.Find(PauseIcon)!.GetComponent<UIImage>()!.sprite?.Key;
    private static List<ScreenElement> Screen(GameHarness h) => new ScreenElements(h.World).Visible();

    [Theory]
    [InlineData(KeyNames.Escape)]
    [InlineData(GameManager.PauseKey)]
    public void Escape_or_P_pauses_with_the_pause_screen_and_the_resume_sign_and_again_resumes(string key)
    {
        var h = Home();
        Press(h, key);
        Assert.True(Paused(h));
        Assert.True(h.Gm.pauseScreen!.IsShown);
        Assert.Equal(PauseScreen.ResumeIcon, IconKey(h));
        Assert.Contains(Screen(h), e => e.Graphic is UIText { text: PauseScreenBuilder.Title });
        var frozen = h.World.Time.Time;
        // Frames go on being stepped here while the game clock must stand still, so a pause stops
        // time and not the loop that has to read the next key.
        h.Step(30);
        Assert.Equal(frozen, h.World.Time.Time);

        Press(h, key);
        Assert.False(Paused(h));
        Assert.False(h.Gm.pauseScreen.IsShown);
        Assert.Equal(PauseScreen.PauseIcon, IconKey(h));
    }

    [Fact]
    public void While_paused_nothing_below_takes_a_click_and_a_click_anywhere_resumes()
    {
        var h = Home();
        h.Click("TopPanel/ButtonPause");
        Assert.True(Paused(h));
        // The pause screen and its children are the elements allowed to take a click. The slash in
        // the prefix keeps an element whose name merely begins with the same word from passing as
        // a child.
        Assert.DoesNotContain(Screen(h), e => e.Clickable && e.Name != "OverlayPanel/PauseScreen" && !e.Name.StartsWith("OverlayPanel/PauseScreen/", StringComparison.Ordinal));
        // The start button lies under the pause screen, so this click must resume the game without
        // also starting a battle.
        h.Click("HomePanel/ButtonStart");
        Assert.False(h.Gm.battleMode);
        Assert.False(Paused(h));
    }

    [Fact]
    public void Escape_closes_the_board_on_top_first_then_pauses()
    {
        var h = Home();
        var board = h.Gm.meleeTroop!.boardInfo!;
        h.Click("TopPanel/MeleeTroops/MeleeTroop 0");
        Assert.True(board.ActiveSelf);
        // P with a board open pauses at once and leaves the board alone, which puts the pause
        // screen above the board for the steps below.
        Press(h, GameManager.PauseKey);
        Assert.True(Paused(h));

        // Escape undoes one layer per press: the first resumes with the board still open, the
        // second closes the board, and the third finds nothing left to close and pauses.
        Press(h, KeyNames.Escape);
        Assert.Equal((false, true), (Paused(h), board.ActiveSelf));
        Press(h, KeyNames.Escape);
        Assert.Equal((false, false), (Paused(h), board.ActiveSelf));
        Press(h, KeyNames.Escape);
        Assert.True(Paused(h));
    }

    [Theory]
    [InlineData(KeyNames.Enter)]
    [InlineData(KeyNames.Space)]
    public void Enter_or_Space_closes_the_end_notice_and_goes_home(string key)
    {
        var h = Home();
        h.RunFor(2.1f);
        h.Click("HomePanel/ButtonStart");
        // The win is forced rather than fought: the result is set, the wave is marked as ended,
        // and then EndBattle brings up the notice that the key has to close.
        h.Gm.Win();
        h.Gm.wave.endBattle = true;
        h.Gm.EndBattle();
        Assert.True(h.Gm.animNoti!.IsShown);
        Press(h, key);
        Assert.False(h.Gm.animNoti.IsShown);
        Assert.False(h.Gm.battleMode);
        Assert.False(Paused(h));
    }

    [Theory]
    [InlineData("HomePanel/ButtonStart")]
    [InlineData("HomePanel/TroopPurchase/ButtonUpTroop")]
    public void A_press_and_release_within_one_frame_clicks_a_home_button(string path)
    {
        // The amount at index 2 is what the troop upgrade spends, so it is stocked beforehand; the
        // other path leaves it untouched.
        var h = new GameHarness(setUp: g => g.listResource[2] = 500).Home();
        h.RunFor(2.1f);
        var jewels = h.Global.listResource[2];
        var at = h.World.UI.ScreenCenterOf(h.Gm.GameObject.Find(path)!);
        // Press and release are both queued before the single step, so one frame receives the two
        // together. Input that only compared the button's state between frames would miss this
        // click.
        h.World.Input.PointerDown(at);
        h.World.Input.PointerUp(at);
        h.Step();
        // One check serves both paths: the start button shows in battleMode, the upgrade in a
        // lower amount than the one noted before the click.
        Assert.True(h.Gm.battleMode || h.Global.listResource[2] < jewels, $"the click on {path} did nothing");
    }

    [Fact]
    public void The_troop_board_keeps_every_home_button_from_the_pointer_until_it_closes()
    {
        var h = Home();
        h.Click("TopPanel/MeleeTroops/MeleeTroop 0");
        var seen = Screen(h);
        Assert.Contains(seen, e => e.Name == TroopBoard + "/Name" && ((UIText)e.Graphic).text == "Swordsman");
        // The whole ordered list is compared, so any other element that stays clickable fails the
        // test, not just the home buttons known today.
        Assert.Equal([TroopBoard + "/ButtonClose", TroopBoard + "/ButtonClose/Text"], seen.Where(e => e.Clickable).Select(e => e.Name));

        h.Click("HomePanel/ButtonStart");
        Assert.False(h.Gm.battleMode);
        h.Click(TroopBoard + "/ButtonClose");
        Assert.Contains(Screen(h), e => e.Name == "HomePanel/ButtonStart" && e.Clickable);
    }

    [Fact]
    public void A_board_hides_what_lies_wholly_under_it_and_leaves_the_rest_in_sight()
    {
        var h = Home();
        Assert.Contains(Screen(h), e => e.Name == "HomePanel/Hint");
        // The rewards are loaded directly, which opens the board without playing for them.
        h.Gm.getReward!.LoadReward([RewardCode.Resource(0)], [100]);
        var seen = Screen(h);
        Assert.DoesNotContain(seen, e => e.Name == "HomePanel/Hint");
        // The start button is only partly covered: it remains listed because some of it shows, yet
        // it must not take the pointer.
        Assert.Contains(seen, e => e.Name == "HomePanel/ButtonStart" && !e.Clickable);
        Assert.Contains(seen, e => e.Name == "PopupPanel/BoardGetReward/ButtonGet" && e.Clickable);
        var board = Assert.Single(seen, e => e.Name == "PopupPanel/BoardGetReward").Bounds;
        // Elements listed ahead of the board are treated as lying beneath it. None of them may
        // have bounds that the board covers completely, since such an element could not be seen.
        var before = seen.TakeWhile(e => e.Name != "PopupPanel/BoardGetReward");
        Assert.DoesNotContain(before, e => board.Covers(e.Bounds));

        Press(h, KeyNames.Escape);
        Assert.False(h.Gm.getReward.GameObject.ActiveSelf);
        Assert.Contains(Screen(h), e => e.Name == "HomePanel/Hint");
    }

    [Fact]
    public void The_dump_prints_a_line_per_element_with_text_and_colour_for_texts_only()
    {
        var h = Home();
        var lines = new ScreenDump(h.World).Lines().ToList();
        // The expected fragment stops after the text field, so the coordinates and colour that
        // follow are free to change with the layout.
        Assert.Contains("""{"kind":"text","name":"HomePanel/ButtonStart/Text","text":"START",""", string.Join('\n', lines));
        // The quote that closes the name is part of the search; without it the line of the child
        // HomePanel/ButtonStart/Text would match as well and Single would fail.
        var start = Assert.Single(lines, l => l.Contains("\"name\":\"HomePanel/ButtonStart\"", StringComparison.Ordinal));
        Assert.StartsWith("""{"kind":"button","name":"HomePanel/ButtonStart","x":""", start);
        Assert.EndsWith("\"clickable\":true}", start);
        Assert.DoesNotContain("colour", start);
        Assert.Contains(lines, l => l.Contains("\"text\":\"Shield +1\"", StringComparison.Ordinal) && l.Contains("\"colour\":\"#", StringComparison.Ordinal));
    }
}

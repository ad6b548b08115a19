/*
 * Boots the game with lessons switched on and plays them as a player would, by clicking the
 * control each step points at. Boot brings a harness to the first moment a lesson shows or play is
 * allowed; from there tests step through lessons, start them with StartOnce or lose a battle on
 * purpose. What has been seen is kept in listTutorialUnlock, one flag a step, and this decides
 * whether a lesson may come again and which home buttons show after a load.
 */
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Flow.Tutorials;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Flow;

/// <summary>The lessons a player meets: where they start, what their one control does, and that each comes once.</summary>
public class TutorialTests
{
    private const float StepWait = 10f;

    private static Tutorial Lessons(GameHarness h) => h.Gm.tutorial!;

    /// <summary>Start-up until a lesson is on show or play is allowed.</summary>
    private static GameHarness Boot(GameHarness h)
    {
        // Either end will do, because a profile with no lesson due never shows one and would
        // otherwise run into the limit.
        Assert.True(h.RunUntil(() => h.HomeReady && (h.Gm.canChoose || h.Gm.TutorialShown), 60), "the home screen never came");
        return h;
    }

    /// <summary>A click at the centre of a control, where the player's pointer would be.</summary>
    private static void ClickOn(GameHarness h, GameObject control) => h.World.UI.Tap(control);

    private static GameObject Pointed(GameHarness h, int step) => TutorialPointer.Target(Lessons(h), step)!;

    /// <summary>A player of the tutorial's time at campaign 6 who has never lost a battle.</summary>
    private static void FollowedUpTo6(Global g)
    {
        // Campaign 6 has no lesson of its own, so nothing is on show after the load. The mark on
        // step 0 tells the load that this player came through the lessons; without it the steps of
        // the first defeat would count as seen and never start.
        g.IDCampaign = 6;
        g.listTutorialUnlock[0] = true;
    }

    /// <summary>
    /// Names the controls that are both visible and clickable at this moment, so a control covered
    /// by a lesson must not turn up here.
    /// </summary>
    private static List<string> ClickableNow(GameHarness h) =>
        new ScreenElements(h.World).Visible().Where(e => e.Clickable).Select(e => e.Name).ToList();

    [Fact]
    public void A_new_player_is_led_from_the_first_recruit_through_the_fire_skill_into_the_first_battle()
    {
        using var h = Boot(new GameHarness(lessons: true));
        var t = Lessons(h);
        Assert.True(t.IsShown);
        Assert.Equal(0, t.IDTut);
        Assert.False(h.Gm.canChoose);
        // The message is typed letter by letter, so the whole text can be compared only after a
        // while.
        h.RunRealtime(1);
        Assert.Equal("Step 1: Buy more troops to guard castle", t.messageText!.text);

        var troops = h.Global.totalTroop;
        // One click does two things: it buys the troop and moves the lesson to step 1.
        ClickOn(h, Pointed(h, 0));
        Assert.Equal(troops + 1, h.Global.totalTroop);
        Assert.Equal(1, t.IDTut);
        // The fire skill's button belongs to the battle bar: from home it is shown as a picture in the hole.
        Assert.False(Pointed(h, 1).ActiveInHierarchy);
        Assert.NotNull(h.Gm.GameObject.Find("Tutorial/Preview")!.Children.SingleOrDefault());

        // The real button is hidden at home, so the lesson's own Next control takes the click.
        ClickOn(h, h.Gm.GameObject.Find("Tutorial/Next")!);
        Assert.Equal(2, t.IDTut);
        h.RunFor(GameHarness.WaveReadyWait);
        ClickOn(h, Pointed(h, 2));
        Assert.False(t.IsShown);
        Assert.True(h.Gm.battleMode);
        // Steps 0 to 2 are marked as they are gone through; step 3 belongs to a later lesson and
        // must stay open.
        Assert.Equal([true, true, true, false], h.Global.listTutorialUnlock.Take(4));
    }

    [Fact]
    public void At_the_third_campaign_the_lesson_brings_out_the_skills_button_and_its_click_opens_the_skill_board()
    {
        // Campaigns count from 0, so 2 is the third.
        using var h = Boot(new GameHarness(lessons: true, setUp: g => g.IDCampaign = 2));
        var t = Lessons(h);
        Assert.Equal(6, t.IDTut);
        var skills = h.Gm.listUpgradeButtons[5];
        Assert.True(skills.ActiveInHierarchy);
        Assert.Same(skills, Pointed(h, 6));

        ClickOn(h, skills);
        Assert.True(h.Gm.boardSkill!.IsShown);
        Assert.Equal(7, t.IDTut);
        // The pointer aims at the box around the pearl count, not at the text itself.
        Assert.Same(h.Gm.boardSkill.textPurePearl!.GameObject.Parent, Pointed(h, 7));
    }

    [Fact]
    public void While_a_step_is_shown_only_its_next_control_answers_the_pointer_and_the_keys()
    {
        using var h = Boot(new GameHarness(lessons: true));
        var t = Lessons(h);
        h.RunFor(GameHarness.WaveReadyWait);
        Assert.Equal(0, t.IDTut);

        var clickable = ClickableNow(h);
        Assert.NotEmpty(clickable);
        Assert.All(clickable, name => Assert.StartsWith("Tutorial/Next", name));
        // Both controls exist on the home screen but lie under the lesson, so these clicks must
        // change nothing. The keys below are tried for the same reason, since they reach the game
        // without the pointer.
        h.Click("HomePanel/ButtonStart");
        h.Click("TopPanel/ButtonPause");
        foreach (var key in new[] { KeyNames.Escape, Wardens.Game.Flow.GameManager.PauseKey, "1" })
        {
            h.World.Input.KeyDown(key);
            h.Step();
        }
        Assert.False(h.Gm.battleMode);
        // 1.5 is normal speed; a pause that got through would have left 0.
        Assert.Equal(1.5f, h.World.Time.TimeScale);
        Assert.True(t.IsShown);
        Assert.Equal(0, t.IDTut);

        // Enter presses the step's own control.
        h.World.Input.KeyDown(KeyNames.Enter);
        h.Step();
        Assert.Equal(1, t.IDTut);
    }

    [Fact]
    public void A_step_is_shown_once_per_profile_even_when_the_game_is_quit_while_it_shows()
    {
        var platform = new TestPlatform();
        // The block ends the first game while step 0 is still on show, and nothing here saves by
        // hand. The second game shares the platform, so it finds the mark only if the game stored
        // it by itself.
        using (var first = Boot(new GameHarness(lessons: true, platform: platform)))
            Assert.Equal(0, Lessons(first).IDTut);

        using var again = Boot(new GameHarness(lessons: true, platform: platform));
        again.RunFor(2);
        Assert.False(Lessons(again).IsShown);
        Assert.True(again.Gm.canChoose);
        Assert.True(again.Global.listTutorialUnlock[0]);
    }

    [Fact]
    public void The_medal_lesson_opens_the_board_with_its_gift_step_and_three_seconds_later_pays_3000_gold()
    {
        using var h = Boot(new GameHarness(lessons: true, setUp: FollowedUpTo6)).Home();
        var t = Lessons(h);
        var gold = h.Global.listResource[ResourceKind.Gold];
        // Starts the lesson directly, which spares the test a lost battle.
        t.StartOnce(TutorialTable.FirstDefeatStep);
        Assert.True(h.Gm.listUpgradeButtons[2].ActiveInHierarchy);

        ClickOn(h, Pointed(h, TutorialTable.FirstDefeatStep));
        Assert.True(h.Gm.upgradeMedal!.IsShown);
        Assert.Equal(TutorialTable.GiftStep, t.IDTut);
        Assert.True(t.IsShown);
        // The limit lies just past the delay, so a gift that comes late fails here.
        Assert.True(h.RunUntil(() => !t.IsShown, TutorialTable.GiftDelay + 0.1f));
        Assert.Equal(gold + TutorialTable.GiftGold, h.Global.listResource[ResourceKind.Gold]);
        Assert.True(h.Gm.getReward!.GameObject.ActiveSelf);
    }

    [Fact]
    public void Only_the_first_defeat_brings_the_medal_lesson()
    {
        using var h = Boot(new GameHarness(lessons: true, setUp: FollowedUpTo6)).Home();
        var t = Lessons(h);
        // Both rounds run the same steps, so the lesson's absence in the second can come only from
        // the mark left by the first. Each round must close whatever it opened, or the next battle
        // would start under an open board.
        for (var defeat = 1; defeat <= 2; defeat++)
        {
            h.StartBattle();
            // With 1 point left, a single hit loses the battle.
            h.Gm.curCastleHP = 1;
            h.Gm.HitCastle();
            Assert.True(h.RunUntil(() => h.Gm.animNoti!.IsShown, 5));
            h.Gm.animNoti!.Close();
            h.RunFor(TutorialTable.EventDelay + 0.1f);
            Assert.Equal(defeat == 1, t.IsShown);
            // The lesson has two steps, the medal button and the gift, hence two calls. Each is
            // guarded because after the second defeat no lesson is on show.
            if (t.IsShown) t.NextTutorial();
            if (t.IsShown) t.NextTutorial();
            h.Gm.upgradeMedal!.CloseBoard();
            h.RunFor(TutorialTable.GiftDelay + 0.1f);
            h.Gm.getReward!.OK();
            h.Gm.consolation?.CloseBoardLose3();
        }
    }

    /// <summary>The medal lesson clicked through: its board stands open at home, as the lesson leaves it.</summary>
    private static GameHarness MedalBoardLeftOpen()
    {
        var h = Boot(new GameHarness(lessons: true, setUp: FollowedUpTo6)).Home();
        var t = Lessons(h);
        t.StartOnce(TutorialTable.FirstDefeatStep);
        ClickOn(h, Pointed(h, TutorialTable.FirstDefeatStep));
        // The click opened the board and moved on to the gift step; this ends that step but leaves
        // the board standing.
        t.NextTutorial();
        Assert.True(h.Gm.upgradeMedal!.IsShown);
        return h;
    }

    /// <summary>
    /// A battle lesson starts the battle with its click, under whatever board is open; the end notice must
    /// still come up on top, or neither a click nor a key could ever take the player home.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_notice_comes_up_over_a_board_a_lesson_left_open_and_closes(bool byKey)
    {
        using var h = MedalBoardLeftOpen();
        h.RunFor(GameHarness.WaveReadyWait);
        // Called directly, because the open board covers the start button and would take a click.
        h.Gm.ButtonStartBattle();
        Assert.True(h.Gm.battleMode);
        h.Gm.curCastleHP = 1;
        h.Gm.HitCastle();
        Assert.True(h.RunUntil(() => h.Gm.animNoti!.IsShown, 5));
        var notice = h.Gm.animNoti!.GameObject;
        // Being shown is not enough: clicks and keys go to the top modal, so the notice must be
        // that one.
        Assert.Same(notice, h.World.UI.TopModal()?.GameObject);

        if (byKey) h.World.UI.Submit();
        else ClickOn(h, notice);

        Assert.False(h.Gm.animNoti.IsShown);
        Assert.False(h.Gm.battleMode);
    }

    /// <summary>The board a lesson leaves open covers the start button; the autoplay player closes it and plays on.</summary>
    [Fact]
    public void The_autoplay_player_closes_a_board_a_lesson_left_open_and_starts_the_battle()
    {
        using var h = MedalBoardLeftOpen();
        var pilot = Autopilot.Install(h.World, 1, shop: false);

        Assert.True(h.RunUntil(() => pilot.Done, 600), "the battle never started or its notice was never closed");
        Assert.False(h.Gm.upgradeMedal!.IsShown);
    }

    [Fact]
    public void A_lesson_due_while_a_battle_has_begun_waits_for_home()
    {
        using var h = Boot(new GameHarness(lessons: true, setUp: FollowedUpTo6)).Home();
        var t = Lessons(h);
        // A job upgrade's lesson comes a second later; the player has pressed start meanwhile.
        h.Global.listTutorialUnlock[16] = false;
        h.StartBattle();
        t.StartOnce(16, TutorialTable.EventDelay);
        h.RunFor(TutorialTable.EventDelay + 1);
        // The delay has run out in the battle, yet the step is not marked: the lesson is put off,
        // not used up.
        Assert.False(t.Shown(16));
        h.RunUntilBattleEnds(600);
        Assert.True(h.RunUntil(() => h.Gm.animNoti!.IsShown, 5));
        // The battle is over, but the notice still stands, and that is not home yet.
        Assert.False(t.Shown(16));
        h.Gm.animNoti!.Close();
        Assert.True(h.RunUntil(() => t.Shown(16), 5));
        Assert.True(t.IsShown);
    }

    /// <summary>
    /// The two rows for campaign 7 differ only in step 0. Without that mark the save counts as
    /// older than the lessons, so steps 21 and 22 are marked as well and button 2 is shown.
    /// </summary>
    public static TheoryData<int, bool, int[], int[]> LoadedProfiles => new()
    {
        // campaign, the save is from the tutorial's time (step 0 seen), steps marked, home buttons shown
        { 1, true, [0, 1, 2], [1, 7] },
        { 3, true, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10], [1, 5, 7] },
        { 7, true, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20], [0, 1, 3, 5, 6, 7] },
        { 7, false, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22], [0, 1, 2, 3, 5, 6, 7] },
        { 40, false, [0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 21, 22, 23, 24, 25, 26], [0, 1, 2, 3, 5, 6, 7, 8] },
    };

    [Theory]
    [MemberData(nameof(LoadedProfiles))]
    public void A_profile_past_a_lessons_campaign_has_it_marked_at_load_and_keeps_its_boards(int campaign, bool seenFirstStep, int[] marked, int[] buttons)
    {
        using var h = Boot(new GameHarness(lessons: true, setUp: g =>
        {
            g.IDCampaign = campaign;
            g.listTutorialUnlock[0] = seenFirstStep;
        }));
        var gold = h.Global.listResource[ResourceKind.Gold];
        var flags = h.Global.listTutorialUnlock;
        Assert.All(marked, step => Assert.True(flags[step], $"step {step}"));
        // A lesson may start right at the load, and its step is then marked too. The rows leave
        // that step out, so it is taken from the count, and its button from the list below; -1
        // stands for no lesson.
        var live = Lessons(h).IsShown ? Lessons(h).IDTut : -1;
        // Together with the check above, equal counts mean that the marked steps are exactly those
        // of the row.
        Assert.Equal(marked.Length, Enumerable.Range(0, Global.TutorialSteps).Count(s => flags[s] && s != live));
        Assert.Equal(buttons, Enumerable.Range(0, h.Gm.listUpgradeButtons.Length).Where(i => h.Gm.listUpgradeButtons[i].ActiveSelf && i != TutorialPointer.ButtonOf(live)));
        // Steps marked at load must not pay out their gift.
        Assert.Equal(gold, h.Global.listResource[ResourceKind.Gold]);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(13)]
    public void Campaigns_without_a_lesson_allow_play_at_once(int campaign)
    {
        using var h = Boot(new GameHarness(lessons: true, setUp: g => g.IDCampaign = campaign));
        Assert.True(h.Gm.canChoose);
        Assert.False(Lessons(h).IsShown);
    }

    [Fact]
    public void A_new_step_stops_the_typing_of_the_last_and_types_its_own_from_an_empty_box()
    {
        using var h = Boot(new GameHarness(lessons: true));
        var t = Lessons(h);
        // A few frames get the typing of step 0 under way, so there is something to break off.
        h.Step(3);
        t.LoadTutorial(5);
        // The new typing has written its first letter at once, over nothing left of the last message.
        Assert.Equal(TutorialTable.Messages()[5][..1], t.messageText!.text);
        h.RunRealtime(2);
        Assert.Equal(TutorialTable.Messages()[5], t.messageText.text);
    }
}

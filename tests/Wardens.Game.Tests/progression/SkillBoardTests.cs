/*
 * Plays the skill board where Alice's skills are learnt and raised with jewels. The skills come in
 * groups of three, each group paid for with its own jewel, and a skill at level 2 opens the next
 * one in its group if Alice can cast it. An upgrade is a sequence: ask, which opens a cost popup,
 * accept, which pays, then wait for the show to end. The other tests cover refusals, the pure
 * pearl's gift, the information texts, the Escape key with saving, and an automatic player using
 * the board.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.MainChar;
using Wardens.Game.MainChar.Skills;
using Wardens.Game.Profile;
using Wardens.Game.Progression;
using Wardens.Game.Progression.SkillBoard;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Progression;

public class SkillBoardTests
{
    /// <summary>
    /// These are indexes into listResource. The jewels of the six groups run from Fire to 18, so
    /// skill s is paid with Fire + s / 3: skill 13 belongs to group 4 and uses 17.
    /// </summary>
    private const int Fire = 13, Ice = 14, Lightning = 15, Storm = 16, Pearl = 12;

    /// <summary>The home screen with the skill board open; every skill castable unless the test says otherwise.</summary>
    private static (GameHarness Game, BoardSkill Board) Open(Action<Global>? setUp = null, bool allCastable = true)
    {
        var game = new GameHarness(setUp: setUp).Home();
        var board = game.Gm.boardSkill!;
        // The check is replaced after Home() and before the click, so start-up still runs with the
        // game's own check and the opened board sees the replacement.
        if (allCastable) board.castable = _ => true;
        game.Click("HomePanel/Button Skills");
        game.Step();
        return (game, board);
    }

    /// <summary>Asks for the upgrade, accepts it and waits out its show.</summary>
    private static void Raise(GameHarness game, BoardSkill board, int skill)
    {
        board.ButtonUpSkill(skill);
        board.AcceptUpgrade();
        Assert.True(game.RunUntil(() => board.canChoose, 5), "the upgrade's show never ended");
    }

    [Theory]
    [InlineData(0, 0, 10)]
    [InlineData(0, 1, 15)]
    [InlineData(0, 2, 20)]
    [InlineData(0, 3, 25)]
    [InlineData(4, 0, 12)]
    [InlineData(4, 1, 18)]
    [InlineData(4, 2, 24)]
    [InlineData(17, 0, 14)]
    [InlineData(17, 1, 21)]
    [InlineData(17, 2, 28)]
    public void Costs_climb_by_half_a_step_per_level_from_ten_twelve_and_fourteen(int skill, int level, int cost) =>
        Assert.Equal(cost, MainCharSkillUpgrades.UpgradeCost(skill, level));

    [Fact]
    public void Learning_a_groups_first_skill_costs_ten_and_raising_it_to_two_costs_fifteen_and_opens_the_next()
    {
        var (game, board) = Open(g => g.listResource[Ice] = 30);
        Raise(game, board, 3);
        Assert.Equal(20, game.Global.listResource[Ice]);
        Assert.Equal(1, game.Global.listUpgradeSkill[3]);
        // Learning puts the skill into its group's battle slot, here slot 1, but only if its
        // routine is built; the board's replaced castable check does not change that.
        Assert.Equal(MainCharSkillRoutines.IsBuilt(3) ? 3 : CharManagerInBattle.NoSkill, game.Gm.charManager!.listIDUsingSkill[1]);
        Assert.Equal(-1, game.Global.listUpgradeSkill[4]);
        Raise(game, board, 3);
        Assert.Equal(5, game.Global.listResource[Ice]);
        Assert.Equal(2, game.Global.listUpgradeSkill[3]);
        Assert.Equal(0, game.Global.listUpgradeSkill[4]);
        Assert.False(board.listLock[4]!.ActiveSelf);
        Assert.True(board.listButtonInfoSkill[4]!.ActiveSelf);
        Assert.Equal("Lv.0", board.listTextLevelSkill[4]!.text);
        // Both purchases count, the learning as well as the raise.
        Assert.Equal(2, game.Global.listAchievementProgress[MainCharSkillUpgrades.SkillLevelAchievement]);
    }

    [Fact]
    public void The_second_skill_at_level_two_opens_the_third_and_the_third_opens_nothing()
    {
        var (game, board) = Open(g =>
        {
            g.listUpgradeSkill[12] = 2;
            g.listUpgradeSkill[13] = 1;
            g.listResource[17] = 100;
        });
        Raise(game, board, 13);
        Assert.Equal(100 - 18, game.Global.listResource[17]);
        Assert.Equal(0, game.Global.listUpgradeSkill[14]);
        Raise(game, board, 14);
        Raise(game, board, 14);
        Assert.Equal(2, game.Global.listUpgradeSkill[14]);
        Assert.Equal(0, game.Global.listUpgradeSkill[15]);
        // Skill 13 goes from level 1 to 2 for 18, then skill 14 is learnt for 14 and raised for
        // 21, leaving 47. Skill 15 starts the next group, so it stays at level 0.
        Assert.Equal(100 - 18 - 14 - 21, game.Global.listResource[17]);
    }

    [Fact]
    public void A_skill_alice_cannot_cast_stays_locked_and_opens_at_start_up_once_she_can()
    {
        // Skill 0 starts at level 1, so 15 jewels pay for exactly one raise to level 2, the level
        // that would open skill 1.
        var (game, board) = Open(g => g.listResource[Fire] = 15, allCastable: false);
        board.castable = s => s == 0;
        Raise(game, board, 0);
        Assert.Equal(2, game.Global.listUpgradeSkill[0]);
        Assert.Equal(-1, game.Global.listUpgradeSkill[1]);
        Assert.True(board.listLock[1]!.ActiveSelf);
        board.castable = _ => true;
        // Running the start-up pass again opens the waiting skill without another purchase;
        // otherwise a skill that became castable later would stay locked.
        board.LoadSkillStartGame();
        Assert.Equal(0, game.Global.listUpgradeSkill[1]);
        Assert.False(board.listLock[1]!.ActiveSelf);
    }

    public static TheoryData<string, string> Refusals => new()
    {
        { "short", "Not enough Ice jewels" },
        { "locked", "Raise Ice Strike to level 2 first" },
        { "uncastable", MainCharSkillUpgrades.NotReady },
        { "pearl", MainCharSkillUpgrades.NotEnoughPurePearl },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refusal_shows_its_one_warning_and_changes_nothing(string reason, string warning)
    {
        var (game, board) = Open(g =>
        {
            g.listResource[Ice] = 9;
            g.listResource[Pearl] = 0;
        });
        // Nine Ice jewels are also too few for skill 3, yet this case expects the not-ready
        // warning, so castability has to be judged before the price. The locked case likewise puts
        // the lock before the price.
        if (reason == "uncastable") board.castable = s => s != 3;
        var resources = (int[])game.Global.listResource.Clone();
        var levels = (int[])game.Global.listUpgradeSkill.Clone();
        // Emptying the queue of sounds first makes sure that the clip found at the end was played
        // by the refusal.
        game.World.Audio.Drain();
        if (reason == "pearl") board.UsePurePearl();
        else board.ButtonUpSkill(reason == "locked" ? 4 : 3);
        // No popup was opened, so accepting must do nothing. This guards against paying for an
        // earlier or refused request.
        board.AcceptUpgrade();
        game.Step();
        Assert.Equal(warning, game.Gm.WarningShown);
        Assert.Equal(resources, game.Global.listResource);
        Assert.Equal(levels, game.Global.listUpgradeSkill);
        Assert.False(board.boardCost!.ActiveSelf);
        Assert.False(game.Gm.getReward!.GameObject.ActiveSelf);
        Assert.Contains(0, game.World.Audio.Drain().Select(s => s.Clip));
    }

    /// <summary>Levels of Ice, Lightning and Storm's first skills and their jewels; the group a pearl helps, or -1.</summary>
    [Theory]
    [InlineData(0, 9, 0, 0, 0, 0, 1)]
    [InlineData(0, 10, 0, 0, 0, 0, 2)]
    [InlineData(1, 0, 0, 9, 0, 0, 2)]
    [InlineData(1, 0, 1, 0, 0, 3, 3)]
    [InlineData(1, 0, -1, 0, 0, 12, -1)]
    [InlineData(2, 0, 1, 0, 1, 0, -1)]
    public void A_pearl_first_helps_ice_then_lightning_then_storm_learn_their_first_skill(int ice, int iceJewels, int light, int lightJewels,
        int storm, int stormJewels, int helped)
    {
        // A group qualifies when its first skill is at level 0 and its jewels are below the 10
        // needed. With 10 Ice jewels the pearl passes on to Lightning, and a first skill at -1 is
        // locked and passed over too.
        var (game, board) = Open(g =>
        {
            (g.listUpgradeSkill[3], g.listUpgradeSkill[6], g.listUpgradeSkill[9]) = (ice, light, storm);
            (g.listResource[Ice], g.listResource[Lightning], g.listResource[Storm]) = (iceJewels, lightJewels, stormJewels);
            g.listResource[Pearl] = 1;
        });
        // HelpedGroup answers null when no group qualifies, written as -1 in the rows because they
        // hold plain ints.
        Assert.Equal(helped < 0 ? null : helped, board.HelpedGroup());
        var before = (int[])game.Global.listResource.Clone();
        board.UsePurePearl();
        var reward = game.Gm.getReward!;
        Assert.True(reward.GameObject.ActiveSelf);
        Assert.Equal(0, game.Global.listResource[Pearl]);
        // The range starts at Fire, so the position in this array is the group number and can be
        // compared with helped. The spent pearl lies outside it.
        var gained = Enumerable.Range(Fire, 6).Select(k => game.Global.listResource[k] - before[k]).ToArray();
        var shown = reward.listSlot.Count(s => s.ActiveSelf);
        if (helped >= 0)
        {
            Assert.Equal(12, gained.Sum());
            // The test asks for at least 10, not exactly 10, so it also holds if the extra 2
            // jewels were to land on the helped element.
            Assert.True(gained[helped] >= 10);
            Assert.Equal(2, shown);
            Assert.Equal("10", reward.listTextCount[0].text);
            Assert.Equal("2", reward.listTextCount[1].text);
        }
        else
        {
            // Without a group to help the gift is a random draw, so only its bounds can be
            // checked.
            Assert.InRange(shown, 2, 4);
            Assert.InRange(gained.Count(n => n > 0), 1, shown);
        }
    }

    [Fact]
    public void A_pearls_draw_gives_distinct_elements_a_share_that_grows_with_the_campaign()
    {
        // Several seeds are tried because the draw is random; a single one could miss a repeated
        // element or a count out of range.
        for (ulong seed = 1; seed <= 12; seed++)
        {
            var game = new GameHarness(seed, g =>
            {
                g.IDCampaign = 20;
                // With these first skills already learnt no group qualifies for help, which forces
                // the random draw.
                g.listUpgradeSkill[3] = g.listUpgradeSkill[6] = g.listUpgradeSkill[9] = 1;
                g.listResource[Pearl] = 1;
            }).Home();
            var before = (int[])game.Global.listResource.Clone();
            game.Gm.boardSkill!.UsePurePearl();
            var reward = game.Gm.getReward!;
            var slots = reward.listSlot.Count(s => s.ActiveSelf);
            var icons = Enumerable.Range(0, slots).Select(i => reward.listIcon[i].sprite).ToList();
            Assert.Equal(slots, icons.Distinct().Count());
            foreach (var i in Enumerable.Range(0, slots))
            {
                // (a + 20 / 5) / n × u with a 10 to 14, n 2 to 4, u 0.4 to 1.6.
                var count = int.Parse(reward.listTextCount[i].text);
                // Campaign 20 adds 20 / 5 = 4, so the total before sharing is 14 to 18. The
                // smallest share is 14 / 4 * 0.4 = 1.4, cut to 1, and the largest 18 / 2 * 1.6 =
                // 14.4, cut to 14.
                Assert.InRange(count, (int)(14 / 4f * 0.4f), (int)(18 / 2f * 1.6f));
            }
            var gained = Enumerable.Range(Fire, 6).Sum(k => game.Global.listResource[k] - before[k]);
            // The numbers on the reward board must be the ones credited, so truncation has to
            // happen once, before both.
            Assert.Equal(Enumerable.Range(0, slots).Sum(i => int.Parse(reward.listTextCount[i].text)), gained);
        }
    }

    [Theory]
    [InlineData(5, 3, "Preventing remote attacks in 32s", "Preventing remote attacks in 36s")]
    [InlineData(0, 1, "30% flame effect & damage ground 100%", "30% flame effect & damage ground 120%")]
    [InlineData(13, 1, "15 explosions poison 1% & dmg 50%", "17 explosions poison 1% & dmg 50%")]
    [InlineData(15, 1, "Kill 1 random target (non boss) & heal 30%", "Kill 1 random target (non boss) & heal 40%")]
    [InlineData(16, 2, "Suck enemies into the blackhole in 33s", "Suck enemies into the blackhole in 36s")]
    [InlineData(8, 2, "Protect & heal castle 1 HP / 4s in 22s", "Protect & heal castle 1 HP / 4s in 24s")]
    public void The_information_says_what_a_cast_does_now_and_at_the_next_level(int skill, int level, string now, string next)
    {
        // In each row just one number moves with the level, as in skill 5, where 32s becomes 36s;
        // the rest of the text must stay fixed.
        var (game, board) = Open(g => g.listUpgradeSkill[skill] = level);
        board.ShowInfoSkill(skill);
        Assert.Equal(now, board.listTextInfoSkill[2]!.text);
        Assert.Equal(next, board.listTextInfoSkill[5]!.text);
        Assert.Equal("Level " + level, board.listTextInfoSkill[1]!.text);
        Assert.True(board.groupCurLevel!.ActiveSelf);
    }

    [Fact]
    public void The_mana_shown_is_what_the_battle_charges_at_every_level()
    {
        var (game, board) = Open(g => g.listUpgradeSkill[0] = 7);
        board.ShowInfoSkill(0);
        var charged = game.Gm.charManager!.listManaCostSkill[0];
        Assert.Equal("Mana " + charged, board.listTextInfoSkill[4]!.text);
        // The same figure is expected for the current and the next level, since raising a skill
        // does not change its mana.
        Assert.Equal("Mana " + charged, board.listTextInfoSkill[7]!.text);
        Assert.Equal(MainCharSkillUpgrades.UpgradeCost(0, 7).ToString(), board.listTextInfoSkill[8]!.text);
    }

    [Fact]
    public void An_unlearnt_skill_shows_only_what_learning_it_brings()
    {
        var (_, board) = Open();
        board.ShowInfoSkill(3);
        // At level 0 there is no current effect to show, so that group is hidden and the
        // next-level fields describe level 1.
        Assert.False(board.groupCurLevel!.ActiveSelf);
        Assert.Equal("3 sharp ice push away 15 & damage 50%", board.listTextInfoSkill[5]!.text);
        Assert.Equal(BoardSkill.LearnLabel, board.textButtonUp!.text);
        Assert.Equal("10", board.listTextInfoSkill[8]!.text);
    }

    [Fact]
    public void Upgrade_buttons_show_while_the_jewels_cover_them_and_light_the_home_hint()
    {
        var (game, board) = Open(g =>
        {
            g.listResource[Ice] = 10;
            g.listResource[Fire] = 0;
            g.listResource[Pearl] = 0;
        });
        Assert.True(board.listButtonUpLevel[3]!.ActiveSelf);
        Assert.False(board.listButtonUpLevel[0]!.ActiveSelf);
        // The level text moves left to make room for a visible button and is centred without one.
        Assert.Equal(TextAnchor.MiddleLeft, board.listTextLevelSkill[3]!.alignment);
        Assert.Equal(TextAnchor.MiddleCenter, board.listTextLevelSkill[0]!.alignment);
        Assert.True(board.hint!.ActiveSelf);
        Raise(game, board, 3);
        Assert.False(board.listButtonUpLevel[3]!.ActiveSelf);
        // Learning spends all ten jewels, so the hint must go out together with the button.
        Assert.False(board.hint.ActiveSelf);
    }

    [Fact]
    public void Jewels_granted_by_the_reward_board_wake_the_upgrade_buttons_they_pay_for()
    {
        var (game, board) = Open(g => g.listResource[Fire] = 0);
        Assert.False(board.listButtonUpLevel[0]!.ActiveSelf);
        // Writing to the profile directly does not refresh the board, so the button can only wake
        // through the LoadReward call that follows. Fifteen is the price of taking skill 0 from
        // level 1 to 2.
        game.Global.listResource[Fire] = 15;
        game.Gm.getReward!.LoadReward([RewardCode.Resource(Fire)], [15]);
        Assert.True(board.listButtonUpLevel[0]!.ActiveSelf);
    }

    [Fact]
    public void The_board_covers_the_home_screen_and_escape_closes_it_and_saves()
    {
        var storage = new MemoryStorage();
        var game = new GameHarness(platform: new TestPlatform { Storage = storage }).Home();
        var board = game.Gm.boardSkill!;
        var start = game.Gm.GameObject.Find("HomePanel/ButtonStart")!;
        game.Click("HomePanel/Button Skills");
        Assert.True(board.IsShown);
        // The ray is cast at the centre of the start button. It must hit something belonging to
        // the board, or a tap on the board could start a battle behind it.
        var hit = game.World.UI.Raycast(game.World.UI.ScreenCenterOf(start));
        Assert.NotEqual(start, hit);
        Assert.True(IsUnder(hit!, board.board!));
        // Clearing the stored text after the board is open means that any text found later was
        // written by closing it.
        storage.Text = null;
        game.World.Input.KeyDown("Escape");
        game.Step();
        Assert.False(board.IsShown);
        Assert.NotNull(storage.Text);
        Assert.False(game.Gm.battleMode);
    }

    [Fact]
    public void Escape_takes_back_the_cost_popup_before_the_board()
    {
        var (game, board) = Open(g => g.listResource[Ice] = 10);
        board.ButtonUpSkill(3);
        Assert.True(board.boardCost!.ActiveSelf);
        // The first Escape closes only the popup. Jewels and level are unchanged because payment
        // waits for AcceptUpgrade.
        game.World.Input.KeyDown("Escape");
        game.Step();
        Assert.False(board.boardCost.ActiveSelf);
        Assert.True(board.IsShown);
        Assert.Equal(10, game.Global.listResource[Ice]);
        Assert.Equal(0, game.Global.listUpgradeSkill[3]);
    }

    /// <summary>
    /// Climbs the parent chain and also accepts the root itself; a null element gives false.
    /// </summary>
    private static bool IsUnder(GameObject element, GameObject root)
    {
        for (var o = element; o != null; o = o.Parent)
            if (o == root) return true;
        return false;
    }

    [Fact]
    public void The_autoplay_player_learns_at_the_board_and_every_pearl_it_earns_is_held_or_spent()
    {
        var game = new GameHarness().Home();
        var pilot = Autopilot.Install(game.World, 4, shop: true);
        Assert.True(game.RunUntil(() => pilot.Done, 1200), "the autoplay never finished its battles");
        // Skill 0 begins at level 1, so only a level above 1 proves that the player bought
        // something.
        Assert.Contains(game.Global.listUpgradeSkill, level => level > 1);
        // Without a level gained the next check would compare nothing with nothing and prove
        // little.
        Assert.True(game.Global.level >= 1, "Alice never levelled up, so no pearl was earned");
        // Each level of Alice's brings one pearl, so those still held plus those used must add up
        // to her level.
        Assert.Equal(game.Global.level, game.Global.listResource[Pearl] + pilot.training.pearlsUsed);
        Assert.False(game.Gm.boardSkill!.IsShown);
    }
}

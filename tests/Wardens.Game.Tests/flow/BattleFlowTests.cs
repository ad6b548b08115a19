/*
 * Plays battles through GameHarness and checks how they start, how they are won or lost, and what
 * the profile, the notices and the wave look like afterwards. A test sets up the profile, goes
 * home, starts the battle, and then hits the castle, clears the field or calls Win directly. Game
 * time moves only through the harness, by Step, RunFor and RunUntil, so delays can be bracketed
 * closely. The last class covers work left waiting by one battle when the next one starts.
 */
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

public class BattleFlowTests
{
    /// <summary>
    /// The setUp action is given to the harness before Home and StartBattle, since the shield and
    /// the wave depend on the profile at the start of the battle.
    /// </summary>
    private static GameHarness InBattle(Action<Global>? setUp = null) => new GameHarness(setUp: setUp).Home().StartBattle();

    /// <summary>
    /// CastleHP 0 gives 10 points and 5 gives 15. After one hit the bar stands at 9/10 or 14/15,
    /// compared to four decimals.
    /// </summary>
    [Theory]
    [InlineData(0, 10)]
    [InlineData(5, 15)]
    public void The_shield_is_the_castle_level_plus_ten_and_falls_one_point_a_hit(int castleHP, int shield)
    {
        var h = InBattle(g => g.CastleHP = castleHP);
        Assert.Equal(shield, h.Gm.curCastleHP);
        Assert.Equal(GameManager.ShieldLabel + shield, h.Gm.textCastleHP!.text);
        h.Gm.HitCastle();
        Assert.Equal(shield - 1, h.Gm.curCastleHP);
        Assert.Equal((shield - 1) / (float)shield, h.Gm.imageCastleHP!.fillAmount, 4);
    }

    /// <summary>
    /// Half is rounded down: a full shield of 10 comes back with 5, and one of 15 with 7.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(5, 7)]
    public void The_protection_revives_a_fallen_shield_once_to_half(int castleHP, int revived)
    {
        var h = InBattle(g => { g.CastleHP = castleHP; g.protectedCastle = true; });
        // Exactly as many hits as the full shield has points. The last one brings it to zero,
        // which uses up the protection, so the next fall ends the battle.
        for (var i = 0; i < castleHP + 10; i++) h.Gm.HitCastle();
        Assert.Equal(revived, h.Gm.curCastleHP);
        Assert.False(h.Global.protectedCastle);
        Assert.False(h.Gm.wave.endBattle);
        for (var i = 0; i < revived; i++) h.Gm.HitCastle();
        Assert.True(h.Gm.wave.endBattle);
    }

    [Fact]
    public void The_tenth_hit_loses_the_battle_one_second_later_and_a_later_hit_changes_nothing()
    {
        var h = InBattle();
        for (var i = 0; i < 10; i++) h.Gm.HitCastle();
        Assert.True(h.Gm.wave.endBattle);
        Assert.False(h.Gm.animNoti!.IsShown);
        h.Gm.HitCastle();
        // Together with the next 0.1 s this brackets the one-second delay of the notice: still
        // hidden at about 0.95 s, shown by about 1.05 s.
        h.RunFor(0.95f);
        Assert.False(h.Gm.animNoti.IsShown);
        h.RunFor(0.1f);
        Assert.True(h.Gm.animNoti.IsShown);
        Assert.Equal(GameManager.LoseText, h.Gm.animNoti.Text);
        Assert.Equal(1, h.Gm.countLoseTimes);
        // The hit after the end is still counted, 10 + 1, while the defeat is counted once.
        Assert.Equal(11, h.Gm.castleHits);
    }

    /// <summary>
    /// Campaign 2 leaves the difficulty at 2, and from campaign 3 the rows raise it to 3. Campaign
    /// 139 is the last, so it stays where it is but still raises the difficulty.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0)]
    [InlineData(3, 4, 1)]
    [InlineData(4, 5, 1)]
    [InlineData(139, 139, 1)]
    public void A_win_steps_the_campaign_and_the_difficulty(int campaign, int next, int difficultyGain)
    {
        var h = InBattle(g => { g.IDCampaign = campaign; g.difficult = 2; });
        var gold = h.Global.listResource[ResourceKind.Gold];
        var jewels = h.Global.listResource[ResourceKind.Jewels];
        h.Gm.Win();
        Assert.Equal(next, h.Global.IDCampaign);
        Assert.Equal(2 + difficultyGain, h.Global.difficult);
        Assert.Equal(jewels + 10, h.Global.listResource[ResourceKind.Jewels]);
        // The gold varies from 250 to 499, plus 30 for each campaign number, so campaign 4 pays
        // 370 to 619.
        Assert.InRange(h.Global.listResource[ResourceKind.Gold] - gold, 250 + campaign * 30, 499 + campaign * 30);
        // The posted score is the new campaign counted from one: winning campaign 2 leads to 3 and
        // posts 4. Single also fails if the score is posted twice.
        Assert.Equal(next + 1, (int)h.Analytics.Events.Single(e => e.Name == AnalyticsNames.PostScore).Parameters[AnalyticsNames.Score]);
    }

    /// <summary>
    /// What counts is the campaign reached by the win: 4 leads to 5 and increments, 5 leads to 6
    /// and does not. 124 leads to 125, a multiple of five but beyond the last achievement at 120.
    /// </summary>
    [Theory]
    [InlineData(4, "campaigns-up-to-30")]
    [InlineData(59, "campaigns-up-to-60")]
    [InlineData(119, "campaigns-up-to-120")]
    [InlineData(124, null)]
    [InlineData(5, null)]
    public void Every_fifth_campaign_reached_increments_its_achievement(int campaign, string? achievement)
    {
        var h = InBattle(g => g.IDCampaign = campaign);
        h.Gm.Win();
        Assert.Equal(achievement == null ? [] : new[] { achievement }, h.Achievements.Increments);
    }

    /// <summary>
    /// 140 is one past the last campaign. In the second row the campaign is in range, so the thirty
    /// bosses alone cause the refusal.
    /// </summary>
    [Theory]
    [InlineData(140, 0)]
    [InlineData(12, 30)]
    public void The_battle_does_not_start_past_the_last_campaign_or_thirty_beaten_bosses(int campaign, int bosses)
    {
        var h = new GameHarness(setUp: g => { g.IDCampaign = campaign; g.countKilledBoss = bosses; }).Home();
        h.Gm.canChoose = true;
        h.Gm.ButtonStartBattle();
        Assert.False(h.Gm.battleMode);
        Assert.Equal(GameManager.StartRefused, h.Gm.WarningShown);
    }

    [Fact]
    public void Starting_counts_the_battle_and_records_the_empty_bag_slots()
    {
        var h = InBattle(g => { g.listItemInventory[0] = 3; g.listItemInventory[5] = 7; });
        Assert.Equal(1, h.Global.listDailyQuestProgress[QuestIndex.BattleStarted]);
        Assert.Equal(1, h.Global.listAchievementProgress[AchievementIndex.Defenses]);
        // Two slots are filled and 22 remain empty. The list holds slot indices in ascending
        // order, which the last assertion checks.
        Assert.Equal(22, h.Gm.listEmplySlot.Count);
        Assert.DoesNotContain(0, h.Gm.listEmplySlot);
        Assert.DoesNotContain(5, h.Gm.listEmplySlot);
        Assert.Equal(h.Gm.listEmplySlot.Order(), h.Gm.listEmplySlot);
    }

    [Fact]
    public void Every_third_defeat_in_a_row_rebuilds_the_wave_and_the_others_keep_it()
    {
        var h = new GameHarness(setUp: g => g.IDCampaign = 12).Home();
        h.RunFor(2.1f);
        var lists = new List<List<int>>();
        for (var defeat = 1; defeat <= 3; defeat++)
        {
            var before = h.Gm.wave.listEnemyThisWave;
            h.Click("HomePanel/ButtonStart");
            for (var i = 0; i < 10; i++) h.Gm.HitCastle();
            Assert.True(h.RunUntil(() => h.Gm.animNoti!.IsShown, 3));
            h.World.UI.Tap(h.Gm.animNoti!.GameObject);
            h.Step();
            Assert.False(h.Gm.battleMode);
            lists.Add(h.Gm.wave.listEnemyThisWave);
            // Compared by reference, because a rebuilt wave is a new list object even if it
            // happened to hold the same enemies. Only the third defeat may replace it.
            Assert.Equal(defeat % 3 == 0, !ReferenceEquals(before, h.Gm.wave.listEnemyThisWave));
        }
        Assert.Equal(3, h.Gm.countLoseTimes);
    }

    /// <summary>
    /// Both rows allow a span of three seconds for the poll, and campaign 4 shifts it by the two
    /// seconds of the mini boss.
    /// </summary>
    [Theory]
    [InlineData(4, 2f, 5f)]
    [InlineData(3, 0f, 3f)]
    public void The_win_comes_on_the_next_poll_after_the_last_enemy_and_two_seconds_later_for_a_mini_boss(int campaign, float earliest, float latest)
    {
        // A castle that cannot fall, so only the clearing of the field decides.
        var h = InBattle(g => { g.IDCampaign = campaign; g.CastleHP = 100_000; });
        Assert.True(h.RunUntil(() => h.Gm.wave.fullEnemy, 600));
        // Copied first, because destroying enemies changes the children of the portal while the
        // loop runs.
        var enemies = h.Gm.portal.Children.ToList();
        h.RunFor(0.7f);
        foreach (var e in enemies) h.World.Destroy(e);
        h.Step();
        var cleared = h.World.Time.Time;
        Assert.True(h.RunUntil(() => h.Gm.wave.endBattle, 10));
        Assert.InRange(h.World.Time.Time - cleared, earliest, latest + 0.05);
        Assert.Equal(GameManager.WinText, h.Gm.animNoti!.Text);
    }

    [Fact]
    public void Closing_the_win_notice_goes_home_saves_and_prepares_the_next_campaign()
    {
        var h = InBattle();
        h.Gm.Win();
        // The battle is ended by hand here: Win only gives the rewards, and EndBattle brings up
        // the notice that is tapped next.
        h.Gm.wave.endBattle = true;
        h.Gm.EndBattle();
        h.World.UI.Tap(h.Gm.animNoti!.GameObject);
        Assert.False(h.Gm.battleMode);
        Assert.False(h.Gm.canChoose);
        Assert.True(h.RunUntil(() => h.Gm.canChoose, 5));
        var saved = h.Platform.SaveFile.Load(h.World.Services.Get<Global>());
        Assert.Equal(LoadStatus.Loaded, saved.Status);
        Assert.Equal(1, h.Global.IDCampaign);
        // The label counts from one, so campaign 1 reads as wave 2.
        Assert.Equal("Wave 2", h.Gm.wave.textWave!.text);
    }
}

/// <summary>
/// Covers a defeat that comes while the victory check of the same battle is still pending, followed
/// at once by a new battle.
/// </summary>
public class BattleRestartTests
{
    [Fact]
    public void A_battle_started_soon_after_a_defeat_is_not_won_by_the_old_victory_check()
    {
        var h = new GameHarness(setUp: g => g.CastleHP = 100_000).Home().StartBattle();
        // The whole wave is out and its victory check is waiting for its next look at the field.
        Assert.True(h.RunUntil(() => h.Gm.wave.fullEnemy, 120));
        h.Step();
        // With one point left a single hit loses the battle, although the castle was made
        // practically unbeatable for the wait above.
        h.Gm.curCastleHP = 1;
        h.Gm.HitCastle();
        Assert.True(h.RunUntil(() => h.Gm.animNoti!.IsShown, 3));
        h.World.UI.Tap(h.Gm.animNoti!.GameObject);
        h.Step();
        h.Click("HomePanel/ButtonStart");
        Assert.True(h.Gm.battleMode);
        // Longer than the three seconds a victory check may take to look again, so a check left
        // over from the lost battle would have acted by now.
        h.RunFor(4f);
        Assert.False(h.Gm.wave.endBattle);
        Assert.True(h.Gm.battleMode);
    }
}

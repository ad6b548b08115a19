/*
 * Checks the figures that RunRecord derives from a list of battle reports: progress by campaign,
 * attempts, holdings, defeat runs, gaps in spending and broken profile rules. Battle builds a
 * finished report whose defaults break no rule, so a test states only the value it is about. Climb
 * is the shared example, and its last entry is an unfinished battle that must not be counted.
 */
using Wardens.Game.Flow;

namespace Wardens.Game.Tests.Flow;

public class RunRecordTests
{
    /// <summary>
    /// The outcome is carried by the same win and lose texts the game uses. By default each battle
    /// spends one of every resource, so a gap in spending appears only where a test asks for it.
    /// </summary>
    private static BattleReport Battle(int campaign, bool won, int gold = 100, int squad = 5, long spentGold = 1, long spentJewels = 1, long spentBooks = 1) =>
        new(campaign, won ? GameManager.WinText : GameManager.LoseText, 10, 10, won ? 10 : 5, won ? 0 : 11)
        {
            Holdings = new Holdings(gold, 20, 30, squad, 0, 0, 40),
            Spent = new Spent(spentGold, spentJewels, spentBooks),
        };

    /// <summary>A climb with a stumble: 0, 1, then three defeats at 2 before it falls, and a last battle that never ended.</summary>
    private static readonly BattleReport[] Climb =
    [
        Battle(0, true), Battle(1, true), Battle(2, false), Battle(2, false), Battle(2, false), Battle(2, true), Battle(3, true),
        BattleReport.None(4),
    ];

    [Fact]
    public void The_three_panels_read_the_climb_the_attempts_and_the_holdings()
    {
        var record = new RunRecord(Climb);

        // Eight reports give seven entries, since the unfinished one at campaign 4 is left out.
        Assert.Equal([0, 1, 2, 2, 2, 2, 3], record.CampaignByBattle);
        // Campaign 2 took three defeats and one win, which makes four attempts; the winning battle
        // counts as an attempt too.
        Assert.Equal([(0, 1), (1, 1), (2, 4), (3, 1)], record.AttemptsPerCampaign);
        Assert.Equal(["gold", "jewels", "books", "gems"], record.HeldByBattle.Select(s => s.Name));
        Assert.All(record.HeldByBattle, s => Assert.Equal(7, s.Values.Count));
        // Gems are the fourth series, and 40 is the last value that Battle puts into the holdings.
        Assert.Equal(40, record.HeldByBattle[3].Values[0]);
    }

    [Fact]
    public void Milestones_defeat_runs_and_the_summary_count_from_the_first_battle()
    {
        var record = new RunRecord(Climb);

        Assert.Equal(3, record.LongestDefeatRun);
        // Battles are numbered from one: campaign 2 is first met in the third battle and campaign
        // 3 in the seventh. Campaign 4 appears only in the unfinished report, so it has not been
        // reached.
        Assert.Equal(3, record.BattleReaching(2));
        Assert.Equal(7, record.BattleReaching(3));
        Assert.Null(record.BattleReaching(4));
        Assert.Equal([30, 60, 90, 120, 139], RunRecord.Milestones);
        Assert.Contains("7 battles, 4 won", record.Summary());
        Assert.Contains("longest defeat run 3", record.Summary());
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, false)]
    public void Spending_is_kept_up_when_no_ten_battles_in_a_row_go_without(int idleBattles, bool kept)
    {
        // Battles 1 up to idleBattles spend no books, while battle 0 and those after the gap spend
        // 5. A gap of 9 is still allowed and a gap of 10 is not, which pins the limit from both
        // sides.
        var battles = Enumerable.Range(0, 12).Select(i => Battle(i, true, spentBooks: i is > 0 && i <= idleBattles ? 0 : 5)).ToList();
        var record = new RunRecord(battles);

        Assert.Equal(idleBattles, record.LongestWithoutSpending(s => s.Books));
        // Gold keeps its default of one per battle, so a gap in one resource must not leak into
        // the count of another.
        Assert.Equal(0, record.LongestWithoutSpending(s => s.Gold));
        Assert.Equal(kept, record.KeptSpending);
    }

    /// <summary>
    /// Each report follows a sound battle at campaign 4 and breaks one rule: 31 is one above the
    /// squad limit, and campaign 3 lies behind 4. The number in the message counts battles from
    /// one.
    /// </summary>
    public static TheoryData<BattleReport, string> Breaking => new()
    {
        { Battle(5, true, gold: -1), "battle 2 (campaign 5): a resource below zero" },
        { Battle(5, true, squad: 31), "battle 2 (campaign 5): more than 30 in the squad" },
        { Battle(3, true), "battle 2 (campaign 3): the campaign went back" },
    };

    [Theory]
    [MemberData(nameof(Breaking))]
    public void A_battle_that_breaks_a_rule_of_the_profile_is_named(BattleReport second, string breach)
    {
        var record = new RunRecord([Battle(4, true), second]);

        Assert.Equal([breach], record.Breaches());
    }

    [Fact]
    public void A_sound_climb_breaks_no_rule()
    {
        // Repeating a campaign after a defeat and ending on an unfinished battle are both part of
        // Climb, so neither may be reported as a breach.
        Assert.Empty(new RunRecord(Climb).Breaches());
    }
}

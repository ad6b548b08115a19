using Wardens.Game.Content.Tables;
using Wardens.Game.MainChar;
using Wardens.Game.Platform;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.MainChar;

public class ExperienceTests
{
    private static (GameHarness H, CharManagerInBattle Cm) Home(int level, int exp)
    {
        var h = new GameHarness(setUp: g => { g.level = level; g.exp = exp; }).Home();
        return (h, h.Gm.charManager!);
    }

    [Fact]
    public void Crossing_the_threshold_by_thirty_levels_up_once_and_the_thirty_are_lost()
    {
        var (h, cm) = Home(0, 190);
        var pearls = h.Global.listResource[MainCharBattleRules.PurePearlKind];
        cm.ExpUp(40);
        Assert.Equal(1, h.Global.level);
        Assert.Equal(0, h.Global.exp);
        Assert.Equal(400, cm.maxExp);
        Assert.Equal("L.2", cm.textLvl!.text);
        Assert.Equal("0 / 400", cm.textExp!.text);
        Assert.Equal(pearls + 1, h.Global.listResource[MainCharBattleRules.PurePearlKind]);
        Assert.Equal(1, h.Global.listDailyQuestProgress[0]);
        Assert.Equal(1, h.Global.listAchievementProgress[0]);
        Assert.True(h.Gm.mainCharUpLevel);
        var levelUp = Assert.Single(h.Analytics.Events, e => e.Name == AnalyticsNames.LevelUp);
        Assert.Equal(2, levelUp.Parameters[AnalyticsNames.Level]);
        Assert.Equal(h.Global.saveName, levelUp.Parameters[AnalyticsNames.Character]);
    }

    [Fact]
    public void One_call_raises_at_most_one_level_however_much_it_pays()
    {
        var (h, cm) = Home(3, 0);
        cm.ExpUp(100_000);
        Assert.Equal(4, h.Global.level);
        Assert.Equal(0, h.Global.exp);
    }

    [Fact]
    public void Experience_below_the_threshold_is_kept_and_scaled_by_the_rate()
    {
        var (h, cm) = Home(1, 10);
        h.Gm.earnExpRate = 1.5f;
        cm.ExpUp(5);
        Assert.Equal(17, h.Global.exp);
        Assert.Equal(1, h.Global.level);
        Assert.Equal(17 / 400f, cm.frontExp!.fillAmount, 4);
    }

    [Fact]
    public void A_kill_in_battle_pays_alice_five()
    {
        var h = AliceFixture.InBattle();
        Assert.True(h.RunUntil(() => h.Gm.enemiesKilled > 0, 60));
        Assert.Equal(h.Gm.enemiesKilled * 5, h.Global.exp);
    }
}

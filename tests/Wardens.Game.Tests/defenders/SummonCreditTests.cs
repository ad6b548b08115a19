/*
 * Checks that damage done by summoned units is credited to the hero who called them. The first
 * test gives a summoner a source key, casts a slot, and compares what the enemy lost with what the
 * report holds under that key. The second plays a battle with all five summoners and expects an
 * entry for each. The ids come from SummonerSkillTests.
 */
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Defenders.SummonerSkillTests;

namespace Wardens.Game.Tests.Defenders;

public class SummonCreditTests
{
    /// <summary>The summons of a slot, found on the field by name, and how long after the roll they may take.</summary>
    public static TheoryData<int, int, string, float> Summons => new()
    {
        { Karen, 3, "Flame Monster", 1.2f },
        { Kalisa, 1, "Water Monster", 1.2f },
        { MonicaSP, 2, "Ice Golem", 4f },
        { MonicaSP, 1, "IceSpike MonicaSP", 1.3f },
    };

    [Theory]
    [MemberData(nameof(Summons))]
    public void What_a_summoner_calls_up_and_what_it_strikes_count_for_the_summoner(int id, int slot, string summon, float within)
    {
        using var f = new CombatFixture();
        var report = f.Gm.damageReport = f.World.CreateObject("DamageReport").AddComponent<DamageReport>();
        var enemy = f.Tough(6);
        // Enemies are looked for under the portal, so one spawned by hand has to be put there.
        enemy.GameObject.SetParent(f.Gm.portal);
        var df = f.Defender(id, -10, level: 6, target: enemy);
        var key = DamageSource.Hero(2, df.skill);
        // The key must be on the hero before the cast, since the summon takes it over from her.
        DamageSource.Set(df.GameObject, key);
        df.Hero.Cast(slot);
        Assert.True(f.RunUntil(() => f.Copies(summon).Count > 0, within), $"no {summon}");
        var unit = f.Copies(summon).First();
        Assert.Equal(key, DamageSource.Of(unit));
        var before = report.Of(key);
        // The enemy steps up to the summon; whatever hurts it now (the summon's blows among it) is counted for her, and for nobody else.
        enemy.Transform.Position = new System.Numerics.Vector2(unit.Position.X + 1.2f, CombatFixture.GroundTop);
        f.Run(8);
        // Two equalities close the circle: all lost health is reported, and all that is reported
        // is hers.
        Assert.Equal(CombatFixture.Lost(enemy), report.Total, 1);
        Assert.Equal(report.Total, report.Of(key), 1);
        // The ice spike is exempt from having to strike; for it only the key and the totals are
        // checked.
        if (summon != "IceSpike MonicaSP") Assert.True(report.Of(key) > before, "the summon never struck");
    }

    [Fact]
    public void At_campaign_40_each_of_the_five_summoners_deals_damage()
    {
        var five = new[] { Hannah, Karen, Gloria, Kalisa, MonicaSP };
        using var h = new GameHarness(setUp: g => g.IDCampaign = 40).Home();
        h.PlaceSquad(five.Select(id => (id, 6)).ToArray());
        h.StartBattle();
        var keys = five.Select((id, slot) => DamageSource.Hero(slot, Wardens.Game.Progression.HeroCatalogue.NameOf(id))).ToList();
        var report = h.Gm.damageReport!;
        // The result is ignored so that the check below can name the summoner who dealt nothing.
        h.RunUntil(() => keys.All(k => report.Of(k) > 0), 300);
        Assert.All(keys, k => Assert.True(report.Of(k) > 0, $"{k} dealt nothing"));
    }
}

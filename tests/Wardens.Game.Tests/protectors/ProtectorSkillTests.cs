using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Defenders.DefenderFixture;
using static Wardens.Game.Tests.Protectors.ProtectorFixture;

namespace Wardens.Game.Tests.Protectors;

public class ProtectorSkillTests
{
    [Fact]
    public void The_god_spear_dives_at_the_target_stuns_it_and_stops_in_the_ground()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(-4, c => c.maxHealth = 10_000);
        var df = f.Defender(Jenken, -12, level: 6, target: enemy);
        df.rdSkill = 0;
        ((JenkenProtector)df.Hero).FallSpearOfJenken();
        Assert.True(f.RunUntil(() => enemy.isStuning, 2), "the spear never struck");
        Assert.Equal(df.c.damage, CombatFixture.Lost(enemy));
        var spear = f.Copies("GodSpear Jenken").Single();
        Assert.True(f.RunUntil(() => !spear.GetComponent<CircleCollider>()!.Enabled, 2), "the spear never stood in the ground");
        Assert.Equal(Vector2.Zero, Velocity(spear));
        Assert.True(spear.Find("EarthQuake")!.ActiveSelf);
    }
}

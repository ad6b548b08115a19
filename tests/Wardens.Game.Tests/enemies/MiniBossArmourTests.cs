using Wardens.Game.Combat;

namespace Wardens.Game.Tests.Enemies;

public class MiniBossArmourTests
{
    private const int GraniteGolem = 27;
    private const int PhysicsArmourAmulet = 4;

    /// <summary>
    /// The last mini-boss of the campaigns, the Granite Golem, doubles the armour amulet on its own heavy
    /// armour and ends above the whole of every blow.
    /// </summary>
    [Fact]
    public void A_mini_boss_armoured_past_the_whole_of_a_blow_still_loses_health_and_can_be_beaten()
    {
        using var field = new EnemyField();
        field.Global.listEnemyAmulet = [PhysicsArmourAmulet, -1, -1];
        field.Gm.wave.LoadEffectAmulet(1);
        var c = field.Gm.LoadMiniBoss(GraniteGolem)!.GetComponent<Character>()!;
        field.Step();
        Assert.True(c.armor >= 1f, $"armour {c.armor} no longer covers a whole blow");

        c.ApplyDamage(100);
        Assert.True(c.curHealth < c.maxHealth, $"a blow took the golem from {c.maxHealth} to {c.curHealth}");

        var blows = 0;
        while (!c.isInjuring && blows++ < 10_000) c.ApplyDamage(100);
        Assert.True(c.isInjuring, "the golem outlasted ten thousand blows");
    }
}

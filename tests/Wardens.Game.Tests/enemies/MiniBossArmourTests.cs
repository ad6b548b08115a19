using Wardens.Game.Combat;
using Wardens.Game.Content;

namespace Wardens.Game.Tests.Enemies;

public class MiniBossArmourTests
{
    private const int GraniteGolem = 27;
    private const int PhysicsArmourAmulet = 4;

    /// <summary>
    /// The last mini-boss of the campaigns, the Granite Golem, doubles the enemies' armour bonus on its own
    /// armour; with a bonus a little above the amulet's it ends above the whole of every blow.
    /// </summary>
    [Fact]
    public void A_mini_boss_armoured_past_the_whole_of_a_blow_still_loses_health_and_can_be_beaten()
    {
        using var field = new EnemyField();
        field.Gm.enemyArmorCoefficient = 0.4f;
        var c = field.Gm.LoadMiniBoss(GraniteGolem)!.GetComponent<Character>()!;
        field.Step();
        Assert.True(c.armor >= 1f, $"armour {c.armor} no longer covers a whole blow");

        c.ApplyDamage(100);
        Assert.True(c.curHealth < c.maxHealth, $"a blow took the golem from {c.maxHealth} to {c.curHealth}");

        var blows = 0;
        while (!c.isInjuring && blows++ < 10_000) c.ApplyDamage(100);
        Assert.True(c.isInjuring, "the golem outlasted ten thousand blows");
    }

    /// <summary>
    /// The armour amulet lands on every kind's own armour, twice on a mini-boss; heavy armour beneath it
    /// would let the last seasons' waves shut out blows and make a bad draw a wall of defeats.
    /// </summary>
    [Fact]
    public void Under_the_armour_amulet_every_kind_still_takes_a_good_share_of_a_blow()
    {
        var amulet = AmuletTable.Kinds[PhysicsArmourAmulet].Effect.Armor;
        Assert.All(EnemyTable.Enemies, e =>
        {
            Assert.True(e.Armor + amulet <= 0.6f, $"{e.Name} shuts out {e.Armor + amulet:P0} of a blow");
            Assert.True(e.Armor + 2 * amulet <= 0.9f, $"{e.Name} as a mini-boss shuts out {e.Armor + 2 * amulet:P0}");
        });
    }
}

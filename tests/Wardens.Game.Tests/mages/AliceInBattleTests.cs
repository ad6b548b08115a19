/*
 * Plays a real battle from the home screen to show that Alice can defend the castle alone. The
 * ranged troop slots are filled with 0 before the game is set up, and the test confirms that no
 * other fighter stands in her group. It then waits in turn for her first target, its fall and her
 * next target.
 */
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Mages;

public class AliceInBattleTests
{
    [Fact]
    public void Alice_alone_on_the_castle_finds_the_first_walker_and_brings_it_down_with_her_magic_balls()
    {
        var h = new GameHarness(setUp: g => Array.Fill(g.listIDRangeTroop, 0)).Home();
        var alice = h.Gm.rangeGroup.Children.Select(u => u.GetComponent<MagePlayerAttack>()).OfType<MagePlayerAttack>().Single();
        Assert.Equal(MageHeroes.Alice, alice.skill);
        Assert.DoesNotContain(h.Gm.rangeGroup.Children, u => u.GetComponent<MagePlayerAttack>() == null && u.GetComponent<Character>() != null);
        h.Click("HomePanel/ButtonStart");

        Assert.True(h.RunUntil(() => alice.c.attackTarget != null, 60), "Alice never found a target");
        var walker = alice.c.attackTarget!.GetComponent<Character>()!;
        Assert.True(alice.Enabled);
        // Balls vanish during the fight, so they are gathered at every check. Their number must at
        // least cover the walker's health divided by her damage, rounded up, and 12 caps the
        // misses.
        var balls = new HashSet<GameObject>();
        Assert.True(h.RunUntil(() =>
        {
            balls.UnionWith(h.World.Roots.Where(o => o.Name.StartsWith("Ball Alice", StringComparison.Ordinal)));
            return walker.isInjuring;
        }, 40), "Alice's target never went down");
        Assert.InRange(balls.Count, (int)Math.Ceiling(walker.maxHealth / alice.c.damage), 12);
        Assert.True(h.RunUntil(() => alice.c.attackTarget != null && alice.c.attackTarget != walker.GameObject, 20), "Alice did not take the next walker");
    }
}

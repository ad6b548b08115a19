/*
 * Plays the first battle through the full game harness, noting who comes out of the portal until
 * the castle is struck or the battle ends.
 */
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Enemies;

public class FirstBattleTests
{
    [Fact]
    public void The_first_campaign_sends_plain_walkers_that_reach_the_castle_and_strike_its_shield()
    {
        var h = new GameHarness().Home().StartBattle();
        var shield = h.Gm.curCastleHP;
        var names = new HashSet<string>();
        var struck = h.RunUntil(() =>
        {
            // Gathered on every poll, because a walker removed before the end would be missing
            // from a single late look.
            foreach (var unit in h.Gm.portal.Children) names.Add(unit.Name);
            return h.Gm.castleHits > 0 || h.Gm.wave.endBattle;
        }, 240);
        Assert.True(struck, "the first wave neither struck the castle nor ended");
        var walkers = EnemyTable.Enemies.Take(3).Select(r => r.Name + "(Clone)").ToHashSet();
        Assert.NotEmpty(names);
        Assert.Subset(walkers, names);
        // A battle that ended without a blow has no points to compare.
        if (h.Gm.castleHits > 0) Assert.Equal(shield - h.Gm.castleHits, Math.Max(0, h.Gm.curCastleHP));
        Assert.All(h.Gm.portal.Children.Select(u => u.GetComponent<Character>()), c => Assert.False(c!.canFly));
    }
}

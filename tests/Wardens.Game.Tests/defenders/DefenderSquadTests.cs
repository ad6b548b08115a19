/*
 * Places the six heroes through the whole game, from saved squad data to the home screen and into
 * a battle, where the other tests here use a bare combat fixture. SquadAt writes the save before
 * the harness starts, and Placed reads back the heroes that were set up from it. The tests then
 * check order, star, medal bonus and that each hero really fires.
 */
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Progression;
using Wardens.Game.Tests.Harness;
using static Wardens.Game.Tests.Defenders.DefenderFixture;

namespace Wardens.Game.Tests.Defenders;

public class DefenderSquadTests
{
    private static GameHarness SquadAt(int campaign, int level, int bomberTrack) => new GameHarness(setUp: g =>
    {
        // Empties the squad first, so that only the six stand in it.
        Array.Fill(g.listIDRangeTroop, 0);
        for (var slot = 0; slot < Six.Length; slot++) (g.listIDRangeTroop[slot], g.listLevelRangeTroop[slot]) = (Six[slot], level);
        g.listUpgradeTroop[(int)HeroClass.Bomber] = bomberTrack;
        g.IDCampaign = campaign;
    }).Home();

    /// <summary>
    /// Units without the skill controller yield null, and OfType drops them.
    /// </summary>
    private static List<DefenderPlayerAttack> Placed(GameHarness h) =>
        h.Gm.rangeGroup.Children.Select(u => u.GetComponent<DefenderPlayerAttack>()).OfType<DefenderPlayerAttack>().ToList();

    [Fact]
    public void The_six_stand_in_their_squad_slots_with_the_star_of_their_level()
    {
        var h = SquadAt(20, 5, 0);
        var placed = Placed(h);
        Assert.Equal(Six.Select(HeroCatalogue.NameOf), placed.Select(d => d.skill));
        Assert.All(placed, d => Assert.Equal(2, d.c.star));
        Assert.All(placed, d => Assert.IsType<DefenderSeek>(d.GameObject.Find("Seek")!.GetComponent<TargetSensor>()));
    }

    /// <summary>
    /// Tenths of the template's damage at hero level 6: 16 means 1.6 times and 20 means twice, so
    /// four track levels add 0.4. The product is cut to a whole number.
    /// </summary>
    [Theory]
    [InlineData(-1, 16)]
    [InlineData(0, 16)]
    [InlineData(4, 20)]
    public void A_locked_medal_track_places_a_hero_as_track_level_0_does(int track, int tenths)
    {
        var h = SquadAt(20, 6, track);
        var leah = Placed(h).Single(d => d.skill == DefenderHeroes.Leah);
        var template = h.Global.listCharacter[Leah].GetComponent<Character>()!.damage;
        Assert.Equal((int)(tenths / 10f * template), leah.c.damage);
    }

    [Fact]
    public void At_campaign_20_every_one_of_the_six_throws_calls_or_rains_its_own_shots()
    {
        var h = SquadAt(20, 6, 0);
        var placed = Placed(h);
        var ownShots = placed.ToDictionary(d => d, d => d.listBulletTemplate.OfType<GameObject>().Select(t => t.Name).ToList());
        var fired = new HashSet<DefenderPlayerAttack>();
        h.Click("HomePanel/ButtonStart");
        // Shots vanish again, so heroes are ticked off step by step. The run ends as soon as all
        // have fired, or after the budget of 90.
        h.RunUntil(() =>
        {
            foreach (var shot in h.World.Roots)
                foreach (var (df, names) in ownShots)
                    if (!fired.Contains(df) && names.Any(n => shot.Name.StartsWith(n, StringComparison.Ordinal))) fired.Add(df);
            return fired.Count == placed.Count;
        }, 90);
        // Compares names and not just the count, so a failure shows which hero stayed silent.
        Assert.Equal(placed.Select(d => d.skill).Order(), fired.Select(d => d.skill).Order());
    }
}

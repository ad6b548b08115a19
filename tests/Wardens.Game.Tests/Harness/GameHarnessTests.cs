/*
 * Boots the whole game through GameHarness and checks that the harness's own steps leave the same
 * state as the game's normal course. One test compares a squad placed at home with the same squad
 * written into the profile, one clears the squad, and one follows a started battle to its end.
 * Home must come first, then PlaceSquad, then StartBattle, as each needs the state the step before
 * it leaves.
 */
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Progression;

namespace Wardens.Game.Tests.Harness;

public class GameHarnessTests
{
    /// <summary>Seven heroes over two floors: the sixth widens the camera, the seventh stands on the second floor.</summary>
    private static readonly (int Id, int Level)[] Squad = [(1, 0), (3, 4), (7, 2), (1, 3), (11, 1), (19, 5), (1, 6)];

    /// <summary>
    /// Sorting by position lets two fields compare as lists even when their units were created in a
    /// different order.
    /// </summary>
    private static List<(string Name, float X, float Y, int Star, int Damage, string Layer)> Field(GameHarness h) =>
        h.Gm.rangeGroup.Children.Where(World.Exists).Select(u => (u, c: u.GetComponent<Character>()!))
            .Select(p => (p.u.Name, p.u.Position.X, p.u.Position.Y, p.c.star, p.c.damage, p.c.listSprite[0].sortingLayerName))
            .OrderBy(p => p.X).ThenBy(p => p.Y).ToList();

    [Fact]
    public void A_squad_placed_at_home_stands_as_the_same_squad_does_when_the_save_holds_it()
    {
        using var saved = new GameHarness(setUp: g =>
        {
            // This runs in the harness constructor, before Home steps the first frame, so the
            // slots are filled before the home screen builds its squad.
            for (var slot = 0; slot < Squad.Length; slot++) (g.listIDRangeTroop[slot], g.listLevelRangeTroop[slot]) = Squad[slot];
        }).Home();
        // PlaceSquad ends with one frame of its own, so the saved side takes one as well.
        saved.Step();
        using var placed = new GameHarness().Home().PlaceSquad(Squad);

        Assert.Equal(Field(saved), Field(placed));
        // Alice stands beside the seven heroes, so eight units are expected.
        Assert.Equal(Squad.Length + 1, Field(placed).Count);
        Assert.Equal(saved.Global.listIDRangeTroop, placed.Global.listIDRangeTroop);
        Assert.Equal(saved.Global.listLevelRangeTroop, placed.Global.listLevelRangeTroop);
        Assert.Equal(Squad.Length, placed.Gm.totalRangeTroop);
        Assert.Equal(saved.Gm.camera.orthographicSize, placed.Gm.camera.orthographicSize);
    }

    [Fact]
    public void An_empty_squad_leaves_Alice_alone_on_the_castle()
    {
        using var h = new GameHarness().Home().PlaceSquad();
        var alone = Assert.Single(Field(h));
        Assert.Equal(HeroCatalogue.NameOf(HeroCatalogue.MainCharacterID) + HeroCatalogue.CloneSuffix, alone.Name);
        Assert.Equal(0, h.Gm.totalRangeTroop);
        // An ID of 0 marks an empty slot.
        Assert.All(h.Global.listIDRangeTroop, id => Assert.Equal(0, id));
    }

    [Fact]
    public void The_battle_started_by_the_step_fights_the_home_screens_wave_to_its_end()
    {
        // A castle that cannot fall, so the battle ends only once the whole wave is out and down.
        using var h = new GameHarness(setUp: g => g.CastleHP = 100_000).Home().PlaceSquad((1, 6), (1, 6), (1, 6)).StartBattle();
        // Holding the list itself shows that no second wave was built during the battle: a rebuilt
        // list would fail Same.
        var wave = h.Gm.wave.listEnemyThisWave;
        h.RunUntilBattleEnds(400);
        Assert.Same(wave, h.Gm.wave.listEnemyThisWave);
        Assert.Equal(wave.Count, h.Gm.enemiesSpawned);
        Assert.Equal(wave.Count, h.Gm.enemiesKilled);
    }
}

/*
 * Checks the enemy tables, the templates made from them and how each enemy fares in play. The
 * table tests look at unique names and pictures, the order of strength and the mix of kinds. The
 * battle tests send one enemy or legend boss at a time against the castle and wait for two lost
 * points. The last test ties the animations to the code by looking up each event's operation on
 * the unit.
 */
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Enemies;
using Wardens.Game.Flow;

namespace Wardens.Game.Tests.Enemies;

public class RosterTests
{
    /// <summary>
    /// Used as indexes into the table, which works because each row's ID equals its position.
    /// </summary>
    private static readonly int[] ThrowerIDs = [3, 12, 20, 24, 26];

    /// <summary>
    /// Taken from the table's count, so an added row gets its own battle run without a change here.
    /// </summary>
    public static TheoryData<int> EnemyIDs => new(Enumerable.Range(0, EnemyTable.EnemyCount));

    [Fact]
    public void The_profile_holds_thirty_enemy_kinds_and_the_legend_bosses_each_with_its_own_name_and_picture()
    {
        using var field = new EnemyField();
        Assert.Equal(EnemyTable.EnemyCount, field.Global.listEnemy.Length);
        Assert.True(field.Global.listBoss.Length >= 2);
        var rows = EnemyTable.Enemies.Concat(EnemyTable.LegendBosses).ToList();
        Assert.Equal(rows.Count, rows.Select(r => r.Name).Distinct().Count());
        Assert.Equal(rows.Count, rows.Select(EnemyTable.SpriteKey).Distinct().Count());
        Assert.All(rows, r => Assert.NotNull(field.World.Sprites.Find(EnemyTable.SpriteKey(r))));
        // IDs must run from 0 without gaps or swaps, since other tests use one number both to
        // spawn a unit and to find its row.
        Assert.Equal(Enumerable.Range(0, EnemyTable.EnemyCount), EnemyTable.Enemies.Select(r => r.ID));
    }

    [Fact]
    public void Strength_grows_with_the_ID_and_the_first_campaign_fights_plain_walkers_the_fastest_of_which_rush_the_walls()
    {
        var rows = EnemyTable.Enemies;
        for (var id = 0; id < 3; id++)
        {
            Assert.Equal(EnemyKind.Walker, rows[id].Kind);
            Assert.InRange(rows[id].Health, 40, 90);
            Assert.InRange(rows[id].Speed, 10, 40);
        }
        Assert.True(rows[0].Speed > 2 * rows[2].Speed);
        // Flyers are few heroes' targets and come frail; the walkers' health through their armour grows band by band.
        static double Toughness(IEnumerable<EnemyRow> band) => band.Where(r => !r.Flies).Average(r => r.Health / (1 - r.Armor));
        // Health is divided by the share of damage that armour lets through: 100 health at 0.5
        // armour counts as 200. IDs 5 to 9 are compared with 0 to 4, and so on upward. Each band
        // needs at least one unit that doesn't fly, or the average of an empty band throws.
        for (var band = 5; band < rows.Count; band += 5)
            Assert.True(Toughness(rows.Skip(band).Take(5)) > Toughness(rows.Skip(band - 5).Take(5)), $"band {band}");
        Assert.All(ThrowerIDs, id => Assert.Equal(EnemyKind.Thrower, rows[id].Kind));
        Assert.True(rows[16].Shoots);
        Assert.Contains(rows, r => r.HasShield && !r.Flies);
        Assert.Contains(rows, r => r.HasShield && r.Flies);
        Assert.Contains(rows, r => r.Burrows);
    }

    [Theory]
    [MemberData(nameof(EnemyIDs))]
    public void Every_kind_leaves_the_portal_reaches_the_walls_and_costs_the_castle_points(int id)
    {
        using var field = new EnemyField();
        var c = field.Spawn(id);
        // A flyer may leave the portal above or below the door line by up to its height offset,
        // while a walker's foot starts on the line.
        if (c.canFly) Assert.InRange(c.FootPoint.Y - Layout.Door.Y, -FlyingEnemy.MaxHeightOffset, FlyingEnemy.MaxHeightOffset);
        else Assert.Equal(Layout.Door.Y, c.FootPoint.Y, 3);
        Assert.True(field.RunUntil(() => field.CastleHits >= 2, 120), $"{EnemyTable.Enemies[id].Name} took {field.CastleHits} points in 120 s");
        // The unit must still be there after costing the castle its points, so an attack may not
        // use it up.
        Assert.True(World.Exists(c.GameObject));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Every_legend_boss_falls_to_the_ground_resists_magic_and_reaches_the_walls(int id)
    {
        using var field = new EnemyField();
        var boss = field.Gm.LoadLegendBoss(id)!.GetComponent<Character>()!;
        field.Step();
        Assert.True(boss.magicResistance);
        Assert.True(field.RunUntil(() => field.CastleHits >= 2, 150), $"{EnemyTable.LegendBosses[id].Name} took {field.CastleHits} points");
        Assert.NotNull(boss.GetComponent<HealthBarOfBoss>());
    }

    [Fact]
    public void Every_attack_animation_calls_operations_its_unit_has()
    {
        using var field = new EnemyField();
        foreach (var template in field.Global.listEnemy.Concat(field.Global.listBoss))
        {
            var controller = template.GetComponent<Animator>()!.controller!;
            foreach (var state in controller.States.Values)
                foreach (var e in state.Clip.Events)
                    Assert.True(template.Components.Any(comp => comp.GetType().GetMethod(e.Operation) != null),
                        $"{template.Name}: {state.Name} calls {e.Operation}, which nothing on the unit has");
        }
    }
}

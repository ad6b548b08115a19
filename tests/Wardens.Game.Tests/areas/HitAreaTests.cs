/*
 * Checks the trigger areas that strike units overlapping them: explosions, a heal blast, a slowing
 * area, melee swings and a root trap. Area builds a free-standing one, which the fixture's Place
 * puts into the world, while melee boxes are made as children of the unit whose damage they use. A
 * frame or more then runs so that the contacts are found, and the tests compare the health lost,
 * the speed rate and the labels.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Tests.Combat;
using Wardens.Game.Tests.Shots;

namespace Wardens.Game.Tests.Areas;

public class HitAreaTests
{
    /// <summary>
    /// The box is 3 high and raised by 1.5, so it stands on its position rather than being centred
    /// on it. The default width of 6 reaches 3 to each side. The setUp action runs before the area
    /// is placed, so its values are there at the first contact.
    /// </summary>
    private static GameObject Area<T>(Action<T> setUp, float width = 6f) where T : Behaviour, new()
    {
        var area = new GameObject(typeof(T).Name);
        var box = area.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector2(width, 3);
        box.offset = new Vector2(0, 1.5f);
        setUp(area.AddComponent<T>());
        return area;
    }

    [Fact]
    public void An_explosion_over_five_enemies_hits_each_once_and_one_walking_in_later_too()
    {
        using var f = new CombatFixture();
        var crowd = Enumerable.Range(0, 5).Select(i => f.Enemy(-2 + i)).ToList();
        f.Place(Area<ExplosivePlayerTrigger>(e => e.damage = 12), Vector2.Zero);
        f.Run(0.2f);
        Assert.All(crowd, e => Assert.Equal(12, CombatFixture.Lost(e)));
        // The area is still live after 0.2 s, so a newcomer is hit, while the five inside stay at
        // 12 because staying in the area brings no second hit.
        var late = f.Enemy(0.5f);
        f.Step();
        Assert.Equal(12, CombatFixture.Lost(late));
        Assert.All(crowd, e => Assert.Equal(12, CombatFixture.Lost(e)));
    }

    [Fact]
    public void A_critical_explosion_deals_its_factor_and_labels_it()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(0);
        f.Place(Area<ExplosiveCriticalPlayerTrigger>(e => (e.damage, e.lvCritical) = (20, 0.5f)), Vector2.Zero);
        f.Step();
        // The factor is 1 + lvCritical, so 20 * 1.5 = 30.
        Assert.Equal(30, CombatFixture.Lost(enemy));
        Assert.Equal("Critical x1.5", enemy.textBonusDamage!.text);
    }

    [Fact]
    public void A_heal_explosion_heals_the_players_units_and_hurts_the_enemies()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(1);
        var hero = f.Units.Spawn(UnitFixture.WalkerTemplate(playerTroop: true), new Vector2(-1, 0));
        hero.ApplyDamage(50);
        f.Place(Area<ExplosivePlayerAttackHealTrigger>(e => (e.damage, e.healRate) = (20, 0.5f)), Vector2.Zero);
        f.Step();
        Assert.Equal(20, CombatFixture.Lost(enemy));
        // The hero had lost 50 and gets back 20 * 0.5 = 10, which leaves 40 lost; the blast itself
        // takes nothing from him.
        Assert.Equal(40, CombatFixture.Lost(hero));
    }

    [Fact]
    public void The_slow_heal_area_without_damage_only_slows_and_pops_the_damage_number()
    {
        using var f = new CombatFixture();
        var enemy = f.Enemy(0);
        // The damage is left unset, so no health may be lost. The speed rate drops from 1 by 0.4
        // to 0.6.
        f.Place(Area<ExplosivePlayerSlowHealTrigger>(e => (e.time, e.speedRate, e.heal) = (3, -0.4f, 30)), Vector2.Zero);
        f.Step();
        Assert.Equal(0, CombatFixture.Lost(enemy));
        Assert.Equal(0.6f, enemy.rateSpeed, 3);
        Assert.True(enemy.animShowDamage!.IsPlaying);
    }

    [Fact]
    public void A_freezing_swing_on_an_airborne_enemy_does_nothing_at_all()
    {
        using var f = new CombatFixture();
        var flyer = f.Enemy(1, c => c.canFly = true);
        // The owner's damage of 40 would show in the enemy's lost health if the blow landed.
        var owner = f.Units.Spawn(UnitFixture.WalkerTemplate(playerTroop: true), new Vector2(-5, 0), c => c.damage = 40);
        var swing = f.OnPlayerShotLayer(f.World.CreateObject("Swing", owner.GameObject));
        swing.Position = new Vector2(1, 0);
        var box = swing.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector2(1, 3);
        swing.AddComponent<MeleeFreezePlayerAttackTrigger>().time = 3;
        f.Step();
        f.Step();
        Assert.Equal(0, CombatFixture.Lost(flyer));
        Assert.False(flyer.isFreezing);
    }

    [Fact]
    public void A_melee_hit_box_reads_its_owners_damage_at_the_moment_of_each_blow()
    {
        using var f = new CombatFixture();
        var owner = f.Units.Spawn(UnitFixture.WalkerTemplate(playerTroop: true), new Vector2(-5, 0), c => c.damage = 10);
        var swing = f.OnPlayerShotLayer(f.World.CreateObject("Swing", owner.GameObject));
        // The owner stands at -5, so the swing is moved away from him and onto the spot where the
        // enemies appear.
        swing.Position = new Vector2(2, 0);
        var box = swing.AddComponent<BoxCollider>();
        box.isTrigger = true;
        box.size = new Vector2(1, 3);
        box.offset = new Vector2(0, 1.5f);
        swing.AddComponent<MeleePlayerSkillTrigger>().xDamage = 2;
        var first = f.Enemy(2);
        f.Step();
        // The damage changes after the first blow and the box doubles it each time: 10 * 2 = 20,
        // then 25 * 2 = 50. A figure stored when the swing was made would give 20 twice. The first
        // enemy is still in the box but is not struck again.
        owner.damage = 25;
        var second = f.Enemy(2);
        f.Step();
        Assert.Equal(20, CombatFixture.Lost(first));
        Assert.Equal(50, CombatFixture.Lost(second));
    }

    [Fact]
    public void A_root_trap_holds_an_enemy_through_its_slows_and_snaps_its_sound_once()
    {
        using var f = new CombatFixture();
        var slowed = f.Enemy(0);
        // This slow lasts 1 s and so runs out inside the trap's 4 s. Its end must not set the
        // enemy moving again, which is why the rate is still 0 after 2 s.
        slowed.ChangeMoveSpeedBuff(1, -0.3f);
        var other = f.Enemy(1);
        f.Sounds();
        f.Place(Area<PreventPlayerTrigger>(p => (p.damage, p.timePinion) = (5, 4)), Vector2.Zero);
        f.Step();
        Assert.Equal(0, slowed.rateSpeed);
        Assert.Equal(5, CombatFixture.Lost(other));
        Assert.Equal("Prevent 4s", other.textBonusDamage!.text);
        // Two enemies are caught, yet the sound plays once for the trap and not once for each of
        // them.
        Assert.Single(f.Sounds(), s => s == SoundId.Freeze);
        f.Run(2f);
        Assert.Equal(0, slowed.rateSpeed);
        f.Run(2.1f);
        // A little over 4 s in, both the hold and the slow are gone and the rate is back at
        // exactly 1.
        Assert.Equal(1f, slowed.rateSpeed);
    }
}

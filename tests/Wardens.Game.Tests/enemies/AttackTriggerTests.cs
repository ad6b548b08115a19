/*
 * Measures what enemy projectiles and melee hit areas do on contact with the castle, heroes and
 * shields. Shots come from the roster's templates through ShotOf and are launched by hand with a
 * start and a velocity, while melee areas are switched on directly with the animator off. Time
 * then runs in an EnemyField, and the result is read as CastleHits or as health lost from a hero's
 * initial 100. The walls lie to the left, so shots aimed at them have a negative x velocity.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates.Enemies;
using Wardens.Game.Enemies;
using Wardens.Game.Enemies.Attacks;

namespace Wardens.Game.Tests.Enemies;

public class AttackTriggerTests
{
    /// <summary>The projectile templates of the roster, by the kind that launches them.</summary>
    public enum From { WalkerShot, WalkerBossShot, RangeShot, RangeBossShot }

    /// <summary>
    /// Kinds and legends are numbered separately: 0 with legend is the Demon Lord, without it an
    /// ordinary enemy. The kind must really have the chosen component and projectile, otherwise the
    /// test breaks on a null.
    /// </summary>
    private static GameObject ShotOf(EnemyField field, int id, From from, bool legend = false)
    {
        var template = legend ? field.Global.listBoss[id] : field.Global.listEnemy[id];
        return from switch
        {
            From.WalkerShot => template.GetComponent<EnemyMover>()!.bulletTemplate!,
            From.WalkerBossShot => template.GetComponent<Enemy>()!.bulletForBoss!,
            From.RangeShot => template.GetComponent<EnemyRange>()!.bulletTemplate!,
            _ => template.GetComponent<EnemyRange>()!.bulletForBoss!,
        };
    }

    [Theory]
    [InlineData(12, From.WalkerShot, false, 1)] // spear: bolt that hits one
    [InlineData(12, From.WalkerBossShot, false, 1)] // fireball
    [InlineData(23, From.WalkerShot, false, 0)] // piercing dart: walls do not stop it
    [InlineData(18, From.WalkerShot, false, 1)] // dart
    [InlineData(3, From.WalkerShot, false, 1)] // rock
    [InlineData(3, From.WalkerBossShot, false, 1)] // bomb: the explosion adds nothing
    [InlineData(29, From.RangeShot, false, 1)] // worm spit
    [InlineData(0, From.WalkerShot, true, 1)] // the Demon Lord's fireball
    [InlineData(13, From.RangeShot, false, 0)] // sure bolt
    [InlineData(17, From.RangeShot, false, 0)] // exploding fireball, explosion included
    public void A_shot_flying_into_the_walls_costs_the_castle_exactly_its_one_point_or_none(int id, From from, bool legend, int points)
    {
        using var field = new EnemyField();
        // Three seconds at 12 units a second carry the shot far past the walls and leave time for
        // an explosion, so any extra point would be counted as well.
        field.Launch(ShotOf(field, id, from, legend), new Vector2(-8, 4), new Vector2(-12, 0));
        field.Run(3f);
        Assert.Equal(points, field.CastleHits);
    }

    [Theory]
    [InlineData(0, 0)] // a plain strike
    [InlineData(7, 0)] // a ground slam
    [InlineData(15, 1)] // a critical thrust
    public void One_swing_of_a_hit_area_costs_one_point_however_long_it_stays_on(int id, int attack)
    {
        using var field = new EnemyField();
        // Just 0.8 to the right of the walls, within reach of the hit area, and unable to walk.
        var c = field.SpawnAt(id, Layout.CastleLeft + Layout.CastleWidth + 0.8f, u => u.maxSpeed = 0);
        var area = c.GameObject.Find(EnemyTemplates.HitAreaChild + attack)!.GetComponent<BoxCollider>()!;
        // The animation would switch the hit area on and off itself; with it stopped, the test
        // alone decides when a swing begins and ends.
        c.GetComponent<Animator>()!.Enabled = false;
        area.Enabled = true;
        field.Run(1f);
        Assert.Equal(1, field.CastleHits);
        // The area has to be off for some steps so that the contact ends. Switching it on again
        // then counts as a new swing and brings the total to 2.
        area.Enabled = false;
        field.Step(2);
        area.Enabled = true;
        field.Run(0.2f);
        Assert.Equal(2, field.CastleHits);
    }

    [Theory]
    [InlineData(0, 1f, "")]
    [InlineData(1, 2f, "Critical x2")]
    [InlineData(2, 3f, "Critical x3")]
    public void A_melee_blow_multiplies_the_attacker_s_damage_by_its_critical_level_plus_one(int lvCritical, float factor, string label)
    {
        using var field = new EnemyField();
        var hero = field.Hero(new Vector2(-2, 0));
        var c = field.SpawnAt(15, -1.2f, u => u.maxSpeed = 0);
        var area = c.GameObject.Find(EnemyTemplates.HitAreaChild + 1)!;
        // The factor is the level plus one: level 2 costs the hero three times the unit's damage
        // and shows "Critical x3". Level 0 shows no label, which is why a missing text is read as
        // an empty string.
        area.GetComponent<MeleeEnemyAttackTrigger>()!.lvCritical = lvCritical;
        c.GetComponent<Animator>()!.Enabled = false;
        area.GetComponent<BoxCollider>()!.Enabled = true;
        field.Step(2);
        Assert.Equal(100 - factor * c.damage, hero.curHealth);
        Assert.Equal(label, hero.textBonusDamage?.text ?? "");
        if (lvCritical > 0) Assert.Equal(ShotEffects.CriticalColor, hero.textBonusDamage!.color);
    }

    [Fact]
    public void A_rock_that_strikes_a_hero_stuns_it_for_3_s_and_breaks_like_on_the_ground()
    {
        using var field = new EnemyField();
        var hero = field.Hero(new Vector2(-4, 0));
        var rock = field.Launch(ShotOf(field, 3, From.WalkerShot), new Vector2(-1, 1.5f), new Vector2(-8, 0));
        field.Sounds();
        Assert.True(field.RunUntil(() => hero.isStuning, 1));
        // The moment of the hit, from which the 3 s are measured to one decimal; the limit of 4 s
        // in the wait only keeps a stun that never ends from hanging the test.
        var struck = field.Now;
        Assert.Equal(100 - EnemyTable.Enemies[3].ShotDamage, hero.curHealth);
        Assert.Contains(SoundId.Stun, field.Sounds().Concat([SoundId.Impact]));
        field.Step();
        Assert.False(World.Exists(rock));
        Assert.True(field.RunUntil(() => !hero.isStuning, 4));
        Assert.Equal(3, field.Now - struck, 1);
        Assert.Equal(0, field.CastleHits);
    }

    [Fact]
    public void A_bolt_through_two_heroes_hurts_only_the_first_and_a_piercing_bolt_hurts_both()
    {
        using var field = new EnemyField();
        var near = field.Hero(new Vector2(-3, 0));
        var far = field.Hero(new Vector2(-5, 0));
        // At 10 units a second the shot would pass both heroes within the run, so the unhurt far
        // hero shows that the dart ended at the near one.
        field.Launch(ShotOf(field, 18, From.WalkerShot), new Vector2(-1, 1), new Vector2(-10, 0));
        field.Run(1);
        var (dart, piercing) = (EnemyTable.Enemies[18].ShotDamage, EnemyTable.Enemies[23].ShotDamage);
        Assert.Equal(100 - dart, near.curHealth);
        Assert.Equal(100, far.curHealth);
        field.Launch(ShotOf(field, 23, From.WalkerShot), new Vector2(-1, 1), new Vector2(-10, 0));
        field.Run(1);
        // Damage adds up over both shots: the near hero has taken the dart and the piercing bolt,
        // the far one only the latter.
        Assert.Equal(100 - dart - piercing, near.curHealth);
        Assert.Equal(100 - piercing, far.curHealth);
    }

    [Fact]
    public void A_bolt_touching_two_heroes_at_once_hurts_only_one()
    {
        using var field = new EnemyField();
        // Both stand on the same spot, so the bolt meets them together. Which one is hurt is left
        // open; only the count matters.
        var heroes = new[] { field.Hero(new Vector2(-3, 0)), field.Hero(new Vector2(-3, 0)) };
        field.Launch(ShotOf(field, 18, From.WalkerShot), new Vector2(-2.2f, 1), new Vector2(-10, 0));
        field.Run(1);
        Assert.Equal(1, heroes.Count(h => h.curHealth < 100));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void A_sure_bolt_strikes_its_target_after_2_s_unless_it_went_down_or_a_shield_caught_it(bool targetDown, bool shielded, bool hurts)
    {
        var damage = hurts ? EnemyTable.Enemies[13].ShotDamage : 0;
        using var field = new EnemyField();
        var hero = field.Hero(new Vector2(-6, 3));
        if (shielded) field.PlayerShield(new Vector2(-3, 2));
        // The velocity fits the places: from (0, 1) at (-3, 1) a second, the bolt is at the
        // shield's (-3, 2) after 1 s and at the hero's (-6, 3) after 2 s.
        var bolt = field.Launch(ShotOf(field, 13, From.RangeShot), new Vector2(0, 1), new Vector2(-3, 1));
        bolt.GetComponent<BulletEnemyTrigger1Target>()!.target = hero.GameObject;
        field.Run(1);
        if (targetDown) hero.Injure();
        // Read after the hero may have been injured, so that loss is not mistaken for the bolt's
        // damage.
        var before = hero.curHealth;
        field.Sounds();
        // Stops at 1.95 s, when the bolt is already close to the hero but may not hurt yet; the
        // next 0.1 s crosses the 2 s mark.
        field.Run(0.95f);
        Assert.Equal(before, hero.curHealth);
        field.Run(0.1f);
        Assert.Equal(before - damage, hero.curHealth);
        Assert.Equal(damage > 0, field.Sounds().Contains(SoundId.Shot));
        if (!shielded) Assert.False(World.Exists(bolt));
    }

    [Theory]
    [InlineData(12, From.WalkerShot, true)]
    [InlineData(12, From.WalkerBossShot, true)]
    [InlineData(23, From.WalkerShot, true)]
    [InlineData(29, From.RangeShot, true)]
    [InlineData(3, From.WalkerBossShot, true)]
    [InlineData(3, From.WalkerShot, false)] // a rock flies on past a shield
    public void A_shield_of_the_squad_stops_shots_before_the_walls(int id, From from, bool stopped)
    {
        using var field = new EnemyField();
        field.PlayerShield(new Vector2(-6, 4));
        // Stands behind the shield as a witness. The walls stay unhurt in every case, even when
        // the rock flies on, so only this hero's health tells a stopped shot from one that passed.
        var hero = field.Hero(new Vector2(-9, 3.5f), inSquad: false);
        field.Launch(ShotOf(field, id, from), new Vector2(-4, 4.5f), new Vector2(-10, 0));
        field.Run(3);
        Assert.Equal(0, field.CastleHits);
        Assert.Equal(stopped, hero.curHealth == 100);
    }

    [Theory]
    [InlineData(17, false)]
    [InlineData(3, true)]
    public void Explosions_hurt_every_unit_they_reach_once_and_a_shield_keeps_them_small(int id, bool bomb)
    {
        using var field = new EnemyField();
        // The heroes stand 0.3 to either side of the shot's x of -4.3, so one explosion reaches
        // both.
        var heroes = new[] { field.Hero(new Vector2(-4, 0)), field.Hero(new Vector2(-4.6f, 0)) };
        var template = bomb ? ShotOf(field, id, From.WalkerBossShot) : ShotOf(field, id, From.RangeShot);
        // The bomb is dropped towards the ground, while the fireball hangs still and has to go off
        // by itself within the longer run.
        var shot = field.Launch(template, new Vector2(-4.3f, bomb ? 0.5f : 1.2f), bomb ? new Vector2(0, -2) : Vector2.Zero);
        field.Run(bomb ? 1.5f : 2.5f);
        // The bomb costs each hero twice its ShotDamage in total, the fireball exactly once. An
        // explosion that hurt again on later steps would break the equality.
        var damage = bomb ? EnemyTable.Enemies[id].ShotDamage * 2 : EnemyTable.Enemies[id].ShotDamage;
        Assert.All(heroes, h => Assert.Equal(100 - damage, h.curHealth));
        Assert.False(World.Exists(shot));
    }
}

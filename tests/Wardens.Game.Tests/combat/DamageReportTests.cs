/*
 * Checks that damage dealt to enemies is credited to the key of whoever started it, even when it
 * passes through shots, explosions, poison or coroutines. Most tests build a small scene with
 * CombatFixture: Report puts a DamageReport on the game manager, Maker creates an object with a
 * key, and Act makes that object do something in a call of its own, so that new objects can take
 * over its key. The last two tests run the full game harness and read the report the game itself
 * holds. The usual check compares credited damage with the health an enemy has lost.
 */
using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Tests.Archers;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.MainChar.AliceFixture;

namespace Wardens.Game.Tests.Combat;

/// <summary>Every blow is counted for the unit that started it, however many copies lie between.</summary>
public class DamageReportTests
{
    /// <summary>
    /// Tests call this before the first blow, because health lost earlier would be missing from the
    /// report and the two sums would no longer match.
    /// </summary>
    private static DamageReport Report(CombatFixture f) =>
        f.Gm.damageReport = f.World.CreateObject("DamageReport").AddComponent<DamageReport>();

    /// <summary>A named unit that makes things only when the test asks it to, on the next frame, as its own call.</summary>
    private static DamageSource Maker(CombatFixture f, string key)
    {
        var maker = f.World.CreateObject("Maker");
        // Set attaches the DamageSource component to the bare object, so the lookup below can rely
        // on finding it.
        DamageSource.Set(maker, key);
        return maker.GetComponent<DamageSource>()!;
    }

    private static void Act(CombatFixture f, DamageSource maker, Action action)
    {
        // The zero delay leaves the action pending until the Step below runs it as the maker's
        // call. Calling the action directly would leave the new objects without a maker to take a
        // key from.
        maker.Invoke("Act", 0, action);
        f.Step();
    }

    /// <summary>An explosion area on the players' shot layer, where the game puts every hit area of its own.</summary>
    private static GameObject Explosion(CombatFixture f, int damage)
    {
        var area = f.OnPlayerShotLayer(new GameObject("Explosion"));
        var box = area.AddComponent<BoxCollider>();
        box.isTrigger = true;
        // Raised by half its height, the box reaches 2 units to each side and from 0 to 3 above
        // the point where it is placed, enough to cover a unit standing there.
        box.size = new Vector2(4, 3);
        box.offset = new Vector2(0, 1.5f);
        area.AddComponent<ExplosivePlayerTrigger>().damage = damage;
        return area;
    }

    [Fact]
    public void A_heros_arrows_count_for_its_slot_and_name()
    {
        using var f = new CombatFixture();
        var report = Report(f);
        var enemy = f.Enemy(0, c => c.maxHealth = 10_000);
        var archer = f.Hero(1, -12);
        DamageSource.Set(archer.GameObject, DamageSource.Hero(3, "Archer"));
        Assert.True(f.RunUntil(() => CombatFixture.Lost(enemy) > 0, 15), "the archer never hit");
        // Three more seconds let further arrows land, so the sums below can cover more than the
        // first hit. Total must equal the hero's share, which shows that nothing was credited to
        // another key.
        f.Run(3);
        Assert.Equal(CombatFixture.Lost(enemy), report.Of("3:Archer"), 3);
        Assert.Equal(report.Total, report.Of("3:Archer"), 3);
    }

    [Fact]
    public void The_explosion_a_shot_leaves_counts_for_whoever_fired_the_shot()
    {
        using var f = new CombatFixture();
        var report = Report(f);
        var enemy = f.Enemy(0);
        var maker = Maker(f, "5:Scott");
        var rocket = CombatFixture.ShotTemplate<ExplosiveBulletPlayerTrigger>(e => e.explosiveTemplate = Explosion(f, 12));
        GameObject? shot = null;
        Act(f, maker, () => shot = f.Fire(rocket, new Vector2(-3, 1), new Vector2(20, 0)));
        // The key is followed link by link: first from maker to rocket, then from rocket to the
        // explosion it leaves behind. The 12 points belong to the explosion alone, so losing the
        // key at either link would empty this share.
        Assert.Equal("5:Scott", DamageSource.Of(shot));
        Assert.True(f.RunUntil(() => CombatFixture.Lost(enemy) > 0, 2), "the rocket never exploded");
        Assert.Equal("5:Scott", DamageSource.Of(f.World.FindByName("Explosion(Clone)")));
        Assert.Equal(12, report.Of("5:Scott"), 3);
        Assert.Equal(12, report.Total, 3);
    }

    [Fact]
    public void Poison_ticks_count_for_the_poisoner_and_blows_on_the_players_side_for_no_one()
    {
        using var f = new CombatFixture();
        var report = Report(f);
        var enemy = f.Enemy(0, c => c.maxHealth = 1000);
        var hero = f.Units.Spawn(UnitFixture.WalkerTemplate(playerTroop: true), new Vector2(-6, 0));
        var maker = Maker(f, "2:Boro");
        var arrow = CombatFixture.ShotTemplate<BulletPoisonPlayerTrigger>(a => (a.damage, a.ratePoison) = (5, 0.01f));
        Act(f, maker, () => f.Fire(arrow, new Vector2(-2, 1), new Vector2(20, 0)));
        f.Run(4.5f);
        // The arrow takes 5 at once. Poison then takes 0.01 of 1000 health, or 10, every two
        // seconds, so two ticks fit into 4.5 seconds and the loss is 25.
        Assert.Equal(5 + 2 * 10, CombatFixture.Lost(enemy));
        Assert.Equal(CombatFixture.Lost(enemy), report.Of("2:Boro"), 3);
        // The maker's own call now hurts a unit on the players' side. The hero loses 30, yet Total
        // has to stay at the enemy's 25.
        Act(f, maker, () => hero.ApplyDamage(30));
        Assert.Equal(30, CombatFixture.Lost(hero));
        Assert.Equal(CombatFixture.Lost(enemy), report.Total, 3);
    }

    [Fact]
    public void What_a_cast_makes_now_and_in_its_later_steps_counts_for_the_skill_and_the_caster_keeps_her_own_name()
    {
        using var f = new CombatFixture();
        var report = Report(f);
        var enemy = f.Enemy(0, c => c.maxHealth = 10_000);
        var alice = Maker(f, DamageSource.Alice);
        var skill = DamageSource.AliceSkill("Lightning Rain");
        // The strike sits in a nested coroutine behind a wait, so it happens long after the call
        // that started the cast. The skill key must therefore be in force again each time the
        // wrapped routine resumes.
        IEnumerator Later()
        {
            yield return Wait.Seconds(0.5f);
            yield return Strike();
        }
        IEnumerator Strike()
        {
            f.World.Instantiate(Explosion(f, 7), Vector2.Zero);
            yield return null;
        }
        Act(f, alice, () =>
        {
            using (DamageSource.ActingAs(alice.GameObject, skill)) f.World.Instantiate(Explosion(f, 20), Vector2.Zero);
            alice.StartCoroutine(DamageSource.ActingAs(alice.GameObject, skill, Later()));
        });
        // This explosion is made while the cast is still waiting for its later step. Its 3 points
        // must go to Alice's own key, whereas the skill gets 20 at once and 7 later, 27 in all.
        Act(f, alice, () => f.World.Instantiate(Explosion(f, 3), Vector2.Zero));
        f.Run(1);
        Assert.Equal(27, report.Of(skill), 3);
        Assert.Equal(3, report.Of(DamageSource.Alice), 3);
        Assert.Equal(DamageSource.Alice, alice.key);
    }

    [Fact]
    public void Alices_fire_wall_counts_for_the_skill()
    {
        var h = InBattle();
        var enemy = h.Gm.LoadEnemy(0)!;
        enemy.Position = h.Gm.posDoor.Position + new Vector2(8, 0);
        // Huge health keeps the enemy alive for as long as the test waits for a hit.
        enemy.GetComponent<Character>()!.maxHealth = 1_000_000;
        h.Step();
        Cm(h).ButtonUseSkill(0);
        var report = h.Gm.damageReport!;
        Assert.True(h.RunUntil(() => report.Of("Alice:Fire Wall") > 0, 4), "the wall never burnt anyone");
        Assert.Equal("Alice:Fire Wall", DamageSource.Of(h.World.FindByName("FireWall(Clone)")));
        Assert.Equal(DamageSource.Alice, DamageSource.Of(Alice(h).GameObject));
    }

    [Fact]
    public void A_troop_counts_for_its_type_and_a_new_battle_starts_from_nothing()
    {
        var h = new GameHarness().Home();
        h.RunFor(2.1f);
        var report = h.Gm.damageReport!;
        // Credit given before the battle makes the reset visible: the same report object must read
        // 0 once the start button has been clicked.
        report.Credit("0:Archer", 50);
        h.Click("HomePanel/ButtonStart");
        Assert.True(h.Gm.battleMode);
        Assert.Equal(0, report.Total);
        var enemy = h.Gm.LoadEnemy(0)!;
        enemy.Position = h.Gm.posDoor.Position + new Vector2(7, 0);
        enemy.GetComponent<Character>()!.maxHealth = 1_000_000;
        var troop = h.Gm.meleeTroop!.CallMeleeChar(0)!;
        // A troop's key is the bare name of its type, without the slot number that a hero's key
        // carries, so troops of one type share one entry.
        var type = h.Global.listCharacter[Game.Progression.HeroCatalogue.FirstMeleeTroopID].Name;
        Assert.Equal(type, DamageSource.Of(troop));
        Assert.True(h.RunUntil(() => report.Of(type) > 0, 20), "the troop never struck");
    }
}

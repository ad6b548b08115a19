/*
 * Checks how a ranged hero's damage reaches the shots it fires. DamageProfiles.Of turns a hero's
 * damage into the amount for one shot entry, SetDamage writes these amounts into the unit's own
 * shot templates, and a shot takes its amount when it is created. The tests read the results back
 * through Shots, which finds a unit's templates, and Damages from MageFixture, which reads the hit
 * parts. A last test covers the flinch of a struck hero.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Heroes;
using Wardens.Game.Progression;
using Wardens.Game.Tests.Archers;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Mages.MageFixture;

namespace Wardens.Game.Tests.Heroes;

public class ShotDamageTests
{
    /// <summary>
    /// The IDs come from the hero template rows themselves, so a hero added there is tested without
    /// a change here.
    /// </summary>
    public static TheoryData<int> RangedHeroes()
    {
        var ids = new TheoryData<int> { HeroCatalogue.MainCharacterID };
        foreach (var row in HeroTemplates.ArcherRows) ids.Add(row.ID);
        foreach (var row in HeroTemplates.MageRows) ids.Add(row.ID);
        return ids;
    }

    private static RangedAttackController Controller(GameObject unit) => unit.GetComponent<RangedAttackController>()!;

    /// <summary>
    /// A unit without an ArcherPlayerAttack falls through to its mage templates. Entries may be
    /// null, so callers must check them.
    /// </summary>
    private static GameObject?[] Shots(GameObject unit) =>
        unit.GetComponent<ArcherPlayerAttack>()?.bulletTemplate ?? unit.GetComponent<MagePlayerAttack>()!.listBulletTemplate;

    [Theory]
    [MemberData(nameof(RangedHeroes))]
    public void Every_ranged_hero_has_a_damage_profile_with_a_share_for_each_of_its_shot_entries(int id)
    {
        using var f = new CombatFixture();
        var template = f.Global.listCharacter[id];
        // Of gives an unlisted entry the whole damage, so a forgotten share would raise no error
        // in play; comparing the lengths exposes it. SingleOrDefault also throws if two rows name
        // the same hero.
        var profile = DamageProfiles.Rows.SingleOrDefault(r => r.Hero == Controller(template).HeroName);
        Assert.NotNull(profile);
        Assert.Equal(Shots(template).Length, profile.Shares.Length);
    }

    /// <summary>
    /// Fractions are dropped, not rounded: half of 7 is 3.5 and gives 3, and Emma's one and a half
    /// times 7 is 10.5 and gives 10.
    /// </summary>
    [Theory]
    [InlineData("Bane", 3, 7, 3)]
    [InlineData("Cyrax", 2, 7, 3)]
    [InlineData("Melissa", 3, 9, 4)]
    [InlineData("Emma", 3, 7, 10)]
    [InlineData("Emma", 2, 7, 7)]
    [InlineData("Boro", 9, 7, 7)]
    [InlineData("a hero without a profile", 0, 7, 7)]
    public void A_share_of_the_damage_is_cut_to_a_whole_number_and_an_unlisted_entry_carries_it_whole(string hero, int entry, int damage, int carried)
    {
        Assert.Equal(carried, DamageProfiles.Of(hero, entry, damage));
    }

    [Theory]
    [MemberData(nameof(RangedHeroes))]
    public void A_levelled_hero_writes_only_its_own_shots_and_leaves_the_game_and_its_fellows_theirs(int id)
    {
        using var f = new CombatFixture();
        var template = f.Global.listCharacter[id];
        var baseDamage = template.GetComponent<Character>()!.damage;
        var strong = f.Hero(id, -10, seek: false);
        var fellow = f.Hero(id, -12, seek: false);
        strong.damage = 3 * baseDamage;
        strong.GameObject.Send<ISetDamage>(s => s.SetDamage());
        f.Step();
        var hero = Controller(template).HeroName;
        // The fellow and the template must still hold the base damage; if units shared their shot
        // objects, the tripled value would show in them too.
        foreach (var (unit, damage) in new[] { (strong.GameObject, 3 * baseDamage), (fellow.GameObject, baseDamage), (template, baseDamage) })
        {
            var shots = Shots(unit);
            for (var entry = 0; entry < shots.Length; entry++)
                if (shots[entry] is { } shot)
                    Assert.All(Damages(shot), d => Assert.Equal(DamageProfiles.Of(hero, entry, damage), d));
        }
    }

    [Fact]
    public void A_level_up_while_placed_reaches_the_next_arrow_and_not_the_one_in_flight()
    {
        using var f = new CombatFixture();
        var bane = f.Hero(13, -10, level: 6, seek: false);
        var bow = bane.Bow();
        bow.rdSkill = ArcherPlayerAttack.RainSlot;
        // Direction is shooter minus target, so a negative X aims to the right.
        bow.direction = new Vector2(-10, 0);
        bow.CreateBullet();
        var inFlight = f.World.Roots.Last(o => o.Name.StartsWith("Arrow 13", StringComparison.Ordinal));
        var before = bane.damage;
        bane.damage = 2 * before;
        bane.GameObject.Send<ISetDamage>(s => s.SetDamage());
        f.Step();
        bow.CreateBullet();
        var next = f.World.Roots.Last(o => o.Name.StartsWith("Arrow 13", StringComparison.Ordinal));
        // This arrow carries half the hero's damage. Doubling the damage therefore makes the next
        // arrow carry the old full amount, while the one already flying keeps the old half.
        Assert.Equal(before / 2, Damages(inFlight).Single());
        Assert.Equal(before, Damages(next).Single());
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void An_enemy_blow_makes_a_hero_flinch_unless_it_is_stunned(bool stunned, bool flinches)
    {
        using var f = new CombatFixture();
        var archer = f.Hero(1, -10, seek: false);
        archer.isStuning = stunned;
        ShotEffects.Knock(archer.GameObject, 3);
        f.Step();
        Assert.Equal(flinches, archer.GetComponent<Animator>()!.IsInState(RangedAttackController.KnockTrigger));
    }
}

/*
 * Guards the table that says which share of a hero's damage goes into which value of which shot
 * entry. AtSeven lists the expected results for a damage of 7, one test checks the rows against
 * it, and another checks that table and list cover exactly the same keys. The last two tests place
 * real heroes and read the damage from their templates, to show that the shares arrive there and
 * do not leak into the shared originals. A new row in the table therefore needs a new case here.
 */
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;
using Wardens.Game.Heroes;
using Wardens.Game.Tests.Mages;
using Wardens.Game.Tests.Shots;
using static Wardens.Game.Tests.Defenders.DefenderFixture;

namespace Wardens.Game.Tests.Defenders;

public class DefenderDamageProfileTests
{
    /// <summary>Every write of the skill heroes' profiles for a hero of damage 7.</summary>
    public static TheoryData<string, int, HitValue, int> AtSeven => new()
    {
        { "Lamb", 0, HitValue.Damage, 7 }, { "Lamb", 1, HitValue.Damage, 7 }, { "Lamb", 2, HitValue.Damage, 7 }, { "Lamb", 3, HitValue.Damage, 7 },
        { "Tom", 0, HitValue.Damage, 7 }, { "Tom", 1, HitValue.Damage, 7 }, { "Tom", 2, HitValue.Damage, 7 }, { "Tom", 3, HitValue.Damage, 7 },
        { "Chloe", 0, HitValue.Damage, 7 }, { "Chloe", 1, HitValue.Damage, 7 }, { "Chloe", 2, HitValue.Damage, 7 }, { "Chloe", 3, HitValue.Damage, 7 },
        { "Sharon", 0, HitValue.Damage, 7 }, { "Sharon", 1, HitValue.Damage, 7 }, { "Sharon", 2, HitValue.Damage, 7 },
        { "Scott", 0, HitValue.Damage, 7 }, { "Scott", 1, HitValue.Damage, 7 }, { "Scott", 2, HitValue.Damage, 7 }, { "Scott", 3, HitValue.Damage, 35 },
        { "Joki", 0, HitValue.Damage, 7 }, { "Joki", 1, HitValue.Damage, 7 }, { "Joki", 2, HitValue.Damage, 7 }, { "Joki", 3, HitValue.Damage, 7 },
        { "Hannah", 0, HitValue.Damage, 7 }, { "Hannah", 3, HitValue.Damage, 7 },
        { "Gloria", 0, HitValue.Damage, 7 }, { "Gloria", 1, HitValue.Damage, 7 }, { "Gloria", 2, HitValue.Damage, 7 }, { "Gloria", 3, HitValue.Damage, 7 },
        { "Carter", 0, HitValue.Damage, 7 }, { "Carter", 1, HitValue.Damage, 7 }, { "Carter", 2, HitValue.Damage, 7 }, { "Carter", 3, HitValue.Damage, 7 },
        { "Gudin", 0, HitValue.Damage, 7 }, { "Gudin", 1, HitValue.Damage, 7 }, { "Gudin", 2, HitValue.Damage, 7 }, { "Gudin", 3, HitValue.Damage, 7 },
        { "Leah", 0, HitValue.Damage, 7 }, { "Leah", 1, HitValue.Damage, 7 }, { "Leah", 2, HitValue.Damage, 7 }, { "Leah", 3, HitValue.Damage, 7 }, { "Leah", 4, HitValue.Damage, 7 },
        { "Karen", 0, HitValue.Damage, 7 }, { "Karen", 1, HitValue.Damage, 7 }, { "Karen", 2, HitValue.Damage, 7 }, { "Karen", 3, HitValue.Damage, 3 }, { "Karen", 4, HitValue.Health, 14 }, { "Karen", 4, HitValue.Blow, 3 },
        { "Kalisa", 0, HitValue.Damage, 7 }, { "Kalisa", 2, HitValue.Damage, 3 }, { "Kalisa", 3, HitValue.Damage, 3 }, { "Kalisa", 4, HitValue.Health, 7 }, { "Kalisa", 4, HitValue.Blow, 3 }, { "Kalisa", 5, HitValue.Damage, 3 },
        { "Jenken", 0, HitValue.Damage, 7 }, { "Jenken", 1, HitValue.Damage, 7 },
        { "Faith", 0, HitValue.Damage, 7 }, { "Faith", 1, HitValue.Heal, 3 }, { "Faith", 2, HitValue.Damage, 3 },
        { "Crus", 0, HitValue.Damage, 7 }, { "Crus", 2, HitValue.Damage, 2 }, { "Crus", 3, HitValue.Damage, 10 },
        { "MonicaSP", 0, HitValue.Damage, 7 }, { "MonicaSP", 1, HitValue.Damage, 7 }, { "MonicaSP", 1, HitValue.Health, 7 },
        { "MonicaSP", 2, HitValue.Damage, 14 }, { "MonicaSP", 2, HitValue.Health, 10 }, { "MonicaSP", 2, HitValue.Blow, 7 },
        { "Katie", 0, HitValue.Damage, 7 }, { "Katie", 2, HitValue.Damage, 7 },
        { "Gorgon", 0, HitValue.Damage, 7 }, { "Gorgon", 1, HitValue.Damage, 14 }, { "Gorgon", 2, HitValue.Damage, 3 }, { "Gorgon", 4, HitValue.Damage, 21 },
        { "Regas", 0, HitValue.Damage, 7 }, { "Regas", 1, HitValue.Damage, 21 }, { "Regas", 2, HitValue.Damage, 7 }, { "Regas", 3, HitValue.Damage, 7 },
        { "Silva", 0, HitValue.Damage, 7 }, { "Silva", 1, HitValue.Damage, 10 }, { "Silva", 2, HitValue.Damage, 7 }, { "Silva", 3, HitValue.Heal, 3 },
    };

    /// <summary>
    /// Seven is odd, which makes the treatment of fractions visible: half of it is 3.5 and the
    /// cases expect 3, so shares are cut down and not rounded to the nearest number.
    /// </summary>
    [Theory]
    [MemberData(nameof(AtSeven))]
    public void A_hero_of_damage_7_writes_its_share_into_each_entry_it_lists(string hero, int entry, HitValue value, int written)
    {
        // The entry alone does not identify a row: entry 4 of Karen carries both Health and Blow.
        // Single also fails when the table holds the same key twice.
        var row = DefenderDamageProfiles.Of(hero).Single(r => r.Entry == entry && r.Value == value);
        Assert.Equal(written, row.For(7));
    }

    [Fact]
    public void The_table_holds_the_twenty_one_skill_heroes_and_nothing_the_cases_do_not_check()
    {
        var cases = AtSeven.Select(c => ((string)c[0], (int)c[1], (HitValue)c[2])).ToHashSet();
        // Set equality works both ways, so a row without a case fails just like a case without a
        // row. Sets hide duplicates, which are left to the Single in the test above.
        Assert.Equal(cases, DefenderDamageProfiles.Rows.Select(r => (r.Hero, r.Entry, r.Value)).ToHashSet());
        Assert.Equal(21, DefenderDamageProfiles.Rows.Select(r => r.Hero).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(SixHeroes))]
    public void A_placed_hero_has_every_hit_of_every_entry_carrying_its_share_of_the_damage(int id)
    {
        using var f = new CombatFixture();
        var df = f.Defender(id, -10, level: 6);
        var rows = DefenderDamageProfiles.Of(df.skill).ToList();
        // Demands one row for each template entry, in entry order. That holds for these six
        // heroes, whose rows carry Damage alone; a hero with two values on one entry, or with an
        // entry left out, could not be added to this test as it stands.
        Assert.Equal(Enumerable.Range(0, df.listBulletTemplate.Length), rows.Select(r => r.Entry));
        foreach (var row in rows)
        {
            var hits = ShotTemplates.Parts<IShotDamage>(df.listBulletTemplate[row.Entry]!).ToList();
            // Needed because Assert.All passes on an empty list, so an entry without any hit would
            // go unnoticed.
            Assert.NotEmpty(hits);
            // The hits are of different types, so the field is read by its name. Renaming damage
            // or making it non-public in one of them breaks this line at run time, not at compile
            // time.
            Assert.All(hits, h => Assert.Equal(row.For(df.c.damage), (int)h.GetType().GetField("damage")!.GetValue(h)!));
        }
    }

    [Fact]
    public void A_placed_heros_writes_stay_in_its_own_templates()
    {
        using var f = new CombatFixture();
        // This is the shared character that heroes are placed from. If a placed hero wrote into
        // it, the next one placed would start from the changed numbers.
        var template = f.Global.listCharacter[Scott].GetComponent<DefenderPlayerAttack>()!;
        // ToList takes the values now; a lazy query would be read only at the comparison and would
        // show the later state on both sides.
        var before = ShotTemplates.Parts<IShotDamage>(template.listBulletTemplate[3]!).Select(h => h.GetType().GetField("damage")!.GetValue(h)).ToList();
        var df = f.Defender(Scott, -10, level: 6);
        df.c.damage = 999;
        df.SetDamage();
        // The writing takes effect during a step, so without this one the comparison would prove
        // nothing.
        f.Step();
        Assert.Equal(before, ShotTemplates.Parts<IShotDamage>(template.listBulletTemplate[3]!).Select(h => h.GetType().GetField("damage")!.GetValue(h)).ToList());
    }

    /// <summary>
    /// MemberData looks its source up by name in this class, so the fixture's array is wrapped
    /// here, one hero id to a case.
    /// </summary>
    public static TheoryData<int> SixHeroes() => [.. Six];
}

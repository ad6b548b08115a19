/*
 * Pins the unit numbering and the hero table behind it. ID 0 is Alice, 1 to 31 are heroes, then
 * come melee troops from 32 and constructions from 38, and the same ID serves as the index into
 * the table's rows and lookup columns. The first tests fix the ranges and the table's shape, and
 * the later ones compare chosen rows through different lookups, so a row inserted or moved out of
 * place fails here. The tests read static data and need no running game.
 */
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Progression;

namespace Wardens.Game.Tests.Progression;

public class HeroCatalogueTests
{
    [Theory]
    [InlineData(-1, UnitKind.None)]
    [InlineData(0, UnitKind.MainCharacter)]
    [InlineData(1, UnitKind.Hero)]
    [InlineData(31, UnitKind.Hero)]
    [InlineData(32, UnitKind.MeleeTroop)]
    [InlineData(37, UnitKind.MeleeTroop)]
    [InlineData(38, UnitKind.Construction)]
    [InlineData(45, UnitKind.Construction)]
    public void Unit_IDs_split_into_alice_heroes_troops_and_constructions(int id, UnitKind kind)
    {
        // The rows sit on both sides of each boundary, so an off-by-one in a range check fails.
        // IsHero must agree with KindOf, which makes it false for ID 0 even though Alice has a row
        // in the table.
        Assert.Equal(kind, HeroCatalogue.KindOf(id));
        Assert.Equal(kind == UnitKind.Hero, HeroCatalogue.IsHero(id));
    }

    [Fact]
    public void The_roster_holds_alice_and_31_heroes_each_at_its_own_ID()
    {
        Assert.Equal(HeroCatalogue.LastHeroID + 1, HeroTable.Rows.Length);
        // Lookups index by ID, so a row's position must equal its ID.
        Assert.All(HeroTable.Rows, (entry, index) => Assert.Equal(index, entry.ID));
        // The range runs from -5 to 54, past both ends of the roster, so the count also proves
        // that negative IDs, troops and constructions are turned away.
        Assert.Equal(31, Enumerable.Range(-5, 60).Count(HeroCatalogue.IsHero));
        Assert.Equal(HeroTable.Rows.Length, HeroTable.Rows.Select(e => e.Name).Distinct().Count());
        // Row 0 is skipped because Alice's nickname is empty.
        Assert.All(HeroTable.Rows.Skip(1), e => Assert.NotEqual("", e.Nickname));
    }

    [Fact]
    public void The_lookup_columns_have_one_entry_per_ID()
    {
        int length = HeroCatalogue.LastHeroID + 1;
        Assert.Equal(length, HeroCatalogue.listNickname.Length);
        Assert.Equal(length, HeroCatalogue.listLevel.Length);
        Assert.Equal(length, HeroCatalogue.listLevelByInt.Length);
        Assert.Equal(length, HeroCatalogue.listIDJobByChar.Length);
    }

    [Theory]
    [InlineData(HeroClass.Archer, 4)]
    [InlineData(HeroClass.Mage, 6)]
    [InlineData(HeroClass.Summoner, 5)]
    [InlineData(HeroClass.Assassin, 6)]
    [InlineData(HeroClass.Bomber, 5)]
    [InlineData(HeroClass.Protector, 5)]
    public void Each_class_has_its_number_of_heroes(HeroClass heroClass, int count)
    {
        // The counts in the rows add up to 31 (4 + 6 + 5 + 6 + 5 + 5), so moving a hero to another
        // class breaks two rows.
        int heroes = Enumerable.Range(1, HeroCatalogue.HeroCount).Count(id => HeroCatalogue.ClassOf(id) == heroClass);
        Assert.Equal(count, heroes);
    }

    [Theory]
    [InlineData(AttackFamily.Archer, new[] { 1, 2, 13 })]
    [InlineData(AttackFamily.Mage, new[] { 0, 3, 4, 7, 11, 19, 20, 26 })]
    [InlineData(AttackFamily.Defender,
        new[] { 5, 6, 8, 9, 10, 12, 14, 15, 16, 17, 18, 21, 22, 23, 24, 25, 27, 28, 29, 30, 31 })]
    public void Each_attack_controller_drives_its_heroes(AttackFamily family, int[] ids)
    {
        // The comparison is ordered. The IDs come out ascending because the rows are stored by ID,
        // and the three lists together cover 0 to 31 once each.
        Assert.Equal(ids, HeroTable.Rows.Where(e => e.Family == family).Select(e => e.ID));
    }

    [Theory]
    [InlineData(0, "Alice", "", "", 0, HeroClass.Mage)]
    [InlineData(1, "Archer", "Diligent archers", "C", 0, HeroClass.Archer)]
    [InlineData(7, "Cyrax", "Dwarf", "B", 1, HeroClass.Bomber)]
    [InlineData(12, "Chloe", "Flame burning", "A", 2, HeroClass.Mage)]
    [InlineData(19, "Melissa", "Keeper of the light", "S", 3, HeroClass.Protector)]
    [InlineData(27, "MonicaSP", "Frozen queen", "SS", 4, HeroClass.Summoner)]
    [InlineData(31, "Silva", "Thunder angel", "SS", 4, HeroClass.Protector)]
    public void Rows_read_the_same_through_every_column(
        int id, string name, string nickname, string letter, int rank, HeroClass heroClass)
    {
        Assert.Equal(name, HeroCatalogue.NameOf(id));
        Assert.Equal(nickname, HeroCatalogue.listNickname[id]);
        Assert.Equal(letter, HeroCatalogue.listLevel[id]);
        Assert.Equal(rank, HeroCatalogue.listLevelByInt[id]);
        Assert.Equal((int)heroClass, HeroCatalogue.listIDJobByChar[id]);
        Assert.Equal(heroClass, HeroCatalogue.ClassOf(id));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    [InlineData(38)]
    public void Units_outside_the_roster_have_no_row(int id)
    {
        // Find answers null for an ID without a row, while ClassOf throws, so callers that may
        // hold a troop or construction ID must check first.
        Assert.Null(HeroCatalogue.Find(id));
        Assert.Throws<ArgumentOutOfRangeException>(() => HeroCatalogue.ClassOf(id));
    }

    [Theory]
    [InlineData(1, 0, "Archer(Clone)0")]
    [InlineData(1, 17, "Archer(Clone)17")]
    [InlineData(13, 4, "Bane(Clone)")]
    [InlineData(26, 29, "EmmaSP(Clone)")]
    public void Field_names_tell_basic_archers_apart_by_slot(int id, int serial, string expected)
    {
        // Only hero 1 gets the serial appended; for heroes 13 and 26 the serial is ignored and the
        // name stays the same in any slot.
        Assert.Equal(expected, HeroCatalogue.FieldName(id, serial));
    }

    [Theory]
    [InlineData(HeroClass.Archer, "Archer", "Archer Class", ResourceKind.ArcherMedals)]
    [InlineData(HeroClass.Mage, "Mage", "Mage Class", ResourceKind.MageMedals)]
    [InlineData(HeroClass.Summoner, "Summoner", "Summoner Class", ResourceKind.SummonerMedals)]
    [InlineData(HeroClass.Assassin, "Assassin", "Assassin Class", ResourceKind.AssassinMedals)]
    [InlineData(HeroClass.Bomber, "Bomber", "Bomber Class", ResourceKind.BomberMedals)]
    [InlineData(HeroClass.Protector, "Protector", "Protector Class", ResourceKind.ProtectorMedals)]
    public void Classes_name_their_pop_up_and_medal(HeroClass heroClass, string name, string popup, int medalKind)
    {
        Assert.Equal(name, heroClass.Name());
        Assert.Equal(popup, heroClass.PopupText());
        Assert.Equal(medalKind, heroClass.MedalKind());
    }
}

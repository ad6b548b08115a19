/*
 * Checks how a hero ID and a slot number lead to a skill text, when a slot opens as the hero
 * levels, and how an attack delay turns into a word. The texts lie in one flat list, four in a row
 * per hero starting from hero 2, and hero 1 is a special case with a single skill. A missing skill
 * is reported as entry -1 and an empty text instead of an exception.
 */
using Wardens.Game.Content;
using Wardens.Game.Progression;

namespace Wardens.Game.Tests.Progression;

public class HeroSkillsTests
{
    [Fact]
    public void Heroes_2_to_31_own_all_120_texts_four_each()
    {
        Assert.Equal(120, HeroTable.listStringSkillInfo.Length);
        // The order matters as well as the count: entry = (id - 2) * 4 + slot, so hero 2 owns 0 to
        // 3 and hero 27's last slot is entry 27 - 2 = 25, times 4, plus 3 = 103.
        var owned = Enumerable.Range(2, 30)
            .SelectMany(id => Enumerable.Range(0, HeroSkills.SlotCount).Select(slot => HeroSkills.EntryOf(id, slot)));
        Assert.Equal(Enumerable.Range(0, 120), owned);
        Assert.All(HeroTable.listStringSkillInfo, text => Assert.False(string.IsNullOrWhiteSpace(text)));
    }

    [Theory]
    [InlineData(1, 0, "Shoot 1 arrow deal 100% damage")]
    [InlineData(2, 0, "Shoot 1 arrow deal 100% damage")]
    [InlineData(2, 3, "Shoots 1 poison arrow 100% damage & poison 3%")]
    [InlineData(13, 0, "Shoot 1 critical arrow 150% damage")]
    [InlineData(27, 3, "Icy weather passive - reduce 30% attack speed of all enemies")]
    [InlineData(28, 3, "Summon death scythe on target deal 75% current enemies HP ( with boss is 10% )")]
    [InlineData(31, 3, "Buff random 5 teammates with 1 level attack speed in 10s & HP by 50% damage")]
    public void Skill_texts_follow_the_slot_layout(int id, int slot, string text)
    {
        Assert.Equal(text, HeroSkills.Text(id, slot));
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 3)]
    [InlineData(0, 0)]
    [InlineData(32, 0)]
    [InlineData(-1, 0)]
    [InlineData(5, 4)]
    [InlineData(5, -1)]
    public void Skills_a_unit_does_not_have_read_empty(int id, int slot)
    {
        Assert.Equal(-1, HeroSkills.EntryOf(id, slot));
        Assert.Equal("", HeroSkills.Text(id, slot));
    }

    [Theory]
    [InlineData(5, 0, 0, true)]
    [InlineData(5, 1, 1, false)]
    [InlineData(5, 2, 1, true)]
    [InlineData(5, 3, 2, false)]
    [InlineData(5, 5, 2, true)]
    [InlineData(5, 5, 3, false)]
    [InlineData(5, 6, 3, true)]
    [InlineData(1, 0, 0, true)]
    [InlineData(1, 6, 1, false)]
    public void Every_second_level_unlocks_one_more_slot(int id, int level, int slot, bool unlocked)
    {
        // Slot n opens at level 2n, so slot 3 needs level 6. Hero 1 at level 6 still has slot 1
        // closed because it has no such skill.
        Assert.Equal(unlocked, HeroSkills.IsUnlocked(id, level, slot));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    public void A_hero_rolls_slots_up_to_half_its_level(int level, int star)
    {
        // Integer halving drops the odd level: 5 / 2 gives 2.
        Assert.Equal(star, HeroSkills.StarOf(level));
    }

    [Theory]
    [InlineData(1f, "Super Fast")]
    [InlineData(1.99f, "Super Fast")]
    [InlineData(2f, "Very Fast")]
    [InlineData(3.5f, "Fast")]
    [InlineData(4f, "Normal")]
    [InlineData(5.9f, "Slow")]
    [InlineData(7f, "Very Slow")]
    [InlineData(0.6f, "Super Fast")]
    [InlineData(0f, "Super Fast")]
    [InlineData(-2f, "Super Fast")]
    [InlineData(6.4f, "Very Slow")]
    [InlineData(12f, "Very Slow")]
    public void Attack_delays_read_as_a_speed_word(float delay, string label)
    {
        // The fraction is cut off, not rounded: 5.9 still reads as 5, "Slow". Anything below 2,
        // zero and negatives included, takes the fastest word, and anything from 6 up the slowest.
        Assert.Equal(label, AttackSpeed.Label(delay));
    }
}

/*
 * Checks the plain numbers and rules behind Alice's skills: spin order, aim flags and cast clips,
 * damage, lasting times, healing, costs, routine lookup and the automatic aim. The tests call
 * static members with literal arguments, so no battle is started and no state passes from one test
 * to the next. Skills are addressed by ID, three to a group, and the order of the catalogue lists
 * is that ID order.
 */
using Wardens.Game.Content.Tables;
using Wardens.Game.MainChar;
using Wardens.Game.MainChar.Skills;

namespace Wardens.Game.Tests.MainChar;

public class SkillTableTests
{
    /// <summary>
    /// The spin walks the learnt list round and round, so the last one shown is at index (steps -
    /// 1) % count: 5 steps give 4 % 2 = 0, skill 3, and 6 steps give 5 % 2 = 1, skill 4.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void A_spin_among_two_variants_ends_on_the_first_after_five_steps_and_the_second_after_six(int steps, int variant)
    {
        int[] learnt = [3, 4];
        var shown = CharManagerInBattle.SpinOrder(learnt, steps).ToList();
        Assert.Equal(steps, shown.Count);
        Assert.Equal(learnt[variant], shown[^1]);
        Assert.Equal([3, 4, 3, 4, 3], shown.Take(5));
    }

    [Theory]
    [InlineData(7, 12)]
    [InlineData(8, 13)]
    [InlineData(9, 14)]
    public void A_spin_among_three_variants_gives_each_one_step_count(int steps, int last) =>
        Assert.Equal(last, CharManagerInBattle.SpinOrder([12, 13, 14], steps).Last());

    [Fact]
    public void The_aimed_flags_and_cast_clips_follow_the_catalogue()
    {
        Assert.Equal([false, false, true, false, true, false, true, false, false, false, true, true, false, true, false, false, true, true],
            MainCharSkillCatalogue.ChooseAreaFlags());
        Assert.Equal([3, 5, 1, 3, 2, 2, 1, 5, 4, 3, 2, 1, 2, 2, 5, 2, 5, 4], MainCharSkillCatalogue.CastClips());
        Assert.All(MainCharSkillCatalogue.Rows, r => Assert.Equal(r.ID / 3, r.Group));
    }

    /// <summary>
    /// The first-level share is multiplied by 1 + 0.2 * (level - 1) and the fraction dropped. Skill
    /// 17 has a share of 2, so at level 3 with damage 50 it gives 100 * 1.4 = 140; skill 3 has a
    /// half share, so 33 gives 16.5, cut to 16.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 100, 100)]
    [InlineData(0, 2, 100, 120)]
    [InlineData(1, 1, 100, 200)]
    [InlineData(3, 1, 33, 16)]
    [InlineData(11, 1, 10, 30)]
    [InlineData(17, 3, 50, 140)]
    public void Damage_grows_by_a_fifth_of_its_first_level_share_per_level_cut_to_whole_points(int skill, int level, int aliceDamage, int expected) =>
        Assert.Equal(expected, MainCharSkillLevels.DamageAt(skill, level, aliceDamage));

    [Theory]
    [InlineData(5, 1, 24)]
    [InlineData(5, 2, 28)]
    [InlineData(8, 1, 20)]
    [InlineData(13, 1, 15)]
    [InlineData(13, 4, 21)]
    [InlineData(16, 3, 12)]
    public void Lasting_skills_grow_in_whole_seconds_and_repeats(int skill, int level, int expected) =>
        Assert.Equal(expected, MainCharSkillLevels.WholeAt(skill, level));

    [Fact]
    public void Banish_heals_a_fifth_and_a_tenth_per_level_of_alices_health()
    {
        Assert.Equal(30f, MainCharSkillLevels.HealthAt(15, 1, 100), 3);
        Assert.Equal(40f, MainCharSkillLevels.HealthAt(15, 2, 100), 3);
    }

    [Fact]
    public void Every_skill_has_a_cost_and_a_cooldown_and_only_built_skills_have_a_routine()
    {
        Assert.Equal(MainCharSkillCatalogue.Skills, MainCharSkillCosts.ManaCost.Count);
        Assert.Equal(MainCharSkillCatalogue.Skills, MainCharSkillCosts.CooldownSeconds.Count);
        Assert.True(MainCharSkillRoutines.IsBuilt(0));
        // An ID just outside either end of the catalogue yields null rather than an exception.
        Assert.Null(MainCharSkillRoutines.For(-1));
        Assert.Null(MainCharSkillRoutines.For(MainCharSkillCatalogue.Skills));
        Assert.All(Enumerable.Range(0, MainCharSkillCatalogue.Skills).Where(MainCharSkillRoutines.IsBuilt),
            id => Assert.Equal(id, MainCharSkillRoutines.For(id)!.ID));
    }

    /// <summary>
    /// The aim is the position of an enemy at the left end of the group, not the group's middle: 2,
    /// 3 and 4.5 give 2. With two equal pairs the left one wins, and an empty field gives null.
    /// </summary>
    [Theory]
    [InlineData(new float[] { }, null)]
    [InlineData(new float[] { 4 }, 4f)]
    [InlineData(new float[] { -8, 2, 3, 4.5f, 9 }, 2f)]
    [InlineData(new float[] { -6, -5, 6, 7 }, -6f)]
    public void The_densest_group_is_where_most_enemies_stand_close_the_nearer_one_on_a_tie(float[] enemies, float? expected) =>
        Assert.Equal(expected, AimPicker.DensestX(enemies));
}

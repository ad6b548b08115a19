using Wardens.Desktop.Art;
using Wardens.Game.Content;
using Wardens.Game.Content.Boards;
using Wardens.Game.Content.Tables;

namespace Wardens.Desktop.Tests;

/// <summary>
/// A skill badge is read at button size, so the skills a player picks between must differ in their motif, not in a
/// ring or a pip: every two skills of one hero, and every two of Alice's, ink clearly different cells of the badge.
/// </summary>
public sealed class SkillIconTests
{
    /// <summary>Share of the cells of a badge's middle that must differ between two skills.</summary>
    private const double Apart = 0.2;

    /// <summary>The badge's middle, inside its ring: radius 37 of the 100 the badge is drawn in.</summary>
    private const float Middle = LookAlikeTests.Side * 0.37f;

    /// <summary>The badge keys of hero <paramref name="hero"/>'s four skills; hero 2 owns the first four texts.</summary>
    private static List<string> HeroSkills(int hero) =>
        Enumerable.Range((hero - 2) * HeroSkillGlyphs.PerHero, HeroSkillGlyphs.PerHero).Select(e => $"{HeroBoardBuilder.SkillFolder}/{e}").ToList();

    [Fact]
    public void Every_skill_text_has_a_glyph_of_its_own_hero()
    {
        Assert.Equal(HeroTable.listStringSkillInfo.Length, HeroSkillGlyphs.Heroes * HeroSkillGlyphs.PerHero);
        Assert.Equal(HeroTable.Rows.Length - 2, HeroSkillGlyphs.Heroes);
    }

    [Fact]
    public void Every_two_skills_of_a_hero_differ_in_outline()
    {
        var heroes = Enumerable.Range(2, HeroSkillGlyphs.Heroes).ToList();
        var alike = heroes.SelectMany(h => LookAlikeTests.Pairs(HeroSkills(h), within: Middle)).ToList();
        ContactSheet.Write(heroes.SelectMany(HeroSkills).Select(Drawn).ToList(), "wardens-skill-icons-heroes.png");
        Assert.True(LookAlikeTests.Report(alike, Apart).Length == 0, LookAlikeTests.Report(alike, Apart));
    }

    [Fact]
    public void Every_two_of_Alices_skills_differ_in_outline()
    {
        var skills = Enumerable.Range(0, MainCharSkillCatalogue.Skills).Select(MainCharSkillCatalogue.IconKey).ToList();
        var alike = LookAlikeTests.Pairs(skills, within: Middle).ToList();
        ContactSheet.Write(skills.Select(Drawn).ToList(), "wardens-skill-icons-alice.png");
        Assert.True(LookAlikeTests.Report(alike, Apart).Length == 0, LookAlikeTests.Report(alike, Apart));
    }

    /// <summary>At the size the battle buttons and the hero board show them.</summary>
    private static (SpriteRequest, byte[]) Drawn(string key)
    {
        var request = new SpriteRequest(key, 64, 64);
        return (request, ArtGenerator.Picture(request));
    }
}

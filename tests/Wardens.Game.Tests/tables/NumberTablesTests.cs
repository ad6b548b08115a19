/*
 * Checks the numbered constant tables by reflection, by reading their source text and by calling
 * the game code that depends on them. NumbersOf turns a constants class into a sorted list that
 * the numbering tests compare with an unbroken range from 0. The folder test finds the source
 * through RepositoryRoot, so it needs the checkout on disk, not just the built assemblies.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Wardens.Game.Content.Tables;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Tests.Tables;

/// <summary>
/// The numbered vocabularies: every number has exactly one name, and the tables folder stays a leaf that
/// any part of the game can read without pulling the rest in.
/// </summary>
public partial class NumberTablesTests
{
    [Fact]
    public void Every_sound_number_has_one_name_and_there_are_no_gaps()
    {
        // Sorting keeps duplicates, so with a count of 3 the numbers 0, 1, 1 fail against 0, 1, 2,
        // as would a gap or a negative.
        Assert.Equal(Enumerable.Range(0, SoundId.Count), NumbersOf(typeof(SoundId), nameof(SoundId.Count)));
    }

    [Fact]
    public void Every_counted_resource_kind_has_one_name_and_the_save_carries_the_rest()
    {
        Assert.Equal(Enumerable.Range(0, ResourceKind.Counted), NumbersOf(typeof(ResourceKind), nameof(ResourceKind.Counted), nameof(ResourceKind.Count)));
        Assert.Equal(ResourceKind.Count, new Global().listResource.Length);
    }

    [Fact]
    public void The_tables_folder_uses_nothing_of_the_game_or_the_engine()
    {
        var folder = Path.Combine(RepositoryRoot(), "src", "Wardens.Game", "content", "tables");
        var files = Directory.GetFiles(folder, "*.cs");
        // An empty folder would otherwise skip the loop and pass without checking a file.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            // The search covers raw text, so a dotted name in a comment or string counts as well
            // as a using.
            var outside = WardensName().Matches(File.ReadAllText(file)).Select(m => m.Value).Where(n => !n.StartsWith("Wardens.Game.Content.Tables", StringComparison.Ordinal));
            Assert.True(!outside.Any(), $"{Path.GetFileName(file)} reaches {string.Join(", ", outside)}");
        }
    }

    /// <summary>
    /// Rows sit on both sides of a boundary: 30 still belongs to the first season, while 35 rounds
    /// up to 60.
    /// </summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(5, "campaigns-up-to-30")]
    [InlineData(30, "campaigns-up-to-30")]
    [InlineData(35, "campaigns-up-to-60")]
    [InlineData(90, "campaigns-up-to-90")]
    [InlineData(95, "campaigns-up-to-120")]
    [InlineData(120, "campaigns-up-to-120")]
    [InlineData(125, null)]
    public void Reaching_a_fifth_campaign_steps_the_achievement_of_its_season_up_to_120(int campaign, string? achievement)
    {
        Assert.Equal(achievement, GameManager.CampaignAchievement(campaign));
    }

    /// <summary>The numbers a constants class names, sorted, without the counts named by <paramref name="counts"/>.</summary>
    private static IEnumerable<int> NumbersOf(Type table, params string[] counts) =>
        table.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral && f.FieldType == typeof(int) && !counts.Contains(f.Name))
            .Select(f => (int)f.GetRawConstantValue()!)
            .Order();

    private static string RepositoryRoot()
    {
        // Climbs from the test output directory; dir becomes null once the drive root has been
        // passed.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Wardens.sln"))) dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("Wardens.sln not found above " + AppContext.BaseDirectory);
    }

    [GeneratedRegex(@"\bWardens(\.\w+)+")]
    private static partial Regex WardensName();
}

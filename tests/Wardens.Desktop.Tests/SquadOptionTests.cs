/*
 * Calls the program's Main inside the test process with different --squad values and checks the
 * exit status, the console text and the save file. Run swaps the console writers, which belong to
 * the whole process, so these tests sit in a collection that runs without parallel neighbours.
 * xUnit builds a new instance for each case, so each one gets its own temporary data folder, and
 * Dispose deletes it afterwards. Refusals must give status 64 and one error line; the accepted
 * squad is read back from the dumped profile.
 */
using Wardens.Game;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Game.Progression;

namespace Wardens.Desktop.Tests;

/// <summary>Runs of the program itself share the console, so they take turns.</summary>
[CollectionDefinition(nameof(ProgramRuns), DisableParallelization = true)]
public sealed class ProgramRuns;

[Collection(nameof(ProgramRuns))]
public sealed class SquadOptionTests : IDisposable
{
    /// <summary>
    /// Attribute arguments must be constants, so the case carries this marker and the test replaces
    /// it with a hero ID looked up at run time.
    /// </summary>
    private const string Unplaceable = "{a hero this build cannot place}";
    private const string SaveText = "a save the refusal must leave alone";
    private readonly string dir = Directory.CreateTempSubdirectory("wardens-squad-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private string SavePath => Path.Combine(dir, FileSaveStorage.FileName);

    /// <summary>
    /// Returns the error text split into lines with empty ones dropped, so Assert.Single on it
    /// proves that exactly one line was printed. The old writers come back in the finally block,
    /// even when Main throws, or later tests would write into these buffers.
    /// </summary>
    private static (int Status, string Out, string[] Err) Run(params string[] args)
    {
        var (oldOut, oldErr) = (Console.Out, Console.Error);
        var (output, error) = (new StringWriter(), new StringWriter());
        Console.SetOut(output);
        Console.SetError(error);
        try
        {
            var status = Program.Main(args);
            return (status, output.ToString(), error.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            Console.SetOut(oldOut);
            Console.SetError(oldErr);
        }
    }

    /// <summary>The first hero without a unit template, from the game as it is built now; null once every hero stands.</summary>
    private int? FirstUnplaceableHero()
    {
        var world = GameBoot.CreateWorld(1, w => PlatformServices.CreateDefault(new PlatformOptions(dir), w.Post));
        var placeable = SquadChoice.PlaceableIn(world.Services.Get<Global>());
        // The cast to int? makes FirstOrDefault give null when no hero matches; with plain int it
        // would give 0, which looks like an ID.
        return Enumerable.Range(HeroCatalogue.BasicArcherID, HeroCatalogue.HeroCount).Select(id => (int?)id).FirstOrDefault(id => !placeable(id!.Value));
    }

    [Theory]
    [InlineData("45:1", "there is no hero with ID 45")]
    [InlineData("33:0", "there is no hero with ID 33")]
    [InlineData("0:0", "ID 0 is Alice")]
    [InlineData("1:0,0:0", "ID 0 is Alice")]
    [InlineData("3:2,4:2,3:6", "Monica (ID 3) is named twice")]
    [InlineData("1:7", "level 7 of Archer (ID 1) is out of range (0 to 6)")]
    [InlineData("3:-1", "level -1 of Monica (ID 3) is out of range")]
    [InlineData(Unplaceable + ":0", "cannot be placed in the squad yet")]
    [InlineData("1:x", "--squad takes ID:LEVEL")]
    [InlineData("3", "--squad takes ID:LEVEL")]
    [InlineData("1:0,,3:2", "--squad takes ID:LEVEL")]
    [InlineData("1:0:2", "--squad takes ID:LEVEL")]
    public void A_squad_that_cannot_be_set_is_refused_with_one_line_and_status_64_and_the_save_stays_as_it_was(string squad, string message)
    {
        if (squad.StartsWith(Unplaceable, StringComparison.Ordinal))
        {
            // Once every hero can be placed there is nothing left to refuse here.
            if (FirstUnplaceableHero() is not { } id) return;
            squad = squad.Replace(Unplaceable, id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        // Written only after the lookup above has built its world on the same folder, so the text
        // compared at the end is what the refused run found.
        File.WriteAllText(SavePath, SaveText);

        var (status, output, err) = Run("--headless", "--data-dir", dir, "--squad", squad, "--battle");

        Assert.Equal(64, status);
        // Assert.Single returns the one element it found, so this checks both the number of lines
        // and the wording.
        Assert.Contains(message, Assert.Single(err));
        Assert.Equal("", output);
        Assert.Equal(SaveText, File.ReadAllText(SavePath));
        Assert.False(File.Exists(SavePath + ".bad"));
    }

    [Fact]
    public void More_heroes_than_squad_slots_are_refused()
    {
        // Hero 1 may be repeated and level 0 is in range, so the number of entries, one more than
        // the slots, is the only thing left to refuse.
        var squad = string.Join(',', Enumerable.Repeat("1:0", Global.SquadSlots + 1));
        var (status, _, err) = Run("--headless", "--data-dir", dir, "--squad", squad, "--battle");
        Assert.Equal(64, status);
        Assert.Contains($"the squad has {Global.SquadSlots} slots", Assert.Single(err));
    }

    [Fact]
    public void Without_a_data_folder_the_squad_is_refused()
    {
        var (status, _, err) = Run("--headless", "--squad", "1:0", "--battle");
        Assert.Equal(64, status);
        Assert.Contains("need --data-dir", Assert.Single(err));
    }

    [Fact]
    public void The_basic_archer_may_fill_several_slots_and_every_other_slot_is_emptied()
    {
        var (status, output, _) = Run("--headless", "--data-dir", dir, "--squad", "1:6,3:4,1:6", "--dump-profile");
        Assert.Equal(0, status);
        // Three slots are named, so the other SquadSlots - 3 must each read 0. With five slots,
        // for example, the ID list would be [1,3,1,0,0].
        var empty = Enumerable.Repeat(",0", Global.SquadSlots - 3);
        Assert.Contains("\"listIDRangeTroop\":[1,3,1" + string.Concat(empty) + "]", output);
        Assert.Contains("\"listLevelRangeTroop\":[6,4,6" + string.Concat(empty) + "]", output);
    }
}

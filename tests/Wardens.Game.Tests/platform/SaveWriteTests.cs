/*
 * Checks how saving behaves when the disk fails, when it works, and when the save is a symbolic
 * link. The logging tests put a MemoryStorage or a FileSaveStorage into a TestPlatform, call
 * SaveFile and judge by the result of Save, which is null on failure, and by the lines in the log.
 * The link tests work in a TempFolder with real files, since only those show what is left behind
 * on disk. They need a system that lets the test create symbolic links.
 */
using Wardens.Game.Platform;
using Wardens.Game.Profile;

namespace Wardens.Game.Tests.Platform;

public class SaveWriteTests
{
    [Fact]
    public void A_failing_save_is_said_once_where_and_why_and_again_only_after_saving_worked()
    {
        var storage = new MemoryStorage { WriteFailure = new IOException("No space left on device") };
        var platform = new TestPlatform { Storage = storage };
        var profile = new Global();

        // Four failures in a row have to give one log line, so the whole loop runs before the log
        // is read.
        for (var i = 0; i < 4; i++) Assert.Null(platform.SaveFile.Save(profile));
        var line = Assert.Single(platform.Log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains("memory", line.Message);
        Assert.Contains("No space left on device", line.Message);
        Assert.Contains("will not be kept", line.Message);
        Assert.True(platform.SaveFile.AnySaveFailed);

        // Two good saves follow, but the recovery may be announced only once: first failure,
        // recovery and second failure make the three lines counted below.
        storage.WriteFailure = null;
        Assert.NotNull(platform.SaveFile.Save(profile));
        Assert.NotNull(platform.SaveFile.Save(profile));
        storage.WriteFailure = new IOException("Input/output error");
        Assert.Null(platform.SaveFile.Save(profile));

        Assert.Equal(3, platform.Log.Lines.Count);
        Assert.Contains("saved to memory again", platform.Log.Lines[1].Message);
        Assert.Contains("Input/output error", platform.Log.Lines[2].Message);
    }

    [Fact]
    public void A_file_in_the_data_folders_place_holds_no_save_and_every_save_fails_saying_so()
    {
        using var root = new TempFolder();
        // With a plain file where the folder belongs, no save can exist under it, so the load
        // reports NoFile and logs nothing. The single line below therefore comes from the save.
        File.WriteAllText(root.File("data"), "not a folder");
        var platform = new TestPlatform { Storage = new FileSaveStorage(root.File("data"), new FakeClock(DateTime.Now)) };

        Assert.Equal(LoadStatus.NoFile, platform.SaveFile.Load(new Global()).Status);
        Assert.Null(platform.SaveFile.Save(new Global()));

        Assert.Contains("is a file, not a folder", Assert.Single(platform.Log.Lines).Message);
        Assert.Equal("not a folder", File.ReadAllText(root.File("data")));
    }

    [Fact]
    public void A_run_whose_saves_all_worked_reports_no_failure()
    {
        var platform = new TestPlatform();

        platform.SaveFile.Load(new Global());
        platform.SaveFile.Save(new Global());

        Assert.False(platform.SaveFile.AnySaveFailed);
        Assert.Empty(platform.Log.Lines);
    }

    [Theory]
    [InlineData("absolute")]
    [InlineData("relative")]
    [InlineData("through another link")]
    public void A_save_that_is_a_symbolic_link_is_written_through_it_and_the_link_stays(string link)
    {
        using var root = new TempFolder();
        var data = Directory.CreateDirectory(root.File("data")).FullName;
        var real = Path.Combine(Directory.CreateDirectory(root.File("elsewhere")).FullName, "real.json");
        File.WriteAllText(real, "old");
        var save = Path.Combine(data, FileSaveStorage.FileName);
        if (link == "through another link") File.CreateSymbolicLink(Path.Combine(data, "hop"), real);
        // A relative target is resolved from the folder holding the link, here data, so
        // "../elsewhere/real.json" reaches the real file and "hop" reaches the second link beside
        // the save.
        File.CreateSymbolicLink(save, link switch { "absolute" => real, "relative" => "../elsewhere/real.json", _ => "hop" });
        var storage = new FileSaveStorage(data, new FakeClock(DateTime.Now));

        // The second write meets whatever the first one left. Had the first replaced the link with
        // a plain file, "newer" would never reach the real file.
        storage.Write("new");
        storage.Write("newer");

        Assert.Equal("newer", File.ReadAllText(real));
        // LinkTarget is null for a plain file, so this shows that the save is still a link.
        Assert.NotNull(new FileInfo(save).LinkTarget);
        Assert.Equal("newer", storage.Read());
        // Temporary files must be gone from both folders, the link's and the target's.
        Assert.Equal([real], Directory.GetFiles(Path.GetDirectoryName(real)!));
        Assert.DoesNotContain(Directory.GetFiles(data), f => f.EndsWith(".tmp", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_save_behind_a_link_is_kept_beside_the_file_it_points_at()
    {
        using var root = new TempFolder();
        var data = Directory.CreateDirectory(root.File("data")).FullName;
        var real = root.File("real.json");
        File.WriteAllText(real, "damaged");
        File.CreateSymbolicLink(Path.Combine(data, FileSaveStorage.FileName), real);
        var platform = new TestPlatform { Storage = new FileSaveStorage(data, new FakeClock(DateTime.Now)) };

        // The load has to come first: it sets the damaged text aside, and the save then writes a
        // new file while the link stays in place.
        Assert.Equal(LoadStatus.Undecodable, platform.SaveFile.Load(new Global()).Status);
        Assert.NotNull(platform.SaveFile.Save(new Global()));

        Assert.Equal("damaged", File.ReadAllText(real + ".bad"));
        Assert.Equal(LoadStatus.Loaded, platform.SaveFile.Load(new Global()).Status);
        Assert.NotNull(new FileInfo(Path.Combine(data, FileSaveStorage.FileName)).LinkTarget);
    }
}

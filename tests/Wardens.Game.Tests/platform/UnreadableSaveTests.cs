/*
 * Puts something that cannot be read in the save's place, loads it, saves several times, and
 * checks that it is untouched and that the trouble was logged once. The refusals come from real
 * file system entries or from a MemoryStorage with a ReadFailure. The load has to run before the
 * saves, because its failure is what turns saving off. The harness tests follow the same state to
 * the warning on the home screen. The cases with real entries need mkfifo, /dev/null and a stat
 * that accepts -c.
 */
using System.Diagnostics;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Profile;

namespace Wardens.Game.Tests.Platform;

/// <summary>A save that is there but cannot be read is never replaced: the run plays on without saving and says so once.</summary>
public class UnreadableSaveTests
{
    /// <summary>
    /// The first text both selects the case in Make and is what stat prints for that entry; the
    /// second is looked for in the log. They differ for the link because stat names the link
    /// itself, while the message names what it leads to, /dev/null.
    /// </summary>
    public static TheoryData<string, string> NotPlainFiles => new()
    {
        { "fifo", "a FIFO" },
        { "directory", "a folder" },
        { "symbolic link", "a character device" },
    };

    [Theory]
    [MemberData(nameof(NotPlainFiles))]
    public void Anything_but_a_plain_file_in_the_saves_place_is_refused_at_once_and_left_as_it_is(string kind, string said)
    {
        using var dir = new TempFolder();
        var save = dir.File(FileSaveStorage.FileName);
        Make(kind, save);
        var platform = new TestPlatform { Storage = new FileSaveStorage(dir.Path, new FakeClock(DateTime.Now)) };

        // Opening a FIFO for reading normally blocks until a writer appears, so the load has to
        // find out the kind of entry before opening it, or this test would hang.
        var result = platform.SaveFile.Load(new Global());
        for (var i = 0; i < 3; i++) Assert.Null(platform.SaveFile.Save(new Global()));

        Assert.Equal(LoadStatus.Unreadable, result.Status);
        Assert.Equal(kind, TypeOf(save));
        // The save is still the folder's only entry, so neither a copy nor a temporary file was
        // made.
        Assert.Equal([save], Directory.GetFileSystemEntries(dir.Path));
        var line = Assert.Single(platform.Log.Lines);
        Assert.Equal(LogLevel.Error, line.Level);
        Assert.Contains(said, line.Message);
        Assert.Contains("plays without saving", line.Message);
        Assert.True(platform.SaveFile.AnySaveFailed);
    }

    /// <summary>
    /// Neither exception type derives from the other, so a handler for IOException alone would let
    /// the first case through.
    /// </summary>
    public static TheoryData<Exception> DiskRefusals => new()
    {
        new UnauthorizedAccessException("Access to 'Save1.json' is denied"),
        new IOException("Input/output error"),
    };

    [Theory]
    [MemberData(nameof(DiskRefusals))]
    public void A_save_the_disk_refuses_to_read_is_never_written_over(Exception refusal)
    {
        var storage = new MemoryStorage { Text = "the player's progress", ReadFailure = refusal };
        var platform = new TestPlatform { Storage = storage };
        var profile = new Global();
        // Taken before the load, to show that a failed read leaves the profile as it was.
        var fresh = ProfileChecks.Snapshot(profile);

        var result = platform.SaveFile.Load(profile);
        platform.SaveFile.Save(profile);
        platform.SaveFile.Save(profile);

        Assert.Equal(LoadStatus.Unreadable, result.Status);
        Assert.Equal(fresh, ProfileChecks.Snapshot(profile));
        Assert.Equal(refusal.Message, platform.SaveFile.SavingOff);
        // Zero writes means the saves were turned away before they reached the storage, not tried
        // and failed; this storage has no WriteFailure set and would have accepted them.
        Assert.Equal(0, storage.Writes);
        Assert.Equal("the player's progress", storage.Text);
        Assert.Empty(storage.Aside);
        // Counts just the lines that carry the reason: the load and the two saves together may
        // give it once.
        Assert.Single(platform.Log.Lines, l => l.Message.Contains(refusal.Message));
    }

    [Fact]
    public void The_home_screen_says_that_saving_is_off_and_nothing_the_player_does_is_written()
    {
        var storage = new MemoryStorage { Text = "the player's progress", ReadFailure = new IOException("Input/output error") };
        var h = new GameHarness(platform: new TestPlatform { Storage = storage }).Home();

        Assert.Equal(GameManager.SavingOffText, h.Gm.WarningShown);
        h.Gm.SaveProfile();
        h.Gm.SaveProfile();

        Assert.Equal(0, storage.Writes);
        Assert.Equal("the player's progress", storage.Text);
    }

    [Fact]
    public void A_readable_save_shows_no_warning_on_the_home_screen()
    {
        var h = new GameHarness().Home();

        // Compared with this one text instead of with null, so another warning may be on show
        // without failing the test.
        Assert.NotEqual(GameManager.SavingOffText, h.Gm.WarningShown);
        h.Gm.SaveProfile();
        Assert.False(h.World.Services.Get<PlatformServices>().SaveFile.AnySaveFailed);
    }

    private static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "fifo":
                Run("mkfifo", path);
                break;
            case "directory":
                Directory.CreateDirectory(path);
                break;
            // Reading /dev/null succeeds at once with no content, so a load that simply opened the
            // link would see an empty save instead of a refusal.
            default:
                File.CreateSymbolicLink(path, "/dev/null");
                break;
        }
    }

    /// <summary>The kind of file system entry, as the system names it.</summary>
    private static string TypeOf(string path) => Run("stat", "-c", "%F", path).Trim();

    private static string Run(string program, params string[] args)
    {
        var info = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        // The output is read to its end before waiting: a child that fills the pipe would
        // otherwise block while this side waits for it to exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
        return output;
    }
}

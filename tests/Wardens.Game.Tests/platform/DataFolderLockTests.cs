/*
 * Checks that one copy of the game at a time can hold a data folder. DataFolderLock.Take gives a
 * lock to dispose, or null when another holder has the folder. The tests try this against
 * different states of the path, after a normal release, and after a separate process holding the
 * lock is killed.
 */
using Wardens.Game.Platform;

namespace Wardens.Game.Tests.Platform;

public class DataFolderLockTests
{
    /// <summary>
    /// Each name selects a case in Prepare and must match it exactly; a name without a case there
    /// falls to the default and leaves the path missing.
    /// </summary>
    public static TheoryData<string, bool> Folders => new()
    {
        { "an existing folder", true },
        { "a folder not made yet", true },
        { "a folder another copy holds", false },
        { "a file in the folder's place", true },
    };

    /// <summary>Only a copy already holding the folder refuses the next; a folder that cannot hold a lock is used without one.</summary>
    [Theory]
    [MemberData(nameof(Folders))]
    public void A_copy_is_refused_only_when_another_holds_the_folder(string folder, bool taken)
    {
        using var root = new TempFolder();
        var dir = root.File("data");
        // Keeps the rival lock, if there is one, until the test ends. Disposal runs in reverse
        // order, so both locks are released before the temporary folder is removed.
        using var other = Prepare(folder, dir);

        using var held = DataFolderLock.Take(dir);

        Assert.Equal(taken, held != null);
    }

    [Fact]
    public void The_folder_is_free_again_once_the_first_copy_lets_go()
    {
        using var dir = new TempFolder();
        var first = DataFolderLock.Take(dir.Path);
        Assert.NotNull(first);
        Assert.Null(DataFolderLock.Take(dir.Path));

        first.Dispose();

        using var second = DataFolderLock.Take(dir.Path);
        Assert.NotNull(second);
    }

    [Fact]
    public void The_system_lets_go_of_the_lock_of_a_copy_that_was_killed()
    {
        using var dir = new TempFolder();
        using var child = StartupHook.Start(StartupHook.LockSetting, dir.Path);
        // Waits for the child to report that it has the lock; without this the next Take could
        // come first and succeed.
        Assert.Equal("locked", child.StandardOutput.ReadLine());
        Assert.Null(DataFolderLock.Take(dir.Path));

        // A killed process runs no cleanup of its own, so the release must come from the system.
        // Waiting for the exit keeps the next Take from running while the child is still ending.
        child.Kill(true);
        child.WaitForExit();

        using var held = DataFolderLock.Take(dir.Path);
        Assert.NotNull(held);
    }

    private static DataFolderLock? Prepare(string folder, string dir)
    {
        switch (folder)
        {
            case "an existing folder":
                Directory.CreateDirectory(dir);
                return null;
            case "a folder another copy holds":
                return DataFolderLock.Take(dir);
            case "a file in the folder's place":
                File.WriteAllText(dir, "not a folder");
                return null;
            default:
                return null;
        }
    }
}

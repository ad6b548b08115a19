/*
 * Kills a child process at a random moment of its saving and checks that the file left behind
 * still loads, for eight rounds over one folder.
 */
using Wardens.Game.Platform;
using Wardens.Game.Profile;

namespace Wardens.Game.Tests.Platform;

public class SaveKillTests
{
    [Fact]
    public void A_process_killed_while_saving_never_leaves_a_save_that_fails_to_load()
    {
        using var dir = new TempFolder();
        var rng = new Random(99);
        for (var round = 0; round < 8; round++)
        {
            using var child = StartupHook.Start(StartupHook.DirectorySetting, dir.Path);
            // Waits until the child reports that it is saving, so the kill does not merely hit its
            // start-up.
            Assert.Equal("saving", child.StandardOutput.ReadLine());
            Thread.Sleep(rng.Next(0, 40));
            child.Kill(true);
            child.WaitForExit();

            var platform = new TestPlatform { Storage = new FileSaveStorage(dir.Path, new FakeClock(DateTime.Now)) };
            var profile = new Global();
            var result = platform.SaveFile.Load(profile);
            Assert.Equal(LoadStatus.Loaded, result.Status);
            Assert.StartsWith("Stress ", profile.saveName);
        }
    }
}

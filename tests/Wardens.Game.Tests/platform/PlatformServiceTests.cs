/*
 * Checks the platform services that touch files, the environment or other programs, each without a
 * world. Tests that need a disk use a TempFolder, and a new instance over the same folder plays
 * the part of the next run. The environment, the console and the process start are passed in as a
 * dictionary lookup, a StringWriter and a delegate, so the tests can set or record them.
 */
using System.Diagnostics;
using System.Text.Json;
using Wardens.Game.Platform;

namespace Wardens.Game.Tests.Platform;

public class PlatformServiceTests
{
    /// <summary>
    /// An argument wins and is used as given, while the other two sources get a castle-wardens
    /// folder appended. Relative or empty paths are skipped, not resolved: "relative/xdg" with home
    /// "/home/p" ends in /home/p/.local/share/castle-wardens, and with a relative home as well the
    /// result is null.
    /// </summary>
    [Theory]
    [InlineData("/tmp/given", "/xdg", "/home/p", "/tmp/given")]
    [InlineData(null, "/xdg", "/home/p", "/xdg/castle-wardens")]
    [InlineData(null, "relative/xdg", "/home/p", "/home/p/.local/share/castle-wardens")]
    [InlineData(null, "", "/home/p", "/home/p/.local/share/castle-wardens")]
    [InlineData(null, null, "/home/p", "/home/p/.local/share/castle-wardens")]
    [InlineData(null, "/xdg", null, "/xdg/castle-wardens")]
    [InlineData("/tmp/given", null, null, "/tmp/given")]
    [InlineData(null, null, null, null)]
    [InlineData(null, "", "", null)]
    [InlineData(null, "relative/xdg", "relative/home", null)]
    public void The_data_folder_is_the_argument_else_the_data_home_else_local_share_else_none(string? arg, string? xdg, string? home, string? expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, DataFolder.Resolve(arg, name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void The_log_echoes_warnings_and_errors_keeps_every_line_in_its_file_and_shows_a_tail()
    {
        using var dir = new TempFolder();
        var console = new StringWriter();
        var log = new PlatformLog(dir.Path, console);

        log.Info("Fetching data...");
        log.Warning("careful");
        log.Error("broken");

        // Information lines stay off the console and carry no prefix in the file. Carriage returns
        // are removed because the writer's line ending depends on the system.
        Assert.Equal("Warning: careful\nError: broken\n", console.ToString().Replace("\r", ""));
        // Read while the log is still in use, so each line must have reached the file by the time
        // its call returned.
        Assert.Equal(["Fetching data...", "Warning: careful", "Error: broken"], File.ReadAllLines(dir.File("log.txt")));
        Assert.Equal(["Warning: careful", "Error: broken"], log.Tail(2));
    }

    [Fact]
    public void A_log_that_cannot_write_its_file_keeps_working_in_memory()
    {
        using var dir = new TempFolder();
        // A folder with the log file's name makes the write fail without any change of
        // permissions.
        Directory.CreateDirectory(dir.File("log.txt"));
        var console = new StringWriter();
        var log = new PlatformLog(dir.Path, console);

        log.Info("one");
        log.Info("two");

        Assert.Equal(["one", "two"], log.Tail(5));
        // Two failed writes give one console line: the failure is reported once, and the
        // information lines are not echoed.
        Assert.Single(console.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    [Fact]
    public void Analytics_events_are_one_json_object_a_line()
    {
        using var dir = new TempFolder();
        var analytics = new JsonlAnalytics(dir.Path, new FakeClock(new DateTime(2027, 1, 2, 3, 4, 5)), new MemoryLog());

        analytics.LogEvent(AnalyticsNames.PostScore, new Dictionary<string, object>
        {
            [AnalyticsNames.Character] = "Warden", [AnalyticsNames.Level] = 3, [AnalyticsNames.Score] = 12,
        });
        analytics.LogEvent(AnalyticsNames.LevelUp, new Dictionary<string, object> { [AnalyticsNames.Level] = 4 });

        var lines = File.ReadAllLines(dir.File("analytics.jsonl"));
        // Two lines after two calls show that an event is appended and does not replace the one
        // before.
        Assert.Equal(2, lines.Length);
        using var first = JsonDocument.Parse(lines[0]);
        Assert.Equal("post_score", first.RootElement.GetProperty("event").GetString());
        Assert.Equal("2027-01-02T03:04:05", first.RootElement.GetProperty("time").GetString());
        // GetInt32 throws on a JSON string, so this also proves that numbers are written as
        // numbers.
        Assert.Equal(12, first.RootElement.GetProperty("parameters").GetProperty("score").GetInt32());
        Assert.Equal("Warden", first.RootElement.GetProperty("parameters").GetProperty("character").GetString());
    }

    [Fact]
    public void Achievements_and_preferences_last_from_one_run_to_the_next()
    {
        using var dir = new TempFolder();
        var log = new MemoryLog();
        // This instance is dropped without any save call, so the increment must have written its
        // file by itself.
        new FileGameServices(dir.Path, log).IncrementAchievement("campaigns-up-to-30");
        var services = new FileGameServices(dir.Path, log);
        services.IncrementAchievement("campaigns-up-to-30");
        services.IncrementAchievement("campaigns-up-to-60");

        var prefs = new JsonKeyValueStore(dir.Path, log);
        Assert.Equal(0, prefs.GetInt("RT"));
        prefs.SetInt("RT", 1);
        // Unlike achievements, a preference stays in memory until Save; a second store on the
        // folder cannot see it yet.
        Assert.False(new JsonKeyValueStore(dir.Path, log).HasKey("RT"));
        prefs.Save();

        var again = new FileGameServices(dir.Path, log);
        // One from the dropped instance and one from the second make 2, so counts are added to
        // what was stored.
        Assert.Equal(2, again.CountOf("campaigns-up-to-30"));
        Assert.Equal(1, again.CountOf("campaigns-up-to-60"));
        Assert.Equal(1, new JsonKeyValueStore(dir.Path, log).GetInt("RT"));
        // Both files were missing at first, which must not be logged as damage.
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Three kinds of damage: text that is not JSON, a value of the wrong type, and a root that is
    /// not an object.
    /// </summary>
    [Theory]
    [InlineData("prefs.json", "{not json")]
    [InlineData("prefs.json", "{\"RT\":\"one\"}")]
    [InlineData("achievements.json", "[1,2]")]
    public void A_damaged_small_file_starts_afresh_with_a_warning(string file, string content)
    {
        using var dir = new TempFolder();
        File.WriteAllText(dir.File(file), content);
        var log = new MemoryLog();

        var prefs = new JsonKeyValueStore(dir.Path, log);
        var services = new FileGameServices(dir.Path, log);

        Assert.Equal(0, prefs.GetInt("RT"));
        Assert.Equal(0, services.CountOf("x"));
        // Both services open the folder but only one file is damaged, so the single line also
        // shows that the absent one causes no warning.
        Assert.Single(log.Lines);
    }

    [Theory]
    [InlineData("https://castle-wardens.example.org/store", true)]
    [InlineData("https://example.org/a b;rm -rf ~", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help", false)]
    public void The_store_page_goes_to_the_opener_as_one_argument_and_only_for_web_addresses(string address, bool opened)
    {
        var log = new MemoryLog();
        var started = new List<ProcessStartInfo>();
        // The delegate records the request and starts nothing; it returns null, which Open has to
        // accept.
        new SystemStorePage(address, log, info => { started.Add(info); return null; }).Open();

        Assert.Equal(opened, started.Count == 1);
        Assert.Equal(!opened, log.Lines.Count == 1);
        if (!opened) return;
        Assert.False(started[0].UseShellExecute);
        // The whole address is one argument with no shell to split it, so the space and semicolon
        // stay inside it; AbsoluteUri turns the space into %20.
        Assert.Equal([new Uri(address).AbsoluteUri], started[0].ArgumentList);
    }

    [Fact]
    public void A_missing_opener_is_logged_not_thrown()
    {
        var log = new MemoryLog();
        // Win32Exception is what Process.Start throws when the program cannot be found.
        new SystemStorePage("https://example.org", log, _ => throw new System.ComponentModel.Win32Exception("no xdg-open")).Open();
        Assert.Contains("no xdg-open", Assert.Single(log.Messages));
    }

    [Fact]
    public void Quitting_is_a_request_the_window_loop_sees()
    {
        var quit = new AppQuit();
        Assert.False(quit.QuitRequested);
        quit.Quit();
        Assert.True(quit.QuitRequested);
    }
}

/*
 * Feeds the loader records with one broken value and checks that the load ends at that value
 * without an exception reaching start-up. RecordWith and Without derive broken records from the
 * whole one that Whole makes, and the tests encrypt them with the platform's cipher before storing
 * them. The last theory gives the same file to SaveCommands.Show and to SaveFile.Load and compares
 * their verdicts.
 */
using System.Text.Json.Nodes;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Profile;

/// <summary>A value that fails while it is read is a bad value like any other: the load stops there and start-up goes on.</summary>
public class BadValueTests
{
    /// <summary>A whole record in JSON text, with one value replaced by raw JSON (escapes JSON writers refuse to make).</summary>
    private static string RecordWith(string key, string rawValue)
    {
        // Edited as text because the result may hold escapes that a JSON writer would reject. The
        // key must be in the record, as a missing one is not noticed here.
        var json = Whole();
        // The 3 covers the two quotes and the colon: for "level": the value starts 5 + 3 = 8
        // characters after the opening quote.
        var start = json.IndexOf($"\"{key}\":", StringComparison.Ordinal) + key.Length + 3;
        // A value ends at the comma before the next quoted key, so the commas within an array of
        // numbers do not cut it short. For the last key there is no such comma, and the text is
        // cut just before the closing brace.
        var end = json.IndexOf(",\"", start, StringComparison.Ordinal);
        return json[..start] + rawValue + json[(end < 0 ? json.Length - 1 : end)..];
    }

    /// <summary>
    /// The fixed seed and time stamp give the same record on each call, so failures can be
    /// repeated.
    /// </summary>
    private static string Whole() => ProfileChecks.Snapshot(SaveFormatTests.RandomProfile(new Random(11)), "05/09/2027 - 08:00");

    private static string Without(string key)
    {
        var record = JsonNode.Parse(Whole())!.AsObject();
        record.Remove(key);
        return record.ToJsonString();
    }

    [Theory]
    [InlineData("loginDay", "\"\\ud800\"")]
    [InlineData("saveName", "\"\\udfff\"")]
    [InlineData("saveName", "\"Ward\\ud83den\"")]
    public void Half_of_a_UTF16_pair_stops_the_load_at_its_value(string key, string raw)
    {
        var storage = new MemoryStorage();
        var platform = new TestPlatform { Storage = storage };
        storage.Text = platform.Cipher.Encrypt(RecordWith(key, raw));
        var profile = new Global();
        var fresh = ProfileChecks.Snapshot(new Global());

        var result = platform.SaveFile.Load(profile);

        Assert.Equal(LoadStatus.Stopped, result.Status);
        Assert.Equal(key, result.StoppedAt);
        // Nothing from the file may have reached the profile when the load stops at either of
        // these keys.
        Assert.Equal(fresh, ProfileChecks.Snapshot(profile));
        Assert.Single(storage.Copies);
    }

    [Fact]
    public void The_save_of_one_lone_half_pair_still_lets_the_game_reach_its_home_screen_and_is_kept_as_bad()
    {
        using var dir = new TempFolder();
        var platform = new TestPlatform { Storage = new FileSaveStorage(dir.Path, new FakeClock(DateTime.Now)) };
        var text = platform.Cipher.Encrypt("{\"loginDay\":\"\\ud800\"}");
        File.WriteAllText(dir.File("Save1.json"), text);

        var h = new GameHarness(platform: platform).Home();

        Assert.Equal(LoadStatus.Stopped, h.Global.rj!.lastLoad!.Status);
        Assert.Equal(text, File.ReadAllText(dir.File("Save1.json.bad")));
    }

    /// <summary>
    /// The rows mix records that load with ones that do not. They state no expected verdict, since
    /// the test asks only that both readers agree.
    /// </summary>
    public static TheoryData<string, string> Records => new()
    {
        { "a whole save", Whole() },
        { "a save the loader repairs", RecordWith("IDCampaign", "999") },
        { "a lone half pair in the time stamp", "{\"loginDay\":\"\\ud800\"}" },
        { "a lone half pair in the name", RecordWith("saveName", "\"\\ud800\"") },
        { "a number too large", RecordWith("level", "4294967296") },
        { "a missing last key", Without("difficult") },
        { "text that is not JSON", "{\"saveName\":" },
        { "JSON that is not an object", "[1,2,3]" },
    };

    /// <summary>Readable means the game loads every value; the command that shows the save judges the same way.</summary>
    [Theory]
    [MemberData(nameof(Records))]
    public void Save_show_and_the_game_agree_on_whether_a_save_is_readable(string record, string json)
    {
        using var dir = new TempFolder();
        var platform = new TestPlatform { Storage = new FileSaveStorage(dir.Path, new FakeClock(DateTime.Now)) };
        File.WriteAllText(dir.File("Save1.json"), platform.Cipher.Encrypt(json));
        var stderr = new StringWriter();

        // Show runs before the load because loading can move a damaged file aside, and both have
        // to judge the same file.
        var shown = SaveCommands.Show(dir.Path, new StringWriter(), stderr, _ => null);
        var loaded = platform.SaveFile.Load(new Global()).Status;

        Assert.True((shown == 0) == (loaded == LoadStatus.Loaded), $"{record}: save show {shown}, the game {loaded}");
        // A refused save must give exactly one line of error output and a readable one none;
        // dropping empty entries keeps the final line break from counting.
        Assert.Equal(shown == 0 ? 0 : 1, stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);
    }
}

/*
 * Checks what SaveFile.Load makes of saves that are missing, damaged, incomplete or out of range.
 * Most tests take a valid record from Record, change one value, and let With encrypt it into a
 * MemoryStorage. They then compare the load's status, its list of repairs, the profile and the
 * log. Three outcomes are told apart: text that cannot be decoded is moved aside, a bad kind of
 * value stops the load but leaves the save in place, and a value out of range is repaired. The
 * tests on disk check the names and contents of the files kept.
 */
using System.Text.Json.Nodes;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Profile;

public class LoadFailureTests
{
    // The squad as saved, known heroes among ones no build knows, and the levels they were saved at.
    private static readonly int[] SavedSquadIDs = [1, 0, 40, 6, -2, 13];
    /// <summary>
    /// Matched with the IDs by position: hero 1 has level 0, hero 6 level 3 and hero 13 level 6.
    /// The levels beside 0, 40 and -2 have to disappear together with those slots.
    /// </summary>
    private static readonly int[] SavedSquadLevels = [0, 5, 4, 3, 2, 6];

    /// <summary>
    /// Without an argument the record comes from a random profile with a fixed seed, so its values
    /// differ from a new profile's but are the same on each call.
    /// </summary>
    private static JsonObject Record(Global? g = null) =>
        JsonNode.Parse(ProfileChecks.Snapshot(g ?? SaveFormatTests.RandomProfile(new Random(3)), "05/09/2027 - 08:00"))!.AsObject();

    /// <summary>
    /// The record is encrypted here, so changes have to be made before the call; later ones would
    /// not reach the storage.
    /// </summary>
    private static (TestPlatform Platform, MemoryStorage Storage) With(JsonNode record)
    {
        var storage = new MemoryStorage();
        var platform = new TestPlatform { Storage = storage };
        storage.Text = platform.Cipher.Encrypt(record.ToJsonString());
        return (platform, storage);
    }

    [Fact]
    public void Without_a_save_the_new_profile_stays_and_no_new_day_is_seen()
    {
        var platform = new TestPlatform();
        var profile = new Global();
        var before = ProfileChecks.Snapshot(profile);

        var result = platform.SaveFile.Load(profile);

        Assert.Equal(LoadStatus.NoFile, result.Status);
        Assert.False(result.NewDay);
        Assert.Equal(before, ProfileChecks.Snapshot(profile));
        // Having no save is a normal first start and must not be logged as trouble.
        Assert.Empty(platform.Log.Lines);
    }

    [Theory]
    [InlineData("level", "\"high\"")]
    [InlineData("level", "3.5")]
    [InlineData("level", "null")]
    [InlineData("level", "4294967296")]
    [InlineData("protectedCastle", "1")]
    [InlineData("saveName", "7")]
    public void A_value_of_the_wrong_kind_stops_the_load_and_keeps_what_came_before(string key, string bad)
    {
        var record = Record();
        // Parsing "null" gives a null reference, which the record stores as a JSON null, so the
        // key is present but has no number.
        record[key] = JsonNode.Parse(bad);
        var (platform, storage) = With(record);
        var profile = new Global();
        var fresh = new Global();

        var result = platform.SaveFile.Load(profile);

        Assert.Equal(LoadStatus.Stopped, result.Status);
        Assert.Equal(key, result.StoppedAt);
        Assert.False(result.NewDay);
        // The record's own order is taken as the order of loading. The two keys left out are not
        // compared; each of the others has to name a public field of Global, or the lookup below
        // fails.
        var keys = record.Select(p => p.Key).Where(k => k is not ("loginDay" or "hasRankReward")).ToList();
        var stop = keys.IndexOf(key);
        foreach (var name in keys)
        {
            var field = typeof(Global).GetField(name)!;
            // Keys before the bad one must hold the file's value, while the bad one and those
            // after it keep the new profile's. Comparing JSON text makes arrays compare by content
            // and not by reference.
            var expected = keys.IndexOf(name) < stop ? record[name]!.ToJsonString() : System.Text.Json.JsonSerializer.Serialize(field.GetValue(fresh));
            Assert.Equal(expected, System.Text.Json.JsonSerializer.Serialize(field.GetValue(profile)));
        }
        // A stopped load copies the save and leaves it where it is, unlike text that cannot be
        // decoded, which is moved.
        Assert.Single(storage.Copies);
        Assert.NotNull(storage.Text);
    }

    [Fact]
    public void A_short_array_is_read_up_to_its_end_and_stops_the_load_there()
    {
        var record = Record();
        // Three elements are fewer than the profile's array holds, so the first missing one is
        // index 3, the place the load has to report.
        record["listResource"] = new JsonArray(1, 2, 3);
        var (platform, _) = With(record);
        var profile = new Global();
        var fresh = new Global().listResource;

        var result = platform.SaveFile.Load(profile);

        Assert.Equal("listResource[3]", result.StoppedAt);
        // Elements already read are kept and the rest stay at their starting values; the array is
        // not rolled back as a whole.
        Assert.Equal([1, 2, 3, .. fresh[3..]], profile.listResource);
        Assert.Equal(new Global().listAvailableConstruct, profile.listAvailableConstruct);
    }

    [Fact]
    public void Extra_array_elements_and_unknown_keys_are_ignored()
    {
        var record = Record();
        var amulets = record["listEnemyAmulet"]!.AsArray();
        // The file now holds two more elements than the profile has room for. They must neither
        // lengthen the array nor stop the load.
        amulets.Add(5);
        amulets.Add(6);
        record["somethingNew"] = "ignored";
        var (platform, _) = With(record);
        var profile = new Global();

        Assert.Equal(LoadStatus.Loaded, platform.SaveFile.Load(profile).Status);
        Assert.Equal(3, profile.listEnemyAmulet.Length);
    }

    /// <summary>
    /// Repairs take different forms. Counts and levels go to the nearest limit, as with campaign
    /// 500 -&gt; 139 or upgrade 26 -&gt; 25. An unusable item, building or amulet becomes -1, and
    /// an unusable shop good becomes 111, logged as sold out.
    /// </summary>
    [Theory]
    [InlineData("IDCampaign", "500", "IDCampaign: 500 -> 139")]
    [InlineData("IDCampaign", "-3", "IDCampaign: -3 -> 0")]
    [InlineData("dayReceiveReward", "40", "dayReceiveReward: 40 -> 28")]
    [InlineData("CastleHP", "-20", "CastleHP: -20 -> 0")]
    [InlineData("listResource", "[-5,1,2,3,4,5,6,7,8,9,10,11,12,13,14,15,16,17,18,19,20,21,22,23,24]", "listResource[0]: -5 -> 0")]
    [InlineData("listItemInventory", "[99,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-1,-7]", "listItemInventory[0]: 99 -> -1")]
    [InlineData("listBuilt", "[38,12,-1,-1,46]", "listBuilt[1]: 12 -> -1")]
    [InlineData("listEnemyAmulet", "[10,-1,3]", "listEnemyAmulet[0]: 10 -> -1")]
    [InlineData("listUpgradeItem", "[26,0,0,0,0,0,0,0,-1]", "listUpgradeItem[0]: 26 -> 25")]
    [InlineData("listUpgradeSkill", "[-9,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0,0]", "listUpgradeSkill[0]: -9 -> -1")]
    [InlineData("listIDGoodByGold", "[104,0,57,66]", "listIDGoodByGold[1]: 0 -> 111, sold out")]
    public void Values_the_game_cannot_use_are_repaired_and_each_repair_is_logged(string key, string bad, string logged)
    {
        var record = Record();
        record[key] = JsonNode.Parse(bad);
        var (platform, storage) = With(record);
        var profile = new Global();

        var result = platform.SaveFile.Load(profile);

        Assert.Equal(LoadStatus.Loaded, result.Status);
        // Only this repair has to be among them, since one change can call for others: a lower
        // campaign also lowers the difficulty that is allowed.
        Assert.Contains(logged, result.Repairs);
        Assert.Contains($"Save repaired: {logged}", platform.Log.Messages);
        ProfileChecks.AssertIndexable(profile);
        // One copy is kept for the load, however many values were repaired.
        Assert.Single(storage.Copies);
    }

    /// <summary>A record at the campaign with one value set; "name[i]" sets an element of an array.</summary>
    private static JsonObject At(int campaign, string path, int value)
    {
        var record = Record();
        record["IDCampaign"] = campaign;
        // Splitting "listResource[20]" at the brackets gives the name, "20" and an empty text,
        // which fits the pattern. A plain name gives a single part and is set directly.
        if (path.Split('[', ']') is [var array, var index, ""]) record[array]![int.Parse(index)] = value;
        else record[path] = value;
        return record;
    }

    /// <summary>
    /// Reads back the same kind of path that At writes. The casts restrict it to int fields and int
    /// arrays.
    /// </summary>
    private static int Field(Global g, string path) => path.Split('[', ']') is [var array, var index, ""]
        ? ((int[])typeof(Global).GetField(array)!.GetValue(g)!)[int.Parse(index)]
        : (int)typeof(Global).GetField(path)!.GetValue(g)!;

    /// <summary>Mini-bosses only come at every fifth campaign, 28 in all; difficulty only builds up one step a campaign past the third.</summary>
    [Theory]
    [InlineData(20, "countKilledBoss", 30, 28)]
    [InlineData(139, "countKilledBoss", int.MaxValue, 28)]
    [InlineData(20, "countKilledBoss", -4, 0)]
    [InlineData(20, "difficult", 1_000_000, 17)]
    [InlineData(2, "difficult", 5, 0)]
    [InlineData(138, "difficult", 136, 135)]
    [InlineData(139, "difficult", 1_000_000, 1000)]
    [InlineData(50, "difficult", -3, 0)]
    public void Counters_no_player_can_have_reached_are_brought_within_reach_and_logged(int campaign, string key, int saved, int repaired)
    {
        // At campaign 20 the difficulty may be 20 - 3 = 17 at most, and at campaign 2 it has to be
        // 0. The last campaign, 139, allows up to 1000 instead of 136. The limit of 28 bosses is
        // the same at campaign 20 as at 139.
        var (platform, _) = With(At(campaign, key, saved));
        var profile = new Global();

        var result = platform.SaveFile.Load(profile);

        Assert.Equal(repaired, Field(profile, key));
        Assert.Contains($"{key}: {saved} -> {repaired}", result.Repairs);
        Assert.Contains($"Save repaired: {key}: {saved} -> {repaired}", platform.Log.Messages);
    }

    /// <summary>Values a player can reach load as saved, and values nothing in the game reads keep what the file holds.</summary>
    [Theory]
    [InlineData(139, "countKilledBoss", 28)]
    [InlineData(40, "difficult", 37)]
    [InlineData(139, "difficult", 1000)]
    [InlineData(3, "difficult", 0)]
    [InlineData(20, "countKilledLegendBoss", -5)]
    [InlineData(20, "countKilledLegendBoss", int.MinValue)]
    [InlineData(20, "listResource[20]", -7)]
    [InlineData(20, "listResource[24]", int.MinValue)]
    public void Values_a_player_can_have_or_nothing_reads_load_as_saved(int campaign, string key, int saved)
    {
        // Several rows sit exactly on a limit, such as 40 - 3 = 37, so a check that is off by one
        // would repair them and fail here.
        var (platform, _) = With(At(campaign, key, saved));
        var profile = new Global();

        var result = platform.SaveFile.Load(profile);

        Assert.Equal(saved, Field(profile, key));
        // Other values of the record may be repaired, so only lines about this key count.
        Assert.DoesNotContain(result.Repairs, line => line.StartsWith(key + ":", StringComparison.Ordinal));
    }

    [Fact]
    public void Unknown_heroes_leave_the_squad_and_the_rest_close_up_in_order()
    {
        // Starts from a new profile, so that nothing but the squad set below differs from the
        // defaults.
        var record = Record(new Global());
        record["listIDRangeTroop"] = new JsonArray([.. SavedSquadIDs.Concat(Enumerable.Repeat(0, 24)).Select(v => (JsonNode)v)]);
        // Six saved slots and 24 empty ones fill all thirty. The empty ones are saved at level 1,
        // so the zeros expected below show that their levels are cleared too.
        record["listLevelRangeTroop"] = new JsonArray([.. SavedSquadLevels.Concat(Enumerable.Repeat(1, 24)).Select(v => (JsonNode)v)]);
        var (platform, _) = With(record);
        var profile = new Global();

        var result = platform.SaveFile.Load(profile);

        // Heroes 1, 6 and 13 move up to the first three slots in their saved order, and 27 empty
        // slots follow.
        Assert.Equal([1, 6, 13, .. Enumerable.Repeat(0, 27)], profile.listIDRangeTroop);
        Assert.Equal([0, 3, 6, .. Enumerable.Repeat(0, 27)], profile.listLevelRangeTroop);
        // The log gives the slot as it was in the file: 40 stood at index 2 before the others
        // closed up.
        Assert.Contains("listIDRangeTroop[2]: 40 -> 0", result.Repairs);
        ProfileChecks.AssertIndexable(profile);
    }

    [Fact]
    public void An_undecipherable_save_is_moved_aside_and_a_new_profile_begins()
    {
        var storage = new MemoryStorage { Text = "this is not a save" };
        var platform = new TestPlatform { Storage = storage };
        var profile = new Global();
        var fresh = ProfileChecks.Snapshot(profile);

        var result = platform.SaveFile.Load(profile);

        Assert.Equal(LoadStatus.Undecodable, result.Status);
        Assert.Equal(["this is not a save"], storage.Aside);
        // The text was moved and not just copied, so no save is left in its place.
        Assert.Null(storage.Text);
        Assert.Equal(fresh, ProfileChecks.Snapshot(profile));
        Assert.Contains(platform.Log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("moved to"));
    }

    [Fact]
    public void On_disk_a_damaged_save_goes_to_bad_and_an_older_bad_gets_a_time_stamp()
    {
        using var dir = new TempFolder();
        // The clock stands still, so both older files get the same time stamp and the second needs
        // a further ending.
        var clock = new FakeClock(new DateTime(2027, 3, 4, 5, 6, 7));
        var storage = new FileSaveStorage(dir.Path, clock);
        var platform = new TestPlatform { Storage = storage };

        // The newest damaged save takes the name .bad. The second load renames the first file with
        // the time stamp; the third does the same to the second file, finds that name taken, and
        // adds -1.
        File.WriteAllText(dir.File("Save1.json"), "first damaged");
        platform.SaveFile.Load(new Global());
        File.WriteAllText(dir.File("Save1.json"), "second damaged");
        platform.SaveFile.Load(new Global());
        File.WriteAllText(dir.File("Save1.json"), "third damaged");
        platform.SaveFile.Load(new Global());

        Assert.False(File.Exists(dir.File("Save1.json")));
        Assert.Equal("third damaged", File.ReadAllText(dir.File("Save1.json.bad")));
        Assert.Equal("first damaged", File.ReadAllText(dir.File("Save1.json.bad.20270304-050607")));
        Assert.Equal("second damaged", File.ReadAllText(dir.File("Save1.json.bad.20270304-050607-1")));
    }

    [Fact]
    public void A_repaired_save_stays_in_place_and_a_copy_as_found_is_kept()
    {
        using var dir = new TempFolder();
        var platform = new TestPlatform { Storage = new FileSaveStorage(dir.Path, new FakeClock(DateTime.Now)) };
        var record = Record();
        record["IDCampaign"] = 999;
        var text = platform.Cipher.Encrypt(record.ToJsonString());
        File.WriteAllText(dir.File("Save1.json"), text);

        platform.SaveFile.Load(new Global());
        // The second load meets the same unrepaired text and must not keep another copy, which is
        // why just two files are expected.
        platform.SaveFile.Load(new Global());

        // Loading repairs the profile in memory only; the file keeps its text until something
        // saves.
        Assert.Equal(text, File.ReadAllText(dir.File("Save1.json")));
        Assert.Equal(text, File.ReadAllText(dir.File("Save1.json.bad")));
        Assert.Equal(2, Directory.GetFiles(dir.Path).Length);
    }

    [Fact]
    public void A_save_slot_the_disk_refuses_is_logged_and_changes_nothing()
    {
        using var dir = new TempFolder();
        // A folder with the save's name makes reading fail on a real disk.
        Directory.CreateDirectory(dir.File("Save1.json"));
        var platform = new TestPlatform { Storage = new FileSaveStorage(dir.Path, new FakeClock(DateTime.Now)) };
        var profile = new Global();

        Assert.Equal(LoadStatus.Unreadable, platform.SaveFile.Load(profile).Status);
        Assert.Null(platform.SaveFile.Save(profile));
        // The refused save must not have removed the folder to make room for a file.
        Assert.True(Directory.Exists(dir.File("Save1.json")));
        Assert.Contains(platform.Log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains("plays without saving"));
    }
}

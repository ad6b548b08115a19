/*
 * Pins down the save format: the cipher, the JSON record inside it, the login stamp and the way
 * the file is replaced. A fixture pair, one enciphered and one plain, anchors both directions of
 * the cipher to text that the tests do not produce themselves. Other tests write a profile through
 * SaveFile and read it back, or run the save show command against a temporary folder.
 * RandomProfile supplies filled profiles here and to the fuzz tests, which damage them.
 */
using System.Text.Json;
using Wardens.Game.Content.Tables;
using Wardens.Game.Platform;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Profile;

public class SaveFormatTests
{
    /// <summary>
    /// The 33 keys of the record in the order they must appear in the file. The round-trip test
    /// also uses them as field names of Global, so a key added here needs a public field of the
    /// same name unless it is excluded there.
    /// </summary>
    private static readonly string[] KeyOrder =
    [
        "saveName", "loginDay", "hasRankReward", "hasDailyReward", "dayReceiveReward", "listTutorialUnlock", "IDCampaign",
        "level", "exp", "protectedCastle", "totalTroop", "countKilledBoss", "countKilledLegendBoss", "CastleHP", "listResource",
        "listAvailableConstruct", "listIDRangeTroop", "listLevelRangeTroop", "listUpgradeCollect", "listUpgradeSkill",
        "listUpgradeTroop", "listUpgradeItem", "listItemInventory", "listBuilt", "listDiscountGoodByGems",
        "listDiscountGoodByGold", "listIDGoodByGold", "listSoldGoods", "listDailyQuestProgress", "listAchievementProgress",
        "listGetAchievement", "listEnemyAmulet", "difficult",
    ];

    [Fact]
    public void A_save_made_by_an_independent_cipher_loads_into_the_values_of_its_plain_text()
    {
        var plain = File.ReadAllText(ProfileChecks.FixturePath("Save1.plain.json"));
        var platform = new TestPlatform { Storage = new MemoryStorage { Text = File.ReadAllText(ProfileChecks.FixturePath("Save1.json")) } };
        var profile = new Global();

        var result = platform.SaveFile.Load(profile);

        Assert.Equal(LoadStatus.Loaded, result.Status);
        // An empty repair list matters as much as the status, since a repaired value would no
        // longer be the one in the fixture.
        Assert.Empty(result.Repairs);
        Assert.Equal(plain, result.Json);
        // Serializing the loaded profile again must give the plain text byte for byte, which
        // covers the fields not asserted one by one. The login stamp is passed in because Snapshot
        // takes it separately from the profile.
        Assert.Equal(plain, ProfileChecks.Snapshot(profile, "05/10/2027 - 14:05"));
        Assert.Equal("Ada Örn \"the Bold\"", profile.saveName);
        Assert.Equal(37, profile.IDCampaign);
        Assert.Equal([4, -1, 9], profile.listEnemyAmulet);
    }

    [Fact]
    public void The_cipher_writes_the_same_file_as_the_independent_one()
    {
        var plain = File.ReadAllText(ProfileChecks.FixturePath("Save1.plain.json"));
        // Exact equality only works because enciphering the same text with the same phrase gives
        // the same output. Anything random in the cipher would break this test.
        Assert.Equal(File.ReadAllText(ProfileChecks.FixturePath("Save1.json")), new SaveCipher(SaveCipher.DefaultPassphrase).Encrypt(plain));
    }

    [Fact]
    public void Save_show_prints_the_plain_text_of_the_fixture_exactly()
    {
        using var dir = new TempFolder();
        File.Copy(ProfileChecks.FixturePath("Save1.json"), dir.File("Save1.json"));
        var stdout = new StringWriter();
        var stderr = new StringWriter();

        // The last argument looks up settings by name. Returning null for all of them leaves the
        // built-in pass phrase in force.
        var code = SaveCommands.Show(dir.Path, stdout, stderr, _ => null);

        Assert.Equal(0, code);
        // Show ends its output with one line break, which is added to the fixture text here rather
        // than trimmed from the output, so stray trailing text would be noticed.
        Assert.Equal(File.ReadAllText(ProfileChecks.FixturePath("Save1.plain.json")) + Environment.NewLine, stdout.ToString());
        Assert.Empty(stderr.ToString());
    }

    [Theory]
    [InlineData(null, "There is no save")]
    [InlineData("", "cannot be deciphered")]
    [InlineData("not base64 at all!", "cannot be deciphered")]
    [InlineData("QUJDREVGR0g=", "cannot be deciphered")]
    public void Save_show_refuses_a_missing_or_undecipherable_save_with_one_line(string? content, string expected)
    {
        using var dir = new TempFolder();
        // A null content means the file is not created at all, which must give a different message
        // from a file that exists but cannot be deciphered.
        if (content != null) File.WriteAllText(dir.File("Save1.json"), content);
        var stdout = new StringWriter();
        var stderr = new StringWriter();

        var code = SaveCommands.Show(dir.Path, stdout, stderr, _ => null);

        Assert.Equal(1, code);
        Assert.Empty(stdout.ToString());
        var lines = stderr.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains(expected, Assert.Single(lines));
        // A refused file must be left as it was, so that showing a save never costs the player its
        // contents.
        if (content != null) Assert.Equal(content, File.ReadAllText(dir.File("Save1.json")));
    }

    [Fact]
    public void Save_show_uses_the_pass_phrase_setting()
    {
        using var dir = new TempFolder();
        var record = ProfileChecks.Snapshot(new Global { saveName = "x" }, "05/09/2027 - 08:00");
        File.WriteAllText(dir.File("Save1.json"), new SaveCipher("other phrase").Encrypt(record));
        var env = (string name) => name == SaveCipher.PassphraseSetting ? "other phrase" : null;

        // The same file is tried first without the setting. Its failure proves that the later
        // success comes from the phrase in the setting and not from the default.
        Assert.Equal(1, SaveCommands.Show(dir.Path, new StringWriter(), new StringWriter(), _ => null));
        var stdout = new StringWriter();
        Assert.Equal(0, SaveCommands.Show(dir.Path, stdout, new StringWriter(), env));
        Assert.Equal(record, stdout.ToString().TrimEnd());
    }

    [Fact]
    public void A_profile_written_and_read_back_is_identical_in_every_field()
    {
        var platform = new TestPlatform();
        // The fixed seed makes each run use the same profile, so a failure can be repeated.
        var written = RandomProfile(new Random(7));
        Assert.NotNull(platform.SaveFile.Save(written));

        var read = new Global();
        var result = platform.SaveFile.Load(read);

        Assert.Equal(LoadStatus.Loaded, result.Status);
        // loginDay is stamped from the clock when saving and hasRankReward is expected to be
        // written as false, so neither is compared as a carried field. That leaves 33 - 2 = 31,
        // and the count below catches a misspelt exclusion.
        var saved = KeyOrder.Except(["loginDay", "hasRankReward"]).ToList();
        Assert.Equal(31, saved.Count);
        foreach (var name in saved)
        {
            var field = typeof(Global).GetField(name)!;
            // Comparing the JSON of both values lets one assert serve numbers, flags, strings and
            // arrays, with arrays compared by content.
            Assert.Equal(JsonSerializer.Serialize(field.GetValue(written)), JsonSerializer.Serialize(field.GetValue(read)));
        }
    }

    [Fact]
    public void The_file_is_base64_of_a_compact_record_in_declaration_order()
    {
        var platform = new TestPlatform();
        platform.SaveFile.Save(new Global());
        var text = ((MemoryStorage)platform.Storage).Text!;

        Assert.Matches("^[A-Za-z0-9+/]+={0,2}$", text);
        // Base64 writes four characters for every three bytes and pads the last group, so a
        // complete text has a length divisible by 4.
        Assert.Equal(0, text.Length % 4);
        var plain = platform.Cipher.TryDecrypt(text)!;
        Assert.StartsWith("{\"saveName\":", plain);
        Assert.Matches("\"difficult\":-?\\d+}$", plain);
        using var doc = JsonDocument.Parse(plain);
        // Writing the parsed record again with the same options must reproduce the text, which
        // rules out extra white space and a different escaping of characters.
        Assert.Equal(JsonSerializer.Serialize(doc.RootElement, SaveFile.JsonOptions), plain);
        Assert.Equal(KeyOrder, doc.RootElement.EnumerateObject().Select(p => p.Name));
        Assert.False(doc.RootElement.GetProperty("hasRankReward").GetBoolean());
        // The expected stamp is the time at which the clock of a new TestPlatform stands, as this
        // test never sets it.
        Assert.Equal("05/10/2027 - 14:05", doc.RootElement.GetProperty("loginDay").GetString());
    }

    /// <summary>
    /// Ten characters of date, three of separator and five of time make 18. Single digits must
    /// therefore be padded with zeros, and the 30 seconds passed in must leave no trace.
    /// </summary>
    [Theory]
    [InlineData(2027, 1, 2, 3, 4, "01/02/2027 - 03:04")]
    [InlineData(2026, 12, 31, 23, 59, "12/31/2026 - 23:59")]
    public void The_time_stamp_is_always_eighteen_characters_with_literal_separators(int y, int mo, int d, int h, int mi, string expected)
    {
        var stamp = LoginDay.Of(new DateTime(y, mo, d, h, mi, 30));
        Assert.Equal(expected, stamp);
        Assert.Equal(18, stamp.Length);
    }

    [Theory]
    [InlineData(null, SaveCipher.DefaultPassphrase)]
    [InlineData("", SaveCipher.DefaultPassphrase)]
    [InlineData("s3cret", "s3cret")]
    public void The_pass_phrase_comes_from_the_setting_with_the_built_in_default(string? setting, string phrase)
    {
        var cipher = SaveCipher.FromSetting(name => name == SaveCipher.PassphraseSetting ? setting : null);
        var text = cipher.Encrypt("{}");
        // Deciphering with a cipher built directly from the expected phrase shows which phrase was
        // chosen. An empty setting must act like a missing one.
        Assert.Equal("{}", new SaveCipher(phrase).TryDecrypt(text));
    }

    [Fact]
    public void The_save_is_replaced_through_a_temporary_file()
    {
        using var dir = new TempFolder();
        var storage = new FileSaveStorage(dir.Path, new FakeClock(DateTime.Now));
        storage.Write("first");
        storage.Write("second");

        Assert.Equal("second", storage.Read());
        // Only the save itself may remain after the second write, so a temporary file left behind
        // would fail here.
        Assert.Equal(["Save1.json"], Directory.GetFiles(dir.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// Builds a profile with varied values in its fields. The upper bound of Random.Next is
    /// exclusive, so Next(0, 29) reaches 28 at most. The draws happen in a fixed order, so adding
    /// or moving one changes the profile that each seed gives, here and in the fuzz tests.
    /// </summary>
    internal static Global RandomProfile(Random rng)
    {
        var g = new Global
        {
            saveName = "Név " + rng.Next(),
            hasDailyReward = true,
            dayReceiveReward = rng.Next(0, 29),
            IDCampaign = rng.Next(0, CampaignRules.Count),
            level = rng.Next(0, 50),
            exp = rng.Next(0, 10000),
            protectedCastle = true,
            totalTroop = rng.Next(0, 46),
            countKilledBoss = rng.Next(0, 30),
            countKilledLegendBoss = rng.Next(0, 5),
            CastleHP = rng.Next(0, 40),
            difficult = rng.Next(0, 100),
        };
        for (var i = 0; i < 50; i++) g.listTutorialUnlock[i] = rng.Next(2) == 0;
        Fill(g.listResource, () => rng.Next(0, 100000));
        Fill(g.listAvailableConstruct, () => rng.Next(0, 4));
        var heroes = rng.Next(0, 31);
        // Heroes fill the slots from 0 upwards without a gap, with IDs 1 to 31 and levels 0 to 6.
        // The slots after them keep their defaults, as an empty slot may carry no level.
        for (var s = 0; s < heroes; s++) (g.listIDRangeTroop[s], g.listLevelRangeTroop[s]) = (rng.Next(1, 32), rng.Next(0, 7));
        Fill(g.listUpgradeCollect, () => rng.Next(0, 10));
        Fill(g.listUpgradeSkill, () => rng.Next(-1, 10));
        Fill(g.listUpgradeTroop, () => rng.Next(-1, 10));
        Fill(g.listUpgradeItem, () => rng.Next(0, 26));
        Fill(g.listItemInventory, () => rng.Next(-1, 31));
        // A site holds either -1 or one of 38 to 45, so drawing from one plain range would produce
        // values that ProfileChecks rejects.
        Fill(g.listBuilt, () => rng.Next(2) == 0 ? -1 : rng.Next(38, 46));
        Fill(g.listDiscountGoodByGems, () => rng.Next(0, 50));
        Fill(g.listDiscountGoodByGold, () => rng.Next(0, 50));
        Fill(g.listIDGoodByGold, () => rng.Next(100, 109));
        for (var i = 0; i < 4; i++) g.listSoldGoods[i] = rng.Next(2) == 0;
        Fill(g.listDailyQuestProgress, () => rng.Next(0, 20));
        Fill(g.listAchievementProgress, () => rng.Next(0, 500));
        Fill(g.listGetAchievement, () => rng.Next(0, 5));
        Fill(g.listEnemyAmulet, () => rng.Next(-1, 10));
        return g;
    }

    /// <summary>
    /// Calls next once for each element, so the elements differ, and overwrites the array in place
    /// so that its length stays as Global made it.
    /// </summary>
    private static void Fill(int[] array, Func<int> next)
    {
        for (var i = 0; i < array.Length; i++) array[i] = next();
    }
}

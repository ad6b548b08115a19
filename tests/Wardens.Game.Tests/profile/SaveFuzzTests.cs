/*
 * Feeds thousands of damaged saves to the loader and checks the profile that results. One test
 * damages the enciphered text, so most of the strain falls on deciphering. The other changes the
 * JSON record and then enciphers it properly, so the damage gets past the cipher to the parsing
 * and repair of single fields. Both use fixed seeds and end in LoadsSafely.
 */
using System.Text;
using System.Text.Json.Nodes;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Profile;

/// <summary>Damaged saves of every sort: the load never throws and leaves a profile the game can index.</summary>
public class SaveFuzzTests
{
    private const int Cases = 3000;

    /// <summary>
    /// The load result is ignored on purpose, because some damage may still leave a readable save.
    /// What counts is that nothing is thrown and that the profile passes the independent checks.
    /// </summary>
    private static void LoadsSafely(string fileText)
    {
        var platform = new TestPlatform { Storage = new MemoryStorage { Text = fileText } };
        var profile = new Global();
        platform.SaveFile.Load(profile);
        ProfileChecks.AssertIndexable(profile);
    }

    private static string ValidSave(Random rng) =>
        new TestPlatform().Cipher.Encrypt(ProfileChecks.Snapshot(SaveFormatTests.RandomProfile(rng), "05/09/2027 - 08:00"));

    [Fact]
    public void Random_truncated_and_bit_flipped_files_never_break_the_load()
    {
        var rng = new Random(1234);
        for (var i = 0; i < Cases; i++)
        {
            var valid = ValidSave(rng);
            var text = (i % 3) switch
            {
                0 => RandomText(rng),
                1 => valid[..rng.Next(valid.Length)],
                _ => FlipBits(valid, rng),
            };
            LoadsSafely(text);
        }
    }

    [Fact]
    public void Properly_enciphered_records_with_wrong_kinds_and_wild_values_never_break_the_load()
    {
        var rng = new Random(5678);
        var cipher = new TestPlatform().Cipher;
        for (var i = 0; i < Cases; i++)
        {
            var record = JsonNode.Parse(ProfileChecks.Snapshot(SaveFormatTests.RandomProfile(rng), "05/09/2027 - 08:00"))!.AsObject();
            for (var m = rng.Next(1, 6); m > 0; m--) Mutate(record, rng);
            // About one case in 50 replaces the whole record by a root that is not an object, and
            // its mutations are then discarded.
            var json = rng.Next(50) == 0 ? WildRoot(rng) : record.ToJsonString();
            LoadsSafely(cipher.Encrypt(json));
        }
    }

    private static string RandomText(Random rng)
    {
        var bytes = new byte[rng.Next(0, 3000)];
        rng.NextBytes(bytes);
        return rng.Next(2) == 0 ? Encoding.Latin1.GetString(bytes) : Convert.ToBase64String(bytes);
    }

    /// <summary>
    /// Flips one to three bits in the decoded bytes and encodes them again, so the text stays valid
    /// base64 and the damage reaches the cipher instead of stopping at the decoder.
    /// </summary>
    private static string FlipBits(string text, Random rng)
    {
        var bytes = Convert.FromBase64String(text);
        for (var n = rng.Next(1, 4); n > 0; n--) bytes[rng.Next(bytes.Length)] ^= (byte)(1 << rng.Next(8));
        return Convert.ToBase64String(bytes);
    }

    private static void Mutate(JsonObject record, Random rng)
    {
        // The keys are read afresh on each call because an earlier mutation may have removed some.
        // With at most five mutations of 33 keys the list cannot run empty.
        var keys = record.Select(p => p.Key).ToList();
        var key = keys[rng.Next(keys.Count)];
        switch (rng.Next(4))
        {
            case 0:
                record.Remove(key);
                break;
            case 1:
                record[key] = WildValue(rng, 0);
                break;
            default:
                // Two draws in four end here. An array loses its last element or has one element
                // replaced, which tests wrong lengths and ranges, while a single value or an empty
                // array is replaced by an integer.
                if (record[key] is JsonArray array && array.Count > 0)
                {
                    if (rng.Next(4) == 0) array.RemoveAt(array.Count - 1);
                    else array[rng.Next(array.Count)] = rng.Next(5) == 0 ? WildValue(rng, 0) : WildInt(rng);
                }
                else record[key] = WildInt(rng);
                break;
        }
    }

    private static JsonNode WildInt(Random rng) => rng.Next(6) switch
    {
        0 => int.MinValue,
        1 => int.MaxValue,
        2 => rng.Next(-1000, 1000),
        3 => -1,
        4 => rng.Next(0, 200),
        _ => rng.Next(),
    };

    /// <summary>
    /// Beyond depth 3 only the first seven choices can be drawn, none of which nests further, so
    /// the recursion ends after at most four containers.
    /// </summary>
    private static JsonNode? WildValue(Random rng, int depth) => rng.Next(depth > 3 ? 7 : 9) switch
    {
        0 => null,
        1 => "text",
        2 => 1e20,
        3 => 2.5,
        4 => true,
        5 => long.MaxValue,
        6 => WildInt(rng),
        7 => new JsonArray(WildValue(rng, depth + 1), WildValue(rng, depth + 1)),
        _ => new JsonObject { ["x"] = WildValue(rng, depth + 1) },
    };

    /// <summary>
    /// Each root is well-formed JSON but not an object. The 200 nested arrays also exceed the
    /// default depth limit of 64 in System.Text.Json.
    /// </summary>
    private static string WildRoot(Random rng) => rng.Next(4) switch
    {
        0 => "[1,2,3]",
        1 => "\"just text\"",
        2 => new string('[', 200) + new string(']', 200),
        _ => "42",
    };
}

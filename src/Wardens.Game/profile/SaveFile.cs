using System.Text.Encodings.Web;
using System.Text.Json;
using Wardens.Game.Platform;

namespace Wardens.Game.Profile;

public enum LoadStatus
{
    /// <summary>No save yet: a new player.</summary>
    NoFile,
    Loaded,
    /// <summary>Stopped at a missing or wrong value; what came before it was kept.</summary>
    Stopped,
    /// <summary>The file could not be deciphered or parsed and was moved aside.</summary>
    Undecodable,
    /// <summary>The file is there but could not be read from the disk; it is left as it is and the run does not save.</summary>
    Unreadable,
}

/// <summary>What a load found; ReadJson keeps it.</summary>
public sealed record LoadResult(LoadStatus Status, bool NewDay, string? FileText, string? Json, string Today, string? LoginDay,
    string? StoppedAt, IReadOnlyList<string> Repairs);

/// <summary>
/// Writes the profile as the enciphered save record and reads it back. A damaged save never stops
/// start-up: what can be read is kept, values the game cannot use are repaired, and the file as
/// found is kept aside for the player. A save that is there but cannot be read is never replaced:
/// the run plays on without saving. One of these lives for the whole run, so each trouble is said once.
/// </summary>
public sealed class SaveFile(ISaveStorage storage, SaveCipher cipher, IClock clock, IPlatformLog log)
{
    /// <summary>Why this run does not save (its save could not be read), or null when it saves.</summary>
    public string? SavingOff { get; private set; }

    /// <summary>True once a save of this run wrote nothing, because the disk refused it or saving was off.</summary>
    public bool AnySaveFailed { get; private set; }

    /// <summary>The last save failed and that was said; later failures stay quiet until a save works again.</summary>
    private bool failing;

    /// <summary>Compact, fields in declaration order, names without escaping beyond what JSON needs.</summary>
    public static readonly JsonSerializerOptions JsonOptions = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Serialize(Data data) => JsonSerializer.Serialize(data, JsonOptions);

    /// <summary>Writes the profile; returns the record written, or null when nothing was written.</summary>
    public Data? Save(Global profile)
    {
        if (SavingOff != null) return Failed();
        var data = Data.From(profile, LoginDay.Of(clock.Now));
        try
        {
            storage.Write(cipher.Encrypt(Serialize(data)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!failing) log.Error($"The game could not be saved to {storage.Location}: {e.Message.TrimEnd('.')}. The progress of this run will not be kept.");
            failing = true;
            return Failed();
        }
        if (failing) log.Warning($"The game was saved to {storage.Location} again.");
        failing = false;
        return data;
    }

    private Data? Failed()
    {
        AnySaveFailed = true;
        return null;
    }

    public LoadResult Load(Global profile)
    {
        var now = clock.Now;
        var today = now.ToString(LoginDay.DateFormat, System.Globalization.CultureInfo.InvariantCulture);
        string? text;
        try
        {
            text = storage.Read();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SavingOff = e.Message;
            log.Error($"The save {storage.Location} cannot be read ({e.Message}). It is left as it is, and this run plays without saving.");
            return Result(LoadStatus.Unreadable);
        }
        if (text == null) return Result(LoadStatus.NoFile);

        var json = cipher.TryDecrypt(text);
        using var document = json == null ? null : Parse(json);
        if (document == null)
        {
            MoveAside();
            return Result(LoadStatus.Undecodable) with { FileText = text, Json = json };
        }

        var reader = new ProfileReader(document.RootElement);
        var complete = reader.ReadInto(profile, out var loginDay);
        if (!complete) log.Warning($"The save stopped loading at '{reader.StoppedAt}'; the values before it were kept.");
        var repairs = ProfileRepair.Apply(profile);
        foreach (var line in repairs) log.Warning($"Save repaired: {line}");
        if (!complete || repairs.Count > 0) KeepCopy();
        return new LoadResult(complete ? LoadStatus.Loaded : LoadStatus.Stopped, complete && LoginDay.NewDayBegun(loginDay, now),
            text, json, today, loginDay, reader.StoppedAt, repairs);

        LoadResult Result(LoadStatus status) => new(status, false, null, null, today, null, null, []);
    }

    /// <summary>The record of deciphered text, or null when it is not JSON.</summary>
    internal static JsonDocument? Parse(string json)
    {
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void MoveAside()
    {
        try
        {
            log.Error($"The save could not be deciphered; it was moved to {storage.MoveAside()} and a new profile begins.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"The save could not be deciphered and could not be moved aside ({e.Message}); a new profile begins.");
        }
    }

    private void KeepCopy()
    {
        try
        {
            if (storage.KeepCopy() is { } copy) log.Warning($"The save as it was found is kept as {copy}.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"A copy of the damaged save could not be kept ({e.Message}).");
        }
    }
}

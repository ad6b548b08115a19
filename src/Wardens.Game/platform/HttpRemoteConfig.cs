using System.Net;
using System.Text.Json;

namespace Wardens.Game.Platform;

/// <summary>
/// Remote configuration from an HTTP endpoint answering one JSON object of keys and values.
/// A successful fetch is reused for the cache lifetime; a fetch asked for while one is on its way
/// waits for that one. HTTP 429 is throttling, any other failure an error. After failures the server
/// is left alone for a while (its Retry-After, and a back-off that grows with repeated failures);
/// a fetch asked for meanwhile fails at once as throttled, without a request.
/// </summary>
public sealed class HttpRemoteConfig : RemoteConfigBase
{
    private readonly Uri url;
    private readonly IClock clock;
    private readonly HttpClient client;
    private readonly object gate = new();
    private readonly FetchBackOff backOff = new();
    private List<Action<FetchTaskState>>? waiting;
    private Task? inFlight;
    private DateTime? lastSuccess;

    private HttpRemoteConfig(Uri url, IClock clock, Action<Action> post, HttpMessageHandler? handler) : base(post)
    {
        this.url = url;
        this.clock = clock;
        client = handler == null ? new HttpClient() : new HttpClient(handler);
        client.Timeout = PlatformDefaults.RemoteConfigTimeout;
    }

    /// <summary>Only absolute http and https addresses are accepted; anything else is refused with a reason.</summary>
    public static HttpRemoteConfig? TryCreate(string address, IClock clock, Action<Action> post, out string? error,
        HttpMessageHandler? handler = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            error = $"The configuration address '{address}' is not an http or https address.";
            return null;
        }
        error = null;
        return new HttpRemoteConfig(uri, clock, post, handler);
    }

    public override void CheckDependencies(Action<DependencyStatus> done) => Post(() => done(DependencyStatus.Available));

    public override void Fetch(TimeSpan cacheLifetime, Action<FetchTaskState> done)
    {
        lock (gate)
        {
            var now = clock.Now;
            if (lastSuccess is { } at && now - at < cacheLifetime)
            {
                Post(() => done(FetchTaskState.Completed));
                return;
            }
            if (waiting != null)
            {
                waiting.Add(done);
                return;
            }
            if (backOff.Until is { } until && now < until)
            {
                Record(new ConfigFetchInfo(LastFetchStatus.Failure, FetchFailureReason.Throttled, Info.FetchTime, until), null);
                Post(() => done(FetchTaskState.Faulted));
                return;
            }
            waiting = [done];
            inFlight = Task.Run(FetchOnce);
        }
    }

    public override bool AwaitFetch(TimeSpan limit)
    {
        Task? running;
        lock (gate) running = inFlight;
        return running is null || running.IsCompleted || Task.WaitAny([running], limit) == 0;
    }

    private async Task FetchOnce()
    {
        var state = await Request();
        List<Action<FetchTaskState>> callers;
        lock (gate)
        {
            callers = waiting!;
            waiting = null;
        }
        foreach (var done in callers) Post(() => done(state));
    }

    private async Task<FetchTaskState> Request()
    {
        try
        {
            using var response = await client.GetAsync(url);
            if (!response.IsSuccessStatusCode) return Failed(response);
            var values = ParseValues(await response.Content.ReadAsStringAsync());
            return values == null ? Failed(FetchFailureReason.Error, null) : Succeeded(values);
        }
        catch (TaskCanceledException)
        {
            Failed(FetchFailureReason.Error, null);
            return FetchTaskState.Canceled;
        }
        catch (Exception)
        {
            // Whatever went wrong on the way, the fetch ends as failed so later fetches are not stuck behind it.
            return Failed(FetchFailureReason.Error, null);
        }
    }

    private FetchTaskState Succeeded(IReadOnlyDictionary<string, string> values)
    {
        var now = clock.Now;
        Record(new ConfigFetchInfo(LastFetchStatus.Success, FetchFailureReason.None, now, default), values);
        lock (gate)
        {
            lastSuccess = now;
            backOff.Succeeded();
        }
        return FetchTaskState.Completed;
    }

    /// <summary>An answer other than success; 429 is throttling and waits a minute unless the server says how long.</summary>
    private FetchTaskState Failed(HttpResponseMessage response)
    {
        var throttled = response.StatusCode == HttpStatusCode.TooManyRequests;
        var asked = RetryAfter(response) ?? (throttled ? PlatformDefaults.RemoteConfigThrottleWait : null);
        return Failed(throttled ? FetchFailureReason.Throttled : FetchFailureReason.Error, asked);
    }

    private FetchTaskState Failed(FetchFailureReason reason, TimeSpan? asked)
    {
        DateTime until;
        lock (gate) until = backOff.Failed(clock.Now, asked);
        var throttledUntil = reason == FetchFailureReason.Throttled ? until : default;
        Record(new ConfigFetchInfo(LastFetchStatus.Failure, reason, Info.FetchTime, throttledUntil), null);
        return FetchTaskState.Faulted;
    }

    /// <summary>Retry-After as seconds or as a date; a date already past asks for no wait.</summary>
    private TimeSpan? RetryAfter(HttpResponseMessage response) => response.Headers.RetryAfter switch
    {
        { Delta: { } delta } => delta,
        { Date: { } date } => date.LocalDateTime - clock.Now,
        _ => null,
    };

    /// <summary>Strings are kept as they are, numbers and booleans as their JSON text; anything but an object is refused.</summary>
    private static Dictionary<string, string>? ParseValues(string body)
    {
        try
        {
            using var doc = JsonDocument.Parse(body);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            return doc.RootElement.EnumerateObject()
                .Where(p => p.Value.ValueKind is JsonValueKind.String or JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False)
                .GroupBy(p => p.Name)
                .ToDictionary(g => g.Key, g => g.Last().Value.ValueKind == JsonValueKind.String ? g.Last().Value.GetString()! : g.Last().Value.GetRawText());
        }
        catch (JsonException)
        {
            return null;
        }
    }
}

/// <summary>
/// When the configuration server may be asked again after failures: not before the wait it asked for,
/// and from the second failure in a row not before a back-off that doubles with each failure up to a cap.
/// </summary>
internal sealed class FetchBackOff
{
    private int failures;

    public DateTime? Until { get; private set; }

    public void Succeeded()
    {
        failures = 0;
        Until = null;
    }

    public DateTime Failed(DateTime now, TimeSpan? asked)
    {
        failures++;
        var wait = asked is { } a && a > Growing(failures) ? a : Growing(failures);
        Until = wait >= DateTime.MaxValue - now ? DateTime.MaxValue : now + wait;
        return Until.Value;
    }

    private static TimeSpan Growing(int failures)
    {
        if (failures < 2) return TimeSpan.Zero;
        var first = PlatformDefaults.RemoteConfigBackOffFirst.TotalSeconds;
        var cap = PlatformDefaults.RemoteConfigBackOffCap.TotalSeconds;
        return TimeSpan.FromSeconds(Math.Min(cap, first * Math.Pow(2, failures - 2)));
    }
}

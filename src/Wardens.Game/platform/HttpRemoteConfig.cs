using System.Net;
using System.Text.Json;

namespace Wardens.Game.Platform;

/// <summary>
/// Remote configuration from an HTTP endpoint answering one JSON object of keys and values.
/// A successful fetch is reused for the cache lifetime; a fetch asked for while one is on its way
/// waits for that one. HTTP 429 is throttling, any other failure an error.
/// </summary>
public sealed class HttpRemoteConfig : RemoteConfigBase
{
    private readonly Uri url;
    private readonly IClock clock;
    private readonly HttpClient client;
    private readonly object gate = new();
    private List<Action<FetchTaskState>>? waiting;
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
            if (lastSuccess is { } at && clock.Now - at < cacheLifetime)
            {
                Post(() => done(FetchTaskState.Completed));
                return;
            }
            if (waiting != null)
            {
                waiting.Add(done);
                return;
            }
            waiting = [done];
        }
        _ = Task.Run(FetchOnce);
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
            if (response.StatusCode == HttpStatusCode.TooManyRequests) return Throttled(response);
            if (!response.IsSuccessStatusCode) return Failed();
            var values = ParseValues(await response.Content.ReadAsStringAsync());
            if (values == null) return Failed();
            var now = clock.Now;
            Record(new ConfigFetchInfo(LastFetchStatus.Success, FetchFailureReason.None, now, default), values);
            lock (gate) lastSuccess = now;
            return FetchTaskState.Completed;
        }
        catch (TaskCanceledException)
        {
            Failed();
            return FetchTaskState.Canceled;
        }
        catch (Exception)
        {
            // Whatever went wrong on the way, the fetch ends as failed so later fetches are not stuck behind it.
            return Failed();
        }
    }

    private FetchTaskState Throttled(HttpResponseMessage response)
    {
        var wait = response.Headers.RetryAfter?.Delta ?? PlatformDefaults.RemoteConfigCacheLifetime;
        var now = clock.Now;
        Record(new ConfigFetchInfo(LastFetchStatus.Failure, FetchFailureReason.Throttled, Info.FetchTime, now + wait), null);
        return FetchTaskState.Faulted;
    }

    private FetchTaskState Failed()
    {
        Record(new ConfigFetchInfo(LastFetchStatus.Failure, FetchFailureReason.Error, Info.FetchTime, default), null);
        return FetchTaskState.Faulted;
    }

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

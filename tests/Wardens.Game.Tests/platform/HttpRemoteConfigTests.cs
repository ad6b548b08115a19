/*
 * Drives HttpRemoteConfig against an in-process message handler instead of a network. Setup joins
 * a fake clock, the handler and a queue: the config posts its completion to the queue, and
 * Setup.Fetch runs it on the test's thread before the test looks at Info. Time moves only when a
 * test sets Clock.Now, which makes cache lifetime, Retry-After and back-off exact to the second.
 * The request count tells a fetch that was sent from one answered locally. The last two tests need
 * no server and cover refused addresses.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http.Headers;
using Wardens.Game.Platform;

namespace Wardens.Game.Tests.Platform;

public class HttpRemoteConfigTests
{
    /// <summary>
    /// The answer is built inside SendAsync, so one that throws acts as a failed connection and one
    /// that blocks keeps the request under way.
    /// </summary>
    private sealed class FakeServer(Func<HttpResponseMessage> answer) : HttpMessageHandler
    {
        /// <summary>
        /// A field, since Interlocked needs a reference to it; it is raised before the answer is
        /// built, so requests that end in an exception count too.
        /// </summary>
        public int Requests;

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Interlocked.Increment(ref Requests);
            return Task.FromResult(answer());
        }
    }

    private sealed class Setup : IDisposable
    {
        /// <summary>
        /// Completions may come from another thread, and Take waits for them; a fetch that never
        /// posts would hang the test.
        /// </summary>
        public readonly BlockingCollection<Action> Posted = new();
        public readonly FakeClock Clock = new(new DateTime(2027, 6, 1, 12, 0, 0));
        /// <summary>
        /// Answering fills this and Config after construction, because the handler needs this
        /// object's clock and the config needs its queue.
        /// </summary>
        public FakeServer Server = null!;
        public HttpRemoteConfig Config = null!;

        /// <summary>
        /// The one-parameter lambda selects the overload below, so this does not call itself.
        /// </summary>
        public static Setup Answering(Func<HttpResponseMessage> answer) => Answering(_ => answer());

        /// <summary>A server whose answer reads the game's clock (a Retry-After date, the time of each request).</summary>
        public static Setup Answering(Func<FakeClock, HttpResponseMessage> answer)
        {
            var s = new Setup();
            // The clock is read at each request, not here, so an answer sees the time the test has
            // moved to.
            s.Server = new FakeServer(() => answer(s.Clock));
            s.Config = HttpRemoteConfig.TryCreate("http://config.test/wardens", s.Clock, s.Posted.Add, out _, s.Server)!;
            return s;
        }

        public void Dispose()
        {
            Server.Dispose();
            Posted.Dispose();
        }

        /// <summary>Asks for a fetch and runs its completion as the game's thread would.</summary>
        public FetchTaskState Fetch()
        {
            FetchTaskState? state = null;
            Config.Fetch(PlatformDefaults.RemoteConfigCacheLifetime, s => state = s);
            // Takes one completion and runs it, which sets the state read below. One post per
            // fetch is assumed: a surplus one would be picked up by the next call.
            Posted.Take()();
            return state!.Value;
        }
    }

    /// <summary>
    /// StringContent labels the body text/plain, so the successful tests also show that no JSON
    /// media type is required.
    /// </summary>
    private static HttpResponseMessage Json(string body) => new(HttpStatusCode.OK) { Content = new StringContent(body) };

    [Fact]
    public void A_fetched_object_becomes_the_values_once_activated()
    {
        using var s = Setup.Answering(() => Json("{\"force_update_required\":\"true\",\"force_update_current_version\":1.25,\"flag\":false}"));

        Assert.Equal(FetchTaskState.Completed, s.Fetch());
        Assert.Equal(LastFetchStatus.Success, s.Config.Info.LastFetchStatus);
        Assert.Equal(s.Clock.Now, s.Config.Info.FetchTime);
        // Fetched values stay out of sight until Activate, even though Info already reports
        // success.
        Assert.Equal("", s.Config.GetValue("force_update_required").StringValue);

        s.Config.Activate();
        Assert.Equal("true", s.Config.GetValue("force_update_required").StringValue);
        // Unquoted JSON numbers and booleans are kept as well: false reads back as lower-case
        // text, and a missing key gives 0.
        Assert.Equal(1.25, s.Config.GetValue("force_update_current_version").DoubleValue);
        Assert.Equal("false", s.Config.GetValue("flag").StringValue);
        Assert.Equal(0, s.Config.GetValue("missing").DoubleValue);
    }

    [Fact]
    public void A_success_is_reused_for_sixty_seconds()
    {
        using var s = Setup.Answering(() => Json("{}"));
        s.Fetch();
        s.Clock.Now += TimeSpan.FromSeconds(59);
        Assert.Equal(FetchTaskState.Completed, s.Fetch());
        Assert.Equal(1, s.Server.Requests);

        // The age is now 61 seconds, past the 60 allowed. Had the reuse at 59 seconds renewed the
        // lifetime, the age would be 2 and no second request would go out.
        s.Clock.Now += TimeSpan.FromSeconds(2);
        s.Fetch();
        Assert.Equal(2, s.Server.Requests);
    }

    [Theory]
    [InlineData(HttpStatusCode.InternalServerError, "{}", FetchFailureReason.Error)]
    [InlineData(HttpStatusCode.NotFound, "{}", FetchFailureReason.Error)]
    [InlineData(HttpStatusCode.OK, "not json", FetchFailureReason.Error)]
    [InlineData(HttpStatusCode.OK, "[1,2]", FetchFailureReason.Error)]
    [InlineData(HttpStatusCode.TooManyRequests, "", FetchFailureReason.Throttled)]
    public void Failures_keep_the_old_values_and_report_their_reason(HttpStatusCode status, string body, FetchFailureReason reason)
    {
        // The first answer succeeds so that there are old values for the failure to leave alone.
        var first = true;
        using var s = Setup.Answering(() =>
        {
            var answer = first ? Json("{\"force_update_required\":\"true\"}") : new HttpResponseMessage(status) { Content = new StringContent(body) };
            first = false;
            return answer;
        });
        s.Fetch();
        s.Config.Activate();
        // Moves past the cache lifetime; otherwise the earlier success would be reused and the
        // failing answer never requested.
        s.Clock.Now += TimeSpan.FromMinutes(5);

        Assert.Equal(FetchTaskState.Faulted, s.Fetch());
        s.Config.Activate();

        Assert.Equal(LastFetchStatus.Failure, s.Config.Info.LastFetchStatus);
        Assert.Equal(reason, s.Config.Info.LastFetchFailureReason);
        Assert.Equal("true", s.Config.GetValue("force_update_required").StringValue);
        // This 429 carries no Retry-After, so the wait falls back to 60 seconds from the failed
        // fetch.
        if (reason == FetchFailureReason.Throttled) Assert.Equal(s.Clock.Now.AddSeconds(60), s.Config.Info.ThrottledEndTime);
    }

    [Theory]
    [InlineData(HttpStatusCode.TooManyRequests, "seconds", FetchFailureReason.Throttled)]
    [InlineData(HttpStatusCode.TooManyRequests, "date", FetchFailureReason.Throttled)]
    [InlineData(HttpStatusCode.ServiceUnavailable, "seconds", FetchFailureReason.Error)]
    public void Retry_after_keeps_every_fetch_from_the_server_until_it_has_passed(HttpStatusCode status, string form, FetchFailureReason reason)
    {
        using var s = Setup.Answering(clock =>
        {
            var answer = new HttpResponseMessage(status);
            // The header can hold a delay or a date, and both forms here mean one hour. The fake
            // time has no kind, so DateTimeOffset reads it as local time.
            answer.Headers.RetryAfter = form == "seconds"
                ? new RetryConditionHeaderValue(TimeSpan.FromSeconds(3600))
                : new RetryConditionHeaderValue(new DateTimeOffset(clock.Now.AddHours(1)));
            return answer;
        });
        var allowedAgain = s.Clock.Now.AddHours(1);

        Assert.Equal(FetchTaskState.Faulted, s.Fetch());
        Assert.Equal(reason, s.Config.Info.LastFetchFailureReason);
        // 61 steps of 59 seconds make 3599, one second short of the hour, so each of these fetches
        // must be refused without a request.
        for (var retry = 0; retry < 61; retry++)
        {
            s.Clock.Now += TimeSpan.FromSeconds(59);
            Assert.Equal(FetchTaskState.Faulted, s.Fetch());
            // A local refusal reports Throttled even when the server's own answer, a 503, was
            // reported as Error.
            Assert.Equal(FetchFailureReason.Throttled, s.Config.Info.LastFetchFailureReason);
            Assert.Equal(allowedAgain, s.Config.Info.ThrottledEndTime);
        }
        Assert.Equal(1, s.Server.Requests);

        // The end of the wait is itself allowed: a fetch at exactly that time goes out.
        s.Clock.Now = allowedAgain;
        s.Fetch();
        Assert.Equal(2, s.Server.Requests);
    }

    [Fact]
    public void A_retry_after_date_already_past_asks_for_no_wait()
    {
        using var s = Setup.Answering(clock => new HttpResponseMessage(HttpStatusCode.ServiceUnavailable)
        {
            Headers = { RetryAfter = new RetryConditionHeaderValue(new DateTimeOffset(clock.Now.AddDays(-1))) },
        });
        s.Fetch();
        // One second equals the first back-off step measured in the next test, so a plain
        // failure's wait would be over too.
        s.Clock.Now += TimeSpan.FromSeconds(1);
        s.Fetch();
        Assert.Equal(2, s.Server.Requests);
    }

    [Fact]
    public void Repeated_failures_back_off_doubling_up_to_a_cap_and_a_success_ends_it()
    {
        var failing = true;
        var requests = new List<DateTime>();
        using var s = Setup.Answering(clock =>
        {
            requests.Add(clock.Now);
            return failing ? new HttpResponseMessage(HttpStatusCode.InternalServerError) : Json("{}");
        });

        // The start-up loop asks about once a second; half an hour of it.
        for (var second = 0; second < 1800; second++)
        {
            // An unchanged count after the fetch means it was refused locally; a raised one means
            // the server was asked and failed.
            var sent = requests.Count;
            Assert.Equal(FetchTaskState.Faulted, s.Fetch());
            if (requests.Count == sent)
            {
                Assert.Equal(FetchFailureReason.Throttled, s.Config.Info.LastFetchFailureReason);
                Assert.True(s.Config.Info.ThrottledEndTime > s.Clock.Now);
            }
            else Assert.Equal(FetchFailureReason.Error, s.Config.Info.LastFetchFailureReason);
            s.Clock.Now += TimeSpan.FromSeconds(1);
        }

        var gaps = requests.Zip(requests.Skip(1), (a, b) => (b - a).TotalSeconds).ToList();
        // The wait doubles from 1 to 256, and the next step, 512, is held at 300. The nine
        // doubling gaps add up to 511 seconds, so half an hour leaves room for four gaps at the
        // cap.
        Assert.Equal([1, 2, 4, 8, 16, 32, 64, 128, 256, 300, 300], gaps.Take(11));
        Assert.All(gaps.Skip(9), gap => Assert.Equal(300, gap));

        failing = false;
        // Exactly one capped wait after the last request, the earliest moment at which the next
        // may go out.
        s.Clock.Now = requests[^1].AddMinutes(5);
        Assert.Equal(FetchTaskState.Completed, s.Fetch());
        failing = true;
        // Outlasts the 60-second reuse of the success, so the failing server is really asked
        // again.
        s.Clock.Now += TimeSpan.FromMinutes(2);
        s.Fetch();
        var afterSuccess = requests.Count;
        // One second is enough only if the success reset the back-off; otherwise the wait would
        // still be 300.
        s.Clock.Now += TimeSpan.FromSeconds(1);
        s.Fetch();
        Assert.Equal(afterSuccess + 1, requests.Count);
    }

    [Fact]
    public void An_unreachable_server_is_an_error()
    {
        using var s = Setup.Answering(() => throw new HttpRequestException("refused"));
        Assert.Equal(FetchTaskState.Faulted, s.Fetch());
        Assert.Equal(FetchFailureReason.Error, s.Config.Info.LastFetchFailureReason);
    }

    [Fact]
    public void A_fetch_asked_for_while_one_is_on_its_way_waits_for_that_one()
    {
        // Holds the first request open so that the second Fetch surely overlaps it. Fetch must
        // return without waiting for the answer, or Set would never be reached.
        var release = new ManualResetEventSlim();
        using var s = Setup.Answering(() =>
        {
            release.Wait();
            return Json("{}");
        });
        var states = new List<FetchTaskState>();

        s.Config.Fetch(PlatformDefaults.RemoteConfigCacheLifetime, states.Add);
        s.Config.Fetch(PlatformDefaults.RemoteConfigCacheLifetime, states.Add);
        release.Set();
        // Each caller gets its own completion although they share one request, so two must be
        // taken.
        s.Posted.Take()();
        s.Posted.Take()();

        Assert.Equal([FetchTaskState.Completed, FetchTaskState.Completed], states);
        Assert.Equal(1, s.Server.Requests);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.org/config")]
    [InlineData("config.json")]
    [InlineData("")]
    public void Only_web_addresses_are_accepted(string address)
    {
        // A refusal is told by a null result and an error text, not by an exception.
        Assert.Null(HttpRemoteConfig.TryCreate(address, new FakeClock(DateTime.Now), _ => { }, out var error));
        Assert.Contains("not an http or https address", error);
    }

    [Fact]
    public void A_refused_address_falls_back_to_the_built_in_values_with_an_error()
    {
        using var dir = new TempFolder();
        var console = new StringWriter();
        var posted = new List<Action>();
        var services = PlatformServices.CreateDefault(new PlatformOptions(dir.Path) { ConfigUrl = "file:///x", Console = console }, posted.Add);

        Assert.IsType<BuiltInRemoteConfig>(services.RemoteConfig);
        Assert.Contains("not an http or https address", console.ToString());
        services.RemoteConfig.Fetch(TimeSpan.FromSeconds(60), _ => { });
        // Single also requires that building the services posted nothing; the fetch's completion
        // is the only action, run by hand here.
        posted.Single()();
        services.RemoteConfig.Activate();
        Assert.Equal("true", services.RemoteConfig.GetValue(PlatformDefaults.ForceUpdateRequiredKey).StringValue);
        Assert.Equal(1.0, services.RemoteConfig.GetValue(PlatformDefaults.ForceUpdateCurrentVersionKey).DoubleValue);
    }
}

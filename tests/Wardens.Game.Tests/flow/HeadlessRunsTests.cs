/*
 * Drives the game without a window through HeadlessRuns and checks the returned status, the result
 * lines and the error line. Run boots a world on a test platform and catches the output in
 * FlushedLines, which notes the frame of every flush. The tests vary the frame budget, the remote
 * configuration and the network wait. A wait that runs out must return NoOutcome and explain
 * itself in a single error line.
 */
using System.Net;
using Wardens.Engine;
using Wardens.Game.Flow;
using Wardens.Game.Platform;
using Wardens.Game.Tests.Platform;

namespace Wardens.Game.Tests.Flow;

public class HeadlessRunsTests
{
    /// <summary>Frames enough for start-up or for any one of the first battles of seed 1, not for three of them together.</summary>
    private const int RoomForOneWait = 3000;

    /// <summary>Keeps each line with the frame at which it was flushed, so a test sees when a line went out.</summary>
    private sealed class FlushedLines(World world) : StringWriter
    {
        /// <summary>
        /// How many characters of the text have already been turned into lines.
        /// </summary>
        private int written;

        public List<(long Frame, string Line)> Lines { get; } = new();

        /// <summary>
        /// The StringWriter keeps all its text, so only the part after the last flush is split. All
        /// lines found in it get the current frame, and a flush is expected to follow a whole line.
        /// </summary>
        public override void Flush()
        {
            var text = ToString();
            foreach (var line in text[written..].Split('\n', StringSplitOptions.RemoveEmptyEntries)) Lines.Add((world.Time.FrameCount, line));
            written = text.Length;
        }
    }

    /// <summary>
    /// One world with its runner and both outputs. Out is built after the world because it reads
    /// the frame count from it.
    /// </summary>
    private sealed class Run : IDisposable
    {
        public readonly World World;
        public readonly FlushedLines Out;
        public readonly StringWriter Err = new();
        public readonly HeadlessRuns Runs;

        /// <summary>
        /// The configuration comes as a factory because it needs the Post of a world that does not
        /// exist yet. Null selects the built-in configuration, with which start-up gets through the
        /// version gate.
        /// </summary>
        public Run(FrameBudget budget, Func<World, IRemoteConfig>? config = null, TimeSpan? networkWait = null)
        {
            var platform = new TestPlatform();
            World = GameBoot.CreateWorld(1, w => platform.Build(w, config?.Invoke(w) ?? new BuiltInRemoteConfig(platform.Clock, w.Post)));
            Out = new FlushedLines(World);
            Runs = new HeadlessRuns(World, budget, Out, Err, networkWait);
        }

        public string[] ErrLines => Err.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);

        public void Dispose()
        {
            Out.Dispose();
            Err.Dispose();
        }
    }

    /// <summary>
    /// The same 3000 frames serve both rows. Counted for each wait they are enough for all three
    /// battles, but shared by the whole run they end before the third does.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, HeadlessRuns.NoOutcome)]
    public void Without_frames_given_each_wait_has_its_own_budget_with_frames_given_the_run_has_one(bool eachWait, int status)
    {
        using var run = new Run(new FrameBudget(RoomForOneWait, eachWait));

        Assert.Equal(status, run.Runs.Autoplay(3));

        var results = run.Out.Lines.Select(l => l.Line).ToList();
        if (eachWait)
        {
            Assert.Equal(3, results.Count);
            Assert.DoesNotContain(results, l => l.Contains("\"NONE\""));
            Assert.Empty(run.Err.ToString());
        }
        else
        {
            // Battles that ended before the budget did keep their normal lines, so only the last
            // line is the one without a result.
            Assert.Contains("\"NONE\"", results[^1]);
            var why = Assert.Single(run.ErrLines);
            Assert.Matches(@"gave up waiting for battle \d of 3 \(campaign \d\) to end after the 3000 frames given for the whole run\.", why);
        }
    }

    [Fact]
    public void Each_battle_line_goes_out_when_its_battle_ends()
    {
        using var run = new Run(FrameBudget.For(null));

        Assert.Equal(0, run.Runs.Autoplay(3));

        var lines = run.Out.Lines;
        Assert.Equal(3, lines.Count);
        // Campaign 1 may take a second try; the climb never goes back.
        var campaigns = lines.Select(l => int.Parse(l.Line.Split(',')[0].Split(':')[1])).ToList();
        Assert.Equal([0, 1], campaigns.Take(2));
        Assert.InRange(campaigns[2], 1, 2);
        // A battle lasts well over five hundred frames, so lines flushed together at the end would share a frame.
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.True(pair.Second.Frame - pair.First.Frame > 500, $"{pair}"));
        // The run stops on the very frame in which its last battle ends.
        Assert.Equal(run.World.Time.FrameCount, lines[^1].Frame);
    }

    [Fact]
    public void A_long_run_rewrites_one_progress_line_and_records_what_each_battle_spent()
    {
        using var run = new Run(FrameBudget.For(null));
        using var progress = new StringWriter();
        // A second runner on the same world, because Progress is set when it is created. It shares
        // Out, so the result lines are still caught.
        var runs = new HeadlessRuns(run.World, FrameBudget.For(null), run.Out, run.Err) { Progress = progress };

        Assert.Equal(0, runs.Autoplay(2));

        // The carriage return makes each text overwrite the one before, and a line break comes
        // only at the end. Campaign 1 after the first battle is the one reached by winning
        // campaign 0.
        Assert.Matches(@"^\rbattle 1/2 · campaign 1 · wins 1\rbattle 2/2 · campaign \d · wins \d\n$", progress.ToString());
        Assert.All(run.Out.Lines, l => Assert.StartsWith("{\"campaign\":", l.Line));
        var record = runs.Record;
        Assert.Equal([0, 1], record.CampaignByBattle);
        // The first lesson recruits a troop before the first battle; gold waits for the first construction.
        Assert.True(record.Battles[0].Spent is { Jewels: > 0 }, $"{record.Battles[0].Spent}");
        Assert.Contains("\"spentGold\":", run.Out.Lines[0].Line);
    }

    /// <summary>
    /// A row holds the command, whether the version gate opens, the frames for each wait and the
    /// start of the error line. 500 frames are enough to reach the home screen but not to finish a
    /// battle, so those rows fail in the second wait.
    /// </summary>
    public static TheoryData<string, bool, int, string> NeverEnding => new()
    {
        { "dump-profile", false, RoomForOneWait, "gave up waiting for the home screen after 3000 frames, the limit of each wait. The version gate is still closed" },
        { "autoplay", false, RoomForOneWait, "gave up waiting for the home screen after 3000 frames, the limit of each wait. The version gate is still closed" },
        { "battle", true, 500, "gave up waiting for battle 1 of 1 (campaign 0) to end after 500 frames, the limit of each wait." },
        { "autoplay", true, 500, "gave up waiting for battle 1 of 2 (campaign 0) to end after 500 frames, the limit of each wait." },
    };

    [Theory]
    [MemberData(nameof(NeverEnding))]
    public void A_wait_that_runs_out_names_itself_in_one_line_and_ends_with_no_outcome(string command, bool gateOpen, int frames, string why)
    {
        // The fake configuration is never told to answer here, which keeps the gate closed.
        using var run = new Run(new FrameBudget(frames, EachWait: true), gateOpen ? null : w => new FakeRemoteConfig(w.Post));

        var status = command switch
        {
            "dump-profile" => run.Runs.DumpProfile(),
            "battle" => run.Runs.Battle(),
            _ => run.Runs.Autoplay(2),
        };

        Assert.Equal(HeadlessRuns.NoOutcome, status);
        Assert.StartsWith("castle-wardens: " + why, Assert.Single(run.ErrLines));
        var output = run.Out.Lines.Select(l => l.Line).ToList();
        // A battle cut short still gets its result line, so the output shows that it was begun.
        // Autoplay stops there, without trying its second battle.
        if (command == "dump-profile") Assert.Empty(output);
        else Assert.Contains("\"result\":\"NONE\"", Assert.Single(output));
    }

    /// <summary>
    /// Answers only after the given delay, and passes on the cancellation token so that an endless
    /// delay can be broken off. The version it serves equals the running one, so the forced update
    /// does not hold up start-up.
    /// </summary>
    private sealed class SlowServer(Func<CancellationToken, Task> delay) : HttpMessageHandler
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            await delay(cancellationToken);
            return new HttpResponseMessage(HttpStatusCode.OK)
            {
                Content = new StringContent($"{{\"force_update_required\":\"true\",\"force_update_current_version\":{AppVersion.Current}}}"),
            };
        }
    }

    /// <summary>
    /// The handler answers in place of a network, so the address is never contacted.
    /// </summary>
    private static Func<World, IRemoteConfig> Served(Func<CancellationToken, Task> delay) =>
        w => HttpRemoteConfig.TryCreate("http://config.test/wardens", new FakeClock(DateTime.Now), w.Post, out _, new SlowServer(delay))!;

    [Fact]
    public void A_fetch_on_its_way_costs_no_frames()
    {
        // Both runs do the same work, but the second waits about 30 ms of real time for its
        // answer. If frames went on during that wait, its count and the frames noted with its
        // lines would be higher.
        using var local = new Run(FrameBudget.For(null));
        using var remote = new Run(FrameBudget.For(null), Served(ct => Task.Delay(30, ct)));

        Assert.Equal(0, local.Runs.DumpProfile());
        Assert.Equal(0, remote.Runs.DumpProfile());

        Assert.Equal(local.World.Time.FrameCount, remote.World.Time.FrameCount);
        Assert.Equal(local.Out.Lines, remote.Out.Lines);
    }

    [Fact]
    public void A_server_that_never_answers_is_given_up_on_in_wall_time_with_one_line()
    {
        // The server never answers, so only the wall-time limit can end the wait, and with zero it
        // does so at the first check.
        using var run = new Run(FrameBudget.For(null), Served(ct => Task.Delay(Timeout.Infinite, ct)), networkWait: TimeSpan.Zero);

        Assert.Equal(HeadlessRuns.NoOutcome, run.Runs.DumpProfile());

        Assert.Equal("castle-wardens: gave up waiting for the home screen: the configuration server did not answer within 0 s of wall time.",
            Assert.Single(run.ErrLines).TrimEnd());
        Assert.Empty(run.Out.Lines);
        // It stopped as soon as the fetch was asked for, a second into start-up, not after an hour of frames.
        Assert.InRange(run.World.Time.FrameCount, 1, 120);
    }
}

/*
 * Checks the named, delayed calls that a Behaviour plans with Invoke: when they run, in what
 * order, and what cancels them. Small behaviours plan calls and record what ran; the tests advance
 * the world by frames, 60 to the second, and read those records. Calls belong to the component
 * that planned them and end with its object, but not with its being disabled.
 */
namespace Wardens.Engine.Tests.Core;

public class SchedulerTests
{
    /// <summary>A unit whose stun ends by a named reversal that yields to a later application.</summary>
    private sealed class Stunnable : Behaviour
    {
        public bool stunned;
        public List<bool> pendingSeenByReversal = new();

        public void Stun(float duration)
        {
            stunned = true;
            Invoke("EndStun", duration, EndStun);
        }

        private void EndStun()
        {
            // The call now running no longer counts as pending, so true here means that a later
            // Stun has planned another reversal, and this one must leave the stun in place.
            pendingSeenByReversal.Add(IsInvoking("EndStun"));
            if (IsInvoking("EndStun")) return;
            stunned = false;
        }
    }

    [Fact]
    public void The_running_call_is_not_pending_so_the_latest_of_overlapping_reversals_decides()
    {
        var world = TestKit.NewWorld();
        var unit = world.CreateObject("enemy").AddComponent<Stunnable>();
        unit.Stun(1f);
        world.Run(30);
        // The second stun starts at 0.5 s and ends at 1.5 s. The next 36 frames reach 1.1 s, past
        // the first reversal only; 30 more reach 1.6 s, past both.
        unit.Stun(1f);

        world.Run(36);
        Assert.Equal([true], unit.pendingSeenByReversal);
        Assert.True(unit.stunned);

        world.Run(30);
        Assert.Equal([true, false], unit.pendingSeenByReversal);
        Assert.False(unit.stunned);
        Assert.False(unit.IsInvoking());
    }

    private sealed class Caller : Behaviour
    {
        public List<string> ran = new();
        public void Plan(string name, float delay) => Invoke(name, delay, () => ran.Add(name));
    }

    [Theory]
    [InlineData(null, new string[0], new[] { "a", "b" })]
    [InlineData("a", new[] { "b" }, new[] { "a", "b" })]
    [InlineData("b", new[] { "a" }, new[] { "a", "b" })]
    public void CancelInvoke_cancels_what_is_pending_on_that_component_only(string? name, string[] firstRuns, string[] otherRuns)
    {
        var world = TestKit.NewWorld();
        var obj = world.CreateObject("unit");
        var first = obj.AddComponent<Caller>();
        // Two components of one type on one object, with the same call names, show that cancelling
        // goes by component, not by object or name alone.
        var other = obj.AddComponent<Caller>();
        foreach (var c in new[] { first, other })
        {
            c.Plan("a", 0.1f);
            c.Plan("b", 0.2f);
        }

        if (name == null) first.CancelInvoke();
        else first.CancelInvoke(name);
        // "a" is still pending only where "b" was cancelled: null cancels both calls, and "a"
        // cancels itself.
        Assert.Equal(name == "b", first.IsInvoking("a"));
        world.Run(30);

        Assert.Equal(firstRuns, first.ran);
        Assert.Equal(otherRuns, other.ran);
    }

    private sealed class ZeroDelay : Behaviour
    {
        public string when = "update";
        public List<long> ranOnFrames = new();
        private bool planned;

        public void PlanNow() => Invoke("Now", 0, () => ranOnFrames.Add(World.Time.FrameCount));

        protected internal override void Update()
        {
            if (planned) return;
            planned = true;
            if (when == "update") PlanNow();
            // Here the zero-delay call is planned from inside another: First is planned in frame 1
            // and runs in frame 2, and what it plans then runs in frame 3, not within the same
            // pass.
            if (when == "call") Invoke("First", 0, PlanNow);
        }
    }

    [Theory]
    [InlineData("setup", 1)]
    [InlineData("update", 2)]
    [InlineData("call", 3)]
    public void A_delay_0_call_runs_on_the_next_frame(string when, long expectedFrame)
    {
        var world = TestKit.NewWorld();
        var c = world.CreateObject("u").AddComponent(new ZeroDelay { when = when });
        // Planned before the first frame, the call runs in frame 1; planned in the Update of frame
        // 1, it has to wait for frame 2.
        if (when == "setup") c.PlanNow();
        world.Run(5);
        Assert.Equal([expectedFrame], c.ranOnFrames);
    }

    [Fact]
    public void Named_calls_run_while_disabled_or_inactive_and_end_with_the_object()
    {
        var world = TestKit.NewWorld();
        var obj = world.CreateObject("u");
        var c = obj.AddComponent<Caller>();
        c.Plan("a", 0.05f);
        c.Plan("b", 0.5f);
        c.Enabled = false;
        obj.SetActive(false);
        world.Run(10);
        Assert.Equal(["a"], c.ran);

        // Call "b" was due at 0.5 s, within the 60 frames that follow, so only the removal of its
        // object can have kept it from running.
        world.Destroy(obj);
        world.Run(60);
        Assert.Equal(["a"], c.ran);
        Assert.Equal(0, world.Scheduler.PendingCount);
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(-3f)]
    public void A_broken_delay_means_now_and_holds_up_no_other_call_or_removal(float delay)
    {
        var world = TestKit.NewWorld();
        var c = world.CreateObject("u").AddComponent<Caller>();
        // NaN compares false with any number, so a due time made from it could upset the ordering
        // and block the calls behind it; it has to count as no delay.
        c.Plan("broken", delay);
        c.Plan("later", 0.1f);
        var doomed = world.CreateObject("doomed");
        world.Destroy(doomed, delay);
        world.Run(10);
        Assert.Equal(["broken", "later"], c.ran);
        Assert.False(World.Exists(doomed));
    }

    [Fact]
    public void Calls_due_at_the_same_frame_run_in_due_order_then_in_scheduling_order()
    {
        var world = TestKit.NewWorld();
        var c = world.CreateObject("u").AddComponent<Caller>();
        // All three delays are shorter than one frame of about 0.0167 s, so they fall due
        // together: 0.005 goes first, and the two at 0.010 keep the order in which they were
        // planned.
        c.Plan("late", 0.010f);
        c.Plan("early", 0.005f);
        c.Plan("late2", 0.010f);
        world.Run(1);
        Assert.Equal(["early", "late", "late2"], c.ran);
    }
}

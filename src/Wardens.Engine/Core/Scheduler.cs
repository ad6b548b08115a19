/*
 * Queues delayed calls and runs them in order of due time. Schedule puts a call both in the shared
 * queue and in its owner's PendingCalls, where Cancel finds it by name and CancelAll finds the
 * rest. Cancelling only marks the call and takes it off the owner's list; it stays queued until
 * RunDue reaches it and drops it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Wardens.Engine;

internal sealed class ScheduledCall
{
    public required Component Owner { get; init; }
    public required string Name { get; init; }
    public required Action Action { get; init; }
    public required double Due { get; init; }
    public required long Seq { get; init; }
    public required long FrameAdded { get; init; }
    public bool Cancelled { get; set; }
}

/// <summary>
/// Named delayed calls per component, in game time. A call scheduled during a frame runs on a later
/// frame even with delay 0; a running call no longer counts as pending, so it can reschedule itself.
/// </summary>
public sealed class Scheduler
{
    private readonly PriorityQueue<ScheduledCall, (double, long)> queue = new();
    private readonly GameTime time;
    private long seq;

    internal Scheduler(GameTime time) => this.time = time;

    /// <summary>
    /// Cancelled calls count too until RunDue reaches them.
    /// </summary>
    public int PendingCount => queue.Count;

    internal void Schedule(Component owner, string name, float delay, Action action)
    {
        var call = new ScheduledCall
        {
            Owner = owner, Name = name, Action = action, Due = time.Time + GameTime.Delay(delay),
            Seq = seq++, FrameAdded = time.FrameCount,
        };
        (owner.PendingCalls ??= new()).Add(call);
        // Seq breaks ties, because PriorityQueue promises no order among equal priorities: two
        // calls due at 2.5 run in the order they were scheduled.
        queue.Enqueue(call, (call.Due, call.Seq));
    }

    [SuppressMessage("Performance", "CA1822",
        Justification = "A call is cancelled through the scheduler that queued it; its mark sits on the owner only so a lookup by name stays cheap.")]
    internal void Cancel(Component owner, string name)
    {
        if (owner.PendingCalls == null) return;
        foreach (var c in owner.PendingCalls)
            if (c.Name == name) c.Cancelled = true;
        owner.PendingCalls.RemoveAll(c => c.Name == name);
    }

    [SuppressMessage("Performance", "CA1822",
        Justification = "Calls are cancelled through the scheduler that queued them, as Cancel is.")]
    internal void CancelAll(Component owner)
    {
        if (owner.PendingCalls == null) return;
        foreach (var c in owner.PendingCalls) c.Cancelled = true;
        owner.PendingCalls.Clear();
    }

    internal void RunDue(World world)
    {
        // Stopping at a call added this frame holds back no older due call: its due time is no
        // earlier than now and its Seq is higher, so it sorts behind them.
        while (queue.TryPeek(out var call, out _) && call.Due <= time.Time && call.FrameAdded < time.FrameCount)
        {
            queue.Dequeue();
            if (call.Cancelled) continue;
            call.Owner.PendingCalls?.Remove(call);
            if (call.Owner.GameObject.IsRemoved) continue;
            using var _ = world.Act(call.Owner);
            call.Action();
        }
    }
}

/*
 * Runs iterator routines for components over many frames. CoroutineRunner.Start steps a routine at
 * once, up to its first wait, and lists it if it has not ended; RunDue then steps the listed
 * routines that are ready. Step pulls values from the iterator and turns a yielded one into a
 * wait, which IsReady tests on later frames. Stopping only sets IsDone, and finished routines
 * leave the list at the end of RunDue.
 */
using System.Collections;

namespace Wardens.Engine;

/// <summary>What a routine waits for between its steps.</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds, false);
    public static Wait Realtime(float seconds) => new WaitSeconds(seconds, true);
    public static Wait Until(Func<bool> condition) => new WaitUntil(condition);

    internal abstract void Begin(GameTime time);
    internal abstract bool IsDone(GameTime time);
}

internal sealed class WaitSeconds(float seconds, bool realtime) : Wait
{
    private double until;
    internal override void Begin(GameTime time) => until = (realtime ? time.UnscaledTime : time.Time) + GameTime.Delay(seconds);
    /// <summary>
    /// Both clocks are running sums of frame deltas, so the small tolerance lets a sum that rounds
    /// just short of the due time count.
    /// </summary>
    internal override bool IsDone(GameTime time) => (realtime ? time.UnscaledTime : time.Time) >= until - 1e-9;
}

internal sealed class WaitUntil(Func<bool> condition) : Wait
{
    internal override void Begin(GameTime time) { }
    internal override bool IsDone(GameTime time) => condition();
}

/// <summary>A running routine; yield it from another routine to wait for its end.</summary>
public sealed class Coroutine
{
    private readonly Stack<IEnumerator> stack = new();
    private Wait? wait;
    private Coroutine? waitingFor;
    private long resumeFrame;

    internal Coroutine(Component owner, IEnumerator routine)
    {
        Owner = owner;
        stack.Push(routine);
    }

    public Component Owner { get; }
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal bool IsReady(GameTime time)
    {
        if (time.FrameCount < resumeFrame) return false;
        if (waitingFor != null) return waitingFor.IsDone;
        return wait == null || wait.IsDone(time);
    }

    /// <summary>Runs the routine up to its next wait.</summary>
    internal void Step(GameTime time, CoroutineRunner runner)
    {
        wait = null;
        waitingFor = null;
        while (!IsDone && stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext())
            {
                stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                // A nested routine starts in the same frame, and its caller goes on in the frame
                // it ends, since both paths loop without returning.
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case Wait w:
                    w.Begin(time);
                    wait = w;
                    break;
                case Coroutine other:
                    waitingFor = other;
                    break;
            }
            // Even a wait that is already over costs a frame: a step in frame 10 resumes in frame
            // 11 at the earliest. A yielded null, or a value no case matches, waits for just that.
            resumeFrame = time.FrameCount + 1;
            return;
        }
        IsDone = true;
    }
}

/// <summary>Steps every routine of the world once per frame, at the point where waits fall due.</summary>
public sealed class CoroutineRunner
{
    private readonly List<Coroutine> running = new();
    private readonly GameTime time;

    internal CoroutineRunner(GameTime time) => this.time = time;

    public int Count => running.Count;

    internal Coroutine Start(Component owner, IEnumerator routine)
    {
        var co = new Coroutine(owner, routine);
        // An inactive or removed owner gets a routine that is already done and never stepped, so
        // another routine yielding it is not held up for good.
        if (!owner.GameObject.ActiveInHierarchy || owner.GameObject.IsRemoved)
        {
            co.Stop();
            return co;
        }
        using (owner.World.Act(owner)) co.Step(time, this);
        if (!co.IsDone) running.Add(co);
        return co;
    }

    internal void StopAll(Component owner)
    {
        foreach (var co in running)
            if (co.Owner == owner) co.Stop();
    }

    internal void StopAllOn(GameObject obj)
    {
        foreach (var co in running)
            if (co.Owner.GameObject == obj) co.Stop();
    }

    internal void RunDue(World world)
    {
        // Routines started during the pass land beyond this count, their first step already taken
        // in Start. Entries are removed only after the loop, so the indexes hold.
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = running[i];
            if (co.IsDone || !co.IsReady(time)) continue;
            using var _ = world.Act(co.Owner);
            co.Step(time, this);
        }
        running.RemoveAll(c => c.IsDone);
    }
}

/*
 * Checks when coroutines advance, what they can wait for and what ends them. Ticker supplies two
 * routines: CountFrames turns resumptions into a number, and Sequence logs its progress through a
 * nested routine and a gate. Tests start them outside a frame, where the first stretch runs at
 * once, then step the world frame by frame. Expected counts therefore include one tick from the
 * start itself.
 */
using System.Collections;

namespace Wardens.Engine.Tests.Core;

public class CoroutineTests
{
    private sealed class Ticker : Behaviour
    {
        public int ticks;
        public List<string> steps = new();

        public IEnumerator CountFrames()
        {
            while (true)
            {
                // Counts before yielding, so ticks is 1 straight after StartCoroutine and grows by
                // one per frame resumed: 6 after five frames.
                ticks++;
                yield return null;
            }
        }

        public IEnumerator Sequence(Func<bool> gate)
        {
            steps.Add("begin");
            yield return Inner();
            steps.Add("after inner");
            yield return Wait.Until(gate);
            steps.Add("after gate");
        }

        private IEnumerator Inner()
        {
            steps.Add("inner");
            yield return Wait.Seconds(0.1f);
            steps.Add("inner done");
        }
    }

    [Fact]
    public void A_routine_goes_on_while_its_behaviour_is_disabled_and_stops_with_its_objects_deactivation()
    {
        var world = TestKit.NewWorld();
        var obj = world.CreateObject("u");
        var t = obj.AddComponent<Ticker>();
        var routine = t.StartCoroutine(t.CountFrames());
        Assert.Equal(1, t.ticks);

        t.Enabled = false;
        world.Run(5);
        Assert.Equal(6, t.ticks);

        obj.SetActive(false);
        world.Run(5);
        obj.SetActive(true);
        world.Run(5);
        // Reactivating the object does not revive the routine: ticks stays at 6 through five more
        // active frames.
        Assert.Equal(6, t.ticks);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_stops_when_its_parent_is_deactivated_or_its_object_removed()
    {
        var world = TestKit.NewWorld();
        var parent = world.CreateObject("p");
        var a = parent.AddChild("a").AddComponent<Ticker>();
        var b = world.CreateObject("b").AddComponent<Ticker>();
        a.StartCoroutine(a.CountFrames());
        b.StartCoroutine(b.CountFrames());
        parent.SetActive(false);
        world.Destroy(b.GameObject);
        world.Run(5);
        // Deactivation ends a's routine at once, leaving 1. Destroy takes effect only at the end
        // of the next frame, so b ticks once more and reaches 2.
        Assert.Equal((1, 2), (a.ticks, b.ticks));
        Assert.Equal(0, world.Coroutines.Count);
    }

    [Fact]
    public void Routines_run_to_the_first_yield_at_once_then_nest_and_wait_for_conditions()
    {
        var world = TestKit.NewWorld();
        var t = world.CreateObject("u").AddComponent<Ticker>();
        var open = false;
        t.StartCoroutine(t.Sequence(() => open));
        Assert.Equal(["begin", "inner"], t.steps);

        // At 60 frames a second the 0.1 second wait spans about six frames. Five frames (0.083 s)
        // fall short and seven (0.117 s) are past it, so the test does not hang on rounding at the
        // sixth.
        world.Run(5);
        Assert.Equal(["begin", "inner"], t.steps);
        world.Run(2);
        Assert.Equal(["begin", "inner", "inner done", "after inner"], t.steps);

        world.Run(10);
        open = true;
        world.Run(1);
        Assert.Equal("after gate", t.steps[^1]);
    }

    [Fact]
    public void StopCoroutine_and_StopAllCoroutines_end_only_that_components_routines()
    {
        var world = TestKit.NewWorld();
        var obj = world.CreateObject("u");
        var a = obj.AddComponent<Ticker>();
        var b = obj.AddComponent<Ticker>();
        var first = a.StartCoroutine(a.CountFrames());
        a.StartCoroutine(a.CountFrames());
        var others = b.StartCoroutine(b.CountFrames());

        a.StopCoroutine(first);
        // Passing b's routine to a must do nothing. The starts give a 2 and b 1; after one frame a
        // has 3, as only its second routine ran, and b goes on to 5.
        a.StopCoroutine(others);
        world.Run(1);
        Assert.Equal(3, a.ticks);
        a.StopAllCoroutines();
        world.Run(3);
        Assert.Equal((3, 5), (a.ticks, b.ticks));
    }

    [Fact]
    public void Removing_a_component_alone_ends_its_routines_and_calls()
    {
        var world = TestKit.NewWorld();
        var obj = world.CreateObject("u");
        var t = obj.AddComponent<Ticker>();
        var other = obj.AddComponent<Ticker>();
        t.StartCoroutine(t.CountFrames());
        other.StartCoroutine(other.CountFrames());
        var called = false;
        t.Invoke("Later", 0.05f, () => called = true);

        world.DestroyComponent(t);
        world.Run(10);

        // Unlike a destroyed object, the removed component gets no further tick. The 0.05 second
        // call would have come due within these ten frames, so its absence shows it was cancelled.
        Assert.Equal((1, 11), (t.ticks, other.ticks));
        Assert.False(called);
        Assert.DoesNotContain(t, obj.Components);
    }

    private sealed class WaitsForOther : Behaviour
    {
        public bool done;

        public IEnumerator Outer(Coroutine other)
        {
            yield return other;
            done = true;
        }
    }

    [Fact]
    public void A_routine_can_wait_for_another_to_end()
    {
        var world = TestKit.NewWorld();
        var t = world.CreateObject("u").AddComponent<Ticker>();
        var w = t.GameObject.AddComponent<WaitsForOther>();
        var open = false;
        var inner = t.StartCoroutine(t.Sequence(() => open));
        w.StartCoroutine(w.Outer(inner));
        // Thirty frames are half a second, well past the inner 0.1 second wait, so only the closed
        // gate still holds both routines back.
        world.Run(30);
        Assert.False(w.done);
        open = true;
        world.Run(3);
        Assert.True(w.done);
    }
}

/*
 * Checks the order in which the world calls components, when removals and scene loads take effect,
 * and how messages, posted actions and the current world behave. Most lifecycle tests share one
 * log list among their probes, so the list shows order across objects as well as within one. Calls
 * made between frames act on that list at once or wait for the next Run, and the assertions around
 * each Run pin down which. Clearing the log drops setup entries, so the later expectations cover
 * only the step under test.
 */
namespace Wardens.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void A_component_lives_through_awake_enable_start_updates_then_disable_and_destroy()
    {
        var world = TestKit.NewWorld();
        var log = new List<string>();
        var obj = world.CreateObject("u");
        obj.AddComponent(new Probe { log = log });
        Assert.Equal(["u.Awake", "u.OnEnable"], log);

        world.Run(2);
        Assert.Equal(["u.Awake", "u.OnEnable", "u.Start", "u.Update", "u.LateUpdate", "u.Update", "u.LateUpdate"], log);

        log.Clear();
        world.Destroy(obj);
        // Destroy only marks the object: it still exists and gets one more Update and LateUpdate
        // before OnDisable and OnDestroy close the frame.
        Assert.True(World.Exists(obj));
        world.Run(1);
        Assert.Equal(["u.Update", "u.LateUpdate", "u.OnDisable", "u.OnDestroy"], log);
        Assert.False(World.Exists(obj));

        world.Run(3);
        Assert.Equal(4, log.Count);
    }

    [Fact]
    public void Disabled_behaviours_and_inactive_objects_get_no_update_and_start_waits_for_the_first_enabled_frame()
    {
        var world = TestKit.NewWorld();
        var log = new List<string>();
        var inactive = world.CreateObject("off");
        inactive.SetActive(false);
        inactive.AddComponent(new Probe { log = log });
        var disabled = world.CreateObject("dis").AddComponent(new Probe { log = log });
        disabled.Enabled = false;
        log.Clear();

        world.Run(3);
        Assert.Empty(log);

        log.Clear();
        inactive.SetActive(true);
        disabled.Enabled = true;
        world.Run(1);
        // OnEnable comes straight from the two assignments, in their order. The frame then
        // finishes each phase for both objects before the next begins: both Start, both Update,
        // both LateUpdate. No off.Awake appears, so activation does not trigger it.
        Assert.Equal(["off.OnEnable", "dis.OnEnable", "off.Start", "dis.Start", "off.Update", "dis.Update", "off.LateUpdate", "dis.LateUpdate"], log);
    }

    [Fact]
    public void A_component_added_during_update_starts_on_the_next_frame_before_its_first_update()
    {
        var world = TestKit.NewWorld();
        var log = new List<string>();
        world.CreateObject("s").AddComponent(new SpawnOnce { log = log });
        world.Run(1);
        // Awake and OnEnable run inside AddComponent, but the new probe gets neither Update nor
        // LateUpdate in the frame that created it.
        Assert.Equal(["late.Awake", "late.OnEnable"], log);
        world.Run(1);
        Assert.Equal(["late.Awake", "late.OnEnable", "late.Start", "late.Update", "late.LateUpdate"], log);
    }

    [Fact]
    public void Removing_an_object_removes_its_children_and_a_timed_removal_waits_for_game_time()
    {
        var world = TestKit.NewWorld();
        var parent = world.CreateObject("p");
        var child = parent.AddChild("c");
        world.Destroy(parent, 0.5f);
        // Half a second is 30 frames at 60 a second: 25 frames are too few, and 35 in all are
        // enough. The margins keep rounding out of the result.
        world.Run(25);
        Assert.True(World.Exists(child));
        world.Run(10);
        Assert.False(World.Exists(parent));
        Assert.False(World.Exists(child));
        Assert.DoesNotContain(parent, world.Roots);
    }

    [Fact]
    public void Objects_are_found_by_tag_in_creation_order_while_they_exist_and_are_active()
    {
        var world = TestKit.NewWorld();
        var a = world.CreateObject("a");
        var b = world.CreateObject("b");
        var c = world.CreateObject("c");
        // Tags are given in the order c, a, b so that a result in tagging order would differ from
        // the expected creation order.
        foreach (var o in new[] { c, a, b }) o.Tag = "Enemy";
        b.SetActive(false);
        Assert.Equal([a, c], world.FindWithTag("Enemy"));
        world.Destroy(a);
        world.Run(1);
        Assert.Equal([c], world.FindWithTag("Enemy"));
        c.Tag = "Hero";
        Assert.Empty(world.FindWithTag("Enemy"));
    }

    private sealed class SpawnOnce : Behaviour
    {
        public List<string> log = new();
        private bool done;

        protected internal override void Update()
        {
            // Without this guard the second frame would create another "late" object, and its
            // Awake and OnEnable would spoil the expected log.
            if (done) return;
            done = true;
            World.CreateObject("late").AddComponent(new Probe { log = log });
        }
    }
}

public class SceneTests
{
    [Fact]
    public void Loading_a_scene_removes_everything_but_the_survivors_and_runs_the_builder()
    {
        var world = TestKit.NewWorld();
        var log = new List<string>();
        var profile = world.CreateObject("profile");
        profile.SurvivesSceneLoad = true;
        var keptChild = profile.AddChild("kept");
        var old = world.CreateObject("old");
        old.AddComponent(new Probe { log = log });
        world.Run(1);
        log.Clear();

        GameObject? built = null;
        // Called outside a frame, the load completes before LoadScene returns, so the assertions
        // need no Run. The kept child has no flag of its own and survives through its parent.
        world.LoadScene(w => built = w.CreateObject("fresh"));

        Assert.Equal(["old.OnDisable", "old.OnDestroy"], log);
        Assert.False(World.Exists(old));
        Assert.True(World.Exists(profile));
        Assert.True(World.Exists(keptChild));
        Assert.Equal([profile, built!], world.Roots);
    }

    [Fact]
    public void A_scene_load_asked_for_during_a_frame_happens_at_the_end_of_that_frame()
    {
        var world = TestKit.NewWorld();
        var log = new List<string>();
        world.CreateObject("loader").AddComponent(new LoadOnFirstUpdate { log = log });
        world.CreateObject("later").AddComponent(new Probe { log = log });
        world.Run(1);
        Assert.Contains("later.Update", log);
        Assert.Contains("later.LateUpdate", log);
        // "built" is the last entry, so the builder runs after the old objects have logged their
        // removal.
        Assert.Equal("built", log[^1]);
        Assert.Equal(["next"], world.Roots.Select(r => r.Name));
    }

    [Fact]
    public void Re_parenting_decides_what_a_scene_load_keeps()
    {
        var world = TestKit.NewWorld();
        var profile = world.CreateObject("profile");
        profile.SurvivesSceneLoad = true;
        var adopted = world.CreateObject("adopted");
        var holder = world.CreateObject("holder");
        holder.SurvivesSceneLoad = true;
        var released = holder.AddChild("released");

        adopted.SetParent(profile);
        released.SetParent(null);
        // The adopted object leaves the roots, and the released one joins them at the end. Neither
        // carries SurvivesSceneLoad itself, so its fate follows the root it now hangs under.
        Assert.Equal([profile, holder, released], world.Roots);

        world.LoadScene(_ => { });
        Assert.True(World.Exists(adopted));
        Assert.False(World.Exists(released));
        Assert.Equal([profile, holder], world.Roots);
    }

    private sealed class LoadOnFirstUpdate : Behaviour
    {
        public List<string> log = new();

        /// <summary>
        /// Needs no run-once flag: the load removes this object at the end of the same frame, so
        /// there is no second Update.
        /// </summary>
        protected internal override void Update() =>
            World.LoadScene(w =>
            {
                w.CreateObject("next");
                log.Add("built");
            });
    }
}

public interface IPing
{
    void Ping(int n);
}

public class MessageTests
{
    private sealed class Listener : Component, IPing
    {
        public int got;
        public void Ping(int n) => got += n;
    }

    private sealed class Deaf : Component
    {
    }

    [Fact]
    public void Send_reaches_every_component_of_that_object_that_speaks_the_message_and_not_its_children()
    {
        var world = TestKit.NewWorld();
        var obj = world.CreateObject("unit");
        var first = obj.AddComponent<Listener>();
        // Stands between the two listeners, so Send must skip a component without IPing and still
        // reach the one after it.
        obj.AddComponent<Deaf>();
        var second = obj.AddComponent<Listener>();
        var child = obj.AddChild("weapon").AddComponent<Listener>();

        obj.Send<IPing>(p => p.Ping(3));

        Assert.Equal((3, 3, 0), (first.got, second.got, child.got));
    }

    [Fact]
    public void Posted_actions_from_another_thread_run_at_the_start_of_the_next_frame()
    {
        var world = TestKit.NewWorld();
        long ranOnFrame = -1;
        var t = new Thread(() => world.Post(() => ranOnFrame = world.Time.FrameCount));
        t.Start();
        // Joining first makes sure the action has been queued, so the -1 below shows that Post did
        // not run it on the calling thread.
        t.Join();
        Assert.Equal(-1, ranOnFrame);
        world.Run(1);
        Assert.Equal(1, ranOnFrame);
    }

    [Fact]
    public void An_action_that_posts_itself_again_runs_once_per_frame()
    {
        var world = TestKit.NewWorld();
        var runs = new List<long>();
        void Poll()
        {
            runs.Add(world.Time.FrameCount);
            // Posts while the queue is being run; the new entry must wait for the next frame,
            // since draining until empty would never end.
            world.Post(Poll);
        }
        world.Post(Poll);
        world.Run(3);
        Assert.Equal([1, 2, 3], runs);
    }

    [Fact]
    public void Each_world_keeps_its_own_current_scope()
    {
        var a = TestKit.NewWorld();
        var b = TestKit.NewWorld();
        // Compared with the value found on entry instead of null, because a world may already be
        // current when the test starts.
        var before = World.CurrentOrNull;
        using (a.Enter())
        {
            Assert.Same(a, World.Current);
            using (b.Enter()) Assert.Same(b, World.Current);
            Assert.Same(a, World.Current);
        }
        Assert.Same(before, World.CurrentOrNull);
    }
}

/*
 * Checks when clip events fire, what arguments they carry, and how tracks write to objects.
 * Listener is the receiver: each of its operations records its name, its argument and the world
 * time, and the tests read that list; the animator tests use it too. Player puts a Listener and an
 * Engine.Animation holding one clip on the same object and starts the clip before any frame has
 * run. Tests then advance the world by frames of 1/60 s, or by longer steps with Step.
 */
namespace Wardens.Engine.Tests.Animation;

/// <summary>Receives the operations clip events call.</summary>
internal sealed class Listener : Behaviour
{
    public List<(string Op, object? Arg, double At)> calls = new();

    private void Note(string op, object? arg) => calls.Add((op, arg, World.Time.Time));

    /// <summary>
    /// Clips name these operations by string, so renaming one means changing the matching On calls
    /// in the tests. The different parameter types are there for the argument conversion cases.
    /// </summary>
    public void Release() => Note(nameof(Release), null);
    public void Count(int n) => Note(nameof(Count), n);
    public void Scale(float f) => Note(nameof(Scale), f);
    public void Toggle(bool b) => Note(nameof(Toggle), b);
    public void Say(string s) => Note(nameof(Say), s);

    public IEnumerable<string> Ops => calls.Select(c => c.Op);
}

public class ClipEventTests
{
    /// <summary>
    /// The type is written Engine.Animation because plain Animation would mean the namespace these
    /// tests are in.
    /// </summary>
    private static (World World, Listener Listener, Engine.Animation Player) Player(AnimationClip clip)
    {
        var world = TestKit.NewWorld();
        var obj = world.CreateObject("unit");
        var listener = obj.AddComponent<Listener>();
        var player = new Engine.Animation { clips = [clip] };
        obj.AddComponent(player);
        player.Play(clip.Name);
        return (world, listener, player);
    }

    [Fact]
    public void An_event_fires_once_at_its_time()
    {
        var (world, listener, _) = Player(new AnimationClip("shoot", 1f).On(0.5f, "Release"));
        // The event at 0.5 s falls on frame 30, so 29 frames must leave the list empty and one
        // more must fill it. The 120 frames after that run well past the end of the clip.
        world.Run(29);
        Assert.Empty(listener.calls);
        world.Run(1);
        Assert.Single(listener.calls);
        world.Run(120);
        Assert.Single(listener.calls);
    }

    [Fact]
    public void Events_a_long_frame_steps_over_all_fire_once_in_time_order()
    {
        // The events are added in the order c, a, b, so a correct result must come from sorting by
        // time. The first step of 0.9 s passes all three at once; the second passes the end of the
        // clip and must add nothing.
        var (world, listener, _) = Player(new AnimationClip("combo", 1f).On(0.6f, "Say", "c").On(0.2f, "Say", "a").On(0.4f, "Say", "b"));
        world.Step(0.9f);
        world.Step(0.9f);
        Assert.Equal(["a", "b", "c"], listener.calls.Select(c => (string)c.Arg!));
    }

    [Fact]
    public void A_looping_clip_fires_its_events_once_per_lap_also_at_time_0()
    {
        var (world, listener, _) = Player(new AnimationClip("walk", 0.5f, loop: true).On(0f, "Count", 0).On(0.25f, "Count", 1));
        // Seventy frames are about 1.17 s, so events fall at 0, 0.25, 0.5, 0.75 and 1 s; the next,
        // at 1.25 s, is not reached.
        world.Run(70);
        Assert.Equal([0, 1, 0, 1, 0], listener.calls.Select(c => (int)c.Arg!));
    }

    [Fact]
    public void A_lap_that_ends_exactly_on_a_frame_fires_the_time_0_event_once()
    {
        var (world, listener, _) = Player(new AnimationClip("walk", 0.5f, loop: true).On(0f, "Count", 0).On(0.25f, "Count", 1));
        // The second and fourth steps end exactly on a lap boundary, at 0.5 s and 1 s. The time 0
        // event there belongs both to the end of one lap and to the start of the next, but must be
        // counted once.
        for (var i = 0; i < 4; i++) world.Step(0.25f);
        Assert.Equal([0, 1, 0, 1, 0], listener.calls.Select(c => (int)c.Arg!));
    }

    [Fact]
    public void An_event_at_time_0_fires_once_even_while_the_game_is_paused()
    {
        var (world, listener, _) = Player(new AnimationClip("appear", 1f).On(0f, "Release"));
        // Set before the first frame, so clip time stays at 0 for ten frames. The event must
        // neither wait for time to move nor repeat in each paused frame, nor come again once time
        // runs.
        world.Time.TimeScale = 0;
        world.Run(10);
        Assert.Single(listener.calls);
        world.Time.TimeScale = 1;
        world.Run(90);
        Assert.Single(listener.calls);
    }

    [Theory]
    [InlineData("Count", 3, 3)]
    [InlineData("Count", 2.0f, 2)]
    [InlineData("Scale", 1.5f, 1.5f)]
    [InlineData("Scale", 2, 2f)]
    [InlineData("Toggle", true, true)]
    [InlineData("Say", "hit", "hit")]
    public void An_event_carries_its_argument_converted_to_the_operations_parameter(string op, object arg, object expected)
    {
        var (world, listener, _) = Player(new AnimationClip("c", 0.2f).On(0.1f, op, arg));
        world.Run(20);
        // The arguments are compared as boxed objects, so the type counts as well as the value: a
        // float 2 passed to Count must arrive as an int 2.
        Assert.Equal((op, expected), (listener.calls.Single().Op, listener.calls.Single().Arg));
    }

    [Fact]
    public void An_event_without_an_argument_calls_the_operation_and_an_unknown_operation_is_ignored()
    {
        // Listener has no operation called "Nothing". Its event comes first, so the test also
        // shows that an ignored event does not hold up the one after it.
        var (world, listener, _) = Player(new AnimationClip("c", 0.2f).On(0.05f, "Nothing").On(0.1f, "Release"));
        world.Run(20);
        Assert.Equal(["Release"], listener.Ops);
    }

    [Fact]
    public void Play_does_not_restart_a_running_clip_and_Replay_does()
    {
        var (world, listener, player) = Player(new AnimationClip("notice", 0.5f).On(0.1f, "Release"));
        world.Run(12);
        // At 0.2 s the event at 0.1 s has already fired. A restart here would fire it a second
        // time within the next 30 frames; instead the clip runs out at 0.5 s.
        player.Play("notice");
        world.Run(30);
        Assert.Single(listener.calls);
        Assert.False(player.IsPlaying);

        // The clip has ended, so this Play starts it afresh and gives the second call. Replay then
        // restarts it at 0.2 s, while it is still running, and gives the third.
        player.Play("notice");
        world.Run(12);
        player.Replay("notice");
        world.Run(12);
        Assert.Equal(3, listener.calls.Count);
    }

    [Fact]
    public void Tracks_set_the_property_on_the_object_or_a_child_by_path()
    {
        var world = TestKit.NewWorld();
        var obj = world.CreateObject("unit");
        var bar = obj.AddChild("bar");
        var sprite = bar.AddComponent<SpriteRenderer>();
        // An empty path means the object that holds the animation, and "bar" its child of that
        // name.
        var clip = new AnimationClip("grow", 1f)
            .Add(new Track("", "position.y", [new Keyframe(0, 0), new Keyframe(1, 2)]))
            .Add(new Track("bar", "color.a", [new Keyframe(0, 1), new Keyframe(1, 0)]))
            .Add(new Track("bar", "active", [new Keyframe(0, 1), new Keyframe(0.75f, 0)]));
        // The clip is started through playAutomatically, so no call to Play is needed.
        obj.AddComponent(new Engine.Animation { clips = [clip], playAutomatically = "grow" });

        // Halfway through the clip, y is 1 and alpha 0.5, both in the middle of their two keys.
        // The bar is still active, since the key that switches it off is at 0.75 s.
        world.Run(30);
        Assert.Equal(1f, obj.Transform.LocalPosition.Y, 2);
        Assert.Equal(0.5f, sprite.color.A, 2);
        Assert.True(bar.ActiveSelf);
        world.Run(30);
        Assert.Equal(2f, obj.Transform.LocalPosition.Y, 3);
        Assert.False(bar.ActiveSelf);
    }
}

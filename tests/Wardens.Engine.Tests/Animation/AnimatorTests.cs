/*
 * Drives an Animator through one small state machine and checks when it changes state and when
 * clip events fire. Unit builds a world holding an animator and a Listener and runs a first frame;
 * each test then sets parameters or calls Play, runs a number of frames and reads CurrentState,
 * StateTime or the recorded calls. Frames last 1/60 s, so the frame counts in the tests are clip
 * times multiplied by 60. ControllerBuilding.Also lets the whole controller be written as one
 * expression.
 */
namespace Wardens.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// idle ⇄ walk by a bool, idle → attack by a trigger (walk → attack by another, once armed) and back
    /// after the clip, any → die by an int, cheer → idle after two laps.
    /// </summary>
    private static AnimatorController Controller() =>
        new AnimatorController("idle")
            .State("idle", new AnimationClip("idle", 1f, loop: true))
            .State("walk", new AnimationClip("walk", 0.5f, loop: true))
            .State("attack", new AnimationClip("attack", 0.5f).On(0.3f, "Release"))
            .State("die", new AnimationClip("die", 1f))
            .State("cheer", new AnimationClip("cheer", 0.4f, loop: true))
            .Also(c => c.From("idle", "attack").OnTrigger("attack"))
            .Also(c => c.From("attack", "idle").AfterClip())
            .Also(c => c.From("idle", "walk").When(ConditionKind.IsTrue, "walking"))
            .Also(c => c.From("walk", "idle").When(ConditionKind.IsFalse, "walking"))
            .Also(c => c.From("walk", "attack").OnTrigger("lunge").When(ConditionKind.IsTrue, "armed"))
            .Also(c => c.From("cheer", "idle").AfterClip(2f))
            .Also(c => c.FromAny("die").When(ConditionKind.Less, "hp", 1));

    private static (World World, Animator Animator, Listener Listener) Unit()
    {
        var world = TestKit.NewWorld();
        var obj = world.CreateObject("unit");
        var listener = obj.AddComponent<Listener>();
        var animator = new Animator { controller = Controller() };
        obj.AddComponent(animator);
        // Must come before the first frame: any state goes to "die" while hp is below 1, and the
        // tests expect to begin in "idle".
        animator.SetInteger("hp", 10);
        world.Run(1);
        return (world, animator, listener);
    }

    [Fact]
    public void It_starts_in_the_default_state()
    {
        var (_, animator, _) = Unit();
        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void A_trigger_moves_once_and_an_exit_time_brings_it_back_after_the_clip()
    {
        var (world, animator, listener) = Unit();
        animator.SetTrigger("attack");
        world.Run(1);
        Assert.Equal("attack", animator.CurrentState);

        // With the frame before, 36 frames make 0.6 s, past the event at 0.3 s and the end of the
        // 0.5 s clip, so the animator is back in "idle".
        world.Run(35);
        Assert.Equal(["Release"], listener.Ops);
        Assert.Equal("idle", animator.CurrentState);
        // Another second in "idle" shows that the trigger was used up by its transition; otherwise
        // the attack would start again.
        world.Run(60);
        Assert.Equal("idle", animator.CurrentState);
    }

    [Theory]
    [InlineData(true, "walk")]
    [InlineData(false, "idle")]
    public void A_bool_switches_states(bool walking, string expected)
    {
        var (world, animator, _) = Unit();
        animator.SetBool("walking", walking);
        world.Run(2);
        Assert.Equal(expected, animator.CurrentState);
        animator.SetBool("walking", false);
        world.Run(2);
        Assert.Equal("idle", animator.CurrentState);
    }

    [Theory]
    [InlineData(1, "walk")]
    [InlineData(0, "die")]
    [InlineData(-5, "die")]
    public void An_int_condition_from_any_state_interrupts_and_does_not_restart_its_target(int hp, string expected)
    {
        var (world, animator, _) = Unit();
        // Walking first makes the change to "die" start from a state that has no transition of its
        // own to it, so only the any-state rule can cause it. An hp of 1 is not less than 1 and
        // leaves the walk alone.
        animator.SetBool("walking", true);
        world.Run(2);
        animator.SetInteger("hp", hp);
        world.Run(2);
        Assert.Equal(expected, animator.CurrentState);
        var time = animator.StateTime;
        world.Run(10);
        // The condition still holds while in "die". If the any-state transition were taken again
        // each frame, the state time would keep falling back instead of growing.
        if (expected == "die") Assert.True(animator.StateTime > time);
    }

    [Fact]
    public void A_trigger_the_current_state_does_not_use_is_dropped_at_the_end_of_the_frame()
    {
        var (world, animator, _) = Unit();
        animator.SetBool("walking", true);
        world.Run(2);
        // From "walk" only "lunge" leads to an attack, so this trigger has no taker here. Were it
        // kept, the return to "idle" below would lead straight into the 0.5 s attack, which would
        // still be running after three frames.
        animator.SetTrigger("attack");
        world.Run(1);
        animator.SetBool("walking", false);
        world.Run(3);
        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void A_trigger_the_current_state_uses_waits_until_its_transition_is_taken_unless_reset()
    {
        var (world, animator, _) = Unit();
        animator.SetBool("walking", true);
        // Set while still in "idle", in the same frame that moves to "walk". The transition from
        // "walk" needs both the trigger and "armed", so the trigger must last through five frames
        // until the bool is set.
        animator.SetTrigger("lunge");
        world.Run(5);
        Assert.Equal("walk", animator.CurrentState);
        animator.SetBool("armed", true);
        world.Run(1);
        Assert.Equal("attack", animator.CurrentState);

        // "armed" is still true, so the reset is all that keeps the new "lunge" from starting an
        // attack.
        animator.Play("walk");
        animator.SetTrigger("lunge");
        animator.ResetTrigger("lunge");
        world.Run(2);
        Assert.Equal("walk", animator.CurrentState);
    }

    /// <summary>
    /// The attack clip lasts 0.5 s, which is 30 frames at speed 1, 15 at speed 2 and 60 at speed
    /// 0.5. The cases stop a frame or two to either side of those ends.
    /// </summary>
    [Theory]
    [InlineData(1f, 28, "attack")]
    [InlineData(1f, 32, "idle")]
    [InlineData(2f, 16, "idle")]
    [InlineData(0.5f, 58, "attack")]
    public void Speed_scales_the_clip_and_its_exit_time(float speed, int frames, string expected)
    {
        var (world, animator, _) = Unit();
        animator.speed = speed;
        animator.Play("attack");
        world.Run(frames);
        Assert.Equal(expected, animator.CurrentState);
    }

    [Fact]
    public void Events_follow_the_animator_speed()
    {
        var (world, animator, listener) = Unit();
        animator.speed = 2;
        animator.Play("attack");
        world.Run(12);
        Assert.Single(listener.calls);
        // At double speed the event at 0.3 s of the clip comes after 0.15 s of world time, and
        // 1/60 s has already passed in the frame that Unit runs.
        Assert.Equal(1.0 / 60 + 0.15, listener.calls[0].At, 2);
    }

    [Fact]
    public void An_exit_time_past_one_lap_of_a_looping_clip_waits_for_that_many_laps()
    {
        var (world, animator, _) = Unit();
        animator.Play("cheer");
        // Two laps of 0.4 s take 0.8 s, or 48 frames: after 45 the second lap is unfinished, after
        // 50 the exit has been taken.
        world.Run(45);
        Assert.Equal("cheer", animator.CurrentState);
        world.Run(5);
        Assert.Equal("idle", animator.CurrentState);
    }

    [Fact]
    public void A_disabled_animator_stands_still()
    {
        var (world, animator, listener) = Unit();
        animator.Play("attack");
        animator.Enabled = false;
        // Sixty frames are twice the length of the clip, enough for the event and the exit had
        // time moved on.
        world.Run(60);
        Assert.Empty(listener.calls);
        Assert.Equal("attack", animator.CurrentState);
        Assert.Equal(0, animator.StateTime);
    }
}

internal static class ControllerBuilding
{
    /// <summary>
    /// Runs add on the controller, drops whatever the transition calls return and hands back the
    /// controller, so states and transitions can be chained together.
    /// </summary>
    public static AnimatorController Also(this AnimatorController c, Action<AnimatorController> add)
    {
        add(c);
        return c;
    }
}

/*
 * Checks which clocks follow the time scale. Game time drives physics, game waits, delayed calls
 * and delayed removals, while real-time waits and UnscaledTime go on at scale 0. Waiter starts one
 * wait of each sort and sets a flag as each ends.
 */
using System.Collections;
using System.Numerics;

namespace Wardens.Engine.Tests.Core;

public class TimeTests
{
    private sealed class Waiter : Behaviour
    {
        public bool gameDone, realDone;

        protected internal override void Start()
        {
            // The name is qualified because the method Wait below hides the type Wait inside this
            // class.
            StartCoroutine(Wait(Engine.Wait.Seconds(0.5f), () => gameDone = true));
            StartCoroutine(Wait(Engine.Wait.Realtime(0.5f), () => realDone = true));
        }

        private static IEnumerator Wait(Wait wait, Action then)
        {
            yield return wait;
            then();
        }
    }

    [Fact]
    public void At_time_scale_0_physics_game_waits_calls_and_removals_stand_still_while_real_time_waits_go_on()
    {
        var world = TestKit.NewWorld();
        world.Time.TimeScale = 0;
        var waiter = world.CreateObject("w").AddComponent<Waiter>();
        var body = world.CreateObject("b").AddComponent<Rigidbody>();
        body.velocity = new Vector2(1, 0);
        var called = false;
        waiter.Invoke("Later", 0.1f, () => called = true);
        var doomed = world.CreateObject("doomed");
        world.Destroy(doomed, 0.1f);

        // These 60 frames are 1 s of real time, twice the real-time wait, while game time stays at
        // 0.
        world.Run(60);

        Assert.Equal(0, world.Physics.StepCount);
        Assert.Equal(Vector2.Zero, body.Transform.Position);
        Assert.Equal((false, true), (waiter.gameDone, waiter.realDone));
        Assert.False(called);
        Assert.True(World.Exists(doomed));
        Assert.Equal(0f, world.Time.DeltaTime);
        Assert.Equal(1.0, world.Time.UnscaledTime, 4);

        world.Time.TimeScale = 1.5f;
        // At scale 1.5, 25 frames give 0.625 s of game time, just past the 0.5 s wait that stood
        // still until now.
        world.Run(25);
        Assert.True(waiter.gameDone);
        Assert.True(called);
        Assert.False(World.Exists(doomed));
        Assert.True(body.Transform.Position.X > 0);
    }

    [Theory]
    [InlineData(1f, 50)]
    [InlineData(1.5f, 75)]
    [InlineData(0.5f, 25)]
    public void Physics_steps_every_0_02_s_of_game_time(float scale, long steps)
    {
        var world = TestKit.NewWorld();
        world.Time.TimeScale = scale;
        // One real second at scale 1.5 is 1.5 s of game time, and 1.5 / 0.02 makes 75 steps.
        world.Run(60);
        Assert.Equal(steps, world.Physics.StepCount);
        Assert.Equal(scale, world.Time.Time, 4);
    }
}

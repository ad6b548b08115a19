using Wardens.Engine;

namespace Wardens.Bench;

/// <summary>Physics alone and the whole frame step under the battle contact load, at 1×, 2× and 4×.</summary>
public sealed class PhysicsLoad : IBenchScenario
{
    private const float FrameDt = 1f / 60f;
    private const int Warmup = 600, Timed = 2000;
    private const double BudgetMs = 0.5;

    public string Name => "PhysicsLoad";
    public string Description => "walkers, sensors and shots; median cost per 1/60 s frame at time scale 1.5";

    public void Run(TextWriter output)
    {
        output.WriteLine($"{"load",-5}{"width",7}{"walkers",9}{"sensors",9}{"shots",7}{"physics ms",12}{"vs 1x",7}{"frame ms",10}{"vs 1x",7}{"B/frame",9}{"contacts",10}");
        FrameCost? basePhysics = null, baseFrame = null;
        foreach (var scale in new[] { 1, 2, 4 })
        {
            var physics = PhysicsAlone(scale);
            var (frame, contacts) = WholeFrame(scale);
            basePhysics ??= physics;
            baseFrame ??= frame;
            output.WriteLine($"{scale + "x",-5}{scale * PhysicsLoadScene.BaseWidth,7}{scale * PhysicsLoadScene.BaseWalkers,9}"
                + $"{scale * PhysicsLoadScene.BaseSensors,9}{scale * PhysicsLoadScene.BaseShots,7}"
                + $"{physics.MedianMs,12:F3}{physics.MedianMs / basePhysics.Value.MedianMs,7:F2}"
                + $"{frame.MedianMs,10:F3}{frame.MedianMs / baseFrame.Value.MedianMs,7:F2}{frame.BytesPerFrame,9:F0}{contacts,10}");
        }
        var within = baseFrame!.Value.MedianMs < BudgetMs;
        output.WriteLine(within ? $"1x frame within the {BudgetMs} ms budget" : $"1x frame OVER the {BudgetMs} ms budget");
    }

    /// <summary>
    /// The whole frame, and the standing contacts at its end. They grow a little faster than the load:
    /// fewer of the sensors stand near the left edge of the field, where they overlap fewer hit boxes.
    /// </summary>
    private static (FrameCost Cost, int Contacts) WholeFrame(int scale)
    {
        var scene = new PhysicsLoadScene(scale);
        var cost = FrameTimer.Measure(() => scene.World.Step(FrameDt), Warmup, Timed);
        return (cost, scene.World.Physics.ContactCount);
    }

    /// <summary>The physics steps a frame takes, with the behaviours' moves done by hand outside the timing.</summary>
    private static FrameCost PhysicsAlone(int scale)
    {
        var scene = new PhysicsLoadScene(scale);
        var physics = scene.World.Physics;
        var dt = FrameDt * scene.World.Time.TimeScale;
        var accumulator = 0f;
        var steps = 0;
        return FrameTimer.Measure(
            () =>
            {
                for (var i = 0; i < steps; i++) physics.StepOnce(GameTime.FixedDeltaTime);
            },
            Warmup, Timed,
            prepare: () =>
            {
                scene.MoveByHand(dt);
                accumulator += dt;
                for (steps = 0; accumulator >= GameTime.FixedDeltaTime - 1e-6f; steps++) accumulator -= GameTime.FixedDeltaTime;
            });
    }
}

/*
 * Measures what it costs to copy an object from a template, fly it and remove it again. For each
 * rate, Run builds a world with a Volley in it and times whole world steps. The volley's Update
 * makes the copies and books their removal, so the number of live shots settles once the first
 * ones expire.
 */
using System.Numerics;
using Wardens.Engine;

namespace Wardens.Bench;

/// <summary>Shots copied from a template every frame and removed after a second of game time.</summary>
public sealed class CopyLoad : IBenchScenario
{
    private const float FrameDt = 1f / 60f;
    /// <summary>
    /// At time scale 1.5 a frame lasts 0.025 s of game time, so a shot lives about 40 frames. The
    /// 300 warm-up frames cover 7.5 s, and timing starts with a steady crowd: about 200 live shots
    /// at 5 copies a frame.
    /// </summary>
    private const int Warmup = 300, Timed = 1500;

    public string Name => "CopyLoad";
    public string Description => "template copies and timed removals; median cost per 1/60 s frame at time scale 1.5";

    public void Run(TextWriter output)
    {
        output.WriteLine($"{"copies/frame",-14}{"live",6}{"frame ms",10}{"us/copy",9}{"B/copy",9}");
        foreach (var perFrame in new[] { 5, 10, 20 })
        {
            // A new world with the same seed for each row keeps earlier shots out of the next
            // measurement.
            var world = new World(1) { Time = { TimeScale = 1.5f } };
            var volley = world.CreateObject("volley").AddComponent(new Volley { template = ShotTemplate(world), perFrame = perFrame });
            var cost = FrameTimer.Measure(() => world.Step(FrameDt), Warmup, Timed);
            // The root taken off the count is the volley's own object. A median of 0.4 ms at 20
            // copies a frame would print as 20 us/copy.
            output.WriteLine($"{perFrame,-14}{world.Roots.Count - 1,6}{cost.MedianMs,10:F3}{cost.MedianMs * 1000 / perFrame,9:F1}{cost.BytesPerFrame / perFrame,9:F0}");
            GC.KeepAlive(volley);
        }
        output.WriteLine("us/copy and B/copy: the whole frame (copies made, started, flown and removed) shared out over the copies made");
    }

    /// <summary>A shot as the game builds one: a body, a trigger, a picture, a trail child and some tuning.</summary>
    private static GameObject ShotTemplate(World world)
    {
        var shot = new GameObject("arrow") { Layer = world.Layers.Register("Unused shot") };
        shot.AddComponent<Rigidbody>();
        var c = shot.AddComponent<CircleCollider>();
        c.radius = 0.2f;
        c.isTrigger = true;
        shot.AddComponent<SpriteRenderer>();
        var trail = shot.AddChild("trail");
        trail.AddComponent<SpriteRenderer>();
        shot.AddComponent(new Arrow { trail = trail, damage = [10, 20, 30] });
        // Live shots share one layer and overlap in flight; without this pair their contacts with
        // one another would be part of the cost.
        world.Layers.SetCollision(shot.Layer, shot.Layer, false);
        return shot;
    }

    public sealed class Arrow : Behaviour
    {
        public GameObject? trail;
        public int[] damage = [];
        public List<GameObject> hit = new();
    }

    public sealed class Volley : Behaviour
    {
        public GameObject template = null!;
        public int perFrame;

        protected override void Update()
        {
            var rnd = World.Random;
            for (var i = 0; i < perFrame; i++)
            {
                var s = Instantiate(template, new Vector2(rnd.Float(0, 10), 2));
                s.GetComponent<Rigidbody>()!.velocity = new Vector2(rnd.Float(15, 30), rnd.Float(0, 10));
                Destroy(s, 1);
            }
        }
    }
}

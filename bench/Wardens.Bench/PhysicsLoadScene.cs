/*
 * Builds a world whose contact load can be scaled while its density stays the same. The
 * constructor sets the time scale and layer rules, then Build fills the field with walkers,
 * sensors and shots. Their behaviours move them when the whole world is stepped; MoveByHand makes
 * the same moves when physics is stepped alone. Walkers wrap round and shots are relaunched, so
 * the numbers of both stay constant however long the scene runs.
 */
using System.Numerics;
using Wardens.Engine;

namespace Wardens.Bench;

/// <summary>
/// A battle-sized contact load: walkers with hit boxes crossing the field, standing range sensors near
/// the castle and a cloud of shots in flight. Sensors and shots touch only hit boxes.
/// </summary>
public sealed class PhysicsLoadScene
{
    /// <summary>
    /// Width and counts grow by the same factor: scale 2 puts 400 walkers on a field 120 wide, as
    /// dense as 200 on 60.
    /// </summary>
    public const float BaseWidth = 60;
    public const int BaseWalkers = 200, BaseSensors = 100, BaseShots = 400;

    private readonly List<Walker> walkers = new();
    private readonly List<Shot> shots = new();

    public PhysicsLoadScene(int scale, ulong seed = 1)
    {
        Scale = scale;
        World = new World(seed);
        World.Time.TimeScale = 1.5f;
        // Set before Build, which looks up the same three layer names to place its objects.
        World.Layers.OnlyTouch([("Sensor", "Hitbox"), ("Shot", "Hitbox")]);
        Build();
    }

    public int Scale { get; }
    public World World { get; }
    public float Width => BaseWidth * Scale;
    public int Walkers => BaseWalkers * Scale;
    public int Sensors => BaseSensors * Scale;
    public int Shots => BaseShots * Scale;

    /// <summary>What the behaviours' updates do, for runs that step physics alone.</summary>
    public void MoveByHand(float dt)
    {
        // Expects game time, already multiplied by the time scale, as the walkers' own Update
        // uses. Use this or World.Step for a frame, not both, or the walkers move twice.
        foreach (var w in walkers) w.Walk(dt);
        foreach (var s in shots) s.RelaunchIfGone();
    }

    private void Build()
    {
        // All placing, speeds and launches draw from this one generator, so adding or reordering a
        // draw changes the scene a seed gives.
        var rnd = World.Random;
        int hitbox = World.Layers.IndexOf("Hitbox"), sensor = World.Layers.IndexOf("Sensor"), shot = World.Layers.IndexOf("Shot");
        for (var i = 0; i < Walkers; i++)
        {
            var o = World.CreateObject("walker");
            o.Layer = hitbox;
            o.Transform.Position = new Vector2(rnd.FloatBelow(0, Width), 1);
            o.AddComponent<BoxCollider>().size = new Vector2(1, 2);
            walkers.Add(o.AddComponent(new Walker { speed = rnd.Float(1, 3), width = Width }));
        }
        for (var i = 0; i < Sensors; i++)
        {
            var o = World.CreateObject("sensor");
            o.Layer = sensor;
            // The strip holding the sensors widens with the scale, so there are about 6.7 of them
            // per unit of width at 1x and at 4x alike.
            o.Transform.Position = new Vector2(rnd.FloatBelow(0, 15 * Scale), rnd.Float(0, 3));
            var c = o.AddComponent<CircleCollider>();
            c.radius = 6;
            c.isTrigger = true;
            o.AddComponent<Sensor>();
        }
        for (var i = 0; i < Shots; i++)
        {
            var o = World.CreateObject("shot");
            o.Layer = shot;
            var c = o.AddComponent<CircleCollider>();
            c.radius = 0.2f;
            c.isTrigger = true;
            // Must be added before Shot, whose Awake fetches it; Launch then sets its velocity.
            o.AddComponent<Rigidbody>();
            var s = o.AddComponent(new Shot { width = Width, launchZone = 10 * Scale });
            s.Launch();
            shots.Add(s);
        }
    }

    public sealed class Walker : Behaviour
    {
        public float speed;
        public float width;

        protected override void Update() => Walk(World.Time.DeltaTime);

        public void Walk(float dt)
        {
            var p = Transform.Position;
            p.X -= speed * dt;
            // Carries the overshoot over, so spacing is kept: -0.02 on a field 60 wide becomes
            // 59.98. The width is added once, so a single step must be shorter than the field.
            if (p.X < 0) p.X += width;
            Transform.Position = p;
        }
    }

    public sealed class Sensor : Behaviour
    {
        public int seen;
        protected override void OnTriggerEnter(Collider other) => seen++;
    }

    public sealed class Shot : Behaviour
    {
        public float width;
        public float launchZone;
        public int hits;
        private Rigidbody body = null!;

        protected override void Awake() => body = GetComponent<Rigidbody>()!;
        protected override void Update() => RelaunchIfGone();
        protected override void OnTriggerEnter(Collider other) => hits++;

        public void RelaunchIfGone()
        {
            var p = Transform.Position;
            // There is no upper limit on height; a shot above the field is left to fly on until it
            // passes a side or drops below zero.
            if (p.X > width || p.X < 0 || p.Y < 0) Launch();
        }

        public void Launch()
        {
            // Reuses the same object instead of making a new one, so the load holds no copying or
            // removal.
            var rnd = World.Random;
            Transform.Position = new Vector2(rnd.FloatBelow(0, launchZone), rnd.Float(1, 5));
            body.velocity = new Vector2(rnd.Float(15, 30), rnd.Float(0, 10));
        }
    }
}

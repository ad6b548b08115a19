/*
 * Gives the engine tests short ways to build a world, step it and fill it with objects and
 * colliders. Stepping goes through FrameRunner, so tests count in frames and do not wait on real
 * time. Probe is the recorder to attach to an object when a test needs to know which callbacks
 * reached it, in what order and with which colliders.
 */
using System.Numerics;
using Wardens.Testing;

namespace Wardens.Engine.Tests;

/// <summary>A world stepped at the desktop's fixed 1/60 s, with helpers bounded in frames.</summary>
internal static class TestKit
{
    public const float Frame = FrameRunner.Frame;

    /// <summary>
    /// The default seed is fixed, so tests that pass none start from the same one.
    /// </summary>
    public static World NewWorld(ulong seed = 1) => new(seed);

    public static void Run(this World world, int frames, float dt = Frame) => new FrameRunner(world).Step(frames, dt);

    /// <summary>Steps until the condition holds; fails after the given number of frames.</summary>
    public static int RunUntil(this World world, Func<bool> condition, int maxFrames)
    {
        // A negative result means the limit was reached; zero or more is the number of frames it
        // took.
        var frames = new FrameRunner(world).FramesUntil(condition, maxFrames);
        Assert.True(frames >= 0, $"condition not met within {maxFrames} frames");
        return frames;
    }

    public static GameObject Create(this World world, string name, Vector2 position = default)
    {
        var obj = world.CreateObject(name);
        obj.Transform.Position = position;
        return obj;
    }

    /// <summary>
    /// Circles are triggers unless told otherwise, while boxes are solid, so a circle and a box
    /// with default arguments form a pair that reports contacts.
    /// </summary>
    public static CircleCollider AddCircle(this GameObject obj, float radius, bool trigger = true)
    {
        var c = obj.AddComponent<CircleCollider>();
        c.radius = radius;
        c.isTrigger = trigger;
        return c;
    }

    public static BoxCollider AddBox(this GameObject obj, Vector2 size, bool trigger = false)
    {
        var c = obj.AddComponent<BoxCollider>();
        c.size = size;
        c.isTrigger = trigger;
        return c;
    }
}

/// <summary>Writes what happens to it into a shared log, prefixed with its object's name.</summary>
internal sealed class Probe : Behaviour
{
    /// <summary>
    /// Replace this list before the component is added, as in new Probe { log = shared }, to gather
    /// several probes or the earliest callbacks in one place.
    /// </summary>
    public List<string> log = new();
    public List<Collider> contacts = new();

    /// <summary>
    /// Update and LateUpdate write here too, so a log grows with the frames and readers should
    /// filter it.
    /// </summary>
    private void Note(string what) => log.Add($"{Name}.{what}");

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");

    /// <summary>
    /// Keeps the collider itself for identity checks and its name for order checks.
    /// </summary>
    protected internal override void OnTriggerEnter(Collider other)
    {
        contacts.Add(other);
        Note("Contact:" + other.Name);
    }
}

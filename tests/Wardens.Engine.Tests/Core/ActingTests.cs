/*
 * Checks which component World.Acting names while the world calls into components, and that it
 * names none once those calls are over. ActorWatch reads the value inside each callback and stores
 * it, because by the time a test asserts, the value has changed again. One test drives lifecycle,
 * contact, coroutine, scheduled and by-name calls; the other looks at nesting, where a copy is
 * woken while its maker is being called.
 */
using System.Collections;
using System.Numerics;

namespace Wardens.Engine.Tests.Core;

/// <summary>Remembers who the world said was acting each time it was called.</summary>
internal sealed class ActorWatch : Behaviour
{
    public List<(string When, Component? Acting)> seen = new();

    private void Note(string when) => seen.Add((when, World.Acting));

    protected internal override void Awake() => Note("Awake");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void OnTriggerEnter(Collider other) => Note("Contact");
    public void Event() => Note("Event");

    /// <summary>
    /// Yields before noting, because StartCoroutine itself runs the body up to the first yield; the
    /// note is then made when a frame resumes the routine.
    /// </summary>
    public IEnumerator Routine()
    {
        yield return null;
        Note("Routine");
    }
}

public class ActingTests
{
    [Fact]
    public void Every_call_the_world_makes_runs_with_the_called_component_acting_and_none_between()
    {
        var world = TestKit.NewWorld();
        var a = world.Create("A");
        // Both circles have radius 1 and B is offset by only 0.5, so they overlap and
        // OnTriggerEnter is called.
        a.AddCircle(1);
        var watch = a.AddComponent<ActorWatch>();
        var other = world.Create("B", new Vector2(0.5f, 0));
        other.AddCircle(1);
        var schedule = other.AddComponent<ActorWatch>();
        schedule.Invoke("Later", 0, () => schedule.seen.Add(("Scheduled", world.Acting)));
        watch.StartCoroutine(watch.Routine());
        world.Run(3);
        world.Operations.Call(watch, nameof(ActorWatch.Event));

        Assert.Null(world.Acting);
        foreach (var when in new[] { "Awake", "Start", "Update", "Contact", "Routine", "Event" })
            Assert.Contains(watch.seen, s => s.When == when && s.Acting == watch);
        Assert.Contains(schedule.seen, s => s.When == "Scheduled" && s.Acting == schedule);
        Assert.All(watch.seen.Concat(schedule.seen), s => Assert.NotNull(s.Acting));
    }

    [Fact]
    public void A_copy_is_announced_once_in_the_world_with_its_maker_still_acting()
    {
        var world = TestKit.NewWorld();
        var template = new GameObject("Shot");
        template.AddComponent<ActorWatch>();
        var maker = world.Create("Maker").AddComponent<ActorWatch>();
        var announced = new List<(GameObject Copy, Component? Acting, bool Awake)>();
        world.Instantiated += copy => announced.Add((copy, world.Acting, copy.GetComponent<ActorWatch>()!.seen.Count > 0));
        GameObject? made = null;
        maker.Invoke("Make", 0, () => made = world.Instantiate(template, Vector2.Zero));
        world.Run(2);

        var (copy, acting, awake) = Assert.Single(announced);
        Assert.Same(made, copy);
        // The copy's own Awake ran inside this call, so Acting must have gone back to the maker
        // before the copy was announced.
        Assert.Same(maker, acting);
        Assert.True(awake);
    }
}

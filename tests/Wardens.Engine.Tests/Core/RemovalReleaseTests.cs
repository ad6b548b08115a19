/*
 * Checks that a world does not hold on to what was removed from it or to sounds that nobody
 * collects. For a given kind of component, a baseline object is added and the census taken; then a
 * volley is added, run and destroyed, and the census must return to the baseline. Weak references
 * and a forced collection then show whether something still keeps the removed objects alive.
 */
using System.Runtime.CompilerServices;

namespace Wardens.Engine.Tests.Core;

/// <summary>
/// A removed object is let go by every list of its world at once, whether or not anything reads the
/// list: a world that is never drawn keeps no renderers, a physics layer never queried no colliders.
/// </summary>
public class RemovalReleaseTests
{
    private const int Volley = 40;

    [Theory]
    [InlineData("sprite")]
    [InlineData("text")]
    [InlineData("trigger")]
    [InlineData("body")]
    [InlineData("clip player")]
    [InlineData("animator")]
    [InlineData("behaviour")]
    public void Removed_objects_leave_every_list_of_a_world_nobody_draws(string kind)
    {
        var world = TestKit.NewWorld();
        // One object of the kind stays for the whole test, so the census before and after
        // describes a world where that kind is in use.
        Fill(world, kind, 1);
        world.Run(2);
        var before = world.Census();

        var gone = FillAndRemove(world, kind);
        world.Run(2);

        Assert.Equal(before, world.Census());
        // Comparing names with an empty list, not just a count, makes a failure say which objects
        // are still held.
        Assert.Equal([], StillHeld(gone));
    }

    [Fact]
    public void A_world_nobody_listens_to_keeps_only_its_latest_sounds()
    {
        var audio = TestKit.NewWorld().Audio;
        // Ten sounds too many push out the oldest ten, clips 0 to 9, so the queue starts at clip
        // 10; TotalPlayed still counts the dropped ones.
        for (var i = 0; i < AudioModel.MaxPending + 10; i++) audio.PlayOneShot(i);
        var heard = audio.Drain();
        Assert.Equal(AudioModel.MaxPending, heard.Count);
        Assert.Equal(10, heard[0].Clip);
        Assert.Equal(AudioModel.MaxPending + 9, heard[^1].Clip);
        Assert.Equal(AudioModel.MaxPending + 10, audio.TotalPlayed);
        Assert.Empty(audio.Drain());
    }

    private static List<GameObject> Fill(World world, string kind, int count)
    {
        var made = new List<GameObject>();
        for (var i = 0; i < count; i++)
        {
            var o = world.Create(kind + i, new System.Numerics.Vector2(i * 0.1f, 0));
            Add(o, kind);
            made.Add(o);
        }
        return made;
    }

    private static void Add(GameObject o, string kind)
    {
        switch (kind)
        {
            case "sprite": o.AddComponent<SpriteRenderer>(); break;
            case "text": o.AddComponent<TextMesh>(); break;
            case "trigger": o.AddComponent<CircleCollider>().isTrigger = true; break;
            case "body": o.AddComponent<Rigidbody>(); break;
            case "clip player": o.AddComponent<Engine.Animation>(); break;
            case "animator": o.AddComponent<Animator>(); break;
            case "behaviour": o.AddComponent<Starter>(); break;
            // A misspelt kind fails here; otherwise the test would pass on objects without a
            // component.
            default: throw new ArgumentException(kind);
        }
    }

    /// <summary>A volley that lives a few frames (long enough for every system to take it in), then is removed.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<WeakReference<GameObject>> FillAndRemove(World world, string kind)
    {
        var volley = Fill(world, kind, Volley);
        world.Run(2);
        foreach (var o in volley) world.Destroy(o);
        // Only weak references leave this method. Not being inlined, it takes its strong ones in
        // volley with it when it returns, so they cannot keep the objects alive during the
        // collection.
        return volley.Select(o => new WeakReference<GameObject>(o)).ToList();
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static List<string> StillHeld(List<WeakReference<GameObject>> gone)
    {
        // The second collection reclaims objects that the first one left waiting for their
        // finalizers.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return gone.Select(w => w.TryGetTarget(out var o) ? o.Name : null).OfType<string>().ToList();
    }

    private sealed class Starter : Behaviour
    {
        public int started;
        protected internal override void Start() => started++;
    }
}

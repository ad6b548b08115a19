/*
 * Checks the seeded random source and the repeatability built on it. RandomTests draws straight
 * from GameRandom to pin down ranges, seeds and the split between the battle and cosmetic sources.
 * ReplayTests runs a whole scene in which Skirmish spawns walkers and shots from the world's
 * random source, and Play turns the frames into text, so two runs of one seed can be compared
 * frame by frame.
 */
using System.Collections;
using System.Numerics;
using System.Text;

namespace Wardens.Engine.Tests.Core;

public class RandomTests
{
    [Theory]
    [InlineData(1, 3)]
    [InlineData(-2, 2)]
    [InlineData(5, 5)]
    [InlineData(0, 1)]
    public void Int_reaches_both_ends_and_IntBelow_never_reaches_the_upper_one(int a, int b)
    {
        var rnd = new GameRandom(7);
        var inclusive = new HashSet<int>();
        var halfOpen = new HashSet<int>();
        for (var i = 0; i < 2000; i++)
        {
            // With at most five possible values, 2000 draws are ample to meet them all, and the
            // fixed seed makes the outcome the same on each run.
            inclusive.Add(rnd.Int(a, b));
            halfOpen.Add(rnd.IntBelow(a, b));
        }
        // For -2 and 2 the inclusive set is -2 to 2, five values, while the half-open one stops at
        // 1.
        Assert.Equal(Enumerable.Range(a, b - a + 1), inclusive.Order());
        // An empty range, 5 to 5, gives its lower end instead of throwing.
        Assert.Equal(a == b ? [a] : Enumerable.Range(a, b - a), halfOpen.Order());
    }

    [Fact]
    public void Reals_stay_in_their_ranges()
    {
        var rnd = new GameRandom(3);
        for (var i = 0; i < 5000; i++)
        {
            var f = rnd.Float(2, 4);
            Assert.InRange(f, 2, 4);
            var g = rnd.FloatBelow(0, 1);
            // InRange accepts both ends, so the excluded upper end needs its own comparison.
            Assert.True(g >= 0 && g < 1);
            Assert.InRange(rnd.Value, 0, 1);
        }
        Assert.Equal(0, new GameRandom(1).FloatBelow(1, 1) - 1);
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence_and_another_seed_another()
    {
        static uint[] Draw(ulong seed)
        {
            var r = new GameRandom(seed);
            return Enumerable.Range(0, 16).Select(_ => r.NextUInt()).ToArray();
        }
        Assert.Equal(Draw(42), Draw(42));
        Assert.NotEqual(Draw(42), Draw(43));
        // Seed 0 must still give a working sequence, not a run of zeros.
        Assert.NotEqual(Draw(0), new uint[16]);
    }

    [Fact]
    public void Battle_and_cosmetic_sources_are_separate()
    {
        var a = TestKit.NewWorld(5);
        var b = TestKit.NewWorld(5);
        // If the two sources shared state, b would now be ten draws ahead of a and the next battle
        // numbers would differ.
        for (var i = 0; i < 10; i++) b.CosmeticRandom.NextUInt();
        Assert.Equal(a.Random.NextUInt(), b.Random.NextUInt());
    }
}

public class ReplayTests
{
    /// <summary>Throws shots at random, spawns walkers at random times; shots remove what they hit.</summary>
    private sealed class Skirmish : Behaviour
    {
        public GameObject shotTemplate = null!;
        public GameObject walkerTemplate = null!;

        protected internal override void Start()
        {
            Invoke("Spawn", 0.1f, Spawn);
            StartCoroutine(Volleys());
        }

        private void Spawn()
        {
            var w = Instantiate(walkerTemplate, new Vector2(World.Random.Float(8, 12), 0));
            w.GetComponent<Walker>()!.speed = World.Random.Float(1, 3);
            // Spawn plans its own successor, so one chain of calls runs on, with gaps of 0.2 to
            // 0.6 s of game time.
            Invoke("Spawn", World.Random.Float(0.2f, 0.6f), Spawn);
        }

        private IEnumerator Volleys()
        {
            while (true)
            {
                for (var i = World.Random.Int(1, 3); i > 0; i--)
                {
                    var s = Instantiate(shotTemplate, new Vector2(0, 1));
                    s.GetComponent<Rigidbody>()!.velocity = new Vector2(World.Random.Float(4, 9), World.Random.Float(0, 5));
                    // Sorting order only affects looks, so it draws from the cosmetic source and
                    // leaves the battle sequence untouched.
                    s.GetComponent<SpriteRenderer>()!.sortingOrder = World.CosmeticRandom.IntBelow(0, 5);
                    // A shot that hits nothing still goes after 3 s, which keeps the number of
                    // roots bounded.
                    Destroy(s, 3);
                }
                yield return Wait.Seconds(World.Random.Float(0.1f, 0.4f));
            }
        }
    }

    private sealed class Walker : Behaviour
    {
        public float speed;
        protected internal override void Update() => Transform.Position += new Vector2(-speed * World.Time.DeltaTime, 0);
    }

    private sealed class Hit : Behaviour
    {
        protected internal override void OnTriggerEnter(Collider other)
        {
            // Contacts with anything but a walker, such as another shot, leave both objects alone.
            if (other.GetComponent<Walker>() == null) return;
            Destroy(other.GameObject);
            Destroy(GameObject);
        }
    }

    private static List<string> Play(ulong seed, int frames)
    {
        var world = TestKit.NewWorld(seed);
        // A time scale other than 1 brings scaled delays, waits and movement into the replay as
        // well.
        world.Time.TimeScale = 1.5f;
        var shot = new GameObject("shot");
        shot.AddComponent<Rigidbody>();
        shot.AddCircle(0.2f);
        shot.AddComponent<SpriteRenderer>();
        shot.AddComponent<Hit>();
        var walker = new GameObject("walker");
        walker.AddBox(new Vector2(1, 2));
        walker.AddComponent<Walker>();
        world.CreateObject("field").AddComponent(new Skirmish { shotTemplate = shot, walkerTemplate = walker });

        var frameLog = new List<string>();
        for (var f = 0; f < frames; f++)
        {
            world.Step(TestKit.Frame);
            var line = new StringBuilder();
            // The R format writes floats so that they read back exactly, so even a last-digit
            // drift shows; the Id also exposes a change in creation order.
            foreach (var root in world.Roots) line.Append($"{root.Id}:{root.Position.X:R},{root.Position.Y:R};");
            frameLog.Add(line.ToString());
        }
        return frameLog;
    }

    [Fact]
    public void The_same_seed_replays_a_scripted_scene_frame_for_frame()
    {
        var first = Play(11, 600);
        var second = Play(11, 600);
        Assert.Equal(first, second);
        Assert.NotEqual(first, Play(12, 600));
        // The trailing semicolon adds one empty piece, so more than 10 pieces means at least 10
        // roots in some frame; without this, two nearly empty scenes could match and prove little.
        Assert.Contains(first, l => l.Split(';').Length > 10);
    }
}

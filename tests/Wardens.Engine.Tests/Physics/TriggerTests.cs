/*
 * Checks when overlapping colliders report OnTriggerEnter and what they must not report. A test
 * builds a world through TestKit, places colliders so that their overlap follows from the numbers,
 * lets frames run, and then reads the contacts or log that a behaviour gathered. Contacts arise in
 * physics steps, not at the moment a collider is placed or enabled, so assertions come after
 * frames have run. Probe serves as the plain recorder, while Shot and Health act on the contact to
 * show what happens when objects are removed inside the callback.
 */
using System.Numerics;

namespace Wardens.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>Steps whole frames until the physics world has taken one more step.</summary>
    private static void RunOnePhysicsStep(World world)
    {
        // The count is taken first because a frame need not bring a physics step. The wait ends at
        // the first frame that raises it, and the test fails if five frames pass without one.
        var steps = world.Physics.StepCount;
        world.RunUntil(() => world.Physics.StepCount > steps, 5);
    }

    /// <summary>
    /// The enemy's solid box spans x 0.5 to 1.5, well inside the sensor's trigger circle of radius
    /// 3 around the origin, so the two touch from the start. No frame has run yet, so a caller can
    /// still change the setup before the first contact.
    /// </summary>
    private static (World World, Probe Enemy, Probe Sensor, CircleCollider SensorShape) Overlapping()
    {
        var world = TestKit.NewWorld();
        var enemy = world.Create("enemy", new Vector2(1, 0));
        enemy.AddBox(new Vector2(1, 2));
        var sensor = world.Create("sensor");
        var shape = sensor.AddCircle(3);
        return (world, enemy.AddComponent<Probe>(), sensor.AddComponent<Probe>(), shape);
    }

    [Fact]
    public void A_trigger_enabled_while_overlapping_reports_once_on_the_next_step_and_not_again_while_it_lasts()
    {
        var (world, enemy, sensor, shape) = Overlapping();
        // Switched off before the first frame, so the ten frames below run with the overlap in
        // place but without a contact.
        shape.Enabled = false;
        world.Run(10);
        Assert.Empty(sensor.contacts);

        shape.Enabled = true;
        // Enabling alone must not call back; the report waits for the next physics step.
        Assert.Empty(sensor.contacts);
        RunOnePhysicsStep(world);
        Assert.Equal(["enemy"], sensor.contacts.Select(c => c.Name));
        Assert.Equal(["sensor"], enemy.contacts.Select(c => c.Name));

        // Two seconds of continued overlap must add nothing, since the callback marks the start of
        // a contact and not its duration.
        world.Run(120);
        Assert.Single(sensor.contacts);
        Assert.Single(enemy.contacts);
    }

    [Fact]
    public void An_overlap_that_ends_and_starts_again_reports_again()
    {
        var (world, enemy, sensor, _) = Overlapping();
        world.Run(5);
        // At x = 20 the box begins at 19.5, far outside the radius of 3. The frames that follow
        // let physics see the separation; without them the return to x = 2 would look like one
        // unbroken overlap.
        enemy.Transform.Position = new Vector2(20, 0);
        world.Run(5);
        enemy.Transform.Position = new Vector2(2, 0);
        world.Run(5);
        Assert.Equal(2, sensor.contacts.Count);
    }

    [Theory]
    [InlineData("collider disabled")]
    [InlineData("object inactive")]
    [InlineData("parent inactive")]
    [InlineData("other collider disabled")]
    public void A_disabled_collider_or_one_on_an_inactive_object_reports_nothing(string how)
    {
        // The sensor hangs under a holder so that it can also be silenced through its parent. Each
        // case switches off one thing before the first frame, and neither side may then record a
        // contact.
        var world = TestKit.NewWorld();
        var holder = world.Create("holder");
        var sensor = holder.AddChild("sensor");
        var shape = sensor.AddCircle(3);
        var sensorProbe = sensor.AddComponent<Probe>();
        var enemy = world.Create("enemy", new Vector2(1, 0));
        var box = enemy.AddBox(new Vector2(1, 2));
        var enemyProbe = enemy.AddComponent<Probe>();
        switch (how)
        {
            case "collider disabled": shape.Enabled = false; break;
            case "object inactive": sensor.SetActive(false); break;
            case "parent inactive": holder.SetActive(false); break;
            // Takes the "other collider disabled" case, where the solid box is off and the trigger
            // stays on.
            default: box.Enabled = false; break;
        }

        world.Run(30);

        Assert.Empty(sensorProbe.contacts);
        Assert.Empty(enemyProbe.contacts);
        // Picks the collider that the case took out of play. The query circle of radius 5 reaches
        // both shapes, so its absence from the result comes from its state and not from distance.
        Collider dead = how == "other collider disabled" ? box : shape;
        Assert.DoesNotContain(dead, world.Physics.OverlapCircleAll(Vector2.Zero, 5));
    }

    [Fact]
    public void Two_solid_colliders_never_report_and_layers_that_do_not_touch_never_report()
    {
        var world = TestKit.NewWorld();
        var solidA = world.Create("a");
        solidA.AddBox(Vector2.One);
        var probeA = solidA.AddComponent<Probe>();
        // Both boxes sit at the origin and overlap fully, so only their being solid keeps probeA
        // silent.
        world.Create("b").AddBox(Vector2.One);

        var ghostLayer = world.Layers.Register("Ghost");
        // The ghost's circle is a trigger lying over both boxes and would report them if its layer
        // still collided with layer 0.
        world.Layers.SetCollision(ghostLayer, 0, false);
        var ghost = world.Create("ghost");
        ghost.Layer = ghostLayer;
        ghost.AddCircle(1);
        var ghostProbe = ghost.AddComponent<Probe>();

        world.Run(10);
        Assert.Empty(probeA.contacts);
        Assert.Empty(ghostProbe.contacts);
    }

    /// <summary>A single-hit shot: it hurts what it touches and removes itself.</summary>
    private sealed class Shot : Behaviour
    {
        public List<string> seen = new();
        public GameObject? firstShot;

        /// <summary>
        /// Colliders without Health are ignored. The log line is written before any Destroy call of
        /// this shot, so it shows what earlier callbacks of the same step left behind.
        /// </summary>
        protected internal override void OnTriggerEnter(Collider other)
        {
            if (other.GetComponent<Health>() is not { } health) return;
            seen.Add($"{Name} hits {other.Name}; first shot exists {World.Exists(firstShot)}; target exists {World.Exists(other.GameObject)}");
            health.hp--;
            // Destroy only marks the object: the second shot still finds the enemy, takes hp from
            // 0 to -1 and asks for the removal again.
            if (health.hp <= 0) Destroy(health.GameObject);
            Destroy(GameObject);
        }
    }

    private sealed class Health : Behaviour
    {
        public int hp = 1;
        public int contacts;

        protected internal override void OnTriggerEnter(Collider other) => contacts++;
    }

    [Fact]
    public void Two_shots_touching_one_enemy_in_the_same_step_both_hit_while_removals_are_pending()
    {
        var world = TestKit.NewWorld();
        var enemy = world.Create("enemy");
        enemy.AddBox(new Vector2(1, 2));
        var health = enemy.AddComponent<Health>();
        var shots = new List<GameObject>();
        var log = new List<string>();
        // The enemy's box spans x -0.5 to 0.5 and the shots have radius 0.2, so both reach into
        // it. They are 0.8 apart and do not touch each other.
        foreach (var x in new[] { -0.4f, 0.4f })
        {
            var shot = world.Create("shot" + shots.Count, new Vector2(x, 0));
            shot.AddCircle(0.2f);
            shot.AddComponent(new Shot { seen = log });
            shots.Add(shot);
        }
        // Set once both shots exist, so that the second can tell whether the first, already spent,
        // is still there.
        foreach (var s in shots) s.GetComponent<Shot>()!.firstShot = shots[0];

        RunOnePhysicsStep(world);

        Assert.Equal([
            "shot0 hits enemy; first shot exists True; target exists True",
            "shot1 hits enemy; first shot exists True; target exists True",
        ], log);
        Assert.Equal(2, health.contacts);
        // Both hits counted: 1 to 0, then 0 to -1.
        Assert.Equal(-1, health.hp);
        Assert.False(World.Exists(enemy));
        Assert.False(World.Exists(health));
        Assert.All(shots, s => Assert.False(World.Exists(s)));
    }

    [Fact]
    public void Contacts_of_one_step_arrive_in_creation_order_whatever_the_positions()
    {
        var orders = new List<string>();
        foreach (var flip in new[] { false, true })
        {
            var world = TestKit.NewWorld();
            var log = new List<string>();
            var sensor = world.Create("sensor");
            sensor.AddCircle(50);
            sensor.AddComponent(new Probe { log = log });
            for (var i = 0; i < 6; i++)
            {
                // Flipping mirrors the x positions, which reverses the order from left to right
                // but not the order of creation. The farthest box, at (35, 9), is about 36 from
                // the centre and so within the radius of 50.
                var e = world.Create("e" + i, new Vector2((flip ? -1 : 1) * i * 7, i % 2 * 9));
                e.AddBox(Vector2.One);
            }
            RunOnePhysicsStep(world);
            // The probe also logs its lifecycle calls, so only the contact entries are kept for
            // comparison.
            orders.Add(string.Join(",", log.Where(l => l.Contains("Contact"))));
        }
        Assert.Equal("sensor.Contact:e0,sensor.Contact:e1,sensor.Contact:e2,sensor.Contact:e3,sensor.Contact:e4,sensor.Contact:e5", orders[0]);
        Assert.Equal(orders[0], orders[1]);
    }

    [Fact]
    public void A_large_trigger_spanning_many_cells_reports_each_partner_once()
    {
        var world = TestKit.NewWorld();
        // With cells of size 1, each 8 × 8 box shares many cells with the 30 × 30 trigger, so a
        // pair met once per cell would be reported many times over.
        world.Physics.CellSize = 1;
        var sensor = world.Create("sensor");
        sensor.AddBox(new Vector2(30, 30), trigger: true);
        var probe = sensor.AddComponent<Probe>();
        for (var i = 0; i < 10; i++) world.Create("big" + i, new Vector2(i - 5, 0)).AddBox(new Vector2(8, 8));
        RunOnePhysicsStep(world);
        Assert.Equal(10, probe.contacts.Count);
        Assert.Equal(10, probe.contacts.Distinct().Count());
    }
}

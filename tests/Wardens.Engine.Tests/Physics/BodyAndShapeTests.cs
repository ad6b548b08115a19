/*
 * Checks the physics side of the engine: how bodies gain velocity and move, how colliders scale
 * with their objects, and what overlap queries and layers let through. BodyAndShapeTests builds
 * small worlds by hand and compares results with the formula or with worked extents.
 * OverlapQueryTests starts mostly from Field, a fixed row of unit boxes on two layers, and reads
 * the names that queries return, whose order is part of the check.
 */
using System.Numerics;

namespace Wardens.Engine.Tests.Physics;

public class BodyAndShapeTests
{
    [Theory]
    [InlineData(1f, 300f, 800f, 6f, 16f)]
    [InlineData(2f, 300f, 800f, 3f, 8f)]
    [InlineData(0.5f, -100f, 0f, -4f, 0f)]
    public void One_AddForce_changes_the_velocity_by_force_times_0_02_over_mass(float mass, float fx, float fy, float vx, float vy)
    {
        var world = TestKit.NewWorld();
        var body = world.CreateObject("lob").AddComponent<Rigidbody>();
        body.mass = mass;
        // Velocity changes at once, before the world takes a step, by one fixed step's worth of
        // force: 300 * 0.02 / 2 is 3 for the second case.
        body.AddForce(new Vector2(fx, fy));
        Assert.Equal(vx, body.velocity.X, 4);
        Assert.Equal(vy, body.velocity.Y, 4);
    }

    [Fact]
    public void A_body_falls_under_scaled_gravity_and_a_kinematic_one_keeps_its_velocity()
    {
        var world = TestKit.NewWorld();
        var falling = world.CreateObject("rock").AddComponent<Rigidbody>();
        falling.AddForce(new Vector2(300, 800));
        var floating = world.CreateObject("feather").AddComponent<Rigidbody>();
        floating.gravityScale = 0.5f;
        var kinematic = world.CreateObject("arrow").AddComponent<Rigidbody>();
        kinematic.isKinematic = true;
        kinematic.velocity = new Vector2(2, 0);
        // A kinematic body ignores both this force and gravity, so its velocity stays exactly as
        // set.
        kinematic.AddForce(new Vector2(0, 1000));

        world.Run(60);

        var steps = world.Physics.StepCount;
        // The force gave an upward 16 (800 * 0.02 at mass 1), from which each step takes 9.81 *
        // 0.02. Counting real steps keeps the expectation free of the frame rate.
        Assert.Equal(16 - 9.81f * 0.02f * steps, falling.velocity.Y, 3);
        Assert.Equal(-9.81f * 0.5f * 0.02f * steps, floating.velocity.Y, 3);
        Assert.Equal(new Vector2(2, 0), kinematic.velocity);
        Assert.Equal(2 * 0.02f * steps, kinematic.Transform.Position.X, 3);
        Assert.Equal(6 * 0.02f * steps, falling.Transform.Position.X, 3);
    }

    [Fact]
    public void A_body_on_a_child_of_a_mirrored_parent_moves_in_world_space()
    {
        var world = TestKit.NewWorld();
        var parent = world.Create("castle", new Vector2(5, 0));
        parent.Transform.LocalScale = new Vector2(-1, 1);
        var child = parent.AddChild("stone");
        var body = child.AddComponent<Rigidbody>();
        body.gravityScale = 0;
        body.velocity = new Vector2(1, 0);
        world.Run(60);
        // Under the mirrored parent, a velocity applied in local space would carry the stone left,
        // to below 5; in world space it goes right.
        Assert.Equal(5 + 0.02f * world.Physics.StepCount, child.Transform.Position.X, 3);
    }

    [Theory]
    [InlineData(1f, 0.9f, true)]
    [InlineData(1f, 1.1f, false)]
    [InlineData(2f, 1.9f, true)]
    [InlineData(2f, 2.1f, false)]
    [InlineData(-2f, 1.9f, true)]
    public void A_collider_on_a_scaled_object_covers_the_scaled_extent(float scale, float distance, bool touches)
    {
        var world = TestKit.NewWorld();
        var obj = world.CreateObject("u");
        obj.Transform.LocalScale = new Vector2(scale, scale);
        var circle = obj.AddCircle(1);
        var box = obj.AddBox(new Vector2(2, 2));
        // The circle's radius and half the box's side are both 1, so one distance serves for both
        // shapes, along x for the circle and along y for the box.
        Assert.Equal(touches, circle.OverlapPoint(new Vector2(distance, 0)));
        Assert.Equal(touches, box.OverlapPoint(new Vector2(0, distance)));
        // A negative scale mirrors the shape but must not give a negative size: -2 yields 4 by 4.
        Assert.Equal(new Vector2(2, 2) * MathF.Abs(scale), box.Bounds.Size);
    }

    [Fact]
    public void A_scaled_parent_scales_the_offset_and_size_of_its_childs_collider()
    {
        var world = TestKit.NewWorld();
        var parent = world.CreateObject("p");
        parent.Transform.LocalScale = new Vector2(-2, 2);
        var child = parent.AddChild("hitbox");
        var box = child.AddBox(new Vector2(1, 2));
        box.offset = new Vector2(1, 0);
        // The offset (1, 0) becomes (-2, 0) and the size (1, 2) becomes (2, 4), so the box runs
        // from (-3, -2) to (-1, 2), with its minimum still below its maximum despite the
        // mirroring.
        Assert.Equal(new Aabb(new Vector2(-3, -2), new Vector2(-1, 2)), box.Bounds);
    }

    [Fact]
    public void A_scaled_trigger_reports_contacts_across_twice_the_distance()
    {
        var world = TestKit.NewWorld();
        var sensor = world.CreateObject("sensor");
        sensor.Transform.LocalScale = new Vector2(2, 2);
        sensor.AddCircle(1);
        var probe = sensor.AddComponent<Probe>();
        // The scaled radius is 2. This box begins at 2.2 - 0.25 = 1.95 and touches, while the far
        // one begins at 2.35 and does not; with the unscaled radius of 1 neither would.
        world.Create("near", new Vector2(2.2f, 0)).AddBox(new Vector2(0.5f, 0.5f));
        world.Create("far", new Vector2(2.6f, 0)).AddBox(new Vector2(0.5f, 0.5f));
        world.Run(3);
        Assert.Equal(["near"], probe.contacts.Select(c => c.Name));
    }
}

public class OverlapQueryTests
{
    private static (World World, Dictionary<string, Collider> Shapes) Field()
    {
        var world = TestKit.NewWorld();
        var enemyLayer = world.Layers.Register("Enemy");
        var heroLayer = world.Layers.Register("Hero");
        var shapes = new Dictionary<string, Collider>();
        void Add(string name, int layer, Vector2 at, bool trigger, bool active = true)
        {
            var o = world.Create(name, at);
            o.Layer = layer;
            shapes[name] = o.AddBox(Vector2.One, trigger);
            // The collider is added while the object is still active, so an inactive entry also
            // shows that a collider already known drops out of queries.
            o.SetActive(active);
        }
        Add("enemy", enemyLayer, new Vector2(0, 0), false);
        Add("enemySensor", enemyLayer, new Vector2(1, 0), true);
        Add("hero", heroLayer, new Vector2(2, 0), false);
        Add("farEnemy", enemyLayer, new Vector2(10, 0), false);
        Add("sleepingEnemy", enemyLayer, new Vector2(0, 1), false, active: false);
        return (world, shapes);
    }

    [Theory]
    [InlineData("", "enemy,enemySensor,hero")]
    [InlineData("Enemy", "enemy,enemySensor")]
    [InlineData("Hero", "hero")]
    [InlineData("Default", "")]
    [InlineData("Enemy,Hero", "enemy,enemySensor,hero")]
    public void OverlapCircle_finds_live_colliders_on_the_masked_layers_triggers_included(string layers, string expected)
    {
        var (world, _) = Field();
        // No layer names means a mask with all bits set, which lets every layer through.
        var mask = layers.Length == 0 ? uint.MaxValue : world.Layers.Mask(layers.Split(','));
        // The circle spans x from -0.2 to 2.2, so farEnemy is out of reach. The nearest corner of
        // sleepingEnemy, (0.5, 0.5), is only about 0.71 away, so being inactive is all that keeps
        // it out.
        var found = world.Physics.OverlapCircleAll(new Vector2(1, 0), 1.2f, mask).Select(c => c.Name);
        Assert.Equal(expected, string.Join(",", found));
        // The single query must return the first of the full list. With nothing expected,
        // splitting the empty text gives one empty string, which matches the fallback for null.
        Assert.Equal(expected.Split(',')[0], world.Physics.OverlapCircle(new Vector2(1, 0), 1.2f, mask)?.Name ?? "");
    }

    [Theory]
    [InlineData(-1f, -1f, 1.6f, 1f, "enemy,enemySensor,hero")]
    [InlineData(1.6f, 1f, -1f, -1f, "enemy,enemySensor,hero")]
    [InlineData(9f, 3f, 12f, -3f, "farEnemy")]
    [InlineData(4f, 4f, 5f, 5f, "")]
    public void OverlapArea_takes_the_rectangle_between_two_corners_in_any_order(float ax, float ay, float bx, float by, string expected)
    {
        var (world, _) = Field();
        // The corners may be swapped on both axes, as in the second case, or on y alone, as in the
        // third, where 3 comes before -3.
        var found = world.Physics.OverlapAreaAll(new Vector2(ax, ay), new Vector2(bx, by)).Select(c => c.Name);
        Assert.Equal(expected, string.Join(",", found));
        var mask = world.Layers.Mask("Hero");
        Assert.Equal(expected.Contains("hero") ? "hero" : null, world.Physics.OverlapArea(new Vector2(ax, ay), new Vector2(bx, by), mask)?.Name);
    }

    [Fact]
    public void Queries_follow_an_object_moved_to_another_layer_and_keep_creation_order()
    {
        var (world, shapes) = Field();
        var enemy = world.Layers.Mask("Enemy");
        // The layer changes after the collider was added, so a query that remembered the old layer
        // would still find it under Enemy.
        shapes["enemy"].GameObject.Layer = world.Layers.IndexOf("Hero");
        Assert.Equal(["enemySensor"], world.Physics.OverlapCircleAll(new Vector2(1, 0), 1.2f, enemy).Select(c => c.Name));
        Assert.Equal("enemy", world.Physics.OverlapCircle(new Vector2(1, 0), 1.2f)!.Name);

        shapes["enemy"].GameObject.Layer = world.Layers.IndexOf("Enemy");
        // Coming back to its layer later than enemySensor does not put it behind: results go by
        // creation, not by when a collider joined the layer.
        Assert.Equal(["enemy", "enemySensor"], world.Physics.OverlapCircleAll(new Vector2(1, 0), 1.2f, enemy).Select(c => c.Name));
        // Layer masks are 32-bit, so indices end at 31 and 32 has no bit to stand for it.
        Assert.Throws<ArgumentOutOfRangeException>(() => shapes["hero"].GameObject.Layer = 32);
    }

    [Fact]
    public void A_collider_removed_from_a_live_object_is_gone_from_queries_and_contacts_at_once()
    {
        var (world, shapes) = Field();
        var sensor = shapes["enemySensor"];
        var count = world.Physics.ColliderCount;
        world.DestroyComponent(sensor);
        Assert.DoesNotContain(sensor, world.Physics.OverlapCircleAll(new Vector2(1, 0), 1.2f));
        Assert.Equal(count - 1, world.Physics.ColliderCount);

        // The removed sensor ended at x 1.5, just where the hero's box begins, so a collider still
        // held by the physics could reach this probe as a contact.
        var probe = shapes["hero"].GameObject.AddComponent<Probe>();
        world.Run(5);
        Assert.Empty(probe.contacts);
    }

    [Fact]
    public void The_collision_matrix_decides_which_layers_touch()
    {
        var world = TestKit.NewWorld();
        // Pairs hold in both directions, so Shot with Hitbox also answers for Hitbox with Shot.
        // What is not listed does not touch, and that includes a layer with itself.
        world.Layers.OnlyTouch([("Sensor", "Hitbox"), ("Shot", "Hitbox")]);
        int sensor = world.Layers.IndexOf("Sensor"), hitbox = world.Layers.IndexOf("Hitbox"), shot = world.Layers.IndexOf("Shot");
        Assert.True(world.Layers.Touches(sensor, hitbox));
        Assert.True(world.Layers.Touches(hitbox, shot));
        Assert.False(world.Layers.Touches(sensor, shot));
        Assert.False(world.Layers.Touches(hitbox, hitbox));
        Assert.Equal("Shot", world.Layers.NameOf(shot));
    }
}

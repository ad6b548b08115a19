/*
 * Checks what World.Instantiate carries from a template to its copies: values, collections,
 * references, active flags and button bindings. Template builds a tree outside the world whose
 * Shooter refers to its own parts and to an outside manager in many field shapes. The tests
 * instantiate it, then write to one side and read the other, or compare references by identity.
 * Because the template stays outside the world, its components are not awoken and it can be edited
 * between copies.
 */
using System.Numerics;

namespace Wardens.Engine.Tests.Core;

public class CloningTests
{
    private sealed class Shooter : Behaviour
    {
        /// <summary>
        /// The field types differ on purpose: plain values, collections of values, and references
        /// held directly, in collections, or behind object and interface types. A field of a new
        /// shape needs a value in Template and an assertion to be covered.
        /// </summary>
        public int damage = 10;
        public float[] levels = [1, 2, 3];
        public List<Vector2> path = new() { Vector2.One };
        public Dictionary<string, int> bonus = new() { ["fire"] = 1 };
        public GameObject? muzzle;
        public Transform? muzzleTransform;
        public Marker? muzzleMarker;
        public Marker? selfMarker;
        public GameObject? manager;
        public GameObject?[] targets = [];
        public List<Marker> markers = new();
        public Dictionary<string, GameObject> byName = new();
        public object? anything;
        public IMarked? byInterface;
        public readonly List<int> hits = new();
        /// <summary>
        /// A get-only property has no setter, so its array can reach a copy only through the
        /// backing field.
        /// </summary>
        public int[] Readonly { get; } = [7];
        public int awakeCount;

        protected internal override void Awake() => awakeCount++;
    }

    public interface IMarked
    {
    }

    /// <summary>
    /// Carries no data, since the tests compare it only by identity; it implements IMarked so that
    /// it can also fill the interface-typed field.
    /// </summary>
    private sealed class Marker : Component, IMarked
    {
    }

    private static GameObject Template(GameObject manager)
    {
        var root = new GameObject("archer") { Tag = "Hero", Layer = 3 };
        var shooter = root.AddComponent<Shooter>();
        var self = root.AddComponent<Marker>();
        var muzzle = root.AddChild("muzzle");
        muzzle.Transform.LocalPosition = new Vector2(0.5f, 1);
        var marker = muzzle.AddComponent<Marker>();
        shooter.muzzle = muzzle;
        shooter.muzzleTransform = muzzle.Transform;
        shooter.muzzleMarker = marker;
        shooter.selfMarker = self;
        shooter.manager = manager;
        // Mixes a part of the tree with an outside object, so copying must decide element by
        // element which references to redirect.
        shooter.targets = [muzzle, manager];
        shooter.markers = [marker, self];
        shooter.anything = marker;
        shooter.byInterface = marker;
        shooter.byName["muzzle"] = muzzle;
        return root;
    }

    [Fact]
    public void A_template_value_written_before_a_copy_reaches_that_copy_and_no_earlier_one()
    {
        var world = TestKit.NewWorld();
        var template = Template(world.CreateObject("gm"));
        var first = world.Instantiate(template, new Vector2(1, 0)).GetComponent<Shooter>()!;
        template.GetComponent<Shooter>()!.damage = 25;
        // Writes into the existing array instead of assigning a new one, so a first copy sharing
        // that array would read 9 where 1 is expected.
        template.GetComponent<Shooter>()!.levels[0] = 9;
        var second = world.Instantiate(template, new Vector2(2, 0)).GetComponent<Shooter>()!;

        Assert.Equal((10, 1f), (first.damage, first.levels[0]));
        Assert.Equal((25, 9f), (second.damage, second.levels[0]));
    }

    [Fact]
    public void References_inside_the_copied_tree_point_into_the_copy_and_others_are_kept()
    {
        var world = TestKit.NewWorld();
        var manager = world.CreateObject("gm");
        var copy = world.Instantiate(Template(manager), new Vector2(3, 4));
        var s = copy.GetComponent<Shooter>()!;
        var muzzle = copy.GetChild(0);

        Assert.Equal("archer(Clone)", copy.Name);
        Assert.Equal(("Hero", 3), (copy.Tag, copy.Layer));
        Assert.Same(muzzle, s.muzzle);
        Assert.Same(muzzle.Transform, s.muzzleTransform);
        Assert.Same(muzzle.GetComponent<Marker>(), s.muzzleMarker);
        Assert.Same(copy.GetComponent<Marker>(), s.selfMarker);
        Assert.Same(manager, s.manager);
        Assert.Equal([muzzle, manager], s.targets);
        Assert.Equal([muzzle.GetComponent<Marker>()!, copy.GetComponent<Marker>()!], s.markers);
        // The declared types here are object and IMarked, so redirecting has to go by the object
        // referred to, not by the field's type.
        Assert.Same(muzzle.GetComponent<Marker>(), s.anything);
        Assert.Same(muzzle.GetComponent<Marker>(), s.byInterface);
        Assert.Same(muzzle, s.byName["muzzle"]);
        // The copy's position (3, 4) plus the muzzle's local offset (0.5, 1) gives (3.5, 5).
        Assert.Equal(new Vector2(3.5f, 5), muzzle.Transform.Position);
    }

    [Fact]
    public void Arrays_lists_and_dictionaries_are_not_shared_even_behind_readonly_fields()
    {
        var world = TestKit.NewWorld();
        var template = Template(world.CreateObject("gm"));
        var a = world.Instantiate(template, Vector2.Zero).GetComponent<Shooter>()!;
        var b = world.Instantiate(template, Vector2.Zero).GetComponent<Shooter>()!;

        // One copy is changed in place, then both the template and its sibling are checked, since
        // a collection could be shared in either direction.
        a.levels[1] = 50;
        a.path.Add(Vector2.Zero);
        a.bonus["ice"] = 2;
        a.hits.Add(1);
        a.Readonly[0] = 8;

        var t = template.GetComponent<Shooter>()!;
        foreach (var other in new[] { t, b })
        {
            Assert.Equal(2f, other.levels[1]);
            Assert.Single(other.path);
            Assert.Single(other.bonus);
            Assert.Empty(other.hits);
            Assert.Equal(7, other.Readonly[0]);
        }
    }

    [Fact]
    public void A_template_is_never_awoken_and_each_copy_is_awoken_once()
    {
        var world = TestKit.NewWorld();
        var template = Template(world.CreateObject("gm"));
        var copy = world.Instantiate(template, Vector2.Zero);
        world.Run(2);

        Assert.Equal(0, template.GetComponent<Shooter>()!.awakeCount);
        Assert.Equal(1, copy.GetComponent<Shooter>()!.awakeCount);
        Assert.Null(template.World);
        // The two roots are the manager and the copy; the template is not among them.
        Assert.Equal(2, world.Roots.Count);
    }

    [Fact]
    public void A_copied_button_calls_the_copy_of_its_bound_component()
    {
        var world = TestKit.NewWorld();
        var template = new GameObject("panel");
        var counter = template.AddComponent<Counter>();
        // The button sits on a child while its target sits on the root, so the binding can be
        // redirected only with the whole tree in view. The bound argument 2 must come across too,
        // which is why the copy's total ends at 2.
        template.AddChild("ok").AddComponent<UIButton>().Bind(counter, nameof(Counter.Add), 2);

        var copy = world.Instantiate(template, Vector2.Zero);
        copy.GetChild(0).GetComponent<UIButton>()!.onClick[0].Invoke();

        Assert.Equal(2, copy.GetComponent<Counter>()!.total);
        Assert.Equal(0, counter.total);
    }

    [Fact]
    public void An_inactive_template_child_stays_inactive_in_the_copy()
    {
        var world = TestKit.NewWorld();
        var template = new GameObject("unit");
        template.AddChild("shield").SetActive(false);
        var copy = world.Instantiate(template, Vector2.Zero);
        // ActiveSelf is the child's own flag, so an active parent does not hide a lost value.
        Assert.False(copy.GetChild(0).ActiveSelf);
        Assert.True(template.GetChild(0).World == null);
    }

    private sealed class Counter : Component
    {
        public int total;
        public void Add(int n) => total += n;
    }
}

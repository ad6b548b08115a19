using System.Numerics;

namespace Wardens.Engine.Tests.Animation;

/// <summary>
/// A track writes to what its part has at that moment: components added, removed or swapped on the part, a part
/// put in place by one with other components, and properties registered or replaced while the clip plays.
/// </summary>
public class TrackSetterTests
{
    private sealed class Glow : Component
    {
        public float Level;
    }

    /// <summary>A unit with an arm; the clip slides the unit along x by its time and drives one property of the arm the same way.</summary>
    private sealed class Rig
    {
        public readonly World World = TestKit.NewWorld();
        public readonly GameObject Unit, Arm;

        public Rig(string armProperty, Action<GameObject>? dress = null, Action<World>? register = null)
        {
            register?.Invoke(World);
            Unit = World.CreateObject("unit");
            Arm = Unit.AddChild("arm");
            dress?.Invoke(Arm);
            var clip = new AnimationClip("swing", 2f).Add(Slide("", "position.x")).Add(Slide("arm", armProperty));
            Unit.AddComponent(new Engine.Animation { clips = [clip], playAutomatically = "swing" });
            World.Run(15);
        }

        /// <summary>The clip's time, as the unit's x shows it.</summary>
        public float Time => Unit.Transform.LocalPosition.X;
    }

    private static Track Slide(string path, string property) => new(path, property, [new Keyframe(0, 0), new Keyframe(2, 2)]);

    public static TheoryData<string> ComponentChanges => new() { "removed and re-added", "added to a bare part", "first of two removed" };

    /// <summary>The collider that now comes first on the arm gets the offset; the one taken off keeps what it had.</summary>
    [Theory]
    [MemberData(nameof(ComponentChanges))]
    public void A_component_put_on_or_taken_off_the_part_changes_what_the_track_writes(string change)
    {
        BoxCollider? old = null;
        var rig = new Rig("collider.offset.x", arm =>
        {
            if (change != "added to a bare part") old = arm.AddBox(Vector2.One);
            if (change == "first of two removed") arm.AddCircle(0.5f);
        });
        var w = rig.World;
        if (old != null) w.DestroyComponent(old);
        var now = change == "first of two removed" ? rig.Arm.GetComponent<Collider>()! : rig.Arm.AddBox(Vector2.One);
        var left = old?.offset.X;

        w.Run(15);
        Assert.Equal(rig.Time, now.offset.X);
        Assert.Equal(left, old?.offset.X);
        Assert.True(left is null or > 0.2f);
    }

    /// <summary>A setter that puts a component on the part is followed at once by the tracks after it in the same frame.</summary>
    [Fact]
    public void A_component_added_by_an_earlier_track_is_written_by_a_later_one_in_the_same_frame()
    {
        var w = TestKit.NewWorld();
        w.Animation.Properties.Register("boxed", (o, _) => { if (o.GetComponent<BoxCollider>() == null) o.AddBox(Vector2.One); });
        var unit = w.CreateObject("unit");
        unit.AddChild("arm");
        var clip = new AnimationClip("grow", 2f)
            .Add(Slide("arm", "collider.size.x"))
            .Add(new Track("arm", "boxed", [new Keyframe(0, 1)]))
            .Add(Slide("arm", "collider.size.y"));
        unit.AddComponent(new Engine.Animation { clips = [clip], playAutomatically = "grow" });

        w.Run(1);
        var box = unit.Find("arm")!.GetComponent<BoxCollider>()!;
        Assert.Equal(new Vector2(1, 1 / 60f), box.size);
        w.Run(1);
        Assert.Equal(2 / 60f, box.size.X, 4);
    }

    public static TheoryData<string> Registrations => new() { "registered after the clip began", "replaced after the clip began" };

    [Theory]
    [MemberData(nameof(Registrations))]
    public void A_property_registered_while_the_clip_plays_is_written_from_then_on(string registration)
    {
        var rig = new Rig("glow", arm => arm.AddComponent<Glow>(), w =>
        {
            if (registration.StartsWith("replaced")) w.Animation.Properties.Register<Glow>("glow", (_, _) => { });
        });
        var glow = rig.Arm.GetComponent<Glow>()!;
        Assert.Equal(0, glow.Level);

        rig.World.Animation.Properties.Register<Glow>("glow", (g, v) => g.Level = v);
        rig.World.Run(15);
        Assert.Equal(rig.Time, glow.Level);
    }

    public static TheoryData<string> Replacements => new() { "a circle", "no collider" };

    /// <summary>A part put in place of one with a box: the track follows the new part's components, and the old box keeps its offset.</summary>
    [Theory]
    [MemberData(nameof(Replacements))]
    public void A_part_replaced_by_one_of_another_kind_gets_the_tracks_value_on_its_own_components(string replacement)
    {
        var rig = new Rig("collider.offset.x", arm => arm.AddBox(Vector2.One));
        var w = rig.World;
        var oldBox = rig.Arm.GetComponent<BoxCollider>()!;
        var twin = rig.Unit.AddChild("arm");
        var circle = replacement == "a circle" ? twin.AddCircle(0.5f) : null;
        w.Destroy(rig.Arm);
        w.Run(1);
        var left = oldBox.offset.X;

        w.Run(15);
        Assert.Same(twin, rig.Unit.Find("arm"));
        Assert.Equal(rig.Time, circle?.offset.X ?? rig.Time);
        Assert.Equal(left, oldBox.offset.X);
        Assert.True(left > 0.2f);
    }
}

namespace Wardens.Engine.Tests.Animation;

/// <summary>
/// A track animates whatever its path names under the animated object at that moment, however the parts were
/// added, removed, renamed, reordered or moved since the clip began.
/// </summary>
public class TrackPartTests
{
    /// <summary>A unit with an arm holding a hand; the clip slides the unit and "arm/hand" along x by its time, so the unit's x is what the hand's should be.</summary>
    private sealed class Rig
    {
        public readonly World World = TestKit.NewWorld();
        public readonly GameObject Unit, Arm, Hand;

        public Rig(params Track[] more)
        {
            Unit = World.CreateObject("unit");
            Arm = Unit.AddChild("arm");
            Hand = Arm.AddChild("hand");
            var clip = new AnimationClip("wave", 2f).Add(Slide("")).Add(Slide("arm/hand"));
            foreach (var t in more) clip.Add(t);
            Unit.AddComponent(new Engine.Animation { clips = [clip], playAutomatically = "wave" });
            World.Run(15);
        }

        public static float X(GameObject o) => o.Transform.LocalPosition.X;
    }

    private static Track Slide(string path, string property = "position.x") =>
        new(path, property, [new Keyframe(0, 0), new Keyframe(2, 2)]);

    public static TheoryData<string> Changes => new()
    {
        "renamed", "replaced", "moved in", "arm renamed", "reordered",
    };

    /// <summary>Each change puts a new object where the path points; it must get the track's value, and the old hand none.</summary>
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_part_that_now_answers_the_path_gets_the_tracks_value(string change)
    {
        var rig = new Rig();
        var w = rig.World;
        var now = Change(rig, change);
        var left = Rig.X(rig.Hand);

        w.Run(15);
        Assert.Equal(Rig.X(rig.Unit), Rig.X(now));
        Assert.Equal(left, Rig.X(rig.Hand));
        Assert.True(left < Rig.X(rig.Unit) - 0.2f);
    }

    private static GameObject Change(Rig rig, string change)
    {
        var w = rig.World;
        switch (change)
        {
            case "renamed":
                var spare = rig.Arm.AddChild("spare");
                w.Run(1);
                rig.Hand.Name = "old hand";
                spare.Name = "hand";
                return spare;
            case "replaced":
                var twin = rig.Arm.AddChild("hand");
                w.Run(1);
                w.Destroy(rig.Hand);
                w.Run(1);
                return twin;
            case "moved in":
                var stray = w.CreateObject("hand");
                rig.Hand.SetParent(rig.Unit);
                stray.SetParent(rig.Arm);
                return stray;
            case "arm renamed":
                rig.Arm.Name = "old arm";
                return rig.Unit.AddChild("arm").AddChild("hand");
            default:
                // Two hands on the arm: the path finds the first, so moving the second in front hands it the track.
                var second = rig.Arm.AddChild("hand");
                w.Run(1);
                second.Transform.SetSiblingIndex(0);
                return second;
        }
    }

    [Fact]
    public void A_part_moved_out_of_the_path_or_removed_is_skipped_and_the_rest_play_on()
    {
        var rig = new Rig(Slide("", "position.y"), Slide("arm", "rotation"));
        var w = rig.World;
        rig.Hand.SetParent(w.CreateObject("shelf"), worldPositionStays: false);
        w.Run(15);
        Assert.True(Rig.X(rig.Hand) < 0.3f);
        var movedOutAt = Rig.X(rig.Hand);

        w.Destroy(rig.Arm);
        w.Run(15);
        Assert.Equal(movedOutAt, Rig.X(rig.Hand));
        Assert.Equal(0.75f, rig.Unit.Transform.LocalPosition.Y, 2);
    }

    [Fact]
    public void A_new_clip_on_the_same_object_finds_its_own_parts()
    {
        var w = TestKit.NewWorld();
        var unit = w.CreateObject("unit");
        var (left, right) = (unit.AddChild("left"), unit.AddChild("right"));
        var player = new Engine.Animation
        {
            clips = [new AnimationClip("a", 2f).Add(Slide("left")), new AnimationClip("b", 2f).Add(Slide("right"))],
            playAutomatically = "a",
        };
        unit.AddComponent(player);
        w.Run(15);

        player.Play("b");
        w.Run(15);
        Assert.Equal(0.25f, Rig.X(right), 2);
        Assert.True(Rig.X(left) < 0.3f);

        player.Play("a");
        w.Run(30);
        Assert.Equal(0.5f, Rig.X(left), 2);
        Assert.Equal(0.25f, Rig.X(right), 2);
    }

    /// <summary>A setter that grows a part: the track after it in the same clip reaches the new part at once.</summary>
    [Fact]
    public void A_part_added_by_an_earlier_track_is_animated_by_a_later_one_in_the_same_frame()
    {
        var w = TestKit.NewWorld();
        w.Animation.Properties.Register("bud", (o, _) => { if (o.Find("bud") == null) o.AddChild("bud"); });
        var unit = w.CreateObject("unit");
        var clip = new AnimationClip("grow", 2f)
            .Add(Slide("bud"))
            .Add(new Track("", "bud", [new Keyframe(0, 1)]))
            .Add(Slide("bud", "position.y"));
        unit.AddComponent(new Engine.Animation { clips = [clip], playAutomatically = "grow" });

        w.Run(1);
        var bud = unit.Find("bud")!;
        Assert.Equal(0, Rig.X(bud));
        Assert.Equal(1 / 60f, bud.Transform.LocalPosition.Y, 4);
        w.Run(1);
        Assert.Equal(2 / 60f, Rig.X(bud), 4);
    }

    [Fact]
    public void A_track_swapped_in_a_playing_clip_animates_its_own_part()
    {
        var rig = new Rig();
        var clip = rig.Unit.GetComponent<Engine.Animation>()!.clips[0];
        clip.Tracks[1] = Slide("arm");
        var left = Rig.X(rig.Hand);

        rig.World.Run(15);
        Assert.Equal(Rig.X(rig.Unit), Rig.X(rig.Arm));
        Assert.Equal(left, Rig.X(rig.Hand));
    }
}

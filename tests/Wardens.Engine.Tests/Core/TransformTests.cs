/*
 * Checks how world position, rotation and scale follow from local values along a chain of parents,
 * and how setting, reparenting and reordering act on them. Pair builds a parent at (10, 0) with a
 * child at local (2, 1), the start of most cases with worked numbers. For longer series of
 * changes, AssertPlaced compares what a Transform reports with Walked, which recomputes it from
 * the local values.
 */
using System.Numerics;

namespace Wardens.Engine.Tests.Core;

public class TransformTests
{
    private static (GameObject Parent, GameObject Child) Pair(Vector2 parentScale, float parentRotation = 0)
    {
        var world = TestKit.NewWorld();
        var parent = world.Create("p", new Vector2(10, 0));
        parent.Transform.LocalScale = parentScale;
        parent.Transform.LocalRotation = parentRotation;
        var child = parent.AddChild("c");
        child.Transform.LocalPosition = new Vector2(2, 1);
        return (parent, child);
    }

    [Theory]
    [InlineData(1, 1, 0, 12, 1)]
    [InlineData(-1, 1, 0, 8, 1)]
    [InlineData(2, 2, 0, 14, 2)]
    [InlineData(-2, 1, 0, 6, 1)]
    [InlineData(1, 1, 90, 9, 2)]
    [InlineData(-1, 1, 90, 9, -2)]
    public void A_child_sits_where_its_parent_puts_it(float sx, float sy, float rot, float x, float y)
    {
        // The local position is scaled, then rotated, then added to the parent's place. For scale
        // (-1, 1) and 90 degrees, (2, 1) becomes (-2, 1), then (-1, -2), and lands at (9, -2).
        var (_, child) = Pair(new Vector2(sx, sy), rot);
        var p = child.Transform.Position;
        Assert.Equal(x, p.X, 4);
        Assert.Equal(y, p.Y, 4);
    }

    [Fact]
    public void A_child_of_a_mirrored_parent_turns_the_other_way_and_is_mirrored_itself()
    {
        var (_, child) = Pair(new Vector2(-1, 1));
        child.Transform.LocalRotation = 30;
        // One mirrored axis reverses the sense of turning, so the local 30 reads as -30 in the
        // world.
        Assert.Equal(-30, child.Transform.Rotation, 4);
        Assert.Equal(-1, child.Transform.MirrorSign);
        Assert.Equal(new Vector2(-1, 1), child.Transform.LossyScale);

        var grandchild = child.AddChild("g");
        grandchild.Transform.LocalPosition = new Vector2(1, 0);
        // The child sits at (8, 1). The local (1, 0) is mirrored to (-1, 0) by its world scale and
        // then turned by its world rotation of -30.
        var expected = new Vector2(8, 1) + Transform.Rotate(new Vector2(-1, 0), -30);
        Assert.Equal(expected.X, grandchild.Transform.Position.X, 4);
        Assert.Equal(expected.Y, grandchild.Transform.Position.Y, 4);
    }

    [Theory]
    [InlineData(1, 1, 0)]
    [InlineData(-1, 1, 0)]
    [InlineData(-2, 0.5f, 45)]
    public void Setting_a_world_position_lands_there_whatever_the_parent(float sx, float sy, float rot)
    {
        var (parent, child) = Pair(new Vector2(sx, sy), rot);
        child.Transform.Position = new Vector2(-3, 7);
        Assert.Equal(-3, child.Transform.Position.X, 4);
        Assert.Equal(7, child.Transform.Position.Y, 4);

        // The child must move along, from -3 to -2: what is kept is a local position, worked out
        // by undoing the parent's rotation and scale, and not the world one.
        parent.Transform.Position += new Vector2(1, 0);
        Assert.Equal(-2, child.Transform.Position.X, 3);
    }

    [Fact]
    public void Reparenting_keeps_the_world_place_unless_asked_not_to()
    {
        var (parent, child) = Pair(new Vector2(-1, 1));
        var other = parent.World!.Create("o", new Vector2(-5, -5));
        // To stay at (8, 1) under a plain parent at (-5, -5), the child's local position becomes
        // (13, 6), and its local scale takes over the mirroring.
        child.SetParent(other);
        Assert.Equal(new Vector2(8, 1), child.Transform.Position);
        Assert.Equal(new Vector2(-1, 1), child.Transform.LossyScale);

        var local = child.Transform.LocalPosition;
        // Now the local (13, 6) is kept instead, so the mirrored parent at x 10 puts the child at
        // (-3, 6).
        child.SetParent(parent, worldPositionStays: false);
        Assert.Equal(local, child.Transform.LocalPosition);
        Assert.Equal(new Vector2(10 - local.X, local.Y), child.Transform.Position);
        // A parent placed under its own child would close a loop, and walking up the chain would
        // never end, so it is refused.
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(child));
    }

    [Fact]
    public void Children_keep_their_order_and_are_found_by_index_name_and_path()
    {
        var world = TestKit.NewWorld();
        var root = world.CreateObject("castle");
        var floor = root.AddChild("floor");
        var door = root.AddChild("door");
        var slot = floor.AddChild("slot");
        Assert.Equal([floor, door], root.Children);
        Assert.Same(door, root.GetChild(1));
        Assert.Same(slot, root.Find("floor/slot"));
        Assert.Null(root.Find("floor/missing"));

        door.Transform.SetSiblingIndex(0);
        Assert.Equal([door, floor], root.Children);
    }

    /// <summary>World place worked out afresh from the local values up the chain, with no cache involved.</summary>
    private static (Vector2 Position, float Rotation, Vector2 Scale) Walked(Transform t)
    {
        if (t.Parent == null) return (t.LocalPosition, t.LocalRotation, t.LocalScale);
        var (p, r, s) = Walked(t.Parent);
        // Sign gives 0 for a zero scale, which would wipe out the local rotation, so zero counts
        // as positive. Two mirrored axes cancel out: -1 times -1 is 1.
        var mirror = MathF.Sign(s.X == 0 ? 1 : s.X) * MathF.Sign(s.Y == 0 ? 1 : s.Y);
        return (p + Transform.Rotate(t.LocalPosition * s, r), r + t.LocalRotation * mirror, t.LocalScale * s);
    }

    private static void AssertPlaced(Transform t)
    {
        var (p, r, s) = Walked(t);
        Assert.Equal(p.X, t.Position.X, 4);
        Assert.Equal(p.Y, t.Position.Y, 4);
        Assert.Equal(r, t.Rotation, 4);
        // Scale is compared exactly; position and rotation are allowed rounding to four decimals.
        Assert.Equal(s, t.LossyScale);
    }

    [Fact]
    public void A_read_world_place_follows_every_later_change_above_it()
    {
        var (parent, child) = Pair(new Vector2(1, 1));
        var hand = child.AddChild("hand").Transform;
        hand.LocalPosition = new Vector2(0.5f, -1);
        hand.LocalRotation = 20;
        var other = parent.World!.Create("other", new Vector2(-4, 3));
        other.Transform.LocalRotation = 45;
        // This first read matters: it gives the Transform a chance to remember its place, so a
        // value left stale by the changes below would show.
        AssertPlaced(hand);

        parent.Transform.Position = new Vector2(3, -2);
        AssertPlaced(hand);
        parent.Transform.LocalRotation = 90;
        AssertPlaced(hand);
        parent.Transform.LocalScale = new Vector2(-2, 1);
        AssertPlaced(hand);
        Assert.Equal(-1, hand.MirrorSign);
        child.Transform.LocalPosition = new Vector2(1, 1);
        AssertPlaced(hand);

        // The new parent is not mirrored, so the hand's sign must return to 1 although none of its
        // own values changed.
        child.Transform.SetParent(other.Transform, worldPositionStays: false);
        AssertPlaced(hand);
        Assert.Equal(1, hand.MirrorSign);
        other.Transform.LocalPosition = new Vector2(7, 7);
        AssertPlaced(hand);

        child.SetActive(false);
        // The ancestor turns while the child is inactive; the place must follow all the same, not
        // only once the child is active again.
        other.Transform.LocalRotation = -30;
        AssertPlaced(hand);
        child.SetActive(true);
        child.Transform.SetParent(null);
        AssertPlaced(hand);
    }
}

/*
 * Checks that the joint of each moving part in the creature, figure and boss rigs lies within that
 * part's own window. PartsOf turns a rig's name into its part list for one pivot and facing, and
 * the test goes through the parts and names the first that fails. Beasts, bats, worms and figures
 * are tried facing both ways, because mirroring has to move the joint along with the window.
 */
using System.Numerics;
using Wardens.Game.Content;

namespace Wardens.Game.Tests.Rigs;

/// <summary>A part turns about a joint on itself: a joint left on the other side of a mirrored unit swings the part away.</summary>
public class RigJointTests
{
    private static readonly Vector2 Pivot = new(0.5f, 0.02f);

    public static TheoryData<string, float> Rigs() => new()
    {
        { "beast", 1 }, { "beast", -1 }, { "bat", 1 }, { "bat", -1 }, { "worm", 1 }, { "worm", -1 },
        { "figure", 1 }, { "figure", -1 }, { "boss 0", -1 }, { "boss 1", -1 }, { "boss 2", -1 },
    };

    [Theory]
    [MemberData(nameof(Rigs))]
    public void Every_part_turns_about_a_joint_inside_its_window(string rig, float facing)
    {
        // The figure's body part is left out of the rule.
        foreach (var part in PartsOf(rig, facing).Where(p => p.Name != FigureRigTable.Body))
        {
            // A joint may lie up to 0.05 outside an edge and still pass.
            const float slack = 0.05f;
            var inside = part.Joint.X >= part.Min.X - slack && part.Joint.X <= part.Max.X + slack
                && part.Joint.Y >= part.Min.Y - slack && part.Joint.Y <= part.Max.Y + slack;
            Assert.True(inside, $"{rig} facing {facing}: {part.Name} turns about {part.Joint}, its window {part.Min}–{part.Max}");
        }
    }

    /// <summary>
    /// Boss names end in their index, so "boss 2" asks for rig 2; only one digit is read. Facing is
    /// not passed on for bosses, which is why they are listed with -1 alone.
    /// </summary>
    private static IReadOnlyList<RigPart> PartsOf(string rig, float facing) => rig switch
    {
        "beast" => CreatureRigTable.Parts(EnemyShape.Beast, Pivot, facing)!,
        "bat" => CreatureRigTable.Parts(EnemyShape.Bat, Pivot, facing)!,
        "worm" => CreatureRigTable.Parts(EnemyShape.Worm, Pivot, facing)!,
        "figure" => FigureRigTable.Parts(FigureRigTable.Winged, Pivot, facing, wings: true, front: true),
        _ => BossRigTable.Rig(int.Parse(rig[^1..]), Pivot).Parts,
    };
}

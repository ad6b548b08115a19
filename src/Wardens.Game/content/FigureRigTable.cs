using System.Numerics;

namespace Wardens.Game.Content;

/// <summary>
/// One part of a figure rig: its name (the last segment of its picture's key and its child's name), the
/// joint it turns about and the window of the unit's picture it is cut from, both as shares of the body's
/// box (x from the left, y from the bottom; windows may reach into the picture's margin).
/// </summary>
public sealed record RigPart(string Name, Vector2 Joint, Vector2 Min, Vector2 Max);

/// <summary>Where a figure's joints sit, as shares of its body's box: neck, shoulder and hip heights, and how far shoulders and hips stand off the middle.</summary>
public sealed record FigureBuild(float Neck, float Shoulder, float Hip, float ShoulderSpread, float HipSpread);

/// <summary>How a figure's front arm moves when it attacks: swinging a blade or a throw, aiming a bow, raising a staff.</summary>
public enum AttackStyle { Swing, Aim, Cast }

/// <summary>The parts every figure is cut into, their joints and windows, and how far each motion turns them; the numbers are ours to tune.</summary>
public static class FigureRigTable
{
    public const string Back = "back", Wings = "wings", BackArm = "backarm", BackLeg = "backleg", FrontLeg = "frontleg",
        Body = "body", Head = "head", Arm = "arm", Front = "front";

    /// <summary>Heroes, soldiers and most enemies: a round head on a plain body.</summary>
    public static FigureBuild Standard { get; } = new(0.63f, 0.59f, 0.2f, 0.1f, 0.09f);
    /// <summary>A tall pointed hat takes the top of the box, so the body stands lower (Alice).</summary>
    public static FigureBuild TallHat { get; } = new(0.51f, 0.47f, 0.17f, 0.1f, 0.09f);
    /// <summary>Winged figures are drawn narrower to leave room for the wings.</summary>
    public static FigureBuild Winged { get; } = new(0.63f, 0.59f, 0.2f, 0.07f, 0.06f);

    private static readonly Vector2 WholeMin = new(-1f, -1f), WholeMax = new(2f, 2f);

    /// <summary>
    /// The parts in drawing order, for a figure facing right (<paramref name="facing"/> 1) or left (-1), standing on
    /// <paramref name="pivot"/>; the wings part only for winged figures, the front part (props in front) only for heroes.
    /// </summary>
    public static IReadOnlyList<RigPart> Parts(FigureBuild b, Vector2 pivot, float facing, bool wings, bool front)
    {
        var parts = new List<RigPart>
        {
            new(Back, new(0.5f, b.Neck), WholeMin, WholeMax),
            Cut(BackArm, Side(-b.ShoulderSpread, b.Shoulder, facing), -0.05f, 0.2f, 0.65f, 0.75f, facing),
            Cut(BackLeg, Side(-b.HipSpread, b.Hip, facing), -0.05f, -0.05f, 0.75f, b.Hip + 0.14f, facing),
            Cut(FrontLeg, Side(b.HipSpread, b.Hip, facing), 0.25f, -0.05f, 1.05f, b.Hip + 0.14f, facing),
            Cut(Body, pivot, -0.05f, -0.05f, 1.05f, 0.75f, facing),
            Cut(Head, new(0.5f, b.Neck), -0.15f, b.Neck - 0.2f, 1.15f, 2f, facing),
            Cut(Arm, Side(b.ShoulderSpread, b.Shoulder, facing), 0.1f, -1f, 2f, 2f, facing),
        };
        if (wings) parts.Insert(1, new RigPart(Wings, new(0.5f, b.Neck - 0.06f), new(-1f, 0.1f), WholeMax));
        if (front) parts.Add(new RigPart(Front, pivot, WholeMin, WholeMax));
        return parts;
    }

    /// <summary>A joint <paramref name="offset"/> off the middle towards the figure's front (negative: its back).</summary>
    private static Vector2 Side(float offset, float height, float facing) => new(0.5f + offset * facing, height);

    /// <summary>A part whose window (clamped to the whole picture) is given for a figure facing right, mirrored for one facing left.</summary>
    private static RigPart Cut(string name, Vector2 joint, float x0, float y0, float x1, float y1, float facing) =>
        facing > 0 ? new(name, joint, new(x0, y0), new(x1, y1)) : new(name, joint, new(1 - x1, y0), new(1 - x0, y1));

    // How far the parts turn, in degrees for a figure facing right (positive raises a hanging arm forwards).
    public const float BreathHead = 3f, BreathArm = 4f, BreathCape = 2f, BreathWings = 0.85f;
    public const float StrideLeg = 22f, StrideArm = 18f, FlapWings = -0.5f, FlightLegs = 12f;
    public const float StunHead = 12f, StunArm = -10f;
    public const float FallArm = 110f, FallBackArm = 80f, FallHead = 25f, FallLeg = 30f, FallShare = 0.6f, FallTime = 0.35f;
    public const float KnockHead = 15f, KnockArm = 40f, KnockBackArm = 30f;
    public const float GuardArm = 70f;

    /// <summary>When the front arm is wound up, as a share of the time to the release.</summary>
    public const float WindUpShare = 0.6f;
    /// <summary>How long after the release a drawn bow's string hand springs back.</summary>
    public const float SpringBack = 0.06f;
    public const float SwingWindUp = 150f, SwingStrike = 55f, SwingBackArmWindUp = -25f, SwingBackArmStrike = 30f, SwingHeadWindUp = 4f, SwingHeadStrike = -6f;
    public const float AimArm = 80f, AimBackArmDraw = 75f, AimBackArmFull = 88f, AimBackArmLoose = 40f;
    public const float CastArmGather = 40f, CastArm = 135f, CastBackArm = 60f, CastHead = 8f;
}

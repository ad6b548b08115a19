using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>How the heroes move: their animator states and clips, and the sweep of their sensor.</summary>
public static partial class HeroTemplates
{
    /// <summary>The sensor sweeps out from just behind the unit to past the portal, tall enough for floors and flyers.</summary>
    public const float SeekStart = -2f;
    public const float SeekReach = 34f;
    public const float SeekHeight = 40f;
    public const float SeekSweepTime = 1.2f;
    public const float SeekStartWidth = 0.5f;

    public const float ShootLength = 0.45f;
    public const float ReleaseTime = 0.25f;
    public const float SkillLength = 0.8f;
    public const float VolleyTime = 0.4f;

    /// <summary>How far the figure leans for each shooting animation, "Shoot0" (steep up) to "Shoot6" (steep down).</summary>
    private static IReadOnlyList<float> ShotLean { get; } = [40f, 25f, 10f, 0f, -15f, -30f, -45f];

    internal const string BodyPath = RenderChild + "/" + BodyChild;

    /// <summary>
    /// The hidden "Seek" child: a trigger box that "CharSeek" sweeps outwards, so the nearest enemy is met first.
    /// A sensor whose unit scales it up (Alice's, by her equipment) is drawn that many times smaller.
    /// </summary>
    internal static GameObject Sensor(World world, GameObject unit, float baseScale = 1f)
    {
        var seek = unit.AddChild(Character.SeekChild);
        seek.Layer = world.Layers.Register(PhysicsLayerNames.PlayerSensor);
        float start = SeekStart / baseScale, startWidth = SeekStartWidth / baseScale, reach = SeekReach / baseScale;
        var area = seek.AddComponent<BoxCollider>();
        area.isTrigger = true;
        area.size = new Vector2(startWidth, SeekHeight / baseScale);
        area.offset = new Vector2(start + startWidth / 2, 0);
        var sweep = seek.AddComponent<Animation>();
        sweep.clips.Add(new AnimationClip(Character.SeekClip, SeekSweepTime)
            .Add(new Track("", "collider.size.x", [new(0, startWidth), new(SeekSweepTime, reach)]))
            .Add(new Track("", "collider.offset.x", [new(0, start + startWidth / 2), new(SeekSweepTime, start + reach / 2)])));
        seek.Transform.LocalScale = new Vector2(baseScale);
        seek.SetActive(false);
        return seek;
    }

    /// <summary>
    /// Standing, stunned and fallen: what every unit of the player's side can do. Standing holds the body
    /// upright and in place, so no fall, lean or recoil outlasts its own clip: a unit revived after a
    /// battle stands up at once.
    /// </summary>
    internal static AnimatorController IdleRig()
    {
        Track[] upright = [new(BodyPath, "rotation", [new(0, 0)]), new(BodyPath, "position.x", [new(0, 0)])];
        var rig = new AnimatorController(Character.IdleState)
            .State(Character.IdleState, RigClips.Clip("Idle", 1.6f, true, upright, (BodyPath, "scale.y", [new(0, 1f), new(0.8f, 1.03f), new(1.6f, 1f)])))
            .State("Stun", Clip("Stun", 1f, true, (BodyPath, "rotation", [new(0, -6f), new(0.5f, 6f), new(1f, -6f)])))
            .State("Injure", Clip("Injure", 0.5f, false, (BodyPath, "rotation", [new(0, 0), new(0.5f, -80f)])));
        rig.FromAny("Stun").OnTrigger(Character.StunTrigger);
        rig.From("Stun", Character.IdleState).OnTrigger(Character.CancelStunTrigger);
        rig.FromAny("Injure").OnTrigger(Character.InjureTrigger);
        return rig;
    }

    /// <summary>Seven shooting animations that release the arrow at the full draw, the knock recoil and, for a volley, the skill.</summary>
    private static AnimatorController ArcherRig(int rainCount)
    {
        var rig = IdleRig();
        for (var shot = 0; shot < ShotAngle.Count; shot++)
        {
            var name = ShotAngle.Trigger(shot);
            var lean = ShotLean[shot];
            rig.State(name, Clip(name, ShootLength, false, (BodyPath, "rotation", [new(0, 0), new(ReleaseTime, lean), new(ShootLength, lean * 0.5f)]))
                .On(ReleaseTime, nameof(ArcherPlayerAttack.CreateBullet)));
            Returns(rig, name);
        }
        rig.State(ArcherPlayerAttack.KnockTrigger, Clip("Knock", 0.25f, false, (BodyPath, "position.x", [new(0, -0.12f), new(0.25f, 0)])));
        Returns(rig, ArcherPlayerAttack.KnockTrigger);
        if (rainCount > 0)
        {
            rig.State(ArcherPlayerAttack.SkillTrigger, Clip("Skill", SkillLength, false, (BodyPath, "rotation", [new(0, 0), new(VolleyTime, 50f), new(SkillLength, 0)]))
                .On(VolleyTime, nameof(ArcherPlayerAttack.RainArrows), rainCount));
            Returns(rig, ArcherPlayerAttack.SkillTrigger);
        }
        return rig;
    }

    private static void Returns(AnimatorController rig, string state) => RigClips.Returns(rig, state);

    private static AnimationClip Clip(string name, float length, bool loop, params (string Path, string Property, Keyframe[] Keys)[] tracks) =>
        RigClips.Clip(name, length, loop, [], tracks);
}

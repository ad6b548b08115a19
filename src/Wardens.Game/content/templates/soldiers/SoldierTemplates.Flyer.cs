using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Templates.Enemies;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Heroes;
using Wardens.Game.Profile;
using Wardens.Game.Troops;

namespace Wardens.Game.Content.Templates.Soldiers;

/// <summary>
/// The dragon rider: a soldier on a small dragon that never lands. Its "Render" child carries the dragon
/// with its rider and, as a part of its own, the near wing that beats; the reach and the sensor reach from
/// above its head down to the ground beneath it, and its attack lets a boulder fall from under the dragon.
/// </summary>
public static partial class SoldierTemplates
{
    public const string WingChild = "Wing";
    public const string FlyState = "Fly";
    public static readonly Vector2 FlyerBodySize = new(2.2f, 1.8f);
    public static readonly Vector2 FlyerBodyPivot = new(0.5f, 0.02f);
    public static readonly Vector2 FlyerWingSize = new(1.3f, 1.1f);
    /// <summary>The wing's root, where it turns: the lower right of its picture, at the dragon's shoulder.</summary>
    public static readonly Vector2 FlyerWingPivot = new(0.82f, 0.12f);
    public static readonly Vector2 FlyerShoulder = new(0.1f, 0.95f);
    /// <summary>The boulder leaves the rider's sack under the dragon's belly, a little ahead of its middle.</summary>
    public static readonly Vector2 FlyerDropPoint = new(0.25f, 0.3f);
    /// <summary>
    /// The reach is a narrow column under the drop point, reaching a little ahead, so the flyer only stops
    /// where its boulder lands on the enemy that walks on towards the castle.
    /// </summary>
    public const float FlyerReachBack = 0.1f;
    public const float BoulderSize = 0.5f;

    public const float HoverBeat = 0.6f;
    public const float FlyBeat = 0.4f;
    public const float DropLength = 0.5f;
    public const float DropTime = 0.2f;

    private const string RenderPath = HeroTemplates.RenderChild;
    private const string WingPath = HeroTemplates.RenderChild + "/" + WingChild;

    public static string FlyerKey(string part) => HeroTemplates.SoldierKey(SoldierTable.WingedType) + "/" + part;

    private static GameObject Flyer(World world, Global global, SoldierRow row)
    {
        var unit = new GameObject(row.Name) { Tag = Tags.Player, Layer = world.Layers.Register(PhysicsLayerNames.PlayerUnit) };
        var render = unit.AddChild(HeroTemplates.RenderChild);
        var c = Unit(world, unit, render, row, FlyerKey("body"));
        c.canFly = true;
        c.groundCheck!.Transform.LocalPosition = new Vector2(0, -SoldierTable.FlyerBaseHover);
        c.listSprite = [.. c.listSprite, Wing(world, render)];
        var flight = unit.AddComponent<FlyingPlayer>();
        flight.enemy = world.Layers.Mask(PhysicsLayerNames.EnemyUnit);
        flight.sinkSpeed = SoldierTable.FlyerSinkSpeed;
        flight.sightAttackA = Point(render, SightAChild, new Vector2(FlyerDropPoint.X - FlyerReachBack, -row.SightHeight));
        flight.sightAttackB = Point(render, SightBChild, new Vector2(FlyerDropPoint.X + row.Reach, BodyBox.Y));
        flight.posShoot = Point(render, HeroTemplates.PosShootChild, FlyerDropPoint);
        flight.bulletTemplate = Boulder(world, global, row);
        ShotTemplates.Write(flight.bulletTemplate, row.Damage);
        var rig = FlightRig();
        FigureRigClips.Dress(world, rig, FlyerKey("body"), BodyPath, FlyerRigTable.Parts, 1, FlyerRigClips.Motion);
        unit.AddComponent<Animator>().controller = rig;
        Sensor<BalloonSeek>(world, unit, -row.SightHeight, row.SightHeight + BodyBox.Y);
        c.classChar = flight;
        return unit;
    }

    private static SpriteRenderer Wing(World world, GameObject render)
    {
        var wing = render.AddChild(WingChild);
        wing.Transform.LocalPosition = FlyerShoulder;
        var sprite = wing.AddComponent<SpriteRenderer>();
        sprite.sprite = world.Sprites.Find(FlyerKey("wing"));
        sprite.sortingLayerName = SortingLayerNames.Character(0);
        return sprite;
    }

    /// <summary>A boulder that breaks into stones on the first enemy it falls on, or on the ground.</summary>
    private static GameObject Boulder(World world, Global global, SoldierRow row)
    {
        var rock = ShotRoot(world, row.Name + " Boulder");
        Picture(world, rock, FlyerKey("boulder"), UnitPicture.SizeOf(new Vector2(BoulderSize)), Color.White);
        rock.AddComponent<Rigidbody>().gravityScale = SoldierTable.BoulderGravity;
        var hit = rock.AddComponent<CircleCollider>();
        hit.isTrigger = true;
        hit.radius = BoulderSize * 0.45f;
        rock.AddComponent(new RockPlayerTrigger
        {
            lvKnock = SoldierTable.BoulderKnock,
            broken = global.listMaterialBroken.ElementAtOrDefault(EnemyTemplates.StoneDebris),
        });
        return rock;
    }

    /// <summary>
    /// How the dragon flies: a slow beat and a gentle bob while it hovers, a quick beat leaning forward in
    /// flight, a dip as the rider lets the boulder go, the knock recoil, a limp wing when stunned, and a
    /// tumble towards the ground when it is brought down.
    /// </summary>
    private static AnimatorController FlightRig()
    {
        var rig = new AnimatorController(Character.IdleState)
            .State(Character.IdleState, Flight(Character.IdleState, HoverBeat, true, Beat(HoverBeat), (BodyPath, "position.y", [new(0, 0), new(HoverBeat / 2, 0.1f), new(HoverBeat, 0)])))
            .State(FlyState, Flight(FlyState, FlyBeat, true, Beat(FlyBeat), (BodyPath, "rotation", [new(0, -6f)])))
            .State(FlyingPlayer.AttackTrigger, Flight(FlyingPlayer.AttackTrigger, DropLength, false, Beat(DropLength),
                (BodyPath, "position.y", [new(0, 0), new(DropTime, -0.15f), new(DropLength, 0)])).On(DropTime, nameof(FlyingPlayer.RockFall)))
            .State(FlyingPlayer.KnockTrigger, Flight(FlyingPlayer.KnockTrigger, KnockLength, false, Beat(KnockLength), (BodyPath, "position.x", [new(0, -0.15f), new(KnockLength, 0)])))
            .State("Stun", Flight("Stun", 1f, true, (WingPath, "scale.y", [new(0, -0.3f)]), (BodyPath, "rotation", [new(0, -8f), new(0.5f, 8f), new(1f, -8f)])))
            .State("Injure", RigClips.Clip("Injure", 0.6f, false, [],
                (BodyPath, "rotation", [new(0, 0), new(0.6f, -70f)]),
                (RenderPath, "position.y", [new(0, 0), new(0.6f, -SoldierTable.FlyerBaseHover)]),
                (WingPath, "scale.y", [new(0, -0.3f)])));
        RigClips.Returns(rig, FlyingPlayer.AttackTrigger);
        RigClips.Returns(rig, FlyingPlayer.KnockTrigger);
        rig.FromAny("Stun").OnTrigger(Character.StunTrigger);
        rig.From("Stun", Character.IdleState).OnTrigger(Character.CancelStunTrigger);
        rig.FromAny("Injure").OnTrigger(Character.InjureTrigger);
        rig.From(Character.IdleState, FlyState).When(ConditionKind.Greater, FlyingPlayer.SpeedParameter);
        rig.From(FlyState, Character.IdleState).When(ConditionKind.Equals, FlyingPlayer.SpeedParameter);
        return rig;
    }

    /// <summary>One wing beat over the length: up, flat, down and up again, seen from the side.</summary>
    private static (string, string, Keyframe[]) Beat(float length) =>
        (WingPath, "scale.y", [new(0, 1f), new(length * 0.5f, -0.55f), new(length, 1f)]);

    /// <summary>A flight clip: every one sets the rider back at its height and level, so the fall's tumble never stays.</summary>
    private static AnimationClip Flight(string name, float length, bool loop, params (string Path, string Property, Keyframe[] Keys)[] tracks)
    {
        Track[] reset = [new(RenderPath, "position.y", [new(0, 0)]), new(BodyPath, "rotation", [new(0, 0)])];
        var own = tracks.Select(t => (t.Path, t.Property)).ToHashSet();
        return RigClips.Clip(name, length, loop, reset.Where(t => !own.Contains((t.Path, t.Property))), tracks);
    }

    private static void RegisterFlyerSprites(SpriteCatalog sprites)
    {
        FigureRig.Register(sprites, sprites.Register(UnitPicture.Framed(FlyerKey("body"), FlyerBodySize, FlyerBodyPivot, flies: true)), FlyerRigTable.Parts);
        sprites.Register(new Sprite(FlyerKey("wing"), FlyerWingSize, FlyerWingPivot));
        sprites.Register(UnitPicture.Framed(FlyerKey("boulder"), new Vector2(BoulderSize), new Vector2(0.5f), flies: true));
    }
}

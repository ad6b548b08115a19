/*
 * Turns each row of the construction table into a unit template and stores it in the profile under
 * its unit ID. Unit drives the work: pictures and rig parts first, then the Character with its
 * collider and numbers, then the role's attack, and last the animator and weapon aim. That order
 * matters, because the attack builders read the Character and the aim needs both the attack and
 * the rig parts. The attack's launch is timed by the animation: the shoot clip calls the launch
 * method by name at its release frame.
 */
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Constructions;
using Wardens.Game.Content.Tables;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Profile;

namespace Wardens.Game.Content.Templates.Constructions;

/// <summary>
/// The eight construction templates (unit IDs 38 to 45): a unit that stands on its site and never moves,
/// with its picture in the "Render" child, its numbers from the construction table and the one attack
/// behaviour of its role. The aimed towers turn their "Render" (the bow) and carry a "Seek" sensor.
/// </summary>
public static partial class ConstructionTemplates
{
    public const string StandChild = "Stand";
    /// <summary>
    /// Tracks address the trap's strike box by this name, so the child and the clips must share it.
    /// </summary>
    public const string StrikeChild = "Strike";
    /// <summary>
    /// Seconds into the attack clip when the shot leaves or the trap's box opens. It has to stay
    /// below ShootLength, or the moment would fall outside the clip.
    /// </summary>
    public const float ReleaseTime = 0.2f;
    public const float ShootLength = 0.45f;
    public const float InjureLength = 0.5f;

    /// <summary>Each kind's footprint: width and height in world units.</summary>
    private static Vector2 SizeOf(ConstructionRole role) => role switch
    {
        ConstructionRole.Wall => new(1.2f, 2.6f),
        ConstructionRole.Trap => new(1.8f, 0.5f),
        ConstructionRole.HeavyBomb => new(2.2f, 2.4f),
        ConstructionRole.BombTower => new(1.8f, 2.4f),
        ConstructionRole.SoundWave => new(1.6f, 2.4f),
        _ => new(1.8f, 1.8f),
    };

    /// <summary>Which debris an enemy blow knocks off: wood for the timber ones, stone for the towers and the wall.</summary>
    private static int DebrisOf(ConstructionRole role) => role is ConstructionRole.Arbalest or ConstructionRole.NetArbalest or ConstructionRole.AirDefense or ConstructionRole.Trap ? 1 : 2;

    /// <summary>
    /// Registration and building both form their keys here and in the two methods below, so a
    /// picture is found under the name it was stored with.
    /// </summary>
    public static string Key(int kind) => "unit/construct/" + kind;

    public static string StandKey(int kind) => Key(kind) + "/stand";

    public static string BowKey(int kind) => Key(kind) + "/bow";

    /// <summary>
    /// Decides between one whole picture and a separate stand and bow. Registration, picture key,
    /// pivot and the unit's children all follow this answer, so a new turning role needs a stand
    /// and a bow picture.
    /// </summary>
    private static bool Turns(ConstructionRole role) => role is ConstructionRole.Arbalest or ConstructionRole.NetArbalest;

    public static void Build(World world, Global global)
    {
        // Stored by unit ID rather than appended, so the order of the rows does not matter. The
        // list must already exist, and the sprites must be registered, as this method does
        // neither.
        foreach (var row in ConstructionTable.Rows) global.listCharacter[ConstructionTable.UnitID(row.Kind)] = Unit(world, row);
    }

    private static GameObject Unit(World world, ConstructionRow row)
    {
        var size = SizeOf(row.Role);
        var unit = new GameObject(row.Name) { Tag = Tags.Player, Layer = world.Layers.Register(PhysicsLayerNames.PlayerUnit) };
        var render = unit.AddChild(HeroTemplates.RenderChild);
        // Gathers every renderer of the unit, stand, picture and rig parts, for the Character's
        // listSprite.
        var sprites = new List<SpriteRenderer>();
        if (Turns(row.Role))
        {
            sprites.Add(Picture(world, unit.AddChild(StandChild), StandKey(row.Kind), 0));
            // The bow is pivoted at its centre, so this is the point it turns about: 1.116 above
            // the ground for a height of 1.8.
            render.Transform.LocalPosition = new Vector2(0, size.Y * 0.62f);
        }
        // The count so far serves as drawing order: 1 for a ballista, whose bow then lies over its
        // stand, and 0 for the others.
        var picture = Picture(world, render, PictureKey(row), sprites.Count);
        sprites.AddRange(FigureRig.Build(world, picture, RigParts(row)));
        // Has to follow the rig parts, because the sprite list is copied here, and precede Attack,
        // whose ballista and bomb tower builders fetch the Character from the unit.
        var c = Character(world, unit, render, row, size, sprites);
        var construction = unit.AddComponent<Construction>();
        construction.pos = c.head;
        construction.debris = DebrisOf(row.Role);
        // Null for the wall, which has no attack; hence the checks before naming and aiming.
        var attack = Attack(world, unit, row, size);
        if (attack != null) attack.kindName = row.Name;
        var rig = Rig(row.Role);
        // Adds the figure's motion to the rig before the animator receives it, using the same
        // picture key and parts the renderers were built from.
        FigureRigClips.Dress(world, rig, PictureKey(row), HeroTemplates.RenderChild, RigParts(row), 1, ConstructionRigClips.Motion(row.Role));
        unit.AddComponent<Animator>().controller = rig;
        if (attack != null) Aim(unit, render, attack, row.Role);
        return unit;
    }

    /// <summary>The picture on the "Render" child, cut into the rig's parts: the ballistas' bow, the others' whole picture.</summary>
    private static string PictureKey(ConstructionRow row) => Turns(row.Role) ? BowKey(row.Kind) : Key(row.Kind);

    /// <summary>
    /// A turning bow pivots about its middle, everything else about its foot. Both the registered
    /// sprite and the rig parts take their pivot from here.
    /// </summary>
    private static Vector2 PicturePivot(ConstructionRole role) => Turns(role) ? new Vector2(0.5f) : new Vector2(0.5f, 0f);

    /// <summary>
    /// The one source of a row's parts, so the cut made at registration is the cut that is built
    /// and animated.
    /// </summary>
    private static IReadOnlyList<RigPart> RigParts(ConstructionRow row) => ConstructionRigTable.Parts(row.Role, PicturePivot(row.Role));

    /// <summary>A tower whose weapon is a part of its own (rigs on) turns it to what it has in its sights.</summary>
    private static void Aim(GameObject unit, GameObject render, ConstructionAttack attack, ConstructionRole role)
    {
        // Does nothing when the role has no aim entry or the built picture has no weapon part, so
        // the unit simply goes without WeaponAim.
        if (ConstructionRigTable.Aim(role) is not { } look || render.Find(ConstructionRigTable.Weapon) is not { } weapon) return;
        unit.AddComponent(new WeaponAim { tower = attack, weapon = weapon, rest = look.Rest, maxTurn = look.MaxTurn, lift = look.Lift, turnSpeed = ConstructionRigTable.TurnSpeed });
    }

    /// <summary>
    /// Sets up the fighting body. The current values start equal to their maximum or saved ones, so
    /// a copy begins at full health.
    /// </summary>
    private static Character Character(World world, GameObject unit, GameObject render, ConstructionRow row, Vector2 size, List<SpriteRenderer> sprites)
    {
        var box = unit.AddComponent<BoxCollider>();
        box.size = size;
        // The box is centred half its height up, so it spans from the ground to the full height, 0
        // to 2.6 for the wall.
        box.offset = new Vector2(0, size.Y / 2);
        var c = unit.AddComponent<Character>();
        c.render = render;
        c.head = Point(unit, "Head", new Vector2(0, size.Y * 0.8f));
        c.groundCheck = Point(unit, "GroundCheck", Vector2.Zero);
        c.box = box;
        // Makes a new collection; renderers added to the list after this call would not reach the
        // Character.
        c.listSprite = [.. sprites];
        c.maxHealth = c.curHealth = row.Health;
        c.damage = row.Damage;
        c.armor = c.saveArmor = row.Armor;
        c.delayAttackTime = c.curAttackTime = row.AttackDelay;
        c.isConstruct = true;
        c.playerTroop = true;
        // Set at build time, so the construction counts as grounded from the start.
        c.isGrounded = true;
        return c;
    }

    /// <summary>
    /// Roles share behaviours and differ by shot: both ballistas use Arbalest, with a bolt or a
    /// net, and both bomb roles use BombTower, with a bomb or a shell. Only the chosen role's shot
    /// is built.
    /// </summary>
    private static ConstructionAttack? Attack(World world, GameObject unit, ConstructionRow row, Vector2 size) => row.Role switch
    {
        ConstructionRole.Arbalest => Arbalest(world, unit, size, Bolt(world)),
        ConstructionRole.NetArbalest => Arbalest(world, unit, size, Net(world)),
        ConstructionRole.BombTower => BombTower(world, unit, size, Bomb(world)),
        ConstructionRole.HeavyBomb => BombTower(world, unit, size, Shell(world)),
        ConstructionRole.AirDefense => AirDefense(world, unit, size),
        ConstructionRole.Trap => Trap(world, unit, size),
        ConstructionRole.SoundWave => SoundTower(world, unit, size),
        _ => null,
    };

    private static Arbalest Arbalest(World world, GameObject unit, Vector2 size, GameObject bolt)
    {
        var a = unit.AddComponent<Arbalest>();
        a.arrowTemplate = bolt;
        // The bow points left in its picture; turned to the target it shoots from its tip.
        a.posShoot = Point(unit.GetComponent<Character>()!.render!, HeroTemplates.PosShootChild, new Vector2(-size.X * 0.45f, 0));
        // Starts switched off. The sensor below is given this attack and the Character, so it is
        // the part that can react to what comes into range.
        a.Enabled = false;
        var sensor = HeroTemplates.Sensor(world, unit).AddComponent<ArbalestSeek>();
        (sensor.a, sensor.c) = (a, unit.GetComponent<Character>());
        return a;
    }

    private static BombTower BombTower(World world, GameObject unit, Vector2 size, GameObject bomb)
    {
        var b = unit.AddComponent<BombTower>();
        b.bombTemplate = bomb;
        // The launch point hangs on the unit at its full height, not on the render child, so the
        // clips that squeeze the picture do not shift it.
        b.posShoot = Point(unit, HeroTemplates.PosShootChild, new Vector2(0, size.Y));
        b.Enabled = false;
        var sensor = HeroTemplates.Sensor(world, unit).AddComponent<BombTowerSeek>();
        (sensor.b, sensor.c) = (b, unit.GetComponent<Character>());
        return b;
    }

    /// <summary>The air sector: from just behind the crossbow, high and far over the field.</summary>
    private static AirDefenseCrossbow AirDefense(World world, GameObject unit, Vector2 size)
    {
        // Has no sensor and stays enabled, unlike the ballistas and bomb towers; it is given two
        // corners and an enemy layer mask instead.
        var air = unit.AddComponent<AirDefenseCrossbow>();
        air.bulletTemplate = SkyArrow(world);
        air.posShoot = Point(unit, HeroTemplates.PosShootChild, new Vector2(size.X * 0.2f, size.Y * 0.8f));
        // The corners span a rectangle 23 wide and 16.5 high whose lower edge is 3.5 above the
        // foot, which leaves the ground out of it.
        air.sightAttackA = Point(unit, "SightAttackA", new Vector2(-1f, 3.5f));
        air.sightAttackB = Point(unit, "SightAttackB", new Vector2(22f, 20f));
        air.enemy = world.Layers.Mask(PhysicsLayerNames.EnemyUnit);
        return air;
    }

    /// <summary>The trap's area lies on it and a little in front, where enemies stop to hit it; its strike covers the same.</summary>
    private static Trap Trap(World world, GameObject unit, Vector2 size)
    {
        var trap = unit.AddComponent<Trap>();
        // For a trap 1.8 wide the reach is 3.4 by 1.6. Starting at the trap's left edge, it runs
        // from x = -0.9 to 2.5, so 1.6 of it lies in front.
        var reach = new Vector2(size.X + 1.6f, 1.6f);
        trap.sightAttackA = Point(unit, "SightAttackA", new Vector2(-size.X / 2, 0.1f));
        trap.sightAttackB = Point(unit, "SightAttackB", new Vector2(-size.X / 2 + reach.X, reach.Y));
        trap.enemy = world.Layers.Mask(PhysicsLayerNames.EnemyUnit);
        // The strike is a child of its own so that its box can be on the shot layer while the unit
        // keeps the unit layer. The box starts disabled, and the attack clip opens it.
        var strike = unit.AddChild(StrikeChild);
        strike.Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot);
        var box = strike.AddComponent<BoxCollider>();
        (box.isTrigger, box.size, box.offset, box.Enabled) = (true, reach, new Vector2(-size.X / 2 + reach.X / 2, reach.Y / 2), false);
        strike.AddComponent<MeleePlayerAttackTrigger>().lvKnock = 2;
        return trap;
    }

    private static SoundWaveTower SoundTower(World world, GameObject unit, Vector2 size)
    {
        var tower = unit.AddComponent<SoundWaveTower>();
        tower.soundTemplate = Wave(world);
        // The wave leaves near the right edge and low down: at (0.72, 0.72) for a size of 1.6 by
        // 2.4.
        tower.posShoot = Point(unit, HeroTemplates.PosShootChild, new Vector2(size.X * 0.45f, size.Y * 0.3f));
        return tower;
    }

    /// <summary>
    /// All construction pictures share one sorting layer, so the order alone decides what covers
    /// what within a unit.
    /// </summary>
    private static SpriteRenderer Picture(World world, GameObject on, string key, int order)
    {
        var sr = on.AddComponent<SpriteRenderer>();
        sr.sprite = world.Sprites.Find(key);
        sr.sortingLayerName = SortingLayerNames.Character(0);
        sr.sortingOrder = order;
        return sr;
    }

    /// <summary>
    /// An empty child used as a marker; it moves and turns with the parent it is given.
    /// </summary>
    private static GameObject Point(GameObject parent, string name, Vector2 at)
    {
        var point = parent.AddChild(name);
        point.Transform.LocalPosition = at;
        return point;
    }

    /// <summary>
    /// Standing, shooting (the release frame calls the launch) and falling. The trap's strike opens its box
    /// for a moment; every other state keeps it shut.
    /// </summary>
    private static AnimatorController Rig(ConstructionRole role)
    {
        const string body = HeroTemplates.RenderChild;
        var strike = role == ConstructionRole.Trap;
        // The types are written with their namespaces because this class has methods called
        // Character, Trap and Arbalest, which would hide them in these expressions.
        var rig = new AnimatorController(Combat.Character.IdleState)
            .State(Combat.Character.IdleState, Clip("Idle", 1.6f, true, strike, (body, "scale.y", [new(0, 1f), new(0.8f, 1.02f), new(1.6f, 1f)])))
            .State("Injure", Clip("Injure", InjureLength, false, strike, (body, "color.a", [new(0, 1f), new(InjureLength, 0.2f)])));
        // Can interrupt any state, and no transition leads back: the clip plays once and fades the
        // body to 0.2.
        rig.FromAny("Injure").OnTrigger(Combat.Character.InjureTrigger);
        if (strike)
        {
            // Calls RigClips directly, since the local Clip would add a track that shuts the same
            // box. The box opens at 0.2 s and is shut again at 0.3 s, while the body springs up to
            // 1.6 times its height.
            var attack = RigClips.Clip(Game.Constructions.Trap.AttackTrigger, ShootLength, false,
                [new Track(StrikeChild, "enabled", [new(0, 0), new(ReleaseTime, 1), new(ReleaseTime + 0.1f, 0)])],
                (body, "scale.y", [new(0, 1f), new(ReleaseTime, 1.6f), new(ShootLength, 1f)]));
            rig.State(Game.Constructions.Trap.AttackTrigger, attack);
            RigClips.Returns(rig, Game.Constructions.Trap.AttackTrigger);
        }
        else if (LaunchOf(role) is { } launch)
        {
            // The body is squeezed to 0.9 at the very moment the launch method is called. The wall
            // has no launch, so it keeps only the standing and falling states.
            var shoot = Clip(ConstructionAttack.ShootTrigger, ShootLength, false, false, (body, "scale.x", [new(0, 1f), new(ReleaseTime, 0.9f), new(ShootLength, 1f)]))
                .On(ReleaseTime, launch);
            rig.State(ConstructionAttack.ShootTrigger, shoot);
            RigClips.Returns(rig, ConstructionAttack.ShootTrigger);
        }
        return rig;
    }

    /// <summary>
    /// Gives the method name that the clip calls. The bomb towers and the air defence also use the
    /// name taken from Arbalest, so their launch methods must be called the same. The trap would
    /// fall into the default too, but Rig handles it before asking.
    /// </summary>
    private static string? LaunchOf(ConstructionRole role) => role switch
    {
        ConstructionRole.SoundWave => nameof(SoundWaveTower.CreateSound),
        ConstructionRole.Wall => null,
        _ => nameof(Game.Constructions.Arbalest.CreateBullet),
    };

    /// <summary>
    /// With shutStrike the clip holds the strike box at 0 from its first frame, so a trap
    /// interrupted in mid-strike does not keep its box open. Other roles have no strike child and
    /// get no such track.
    /// </summary>
    private static AnimationClip Clip(string name, float length, bool loop, bool shutStrike, params (string Path, string Property, Keyframe[] Keys)[] tracks) =>
        RigClips.Clip(name, length, loop, shutStrike ? [new Track(StrikeChild, "enabled", [new(0, 0)])] : [], tracks);
}

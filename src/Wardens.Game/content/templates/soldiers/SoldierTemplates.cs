using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Templates.Heroes;
using Wardens.Game.Heroes;
using Wardens.Game.Profile;
using Wardens.Game.Progression;
using Wardens.Game.Troops;

namespace Wardens.Game.Content.Templates.Soldiers;

/// <summary>
/// The five melee troop templates (unit IDs 32 to 36). A soldier is a rig: the root carries the unit, its
/// controller, hit box and animator; the mirrored "Render" child carries the picture, the reach points, the
/// shooting point and one hit box per striking animation, so all of them turn with the soldier; the
/// "Seek" child is its sensor.
/// </summary>
public static partial class SoldierTemplates
{
    public const string SightAChild = "SightAttackA";
    public const string SightBChild = "SightAttackB";
    public const string HitBoxChild = "HitBox";
    public const string WalkState = "Walk";
    public static readonly Vector2 SoldierSize = HeroTemplates.FigureSize * 0.9f;
    public static readonly Vector2 BodyBox = new(0.7f, 1.6f);
    public const float HeadHeight = 1.7f;
    /// <summary>The reach starts just in front of the body, a little above the ground.</summary>
    public const float ReachFront = 0.3f;
    public const float ReachBottom = 0.2f;
    public const float ShootHeight = 1.2f;

    /// <summary>The sensor grows from the soldier both ways, so the nearest enemy on either side is met first.</summary>
    public const float SeekStartWidth = 0.5f;
    public const float SeekWidth = 60f;
    public const float SeekSweepTime = 1.2f;

    public const float StrikeLength = 0.5f;
    public const float BlowTime = 0.25f;
    public const float BlowLength = 0.12f;
    public const float KnockLength = 0.25f;

    private const string BodyPath = HeroTemplates.RenderChild + "/" + HeroTemplates.BodyChild;

    public static void Build(World world, Global global)
    {
        foreach (var row in SoldierTable.Rows)
            global.listCharacter[HeroCatalogue.FirstMeleeTroopID + row.Type] = row.Flies ? Flyer(world, global, row) : Soldier(world, row, HeroTemplates.SoldierKey(row.Type));
    }

    /// <summary>A unit that fights on foot like a soldier but is summoned onto the field, with its own picture.</summary>
    public static GameObject Summoned(World world, SoldierRow row, string spriteKey) => Soldier(world, row, spriteKey);

    private static GameObject Soldier(World world, SoldierRow row, string spriteKey)
    {
        var unit = new GameObject(row.Name) { Tag = Tags.Player, Layer = world.Layers.Register(PhysicsLayerNames.PlayerUnit) };
        var render = unit.AddChild(HeroTemplates.RenderChild);
        var c = Unit(world, unit, render, row, spriteKey);
        var attack = unit.AddComponent<MeleePlayerAttack>();
        attack.enemy = world.Layers.Mask(PhysicsLayerNames.EnemyUnit);
        attack.kindAttack = row.Strikes.Length;
        attack.sightAttackA = Point(render, SightAChild, new Vector2(ReachFront, ReachBottom));
        attack.sightAttackB = Point(render, SightBChild, new Vector2(ReachFront + row.Reach, row.SightHeight));
        attack.posShoot = Point(render, HeroTemplates.PosShootChild, new Vector2(ReachFront, ShootHeight));
        attack.bulletTemplate = ShotOf(world, row);
        if (attack.bulletTemplate != null) ShotTemplates.Write(attack.bulletTemplate, row.Damage);
        var hitBoxes = HitBoxes(world, render, row);
        var rig = Rig(row, hitBoxes);
        FigureRigClips.Dress(world, rig, spriteKey, BodyPath, HeroTemplates.SoldierParts(spriteKey), 1, AttackStyle.Swing);
        unit.AddComponent<Animator>().controller = rig;
        if (row.Descends) unit.AddComponent<GroundCheck>().whatIsGround = world.Layers.Mask(PhysicsLayerNames.Ground);
        Sensor<MeleeSeek>(world, unit, 0, row.SightHeight);
        c.classChar = attack;
        return unit;
    }

    /// <summary>Picture, head and foot points, hit box and the row's numbers.</summary>
    private static Character Unit(World world, GameObject unit, GameObject render, SoldierRow row, string spriteKey)
    {
        var body = render.AddChild(HeroTemplates.BodyChild).AddComponent<SpriteRenderer>();
        body.sprite = world.Sprites.Find(spriteKey);
        body.sortingLayerName = SortingLayerNames.Character(0);
        var parts = FigureRig.Build(world, body, HeroTemplates.SoldierParts(spriteKey));
        var box = unit.AddComponent<BoxCollider>();
        box.size = BodyBox;
        box.offset = new Vector2(0, BodyBox.Y / 2);
        var c = unit.AddComponent<Character>();
        c.render = render;
        c.head = Point(unit, "Head", new Vector2(0, HeadHeight));
        c.groundCheck = unit.AddChild("GroundCheck");
        c.box = box;
        c.listSprite = parts;
        c.maxHealth = c.curHealth = row.Health;
        c.damage = row.Damage;
        c.armor = c.saveArmor = row.Armor;
        c.maxSpeed = row.Speed;
        c.delayAttackTime = c.curAttackTime = row.Delay;
        c.ground = world.Layers.Mask(PhysicsLayerNames.Ground);
        c.isGrounded = !row.Descends;
        c.isLookingRight = true;
        c.playerTroop = true;
        return c;
    }

    /// <summary>One trigger box per blow, in front of the soldier over its whole reach; off until its strike lands.</summary>
    private static string?[] HitBoxes(World world, GameObject render, SoldierRow row)
    {
        var paths = new string?[row.Strikes.Length];
        var width = ReachFront + row.Reach + 0.15f;
        for (var k = 0; k < row.Strikes.Length; k++)
        {
            if (HitOf(row.Strikes[k]) is not { } hit) continue;
            var name = HitBoxChild + k;
            var area = render.AddChild(name);
            area.Layer = world.Layers.Register(PhysicsLayerNames.PlayerShot);
            var box = area.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.size = new Vector2(width, row.SightHeight);
            box.offset = new Vector2(width / 2, row.SightHeight / 2);
            box.Enabled = false;
            hit.lvKnock = SoldierTable.StrikeKnock;
            area.AddComponent(hit);
            paths[k] = HeroTemplates.RenderChild + "/" + name;
        }
        return paths;
    }

    /// <summary>The hit box's effect for a striking blow; shot blows have none.</summary>
    private static MeleeHitBox? HitOf(SoldierStrike strike) => strike switch
    {
        SoldierStrike.Slash => new MeleePlayerAttackTrigger(),
        SoldierStrike.Critical => new MeleeCriticalPlayerAttackTrigger { lvCritical = SoldierTable.CriticalBonus },
        SoldierStrike.ReduceArmor => new MeleeReduceArmorPlayerTrigger { armorRate = SoldierTable.ArmorSplit, time = SoldierTable.ArmorSplitTime },
        SoldierStrike.Stun => new MeleeStunPlayerAttackTrigger { timeStun = SoldierTable.StunTime },
        _ => null,
    };

    /// <summary>The event a shot blow calls at its frame.</summary>
    private static string? EventOf(SoldierStrike strike) => strike switch
    {
        SoldierStrike.ThrowSpear => nameof(MeleePlayerAttack.ThrowSpear),
        SoldierStrike.ShootBomb => nameof(MeleePlayerAttack.ShootBomb),
        SoldierStrike.Lightning => nameof(MeleePlayerAttack.LightingOfDragonMage),
        _ => null,
    };

    private static GameObject Point(GameObject parent, string name, Vector2 at)
    {
        var point = parent.AddChild(name);
        point.Transform.LocalPosition = at;
        return point;
    }

    /// <summary>The hidden "Seek" child: a trigger box as tall as the unit's reach, swept out both ways by "CharSeek".</summary>
    private static void Sensor<TSensor>(World world, GameObject unit, float bottom, float height) where TSensor : TargetSensor, new()
    {
        var seek = unit.AddChild(Character.SeekChild);
        seek.Layer = world.Layers.Register(PhysicsLayerNames.PlayerSensor);
        var area = seek.AddComponent<BoxCollider>();
        area.isTrigger = true;
        area.size = new Vector2(SeekStartWidth, height);
        area.offset = new Vector2(0, bottom + height / 2);
        var sweep = seek.AddComponent<Animation>();
        sweep.clips.Add(new AnimationClip(Character.SeekClip, SeekSweepTime)
            .Add(new Track("", "collider.size.x", [new(0, SeekStartWidth), new(SeekSweepTime, SeekWidth)])));
        seek.AddComponent<TSensor>();
        seek.SetActive(false);
    }

    public static void RegisterSprites(SpriteCatalog sprites)
    {
        RegisterShotSprites(sprites);
        RegisterFlyerSprites(sprites);
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Enemies;
using Wardens.Game.Enemies.Attacks;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Content.Templates.Enemies;

/// <summary>
/// Builds the enemy templates of the roster and the legend bosses. A unit is a rig: the root carries the
/// unit, its movement and add-ons, its hit box and animator; children are the picture ("Render"), the head
/// and foot points, the two attack-sight points, the shooting point, the melee hit areas and the shield.
/// </summary>
public static partial class EnemyTemplates
{
    public const string RenderChild = "Render";
    public const string HeadChild = "Head";
    public const string FootChild = "GroundCheck";
    public const string SightAChild = "SightAttackA";
    public const string SightBChild = "SightAttackB";
    public const string ShootChild = "PosShoot";
    public const string MoveChild = "PosMove";
    public const string ShieldChild = "Shield";
    public const string HitAreaChild = "HitArea";

    /// <summary>A flyer's body floats this far above its foot point.</summary>
    public const float FlyHeight = 3f;
    /// <summary>The burrowing boss comes up this far ahead of where it dived.</summary>
    public const float BurrowJump = 3f;
    /// <summary>Shares of the picture's size: hit box, and how far ahead and how high the first sight point sits.</summary>
    public const float HitBoxWidthShare = 0.6f;
    public const float HitBoxHeightShare = 0.9f;
    public const float SightShare = 0.3f;
    public const float SightHeightShare = 0.4f;
    public const int BodyOrder = 0;
    public const float HitAreaMargin = 0.2f;

    public static void Build(World world, Global global)
    {
        RegisterSprites(world.Sprites);
        global.listEnemy = EnemyTable.Enemies.Select(row => Unit(world, global, row)).ToArray();
        global.listBoss = EnemyTable.LegendBosses.Select(row => Unit(world, global, row)).ToArray();
    }

    /// <summary>Every enemy picture, with its mini-boss glow, and the shots' pictures; registered before the art is drawn.</summary>
    public static void RegisterSprites(SpriteCatalog sprites)
    {
        foreach (var row in EnemyTable.Enemies.Concat(EnemyTable.LegendBosses))
        {
            var size = PictureSize(row);
            RegisterPicture(sprites, row, UnitPicture.Framed(EnemyTable.SpriteKey(row), size, Pivot(row), row.Flies));
            if (!row.IsLegend) RegisterPicture(sprites, row, UnitPicture.Framed(EnemyTable.MiniBossKey(row), size, Pivot(row), row.Flies));
        }
        RegisterShotSprites(sprites);
    }

    /// <summary>Width for height by the outline of the picture.</summary>
    public static Vector2 PictureSize(EnemyRow row) => new(row.Height * row.Shape switch
    {
        EnemyShape.Winged => 0.96f,
        EnemyShape.Beast => 1.56f,
        EnemyShape.Bat => 1.43f,
        EnemyShape.Worm => 1f,
        _ => 0.64f,
    }, row.Height);

    private static void RegisterPicture(SpriteCatalog sprites, EnemyRow row, Sprite whole)
    {
        sprites.Register(whole);
        if (RigParts(row) is { } parts) FigureRig.Register(sprites, whole, parts);
    }

    /// <summary>
    /// Figures, winged figures and creatures (beasts, bats, the worm) are cut into parts, drawn facing left; the
    /// legend bosses by their own drawings.
    /// </summary>
    private static IReadOnlyList<RigPart>? RigParts(EnemyRow row) => row switch
    {
        { IsLegend: true } => BossRigTable.Rig(row.ID, Pivot(row)).Parts,
        { Shape: EnemyShape.Figure } => FigureRigTable.Parts(FigureRigTable.Standard, Pivot(row), -1, wings: false, front: false),
        { Shape: EnemyShape.Winged } => FigureRigTable.Parts(FigureRigTable.Winged, Pivot(row), -1, wings: true, front: false),
        _ => CreatureRigTable.Parts(row.Shape, Pivot(row), -1),
    };

    private static Func<AnimationClip, IEnumerable<FigureRigClips.PartTrack>> MotionOf(EnemyRow row) =>
        row.IsLegend
            ? BossRigClips.Motion(BossRigTable.Rig(row.ID, Pivot(row)).Swing)
            : CreatureRigClips.Motion(row.Shape) ?? FigureRigClips.Motion(AttackStyle.Swing);

    /// <summary>Walkers stand on the picture's bottom; flyers hang on its centre.</summary>
    private static Vector2 Pivot(EnemyRow row) => row.Flies ? new Vector2(0.5f) : new Vector2(0.5f, 0.02f);

    /// <summary>Height of the body's bottom above the unit's origin: flyers are centred on it.</summary>
    public static float BodyBase(EnemyRow row) => row.Flies ? -row.Height / 2 : 0f;

    private static GameObject Unit(World world, Global global, EnemyRow row)
    {
        var size = PictureSize(row);
        var unit = new GameObject(row.Name) { Tag = Tags.Enemy, Layer = world.Layers.Register(PhysicsLayerNames.EnemyUnit) };
        var body = Picture(world, unit, row);
        var parts = RigParts(row) is { } cut ? FigureRig.Build(world, body, cut) : [body];
        UnitModel(world, unit, row, size, body, parts);
        var rig = Controller(row);
        if (RigParts(row) is { } moving) FigureRigClips.Dress(world, rig, EnemyTable.SpriteKey(row), RenderChild, moving, -1, MotionOf(row));
        unit.AddComponent<Animator>().controller = rig;
        var mover = Mover(world, global, unit, row, size);
        var sight = unit.AddComponent<RandomSight>();
        sight.range = row.Reach;
        if (mover is Enemy walker) sight.enemy = walker;
        else sight.flyEnemy = (FlyingEnemy)mover;
        HitAreas(world, unit, row, size);
        AddOns(world, global, unit, row, size);
        if (!row.IsLegend)
        {
            var look = unit.AddComponent<MiniBossLook>();
            look.parts = parts;
            look.bossSprites = parts.Select(p => world.Sprites.Find(BossPartKey(row, p))).ToArray();
        }
        return unit;
    }

    /// <summary>The mini-boss picture of the part a renderer shows (its whole picture when the unit is not cut).</summary>
    private static string BossPartKey(EnemyRow row, SpriteRenderer part) =>
        part.sprite?.Key is { } key && key.StartsWith(EnemyTable.SpriteKey(row) + "/", StringComparison.Ordinal)
            ? EnemyTable.MiniBossKey(row) + key[EnemyTable.SpriteKey(row).Length..]
            : EnemyTable.MiniBossKey(row);

    private static SpriteRenderer Picture(World world, GameObject unit, EnemyRow row)
    {
        var sr = unit.AddChild(RenderChild).AddComponent<SpriteRenderer>();
        (sr.sprite, sr.sortingLayerName, sr.sortingOrder) = (world.Sprites.Find(EnemyTable.SpriteKey(row)), SortingLayerNames.Character(0), BodyOrder);
        return sr;
    }

    private static void UnitModel(World world, GameObject unit, EnemyRow row, Vector2 size, SpriteRenderer body, SpriteRenderer[] parts)
    {
        var head = unit.AddChild(HeadChild);
        head.Transform.LocalPosition = new Vector2(0, BodyBase(row) + row.Height);
        var foot = unit.AddChild(FootChild);
        foot.Transform.LocalPosition = new Vector2(0, row.Flies ? -FlyHeight : 0);
        var box = unit.AddComponent<BoxCollider>();
        box.size = new Vector2(size.X * HitBoxWidthShare, row.Height * HitBoxHeightShare);
        box.offset = new Vector2(0, BodyBase(row) + row.Height / 2);
        var c = unit.AddComponent<Character>();
        c.render = body.GameObject;
        c.head = head;
        c.groundCheck = foot;
        c.box = box;
        c.listSprite = parts;
        c.maxHealth = c.curHealth = row.Health;
        c.armor = c.saveArmor = row.Armor;
        c.damage = row.Damage;
        c.maxSpeed = row.Speed;
        c.weight = row.Weight;
        c.delayAttackTime = c.curAttackTime = row.Delay;
        c.soundDie = row.DeathSound;
        c.canFly = row.Flies;
        c.magicResistance = row.IsLegend;
        c.ground = world.Layers.Mask(PhysicsLayerNames.Ground);
        c.isGrounded = !row.Flies;
    }

    /// <summary>The walker or flyer with its sight points, shooting point and what it throws.</summary>
    private static EnemyMover Mover(World world, Global global, GameObject unit, EnemyRow row, Vector2 size)
    {
        EnemyMover mover = row.Flies ? unit.AddComponent<FlyingEnemy>() : unit.AddComponent<Enemy>();
        var y = row.Flies ? 0 : row.Height * SightHeightShare;
        var front = -size.X * SightShare;
        mover.sightAttackA = Point(unit, SightAChild, new Vector2(front, y));
        mover.sightAttackB = Point(unit, SightBChild, new Vector2(front - row.Reach * 1.5f, y));
        mover.castle = world.Layers.Mask(PhysicsLayerNames.Castle, PhysicsLayerNames.PlayerUnit);
        mover.posShoot = Point(unit, ShootChild, ShootPoint(row, size));
        mover.kindAttack = row.Attacks.Length;
        mover.rangeAttack = row.Reach * 1.5f;
        mover.bulletTemplate = Shot(world, global, row.Shot, row.ShotDamage, row.Name);
        if (mover is Enemy walker) walker.bulletForBoss = row.Shoots ? null : Shot(world, global, row.BossShot, row.ShotDamage * 2, row.Name + " boss");
        return mover;
    }

    private static Vector2 ShootPoint(EnemyRow row, Vector2 size) =>
        new(-size.X * 0.35f, row.Flies ? -row.Height * 0.1f : row.Height * 0.7f);

    private static GameObject Point(GameObject unit, string name, Vector2 at)
    {
        var point = unit.AddChild(name);
        point.Transform.LocalPosition = at;
        return point;
    }

    /// <summary>
    /// One trigger area per blow, off until its animation strikes. It reaches past the farthest the sight can
    /// be, the mini-boss form's fixed sight included, so a unit that stops at the walls always hits them.
    /// </summary>
    private static void HitAreas(World world, GameObject unit, EnemyRow row, Vector2 size)
    {
        var reach = Math.Max(2 * row.Reach, size.X * SightShare + EnemyMover.MiniBossSight / GameManager.MiniBossScale) + HitAreaMargin;
        var front = size.X * 0.1f;
        for (var k = 0; k < row.Attacks.Length; k++)
        {
            var attack = row.Attacks[k];
            if (attack.Move is not (EnemyMove.Strike or EnemyMove.Slam)) continue;
            var area = unit.AddChild(HitAreaChild + k);
            area.Layer = world.Layers.Register(PhysicsLayerNames.EnemyShot);
            var box = area.AddComponent<BoxCollider>();
            box.isTrigger = true;
            box.Enabled = false;
            if (attack.Move == EnemyMove.Slam) Slam(area, box, row, reach, front);
            else Strike(area, box, row, attack, reach, front);
        }
    }

    private static void Strike(GameObject area, BoxCollider box, EnemyRow row, EnemyAttack attack, float reach, float front)
    {
        var bottom = BodyBase(row) + row.Height * 0.05f;
        var height = row.Height * 0.85f;
        area.Transform.LocalPosition = new Vector2(-front - reach / 2, bottom);
        box.size = new Vector2(reach, height);
        box.offset = new Vector2(0, height / 2);
        var hit = area.AddComponent<MeleeEnemyAttackTrigger>();
        (hit.lvCritical, hit.lvKnock) = (attack.Critical, attack.Knock);
    }

    /// <summary>The slam reaches just under the ground line, so the earth bursts where it lands.</summary>
    private static void Slam(GameObject area, BoxCollider box, EnemyRow row, float reach, float front)
    {
        const float belowGround = 0.1f;
        var height = row.Height * 0.7f;
        area.Transform.LocalPosition = new Vector2(-front - reach / 2, 0);
        box.size = new Vector2(reach, height + belowGround);
        box.offset = new Vector2(0, (height - belowGround) / 2);
        area.AddComponent<MeleeEnemyAttackTriggerWithGround>();
    }

    /// <summary>Shooter, shield, burrowing and boss-bar add-ons as the row asks.</summary>
    private static void AddOns(World world, Global global, GameObject unit, EnemyRow row, Vector2 size)
    {
        if (row.Shoots)
        {
            var range = unit.AddComponent<EnemyRange>();
            range.timeDelayRangeAttack = row.RangeDelay;
            range.posShoot = unit.Find(ShootChild);
            range.bulletTemplate = Shot(world, global, row.RangeShot, row.ShotDamage, row.Name);
            range.bulletForBoss = Shot(world, global, row.BossShot, row.ShotDamage * 2, row.Name + " boss");
        }
        if (row.HasShield)
        {
            unit.AddComponent<EnemyShieldActive>().time = row.ShieldTime;
            Shield(world, unit, row, size);
        }
        if (row.Burrows)
        {
            var worm = unit.AddComponent<BossWormMove>();
            worm.timeDelayMove = row.MoveDelay;
            worm.posMove = Point(unit, MoveChild, new Vector2(-BurrowJump, 0));
            worm.broken = global.listMaterialBroken.ElementAtOrDefault(0);
        }
        if (row.Burrows || row.IsLegend) unit.AddComponent<HealthBarOfBoss>();
    }

    /// <summary>A glowing shield in front of the unit: it stops the player's shots while it is up.</summary>
    private static void Shield(World world, GameObject unit, EnemyRow row, Vector2 size)
    {
        var shield = unit.AddChild(ShieldChild);
        shield.Tag = Tags.EnemyShield;
        shield.Layer = world.Layers.Register(PhysicsLayerNames.EnemyUnit);
        shield.Transform.LocalPosition = new Vector2(-size.X * 0.3f, BodyBase(row) + row.Height / 2);
        var diameter = row.Height * 1.1f;
        var sr = shield.AddComponent<SpriteRenderer>();
        (sr.sprite, sr.size, sr.color, sr.sortingLayerName, sr.sortingOrder) =
            (world.Sprites.Find(ShieldKey), new Vector2(diameter * 0.6f, diameter), new Color(0.55f, 0.85f, 1f, 0.85f), SortingLayerNames.Effect, ShotOrder);
        var area = shield.AddComponent<BoxCollider>();
        area.size = new Vector2(diameter * 0.3f, diameter);
        shield.SetActive(false);
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Heroes;
using Wardens.Game.Profile;
using Wardens.Game.Progression;

namespace Wardens.Game.Content.Templates.Heroes;

/// <summary>
/// The unit templates of the player's side by unit ID (Alice, the archer, mage and skill heroes so far; the
/// others join with their attacks), their unit buttons, and the sparks every shot leaves.
/// </summary>
public static partial class HeroTemplates
{
    public const int UnitIDs = Tables.ConstructionTable.FirstUnitID + Tables.ConstructionTable.Kinds;
    public const string RenderChild = "Render";
    public const string BodyChild = "Body";
    public const string PosShootChild = "PosShoot";
    public static readonly Vector2 FigureSize = new(1.3f, 2f);
    public static readonly Vector2 FigurePivot = new(0.5f, 0.02f);
    public static readonly Vector2 HitBoxSize = new(0.8f, 1.8f);
    public static readonly Vector2 ShootPoint = new(0.45f, 1.25f);
    public const float HeadHeight = 1.9f;

    public static void Build(World world, Global global)
    {
        global.listBroken = Sparks(world);
        LootVisuals.Build(world, global);
        var units = new GameObject[UnitIDs];
        units[HeroCatalogue.MainCharacterID] = Alice(world);
        foreach (var archer in ArcherRows) units[archer.ID] = Archer(world, archer);
        foreach (var mage in MageRows) units[mage.ID] = Mage(world, mage);
        DefenderTemplates.Build(world, units);
        for (var id = 0; id < units.Length; id++)
            if (units[id] != null) DressRig(world, units[id], id);
        global.listCharacter = units;
        global.listButtonChar = Enumerable.Range(0, UnitIDs).Select(id => UnitButton(world, id)).ToArray();
    }

    /// <summary>The bow, its shooting point, an arrow and a cast flash per slot and the sensor that wakes it; the arrows carry the template's damage.</summary>
    private static GameObject Archer(World world, ArcherRow row)
    {
        var stats = HeroStats.Of(row.ID);
        var unit = Figure(world, HeroCatalogue.NameOf(row.ID), HeroKey(row.ID), stats);
        unit.AddComponent<Animator>().controller = ArcherRig(row.RainCount);
        var bow = unit.AddComponent<ArcherPlayerAttack>();
        bow.skill = HeroCatalogue.NameOf(row.ID);
        bow.bulletTemplate = row.Slots.Select(slot => Arrow(world, row.ID, slot)).ToArray();
        ShotTemplates.Write(bow.bulletTemplate, bow.skill, stats.Damage);
        bow.listEffect = row.Slots.Select(_ => CastFlash(world)).ToArray();
        bow.posShoot = unit.AddChild(PosShootChild);
        bow.posShoot.Transform.LocalPosition = ShootPoint;
        bow.Enabled = false;
        Sensor(world, unit).AddComponent<ArcherSeek>();
        return unit;
    }

    /// <summary>A standing unit of the player's side: picture, head and foot points, hit box and its numbers.</summary>
    internal static GameObject Figure(World world, string name, string spriteKey, HeroStatRow stats)
    {
        var unit = new GameObject(name) { Tag = Tags.Player, Layer = world.Layers.Register(PhysicsLayerNames.PlayerUnit) };
        var render = unit.AddChild(RenderChild);
        var body = render.AddChild(BodyChild).AddComponent<SpriteRenderer>();
        body.sprite = world.Sprites.Find(spriteKey);
        body.sortingLayerName = SortingLayerNames.Character(1);
        var parts = FigureRig.Build(world, body, RigParts(spriteKey));
        var head = unit.AddChild("Head");
        head.Transform.LocalPosition = new Vector2(0, HeadHeight);
        var foot = unit.AddChild("GroundCheck");
        var box = unit.AddComponent<BoxCollider>();
        box.size = HitBoxSize;
        box.offset = new Vector2(0, HitBoxSize.Y / 2);
        var c = unit.AddComponent<Character>();
        c.render = render;
        c.head = head;
        c.groundCheck = foot;
        c.box = box;
        c.listSprite = parts;
        c.maxHealth = stats.Health;
        c.damage = stats.Damage;
        c.delayAttackTime = c.curAttackTime = stats.AttackDelay;
        c.isGrounded = true;
        c.isLookingRight = true;
        c.playerTroop = true;
        return unit;
    }

    public static string HeroKey(int id)
    {
        var entry = HeroCatalogue.Entry(id);
        return $"unit/hero/{(int)entry.Class}/{id}/{entry.RankLetter}";
    }

    public const string AliceKey = "unit/alice";

    /// <summary>Every hero's rig has wings (Silva's are drawn) and a front part for the props drawn over the figure; Alice's tall hat sets her body lower; soldiers have no props.</summary>
    private static IReadOnlyList<RigPart> RigParts(string key) =>
        FigureRigTable.Parts(key == AliceKey ? FigureRigTable.TallHat : FigureRigTable.Standard, FigurePivot, 1, wings: true, front: !key.StartsWith(SoldierKeyPrefix, StringComparison.Ordinal));

    /// <summary>Soldiers on foot are figures cut into parts like the heroes; summons and the flyer's body are cut by their own tables.</summary>
    internal static IReadOnlyList<RigPart> SoldierParts(string key) => SummonRigTable.Parts(key) ?? FlyerRigTable.PartsOf(key) ?? RigParts(key);

    /// <summary>Archers aim, mages, summoners and Alice raise their staffs, the others swing.</summary>
    private static void DressRig(World world, GameObject unit, int id)
    {
        if (unit.GetComponent<Animator>()?.controller is not { } rig) return;
        var style = id == HeroCatalogue.MainCharacterID ? AttackStyle.Cast : HeroCatalogue.Entry(id).Class switch
        {
            HeroClass.Archer => AttackStyle.Aim,
            HeroClass.Mage or HeroClass.Summoner => AttackStyle.Cast,
            _ => AttackStyle.Swing,
        };
        var key = id == HeroCatalogue.MainCharacterID ? AliceKey : HeroKey(id);
        FigureRigClips.Dress(world, rig, key, BodyPath, RigParts(key), 1, style);
    }

    private static void RegisterFigure(SpriteCatalog sprites, Sprite whole) => FigureRig.Register(sprites, sprites.Register(whole), RigParts(whole.Key));

    /// <summary>The pictures of every hero and of Alice, whether or not the hero fights yet (buttons show them all).</summary>
    public static void RegisterSprites(SpriteCatalog sprites)
    {
        RegisterFigure(sprites, UnitPicture.Framed(AliceKey, FigureSize, FigurePivot));
        for (var id = HeroCatalogue.BasicArcherID; id <= HeroCatalogue.LastHeroID; id++)
            RegisterFigure(sprites, UnitPicture.Framed(HeroKey(id), FigureSize, FigurePivot));
        for (var kind = 0; kind < SoldierKinds; kind++)
        {
            var soldier = UnitPicture.Framed(SoldierKey(kind), FigureSize * 0.9f, FigurePivot);
            if (kind == FlyingSoldierKind) sprites.Register(soldier);
            else RegisterFigure(sprites, soldier);
        }
        RegisterShotSprites(sprites);
        RegisterMageSprites(sprites);
        RegisterButtonSprites(sprites);
        DefenderTemplates.RegisterSprites(sprites);
    }
}

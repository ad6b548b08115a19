using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Tests.Flow;

/// <summary>
/// A small battlefield: a profile, the controller with its wave, a portal and a door on the ground line, and
/// plain enemy templates (health 100 + ID, speed 20, damage 10, armour 0.1, the foot 0.5 below the origin).
/// </summary>
internal sealed class WaveWorld : IDisposable
{
    public const float FootBelow = 0.5f;
    public static readonly Vector2 PortalAt = new(12, 0.7f);
    public static readonly Vector2 DoorAt = new(-12, 0);

    private readonly IDisposable scope;

    public WaveWorld(ulong seed = 1, int campaign = 0, int difficult = 0, int templates = 30)
    {
        World = new World(seed);
        scope = World.Enter();
        Global = World.CreateObject("Global").AddComponent<Global>();
        var root = World.CreateObject("GameManager");
        Gm = root.AddComponent<GameManager>();
        Gm.global = Global;
        Global.gm = Gm;
        Gm.wave = root.AddComponent<Wave>();
        Gm.wave.gm = Gm;
        Gm.portal = World.CreateObject("Portal");
        Gm.portal.Position = PortalAt;
        Gm.posDoor = World.CreateObject("PosDoor");
        Gm.posDoor.Position = DoorAt;
        Global.IDCampaign = campaign;
        Global.difficult = difficult;
        Global.listEnemy = Enumerable.Range(0, templates).Select(EnemyTemplate).ToArray();
    }

    public World World { get; }
    public Global Global { get; }
    public GameManager Gm { get; }
    public Wave Wave => Gm.wave;

    public static GameObject EnemyTemplate(int id)
    {
        var template = new GameObject("Enemy " + id);
        var c = template.AddComponent(new Character { maxHealth = 100 + id, maxSpeed = 20, damage = 10, armor = 0.1f, weight = 3 });
        var foot = new GameObject("GroundCheck");
        foot.Transform.SetParent(template.Transform, false);
        foot.Transform.LocalPosition = new Vector2(0, -FootBelow);
        c.groundCheck = foot;
        return template;
    }

    /// <summary>Puts amulet kinds into the slots (the rest empty), as a saved profile would hold them.</summary>
    public void SetAmulets(params int[] kinds)
    {
        for (var i = 0; i < Global.listEnemyAmulet.Length; i++) Global.listEnemyAmulet[i] = i < kinds.Length ? kinds[i] : -1;
    }

    /// <summary>Every coefficient the amulets touch, in one comparable value.</summary>
    public Coefficients Read() => new(Gm.enemyMoveSpeedCoefficient, Gm.enemyAttackSpeedCoefficient, Wave.enemyQuantityCoefficient,
        Gm.magicDamageCoefficient, Gm.enemyArmorCoefficient, Gm.enemyHPCoefficient, Gm.enemyScaleCoefficient, Gm.enemyWeight,
        Gm.playerTroopAttackSpeed);

    public void Run(float seconds, float dt = 1 / 60f)
    {
        for (var t = 0f; t < seconds; t += dt) World.Step(dt);
    }

    public void Dispose() => scope.Dispose();
}

internal readonly record struct Coefficients(float Move, float Attack, float Quantity, float Magic, float Armor, float Health, float Scale,
    int Weight, float TroopAttack);

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Flow;
using Wardens.Game.Profile;
using Wardens.Game.Tests.Harness;

namespace Wardens.Game.Tests.Flow;

/// <summary>
/// A battlefield for waves: the game scene standing by at the game's speed, a profile at a chosen campaign
/// and difficulty, plain enemy templates (health 100 + ID, speed 20, damage 10, armour 0.1, the foot 0.5
/// below the origin) and no legend boss unless a test gives one. The portal is raised off the ground line,
/// so a unit stood at the portal's height instead of on the ground shows.
/// </summary>
internal sealed class WaveWorld : IDisposable
{
    public const float FootBelow = 0.5f;
    public static readonly Vector2 PortalAt = new(12, 0.7f);
    public static readonly Vector2 DoorAt = Layout.Door;

    private readonly StandbyScene scene;

    public WaveWorld(ulong seed = 1, int campaign = 0, int difficult = 0, int templates = 30)
    {
        scene = new StandbyScene(seed);
        World.Time.TimeScale = GameManager.NormalSpeed;
        Gm.portal.Position = PortalAt;
        Global.IDCampaign = campaign;
        Global.difficult = difficult;
        Global.listEnemy = Enumerable.Range(0, templates).Select(EnemyTemplate).ToArray();
        Global.listBoss = [];
        // The wave runs here without a battle start, so Alice's bar is taken as settled, as the start would leave it.
        if (Gm.charManager is { } alice) alice.skillsChecked = true;
    }

    public World World => scene.World;
    public Global Global => scene.Global;
    public GameManager Gm => scene.Gm;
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

    /// <summary>Steps for this many seconds of real time.</summary>
    public void Run(float seconds) => scene.Runner.RunRealtime(seconds);

    public void Dispose() => scene.Dispose();
}

internal readonly record struct Coefficients(float Move, float Attack, float Quantity, float Magic, float Armor, float Health, float Scale,
    int Weight, float TroopAttack);

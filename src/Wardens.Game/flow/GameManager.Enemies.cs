using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Flow;

/// <summary>Enemies coming out of the portal, each scaled by the campaign's difficulty and the amulets in force.</summary>
public sealed partial class GameManager
{
    public const float MiniBossScale = 2f;
    private const int MiniBossDamageFactor = 4;
    private const float MiniBossHealthBase = 10f;
    private const float MiniBossSpeedBase = 0.8f;
    private const int LegendBossDamageFactor = 3;
    private const float LegendBossHealthBase = 10f;
    private const float LegendBossAbovePortal = 3f;
    /// <summary>The enemy kind whose shooter add-on fires its boss projectile when it comes as a mini-boss.</summary>
    public const int ShooterWithBossProjectile = 16;

    /// <summary>Enemy kinds whose walker throws its boss projectile when they come as a mini-boss.</summary>
    public static bool WalkerThrowsBossProjectile(int IDEnemy) => IDEnemy is 3 or 12 or 20 or 24 or 26;

    /// <summary>Every five steps of difficulty add a full template's health.</summary>
    private float DifficultyFactor => global.difficult / 5f;

    /// <summary>
    /// Slowing amulets together can cut a slow kind's speed to nothing; it still creeps on, or it would wait at
    /// the portal for ever and the battle with it.
    /// </summary>
    private static int Creeping(int speed) => Math.Max(1, speed);

    /// <summary>Enemies come out at the portal's x, standing on the castle door's ground line.</summary>
    private Vector2 SpawnPoint => new(portal.Position.X, posDoor.Position.Y);

    /// <summary>Spawns one ordinary enemy of the wave.</summary>
    public GameObject? LoadEnemy(int IDEnemy)
    {
        if (EnemyTemplate(IDEnemy) is not { } template) return null;
        var unit = World.Instantiate(template, SpawnPoint, portal);
        enemiesSpawned++;
        unit.Transform.LocalScale *= enemyScaleCoefficient + 1;
        GroundPlacement.Settle(unit, SpawnPoint);
        if (unit.GetComponent<Character>() is { } c)
        {
            c.maxHealth *= enemyHPCoefficient + DifficultyFactor + 1;
            c.maxSpeed = Creeping((int)(World.Random.Float(0.8f, 1.2f) * (enemyMoveSpeedCoefficient + 1) * c.maxSpeed));
            c.armor += enemyArmorCoefficient;
            c.weight = enemyWeight;
        }
        return unit;
    }

    /// <summary>Spawns the mini-boss closing every fifth campaign: twice the size, magic resistant, far stronger.</summary>
    public GameObject? LoadMiniBoss(int IDEnemy)
    {
        if (EnemyTemplate(IDEnemy) is not { } template) return null;
        var unit = World.Instantiate(template, SpawnPoint, portal);
        enemiesSpawned++;
        unit.Transform.LocalScale *= MiniBossScale;
        var id = EnemyID(IDEnemy);
        unit.Send<IMiniBossForm>(f => f.FitMiniBoss(id));
        GroundPlacement.Settle(unit, SpawnPoint);
        if (unit.GetComponent<Character>() is { } c)
        {
            c.magicResistance = true;
            c.damage *= MiniBossDamageFactor;
            c.maxHealth *= enemyHPCoefficient + DifficultyFactor + MiniBossHealthBase;
            c.maxSpeed = Creeping((int)((enemyMoveSpeedCoefficient + MiniBossSpeedBase) * c.maxSpeed));
            c.armor += 2 * enemyArmorCoefficient;
        }
        return unit;
    }

    /// <summary>Spawns a legend boss above the portal; no wave calls it. Like every spawn it creeps on under slowing amulets.</summary>
    public GameObject? LoadLegendBoss(int ID)
    {
        if (ID < 0 || ID >= global.listBoss.Length) return null;
        global.Sound(SoundId.Alarm);
        var unit = World.Instantiate(global.listBoss[ID], portal.Position + new Vector2(0, LegendBossAbovePortal), portal);
        if (unit.GetComponent<Character>() is { } c)
        {
            c.SetSortingLayerName(SortingLayerNames.Character(0));
            c.maxHealth *= enemyHPCoefficient + DifficultyFactor + LegendBossHealthBase;
            c.damage *= LegendBossDamageFactor;
            c.maxSpeed = Creeping((int)((enemyMoveSpeedCoefficient + 1) * c.maxSpeed));
            c.armor += enemyArmorCoefficient;
        }
        return unit;
    }

    /// <summary>
    /// The template of an enemy ID. A wave asking for a kind beyond the templates gets the strongest one
    /// there is rather than no enemy, so the battle can still be won.
    /// </summary>
    private GameObject? EnemyTemplate(int IDEnemy) =>
        global.listEnemy.Length == 0 ? null : global.listEnemy[EnemyID(IDEnemy)];

    private int EnemyID(int IDEnemy) => Math.Clamp(IDEnemy, 0, Math.Max(0, global.listEnemy.Length - 1));
}

/// <summary>
/// Enemy behaviours that change with their unit's mini-boss form, told once it is scaled and before it is
/// stood on the ground. A walker drops the random reach of its second sensor and puts that sensor 2 units
/// left of its first one (same height); a flyer does the same 1 unit higher and raises its foot point by half
/// its height above the foot; walkers of the kinds in <see cref="GameManager.WalkerThrowsBossProjectile"/> and
/// the shooter add-on of <see cref="GameManager.ShooterWithBossProjectile"/> switch to their boss projectile.
/// </summary>
public interface IMiniBossForm
{
    void FitMiniBoss(int IDEnemy);
}

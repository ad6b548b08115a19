using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Enemies.Attacks;
using Wardens.Game.Flow;
using Wardens.Game.Profile;

namespace Wardens.Game.Enemies;

/// <summary>
/// The shooter add-on: it picks one member of the squad when it appears and keeps shooting at that one,
/// fallen or not, every few seconds while it can; the walker stands still while the shot is drawn.
/// </summary>
public sealed class EnemyRange : ProfileBehaviour, IMiniBossForm
{
    public const string ShootState = "Shoot";
    public const string ShootTrigger = "Shoot";
    public const float AimedShotSpeed = 0.5f;

    public Character c = null!;
    public Enemy? e;
    public Animator? anim;
    public float timeDelayRangeAttack = 4f;
    public GameObject? posShoot;
    public GameObject? bulletTemplate;
    public GameObject? bulletForBoss;
    public GameObject? target;

    protected override void Wake() => Bind();

    protected override void Start()
    {
        Bind();
        target = SquadTarget.PickFromSquad(global);
        StartCoroutine(ShotCycle());
    }

    private void Bind()
    {
        c = GetComponent<Character>()!;
        e = GetComponent<Enemy>();
        anim = GetComponent<Animator>();
    }

    /// <summary>The walker holds still exactly while the shooting animation plays.</summary>
    protected override void Update() => c.isShooting = anim != null && anim.IsInState(ShootState);

    private IEnumerator ShotCycle()
    {
        while (true)
        {
            yield return Wait.Seconds(timeDelayRangeAttack * World.Random.Float(0.6f, 1.4f));
            if (c.isInjuring) yield break;
            if (!c.isStuning && !c.isFreezing) anim?.SetTrigger(ShootTrigger);
        }
    }

    /// <summary>A bolt that reaches its target in 2 s, and strikes it then.</summary>
    public void CreatBulletToRangeChar() => ShootAtTarget();

    /// <summary>A fireball that reaches its target in 2 s, and bursts there.</summary>
    public void CreatBulletExplosiveToRangeChar() => ShootAtTarget();

    private void ShootAtTarget()
    {
        if (!World.Exists(target) || bulletTemplate == null || posShoot == null) return;
        var from = posShoot.Position;
        var shot = World.Instantiate(bulletTemplate, from);
        if (shot.GetComponent<Rigidbody>() is { } body) body.velocity = (SquadTarget.AimPoint(target!) - from) * AimedShotSpeed;
        if (shot.GetComponent<BulletEnemyTrigger1Target>() is { } bolt) bolt.target = target;
        if (shot.GetComponent<FireBallEnemyExplosiveTrigger1Target>() is { } fireball) fireball.target = target;
    }

    /// <summary>Three lobs from the burrowing boss's mouth, each steeper and harder than the last.</summary>
    public void CreateBulletOfWorm()
    {
        if (bulletTemplate == null || posShoot == null) return;
        for (var k = 0; k < 3; k++)
        {
            var a = World.Random.Int(-300, -201);
            var b = World.Random.Int(600, 799);
            var shot = World.Instantiate(bulletTemplate, posShoot.Position);
            shot.GetComponent<Rigidbody>()?.AddForce(new Vector2(-200 * k + a, 200 * k + b));
        }
    }

    public void FitMiniBoss(int IDEnemy)
    {
        if (IDEnemy == GameManager.ShooterWithBossProjectile && bulletForBoss != null) bulletTemplate = bulletForBoss;
    }
}

using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Flow;

namespace Wardens.Game.Enemies;

/// <summary>
/// The ground walker: it falls onto the ground, walks to the castle, stops where its attack area
/// touches the castle side and strikes or throws from there; player hits push it back.
/// </summary>
public sealed class Enemy : EnemyMover
{
    public const float FallSpeed = 10f;

    public GameObject? bulletForBoss;

    protected override Vector2 MiniBossSightOffset => new(-MiniBossSight, 0);

    protected override void Update()
    {
        if (c == null) return;
        c.isGrounded = FootOnGround();
        if (!c.isGrounded) Transform.Position -= new Vector2(0, FallSpeed * Dt);
        if (Transform.Position.Y < Layout.OutOfField) c.Injure();
        if (c.isInjuring) c.curSpeed = 0;
        else if (!StepKnock() && !StepAttack() && !c.isStuning && !c.isFreezing && !c.isShooting) MoveLeft();
        StayThisSideOfPortal();
        ShowMotion();
    }

    /// <summary>A flat, fast throw.</summary>
    public void CreateBullet() => Throw(World.Random.Int(-200, -101), 200);

    /// <summary>A lob.</summary>
    public void CreateBulletHigh() => Throw(World.Random.Int(-80, -41), 500);

    /// <summary>A steep lob that may drop short of the walls.</summary>
    public void CreateBulletVeryHigh() => Throw(World.Random.Int(-50, -11), 1000);

    /// <summary>The reach of the thrower sets how hard it throws forward.</summary>
    private void Throw(int r, float up)
    {
        var shot = Shoot(bulletTemplate);
        shot?.GetComponent<Rigidbody>()?.AddForce(new Vector2(rangeAttack * r, up));
    }

    protected override void FitMiniBossBody(int IDEnemy)
    {
        if (GameManager.WalkerThrowsBossProjectile(IDEnemy) && bulletForBoss != null) bulletTemplate = bulletForBoss;
    }
}

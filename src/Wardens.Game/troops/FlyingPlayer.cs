using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Troops;

/// <summary>
/// A flying soldier: it keeps itself at its own height above the ground, flies where it faces until an
/// enemy is beneath it in its reach, then drops a boulder from the air. Unlike a soldier on foot it never
/// rests for lack of a target, it only hovers and asks again, and the "Slow All" amulet does not lengthen
/// its pause between drops.
/// </summary>
public sealed class FlyingPlayer : TroopController
{
    public const string GroundedParameter = GroundCheck.GroundedParameter;
    public const float MaxLift = 3f;
    public const float RiseSpeed = 6f;
    public const float ShotLifetime = 1f;
    /// <summary>How far under the ground a probe is still found: the ground's collider is shallow.</summary>
    public const float BuriedReach = 8f;

    /// <summary>How fast it sinks while it is higher than its hover height (it leaves the gate from high above).</summary>
    public float sinkSpeed;

    /// <summary>
    /// Its ground probe hangs a random extra distance below it, so each flyer keeps clear of the ground at its
    /// own height.
    /// </summary>
    protected override void Prepare()
    {
        if (c.groundCheck != null) c.groundCheck.Transform.LocalPosition -= new Vector2(0, World.Random.FloatBelow(0, MaxLift));
    }

    protected override void Update()
    {
        base.Update();
        anim?.SetBool(GroundedParameter, c.isGrounded);
    }

    /// <summary>Without a target it only hovers and asks again.</summary>
    protected override void WithoutTarget()
    {
        if (!Held) KeepAloft();
    }

    protected override void Move() => KeepAloft();

    /// <summary>Pushed towards the castle whichever way it faces.</summary>
    protected override float KnockDirection => 1f;

    protected override IEnumerator Strike() => Shoot();

    /// <summary>
    /// Climbs while its probe touches the ground; sinks while one more step down would still leave the probe
    /// clear, so it settles just above its hover height without bobbing on the ground's edge.
    /// </summary>
    private void KeepAloft()
    {
        var foot = c.FootPoint;
        c.isGrounded = TouchesGround(foot);
        if (c.isGrounded) Transform.Position += new Vector2(0, RiseSpeed * Dt);
        else if (!TouchesGround(foot - new Vector2(0, sinkSpeed * Dt))) Transform.Position -= new Vector2(0, sinkSpeed * Dt);
    }

    /// <summary>A probe in the ground or pushed below it, where the ground's shallow collider no longer reaches.</summary>
    private bool TouchesGround(Vector2 point) =>
        World.Physics.OverlapCircle(point, GroundCheck.Radius, c.ground) != null
        || World.Physics.OverlapArea(point, point + new Vector2(0, BuriedReach), c.ground) != null;

    /// <summary>One drop: the attack animation lets the boulder go, then the pause, which no amulet stretches.</summary>
    public IEnumerator Shoot()
    {
        anim?.SetTrigger(AttackTrigger);
        yield return Wait.Seconds(curDelayAttackTime);
        c.canAttack = true;
    }

    /// <summary>Attack event: a boulder let go at the shooting point falls on the enemies beneath.</summary>
    public void RockFall()
    {
        if (bulletTemplate == null) return;
        World.Destroy(Instantiate(bulletTemplate, posShoot?.Position ?? Transform.Position), ShotLifetime);
    }
}

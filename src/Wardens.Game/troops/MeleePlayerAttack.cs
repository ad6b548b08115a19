using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Combat;

namespace Wardens.Game.Troops;

/// <summary>
/// A soldier on the field: it walks where it faces until an enemy stands inside its reach, then strikes
/// with one of its strike animations, whose hit boxes and shot events do the damage. Enemy blows knock it
/// back. When its target is gone it asks for a new search and rests until its sensor wakes it.
/// </summary>
public sealed class MeleePlayerAttack : TroopController, IUp1AttackSpeed
{
    public const float MinAttackInterval = 1f;
    public const float ShotLifetime = 5f;
    public static readonly Vector2 SpearForce = new(1200f, 200f);
    public const int BombMinForward = 600;
    public const int BombMaxForward = 1200;
    public const float BombUp = 300f;
    public const float WaveSpeedFactor = 10f;
    public const float WaveSpread = 1.5f;

    public int kindAttack = 1;

    /// <summary>Without a target it rests until its sensor wakes it.</summary>
    protected override void WithoutTarget() => Enabled = false;

    protected override IEnumerator Strike() => Slash();

    /// <summary>One strike: a random strike animation, then the pause before the next.</summary>
    public IEnumerator Slash()
    {
        anim?.SetTrigger(AttackTrigger + World.Random.IntBelow(0, Math.Max(1, kindAttack)));
        yield return Wait.Seconds(curDelayAttackTime * c.gm.playerTroopAttackSpeed);
        c.canAttack = true;
    }

    /// <summary>The "Up1AttackSpeed" message: a second off the pause for a while (the unit shows the icon).</summary>
    public void Up1AttackSpeed(int time)
    {
        curDelayAttackTime = Math.Max(MinAttackInterval, c.delayAttackTime - 1f);
        Invoke(nameof(SetAttackSpeed), time, SetAttackSpeed);
    }

    /// <summary>Strike event: the spear flies forward along the facing, slightly up.</summary>
    public void ThrowSpear() => Launch(new Vector2(SpearForce.X * RenderScaleX, SpearForce.Y));

    /// <summary>Strike event: a keg lobbed a random distance ahead.</summary>
    public void ShootBomb() => Launch(new Vector2(World.Random.IntBelow(BombMinForward, BombMaxForward) * RenderScaleX, BombUp));

    /// <summary>Strike event: three lightning waves, at the target and a stride before and behind it.</summary>
    public void LightingOfDragonMage()
    {
        if (!World.Exists(c.attackTarget) || bulletTemplate == null) return;
        var at = c.attackTarget!.Position;
        foreach (var dx in new[] { 0f, -WaveSpread, WaveSpread }) Wave(at + new Vector2(dx, 0));
    }

    private void Wave(Vector2 aim)
    {
        var wave = Shot(bulletTemplate!);
        if (wave.GetComponentInChildren<LightingWaveHead>()?.rg is { } head) head.velocity = (aim - ShootPoint) * WaveSpeedFactor;
    }

    private void Launch(Vector2 force)
    {
        if (bulletTemplate == null) return;
        var shot = Shot(bulletTemplate);
        shot.GetComponent<Rigidbody>()?.AddForce(force);
        World.Destroy(shot, ShotLifetime);
    }

    /// <summary>A copy of the soldier's own shot at the shooting point, carrying the damage its set-up wrote.</summary>
    private GameObject Shot(GameObject template) => Instantiate(template, ShootPoint);

    private float RenderScaleX => c.render?.Transform.LocalScale.X ?? Facing;

    private Vector2 ShootPoint => posShoot?.Position ?? Transform.Position;
}

using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>
/// The sure bolt: it flies at its target and strikes it 2 s after it was loosed, whatever lies between,
/// unless a shield catches it first; a target that is down by then takes nothing.
/// </summary>
public sealed class BulletEnemyTrigger1Target : EnemyAttackTrigger
{
    public const float FlightTime = 2f;
    public const int KnockLevel = 1;
    public const string DealDamageName = "DealDamage";

    public CircleCollider? cc;
    public Rigidbody? r;
    public BulletRotate? br;
    public GameObject? target;
    public int damage;

    protected override void Wake() => Invoke(DealDamageName, FlightTime, DealDamage);

    public void DealDamage()
    {
        if (World.Exists(target) && target!.GetComponent<Character>() is { isInjuring: false } unit)
        {
            Sound(SoundId.Shot);
            Hurt(unit, damage, KnockLevel);
        }
        Remove();
    }

    protected override void OnPlayerShield(Collider other)
    {
        Sound(SoundId.ShieldHit);
        ShotEffects.Spark(global, ShotEffects.GroundSpark, Here, other.GameObject);
        CancelInvoke(DealDamageName);
        Stick(cc, r, br);
    }
}

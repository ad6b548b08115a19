/*
 * Decides the arrow's fate by the tag of what it touches: an enemy is hurt and pushed while the
 * arrow keeps its course, a shield destroys it, and the ground holds it through ShotEffects.Stick.
 * Contacts with other tags change nothing.
 */
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>The piercing arrow: it hits every enemy on its path once and flies on; a shield stops it.</summary>
public sealed class BulletPlayerThrough : ProfileBehaviour, IShotDamage
{
    public const float Lifetime = 5f;

    public int damage;
    public int Damage { set => damage = value; }
    public int lvKnock;
    public Rigidbody? r;
    public Collider? cc;
    public BulletRotate? br;
    public SpriteRenderer? sp;

    /// <summary>
    /// The time runs from waking, not from landing: an arrow that sticks after 2 s has at most 3 s
    /// left.
    /// </summary>
    protected override void Wake() => World.Destroy(GameObject, Lifetime);

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Enemy:
                // An enemy collider that yields no unit is passed over without spark or damage.
                if (ShotEffects.UnitOf(other) is not { } enemy) return;
                ShotEffects.Spark(global, ShotEffects.EnemySpark, Transform.Position);
                enemy.ApplyDamage(damage);
                ShotEffects.Knock(enemy.GameObject, lvKnock);
                break;
            case Tags.EnemyShield:
                global.Sound(SoundId.ShieldHit);
                ShotEffects.Spark(global, ShotEffects.GroundSpark, Transform.Position);
                World.Destroy(GameObject);
                break;
            case Tags.Ground:
                ShotEffects.Spark(global, ShotEffects.GroundSpark, Transform.Position);
                global.Sound(SoundId.Stick);
                ShotEffects.Stick(this, cc, r, br);
                break;
        }
    }
}

using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Combat;

/// <summary>The piercing arrow: it hits every enemy on its path once and flies on; a shield stops it.</summary>
public sealed class BulletPlayerThrough : Behaviour, IShotDamage
{
    public const float Lifetime = 5f;

    public int damage;
    public int Damage { set => damage = value; }
    public int lvKnock;
    public Rigidbody? r;
    public Collider? cc;
    public BulletRotate? br;
    public SpriteRenderer? sp;

    protected override void Awake() => World.Destroy(GameObject, Lifetime);

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Enemy:
                if (ShotEffects.UnitOf(other) is not { } enemy) return;
                ShotEffects.Spark(World, ShotEffects.EnemySpark, Transform.Position);
                enemy.ApplyDamage(damage);
                ShotEffects.Knock(enemy.GameObject, lvKnock);
                break;
            case Tags.EnemyShield:
                ShotEffects.Sound(SoundId.ShieldHit);
                ShotEffects.Spark(World, ShotEffects.GroundSpark, Transform.Position);
                World.Destroy(GameObject);
                break;
            case Tags.Ground:
                ShotEffects.Spark(World, ShotEffects.GroundSpark, Transform.Position);
                ShotEffects.Sound(SoundId.Stick);
                ShotEffects.Stick(this, cc, r, br);
                break;
        }
    }
}

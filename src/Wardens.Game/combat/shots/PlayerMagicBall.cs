using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// A single-hit magic ball. It is spent by the first enemy it touches; ground and shields do not stop
/// or spend it: it bursts there and lingers 2 s, still able to hit an enemy walking into it.
/// </summary>
public abstract class PlayerMagicBall : ProfileBehaviour, IShotDamage
{
    public const float LingerTime = 2f;

    public int damage;
    public int Damage { set => damage = value; }
    public int lvKnock;
    public bool isTrigger;

    /// <summary>Most balls pin their spark to what they touched; the plain fire ball leaves it where it burst.</summary>
    protected virtual bool SparkOnTouched => true;

    protected abstract void HitEnemy(Character enemy);

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Enemy: TouchEnemy(other); break;
            case Tags.Ground or Tags.EnemyShield:
                Spark(other.GameObject);
                global.Sound(SoundId.Explosion);
                World.Destroy(GameObject, LingerTime);
                break;
        }
    }

    private void TouchEnemy(Collider other)
    {
        if (isTrigger || ShotEffects.UnitOf(other) is not { } enemy) return;
        isTrigger = true;
        Spark(enemy.GameObject);
        HitEnemy(enemy);
        World.Destroy(GameObject);
    }

    private void Spark(GameObject touched) =>
        ShotEffects.Spark(global, ShotEffects.GroundSpark, Transform.Position, SparkOnTouched ? touched : null);
}

public sealed class FireBallPlayerTrigger : PlayerMagicBall
{
    protected override bool SparkOnTouched => false;

    protected override void HitEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        global.Sound(SoundId.Explosion);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
    }
}

/// <summary>Leaves a burning field of its flame share under the enemy.</summary>
public sealed class FireBallFlamePlayerTrigger : PlayerMagicBall
{
    public float flameRate;

    protected override void HitEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        enemy.ApplyFlame((int)(flameRate * damage));
        global.Sound(SoundId.Explosion);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
    }
}

public sealed class FireBallPoisonPlayerTrigger : PlayerMagicBall
{
    public float lvPoison;

    protected override void HitEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        enemy.ApplyPoison(lvPoison);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
    }
}

public sealed class FireBallReduceArmorPlayerTrigger : PlayerMagicBall
{
    public int time;
    public float armorRate;

    protected override void HitEnemy(Character enemy)
    {
        global.Sound(SoundId.Explosion);
        enemy.ApplyDamage(damage);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
        enemy.ChangeArmorBuff(time, armorRate);
    }
}

/// <summary>The slowing ball: no spent flag, so every enemy touched in its last step is hit.</summary>
public sealed class BallSlowPlayerTrigger : ProfileBehaviour, IShotDamage
{
    public const int KnockLevel = 5;

    public int damage;
    public int Damage { set => damage = value; }
    public int time;
    public float rateSlow;

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Enemy:
                if (ShotEffects.UnitOf(other) is not { } enemy) return;
                ShotEffects.Spark(global, ShotEffects.IcySpark, Transform.Position);
                enemy.ApplyDamage(damage);
                enemy.ChangeMoveSpeedBuff(time, rateSlow);
                ShotEffects.Knock(enemy.GameObject, KnockLevel);
                break;
            case Tags.Ground: Burst(SoundId.Fizzle); break;
            case Tags.EnemyShield: Burst(SoundId.ShieldHit); break;
        }
    }

    private void Burst(int sound)
    {
        global.Sound(sound);
        ShotEffects.Spark(global, ShotEffects.IcySpark, Transform.Position);
        World.Destroy(GameObject);
    }
}

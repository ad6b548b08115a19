using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// A single-hit arrow or bolt. The first enemy it touches takes the hit and the arrow is gone; a second
/// enemy touched in the same step finds it spent. Ground and shields stop it and it sticks there for 2 s;
/// in a shield it rides along, drawn just in front of the shield's owner.
/// </summary>
public abstract class PlayerArrow : ProfileBehaviour, IShotDamage
{
    public int damage;
    public int Damage { set => damage = value; }
    public int lvKnock;
    public Rigidbody? r;
    public Collider? cc;
    public BulletRotate? br;
    public SpriteRenderer? sp;
    public bool isTrigger;

    /// <summary>The spark of a stop in the ground or a shield.</summary>
    protected virtual int StopSpark => ShotEffects.GroundSpark;

    protected abstract void HitEnemy(Character enemy);

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Enemy: TouchEnemy(other); break;
            case Tags.Ground: StickInGround(); break;
            case Tags.EnemyShield: StickInShield(other.GameObject); break;
        }
    }

    private void TouchEnemy(Collider other)
    {
        if (isTrigger) return;
        isTrigger = true;
        if (ShotEffects.UnitOf(other) is { } enemy) HitEnemy(enemy);
        World.Destroy(GameObject);
    }

    private void StickInGround()
    {
        ShotEffects.Spark(global, StopSpark, Transform.Position);
        global.Sound(SoundId.Stick);
        ShotEffects.Stick(this, cc, r, br);
    }

    private void StickInShield(GameObject shield)
    {
        global.Sound(SoundId.ShieldHit);
        ShotEffects.Spark(global, StopSpark, Transform.Position);
        ShotEffects.Stick(this, cc, r, br);
        if (sp != null)
        {
            sp.sortingLayerName = SortingLayerNames.Character(0);
            sp.sortingOrder = (shield.GetComponentInParent<Character>()?.maxSortingOrder ?? 0) + 1;
        }
        GameObject.SetParent(shield);
    }
}

/// <summary>The plain arrow: damage and a knock.</summary>
public sealed class BulletPlayerTrigger : PlayerArrow
{
    protected override void HitEnemy(Character enemy)
    {
        ShotEffects.Spark(global, ShotEffects.EnemySpark, Transform.Position, enemy.GameObject);
        enemy.ApplyDamage(damage);
        global.Sound(SoundId.Shot);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
    }
}

/// <summary>The critical arrow: (lvCritical + 1) times the damage.</summary>
public sealed class BulletCriticalPlayerTrigger : PlayerArrow
{
    public float lvCritical;

    protected override void HitEnemy(Character enemy)
    {
        ShotEffects.Spark(global, ShotEffects.EnemySpark, Transform.Position);
        global.Sound(SoundId.HeavyShot);
        ShotEffects.Critical(enemy, lvCritical, damage);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
    }
}

/// <summary>The poison arrow: damage, then poison of its level.</summary>
public sealed class BulletPoisonPlayerTrigger : PlayerArrow
{
    public float ratePoison;

    protected override void HitEnemy(Character enemy)
    {
        ShotEffects.Spark(global, ShotEffects.EnemySpark, Transform.Position, enemy.GameObject);
        enemy.ApplyDamage(damage);
        global.Sound(SoundId.Poison);
        enemy.ApplyPoison(ratePoison);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
    }
}

/// <summary>The weakening arrow: damage, then the enemy's armour drops for a while.</summary>
public sealed class BulletReduceArmorPlayerTrigger : PlayerArrow
{
    public int time;
    public float armorRate;

    protected override void HitEnemy(Character enemy)
    {
        ShotEffects.Spark(global, ShotEffects.EnemySpark, Transform.Position);
        enemy.ApplyDamage(damage);
        enemy.ChangeArmorBuff(time, armorRate);
        global.Sound(SoundId.Shot);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
    }
}

/// <summary>The freezing bolt: damage and a freeze, quietly and without a push.</summary>
public sealed class BulletFreezePlayerTrigger : PlayerArrow
{
    public int time;

    protected override int StopSpark => ShotEffects.IcySpark;

    protected override void HitEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        enemy.ApplyIce(time, damage);
    }
}

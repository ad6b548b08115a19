using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// The tip of a falling lightning bolt (the bolt is its parent). It pierces every enemy on its way and
/// stops in the ground, where the bolt fades half a second later.
/// </summary>
public abstract class PlayerLightningTip : ProfileBehaviour, IShotDamage
{
    public const float FadeTime = 0.5f;

    public int damage;
    public int Damage { set => damage = value; }
    public CircleCollider? circle;
    public Rigidbody? rg;

    protected virtual int HitSound => SoundId.Lightning;
    protected virtual bool ChipsGround => true;

    protected abstract void HitEnemy(Character enemy);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && ShotEffects.UnitOf(other) is { } enemy)
        {
            global.Sound(HitSound);
            HitEnemy(enemy);
        }
        else if (other.Tag == Tags.Ground) Ground();
    }

    private void Ground()
    {
        global.Sound(SoundId.LightningGround);
        if (ChipsGround) ShotEffects.Debris(global, Transform.Position);
        if (circle != null) circle.Enabled = false;
        if (rg != null) rg.velocity = Vector2.Zero;
        World.Destroy(GameObject.Parent ?? GameObject, FadeTime);
    }
}

public sealed class LightningPlayerTrigger : PlayerLightningTip
{
    public int lvKnock;

    protected override void HitEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
    }
}

public sealed class LightningSlowPlayerTrigger : PlayerLightningTip
{
    public int time;
    public float slowRate;

    protected override void HitEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        enemy.ChangeMoveSpeedBuff(time, slowRate);
    }
}

public sealed class LightningStunPlayerTrigger : PlayerLightningTip
{
    public int timeStun;

    protected override void HitEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        enemy.ApplyStun(timeStun);
    }
}

/// <summary>A gusting bolt: it blows enemies away and leaves the ground whole.</summary>
public sealed class LightningBlowPlayerTrigger : PlayerLightningTip
{
    protected override int HitSound => SoundId.Gust;
    protected override bool ChipsGround => false;

    protected override void HitEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        enemy.ApplyWind();
    }
}

/// <summary>A bolt that clings to the first enemy it touches and rides along with it.</summary>
public sealed class LightningPlayerFollow : ProfileBehaviour, IShotDamage
{
    public int damage;
    public int Damage { set => damage = value; }
    public int lvKnock;
    public CircleCollider? circle;
    public Rigidbody? rg;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy || ShotEffects.UnitOf(other) is not { } enemy) return;
        global.Sound(SoundId.Lightning);
        enemy.ApplyDamage(damage);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
        if (rg != null) rg.velocity = Vector2.Zero;
        GameObject.SetParent(other.GameObject);
        Transform.Position = other.Transform.Position;
    }
}

/// <summary>
/// A strike on one chosen enemy: the bolt's end follows the target, and half a second after it appears
/// the target is hit, if it still exists.
/// </summary>
public sealed class LightningPlayer1Target : ProfileBehaviour, IShotDamage
{
    public const float StrikeDelay = 0.5f;
    public const float Lifetime = 1f;

    public int damage;
    public int Damage { set => damage = value; }
    public int lvKnock;
    public GameObject? posEnd;
    public Character? c;

    protected override void Wake()
    {
        global.Sound(SoundId.Lightning);
        Invoke("Attack", StrikeDelay, Attack);
        World.Destroy(GameObject, Lifetime);
    }

    protected override void Update()
    {
        if (World.Exists(c) && posEnd != null) posEnd.Position = c!.Transform.Position;
    }

    public void Attack()
    {
        if (!World.Exists(c)) return;
        c!.ApplyDamage(damage);
        ShotEffects.Knock(c.GameObject, lvKnock);
    }
}

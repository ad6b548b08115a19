using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// A rock that becomes a wall: it hits the first enemy and bounces back towards the castle; where it
/// lands it stays as a unit of the player's side, with health of HPRate times its damage, for enemies
/// to attack and push against.
/// </summary>
public sealed class BulletRockPlayerTrigger : ProfileBehaviour, IShotDamage, IHitKnock
{
    public static readonly Vector2 Bounce = new(-3f, -5f);

    public int damage;
    public int Damage { set => damage = value; }
    public float HPRate;
    public int lvKnock;
    public Rigidbody? r;
    public BulletRotate? br;
    /// <summary>The rock's own unit, off until it lands.</summary>
    public Character? c;
    public bool isTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy) HitEnemy(other);
        else if (other.Tag == Tags.Ground) Land();
    }

    private void HitEnemy(Collider other)
    {
        if (isTrigger || ShotEffects.UnitOf(other) is not { } enemy) return;
        isTrigger = true;
        ShotEffects.Debris(global, enemy.Transform.Position);
        enemy.ApplyDamage(damage);
        global.Sound(SoundId.Impact);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
        if (r != null) r.velocity = Bounce;
    }

    /// <summary>Lands once; the unit it becomes starts at full health.</summary>
    private void Land()
    {
        if (c is { Enabled: true }) return;
        isTrigger = true;
        global.Sound(SoundId.Impact);
        if (r != null)
        {
            r.gravityScale = 0;
            r.velocity = Vector2.Zero;
        }
        if (br != null) br.Enabled = false;
        if (c != null)
        {
            c.maxHealth = HPRate * damage;
            c.curHealth = c.maxHealth;
            c.playerTroop = true;
            c.Enabled = true;
            // A rock out where no hero reaches would hold the enemies striking at it, and the battle, for ever.
            Invoke(nameof(Crumble), SummonerStats.RockLifetime, Crumble);
        }
        GameObject.Tag = Tags.Player;
        GameObject.Layer = World.Layers.Register(PhysicsLayerNames.PlayerUnit);
    }

    /// <summary>Its time is up: the rock breaks and is gone from the field.</summary>
    public void Crumble()
    {
        ShotEffects.Debris(global, Transform.Position);
        World.Destroy(GameObject);
    }

    /// <summary>An enemy struck the landed rock: stone chips fly.</summary>
    public void HitKnock(int level) => ShotEffects.Debris(global, Transform.Position);
}

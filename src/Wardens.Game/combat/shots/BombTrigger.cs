using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// A dropped bomb: harmless while it falls; where it lands it blows, and for a tenth of a second its
/// 3 × 3 box hits every enemy inside or entering it, once each.
/// </summary>
public sealed class BombTrigger : ProfileBehaviour, IShotDamage
{
    public const int KnockLevel = 5;
    public static readonly Vector2 BlastSize = new(3f, 3f);
    public const float ArmDelay = 0.2f;
    public const float BlastWindow = 0.1f;
    public const float ExplosionLifetime = 1f;
    public const float RemoveAfterBlast = 1f;

    public int damage;
    public int Damage { set => damage = value; }
    public GameObject? exp;
    public SpriteRenderer? sp;
    public BoxCollider? box;
    public Rigidbody? rg;
    public bool isTrigger;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Ground && !isTrigger) Land();
        else if (other.Tag == Tags.Enemy && isTrigger && ShotEffects.UnitOf(other) is { } enemy)
        {
            enemy.ApplyDamage(damage);
            ShotEffects.Knock(enemy.GameObject, KnockLevel);
        }
    }

    private void Land()
    {
        if (rg != null)
        {
            rg.velocity = Vector2.Zero;
            rg.gravityScale = 0;
        }
        isTrigger = true;
        ShotEffects.Debris(global, Transform.Position);
        ShotEffects.Shake(global);
        StartCoroutine(Explode());
    }

    private IEnumerator Explode()
    {
        global.Sound(SoundId.Blast);
        if (box != null)
        {
            box.Enabled = false;
            box.size = BlastSize;
            box.offset = Vector2.Zero;
        }
        if (sp != null) sp.Enabled = false;
        if (exp != null) World.Destroy(World.Instantiate(exp, Transform.Position), ExplosionLifetime);
        yield return Wait.Seconds(ArmDelay);
        if (box != null) box.Enabled = true;
        yield return Wait.Seconds(BlastWindow);
        if (box != null) box.Enabled = false;
        World.Destroy(GameObject, RemoveAfterBlast);
    }
}

/// <summary>A bomb that bursts on the ground; the explosion it leaves does the hitting.</summary>
public sealed class BombTriggerGround : ProfileBehaviour
{
    public GameObject? exp;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Ground) return;
        ShotEffects.Debris(global, Transform.Position);
        ShotEffects.Shake(global);
        global.Sound(SoundId.Blast);
        ExplosiveBulletPlayerTrigger.Leave(World, exp, Transform.Position);
        World.Destroy(GameObject);
    }
}

/// <summary>A shot that explodes on an enemy, a shield or the ground, leaving its explosion area behind.</summary>
public sealed class ExplosiveBulletPlayerTrigger : ProfileBehaviour, ICarriesTemplates
{
    public GameObject? explosiveTemplate;

    public IEnumerable<GameObject> Carried => explosiveTemplate is { } e ? [e] : [];

    public void ReplaceCarried(Func<GameObject, GameObject> replace)
    {
        if (explosiveTemplate != null) explosiveTemplate = replace(explosiveTemplate);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Enemy or Tags.EnemyShield: Explosion(); break;
            case Tags.Ground:
                ShotEffects.Debris(global, Transform.Position);
                ShotEffects.Shake(global);
                Explosion();
                break;
        }
    }

    /// <summary>The burst, on contact or when a caster schedules it in flight.</summary>
    public void Explosion()
    {
        global.Sound(SoundId.Explosion);
        Leave(World, explosiveTemplate, Transform.Position);
        World.Destroy(GameObject);
    }

    /// <summary>An explosion copy at the point, removed after a second.</summary>
    public static void Leave(World world, GameObject? template, Vector2 at)
    {
        if (template != null) world.Destroy(world.Instantiate(template, at), BombTrigger.ExplosionLifetime);
    }
}

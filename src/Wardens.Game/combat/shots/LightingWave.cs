using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Combat;

/// <summary>
/// A lightning wave stretched over three points: its body spans start to mid, its head mid to end. It
/// lasts 3 s; once its head strikes the ground it thins out and goes half a second later.
/// </summary>
public sealed class LightingWave : Behaviour
{
    public const float Lifetime = 3f;
    public const float BodyUnitLength = 0.75f;
    public const float ThinningPerSecond = 5f;

    public GameObject? posStart;
    public GameObject? posMid;
    public GameObject? posEnd;
    public SpriteRenderer? spriteBody;
    public SpriteRenderer? spriteHead;
    public Rigidbody? rg;
    public float angle;
    public bool isDestroying;

    protected override void Awake() => World.Destroy(GameObject, Lifetime);

    protected override void Update()
    {
        if (posStart == null || posMid == null || posEnd == null) return;
        Vector2 start = posStart.Position, mid = posMid.Position, end = posEnd.Position;
        angle = MathF.Atan2(start.Y - mid.Y, start.X - mid.X) * 180f / MathF.PI;
        if (spriteBody != null)
        {
            var body = spriteBody.Transform;
            body.Position = (start + mid) / 2;
            body.Rotation = angle;
            body.LocalScale = body.LocalScale with { X = Vector2.Distance(start, mid) / BodyUnitLength };
        }
        if (spriteHead != null)
        {
            spriteHead.Transform.Position = (mid + end) / 2;
            spriteHead.Transform.Rotation = angle - 180f;
        }
        if (isDestroying) Thin();
    }

    private void Thin()
    {
        var shrink = ThinningPerSecond * World.Time.DeltaTime;
        if (spriteBody != null) spriteBody.Transform.LocalScale -= new Vector2(0, shrink);
        if (spriteHead != null) spriteHead.Transform.LocalScale = new Vector2(1f, spriteHead.Transform.LocalScale.Y - shrink);
    }
}

/// <summary>The moving head of a lightning wave: it pierces enemies and ends the wave in the ground.</summary>
public abstract class LightingWaveHead : ProfileBehaviour, IShotDamage
{
    public const float FadeTime = 0.5f;

    public int damage;
    public int Damage { set => damage = value; }
    public int lvKnock;
    public LightingWave? lt;
    public CircleCollider? circle;
    public Rigidbody? rg;

    protected virtual void HitEnemy(Character enemy)
    {
        enemy.ApplyDamage(damage);
        ShotEffects.Knock(enemy.GameObject, lvKnock);
    }

    protected virtual void TouchPlayer(GameObject unit) { }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Enemy:
                if (ShotEffects.UnitOf(other) is { } enemy) HitEnemy(enemy);
                break;
            case Tags.Player: TouchPlayer(other.GameObject); break;
            case Tags.Ground: Ground(); break;
        }
    }

    private void Ground()
    {
        global.Sound(SoundId.LightningGround);
        ShotEffects.Debris(global, Transform.Position);
        if (circle != null) circle.Enabled = false;
        if (rg != null) rg.velocity = Vector2.Zero;
        if (lt == null) return;
        lt.isDestroying = true;
        World.Destroy(lt.GameObject, FadeTime);
    }
}

public sealed class LightingWaveTrigger : LightingWaveHead
{
}

public sealed class LightingWaveFlameTrigger : LightingWaveHead
{
    public float flameRate;

    protected override void HitEnemy(Character enemy)
    {
        base.HitEnemy(enemy);
        enemy.ApplyFlame((int)(flameRate * damage));
    }
}

/// <summary>A healing wave: the player's units it sweeps over are healed by a share of its damage.</summary>
public sealed class LightingWaveHealTrigger : LightingWaveHead
{
    public float healRate;

    protected override void TouchPlayer(GameObject unit) => unit.Send<IAddHealth>(h => h.AddHealth(healRate * damage));
}

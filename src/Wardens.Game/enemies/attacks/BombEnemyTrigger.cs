using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>
/// A bomb: it falls through units and blows where it lands, on the walls (one shield point), on the
/// ground, or small behind a shield; its explosion does the harm.
/// </summary>
public sealed class BombEnemyTrigger : EnemyAttackTrigger
{
    public const float ExplosionLifetime = 1f;

    public GameObject? explosionTemplate;
    public GameObject? explosion;

    public void Explosion()
    {
        if (explosionTemplate == null) return;
        explosion = World.Instantiate(explosionTemplate, Here);
        World.Destroy(explosion, ExplosionLifetime);
    }

    protected override void OnCastle(Collider other)
    {
        Blow();
        HitCastle();
        Remove();
    }

    protected override void OnGround(Collider other)
    {
        Blow();
        Remove();
    }

    protected override void OnPlayerShield(Collider other)
    {
        Explosion();
        if (explosion != null) ExplosionArea.Freeze(explosion);
        Sound(SoundId.Explosion);
        Remove();
    }

    private void Blow()
    {
        Explosion();
        ShotEffects.Debris(global, Here);
        Sound(SoundId.Impact);
    }
}

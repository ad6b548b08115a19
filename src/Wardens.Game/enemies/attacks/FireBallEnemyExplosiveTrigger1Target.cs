using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>
/// The exploding fireball: it flies at its target and bursts 2 s after it was cast, where it then is;
/// a shield in its way makes it burst at once, small, behind the shield.
/// </summary>
public sealed class FireBallEnemyExplosiveTrigger1Target : EnemyAttackTrigger
{
    public const float FlightTime = 2f;
    public const float ExplosionLifetime = 1f;
    public const string ExplosiveName = "Explosive";

    public GameObject? target;
    public Rigidbody? r;
    public GameObject? explosionTemplate;

    protected override void Wake() => Invoke(ExplosiveName, FlightTime, Explosive);

    public void Explosive()
    {
        Sound(SoundId.Blast);
        Burst();
        Remove();
    }

    /// <summary>The pending burst is dropped, so the fireball never explodes twice.</summary>
    protected override void OnPlayerShield(Collider other)
    {
        Sound(SoundId.ShieldHit);
        CancelInvoke(ExplosiveName);
        if (Burst() is { } explosion) ExplosionArea.Freeze(explosion);
        Remove();
    }

    private GameObject? Burst()
    {
        if (explosionTemplate == null) return null;
        var explosion = World.Instantiate(explosionTemplate, Here);
        World.Destroy(explosion, ExplosionLifetime);
        return explosion;
    }
}

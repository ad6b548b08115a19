using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Enemies.Attacks;

/// <summary>A thrown rock: it stuns the unit it strikes for 3 s, and breaks on whatever it strikes.</summary>
public sealed class RockEnemyTrigger : EnemyAttackTrigger
{
    public const float StunTime = 3f;

    public int damage;
    public GameObject? broken;

    protected override void OnPlayer(Collider other)
    {
        if (ShotEffects.UnitOf(other) is not { } unit) return;
        unit.ApplyDamage(damage);
        unit.ApplyStun(StunTime);
        Break();
    }

    protected override void OnCastle(Collider other)
    {
        HitCastle();
        Break();
    }

    protected override void OnGround(Collider other) => Break();

    /// <summary>The earth bursts where it struck, and a shard of the rock itself flies off.</summary>
    private void Break()
    {
        Sound(SoundId.Impact);
        ShotEffects.Debris(global, Here);
        if (broken != null) World.Instantiate(broken, Here);
        Remove();
    }
}

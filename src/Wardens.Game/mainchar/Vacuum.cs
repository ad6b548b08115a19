using Wardens.Engine;
using Wardens.Game.Combat;
using Wardens.Game.Content;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.MainChar;

/// <summary>
/// Alice's vacuum: every enemy inside it when it opens, or that comes in before it closes, is sucked
/// nine tenths of the way to its centre (sideways only), stunned for a second and hurt. Bosses resist it
/// and stay where they are, unhurt.
/// </summary>
public sealed class Vacuum : ProfileBehaviour
{
    public const float SoundDelay = 0.5f;
    public const int SuckSound = SoundId.Lightning;
    /// <summary>The share of its distance from the centre an enemy keeps.</summary>
    public const float DistanceKept = 0.1f;
    public const float StunTime = 1f;

    public int damage;

    protected override void Wake() => Invoke(nameof(Sound), SoundDelay, Sound);

    public void Sound() => global.Sound(SuckSound);

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Enemy || ShotEffects.UnitOf(other) is not { } enemy || enemy.magicResistance) return;
        var x = Transform.Position.X;
        var at = enemy.Transform.Position;
        enemy.Transform.Position = at with { X = x + DistanceKept * (at.X - x) };
        enemy.ApplyStun(StunTime);
        enemy.ApplyDamage(damage);
    }
}

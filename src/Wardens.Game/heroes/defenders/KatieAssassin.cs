using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>Katie, the death scythe: two dark balls, a close and a long slash, and the scythe that reaps a share of the target's health.</summary>
public sealed class KatieAssassin(DefenderPlayerAttack df) : AssassinHero(df)
{
    public const float DarkBallDelay = 1.2f;
    public const float SlashSoundDelay = 0.3f;
    public const float ScytheWait = 1f;
    public const float ScytheSwing = 0.8f;
    public const float ScytheFade = 0.2f;
    public const float ScytheLifetime = 2f;
    public const int ScytheEntry = 3;
    /// <summary>The scythe's reaping flashes: the soul it takes and the burst.</summary>
    public const int SoulEffect = 3, BurstEffect = 2;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 0:
                Later(nameof(DarkBallOfKatie), DarkBallDelay, DarkBallOfKatie);
                break;
            case 1:
                Unit.LookAtRight();
                Trigger(DefenderPlayerAttack.SkillTrigger);
                break;
            case 2:
                Sound(SoundId.Alert);
                Df.SoundChar(SoundId.Mark, SlashSoundDelay);
                Trigger(Skill1Trigger);
                Df.CreateExplosiveBullet();
                break;
            case 3:
                Routine(DeathScytheOfKatie());
                break;
        }
    }

    /// <summary>Two balls from the muzzle at 30 units a second across: one at the target, one at its feet.</summary>
    public void DarkBallOfKatie()
    {
        if (!HasTarget) return;
        Df.CreateBullet(DefenderPlayerAttack.AimedThrow(Df.ShootPoint - TargetPosition, DefenderPlayerAttack.AimSpeed));
        Df.CreateBullet(DefenderPlayerAttack.AimedThrow(Df.ShootPoint - TargetFoot, DefenderPlayerAttack.AimSpeed));
    }

    /// <summary>A second after the call the scythe rises on the target; it swings 0.8 s later and the soul flies.</summary>
    public IEnumerator DeathScytheOfKatie()
    {
        yield return Wait.Seconds(ScytheWait);
        if (!HasTarget) yield break;
        Sound(SoundId.ShieldHit);
        var at = TargetPosition;
        SpawnFor(ScytheEntry, at, ScytheLifetime);
        yield return Wait.Seconds(ScytheSwing);
        Sound(SoundId.Banish);
        Effect(SoulEffect, at);
        Effect(BurstEffect, at);
        yield return Wait.Seconds(ScytheFade);
        Sound(SoundId.Explosion);
    }
}

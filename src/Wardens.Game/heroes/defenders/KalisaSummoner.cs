/*
 * Turns the rolled slot into a delayed cast. Act queues slots 0 to 2 through Later as methods of
 * the shared DefenderPlayerAttack, while any other slot queues ShellingOfKalisa, which starts
 * CastShelling as a coroutine on Df. The aim point and the orbs live in that coroutine's locals,
 * so two overlapping barrages keep their own.
 */
using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>
/// Kalisa, light gather: healing waves, the water monster, three healing explosions two seconds apart, and a
/// barrage of ten orbs of light that burst into waves gathering on the target.
/// </summary>
public sealed class KalisaSummoner(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const float CastDelay = 1.1f;
    /// <summary>
    /// Each delay counts from the cast, not from the explosion before it, since Act queues them all
    /// at once.
    /// </summary>
    public static readonly float[] ExplosionDelays = [1.1f, 3.1f, 5.1f];
    public const int OrbEntry = 1, GatherEntry = 5;
    public const int Orbs = 10;
    /// <summary>
    /// X spans both sides of zero and Y stays positive, so orbs scatter left and right but are all
    /// pushed upwards.
    /// </summary>
    public const int MinOrbX = -400, MaxOrbX = 399, MinOrbY = 300, MaxOrbY = 599;
    public const float OrbFlight = 2f;
    public const float GatherFactor = 3f;
    public const float GatherLifetime = 2f;
    public static readonly Vector2 ShellingFallback = new(5f, 2f);

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 0:
                Later(nameof(DefenderPlayerAttack.LightingWave), CastDelay, Df.LightingWave);
                break;
            case 1:
                Trigger(DefenderPlayerAttack.SkillTrigger);
                Later(nameof(DefenderPlayerAttack.SummonGiant), CastDelay, Df.SummonGiant);
                break;
            case 2:
                Trigger(DefenderPlayerAttack.SkillTrigger);
                foreach (var delay in ExplosionDelays) Later(nameof(DefenderPlayerAttack.ExplosionOfKalisa), delay, Df.ExplosionOfKalisa);
                break;
            default:
                Trigger(DefenderPlayerAttack.Skill1Trigger);
                Later(nameof(ShellingOfKalisa), CastDelay, ShellingOfKalisa);
                break;
        }
    }

    public void ShellingOfKalisa() => Df.StartCoroutine(CastShelling());

    /// <summary>The orbs fly up from her head, hang for two seconds, then each bursts into a wave towards where the target stood.</summary>
    public IEnumerator CastShelling()
    {
        // Read once before the wait, so a target lost during the flight changes nothing; with
        // none, the waves gather at the gate plus (5, 2).
        var v = HasTarget ? TargetPosition : Df.Door + ShellingFallback;
        var head = Unit.head?.Position ?? Df.Transform.Position;
        var orbs = new List<GameObject>();
        for (var i = 0; i < Orbs; i++)
        {
            if (Df.Spawn(OrbEntry, head) is not { } orb) continue;
            DefenderPlayerAttack.AddForce(orb, new Vector2(World.Random.Int(MinOrbX, MaxOrbX), World.Random.Int(MinOrbY, MaxOrbY)));
            orbs.Add(orb);
        }
        yield return Wait.Seconds(OrbFlight);
        Df.global.Sound(SoundId.LightBeam);
        foreach (var orb in orbs)
        {
            // An orb can vanish during the two-second wait, and its position is needed below.
            if (!World.Exists(orb)) continue;
            if (Df.Spawn(GatherEntry, orb.Position) is { } wave)
            {
                // The push grows with distance: an orb at (2, 6) with v at (5, 2) sends (9, -12).
                DefenderPlayerAttack.SendWave(wave, -(orb.Position - v) * GatherFactor);
                World.Destroy(wave, GatherLifetime);
            }
            // Runs even when no wave spawned, so no orb outlasts the burst.
            World.Destroy(orb);
        }
    }
}

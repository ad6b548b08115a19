using System.Collections;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>Gorgon, the thunder spear: the spear thrown at the target, thunder called down on it, and his rushes at it.</summary>
public sealed class GorgonAssassin(DefenderPlayerAttack df) : AssassinHero(df)
{
    public const float SpearDelay = 0.6f;
    public const float RushLifetime = 2.2f;
    public const float RushWindUp = 0.4f;
    /// <summary>The waits between the rush's five blows: they fall 0.4, 0.6, 0.8, 1.2 and 1.5 s after it starts.</summary>
    public static IReadOnlyList<float> RushGaps { get; } = [0.2f, 0.2f, 0.4f, 0.3f];
    public const float BlinkLifetime = 1.6f;
    public const float BlinkWindUp = 0.4f;
    public const int BlinkThunderEntry = 4;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 0:
                Later(nameof(DefenderPlayerAttack.CreateBulletToTarget), SpearDelay, Df.CreateBulletToTarget);
                break;
            case 1:
                Trigger(DefenderPlayerAttack.SkillTrigger);
                Routine(Df.ThunderOfGorgon());
                break;
            case 2:
                Trigger(HideTrigger);
                Routine(Gorgon5Hits());
                break;
            case 3:
                Trigger(HideTrigger);
                Routine(BlinkThunderOfGorgon());
                break;
        }
    }

    /// <summary>Gorgon's image rushes at the target and strikes five times.</summary>
    public IEnumerator Gorgon5Hits()
    {
        if (!HasTarget) yield break;
        SpawnFor(Df.rdSkill, TargetPosition, RushLifetime);
        yield return Wait.Seconds(RushWindUp);
        foreach (var gap in RushGaps)
        {
            Sound(SoundId.FreezeResisted);
            yield return Wait.Seconds(gap);
        }
        Sound(SoundId.FreezeResisted);
    }

    /// <summary>Gorgon's image rushes at the target's feet (or in front of the door) and calls the great thunder there.</summary>
    public IEnumerator BlinkThunderOfGorgon()
    {
        var at = FootOrDoor;
        Sound(SoundId.Summon);
        SpawnFor(Df.rdSkill, at, BlinkLifetime);
        yield return Wait.Seconds(BlinkWindUp);
        StrikeGround(at);
        SpawnFor(BlinkThunderEntry, at, DefenderPlayerAttack.ThunderLifetime);
        yield return Wait.Seconds(DefenderPlayerAttack.ThunderSettle);
        Sound(SoundId.Thunder);
    }
}

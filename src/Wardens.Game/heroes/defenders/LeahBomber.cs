using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>Leah, the rocket queen: a lobbed bomb, and markers that call rockets down from the sky, on the target or at random.</summary>
public sealed class LeahBomber(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const float CallDelay = 0.5f;
    public const float MarkerInterval = 1.5f;
    public const float MarkerHeight = 2f;
    public const float NearMin = 2f, NearMax = 20f, FarMax = 25f;

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 0:
                Later(nameof(DefenderPlayerAttack.CreateHighBullet), CallDelay, Df.CreateHighBullet);
                break;
            case 1:
                PlayIdle();
                Later(nameof(CallRocketOfLeahToTarget), CallDelay, CallRocketOfLeahToTarget);
                break;
            default:
                PlayIdle();
                Later(nameof(CallRocketRandomOfLeah), CallDelay, CallRocketRandomOfLeah);
                break;
        }
    }

    /// <summary>A marker on the target, or somewhere in front of the gate when there is none.</summary>
    public void CallRocketOfLeahToTarget()
    {
        Df.global.Sound(SoundId.Rocket);
        Df.Spawn(Df.rdSkill, HasTarget ? TargetPosition : InFront(NearMax));
    }

    public void CallRocketRandomOfLeah() => Df.StartCoroutine(CastCallRocket());

    /// <summary>One marker every 1.5 s; the count and the entry are read afresh at every step, so a newer roll changes both.</summary>
    public IEnumerator CastCallRocket()
    {
        for (var i = 0; i < Df.rdSkill + 1; i++)
        {
            Df.global.Sound(SoundId.Rocket);
            Df.Spawn(Df.rdSkill, InFront(FarMax));
            yield return Wait.Seconds(MarkerInterval);
        }
    }

    private Vector2 InFront(float reach) => new(Df.Door.X + World.Random.Float(NearMin, reach), Df.Door.Y + MarkerHeight);
}

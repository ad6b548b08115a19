using System.Collections;
using System.Numerics;
using Wardens.Engine;
using Wardens.Game.Content.Tables;

namespace Wardens.Game.Heroes;

/// <summary>
/// MonicaSP, the frozen queen: freezing explosions on the target, sharp ice raised under random enemies, and
/// a meteor that breaks into an ice golem. Her icy weather is a passive of its own (<see cref="PassiveSkill"/>).
/// </summary>
public sealed class MonicaSPSummoner(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const int MeteorSlot = 2;
    public const int IceEntry = 1, MeteorEntry = 2;
    public const float ExplosionDelay = 1.1f;
    public const float MeteorDelay = 1f;
    public const float IceDelay = 1.1f, IceInterval = 1.5f;
    public const int IceBursts = 3;
    public const float IceLifetime = 1f;
    public const int MinMeteorX = -5, MaxMeteorX = 14;
    public const float MeteorHeight = 20f;
    public static readonly Vector2 MeteorVelocity = new(3.75f, -15f);
    /// <summary>A meteor that meets no ground is gone after this.</summary>
    public const float MeteorLifetime = 8f;

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        switch (slot)
        {
            case 0:
                Later(nameof(DefenderPlayerAttack.ExplosionOfKalisa), ExplosionDelay, Df.ExplosionOfKalisa);
                break;
            case MeteorSlot:
                Trigger(DefenderPlayerAttack.Skill1Trigger);
                Later(nameof(MeteoriteOfMonicaSP), MeteorDelay, MeteoriteOfMonicaSP);
                break;
            default:
                Df.StartCoroutine(SummonIceOfMonicaSP());
                break;
        }
    }

    /// <summary>Three ice bursts, 1.5 s apart, each on a random live enemy; with none alive the time still passes.</summary>
    public IEnumerator SummonIceOfMonicaSP()
    {
        yield return Wait.Seconds(IceDelay);
        for (var i = 0; i < IceBursts; i++)
        {
            var enemies = Unit.gm.portal;
            if (enemies.ChildCount > 0)
            {
                Df.global.Sound(SoundId.Explosion);
                var k = World.Random.Int(0, enemies.ChildCount - 1);
                if (Df.Spawn(IceEntry, enemies.GetChild(k).Position) is { } burst) World.Destroy(burst, IceLifetime);
            }
            yield return Wait.Seconds(IceInterval);
        }
    }

    /// <summary>Falls at a slant somewhere over the field in front of the gate; it needs no target.</summary>
    public void MeteoriteOfMonicaSP()
    {
        var at = Df.Door + new Vector2(World.Random.Int(MinMeteorX, MaxMeteorX), MeteorHeight);
        if (Df.Spawn(MeteorEntry, at) is not { } meteor) return;
        DefenderPlayerAttack.SetVelocity(meteor, MeteorVelocity);
        World.Destroy(meteor, MeteorLifetime);
    }
}

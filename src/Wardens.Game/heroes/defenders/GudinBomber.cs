using System.Numerics;
using Wardens.Game.Content.Tables;
using Wardens.Game.Profile;

namespace Wardens.Game.Heroes;

/// <summary>Gudin's artillery, always fired forwards: a bomb, firework bombs of three and five hits, a timed bomb that stuns.</summary>
public sealed class GudinBomber(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const float ShotDelay = 0.5f;
    public const int MinPush = 400, MaxPush = 799;

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        Unit.LookAtRight();
        Later(nameof(ShootOfGudin), ShotDelay, ShootOfGudin);
    }

    /// <summary>Fired level from the muzzle: it falls from the floor onto the field; no target is needed.</summary>
    public void ShootOfGudin()
    {
        Df.global.Sound(SoundId.Blast);
        if (Df.Spawn(Df.rdSkill, Df.ShootPoint) is { } shot)
            DefenderPlayerAttack.AddForce(shot, new Vector2(World.Random.Int(MinPush, MaxPush), 0));
    }
}

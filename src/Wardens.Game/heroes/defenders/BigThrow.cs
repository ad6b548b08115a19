using Wardens.Game.Content;

namespace Wardens.Game.Heroes;

/// <summary>The big piercing dart or card a skill clip lets go: aimed at the target, or ahead of the gate when the target has fallen meanwhile.</summary>
public static class BigThrow
{
    public static void Throw(DefenderPlayerAttack df, int entry)
    {
        var aim = df.HasTarget ? df.c.attackTarget!.Position : df.Door + AssassinStats.BigThrowFallback;
        df.direction = df.Transform.Position - aim;
        // A piercing shot removes itself when its time is up.
        if (df.Spawn(entry, df.ShootPoint) is { } shot)
            DefenderPlayerAttack.SetVelocity(shot, DefenderPlayerAttack.AimedThrow(df.direction, DefenderPlayerAttack.AimSpeed));
    }
}

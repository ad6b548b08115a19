namespace Wardens.Game.Heroes;

/// <summary>Chloe, the fire mage: explosions on the target, plain or burning, and rains of burning meteors.</summary>
public sealed class ChloeMarksman(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const float RainLead = 2f;

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        if (slot <= 1)
        {
            Df.CreateExplosiveBullet();
            return;
        }
        if (HasTarget) Df.Rain(MeteorCount(slot), TargetPosition.X - RainLead);
    }

    public static int MeteorCount(int slot) => 2 * slot;
}

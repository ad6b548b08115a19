namespace Wardens.Game.Heroes;

/// <summary>Karen, the fire book: waves of light, plain or burning, and the flame monster she calls onto the field.</summary>
public sealed class KarenSummoner(DefenderPlayerAttack df) : DefenderHero(df)
{
    public const int MonsterSlot = 3;
    public const float CastDelay = 1.1f;

    protected override bool CastFlash => true;

    protected override void Act(int slot)
    {
        if (slot < MonsterSlot)
        {
            Later(nameof(DefenderPlayerAttack.LightingWave), CastDelay, Df.LightingWave);
            return;
        }
        Trigger(DefenderPlayerAttack.SkillTrigger);
        Later(nameof(DefenderPlayerAttack.SummonGiant), CastDelay, Df.SummonGiant);
    }
}

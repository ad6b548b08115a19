namespace Wardens.Game.Content;

/// <summary>What the summoners' skill texts promise, carried by their templates, and the numbers of what they summon.</summary>
public static class SummonerStats
{
    /// <summary>Hannah's roots "Prevent ... 8s".</summary>
    public const int HannahPinion = 8;
    public const float PinionRadius = 2.6f;
    /// <summary>Karen's waves "flame 10%" and "flame 30%".</summary>
    public const float KarenFlame = 0.1f;
    public const float KarenStrongFlame = 0.3f;
    /// <summary>Gloria's rocks "exists with HP by 20% / 40% / 60% damage"; the last two "push away".</summary>
    public static readonly float[] RockHealthRates = [0.2f, 0.4f, 0.6f];
    public static readonly int[] RockKnocks = [1, 6, 6];
    /// <summary>Thrown straight; once it has struck, it drops from there to the ground.</summary>
    public const float RockGravity = 0f;
    /// <summary>Seconds a landed rock stands before it crumbles.</summary>
    public const float RockLifetime = 40f;
    public const float RockRadius = 0.35f;
    /// <summary>Kalisa's first wave heals "by 20% damage", her explosions and gathering waves "by 50%" of D, that is all of their own D/2.</summary>
    public const float KalisaWaveHeal = 0.2f;
    public const float KalisaHalfHeal = 1f;
    public const float OrbGravity = 0.5f;
    /// <summary>MonicaSP's explosions "freeze 3s": three bursts side by side, apart enough that one enemy is caught by one.</summary>
    public const int MonicaFreeze = 3;
    public const float FreezeRadius = 1.2f;
    public static readonly float[] FreezeBurstOffsets = [-2.6f, 0f, 2.6f];
    public const int IceKnock = 1;
    public const float IceBurstRadius = 1.4f;
    /// <summary>How long a summoned unit stands before it crumbles or melts.</summary>
    public const int MonsterLifetime = 20;
    public const int IceGolemLifetime = 25;
    public const int IceSpikeLifetime = 15;
    public const int SummonKnock = 2;
}
